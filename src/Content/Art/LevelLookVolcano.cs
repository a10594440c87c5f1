namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>Island 4's looks, one per level (the volcano island).</summary>
    public static readonly LevelLook[] Island4 = System.Array.Empty<LevelLook>();
}
