namespace RoboIslands.Engine.Rendering;

/// <summary>Packs glyph bitmaps into shelf rows of square pages (white, the coverage in alpha); a full page opens the next.</summary>
internal sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly List<Texture2D> m_pages = new();
    private int m_x = Padding;
    private int m_y = Padding;
    private int m_rowHeight;

    public IReadOnlyList<Texture2D> Pages => m_pages;

    /// <summary>Copies a top-down coverage bitmap in upright and returns its page and pixel rectangle (from the page's lower left).</summary>
    public (Texture2D Page, Rect Rect) Add(byte[] coverage, int width, int height)
    {
        if (m_pages.Count == 0 || m_x + width + Padding > PageSize)
        {
            m_x = Padding;
            m_y += m_rowHeight + Padding;
            m_rowHeight = 0;
        }
        if (m_pages.Count == 0 || m_y + height + Padding > PageSize)
        {
            m_pages.Add(new Texture2D(PageSize, PageSize, "GlyphAtlas" + m_pages.Count));
            m_x = Padding;
            m_y = Padding;
            m_rowHeight = 0;
        }
        Texture2D page = m_pages[^1];
        byte[] px = page.Pixels;
        for (int row = 0; row < height; row++)
        {
            // Bitmap rows run top-down; texture rows bottom-up.
            int ty = m_y + height - 1 - row;
            for (int col = 0; col < width; col++)
            {
                int i = (ty * PageSize + m_x + col) * 4;
                px[i] = 255;
                px[i + 1] = 255;
                px[i + 2] = 255;
                px[i + 3] = coverage[row * width + col];
            }
        }
        page.Apply();
        var rect = new Rect(m_x, m_y, width, height);
        m_x += width + Padding;
        m_rowHeight = Math.Max(m_rowHeight, height);
        return (page, rect);
    }
}
