using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Sorts every renderer below it as one unit under the group's own layer and order; inside, the children sort by their own keys.</summary>
public sealed class SortingGroup : Component
{
    [Serialized] private string m_sortingLayerName = SortingLayers.Default;
    [Serialized] private int m_sortingOrder;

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
        path.Add(new SortKey(item.SortingLayer, item.SortingOrder, item.Distance));
        for (Transform? t = renderer.Transform; t != null; t = t.Parent)
        {
            SortingGroup? group = t.GameObject.Get<SortingGroup>();
            if (group != null && group.IsActiveAndEnabled)
            {
                path.Insert(0, new SortKey(SortingLayers.IndexOf(group.m_sortingLayerName), group.m_sortingOrder, builder.DistanceOf(t.Position)));
            }
        }
    }
}
