using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// A text widget. With <see cref="Markup"/> on, colour tags (&lt;color=name&gt;, &lt;color=#RRGGBBAA&gt;, nested) tint the
/// text; text from outside (a server) is shown with markup off and capped by <see cref="MaxLength"/>.
/// Glyphs come from the engine's font chain (Latin, then CJK), measured with the real metrics at the root's pixel size.
/// </summary>
public sealed class Label : Widget
{
    [Serialized] private string m_text = string.Empty;
    public int FontSize = 32;
    /// <summary>Colour tags are read; off shows the text exactly as given.</summary>
    public bool Markup = true;
    /// <summary>At most this many characters are shown; 0 for no cap.</summary>
    public int MaxLength;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    /// <summary>Breaks lines at the widget's width (explicit line breaks always break).</summary>
    public bool WordWrap;
    /// <summary>The colour of text outside colour tags (the widget's <see cref="Widget.Color"/> tints all of it).</summary>
    public Color TextColor = Color.White;

    // Text rarely changes, and laying out every frame is costly.
    private readonly TextLayoutCache m_layout = new();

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

    /// <summary>The size the shown text takes, in GUI units (with the root's pixel size).</summary>
    public Vector2 PrintedSize
    {
        get
        {
            float adjustment = PixelSizeAdjustment();
            TextLayout layout = Layout(adjustment);
            return new Vector2(layout.Width, layout.Height) * adjustment;
        }
    }

    /// <summary>Sizes the widget to its printed text.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        Vector2 size = PrintedSize;
        Width = (int)MathF.Ceiling(size.X);
        Height = (int)MathF.Ceiling(size.Y);
    }

    protected internal override void AddRenderItems(RenderBuilder builder, GuiDrawItem placed)
    {
        if (ShownText.Length == 0)
        {
            return;
        }
        TextLayout layout = Layout(PixelSizeAdjustment());
        Vector2 min = Vector2.Min(Vector2.Min(placed.Corners[0], placed.Corners[1]), Vector2.Min(placed.Corners[2], placed.Corners[3]));
        Vector2 max = Vector2.Max(Vector2.Max(placed.Corners[0], placed.Corners[1]), Vector2.Max(placed.Corners[2], placed.Corners[3]));
        var topLeft = new Rect(min.X, Screen.Height - max.Y, max.X - min.X, max.Y - min.Y);
        IReadOnlyList<RenderItem> items = Graphics.RenderList.Items;
        int first = items.Count;
        TextDrawing.AddText(builder, Name, layout, topLeft, Alignment, placed.ScreenClip, placed.Color);
        for (int i = first; i < items.Count; i++)
        {
            items[i].PanelDepth = placed.PanelDepth;
            items[i].WidgetDepth = placed.WidgetDepth;
        }
    }

    private TextLayout Layout(float adjustment)
    {
        int pixels = Math.Clamp((int)MathF.Round(FontSize / adjustment), Rendering.FontLibrary.MinPixelSize, Rendering.FontLibrary.MaxPixelSize);
        float wrap = WordWrap ? Width / adjustment : 0f;
        var settings = new TextSettings(pixels, wrap, RichText: Markup, Color: TextColor);
        return m_layout.Get(ShownText, settings);
    }

    private float PixelSizeAdjustment() => GetInParent<GuiRoot>()?.PixelSizeAdjustment ?? 1f;
}
