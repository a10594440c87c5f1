namespace RoboIslands.Game.Play;

/// <summary>Tween ids shared by everything that moves the level camera's boundaries or vertical offset.</summary>
public static class CameraTweenIds
{
    /// <summary>Boundary tweens of the camera triggers: a new one kills the running one.</summary>
    public const string Boundaries = "MyTriggerBoundaries";

    /// <summary>Vertical offset tweens (also used by the pit-fall portal).</summary>
    public const string OffsetY = "VistacamOffsetY";
}
