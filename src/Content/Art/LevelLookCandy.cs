namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>Island 5's looks, one per level (the candy island).</summary>
    public static readonly LevelLook[] Island5 = System.Array.Empty<LevelLook>();
}
