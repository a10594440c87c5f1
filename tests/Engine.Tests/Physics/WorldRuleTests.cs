/*
 * Checks rules of the physics world through small scenes of boxes: layer filtering, trigger enters
 * and exits, collision data and live material changes. Each test sets up its bodies, advances the
 * scene by a fixed number of steps, then reads positions, velocities or what the contact recorders
 * logged. Log entries start with the step number, so the tests on triggers fix the exact step of
 * an event as well as its kind.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class WorldRuleTests
{
    private const int Ground = 8;
    private const int OnlyWithGround = 9;
    private const int Prop = 10;

    /// <summary>
    /// Only the mask of layer 9 is set here, so the results for layers 10 and 31 come from the
    /// matrix as it stands by default. Layer 31 meets neither itself nor the ground.
    /// </summary>
    [Theory]
    [InlineData(OnlyWithGround, Ground, true)]
    [InlineData(OnlyWithGround, Prop, false)]
    [InlineData(OnlyWithGround, OnlyWithGround, false)]
    [InlineData(Prop, Ground, true)]
    [InlineData(31, 31, false)]
    [InlineData(31, Ground, false)]
    public void The_layer_matrix_decides_which_solid_pairs_collide(int fallerLayer, int floorLayer, bool collides)
    {
        var scene = new PhysicsScene(gravity: true);
        Physics2D.SetLayerCollisionMask(OnlyWithGround, 1 << Ground);
        GameObject floor = scene.Box("Floor", Vector2.Zero, TestBody.Static, size: new Vector2(10f, 1f), record: false);
        floor.Layer = floorLayer;
        GameObject faller = scene.Box("Faller", new Vector2(0f, 2f), TestBody.Dynamic, record: false);
        faller.Layer = fallerLayer;

        scene.StepPhysics(60);

        // The floor's top is at y = 0.5, so a one-unit box that lands rests with its centre near
        // 1, while one that passes through is well below 0.5 after 60 steps.
        Assert.Equal(collides, faller.Transform.Position.Y > 0.5f);
        // The mask was set from one side only; the answer must be the same whichever layer is
        // named first.
        Assert.Equal(Physics2D.GetIgnoreLayerCollision(Ground, OnlyWithGround), Physics2D.GetIgnoreLayerCollision(OnlyWithGround, Ground));
    }

    [Fact]
    public void A_kinematic_actor_moved_each_frame_meets_static_and_standalone_triggers_on_its_way()
    {
        var scene = new PhysicsScene();
        GameObject actor = scene.Box("Actor", Vector2.Zero, TestBody.Kinematic, trigger: true);
        // The actor overlaps the triggers for many steps, and logged stays would break the exact
        // list compared below.
        actor.Get<ContactRecorder>()!.RecordStays = false;
        scene.Box("Gate", new Vector2(3.1f, 0f), TestBody.Static, trigger: true, record: false);
        scene.Box("Coin", new Vector2(5.1f, 0f), trigger: true, record: false);

        for (int i = 0; i < 40; i++)
        {
            actor.Transform.Position += new Vector3(0.2f, 0f, 0f);
            scene.StepPhysics();
        }

        // The actor is at x = 0.2 × step; one-unit boxes meet when their gap closes.
        Assert.Equal(new[] { "11:Actor.TriggerEnter(Gate)", "21:Actor.TriggerExit(Gate)", "21:Actor.TriggerEnter(Coin)", "31:Actor.TriggerExit(Coin)" }, scene.Log.Entries);
    }

    [Fact]
    public void A_trigger_moved_away_from_a_sleeping_body_still_reports_the_exit()
    {
        var scene = new PhysicsScene(gravity: true);
        scene.Box("Floor", Vector2.Zero, size: new Vector2(10f, 1f), record: false);
        GameObject box = scene.Box("Box", new Vector2(0f, 1f), TestBody.Dynamic);
        box.Get<ContactRecorder>()!.RecordStays = false;
        GameObject zone = scene.Box("Zone", new Vector2(0f, 1f), trigger: true, record: false);
        scene.StepPhysics(100);
        // This guards the setup: if the box were still awake, the exit below would prove nothing
        // about sleeping bodies.
        Assert.False(box.Get<Rigidbody2D>()!.IsAwake);

        zone.Transform.Position = new Vector3(5f, 5f, 0f);
        scene.StepPhysics(2);

        // The move happens after step 100, so the exit must come in the very next step, although
        // nothing has touched the box itself.
        Assert.Contains("101:Box.TriggerExit(Zone)", scene.Log.Entries);
    }

    [Fact]
    public void A_collision_reports_points_the_normal_towards_the_receiver_and_the_relative_velocity()
    {
        var scene = new PhysicsScene(gravity: true);
        GameObject floor = scene.Box("Floor", Vector2.Zero, size: new Vector2(10f, 1f));
        GameObject ball = scene.Box("Ball", new Vector2(0f, 3f), TestBody.Dynamic);

        scene.StepPhysics(60);

        // Single also requires that each side recorded exactly one collision, so a bounce that
        // parted and landed again would fail here.
        Collision2D onBall = ball.Get<ContactRecorder>()!.Collisions.Single();
        Collision2D onFloor = floor.Get<ContactRecorder>()!.Collisions.Single();
        Assert.Equal(1f, onBall.Normal.Y, 3);
        Assert.Equal(-1f, onFloor.Normal.Y, 3);
        // A box landing flat touches along an edge, which gives two contact points, both at the
        // floor's top, y = 0.5.
        Assert.Equal(2, onBall.Contacts.Count);
        Assert.All(onBall.Contacts, c => Assert.Equal(0.5f, c.Point.Y, 1));
        // The velocity is the other body's minus the receiver's: for the falling box, 0 - (-v) =
        // v, pointing up. The floor sees the same value negated.
        Assert.True(onBall.RelativeVelocity.Y > 5f, "the floor comes up at the falling ball: " + onBall.RelativeVelocity);
        Assert.Equal(-onBall.RelativeVelocity, onFloor.RelativeVelocity);
        Assert.Same(floor.Get<BoxCollider2D>(), onBall.OtherCollider);
        Assert.True(ball.Get<BoxCollider2D>()!.IsTouching(floor.Get<BoxCollider2D>()!));
    }

    [Fact]
    public void Changing_a_material_on_a_live_contact_changes_its_friction_at_once()
    {
        var scene = new PhysicsScene(gravity: true);
        scene.Ground("Ground", new Vector2(-50f, 0f), new Vector2(50f, 0f));
        GameObject slider = scene.Box("Slider", new Vector2(0f, 0.5f), TestBody.Dynamic, record: false);
        Rigidbody2D rb = slider.Get<Rigidbody2D>()!;
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        // These steps let the contact with the ground form, so the material is swapped on an
        // existing contact and not before it is made.
        scene.StepPhysics(10);

        slider.Get<BoxCollider2D>()!.SharedMaterial = new PhysicsMaterial2D("Ice", friction: 0f);
        rb.Velocity = new Vector2(6f, 0f);
        scene.StepPhysics(10);
        Assert.Equal(6f, rb.Velocity.X, 3);

        // Clearing the material returns the collider to the default friction, again while it is
        // still touching the ground.
        slider.Get<BoxCollider2D>()!.SharedMaterial = null;
        scene.StepPhysics(10);
        Assert.True(rb.Velocity.X < 5.5f, "the default friction brakes it again: " + rb.Velocity.X);
    }
}
