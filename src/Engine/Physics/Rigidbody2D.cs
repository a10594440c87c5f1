using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using RoboIslands.Engine.Core;
using Transform = RoboIslands.Engine.Core.Transform;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// A body of the physics world. A dynamic, simulated body owns its object's world pose (written after each step);
/// kinematic and static bodies follow their transform. Mass is set, not derived from the shapes.
/// </summary>
public sealed class Rigidbody2D : Component
{
    [Serialized] private RigidbodyType2D m_bodyType = RigidbodyType2D.Dynamic;
    [Serialized] private float m_mass = 1f;
    [Serialized] private float m_gravityScale = 1f;
    [Serialized] private RigidbodyConstraints2D m_constraints;
    [Serialized] private bool m_simulated = true;
    [Serialized] private bool m_sleepingAllowed = true;
    [Serialized] private bool m_interpolate;
    [Serialized] private float m_linearDamping;
    [Serialized] private float m_angularDamping;
    [Serialized] private Transform? m_oneWayProbe;

    internal Body? m_body;
    internal readonly List<Collider2D> m_colliders = new();
    private Vector2 m_velocity;
    private float m_angularVelocity;
    private Vector3 m_lastLocalPosition;
    private Quaternion m_lastLocalRotation;
    private Transform? m_lastParent;
    private Pose2 m_lastPose;
    private bool m_driven;
    private Vector2 m_frozen;
    private Vector3 m_previousDrawPosition;
    private Vector3 m_currentDrawPosition;
    private float m_previousDrawAngle;
    private float m_currentDrawAngle;

    public RigidbodyType2D BodyType
    {
        get => m_bodyType;
        set
        {
            if (m_bodyType == value)
            {
                return;
            }
            Vector2 velocity = Velocity;
            m_bodyType = value;
            if (m_body == null)
            {
                return;
            }
            // The physics library drops the body's contacts here, so the exits come now.
            PhysicsWorld.Current.ForgetOverlaps(this);
            m_body.BodyType = ToAether(value);
            ApplyMass();
            m_velocity = value == RigidbodyType2D.Static ? Vector2.Zero : velocity;
            m_angularVelocity = value == RigidbodyType2D.Static ? 0f : m_angularVelocity;
            if (value == RigidbodyType2D.Kinematic)
            {
                m_body.LinearVelocity = m_velocity.ToAether();
            }
            RememberPose();
            PhysicsWorld.Current.Contacts.Flush();
        }
    }

    /// <summary>Units per second. On a kinematic body a set velocity moves it while nothing else moves its transform.</summary>
    public Vector2 Velocity
    {
        get => m_body != null && m_bodyType == RigidbodyType2D.Dynamic ? m_body.LinearVelocity.ToNumerics() : m_bodyType == RigidbodyType2D.Static ? Vector2.Zero : m_velocity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                return;
            }
            m_velocity = value;
            if (m_body != null && m_bodyType != RigidbodyType2D.Static)
            {
                m_body.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => m_body != null && m_bodyType == RigidbodyType2D.Dynamic ? m_body.AngularVelocity * Mathf.Rad2Deg : m_bodyType == RigidbodyType2D.Static ? 0f : m_angularVelocity;
        set
        {
            m_angularVelocity = value;
            if (m_body != null && m_bodyType != RigidbodyType2D.Static)
            {
                m_body.AngularVelocity = value * Mathf.Deg2Rad;
            }
        }
    }

    /// <summary>1 unless set; kept whatever the shapes are, so tuned impulses give the same speeds.</summary>
    public float Mass
    {
        get => m_mass;
        set
        {
            m_mass = value > 0f && float.IsFinite(value) ? value : m_mass;
            ApplyMass();
        }
    }

