using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Sorts every renderer below it as one unit under the group's own layer and order; inside, the children sort by their own keys.</summary>
public sealed class SortingGroup : Component
{
    [Serialized] private string m_sortingLayerName = SortingLayers.Default;
    [Serialized] private int m_sortingOrder;

    /// <summary>Counts every group turning on or off; renderers keep the groups above them until it or the hierarchy changes.</summary>
    internal static int s_version;

    public string SortingLayerName
    {
        get => m_sortingLayerName;
        set => m_sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.Default : value;
    }

    public int SortingOrder { get => m_sortingOrder; set => m_sortingOrder = value; }

    /// <summary>Outermost group first, the renderer's own key last.</summary>
    internal static void FillSortPath(Renderer renderer, RenderItem item, RenderBuilder builder)
    {
        List<SortKey> path = item.m_sortPath;
        foreach (SortingGroup group in renderer.SortingGroupsAbove())
        {
            path.Add(new SortKey(SortingLayers.IndexOf(group.m_sortingLayerName), group.m_sortingOrder, builder.DistanceOf(group.Transform.Position)));
        }
        path.Add(new SortKey(item.SortingLayer, item.SortingOrder, item.Distance));
    }

    /// <summary>The enabled groups on the renderer's object and its ancestors, outermost first (made anew only after a change).</summary>
    internal static SortingGroup[] Above(Transform start)
    {
        int count = 0;
        for (Transform? t = start; t != null; t = t.Parent)
        {
            if (ActiveGroupOn(t) != null)
            {
                count++;
            }
        }
        if (count == 0)
        {
            return Array.Empty<SortingGroup>();
        }
        var groups = new SortingGroup[count];
        for (Transform? t = start; t != null; t = t.Parent)
        {
            if (ActiveGroupOn(t) is { } group)
            {
                groups[--count] = group;
            }
        }
        return groups;
    }

    protected internal override void OnEnable() => s_version++;

    protected internal override void OnDisable() => s_version++;

    private static SortingGroup? ActiveGroupOn(Transform t)
    {
        SortingGroup? group = t.GameObject.Get<SortingGroup>();
        return group != null && group.IsActiveAndEnabled ? group : null;
    }
}
