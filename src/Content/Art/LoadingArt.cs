/*
 * Paints a robot in separate parts and a landscape, and keeps them as sprites that are fetched by
 * name. Register ties each name to a size and a painter through Add, and it must run before Load,
 * which throws when no sprite is found. The painters work in pixels with y up, from back to front.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The pictures of the "Loading" scene, painted once per run and kept as built-in sprites under "Textures/Loading/".</summary>
public static class LoadingArt
{
    public const string Folder = "Textures/Loading/";

    public static readonly Color Sky = new(0.53f, 0.83f, 1f);
    public static readonly Color Grass = new(0.45f, 0.82f, 0.32f);
    public static readonly Color GrassLight = new(0.6f, 0.9f, 0.42f);
    public static readonly Color Orange = new(1f, 0.6f, 0.16f);
    public static readonly Color OrangeDark = new(0.9f, 0.45f, 0.1f);
    public static readonly Color Teal = new(0.2f, 0.76f, 0.84f);
    public static readonly Color TealDark = new(0.12f, 0.55f, 0.66f);
    public static readonly Color Ink = new(0.16f, 0.2f, 0.3f);
    public static readonly Color Sun = new(1f, 0.86f, 0.25f);
    public static readonly Color Red = new(0.95f, 0.3f, 0.3f);
    public static readonly Color Blue = new(0.3f, 0.5f, 0.95f);

    /// <summary>
    /// Each name is used both to register and to load, always behind Folder, so the two sides must
    /// use the same constants.
    /// </summary>
    public const string Body = "body", Head = "head", Antenna = "antenna", Wheel = "wheel", Dot = "dot", Cloud = "cloud", Hill = "hill", SunDisc = "sun";

    public static void Register()
    {
        Add(Body, 240, 150, PaintBody);
        Add(Head, 200, 160, PaintHead);
        // The antenna sways about its foot.
        Add(Antenna, 40, 90, PaintAntenna, new Vector2(0.5f, 0f));
        Add(Wheel, 110, 110, PaintWheel);
        Add(Dot, 48, 48, p => p.FillCircle(new Vector2(24, 24), 21, Color.White));
        Add(Cloud, 260, 120, PaintCloud);
        Add(Hill, 1800, 420, PaintHill);
        Add(SunDisc, 200, 200, PaintSun);
    }

    /// <summary>
    /// Turns a missing sprite into an error that names the picture, so callers never receive null.
    /// </summary>
    public static Sprite Load(string name) =>
        Resources.Load<Sprite>(Folder + name) ?? throw new InvalidOperationException("The loading picture " + name + " is not registered");

    /// <summary>
    /// Only stores a factory; the texture is made and painted when that factory runs. A painter's
    /// coordinates must fit the width and height given here. Without a pivot, null is passed on to
    /// Sprite.
    /// </summary>
    private static void Add(string name, int width, int height, Action<TexturePainter> paint, Vector2? pivot = null) =>
        Resources.Register(Folder + name, () =>
        {
            var texture = new Texture2D(width, height, "Loading " + name);
            PaintedPixels.Fill(texture, paint);
            texture.Apply();
            return new Sprite(texture, pivot: pivot, name: "Loading " + name);
        });

    private static void PaintBody(TexturePainter p)
    {
        // Both shapes end at y 146, but the dark one starts 8 pixels lower, so it shows as a
        // shaded edge along the bottom. The head is made the same way with 6 pixels.
        p.FillRoundedRect(new Rect(6, 4, 228, 142), 34, OrangeDark);
        p.FillRoundedRect(new Rect(6, 12, 228, 134), 34, Orange);
        // A round chest light and two bolts.
        p.FillCircle(new Vector2(120, 78), 30, Color.White);
        p.FillCircle(new Vector2(120, 78), 22, Sun);
        p.FillCircle(new Vector2(40, 110), 8, OrangeDark);
        p.FillCircle(new Vector2(200, 110), 8, OrangeDark);
    }

    private static void PaintHead(TexturePainter p)
    {
        p.FillRoundedRect(new Rect(4, 4, 192, 152), 46, TealDark);
        p.FillRoundedRect(new Rect(4, 10, 192, 146), 46, Teal);
        p.FillRoundedRect(new Rect(26, 28, 148, 104), 36, Color.White);
        // Big friendly eyes with a shine, and a smile.
        foreach (float x in new[] { 70f, 130f })
        {
            p.FillCircle(new Vector2(x, 92), 17, Ink);
            p.FillCircle(new Vector2(x + 6, 99), 6, Color.White);
        }
        // Draws the smile as 12 short lines from 207 to 333 degrees, 10.5 degrees each. With y up
        // that is the bottom of the circle, so the corners turn upwards and the lowest point is at
        // 74 - 26 = 48.
        for (int i = 0; i < 12; i++)
        {
            float a0 = MathF.PI * (1.15f + 0.7f * i / 12f), a1 = MathF.PI * (1.15f + 0.7f * (i + 1) / 12f);
            p.DrawLine(new Vector2(100, 74) + 26 * new Vector2(MathF.Cos(a0), MathF.Sin(a0)),
                new Vector2(100, 74) + 26 * new Vector2(MathF.Cos(a1), MathF.Sin(a1)), 6, Ink);
        }
        p.FillEllipse(new Vector2(52, 58), new Vector2(12, 8), new Color(1f, 0.55f, 0.6f, 0.8f));
        p.FillEllipse(new Vector2(148, 58), new Vector2(12, 8), new Color(1f, 0.55f, 0.6f, 0.8f));
    }

    private static void PaintAntenna(TexturePainter p)
    {
        // The foot stands at (20, 0), the middle of the lower edge in a picture 40 wide, which is
        // exactly the pivot (0.5, 0) given in Register. Move one and the other must follow.
        p.DrawLine(new Vector2(20, 0), new Vector2(20, 62), 7, Ink);
        p.FillCircle(new Vector2(20, 70), 16, Red);
        p.FillCircle(new Vector2(25, 76), 5, Color.White);
    }

    private static void PaintWheel(TexturePainter p)
    {
        var c = new Vector2(55, 55);
        p.FillCircle(c, 52, Ink);
        p.FillCircle(c, 36, new Color(0.5f, 0.55f, 0.65f));
        // Spokes make the turning easy to see.
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI * i / 2f;
            // Four spokes at right angles, 34 long, so they end just inside the grey disc of 36.
            // The hub painted afterwards covers the place where they meet.
            p.DrawLine(c, c + 34 * new Vector2(MathF.Cos(a), MathF.Sin(a)), 9, Sun);
        }
        p.FillCircle(c, 13, Sun);
    }

    private static void PaintCloud(TexturePainter p)
    {
        // All four shapes are the same opaque white, so their overlaps vanish and one outline
        // remains.
        p.FillEllipse(new Vector2(130, 40), new Vector2(120, 34), Color.White);
        p.FillCircle(new Vector2(80, 62), 44, Color.White);
        p.FillCircle(new Vector2(150, 72), 46, Color.White);
        p.FillCircle(new Vector2(200, 55), 32, Color.White);
    }

    private static void PaintHill(TexturePainter p)
    {
        // Centred on the lower edge, so only the upper half is seen, and it fills the picture's
        // 1800 by 420 exactly. The next two ellipses leave a light band between heights 380 and
        // 360 at the top.
        p.FillEllipse(new Vector2(900, 0), new Vector2(900, 420), Grass);
        p.FillEllipse(new Vector2(900, 0), new Vector2(860, 380), GrassLight);
        p.FillEllipse(new Vector2(900, 0), new Vector2(840, 360), Grass);
        // Positions are picked by hand and must lie inside the hill's curve. For (1500, 140) the
        // check is (600/900)² + (140/420)² = 0.56, below 1, so it stands on grass.
        var flowers = new[] { (300f, 170f, Red), (520f, 260f, Sun), (1320f, 230f, Blue), (1500f, 140f, Red), (1120f, 290f, Sun) };
        foreach ((float x, float y, Color color) in flowers)
        {
            p.FillCircle(new Vector2(x, y), 12, color);
            p.FillCircle(new Vector2(x, y), 5, Color.White);
        }
    }

    private static void PaintSun(TexturePainter p)
    {
        var c = new Vector2(100, 100);
        // The pale disc goes first and stays visible as a ring 28 pixels wide around the stronger
        // yellow one.
        p.FillCircle(c, 98, new Color(1f, 0.95f, 0.66f));
        p.FillCircle(c, 70, Sun);
    }
}
