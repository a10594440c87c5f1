using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>Lists the visible widgets of the active roots in drawing order: panel depth, then widget depth, then hierarchy order.</summary>
internal static class GuiDrawListBuilder
{
    public static void Build(List<GuiDrawItem> into)
    {
        into.Clear();
        var ordered = new List<(GuiDrawItem Item, int Order)>();
        int order = 0;
        foreach (GuiRoot root in GuiSystem.Current.Roots.ToArray())
        {
            if (root.IsActiveAndEnabled)
            {
                Visit(root, root.GameObject, 0, null, ordered, ref order);
            }
        }
        ordered.Sort((a, b) =>
            a.Item.PanelDepth != b.Item.PanelDepth ? a.Item.PanelDepth.CompareTo(b.Item.PanelDepth)
            : a.Item.WidgetDepth != b.Item.WidgetDepth ? a.Item.WidgetDepth.CompareTo(b.Item.WidgetDepth)
            : a.Order.CompareTo(b.Order));
        into.AddRange(ordered.Select(o => o.Item));
    }

    private static void Visit(GuiRoot root, GameObject go, int panelDepth, (Vector2 Min, Vector2 Max)? scissor, List<(GuiDrawItem, int)> into, ref int order)
    {
        if (!go.ActiveSelf || !go.IsAlive)
        {
            return;
        }
        if (go.Get<Panel>() is { Enabled: true } panel)
        {
            panelDepth = panel.Depth;
            if (panel.Clipping)
            {
                (Vector2 Min, Vector2 Max) clip = ScreenBox(root, panel.WorldCorners);
                scissor = scissor is { } outer ? (Vector2.Max(outer.Min, clip.Min), Vector2.Min(outer.Max, clip.Max)) : clip;
            }
        }
        foreach (Component c in go.Components)
        {
            if (c is Widget widget && widget.IsActiveAndEnabled)
            {
                float alpha = widget.FinalAlpha;
                if (alpha <= 0f || widget.Width == 0 || widget.Height == 0)
                {
                    continue;
                }
                Vector2[] corners = widget.WorldCorners.Select(root.WorldToScreen).ToArray();
                into.Add((new GuiDrawItem(widget, corners, widget.Color with { A = alpha }, panelDepth, widget.Depth, scissor), order++));
            }
        }
        foreach (Transform child in go.Transform.Children)
        {
            Visit(root, child.GameObject, panelDepth, scissor, into, ref order);
        }
    }

    private static (Vector2 Min, Vector2 Max) ScreenBox(GuiRoot root, Vector3[] worldCorners)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Vector3 corner in worldCorners)
        {
            Vector2 s = root.WorldToScreen(corner);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return (min, max);
    }
}
