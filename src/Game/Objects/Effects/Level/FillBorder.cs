namespace RoboIslands.Game.Objects;

/// <summary>The edge of a fill sprite that stays put while the opposite edge follows the point.</summary>
public enum FillBorder
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
