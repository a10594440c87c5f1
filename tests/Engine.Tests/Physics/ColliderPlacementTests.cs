/*
 * Checks where a collider ends up in the physics world: which body carries it, how parent, scale
 * and template copies place it, and which outlines become convex parts. The tests that need a
 * world build a PhysicsScene, change transforms, run StepPhysics and then query the static
 * Physics2D with OverlapPoint or read the event log. Physics2D is shared state that each new scene
 * starts afresh, so a test must create its scene before any object. Each step lasts 0.02 s, which
 * is where the expected positions come from.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class ColliderPlacementTests
{
    [Fact]
    public void A_child_collider_moves_with_the_nearest_body_above_it_and_follows_a_new_parent()
    {
        var scene = new PhysicsScene();
        var robot = new GameObject("Robot");
        Rigidbody2D rb = PhysicsScene.AddBody(robot, TestBody.Dynamic)!;
        var shield = new GameObject("Shield", robot.Transform);
        shield.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        CircleCollider2D shieldCollider = shield.Add<CircleCollider2D>();
        // Ten steps of 0.02 s at 5 units per second lift the robot by 1, so the shield at local
        // (1, 0) should arrive at (1, 1).
        rb.Velocity = new Vector2(0f, 5f);

        scene.StepPhysics(10);
        Assert.Same(rb, shieldCollider.AttachedRigidbody);
        Assert.Equal(new Vector2(1f, 1f), shieldCollider.Bounds.Center, new ToleranceComparer(1e-3f));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1f, 1f)));

        // Detaching keeps the world position, so the shield stays at (1, 1) while the robot drifts
        // on to y = 2. Had the shield still followed, it would be found at (1, 2), which the last
        // assertion rules out.
        shield.Transform.SetParent(null);
        scene.StepPhysics(10);
        Assert.Null(shieldCollider.AttachedRigidbody);
        Assert.Same(shieldCollider, Physics2D.OverlapPoint(new Vector2(1f, 1f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1f, 2f)));
    }

    [Fact]
    public void Events_of_a_child_collider_reach_the_body_object_which_can_tell_its_own_collider_apart()
    {
        var scene = new PhysicsScene();
        GameObject robot = scene.Box("Robot", Vector2.Zero, TestBody.Dynamic, record: false);
        var shield = new GameObject("Shield", robot.Transform);
        // The shield covers x from 2.5 to 3.5 and the robot's box x from -0.5 to 0.5, so Spike can
        // touch just the shield and Coin just the box.
        shield.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        shield.Add<CircleCollider2D>().Radius = 0.5f;
        var own = new List<string>();
        // The recorder goes on the robot although the shield is the collider that meets Spike,
        // which shows that the event travels up to the body's object.
        scene.Record(robot).OnEvent = (kind, other) =>
        {
            if (kind == "TriggerEnter")
            {
                // CurrentEventCollider names the collider on the listener's own side and is read
                // here during the callback, while the event it belongs to is being delivered.
                own.Add(other.Name + (Physics2D.CurrentEventCollider == robot.Get<BoxCollider2D>() ? " by robot" : " by shield"));
            }
        };
        // Spike is created before Coin, so the expected order, Coin first, can't come from the
        // creation order of the triggers.
        scene.Box("Spike", new Vector2(3f, 0f), trigger: true, record: false);
        scene.Box("Coin", new Vector2(0f, 0.2f), trigger: true, record: false);

        scene.StepPhysics();

        // Delivered by collider creation: the robot's own box came before the shield.
        Assert.Equal(new[] { "Coin by robot", "Spike by shield" }, own);
    }

    [Fact]
    public void Colliders_follow_world_scale_including_mirroring_and_rebuild_when_it_changes()
    {
        var scene = new PhysicsScene();
        var go = new GameObject("Wedge");
        // A scale of -2 in x turns the corners into (0, 0), (-2, 0) and (0, 1) and reverses their
        // winding. At x = -1.5 the slanted side is 0.25 high, so the probe at y = 0.2 is just
        // inside, while (0.5, 0.2) would be inside without the mirroring.
        go.Transform.LocalScale = new Vector3(-2f, 1f, 1f);
        go.Add<PolygonCollider2D>().SetPoints(new[] { new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 1f) });
        scene.StepPhysics();

        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-1.5f, 0.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 0.2f)));

        // The triangle now reaches from 0 to 3 on both axes. At x = 2.5 it is 0.5 high, and the
        // old mirrored place must be empty, which proves that the former shape is gone.
        go.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        scene.StepPhysics();
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(2.5f, 0.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-1.5f, 0.2f)));
    }

    [Fact]
    public void A_growing_trigger_keeps_its_pair_without_exit_and_enter_churn_until_it_really_parts()
    {
        var scene = new PhysicsScene();
        GameObject robot = scene.Box("R", Vector2.Zero, TestBody.Dynamic);
        robot.Get<ContactRecorder>()!.RecordStays = false;
        // The bullet spans x from 0.45 to 0.65 and so overlaps the robot's right edge at 0.5 by
        // 0.05 from the first step.
        GameObject bullet = scene.Box("Bullet", new Vector2(0.55f, 0f), TestBody.Kinematic, trigger: true, size: new Vector2(0.2f, 0.2f), record: false);
        scene.StepPhysics();

        // Twenty rounds of 5 percent make the bullet about 2.65 times as large. Every resize
        // changes the shape while the two overlap, and none may show up as an exit followed by an
        // enter.
        for (int i = 0; i < 20; i++)
        {
            bullet.Transform.LocalScale *= 1.05f;
            scene.StepPhysics();
        }
        Assert.Equal(new[] { "1:R.TriggerEnter(Bullet)" }, scene.Log.Entries);

        // At a tenth of its size the bullet spans 0.54 to 0.56 and no longer reaches 0.5. One step
        // plus twenty growing steps came before, so the exit carries step 22.
        bullet.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        scene.StepPhysics();
        Assert.Equal(new[] { "1:R.TriggerEnter(Bullet)", "22:R.TriggerExit(Bullet)" }, scene.Log.Entries);
    }

    [Fact]
    public void Concave_and_many_cornered_outlines_become_convex_parts_that_cover_the_outline()
    {
        // An L shape and a 16-cornered circle.
        Vector2[] lShape = { new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3) };
        // The circle is convex already, so it tests splitting by the corner limit alone, whereas
        // the L has to be split at its inner corner.
        Vector2[] round = Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 8f), MathF.Sin(i * MathF.PI / 8f))).ToArray();

        // The reversed L runs clockwise and has a signed area of -5. The parts must still come out
        // with positive area, which is why the total is compared with the absolute value.
        foreach (Vector2[] outline in new[] { lShape, round, lShape.Reverse().ToArray() })
        {
            List<Vector2[]> parts = PolygonGeometry.ConvexParts(outline);

            Assert.True(parts.Count > 1);
            Assert.All(parts, p => Assert.True(p.Length <= PolygonGeometry.MaxPolygonVertices && PolygonGeometry.IsConvex(p) && PolygonGeometry.SignedArea(p) > 0f));
            // Equal areas show that the parts neither leave out some of the outline nor add to it,
            // to three decimals; for the L the sum is 5.
            Assert.Equal(MathF.Abs(PolygonGeometry.SignedArea(outline)), parts.Sum(p => PolygonGeometry.SignedArea(p)), 3);
        }
        // Three points on one line enclose no area, and the result is an empty list instead of an
        // exception or a flat part.
        Assert.Empty(PolygonGeometry.ConvexParts(new[] { Vector2.Zero, Vector2.UnitX, new Vector2(2f, 0f) }));
    }

    [Fact]
    public void Colliders_under_a_gui_root_make_no_physics_shapes_but_still_answer_point_tests()
    {
        var scene = new PhysicsScene();
        var root = new GameObject("UI Root");
        // The marker sits on the root while the collider is on a child, so the exclusion has to be
        // found by looking up the hierarchy.
        root.Add<GuiRootMarker>();
        var button = new GameObject("Button", root.Transform);
        BoxCollider2D box = button.Add<BoxCollider2D>();
        scene.StepPhysics();

        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        // The collider answers from its own geometry here, since the world query above has no
        // shape to find.
        Assert.True(box.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_copy_of_a_template_takes_part_in_the_world_and_a_new_host_starts_empty()
    {
        var scene = new PhysicsScene();
        GameObject template = GameObject.CreateTemplate("Coin");
        template.Add<CircleCollider2D>().IsTrigger = true;
        GameObject copy = EngineObject.Instantiate(template);
        copy.Transform.Position = new Vector3(5f, 0f, 0f);
        scene.StepPhysics();

        Assert.Same(copy.Get<CircleCollider2D>(), Physics2D.OverlapPoint(new Vector2(5f, 0f)));
        Assert.True(copy.Get<CircleCollider2D>()!.IsTrigger);

        // The scene is created for its effect alone: its Host replaces the world behind the static
        // Physics2D, so the copy can't be found and the step count is back at 0.
        new PhysicsScene();
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5f, 0f)));
        Assert.Equal(0, Physics2D.StepCount);
    }

    private sealed class GuiRootMarker : Component, IPhysicsExcludedRoot
    {
    }

    private sealed class ToleranceComparer : IEqualityComparer<Vector2>
    {
        private readonly float m_tolerance;

        public ToleranceComparer(float tolerance) => m_tolerance = tolerance;

        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= m_tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, and a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
