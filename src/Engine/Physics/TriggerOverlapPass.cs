using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Settings = nkast.Aether.Physics2D.Settings;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// Every trigger pair is found here after each step, with a box query and the library's overlap test on proxies
/// kept with the colliders: the library's own sensor contacts make new proxies for every test, so a body standing
/// in a trigger (a robot in the sea's water) would allocate every step. The pairs are those the library would
/// make, with a dynamic body on one side, and those it never makes, with a kinematic body on one side and neither
/// dynamic (a kinematic magnet against standing coins, tweened actors against static triggers).
/// </summary>
internal sealed class TriggerOverlapPass
{
    private HashSet<ColliderPair> m_current = new();
    private HashSet<ColliderPair> m_next = new();
    private readonly List<ColliderPair> m_forgotten = new();
    private readonly QueryReportFixtureDelegate m_collectOverlap;
    // The query under way, read by the kept callback.
    private PhysicsWorld? m_world;
    private Collider2D? m_collider;
    private Fixture? m_fixture;
    private int m_child;
    private AetherTransform m_transform;

    public TriggerOverlapPass()
    {
        m_collectOverlap = CollectOverlap;
    }

    public void Run(PhysicsWorld world, ContactTracker contacts)
    {
        m_next.Clear();
        // By index: a foreach over the read-only list would box its enumerator every step.
        IReadOnlyList<Rigidbody2D> bodies = world.Bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            Rigidbody2D rb = bodies[i];
            if (rb.m_body is not { Enabled: true, BodyType: BodyType.Kinematic or BodyType.Dynamic })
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
        m_forgotten.Clear();
        foreach (ColliderPair pair in m_current)
        {
            if (pair.Has(c))
            {
                m_forgotten.Add(pair);
            }
        }
        foreach (ColliderPair pair in m_forgotten)
        {
            m_current.Remove(pair);
            contacts.End(pair.First, pair.Second, hold: false);
        }
        m_forgotten.Clear();
    }

    private void Collect(PhysicsWorld world, Collider2D c)
    {
        m_world = world;
        m_collider = c;
        for (int i = 0; i < c.m_fixtures.Count; i++)
        {
            Fixture f = c.m_fixtures[i];
            m_fixture = f;
            f.Body.GetTransform(out m_transform);
            for (int childA = 0; childA < f.Shape.ChildCount; childA++)
            {
                AABB box = f.WorldBox(childA);
                m_child = childA;
                world.AetherWorld.QueryAABB(m_collectOverlap, ref box);
            }
        }
        m_world = null;
        m_collider = null;
        m_fixture = null;
    }

    private bool CollectOverlap(Fixture other)
    {
        if (other.Tag is Collider2D o && IsCandidate(m_world!, m_collider!, o) && Overlaps(m_collider!, m_fixture!, m_child, m_transform, o, other))
        {
            m_next.Add(ColliderPair.Of(m_collider!, o));
        }
        return true;
    }

    // A kinematic side leaves its pairs with dynamic bodies to their query, so each pair is tested from one side
    // (two dynamic bodies test each other twice; the set keeps the pair once).
    private static bool IsCandidate(PhysicsWorld world, Collider2D c, Collider2D o) =>
        (c.IsTrigger || o.IsTrigger)
        && o.AetherBody is { Enabled: true } body
        && (c.AetherBody!.BodyType == BodyType.Dynamic || body.BodyType != BodyType.Dynamic)
        && world.MayTouch(c, o);

    private static bool Overlaps(Collider2D c, Fixture f, int childA, AetherTransform xfA, Collider2D o, Fixture other)
    {
        other.Body.GetTransform(out AetherTransform xfB);
        var input = new DistanceInput { ProxyA = ProxyOf(c, f, childA), TransformA = xfA, TransformB = xfB, UseRadii = true };
        for (int childB = 0; childB < other.Shape.ChildCount; childB++)
        {
            // The library's own overlap test, on proxies kept with the collider: making them anew each time allocates.
            input.ProxyB = ProxyOf(o, other, childB);
            Distance.ComputeDistance(out DistanceOutput output, out SimplexCache _, input);
            if (output.Distance < 10f * Settings.Epsilon)
            {
                return true;
            }
        }
        return false;
    }

    private static DistanceProxy ProxyOf(Collider2D c, Fixture f, int child)
    {
        int index = c.m_fixtures.IndexOf(f);
        while (c.m_proxies.Count < c.m_fixtures.Count)
        {
            c.m_proxies.Add(null);
        }
        DistanceProxy[] proxies = c.m_proxies[index] ??= MakeProxies(f.Shape);
        return proxies[child];
    }

    private static DistanceProxy[] MakeProxies(Shape shape)
    {
        var proxies = new DistanceProxy[shape.ChildCount];
        for (int i = 0; i < proxies.Length; i++)
        {
            proxies[i] = new DistanceProxy(shape, i);
        }
        return proxies;
    }
}
