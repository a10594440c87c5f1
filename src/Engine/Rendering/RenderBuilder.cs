using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Hands out items of the render list being built, projected through the camera in use.</summary>
public sealed class RenderBuilder
{
    private readonly RenderState m_state;
    private CameraProjection m_view;
    // Worked out once per camera: every vertex is projected through them.
    private Quaternion m_toView;
    private float m_tanHalf;
    private Camera? m_camera;

    internal RenderBuilder(RenderState state)
    {
        m_state = state;
    }

    /// <summary>The pass items go to now.</summary>
    public RenderPass Pass { get; private set; }

    /// <summary>A new item of this pass, appended to the list (world and GUI items are sorted afterwards).</summary>
    public RenderItem Begin(RenderItemKind kind, string name)
    {
        RenderItem item = m_state.RentItem();
        item.Pass = Pass;
        item.Kind = kind;
        item.Name = name;
        item.Camera = m_camera;
        item.m_sequence = m_state.List.m_items.Count;
        m_state.List.m_items.Add(item);
        return item;
    }

    /// <summary>Screen pixels (from the lower left) of a world point, through the camera being drawn.</summary>
    public Vector2 Project(Vector3 world)
    {
        Vector3 s = m_view.WorldToScreen(world, m_toView, m_tanHalf);
        return new Vector2(s.X, s.Y);
    }

    public float DistanceOf(Vector3 world) => m_view.ToView(world, m_toView).Z;

    internal void StartCamera(Camera camera, CameraProjection view)
    {
        Pass = RenderPass.World;
        m_camera = camera;
        m_view = view;
        m_toView = view.ToViewRotation;
        m_tanHalf = view.TanHalfFieldOfView;
    }

    internal void StartPass(RenderPass pass)
    {
        Pass = pass;
        m_camera = null;
    }

    /// <summary>An item for a world renderer with its look and sort keys filled in.</summary>
    internal RenderItem BeginWorld(Renderer renderer, RenderItemKind kind, MaterialLook look)
    {
        RenderItem item = Begin(kind, renderer.GameObject.Name);
        item.Renderer = renderer;
        item.Texture = look.Texture;
        item.Tint = look.Tint;
        item.FillColor = look.FillColor;
        item.FillPhase = look.FillPhase;
        item.Material = renderer.SharedMaterial;
        item.m_block = renderer.Block;
        item.SortingLayerName = renderer.SortingLayerName;
        item.SortingLayer = SortingLayers.IndexOf(renderer.SortingLayerName);
        item.SortingOrder = renderer.SortingOrder;
        item.Distance = DistanceOf(renderer.Transform.Position);
        SortingGroup.FillSortPath(renderer, item, this);
        return item;
    }

    /// <summary>Gives the items added since <paramref name="firstIndex"/> the object name, renderer, fill and sort keys of <paramref name="lead"/>, so they draw right after it.</summary>
    internal void SortLike(RenderItem lead, int firstIndex)
    {
        List<RenderItem> items = m_state.List.m_items;
        for (int i = firstIndex; i < items.Count; i++)
        {
            RenderItem item = items[i];
            if (item == lead)
            {
                continue;
            }
            item.Name = lead.Name;
            item.Renderer = lead.Renderer;
            item.FillColor = lead.FillColor;
            item.FillPhase = lead.FillPhase;
            item.m_block = lead.m_block;
            item.SortingLayerName = lead.SortingLayerName;
            item.SortingLayer = lead.SortingLayer;
            item.SortingOrder = lead.SortingOrder;
            item.Distance = lead.Distance;
            item.m_sortPath.Clear();
            item.m_sortPath.AddRange(lead.m_sortPath);
        }
    }
}
