using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// A shape of an object in the physics world. It belongs to the nearest body among its object and its ancestors;
/// without one it stands still where its transform puts it. Its shape follows the transform's world scale.
/// </summary>
public abstract class Collider2D : Component
{
    [Serialized] private bool m_isTrigger;
    [Serialized] private Vector2 m_offset;
    [Serialized] private PhysicsMaterial2D? m_sharedMaterial;

    internal readonly List<Fixture> m_fixtures = new();
    // Overlap-test proxies of each fixture's children, made on first use (a proxy copies the shape's points).
    internal readonly List<DistanceProxy[]?> m_proxies = new();
    internal Rigidbody2D? m_body;
    internal Body? m_ownBody;
    internal Pose2 m_ownBodyPose;
    internal Affine2 m_frame;
    internal int m_appliedLayer;
    internal bool m_inWorld;
    internal bool m_holdSeparations;
    private List<LocalShape>? m_shapes;

    /// <summary>A trigger reports overlaps and pushes nothing. Changing it remakes the shape: exits now, enters after the next step.</summary>
    public bool IsTrigger
    {
        get => m_isTrigger;
        set
        {
            if (m_isTrigger == value)
            {
                return;
            }
            m_isTrigger = value;
            PhysicsWorld.Current.Remake(this);
        }
    }

    /// <summary>Shift of the shape in the object's local units.</summary>
    public Vector2 Offset
    {
        get => m_offset;
        set
        {
            m_offset = value;
            ShapeChanged();
        }
    }

    /// <summary>Friction and bounciness; null falls back to the engine default.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => m_sharedMaterial;
        set
        {
            m_sharedMaterial = value;
            PhysicsWorld.Current.ApplyMaterial(this);
        }
    }

    public float Friction => m_sharedMaterial?.Friction ?? Physics2D.DefaultFriction;

    public float Bounciness => m_sharedMaterial?.Bounciness ?? 0f;

    /// <summary>The body this collider moves with; null when it stands on its own.</summary>
    public Rigidbody2D? AttachedRigidbody => m_inWorld ? m_body : FindBody();

    /// <summary>The world box around the shape, from the transform as it is now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            var points = new List<Vector2>();
            foreach (LocalShape shape in WorldShapes())
            {
                if (shape.Kind == ShapeKind.Circle)
                {
                    points.Add(shape.Center - new Vector2(shape.Radius));
                    points.Add(shape.Center + new Vector2(shape.Radius));
                }
                else
                {
                    points.AddRange(shape.Points);
                }
            }
            return Bounds2D.FromPoints(points);
        }
    }

    /// <summary>Whether the world point lies inside the shape (lines and chains contain no point).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        foreach (LocalShape shape in WorldShapes())
        {
            bool inside = shape.Kind switch
            {
                ShapeKind.Circle => Vector2.DistanceSquared(point, shape.Center) <= shape.Radius * shape.Radius,
                ShapeKind.Polygon => PolygonGeometry.Contains(shape.Points, point),
                _ => false,
            };
            if (inside)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the two colliders are in contact (as last reported by the physics step).</summary>
    public bool IsTouching(Collider2D other) => PhysicsWorld.Current.Contacts.IsTouching(this, other);

    /// <summary>The shapes in the object's local units, offset included.</summary>
    internal IReadOnlyList<LocalShape> Shapes
    {
        get
        {
            if (m_shapes == null)
            {
                m_shapes = new List<LocalShape>();
                BuildShapes(m_shapes);
            }
            return m_shapes;
        }
    }

    internal Body? AetherBody => m_body?.m_body ?? m_ownBody;

    /// <summary>In the world with its shapes live: its body, if any, is simulated.</summary>
    internal bool Participates => m_inWorld && IsActiveAndEnabled && AetherBody is { Enabled: true };

    internal abstract void BuildShapes(List<LocalShape> shapes);

    /// <summary>Drops the cached shapes and rebuilds the live ones without reporting exits for pairs that keep touching.</summary>
    protected void ShapeChanged()
    {
        m_shapes = null;
        PhysicsWorld.Current.Rebuild(this, hold: true);
    }

    internal Rigidbody2D? FindBody()
    {
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            // Runs for every collider in every step: an index loop, no boxed enumerator.
            IReadOnlyList<Component> components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody2D { m_body: not null } body && body.IsActiveAndEnabled)
                {
                    return body;
                }
            }
        }
        return null;
    }

    internal bool IsExcludedFromWorld => GameObject.GetInParent<IPhysicsExcludedRoot>() != null;

    protected internal override void OnEnable() => PhysicsWorld.Current.AddCollider(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveCollider(this);

    protected internal override void OnDestroy() => PhysicsWorld.Current.RemoveCollider(this);

    private IEnumerable<LocalShape> WorldShapes()
    {
        Affine2 map = Affine2.Of(Transform);
        foreach (LocalShape shape in Shapes)
        {
            yield return shape.Mapped(map);
        }
    }
}
