namespace RoboIslands.Engine.Physics;

/// <summary>Two colliders in creation order, so each pair has one key whichever side reports it.</summary>
internal readonly record struct ColliderPair(Collider2D First, Collider2D Second)
{
    public static ColliderPair Of(Collider2D a, Collider2D b) => a.m_sequence <= b.m_sequence ? new(a, b) : new(b, a);

    public bool Has(Collider2D c) => ReferenceEquals(First, c) || ReferenceEquals(Second, c);
}
