using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Draws the named slots of a skeleton, on or below its object, with a sorting layer and order of its own. It
/// draws with the skeleton's material and property block (so a flash reaches it) unless it is given its own.
/// </summary>
public sealed class SkeletonPartRenderer : Renderer
{
    public SkeletonAnimation? Owner;

    /// <summary>The slots this part draws; the skeleton's own renderer leaves them out.</summary>
    public List<string> Slots = new();

    private readonly List<SkeletonPart> m_drawParts = new();

    /// <summary>The parts this renderer draws, back to front; none while the skeleton is gone or hidden.</summary>
    public void CollectParts(List<SkeletonPart> into)
    {
        if (Owner == null || !Owner.IsAlive || !Owner.IsActiveAndEnabled)
        {
            return;
        }
        Owner.CollectSlots(into, this, SortingLayerName, SortingOrder);
    }

    internal override bool HasContent => DrawParts().Count > 0;

    internal override Bounds ComputeBounds() => SkeletonDrawing.BoundsOf(DrawParts(), Transform.Position);

    internal override void AddItems(RenderBuilder builder, CameraProjection view)
    {
        Renderer lookSource = HasPropertyBlock || SharedMaterial != null ? this : Owner!;
        SkeletonDrawing.AddItems(builder, this, lookSource, Owner!.Skeleton!.Color, DrawParts());
    }

    private List<SkeletonPart> DrawParts()
    {
        m_drawParts.Clear();
        CollectParts(m_drawParts);
        return m_drawParts;
    }
}
