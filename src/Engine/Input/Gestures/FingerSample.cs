namespace RoboIslands.Engine.Input;

/// <summary>One pointer event of a tracked press, as the detectors see it.</summary>
internal readonly record struct FingerSample(InputEventKind Kind, FingerEvent Event, float HeldSeconds, float MaxDistance);
