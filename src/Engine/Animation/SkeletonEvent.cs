namespace RoboIslands.Engine.Animation;

/// <summary>A timed event of a skeleton animation, with its optional payloads.</summary>
public sealed record SkeletonEvent(string Name, float Time, string String = "", int Int = 0, float Float = 0f);
