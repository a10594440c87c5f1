namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>Island 3's looks, one per level: the snow island.</summary>
    public static readonly LevelLook[] Island3 = System.Array.Empty<LevelLook>();
}
