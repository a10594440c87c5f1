/*
 * Builds picture recipes, each a name, a canvas size in pixels and a painter that lays flat shapes
 * from back to front, so a later shape covers an earlier one and the order of calls matters. The
 * demo scene, its dropper and the level pools pass the recipes to Pictures.Load. Two helpers
 * supply outlines as point lists: HullBand for the candy boats, whose two variants share one
 * painter, and RingPart for the life ring. Canvas sizes also reach the physics, since colliders
 * and floating sizes are worked out from the loaded picture's size.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Things that float and things that plop: a lily pad with a flower, a striped beach ball, a smiling log, an ice floe,
/// striped candy boats, a red and white buoy and a life ring, a pebble and a crate. Drawn y up, at 100 pixels a unit.
/// </summary>
internal static class WaterArt
{
    public static PictureRecipe LilyPad() => new("water_lily_pad", 160, 70, p =>
    {
        var c = new Vector2(80f, 30f);
        p.FillEllipse(c, new Vector2(76f, 26f), Palette.LeafShade);
        p.FillEllipse(c + new Vector2(0f, 3f), new Vector2(70f, 21f), Palette.Grass);
        // A wedge in the rim's colour, from the centre out to the right edge, reads as the notch
        // in the leaf.
        p.FillPolygon(new[] { c, c + new Vector2(70f, 12f), c + new Vector2(70f, -6f) }, Palette.LeafShade);
        p.FillCircle(c + new Vector2(-18f, 22f), 14f, Palette.Cheek);
        p.FillCircle(c + new Vector2(-18f, 22f), 6f, Palette.Sun);
        p.FillEllipse(c + new Vector2(-40f, 8f), new Vector2(14f, 5f), Palette.White.WithAlpha(0.45f));
    });

    public static PictureRecipe BeachBall() => new("water_beach_ball", 100, 100, p =>
    {
        var c = new Vector2(50f, 50f);
        p.FillCircle(c, 48f, Palette.Outline);
        // Four pixels smaller than the disc beneath, which leaves that much outline showing.
        p.FillCircle(c, 44f, Palette.White);
        p.FillEllipse(c, new Vector2(14f, 44f), Palette.RobotRed);
        // The side stripes' tips lie about 46.6 from the centre (27 across, 38 up), so they run
        // over the white face onto the outline but stay within its radius of 48.
        p.FillEllipse(c + new Vector2(-27f, 0f), new Vector2(10f, 38f), Palette.RobotBlue);
        p.FillEllipse(c + new Vector2(27f, 0f), new Vector2(10f, 38f), Palette.RobotYellow);
        p.FillCircle(c, 8f, Palette.Sun);
        p.FillEllipse(c + new Vector2(-16f, 22f), new Vector2(9f, 6f), Palette.White.WithAlpha(0.8f));
    });

    public static PictureRecipe SmilingLog() => new("water_smiling_log", 180, 70, p =>
    {
        p.FillRoundedRect(new Rect(4f, 6f, 172f, 58f), 28f, Palette.TrunkShade);
        p.FillRoundedRect(new Rect(10f, 12f, 160f, 46f), 22f, Palette.Trunk);
        // The sawn end is drawn over the bark at the right; the face keeps to the left of it, with
        // the smile at x 84, midway between the eyes at 70 and 98.
        p.FillEllipse(new Vector2(150f, 35f), new Vector2(18f, 24f), Palette.Sand);
        p.DrawCircle(new Vector2(150f, 35f), 10f, 3f, Palette.SandShade);
        Shapes.Eye(p, new Vector2(70f, 40f), 9f, new Vector2(0.5f, 0f));
        Shapes.Eye(p, new Vector2(98f, 40f), 9f, new Vector2(0.5f, 0f));
        Shapes.Smile(p, new Vector2(84f, 28f), 26f, 9f, 3.5f, Palette.Ink);
    });

    public static PictureRecipe IceFloe() => new("water_ice_floe", 140, 56, p =>
    {
        p.FillRoundedRect(new Rect(4f, 4f, 132f, 48f), 20f, Palette.Hex("#8FC4EC"));
        // Set off centre on purpose of shading: the darker block shows 10 pixels below this one
        // and only 2 above, which gives the floe a thick underside.
        p.FillRoundedRect(new Rect(9f, 14f, 122f, 36f), 16f, Palette.Hex("#EAF7FF"));
        p.FillEllipse(new Vector2(40f, 40f), new Vector2(22f, 5f), Palette.White);
        p.FillEllipse(new Vector2(100f, 24f), new Vector2(12f, 3f), Palette.White.WithAlpha(0.8f));
        Shapes.Eye(p, new Vector2(60f, 30f), 6f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(80f, 30f), 6f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(70f, 22f), 16f, 5f, 2.5f, Palette.Ink);
        Shapes.Twinkle(p, new Vector2(116f, 40f), 6f, Palette.White);
    });

    private static readonly Color Mint = Palette.Hex("#5FD8B0");
    private static readonly Color MintShade = Palette.Hex("#35B58C");
    private static readonly Color PinkShade = Palette.Hex("#E0509A");
    private static readonly Color BuoyRed = Palette.Hex("#FF4A4A");
    private static readonly Color BuoyRedShade = Palette.Hex("#D12E3E");

    /// <summary>A little boat of pink and white striped candy with a smiling hull, a mint sail and a lollipop on its mast.</summary>
    public static PictureRecipe CandyBoat() => CandyBoat("water_candy_boat", CandyPropArt.Pink, PinkShade, Mint, CandyPropArt.Pink);

    /// <summary>The same boat in mint stripes with a pink sail.</summary>
    public static PictureRecipe MintCandyBoat() => CandyBoat("water_candy_boat_mint", Mint, MintShade, CandyPropArt.Pink, Palette.Sun);

    // The hull is wide at the deck and round under the water; the face sits high on it, clear of the waterline.
    private static PictureRecipe CandyBoat(string name, Color stripe, Color rim, Color sail, Color swirl) => new(name, 150, 124, p =>
    {
        // Shared by the hull, the deck rim and the mast, so moving Deck shifts those; the face,
        // sail and lollipop have fixed coordinates and must be moved by hand.
        const float Bottom = 4f, Deck = 58f;
        // The outline is the same curve made wider and taller, and it has to be painted before the
        // bands that cover its middle.
        p.FillPolygon(Hull(75f, Bottom - 4f, Deck + 2f, 45f, 76f), Palette.Outline);
        for (int band = 0; band < 4; band++)
        {
            // Four bands of 13.5 pixels: 4 to 17.5, 17.5 to 31, 31 to 44.5 and 44.5 to 58. Even
            // ones take the stripe colour, odd ones white.
            float y0 = Bottom + (Deck - Bottom) * band / 4f, y1 = Bottom + (Deck - Bottom) * (band + 1) / 4f;
            // The bands receive the whole hull's bottom and deck besides their own y0 and y1, so
            // their sides follow one continuous curve and meet without a step.
            p.FillPolygon(HullBand(75f, Bottom, Deck, 41f, 72f, y0, y1), band % 2 == 0 ? stripe : Palette.White);
        }
        // Painted after the bands, it hides the top band's upper edge and overhangs the hull
        // slightly at both sides.
        p.FillRoundedRect(new Rect(2f, Deck - 4f, 146f, 10f), 5f, rim);
        p.FillEllipse(new Vector2(40f, 44f), new Vector2(10f, 4f), Palette.White.WithAlpha(0.6f));
        Shapes.Eye(p, new Vector2(62f, 42f), 7f, new Vector2(0.4f, 0f));
        Shapes.Eye(p, new Vector2(88f, 42f), 7f, new Vector2(0.4f, 0f));
        Shapes.Smile(p, new Vector2(75f, 33f), 20f, 6f, 3f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(50f, 32f), new Vector2(100f, 32f), 5f);
        // The mast is a lollipop stick; the sail fills out to the right.
        p.FillRoundedRect(new Rect(71f, Deck + 4f, 8f, 44f), 4f, CandyPropArt.StickShade);
        p.FillRoundedRect(new Rect(71f, Deck + 4f, 5f, 44f), 3f, CandyPropArt.Stick);
        p.FillPolygon(new[] { new Vector2(80f, 64f), new Vector2(80f, 100f), new Vector2(126f, 68f) }, Palette.Outline);
        // Inset from the dark triangle beneath, so a border remains round the sail.
        p.FillPolygon(new[] { new Vector2(83f, 68f), new Vector2(83f, 94f), new Vector2(118f, 70f) }, sail);
        p.FillPolygon(new[] { new Vector2(83f, 78f), new Vector2(83f, 84f), new Vector2(104f, 73f), new Vector2(96f, 72f) }, Palette.White.WithAlpha(0.7f));
        // The head is painted after the stick, whose upper end at y 106 it covers.
        var top = new Vector2(75f, 106f);
        p.FillCircle(top, 16f, Palette.Outline);
        p.FillCircle(top, 13f, Palette.White);
        for (int i = 0; i < 60; i++)
        {
            // The swirl is 60 overlapping dots along 2.2 turns. Both the distance from the centre
            // (2 towards 11) and the dot size (1.6 towards 3.2) grow with t, so the last dot
            // reaches about 14, past the white disc but within the outline's 16.
            float t = i / 60f, angle = t * MathF.Tau * 2.2f;
            p.FillCircle(top + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (2f + t * 9f), 1.6f + t * 1.6f, swirl);
        }
    });

    // The hull's outline: its half width grows from the bottom to the deck on a rounded curve.
    private static List<Vector2> Hull(float centre, float bottom, float deck, float bottomHalf, float deckHalf) =>
        HullBand(centre, bottom, deck, bottomHalf, deckHalf, bottom, deck);

    /// <summary>
    /// Returns the closed outline of the slice of hull between y0 and y1. The curve itself is set
    /// by bottom and deck, which must differ because their distance is a divisor.
    /// </summary>
    private static List<Vector2> HullBand(float centre, float bottom, float deck, float bottomHalf, float deckHalf, float y0, float y1)
    {
        const int Steps = 8;
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            float y = y0 + (y1 - y0) * i / Steps;
            float t = (y - bottom) / (deck - bottom);
            // The square root widens the hull quickly near the bottom and slowly near the deck:
            // with half widths 41 and 72, a quarter of the way up already gives 56.5. The clamp
            // keeps a rounding error or a y outside the hull from reaching the root as a negative
            // number.
            float half = bottomHalf + (deckHalf - bottomHalf) * MathF.Sqrt(Math.Clamp(t, 0f, 1f));
            left.Add(new Vector2(centre - half, y));
            right.Add(new Vector2(centre + half, y));
        }
        // The left side was gathered going up, so the right side must come back down; otherwise
        // the polygon would cross itself.
        right.Reverse();
        left.AddRange(right);
        return left;
    }

    /// <summary>A harbour buoy: a round red float, a tower of red and white bands with a smiling face, a yellow lamp on top.</summary>
    public static PictureRecipe Buoy() => new("water_buoy", 90, 130, p =>
    {
        p.FillEllipse(new Vector2(45f, 26f), new Vector2(44f, 25f), Palette.Outline);
        p.FillEllipse(new Vector2(45f, 26f), new Vector2(40f, 21f), BuoyRedShade);
        p.FillEllipse(new Vector2(45f, 29f), new Vector2(36f, 16f), BuoyRed);
        // Corners run bottom left, bottom right, top right, top left. The bands rely on this
        // order, taking 0 to 3 as the left side and 1 to 2 as the right.
        var tower = new[] { new Vector2(14f, 38f), new Vector2(76f, 38f), new Vector2(64f, 104f), new Vector2(26f, 104f) };
        p.FillPolygon(new[] { new Vector2(9f, 35f), new Vector2(81f, 35f), new Vector2(68f, 108f), new Vector2(22f, 108f) }, Palette.Outline);
        for (int band = 0; band < 3; band++)
        {
            // Each band is a third of the tower's height: red from y 38 to 60, white from 60 to
            // 82, red from 82 to 104. The face below sits in the white one.
            float t0 = band / 3f, t1 = (band + 1) / 3f;
            p.FillPolygon(new[]
            {
                Vector2.Lerp(tower[0], tower[3], t0), Vector2.Lerp(tower[1], tower[2], t0),
                Vector2.Lerp(tower[1], tower[2], t1), Vector2.Lerp(tower[0], tower[3], t1),
            }, band == 1 ? Palette.White : BuoyRed);
        }
        p.FillRoundedRect(new Rect(20f, 41f, 6f, 58f), 3f, Palette.White.WithAlpha(0.45f));
        Shapes.Eye(p, new Vector2(36f, 76f), 6f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(54f, 76f), 6f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(45f, 68f), 14f, 4.5f, 2.5f, Palette.Ink);
        p.FillRoundedRect(new Rect(28f, 102f, 34f, 9f), 4f, Palette.Outline);
        // The faint halo goes down first, so the lamp's outline, body and glint stay sharp on top
        // of it.
        p.FillCircle(new Vector2(45f, 119f), 12f, Palette.Sun.WithAlpha(0.35f));
        p.FillCircle(new Vector2(45f, 118f), 8f, Palette.Outline);
        p.FillCircle(new Vector2(45f, 118f), 6f, Palette.Sun);
        p.FillCircle(new Vector2(43f, 120f), 2f, Palette.White);
    });

    /// <summary>A life ring of red and white quarters, its middle open.</summary>
    public static PictureRecipe LifeRing() => new("water_life_ring", 100, 100, p =>
    {
        var c = new Vector2(50f, 50f);
        // Three pixels wider than the coloured pieces on both the outer and inner edge, so a dark
        // line borders the ring on each side.
        p.FillPolygon(RingPart(c, 48f, 22f, 0f, MathF.Tau), Palette.Outline);
        for (int k = 0; k < 8; k++)
        {
            // Eight pieces of 45 degrees, begun at 22.5 so that they are centred on the axes and
            // diagonals: k = 0 spans 22.5 to 67.5 and is red, k = 1 spans 67.5 to 112.5 and is
            // white.
            float from = MathF.PI / 8f + k * MathF.Tau / 8f;
            p.FillPolygon(RingPart(c, 45f, 25f, from, from + MathF.Tau / 8f), k % 2 == 0 ? BuoyRed : Palette.White);
        }
        p.DrawCircle(c, 35f, 2f, Palette.White.WithAlpha(0.35f));
        p.FillEllipse(c + new Vector2(-20f, 26f), new Vector2(8f, 4f), Palette.White.WithAlpha(0.7f));
    });

    // A piece of a ring between two radii and two angles (the whole ring when they go all the way round).
    private static List<Vector2> RingPart(Vector2 centre, float outer, float inner, float from, float to)
    {
        // The step count is fixed whatever the angle: a full turn gets 15 degree steps, a 45
        // degree piece steps under 2 degrees.
        const int Steps = 24;
        var points = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            float a = from + (to - from) * i / Steps;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer);
        }
        // The inner arc is walked backwards to join the end of the outer one. For a full turn the
        // outline meets itself along the line at the starting angle, and the hole stays outside
        // it.
        for (int i = Steps; i >= 0; i--)
        {
            float a = from + (to - from) * i / Steps;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * inner);
        }
        return points;
    }

    /// <summary>
    /// The dropper's circle collider takes 0.45 of the picture's height, so 70 pixels, or 0.7
    /// units, give a radius of 0.315. A taller canvas would make a bigger pebble in the physics
    /// too.
    /// </summary>
    public static PictureRecipe Pebble() => new("water_pebble", 80, 70, p =>
    {
        var c = new Vector2(40f, 35f);
        p.FillEllipse(c, new Vector2(38f, 32f), Palette.Outline);
        p.FillEllipse(c, new Vector2(34f, 28f), Palette.MetalShade);
        // Shifted up and to the left within the darker ellipse, leaving the shade thickest at the
        // lower right.
        p.FillEllipse(c + new Vector2(-4f, 5f), new Vector2(28f, 20f), Palette.Metal);
        Shapes.Eye(p, c + new Vector2(-10f, 6f), 6f, new Vector2(0f, -0.6f));
        Shapes.Eye(p, c + new Vector2(10f, 6f), 6f, new Vector2(0f, -0.6f));
        Shapes.Smile(p, c + new Vector2(0f, -6f), 14f, 5f, 2.5f, Palette.Ink);
    });

    /// <summary>
    /// The dropper's box collider is 0.9 of this canvas, 0.72 units a side, so the painted crate
    /// should go on filling the square nearly to its edges.
    /// </summary>
    public static PictureRecipe Crate() => new("water_crate", 80, 80, p =>
    {
        p.FillRoundedRect(new Rect(2f, 2f, 76f, 76f), 12f, Palette.QuillOrangeShade);
        p.FillRoundedRect(new Rect(8f, 8f, 64f, 64f), 8f, Palette.QuillOrange);
        p.DrawLine(new Vector2(14f, 14f), new Vector2(66f, 66f), 6f, Palette.QuillOrangeShade);
        p.DrawLine(new Vector2(14f, 66f), new Vector2(66f, 14f), 6f, Palette.QuillOrangeShade);
        Shapes.Twinkle(p, new Vector2(22f, 58f), 7f, Palette.White.WithAlpha(0.9f));
    });
}
