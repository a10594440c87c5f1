/*
 * Checks what the boss's three kinds of bullet do to the robot and how the two falling spawns
 * move. Bullet copies a template from the fixture's boss and puts it far from the robot, so
 * contact happens only when a test calls OnPlayerEnter itself. Damage reaches the tests through
 * the robot's HurtEvent, which the constructor adds up in m_hurt. The movement tests work on the
 * bullet's parent, which carries the body and the running script.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The boss's shell, mine and dropping robot against the robot, and the spawns' own movement.</summary>
public class BossBulletTests
{
    private readonly BossFixture m_fight = new();
    private readonly PlayerRoleNew m_role;
    /// <summary>
    /// Sum of the damage, not a count of events: the expected 1 means one hit of one point.
    /// </summary>
    private int m_hurt;

    public BossBulletTests()
    {
        m_role = m_fight.Rig.Ready(new Vector2(0f, 0.3f));
        m_role.levelManager = m_fight.Level;
        m_role.HurtEvent += (_, e) => m_hurt += e.damage;
    }

    public enum Kind { Shell, Mine, DropRobot }

    public enum Guard { None, Shield, Invincible, BossDead, LevelOver }

    /// <summary>
    /// Makes an active copy of the boss's template and returns its bullet component. For the mine
    /// and the dropping robot that component sits on a child, so callers reach the moving object
    /// through Transform.Parent.
    /// </summary>
    private BulletNew_Base Bullet(Kind kind)
    {
        Boss_Test boss = m_fight.Boss;
        GameObject template = kind switch
        {
            Kind.Shell => boss.bullet1!.GameObject,
            Kind.Mine => boss.bullet4!,
            _ => boss.bullet3!,
        };
        GameObject copy = EngineObject.Instantiate(template, null, keepWorld: true);
        // Placed before activation, 30 units to the right of the robot and high above the ground.
        copy.Transform.Position = new Vector3(30f, 10f, 0f);
        copy.SetActive(true);
        BulletNew_Base bullet = copy.GetInChildren<BulletNew_Base>()!;
        if (bullet is BulletNew_Boss1 shell)
        {
            // Only the shell carries a reference to its boss, and the copy gets it here because no
            // attack fired it.
            shell.m_boss = boss;
        }
        return bullet;
    }

    [Theory]
    [InlineData(Kind.Shell, Guard.None, true)]
    [InlineData(Kind.Shell, Guard.Shield, false)]
    [InlineData(Kind.Shell, Guard.Invincible, false)]
    [InlineData(Kind.Shell, Guard.BossDead, false)]
    [InlineData(Kind.Shell, Guard.LevelOver, false)]
    [InlineData(Kind.Mine, Guard.None, true)]
    [InlineData(Kind.Mine, Guard.Shield, false)]
    [InlineData(Kind.DropRobot, Guard.None, true)]
    [InlineData(Kind.DropRobot, Guard.Invincible, false)]
    [InlineData(Kind.DropRobot, Guard.BossDead, false)]
    public void A_boss_bullet_hurts_an_open_robot_once_and_leaves_it_flashing_and_invincible(Kind kind, Guard guard, bool hurts)
    {
        // One step runs before the guard is set up, so the guard meets a bullet that is already
        // live.
        BulletNew_Base bullet = Bullet(kind);
        m_fight.Rig.Steps(1);
        switch (guard)
        {
            case Guard.Shield:
                m_role.m_curShield = new GameObject("Shield").Add<Shield>();
                break;
            case Guard.Invincible:
                m_role.canBeAttacked = false;
                break;
            // Differs from LevelOver only in the boss's health; both must stop the bullet from
            // hurting.
            case Guard.BossDead:
                // As the defeat leaves them.
                m_fight.Boss.hp_cur = 0;
                m_fight.Level.m_levelState = LevelState.playerEnd;
                break;
            case Guard.LevelOver:
                m_fight.Level.m_levelState = LevelState.playerEnd;
                break;
        }

        bullet.OnPlayerEnter(m_role);
        // The second contact must add nothing: a hurt robot ends with 1 in m_hurt, not 2.
        bullet.OnPlayerEnter(m_role);

        Assert.Equal(hurts ? 1 : 0, m_hurt);
        Assert.Equal(hurts, bullet.hasHit);
        // A bullet that hurt is gone from view, while one that was blocked stays active and
        // unspent.
        Assert.Equal(!hurts, bullet.GameObject.ActiveInHierarchy);
        if (hurts)
        {
            Assert.False(m_role.canBeAttacked);
            Assert.True(bullet.go_explode!.ActiveSelf);
            // The explosion outlives the hit but must be destroyed, not just hidden, by 3.1 s.
            m_fight.Rig.Seconds(3.1f);
            Assert.False(EngineObject.Exists(bullet.go_explode));
        }
    }

    [Theory]
    [InlineData(Kind.Mine)]
    [InlineData(Kind.DropRobot)]
    public void A_spawn_keeps_the_robots_speed_from_its_start_and_lands_on_the_ground(Kind kind)
    {
        // Set before the copy is made, because the spawn takes its speed from the robot at its
        // start. The later change to 9 must not reach it, so its velocity stays 4.
        m_role.moveVelocity_horizontal = 4f;
        BulletNew_Base bullet = Bullet(kind);
        GameObject spawn = bullet.Transform.Parent!.GameObject;
        spawn.Transform.Position = new Vector3(30f, 4f, 0f);
        m_fight.Rig.Steps(2);
        m_role.moveVelocity_horizontal = 9f;
        m_fight.Rig.Steps(5);

        Assert.Equal(4f, spawn.Get<Engine.Physics.Rigidbody2D>()!.Velocity.X, 2);
        // Landed means below 0.6 on ground at height 0. A speed of at most zero fits both a spawn
        // at rest and one that has turned to run left.
        Assert.True(m_fight.Rig.Host.StepUntil(() => spawn.Transform.Position.Y < 0.6f && SpeedX(spawn) <= 0f, 4f, PlayRig.Step),
            "the spawn never landed and stopped");
    }

    private static float SpeedX(GameObject spawn) => spawn.Get<Engine.Physics.Rigidbody2D>()!.Velocity.X;

    [Fact]
    public void The_dropping_robot_runs_off_to_half_a_screen_left_of_the_view_at_five_a_second()
    {
        // It runs past the robot, which must not stop it here.
        m_role.canBeAttacked = false;
        BulletNew_Base bullet = Bullet(Kind.DropRobot);
        BulletRunable_Boss1 runner = bullet.Transform.Parent!.Get<BulletRunable_Boss1>()!;
        runner.Transform.Position = new Vector3(20f, 2f, 0f);
        Assert.True(m_fight.Rig.Host.StepUntil(() => !runner.m_isFalling, 3f, PlayRig.Step), "it never landed");
        // Timing starts from where the runner lands, not from x = 20, since it may drift while
        // falling.
        float x = runner.Transform.Position.X;
        Engine.Rendering.Camera camera = Engine.Rendering.Camera.Main!;
        // Viewport x runs from 0 at the left edge to 1 at the right, so -0.5 lies half a view
        // width beyond the left edge. The distance to the z = 0 plane gives the depth at which the
        // bullets move.
        float target = camera.ViewportToWorld(-0.5f, 0f, camera.DistanceToPlane(0f)).X;

        // The two checks bracket the arrival by 0.1 s. At speed 5 a run of 40 units takes 8 s, so
        // the runner must still be active at 7.9 s and gone at 8.1 s.
        m_fight.Rig.Seconds((x - target) / runner.m_runSpeed - 0.1f);
        Assert.True(runner.GameObject.ActiveSelf);
        Assert.Equal(target, runner.Transform.Position.X, 0);
        m_fight.Rig.Seconds(0.2f);
        Assert.False(runner.GameObject.ActiveSelf);
    }
}
