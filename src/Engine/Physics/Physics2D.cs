using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using RoboIslands.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = RoboIslands.Engine.Core.Transform;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace RoboIslands.Engine.Physics;

/// <summary>World settings and queries of 2D physics: gravity, the layer matrix, ignored pairs, rays and overlaps.</summary>
public static class Physics2D
{
    /// <summary>Friction of a collider without a material.</summary>
    public const float DefaultFriction = 0.4f;

    /// <summary>How far an "unlimited" ray reaches.</summary>
    public const float UnlimitedDistance = 10000f;

    public const int AllLayers = ~0;

    /// <summary>Every layer but "Ignore Raycast".</summary>
    public static int DefaultRaycastLayers => ~IgnoreRaycastMask;

    /// <summary>World gravity in units per second squared; up is +y.</summary>
    public static Vector2 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Colliders whose object has this tag are one-way platforms.</summary>
    public static string OneWayPlatformTag
    {
        get => PhysicsWorld.Current.OneWayTag;
        set => PhysicsWorld.Current.OneWayTag = value;
    }

    /// <summary>
    /// On (the default): dynamic bodies are also swept against static and kinematic shapes between steps, so fast
    /// ones do not pass through thin ground; the physics library allocates while it sweeps. Off: contacts are found
    /// at each step's new poses only, and a steady step allocates nothing.
    /// </summary>
    public static bool ContinuousCollision
    {
        get => PhysicsWorld.Current.ContinuousCollision;
        set => PhysicsWorld.Current.ContinuousCollision = value;
    }

    /// <summary>Physics steps run so far in this engine state.</summary>
    public static long StepCount => PhysicsWorld.Current.StepCount;

    /// <summary>While a contact event is delivered: the receiving side's own collider (a body hears the events of all its colliders).</summary>
    public static Collider2D? CurrentEventCollider => PhysicsWorld.Current.Contacts.CurrentOwn;

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (!ValidLayer(layerA) || !ValidLayer(layerB))
        {
            return;
        }
        PhysicsWorld world = PhysicsWorld.Current;
        world.Matrix.Set(layerA, layerB, !ignore);
        world.RefilterAll();
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !PhysicsWorld.Current.Matrix.Collides(layerA, layerB);

    /// <summary>The layers this layer collides with, as a bit mask.</summary>
    public static int GetLayerCollisionMask(int layer) => ValidLayer(layer) ? PhysicsWorld.Current.Matrix.MaskOf(layer) : 0;

    /// <summary>Sets the layers this layer collides with; the matrix stays symmetric.</summary>
    public static void SetLayerCollisionMask(int layer, int mask)
    {
        if (!ValidLayer(layer))
        {
            return;
        }
        PhysicsWorld world = PhysicsWorld.Current;
        for (int other = 0; other < 32; other++)
        {
            world.Matrix.Set(layer, other, (mask & (1 << other)) != 0);
        }
        world.RefilterAll();
    }

