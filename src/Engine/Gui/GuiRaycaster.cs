using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>Hit-tests GUI elements in GUI space: rectangles of colliders and raycast-target widgets on active roots.</summary>
internal static class GuiRaycaster
{
    /// <summary>Every element under the point, front first.</summary>
    public static List<GuiHit> RaycastAll(Vector2 screen, int layerMask)
    {
        var hits = new List<GuiHit>();
        RaycastAll(screen, layerMask, hits);
        return hits;
    }

    /// <summary>The front element under the point, or null.</summary>
    public static GuiHit? Raycast(Vector2 screen, int layerMask)
    {
        // Kept between calls: a press or a wheel turn hit-tests without garbage.
        List<GuiHit> hits = GuiSystem.Current.m_hits;
        hits.Clear();
        RaycastAll(screen, layerMask, hits);
        GuiHit? front = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        return front;
    }

    private static void RaycastAll(Vector2 screen, int layerMask, List<GuiHit> hits)
    {
        int order = 0;
        // Only getters run below, so the roots cannot change under the loop.
        List<GuiRoot> roots = GuiSystem.Current.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            GuiRoot root = roots[i];
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }
            Vector3 world = root.ScreenToWorld(screen);
            Visit(root.GameObject, world, layerMask, 0, hits, ref order);
        }
        hits.Sort(static (a, b) => a.InFrontOf(b) ? -1 : b.InFrontOf(a) ? 1 : 0);
    }

    private static void Visit(GameObject go, Vector3 world, int layerMask, int panelDepth, List<GuiHit> hits, ref int order)
    {
        if (!go.ActiveSelf || !go.IsAlive)
        {
            return;
        }
        Panel? panel = go.Get<Panel>();
        if (panel != null && panel.Enabled)
        {
            if (!panel.ClipContains(world))
            {
                return;
            }
            panelDepth = panel.Depth;
        }
        order++;
        if ((layerMask & (1 << go.Layer)) != 0 && HitAreas.Contains(go, world, out Vector3 point))
        {
            hits.Add(new GuiHit(go, point, panelDepth, RaycastDepth(go), order));
        }
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i].GameObject, world, layerMask, panelDepth, hits, ref order);
        }
    }

    /// <summary>The widget depth of an object: its own widget's, else the lowest of the widgets below it, else 0.</summary>
    internal static int RaycastDepth(GameObject go)
    {
        Widget? own = go.Get<Widget>();
        if (own != null)
        {
            return own.Depth;
        }
        int? lowest = null;
        LowestDepthBelow(go, ref lowest);
        return lowest ?? 0;
    }

    // The lowest depth of the live widgets on the object and its active subtrees.
    private static void LowestDepthBelow(GameObject go, ref int? lowest)
    {
        if (!go.ActiveSelf)
        {
            return;
        }
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsAlive: true } w && (lowest == null || w.Depth < lowest))
            {
                lowest = w.Depth;
            }
        }
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            LowestDepthBelow(children[i].GameObject, ref lowest);
        }
    }
}
