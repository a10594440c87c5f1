/*
 * Tests a platform that holds a body coming from above and lets one from below pass. Level builds
 * the ground, the tagged platform and a robot whose OneWayProbe is a child at its feet. Each test
 * chooses a start and a velocity, lets the scene run until the robot has settled, and checks where
 * it rests.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class OneWayPlatformTests
{
    // A thin one-way platform with its top at y = 2, and solid ground at y = 0.
    private static (PhysicsScene Scene, GameObject Robot) Level(Vector2 robotStart, Vector2 velocity)
    {
        var scene = new PhysicsScene(gravity: true);
        scene.Ground("Ground", new Vector2(-10f, 0f), new Vector2(10f, 0f));
        GameObject platform = scene.Box("OneWay", new Vector2(0f, 1.9f), size: new Vector2(4f, 0.2f), record: false);
        platform.Tag = "Platform";
        var robot = new GameObject("Robot");
        robot.Transform.Position = new Vector3(robotStart, 0f);
        Rigidbody2D rb = PhysicsScene.AddBody(robot, TestBody.Dynamic)!;
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        robot.Add<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        var feet = new GameObject("Feet", robot.Transform);
        // The box is 1 high and centred on the robot, so -0.5 puts the probe at its lower edge.
        feet.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        rb.OneWayProbe = feet.Transform;
        rb.Velocity = velocity;
        return (scene, robot);
    }

    [Fact]
    public void A_body_rising_from_below_passes_through_and_lands_on_top()
    {
        (PhysicsScene scene, GameObject robot) = Level(new Vector2(0f, 0.5f), new Vector2(0f, 8f));

        scene.StepPhysics(150);

        // Resting on the top at y = 2 with a half height of 0.5 puts the centre at 2.5. Had the
        // platform stopped the robot from below, it would rest on the ground at about 0.5.
        Assert.Equal(2.5f, robot.Transform.Position.Y, 1);
        Assert.Equal(0f, robot.Get<Rigidbody2D>()!.Velocity.Y, 3);
    }

    [Fact]
    public void A_body_falling_from_above_lands_on_top()
    {
        (PhysicsScene scene, GameObject robot) = Level(new Vector2(1f, 4f), Vector2.Zero);

        scene.StepPhysics(100);

        Assert.Equal(2.5f, robot.Transform.Position.Y, 1);
        // An unchanged x shows that the landing gave no sideways push.
        Assert.Equal(1f, robot.Transform.Position.X, 3);
    }

    [Fact]
    public void A_body_standing_below_a_platform_it_overlaps_is_not_pushed()
    {
        (PhysicsScene scene, GameObject robot) = Level(new Vector2(1.5f, 0.5f), Vector2.Zero);
        // A box 3.6 high and centred at 1.8 reaches from the ground to y = 3.6, right through the
        // platform. The probe has to move to -1.8 with it, so that it stays at the feet, below the
        // platform's top.
        robot.Get<BoxCollider2D>()!.Size = new Vector2(0.5f, 3.6f);
        robot.Get<Rigidbody2D>()!.OneWayProbe!.LocalPosition = new Vector3(0f, -1.8f, 0f);
        robot.Transform.Position = new Vector3(1.5f, 1.8f, 0f);

        scene.StepPhysics(60);

        Assert.Equal(1.8f, robot.Transform.Position.Y, 1);
        Assert.Equal(1.5f, robot.Transform.Position.X, 3);
    }
}
