namespace RoboIslands.Game.Objects;

/// <summary>Where a worn shield is in its life.</summary>
public enum ShieldState
{
    none = 0,
    start = 10,
    normal = 20,
    startEnd = 30,
    end = 40,
}
