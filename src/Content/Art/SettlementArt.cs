/*
 * Holds the painting recipes for the end-of-level pictures and the level's progress bar. A recipe
 * joins a name, a canvas size in pixels and a callback that paints on that canvas from its bottom
 * left corner, with y growing upwards. Register hands the recipes to Pictures, and the accessor
 * methods ask Pictures for the sprite of the same recipe object. Some pictures are drawn to fit
 * one another, such as the full and empty star or the bar's track and fill, so their sizes have to
 * change together.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The pictures of a level's end: fat golden stars with happy faces and their soft empty places, a sunburst behind
/// the cheering robot, a sparkle for the driver's window, the big green "again!" button of a lost level, and the
/// progress bar at the top of the view (its track, its fill, the little robot head that slides along and the flag).
/// </summary>
internal static class SettlementArt
{
    private static readonly Color Gold = Palette.Hex("#FFD23B");
    private static readonly Color GoldShade = Palette.Hex("#F29A12");
    private static readonly Color GoldLight = Palette.Hex("#FFF3A0");

    /// <summary>
    /// Lists the recipes one by one. A new picture needs its recipe field, a line here and an
    /// accessor below.
    /// </summary>
    public static void Register()
    {
        Pictures.Register(s_star);
        Pictures.Register(s_starEmpty);
        Pictures.Register(s_rays);
        Pictures.Register(s_sparkle);
        Pictures.Register(s_again);
        Pictures.Register(s_barTrack);
        Pictures.Register(s_barFill);
        Pictures.Register(s_barHead);
        Pictures.Register(s_barFlag);
    }

    public static Sprite Star() => Pictures.Load(s_star);

    public static Sprite StarEmpty() => Pictures.Load(s_starEmpty);

    public static Sprite Rays() => Pictures.Load(s_rays);

    public static Sprite Sparkle() => Pictures.Load(s_sparkle);

    public static Sprite Again() => Pictures.Load(s_again);

    public static Sprite BarTrack() => Pictures.Load(s_barTrack);

    public static Sprite BarFill() => Pictures.Load(s_barFill);

    public static Sprite BarHead() => Pictures.Load(s_barHead);

    public static Sprite BarFlag() => Pictures.Load(s_barFlag);

    private static readonly PictureRecipe s_star = new("settle_star", 200, 200, p =>
    {
        // The empty star uses this same canvas and centre, so the two stars line up when one is
        // shown over the other.
        var c = new Vector2(100f, 96f);
        // Lies 6 lower than the outline painted over it, so only its lower edges show, as the
        // star's thickness.
        p.FillPolygon(Shapes.Star(c + new Vector2(0f, -6f), 94f, 0.52f), GoldShade);
        p.FillPolygon(Shapes.Star(c, 94f, 0.52f), Palette.Outline);
        p.FillPolygon(Shapes.Star(c, 84f, 0.52f), GoldShade);
        // Smaller than the shade star by 4 and raised by 4, so their top points meet and the
        // darker gold is left showing lower down.
        p.FillPolygon(Shapes.Star(c + new Vector2(0f, 4f), 80f, 0.52f), Gold);
        p.FillEllipse(c + new Vector2(-22f, 40f), new Vector2(14f, 9f), GoldLight);
        Shapes.Eye(p, c + new Vector2(-16f, 6f), 8f, new Vector2(0f, 0.3f));
        Shapes.Eye(p, c + new Vector2(16f, 6f), 8f, new Vector2(0f, 0.3f));
        Shapes.Cheeks(p, c + new Vector2(-30f, -8f), c + new Vector2(30f, -8f), 7f);
        Shapes.Smile(p, c + new Vector2(0f, -10f), 22f, 9f, 4f, Palette.Ink);
    });

    private static readonly PictureRecipe s_starEmpty = new("settle_star_empty", 200, 200, p =>
    {
        var c = new Vector2(100f, 96f);
        // At a radius of 88 it stays within the full star's outline of 94, so a star popping in
        // hides its empty place completely. Both layers are half see-through and let the
        // background show.
        p.FillPolygon(Shapes.Star(c, 88f, 0.52f), new Color(1f, 1f, 1f, 0.5f));
        p.FillPolygon(Shapes.Star(c, 72f, 0.52f), new Color(0.55f, 0.65f, 0.9f, 0.45f));
    });

    // Twelve soft rays: a turn of 30 degrees looks the same, so the turning loop has no seam.
    private static readonly PictureRecipe s_rays = new("settle_rays", 512, 512, p =>
    {
        var c = new Vector2(256f, 256f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            // Ten degrees to either side of the middle, so a ray is 20 degrees wide in its 30
            // degree share and a gap of 10 is left. The ray for i = 1 runs from 20 to 40 degrees.
            float half = MathF.PI / 18f;
            var ray = new List<Vector2>
            {
                c,
                c + new Vector2(MathF.Cos(a - half), MathF.Sin(a - half)) * 250f,
                c + new Vector2(MathF.Cos(a + half), MathF.Sin(a + half)) * 250f,
            };
            // The rays reach 250 from the centre of a canvas that has 256 to each side, so they
            // fade into no cut edge however the picture is turned.
            p.FillPolygon(ray, new Color(1f, 0.95f, 0.55f, 0.22f));
        }
        // Two see-through discs add to the rays and to each other, which makes the glow strongest
        // in the middle.
        p.FillCircle(c, 150f, new Color(1f, 0.97f, 0.7f, 0.25f));
        p.FillCircle(c, 95f, new Color(1f, 1f, 0.85f, 0.3f));
    });

    private static readonly PictureRecipe s_sparkle = new("settle_sparkle", 96, 96, p =>
    {
        Shapes.Twinkle(p, new Vector2(48f, 48f), 44f, Palette.White);
        // The smaller golden twinkle goes over the white one, leaving white tips around a warm
        // core.
        Shapes.Twinkle(p, new Vector2(48f, 48f), 26f, GoldLight);
    });

    // A round green button with a curly arrow going round: have another go.
    private static readonly PictureRecipe s_again = new("settle_again", 240, 240, p =>
    {
        var c = new Vector2(120f, 120f);
        // The button's lower edge, 8 below the face. It ends at 120 - 8 - 110 = 2, just inside the
        // canvas, so a larger radius or offset would be clipped.
        p.FillCircle(c + new Vector2(0f, -8f), 110f, Palette.ButtonShade);
        p.FillCircle(c, 110f, Palette.Outline);
        p.FillCircle(c, 100f, Palette.Button);
        p.FillEllipse(c + new Vector2(-34f, 52f), new Vector2(36f, 18f), Palette.Hex("#B8F5A0"));
        // Three quarters of a ring, from the top round the left to the right, and the arrow head at its end.
        for (int i = 0; i < 28; i++)
        {
            // The ring is made of 28 short straight lines of about 9.6 degrees each. Angles start
            // at 90 degrees, the top, and grow to 360, the right. Each line starts at the angle
            // where the one before it ended, so the ring has no breaks.
            float a0 = MathF.PI * 0.5f + i * MathF.PI * 1.5f / 28f;
            float a1 = MathF.PI * 0.5f + (i + 1) * MathF.PI * 1.5f / 28f;
            p.DrawLine(c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 52f, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 52f, 22f, Palette.White);
        }
        // The top of the ring, where the angles start. The head points right from there into the
        // open quarter, and its 52 must match the ring's radius.
        var tip = c + new Vector2(0f, 52f);
        p.FillPolygon(new List<Vector2> { tip + new Vector2(34f, 0f), tip + new Vector2(-8f, 32f), tip + new Vector2(-8f, -32f) }, Palette.White);
    });

    private static readonly PictureRecipe s_barTrack = new("level_bar_track", 1240, 76, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 1240f, 76f), 38f, Palette.Outline);
        // Inset by 8 on each side, which leaves an opening of 1224 by 60, exactly the canvas of
        // the fill picture. A corner radius of half the height gives round ends.
        p.FillRoundedRect(new Rect(8f, 8f, 1224f, 60f), 30f, Palette.Hex("#DDF1FF"));
        p.FillRoundedRect(new Rect(8f, 8f, 1224f, 26f), 13f, Palette.Hex("#B8DDF5"));
    });

    private static readonly PictureRecipe s_barFill = new("level_bar_fill", 1224, 60, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 1224f, 60f), 30f, Palette.Hex("#3DB53A"));
        // Starts 8 above the bottom, so the darker green stays visible as a lower edge.
        p.FillRoundedRect(new Rect(0f, 8f, 1224f, 52f), 26f, Palette.Hex("#7EE05A"));
        p.FillRoundedRect(new Rect(16f, 38f, 1192f, 12f), 6f, Palette.Hex("#C8FFA8"));
    });

    // A round little robot face, antenna up.
    private static readonly PictureRecipe s_barHead = new("level_bar_head", 150, 160, p =>
    {
        // Placed below the middle of the canvas to make room for the antenna: 68 + 80 + 12 = 160
        // puts the top of its ball right at the upper edge.
        var c = new Vector2(75f, 68f);
        // Comes before the head, whose outline reaches up to 58 and so covers the antenna's foot
        // at 50.
        p.DrawLine(c + new Vector2(0f, 50f), c + new Vector2(0f, 78f), 8f, Palette.Outline);
        p.FillCircle(c + new Vector2(0f, 80f), 12f, Palette.Outline);
        p.FillCircle(c + new Vector2(0f, 80f), 8f, Palette.RobotRed);
        p.FillRoundedRect(new Rect(c.X - 64f, c.Y - 60f, 128f, 118f), 44f, Palette.Outline);
        p.FillRoundedRect(new Rect(c.X - 57f, c.Y - 53f, 114f, 104f), 38f, Palette.RobotYellow);
        p.FillRoundedRect(new Rect(c.X - 44f, c.Y - 30f, 88f, 58f), 24f, Palette.Visor);
        p.FillCircle(c + new Vector2(-20f, 2f), 10f, Palette.Glow);
        p.FillCircle(c + new Vector2(20f, 2f), 10f, Palette.Glow);
        Shapes.Smile(p, c + new Vector2(0f, -14f), 20f, 7f, 4f, Palette.Glow);
    });

    // A chequered finish flag on a pole.
    private static readonly PictureRecipe s_barFlag = new("level_bar_flag", 120, 150, p =>
    {
        p.FillRoundedRect(new Rect(14f, 4f, 12f, 142f), 6f, Palette.Outline);
        // Dark backing for the squares. Four columns of 19 and three rows of 20 fill 76 by 60 from
        // 30, 76, which leaves a border of 6 on each side.
        p.FillRoundedRect(new Rect(24f, 70f, 88f, 72f), 10f, Palette.Outline);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // An even sum of row and column is white and an odd one red, so squares that share
                // an edge differ.
                Color square = (row + col) % 2 == 0 ? Palette.White : Palette.RobotRed;
                p.FillRect(new Rect(30f + col * 19f, 76f + row * 20f, 19f, 20f), square);
            }
        }
        // Centred on the pole, whose middle is 14 + 6 = 20, and painted last so that it caps the
        // pole's top.
        p.FillCircle(new Vector2(20f, 140f), 9f, Palette.RobotYellow);
    });
}
