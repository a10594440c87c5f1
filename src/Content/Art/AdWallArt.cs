/*
 * Paints the ad wall's pictures in code and hands them out as textures. Each picture is a static
 * recipe of a name, a size and a paint method; Register passes the recipes to Pictures, and the
 * accessors load the texture for a recipe through the same class. The paint methods layer shapes
 * from back to front, so the order of their calls decides what stays visible. PaintFrame works per
 * pixel instead and is shared with the top ad panel, which supplies its own border, radius and
 * colours.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The ad wall's pictures: a bright rounded card with a sunny frame, a ribbon on top, rounded frames that round off the
/// downloaded posters and icons, smiling placeholders, a spinning loading ring and the golden frame of the title's
/// ad button.
/// </summary>
internal static class AdWallArt
{
    /// <summary>Frame widths in GUI units around a poster and an icon: wide enough to cover the pictures' square corners.</summary>
    public const int PosterBorder = 14;
    public const int IconBorder = 9;
    /// <summary>
    /// The frame recipes add twice the border to the picture size, so changing a border resizes the
    /// frame while its opening stays the same.
    /// </summary>
    public const int ButtonBorder = 18;

    private static readonly Color CardInner = new(0.86f, 0.96f, 1f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.2f);
    private static readonly Color Orange = Palette.QuillOrange;
    private static readonly Color OrangeDark = Palette.QuillOrangeShade;
    private static readonly Color Yellow = Palette.RobotYellow;
    private static readonly Color Pink = new(1f, 0.56f, 0.7f);
    private static readonly Color Mint = new(0.55f, 0.9f, 0.7f);
    private static readonly Color Lilac = new(0.75f, 0.66f, 1f);

    public const int CardWidth = 1000;
    public const int CardHeight = 560;
    public const int RibbonWidth = 460;
    public const int RibbonHeight = 84;

    private static readonly PictureRecipe s_card = new("ad_card", CardWidth, CardHeight, PaintCard);
    private static readonly PictureRecipe s_ribbon = new("ad_ribbon", RibbonWidth, RibbonHeight, PaintRibbon);
    /// <summary>
    /// The frame is 584 by 296: the 556 by 268 opening matches the poster placeholder, plus 14 on
    /// each side.
    /// </summary>
    private static readonly PictureRecipe s_posterFrame =
        new("ad_poster_frame", 556 + 2 * PosterBorder, 268 + 2 * PosterBorder, p => PaintFrame(p, PosterBorder, 40, Color.White, Yellow));
    private static readonly PictureRecipe s_posterPlaceholder = new("ad_poster_empty", 556, 268, PaintPosterPlaceholder);
    // Icons are painted at twice their GUI size, so they stay crisp on large screens.
    private static readonly PictureRecipe s_iconFrame =
        new("ad_icon_frame", 2 * (100 + 2 * IconBorder), 2 * (100 + 2 * IconBorder), p => PaintFrame(p, 2 * IconBorder, 56, Color.White, Orange));
    /// <summary>
    /// 200 pixels match the opening of the icon frame, which is painted at double size with a
    /// doubled border.
    /// </summary>
    private static readonly PictureRecipe s_iconPlaceholder = new("ad_icon_empty", 200, 200, PaintIconPlaceholder);
    private static readonly PictureRecipe s_loading = new("ad_loading", 96, 96, PaintLoading);
    private static readonly PictureRecipe s_buttonFrame =
        new("ad_button_frame", 300 + 2 * ButtonBorder, 300 + 2 * ButtonBorder, p => PaintFrame(p, ButtonBorder, 70, Yellow, OrangeDark));
    private static readonly PictureRecipe s_marker = new("ad_marker", 2, 2, p => p.Texture.Fill(new Color(1f, 1f, 1f, 0f)));

    /// <summary>Registers every picture up front, so a wall or a title read from a bundle finds them.</summary>
    public static void Register()
    {
        // A recipe missing from this list is not registered up front, so each new picture has to
        // be added here too.
        foreach (PictureRecipe recipe in new[] { s_card, s_ribbon, s_posterFrame, s_posterPlaceholder, s_iconFrame, s_iconPlaceholder, s_loading, s_buttonFrame, s_marker })
        {
            Pictures.Register(recipe);
        }
        // The wall borrows the popups' mask and the lock's close button.
        NumLockArt.Mask();
        NumLockArt.Close();
    }

    public static Texture2D Card() => Pictures.LoadTexture(s_card);

    public static Texture2D Ribbon() => Pictures.LoadTexture(s_ribbon);

    public static Texture2D PosterFrame() => Pictures.LoadTexture(s_posterFrame);

    public static Texture2D PosterPlaceholder() => Pictures.LoadTexture(s_posterPlaceholder);

    public static Texture2D IconFrame() => Pictures.LoadTexture(s_iconFrame);

    public static Texture2D IconPlaceholder() => Pictures.LoadTexture(s_iconPlaceholder);

    public static Texture2D Loading() => Pictures.LoadTexture(s_loading);

    public static Texture2D ButtonFrame() => Pictures.LoadTexture(s_buttonFrame);

    /// <summary>An invisible speck: a marker the scroll view counts in its bounds.</summary>
    public static Texture2D Marker() => Pictures.LoadTexture(s_marker);

    private static void PaintCard(TexturePainter p)
    {
        int w = p.Texture.Width, h = p.Texture.Height;
        // The shadow reaches 8 pixels below the orange plate and so shows only under it. Each
        // later plate is inset and has a smaller corner radius, which leaves an orange rim and
        // then a yellow band around the pale inside.
        p.FillRoundedRect(new Rect(6, 0, w - 12, h - 6), 64, Shade);
        p.FillRoundedRect(new Rect(0, 8, w, h - 8), 64, OrangeDark);
        p.FillRoundedRect(new Rect(8, 16, w - 16, h - 24), 58, Yellow);
        p.FillRoundedRect(new Rect(24, 30, w - 48, h - 52), 46, CardInner);
        // Confetti dots along the sunny frame.
        Color[] dots = { Pink, Mint, Palette.RobotBlue, Lilac, Palette.White };
        for (int i = 0; i < 22; i++)
        {
            // Dividing by 21 spreads 22 dots from x 50 to w - 50 inclusive. The top row starts two
            // colours further on, so facing dots differ: the first is pink below and blue above.
            float x = 50 + (w - 100) * i / 21f;
            p.FillCircle(new Vector2(x, 21), 5, dots[i % dots.Length]);
            p.FillCircle(new Vector2(x, h - 12), 5, dots[(i + 2) % dots.Length]);
        }
        // Soft bubbles on the inside, so an empty wall still looks friendly.
        p.FillCircle(new Vector2(w * 0.12f, h * 0.2f), 40, new Color(1f, 1f, 1f, 0.45f));
        p.FillCircle(new Vector2(w * 0.88f, h * 0.28f), 56, new Color(1f, 1f, 1f, 0.4f));
        p.FillCircle(new Vector2(w * 0.7f, h * 0.12f), 26, new Color(1f, 1f, 1f, 0.5f));
    }

    private static void PaintRibbon(TexturePainter p)
    {
        int w = p.Texture.Width, h = p.Texture.Height;
        p.FillRoundedRect(new Rect(0, 0, w, h - 4), h * 0.45f, Palette.QuillPurpleShade);
        // Starting 6 pixels higher leaves a lip of the darker purple along the bottom edge.
        p.FillRoundedRect(new Rect(0, 6, w, h - 6), h * 0.45f, Palette.QuillPurple);
        p.FillRoundedRect(new Rect(24, h * 0.6f, w - 48, h * 0.16f), h * 0.08f, new Color(1f, 1f, 1f, 0.3f));
        for (int i = 0; i < 5; i++)
        {
            // The stars sit at 18, 34, 50, 66 and 82 percent of the width, symmetric about the
            // larger middle one. Even indexes are yellow, odd ones white.
            Star(p, new Vector2(w * (0.18f + 0.16f * i), h * 0.48f), i == 2 ? 26 : 18, i % 2 == 0 ? Yellow : Palette.White);
        }
    }

    /// <summary>A rounded ring drawn over a picture: the picture fills the inner rectangle and the ring hides its corners.</summary>
    internal static void PaintFrame(TexturePainter p, int border, float radius, Color ring, Color edge)
    {
        Texture2D t = p.Texture;
        int w = t.Width, h = t.Height;
        var center = new Vector2(w * 0.5f, h * 0.5f);
        // Half the size of the rectangle left once the corner radius is taken off; the poster
        // frame gives (252, 108). Both picture sides should be at least twice the radius, or this
        // turns negative.
        Vector2 outerHalf = new Vector2(w, h) * 0.5f - new Vector2(radius);
        // Subtracting the border keeps the inner corners concentric with the outer ones, 40 - 14 =
        // 26 for the poster. The floor of 4 keeps the opening rounded when the border nearly
        // reaches or exceeds the radius.
        float innerRadius = Math.Max(4f, radius - border);
        Vector2 innerHalf = new Vector2(w, h) * 0.5f - new Vector2(border) - new Vector2(innerRadius);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                float outer = RoundedDistance(at, center, outerHalf, radius);
                float inner = RoundedDistance(at, center, innerHalf, innerRadius);
                // The first factor is 1 inside the outer shape, the second is 1 outside the
                // opening, so their product covers just the ring. The half offsets turn the
                // distance into a one-pixel soft edge. On the poster's left side, column 13 has
                // inner distance 0.5 and is fully covered, while column 14 has -0.5 and gets
                // nothing, so the ring is 14 pixels wide.
                float coverage = Math.Clamp(0.5f - outer, 0f, 1f) * Math.Clamp(0.5f + inner, 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }
                // Pixels less than 3 inside the outer boundary take the edge colour: on a straight
                // side the first three columns, at depths 0.5, 1.5 and 2.5. Soft pixels just
                // outside the boundary have a negative depth and take it too.
                Color c = -outer < 3f ? edge : ring;
                t.SetPixel(x, y, c with { A = c.A * coverage });
            }
        }
    }

    private static float RoundedDistance(Vector2 at, Vector2 center, Vector2 half, float radius)
    {
        // Signed distance to a rounded rectangle: negative inside, zero on the boundary, positive
        // outside. Abs folds the four quadrants into one. The first term below measures points
        // beyond the inner rectangle, including around its corners, and the second measures points
        // within it.
        Vector2 q = Vector2.Abs(at - center) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static void PaintPosterPlaceholder(TexturePainter p)
    {
        int w = p.Texture.Width, h = p.Texture.Height;
        p.FillRect(new Rect(0, 0, w, h), new Color(0.72f, 0.9f, 1f));
        // Green hills, a smiling sun and a cloud: a picture is on its way.
        p.FillEllipse(new Vector2(w * 0.25f, 0), new Vector2(w * 0.35f, h * 0.42f), Palette.Grass);
        p.FillEllipse(new Vector2(w * 0.8f, 0), new Vector2(w * 0.4f, h * 0.34f), Palette.GrassShade);
        Smiley(p, new Vector2(w * 0.5f, h * 0.6f), h * 0.22f, Palette.Sun);
        p.FillCircle(new Vector2(w * 0.18f, h * 0.78f), 22, Palette.Cloud);
        p.FillCircle(new Vector2(w * 0.23f, h * 0.8f), 28, Palette.Cloud);
        p.FillCircle(new Vector2(w * 0.28f, h * 0.77f), 20, Palette.Cloud);
    }

    private static void PaintIconPlaceholder(TexturePainter p)
    {
        int w = p.Texture.Width, h = p.Texture.Height;
        p.FillRect(new Rect(0, 0, w, h), new Color(1f, 0.9f, 0.72f));
        Smiley(p, new Vector2(w * 0.5f, h * 0.5f), w * 0.3f, Pink);
    }

    private static void PaintLoading(TexturePainter p)
    {
        int w = p.Texture.Width, h = p.Texture.Height;
        var c = new Vector2(w * 0.5f, h * 0.5f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * w * 0.34f;
            // Dots grow from radius 6 to 11.6 and from alpha 0.3 to 1 around the circle, so the
            // ring has a visible head and tail when it turns. At 96 pixels the largest reaches
            // about 44 from the centre, inside the 48 available.
            p.FillCircle(at, 6 + i * 0.8f, Palette.RobotBlue with { A = 0.3f + i * 0.1f });
        }
    }

    private static void Smiley(TexturePainter p, Vector2 c, float r, Color face)
    {
        p.FillCircle(c, r, face);
        p.FillCircle(c + new Vector2(-r * 0.35f, r * 0.2f), r * 0.13f, Palette.Ink);
        p.FillCircle(c + new Vector2(r * 0.35f, r * 0.2f), r * 0.13f, Palette.Ink);
        p.FillEllipse(c + new Vector2(0, -r * 0.3f), new Vector2(r * 0.42f, r * 0.2f), Palette.Ink);
        // A face-coloured ellipse, slightly higher than the dark one, covers its upper part and
        // leaves a smiling crescent about 0.11 r thick at the bottom. It has to follow the dark
        // ellipse.
        p.FillEllipse(c + new Vector2(0, -r * 0.22f), new Vector2(r * 0.46f, r * 0.17f), face);
        p.FillCircle(c + new Vector2(-r * 0.6f, -r * 0.12f), r * 0.14f, Palette.Cheek);
        p.FillCircle(c + new Vector2(r * 0.6f, -r * 0.12f), r * 0.14f, Palette.Cheek);
    }

    private static void Star(TexturePainter p, Vector2 c, float r, Color color)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 10; i++)
        {
            // Starts at 90 degrees so that one tip points straight up, then alternates tips and
            // notches every 36 degrees. For r 26 the notches lie at 11.7.
            float a = MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? r : r * 0.45f;
            points.Add(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
        p.FillPolygon(points, color);
    }
}
