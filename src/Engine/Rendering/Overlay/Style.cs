using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>How overlay text looks: pixel size, emphasis, wrapping, a fixed width for wrapping, anchor, colour, inner border, rich-text tags.</summary>
public sealed class Style
{
    public const int DefaultFontSize = 14;

    /// <summary>Pixels; 0 or less means <see cref="DefaultFontSize"/>.</summary>
    public int FontSize { get; set; }

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>When positive, text wraps at this width instead of its rectangle's.</summary>
    public float FixedWidth { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public Color TextColor { get; set; } = Color.White;

    public RectOffset Border { get; set; }

    /// <summary>Colour tags are read (the default); off, tags show as typed.</summary>
    public bool RichText { get; set; } = true;

    public int PixelSize => FontSize > 0 ? FontSize : DefaultFontSize;

    // Overlay text is drawn every frame and rarely changes.
    private TextLayoutCache m_layout = new();

    /// <summary>The height the text needs at that width: wrapped lines times line height, plus the border.</summary>
    public float CalcHeight(string? text, float width) => Layout(text, width).Height + Border.Vertical;

    /// <summary>A copy to change without touching this one.</summary>
    public Style Clone()
    {
        var copy = (Style)MemberwiseClone();
        copy.m_layout = new TextLayoutCache();
        return copy;
    }

    internal TextLayout Layout(string? text, float rectWidth)
    {
        float wrap = !WordWrap ? 0f : FixedWidth > 0f ? FixedWidth - Border.Horizontal : rectWidth - Border.Horizontal;
        return m_layout.Get(text, new TextSettings(PixelSize, MathF.Max(wrap, WordWrap ? 1f : 0f), Bold, Italic, RichText, TextColor));
    }
}
