/*
 * Guards the repeatability of the simulation by playing one scripted level twice and comparing the
 * results exactly. RunLevel builds a fresh scene with a ramp, coins, stones and a driven robot,
 * and returns the position of each body after each step along with the event log. No random or
 * clock value goes into the script, so a difference points to the engine's state or order.
 */
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class GoldenRunTests
{
    [Fact]
    public void The_same_scripted_level_run_twice_gives_identical_positions_and_events()
    {
        (List<string> positions, List<string> events) first = RunLevel();
        (List<string> positions, List<string> events) second = RunLevel();

        // Two empty logs would be equal too, so this makes sure that something happened.
        Assert.True(first.events.Count > 10, "the level should produce events: " + first.events.Count);
        Assert.Equal(first.events, second.events);
        Assert.Equal(first.positions, second.positions);
    }

    private static (List<string>, List<string>) RunLevel()
    {
        var scene = new PhysicsScene(gravity: true);
        scene.Ground("Ground", new Vector2(-5f, 0f), new Vector2(10f, 0f), new Vector2(20f, 2f), new Vector2(40f, 2f));
        GameObject platform = scene.Box("Ledge", new Vector2(24f, 3.5f), size: new Vector2(4f, 0.2f), record: false);
        platform.Tag = "Platform";
        GameObject robot = scene.Box("Robot", new Vector2(-3f, 0.6f), TestBody.Dynamic, size: new Vector2(0.6f, 1f));
        Rigidbody2D rb = robot.Get<Rigidbody2D>()!;
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        rb.SleepingAllowed = false;
        robot.Get<BoxCollider2D>()!.SharedMaterial = new PhysicsMaterial2D("Robot", friction: 0f);
        robot.Get<ContactRecorder>()!.RecordStays = false;
        // The handler destroys coins and kicks stones during event delivery, so the order of
        // events feeds back into the motion and a changed order would show in the positions.
        robot.Get<ContactRecorder>()!.OnEvent = (kind, other) =>
        {
            if (kind == "TriggerEnter" && other.Name.StartsWith("Coin", StringComparison.Ordinal))
            {
                EngineObject.Destroy(other.GameObject);
            }
            if (kind == "CollisionEnter" && other.Name.StartsWith("Stone", StringComparison.Ordinal))
            {
                // Each stone is built with a dynamic body, so AttachedRigidbody is set here.
                other.AttachedRigidbody!.AddForce(new Vector2(4f, 6f), ForceMode2D.Impulse);
                other.AttachedRigidbody.AddTorque(-2f, ForceMode2D.Impulse);
            }
        };
        var bodies = new List<Rigidbody2D> { rb };
        for (int i = 0; i < 6; i++)
        {
            scene.Box("Coin" + i, new Vector2(2f + i * 3f, 1f + i * 0.35f), trigger: true, size: new Vector2(0.4f, 0.4f), record: false);
            GameObject stone = scene.Box("Stone" + i, new Vector2(4f + i * 5f, 3f + i * 0.4f), TestBody.Dynamic, size: new Vector2(0.5f, 0.5f), record: false);
            bodies.Add(stone.Get<Rigidbody2D>()!);
        }

        var positions = new List<string>();
        // 400 steps are 8 s. At 5 units per second the robot gets at most 40 units from x = -3,
        // which keeps it short of the ground's end at 40.
        for (int step = 0; step < 400; step++)
        {
            // X is set anew each step, while Y keeps what gravity, the ramp and the jumps have
            // made of it.
            rb.Velocity = new Vector2(5f, rb.Velocity.Y);
            // True at steps 45, 135, 225 and 315, which gives four jumps.
            if (step % 90 == 45)
            {
                rb.AddForce(new Vector2(0f, 7f), ForceMode2D.Impulse);
            }
            scene.StepPhysics();
            // The round-trip format keeps the full float value, so even a difference in the last
            // bit makes the strings unequal.
            positions.Add(string.Join(";", bodies.Select(b => b.Position.X.ToString("R", CultureInfo.InvariantCulture) + "," + b.Position.Y.ToString("R", CultureInfo.InvariantCulture))));
        }
        return (positions, scene.Log.Entries.ToList());
    }
}
