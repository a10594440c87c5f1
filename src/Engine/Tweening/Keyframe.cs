namespace RoboIslands.Engine.Tweening;

/// <summary>A key of an <see cref="AnimationCurve"/>; an infinite tangent makes the segment a step.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
