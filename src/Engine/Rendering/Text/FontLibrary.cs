using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// The font chain and its glyphs for the whole process: each character comes from the first font that has it,
/// rasterised once per pixel size on first use into the glyph atlas (whose pages the backend uploads as textures).
/// A character no font has draws as a box and is logged once.
/// </summary>
public static class FontLibrary
{
    public const int MinPixelSize = 4;
    public const int MaxPixelSize = 200;

    private static readonly Dictionary<long, Glyph> s_glyphs = new();
    private static readonly Dictionary<int, (FontFace? Face, int Glyph)> s_resolved = new();
    private static readonly HashSet<int> s_loggedMissing = new();
    private static readonly HashSet<int> s_preloadedSizes = new();
    private static GlyphAtlas s_atlas = new();
    private static List<FontFace>? s_faces;
    private static IFontProvider s_provider = new SystemFontProvider();

    /// <summary>The names of the chain's font files, in fallback order.</summary>
    public static IReadOnlyList<string> FaceNames => Faces.Select(f => f.Name).ToList();

    public static bool HasFonts => Faces.Count > 0;

    internal static IReadOnlyList<Texture2D> AtlasPages => s_atlas.Pages;

    /// <summary>Changes whenever the chain is replaced, so a kept layout knows its glyphs are stale.</summary>
    internal static int Generation { get; private set; }

    /// <summary>Replaces the chain (the next glyph asked for loads it); the atlas starts empty.</summary>
    public static void UseProvider(IFontProvider provider)
    {
        s_provider = provider;
        s_faces = null;
        s_glyphs.Clear();
        s_resolved.Clear();
        s_loggedMissing.Clear();
        s_preloadedSizes.Clear();
        s_atlas = new GlyphAtlas();
        Generation++;
    }

    /// <summary>The font of the chain that has the character (and its glyph index), or null when none has it.</summary>
    public static string? FontFor(int codepoint) => Resolve(codepoint).Face?.Name;

    /// <summary>Distance from the top of a line to its baseline, in pixels.</summary>
    public static float Ascent(int pixelSize)
    {
        FontFace? face = Faces.Count > 0 ? Faces[0] : null;
        return face == null ? pixelSize * 0.8f : face.Ascent * face.ScaleForPixelHeight(ClampSize(pixelSize));
    }

    /// <summary>Baseline to baseline, in pixels.</summary>
    public static float LineHeight(int pixelSize)
    {
        FontFace? face = Faces.Count > 0 ? Faces[0] : null;
        int size = ClampSize(pixelSize);
        return face == null ? size * 1.2f : MathF.Ceiling((face.Ascent - face.Descent + face.LineGap) * face.ScaleForPixelHeight(size));
    }

    /// <summary>Rasterises every character of the text at that size now, so drawing it later adds nothing.</summary>
    public static void Preload(string text, int pixelSize, bool bold = false)
    {
        foreach (int cp in Codepoints(text))
        {
            GetGlyph(cp, pixelSize, bold);
        }
    }

    /// <summary>The glyph of a character at a pixel size, rasterised on first use.</summary>
    public static Glyph GetGlyph(int codepoint, int pixelSize, bool bold = false)
    {
        int size = ClampSize(pixelSize);
        if (s_preloadedSizes.Add(size * 2 + (bold ? 1 : 0)))
        {
            // Printable ASCII goes in at once, so ordinary text never grows the atlas mid-game.
            for (int c = 32; c < 127; c++)
            {
                Lookup(c, size, bold);
            }
        }
        return Lookup(codepoint, size, bold);
    }

