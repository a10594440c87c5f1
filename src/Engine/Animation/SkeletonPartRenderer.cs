using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>Draws the named slots of a skeleton, on or below its object, with a sorting order of its own.</summary>
public sealed class SkeletonPartRenderer : Component
{
    public SkeletonAnimation? Owner;

    /// <summary>The slots this part draws; the skeleton's own renderer leaves them out.</summary>
    public List<string> Slots = new();

    public string SortingLayerName = "Default";

    public int SortingOrder;

    /// <summary>The parts this renderer draws, back to front.</summary>
    public void CollectParts(List<SkeletonPart> into)
    {
        if (Owner == null || !Owner.IsAlive)
        {
            return;
        }
        Owner.CollectSlots(into, Slots.Contains, SortingLayerName, SortingOrder);
    }
}
