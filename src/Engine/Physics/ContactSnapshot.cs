using System.Numerics;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// What a solid contact looked like when it was reported, seen from the pair's first collider: up to two points
/// held in place, so queuing the stays of every touching pair in every step allocates nothing.
/// </summary>
internal readonly struct ContactSnapshot
{
    public static readonly ContactSnapshot Empty = default;

    public ContactSnapshot(int pointCount, Vector2 point0, Vector2 point1, Vector2 normalTowardsFirst, Vector2 velocityFirst, Vector2 velocitySecond)
    {
        PointCount = pointCount;
        Point0 = point0;
        Point1 = point1;
        NormalTowardsFirst = normalTowardsFirst;
        VelocityFirst = velocityFirst;
        VelocitySecond = velocitySecond;
    }

    /// <summary>0, 1 or 2.</summary>
    public int PointCount { get; }

    public Vector2 Point0 { get; }

    public Vector2 Point1 { get; }

    public Vector2 NormalTowardsFirst { get; }

    public Vector2 VelocityFirst { get; }

    public Vector2 VelocitySecond { get; }

    /// <summary>The collision one side hears; made only when a listener there hears it.</summary>
    public Collision2D ForSide(ColliderPair pair, bool first)
    {
        Collider2D own = first ? pair.First : pair.Second;
        Collider2D other = first ? pair.Second : pair.First;
        Vector2 normal = first ? NormalTowardsFirst : -NormalTowardsFirst;
        var contacts = PointCount == 0 ? Array.Empty<ContactPoint2D>() : new ContactPoint2D[PointCount];
        for (int i = 0; i < contacts.Length; i++)
        {
            contacts[i] = new ContactPoint2D(i == 0 ? Point0 : Point1, normal);
        }
        Vector2 relative = first ? VelocitySecond - VelocityFirst : VelocityFirst - VelocitySecond;
        return new Collision2D(own, other, contacts, relative);
    }
}
