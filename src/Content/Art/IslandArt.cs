/*
 * Paints the pieces of the island scene, one picture per piece. Each public method hands its
 * recipe to Pictures.Load, and the recipe holds the picture's name, its pixel size and the
 * painting code. Painting runs back to front, so the order of calls decides what covers what, and
 * y grows upwards. Scattered details come from seeded random numbers, which keeps a picture the
 * same each time it is painted.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>A sunny island day: sky, sun, clouds, a sparkling sea, a sandy island with a grassy top and palm trees.</summary>
internal static class IslandArt
{
    /// <summary>
    /// Scale at which 768 pixels span the whole stage height. The sea, 260 pixels tall, therefore
    /// covers about a third of it.
    /// </summary>
    private const float BackdropPixelsPerUnit = 768f / (MenuStageSize.HalfHeight * 2f);

    public static Sprite Sky() => Pictures.Load(SkyRecipe());

    /// <summary>
    /// Its scale comes from its own 256 pixel height, so the sky fills the stage from bottom to top
    /// exactly; change the two numbers together. The colour varies only with y, so stretching it
    /// sideways does no visible harm.
    /// </summary>
    internal static PictureRecipe SkyRecipe() => new("island_sky", 64, 256, p => Shapes.VerticalGradient(p.Texture, Palette.SkyBottom, Palette.SkyTop),
        PixelsPerUnit: 256f / (MenuStageSize.HalfHeight * 2f));

    public static Sprite Sun() => Pictures.Load(SunRecipe());

    internal static PictureRecipe SunRecipe() => new("island_sun", 360, 360, p =>
    {
        var c = new Vector2(180f, 180f);
        // The two glow discs overlap inside radius 130, which makes the halo denser towards the
        // sun. The face has to come after the solid discs or they would cover it.
        p.FillCircle(c, 170f, Palette.SunGlow.WithAlpha(0.35f));
        p.FillCircle(c, 130f, Palette.SunGlow.WithAlpha(0.5f));
        p.FillCircle(c, 100f, Palette.Hex("#FFB422"));
        p.FillCircle(c, 92f, Palette.Sun);
        p.FillCircle(c + new Vector2(-30f, 34f), 26f, Palette.SunGlow);
        Shapes.Eye(p, c + new Vector2(-30f, 10f), 13f, new Vector2(0f, 0f));
        Shapes.Eye(p, c + new Vector2(30f, 10f), 13f, new Vector2(0f, 0f));
        Shapes.Smile(p, c + new Vector2(0f, -18f), 56f, 20f, 8f, Palette.Hex("#C9731A"));
        Shapes.Cheeks(p, c + new Vector2(-52f, -14f), c + new Vector2(52f, -14f), 13f);
    });

    public static Sprite SunRays() => Pictures.Load(SunRaysRecipe());

    internal static PictureRecipe SunRaysRecipe() => new("island_sun_rays", 560, 560, p =>
    {
        var c = new Vector2(280f, 280f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            float b = a + 0.14f;
            // A triangle 0.14 radians to either side of its direction, about 42 pixels wide at the
            // base. Its tip at 275 stays inside the half width of 280. With 12 rays the pattern
            // repeats at every 30 degree turn.
            var ray = new List<Vector2> { c + Dir(a - 0.14f) * 150f, c + Dir(a) * 275f, c + Dir(b) * 150f };
            p.FillPolygon(ray, Palette.Sun.WithAlpha(0.55f));
        }

        static Vector2 Dir(float a) => new(MathF.Cos(a), MathF.Sin(a));
    });

    public static Sprite Cloud() => Pictures.Load(CloudRecipe());

    internal static PictureRecipe CloudRecipe() => new("island_cloud", 420, 220, p => Shapes.Cloud(p, new Rect(10f, 10f, 400f, 200f)));

    public static Sprite Sea() => Pictures.Load(SeaRecipe());

    internal static PictureRecipe SeaRecipe() => new("island_sea", 1400, 260, p =>
    {
        Texture2D t = p.Texture;
        for (int y = 0; y < t.Height; y++)
        {
            // The cast matters: dividing two integers would give 0 on every row and paint the
            // whole sea in SeaDeep.
            Color c = Color.Lerp(Palette.SeaDeep, Palette.SeaLight, y / (float)t.Height);
            for (int x = 0; x < t.Width; x++)
            {
                // A wavy top edge.
                float crest = t.Height - 14f + MathF.Sin(x * 0.045f) * 7f;
                // The crest swings between 239 and 253, so the 6 pixel foam band ends at 259 at
                // most and fits the height of 260. Pixels above the foam are left untouched.
                if (y < crest)
                {
                    t.SetPixel(x, y, c);
                }
                else if (y < crest + 6f)
                {
                    t.SetPixel(x, y, Palette.Foam);
                }
            }
        }
        var random = new Random(3);
        for (int i = 0; i < 40; i++)
        {
            // Dashes lie at y 20 to 219, below the lowest crest at 239, so they never cross the
            // foam edge. A dash that starts near the right side can run past the picture's edge.
            float x = random.Next(t.Width), y = random.Next(20, t.Height - 40);
            p.DrawLine(new Vector2(x, y), new Vector2(x + 30f + random.Next(40), y), 5f, Palette.Foam.WithAlpha(0.55f));
        }
    }, PixelsPerUnit: BackdropPixelsPerUnit);

    public static Sprite Island() => Pictures.Load(IslandRecipe());

    internal static PictureRecipe IslandRecipe() => new("island_ground", 1200, 380, p =>
    {
        // Room below for the foam, so the island never ends in a straight cut.
        const float Lift = 80f;
        // Sand, a grassy cap with a wavy edge, pebbles and a little foam where it meets the sea.
        p.FillEllipse(new Vector2(600f, 70f + Lift), new Vector2(596f, 150f), Palette.Foam);
        // Each ellipse sits higher than the last and is no taller, which leaves rims along the
        // bottom: foam reaches down to 0, shaded sand to 10 and sand to 36. A smaller Lift would
        // cut the foam off.
        p.FillEllipse(new Vector2(600f, 80f + Lift), new Vector2(580f, 150f), Palette.SandShade);
        p.FillEllipse(new Vector2(600f, 96f + Lift), new Vector2(560f, 140f), Palette.Sand);
        // The outline runs along the dome from left to right, then back along the scalloped lower
        // edge from right to left. Running both loops the same way would make the polygon cross
        // itself.
        var grass = new List<Vector2>();
        for (int i = 0; i <= 40; i++)
        {
            float a = MathF.PI * i / 40f;
            grass.Add(new Vector2(600f - MathF.Cos(a) * 500f, Lift + 150f + MathF.Sin(a) * 120f));
        }
        for (int i = 40; i >= 0; i--)
        {
            float x = 600f - MathF.Cos(MathF.PI * i / 40f) * 500f;
            grass.Add(new Vector2(x, Lift + 150f - 24f - MathF.Abs(MathF.Sin(i * 0.9f)) * 22f));
        }
        p.FillPolygon(grass, Palette.GrassShade);
        // 41 is the number of dome points from the first loop (0 to 40 inclusive) and must follow
        // its step count. The lighter cap reuses them 6 pixels higher, and its lower edge has the
        // same scallop rhythm, so 14 to 18 pixels of shade show beneath it.
        var top = grass.Take(41).Select(v => v + new Vector2(0f, 6f)).ToList();
        for (int i = 40; i >= 0; i--)
        {
            float x = 600f - MathF.Cos(MathF.PI * i / 40f) * 490f;
            top.Add(new Vector2(x, Lift + 150f - 10f - MathF.Abs(MathF.Sin(i * 0.9f)) * 18f));
        }
        p.FillPolygon(top, Palette.Grass);
        p.FillEllipse(new Vector2(430f, 250f + Lift), new Vector2(120f, 16f), Palette.White.WithAlpha(0.25f));
        var random = new Random(11);
        for (int i = 0; i < 14; i++)
        {
            // Pebbles reach y 177 at most, below the grass, whose lowest point is 184. The flowers
            // draw from the same random sequence, so changing the pebble count moves them too.
            var at = new Vector2(160f + random.Next(880), Lift + 20f + random.Next(70));
            p.FillEllipse(at, new Vector2(12f, 8f), Palette.SandShade);
        }
        // Flowers in the grass.
        Color[] petals = { Palette.RobotRed, Palette.White, Palette.RobotYellow, Palette.Cheek };
        for (int i = 0; i < 9; i++)
        {
            // Flowers stand in slots 95 pixels apart and shift by less than 30, so neighbours
            // can't overlap.
            var at = new Vector2(200f + i * 95f + random.Next(30), Lift + 150f + random.Next(60));
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2f / 5f;
                p.FillCircle(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 9f, 8f, petals[i % petals.Length]);
            }
            p.FillCircle(at, 6f, Palette.Sun);
        }
    });

    public static Sprite PalmTrunk() => Pictures.Load(PalmTrunkRecipe());

    internal static PictureRecipe PalmTrunkRecipe() => new("island_palm_trunk", 140, 420, p =>
    {
        var points = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            Vector2 c = Shapes.Bezier(new Vector2(60f, 6f), new Vector2(40f, 220f), new Vector2(90f, 410f), t);
            points.Add(c);
        }
        // The wider dark stroke is finished for the whole trunk before any fill. In a single loop,
        // each segment's outline would cut across the fill of the one before. Both loops must use
        // the same width formula, which tapers from 44 to 26.4.
        for (int i = 0; i < points.Count - 1; i++)
        {
            float width = 44f - i * 1.6f;
            p.DrawLine(points[i], points[i + 1], width + 8f, Palette.TrunkShade);
        }
        for (int i = 0; i < points.Count - 1; i++)
        {
            float width = 44f - i * 1.6f;
            p.DrawLine(points[i], points[i + 1], width, Palette.Trunk);
            p.DrawLine(points[i] + new Vector2(-width * 0.4f, 0f), points[i] + new Vector2(width * 0.4f, 6f), 5f, Palette.TrunkShade);
        }
    });

    public static Sprite PalmLeaves() => Pictures.Load(PalmLeavesRecipe());

    internal static PictureRecipe PalmLeavesRecipe() => new("island_palm_leaves", 440, 300, p =>
    {
        var c = new Vector2(220f, 170f);
        float[] angles = { 160f, 125f, 90f, 55f, 20f, 200f, -20f };
        foreach (float deg in angles)
        {
            float a = deg * MathF.PI / 180f;
            Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
            // The more sideways a leaf points, the more its tip droops. At 20 degrees the tip
            // rises 68 and drops 56, ending only 12 above the centre, while the raised middle
            // point keeps the leaf arched.
            Vector2 tip = c + dir * 200f + new Vector2(0f, -60f * MathF.Abs(dir.X));
            Vector2 mid = c + dir * 110f + new Vector2(0f, 30f);
            var leaf = new List<Vector2>();
            Vector2 side = new(-dir.Y, dir.X);
            for (int i = 0; i <= 12; i++)
            {
                float t = i / 12f;
                // Both edges share their end points and differ only in the bend, so the leaf
                // closes at root and tip. The curve takes half of the 34 and 20 offsets at its
                // middle, about 27 pixels of width.
                leaf.Add(Shapes.Bezier(c, mid + side * 34f, tip, t));
            }
            for (int i = 12; i >= 0; i--)
            {
                float t = i / 12f;
                leaf.Add(Shapes.Bezier(c, mid - side * 20f, tip, t));
            }
            p.FillPolygon(leaf, Palette.LeafShade);
            p.FillPolygon(leaf.Select(v => v + new Vector2(0f, 6f)).ToList(), Palette.Leaf);
        }
        // The coconuts come last to cover the spot where the leaves meet. Each brown disc is 4
        // smaller and 4 higher than its dark one, leaving a shadow below.
        p.FillCircle(c + new Vector2(-22f, -16f), 20f, Palette.TrunkShade);
        p.FillCircle(c + new Vector2(14f, -22f), 20f, Palette.TrunkShade);
        p.FillCircle(c + new Vector2(-22f, -12f), 16f, Palette.Hex("#8B5A2B"));
        p.FillCircle(c + new Vector2(14f, -18f), 16f, Palette.Hex("#8B5A2B"));
    });
}
