using System.Numerics;

namespace RoboIslands.Engine.Physics;

/// <summary>What a solid contact looked like when it was reported, seen from the pair's first collider.</summary>
internal sealed class ContactSnapshot
{
    public static readonly ContactSnapshot Empty = new(Array.Empty<Vector2>(), Vector2.Zero, Vector2.Zero, Vector2.Zero);

    public ContactSnapshot(Vector2[] points, Vector2 normalTowardsFirst, Vector2 velocityFirst, Vector2 velocitySecond)
    {
        Points = points;
        NormalTowardsFirst = normalTowardsFirst;
        VelocityFirst = velocityFirst;
        VelocitySecond = velocitySecond;
    }

    public Vector2[] Points { get; }

    public Vector2 NormalTowardsFirst { get; }

    public Vector2 VelocityFirst { get; }

    public Vector2 VelocitySecond { get; }

    public Collision2D ForSide(ColliderPair pair, bool first)
    {
        Collider2D own = first ? pair.First : pair.Second;
        Collider2D other = first ? pair.Second : pair.First;
        Vector2 normal = first ? NormalTowardsFirst : -NormalTowardsFirst;
        var contacts = new ContactPoint2D[Points.Length];
        for (int i = 0; i < contacts.Length; i++)
        {
            contacts[i] = new ContactPoint2D(Points[i], normal);
        }
        Vector2 relative = first ? VelocitySecond - VelocityFirst : VelocityFirst - VelocitySecond;
        return new Collision2D(own, other, contacts, relative);
    }
}
