/*
 * Pins down the order in which one physics step delivers its contact events, and who hears a
 * collision of a child collider. The first test reads the shared log that the recorders of
 * PhysicsScene write. The second uses its own listener, CollisionGrabber, which keeps the
 * Collision2D objects of one chosen kind so that their colliders, contacts and normal can be
 * checked.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class ContactDeliveryTests
{
    [Fact]
    public void A_step_reports_enters_before_stays_each_in_collider_creation_order_whatever_order_they_touched_in()
    {
        var scene = new PhysicsScene();
        scene.Box("R", Vector2.Zero, TestBody.Dynamic);
        // Created left to right, placed right to left, so the library meets them in another order.
        scene.Box("T1", new Vector2(0.4f, 0f), trigger: true);
        scene.Box("T2", new Vector2(-0.4f, 0f), trigger: true);
        scene.StepPhysics();
        // Clearing drops the enters and stays of step 1, so the log below holds step 2 alone.
        scene.Log.Clear();
        // T0 is created last but lies between the other two. Its enter must come before the older
        // pairs' stays, and its own stay after theirs. The triggers overlap one another as well,
        // yet having no body they report nothing among themselves.
        scene.Box("T0", new Vector2(0.1f, 0f), trigger: true);

        scene.StepPhysics();

        Assert.Equal(new[]
        {
            "2:R.TriggerEnter(T0)", "2:T0.TriggerEnter(R)",
            "2:R.TriggerStay(T1)", "2:T1.TriggerStay(R)",
            "2:R.TriggerStay(T2)", "2:T2.TriggerStay(R)",
            "2:R.TriggerStay(T0)", "2:T0.TriggerStay(R)",
        }, scene.Log.Entries);
    }

    [Theory]
    [InlineData("CollisionEnter")]
    [InlineData("CollisionStay")]
    public void A_collision_of_a_child_collider_reaches_a_listener_on_the_body_object_alone_with_its_contact(string kind)
    {
        var scene = new PhysicsScene(gravity: true);
        GameObject robot = new("Robot");
        // The foot's box reaches down to y = -0.05 and the floor's top is at 0, so they overlap
        // from the start and three steps are enough for both an enter and a stay.
        robot.Transform.Position = new Vector3(0f, 0.45f, 0f);
        robot.Add<Rigidbody2D>();
        var foot = new GameObject("Foot", robot.Transform);
        foot.Add<BoxCollider2D>().Size = new Vector2(1f, 1f);
        GameObject floor = scene.Box("Floor", new Vector2(0f, -0.5f), TestBody.Static, size: new Vector2(10f, 1f), record: false);
        // The listener is on the robot, which has the body but no collider; the foot has the
        // collider but no listener.
        var listener = robot.Add<CollisionGrabber>();
        listener.Kind = kind;

        scene.StepPhysics(3);

        Assert.NotEmpty(listener.Heard);
        Collision2D collision = listener.Heard[0];
        // Collider is the side of the object that hears the event and OtherCollider the side it
        // met. The normal of (0, 1) thus points from the other collider towards the listener's
        // own.
        Assert.Same(foot.Get<BoxCollider2D>(), collision.Collider);
        Assert.Same(floor.Get<BoxCollider2D>(), collision.OtherCollider);
        Assert.NotEmpty(collision.Contacts);
        Assert.Equal(1f, collision.Normal.Y, 3);
    }

    private sealed class CollisionGrabber : Behaviour, ICollisionListener, ICollisionStayListener
    {
        public string Kind = string.Empty;
        public List<Collision2D> Heard = new();

        public void OnCollisionEnter2D(Collision2D collision) => Grab("CollisionEnter", collision);

        public void OnCollisionExit2D(Collision2D collision)
        {
        }

        public void OnCollisionStay2D(Collision2D collision) => Grab("CollisionStay", collision);

        private void Grab(string kind, Collision2D collision)
        {
            // Enter and stay both come through here, and the filter keeps the theory's two cases
            // apart, so Heard[0] is of the kind under test.
            if (kind == Kind)
            {
                Heard.Add(collision);
            }
        }
    }
}
