namespace RoboIslands.Game.Objects;

/// <summary>How a rope tool picks the next segment picture.</summary>
public enum RopeSegmentsMode
{
    RoundRobin,
    Random,
}
