/*
 * Flattens the widget trees of the GUI roots into one sorted draw list. Build walks the roots in
 * turn through the recursive Visit, which passes panel depth and scissor down by value, so a panel
 * affects its own subtree but not its siblings, while one shared counter numbers the widgets
 * across roots. The items belong to their widgets and are refilled in place, so a list's contents
 * hold only until the next Build.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>Lists the visible widgets of the active roots in drawing order: panel depth, then widget depth, then hierarchy order.</summary>
internal static class GuiDrawListBuilder
{
    /// <summary>Fills <paramref name="into"/>; <paramref name="scratch"/> is a list kept between frames so the sort allocates nothing.</summary>
    public static void Build(IReadOnlyList<GuiRoot> roots, List<GuiDrawItem> into, List<(GuiDrawItem Item, int Order)> scratch)
    {
        into.Clear();
        scratch.Clear();
        int order = 0;
        // Only getters run below, so the roots cannot change under the loop.
        for (int i = 0; i < roots.Count; i++)
        {
            GuiRoot root = roots[i];
            if (root.IsActiveAndEnabled)
            {
                Visit(root, root.GameObject, 0, null, scratch, ref order);
            }
        }
        // List.Sort is not stable, so the visiting number breaks ties and keeps equal depths from
        // swapping between frames. Panel depth wins outright: widget depth 50 in panel 0 comes
        // before widget depth 0 in panel 1.
        scratch.Sort(static (a, b) =>
            a.Item.PanelDepth != b.Item.PanelDepth ? a.Item.PanelDepth.CompareTo(b.Item.PanelDepth)
            : a.Item.WidgetDepth != b.Item.WidgetDepth ? a.Item.WidgetDepth.CompareTo(b.Item.WidgetDepth)
            : a.Order.CompareTo(b.Order));
        foreach ((GuiDrawItem item, _) in scratch)
        {
            into.Add(item);
        }
        // Drops the references but keeps the capacity for the next frame.
        scratch.Clear();
    }

    private static void Visit(GuiRoot root, GameObject go, int panelDepth, (Vector2 Min, Vector2 Max)? scissor, List<(GuiDrawItem, int)> into, ref int order)
    {
        if (!go.ActiveSelf || !go.IsAlive)
        {
            return;
        }
        if (go.Get<Panel>() is { Enabled: true } panel)
        {
            // A nested panel's depth replaces the inherited one rather than adding to it: panel 3
            // inside panel 10 gives its widgets 3. A disabled panel changes neither depth nor
            // scissor.
            panelDepth = panel.Depth;
            if (panel.Clipping)
            {
                (Vector2 Min, Vector2 Max) clip = ScreenBox(root, panel);
                // Nested clips intersect. Boxes that don't overlap leave min above max, as with x
                // 0 to 100 and 150 to 200 giving 150 to 100, which GuiDrawItem.ScreenClip turns
                // into zero width.
                scissor = scissor is { } outer ? (Vector2.Max(outer.Min, clip.Min), Vector2.Min(outer.Max, clip.Max)) : clip;
            }
        }
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is Widget widget && widget.IsActiveAndEnabled)
            {
                float alpha = widget.FinalAlpha;
                // Skips just this widget; the object's children are still visited below.
                if (alpha <= 0f || widget.Width == 0 || widget.Height == 0)
                {
                    continue;
                }
                GuiDrawItem item = widget.m_placed ??= new GuiDrawItem(widget);
                ScreenCorners(root, widget, item.Corners);
                item.Place(widget.Color with { A = alpha }, panelDepth, widget.Depth, scissor);
                into.Add((item, order++));
            }
        }
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(root, children[i].GameObject, panelDepth, scissor, into, ref order);
        }
    }

    // The widget's world corners on screen, in the order of Widget.LocalCorners, without the intermediate arrays.
    private static void ScreenCorners(GuiRoot root, Widget widget, Vector2[] into)
    {
        (Vector2 min, Vector2 max) = widget.LocalRect;
        Transform t = widget.Transform;
        into[0] = root.WorldToScreen(t.TransformPoint(new Vector3(min.X, min.Y, 0f)));
        into[1] = root.WorldToScreen(t.TransformPoint(new Vector3(min.X, max.Y, 0f)));
        into[2] = root.WorldToScreen(t.TransformPoint(new Vector3(max.X, max.Y, 0f)));
        into[3] = root.WorldToScreen(t.TransformPoint(new Vector3(max.X, min.Y, 0f)));
    }

    private static (Vector2 Min, Vector2 Max) ScreenBox(GuiRoot root, Panel panel)
    {
        // The window's corners, as Panel.WorldCorners gives them, without its arrays.
        (Vector2 lo, Vector2 hi) = panel.WindowRect;
        Transform t = panel.Transform;
        Vector2 a = root.WorldToScreen(t.TransformPoint(new Vector3(lo.X, lo.Y, 0f)));
        Vector2 b = root.WorldToScreen(t.TransformPoint(new Vector3(lo.X, hi.Y, 0f)));
        Vector2 c = root.WorldToScreen(t.TransformPoint(new Vector3(hi.X, hi.Y, 0f)));
        Vector2 d = root.WorldToScreen(t.TransformPoint(new Vector3(hi.X, lo.Y, 0f)));
        // Takes the extremes of all four corners because rotation can make any of them the
        // outermost; a rotated window is thus clipped to its bounding box.
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
