using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using Xunit.Abstractions;

namespace RoboIslands.Game.Tests.Play;

/// <summary>
/// Bytes allocated by the physics steps of a steady run (the robot running on flat ground with its shadow): in
/// frames of one fixed step each, from the first fixed callback to the first update after the step (fixed
/// callbacks, fixed routines and tweens, the world step and its contact callbacks). A measurement, not a
/// timing: the count does not depend on the machine.
/// </summary>
public class PhysicsStepAllocationBenchmark
{
    private const int WarmUpSteps = 200;
    private const int MeasuredSteps = 1000;

    private readonly ITestOutputHelper m_output;

    public PhysicsStepAllocationBenchmark(ITestOutputHelper output) => m_output = output;

    /// <summary>Made before the robot, so its fixed callback opens each step and its update is the first after it.</summary>
    private sealed class StepProbe : Behaviour, IFixedUpdate, IUpdate
    {
        private long m_start = -1;

        public bool Measuring;
        public long Total;
        public int Steps;

        public void FixedUpdate() => m_start = GC.GetAllocatedBytesForCurrentThread();

        public void Update()
        {
            if (Measuring && m_start >= 0)
            {
                Total += GC.GetAllocatedBytesForCurrentThread() - m_start;
                Steps++;
            }
            m_start = -1;
        }
    }

    [Fact]
    public void A_steady_run_allocates_nothing_per_physics_step()
    {
        var rig = new PlayRig();
        StepProbe probe = new GameObject("StepProbe").Add<StepProbe>();
        PlayRig.Box("Flat", -10f, 8000f, 0f);
        PlayerRoleNew role = rig.Landed(new Vector2(0f, 0.3f));
        rig.Steps(WarmUpSteps);

        probe.Measuring = true;
        rig.Steps(MeasuredSteps);
        probe.Measuring = false;
        long total = probe.Total;
        int steps = probe.Steps;

        m_output.WriteLine($"steady run: {steps} physics steps, {total} bytes allocated, {(double)total / steps:0.##} bytes per step");
        Assert.Equal(MeasuredSteps, steps);
        Assert.Equal(PlayerStateNew.Run, role.playerState);
        Assert.Equal(0, total);
    }
}
