using StbTrueTypeSharp;

namespace RoboIslands.Engine.Rendering;

/// <summary>One face of a font file, read by the TrueType rasteriser.</summary>
internal sealed unsafe class FontFace
{
    private readonly StbTrueType.stbtt_fontinfo m_info;

    private FontFace(string name, StbTrueType.stbtt_fontinfo info)
    {
        Name = name;
        m_info = info;
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(m_info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
    }

    public string Name { get; }

    /// <summary>In font units; descent is negative.</summary>
    public int Ascent { get; }

    public int Descent { get; }

    public int LineGap { get; }

    /// <summary>The face, or null (with the reason) when the file cannot be read as a font.</summary>
    public static FontFace? Load(FontSource source, out string? error)
    {
        error = null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(source.Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = ex.Message;
            return null;
        }
        int offset;
        fixed (byte* p = data)
        {
            offset = StbTrueType.stbtt_GetFontOffsetForIndex(p, source.FaceIndex);
        }
        if (offset < 0)
        {
            error = "no face " + source.FaceIndex;
            return null;
        }
        StbTrueType.stbtt_fontinfo? info = StbTrueType.CreateFont(data, offset);
        if (info == null)
        {
            error = "not a font";
            return null;
        }
        // The rasteriser keeps its own copy of the file's bytes.
        return new FontFace(Path.GetFileName(source.Path), info);
    }

    /// <summary>0 when the face lacks the character.</summary>
    public int GlyphIndex(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(m_info, codepoint);

    /// <summary>The scale from font units to pixels for a line of that pixel height (ascent to descent).</summary>
    public float ScaleForPixelHeight(float pixels) => StbTrueType.stbtt_ScaleForPixelHeight(m_info, pixels);

    /// <summary>Advance in font units.</summary>
    public int Advance(int glyph)
    {
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(m_info, glyph, &advance, &bearing);
        return advance;
    }

    /// <summary>Coverage bytes, rows from the top, with the offset of the top-left pixel from the pen on the baseline (y down).</summary>
    public byte[] Rasterize(int glyph, float scale, out int width, out int height, out int xOffset, out int yOffset)
    {
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(m_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        width = Math.Max(0, x1 - x0);
        height = Math.Max(0, y1 - y0);
        xOffset = x0;
        yOffset = y0;
        var bitmap = new byte[width * height];
        if (width > 0 && height > 0)
        {
            fixed (byte* p = bitmap)
            {
                StbTrueType.stbtt_MakeGlyphBitmap(m_info, p, width, height, width, scale, scale, glyph);
            }
        }
        return bitmap;
    }
}
