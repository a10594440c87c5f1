using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// The physics library only makes contacts with a dynamic body on one side. Trigger pairs where one side has a
/// kinematic body and neither is dynamic (a kinematic magnet against standing coins, tweened actors against
/// static triggers) are found here after each step, with a box query and a shape overlap test.
/// </summary>
internal sealed class KinematicOverlapPass
{
    private HashSet<ColliderPair> m_current = new();
    private HashSet<ColliderPair> m_next = new();

    public void Run(PhysicsWorld world, ContactTracker contacts)
    {
        m_next.Clear();
        // By index: a foreach over the read-only list would box its enumerator every step.
        IReadOnlyList<Rigidbody2D> bodies = world.Bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            Rigidbody2D rb = bodies[i];
            if (rb.m_body is not { Enabled: true, BodyType: BodyType.Kinematic })
            {
                continue;
            }
            foreach (Collider2D c in rb.m_colliders)
            {
                Collect(world, c);
            }
        }
        foreach (ColliderPair pair in m_current)
        {
            if (!m_next.Contains(pair))
            {
                contacts.End(pair.First, pair.Second, hold: false);
            }
        }
        foreach (ColliderPair pair in m_next)
        {
            if (!m_current.Contains(pair))
            {
                contacts.Begin(pair.First, pair.Second, null);
            }
        }
        (m_current, m_next) = (m_next, m_current);
    }

    /// <summary>Ends a collider's pairs at once (it left the world, or its body changed type).</summary>
    public void Forget(Collider2D c, ContactTracker contacts)
    {
        foreach (ColliderPair pair in m_current.Where(p => p.Has(c)).ToList())
        {
            m_current.Remove(pair);
            contacts.End(pair.First, pair.Second, hold: false);
        }
    }

    private void Collect(PhysicsWorld world, Collider2D c)
    {
        foreach (Fixture f in c.m_fixtures)
        {
            f.Body.GetTransform(out AetherTransform xfA);
            for (int childA = 0; childA < f.Shape.ChildCount; childA++)
            {
                AABB box = f.WorldBox(childA);
                int indexA = childA;
                world.AetherWorld.QueryAABB(other =>
                {
                    if (other.Tag is Collider2D o && IsCandidate(world, c, o) && Overlaps(f, indexA, xfA, other))
                    {
                        m_next.Add(ColliderPair.Of(c, o));
                    }
                    return true;
                }, ref box);
            }
        }
    }

    private static bool IsCandidate(PhysicsWorld world, Collider2D c, Collider2D o) =>
        (c.IsTrigger || o.IsTrigger)
        && o.AetherBody is { Enabled: true } body && body.BodyType != BodyType.Dynamic
        && world.MayTouch(c, o);

    private static bool Overlaps(Fixture f, int childA, AetherTransform xfA, Fixture other)
    {
        other.Body.GetTransform(out AetherTransform xfB);
        for (int childB = 0; childB < other.Shape.ChildCount; childB++)
        {
            if (AetherCollision.TestOverlap(f.Shape, childA, other.Shape, childB, ref xfA, ref xfB))
            {
                return true;
            }
        }
        return false;
    }
}
