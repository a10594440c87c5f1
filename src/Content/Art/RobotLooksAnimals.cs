/*
 * Defines animal looks as colours, switches and painting callbacks for RobotLookArt's shared
 * parts. The callbacks run only when a picture is painted, and they get the part's centre and the
 * look itself. Head paints HeadBack, the head, HeadDecor, the face and then HeadOver, while Body
 * paints BodyDecor before the cockpit rim of radius 58, so position and order decide what stays
 * visible. Offsets are pixels from the centre with y growing upward, and must fit the picture: 170
 * by 160 each way for a head, 120 by 110 for a topper, 210 by 150 for a back. Loops over -1 and 1
 * paint a left and a right copy by flipping x.
 */
using System.Numerics;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Content.RobotLookArt;

namespace RoboIslands.Content;

/// <summary>The animal robots: a bat, a spider hero, a cat, a shark, a panda, a rabbit and a hornet.</summary>
internal static class RobotLooksAnimals
{
    /// <summary>
    /// Nothing is needed as the topper because a null one would bring the plain antenna. The ears
    /// belong to HeadBack, so the head painted next covers their lower corners.
    /// </summary>
    public static readonly RobotLook Bat = new()
    {
        Skin = "bianfu",
        Main = Palette.Hex("#7A5CFF"), Shade = Palette.Hex("#5A3FD6"), Accent = Palette.Hex("#FFD93B"),
        Visor = false, FacePlate = Palette.Hex("#B9A6FF"), Bolts = false,
        HeadBack = (p, c, k) => PointedEars(p, c, new[] { 124f, 40f, 112f, 152f, 40f, 96f }, k.Shade, Palette.Cheek, 24f),
        // Two little milk teeth: a smiley bat, not a scary one.
        HeadOver = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                // HeadOver is not told the mood, so the teeth keep this place for the smiling,
                // laughing and hurt faces alike.
                p.FillPolygon(At(c, s * 22f, -40f, s * 8f, -40f, s * 15f, -54f), Palette.White);
            }
        },
        Topper = Nothing,
        Back = (p, c, k) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                // The corners go round the wing in order, and the lower edge alternates between
                // points and notches. The widest corner, x 200, leaves 10 pixels to the side of
                // the back picture.
                List<Vector2> wing = At(c, s * 60f, 50f, s * 200f, 110f, s * 196f, -10f, s * 165f, 20f, s * 140f, -20f, s * 110f, 10f, s * 70f, -30f);
                Outlined(p, wing, k.Shade, 8f);
                // Both wing bones start at the same shoulder point and come after the fill, which
                // would otherwise hide them.
                p.DrawLine(c + new Vector2(s * 70f, 45f), c + new Vector2(s * 150f, -5f), 5f, k.Main);
                p.DrawLine(c + new Vector2(s * 70f, 45f), c + new Vector2(s * 185f, 25f), 5f, k.Main);
            }
        },
    };

    /// <summary>
    /// The head colours are set apart from the body's, giving a red head on a blue body; left
    /// unset, they would fall back to Main and Shade.
    /// </summary>
    public static readonly RobotLook Spider = new()
    {
        Skin = "zhizhuxia",
        HeadMain = Palette.Hex("#FF4F5E"), HeadShade = Palette.Hex("#D23245"),
        Main = Palette.Hex("#3B6BFF"), Shade = Palette.Hex("#2A4FCC"), Accent = Palette.Hex("#FF4F5E"),
        Glow = Palette.White, Bolts = false,
        // A web over the head: lines from the middle and rings round it.
        HeadDecor = (p, c, k) =>
        {
            // Color carries part of its namespace because Engine.Core is not imported here; the
            // name resolves through the enclosing RoboIslands namespace.
            Engine.Core.Color web = k.HeadShadeColor;
            for (int i = 0; i < 8; i++)
            {
                // The extra eighth of pi turns the eight spokes by 22.5 degrees, so none runs
                // straight up or sideways. The first ends near (107, 37), on an oval that follows
                // the wide head.
                float a = i * MathF.PI / 4f + MathF.PI / 8f;
                p.DrawLine(c, c + new Vector2(MathF.Cos(a) * 116f, MathF.Sin(a) * 96f), 4f, web);
            }
            // The visor comes after this and its rounded corners reach about 95 pixels from the
            // centre, so a ring of radius 100 stays visible all round it.
            p.DrawCircle(c, 100f, 4f, web);
        },
        BodyDecor = (p, c, k) =>
        {
            // The stripe spans y -56 to 72, but the cockpit rim covers its middle, leaving mainly
            // the piece above y 58.
            p.FillRoundedRect(Box(c, 0f, 8f, 30f, 64f), 14f, Palette.Hex("#FF4F5E"));
            p.FillCircle(c + new Vector2(0f, 62f), 8f, Palette.Outline);
        },
        Topper = Nothing,
        Hand = Palette.Hex("#FF4F5E"),
    };

    public static readonly RobotLook Cat = new()
    {
        Skin = "mao",
        Main = Palette.Hex("#FF8FC8"), Shade = Palette.Hex("#E0659F"), Accent = Palette.Hex("#FFF07A"),
        Visor = false, FacePlate = Palette.Hex("#FFD6EA"), Bolts = false,
        HeadBack = (p, c, k) => PointedEars(p, c, new[] { 118f, 60f, 100f, 150f, 30f, 100f }, k.Main, Palette.Hex("#FFD6EA"), 22f),
        HeadOver = (p, c, _) =>
        {
            // Two upper corners and one lower one make a nose that points down.
            p.FillPolygon(At(c, -10f, -8f, 10f, -8f, 0f, -19f), Palette.Hex("#E0457F"));
            foreach (float s in new[] { -1f, 1f })
            {
                // The upper whisker rises outward from -10 to -2 and the lower one drops from -20
                // to -24, so they spread apart.
                p.DrawLine(c + new Vector2(s * 66f, -10f), c + new Vector2(s * 112f, -2f), 4f, Palette.Ink);
                p.DrawLine(c + new Vector2(s * 66f, -20f), c + new Vector2(s * 114f, -24f), 4f, Palette.Ink);
            }
        },
        Topper = Nothing,
        Back = (p, c, k) =>
        {
            // A tail curling up behind.
            Vector2 a = c + new Vector2(-70f, -50f), b = c + new Vector2(-200f, -40f), e = c + new Vector2(-170f, 80f);
            // The tail is a curve from a to e, bent toward b and drawn as 12 short lines. The
            // whole dark pass comes first; outlining and colouring piece by piece would let each
            // new outline cut across the colour before it.
            Vector2 last = a;
            for (int i = 1; i <= 12; i++)
            {
                Vector2 next = Shapes.Bezier(a, b, e, i / 12f);
                p.DrawLine(last, next, 36f, Palette.Outline);
                last = next;
            }
            // Back to the start for the colour pass, or its first line would run from the tip to
            // the root. Width 22 over 36 leaves a 7 pixel edge on each side.
            last = a;
            for (int i = 1; i <= 12; i++)
            {
                Vector2 next = Shapes.Bezier(a, b, e, i / 12f);
                p.DrawLine(last, next, 22f, k.Main);
                last = next;
            }
            p.FillCircle(e, 15f, Palette.Hex("#FFD6EA"));
        },
    };

    public static readonly RobotLook Shark = new()
    {
        Skin = "shayu",
        Main = Palette.Hex("#3FB8F0"), Shade = Palette.Hex("#2392C7"), Accent = Palette.White,
        Visor = false, Bolts = false,
        // The white belly runs up over the chin.
        HeadDecor = (p, c, _) => p.FillEllipse(c + new Vector2(0f, -50f), new Vector2(100f, 52f), Palette.White),
        HeadOver = (p, c, k) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                for (int i = 0; i < 3; i++)
                {
                    // The three gills stand at 92, 102 and 112 from the middle, mirrored by s, and
                    // their lower ends lean 6 pixels inward.
                    float x = s * (92f + i * 10f);
                    p.DrawLine(c + new Vector2(x, 18f), c + new Vector2(x - s * 6f, -14f), 5f, k.Shade);
                }
            }
        },
        BodyDecor = (p, c, _) => p.FillEllipse(c + new Vector2(0f, -40f), new Vector2(80f, 36f), Palette.White),
        Topper = (p, c, k) => Outlined(p, At(c, -50f, -20f, 30f, -20f, 10f, 40f, -30f, 100f), k.Main, 8f),
        Back = (p, c, k) =>
        {
            // The corner (-165, 0) is the notch of the fork. It lies about 11.5 pixels from the
            // average of the corners, so the outline of 8 still leaves it a place; from 12 up,
            // Shrink would drop it onto that average.
            List<Vector2> tail = At(c, -70f, -10f, -190f, 80f, -165f, 0f, -190f, -80f);
            Outlined(p, tail, k.Shade, 8f);
        },
    };

    /// <summary>
    /// FacePlate stays unset on purpose of the order: a plate is painted after HeadDecor and would
    /// cover the dark eye patches.
    /// </summary>
    public static readonly RobotLook Panda = new()
    {
        Skin = "xiongmao",
        Main = Palette.Hex("#F4F7FB"), Shade = Palette.Hex("#C9D3E0"), Accent = Palette.Hex("#3A3D57"),
        Visor = false, Bolts = false, HeadRound = 100f, Hand = Palette.Hex("#3A3D57"),
        HeadBack = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                p.FillCircle(c + new Vector2(s * 98f, 92f), 44f, Palette.Outline);
                p.FillCircle(c + new Vector2(s * 98f, 92f), 36f, Palette.Hex("#3A3D57"));
            }
        },
        HeadDecor = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                // The patches are wider than the eyes, which OpenFace paints over them at 40 to
                // each side with radius 23, so a dark ring remains.
                p.FillEllipse(c + new Vector2(s * 44f, 6f), new Vector2(38f, 32f), Palette.Hex("#3A3D57"));
            }
        },
        HeadOver = (p, c, _) => p.FillEllipse(c + new Vector2(0f, -12f), new Vector2(13f, 9f), Palette.Hex("#3A3D57")),
        // Black shoulders, as a panda's.
        BodyDecor = (p, c, _) => p.FillRoundedRect(Box(c, 0f, 48f, 87f, 25f), 24f, Palette.Hex("#3A3D57")),
        Topper = (p, c, _) =>
        {
            // A bamboo sprig.
            p.DrawLine(c + new Vector2(0f, -20f), c + new Vector2(6f, 60f), 14f, Palette.Outline);
            // The same line again, 8 wide over 14, leaves 3 pixels of outline along each side.
            p.DrawLine(c + new Vector2(0f, -20f), c + new Vector2(6f, 60f), 8f, Palette.Grass);
            p.FillEllipse(c + new Vector2(26f, 52f), new Vector2(22f, 9f), Palette.Leaf);
            p.FillEllipse(c + new Vector2(-14f, 36f), new Vector2(18f, 8f), Palette.Leaf);
        },
    };

    public static readonly RobotLook Rabbit = new()
    {
        Skin = "tuzi",
        Main = Palette.Hex("#FFF0F6"), Shade = Palette.Hex("#F2C4DA"), Accent = Palette.Hex("#FF8FC8"),
        Visor = false, FacePlate = Palette.White, Bolts = false, HeadRound = 90f,
        HeadOver = (p, c, _) =>
        {
            p.FillEllipse(c + new Vector2(0f, -10f), new Vector2(11f, 8f), Palette.Hex("#FF8FC8"));
            p.FillRoundedRect(Box(c, 0f, -48f, 12f, 10f), 4f, Palette.Outline);
            p.FillRoundedRect(Box(c, 0f, -48f, 8f, 7f), 3f, Palette.White);
        },
        Topper = (p, c, k) =>
        {
            // The ears are a topper because they are too tall for the head picture: they end 110 +
            // 40 + 74 = 224 above the head's centre, and that picture stops at 160.
            foreach (float s in new[] { -1f, 1f })
            {
                Vector2 ear = c + new Vector2(s * 42f, 40f);
                p.FillEllipse(ear, new Vector2(32f, 74f), Palette.Outline);
                p.FillEllipse(ear, new Vector2(24f, 66f), k.Main);
                p.FillEllipse(ear + new Vector2(0f, 4f), new Vector2(12f, 48f), Palette.Hex("#FFB3D9"));
            }
        },
        Back = (p, c, _) =>
        {
            // The tail spans x -134 to -66 and the body's edge is at -94, so in the cheering
            // picture, where the body is painted later, about 40 pixels stick out.
            p.FillCircle(c + new Vector2(-100f, -40f), 34f, Palette.Outline);
            p.FillCircle(c + new Vector2(-100f, -40f), 27f, Palette.White);
        },
    };

    public static readonly RobotLook Hornet = new()
    {
        Skin = "dahuangfeng",
        Main = Palette.Hex("#FFB22E"), Shade = Palette.Hex("#E08A12"), Accent = Palette.Hex("#3A3D57"),
        Glow = Palette.Hex("#FFF3A8"),
        HeadDecor = (p, c, _) => p.FillRoundedRect(Box(c, 0f, 88f, 100f, 12f), 10f, Palette.Hex("#3A3D57")),
        BodyDecor = (p, c, _) =>
        {
            // At y 40 the cockpit rim is about 42 pixels wide to each side, so this stripe shows
            // only from there out to 87. The lower stripe mirrors it.
            p.FillRect(Box(c, 0f, 40f, 87f, 12f), Palette.Hex("#3A3D57"));
            p.FillRect(Box(c, 0f, -40f, 87f, 12f), Palette.Hex("#3A3D57"));
        },
        Topper = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                p.DrawLine(c + new Vector2(s * 20f, -20f), c + new Vector2(s * 50f, 60f), 10f, Palette.Outline);
                // The knob sits just past the feeler's end and is painted after it, hiding where
                // the line stops.
                p.FillCircle(c + new Vector2(s * 52f, 64f), 16f, Palette.Outline);
                p.FillCircle(c + new Vector2(s * 52f, 64f), 10f, Palette.Hex("#FFD93B"));
            }
        },
        Back = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                Vector2 at = c + new Vector2(s * 120f, 80f);
                p.FillEllipse(at, new Vector2(78f, 44f), Palette.Outline);
                p.FillEllipse(at, new Vector2(70f, 37f), Palette.Hex("#E6FBFF"));
                // The shine moves by -s, toward the robot's middle on both wings.
                p.FillEllipse(at + new Vector2(-s * 10f, 10f), new Vector2(30f, 12f), Palette.White);
            }
        },
    };

    /// <summary>Two triangular ears, the right one given as (x, y) corners and the left one its mirror, with a soft inside.</summary>
    private static void PointedEars(TexturePainter p, Vector2 c, float[] right, Engine.Core.Color outside, Engine.Core.Color inside, float inset)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            // Six numbers are needed, and a shorter array fails only when the picture is painted.
            // For s = -1 just the x values flip: the bat's tip (112, 152) becomes (-112, 152).
            List<Vector2> ear = At(c, s * right[0], right[1], s * right[2], right[3], s * right[4], right[5]);
            Outlined(p, ear, outside, 9f);
            // The inside shrinks from the full ear, not from the outlined one, so inset must
            // exceed the outline's 9 for a band of the outside colour to remain. With 24, the
            // bat's tip moves from (112, 152) to about (104, 129).
            p.FillPolygon(Shrink(ear, inset), inside);
        }
    }
}
