/*
 * Paints the small things found along the levels, with a recipe method for each picture. A recipe
 * is made from an id, a pixel size and a paint callback; Register hands the whole set to Pictures,
 * and LevelObjectRigs calls five of the same methods again to load the parts of its skeletons.
 * Inside a callback the shapes go from back to front, often a larger one in the outline colour
 * under a smaller coloured one, so changing the order of lines hides things. Arc, HeartShape and
 * Grow work out the points for the curved and enlarged shapes.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The things lying along island 1's levels: a bubble shield, a horseshoe magnet and its ring, a heart, ground
/// spikes and their shards, a sleepy stone, a street cone, a rubber duck, a fire extinguisher and an ice block.
/// Drawn at 100 pixels a unit, y up.
/// </summary>
internal static class LevelObjectArt
{
    /// <summary>
    /// Shared by the pickup and the worn shield, which each set their own alpha on it, so a change
    /// here recolours both.
    /// </summary>
    public static readonly Color Bubble = Palette.Hex("#7FDBFF");
    public static readonly Color Ice = Palette.Hex("#A8E6FF");
    public static readonly Color IceShade = Palette.Hex("#6CC3F0");
    public static readonly Color Cone = Palette.Hex("#FF8A1F");
    public static readonly Color Stone = Palette.Hex("#A3A9B8");
    public static readonly Color StoneShade = Palette.Hex("#7E8596");
    public static readonly Color Heart = Palette.Hex("#FF4F7A");

    public static void Register()
    {
        // The recipe methods return a new object on each call, so these are not the instances the
        // rigs later pass to Pictures.Load; the two agree only in id, size and painting. A new
        // recipe method must be added to this list to be registered.
        foreach (PictureRecipe recipe in new[]
        {
            ShieldBubbleRecipe(), ShieldWornRecipe(), MagnetRecipe(), RingRecipe(), HeartRecipe(), SpikesRecipe(), ShardRecipe(),
            StoneRecipe(), ConeRecipe(), DuckRecipe(), ExtinguisherRecipe(), IceBlockRecipe(),
        })
        {
            Pictures.Register(recipe);
        }
    }

    /// <summary>The pickup: a shiny bubble with a blue shield and a star inside.</summary>
    public static PictureRecipe ShieldBubbleRecipe() => new("lvl_shield_bubble", 160, 160, p =>
    {
        var c = new Vector2(80f, 80f);
        p.FillCircle(c, 78f, Bubble.WithAlpha(0.35f));
        p.DrawCircle(c, 74f, 6f, Palette.White.WithAlpha(0.9f));
        Vector2[] shield = { new(44f, 112f), new(116f, 112f), new(112f, 70f), new(80f, 34f), new(48f, 70f) };
        // The rim is the same shield enlarged about the bubble's centre and painted first. The tip
        // at y 34 moves to 80 - 46 * 1.15 = 27.1, which leaves about 7 pixels of outline showing
        // below the blue.
        p.FillPolygon(Grow(shield, c, 1.15f), Palette.Outline);
        p.FillPolygon(shield, Palette.RobotBlue);
        p.FillPolygon(Shapes.Star(new Vector2(80f, 82f), 20f), Palette.Sun);
        p.FillEllipse(new Vector2(50f, 122f), new Vector2(16f, 9f), Palette.White.WithAlpha(0.85f));
    });

    /// <summary>The shield worn around the robot: a big soap bubble, clear in the middle.</summary>
    public static PictureRecipe ShieldWornRecipe() => new("lvl_shield_worn", 320, 320, p =>
    {
        var c = new Vector2(160f, 160f);
        p.FillCircle(c, 158f, Bubble.WithAlpha(0.18f));
        p.DrawCircle(c, 150f, 10f, Bubble.WithAlpha(0.85f));
        p.DrawCircle(c, 138f, 4f, Palette.White.WithAlpha(0.6f));
        p.FillEllipse(new Vector2(92f, 238f), new Vector2(34f, 16f), Palette.White.WithAlpha(0.8f));
        p.FillCircle(new Vector2(238f, 92f), 10f, Palette.White.WithAlpha(0.7f));
    });

    /// <summary>A red horseshoe magnet with silver tips and a happy face.</summary>
    public static PictureRecipe MagnetRecipe() => new("lvl_magnet", 140, 150, p =>
    {
        var c = new Vector2(70f, 80f);
        // The bottom half of a thick ring: the horseshoe's arms point up.
        Arc(p, c, 44f, 36f, Palette.Outline);
        // Same radius as the dark arc but 10 narrower, so a dark rim stays visible along both
        // edges of the red band.
        Arc(p, c, 44f, 26f, Palette.RobotRed);
        // The arms stand on the arc's two ends, at 70 - 44 = 26 and 70 + 44 = 114. The red piece
        // starts at y 72, below the ends at y 80, and the silver tip starts at 100 while the red
        // reaches 102, so the overlaps leave no gaps.
        foreach (float x in new[] { 26f, 114f })
        {
            ChildArt.OutlinedRound(p, new Rect(x - 18f, 72f, 36f, 30f), 6f, Palette.RobotRed);
            ChildArt.OutlinedRound(p, new Rect(x - 18f, 100f, 36f, 34f), 6f, Palette.Metal);
        }
        Shapes.Eye(p, new Vector2(56f, 48f), 7f, new Vector2(0f, 0f));
        Shapes.Eye(p, new Vector2(84f, 48f), 7f, new Vector2(0f, 0f));
        Shapes.Smile(p, new Vector2(70f, 36f), 18f, 6f, 3f, Palette.Outline);
    });

    /// <summary>The magnet's reach: a dashed golden ring (drawn 2 units across).</summary>
    public static PictureRecipe RingRecipe() => new("lvl_magnet_ring", 200, 200, p =>
    {
        var c = new Vector2(100f, 100f);
        p.FillCircle(c, 98f, Palette.SunGlow.WithAlpha(0.12f));
        // 24 dots stand 15 degrees apart, about 24 pixels along the circle, and each is 10 wide,
        // which gives the dashed look. The last one is at 345 degrees, so none is painted twice at
        // the start. The outer edge, 92 + 5 = 97, stays inside the faint disc of 98.
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.Tau / 24f;
            p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 92f, 5f, Palette.Sun.WithAlpha(0.9f));
        }
    });

    /// <summary>A round red heart with a smile.</summary>
    public static PictureRecipe HeartRecipe() => new("lvl_heart", 130, 120, p =>
    {
        // Both hearts share one centre and differ only in size, 60 against 52, which makes the
        // rim. At 60 the outline reaches about 56 pixels to each side of x 65, so it just fits the
        // width of 130.
        p.FillPolygon(HeartShape(new Vector2(65f, 60f), 60f), Palette.Outline);
        p.FillPolygon(HeartShape(new Vector2(65f, 60f), 52f), Heart);
        p.FillEllipse(new Vector2(40f, 84f), new Vector2(11f, 7f), Palette.White.WithAlpha(0.8f));
        Shapes.Eye(p, new Vector2(50f, 66f), 6f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(80f, 66f), 6f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(65f, 52f), 16f, 6f, 3f, Palette.Outline);
    });

    /// <summary>A row of silver spikes on a dark bar, 2 units wide.</summary>
    public static PictureRecipe SpikesRecipe() => new("lvl_spikes", 200, 90, p =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Five slots of 40 pixels fill the width of 200, with centres at 20, 60, 100, 140 and
            // 180. An outline reaches 19 to each side, so the row runs from 1 to 199 with 2 pixels
            // between neighbours.
            float x = 20f + i * 40f;
            p.FillPolygon(new[] { new Vector2(x - 19f, 14f), new Vector2(x + 19f, 14f), new Vector2(x, 88f) }, Palette.Outline);
            p.FillPolygon(new[] { new Vector2(x - 13f, 18f), new Vector2(x + 13f, 18f), new Vector2(x, 76f) }, Palette.Metal);
            // Repaints only the right half of the silver triangle in the darker metal, so it must
            // follow the full one.
            p.FillPolygon(new[] { new Vector2(x, 18f), new Vector2(x + 13f, 18f), new Vector2(x, 76f) }, Palette.MetalShade);
        }
        // Painted last because it reaches up to y 22 and so covers the spikes' flat bases at 14
        // and 18.
        ChildArt.OutlinedRound(p, new Rect(0f, 0f, 200f, 22f), 8f, Palette.QuillPurple);
    });

    /// <summary>One shard of a broken spike.</summary>
    public static PictureRecipe ShardRecipe() => new("lvl_spike_shard", 40, 40, p =>
    {
        p.FillPolygon(new[] { new Vector2(2f, 4f), new Vector2(38f, 8f), new Vector2(16f, 38f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(8f, 8f), new Vector2(31f, 11f), new Vector2(17f, 30f) }, Palette.Metal);
    });

    /// <summary>A round grey stone, fast asleep.</summary>
    public static PictureRecipe StoneRecipe() => new("lvl_stone", 120, 90, p =>
    {
        p.FillEllipse(new Vector2(60f, 42f), new Vector2(58f, 40f), Palette.Outline);
        p.FillEllipse(new Vector2(60f, 42f), new Vector2(52f, 34f), StoneShade);
        // Smaller than the shaded ellipse and moved 4 left and 6 up, which leaves the darker stone
        // showing as a shadow at the lower right.
        p.FillEllipse(new Vector2(56f, 48f), new Vector2(46f, 28f), Stone);
        p.FillEllipse(new Vector2(36f, 62f), new Vector2(10f, 5f), Palette.White.WithAlpha(0.6f));
        // Two smile curves side by side serve as the closed eyes; the little dark ellipse below
        // them is the mouth.
        Shapes.Smile(p, new Vector2(46f, 48f), 14f, 4f, 3f, Palette.Outline);
        Shapes.Smile(p, new Vector2(74f, 48f), 14f, 4f, 3f, Palette.Outline);
        p.FillEllipse(new Vector2(60f, 30f), new Vector2(6f, 4f), Palette.Outline);
        Shapes.Cheeks(p, new Vector2(34f, 36f), new Vector2(86f, 36f), 6f);
    });

    /// <summary>A traffic cone as on every street: orange with white stripes, on a square foot.</summary>
    public static PictureRecipe ConeRecipe() => new("lvl_cone", 100, 130, p =>
    {
        Vector2[] body = { new(16f, 14f), new(84f, 14f), new(56f, 126f), new(44f, 126f) };
        p.FillPolygon(Grow(body, new Vector2(50f, 60f), 1.08f), Palette.Outline);
        p.FillPolygon(body, Cone);
        // The stripes' corners follow the cone's slanted left side, x = 16 + 28 * (y - 14) / 112,
        // and its mirror image on the right. That gives 27 at y 58 and 32.5 at y 80, rounded to
        // 33. If the body changes, work out both stripes again.
        p.FillPolygon(new[] { new Vector2(27f, 58f), new Vector2(73f, 58f), new Vector2(67f, 80f), new Vector2(33f, 80f) }, Palette.White);
        p.FillPolygon(new[] { new Vector2(37f, 96f), new Vector2(63f, 96f), new Vector2(59f, 110f), new Vector2(41f, 110f) }, Palette.White);
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 96f, 18f), 6f, Palette.QuillOrangeShade);
    });

    /// <summary>A yellow rubber duck with an orange beak.</summary>
    public static PictureRecipe DuckRecipe() => new("lvl_duck", 120, 110, p =>
    {
        p.FillEllipse(new Vector2(56f, 34f), new Vector2(52f, 32f), Palette.Outline);
        p.FillEllipse(new Vector2(56f, 34f), new Vector2(46f, 26f), Palette.RobotYellow);
        // The head goes over the finished body, so its dark ring also draws the line where the two
        // meet; the beak follows for the same reason.
        p.FillCircle(new Vector2(78f, 72f), 30f, Palette.Outline);
        p.FillCircle(new Vector2(78f, 72f), 24f, Palette.RobotYellow);
        p.FillEllipse(new Vector2(104f, 64f), new Vector2(15f, 8f), Palette.Outline);
        p.FillEllipse(new Vector2(104f, 64f), new Vector2(11f, 5f), Palette.QuillOrange);
        p.FillEllipse(new Vector2(40f, 38f), new Vector2(20f, 10f), Palette.RobotYellowShade);
        Shapes.Eye(p, new Vector2(84f, 80f), 6f, new Vector2(1f, 0f));
        // Both cheeks get the same point, so the duck, seen from the side, shows a single one.
        Shapes.Cheeks(p, new Vector2(70f, 64f), new Vector2(70f, 64f), 5f);
    });

    /// <summary>A red fire extinguisher with its black hose.</summary>
    public static PictureRecipe ExtinguisherRecipe() => new("lvl_extinguisher", 80, 150, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(12f, 2f, 52f, 116f), 22f, Palette.RobotRed);
        p.FillRoundedRect(new Rect(20f, 46f, 36f, 26f), 6f, Palette.White);
        p.FillRoundedRect(new Rect(26f, 55f, 24f, 8f), 3f, Palette.RobotRed);
        ChildArt.OutlinedRound(p, new Rect(26f, 114f, 24f, 18f), 5f, Palette.Metal);
        p.DrawLine(new Vector2(38f, 132f), new Vector2(62f, 142f), 8f, Palette.Outline);
        // Starts at the exact point where the first line ends, (62, 142), so the two read as one
        // bent hose.
        p.DrawLine(new Vector2(62f, 142f), new Vector2(72f, 120f), 8f, Palette.Outline);
        p.FillEllipse(new Vector2(24f, 96f), new Vector2(5f, 14f), Palette.White.WithAlpha(0.6f));
    });

    /// <summary>A light blue ice block with a glint (its outline is the block's edge, so cut pieces keep their rim).</summary>
    public static PictureRecipe IceBlockRecipe() => new("lvl_ice_block", 120, 120, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 120f, 120f), 14f, IceShade);
        p.FillRoundedRect(new Rect(7f, 7f, 106f, 106f), 10f, Ice);
        p.FillRoundedRect(new Rect(16f, 80f, 40f, 12f), 6f, Palette.White.WithAlpha(0.85f));
        p.FillRoundedRect(new Rect(16f, 62f, 14f, 12f), 6f, Palette.White.WithAlpha(0.7f));
        p.DrawLine(new Vector2(70f, 20f), new Vector2(100f, 50f), 4f, Palette.White.WithAlpha(0.6f));
    });

    /// <summary>
    /// Strokes the lower half of a circle as 24 straight pieces of 7.5 degrees each. The angles run
    /// from pi to two pi, which lies below the centre because y points up: for the magnet that is
    /// from (26, 80) through (70, 36) to (114, 80).
    /// </summary>
    private static void Arc(TexturePainter p, Vector2 c, float radius, float width, Color color)
    {
        for (int i = 0; i < 24; i++)
        {
            float a = MathF.PI + i * MathF.PI / 24f;
            float b = MathF.PI + (i + 1) * MathF.PI / 24f;
            p.DrawLine(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * radius, width, color);
        }
    }

    /// <summary>
    /// Samples the well-known heart curve at 48 steps, from the notch down the right side to the
    /// tip and back up the left. The first point is not repeated at the end. Size is close to half
    /// the width: x reaches 16/17 of it on each side.
    /// </summary>
    private static List<Vector2> HeartShape(Vector2 c, float size)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 48; i++)
        {
            float t = i * MathF.Tau / 48f;
            // The exponent must stay a whole number: the sine is negative on the left half, and
            // Pow gives NaN for a negative base with a fractional exponent.
            float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            // The curve runs from -17 at the tip to about 12 at the top, so adding 2 brings it
            // nearer to the middle. With size 60 the tip lands 15 * 60 / 17 = 52.9 below the
            // centre.
            points.Add(c + new Vector2(x, y + 2f) * (size / 17f));
        }
        return points;
    }

    /// <summary>
    /// Scales the points away from the given centre into a new array, leaving the input unchanged
    /// for the coloured shape painted on top. Points further from the centre move further, so the
    /// rim is not equally wide all round.
    /// </summary>
    private static Vector2[] Grow(Vector2[] points, Vector2 center, float factor)
    {
        var grown = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            grown[i] = center + (points[i] - center) * factor;
        }
        return grown;
    }
}
