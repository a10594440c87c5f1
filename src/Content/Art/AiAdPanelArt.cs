using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The top ad panel's pictures: a white rounded strip with soft bubbles and stars, tinted by the document's colour,
/// and a bright rounded frame that rounds off each downloaded icon. Placeholders and the loading ring are the wall's.
/// </summary>
public static class AiAdPanelArt
{
    public const int StripWidth = 360;
    public const int StripHeight = 100;
    public const int IconBorder = 8;

    /// <summary>The strip's tint until a document names one: a sunny yellow.</summary>
    public static readonly Color StripTint = new(1f, 0.9f, 0.55f);

    // Painted at twice their GUI size, so they stay crisp on large screens.
    private static readonly PictureRecipe s_strip = new("ai_ad_strip", 2 * StripWidth, 2 * StripHeight, PaintStrip);
    private static readonly PictureRecipe s_iconFrame = new("ai_ad_icon_frame", 2 * (82 + 2 * IconBorder), 2 * (82 + 2 * IconBorder),
        p => AdWallArt.PaintFrame(p, 2 * IconBorder, 64, Color.White, Palette.RobotBlueShade));

    internal static void Register()
    {
        Pictures.Register(s_strip);
        Pictures.Register(s_iconFrame);
    }

    internal static Texture2D Strip() => Pictures.LoadTexture(s_strip);

    internal static Texture2D IconFrame() => Pictures.LoadTexture(s_iconFrame);

    private static void PaintStrip(TexturePainter p)
    {
        int w = p.Texture.Width, h = p.Texture.Height;
        float r = h * 0.45f;
        p.FillRoundedRect(new Rect(6, 0, w - 12, h - 6), r, new Color(0f, 0f, 0f, 0.18f));
        p.FillRoundedRect(new Rect(0, 8, w, h - 8), r, new Color(0.82f, 0.82f, 0.82f));
        p.FillRoundedRect(new Rect(8, 16, w - 16, h - 26), r - 8, Color.White);
        // A shine along the top and bubbles at the ends, so the strip looks soft and round.
        p.FillRoundedRect(new Rect(40, h - 44, w - 80, 14), 7, new Color(1f, 1f, 1f, 0.9f));
        p.FillCircle(new Vector2(34, h * 0.55f), 10, new Color(1f, 1f, 1f, 0.8f));
        p.FillCircle(new Vector2(w - 34, h * 0.45f), 12, new Color(1f, 1f, 1f, 0.8f));
        // Between the icons, small cheerful dots.
        p.FillCircle(new Vector2(w * 0.348f, h * 0.62f), 8, Palette.RobotRed);
        p.FillCircle(new Vector2(w * 0.348f, h * 0.38f), 8, Palette.Grass);
        p.FillCircle(new Vector2(w * 0.652f, h * 0.62f), 8, Palette.RobotBlue);
        p.FillCircle(new Vector2(w * 0.652f, h * 0.38f), 8, Palette.QuillPurple);
    }
}
