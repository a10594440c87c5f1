/*
 * Defines costumed robot looks, where helmets, armour and gear are painted onto the shared robot
 * parts. Each look is built once as a static value, and its callbacks run later, when RobotLookArt
 * paints the matching picture. Since the visor or open face comes after HeadDecor, forehead pieces
 * are placed to meet or clear the visor's top edge at y 59. Body pieces lose whatever falls under
 * the cockpit rim. Outlines are mostly made by painting a larger dark shape first and a smaller
 * coloured one on the same centre, so moving one means moving both.
 */
using System.Numerics;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Content.RobotLookArt;

namespace RoboIslands.Content;

/// <summary>The dressed-up robots: a spartan, a samurai, a ninja, a spaceman and a diver.</summary>
internal static class RobotLooksHeroes
{
    /// <summary>
    /// Gold head colours over a red body make the helmet; with them unset, the head would take the
    /// body's red.
    /// </summary>
    public static readonly RobotLook Spartan = new()
    {
        Skin = "sibada",
        HeadMain = Palette.Hex("#FFC94A"), HeadShade = Palette.Hex("#E09A1F"),
        Main = Palette.Hex("#E0503C"), Shade = Palette.Hex("#B8382A"), Accent = Palette.Hex("#FFC94A"),
        Bolts = false,
        // The helmet's cheek guards frame the visor.
        HeadDecor = (p, c, k) =>
        {
            // One upright bar in the middle of the forehead, from y 58 to 102. The visor is
            // painted next and covers its lowest pixel, so the two join without a gap.
            p.FillRoundedRect(Box(c, 0f, 80f, 14f, 22f), 6f, k.HeadShadeColor);
        },
        BodyDecor = (p, c, k) =>
        {
            p.FillRoundedRect(Box(c, 0f, 60f, 87f, 10f), 6f, Palette.Hex("#FFC94A"));
            for (int i = -3; i <= 3; i++)
            {
                // Seven strips, 18 wide and 24 apart, leave gaps of 6 and reach 81 to each side,
                // inside the body's 87. The rim hides the upper part of the middle ones: at x 0
                // only y -58 to -68 shows.
                p.FillRoundedRect(Box(c, i * 24f, -52f, 9f, 16f), 4f, Palette.Hex("#FFC94A"));
            }
        },
        // A tall red crest from the front to the back of the helmet.
        Topper = (p, c, _) =>
        {
            p.FillEllipse(c + new Vector2(-6f, 30f), new Vector2(92f, 52f), Palette.Outline);
            p.FillEllipse(c + new Vector2(-6f, 30f), new Vector2(84f, 44f), Palette.Hex("#FF4F5E"));
            for (int i = -3; i <= 3; i++)
            {
                // The ribs fan out and lean left: the first runs from x -60 to -80, the last from
                // 60 to 64.
                p.DrawLine(c + new Vector2(i * 20f, 0f), c + new Vector2(i * 24f - 8f, 60f), 5f, Palette.Hex("#D23245"));
            }
        },
        Back = (p, c, _) =>
        {
            // A round shield on the back, rim and star.
            Vector2 at = c + new Vector2(-110f, -10f);
            // The shield reaches from x -180 to -40, so in the cheering picture the body, painted
            // later, hides its right side.
            p.FillCircle(at, 70f, Palette.Outline);
            p.FillCircle(at, 62f, Palette.Hex("#FFC94A"));
            p.FillCircle(at, 46f, Palette.Hex("#E09A1F"));
            p.FillPolygon(Shapes.Star(at, 30f), Palette.Hex("#FFF3A8"));
        },
    };

