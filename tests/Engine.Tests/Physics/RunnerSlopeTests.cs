/*
 * Drives a round-footed body along one ground chain that runs flat, up, flat, down and flat again,
 * and checks its vertical velocity on each piece. The nested behaviour sets the horizontal speed
 * at each fixed update, while the test steps the scene and records position, vertical velocity and
 * a ground ray after every step. The assertions then pick samples by x range, so the loop must
 * finish before any of them runs.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class RunnerSlopeTests
{
    private const float RunSpeed = 6f;
    private const int GroundLayer = 8;

    [Theory]
    [InlineData(10f)]
    [InlineData(20f)]
    [InlineData(30f)]
    public void A_runner_reads_flat_as_zero_and_slopes_by_their_sign_without_bumps_at_the_seams(float degrees)
    {
        var scene = new PhysicsScene(gravity: true);
        float rise = 10f * MathF.Tan(degrees * Mathf.Deg2Rad);
        // Flat, uphill, flat top, downhill, flat: one chain, so the seams are smooth.
        GameObject ground = scene.Ground("Ground",
            new Vector2(-10f, 0f), new Vector2(0f, 0f), new Vector2(10f, rise), new Vector2(20f, rise), new Vector2(30f, 0f), new Vector2(50f, 0f));
        ground.Layer = GroundLayer;
        var robot = new GameObject("Runner");
        robot.Transform.Position = new Vector3(-8f, 0.5f, 0f);
        Rigidbody2D rb = PhysicsScene.AddBody(robot, TestBody.Dynamic)!;
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        // A sleeping body would no longer be simulated, so the run must not depend on it staying
        // awake by itself.
        rb.SleepingAllowed = false;
        var feet = robot.Add<CircleCollider2D>();
        feet.Radius = 0.5f;
        // Without friction the ground can turn the body only along its normal, so the vertical
        // speed follows from the slope alone.
        feet.SharedMaterial = new PhysicsMaterial2D("Runner", friction: 0f);
        robot.Add<Runner>();
        scene.StepPhysics(25);

        var samples = new List<(float X, float Vy, bool Grounded)>();
        var hits = new RaycastHit2D[1];
        // The sample cap ends the loop if the body stops advancing, and the first assertion then
        // reports where.
        while (robot.Transform.Position.X < 45f && samples.Count < 2000)
        {
            scene.StepPhysics();
            Vector2 p = rb.Position;
            // On a 30 degree slope the centre is 0.5 / cos 30° = 0.577 above the ground measured
            // straight down, so 0.6 still reaches it.
            bool grounded = Physics2D.Raycast(p, -Vector2.UnitY, 0.6f, 1 << GroundLayer, hits) == 1;
            samples.Add((p.X, rb.Velocity.Y, grounded));
        }

        Assert.True(samples.Count < 2000, "the runner got stuck at x = " + robot.Transform.Position.X);
        Assert.True(samples.Count(s => s.X is > 1f and < 9f) > 50 && samples.Count(s => s.X is > 24f and < 29f) > 30, "too few samples on the slopes");
        // Well inside each piece (away from the seams, where the body changes course) the reading is clean.
        Assert.All(samples.Where(s => s.X is > -7f and < -1f || s.X is > 33f and < 45f), s => Assert.Equal(0f, s.Vy));
        Assert.All(samples.Where(s => s.X is > 1f and < 9f), s => Assert.True(s.Vy > 0.5f && s.Grounded, $"uphill at x = {s.X}: vy = {s.Vy}"));
        Assert.All(samples.Where(s => s.X is > 24f and < 29f), s => Assert.True(s.Vy < -0.5f, $"downhill at x = {s.X}: vy = {s.Vy}"));
        // Along the uphill vy never drops: no seam between pieces throws the body back.
        float[] uphill = samples.Where(s => s.X is > 0.5f and < 9.5f).Select(s => s.Vy).ToArray();
        Assert.True(uphill.Max() - uphill.Min() < 0.1f, $"uphill vy spread {uphill.Min()}..{uphill.Max()}");
        // Climbing at 6 across gives 6 × tan 30° = 3.46 up, so that case accepts about 2.77 to
        // 4.16.
        Assert.InRange(uphill.Average(), RunSpeed * MathF.Tan(degrees * Mathf.Deg2Rad) * 0.8f, RunSpeed * MathF.Tan(degrees * Mathf.Deg2Rad) * 1.2f);
    }

    private sealed class Runner : Behaviour, IFixedUpdate
    {
        public void FixedUpdate()
        {
            Rigidbody2D rb = Get<Rigidbody2D>()!;
            // Only x is overwritten; y stays as the solver left it, which is the value being
            // sampled.
            rb.Velocity = new Vector2(RunSpeed, rb.Velocity.Y);
        }
    }
}
