/*
 * Keeps one int mask per layer, where Set writes both directions of a pair, and converts layers
 * and masks to the library's Category flags.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace RoboIslands.Engine.Physics;

/// <summary>Which layers collide, kept symmetric. The physics library has 31 category bits, so layer 31 never collides.</summary>
internal sealed class LayerCollisionMatrix
{
    public const int PhysicsLayerCount = 31;

    /// <summary>
    /// -1 has all 32 bits set, so layers 0 to 30 all collide until Set clears a pair.
    /// </summary>
    private readonly int[] m_masks = Enumerable.Repeat(-1, 32).ToArray();

    public bool Collides(int a, int b) =>
        a is >= 0 and < PhysicsLayerCount && b is >= 0 and < PhysicsLayerCount && (m_masks[a] & (1 << b)) != 0;

    public void Set(int a, int b, bool collide)
    {
        if (collide)
        {
            m_masks[a] |= 1 << b;
            m_masks[b] |= 1 << a;
        }
        else
        {
            m_masks[a] &= ~(1 << b);
            m_masks[b] &= ~(1 << a);
        }
    }

    public int MaskOf(int layer) => m_masks[layer];

    public static Category CategoryOf(int layer) => layer is >= 0 and < PhysicsLayerCount ? (Category)(1 << layer) : Category.None;

    /// <summary>
    /// Drops bit 31, which has no category: an untouched mask of -1 gives 0x7FFFFFFF, layers 0 to
    /// 30.
    /// </summary>
    public Category CollidesWithOf(int layer) => layer is >= 0 and < PhysicsLayerCount ? (Category)(m_masks[layer] & 0x7FFFFFFF) : Category.None;
}
