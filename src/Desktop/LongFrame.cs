namespace RoboIslands.Desktop;

/// <summary>A frame after the first whose work (update and draw) took longer than a child should ever see.</summary>
internal sealed record LongFrame(long Frame, string Scene, double UpdateMilliseconds, double DrawMilliseconds);
