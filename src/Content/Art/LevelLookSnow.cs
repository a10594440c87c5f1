namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>
    /// Island 3's looks, one per level: deep snow over blue ice under cold clear skies, from a frosty morning through
    /// the glacier, the snowy pine wood and the pale lilac of the northern lights to a pink dusk. The "flowers" of the
    /// snow's edge are ice crystals, the pebbles of the soil frozen bubbles.
    /// </summary>
    public static readonly LevelLook[] Island3 =
    {
        new("frost", Palette.Hex("#F6FBFF"), Palette.Hex("#B9D8F6"), Palette.Hex("#FFFFFF"), Palette.Hex("#7DBDF2"),
            Palette.Hex("#5C9FE0"), Palette.Hex("#D6F1FF"), Palette.Hex("#6FD2FF"), Palette.Hex("#3EA6FF"),
            Palette.Hex("#E4F6FF"), Palette.Hex("#A3C9F0"), Palette.Hex("#CFE5FA")),
        new("glacier", Palette.Hex("#F2FAFF"), Palette.Hex("#A8D6F0"), Palette.Hex("#FFFFFF"), Palette.Hex("#5FC6E0"),
            Palette.Hex("#3FA5C8"), Palette.Hex("#C8F4FF"), Palette.Hex("#4FE0E8"), Palette.Hex("#2E9CF0"),
            Palette.Hex("#DDFBFF"), Palette.Hex("#8FCDE6"), Palette.Hex("#BFE8F5")),
        new("pinewood", Palette.Hex("#F4F9FF"), Palette.Hex("#B4CFEE"), Palette.Hex("#FFFFFF"), Palette.Hex("#7FA8EC"),
            Palette.Hex("#5F86D6"), Palette.Hex("#CFE2FF"), Palette.Hex("#FF8FB3"), Palette.Hex("#4A9CF5"),
            Palette.Hex("#E8F3FF"), Palette.Hex("#8CC9A8"), Palette.Hex("#C4DEF2")),
        new("aurora", Palette.Hex("#F7F6FF"), Palette.Hex("#C4C6F2"), Palette.Hex("#FFFFFF"), Palette.Hex("#8AA6F0"),
            Palette.Hex("#6A86DA"), Palette.Hex("#DCE8FF"), Palette.Hex("#7CF2C8"), Palette.Hex("#6C7CF0"),
            Palette.Hex("#D8FFF0"), Palette.Hex("#A9B0F0"), Palette.Hex("#D2D4F8")),
        new("snowdusk", Palette.Hex("#FFF7FB"), Palette.Hex("#D6C6EC"), Palette.Hex("#FFFFFF"), Palette.Hex("#8E9CE6"),
            Palette.Hex("#6F7BCF"), Palette.Hex("#F0D8F4"), Palette.Hex("#FFD35E"), Palette.Hex("#8F86F0"),
            Palette.Hex("#FFD8E4"), Palette.Hex("#B9A6E0"), Palette.Hex("#E6CCE8")),
    };
}
