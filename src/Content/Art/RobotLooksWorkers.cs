/*
 * Builds the looks of three working robots as RobotLook values, each with its colours and the
 * callbacks that paint its equipment. Details that repeat are drawn by private helpers: Beacon
 * puts a dome light of a given colour on the digger and the fire engine, Cross stamps the
 * ambulance's red crosses at different sizes, and HazardStripes paints the digger's striped bar.
 * Positions are offsets from the centre c with y growing upwards. Painting order is the layering,
 * so each outline comes before the smaller colour that lies on it.
 */
using System.Numerics;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Content.RobotLookArt;

namespace RoboIslands.Content;

/// <summary>The working robots: a digger, a fire engine and an ambulance.</summary>
internal static class RobotLooksWorkers
{
    public static readonly RobotLook Digger = new()
    {
        Skin = "wajueji",
        Main = Palette.Hex("#FFE03B"), Shade = Palette.Hex("#E0B21A"), Accent = Palette.Hex("#3A3D57"),
        Hand = Palette.Hex("#FF9F2E"),
        // A hard hat's brim.
        HeadDecor = (p, c, _) => p.FillRoundedRect(Box(c, 0f, 84f, 104f, 10f), 8f, Palette.Hex("#FF9F2E")),
        BodyDecor = (p, c, _) => HazardStripes(p, c + new Vector2(0f, -58f)),
        // An orange warning light.
        Topper = (p, c, _) => Beacon(p, c, Palette.Hex("#FF9F2E")),
        Back = (p, c, _) =>
        {
            // The digger's arm folded up behind the shoulder, its bucket beside the head.
            p.DrawLine(c + new Vector2(-40f, -20f), c + new Vector2(-165f, 100f), 30f, Palette.Outline);
            // Repeats the outline's two end points with a width of 18 instead of 30, leaving a rim
            // of 6 on each side. Both lines have to be moved together.
            p.DrawLine(c + new Vector2(-40f, -20f), c + new Vector2(-165f, 100f), 18f, Palette.Hex("#FFE03B"));
            // The joint sits on the arm's far end, so it hides where the arm line stops.
            p.FillCircle(c + new Vector2(-165f, 100f), 16f, Palette.Outline);
            p.FillCircle(c + new Vector2(-165f, 100f), 9f, Palette.Metal);
            List<Vector2> bucket = At(c, -205f, 70f, -190f, 146f, -150f, 146f, -150f, 100f);
            Outlined(p, bucket, Palette.MetalShade, 7f);
            for (int i = 0; i < 3; i++)
            {
                // Teeth start at y 76, 96 and 116 along the bucket's outer edge. Each is a
                // triangle with a base of 10 at x -200 and its point 9 further out.
                float y = 76f + i * 20f;
                p.FillPolygon(At(c, -200f, y, -209f, y - 4f, -200f, y + 10f), Palette.Outline);
            }
        },
    };

    public static readonly RobotLook FireEngine = new()
    {
        Skin = "xiaofang",
        Main = Palette.Hex("#FF3B30"), Shade = Palette.Hex("#D12A22"), Accent = Palette.Hex("#FFD93B"),
        // A firefighter's helmet brim with its badge.
        HeadDecor = (p, c, _) =>
        {
            p.FillRoundedRect(Box(c, 0f, 84f, 112f, 12f), 10f, Palette.Hex("#FFD93B"));
            p.FillCircle(c + new Vector2(0f, 86f), 16f, Palette.Outline);
            // Star and disc share the centre 0, 86. The star's radius of 12 inside the disc's 16
            // leaves a dark ring of 4 around its points.
            p.FillPolygon(Shapes.Star(c + new Vector2(0f, 86f), 12f), Palette.White);
        },
        BodyDecor = (p, c, _) =>
        {
            p.FillRect(Box(c, 0f, -52f, 87f, 9f), Palette.White);
            // The same band again but thinner, so the white below shows as an edge above and below
            // the yellow.
            p.FillRect(Box(c, 0f, -52f, 87f, 4f), Palette.Hex("#FFD93B"));
        },
        Topper = (p, c, _) => Beacon(p, c, Palette.Hex("#4A9DFF")),
        Back = (p, c, _) =>
        {
            // The ladder on the back, with a hose reel.
            foreach (float x in new[] { -150f, -110f })
            {
                // Each rail leans 40 to the right on its way up, so the left one runs from x -150
                // to -110. The rungs below follow the same lean.
                p.DrawLine(c + new Vector2(x, -90f), c + new Vector2(x + 40f, 140f), 14f, Palette.Outline);
                p.DrawLine(c + new Vector2(x, -90f), c + new Vector2(x + 40f, 140f), 7f, Palette.Metal);
            }
            for (int i = 0; i < 6; i++)
            {
                // Runs from 0 to 1 over the six rungs. The divisor must stay a float, because a
                // whole-number division would give 0 for the first five and stack them at the
                // bottom.
                float t = i / 5f;
                // The rung's left end climbs from -150, -80 to -110, 130, which stays within 2 of
                // the left rail. Its length of 40 equals the gap between the rails, so a change to
                // the rails needs a change here.
                Vector2 a = c + new Vector2(-150f + 40f * t, -80f + 210f * t);
                p.DrawLine(a, a + new Vector2(40f, 0f), 7f, Palette.Metal);
            }
            p.FillCircle(c + new Vector2(100f, 20f), 50f, Palette.Outline);
            p.FillCircle(c + new Vector2(100f, 20f), 42f, Palette.Hex("#FFD93B"));
            p.DrawCircle(c + new Vector2(100f, 20f), 26f, 8f, Palette.Hex("#D12A22"));
        },
    };

