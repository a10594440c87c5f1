using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// What point and box queries keep between calls (rays keep theirs in <see cref="RayScratch"/>): the lists they
/// collect into and the library callbacks, made once, so a query allocates nothing. The callbacks read the query
/// under way from the fields.
/// </summary>
internal sealed class WorldQueries
{
    private readonly List<Fixture> m_fixtures = new();
    private readonly List<Collider2D> m_colliders = new();
    private readonly QueryReportFixtureDelegate m_collectFixture;
    private readonly QueryReportFixtureDelegate m_collectBoxed;
    private int m_layerMask;
    private bool m_hitTriggers;
    private AABB m_box;

    public WorldQueries()
    {
        m_collectFixture = CollectFixture;
        m_collectBoxed = CollectBoxed;
    }

    /// <summary>The fixtures whose boxes hold the point, each once; valid until the next query.</summary>
    public List<Fixture> FixturesAround(World world, Vector2 point)
    {
        m_fixtures.Clear();
        var box = new AABB(new AVector2(point.X - 1e-4f, point.Y - 1e-4f), new AVector2(point.X + 1e-4f, point.Y + 1e-4f));
        world.QueryAABB(m_collectFixture, ref box);
        return m_fixtures;
    }

    /// <summary>Adds the colliders whose shape boxes overlap the area, by creation; returns how many.</summary>
    public int QueryAABB(World world, Bounds2D area, int layerMask, bool hitTriggers, List<Collider2D> results)
    {
        m_colliders.Clear();
        m_layerMask = layerMask;
        m_hitTriggers = hitTriggers;
        m_box = new AABB(area.Min.ToAether(), area.Max.ToAether());
        AABB box = m_box;
        world.QueryAABB(m_collectBoxed, ref box);
        m_colliders.Sort(static (a, b) => a.m_sequence.CompareTo(b.m_sequence));
        results.AddRange(m_colliders);
        int count = m_colliders.Count;
        m_colliders.Clear();
        return count;
    }

    public static bool InMask(Collider2D c, int mask) => (mask & (1 << c.GameObject.Layer)) != 0;

    private bool Accepts(Collider2D c) => c.Participates && InMask(c, m_layerMask) && (m_hitTriggers || !c.IsTrigger);

    private bool CollectFixture(Fixture f)
    {
        if (!m_fixtures.Contains(f))
        {
            m_fixtures.Add(f);
        }
        return true;
    }

    private bool CollectBoxed(Fixture f)
    {
        if (f.Tag is Collider2D c && Accepts(c) && ShapeBoxOverlaps(f, m_box) && !m_colliders.Contains(c))
        {
            m_colliders.Add(c);
        }
        return true;
    }

    private static bool ShapeBoxOverlaps(Fixture f, AABB area)
    {
        for (int child = 0; child < f.Shape.ChildCount; child++)
        {
            AABB box = f.WorldBox(child);
            if (AABB.TestOverlap(ref box, ref area))
            {
                return true;
            }
        }
        return false;
    }
}
