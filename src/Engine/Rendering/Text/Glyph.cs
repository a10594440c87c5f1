namespace RoboIslands.Engine.Rendering;

/// <summary>A rasterised character at one pixel size: where it sits in the atlas and how it stands on the baseline.</summary>
public sealed class Glyph
{
    internal Glyph(int codepoint, Texture2D? page, Rect pixelRect, int xOffset, int yOffset, float advance, bool missing)
    {
        Codepoint = codepoint;
        Page = page;
        PixelRect = pixelRect;
        XOffset = xOffset;
        YOffset = yOffset;
        Advance = advance;
        IsMissing = missing;
    }

    public int Codepoint { get; }

    /// <summary>The atlas page holding the bitmap; null for glyphs without pixels (space).</summary>
    public Texture2D? Page { get; }

    /// <summary>The bitmap's place in the page, in pixels from its lower left.</summary>
    public Rect PixelRect { get; }

    /// <summary>From the pen on the baseline to the bitmap's top-left pixel, y down.</summary>
    public int XOffset { get; }

    public int YOffset { get; }

    /// <summary>How far the pen moves, in pixels.</summary>
    public float Advance { get; }

    /// <summary>No font of the chain has the character: it draws as a box.</summary>
    public bool IsMissing { get; }

    public int Width => (int)PixelRect.Width;

    public int Height => (int)PixelRect.Height;

    /// <summary>True when the bitmap has at least one covered pixel.</summary>
    public bool HasInk { get; internal set; }
}
