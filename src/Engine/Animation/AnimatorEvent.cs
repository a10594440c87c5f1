namespace RoboIslands.Engine.Animation;

/// <summary>An event of an animator clip: a handler name and its string argument, at a time.</summary>
public sealed record AnimatorEvent(float Time, string Name, string Argument = "");
