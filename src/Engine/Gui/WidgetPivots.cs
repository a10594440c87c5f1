using System.Numerics;

namespace RoboIslands.Engine.Gui;

/// <summary>Pivot arithmetic.</summary>
public static class WidgetPivots
{
    /// <summary>The pivot as a fraction of the size, (0, 0) bottom left to (1, 1) top right.</summary>
    public static Vector2 Offset(WidgetPivot pivot) => pivot switch
    {
        WidgetPivot.TopLeft => new(0f, 1f),
        WidgetPivot.Top => new(0.5f, 1f),
        WidgetPivot.TopRight => new(1f, 1f),
        WidgetPivot.Left => new(0f, 0.5f),
        WidgetPivot.Right => new(1f, 0.5f),
        WidgetPivot.BottomLeft => new(0f, 0f),
        WidgetPivot.Bottom => new(0.5f, 0f),
        WidgetPivot.BottomRight => new(1f, 0f),
        _ => new(0.5f, 0.5f),
    };
}
