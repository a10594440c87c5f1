namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>
    /// Island 4's looks, one per level: warm rock over dark soil full of glowing lava drops, from a peach morning by
    /// the embers over the grey basalt steps under a clear sky, the orange lava falls and the ash of the cinder cone
    /// at a hazy golden noon to a crimson dusk below the crater. The "flowers" of the rock's edge are sparks.
    /// </summary>
    public static readonly LevelLook[] Island4 =
    {
        new("ember", Palette.Hex("#E8674A"), Palette.Hex("#B8412F"), Palette.Hex("#FFB38C"), Palette.Hex("#7E4A44"),
            Palette.Hex("#5E3336"), Palette.Hex("#FF9A3C"), Palette.Hex("#FFD23B"), Palette.Hex("#FF8A5C"),
            Palette.Hex("#FFE3B8"), Palette.Hex("#B8645C"), Palette.Hex("#E4A08E")),
        new("basalt", Palette.Hex("#6E6A7A"), Palette.Hex("#4E4A5C"), Palette.Hex("#AAA6BA"), Palette.Hex("#3E3440"),
            Palette.Hex("#2C2430"), Palette.Hex("#FF8A3C"), Palette.Hex("#FFB23B"), Palette.Hex("#58B8F0"),
            Palette.Hex("#FFE0C0"), Palette.Hex("#7A6270"), Palette.Hex("#B29AA6")),
        new("lavafall", Palette.Hex("#FF8A3D"), Palette.Hex("#E0582C"), Palette.Hex("#FFD08A"), Palette.Hex("#8A3A36"),
            Palette.Hex("#692A2E"), Palette.Hex("#FFC23D"), Palette.Hex("#FFF07A"), Palette.Hex("#FF6A4A"),
            Palette.Hex("#FFD98C"), Palette.Hex("#C0503E"), Palette.Hex("#EC9270")),
        new("cinder", Palette.Hex("#B0A09A"), Palette.Hex("#857672"), Palette.Hex("#E2D6D0"), Palette.Hex("#584440"),
            Palette.Hex("#40302E"), Palette.Hex("#FF7A3A"), Palette.Hex("#FFCF4A"), Palette.Hex("#FFB43A"),
            Palette.Hex("#FFF0B8"), Palette.Hex("#9A7064"), Palette.Hex("#D2A890")),
        new("magmadusk", Palette.Hex("#E84A4A"), Palette.Hex("#B82E3E"), Palette.Hex("#FFA09A"), Palette.Hex("#4A2A3A"),
            Palette.Hex("#341C2A"), Palette.Hex("#FFA040"), Palette.Hex("#FFD84A"), Palette.Hex("#5A3A8A"),
            Palette.Hex("#FF7A4A"), Palette.Hex("#8A3A5E"), Palette.Hex("#C46A6A")),
    };
}
