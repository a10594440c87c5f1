/*
 * Plays a robot against the walking bot and its parts in a small running level. Some tests let the
 * robot run and jump for real, so that physics decides between a stomp and a crash; others call
 * the crash part, the wake zone or the stomp handler directly to isolate one rule. The outcome is
 * read from the robot's health, the combo score, the sounds played and which objects still exist.
 * Objects that will be detached or destroyed are fetched beforehand, because they cannot be
 * reached through the bot later.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The walking bot of the layouts: stomped, crashed into, shattered, dashed through, and its drops.</summary>
public class EnemyTests
{
    /// <summary>
    /// Distance before the bot at which the scripted robot jumps. At speed 6 it lands on the bot's
    /// head, as the stomp cases below confirm.
    /// </summary>
    private const float ScriptedPlayerLead = 4.4f;

    private readonly EnemyRig m_rig = new();

    /// <summary>
    /// Places the layout piece and returns the bot inside it. With the default speed of 0 it stands
    /// still, so a test can rely on its position.
    /// </summary>
    private EnemyNew_AutoMoveLeft Bug(float x, float speed = 0f)
    {
        var record = new Json_EditPrefab { moveSpeedX = speed, animScale = 1 };
        return EnemyRig.Piece<EditPrefab_MoveLeftRobot>(EnemyTemplates.Bug, x, record)._enemy!;
    }

    [Theory]
    // Jumping this far before the bot, at this running speed, lands on its head: a stomp.
    [InlineData(4.0f, 6f, true)]
    [InlineData(4.4f, 6f, true)]
    [InlineData(4.8f, 6f, true)]
    [InlineData(3.1f, 4.5f, true)]
    // Running in along the ground: a crash into its side.
    [InlineData(0f, 6f, false)]
    [InlineData(0f, 4.5f, false)]
    public void A_robot_landing_on_the_bot_stomps_it_and_one_running_into_its_side_crashes(float jumpLead, float speed, bool stomp)
    {
        EnemyNew_AutoMoveLeft bug = Bug(30f);
        PlayerRoleNew role = m_rig.Robot();
        role.moveVelocity_horizontal = speed;
        // Starting from 4 tells the outcomes apart: a stomp makes it 5, a crash drops it to 0.
        m_rig.Counter!.m_scoreCur = 4;
        m_rig.Play.Sound.Clear();
        // A lead of 0 means no jump at all, and the robot simply runs on into the bot's side.
        if (jumpLead > 0f)
        {
            Assert.True(m_rig.Play.Host.StepUntil(() => role.Transform.Position.X >= 30f - jumpLead, 8f, PlayRig.Step));
            Assert.True(role.Jump());
        }
        // Kept now, since a stomped bot is gone by the time its existence is checked.
        GameObject enemy = bug.GameObject;
        bool bounced = false;

        // Both a stomp and a crash mark the bot destroyed, so this wait ends either way. The
        // upward speed one step later tells which it was.
        Assert.True(m_rig.Play.Host.StepUntil(() => bug.isDestroyed, 8f, PlayRig.Step));
        m_rig.Play.Steps(1);
        bounced = PlayRig.Velocity(role).Y > 5f;

        Assert.True(bug.isDestroyed);
        Assert.True(stomp == bounced, "kill " + m_rig.Play.Played(AudioNames.KillEnemy) + " bump " + m_rig.Play.Played(AudioNames.PlayerBump) + " vy " + PlayRig.Velocity(role).Y + " y " + role.Transform.Position.Y);
        Assert.Equal(stomp ? 1 : 0, m_rig.Play.Played(AudioNames.KillEnemy));
        Assert.Equal(stomp ? 0 : 1, m_rig.Play.Played(AudioNames.PlayerBump));
        // The robot starts with three points of health, and a crash costs one.
        Assert.Equal(stomp ? 3 : 2, role.GetHealth());
        // The stomp gives the pending point; the crash loses it and ends the chain.
        Assert.Equal(stomp ? 5 : 0, m_rig.Counter.m_scoreCur);
        m_rig.Play.Seconds(0.3f);
        // Only the stomped bot is removed; after a crash its object stays in the scene.
        Assert.Equal(!stomp, EngineObject.Exists(enemy));
    }

    /// <summary>
    /// How the robot is protected when the bot touches it. Public because a public test method
    /// takes it as a parameter.
    /// </summary>
    public enum Robot { Invincible, Shielded, Dashing }

    [Theory]
    [InlineData(Robot.Invincible, false)]
    [InlineData(Robot.Shielded, false)]
    [InlineData(Robot.Dashing, true)]
    public void A_crash_leaves_a_guarded_robot_alone_and_a_dashing_robot_breaks_the_bot(Robot robot, bool broken)
    {
        EnemyNew_AutoMoveLeft bug = Bug(30f);
        PlayerRoleNew role = m_rig.Robot();
        m_rig.Counter!.m_scoreCur = 4;
        // Only the shielded robot can be attacked, so there the shield alone must protect it. The
        // other two cannot be hurt, and what sets them apart is the dash state.
        role.canBeAttacked = robot == Robot.Shielded;
        if (robot == Robot.Shielded)
        {
            role.m_curShield = new GameObject("Shield").Add<Shield>();
        }
        if (robot == Robot.Dashing)
        {
            role.playerState = PlayerStateNew.Dash;
        }

        // The contact is reported by hand, so neither the robot's path nor its timing matters.
        bug.GetInChildren<CrashPart_Base>()!.OnPlayerEnter(role);

        Assert.Equal(broken, bug.isDestroyed);
        Assert.Equal(3, role.GetHealth());
        // Breaking the bot by dashing earns the pending point, while a guarded touch neither gains
        // nor loses any.
        Assert.Equal(broken ? 5 : 4, m_rig.Counter.m_scoreCur);
        m_rig.Play.Seconds(0.3f);
        Assert.Equal(!broken, EngineObject.Exists(bug.GameObject));
    }

    [Fact]
    public void A_crash_at_the_robots_end_of_the_level_does_nothing()
    {
        EnemyNew_AutoMoveLeft bug = Bug(30f);
        PlayerRoleNew role = m_rig.Robot();
        // In the running level an unguarded crash would cost health and destroy the bot, so the
        // state alone must prevent both.
        m_rig.Level.m_levelState = LevelState.playerEnd;

        bug.GetInChildren<CrashPart_Base>()!.OnPlayerEnter(role);

        Assert.False(bug.isDestroyed);
        Assert.Equal(3, role.GetHealth());
    }

    [Fact]
    public void A_shield_shatters_the_bot_its_pieces_leave_low_and_forward_and_it_gives_its_point_once()
    {
        EnemyNew_AutoMoveLeft bug = Bug(10f);
        m_rig.Counter!.m_scoreCur = 0;
        List<GameObject> pieces = bug.m_arrayShow;
        // Carries the tag but no Shield component, so the tag is enough for the bot to react.
        var shield = new GameObject("Shield") { Tag = EnemyNew_Base.ShieldTag };
        shield.Transform.Position = new Vector3(6f, 0.8f, 0f);
        shield.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D ring = shield.Add<BoxCollider2D>();
        ring.IsTrigger = true;
        m_rig.Play.Steps(1);

        // The shield first spends a step at 6, clear of the bot at 10, and then moves into it, so
        // that the overlap begins as a new contact.
        shield.Transform.Position = new Vector3(9.5f, 0.8f, 0f);
        m_rig.Play.Steps(2);

        Assert.True(bug.isDestroyed);
        Assert.False(EngineObject.Exists(bug.GameObject));
        Assert.Equal(1, m_rig.Play.Played(AudioNames.KillEnemy));
        Assert.Equal(1, m_rig.Counter.m_scoreCur);
        foreach (GameObject piece in pieces)
        {
            Assert.True(piece.ActiveSelf);
            // The pieces have been detached, which is why they outlive the bot's object.
            Assert.Null(piece.Transform.Parent);
            Vector2 v = piece.Get<Rigidbody2D>()!.Velocity;
            // Direction of flight above the horizontal. The range of 5 to 20 encloses the angles
            // checked in the next test.
            float degrees = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
            Assert.InRange(degrees, 5f, 20f);
        }
        // With its handler cleared, the zone can no longer give the point a second time.
        Assert.Null(bug.m_encourageSystem_Right!.OnEnter);
    }

    /// <summary>
    /// The angle is just under half a degree per unit of r: 15 gives about 7.5 and 39 about 19.5.
    /// Angle returns radians, hence the conversion.
    /// </summary>
    [Theory]
    [InlineData(15, 7.49f)]
    [InlineData(39, 19.48f)]
    public void Debris_angles_run_from_seven_and_a_half_to_nineteen_and_a_half_degrees(int r, float degrees) =>
        Assert.Equal(degrees, Debris.Angle(r) * 180f / MathF.PI, 1);

    [Fact]
    public void Drops_fan_out_each_a_step_further_and_higher_than_the_one_before()
    {
        var go = new GameObject("Enemy");
        EnemyNew_Base enemy = go.Add<EnemyNew_Base>();
        enemy.canDrop = true;
        // Equal components pin the base push, 2 sideways here and 5 upwards below, so exact speeds
        // can be expected.
        enemy.addForce_dropObjHorizontal = new Vector2(2f, 2f);
        enemy.addForce_dropObjVertical = new Vector2(5f, 5f);
        enemy.dropObjs = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var drop = new GameObject("Drop" + i, go.Transform);
            Rigidbody2D body = drop.Add<Rigidbody2D>();
            // With a mass of 1 and no gravity, the speeds read back after a step are the pushes
            // themselves.
            body.Mass = 1f;
            body.GravityScale = 0f;
            drop.Add<CircleCollider2D>().Radius = 0.1f;
            drop.SetActive(false);
            enemy.dropObjs[i] = drop;
        }
        m_rig.Play.Steps(1);

        enemy.Die();
        m_rig.Play.Steps(1);

        for (int i = 0; i < 3; i++)
        {
            GameObject drop = enemy.dropObjs[i];
            Assert.True(drop.ActiveSelf);
            Assert.Null(drop.Transform.Parent);
            Vector2 v = drop.Get<Rigidbody2D>()!.Velocity;
            // Each drop adds 1.5 sideways and 1 upwards, giving (2, 5), (3.5, 6) and (5, 7).
            Assert.Equal(2f + 1.5f * i, v.X, 2);
            Assert.Equal(5f + i, v.Y, 2);
        }
        m_rig.Play.Seconds(0.3f);
        Assert.False(EngineObject.Exists(go));
        // Drops are detached on death, so removing the enemy does not take them along.
        Assert.True(EngineObject.Exists(enemy.dropObjs[2]));
    }

    [Fact]
    public void A_stomped_bot_throws_its_coins_forward_and_the_robot_bouncing_off_it_takes_them_all()
    {
        EnemyNew_AutoMoveLeft bug = Bug(30f);
        PlayerRoleNew role = m_rig.Robot();
        role.moveVelocity_horizontal = 6f;
        // Inactive children have to be included, because the coins stay hidden until the bot dies.
        List<CoinNew_Enemy> coins = bug.GetAllInChildren<CoinNew_Enemy>(activeOnly: false);
        Assert.Equal(EnemyTemplates.DropCoins, coins.Count);
        Assert.All(coins, c => Assert.False(c.GameObject.ActiveInHierarchy));

        Assert.True(m_rig.Play.Host.StepUntil(() => role.Transform.Position.X >= 30f - ScriptedPlayerLead, 8f, PlayRig.Step));
        Assert.True(role.Jump());
        Assert.True(m_rig.Play.Host.StepUntil(() => bug.isDestroyed, 3f, PlayRig.Step));
        m_rig.Play.Steps(1);
        // Cleared after the kill, so that the count at the end covers the coins alone.
        m_rig.Play.Sound.Clear();

        float previousSpeed = 0f;
        foreach (CoinNew_Enemy coin in coins)
        {
            // The body that flies belongs to the coin's parent, and that parent is what gets
            // detached from the bot.
            Transform carrier = coin.Transform.Parent!;
            Assert.Null(carrier.Parent);
            Assert.True(coin.GameObject.ActiveInHierarchy);
            Vector2 v = carrier.GameObject.Get<Rigidbody2D>()!.Velocity;
            // Each coin must be faster sideways than the one before it in the list, so they spread
            // instead of flying as a clump.
            Assert.True(v.X > previousSpeed && v.Y > 3f, "a coin thrown at " + v);
            previousSpeed = v.X;
            // Not to be taken while it leaves the bot.
            Assert.False(coin.selfCollider!.Enabled);
        }

        m_rig.Play.Seconds(3f);
        Assert.All(coins, c => Assert.False(EngineObject.Exists(c), "a coin left at " + c.Transform.Position));
        Assert.Equal(EnemyTemplates.DropCoins, m_rig.Play.Played(AudioNames.GetMoney));
    }

    [Fact]
    public void The_robot_coming_near_sets_the_bot_walking_left_and_it_takes_its_piece_with_it_ten_seconds_later()
    {
        EnemyNew_AutoMoveLeft bug = Bug(60f, speed: 2f);
        GameObject piece = bug.Transform.Parent!.GameObject;
        PlayerRoleNew role = m_rig.Robot();
        // A robot that cannot be attacked leaves the bot whole if they meet, so a crash does not
        // spoil the ten-second check.
        role.canBeAttacked = false;

        Assert.True(m_rig.Play.Host.StepUntil(() => bug.m_isMoving, 10f, PlayRig.Step));
        // Waking happens around WakeDistance; the margins allow for running on between steps and
        // for the width of the zone and the robot.
        Assert.InRange(role.Transform.Position.X, 60f - EnemyTemplates.WakeDistance - 2f, 60f - EnemyTemplates.WakeDistance + 1f);
        m_rig.Play.Seconds(1f);
        Assert.InRange(bug.selfRigid!.Velocity.X, -2.1f, -1.8f);
        Assert.Equal(EnemyNew_AutoMoveLeft.AnimCrawl, bug.skeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.True(bug.Transform.Position.Y > -0.1f, "the walking bot fell through the ground");

        // Together with the second above this makes 10.2 seconds since the bot set off, just past
        // its limit.
        m_rig.Play.Seconds(9.2f);
        Assert.False(EngineObject.Exists(piece));
    }

    [Fact]
    public void The_wake_zone_answers_only_a_robot_and_only_once()
    {
        EnemyNew_AutoMoveLeft bug = Bug(60f, speed: 2f);
        EnemyNew_AutoMoveInteractionTrigger zone = bug.GetInChildren<EnemyNew_AutoMoveInteractionTrigger>()!;
        var stranger = new GameObject("Ball");
        stranger.Transform.Position = new Vector3(-30f, 5f, 0f);
        BoxCollider2D box = stranger.Add<BoxCollider2D>();

        // An ordinary collider without a robot must not start the bot. Calling the handler
        // directly keeps physics out of it.
        zone.OnTriggerEnter2D(box);
        Assert.False(bug.m_isStarted);

        PlayerRoleNew role = m_rig.Robot();
        zone.OnTriggerEnter2D(role.GameObject.Get<Collider2D>()!);
        Assert.True(bug.m_isStarted);
        Assert.True(zone.m_isTriggered);
    }

    [Fact]
    public void A_stomp_stops_a_walking_bot_at_once()
    {
        EnemyNew_AutoMoveLeft bug = Bug(20f, speed: 3f);
        bug.StartMoving();
        // A few steps get the bot walking, so there is a speed for the stomp to take away.
        m_rig.Play.Steps(5);
        PlayerRoleNew role = m_rig.Robot();

        // The robot stands far off at 0 and serves only as the argument, so no real contact
        // interferes.
        bug.OnStomped(role);
        m_rig.Play.Steps(1);

        Assert.Equal(0f, bug.moveSpeedX);
        Assert.Equal(0f, bug.selfRigid!.Velocity.X, 3);
    }

    [Fact]
    public void A_walking_bot_reaching_the_wall_is_switched_off()
    {
        EnemyNew_AutoMoveLeft bug = Bug(20f, speed: 4f);
        var wall = new GameObject("Wall");
        // Three units to the left of the bot, which covers them in about 0.75 seconds at speed 4;
        // the 1.2 seconds below leave a margin.
        wall.Transform.Position = new Vector3(17f, 1f, 0f);
        BoxCollider2D box = wall.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, 4f);
        wall.Add<DestroyMoveEnemy>();

        bug.StartMoving();
        m_rig.Play.Seconds(1.2f);

        // The bot is switched off rather than destroyed, so its object can still be asked for its
        // state.
        Assert.False(bug.GameObject.ActiveSelf);
    }
}
