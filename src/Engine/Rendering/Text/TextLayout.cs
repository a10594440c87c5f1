using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Text broken into lines with real glyph metrics: "\n" breaks a line; with a wrapping width, lines break at
/// spaces and between Chinese characters, and a word longer than the width breaks where it must.
/// </summary>
public sealed class TextLayout
{
    private readonly List<PlacedGlyph> m_glyphs = new();
    private readonly List<float> m_lineWidths = new();

    private TextLayout(TextSettings settings)
    {
        Settings = settings;
        LineHeight = FontLibrary.LineHeight(settings.PixelSize);
        Ascent = FontLibrary.Ascent(settings.PixelSize);
    }

    public TextSettings Settings { get; }

    public IReadOnlyList<PlacedGlyph> Glyphs => m_glyphs;

    /// <summary>Width of each line in pixels.</summary>
    public IReadOnlyList<float> LineWidths => m_lineWidths;

    public int LineCount => m_lineWidths.Count;

    public float LineHeight { get; }

    public float Ascent { get; }

    /// <summary>The widest line.</summary>
    public float Width => m_lineWidths.Count == 0 ? 0f : m_lineWidths.Max();

    /// <summary>Line count times line height (an empty text is one line high).</summary>
    public float Height => Math.Max(1, LineCount) * LineHeight;

    public static TextLayout Build(string? text, TextSettings settings)
    {
        var layout = new TextLayout(settings);
        var chars = new List<StyledChar>();
        RichText.Parse(text ?? string.Empty, settings.Color ?? Color.White, settings.Bold, settings.Italic, settings.RichText, chars);
        layout.Lay(chars);
        return layout;
    }

    /// <summary>The height the text takes wrapped at that width.</summary>
    public static float MeasureHeight(string? text, TextSettings settings) => Build(text, settings).Height;

    private void Lay(List<StyledChar> chars)
    {
        float wrap = Settings.WrapWidth;
        int size = Settings.PixelSize;
        int line = 0;
        float x = 0f;
        int lineStart = m_glyphs.Count;
        int lastBreak = -1;
        for (int i = 0; i < chars.Count; i++)
        {
            StyledChar c = chars[i];
            if (c.Codepoint == '\n')
            {
                EndLine(ref line, ref x, ref lineStart, ref lastBreak);
                continue;
            }
            if (c.Codepoint == '\r')
            {
                continue;
            }
            Glyph glyph = FontLibrary.GetGlyph(c.Codepoint, size, c.Bold);
            bool isSpace = c.Codepoint == ' ';
            if (wrap > 0f && !isSpace && x + glyph.Advance > wrap && m_glyphs.Count > lineStart)
            {
                if (IsCjk(c.Codepoint) || lastBreak < lineStart)
                {
                    // Break before this character: between Chinese characters, or inside a word too long for a line.
                    EndLine(ref line, ref x, ref lineStart, ref lastBreak);
                }
                else
                {
                    // Move the word after the last break onto a new line.
                    List<PlacedGlyph> moved = m_glyphs.GetRange(lastBreak, m_glyphs.Count - lastBreak);
                    m_glyphs.RemoveRange(lastBreak, m_glyphs.Count - lastBreak);
                    TrimTrailingSpaces(lineStart);
                    EndLine(ref line, ref x, ref lineStart, ref lastBreak);
                    foreach (PlacedGlyph g in moved)
                    {
                        m_glyphs.Add(g with { Pen = new Vector2(x, BaselineOf(line)), Line = line });
                        x += g.Glyph.Advance;
                    }
                }
            }
            if (IsCjk(c.Codepoint))
            {
                lastBreak = m_glyphs.Count;
            }
            m_glyphs.Add(new PlacedGlyph(glyph, new Vector2(x, BaselineOf(line)), c.Color, c.Italic, line));
            x += glyph.Advance;
            if (isSpace || IsCjk(c.Codepoint))
            {
                lastBreak = m_glyphs.Count;
            }
        }
        m_lineWidths.Add(LineWidthFrom(lineStart));
    }

    private void EndLine(ref int line, ref float x, ref int lineStart, ref int lastBreak)
    {
        m_lineWidths.Add(LineWidthFrom(lineStart));
        line++;
        x = 0f;
        lineStart = m_glyphs.Count;
        lastBreak = -1;
    }

    private float LineWidthFrom(int start)
    {
        float width = 0f;
        for (int i = m_glyphs.Count - 1; i >= start; i--)
        {
            if (m_glyphs[i].Glyph.Codepoint != ' ')
            {
                width = m_glyphs[i].Pen.X + m_glyphs[i].Glyph.Advance;
                break;
            }
        }
        return width;
    }

    private void TrimTrailingSpaces(int lineStart)
    {
        while (m_glyphs.Count > lineStart && m_glyphs[^1].Glyph.Codepoint == ' ')
        {
            m_glyphs.RemoveAt(m_glyphs.Count - 1);
        }
    }

    private float BaselineOf(int line) => line * LineHeight + Ascent;

    /// <summary>Chinese, Japanese and Korean characters and their punctuation: a line may break on either side.</summary>
    internal static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;
}