    /// <summary>Two colliders that never touch each other (the pair ends on the next step if touching).</summary>
    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) => PhysicsWorld.Current.SetIgnored(a, b, ignore);

    public static bool GetIgnoreCollision(Collider2D a, Collider2D b) => PhysicsWorld.Current.IsIgnored(a, b);

    /// <summary>
    /// Casts a ray and fills <paramref name="hits"/> with the colliders met, nearest first, one hit per collider;
    /// returns how many were written. A collider the ray starts inside is met at distance 0 at the origin.
    /// </summary>
    public static int Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, RaycastHit2D[] hits, bool hitTriggers = false)
    {
        float length = direction.Length();
        if (hits.Length == 0 || !(length > 1e-9f) || !float.IsFinite(length) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
        {
            return 0;
        }
        Vector2 dir = direction / length;
        distance = !float.IsFinite(distance) || distance > UnlimitedDistance ? UnlimitedDistance : Math.Max(0f, distance);
        return RayScratch.Shared.Cast(PhysicsWorld.Current, origin, dir, distance, layerMask, hitTriggers, hits);
    }

    /// <summary>
    /// A camera ray against 2D colliders: each collider is tested where the ray crosses the plane at its object's z;
    /// the nearest along the ray wins. Triggers count; "Ignore Raycast" never does. The hit has no normal.
    /// </summary>
    public static bool GetRayIntersection(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit2D hit)
    {
        hit = default;
        Vector3 dir = Vector3.Normalize(direction);
        if (!float.IsFinite(dir.X) || MathF.Abs(dir.Z) < 1e-9f)
        {
            return false;
        }
        PhysicsWorld world = PhysicsWorld.Current;
        layerMask &= ~IgnoreRaycastMask;
        float best = float.PositiveInfinity;
        Collider2D? bestCollider = null;
        Vector2 bestPoint = default;
        // By index: a foreach over the read-only list would box its enumerator on every call.
        IReadOnlyList<Collider2D> colliders = world.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D c = colliders[i];
            if (!c.Participates || !InMask(c, layerMask))
            {
                continue;
            }
            float t = (c.Transform.Position.Z - origin.Z) / dir.Z;
            if (t < 0f || t > maxDistance || t >= best)
            {
                continue;
            }
            Vector3 p3 = origin + dir * t;
            AVector2 p = new(p3.X, p3.Y);
            if (AnyFixtureHolds(c, p))
            {
                best = t;
                bestCollider = c;
                bestPoint = new Vector2(p3.X, p3.Y);
            }
        }
        if (bestCollider == null)
        {
            return false;
        }
        float fraction = float.IsFinite(maxDistance) && maxDistance > 0f ? best / maxDistance : 0f;
        hit = new RaycastHit2D(bestCollider, bestPoint, Vector2.Zero, best, fraction);
        return true;
    }

    /// <summary>The first collider (by creation) whose shape contains the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool hitTriggers = true)
    {
        AVector2 p = point.ToAether();
        Collider2D? first = null;
        PhysicsWorld world = PhysicsWorld.Current;
        foreach (Fixture f in world.Queries.FixturesAround(world.AetherWorld, point))
        {
            if (f.Tag is Collider2D c && c.Participates && InMask(c, layerMask) && (hitTriggers || !c.IsTrigger)
                && f.TestPoint(ref p) && (first == null || c.m_sequence < first.m_sequence))
            {
                first = c;
            }
        }
        return first;
    }

    /// <summary>Adds to <paramref name="results"/> the colliders whose shape box overlaps the area, by creation; returns how many.</summary>
    public static int QueryAABB(Bounds2D area, int layerMask, List<Collider2D> results, bool hitTriggers = true)
    {
        PhysicsWorld world = PhysicsWorld.Current;
        return world.Queries.QueryAABB(world.AetherWorld, area, layerMask, hitTriggers, results);
    }

    /// <summary>How far to draw a transform away from its true pose this frame: the offset of the nearest interpolating body above it.</summary>
    public static Vector3 DrawOffset(Transform transform)
    {
        Rigidbody2D? body = transform.GameObject.GetInParent<Rigidbody2D>();
        return body is { Interpolate: true } ? body.DrawPosition - body.Transform.Position : Vector3.Zero;
    }

    private static int IgnoreRaycastMask
    {
        get
        {
            int layer = Layers.NameToLayer("Ignore Raycast");
            return layer >= 0 ? 1 << layer : 0;
        }
    }

    private static bool ValidLayer(int layer)
    {
        if (layer is >= 0 and <= 31)
        {
            return true;
        }
        Log.Error("A layer must be between 0 and 31: " + layer);
        return false;
    }

    private static bool InMask(Collider2D c, int mask) => WorldQueries.InMask(c, mask);

    private static bool AnyFixtureHolds(Collider2D c, AVector2 p)
    {
        foreach (Fixture f in c.m_fixtures)
        {
            if (f.TestPoint(ref p))
            {
                return true;
            }
        }
        return false;
    }
}
