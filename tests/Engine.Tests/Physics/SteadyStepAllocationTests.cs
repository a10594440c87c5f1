using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class SteadyStepAllocationTests
{
    /// <summary>Made first, so its fixed callback opens each step and its update is the first after the step.</summary>
    private sealed class StepProbe : Component, IFixedUpdate, IUpdate
    {
        private long m_start = -1;

        public bool Measuring;
        public long Total;

        public void FixedUpdate() => m_start = GC.GetAllocatedBytesForCurrentThread();

        public void Update()
        {
            if (Measuring && m_start >= 0)
            {
                Total += GC.GetAllocatedBytesForCurrentThread() - m_start;
            }
            m_start = -1;
        }
    }

    /// <summary>A body sliding along the ground for a second, after a second to settle; the bytes its physics steps allocate.</summary>
    private static long SlidingSteps(bool continuous, bool heardStays)
    {
        var scene = new PhysicsScene(gravity: true);
        StepProbe probe = new GameObject("Probe").Add<StepProbe>();
        Physics2D.ContinuousCollision = continuous;
        scene.Ground("Ground", new Vector2(-10f, 0f), new Vector2(1000f, 0f));
        GameObject box = scene.Box("Box", new Vector2(0f, 0.5f), TestBody.Dynamic, record: heardStays);
        Rigidbody2D body = box.Get<Rigidbody2D>()!;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        for (int i = 0; i < 50; i++)
        {
            body.Velocity = new Vector2(5f, body.Velocity.Y);
            scene.StepPhysics();
        }
        probe.Measuring = true;
        for (int i = 0; i < 50; i++)
        {
            body.Velocity = new Vector2(5f, body.Velocity.Y);
            scene.StepPhysics();
        }
        return probe.Total;
    }

    [Fact]
    public void Without_sweeping_a_body_sliding_on_the_ground_allocates_nothing_when_no_one_hears_its_stays()
    {
        Assert.Equal(0, SlidingSteps(continuous: false, heardStays: false));
        // A stay listener still hears the contact points, so those steps copy them.
        Assert.True(SlidingSteps(continuous: false, heardStays: true) > 0);
    }

    [Fact]
    public void Continuous_collision_is_on_unless_turned_off()
    {
        _ = new PhysicsScene();
        Assert.True(Physics2D.ContinuousCollision);
    }
}
