namespace RoboIslands.Content;

internal sealed partial record LevelLook
{
    /// <summary>
    /// Island 6's looks, one per level: lilac steel streets over bolted metal blocks, from a bright morning in town
    /// through the gear works, the blue sky bridges and the violet circuit yards to a pink neon night. The "flowers"
    /// of the street's edge are little lights, the pebbles of the soil bolts.
    /// </summary>
    public static readonly LevelLook[] Island6 =
    {
        new("citymorning", Palette.Hex("#C4C0FA"), Palette.Hex("#8F88E0"), Palette.Hex("#EDEBFF"), Palette.Hex("#847CCF"),
            Palette.Hex("#6B63B8"), Palette.Hex("#C8C2F5"), Palette.Hex("#FFD23B"), Palette.Hex("#43BDFF"),
            Palette.Hex("#E2F5FF"), Palette.Hex("#A9A4E8"), Palette.Hex("#CFCBF5")),
        new("gearworks", Palette.Hex("#CDC4F2"), Palette.Hex("#9C90D6"), Palette.Hex("#F1EDFF"), Palette.Hex("#8C7FC4"),
            Palette.Hex("#7264AC"), Palette.Hex("#D6CCF5"), Palette.Hex("#FF8A3D"), Palette.Hex("#35C9D6"),
            Palette.Hex("#E4FFF8"), Palette.Hex("#A0B4E0"), Palette.Hex("#C8D8F0")),
        new("skyway", Palette.Hex("#B8C8FF"), Palette.Hex("#8598E8"), Palette.Hex("#E6ECFF"), Palette.Hex("#7486D6"),
            Palette.Hex("#5B6CC0"), Palette.Hex("#C0CCFA"), Palette.Hex("#7CF2FF"), Palette.Hex("#2F8CFF"),
            Palette.Hex("#D4EEFF"), Palette.Hex("#9AAEF0"), Palette.Hex("#C6D4FA")),
        new("circuit", Palette.Hex("#D4BEFF"), Palette.Hex("#A688EA"), Palette.Hex("#F2EAFF"), Palette.Hex("#8A6CD8"),
            Palette.Hex("#7052C0"), Palette.Hex("#6FF0C0"), Palette.Hex("#5CF2B0"), Palette.Hex("#7C6CF0"),
            Palette.Hex("#ECE4FF"), Palette.Hex("#B49CEC"), Palette.Hex("#D8CCF8")),
        new("neonnight", Palette.Hex("#CDB8FF"), Palette.Hex("#9A80E6"), Palette.Hex("#F0E6FF"), Palette.Hex("#6E5EC0"),
            Palette.Hex("#5848A6"), Palette.Hex("#B8A8F0"), Palette.Hex("#FF5CC8"), Palette.Hex("#5A4FCF"),
            Palette.Hex("#FFB0DC"), Palette.Hex("#8A7CD8"), Palette.Hex("#B8A6E8")),
    };
}
