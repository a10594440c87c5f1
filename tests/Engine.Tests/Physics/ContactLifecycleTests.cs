/*
 * Tests what is reported when a trigger pair ends because of a change between steps or inside a
 * handler, not because the objects moved apart. Each theory builds the same overlapping pair, lets
 * it start in step 1, applies a change chosen by name and compares the whole log. The number
 * before the colon in an entry is the step count at delivery, so it tells whether an exit came at
 * once, during the change itself, or with the next step.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class ContactLifecycleTests
{
    // A dynamic robot "R" overlaps a standalone trigger "T" from the first step; after step 1 something ends
    // the pair from outside a step. The side that left hears nothing; the other side hears the exit.
    [Theory]
    [InlineData("destroy trigger", "2:R.TriggerExit(T)")]
    [InlineData("destroy trigger immediately", "1:R.TriggerExit(T)")]
    [InlineData("deactivate trigger", "1:R.TriggerExit(T)")]
    [InlineData("disable trigger collider", "1:R.TriggerExit(T)")]
    [InlineData("deactivate robot", "1:T.TriggerExit(R)")]
    [InlineData("robot not simulated", "1:T.TriggerExit(R)")]
    [InlineData("robot made static", "1:R.TriggerExit(T)|1:T.TriggerExit(R)")]
    [InlineData("robot made kinematic", "1:R.TriggerExit(T)|1:T.TriggerExit(R)|2:R.TriggerEnter(T)|2:T.TriggerEnter(R)")]
    [InlineData("robot to a layer that ignores the trigger", "2:R.TriggerExit(T)|2:T.TriggerExit(R)")]
    [InlineData("trigger ignores the robot", "2:R.TriggerExit(T)|2:T.TriggerExit(R)")]
    public void Ending_a_pair_from_outside_a_step_reports_the_exit_to_the_side_still_in_the_world(string action, string expected)
    {
        var scene = new PhysicsScene();
        GameObject robot = scene.Box("R", Vector2.Zero, TestBody.Dynamic);
        GameObject trigger = scene.Box("T", new Vector2(0.3f, 0f), TestBody.None, trigger: true);
        // Stays would add two lines for each step, and without them the log holds just enters and
        // exits.
        foreach (ContactRecorder r in new[] { robot.Get<ContactRecorder>()!, trigger.Get<ContactRecorder>()! })
        {
            r.RecordStays = false;
        }
        scene.StepPhysics();
        // The enters of step 1 are dropped here, so the expected text begins with the action.
        scene.Log.Clear();

        switch (action)
        {
            // Destroy takes effect later, so the exit carries step 2, while DestroyImmediate below
            // reports within the call and still carries step 1.
            case "destroy trigger": EngineObject.Destroy(trigger); break;
            case "destroy trigger immediately": EngineObject.DestroyImmediate(trigger); break;
            case "deactivate trigger": trigger.SetActive(false); break;
            case "disable trigger collider": trigger.Get<BoxCollider2D>()!.Enabled = false; break;
            case "deactivate robot": robot.SetActive(false); break;
            case "robot not simulated": robot.Get<Rigidbody2D>()!.Simulated = false; break;
            // The robot stays in the world, so both sides hear the exit. Nothing starts again,
            // because a static body and a collider without a body make no reporting pair.
            case "robot made static": robot.Get<Rigidbody2D>()!.BodyType = RigidbodyType2D.Static; break;
            // The change ends the pair at once for both sides, but a kinematic body still reports
            // with a lone trigger, so the pair enters again in step 2.
            case "robot made kinematic": robot.Get<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic; break;
            case "robot to a layer that ignores the trigger":
                // The layer rule is set first and the robot then moves to layer 9. Neither line
                // reports by itself; the exit follows in step 2.
                Physics2D.IgnoreLayerCollision(0, 9);
                robot.Layer = 9;
                break;
            case "trigger ignores the robot": Physics2D.IgnoreCollision(robot.Get<BoxCollider2D>()!, trigger.Get<BoxCollider2D>()!); break;
        }
        // One step would be enough for the late exits; the other two show that nothing more is
        // reported afterwards.
        scene.StepPhysics(3);

        Assert.Equal(expected.Split('|'), scene.Log.Entries);
    }

    [Theory]
    [InlineData("reactivate trigger", "3:R.TriggerEnter(T)|3:T.TriggerEnter(R)")]
    [InlineData("re-enable trigger collider", "3:R.TriggerEnter(T)|3:T.TriggerEnter(R)")]
    [InlineData("robot simulated again", "3:R.TriggerEnter(T)|3:T.TriggerEnter(R)")]
    public void A_pair_ended_from_outside_starts_again_after_the_next_step(string action, string expected)
    {
        var scene = new PhysicsScene();
        GameObject robot = scene.Box("R", Vector2.Zero, TestBody.Dynamic);
        GameObject trigger = scene.Box("T", new Vector2(0.3f, 0f), TestBody.None, trigger: true);
        robot.Get<ContactRecorder>()!.RecordStays = false;
        trigger.Get<ContactRecorder>()!.RecordStays = false;
        scene.StepPhysics();
        switch (action)
        {
            case "reactivate trigger": trigger.SetActive(false); break;
            case "re-enable trigger collider": trigger.Get<BoxCollider2D>()!.Enabled = false; break;
            case "robot simulated again": robot.Get<Rigidbody2D>()!.Simulated = false; break;
        }
        // Step 2 runs while the pair is gone, and clearing the log then removes its first enter
        // and its exit.
        scene.StepPhysics();
        scene.Log.Clear();

        // Undoing the change reports nothing by itself. The overlap is found in the next step, so
        // both enters carry step 3.
        switch (action)
        {
            case "reactivate trigger": trigger.SetActive(true); break;
            case "re-enable trigger collider": trigger.Get<BoxCollider2D>()!.Enabled = true; break;
            case "robot simulated again": robot.Get<Rigidbody2D>()!.Simulated = true; break;
        }
        scene.StepPhysics(3);

        Assert.Equal(expected.Split('|'), scene.Log.Entries);
    }

    [Fact]
    public void Handlers_may_destroy_spawn_and_change_bodies_without_the_world_complaining()
    {
        var scene = new PhysicsScene();
        GameObject robot = scene.Box("R", Vector2.Zero, TestBody.Dynamic);
        ContactRecorder recorder = robot.Get<ContactRecorder>()!;
        recorder.RecordStays = false;
        for (int i = 0; i < 3; i++)
        {
            // The coins stand at x = 0, 0.2 and 0.4, all within the robot's box, so three enters
            // are due in the same step and the first handler runs while two are still waiting.
            scene.Box("Coin" + i, new Vector2(0.2f * i, 0f), TestBody.None, trigger: true, record: false);
        }
        int spawned = 0;
        recorder.OnEvent = (kind, other) =>
        {
            if (kind != "TriggerEnter")
            {
                return;
            }
            EngineObject.Destroy(other.GameObject);
            // The counter lets just the first enter do the heavy changes. Without it, the enter of
            // Spawned in step 2 would spawn another box, and so on with each step.
            if (spawned++ == 0)
            {
                scene.Box("Spawned", Vector2.Zero, TestBody.None, trigger: true, record: false);
                // Switching the type there and back in the middle of delivery must neither lose
                // the enters of Coin1 and Coin2 nor repeat that of Coin0.
                robot.Get<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
                robot.Get<Rigidbody2D>()!.BodyType = RigidbodyType2D.Dynamic;
                other.IsTrigger = false;
                Time.TimeScale = 1f;
            }
        };

        scene.StepPhysics(4);

        Assert.Empty(scene.Host.Log.OfKind(LogKind.Exception));
        Assert.Empty(scene.Host.Log.OfKind(LogKind.Error));
        // The filter drops the exits but would let a CollisionEnter through, so a coin that turned
        // solid and collided would show up here.
        Assert.Equal(new[] { "1:R.TriggerEnter(Coin0)", "1:R.TriggerEnter(Coin1)", "1:R.TriggerEnter(Coin2)", "2:R.TriggerEnter(Spawned)" },
            scene.Log.Entries.Where(e => e.Contains("Enter")));
        Assert.Null(GameObject.Find("Coin1"));
    }
}
