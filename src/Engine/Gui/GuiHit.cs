using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>One object under a screen point: where the ray met it and how it sorts (panel depth, then widget depth).</summary>
public readonly record struct GuiHit(GameObject GameObject, Vector3 Point, int PanelDepth, int WidgetDepth, int Order)
{
    /// <summary>Whether this hit is drawn in front of the other one.</summary>
    public bool InFrontOf(GuiHit other) =>
        PanelDepth != other.PanelDepth ? PanelDepth > other.PanelDepth
        : WidgetDepth != other.WidgetDepth ? WidgetDepth > other.WidgetDepth
        : Order > other.Order;
}