    public static readonly RobotLook Ambulance = new()
    {
        Skin = "jiuhu",
        Main = Palette.White, Shade = Palette.Hex("#D5DEEA"), Accent = Palette.Hex("#FF4F5E"),
        Glow = Palette.Hex("#8CFF7A"),
        HeadDecor = (p, c, _) => p.FillRect(Box(c, 0f, 76f, 116f, 7f), Palette.Hex("#FF4F5E")),
        BodyDecor = (p, c, _) =>
        {
            Cross(p, c + new Vector2(-70f, 38f), 16f);
            Cross(p, c + new Vector2(70f, 38f), 16f);
            p.FillRect(Box(c, 0f, -52f, 87f, 7f), Palette.Hex("#FF4F5E"));
        },
        Topper = (p, c, _) =>
        {
            // Twin lights, red and blue.
            p.FillRoundedRect(Box(c, 0f, 8f, 70f, 22f), 10f, Palette.Outline);
            p.FillEllipse(c + new Vector2(-32f, 26f), new Vector2(30f, 28f), Palette.Outline);
            p.FillEllipse(c + new Vector2(32f, 26f), new Vector2(30f, 28f), Palette.Outline);
            // The coloured domes sit 2 higher than their outlines, which makes the dark rim
            // heavier at the bottom.
            p.FillEllipse(c + new Vector2(-32f, 28f), new Vector2(23f, 22f), Palette.Hex("#FF4F5E"));
            p.FillEllipse(c + new Vector2(32f, 28f), new Vector2(23f, 22f), Palette.Hex("#4A9DFF"));
            // Both highlights lie 6 to the left of their dome's centre and are not mirrored, so
            // the two lights look lit from the same side.
            p.FillCircle(c + new Vector2(-38f, 36f), 7f, Palette.White);
            p.FillCircle(c + new Vector2(26f, 36f), 7f, Palette.White);
        },
        Back = (p, c, _) =>
        {
            // A first-aid box on the back.
            p.FillRoundedRect(Box(c, -120f, 10f, 54f, 44f), 14f, Palette.Outline);
            p.FillRoundedRect(Box(c, -120f, 10f, 47f, 37f), 10f, Palette.White);
            Cross(p, c + new Vector2(-120f, 10f), 20f);
        },
    };

    /// <summary>A red cross with a soft outline.</summary>
    private static void Cross(TexturePainter p, Vector2 at, float size)
    {
        // Width of a bar as a share of its length: a size of 20 gives 7.2. The cross keeps its
        // proportions at any size, while the outline stays a fixed 3.
        float w = size * 0.36f;
        // Both outline bars come before both red bars. Finishing one bar at a time would lay the
        // second outline across the first red bar and cut the cross in two.
        p.FillRoundedRect(Box(at, 0f, 0f, w + 3f, size + 3f), 4f, Palette.Outline);
        p.FillRoundedRect(Box(at, 0f, 0f, size + 3f, w + 3f), 4f, Palette.Outline);
        p.FillRoundedRect(Box(at, 0f, 0f, w, size), 3f, Palette.Hex("#FF4F5E"));
        p.FillRoundedRect(Box(at, 0f, 0f, size, w), 3f, Palette.Hex("#FF4F5E"));
    }

    /// <summary>
    /// Paints a dark bar centred on the given point and lays slanted yellow stripes over it.
    /// </summary>
    private static void HazardStripes(TexturePainter p, Vector2 at)
    {
        p.FillRect(Box(at, 0f, 0f, 80f, 10f), Palette.Hex("#3A3D57"));
        for (int i = -4; i <= 4; i++)
        {
            // Each stripe is 10 wide and repeats every 20, so dark and yellow are equally wide.
            // For i = 0 it spans x -6 to 4 at the bottom and 2 to 12 at the top, a lean of 8 to
            // the right.
            p.FillPolygon(At(at, i * 20f - 6f, -10f, i * 20f + 4f, -10f, i * 20f + 12f, 10f, i * 20f + 2f, 10f), Palette.Hex("#FFE03B"));
        }
    }

    /// <summary>A dome light on a short base.</summary>
    private static void Beacon(TexturePainter p, Vector2 c, Engine.Core.Color color)
    {
        p.FillRoundedRect(Box(c, 0f, 4f, 40f, 18f), 8f, Palette.Outline);
        p.FillRoundedRect(Box(c, 0f, 4f, 34f, 12f), 6f, Palette.MetalShade);
        p.FillEllipse(c + new Vector2(0f, 34f), new Vector2(30f, 32f), Palette.Outline);
        // Raised by 2 against its outline, so the rim is thicker where the dome meets the base.
        p.FillEllipse(c + new Vector2(0f, 36f), new Vector2(23f, 26f), color);
        // Slightly see-through, so a little of the lamp's colour tints the highlight.
        p.FillEllipse(c + new Vector2(-8f, 46f), new Vector2(7f, 10f), Palette.White.WithAlpha(0.8f));
    }
}
