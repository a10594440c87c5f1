using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using Xunit.Abstractions;

namespace RoboIslands.Game.Tests.Play;

/// <summary>
/// Bytes allocated by the physics steps of a steady run (the robot running on flat ground with its shadow):
/// from the first fixed callback of a step to the end of the world step and its contact callbacks.
/// A measurement, not a timing: the count does not depend on the machine.
/// </summary>
public class PhysicsStepAllocationBenchmark
{
    private const int WarmUpSteps = 200;
    private const int MeasuredSteps = 1000;

    private readonly ITestOutputHelper m_output;

    public PhysicsStepAllocationBenchmark(ITestOutputHelper output) => m_output = output;

    /// <summary>Made before the robot, so its fixed callback opens each step.</summary>
    private sealed class StepStart : Behaviour, IFixedUpdate
    {
        public long Bytes;

        public void FixedUpdate() => Bytes = GC.GetAllocatedBytesForCurrentThread();
    }

    [Fact]
    public void A_steady_run_allocates_nothing_per_physics_step()
    {
        var rig = new PlayRig();
        StepStart start = new GameObject("StepStart").Add<StepStart>();
        PlayRig.Box("Flat", -10f, 8000f, 0f);
        PlayerRoleNew role = rig.Landed(new Vector2(0f, 0.3f));
        rig.Steps(WarmUpSteps);

        long total = 0;
        int steps = 0;
        bool measuring = false;
        void StepEnd()
        {
            if (measuring)
            {
                total += GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
                steps++;
            }
        }
        FrameHooks.Add(FramePhase.Physics, StepEnd);
        measuring = true;
        rig.Steps(MeasuredSteps);
        measuring = false;

        m_output.WriteLine($"steady run: {steps} physics steps, {total} bytes allocated, {(double)total / steps:0.##} bytes per step");
        Assert.Equal(MeasuredSteps, steps);
        Assert.Equal(PlayerStateNew.Run, role.playerState);
        Assert.Equal(0, total);
    }
}
