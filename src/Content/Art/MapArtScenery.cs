/*
 * Fills a caller's table with picture recipes for the map's scenery, each a name, a canvas size in
 * units and a painter that runs on a canvas. Small pictures have their painter inline, and the
 * bigger ones have a private Paint method passed by name. Coordinates are in units with y pointing
 * up. Later shapes cover earlier ones, so the order of calls inside a painter is its layering and
 * cannot be shuffled freely.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The living things around the islands: clouds, waves, a gust of breeze, sea creatures, boats and the tram car.</summary>
internal static class MapArtScenery
{
    public static void AddTo(Dictionary<string, MapArt.Recipe> table)
    {
        // Tall enough for the middle puff and its shade: a shorter canvas cut its top flat.
        MapArt.Add(table, "cloud", 3.4f, 2f, c =>
        {
            Color shade = new(0.85f, 0.92f, 1f, 0.95f);
            // The shade goes down first, with discs 0.05 bigger and set lower than the white ones.
            // Under the middle puff it reaches 0.04 - 0.75 = -0.71 while the white stops at 0.15 -
            // 0.7 = -0.55, which leaves a bluish rim below.
            foreach ((float x, float y, float r) in new[] { (-1f, -0.15f, 0.55f), (0f, 0.1f, 0.75f), (0.95f, -0.1f, 0.6f) })
            {
                c.Circle(x, y - 0.06f, r, shade);
            }
            foreach ((float x, float y, float r) in new[] { (-1f, -0.1f, 0.5f), (0f, 0.15f, 0.7f), (0.95f, -0.05f, 0.55f) })
            {
                c.Circle(x, y, r, Color.White);
            }
            c.Box(0f, -0.3f, 2.8f, 0.5f, 0.25f, Color.White);
        });
        MapArt.Add(table, "wave", 1.2f, 0.5f, c =>
        {
            // Each stroke starts where the one before ends, so a moved end point must be moved in
            // both lines or the zigzag breaks.
            c.Line(-0.45f, -0.05f, -0.15f, 0.12f, 0.1f, Color.White);
            c.Line(-0.15f, 0.12f, 0.15f, -0.05f, 0.1f, Color.White);
            c.Line(0.15f, -0.05f, 0.45f, 0.12f, 0.1f, Color.White);
        });
        MapArt.Add(table, "sparkle", 2.4f, 1f, c => c.Ellipse(0f, 0f, 1.15f, 0.42f, MapIslandTheme.SeaLight with { A = 0.45f }));
        MapArt.Add(table, "breeze", 2.6f, 1f, c =>
        {
            Color air = new(1f, 1f, 1f, 0.85f);
            c.Line(-1.15f, 0.2f, 0.7f, 0.2f, 0.09f, air);
            // The curl meets its line: centre 0.38 less radius 0.18 is 0.2, the height of the
            // stroke. The lower curl hangs instead, its top at -0.28 + 0.18 = -0.1.
            c.Ring(0.7f, 0.38f, 0.18f, 0.09f, air);
            c.Line(-0.8f, -0.1f, 1f, -0.1f, 0.09f, air);
            c.Ring(1f, -0.28f, 0.18f, 0.09f, air);
            c.Line(-1.2f, -0.35f, 0f, -0.35f, 0.07f, air with { A = 0.6f });
        });
        MapArt.Add(table, "whale", 2.4f, 1.6f, PaintWhale);
        MapArt.Add(table, "boat", 1.8f, 1.8f, PaintBoat, new(0.5f, 0.2f));
        MapArt.Add(table, "lighthouse", 1.4f, 3.2f, PaintLighthouse, new(0.5f, 0.05f));
        MapArt.Add(table, "lighthouse_beam", 2.4f, 2.4f, c =>
        {
            // Discs of radius 1.1 down to 0.22 share one faint colour. The middle gets five layers
            // and the outermost band one, so the glow fades outwards without a gradient.
            for (int i = 5; i >= 1; i--)
            {
                c.Circle(0f, 0f, 0.22f * i, new Color(1f, 0.95f, 0.55f, 0.16f));
            }
        });
        MapArt.Add(table, "tram_post", 0.8f, 4.4f, c =>
        {
            Color steel = new(0.45f, 0.36f, 0.3f);
            c.Polygon(steel, -0.35f, -2.2f, 0.35f, -2.2f, 0.08f, 2f, -0.08f, 2f);
            c.Polygon(new Color(0.6f, 0.48f, 0.38f), -0.2f, -2.2f, 0.05f, -2.2f, 0f, 2f, -0.06f, 2f);
            c.Circle(0f, 2f, 0.18f, new Color(0.9f, 0.3f, 0.25f));
        });
        MapArt.Add(table, "tram_car", 1.7f, 1.6f, PaintTramCar, new(0.5f, 0.95f));
    }

    /// <summary>
    /// The whale looks left: its eye and cheek lie at negative x and its tail fin at positive x.
    /// </summary>
    private static void PaintWhale(MapArtCanvas c)
    {
        Color body = new(0.35f, 0.5f, 0.85f);
        c.Ellipse(0f, -0.2f, 0.95f, 0.45f, body);
        c.Polygon(body, 0.7f, -0.2f, 1.15f, 0.25f, 1.15f, -0.5f);
        c.Ellipse(-0.1f, -0.38f, 0.7f, 0.22f, new Color(0.8f, 0.88f, 1f));
        c.Circle(-0.5f, -0.05f, 0.09f, MapIslandTheme.Ink);
        c.Circle(-0.52f, -0.02f, 0.03f, Color.White);
        c.Ellipse(-0.72f, -0.25f, 0.08f, 0.05f, new Color(1f, 0.55f, 0.65f));
        // Its spout.
        c.Line(-0.2f, 0.25f, -0.2f, 0.5f, 0.08f, new Color(0.85f, 0.95f, 1f));
        c.Circle(-0.38f, 0.58f, 0.12f, new Color(0.85f, 0.95f, 1f));
        c.Circle(-0.02f, 0.6f, 0.12f, new Color(0.85f, 0.95f, 1f));
    }

    private static void PaintBoat(MapArtCanvas c)
    {
        c.Polygon(new Color(0.9f, 0.3f, 0.25f), -0.8f, 0.1f, 0.8f, 0.1f, 0.55f, -0.3f, -0.55f, -0.3f);
        c.Line(-0.75f, 0.05f, 0.75f, 0.05f, 0.07f, Color.White);
        c.Line(0f, 0.1f, 0f, 1.3f, 0.07f, new Color(0.55f, 0.35f, 0.2f));
        // Both sails start 0.05 from the mast's centre line. The mast is 0.07 wide, 0.035 to each
        // side, so it stays visible between them.
        c.Polygon(Color.White, 0.05f, 1.3f, 0.05f, 0.25f, 0.7f, 0.3f);
        c.Polygon(new Color(1f, 0.85f, 0.3f), -0.05f, 1.1f, -0.05f, 0.3f, -0.55f, 0.3f);
    }

    private static void PaintLighthouse(MapArtCanvas c)
    {
        c.Ellipse(0f, 0.15f, 0.7f, 0.2f, new Color(0.45f, 0.42f, 0.45f));
        c.Polygon(Color.White, -0.45f, 0.2f, 0.45f, 0.2f, 0.3f, 2.3f, -0.3f, 2.3f);
        foreach (float y in new[] { 0.55f, 1.35f })
        {
            c.Polygon(new Color(0.92f, 0.25f, 0.25f), -0.43f, y, 0.43f, y, 0.4f, y + 0.4f, -0.4f, y + 0.4f);
        }
        c.Box(0f, 2.5f, 0.6f, 0.45f, 0.08f, new Color(1f, 0.92f, 0.5f));
        c.Polygon(new Color(0.92f, 0.25f, 0.25f), -0.45f, 2.72f, 0.45f, 2.72f, 0f, 3.1f);
    }

    /// <summary>
    /// Windows come before passengers, or the glass would hide the faces.
    /// </summary>
    private static void PaintTramCar(MapArtCanvas c)
    {
        Color frame = new(0.35f, 0.35f, 0.42f);
        c.Line(0f, 0.7f, 0f, 0.35f, 0.08f, frame);
        c.Circle(0f, 0.72f, 0.1f, frame);
        c.Box(0f, -0.15f, 1.5f, 1f, 0.22f, new Color(1f, 0.78f, 0.2f));
        c.Box(0f, 0.3f, 1.6f, 0.18f, 0.08f, new Color(0.9f, 0.3f, 0.25f));
        c.Box(-0.38f, -0.05f, 0.5f, 0.45f, 0.1f, new Color(0.6f, 0.88f, 1f));
        c.Box(0.38f, -0.05f, 0.5f, 0.45f, 0.1f, new Color(0.6f, 0.88f, 1f));
        // Two passengers waving.
        c.Circle(-0.38f, -0.1f, 0.13f, new Color(1f, 0.8f, 0.65f));
        c.Circle(0.38f, -0.1f, 0.13f, new Color(0.85f, 0.6f, 0.45f));
        c.Box(0f, -0.55f, 1.5f, 0.14f, 0.06f, new Color(0.9f, 0.6f, 0.1f));
    }
}
