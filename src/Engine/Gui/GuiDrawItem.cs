using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// One widget as the GUI pass draws it this frame: its corners in screen pixels (bottom left, top left, top right,
/// bottom right), its colour with the panels' alpha applied, its sort keys, and the scissor rectangle of the clipping
/// panels above it (screen pixels, min and max), if any. Each widget keeps one and it is refilled every frame.
/// </summary>
public sealed class GuiDrawItem
{
    internal GuiDrawItem(Widget widget)
    {
        Widget = widget;
    }

    public Widget Widget { get; }

    public Vector2[] Corners { get; } = new Vector2[4];

    public Color Color { get; private set; }

    public int PanelDepth { get; private set; }

    public int WidgetDepth { get; private set; }

    public (Vector2 Min, Vector2 Max)? Scissor { get; private set; }

    public string Name => Widget.Name;

    /// <summary>The scissor as a screen rectangle (from the lower left), as the render list takes it.</summary>
    public Rect? ScreenClip => Scissor is { } s ? Rect.FromMinMax(s.Min, Vector2.Max(s.Min, s.Max)) : null;

    internal void Place(Color color, int panelDepth, int widgetDepth, (Vector2 Min, Vector2 Max)? scissor)
    {
        Color = color;
        PanelDepth = panelDepth;
        WidgetDepth = widgetDepth;
        Scissor = scissor;
    }
}
