/*
 * Checks how Rigidbody2D bodies move under gravity, impulses, constraints, parenting and direct
 * writes to their Transform. Each test builds a PhysicsScene, adds boxes to it and advances it
 * with StepPhysics. The expected numbers rest on a fixed step of 0.02 s, so 50 steps are one
 * second. A body and its Transform both hold a pose, and several tests pin down which of them wins
 * when one is written.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class BodyMotionTests
{
    /// <summary>
    /// Speed after one second is gravity times scale, as in 20 * 0.5 = 10 downwards.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0f)]
    [InlineData(0.5f, 20f, -10f)]
    [InlineData(4f, 9.81f, -39.24f)]
    [InlineData(1f, 9.81f, -9.81f)]
    public void A_falling_body_reaches_gravity_times_scale_after_one_second(float scale, float gravity, float expectedVy)
    {
        var scene = new PhysicsScene();
        Physics2D.Gravity = new Vector2(0f, -gravity);
        GameObject faller = scene.Box("Faller", Vector2.Zero, TestBody.Dynamic, record: false);
        Rigidbody2D rb = faller.Get<Rigidbody2D>()!;
        rb.GravityScale = scale;
        // A mass other than 1 shows that it has no influence on the fall.
        rb.Mass = 3f;

        scene.StepPhysics(50);

        Assert.Equal(expectedVy, rb.Velocity.Y, 3);
        Assert.Equal(0f, rb.Velocity.X);
    }

    [Fact]
    public void A_body_frozen_in_x_keeps_its_x_while_code_writes_vx_every_step()
    {
        var scene = new PhysicsScene(gravity: true);
        GameObject go = scene.Box("Frozen", new Vector2(2f, 5f), TestBody.Dynamic, record: false);
        Rigidbody2D rb = go.Get<Rigidbody2D>()!;
        rb.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        // Writes vx = 6 before each step. Without the freeze, 30 steps would carry the body 6 *
        // 0.6 = 3.6 units to the side.
        go.Add<VelocityWriter>().Velocity = new Vector2(6f, 0f);

        scene.StepPhysics(30);

        Assert.Equal(2f, go.Transform.Position.X);
        Assert.True(go.Transform.Position.Y < 4f, "it still falls: " + go.Transform.Position.Y);
        Assert.Equal(0f, rb.Velocity.X);
    }

    [Fact]
    public void Impulses_change_velocity_by_impulse_over_the_set_mass_whatever_the_shape()
    {
        var scene = new PhysicsScene();
        GameObject small = scene.Box("Small", Vector2.Zero, TestBody.Dynamic, size: new Vector2(0.2f, 0.2f), record: false);
        GameObject big = scene.Box("Big", new Vector2(10f, 0f), TestBody.Dynamic, size: new Vector2(4f, 4f), record: false);
        foreach (GameObject go in new[] { small, big })
        {
            go.Get<Rigidbody2D>()!.Mass = 2f;
            // Both bodies get (12, 8) / 2 = (6, 4), although their areas are 0.04 and 16, so the
            // mass that was set counts and not one worked out from the shape. No step runs before
            // the asserts, so the impulse must change the velocity at once.
            go.Get<Rigidbody2D>()!.AddForce(new Vector2(12f, 8f), ForceMode2D.Impulse);
        }

        Assert.Equal(new Vector2(6f, 4f), small.Get<Rigidbody2D>()!.Velocity);
        Assert.Equal(new Vector2(6f, 4f), big.Get<Rigidbody2D>()!.Velocity);
    }

    [Fact]
    public void An_impulse_off_the_centre_and_an_angular_impulse_turn_the_body_one_way_or_the_other()
    {
        var scene = new PhysicsScene();
        Rigidbody2D pushed = scene.Box("Pushed", Vector2.Zero, TestBody.Dynamic, record: false).Get<Rigidbody2D>()!;
        Rigidbody2D twisted = scene.Box("Twisted", new Vector2(5f, 0f), TestBody.Dynamic, record: false).Get<Rigidbody2D>()!;
        Rigidbody2D locked = scene.Box("Locked", new Vector2(10f, 0f), TestBody.Dynamic, record: false).Get<Rigidbody2D>()!;
        locked.Constraints = RigidbodyConstraints2D.FreezeRotation;

        // The push acts 0.5 above the centre, giving an angular impulse of 0 * 0 - 0.5 * 2 = -1,
        // which is clockwise. The linear part is the same as for a push at the centre.
        pushed.AddForceAtPosition(new Vector2(2f, 0f), new Vector2(0f, 0.5f), ForceMode2D.Impulse);
        twisted.AddTorque(-1f, ForceMode2D.Impulse);
        locked.AddTorque(5f, ForceMode2D.Impulse);
        scene.StepPhysics(5);

        Assert.Equal(2f, pushed.Velocity.X, 3);
        Assert.True(pushed.AngularVelocity < 0f, "a push above the centre turns it clockwise");
        // A unit box of mass 1 has inertia 1/6, so the angular impulse -1 gives -6 rad/s.
        Assert.Equal(-6f * Mathf.Rad2Deg, twisted.AngularVelocity, 2);
        // Five steps are 0.1 s, and -6 rad/s over that time is -0.6 rad.
        Assert.Equal(-0.6f * Mathf.Rad2Deg, twisted.Rotation, 2);
        Assert.Equal(0f, locked.AngularVelocity);
    }

    [Fact]
    public void A_deactivated_body_leaves_the_world_and_moves_on_when_it_comes_back()
    {
        var scene = new PhysicsScene();
        GameObject go = scene.Box("Mover", Vector2.Zero, TestBody.Dynamic, record: false);
        go.Get<Rigidbody2D>()!.Velocity = new Vector2(3f, 0f);
        scene.StepPhysics(10);

        go.SetActive(false);
        scene.StepPhysics(10);
        // The body had reached x = 0.6 when it was switched off, so a query there would hit it if
        // it were still in the world.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.6f, 0f)));
        go.SetActive(true);
        scene.StepPhysics(10);

        // 20 active steps at 3 units/s give 1.2. Had the inactive steps counted, it would be 1.8,
        // and had the velocity been lost, 0.6.
        Assert.Equal(1.2f, go.Transform.Position.X, 3);
        Assert.Equal(3f, go.Get<Rigidbody2D>()!.Velocity.X, 3);
    }

    [Fact]
    public void A_dynamic_body_owns_its_world_pose_so_moving_its_parent_does_not_drag_it_but_writing_its_transform_teleports_it()
    {
        var scene = new PhysicsScene();
        var parent = new GameObject("Parent");
        GameObject child = scene.Box("Child", new Vector2(1f, 1f), TestBody.Dynamic, record: false);
        child.Transform.SetParent(parent.Transform);
        scene.StepPhysics();

        // By the hierarchy alone the child would now be at (6, 1). The step must leave the body at
        // its own world pose, (1, 1).
        parent.Transform.Position = new Vector3(5f, 0f, 0f);
        scene.StepPhysics();
        Assert.Equal(new Vector3(1f, 1f, 0f), child.Transform.Position);

        // A direct write to the body's own Transform is the opposite case: here the Transform wins
        // and the body follows.
        child.Transform.Position = new Vector3(-3f, 2f, 0f);
        scene.StepPhysics();
        Assert.Equal(new Vector3(-3f, 2f, 0f), child.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dynamic_body_put_under_a_new_parent_goes_where_its_transform_now_is(bool keepWorld)
    {
        var scene = new PhysicsScene();
        var spawn = new GameObject("Spawn");
        spawn.Transform.Position = new Vector3(30f, 6f, 0f);
        GameObject body = scene.Box("Body", Vector2.Zero, TestBody.Dynamic, record: false);
        scene.StepPhysics();

        // Same local pose, other parent: a copy made at the origin and then placed under its spawn point.
        body.Transform.SetParent(spawn.Transform, keepWorld);
        // With keepWorld the local position is written back unchanged, and the body stays at the
        // world origin. Otherwise it becomes zero, which puts the body on the spawn point at (30,
        // 6).
        body.Transform.LocalPosition = keepWorld ? body.Transform.LocalPosition : Vector3.Zero;
        // Taken before the step, so the last assert shows that the step didn't pull the body back
        // to its earlier pose.
        Vector3 placed = body.Transform.Position;
        scene.StepPhysics();

        Assert.Equal(keepWorld ? Vector3.Zero : new Vector3(30f, 6f, 0f), placed);
        Assert.Equal(placed, body.Transform.Position);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_carries_a_resting_rider_along()
    {
        var scene = new PhysicsScene(gravity: true);
        GameObject platform = scene.Box("Platform", Vector2.Zero, TestBody.Kinematic, size: new Vector2(4f, 0.5f), record: false);
        // The platform's top is at 0.25 and the rider's bottom at 0.75 - 0.5 = 0.25, so it starts
        // in contact and the 20 steps let it settle.
        GameObject rider = scene.Box("Rider", new Vector2(0f, 0.75f), TestBody.Dynamic, record: false);
        scene.StepPhysics(20);
        float riderX = 0f;

        for (int i = 0; i < 50; i++)
        {
            // Measures from halfway, when the rider has caught up. The remaining 25 moves of 0.02
            // make the 0.5 expected below.
            if (i == 25)
            {
                riderX = rider.Transform.Position.X;
            }
            platform.Transform.Position += new Vector3(0.02f, 0f, 0f);
            scene.StepPhysics();
        }

        // Friction brings the rider up to the platform's 1 unit/s within a quarter second; then they move as one.
        Assert.Equal(1f, platform.Transform.Position.X, 4);
        Assert.Equal(0.5f, rider.Transform.Position.X - riderX, 2);
    }

    [Fact]
    public void A_kinematic_child_of_a_dynamic_body_goes_where_its_parent_goes()
    {
        var scene = new PhysicsScene();
        GameObject carrier = scene.Box("Carrier", Vector2.Zero, TestBody.Dynamic, record: false);
        GameObject ring = scene.Box("Ring", new Vector2(0f, 2f), TestBody.Kinematic, record: false);
        // Keeping the world pose gives the ring the local position (0, 2), which must still hold
        // after the carrier has moved.
        ring.Transform.SetParent(carrier.Transform, keepWorld: true);
        carrier.Get<Rigidbody2D>()!.Velocity = new Vector2(3f, 0f);

        scene.StepPhysics(50);

        Assert.Equal(3f, carrier.Transform.Position.X, 2);
        Assert.Equal(new Vector3(0f, 2f, 0f), ring.Transform.LocalPosition);
        // The ring's body must have followed too, not just its Transform.
        Assert.Equal(3f, ring.Get<Rigidbody2D>()!.Position.X, 2);
    }

    [Fact]
    public void A_kinematic_body_with_a_set_velocity_moves_itself_when_nothing_moves_its_transform()
    {
        var scene = new PhysicsScene();
        GameObject go = scene.Box("Mover", Vector2.Zero, TestBody.Kinematic, record: false);
        go.Get<Rigidbody2D>()!.Velocity = new Vector2(2f, 0f);

        scene.StepPhysics(50);

        Assert.Equal(2f, go.Transform.Position.X, 3);
    }

    [Fact]
    public void Interpolated_bodies_are_drawn_between_the_last_two_steps()
    {
        var scene = new PhysicsScene();
        GameObject go = scene.Box("Flyer", Vector2.Zero, TestBody.Dynamic, record: false);
        Rigidbody2D rb = go.Get<Rigidbody2D>()!;
        rb.Interpolate = true;
        rb.Velocity = new Vector2(10f, 0f);
        scene.StepPhysics(2);

        // Half a fixed step, too short to run another physics step, so the drawing falls midway
        // between the last two poses, 0.2 and 0.4.
        scene.Host.Step(0.01f);

        Assert.Equal(0.4f, go.Transform.Position.X, 4);
        // The Transform stays at the simulated 0.4 while the drawn position is 0.3, which makes
        // the offset 0.3 - 0.4 = -0.1.
        Assert.Equal(0.3f, rb.DrawPosition.X, 4);
        Assert.Equal(-0.1f, Physics2D.DrawOffset(go.Transform).X, 4);
    }

    private sealed class VelocityWriter : Behaviour, IFixedUpdate
    {
        public Vector2 Velocity;

        /// <summary>
        /// Keeps the current vy so that gravity still builds up, and needs a Rigidbody2D on the
        /// same object.
        /// </summary>
        public void FixedUpdate() => Get<Rigidbody2D>()!.Velocity = new Vector2(Velocity.X, Get<Rigidbody2D>()!.Velocity.Y);
    }
}
