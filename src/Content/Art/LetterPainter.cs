using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Chunky cartoon lettering from the system font's glyphs: a thickened letter with a top-to-bottom gradient, a white
/// ring, a dark outer line and a soft shadow, as on a toy box. Letters are pictures of their own, so a rig can make
/// them hop one by one.
/// </summary>
internal static class LetterPainter
{
    /// <summary>One letter of a word: its picture and where its centre sits from the word's centre, in world units.</summary>
    public readonly record struct PlacedLetter(char Character, Sprite Picture, Vector2 Center);

    public readonly record struct Style(int PixelSize, float Thicken, float Ring, float Line, Color RingColor, Color LineColor)
    {
        public static Style Title(int pixelSize) => new(pixelSize, pixelSize * 0.035f, pixelSize * 0.075f, pixelSize * 0.035f, Palette.White, Palette.Outline);
    }

    /// <summary>
    /// The letters of <paramref name="text"/> (blanks leave a gap), coloured in turn from <paramref name="colors"/>
    /// (each pair a top and a bottom colour), laid out on one line around the origin.
    /// </summary>
    public static List<PlacedLetter> Word(string name, string text, Style style, (Color Top, Color Bottom)[] colors, float pixelsPerUnit = 100f)
    {
        int pad = (int)MathF.Ceiling(style.Thicken + style.Ring + style.Line + style.PixelSize * 0.06f) + 2;
        float ascent = FontLibrary.Ascent(style.PixelSize);
        var letters = new List<(char C, Glyph G, float Pen)>();
        float pen = 0f;
        foreach (char c in text)
        {
            Glyph glyph = FontLibrary.GetGlyph(c, style.PixelSize, bold: true);
            letters.Add((c, glyph, pen));
            // Thick rings need room between the letters.
            pen += glyph.Advance + style.Thicken * 1.2f;
        }
        float width = pen - style.Thicken * 1.2f;
        var placed = new List<PlacedLetter>();
        int colorIndex = 0;
        foreach ((char c, Glyph g, float letterPen) in letters)
        {
            if (char.IsWhiteSpace(c) || g.Page == null)
            {
                continue;
            }
            (Color top, Color bottom) = colors[colorIndex++ % colors.Length];
            int w = g.Width + pad * 2;
            int h = (int)MathF.Ceiling(style.PixelSize * 1.25f) + pad * 2;
            // The bitmap's top stands YOffset below the baseline; the baseline sits at a fixed height in every letter.
            float baseline = pad + style.PixelSize * 0.25f;
            Sprite sprite = Pictures.Unregistered(new PictureRecipe(name + "_" + placed.Count, w, h, p => Paint(p.Texture, g, pad, baseline, ascent, style, top, bottom), pixelsPerUnit));
            float centerX = letterPen + g.XOffset - pad + w * 0.5f - width * 0.5f;
            float centerY = h * 0.5f - baseline - ascent * 0.5f;
            placed.Add(new PlacedLetter(c, sprite, new Vector2(centerX, centerY) / pixelsPerUnit));
        }
        return placed;
    }

    private static void Paint(Texture2D target, Glyph glyph, int pad, float baseline, float ascent, Style style, Color top, Color bottom)
    {
        int w = target.Width, h = target.Height;
        var inside = new bool[w * h];
        byte[] page = glyph.Page!.Pixels;
        int pageWidth = glyph.Page.Width;
        int px = (int)glyph.PixelRect.X, py = (int)glyph.PixelRect.Y;
        for (int row = 0; row < glyph.Height; row++)
        {
            // Row 0 is the bitmap's top, which the atlas keeps at its highest y.
            int sy = py + glyph.Height - 1 - row;
            int ty = (int)MathF.Round(baseline - glyph.YOffset) - 1 - row;
            for (int col = 0; col < glyph.Width; col++)
            {
                int tx = pad + col;
                if ((uint)tx < (uint)w && (uint)ty < (uint)h && page[(sy * pageWidth + px + col) * 4 + 3] >= 128)
                {
                    inside[ty * w + tx] = true;
                }
            }
        }
        float[] distance = DistanceField(inside, w, h);
        float fillEdge = style.Thicken, ringEdge = fillEdge + style.Ring, lineEdge = ringEdge + style.Line;
        float shadowDrop = style.PixelSize * 0.05f;
        float letterTop = baseline + ascent, letterBottom = baseline - style.PixelSize * 0.05f;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float d = distance[y * w + x];
                int sy = (int)MathF.Round(y + shadowDrop);
                float ds = sy < h ? distance[sy * w + x] : float.MaxValue;
                Color c = Color.Clear;
                c = Over(c, Palette.Outline.WithAlpha(0.35f), Coverage(lineEdge, ds));
                c = Over(c, style.LineColor, Coverage(lineEdge, d));
                c = Over(c, style.RingColor, Coverage(ringEdge, d));
                float t = Mathf.Clamp01((y - letterBottom) / MathF.Max(1f, letterTop - letterBottom));
                Color fill = Color.Lerp(bottom, top, t);
                // A glossy band across the upper part of each letter.
                if (t > 0.62f && t < 0.86f)
                {
                    fill = Color.Lerp(fill, Palette.White, 0.28f);
                }
                c = Over(c, fill, Coverage(fillEdge, d));
                target.SetPixel(x, y, c);
            }
        }
        target.Apply();
    }

    private static float Coverage(float edge, float distance) => Mathf.Clamp01(edge + 1f - distance);

    private static Color Over(Color under, Color over, float amount)
    {
        float a = over.A * amount;
        float outA = a + under.A * (1f - a);
        if (outA <= 0f)
        {
            return Color.Clear;
        }
        float Mix(float o, float u) => (o * a + u * under.A * (1f - a)) / outA;
        return new Color(Mix(over.R, under.R), Mix(over.G, under.G), Mix(over.B, under.B), outA);
    }

    // Distance in pixels to the nearest inside pixel, by a two-pass chamfer (1 straight, 1.414 diagonal).
    private static float[] DistanceField(bool[] inside, int w, int h)
    {
        const float Straight = 1f, Diagonal = 1.4142f;
        var d = new float[w * h];
        for (int i = 0; i < d.Length; i++)
        {
            d[i] = inside[i] ? 0f : float.MaxValue / 4f;
        }
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x;
                float v = d[i];
                if (x > 0) v = MathF.Min(v, d[i - 1] + Straight);
                if (y > 0)
                {
                    v = MathF.Min(v, d[i - w] + Straight);
                    if (x > 0) v = MathF.Min(v, d[i - w - 1] + Diagonal);
                    if (x < w - 1) v = MathF.Min(v, d[i - w + 1] + Diagonal);
                }
                d[i] = v;
            }
        }
        for (int y = h - 1; y >= 0; y--)
        {
            for (int x = w - 1; x >= 0; x--)
            {
                int i = y * w + x;
                float v = d[i];
                if (x < w - 1) v = MathF.Min(v, d[i + 1] + Straight);
                if (y < h - 1)
                {
                    v = MathF.Min(v, d[i + w] + Straight);
                    if (x < w - 1) v = MathF.Min(v, d[i + w + 1] + Diagonal);
                    if (x > 0) v = MathF.Min(v, d[i + w - 1] + Diagonal);
                }
                d[i] = v;
            }
        }
        return d;
    }
}
