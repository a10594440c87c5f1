namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>
    /// Island 4's looks, one per level: warm red rock over dark glowing soil under hot skies, from a peach morning by
    /// the embers over the purple basalt fields, the orange lava falls and the grey cinder slopes to a crimson dusk
    /// below the crater. The "flowers" of the rock's edge are sparks, the pebbles of the soil glowing lava drops.
    /// </summary>
    public static readonly LevelLook[] Island4 =
    {
        new("ember", Palette.Hex("#E8674A"), Palette.Hex("#B8412F"), Palette.Hex("#FFB38C"), Palette.Hex("#7E4A44"),
            Palette.Hex("#5E3336"), Palette.Hex("#FF9A3C"), Palette.Hex("#FFD23B"), Palette.Hex("#FF8A5C"),
            Palette.Hex("#FFE3B8"), Palette.Hex("#B8645C"), Palette.Hex("#E4A08E")),
        new("basalt", Palette.Hex("#B76AA6"), Palette.Hex("#8A4A82"), Palette.Hex("#E6B2DC"), Palette.Hex("#5E4460"),
            Palette.Hex("#44304A"), Palette.Hex("#FF8A4C"), Palette.Hex("#FFE066"), Palette.Hex("#D26AA8"),
            Palette.Hex("#FFD6C4"), Palette.Hex("#8E5A86"), Palette.Hex("#C896B8")),
        new("lavafall", Palette.Hex("#FF8A3D"), Palette.Hex("#E0582C"), Palette.Hex("#FFD08A"), Palette.Hex("#8A3A36"),
            Palette.Hex("#692A2E"), Palette.Hex("#FFC23D"), Palette.Hex("#FFF07A"), Palette.Hex("#FF6A4A"),
            Palette.Hex("#FFD98C"), Palette.Hex("#C0503E"), Palette.Hex("#EC9270")),
        new("cinder", Palette.Hex("#C9868A"), Palette.Hex("#9E5E66"), Palette.Hex("#F2C4C4"), Palette.Hex("#66484E"),
            Palette.Hex("#4C343C"), Palette.Hex("#FF7A4A"), Palette.Hex("#FFB23B"), Palette.Hex("#B88AA8"),
            Palette.Hex("#FFE0D0"), Palette.Hex("#8C6A7C"), Palette.Hex("#C4A4B4")),
        new("magmadusk", Palette.Hex("#F04E5E"), Palette.Hex("#C03048"), Palette.Hex("#FFA6AE"), Palette.Hex("#6A3A56"),
            Palette.Hex("#4E2842"), Palette.Hex("#FFA040"), Palette.Hex("#FFD84A"), Palette.Hex("#8A4AB8"),
            Palette.Hex("#FF9A6A"), Palette.Hex("#9A4A7A"), Palette.Hex("#D07A8E")),
    };
}
