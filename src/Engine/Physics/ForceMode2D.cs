namespace RoboIslands.Engine.Physics;

/// <summary>A force acts over the next step; an impulse changes the velocity at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
