namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>
    /// Island 5's looks, one per level: thick icing over cake, chocolate and grape jelly under sugary pink and lilac skies. The
    /// "flowers" of the icing are sprinkles, the pebbles of the soil chocolate chips and candy bits.
    /// </summary>
    public static readonly LevelLook[] Island5 =
    {
        new("sugarpink", Palette.Hex("#FF8FCF"), Palette.Hex("#E85AAE"), Palette.Hex("#FFD3EE"), Palette.Hex("#8C4B3A"),
            Palette.Hex("#6E3628"), Palette.Hex("#FFE08A"), Palette.Hex("#6FE3FF"), Palette.Hex("#FF9FDA"),
            Palette.Hex("#FFE8F6"), Palette.Hex("#F59AD8"), Palette.Hex("#FBCBEB")),
        new("gumdrop", Palette.Hex("#C7A0FF"), Palette.Hex("#9E6CF0"), Palette.Hex("#EAD9FF"), Palette.Hex("#FF9CB0"),
            Palette.Hex("#E9768F"), Palette.Hex("#FFF1A6"), Palette.Hex("#FFE15C"), Palette.Hex("#B99CFF"),
            Palette.Hex("#F6E8FF"), Palette.Hex("#E5A3F2"), Palette.Hex("#E9CCF7")),
        new("mintchoc", Palette.Hex("#8FF0D4"), Palette.Hex("#52CDAE"), Palette.Hex("#D2FFF1"), Palette.Hex("#6E3D30"),
            Palette.Hex("#552C22"), Palette.Hex("#F7C6E2"), Palette.Hex("#FF6FB0"), Palette.Hex("#FFA6D6"),
            Palette.Hex("#FFF0E0"), Palette.Hex("#F2A2C8"), Palette.Hex("#F6CFE0")),
        new("cottoncandy", Palette.Hex("#9FDCFF"), Palette.Hex("#64B5F2"), Palette.Hex("#E0F4FF"), Palette.Hex("#FFB0D5"),
            Palette.Hex("#F28BBE"), Palette.Hex("#FFFFFF"), Palette.Hex("#FF7FC0"), Palette.Hex("#F7A8E6"),
            Palette.Hex("#D8F0FF"), Palette.Hex("#C9B0FF"), Palette.Hex("#E4D2FA")),
        new("lollipop", Palette.Hex("#FFF3D6"), Palette.Hex("#F7C77E"), Palette.Hex("#FFFFFF"), Palette.Hex("#B07CE8"),
            Palette.Hex("#8F5CCF"), Palette.Hex("#FF8FCF"), Palette.Hex("#FF5C7A"), Palette.Hex("#FF8A9E"),
            Palette.Hex("#FFE0B8"), Palette.Hex("#F2A0B8"), Palette.Hex("#F8C8C8")),
    };
}
