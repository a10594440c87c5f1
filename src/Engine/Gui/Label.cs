using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// A text widget. With <see cref="Markup"/> on, colour tags (&lt;color=name&gt;, &lt;color=#RRGGBBAA&gt;, nested) tint the
/// text; text from outside (a server) is shown with markup off and capped by <see cref="MaxLength"/>.
/// </summary>
public sealed class Label : Widget
{
    [Serialized] private string m_text = string.Empty;
    public int FontSize = 32;
    /// <summary>Colour tags are read; off shows the text exactly as given.</summary>
    public bool Markup = true;
    /// <summary>At most this many characters are shown; 0 for no cap.</summary>
    public int MaxLength;

    public string Text
    {
        get => m_text;
        set => m_text = value ?? string.Empty;
    }

    /// <summary>Whether the label's own text is empty.</summary>
    public bool IsEmpty => m_text.Length == 0;

    /// <summary>The text as drawn: capped to <see cref="MaxLength"/> characters (never splitting a surrogate pair).</summary>
    public string ShownText
    {
        get
        {
            if (MaxLength <= 0 || m_text.Length <= MaxLength)
            {
                return m_text;
            }
            int cut = MaxLength;
            if (char.IsHighSurrogate(m_text[cut - 1]))
            {
                cut--;
            }
            return m_text[..cut];
        }
    }
}
