using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// One widget as the GUI pass draws it this frame: its corners in screen pixels (bottom left, top left, top right,
/// bottom right), its colour with the panels' alpha applied, its sort keys, and the scissor rectangle of the clipping
/// panels above it (screen pixels, min and max), if any.
/// </summary>
public sealed record GuiDrawItem(
    Widget Widget,
    Vector2[] Corners,
    Color Color,
    int PanelDepth,
    int WidgetDepth,
    (Vector2 Min, Vector2 Max)? Scissor)
{
    public string Name => Widget.Name;

    /// <summary>The scissor as a screen rectangle (from the lower left), as the render list takes it.</summary>
    public Rect? ScreenClip => Scissor is { } s ? Rect.FromMinMax(s.Min, Vector2.Max(s.Min, s.Max)) : null;
}
