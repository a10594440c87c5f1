/*
 * Defines the pictures of the grown-ups' pages as recipes in static fields, which both the texture
 * methods and Register draw on. Register makes them loadable by name; the texture methods also
 * work without it, because Pictures.LoadTexture registers a missing recipe itself. Painting waits
 * until a picture is first loaded, and its pixels are then kept by name for the process. Round
 * icons share PaintRound, which draws the disc and calls a symbol painter on top, while tiles and
 * pills are built by small factories that prefix their names. Cards, mask and close button come
 * from NumLockArt.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The grown-ups' corner: a round badge with a smiling grown-up and child for the parents' button, a smiling envelope
/// for contact, a shield with a tick for privacy, a smiling star for rating, and soft pills for the page buttons.
/// </summary>
internal static class ParentsArt
{
    public const int BadgeSize = 180;
    public const int IconSize = 160;
    /// <summary>
    /// The usual pill size; the report, policy, refuse and agree pills pass a width of their own,
    /// and the last two also a height of 130.
    /// </summary>
    public const int PillWidth = 300;
    public const int PillHeight = 120;

    /// <summary>The cards of the parents' page, the contact page and the privacy pages.</summary>
    public static readonly NumLockArt.Look ParentsCard = new("parents", Palette.QuillOrange, Palette.QuillOrangeShade, Palette.RobotBlue);
    /// <summary>
    /// Its name yields "contact_card" through NumLockArt.CardRecipe, which does not clash with
    /// "contact_icon" or "parents_tile_contact".
    /// </summary>
    public static readonly NumLockArt.Look ContactCard = new("contact", Palette.Button, Palette.ButtonShade, Palette.Sun);
    public static readonly NumLockArt.Look PrivacyCard = new("privacy", Palette.QuillPurple, Palette.QuillPurpleShade, Palette.Sun);

    public static readonly Color LinkBlue = Palette.Hex("#1F6FD6");

    /// <summary>Makes every picture of the grown-ups' corner loadable by name, so scenes and templates read from bundles find them.</summary>
    public static void Register()
    {
        // This only hands over factories, so it is cheap and paints nothing. It has to run before
        // anything asks for one of these pictures purely by name.
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Texture2D ParentsBadge() => Pictures.LoadTexture(s_badge);

    public static Texture2D ContactIcon() => Pictures.LoadTexture(s_contactIcon);

    public static Texture2D PrivacyIcon() => Pictures.LoadTexture(s_privacyIcon);

    public static Texture2D RateIcon() => Pictures.LoadTexture(s_rateIcon);

    public static Texture2D RateTile() => Pictures.LoadTexture(s_rateTile);

    public static Texture2D ContactTile() => Pictures.LoadTexture(s_contactTile);

    public static Texture2D TermsPill() => Pictures.LoadTexture(s_termsPill);

    public static Texture2D PrivacyPill() => Pictures.LoadTexture(s_privacyPill);

    /// <summary>Wider than the others: it stands alone at the right of the row.</summary>
    public static Texture2D ReportPill() => Pictures.LoadTexture(s_reportPill);

    public static Texture2D PolicyPill() => Pictures.LoadTexture(s_policyPill);

    public static Texture2D RefusePill() => Pictures.LoadTexture(s_refusePill);

    public static Texture2D AgreePill() => Pictures.LoadTexture(s_agreePill);

    /// <summary>A soft white plate behind a small caption.</summary>
    public static Texture2D Plate() => Pictures.LoadTexture(s_plate);

    /// <summary>A thin rounded bar to underline links.</summary>
    public static Texture2D Underline() => Pictures.LoadTexture(s_underline);

    private static readonly PictureRecipe s_badge = new("parents_badge", BadgeSize, BadgeSize, PaintParents);
    /// <summary>
    /// The lambda fixes the disc's colours and names the symbol painter that PaintRound calls last.
    /// </summary>
    private static readonly PictureRecipe s_contactIcon = new("contact_icon", IconSize, IconSize, p => PaintRound(p, Palette.SeaLight, Palette.SeaDeep, PaintEnvelope));
    private static readonly PictureRecipe s_privacyIcon = new("privacy_icon", IconSize, IconSize, p => PaintRound(p, Palette.QuillPurple, Palette.QuillPurpleShade, PaintShield));
    private static readonly PictureRecipe s_rateIcon = new("rate_icon", IconSize, IconSize, p => PaintRound(p, Palette.RobotYellow, Palette.RobotYellowShade, PaintStar));
    private static readonly PictureRecipe s_rateTile = Tile("rate", Palette.Sun, Palette.RobotYellowShade);
    private static readonly PictureRecipe s_contactTile = Tile("contact", Palette.SeaLight, Palette.SeaDeep);
    private static readonly PictureRecipe s_termsPill = Pill("terms", Palette.QuillPurple, Palette.QuillPurpleShade, PillWidth, PillHeight);
    private static readonly PictureRecipe s_privacyPill = Pill("privacy", Palette.RobotBlue, Palette.RobotBlueShade, PillWidth, PillHeight);
    private static readonly PictureRecipe s_reportPill = Pill("report", Palette.QuillOrange, Palette.QuillOrangeShade, 360, PillHeight);
    private static readonly PictureRecipe s_policyPill = Pill("policy", Palette.Button, Palette.ButtonShade, 600, PillHeight);
    /// <summary>
    /// Refuse and agree are both 360 by 130, so they match when shown together.
    /// </summary>
    private static readonly PictureRecipe s_refusePill = Pill("refuse", Palette.Hex("#B7C2D3"), Palette.Hex("#8E9AB0"), 360, 130);
    private static readonly PictureRecipe s_agreePill = Pill("agree", Palette.Button, Palette.ButtonShade, 360, 130);
    /// <summary>
    /// The rectangle repeats the recipe's 120 by 40, and the two must change together or the plate
    /// no longer fills its canvas.
    /// </summary>
    private static readonly PictureRecipe s_plate = new("parents_plate", 120, 40, p => p.FillRoundedRect(new Rect(0, 0, 120, 40), 18, Palette.White.WithAlpha(0.88f)));
    /// <summary>
    /// A corner radius of 4 is half the height of 8, which makes the ends fully round.
    /// </summary>
    private static readonly PictureRecipe s_underline = new("parents_underline", 64, 8, p => p.FillRoundedRect(new Rect(0, 0, 64, 8), 4, Palette.White));

    private static IEnumerable<PictureRecipe> Recipes()
    {
        // A new field must be added to this list to be found by name before its own texture method
        // has been called.
        yield return s_badge;
        yield return s_contactIcon;
        yield return s_privacyIcon;
        yield return s_rateIcon;
        yield return s_rateTile;
        yield return s_contactTile;
        yield return s_termsPill;
        yield return s_privacyPill;
        yield return s_reportPill;
        yield return s_policyPill;
        yield return s_refusePill;
        yield return s_agreePill;
        yield return s_plate;
        yield return s_underline;
        // These calls build fresh recipes, but resources are matched by name, so NumLockArt.Mask
        // and Close later load the ones registered here.
        yield return NumLockArt.MaskRecipe();
        yield return NumLockArt.CloseRecipe();
        yield return NumLockArt.CardRecipe(ParentsCard);
        yield return NumLockArt.CardRecipe(ContactCard);
        yield return NumLockArt.CardRecipe(PrivacyCard);
    }

    /// <summary>
    /// The size goes both to the canvas and to the painter, which places its layers from it; the
    /// two must agree.
    /// </summary>
    private static PictureRecipe Tile(string name, Color face, Color shade) => new("parents_tile_" + name, 310, 180, p => PaintTile(p, 310, 180, face, shade));

    /// <summary>
    /// The prefix keeps names apart: "privacy" becomes "parents_pill_privacy", beside
    /// "privacy_icon" and "privacy_card".
    /// </summary>
    private static PictureRecipe Pill(string name, Color face, Color shade, int width, int height) =>
        new("parents_pill_" + name, width, height, p => PaintPill(p, width, height, face, shade));

    /// <summary>
    /// Draws the disc shared by the round icons, then lets inside add its symbol. The callback
    /// receives the centre and the full icon size, not the disc's radius, so symbols scale as
    /// fractions of 160.
    /// </summary>
    private static void PaintRound(TexturePainter p, Color face, Color shade, Action<TexturePainter, Vector2, float> inside)
    {
        float s = IconSize;
        var c = new Vector2(s * 0.5f);
        p.FillCircle(c + new Vector2(0f, -5f), s * 0.47f, Palette.Outline.WithAlpha(0.3f));
        p.FillCircle(c, s * 0.46f, Palette.White);
        p.FillCircle(c, s * 0.41f, shade);
        // Radius 60.8 raised by 4 nearly meets the top of the 65.6 shade circle and leaves almost
        // 9 pixels of shade below.
        p.FillCircle(c + new Vector2(0f, 4f), s * 0.38f, face);
        p.FillEllipse(c + new Vector2(-s * 0.13f, s * 0.2f), new Vector2(s * 0.14f, s * 0.06f), Palette.White.WithAlpha(0.4f));
        // Comes last so the symbol lies over the gloss instead of being tinted by it.
        inside(p, c, s);
    }

    // A grown-up and a child side by side, both smiling, with a little heart between them.
    private static void PaintParents(TexturePainter p)
    {
        float s = BadgeSize;
        var c = new Vector2(s * 0.5f);
        p.FillCircle(c + new Vector2(0f, -6f), s * 0.47f, Palette.Outline.WithAlpha(0.3f));
        p.FillCircle(c, s * 0.47f, Palette.White);
        p.FillCircle(c, s * 0.42f, Palette.QuillOrangeShade);
        p.FillCircle(c + new Vector2(0f, 4f), s * 0.39f, Palette.QuillOrange);
        // The grown-up's face has radius 30.6 and the child's 21.6. Their centres are about 54.8
        // apart, just over the 52.2 sum, so the faces do not overlap.
        Face(p, new Vector2(s * 0.38f, s * 0.54f), s * 0.17f, Palette.Sand, Palette.TrunkShade);
        Face(p, new Vector2(s * 0.66f, s * 0.42f), s * 0.12f, Palette.Sand, Palette.Trunk);
        p.FillEllipse(new Vector2(s * 0.38f, s * 0.24f), new Vector2(s * 0.17f, s * 0.1f), Palette.RobotBlue);
        p.FillEllipse(new Vector2(s * 0.66f, s * 0.22f), new Vector2(s * 0.12f, s * 0.08f), Palette.Button);
        Heart(p, new Vector2(s * 0.64f, s * 0.72f), s * 0.07f, Palette.RobotRed);
    }

    private static void Face(TexturePainter p, Vector2 c, float r, Color skin, Color hair)
    {
        // The hair is a slightly larger circle moved up and painted before the skin. It shows 0.27
        // r above the head, about 8 pixels for the grown-up, and stays hidden below the chin.
        p.FillCircle(c + new Vector2(0f, r * 0.25f), r * 1.02f, hair);
        p.FillCircle(c, r, skin);
        p.FillCircle(c + new Vector2(-r * 0.36f, r * 0.12f), r * 0.13f, Palette.Ink);
        p.FillCircle(c + new Vector2(r * 0.36f, r * 0.12f), r * 0.13f, Palette.Ink);
        // The stroke never gets thinner than 3 pixels: the grown-up's is 3.7, while the child's
        // would be 2.6 and is raised to 3.
        Shapes.Smile(p, c + new Vector2(0f, -r * 0.22f), r * 0.5f, r * 0.22f, Math.Max(3f, r * 0.12f), Palette.Ink);
        Shapes.Cheeks(p, c + new Vector2(-r * 0.6f, -r * 0.2f), c + new Vector2(r * 0.6f, -r * 0.2f), r * 0.16f);
    }

    /// <summary>
    /// Builds a heart from two overlapping circles and a triangle. It reaches 0.6 r above c but 1.3
    /// r below, so c lies above its middle; allow for that when placing one.
    /// </summary>
    internal static void Heart(TexturePainter p, Vector2 c, float r, Color color)
    {
        p.FillCircle(c + new Vector2(-r * 0.5f, 0f), r * 0.6f, color);
        p.FillCircle(c + new Vector2(r * 0.5f, 0f), r * 0.6f, color);
        // The triangle's top edge lies inside the lobes at -0.2 r, which closes the notch between
        // them and the point.
        p.FillPolygon(new List<Vector2> { c + new Vector2(-r * 1.05f, -r * 0.2f), c + new Vector2(r * 1.05f, -r * 0.2f), c + new Vector2(0f, -r * 1.3f) }, color);
    }

    private static void PaintEnvelope(TexturePainter p, Vector2 c, float s)
    {
        var body = new Rect(c.X - s * 0.24f, c.Y - s * 0.17f, s * 0.48f, s * 0.34f);
        p.FillRoundedRect(body, s * 0.05f, Palette.White);
        // With y upwards, Y + Height is the top edge. Both flap lines start 4 pixels inside the
        // top corners and meet just below the centre.
        p.DrawLine(new Vector2(body.X + 4, body.Y + body.Height - 4), c + new Vector2(0f, -s * 0.02f), 6, Palette.SeaDeep);
        p.DrawLine(new Vector2(body.X + body.Width - 4, body.Y + body.Height - 4), c + new Vector2(0f, -s * 0.02f), 6, Palette.SeaDeep);
        Heart(p, c + new Vector2(0f, -s * 0.08f), s * 0.045f, Palette.RobotRed);
    }

    private static void PaintShield(TexturePainter p, Vector2 c, float s)
    {
        // The points walk round the outline from the upper left, with the raised top middle second
        // and the bottom tip fifth. Keep them in that order, or the edges cross.
        var points = new List<Vector2>
        {
            c + new Vector2(-s * 0.2f, s * 0.19f), c + new Vector2(0f, s * 0.25f), c + new Vector2(s * 0.2f, s * 0.19f),
            c + new Vector2(s * 0.18f, -s * 0.05f), c + new Vector2(0f, -s * 0.25f), c + new Vector2(-s * 0.18f, -s * 0.05f),
        };
        p.FillPolygon(points, Palette.White);
        // The short stroke ends exactly where the long one begins, so the two join into a tick.
        p.DrawLine(c + new Vector2(-s * 0.09f, 0f), c + new Vector2(-s * 0.02f, -s * 0.07f), 9, Palette.Button);
        p.DrawLine(c + new Vector2(-s * 0.02f, -s * 0.07f), c + new Vector2(s * 0.1f, s * 0.09f), 9, Palette.Button);
    }

    private static void PaintStar(TexturePainter p, Vector2 c, float s)
    {
        p.FillPolygon(Shapes.Star(c + new Vector2(0f, -3f), s * 0.27f, 0.55f), Palette.White);
        // Plain dots of 4 pixels' radius serve as eyes at this small size, level with the centre
        // c.
        p.FillCircle(c + new Vector2(-s * 0.05f, -s * 0.0f), s * 0.025f, Palette.Ink);
        p.FillCircle(c + new Vector2(s * 0.05f, -s * 0.0f), s * 0.025f, Palette.Ink);
        Shapes.Smile(p, c + new Vector2(0f, -s * 0.05f), s * 0.06f, s * 0.03f, 3f, Palette.Ink);
    }

    private static void PaintTile(TexturePainter p, int w, int h, Color face, Color shade)
    {
        p.FillRoundedRect(new Rect(4, 0, w - 8, h - 6), 40, Palette.Outline.WithAlpha(0.2f));
        p.FillRoundedRect(new Rect(4, 6, w - 8, h - 8), 40, shade);
        // Shade and face share the top edge at h - 2, and the face starts 6 pixels higher, so the
        // shade shows only as a lip below.
        p.FillRoundedRect(new Rect(4, 12, w - 8, h - 14), 40, face);
        p.FillRoundedRect(new Rect(18, h * 0.74f, w - 36, h * 0.12f), 10, Palette.White.WithAlpha(0.28f));
    }

    private static void PaintPill(TexturePainter p, int w, int h, Color face, Color shade)
    {
        // The corner radius follows the height, 54 for a pill 120 high and 58.5 for one 130 high,
        // so the ends stay round at either size.
        p.FillRoundedRect(new Rect(2, 0, w - 4, h - 4), h * 0.45f, Palette.Outline.WithAlpha(0.2f));
        p.FillRoundedRect(new Rect(2, 5, w - 4, h - 6), h * 0.45f, shade);
        p.FillRoundedRect(new Rect(2, 12, w - 4, h - 14), h * 0.45f, face);
        // The gloss is 0.12 h high with a radius of half that, giving it fully round ends.
        p.FillRoundedRect(new Rect(22, h * 0.7f, w - 44, h * 0.12f), h * 0.06f, Palette.White.WithAlpha(0.3f));
    }
}
