using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class SteadyStepAllocationTests
{
    /// <summary>A body sliding along the ground for a second, after a second to settle; the bytes its steps allocate.</summary>
    private static long SlidingSteps(bool continuous, bool heardStays)
    {
        var scene = new PhysicsScene(gravity: true);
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
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            body.Velocity = new Vector2(5f, body.Velocity.Y);
            scene.StepPhysics();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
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
