namespace RoboIslands.Game.Objects;

/// <summary>What a rope tool does when the segments do not fill the rope exactly.</summary>
public enum RopeOverflowMode
{
    Round,
    Shrink,
    Extend,
}
