/*
 * Builds the looks of five costumed robots, each a RobotLook that joins a few colours and switches
 * to small drawing callbacks. A callback gets the painter p, a centre c and a third argument k,
 * which is used here for its Main and Shade colours. Positions are offsets from c with y growing
 * upwards, and x is often multiplied by s, -1 then 1, to mirror a shape. Later shapes cover
 * earlier ones, so outlines are painted first and slightly larger than their fills. The callbacks
 * keep no state between calls and only paint.
 */
using System.Numerics;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Content.RobotLookArt;

namespace RoboIslands.Content;

/// <summary>The dress-up party robots, all smiles: a vampire, a pumpkin, a clown, a skeleton and a mummy.</summary>
internal static class RobotLooksParty
{
    /// <summary>
    /// HeadMain and HeadShade are set apart from Main and Shade here, which gives a pale head over
    /// a purple body.
    /// </summary>
    public static readonly RobotLook Vampire = new()
    {
        Skin = "xixuegui",
        HeadMain = Palette.Hex("#EDE6FF"), HeadShade = Palette.Hex("#C2B5E8"),
        Main = Palette.Hex("#6B4FA8"), Shade = Palette.Hex("#503A85"), Accent = Palette.Hex("#E8344F"),
        Visor = false, Bolts = false,
        // Slicked hair with a point over the forehead.
        HeadDecor = (p, c, _) =>
        {
            // Nine points given as x, y pairs. The last three run 60, 70 to 0, 40 to -60, 70, and
            // that dip of 30 in the middle makes the point over the forehead, so the outline is
            // concave.
            List<Vector2> hair = At(c, -116f, 50f, -110f, 100f, -60f, 103f, 60f, 103f, 110f, 100f, 116f, 50f, 60f, 70f, 0f, 40f, -60f, 70f);
            p.FillPolygon(hair, Palette.Hex("#3A2D5C"));
        },
        HeadOver = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                // With s = -1 the fang's top edge runs from x -20 to -8 and its tip is at -14, 12
                // below. With s = 1 the same numbers land on the right.
                p.FillPolygon(At(c, s * 20f, -42f, s * 8f, -42f, s * 14f, -54f), Palette.White);
            }
        },
        BodyDecor = (p, c, _) =>
        {
            // A white shirt and a red bow tie.
            p.FillPolygon(At(c, -40f, 66f, 40f, 66f, 0f, -10f), Palette.White);
            // Both halves of the bow tie meet at 0, 58, which forms the knot. They come after the
            // shirt because they lie on top of it.
            p.FillPolygon(At(c, 0f, 58f, -26f, 70f, -26f, 46f), Palette.Hex("#E8344F"));
            p.FillPolygon(At(c, 0f, 58f, 26f, 70f, 26f, 46f), Palette.Hex("#E8344F"));
        },
        Topper = Nothing,
        Back = (p, c, _) =>
        {
            // The cape: dark outside, red inside, with its tall collar.
            List<Vector2> cape = At(c, -150f, 130f, -60f, 90f, 60f, 90f, 150f, 130f, 130f, -110f, 60f, -130f, -60f, -130f, -130f, -110f);
            // The whole cape is painted dark first. The red lining reuses the same points pulled
            // inwards by Shrink, so a change to the cape's shape carries over to the lining, and
            // the dark rim is what the lining leaves uncovered.
            Outlined(p, cape, Palette.Hex("#3A2D5C"), 8f);
            p.FillPolygon(Shrink(cape, 34f), Palette.Hex("#E8344F"));
        },
    };

    public static readonly RobotLook Pumpkin = new()
    {
        Skin = "nangua",
        Main = Palette.Hex("#FF8A1F"), Shade = Palette.Hex("#D96A0E"), Accent = Palette.Hex("#5EC24A"),
        Visor = false, Bolts = false, HeadRound = 105f,
        // The pumpkin's ribs.
        HeadDecor = (p, c, k) =>
        {
            foreach (float x in new[] { -62f, 0f, 62f })
            {
                // Takes its colour from k, while the body's ribs below write the same orange out
                // as a literal. Changing Shade alone would leave the two sets of ribs in different
                // colours.
                p.FillEllipse(c + new Vector2(x, 4f), new Vector2(6f, 96f), k.Shade);
            }
        },
        // A lantern's little glowing nose.
        HeadOver = (p, c, _) => p.FillPolygon(At(c, -12f, -16f, 12f, -16f, 0f, -2f), Palette.Hex("#FFE08A")),
        BodyDecor = (p, c, _) =>
        {
            foreach (float x in new[] { -70f, 70f })
            {
                p.FillEllipse(c + new Vector2(x, 0f), new Vector2(6f, 60f), Palette.Hex("#D96A0E"));
            }
        },
        Topper = (p, c, _) =>
        {
            // The stem and then the leaf are each painted twice, a larger outline followed by a
            // smaller colour. Swapping a pair would hide the colour.
            p.FillRoundedRect(Box(c, 0f, 10f, 16f, 32f), 8f, Palette.Outline);
            p.FillRoundedRect(Box(c, 0f, 10f, 10f, 27f), 5f, Palette.Hex("#8F5A2C"));
            p.FillEllipse(c + new Vector2(38f, 32f), new Vector2(30f, 14f), Palette.Outline);
            p.FillEllipse(c + new Vector2(38f, 32f), new Vector2(24f, 9f), Palette.Hex("#5EC24A"));
            p.DrawLine(c + new Vector2(-8f, 30f), c + new Vector2(-40f, 40f), 5f, Palette.Hex("#5EC24A"));
            // The vine's line ends at -40, 40, which is 6 across and 8 down from this centre and
            // so exactly 10 away. That puts the end on the ring, and moving either one alone opens
            // a gap in the curl.
            p.DrawCircle(c + new Vector2(-46f, 48f), 10f, 5f, Palette.Hex("#5EC24A"));
        },
        Hand = Palette.Hex("#5EC24A"),
    };

    public static readonly RobotLook Clown = new()
    {
        Skin = "xiaochou",
        Main = Palette.Hex("#7ED957"), Shade = Palette.Hex("#58B33A"), Accent = Palette.Hex("#FF4F5E"),
        Visor = false, FacePlate = Palette.White, Bolts = false,
        // Rainbow curls on both sides.
        HeadBack = (p, c, _) =>
        {
            // One colour for each curl on a side, indexed directly by i, so the list must stay at
            // least as long as the loop below.
            string[] colours = { "#FF4F5E", "#FFD93B", "#4A9DFF" };
            foreach (float s in new[] { -1f, 1f })
            {
                for (int i = 0; i < 3; i++)
                {
                    // The curls go down in steps of 44, at y 40, -4 and -48. The middle one is
                    // pushed out from 118 to 136, so the hair bulges at ear height.
                    Vector2 at = c + new Vector2(s * (118f + (i == 1 ? 18f : 0f)), 40f - i * 44f);
                    p.FillCircle(at, 30f, Palette.Outline);
                    p.FillCircle(at, 24f, Palette.Hex(colours[i]));
                }
            }
        },
        HeadOver = (p, c, _) =>
        {
            p.FillCircle(c + new Vector2(0f, -8f), 20f, Palette.Outline);
            p.FillCircle(c + new Vector2(0f, -8f), 15f, Palette.Hex("#FF4F5E"));
            p.FillCircle(c + new Vector2(-5f, -3f), 5f, Palette.White);
        },
        BodyDecor = (p, c, _) =>
        {
            string[] colours = { "#FF4F5E", "#FFD93B", "#4A9DFF", "#FF8FC8" };
            (float X, float Y)[] dots = { (-70f, 40f), (70f, 40f), (-72f, -30f), (72f, -30f), (-40f, -62f), (40f, -62f) };
            for (int i = 0; i < dots.Length; i++)
            {
                // There are more dots than colours, so the index wraps: dots 4 and 5 take colours
                // 0 and 1 again. Dots can be added without touching the colour list.
                p.FillCircle(c + new Vector2(dots[i].X, dots[i].Y), 11f, Palette.Hex(colours[i % colours.Length]));
            }
        },
        // A tiny party hat with a pompom.
        Topper = (p, c, _) =>
        {
            // The tip is at x 6 and not 0, which makes the hat lean a little. The pompom below is
            // centred on the same x, so the two must move together.
            List<Vector2> hat = At(c, -40f, -14f, 40f, -14f, 6f, 70f);
            Outlined(p, hat, Palette.Hex("#4A9DFF"), 7f);
            // The stripe's ends sit just inside the hat's sloping sides, which are near x -26 at
            // height 12 and near 25 at height 24. A longer stripe would stick out.
            p.DrawLine(c + new Vector2(-24f, 12f), c + new Vector2(24f, 24f), 7f, Palette.Hex("#FFD93B"));
            p.FillCircle(c + new Vector2(6f, 76f), 16f, Palette.Outline);
            p.FillCircle(c + new Vector2(6f, 76f), 11f, Palette.Hex("#FF4F5E"));
        },
        Hand = Palette.White,
    };

    public static readonly RobotLook Skeleton = new()
    {
        Skin = "kulou",
        HeadMain = Palette.Hex("#FAFAF2"), HeadShade = Palette.Hex("#D6D6C8"),
        Main = Palette.Hex("#5D6580"), Shade = Palette.Hex("#474E66"), Accent = Palette.Hex("#FAFAF2"),
        Visor = false, Bolts = false, HeadRound = 95f,
        // Big round eye holes with the cartoon eyes in them, a little nose and a toothy grin.
        HeadDecor = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                p.FillEllipse(c + new Vector2(s * 40f, 12f), new Vector2(36f, 38f), Palette.Hex("#4B4F6B"));
            }
        },
        HeadOver = (p, c, _) =>
        {
            p.FillPolygon(At(c, -8f, -16f, 8f, -16f, 0f, -4f), Palette.Hex("#4B4F6B"));
            // Counting from -2 to 2 centres the tooth lines on the face, at x -20, -10, 0, 10 and
            // 20.
            for (int i = -2; i <= 2; i++)
            {
                p.DrawLine(c + new Vector2(i * 10f, -38f), c + new Vector2(i * 10f, -50f), 3f, Palette.Ink);
            }
        },
        // White bones painted on the dark suit.
        BodyDecor = (p, c, _) =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                for (int i = 0; i < 3; i++)
                {
                    // Ribs start at y 34, 4 and -26, and each outer end is 8 lower than its inner
                    // end, so they droop away from the middle on both sides.
                    float y = 34f - i * 30f;
                    p.DrawLine(c + new Vector2(s * 56f, y), c + new Vector2(s * 84f, y - 8f), 10f, Palette.Hex("#FAFAF2"));
                }
            }
            p.DrawLine(c + new Vector2(0f, -58f), c + new Vector2(0f, -72f), 12f, Palette.Hex("#FAFAF2"));
        },
        Topper = Nothing,
        Back = (p, c, _) =>
        {
            // A bone to play fetch with.
            Vector2 a = c + new Vector2(-150f, 60f), b = c + new Vector2(-80f, 120f);
            // The outline is 12 wider than the bone, which leaves a rim of 6 along each side.
            p.DrawLine(a, b, 28f, Palette.Outline);
            p.DrawLine(a, b, 16f, Palette.Hex("#FAFAF2"));
            foreach (Vector2 end in new[] { a, b })
            {
                foreach (float s in new[] { -1f, 1f })
                {
                    // The opposite signs place the two knobs of an end on a slant nearly square to
                    // the shaft. At end a they are at -162, 70 and -138, 50 from c. They are
                    // painted after the shaft and so cover its ends.
                    p.FillCircle(end + new Vector2(s * 12f, -s * 10f), 17f, Palette.Outline);
                    p.FillCircle(end + new Vector2(s * 12f, -s * 10f), 11f, Palette.Hex("#FAFAF2"));
                }
            }
        },
        Hand = Palette.Hex("#FAFAF2"),
    };

    public static readonly RobotLook Mummy = new()
    {
        Skin = "munaiyi",
        Main = Palette.Hex("#E8D6A8"), Shade = Palette.Hex("#C4AF7E"), Accent = Palette.Hex("#A0805A"),
        Visor = false, Bolts = false,
        // Wrapped in bandages, with a gap for the eyes and the smile.
        HeadDecor = (p, c, k) =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Gives y 90, 54, 18, -18, -54 and -90. The test below skips 18 and -18, which
                // keeps strips off the eyes and leaves four.
                float y = 90f - i * 36f;
                if (y is > -40f and < 40f)
                {
                    continue;
                }
                p.DrawLine(c + new Vector2(-112f, y + 8f), c + new Vector2(112f, y - 8f), 6f, k.Shade);
            }
            // Comes after the strips, so the pale face panel covers any strip edge that reaches
            // into it.
            p.FillRoundedRect(Box(c, 0f, 8f, 100f, 38f), 30f, Palette.Hex("#FFF3DA"));
        },
        HeadOver = (p, c, k) => p.DrawLine(c + new Vector2(60f, 100f), c + new Vector2(140f, 60f), 16f, k.Main),
        BodyDecor = (p, c, k) =>
        {
            for (int i = 0; i < 5; i++)
            {
                float y = 64f - i * 32f;
                // The left end is 20 lower than the right, a slant opposite to the head's strips,
                // whose left end is the higher one.
                p.DrawLine(c + new Vector2(-86f, y - 10f), c + new Vector2(86f, y + 10f), 6f, k.Shade);
            }
        },
        Topper = Nothing,
        Back = (p, c, k) =>
        {
            // A loose bandage end fluttering behind.
            List<Vector2> end = At(c, -70f, 60f, -190f, 40f, -200f, 10f, -170f, 20f, -70f, 30f);
            // Filled with k.Main, so the loose end keeps the colour of the bandages if that colour
            // is changed.
            Outlined(p, end, k.Main, 6f);
        },
    };
}
