namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>Island 2's looks, one per level: the desert.</summary>
    public static readonly LevelLook[] Island2 = System.Array.Empty<LevelLook>();
}
