/*
 * Walks the glyphs of a finished layout in order and turns each into one quad. The anchor places
 * the block vertically once and each line horizontally by its own width. Positions are worked out
 * with y down and flipped against the screen height only when the quad is added.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Turns a laid-out text into textured quads of the render list, one item per atlas page.</summary>
public static class TextDrawing
{
    private const float ItalicSlant = 0.2f;

    /// <summary>
    /// Adds the text placed in a rectangle given top-left with y down (overlay pixels), converted to screen
    /// pixels from the lower left, each glyph's colour times the tint. Returns the first item, or null when nothing shows.
    /// </summary>
    public static RenderItem? AddText(RenderBuilder builder, string name, TextLayout layout, Rect topLeftRect, TextAnchor anchor, Rect? clip = null, Color? tint = null)
    {
        float screenHeight = Screen.Height;
        Color multiply = tint ?? Color.White;
        float blockHeight = layout.Height;
        // The switch applies to the row alone and its result is added to Y. A block taller than
        // the rectangle overflows: 30 pixels centred in 20 start 5 above the top.
        float top = topLeftRect.Y + Row(anchor) switch
        {
            0 => 0f,
            1 => (topLeftRect.Height - blockHeight) * 0.5f,
            _ => topLeftRect.Height - blockHeight,
        };
        RenderItem? first = null;
        Texture2D? currentPage = null;
        RenderItem? item = null;
        IReadOnlyList<PlacedGlyph> glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            PlacedGlyph g = glyphs[i];
            Glyph glyph = g.Glyph;
            if (glyph.Page == null)
            {
                continue;
            }
            // An item has one texture, so a change of page starts a new one. Glyphs that alternate
            // between two pages start an item at each change.
            if (item == null || glyph.Page != currentPage)
            {
                item = builder.Begin(RenderItemKind.Text, name);
                item.Text = name;
                item.Texture = glyph.Page;
                item.Clip = clip;
                currentPage = glyph.Page;
                first ??= item;
            }
            float lineWidth = layout.LineWidths[g.Line];
            float left = topLeftRect.X + Column(anchor) switch
            {
                0 => 0f,
                1 => (topLeftRect.Width - lineWidth) * 0.5f,
                _ => topLeftRect.Width - lineWidth,
            };
            // Only the pen position is rounded, which keeps glyphs on the pixel grid; the glyph's
            // own offset is added afterwards.
            float x0 = MathF.Round(left + g.Pen.X) + glyph.XOffset;
            float y0 = MathF.Round(top + g.Pen.Y) + glyph.YOffset;
            float x1 = x0 + glyph.Width;
            float y1 = y0 + glyph.Height;
            float slant = g.Italic ? glyph.Height * ItalicSlant : 0f;
            Texture2D page = glyph.Page;
            var uv = new Rect(glyph.PixelRect.X / page.Width, glyph.PixelRect.Y / page.Height, glyph.PixelRect.Width / page.Width, glyph.PixelRect.Height / page.Height);
            // Corners run lower left, lower right, upper right, upper left. Only the upper two
            // take the slant, so an italic glyph 20 pixels high leans 4 to the right with its foot
            // in place.
            item.AddQuad(
                new Vector2(x0, screenHeight - y1),
                new Vector2(x1, screenHeight - y1),
                new Vector2(x1 + slant, screenHeight - y0),
                new Vector2(x0 + slant, screenHeight - y0),
                uv,
                g.Color * multiply);
        }
        return first;
    }

    /// <summary>
    /// Anchors count row by row, three to a row from the top left: value 5 is row 1, column 2, the
    /// middle right.
    /// </summary>
    private static int Row(TextAnchor anchor) => (int)anchor / 3;

    private static int Column(TextAnchor anchor) => (int)anchor % 3;
}
