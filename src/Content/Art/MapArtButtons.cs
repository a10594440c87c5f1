/*
 * Paints the level buttons and the small marks that go with them, as recipes which AddTo places in
 * MapArt's table under fixed names. Coloured buttons come from the island themes, closed ones use
 * the same PaintButton with greys, and the boss button adds a face on top of it. Numbers are
 * separate pictures drawn from stroke tables, so a button and its digit are put together by
 * whoever shows them. Shapes are layered from back to front, so the order of the calls matters in
 * each painter.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// The level buttons and their marks: open buttons in the island's colour with the level's number, grey stones with a
/// padlock for closed ones, star slots, gold stars, the crown, the bobbing arrow over the next level and the path dots.
/// </summary>
internal static class MapArtButtons
{
    /// <summary>
    /// PaintButton's shadow reaches 0.12 + 0.95 * radius below the centre: 0.709 here, within the
    /// 0.75 that half of a 1.5 picture allows. A larger radius needs a larger picture in AddTo.
    /// </summary>
    public const float Radius = 0.62f;
    /// <summary>
    /// By the same sum the shadow reaches 0.9275, within half of the 2 unit picture.
    /// </summary>
    public const float BossRadius = 0.85f;

    // Digits as strokes in a unit box (x 0..1, y 0..1.4), so the numbers need no font.
    private static readonly float[][][] s_digits =
    {
        new[] { new[] { 0.3f, 1.05f, 0.6f, 1.35f, 0.6f, 0.05f } },
        new[] { new[] { 0.1f, 1.05f, 0.3f, 1.35f, 0.75f, 1.35f, 0.9f, 1.05f, 0.85f, 0.8f, 0.1f, 0.05f, 0.9f, 0.05f } },
        new[] { new[] { 0.1f, 1.25f, 0.5f, 1.35f, 0.88f, 1.1f, 0.5f, 0.75f, 0.9f, 0.4f, 0.5f, 0.05f, 0.1f, 0.15f } },
        new[] { new[] { 0.7f, 0.05f, 0.7f, 1.35f, 0.1f, 0.4f, 0.95f, 0.4f } },
        new[] { new[] { 0.85f, 1.35f, 0.2f, 1.35f, 0.15f, 0.8f, 0.6f, 0.85f, 0.9f, 0.45f, 0.55f, 0.05f, 0.1f, 0.15f } },
    };

    public static void AddTo(Dictionary<string, MapArt.Recipe> table)
    {
        for (int k = 1; k <= 6; k++)
        {
            // Declared inside the loop so that each painter keeps its own theme. The table is
            // filled while MapArt's static fields are set up, so fewer than six themes would make
            // that class fail to initialise.
            MapIslandTheme theme = MapIslandTheme.All[k - 1];
            MapArt.Add(table, "button" + k, 1.5f, 1.5f, c => PaintButton(c, theme.Button, theme.ButtonDark, Radius));
            MapArt.Add(table, "boss_button" + k, 2f, 2f, c => PaintBossButton(c, theme));
        }
        // The count follows the stroke table, whose row 0 is the digit 1; a further row would
        // register "digit6" by itself.
        for (int n = 1; n <= s_digits.Length; n++)
        {
            float[][] strokes = s_digits[n - 1];
            MapArt.Add(table, "digit" + n, 0.8f, 0.9f, c => PaintDigit(c, strokes));
        }
        MapArt.Add(table, "button_locked", 1.5f, 1.5f, c => PaintButton(c, new Color(0.72f, 0.74f, 0.78f), new Color(0.5f, 0.52f, 0.58f), Radius));
        MapArt.Add(table, "boss_button_locked", 2f, 2f, c => PaintButton(c, new Color(0.62f, 0.6f, 0.68f), new Color(0.42f, 0.4f, 0.5f), BossRadius));
        MapArt.Add(table, "lock", 0.8f, 0.9f, PaintLock);
        MapArt.Add(table, "star", 0.56f, 0.56f, c =>
        {
            c.Star(0f, -0.01f, 0.27f, 0.48f, MapIslandTheme.GoldDark);
            c.Star(0f, 0.01f, 0.23f, 0.48f, MapIslandTheme.Gold);
            c.Circle(-0.06f, 0.07f, 0.05f, new Color(1f, 1f, 1f, 0.8f));
        });
        // The slot has the same picture size and outer radius, 0.27, as the gold star, so the star
        // covers it when both stand on one spot.
        MapArt.Add(table, "star_slot", 0.56f, 0.56f, c =>
        {
            c.Star(0f, 0f, 0.27f, 0.48f, new Color(0.2f, 0.25f, 0.4f, 0.55f));
            c.Star(0f, 0f, 0.2f, 0.48f, new Color(1f, 1f, 1f, 0.55f));
        });
        MapArt.Add(table, "crown", 0.9f, 0.7f, PaintCrown);
        MapArt.Add(table, "sign", 1.1f, 1.2f, PaintSign);
        MapArt.Add(table, "path_dot", 0.36f, 0.36f, c =>
        {
            c.Circle(0f, -0.02f, 0.15f, new Color(0f, 0f, 0f, 0.18f));
            c.Circle(0f, 0.01f, 0.14f, Color.White);
        });
    }

    /// <summary>
    /// The face covers 0.82 of the radius, which leaves a white ring around it.
    /// </summary>
    private static void PaintButton(MapArtCanvas c, Color face, Color rim, float r)
    {
        c.Ellipse(0f, -0.12f, r * 1.05f, r * 0.95f, new Color(0f, 0f, 0f, 0.22f));
        // The rim is a full circle set 0.06 lower and then covered by the white one, so it shows
        // as a crescent below and gives the button its thickness.
        c.Circle(0f, -0.06f, r, rim);
        c.Circle(0f, 0f, r, Color.White);
        c.Circle(0f, 0.02f, r * 0.82f, face);
        c.Ellipse(-r * 0.25f, r * 0.38f, r * 0.38f, r * 0.2f, new Color(1f, 1f, 1f, 0.35f));
    }

    private static void PaintBossButton(MapArtCanvas c, MapIslandTheme theme)
    {
        PaintButton(c, theme.ButtonDark, MapIslandTheme.Ink, BossRadius);
        // Two little horns and a grin: the boss lives here.
        c.Polygon(Color.White, -0.55f, 0.45f, -0.25f, 0.55f, -0.6f, 0.95f);
        c.Polygon(Color.White, 0.55f, 0.45f, 0.25f, 0.55f, 0.6f, 0.95f);
        c.Circle(-0.25f, 0.12f, 0.14f, Color.White);
        c.Circle(0.25f, 0.12f, 0.14f, Color.White);
        c.Circle(-0.22f, 0.1f, 0.07f, MapIslandTheme.Ink);
        c.Circle(0.28f, 0.1f, 0.07f, MapIslandTheme.Ink);
        c.Polygon(Color.White, -0.35f, -0.22f, 0.35f, -0.22f, 0.22f, -0.42f, -0.22f, -0.42f);
        // The gaps between the teeth are triangles in the face colour handed to PaintButton above;
        // the two colours must stay equal or the gaps show as patches.
        c.Polygon(theme.ButtonDark, -0.15f, -0.22f, -0.05f, -0.22f, -0.1f, -0.32f);
        c.Polygon(theme.ButtonDark, 0.05f, -0.22f, 0.15f, -0.22f, 0.1f, -0.32f);
    }

    private static void PaintDigit(MapArtCanvas c, float[][] strokes)
    {
        // A dark outline under a white stroke keeps the number readable on every button colour.
        foreach ((float width, Color color) in new[] { (0.2f, MapIslandTheme.Ink with { A = 0.5f }), (0.13f, Color.White) })
        {
            foreach (float[] stroke in strokes)
            {
                // Points are x, y pairs and neighbours share a point, hence the step of 2. Six
                // values make two lines, from i = 0 and i = 2; fewer than four make none.
                for (int i = 0; i + 3 < stroke.Length; i += 2)
                {
                    c.Line(X(stroke[i]), Y(stroke[i + 1]), X(stroke[i + 2]), Y(stroke[i + 3]), width, color);
                }
            }
        }

        // Moves the middle of the unit box, (0.5, 0.7), to the picture's centre and shrinks it: x
        // 0.1 becomes -0.18 and y 1.35 becomes about 0.29.
        static float X(float x) => (x - 0.5f) * 0.45f;
        static float Y(float y) => (y - 0.7f) * 0.45f;
    }

    private static void PaintLock(MapArtCanvas c)
    {
        Color metal = new(0.45f, 0.47f, 0.55f);
        // The shackle is a whole ring; its lower part, down to -0.08, vanishes behind the body,
        // whose top is at 0.06.
        c.Ring(0f, 0.12f, 0.2f, 0.09f, metal);
        c.Box(0f, -0.15f, 0.56f, 0.42f, 0.1f, new Color(0.98f, 0.75f, 0.2f));
        c.Box(0f, -0.12f, 0.56f, 0.36f, 0.1f, new Color(1f, 0.84f, 0.3f));
        c.Circle(0f, -0.1f, 0.07f, MapIslandTheme.Ink);
        c.Box(0f, -0.2f, 0.05f, 0.14f, 0.02f, MapIslandTheme.Ink);
    }

    private static void PaintCrown(MapArtCanvas c)
    {
        c.Polygon(MapIslandTheme.GoldDark, -0.4f, -0.26f, 0.4f, -0.26f, 0.42f, 0.2f, 0.2f, 0f, 0f, 0.3f, -0.2f, 0f, -0.42f, 0.2f);
        c.Polygon(MapIslandTheme.Gold, -0.35f, -0.2f, 0.35f, -0.2f, 0.37f, 0.12f, 0.2f, -0.05f, 0f, 0.22f, -0.2f, -0.05f, -0.37f, 0.12f);
        foreach (float x in new[] { -0.42f, 0f, 0.42f })
        {
            // Puts a ball on each tip of the dark outline: 0.3 for the middle one and 0.2 for the
            // sides. The exact comparison with 0 holds because x comes straight from the literals.
            c.Circle(x, x == 0f ? 0.3f : 0.2f, 0.06f, MapIslandTheme.GoldDark);
        }
        c.Circle(0f, -0.1f, 0.06f, new Color(0.9f, 0.25f, 0.35f));
    }

    private static void PaintSign(MapArtCanvas c)
    {
        // A fat arrow pointing down at the next level.
        Color red = new(0.95f, 0.25f, 0.3f);
        c.Polygon(Color.White, -0.25f, 0.55f, 0.25f, 0.55f, 0.25f, 0.05f, 0.52f, 0.05f, 0f, -0.55f, -0.52f, 0.05f, -0.25f, 0.05f);
        // The red arrow sits 0.08 inside the white one along the shaft and the shoulders, which
        // makes the white border.
        c.Polygon(red, -0.17f, 0.47f, 0.17f, 0.47f, 0.17f, -0.03f, 0.36f, -0.03f, 0f, -0.43f, -0.36f, -0.03f, -0.17f, -0.03f);
        c.Ellipse(-0.05f, 0.3f, 0.06f, 0.12f, new Color(1f, 1f, 1f, 0.5f));
    }
}
