/*
 * Keeps the library's bodies and fixtures in agreement with the engine's components. Bodies and
 * colliders come in through AddBody and AddCollider; Attach picks the body a collider hangs on and
 * BuildFixtures makes its shapes, while Detach and RemoveFixtures undo this. Step, called from the
 * physics slot of the frame schedule, first repairs whatever changed in the transforms and then
 * runs the library. Every fixture carries its Collider2D in Tag, which is how the library's
 * callbacks find the collider again. Contact changes collect in Contacts and go out with Flush,
 * which comes last in each operation so that handlers meet finished lists.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using RoboIslands.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = RoboIslands.Engine.Core.Transform;
using Vector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// The physics world of the current engine state. One fixed step: bodies and colliders catch up with their
/// transforms, gravity and freezes, the library's step (solid contacts only), freezes restored, poses written
/// back, the overlap pass for every trigger pair, then the contact events of the step are delivered in collider order.
/// </summary>
internal sealed class PhysicsWorld : FrameSystem
{
    private readonly World m_world;
    private readonly List<Rigidbody2D> m_bodies = new();
    private readonly List<Collider2D> m_colliders = new();
    /// <summary>
    /// A pair stays here when its colliders leave the world, so the setting still holds when they
    /// come back.
    /// </summary>
    private readonly HashSet<ColliderPair> m_ignoredPairs = new();
    private readonly TriggerOverlapPass m_overlaps = new();
    // Copies of the lists for the catch-up loops, which may remove from them; kept so a step allocates none.
    private readonly List<Collider2D> m_colliderScratch = new();
    private readonly List<Rigidbody2D> m_bodyScratch = new();
    // The world steps (and counts its steps) from the first body or collider on.
    private bool m_inUse;

    private PhysicsWorld()
    {
        // The library's own gravity is zero because Rigidbody2D.BeforeStep pushes each dynamic
        // body itself, scaled by its GravityScale.
        m_world = new World(AVector2.Zero);
        Contacts = new ContactTracker(this);
        m_world.ContactManager.BeginContact = OnBeginContact;
        m_world.ContactManager.EndContact = OnEndContact;
        m_world.ContactManager.ContactFilter = AllowsContact;
        m_world.ContactManager.PreSolve = OneWayPlatforms.PreSolve;
    }

    /// <summary>
    /// The world belongs to the engine state, so code that keeps this reference across a change of
    /// state would talk to the old world.
    /// </summary>
    public static PhysicsWorld Current => EngineState.Current.System<PhysicsWorld>();

    public override void Join(FrameSchedule schedule) => schedule.Take(FrameSlot.Physics, Step);

    /// <summary>How far the clock is between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction
    {
        get
        {
            TimeState time = EngineState.Current.Time;
            // With 0.005 s accumulated and a step of 0.02 s this gives 0.25, a quarter of the way
            // from the previous pose to the current one. The clamp stops interpolated drawing from
            // running past the newest pose when more than one step is due.
            return Math.Clamp((float)(time.FixedAccumulator / time.FixedDeltaTime), 0f, 1f);
        }
    }

    public ContactTracker Contacts { get; }

    public WorldQueries Queries { get; } = new();

    public LayerCollisionMatrix Matrix { get; } = new();

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public string OneWayTag { get; set; } = "Platform";

    public bool ContinuousCollision { get; set; } = true;

    public long StepCount { get; private set; }

    /// <summary>
    /// Back to false before the closing Flush of Step, also when the step throws.
    /// </summary>
    public bool InStep { get; private set; }

    public World AetherWorld => m_world;

    /// <summary>
    /// A live view in the order of adding, not a copy: a loop over it must not add or remove
    /// colliders.
    /// </summary>
    public IReadOnlyList<Collider2D> Colliders => m_colliders;

    public IReadOnlyList<Rigidbody2D> Bodies => m_bodies;

    public void AddBody(Rigidbody2D rb)
    {
        // A repeated call does nothing, nor does one for a body that is inactive or disabled.
        if (rb.m_body != null || !rb.IsActiveAndEnabled)
        {
            return;
        }
        m_inUse = true;
        Pose2 pose = Pose2.Of(rb.Transform);
        Body body = m_world.CreateBody(pose.Position.ToAether(), pose.Angle, Rigidbody2D.ToAether(rb.BodyType));
        // Must come before the loop below: it sets rb.m_body, and Attach would give the colliders
        // static bodies of their own if that were still null.
        rb.Created(body);
        m_bodies.Add(rb);
        // Colliders below that stood alone (or on a body further up) now move with this one.
        foreach (Collider2D c in rb.GameObject.GetAllInChildren<Collider2D>())
        {
            // A collider that resolves to some other body, such as a nearer one further down,
            // stays where it is.
            if (c.m_inWorld && c.m_body != rb && c.FindBody() == rb)
            {
                Detach(c, hold: false);
                Attach(c);
            }
        }
        Contacts.Flush();
    }

    public void RemoveBody(Rigidbody2D rb)
    {
        Body? body = rb.m_body;
        if (body == null)
        {
            return;
        }
        // A copy, since Detach takes each collider out of rb.m_colliders.
        Collider2D[] attached = rb.m_colliders.ToArray();
        foreach (Collider2D c in attached)
        {
            Detach(c, hold: false);
        }
        m_world.Remove(body);
        // Clears rb.m_body before the colliders are attached again, so that Attach cannot put them
        // back on the body just removed.
        rb.Removed();
        m_bodies.Remove(rb);
        foreach (Collider2D c in attached)
        {
            // Colliders that are still active outlive their body: they move to another body that
            // FindBody gives, or stand alone on a static one.
            if (c.IsActiveAndEnabled)
            {
                Attach(c);
            }
            else
            {
                DropCollider(c);
            }
        }
        Contacts.Flush();
    }

    public void AddCollider(Collider2D c)
    {
        if (c.m_inWorld || !c.IsActiveAndEnabled || c.IsExcludedFromWorld)
        {
            return;
        }
        m_inUse = true;
        c.m_inWorld = true;
        m_colliders.Add(c);
        Attach(c);
        Contacts.Flush();
    }

    public void RemoveCollider(Collider2D c)
    {
        if (!c.m_inWorld)
        {
            return;
        }
        // Detach takes away the fixtures and ends the overlaps; only then may the collider lose
        // its place in the lists.
        Detach(c, hold: false);
        DropCollider(c);
        Contacts.Flush();
    }

    /// <summary>A new shape for a collider: with hold, pairs that still touch after the next step report neither exit nor enter.</summary>
    public void Rebuild(Collider2D c, bool hold)
    {
        if (!c.m_inWorld || c.AetherBody == null)
        {
            return;
        }
        // Only the fixtures are exchanged. The body and the trigger overlaps stay, which is why
        // Remake forgets the overlaps itself.
        RemoveFixtures(c, hold);
        BuildFixtures(c);
        Contacts.Flush();
    }

    /// <summary>A real remake (trigger flag): the pairs end now and start again after the next step.</summary>
    public void Remake(Collider2D c)
    {
        if (!c.m_inWorld)
        {
            return;
        }
        m_overlaps.Forget(c, Contacts);
        Rebuild(c, hold: false);
    }

    public void ApplyMaterial(Collider2D c)
    {
        foreach (Fixture f in c.m_fixtures)
        {
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
        }
        // Live contacts mixed their friction when they began; mix it again.
        if (c.AetherBody is { } body)
        {
            for (ContactEdge? edge = body.ContactList; edge != null; edge = edge.Next)
            {
                Contact contact = edge.Contact;
                // The list belongs to the body, which several colliders may share, so contacts of
                // the others are passed over.
                if (contact.FixtureA.Tag == c || contact.FixtureB.Tag == c)
                {
                    contact.ResetFriction();
                    contact.ResetRestitution();
                }
            }
        }
    }

    /// <summary>
    /// Does not flush: Rigidbody2D calls this before it changes its body type or Simulated and
    /// flushes afterwards, so handlers see the change completed.
    /// </summary>
    public void ForgetOverlaps(Rigidbody2D rb)
    {
        foreach (Collider2D c in rb.m_colliders)
        {
            m_overlaps.Forget(c, Contacts);
        }
    }

    public void SetIgnored(Collider2D a, Collider2D b, bool ignore)
    {
        ColliderPair pair = ColliderPair.Of(a, b);
        // Add and Remove return false when the pair was already in the wanted state, which spares
        // the forced refilter.
        bool changed = ignore ? m_ignoredPairs.Add(pair) : m_ignoredPairs.Remove(pair);
        if (changed)
        {
            // Ignored pairs are not part of the category bits, so the values stay the same and
            // only force gets the library to ask AllowsContact again.
            Refilter(a, force: true);
            Refilter(b, force: true);
        }
    }

    /// <summary>
    /// The count is tested first because the contact filter asks this often and the set may well be
    /// empty.
    /// </summary>
    public bool IsIgnored(Collider2D a, Collider2D b) => m_ignoredPairs.Count > 0 && m_ignoredPairs.Contains(ColliderPair.Of(a, b));

    /// <summary>Whether two colliders may touch at all: layers, ignored pairs, not on one body.</summary>
    public bool MayTouch(Collider2D a, Collider2D b) =>
        a != b && a.AetherBody != b.AetherBody && Matrix.Collides(a.GameObject.Layer, b.GameObject.Layer) && !IsIgnored(a, b);

    /// <summary>
    /// Carries a change of Matrix to fixtures that already exist; new ones read the matrix in
    /// BuildFixtures.
    /// </summary>
    public void RefilterAll()
    {
        foreach (Collider2D c in m_colliders)
        {
            Refilter(c, force: false);
        }
    }

    /// <summary>Moves a body that does not move by itself, waking sleepers around it so their contacts are looked at again.</summary>
    public void MoveStill(Body body, Pose2 pose)
    {
        // Woken at both places: what rested on the body at its old pose has to fall, and what
        // sleeps at the new pose has to be pushed away.
        WakeAround(body);
        body.SetTransform(pose.Position.ToAether(), pose.Angle);
        WakeAround(body);
    }

    private void Step()
    {
        if (!m_inUse)
        {
            return;
        }
        float dt = Time.FixedDeltaTime;
        StepCount++;
        InStep = true;
        try
        {
            // Transforms are read before the library steps and written after it; the other way
            // round, a move made by game code would be overwritten by the old physics pose.
            CatchUpWithTransforms(dt);
            // The library's switch is process-wide; each world applies its own before it steps.
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = ContinuousCollision;
            m_world.Step(dt);
            // Comes before the overlap pass, because AfterStep puts frozen axes back and may still
            // shift bodies.
            foreach (Rigidbody2D rb in m_bodies)
            {
                rb.AfterStep();
            }
            m_overlaps.Run(this, Contacts);
            // Held pairs can be judged only now, when the step has had its chance to begin them
            // again.
            Contacts.ResolveHeld();
            Contacts.QueueStays();
            Contacts.SortStep();
        }
        finally
        {
            InStep = false;
        }
        Contacts.Flush();
    }

    private void CatchUpWithTransforms(float dt)
    {
        // Inactive colliders and bodies go first, so the loops below do not push or rebuild
        // something that is about to leave.
        foreach (Collider2D c in Copy(m_colliders, m_colliderScratch))
        {
            if (!c.IsActiveAndEnabled)
            {
                RemoveCollider(c);
            }
        }
        foreach (Rigidbody2D rb in Copy(m_bodies, m_bodyScratch))
        {
            if (!rb.IsActiveAndEnabled)
            {
                RemoveBody(rb);
            }
        }
        foreach (Rigidbody2D rb in m_bodies)
        {
            rb.BeforeStep(dt, Gravity);
        }
        foreach (Collider2D c in Copy(m_colliders, m_colliderScratch))
        {
            // The collider was moved under another body, or away from one. Attach builds it anew
            // with its current frame and layer, so the checks below can be skipped.
            if (c.FindBody() != c.m_body)
            {
                Detach(c, hold: false);
                Attach(c);
                continue;
            }
            if (c.m_ownBody != null)
            {
                Pose2 pose = Pose2.Of(c.Transform);
                // Compared with the pose last applied, so a collider that stands still costs no
                // move and wakes nobody.
                if (!pose.NearlyEquals(c.m_ownBodyPose))
                {
                    MoveStill(c.m_ownBody, pose);
                    c.m_ownBodyPose = pose;
                }
            }
            // The frame is relative to the body, so moving the whole object changes nothing here.
            // A child shifted from (1, 0) to (2, 0) under its body gets a new frame and new
            // fixtures, with its touching pairs held.
            if (!FrameOf(c).NearlyEquals(c.m_frame))
            {
                Rebuild(c, hold: true);
            }
            // A rebuild just above has already applied the layer, so this catches a change of
            // layer alone.
            if (c.GameObject.Layer != c.m_appliedLayer)
            {
                Refilter(c, force: false);
            }
        }
    }

    /// <summary>
    /// Returns the scratch list itself: a loop over it must be finished before the same scratch is
    /// filled again.
    /// </summary>
    private static List<T> Copy<T>(List<T> source, List<T> scratch)
    {
        scratch.Clear();
        scratch.AddRange(source);
        return scratch;
    }

    /// <summary>
    /// Expects a collider without body or fixtures. Afterwards it hangs either on a Rigidbody2D or
    /// on its own static body, not on both.
    /// </summary>
    private void Attach(Collider2D c)
    {
        Rigidbody2D? rb = c.FindBody();
        c.m_body = rb;
        if (rb?.m_body == null)
        {
            // A rigidbody without a library body counts as none; FrameOf then takes the collider's
            // own pose as reference, matching the body made below.
            c.m_body = null;
            c.m_ownBodyPose = Pose2.Of(c.Transform);
            c.m_ownBody = m_world.CreateBody(c.m_ownBodyPose.Position.ToAether(), c.m_ownBodyPose.Angle, BodyType.Static);
            c.m_ownBody.Tag = c;
        }
        else
        {
            rb.m_colliders.Add(c);
        }
        BuildFixtures(c);
    }

    /// <summary>
    /// Leaves the collider without any body, so the caller must follow with Attach or DropCollider.
    /// </summary>
    private void Detach(Collider2D c, bool hold)
    {
        RemoveFixtures(c, hold);
        if (!hold)
        {
            m_overlaps.Forget(c, Contacts);
        }
        if (c.m_ownBody != null)
        {
            m_world.Remove(c.m_ownBody);
            c.m_ownBody = null;
        }
        if (c.m_body != null)
        {
            c.m_body.m_colliders.Remove(c);
            Rigidbody2D rb = c.m_body;
            c.m_body = null;
            // Runs after the fixtures are gone, so the inertia comes from the shapes that remain,
            // while the set mass stays.
            rb.ApplyMass();
        }
    }

    private void DropCollider(Collider2D c)
    {
        c.m_inWorld = false;
        m_colliders.Remove(c);
        Contacts.EndAllOf(c);
    }

    private void RemoveFixtures(Collider2D c, bool hold)
    {
        // The library reports the end of a contact while the fixture is being removed, and
        // OnEndContact reads this flag at that moment. It is cleared even on failure, or later
        // real separations would be held too.
        c.m_holdSeparations = hold;
        try
        {
            foreach (Fixture f in c.m_fixtures)
            {
                f.Body?.Remove(f);
            }
        }
        finally
        {
            c.m_holdSeparations = false;
        }
        c.m_fixtures.Clear();
        c.m_proxies.Clear();
    }

    /// <summary>The collider's local units seen from its body (or from its own pose when it stands alone).</summary>
    private static Affine2 FrameOf(Collider2D c)
    {
        // For a collider standing alone its own position and angle cancel out, so moving or
        // turning it leaves the frame as it is.
        Transform reference = c.m_body != null ? c.m_body.Transform : c.Transform;
        return Affine2.Of(c.Transform).RelativeTo(Pose2.Of(reference));
    }

    private void BuildFixtures(Collider2D c)
    {
        Body? body = c.AetherBody;
        if (body == null)
        {
            return;
        }
        // Remembered so that CatchUpWithTransforms can tell when the shapes no longer fit.
        c.m_frame = FrameOf(c);
        foreach (LocalShape local in c.Shapes)
        {
            Shape? shape = ToAetherShape(local.Mapped(c.m_frame));
            // Too small a shape makes no fixture. The collider stays in the world without it and
            // is built again when its frame changes.
            if (shape == null)
            {
                continue;
            }
            Fixture f = body.CreateFixture(shape);
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
            c.m_fixtures.Add(f);
        }
        // Needs the fixtures in c.m_fixtures, since it sets the filter on each of them.
        Refilter(c, force: false);
        // Adding a fixture lets the library work out the mass from the shapes, so the set mass has
        // to be put back.
        c.m_body?.ApplyMass();
        if (body.BodyType != BodyType.Static)
        {
            body.Awake = true;
        }
        else
        {
            // A static body does not wake others by itself, so sleepers near the new shape are
            // woken to make contact with it.
            WakeAround(body);
        }
    }

    private static Shape? ToAetherShape(LocalShape s)
    {
        switch (s.Kind)
        {
            case ShapeKind.Circle:
                return s.Radius > 1e-4f ? new CircleShape(s.Radius, 1f) { Position = s.Center.ToAether() } : null;
            case ShapeKind.Polygon:
                // Measured after the frame was applied, so a heavily shrunk polygon drops out
                // here: 0.002 by 0.004 units has an area of 0.000008 and makes no shape.
                if (s.Points.Length < 3 || MathF.Abs(PolygonGeometry.SignedArea(s.Points)) < 1e-5f)
                {
                    return null;
                }
                return new PolygonShape(new Vertices(s.Points.Select(p => p.ToAether())), 1f);
            default:
                // The chain is left open: the last point is not joined to the first.
                return s.Points.Length >= 2 ? new ChainShape(new Vertices(s.Points.Select(p => p.ToAether())), false) : null;
        }
    }

    private void Refilter(Collider2D c, bool force)
    {
        int layer = c.GameObject.Layer;
        c.m_appliedLayer = layer;
        Category category = LayerCollisionMatrix.CategoryOf(layer);
        Category collidesWith = Matrix.CollidesWithOf(layer);
        foreach (Fixture f in c.m_fixtures)
        {
            // The passing value has to differ from the final one: All when the layer collides with
            // nothing, None otherwise.
            if (force)
            {
                // Setting a filter makes the library look at the fixture's contacts again; an unchanged value would not.
                f.CollidesWith = collidesWith == Category.None ? Category.All : Category.None;
            }
            f.CollisionCategories = category;
            f.CollidesWith = collidesWith;
        }
    }

    private void WakeAround(Body body)
    {
        foreach (Fixture f in body.FixtureList)
        {
            // A chain has one child for each of its edges, each with its own box.
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                AABB box = f.WorldBox(child);
                m_world.QueryAABB(other =>
                {
                    if (other.Body.BodyType == BodyType.Dynamic && !other.Body.Awake)
                    {
                        other.Body.Awake = true;
                    }
                    // True keeps the query going; false would stop it at the first fixture found.
                    return true;
                }, ref box);
            }
        }
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            Contacts.Begin(a, b, contact);
        }
        // False would disable the contact for good; always true.
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA?.Tag is Collider2D a && contact.FixtureB?.Tag is Collider2D b)
        {
            // One collider being rebuilt with hold is enough to hold the pair, whichever side of
            // the contact it is on.
            Contacts.End(a, b, hold: a.m_holdSeparations || b.m_holdSeparations);
        }
    }

    // Trigger pairs are the overlap pass's: the library makes no contact for them.
    private bool AllowsContact(Fixture fa, Fixture fb) =>
        !fa.IsSensor && !fb.IsSensor && (fa.Tag is not Collider2D a || fb.Tag is not Collider2D b || !IsIgnored(a, b));
}
