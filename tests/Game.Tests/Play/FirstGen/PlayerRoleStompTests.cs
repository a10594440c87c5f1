/*
 * Checks when a landing on an enemy counts as a stomp and what it does to the robot. The first
 * test holds the robot still and calls the detection itself, so the placing of the enemy alone
 * decides the result. The second lets a simulated robot fall, to show that a stomp ends the
 * physics step before the ground is looked for. Enemies count how often they were destroyed, which
 * reveals both a missed stomp and a repeated one.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Game.Play;
using Values = RoboIslands.Content.FirstGenRobotTemplate.Values;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>Landing on an enemy: which rays find it, when it does not count, the bounce, and the step it ends.</summary>
public class PlayerRoleStompTests
{
    private readonly FirstGenRig m_rig = new();

    public enum Fixture
    {
        UnderLeftRay,
        UnderRightRay,
        UnderCentreRay,
        RobotInsideTallEnemy,
        EnemyPartAboveTheFeet,
        NotTaggedEnemy,
    }

    /// <summary>A robot held still with its feet at (0, 1), not simulated, so that only the test's rays decide.</summary>
    private PlayerRole HeldRobot()
    {
        PlayerRole role = m_rig.Spawn(new Vector2(0f, 1f));
        role.selfRigid!.Simulated = false;
        // Set again once simulation is off, so the feet are at exactly y = 1 whatever the spawn
        // did.
        role.Transform.Position = new Vector3(0f, 1f, 0f);
        m_rig.Steps(1);
        return role;
    }

    private static CountingFirstGenEnemy Build(Fixture fixture)
    {
        const float feet = 1f;
        const float top = feet - 0.1f;
        switch (fixture)
        {
            // Each narrow enemy is 0.2 wide and centred on one ray, so a stomp can be put down to
            // that ray.
            case Fixture.UnderLeftRay:
                return FirstGenRig.Enemy(-Values.RaySpread - 0.1f, -Values.RaySpread + 0.1f, top);
            case Fixture.UnderRightRay:
                return FirstGenRig.Enemy(Values.RaySpread - 0.1f, Values.RaySpread + 0.1f, top);
            case Fixture.UnderCentreRay:
                return FirstGenRig.Enemy(-0.1f, 0.1f, top);
            case Fixture.RobotInsideTallEnemy:
                // Reaches from y = 0 to y = 3, so the feet at 1 are inside it and not above it.
                return FirstGenRig.Enemy(-1f, 1f, feet + 2f, depth: 3f);
            case Fixture.EnemyPartAboveTheFeet:
                CountingFirstGenEnemy low = FirstGenRig.Enemy(-0.1f, 0.1f, top);
                // A second part from y = 1.5 to y = 2 over a valid target. The lower enemy is
                // returned, because it is the one that must survive.
                FirstGenRig.Enemy(-0.1f, 0.1f, feet + 1f, depth: 0.5f);
                return low;
            default:
                return FirstGenRig.Enemy(-0.1f, 0.1f, top, tag: "Untagged");
        }
    }

    [Theory]
    [InlineData(Fixture.UnderLeftRay, true)]
    [InlineData(Fixture.UnderRightRay, true)]
    [InlineData(Fixture.UnderCentreRay, true)]
    [InlineData(Fixture.RobotInsideTallEnemy, false)]
    [InlineData(Fixture.EnemyPartAboveTheFeet, false)]
    [InlineData(Fixture.NotTaggedEnemy, false)]
    public void A_stomp_needs_an_enemy_met_from_above(Fixture fixture, bool stomp)
    {
        PlayerRole role = HeldRobot();
        CountingFirstGenEnemy enemy = Build(fixture);
        // Set beforehand to show that a stomp uses up a waiting jump request and a miss leaves it
        // alone.
        role.isJump = true;
        int pulls = 0;
        role.action_Pull += () => pulls++;

        Assert.Equal(stomp, role.DetectStepOnEnemy());

        Assert.Equal(stomp ? 1 : 0, enemy.Destroyed);
        Assert.Equal(stomp ? 1 : 0, pulls);
        Assert.Equal(stomp ? 1 : 0, m_rig.LogLines("StepOnEnemy"));
        Assert.Equal(!stomp, role.isJump);
        if (stomp)
        {
            TrackEntry tread = role.skeleton!.AnimationState!.GetCurrent(0)!;
            // No mixing time, so the tread pose shows at once, with the air animation queued
            // behind it.
            Assert.Equal(("tread", 0f, "4_tiao_chixu"), (tread.AnimationName, tread.MixDuration, tread.Next?.AnimationName));
            // The bounce starts the hover wait afresh, as counted from the moment of the stomp.
            Assert.Equal(FirstGenRig.Now + Values.HoverDelay, role.suspendStartTime, 3);
        }
    }

    [Fact]
    public void A_falling_robot_bounces_off_an_enemy_once_and_its_step_ends_before_the_ground_test()
    {
        // Ground under the centre ray as high as the enemy under the left one: both would be met in the same step.
        PlayRig.Box("Ground", -0.2f, 0.2f, 0f);
        CountingFirstGenEnemy enemy = FirstGenRig.Enemy(-Values.RaySpread - 0.1f, -Values.RaySpread + 0.05f, 0f);
        // Without forward speed the robot falls straight down and its left ray stays over the
        // enemy.
        PlayerRole role = m_rig.Spawn(new Vector2(0f, 3f), r => r.moveVelocity = 0f);

        Assert.True(m_rig.Until(() => enemy.Destroyed > 0, 2f));
        Assert.Equal(PlayerState.Jump, role.playerState);
        Assert.False(role.isOnGround);
        // The ground was within reach in that same step, so no line here means the ground test was
        // not reached.
        Assert.Equal(0, m_rig.LogLines("ChangeStateToRun"));
        Assert.True(m_rig.Velocity.Y > Values.StompBounce.Y * 0.9f);

        // The rising robot is still close to the enemy at first; the count must stay at 1 and the
        // state at Jump.
        m_rig.Seconds(0.3f);
        Assert.Equal(1, enemy.Destroyed);
        Assert.Equal(PlayerState.Jump, role.playerState);
    }
}
