namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>Island 6's looks, one per level (the robot-city island).</summary>
    public static readonly LevelLook[] Island6 = System.Array.Empty<LevelLook>();
}
