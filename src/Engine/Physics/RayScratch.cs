using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// The working state of <see cref="Physics2D.Raycast"/>: kept lists and callbacks made once, so that a ray cast
/// into a caller's buffer allocates nothing (robots cast several rays every physics step).
/// </summary>
internal sealed class RayScratch
{
    public static readonly RayScratch Shared = new();

    private readonly List<RaycastHit2D> m_found = new();
    private readonly RayCastReportFixtureDelegate m_onRay;
    private readonly QueryReportFixtureDelegate m_onStartInside;
    private int m_layerMask;
    private bool m_hitTriggers;
    private float m_distance;
    private Vector2 m_origin;
    private Vector2 m_direction;

    private RayScratch()
    {
        m_onRay = OnRay;
        m_onStartInside = OnStartInside;
    }

    /// <summary>One hit per collider, nearest first (ties by creation), written into <paramref name="hits"/>; returns the count.</summary>
    public int Cast(PhysicsWorld world, Vector2 origin, Vector2 direction, float distance, int layerMask, bool hitTriggers, RaycastHit2D[] hits)
    {
        m_found.Clear();
        m_origin = origin;
        m_direction = direction;
        m_distance = distance;
        m_layerMask = layerMask;
        m_hitTriggers = hitTriggers;

        var box = new AABB(new AVector2(origin.X - 1e-4f, origin.Y - 1e-4f), new AVector2(origin.X + 1e-4f, origin.Y + 1e-4f));
        world.AetherWorld.QueryAABB(m_onStartInside, ref box);
        if (distance > 0f)
        {
            world.AetherWorld.RayCast(m_onRay, origin.ToAether(), (origin + direction * distance).ToAether());
        }
        SortFound();
        int count = Math.Min(m_found.Count, hits.Length);
        for (int i = 0; i < count; i++)
        {
            hits[i] = m_found[i];
        }
        m_found.Clear();
        return count;
    }

    private bool Accepts(Collider2D c) =>
        c.Participates && (m_layerMask & (1 << c.GameObject.Layer)) != 0 && (m_hitTriggers || !c.IsTrigger);

    private bool OnStartInside(Fixture f)
    {
        AVector2 start = m_origin.ToAether();
        if (f.Tag is Collider2D c && Accepts(c) && f.TestPoint(ref start))
        {
            Keep(new RaycastHit2D(c, m_origin, -m_direction, 0f, 0f));
        }
        return true;
    }

    private float OnRay(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (f.Tag is not Collider2D c || !Accepts(c))
        {
            return -1f;
        }
        Keep(new RaycastHit2D(c, point.ToNumerics(), normal.ToNumerics(), fraction * m_distance, fraction));
        return 1f;
    }

    /// <summary>Keeps the nearest hit of each collider (a collider may have several fixtures).</summary>
    private void Keep(RaycastHit2D hit)
    {
        for (int i = 0; i < m_found.Count; i++)
        {
            if (ReferenceEquals(m_found[i].Collider, hit.Collider))
            {
                if (hit.Fraction < m_found[i].Fraction)
                {
                    m_found[i] = hit;
                }
                return;
            }
        }
        m_found.Add(hit);
    }

    // Insertion sort: a handful of hits, and no comparer object to allocate.
    private void SortFound()
    {
        for (int i = 1; i < m_found.Count; i++)
        {
            RaycastHit2D item = m_found[i];
            int j = i - 1;
            while (j >= 0 && Before(item, m_found[j]))
            {
                m_found[j + 1] = m_found[j];
                j--;
            }
            m_found[j + 1] = item;
        }
    }

    private static bool Before(RaycastHit2D a, RaycastHit2D b) =>
        a.Fraction < b.Fraction || (a.Fraction == b.Fraction && a.Collider.m_sequence < b.Collider.m_sequence);
}
