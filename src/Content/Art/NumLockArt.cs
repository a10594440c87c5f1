/*
 * Paints the pictures of the number question, from the card and its badge to the answer bubbles
 * and close button. Each texture method wraps a painter in a PictureRecipe and passes it to
 * Pictures.LoadTexture, which registers it in the current run on first use and paints only when
 * the process holds no pixels under that name. A recipe's name must therefore differ whenever its
 * pixels do. The painters work from back to front with y growing upwards: a shadow, a darker
 * shade, then the face set slightly higher. ParentsArt reuses the card, mask and close recipes.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The grown-ups' number question: a cream card with a smiling padlock (or, in the rating look, a smiling star),
/// soft tiles for the two numbers, a dashed slot for the answer, three big glossy answer bubbles and a red close button.
/// </summary>
internal static class NumLockArt
{
    /// <summary>
    /// Sizes are in pixels. The painters scale some parts by them and inset others by fixed
    /// amounts, so a new size also changes the proportions.
    /// </summary>
    public const int CardWidth = 780;
    public const int CardHeight = 500;
    public const int BubbleSize = 260;
    public const int TileSize = 200;
    public const int CloseSize = 190;
    public const int BadgeSize = 300;

    /// <summary>A card's colours: the border, its shade and the little dots along the bottom.</summary>
    public sealed record Look(string Name, Color Border, Color BorderShade, Color Dots);

    /// <summary>
    /// The name begins the picture names, here "lock_card" and "lock_badge", so two looks sharing a
    /// name would share whichever picture was painted first.
    /// </summary>
    public static readonly Look Padlock = new("lock", Palette.RobotBlue, Palette.RobotBlueShade, Palette.RobotYellow);
    public static readonly Look Star = new("lock_star", Palette.Hex("#FF7FB0"), Palette.Hex("#E0508A"), Palette.Sun);

    // One colour pair per answer bubble, so the three read as three different buttons.
    private static readonly (Color Face, Color Shade)[] s_bubbles =
    {
        (Palette.RobotBlue, Palette.RobotBlueShade),
        (Palette.Button, Palette.ButtonShade),
        (Palette.QuillOrange, Palette.QuillOrangeShade),
    };

    public static Texture2D Mask() => Pictures.LoadTexture(MaskRecipe());

    /// <summary>
    /// All sixteen pixels are the same white, so this small size loses nothing when stretched.
    /// </summary>
    public static PictureRecipe MaskRecipe() => new("popup_mask", 4, 4, p => p.Texture.Fill(Color.White));

    public static Texture2D Card(Look look) => Pictures.LoadTexture(CardRecipe(look));

    public static PictureRecipe CardRecipe(Look look) => new(look.Name + "_card", CardWidth, CardHeight, p => PaintCard(p, look));

    /// <summary>
    /// Looks are records and compare by value: one equal to Star gets the star, and any other look
    /// gets the padlock.
    /// </summary>
    public static Texture2D Badge(Look look) =>
        Pictures.LoadTexture(new PictureRecipe(look.Name + "_badge", BadgeSize, BadgeSize, look == Star ? PaintStar : PaintPadlock));

    /// <summary>
    /// Colours repeat after three indexes but names do not: index 3 has the blue of index 0, yet is
    /// stored separately as "lock_bubble_3". An index of -1 would leave a remainder of -1 and fall
    /// outside the array.
    /// </summary>
    public static Texture2D Bubble(int index) =>
        Pictures.LoadTexture(new PictureRecipe("lock_bubble_" + index, BubbleSize, BubbleSize, p => PaintBubble(p, s_bubbles[index % s_bubbles.Length])));

    public static Texture2D Tile() => Pictures.LoadTexture(new PictureRecipe("lock_tile", TileSize, TileSize, PaintTile));

    public static Texture2D Slot() => Pictures.LoadTexture(new PictureRecipe("lock_slot", TileSize, TileSize, PaintSlot));

    public static Texture2D Close() => Pictures.LoadTexture(CloseRecipe());

    public static PictureRecipe CloseRecipe() => new("lock_close", CloseSize, CloseSize, PaintClose);

    private static void PaintCard(TexturePainter p, Look look)
    {
        int w = CardWidth, h = CardHeight;
        p.FillRoundedRect(new Rect(8, 0, w - 16, h - 10), 64, Palette.Outline.WithAlpha(0.2f));
        // Shade and border both end at y 496 but start at 10 and 16, so the shade shows only as a
        // 6-pixel strip along the bottom.
        p.FillRoundedRect(new Rect(4, 10, w - 8, h - 14), 62, look.BorderShade);
        p.FillRoundedRect(new Rect(4, 16, w - 8, h - 20), 62, look.Border);
        p.FillRoundedRect(new Rect(20, 30, w - 40, h - 50), 48, Palette.Cream);
        // Nine dots run from x 109 to 671, centred on the card's middle at 390. Even indexes take
        // look.Dots, so both ends match.
        for (int i = 0; i < 9; i++)
        {
            p.FillCircle(new Vector2(w * (0.14f + 0.09f * i), 52), 7, i % 2 == 0 ? look.Dots : look.Border);
        }
    }

    private static void PaintBubble(TexturePainter p, (Color Face, Color Shade) colours)
    {
        var c = new Vector2(BubbleSize * 0.5f);
        // With r at 119.6, the shadow 8 pixels lower ends 2.4 pixels above the canvas edge; a
        // larger factor would soon cut it off.
        float r = BubbleSize * 0.46f;
        p.FillCircle(c + new Vector2(0f, -8f), r, Palette.Outline.WithAlpha(0.3f));
        p.FillCircle(c, r, Palette.Outline);
        p.FillCircle(c, r - 9f, Palette.White);
        p.FillCircle(c, r - 20f, colours.Shade);
        // The face has radius 92.6 and sits 7 higher, so it just meets the top of the 99.6 shade
        // circle and leaves a 14-pixel crescent below.
        p.FillCircle(c + new Vector2(0f, 7f), r - 27f, colours.Face);
        p.FillEllipse(c + new Vector2(-r * 0.3f, r * 0.45f), new Vector2(r * 0.38f, r * 0.17f), Palette.White.WithAlpha(0.45f));
    }

    private static void PaintTile(TexturePainter p)
    {
        int s = TileSize;
        p.FillRoundedRect(new Rect(6, 0, s - 12, s - 8), 40, Palette.SandShade);
        // Starts 8 pixels above the shade and covers its top, leaving a darker lip at the bottom.
        p.FillRoundedRect(new Rect(6, 8, s - 12, s - 14), 40, Palette.Sand);
        p.FillRoundedRect(new Rect(22, s * 0.62f, s - 44, s * 0.2f), 18, Palette.White.WithAlpha(0.35f));
    }

    private static void PaintSlot(TexturePainter p)
    {
        int s = TileSize;
        p.FillRoundedRect(new Rect(6, 6, s - 12, s - 12), 40, Palette.SkyBottom);
        // A dashed outline: the answer goes here.
        const int Dashes = 7;
        float inset = 14f, length = s - 2 * inset;
        for (int i = 0; i < Dashes; i++)
        {
            // One step is 172 / 7, about 24.6 pixels, and a dash fills 0.55 of it. Dashes run from
            // 20 to about 181, keeping clear of the corners. The same pair serves x and y because
            // the slot is square.
            float from = inset + length * i / Dashes + 6f, to = inset + length * (i + 0.55f) / Dashes + 6f;
            p.DrawLine(new Vector2(from, inset), new Vector2(to, inset), 9, Palette.SeaDeep);
            p.DrawLine(new Vector2(from, s - inset), new Vector2(to, s - inset), 9, Palette.SeaDeep);
            p.DrawLine(new Vector2(inset, from), new Vector2(inset, to), 9, Palette.SeaDeep);
            p.DrawLine(new Vector2(s - inset, from), new Vector2(s - inset, to), 9, Palette.SeaDeep);
        }
    }

    private static void PaintClose(TexturePainter p)
    {
        var c = new Vector2(CloseSize * 0.5f);
        p.FillCircle(c + new Vector2(0, -6), CloseSize * 0.46f, Palette.RobotRedShade);
        p.FillCircle(c + new Vector2(0, 2), CloseSize * 0.44f, Palette.RobotRed);
        p.DrawCircle(c + new Vector2(0, 2), CloseSize * 0.44f, 8, Palette.White);
        float d = CloseSize * 0.17f;
        p.DrawLine(c + new Vector2(-d, -d), c + new Vector2(d, d), 22, Palette.White);
        p.DrawLine(c + new Vector2(-d, d), c + new Vector2(d, -d), 22, Palette.White);
    }

    // A round yellow padlock with a silver shackle and a happy face: the question keeps the door shut for little ones.
    private static void PaintPadlock(TexturePainter p)
    {
        float s = BadgeSize;
        // The ring is centred at y 180 and the body, painted afterwards, reaches up to 186, so it
        // hides the lower half and leaves an arch.
        var shackle = new Vector2(s * 0.5f, s * 0.6f);
        p.DrawCircle(shackle, s * 0.2f, 30, Palette.MetalShade);
        p.DrawCircle(shackle + new Vector2(0f, 4f), s * 0.2f, 20, Palette.Metal);
        p.FillRoundedRect(new Rect(s * 0.14f, s * 0.06f, s * 0.72f, s * 0.56f), 50, Palette.RobotYellowShade);
        p.FillRoundedRect(new Rect(s * 0.16f, s * 0.1f, s * 0.68f, s * 0.5f), 46, Palette.RobotYellow);
        Shapes.Eye(p, new Vector2(s * 0.38f, s * 0.4f), s * 0.07f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(s * 0.62f, s * 0.4f), s * 0.07f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(s * 0.5f, s * 0.28f), s * 0.16f, s * 0.06f, 7f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(s * 0.27f, s * 0.27f), new Vector2(s * 0.73f, s * 0.27f), s * 0.05f);
    }

    // The rating look: a smiling star with a twinkle beside it.
    private static void PaintStar(TexturePainter p)
    {
        float s = BadgeSize;
        var c = new Vector2(s * 0.5f, s * 0.46f);
        // Must come before the bright star: it lies 8 pixels lower and shows only where that one
        // leaves it uncovered.
        p.FillPolygon(Shapes.Star(c + new Vector2(0f, -8f), s * 0.46f, 0.55f), Palette.RobotYellowShade);
        p.FillPolygon(Shapes.Star(c, s * 0.46f, 0.55f), Palette.Sun);
        Shapes.Eye(p, c + new Vector2(-s * 0.1f, s * 0.02f), s * 0.06f, new Vector2(0f, 0.2f));
        Shapes.Eye(p, c + new Vector2(s * 0.1f, s * 0.02f), s * 0.06f, new Vector2(0f, 0.2f));
        Shapes.Smile(p, c + new Vector2(0f, -s * 0.07f), s * 0.12f, s * 0.05f, 6f, Palette.Ink);
        Shapes.Cheeks(p, c + new Vector2(-s * 0.17f, -s * 0.08f), c + new Vector2(s * 0.17f, -s * 0.08f), s * 0.04f);
        Shapes.Twinkle(p, new Vector2(s * 0.86f, s * 0.84f), s * 0.09f, Palette.White);
    }
}
