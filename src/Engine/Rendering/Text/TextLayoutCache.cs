namespace RoboIslands.Engine.Rendering;

/// <summary>The last layout of a text that is drawn every frame and rarely changes: laid out again only when text, settings or fonts change.</summary>
public sealed class TextLayoutCache
{
    private TextLayout? m_layout;
    private string? m_text;
    private TextSettings m_settings;
    private int m_fonts;

    public TextLayout Get(string? text, TextSettings settings)
    {
        if (m_layout == null || m_text != text || m_settings != settings || m_fonts != FontLibrary.Generation)
        {
            m_layout = TextLayout.Build(text, settings);
            m_text = text;
            m_settings = settings;
            m_fonts = FontLibrary.Generation;
        }
        return m_layout;
    }
}