    public static readonly RobotLook Samurai = new()
    {
        Skin = "wushi",
        Main = Palette.Hex("#4A9DFF"), Shade = Palette.Hex("#2F74D9"), Accent = Palette.Hex("#FFD93B"),
        // The helmet's brim over the visor.
        HeadDecor = (p, c, k) =>
        {
            // The brim spans y 56 to 96, and the visor covers its lowest 3 pixels, so it seems to
            // rest on the visor. Its half width of 122 keeps it just inside the head's 124.
            p.FillRoundedRect(Box(c, 0f, 76f, 122f, 20f), 14f, Palette.Outline);
            p.FillRoundedRect(Box(c, 0f, 76f, 115f, 13f), 10f, Palette.Hex("#2B4E9E"));
            p.FillCircle(c + new Vector2(0f, 78f), 16f, Palette.Outline);
            p.FillCircle(c + new Vector2(0f, 78f), 11f, Palette.Hex("#FFD93B"));
        },
        BodyDecor = (p, c, _) =>
        {
            // Armour plates laced in rows.
            for (int row = 0; row < 2; row++)
            {
                // The rows lie at y -44 and -62. The first passes under the cockpit rim and shows
                // only beyond about 38 pixels from the middle; the second runs below the rim and
                // shows whole.
                float y = -44f - row * 18f;
                p.DrawLine(c + new Vector2(-80f, y), c + new Vector2(80f, y), 6f, Palette.Hex("#2B4E9E"));
            }
            p.DrawLine(c + new Vector2(-70f, 58f), c + new Vector2(70f, 58f), 8f, Palette.Hex("#FFD93B"));
        },
        // The golden crescent crest.
        Topper = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                // The inner corners start 6 pixels from the middle, so the horns almost meet
                // there. Outlined pulls corners toward their average, and the nearest is about
                // 14.6 away, so the outline has to stay thinner than that.
                List<Vector2> horn = At(c, s * 6f, -10f, s * 40f, 10f, s * 80f, 70f, s * 50f, 35f, s * 8f, 16f);
                Outlined(p, horn, Palette.Hex("#FFD93B"), 7f);
            }
        },
        Back = (p, c, _) =>
        {
            // A small banner on a pole behind the shoulder.
            p.DrawLine(c + new Vector2(-70f, -60f), c + new Vector2(-70f, 140f), 12f, Palette.Outline);
            p.DrawLine(c + new Vector2(-70f, -60f), c + new Vector2(-70f, 140f), 6f, Palette.Trunk);
            // The cloth's right edge, x -72, overlaps the pole's outline, and painting it after
            // the pole makes it look fastened on. Its top at 139 leaves 11 pixels in the back
            // picture.
            p.FillRoundedRect(Box(c, -110f, 95f, 38f, 44f), 6f, Palette.Outline);
            p.FillRoundedRect(Box(c, -110f, 95f, 32f, 38f), 4f, Palette.White);
            p.FillCircle(c + new Vector2(-110f, 95f), 18f, Palette.Hex("#FF4F5E"));
        },
    };

    /// <summary>
    /// The body's sash runs straight through the centre, so the cockpit rim splits it and only its
    /// two ends show.
    /// </summary>
    public static readonly RobotLook Ninja = new()
    {
        Skin = "renzhe",
        Main = Palette.Hex("#38C7A0"), Shade = Palette.Hex("#21A07F"), Accent = Palette.Hex("#FF5C5C"),
        Bolts = false,
        // The red headband, knotted at the back (its tails fly behind the robot).
        HeadDecor = (p, c, _) =>
        {
            p.FillRect(Box(c, 0f, 72f, 116f, 15f), Palette.Outline);
            // The same width but less height: the dark edge appears above and below only, as the
            // band runs right to the sides of the head's colour.
            p.FillRect(Box(c, 0f, 72f, 116f, 10f), Palette.Hex("#FF5C5C"));
            p.FillCircle(c + new Vector2(0f, 72f), 14f, Palette.Outline);
            p.FillCircle(c + new Vector2(0f, 72f), 9f, Palette.Metal);
        },
        BodyDecor = (p, c, _) => p.DrawLine(c + new Vector2(-80f, 50f), c + new Vector2(80f, -50f), 14f, Palette.Hex("#1F7A62")),
        Topper = Nothing,
        Back = (p, c, _) =>
        {
            // Each pair holds the height at the knot and the height at the tip: the first tail
            // rises from 120 to 150, the second sinks from 100 to 90. A tip at 150 already touches
            // the picture's top edge, so neither can go higher.
            foreach ((float y, float tip) in new[] { (120f, 150f), (100f, 90f) })
            {
                List<Vector2> tail = At(c, -60f, y, -200f, tip, -190f, tip - 24f, -60f, y - 18f);
                Outlined(p, tail, Palette.Hex("#FF5C5C"), 6f);
            }
            // A toy star on the back.
            p.FillPolygon(Shapes.Star(c + new Vector2(100f, 60f), 34f), Palette.Outline);
            // The same star with radius 26 instead of 34 leaves the larger one as its outline.
            p.FillPolygon(Shapes.Star(c + new Vector2(100f, 60f), 26f), Palette.Metal);
        },
    };

    public static readonly RobotLook Spaceman = new()
    {
        Skin = "yuhang",
        Main = Palette.Hex("#8FA8FF"), Shade = Palette.Hex("#6B84E0"), Accent = Palette.Hex("#FF9F2E"),
        Glow = Palette.Hex("#B8FFE0"),
        // The round glass helmet over the whole head.
        HeadBack = (p, c, _) =>
        {
            // Radius 156 leaves 4 pixels to the top and bottom of the head picture. The head is
            // painted over this disc, so the glass shows only around it; HeadOver adds the shine
            // in front.
            p.FillCircle(c, 156f, Palette.Glow.WithAlpha(0.28f));
            p.DrawCircle(c, 153f, 6f, Palette.White.WithAlpha(0.85f));
            p.FillEllipse(c + new Vector2(-96f, 96f), new Vector2(16f, 28f), Palette.White.WithAlpha(0.7f));
        },
        // The helmet's glass shines over the visor.
        HeadOver = (p, c, _) =>
        {
            p.FillEllipse(c + new Vector2(-52f, 34f), new Vector2(14f, 24f), Palette.White.WithAlpha(0.55f));
            p.FillCircle(c + new Vector2(-30f, 50f), 6f, Palette.White.WithAlpha(0.55f));
        },
        BodyDecor = (p, c, _) =>
        {
            p.FillRoundedRect(Box(c, -66f, -40f, 14f, 16f), 5f, Palette.Hex("#FF4F5E"));
            p.FillRoundedRect(Box(c, 66f, -40f, 14f, 16f), 5f, Palette.Hex("#5ED14A"));
            Shapes.Twinkle(p, c + new Vector2(-66f, 40f), 14f, Palette.White);
        },
        Topper = (p, c, _) =>
        {
            p.DrawLine(c + new Vector2(20f, -30f), c + new Vector2(40f, 50f), 10f, Palette.Outline);
            p.DrawLine(c + new Vector2(20f, -30f), c + new Vector2(40f, 50f), 5f, Palette.Metal);
            // The star comes after the rod and covers its upper end.
            p.FillPolygon(Shapes.Star(c + new Vector2(42f, 60f), 26f), Palette.Outline);
            p.FillPolygon(Shapes.Star(c + new Vector2(42f, 60f), 19f), Palette.Sun);
        },
        Back = (p, c, _) =>
        {
            // A jet pack with two friendly flames.
            foreach (float s in new[] { -1f, 1f })
            {
                // The tank's own centre serves as the origin, so the tank and its flames move
                // together.
                Vector2 tank = c + new Vector2(s * 70f, 10f);
                p.FillRoundedRect(Box(tank, 0f, 0f, 30f, 70f), 26f, Palette.Outline);
                p.FillRoundedRect(Box(tank, 0f, 0f, 23f, 63f), 20f, Palette.Metal);
                // The flame's top lies at -62 and the tank's bottom at -70, so they overlap by 8
                // and no gap opens between them.
                p.FillEllipse(tank + new Vector2(0f, -88f), new Vector2(18f, 26f), Palette.Hex("#FF9F2E"));
                p.FillEllipse(tank + new Vector2(0f, -82f), new Vector2(10f, 16f), Palette.Sun);
            }
        },
    };

    public static readonly RobotLook Diver = new()
    {
        Skin = "qianshui",
        Main = Palette.Hex("#2ED3D3"), Shade = Palette.Hex("#1BA8AB"), Accent = Palette.Hex("#FFD93B"),
        Visor = false, FacePlate = Palette.Hex("#CFF7FF"), Bolts = false,
        // The yellow rim of the diving mask round the face.
        HeadDecor = (p, c, _) =>
        {
            // The mask shares its centre (0, -8) with the face plate that OpenFace paints next.
            // The plate is 96 by 78, so 7 pixels of the 103 by 85 yellow oval stay visible all
            // round; a change to either shape changes that rim.
            p.FillEllipse(c + new Vector2(0f, -8f), new Vector2(110f, 92f), Palette.Outline);
            p.FillEllipse(c + new Vector2(0f, -8f), new Vector2(103f, 85f), Palette.Hex("#FFD93B"));
        },
        HeadOver = (p, c, _) =>
        {
            p.FillEllipse(c + new Vector2(-50f, 40f), new Vector2(12f, 20f), Palette.White.WithAlpha(0.6f));
            for (int i = 0; i < 3; i++)
            {
                // The bubbles grow as they rise: radius 9 at y 20, 12 at 54 and 15 at 88.
                p.DrawCircle(c + new Vector2(112f, 20f + i * 34f), 9f + i * 3f, 4f, Palette.White);
            }
        },
        BodyDecor = (p, c, _) =>
        {
            // Both belts cross the cockpit rim's height, so they show only at the body's sides.
            p.FillRect(Box(c, 0f, -50f, 87f, 8f), Palette.Hex("#FFD93B"));
            p.FillRect(Box(c, 0f, 44f, 87f, 8f), Palette.Hex("#FFD93B"));
        },
        // The snorkel.
        Topper = (p, c, _) =>
        {
            p.DrawLine(c + new Vector2(-70f, -40f), c + new Vector2(-70f, 60f), 22f, Palette.Outline);
            p.DrawLine(c + new Vector2(-70f, -40f), c + new Vector2(-70f, 60f), 12f, Palette.Hex("#FF9F2E"));
            // The cap is painted last and covers the tube's top end at y 60.
            p.FillRoundedRect(Box(c, -70f, 66f, 14f, 8f), 5f, Palette.Outline);
        },
        Back = (p, c, _) =>
        {
            // The air tank on the back, and flippers.
            Vector2 tank = c + new Vector2(-90f, 0f);
            // Placed at x -90, the tank reaches -126, which is 32 pixels past the body's edge;
            // nearer the middle, the body would hide it in the cheering picture.
            p.FillRoundedRect(Box(tank, 0f, 0f, 36f, 82f), 30f, Palette.Outline);
            p.FillRoundedRect(Box(tank, 0f, 0f, 29f, 75f), 24f, Palette.Hex("#FFD93B"));
            // The valve starts at y 74, below the tank's top at 82, so it overlaps the tank
            // instead of floating above it.
            p.FillRoundedRect(Box(tank, 0f, 84f, 12f, 10f), 4f, Palette.Outline);
        },
    };
}
