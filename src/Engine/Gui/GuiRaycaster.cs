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
        int order = 0;
        foreach (GuiRoot root in GuiSystem.Current.Roots.ToArray())
        {
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }
            Vector3 world = root.ScreenToWorld(screen);
            Visit(root.GameObject, world, layerMask, 0, hits, ref order);
        }
        hits.Sort((a, b) => a.InFrontOf(b) ? -1 : b.InFrontOf(a) ? 1 : 0);
        return hits;
    }

    /// <summary>The front element under the point, or null.</summary>
    public static GuiHit? Raycast(Vector2 screen, int layerMask)
    {
        List<GuiHit> hits = RaycastAll(screen, layerMask);
        return hits.Count > 0 ? hits[0] : null;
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
        foreach (Transform child in go.Transform.Children.ToArray())
        {
            Visit(child.GameObject, world, layerMask, panelDepth, hits, ref order);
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
        List<Widget> below = go.GetAllInChildren<Widget>();
        return below.Count > 0 ? below.Min(w => w.Depth) : 0;
    }
}
