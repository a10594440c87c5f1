/*
 * Packs the chosen layers into a uint, bit n for layer n; the default value selects none.
 */
namespace RoboIslands.Engine.Physics;

/// <summary>Which slicing layers a cut touches: all, or chosen layer numbers (0 to 31).</summary>
public readonly struct LayerSelection
{
    private readonly uint m_mask;

    private LayerSelection(uint mask) => m_mask = mask;

    public static LayerSelection All => new(uint.MaxValue);

    public static LayerSelection Of(params int[] layers)
    {
        uint mask = 0;
        foreach (int layer in layers)
        {
            // Skips other numbers because a uint shift uses only the low five bits: 32 would
            // select layer 0.
            if (layer is >= 0 and <= 31)
            {
                mask |= 1u << layer;
            }
        }
        return new LayerSelection(mask);
    }

    public bool Contains(int layer) => layer is >= 0 and <= 31 && (m_mask & (1u << layer)) != 0;
}