    /// <summary>Multiplies the world gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => m_gravityScale;
        set => m_gravityScale = float.IsFinite(value) ? value : m_gravityScale;
    }

    public RigidbodyConstraints2D Constraints
    {
        get => m_constraints;
        set
        {
            m_constraints = value;
            if (m_body != null)
            {
                m_body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
                ApplyMass();
            }
        }
    }

    /// <summary>Off takes the body out of the world: its contacts end with exits; on brings it back.</summary>
    public bool Simulated
    {
        get => m_simulated;
        set
        {
            if (m_simulated == value)
            {
                return;
            }
            m_simulated = value;
            if (m_body == null)
            {
                return;
            }
            if (!value)
            {
                PhysicsWorld.Current.ForgetOverlaps(this);
            }
            m_body.Enabled = value;
            if (value)
            {
                m_body.SetTransform(Pose2.Of(Transform).Position.ToAether(), Pose2.Of(Transform).Angle);
                RememberPose();
            }
            PhysicsWorld.Current.Contacts.Flush();
        }
    }

    /// <summary>Off for actors that must keep getting trigger events while standing still.</summary>
    public bool SleepingAllowed
    {
        get => m_sleepingAllowed;
        set
        {
            m_sleepingAllowed = value;
            if (m_body != null)
            {
                m_body.SleepingAllowed = value;
            }
        }
    }

    public bool IsAwake => m_body?.Awake ?? false;

    /// <summary>Draw (and let the camera follow) this body at its pose between the last two physics steps.</summary>
    public bool Interpolate
    {
        get => m_interpolate;
        set => m_interpolate = value;
    }

    public float LinearDamping
    {
        get => m_linearDamping;
        set
        {
            m_linearDamping = Math.Max(0f, value);
            if (m_body != null)
            {
                m_body.LinearDamping = m_linearDamping;
            }
        }
    }

    public float AngularDamping
    {
        get => m_angularDamping;
        set
        {
            m_angularDamping = Math.Max(0f, value);
            if (m_body != null)
            {
                m_body.AngularDamping = m_angularDamping;
            }
        }
    }

    /// <summary>The point whose height decides whether this body stands on or passes through one-way platforms; the body's position when unset.</summary>
    public Transform? OneWayProbe
    {
        get => m_oneWayProbe;
        set => m_oneWayProbe = value;
    }

    /// <summary>The world position in the xy plane; setting it moves the body there at once.</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set
        {
            Vector3 p = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
            if (m_body != null)
            {
                Teleport();
            }
        }
    }

    /// <summary>The angle about z in degrees.</summary>
    public float Rotation => Pose2.Of(Transform).Angle * Mathf.Rad2Deg;

    /// <summary>Where to draw the object this frame: between the last two steps when interpolating, else its position.</summary>
    public Vector3 DrawPosition => IsInterpolating
        ? Vector3.Lerp(m_previousDrawPosition, m_currentDrawPosition, PhysicsWorld.StepFraction)
        : Transform.Position;

    /// <summary>The drawn angle about z in degrees; see <see cref="DrawPosition"/>.</summary>
    public float DrawRotation => IsInterpolating
        ? (m_previousDrawAngle + Pose2.AngleDelta(m_previousDrawAngle, m_currentDrawAngle) * PhysicsWorld.StepFraction) * Mathf.Rad2Deg
        : Rotation;

    private bool IsInterpolating => m_interpolate && m_body != null && m_simulated && m_bodyType == RigidbodyType2D.Dynamic;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush(force))
        {
            return;
        }
        if (mode == ForceMode2D.Impulse)
        {
            m_body!.ApplyLinearImpulse(force.ToAether());
        }
        else
        {
            m_body!.ApplyForce(force.ToAether());
        }
    }

    /// <summary>A force or impulse applied at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 point, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush(force))
        {
            return;
        }
        if (mode == ForceMode2D.Impulse)
        {
            m_body!.ApplyLinearImpulse(force.ToAether(), point.ToAether());
        }
        else
        {
            m_body!.ApplyForce(force.ToAether(), point.ToAether());
        }
    }

    /// <summary>Torque in the physics library's units (counter-clockwise positive).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush(new Vector2(torque, 0f)))
        {
            return;
        }
        if (mode == ForceMode2D.Impulse)
        {
            m_body!.ApplyAngularImpulse(torque);
        }
        else
        {
            m_body!.ApplyTorque(torque);
        }
    }

    public void WakeUp()
    {
        if (m_body != null)
        {
            m_body.Awake = true;
        }
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.AddBody(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveBody(this);

    protected internal override void OnDestroy() => PhysicsWorld.Current.RemoveBody(this);

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    internal void Created(Body body)
    {
        m_body = body;
        body.Tag = this;
        body.IgnoreGravity = true;
        body.SleepingAllowed = m_sleepingAllowed;
        body.FixedRotation = (m_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        body.LinearDamping = m_linearDamping;
        body.AngularDamping = m_angularDamping;
        if (m_bodyType != RigidbodyType2D.Static)
        {
            body.LinearVelocity = m_velocity.ToAether();
            body.AngularVelocity = m_angularVelocity * Mathf.Deg2Rad;
        }
        body.Enabled = m_simulated;
        ApplyMass();
        RememberPose();
        m_previousDrawPosition = m_currentDrawPosition = Transform.Position;
        m_previousDrawAngle = m_currentDrawAngle = m_lastPose.Angle;
    }

    /// <summary>Keeps the motion of a body leaving the world, so it moves on when its object comes back.</summary>
    internal void Removed()
    {
        if (m_body != null && m_bodyType == RigidbodyType2D.Dynamic)
        {
            m_velocity = m_body.LinearVelocity.ToNumerics();
            m_angularVelocity = m_body.AngularVelocity * Mathf.Rad2Deg;
        }
        m_body = null;
    }

    /// <summary>The shapes are made with density 1 for their shape of inertia; the set mass then replaces theirs.</summary>
    internal void ApplyMass()
    {
        if (m_body == null || m_bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        m_body.ResetMassData();
        float shapeMass = m_body.Mass;
        float shapeInertia = m_body.Inertia;
        m_body.Mass = m_mass;
        if (shapeMass > 0f && shapeInertia > 0f && !m_body.FixedRotation)
        {
            m_body.Inertia = shapeInertia * m_mass / shapeMass;
        }
    }

    /// <summary>Before the world step: teleports, transform-driven moves, gravity and freezes.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        if (m_body == null || !m_simulated)
        {
            return;
        }
        Pose2 pose = Pose2.Of(Transform);
        switch (m_bodyType)
        {
            case RigidbodyType2D.Dynamic:
                // A new parent with the same local pose (a copy placed under its spawn point) is a placement too.
                if (Transform.LocalPosition != m_lastLocalPosition || Transform.LocalRotation != m_lastLocalRotation || Transform.Parent != m_lastParent)
                {
                    Teleport();
                }
                if (m_gravityScale != 0f)
                {
                    m_body.ApplyForce((gravity * (m_gravityScale * m_mass)).ToAether());
                }
                Vector2 v = m_body.LinearVelocity.ToNumerics();
                m_frozen = m_body.Position.ToNumerics();
                if ((m_constraints & RigidbodyConstraints2D.FreezePositionX) != 0)
                {
                    v.X = 0f;
                }
                if ((m_constraints & RigidbodyConstraints2D.FreezePositionY) != 0)
                {
                    v.Y = 0f;
                }
                m_body.LinearVelocity = v.ToAether();
                break;
            case RigidbodyType2D.Kinematic:
                m_driven = !pose.NearlyEquals(m_lastPose);
                if (!m_driven)
                {
                    m_body.LinearVelocity = m_velocity.ToAether();
                    m_body.AngularVelocity = m_angularVelocity * Mathf.Deg2Rad;
                    break;
                }
                // Moved by its transform: pushed as a velocity so that riders keep their friction; a jump too far for one step is a teleport.
                Vector2 delta = pose.Position - m_body.Position.ToNumerics();
                float turn = Pose2.AngleDelta(m_body.Rotation, pose.Angle);
                if (delta.Length() > 1.5f || MathF.Abs(turn) > 1f)
                {
                    m_body.SetTransform(pose.Position.ToAether(), pose.Angle);
                    m_body.LinearVelocity = m_velocity.ToAether();
                    m_body.AngularVelocity = 0f;
                }
                else
                {
                    m_body.LinearVelocity = (delta / dt).ToAether();
                    m_body.AngularVelocity = turn / dt;
                }
                m_body.Awake = true;
                break;
            case RigidbodyType2D.Static:
                if (!pose.NearlyEquals(m_lastPose))
                {
                    PhysicsWorld.Current.MoveStill(m_body, pose);
                    m_lastPose = pose;
                }
                break;
        }
    }

    /// <summary>After the world step: freezes restored, then the pose written back to the transform.</summary>
    internal void AfterStep()
    {
        if (m_body == null || !m_simulated)
        {
            return;
        }
        switch (m_bodyType)
        {
            case RigidbodyType2D.Dynamic:
                RestoreFrozen();
                PullPose();
                m_previousDrawPosition = m_currentDrawPosition;
                m_previousDrawAngle = m_currentDrawAngle;
                m_currentDrawPosition = Transform.Position;
                m_currentDrawAngle = m_body.Rotation;
                break;
            case RigidbodyType2D.Kinematic:
                // A parent body that moved in this step carries its kinematic children along.
                if (m_driven || !Pose2.Of(Transform).NearlyEquals(m_lastPose))
                {
                    Pose2 target = Pose2.Of(Transform);
                    m_body.SetTransform(target.Position.ToAether(), target.Angle);
                    m_lastPose = target;
                }
                else
                {
                    PullPose();
                }
                break;
        }
    }

    private void RestoreFrozen()
    {
        bool freezeX = (m_constraints & RigidbodyConstraints2D.FreezePositionX) != 0;
        bool freezeY = (m_constraints & RigidbodyConstraints2D.FreezePositionY) != 0;
        if (!freezeX && !freezeY)
        {
            return;
        }
        Vector2 p = m_body!.Position.ToNumerics();
        Vector2 v = m_body.LinearVelocity.ToNumerics();
        if (freezeX)
        {
            p.X = m_frozen.X;
            v.X = 0f;
        }
        if (freezeY)
        {
            p.Y = m_frozen.Y;
            v.Y = 0f;
        }
        if (p != m_body.Position.ToNumerics())
        {
            m_body.SetTransform(p.ToAether(), m_body.Rotation);
        }
        m_body.LinearVelocity = v.ToAether();
    }

    private void PullPose()
    {
        Pose2 current = Pose2.Of(Transform);
        var body = new Pose2(m_body!.Position.ToNumerics(), m_body.Rotation);
        if (!current.NearlyEquals(body, 0f))
        {
            Vector3 p = Transform.Position;
            Transform.Position = new Vector3(body.Position.X, body.Position.Y, p.Z);
            float turn = Pose2.AngleDelta(current.Angle, body.Angle);
            if (turn != 0f)
            {
                Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * Transform.Rotation;
            }
        }
        RememberPose();
    }

    private void Teleport()
    {
        Pose2 pose = Pose2.Of(Transform);
        m_body!.SetTransform(pose.Position.ToAether(), pose.Angle);
        m_body.Awake = true;
        RememberPose();
        m_previousDrawPosition = m_currentDrawPosition = Transform.Position;
        m_previousDrawAngle = m_currentDrawAngle = pose.Angle;
    }

    private void RememberPose()
    {
        m_lastLocalPosition = Transform.LocalPosition;
        m_lastLocalRotation = Transform.LocalRotation;
        m_lastParent = Transform.Parent;
        m_lastPose = Pose2.Of(Transform);
        if (m_body != null && m_bodyType != RigidbodyType2D.Dynamic)
        {
            m_previousDrawPosition = m_currentDrawPosition = Transform.Position;
            m_previousDrawAngle = m_currentDrawAngle = m_lastPose.Angle;
        }
    }

    private bool CanPush(Vector2 amount) =>
        m_body != null && m_simulated && m_bodyType == RigidbodyType2D.Dynamic && float.IsFinite(amount.X) && float.IsFinite(amount.Y);
}
