using System.Globalization;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>
/// A number drawn in the immediate-mode overlay as the first-generation levels show theirs: large, bold italic,
/// sandy. The text is rebuilt only when the number changes, so a steady frame makes no garbage.
/// </summary>
public sealed class OverlayNumberLabel
{
    public const int FontSize = 50;
    public static readonly Color TextColor = new(0.78431374f, 0.7058824f, 0.5882353f);

    private readonly Style m_style = new()
    {
        FontSize = FontSize,
        Bold = true,
        Italic = true,
        TextColor = TextColor,
        Border = new RectOffset(10, 10, 10, 10),
    };

    private string m_text = "0";
    private float m_value;

    public Style Style => m_style;

    /// <summary>The text the label shows for <paramref name="value"/>.</summary>
    public string TextFor(float value)
    {
        if (value != m_value)
        {
            m_value = value;
            m_text = value.ToString("0.##", CultureInfo.InvariantCulture);
        }
        return m_text;
    }

    public void Draw(Rect rect, float value) => Overlay.Label(rect, TextFor(value), m_style);
}
