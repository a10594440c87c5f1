using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The level editor's tool buttons: the palette's tray and its piece buttons, and the start-marker button. Pixels, y up.</summary>
internal static class EditorToolsArt
{
    public const int TrayWidth = 660, TrayHeight = 144;
    public const int PieceWidth = 196, PieceHeight = 56;
    public const int StartSize = 120;

    /// <summary>A soft cream tray with a sunny rim, the palette's backdrop.</summary>
    public static readonly PictureRecipe Tray = new("editor_palette_tray", TrayWidth, TrayHeight, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, TrayWidth, TrayHeight), 30f, Palette.Outline);
        p.FillRoundedRect(new Rect(4f, 4f, TrayWidth - 8f, TrayHeight - 8f), 26f, Palette.Sun);
        p.FillRoundedRect(new Rect(10f, 10f, TrayWidth - 20f, TrayHeight - 20f), 21f, Palette.Cream);
    });

    /// <summary>
    /// A piece button, painted white so that each kind tints it its own colour: a dark rim, a shade along the
    /// bottom and a shine along the top.
    /// </summary>
    public static readonly PictureRecipe PieceButton = new("editor_palette_piece", PieceWidth, PieceHeight, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, PieceWidth, PieceHeight), 20f, Palette.Hex("#5A5A66"));
        p.FillRoundedRect(new Rect(4f, 4f, PieceWidth - 8f, PieceHeight - 8f), 16f, Palette.Hex("#C8CCD8"));
        p.FillRoundedRect(new Rect(4f, 10f, PieceWidth - 8f, PieceHeight - 14f), 16f, Palette.White);
        p.FillRoundedRect(new Rect(18f, PieceHeight - 17f, PieceWidth - 36f, 7f), 3.5f, Palette.Hex("#FFFFFF"));
    });

    /// <summary>The start-marker button: a round green button with a red flag on its pole, standing on a little hill.</summary>
    public static readonly PictureRecipe StartButton = new("editor_start_button", StartSize, StartSize, p =>
    {
        var c = new Vector2(StartSize * 0.5f, StartSize * 0.5f);
        p.FillCircle(c + new Vector2(0f, -4f), 58f, Palette.ButtonShade);
        p.FillCircle(c, 58f, Palette.Outline);
        p.FillCircle(c, 52f, Palette.Button);
        p.FillEllipse(c + new Vector2(-16f, 26f), new Vector2(22f, 12f), Palette.Hex("#C8FFA8"));
        p.FillEllipse(c + new Vector2(0f, -30f), new Vector2(34f, 12f), Palette.GrassShade);
        p.FillRoundedRect(new Rect(c.X - 14f, c.Y - 30f, 7f, 62f), 3f, Palette.White);
        p.FillPolygon(new[] { c + new Vector2(-7f, 32f), c + new Vector2(30f, 20f), c + new Vector2(-7f, 6f) }, Palette.RobotRed);
        p.FillCircle(c + new Vector2(-10.5f, 34f), 5f, Palette.Sun);
    });

    public static void Register()
    {
        Pictures.Register(Tray);
        Pictures.Register(PieceButton);
        Pictures.Register(StartButton);
    }
}