    /// <summary>The characters of a string as codepoints (surrogate pairs joined).</summary>
    public static IEnumerable<int> Codepoints(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                yield return char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else
            {
                yield return text[i];
            }
        }
    }

    private static List<FontFace> Faces
    {
        get
        {
            if (s_faces != null)
            {
                return s_faces;
            }
            s_faces = new List<FontFace>();
            IReadOnlyList<FontSource> sources;
            try
            {
                sources = s_provider.FindFonts();
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
                sources = Array.Empty<FontSource>();
            }
            foreach (FontSource source in sources)
            {
                FontFace? face = FontFace.Load(source, out string? error);
                if (face == null)
                {
                    Log.Warning("Font " + source.Path + " could not be read: " + error);
                    continue;
                }
                s_faces.Add(face);
            }
            if (s_faces.Count == 0)
            {
                Log.Warning("No font found: text draws as boxes");
            }
            return s_faces;
        }
    }

    private static int ClampSize(int pixelSize) => Math.Clamp(pixelSize, MinPixelSize, MaxPixelSize);

    private static (FontFace? Face, int Glyph) Resolve(int codepoint)
    {
        if (s_resolved.TryGetValue(codepoint, out (FontFace?, int) found))
        {
            return found;
        }
        (FontFace?, int) result = (null, 0);
        foreach (FontFace face in Faces)
        {
            int glyph = face.GlyphIndex(codepoint);
            // A CJK face may map Latin to a blank glyph: only one with an advance counts.
            if (glyph != 0 && (face.Advance(glyph) > 0 || codepoint is '\u200b'))
            {
                result = (face, glyph);
                break;
            }
        }
        s_resolved[codepoint] = result;
        return result;
    }

    private static Glyph Lookup(int codepoint, int size, bool bold)
    {
        long key = ((long)codepoint << 16) | ((long)size << 1) | (bold ? 1L : 0L);
        if (s_glyphs.TryGetValue(key, out Glyph? glyph))
        {
            return glyph;
        }
        glyph = codepoint is '\n' or '\r' ? new Glyph(codepoint, null, default, 0, 0, 0f, false) : Rasterise(codepoint, size, bold);
        s_glyphs[key] = glyph;
        return glyph;
    }

    private static Glyph Rasterise(int codepoint, int size, bool bold)
    {
        (FontFace? face, int index) = Resolve(codepoint);
        if (face == null)
        {
            if (s_loggedMissing.Add(codepoint) && HasFonts)
            {
                Log.Warning("No font has the character U+" + codepoint.ToString("X4") + ": it draws as a box");
            }
            return Box(codepoint, size);
        }
        float scale = face.ScaleForPixelHeight(size);
        byte[] bitmap = face.Rasterize(index, scale, out int w, out int h, out int xOff, out int yOff);
        float advance = face.Advance(index) * scale;
        if (bold && w > 0)
        {
            bitmap = Embolden(bitmap, w, h);
            w += 1;
            advance += 1f;
        }
        if (w == 0 || h == 0)
        {
            return new Glyph(codepoint, null, default, xOff, yOff, advance, false);
        }
        (Texture2D page, Rect rect) = s_atlas.Add(bitmap, w, h);
        return new Glyph(codepoint, page, rect, xOff, yOff, advance, false) { HasInk = bitmap.Any(b => b > 0) };
    }

    private static Glyph Box(int codepoint, int size)
    {
        int w = Math.Max(3, (int)(size * 0.55f));
        int h = Math.Max(4, (int)(size * 0.7f));
        var bitmap = new byte[w * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool edge = x == 0 || y == 0 || x == w - 1 || y == h - 1;
                bitmap[y * w + x] = edge ? (byte)255 : (byte)0;
            }
        }
        (Texture2D page, Rect rect) = s_atlas.Add(bitmap, w, h);
        return new Glyph(codepoint, page, rect, 1, -h, w + 2, true) { HasInk = true };
    }

    private static byte[] Embolden(byte[] bitmap, int w, int h)
    {
        var wide = new byte[(w + 1) * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x <= w; x++)
            {
                byte here = x < w ? bitmap[y * w + x] : (byte)0;
                byte left = x > 0 ? bitmap[y * w + x - 1] : (byte)0;
                wide[y * (w + 1) + x] = Math.Max(here, left);
            }
        }
        return wide;
    }
}
