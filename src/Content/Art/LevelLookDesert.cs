namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>
    /// Island 2's looks, one per level: golden sand over sandstone under warm skies, from a bright morning over the
    /// dunes through the oasis, the red canyon and the pyramids' afternoon to a pink sunset.
    /// </summary>
    public static readonly LevelLook[] Island2 =
    {
        new("dunes", Palette.Hex("#FFD36E"), Palette.Hex("#EDA94A"), Palette.Hex("#FFF0B5"), Palette.Hex("#F0A95A"),
            Palette.Hex("#D98A3F"), Palette.Hex("#FFD9A0"), Palette.Hex("#FF7FA8"), Palette.Hex("#4DBFF5"),
            Palette.Hex("#FFEDB8"), Palette.Hex("#F5C66A"), Palette.Hex("#FADFA6")),
        new("oasis", Palette.Hex("#FFDA7A"), Palette.Hex("#F0B255"), Palette.Hex("#FFF4C2"), Palette.Hex("#E9A262"),
            Palette.Hex("#CC8447"), Palette.Hex("#FFE2B0"), Palette.Hex("#3FD3C6"), Palette.Hex("#2FB4F0"),
            Palette.Hex("#E6FAF0"), Palette.Hex("#EDBB62"), Palette.Hex("#F6D9A0")),
        new("canyon", Palette.Hex("#F8B865"), Palette.Hex("#E08A45"), Palette.Hex("#FFE0A8"), Palette.Hex("#D9683C"),
            Palette.Hex("#B8502E"), Palette.Hex("#F4A274"), Palette.Hex("#FFE35C"), Palette.Hex("#FFB54D"),
            Palette.Hex("#FFF0C6"), Palette.Hex("#E0844E"), Palette.Hex("#F2B07A")),
        new("pyramid", Palette.Hex("#FFCB5C"), Palette.Hex("#E6A03C"), Palette.Hex("#FFEBA6"), Palette.Hex("#E39552"),
            Palette.Hex("#C27436"), Palette.Hex("#F8CD92"), Palette.Hex("#8F7CFF"), Palette.Hex("#FF9A52"),
            Palette.Hex("#FFE6A6"), Palette.Hex("#E8A85A"), Palette.Hex("#F5CB8E")),
        new("sunset", Palette.Hex("#FFC46A"), Palette.Hex("#E5914A"), Palette.Hex("#FFE6B0"), Palette.Hex("#C9704E"),
            Palette.Hex("#A8553C"), Palette.Hex("#EBA487"), Palette.Hex("#FF6F8E"), Palette.Hex("#E8689A"),
            Palette.Hex("#FFC870"), Palette.Hex("#C97A62"), Palette.Hex("#E8A08E")),
    };
}
