namespace RoboIslands.Game.Story;

/// <summary>The mecha's form.</summary>
public enum MechaState
{
    None = 0,
    Car = 1,
    Human = 2,
}
