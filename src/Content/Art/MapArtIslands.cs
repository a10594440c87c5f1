/*
 * Paints the six island grounds with their small scenery, and the large landmarks as pictures of
 * their own. AddTo registers the recipes; when an island is asked for, PaintIsland stacks the
 * ground layers through Shape and then calls Decor at fixed places, where the island number picks
 * the kind of scenery. The layout tables are shared by all six, so moving an oval or a place
 * changes every island. No random numbers are used, so an island comes out the same each time it
 * is painted.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The six islands ("island1" ... "island6") and their landmarks: each its own ground, trees and big sight.</summary>
internal static class MapArtIslands
{
    /// <summary>
    /// The shallow water reaches 5.6 + 3.6 + 0.95 = 10.15 units to the left, just inside half of
    /// this width, 10.3. Wider ovals or a larger margin need a wider picture.
    /// </summary>
    public const float Width = 20.6f;
    public const float Height = 10f;
    /// <summary>
    /// Coarser than MapArt's default of 64, because these pictures are large: 20.6 by 10 units
    /// become 824 by 400 pixels instead of about 1319 by 640.
    /// </summary>
    private const float IslandPixelsPerUnit = 40f;

    // The island's outline: overlapping ovals (x, y, half width, half height) around the path of its six buttons.
    private static readonly (float X, float Y, float Rx, float Ry)[] s_shape =
    {
        (0f, -0.7f, 8.9f, 3.3f), (-5.6f, -0.3f, 3.6f, 3.3f), (5.2f, 0.5f, 4f, 3.4f), (-1.5f, 1.2f, 4.6f, 2.5f), (2f, -1.9f, 5.6f, 2.4f),
    };

    // Places for trees and rocks, clear of the path of buttons.
    private static readonly (float X, float Y)[] s_decor =
    {
        (-8.1f, 0.4f), (-6.4f, 1.9f), (-2.9f, 1.7f), (-0.4f, 2.2f), (2.9f, -3.3f), (-3.4f, -3.5f), (7.8f, -1.7f), (0.3f, -3.6f), (-7.6f, -1.4f),
    };

    public static void AddTo(Dictionary<string, MapArt.Recipe> table)
    {
        for (int k = 1; k <= 6; k++)
        {
            MapIslandTheme theme = MapIslandTheme.All[k - 1];
            // A copy for the painter to capture. The loop's own k is 7 by the time painting
            // happens, which would send every island to the default case in Decor.
            int island = k;
            MapArt.Add(table, "island" + k, Width, Height, c => PaintIsland(c, theme, island), pixelsPerUnit: IslandPixelsPerUnit);
        }
        // A pivot near the bottom edge lets the painter count y upwards from the landmark's foot.
        // The share 0.05 still leaves room below it, 0.21 units here, for the ground shadow.
        MapArt.Add(table, "windmill", 3f, 4.2f, PaintWindmill, new(0.5f, 0.05f));
        // Keeps the centred pivot, so the hub lies on it and stays in place if the sprite is
        // turned.
        MapArt.Add(table, "windmill_blades", 3.2f, 3.2f, PaintBlades);
        MapArt.Add(table, "pyramid", 4.6f, 3.4f, PaintPyramid, new(0.5f, 0.05f));
        MapArt.Add(table, "mountain", 5.2f, 4f, PaintMountain, new(0.5f, 0.05f));
        MapArt.Add(table, "volcano", 5.4f, 4f, PaintVolcano, new(0.5f, 0.05f));
        MapArt.Add(table, "lava_glow", 2.6f, 1.6f, PaintLavaGlow);
        MapArt.Add(table, "mushroom_big", 4f, 4.2f, PaintBigMushroom, new(0.5f, 0.05f));
        MapArt.Add(table, "tower", 2.6f, 4.6f, PaintTower, new(0.5f, 0.03f));
        MapArt.Add(table, "tower_light", 1f, 1f, c =>
        {
            c.Circle(0f, 0f, 0.48f, new Color(1f, 0.35f, 0.3f, 0.35f));
            c.Circle(0f, 0f, 0.26f, new Color(1f, 0.4f, 0.35f));
            c.Circle(-0.07f, 0.07f, 0.09f, Color.White);
        });
    }

    private static void PaintIsland(MapArtCanvas c, MapIslandTheme theme, int island)
    {
        // Each layer is painted over all the ovals before the next begins, so they merge into one
        // outline; finishing oval by oval would lay one's beach over another's ground.
        Shape(c, 0.95f, 0f, MapIslandTheme.Shallow);
        Shape(c, 0.45f, -0.05f, theme.Beach);
        // Same size as the ground but 0.35 lower, so after the ground is painted it shows as a
        // cliff along the lower edge. The beach, 0.45 wider, still looks out beneath it.
        Shape(c, 0f, -0.35f, theme.Cliff);
        Shape(c, 0f, 0f, theme.Ground);
        foreach ((float x, float y, float rx, float ry) in s_shape)
        {
            // Light patches stay within their own ovals, since 0.15 + 0.55 and 0.25 + 0.45 both
            // come to 0.7 of the half size. The first lies at (-1.335, 0.125) and is 4.895 by
            // 1.485.
            c.Ellipse(x - rx * 0.15f, y + ry * 0.25f, rx * 0.55f, ry * 0.45f, theme.GroundLight with { A = 0.55f });
        }
        for (int i = 0; i < s_decor.Length; i++)
        {
            (float x, float y) = s_decor[i];
            // Gives 0.8, 1.05 or 1.3 in turn, starting at a different step from one island to the
            // next. On island 1, places 0, 1 and 2 get 1.05, 1.3 and 0.8.
            float size = 0.8f + 0.25f * ((i * 7 + island) % 3);
            Decor(c, island, x, y, size, i);
        }
    }

    /// <summary>
    /// The margin is added to both half sizes in units, not as a factor, so wide and narrow ovals
    /// gain a border of the same width at their tips.
    /// </summary>
    private static void Shape(MapArtCanvas c, float grow, float dy, Color color)
    {
        foreach ((float x, float y, float rx, float ry) in s_shape)
        {
            c.Ellipse(x, y + dy, rx + grow, ry + grow, color);
        }
    }

    /// <summary>
    /// The point (x, y) is the foot of the thing and s scales it from there, so a larger one grows
    /// upwards and still stands on its spot. The place number i selects variants by being odd or
    /// even.
    /// </summary>
    private static void Decor(MapArtCanvas c, int island, float x, float y, float s, int i)
    {
        Color shadow = new(0f, 0f, 0f, 0.15f);
        c.Ellipse(x, y - 0.05f, 0.55f * s, 0.18f * s, shadow);
        switch (island)
        {
            case 1:
                // Round trees, some with red apples.
                c.Box(x, y + 0.3f * s, 0.22f * s, 0.6f * s, 0.08f * s, new Color(0.55f, 0.35f, 0.2f));
                c.Circle(x, y + 0.8f * s, 0.5f * s, new Color(0.22f, 0.6f, 0.25f));
                c.Circle(x - 0.12f * s, y + 0.92f * s, 0.32f * s, new Color(0.36f, 0.74f, 0.3f));
                // Even places bear apples, which makes five trees of the nine.
                if (i % 2 == 0)
                {
                    c.Circle(x + 0.25f * s, y + 0.7f * s, 0.08f * s, new Color(0.95f, 0.25f, 0.25f));
                    c.Circle(x - 0.2f * s, y + 0.6f * s, 0.08f * s, new Color(0.95f, 0.25f, 0.25f));
                }
                break;
            case 2:
                // Cacti with arms.
                Color cactus = new(0.3f, 0.68f, 0.35f);
                // Corner radii are half the narrow side, so trunk and arms end in half circles.
                c.Box(x, y + 0.55f * s, 0.3f * s, 1.1f * s, 0.15f * s, cactus);
                c.Box(x - 0.28f * s, y + 0.6f * s, 0.16f * s, 0.45f * s, 0.08f * s, cactus);
                c.Box(x + 0.28f * s, y + 0.75f * s, 0.16f * s, 0.45f * s, 0.08f * s, cactus);
                // Short bars bridge trunk and arms: this one spans 0.05 to 0.35 from the middle,
                // while the trunk ends at 0.15 and the arm begins at 0.2. Move a bar together with
                // its arm.
                c.Box(x - 0.2f * s, y + 0.42f * s, 0.3f * s, 0.14f * s, 0.07f * s, cactus);
                c.Box(x + 0.2f * s, y + 0.57f * s, 0.3f * s, 0.14f * s, 0.07f * s, cactus);
                c.Line(x - 0.05f * s, y + 0.3f * s, x - 0.05f * s, y + 0.95f * s, 0.04f * s, new Color(0.45f, 0.8f, 0.45f));
                break;
            case 3:
                // Pines with snow on their branches.
                c.Box(x, y + 0.2f * s, 0.18f * s, 0.4f * s, 0.05f * s, new Color(0.5f, 0.33f, 0.22f));
                for (int t = 0; t < 3; t++)
                {
                    // Three tiers from the bottom up, with bases at 0.35, 0.7 and 1.05 and half
                    // widths of 0.6, 0.45 and 0.3, times s. Each is 0.6 high, so it overlaps the
                    // next by 0.25 and the top tip stands at 1.65.
                    float by = y + (0.35f + 0.35f * t) * s, w = (0.6f - 0.15f * t) * s;
                    c.Polygon(new Color(0.16f, 0.5f, 0.42f), x - w, by, x + w, by, x, by + 0.6f * s);
                    c.Polygon(Color.White, x - w * 0.45f, by + 0.35f * s, x + w * 0.45f, by + 0.35f * s, x, by + 0.6f * s);
                }
                break;
            case 4:
                // Dark rocks with glowing cracks.
                c.Ellipse(x, y + 0.3f * s, 0.55f * s, 0.38f * s, new Color(0.3f, 0.22f, 0.22f));
                c.Ellipse(x - 0.12f * s, y + 0.42f * s, 0.3f * s, 0.18f * s, new Color(0.45f, 0.34f, 0.32f));
                c.Line(x - 0.2f * s, y + 0.2f * s, x + 0.05f * s, y + 0.38f * s, 0.06f * s, new Color(1f, 0.5f, 0.15f));
                // Starts where the line before it ended, so that the two read as one bent crack.
                c.Line(x + 0.05f * s, y + 0.38f * s, x + 0.3f * s, y + 0.28f * s, 0.05f * s, new Color(1f, 0.5f, 0.15f));
                break;
            case 5:
                // Lollipops and little spotted mushrooms.
                if (i % 2 == 0)
                {
                    c.Line(x, y, x, y + 0.8f * s, 0.08f * s, Color.White);
                    c.Circle(x, y + 0.95f * s, 0.34f * s, new Color(1f, 0.35f, 0.55f));
                    c.Ring(x, y + 0.95f * s, 0.2f * s, 0.08f * s, Color.White);
                }
                else
                {
                    c.Box(x, y + 0.25f * s, 0.26f * s, 0.5f * s, 0.1f * s, new Color(1f, 0.95f, 0.85f));
                    c.Ellipse(x, y + 0.55f * s, 0.5f * s, 0.3f * s, new Color(0.55f, 0.8f, 1f));
                    c.Circle(x - 0.2f * s, y + 0.62f * s, 0.07f * s, Color.White);
                    c.Circle(x + 0.15f * s, y + 0.7f * s, 0.08f * s, Color.White);
                }
                break;
            // Island 6 lands here, as would any number outside 1 to 5.
            default:
                // Little houses with round windows and gears.
                Color wall = i % 2 == 0 ? new Color(0.95f, 0.85f, 0.45f) : new Color(0.55f, 0.85f, 0.95f);
                c.Box(x, y + 0.35f * s, 0.8f * s, 0.7f * s, 0.1f * s, wall);
                c.Box(x, y + 0.78f * s, 0.9f * s, 0.2f * s, 0.08f * s, new Color(0.4f, 0.48f, 0.6f));
                c.Circle(x - 0.18f * s, y + 0.4f * s, 0.11f * s, new Color(0.2f, 0.3f, 0.45f));
                c.Circle(x + 0.18f * s, y + 0.4f * s, 0.11f * s, new Color(0.2f, 0.3f, 0.45f));
                break;
        }
    }

    private static void PaintWindmill(MapArtCanvas c)
    {
        c.Ellipse(0f, 0.15f, 1.3f, 0.25f, new Color(0f, 0f, 0f, 0.15f));
        c.Polygon(new Color(0.92f, 0.9f, 0.85f), -0.85f, 0.1f, 0.85f, 0.1f, 0.5f, 3.1f, -0.5f, 3.1f);
        // The lighter front stops short of the right edge, at 0.3 against 0.85 at the foot, and so
        // leaves a shaded side.
        c.Polygon(Color.White, -0.7f, 0.1f, 0.3f, 0.1f, 0.1f, 3.1f, -0.4f, 3.1f);
        c.Polygon(new Color(0.9f, 0.3f, 0.25f), -0.8f, 3f, 0.8f, 3f, 0f, 4.1f);
        c.Box(0f, 0.55f, 0.5f, 0.9f, 0.25f, new Color(0.55f, 0.35f, 0.2f));
        c.Circle(0f, 2.1f, 0.25f, new Color(0.4f, 0.7f, 0.95f));
    }

    private static void PaintBlades(MapArtCanvas c)
    {
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns plus 0.3 radians, about 17 degrees, so the blades stand at a slant.
            float a = i * MathF.PI / 2f + 0.3f;
            // (cx, cy) points along the arm and (px, py) is the same direction turned by a
            // quarter, so one set of corner numbers serves four blades. The farthest corner is
            // about 1.57 from the hub, inside the half width of 1.6 at any angle.
            float cx = MathF.Cos(a), cy = MathF.Sin(a), px = -cy, py = cx;
            c.Polygon(new Color(0.98f, 0.94f, 0.8f), 0.15f * cx, 0.15f * cy, 1.5f * cx, 1.5f * cy, 1.5f * cx + 0.45f * px, 1.5f * cy + 0.45f * py,
                0.3f * cx + 0.2f * px, 0.3f * cy + 0.2f * py);
            c.Line(0f, 0f, 1.5f * cx, 1.5f * cy, 0.08f, new Color(0.55f, 0.35f, 0.2f));
        }
        // Painted last to cover the place where the four spars meet.
        c.Circle(0f, 0f, 0.22f, new Color(0.9f, 0.3f, 0.25f));
    }

    private static void PaintPyramid(MapArtCanvas c)
    {
        c.Ellipse(0f, 0.15f, 2.2f, 0.3f, new Color(0f, 0f, 0f, 0.15f));
        c.Polygon(new Color(0.95f, 0.72f, 0.35f), -2.2f, 0.2f, 2.2f, 0.2f, 0f, 3.3f);
        c.Polygon(new Color(0.82f, 0.56f, 0.25f), 0f, 0.2f, 2.2f, 0.2f, 0f, 3.3f);
        for (int row = 1; row < 5; row++)
        {
            // The slope rises 3.1 units, from 0.2 to 3.3, so a step of 0.62 is a fifth of it and
            // the lines end exactly on the edges. Row 1 lies at 0.82 with half width 1.76, row 4
            // at 2.68 with 0.44.
            float y = 0.2f + row * 0.62f, half = 2.2f * (1f - row * 0.62f / 3.1f);
            c.Line(-half, y, half, y, 0.05f, new Color(0.7f, 0.45f, 0.2f, 0.6f));
        }
        c.Box(0f, 0.55f, 0.6f, 0.7f, 0.28f, new Color(0.35f, 0.22f, 0.12f));
        c.Circle(0f, 2.9f, 0.18f, MapIslandTheme.Gold);
    }

    private static void PaintMountain(MapArtCanvas c)
    {
        c.Polygon(new Color(0.55f, 0.68f, 0.85f), -2.6f, 0.2f, 2.6f, 0.2f, 0.7f, 3.9f, -0.3f, 3.3f);
        // Shares the summit and the right foot with the polygon before it, so the shaded side has
        // no gap; move these points in both.
        c.Polygon(new Color(0.42f, 0.55f, 0.75f), 0.7f, 3.9f, 2.6f, 0.2f, 0.6f, 0.2f);
        c.Polygon(Color.White, -0.75f, 2.5f, 0.7f, 3.9f, 1.55f, 2.2f, 1f, 2.5f, 0.6f, 2.1f, 0.1f, 2.55f, -0.35f, 2.2f);
        // An igloo at its foot.
        c.Ellipse(-1.6f, 0.3f, 0.9f, 0.75f, new Color(0.9f, 0.96f, 1f));
        c.Box(-1.6f, 0.25f, 0.5f, 0.6f, 0.24f, new Color(0.3f, 0.42f, 0.6f));
        c.Line(-2.4f, 0.55f, -0.8f, 0.55f, 0.04f, new Color(0.7f, 0.82f, 0.95f));
    }

    private static void PaintVolcano(MapArtCanvas c)
    {
        c.Polygon(new Color(0.45f, 0.28f, 0.24f), -2.7f, 0.2f, 2.7f, 0.2f, 0.9f, 3.3f, -0.9f, 3.3f);
        c.Polygon(new Color(0.35f, 0.2f, 0.18f), 0.2f, 0.2f, 2.7f, 0.2f, 0.9f, 3.3f);
        // The crater is slightly wider than the flat top, 0.95 against 0.9, and hides its straight
        // edge. The lava streams begin at 3.25, inside this oval, so they seem to flow out of it.
        c.Ellipse(0f, 3.3f, 0.95f, 0.25f, new Color(1f, 0.45f, 0.1f));
        // Lava running down.
        c.Polygon(new Color(1f, 0.5f, 0.12f), -0.5f, 3.25f, -0.1f, 3.25f, -0.6f, 1.8f, -0.9f, 1.3f, -0.8f, 2.3f);
        c.Polygon(new Color(1f, 0.7f, 0.2f), 0.3f, 3.25f, 0.6f, 3.25f, 1.1f, 1.6f, 0.8f, 2.1f);
    }

    private static void PaintLavaGlow(MapArtCanvas c)
    {
        for (int i = 6; i >= 1; i--)
        {
            // Faint ovals of the same colour overlap: one layer at the rim, six in the middle, so
            // the glow gets weaker outwards. The largest, 1.26 by 0.78, just fits the picture's
            // half size of 1.3 by 0.8.
            c.Ellipse(0f, 0f, 0.21f * i, 0.13f * i, new Color(1f, 0.55f, 0.15f, 0.14f));
        }
    }

    private static void PaintBigMushroom(MapArtCanvas c)
    {
        c.Ellipse(0f, 0.15f, 1.4f, 0.28f, new Color(0f, 0f, 0f, 0.15f));
        c.Box(0f, 1.1f, 1f, 2f, 0.4f, new Color(1f, 0.95f, 0.85f));
        c.Box(0.25f, 1.1f, 0.4f, 1.9f, 0.2f, new Color(0.92f, 0.85f, 0.75f));
        c.Box(0f, 0.55f, 0.35f, 0.6f, 0.17f, new Color(0.55f, 0.35f, 0.25f));
        // Has to follow the stem, whose top at 2.1 it covers from 1.3 upwards.
        c.Ellipse(0f, 2.5f, 1.95f, 1.2f, new Color(0.9f, 0.2f, 0.45f));
        c.Ellipse(0f, 2.25f, 1.9f, 0.35f, new Color(0.98f, 0.85f, 0.9f));
        foreach ((float x, float y, float r) in new[] { (-1.1f, 2.7f, 0.28f), (0.2f, 3.3f, 0.3f), (1.05f, 2.75f, 0.25f), (-0.35f, 2.7f, 0.2f) })
        {
            c.Circle(x, y, r, Color.White);
        }
    }

    private static void PaintTower(MapArtCanvas c)
    {
        c.Ellipse(0f, 0.15f, 1.2f, 0.25f, new Color(0f, 0f, 0f, 0.15f));
        c.Box(0f, 1.6f, 1.4f, 3f, 0.3f, new Color(0.5f, 0.6f, 0.72f));
        c.Box(0.3f, 1.6f, 0.5f, 2.9f, 0.2f, new Color(0.42f, 0.5f, 0.62f));
        for (int i = 0; i < 4; i++)
        {
            // Four rows of windows, at 0.6, 1.25, 1.9 and 2.55. The last ends at 2.725, below the
            // head, which begins at 3.025; a fifth row would run under the head.
            c.Box(-0.25f, 0.6f + i * 0.65f, 0.4f, 0.35f, 0.1f, new Color(0.98f, 0.9f, 0.45f));
            c.Box(0.35f, 0.6f + i * 0.65f, 0.4f, 0.35f, 0.1f, new Color(0.98f, 0.9f, 0.45f));
        }
        // A friendly robot face on top.
        c.Box(0f, 3.5f, 1.6f, 0.95f, 0.35f, new Color(0.3f, 0.7f, 0.9f));
        c.Circle(-0.35f, 3.55f, 0.16f, MapIslandTheme.Ink);
        c.Circle(0.35f, 3.55f, 0.16f, MapIslandTheme.Ink);
        c.Line(-0.25f, 3.25f, 0.25f, 3.25f, 0.07f, MapIslandTheme.Ink);
        // Starts just inside the head's top edge at 3.975, so no gap shows, and ends at 4.4,
        // little below the picture's upper edge at about 4.46.
        c.Line(0f, 3.95f, 0f, 4.4f, 0.08f, new Color(0.4f, 0.48f, 0.6f));
    }
}
