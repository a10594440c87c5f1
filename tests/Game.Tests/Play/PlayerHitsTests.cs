/*
 * Calls a robot's operations directly and checks the fields, tweens and scene objects they leave
 * behind. The constructor builds the level, its controller and a long flat box, and xUnit makes a
 * new instance for each case, so no test inherits another's robot. Robot() then brings in a
 * landed, initialised robot, and time moves on through the rig in steps of 0.02 s. The hand-over
 * test calls the level's OnRoleChanged listeners by hand, in place of a character change in play.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>What level objects do to the robot through its operations: hurt, slow-down, blinking, invincibility, coins, power-ups, dash, fade, hand-over.</summary>
public class PlayerHitsTests
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host, content and camera exist
    /// when the first GameObject is created there.
    /// </summary>
    private readonly PlayRig m_rig = new();
    private readonly LevelManagerLoadLevel m_level;
    private readonly PlayerControllerNew m_controller;

    private static float RunSpeed => RobotTemplates.Movement.RunSpeed;

    /// <summary>
    /// The controller sits on the level's own object and is linked by hand. The ground's top is at
    /// y = 0 and reaches x = 600, which leaves room for a second robot at x = 40 and for several
    /// seconds of running.
    /// </summary>
    public PlayerHitsTests()
    {
        m_level = PlayRig.Level(LevelState.start);
        m_controller = m_level.GameObject.Add<PlayerControllerNew>();
        m_level.playerController = m_controller;
        PlayRig.Box("Flat", -10f, 600f, 0f);
    }

    /// <summary>
    /// Starts 0.3 above the ground, so the robot has to fall and land before Ready initialises it.
    /// Give a second robot another x to keep the two apart.
    /// </summary>
    private PlayerRoleNew Robot(string id = "playerbianfu", float x = 0f, bool registerHandOver = false) =>
        m_rig.Ready(new Vector2(x, 0.3f), id, registerHandOver);

    private int LogLines(string text) => m_rig.Host.Log.Entries.Count(e => e.Text == text);

    /// <summary>
    /// The slow-down tests count log lines, and a release build logs nothing until logging is
    /// switched on.
    /// </summary>
    private PlayerRoleNew LoggingRobot()
    {
        PlayerRoleNew role = Robot();
        Log.Enabled = true;
        return role;
    }

    public enum Condition
    {
        Unhurt,
        Invincible,
        Shielded,
        SlowedDown,
        Recovering,
    }

    /// <summary>
    /// Health starts at 3, so one point leaves 2 in all five cases: Hurt itself consults neither
    /// invincibility nor the shield.
    /// </summary>
    [Theory]
    [InlineData(Condition.Unhurt)]
    [InlineData(Condition.Invincible)]
    [InlineData(Condition.Shielded)]
    [InlineData(Condition.SlowedDown)]
    [InlineData(Condition.Recovering)]
    public void A_hurt_always_takes_a_point_whatever_the_robot_is_doing_the_objects_decide_whether_to_hurt(Condition condition)
    {
        PlayerRoleNew role = Robot();
        switch (condition)
        {
            case Condition.Invincible:
                role.StartInvincible(5f);
                break;
            case Condition.Shielded:
                role.SetShield(new GameObject("Shield").Add<Shield>());
                break;
            case Condition.SlowedDown:
                role.SlowDown(1f, 1f, 0.5f);
                break;
            case Condition.Recovering:
                role.SlowDown(1f, 1f, 0.5f);
                // The slow-down holds for 2 s and recovers over 1 s, so 2.5 s lands in the middle
                // of the recovery with its tweens running.
                m_rig.Seconds(2.5f);
                break;
        }
        // Read after the set-up, because two of the conditions have already changed the speed. No
        // step runs between this and the check, so a running tween cannot blur the result.
        float speed = role.moveVelocity_horizontal;

        role.Hurt(1);

        Assert.Equal(2, role.GetHealth());
        Assert.Equal(speed, role.moveVelocity_horizontal);
    }

    /// <summary>
    /// With a recovery time of 1 s the timeline is: held until 2 s, rising until 3 s, then normal.
    /// The checks fall at 1.9 s, 2.5 s and 3.1 s, one in each phase.
    /// </summary>
    [Fact]
    public void A_slow_down_holds_the_speed_for_two_seconds_then_recovers_it_and_the_animation_speed_together()
    {
        PlayerRoleNew role = LoggingRobot();
        // Keeps the entry of the running animation, so that the later checks read the time scale
        // of the same playback.
        var entry = role.skeletonAnimation!.AnimationState!.GetCurrent(0)!;

        role.SlowDown(2f, 1f, 0.4f);
        Assert.Equal((2f, 0.4f, true), (role.moveVelocity_horizontal, entry.TimeScale, role.m_isSlowedDown));
        Assert.Equal(1, LogLines("SlowDown"));
        m_rig.Seconds(1.9f);
        Assert.Equal((2f, 0.4f), (role.moveVelocity_horizontal, entry.TimeScale));
        Assert.Equal(2f, PlayRig.Velocity(role).X, 3);

        // Now 2.5 s in, half of the recovery: the time scale has gone from 0.4 about halfway to 1,
        // near 0.7. The flag stays set until the recovery is complete.
        m_rig.Seconds(0.6f);
        Assert.InRange(role.moveVelocity_horizontal, 3.5f, 4.5f);
        Assert.InRange(entry.TimeScale, 0.6f, 0.8f);
        Assert.True(role.m_isSlowedDown);

        m_rig.Seconds(0.6f);
        Assert.Equal((RunSpeed, 1f, false), (role.moveVelocity_horizontal, entry.TimeScale, role.m_isSlowedDown));
    }

    [Fact]
    public void A_second_slow_down_while_one_runs_is_ignored_entirely()
    {
        PlayerRoleNew role = LoggingRobot();
        role.SlowDown(2f, 1f, 0.4f);

        // Differs from the first call in all three arguments, so whichever of them leaked through
        // would show in the speed, the recovery time or the log.
        role.SlowDown(0.5f, 5f, 0.1f);

        Assert.Equal(2f, role.moveVelocity_horizontal);
        Assert.Equal(1, LogLines("SlowDown"));
        // Past the first call's 3 s in total. Had the second call's recovery of 5 s been taken
        // over, the speed would still be short of RunSpeed here.
        m_rig.Seconds(3.2f);
        Assert.Equal(RunSpeed, role.moveVelocity_horizontal);
        role.SlowDown(0.5f, 5f, 0.1f);
        Assert.Equal(0.5f, role.moveVelocity_horizontal);
    }

    /// <summary>
    /// The speed and animation tweens share one id, so a single Kill reports 2. The slowed-down
    /// flag is cleared by the recovery's completion, which a killed tween does not reach.
    /// </summary>
    [Fact]
    public void Killing_the_recovery_by_its_id_stops_both_tweens_and_leaves_the_robot_unable_to_be_slowed_again()
    {
        PlayerRoleNew role = Robot();
        var entry = role.skeletonAnimation!.AnimationState!.GetCurrent(0)!;
        role.SlowDown(2f, 1f, 0.4f);
        m_rig.Seconds(2.5f);

        Assert.Equal(2, Tween.Kill(PlayerRoleNew.VelocityTweenId));
        float speed = role.moveVelocity_horizontal, scale = entry.TimeScale;
        m_rig.Seconds(2f);

        Assert.Equal((speed, scale, true), (role.moveVelocity_horizontal, entry.TimeScale, role.m_isSlowedDown));
        // Ignored because m_isSlowedDown is still true; code that kills this id has to reckon with
        // that.
        role.SlowDown(0.5f, 1f, 0.5f);
        Assert.Equal(speed, role.moveVelocity_horizontal);
    }

    /// <summary>
    /// The first call alone would end at 5 s. The second comes at 3 s and moves the end to 8 s,
    /// which the checks at 7.9 s and 8.1 s enclose.
    /// </summary>
    [Fact]
    public void Invincibility_called_again_lasts_its_full_time_from_the_second_call()
    {
        PlayerRoleNew role = Robot();
        role.StartInvincible(5f);
        m_rig.Seconds(3f);
        Assert.False(role.canBeAttacked);

        role.StartInvincible(5f);
        m_rig.Seconds(4.9f);
        Assert.False(role.canBeAttacked);
        m_rig.Seconds(0.2f);
        Assert.True(role.canBeAttacked);
    }

    /// <summary>
    /// One blink is an interval on and an interval off, so the count is total / (2 * interval): 1 /
    /// 0.2 = 5, 0.5 / 0.1 = 5 and 0.6 / 0.2 = 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 5)]
    [InlineData(0.5f, 0.05f, 5)]
    [InlineData(0.6f, 0.1f, 3)]
    public void A_flash_blinks_total_over_two_intervals_times_and_ends_in_the_normal_colours(float total, float interval, int blinks)
    {
        PlayerRoleNew role = Robot();
        Renderer renderer = role.skeletonAnimation!;
        var block = new MaterialPropertyBlock();

        role.Flash(total, interval);
        Assert.Equal((blinks, interval), (role.mechaFlash!.flashCount, role.mechaFlash.interval));
        int rises = 0;
        float last = 0f;
        // Samples once per step for the whole flash plus 20 steps (0.4 s), so that a surplus blink
        // after the end would be counted too.
        for (int i = 0; i < (int)(total / PlayRig.Step) + 20; i++)
        {
            renderer.GetPropertyBlock(block);
            float phase = block.GetFloat(ShaderProperties.FillPhase);
            // A blink is counted when the fill phase is higher than in the previous sample. This
            // relies on the phase jumping up at once; a gradual climb would count several times.
            if (phase > last)
            {
                rises++;
                Assert.Equal(Color.White, block.GetColor(ShaderProperties.FillColor));
            }
            last = phase;
            m_rig.Steps(1);
        }

        Assert.Equal(blinks, rises);
        // The last step ran after the last sample, so the block has to be read again.
        renderer.GetPropertyBlock(block);
        Assert.Equal(0f, block.GetFloat(ShaderProperties.FillPhase));
    }

    /// <summary>
    /// The number thrown is the smaller of the purse and 3: with 7 coins, 3 fly and 4 stay.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(7, 3, 4)]
    public void Dropping_coins_throws_up_to_three_into_the_scene_where_they_fly_and_fade(int coins, int dropped, int left)
    {
        PlayerRoleNew role = Robot();
        m_controller.coinCount = coins;

        role.DropCoins();

        Assert.Equal(left, m_controller.coinCount);
        // Collected before any step runs, so positions and velocities are still those of the
        // throw.
        List<Rigidbody2D> flying = DroppedCoins();
        Assert.Equal(dropped, flying.Count);
        foreach (Rigidbody2D coin in flying)
        {
            // Without a parent the coins do not travel along with the running robot.
            Assert.Null(coin.Transform.Parent);
            Assert.True(coin.GameObject.ActiveInHierarchy);
            Assert.Equal(role.coinParent!.Position.Y, coin.Transform.Position.Y, 3);
            // Coins may go left or right, hence the absolute value. X and Y of the force vectors
            // are the lower and upper bound of a range.
            Assert.InRange(MathF.Abs(coin.Velocity.X), role.horizontalForce.X, role.horizontalForce.Y);
            Assert.InRange(coin.Velocity.Y, role.verticalForce.X, role.verticalForce.Y);
        }
        m_rig.Seconds(0.4f);
        Assert.All(flying, c => Assert.Equal(1f, c.GameObject.GetInChildren<SpriteRenderer>()!.Color.A));

        // 3.2 s after the throw the coins have left the scene altogether, not just turned
        // transparent.
        m_rig.Seconds(2.8f);
        Assert.Empty(DroppedCoins());
    }

    /// <summary>
    /// Requiring no parent leaves out objects of the same name that still hang under another
    /// object.
    /// </summary>
    private static List<Rigidbody2D> DroppedCoins() =>
        Finder.FindAll<Rigidbody2D>().Where(b => b.GameObject.Name.StartsWith("DropCoin", StringComparison.Ordinal) && b.Transform.Parent == null).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Holding_a_new_magnet_or_shield_destroys_the_old_one_and_only_the_held_one_is_cleared(bool shield)
    {
        PlayerRoleNew role = Robot();
        // The shared base type Behaviour lets one body test both kinds; the local functions below
        // choose the matching operation.
        Behaviour first = shield ? new GameObject("First").Add<Shield>() : new GameObject("First").Add<Magnet>();
        Behaviour second = shield ? new GameObject("Second").Add<Shield>() : new GameObject("Second").Add<Magnet>();
        Behaviour? Held() => shield ? role.m_curShield : role.m_curMagnet;
        void Set(Behaviour b)
        {
            if (shield)
            {
                role.SetShield((Shield)b);
            }
            else
            {
                role.SetMagnet((Magnet)b);
            }
        }
        void Clear(Behaviour b)
        {
            if (shield)
            {
                role.ClearShield((Shield)b);
            }
            else
            {
                role.ClearMagnet((Magnet)b);
            }
        }

        Set(first);
        // Setting the held object again must not count as a replacement, or it would destroy
        // itself.
        Set(first);
        Assert.True(first.GameObject.ActiveSelf);
        Set(second);
        // The old object is inactive at once, but its destruction takes effect with the next step.
        Assert.False(first.GameObject.ActiveSelf);
        m_rig.Steps(1);
        Assert.False(EngineObject.Exists(first));
        Assert.Same(second, Held());

        // Clearing an object that is no longer held leaves the new one in place, so a late call
        // from the old one does no harm.
        Clear(first);
        Assert.Same(second, Held());
        Clear(second);
        Assert.Null(Held());
    }

    [Fact]
    public void The_hand_over_puts_the_change_robot_at_this_height_in_this_state_with_this_health_and_hides_this_shadow()
    {
        // This robot alone registers a listener; the one it changes to is left at the default of
        // false.
        PlayerRoleNew chosen = Robot(registerHandOver: true);
        PlayerRoleNew change = Robot("playermao", x: 40f);
        // Lifts the second robot to a height of 6, so that taking over the first one's height is
        // visible.
        change.Transform.Position = new Vector3(40f, 6f, 0f);
        chosen.Hurt(1);
        chosen.SetShield(new GameObject("Shield").Add<Shield>());
        Vector3 here = chosen.Transform.Position;

        // Iterates over a copy, so a listener may add or remove entries without breaking the loop.
        foreach (Action<PlayerRoleNew> listener in m_level.OnRoleChanged.ToArray())
        {
            listener(change);
        }

        // X stays the second robot's own 40, while Y and Z come from the chosen one.
        Assert.Equal(new Vector3(40f, here.Y, here.Z), change.Transform.Position);
        Assert.Equal(PlayerStateNew.Run, change.playerState);
        Assert.Null(chosen.m_curShield);
        Assert.Equal(2, change.GetHealth());
        Assert.Equal(1, change.m_healthSystem!.GetInChildren<HealthBar>()!.m_indexCurGreenBlood);
        Assert.False(chosen.m_goShadow!.ActiveSelf);
        Assert.True(change.m_goShadow!.ActiveSelf);
    }

    [Fact]
    public void Only_the_chosen_robot_hands_over_and_a_robot_without_a_health_bar_hands_over_without_copying()
    {
        // Landed skips InitRole, so this robot has neither a health bar nor a registered listener.
        PlayerRoleNew chosen = m_rig.Landed(new Vector2(0f, 0.3f));
        PlayerRoleNew change = Robot("playermao", x: 40f);
        Assert.DoesNotContain(m_level.OnRoleChanged, listener => listener.Target == chosen || listener.Target == change);
        chosen.SetPlayerState(PlayerStateNew.Jump);

        chosen.HandOverTo(change);

        // The state is copied all the same, and the second robot keeps its own 3 points.
        Assert.Equal((PlayerStateNew.Jump, 3), (change.playerState, change.GetHealth()));
    }

    [Fact]
    public void The_speed_effect_turns_to_its_angle_plays_and_fades_its_swooshes_after_its_time()
    {
        PlayerRoleNew role = Robot();

        role.ShowSpeedEffect(30f, 0.5f, playSound: true);

        Assert.Equal(30f, role.m_goSpeedEffect!.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(30f, role.m_transDashRotate!.LocalEulerAngles.Z, 3);
        Assert.True(role.m_particleSpeedEffect!.IsPlaying);
        Assert.Equal(0.5f, role.m_particleSpeedEffect.Duration);
        Assert.True(role.go_Dash!.ActiveSelf);
        Assert.Equal(Color.White, role.m_skeletonAnim_dash1!.Color);
        Assert.Equal(1, m_rig.Played(AudioNames.SkillLaunch));

        m_rig.Seconds(0.6f);
        // At 0.6 s the effect's 0.5 s are over and the second swoosh is part of the way through
        // its fade; at 1 s both are transparent.
        Assert.InRange(role.m_skeletonAnim_dash2!.Color.A, 0.4f, 0.9f);
        m_rig.Seconds(0.4f);
        Assert.Equal(0f, role.m_skeletonAnim_dash1.Color.A);
        Assert.Equal(0f, role.m_skeletonAnim_dash2.Color.A);

        // A second dash while the first streaks still fly starts afresh, and its sound may be long gone when it fades.
        role.ShowSpeedEffect(0f, 3f, playSound: true);
        role.ShowSpeedEffect(0f, 0.2f, playSound: false);
        Assert.Equal(0.2f, role.m_particleSpeedEffect.Duration);
        // Outlasts the first call's 3 s as well, so anything left over from it would have run by
        // now and logged its exception.
        m_rig.Seconds(3.5f);
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Exception));
        Assert.DoesNotContain(m_rig.Host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("duration", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Fading_out_takes_the_robot_and_the_other_skeleton_given_to_transparent(bool fadeSelf, bool withOther)
    {
        PlayerRoleNew role = Robot();

        role.FadeOut(0.5f, fadeSelf, withOther ? role.m_driverSkeleton : null);
        // 0.25 s is 12.5 steps and rounds to 12, so the fade is just under half done.
        m_rig.Seconds(0.25f);
        if (fadeSelf)
        {
            Assert.InRange(role.skeletonAnimation!.Color.A, 0.3f, 0.7f);
        }
        m_rig.Seconds(0.3f);

        // At about 0.54 s the fade of 0.5 s is over. A skeleton that was not asked to fade must
        // still be fully opaque.
        Assert.Equal(fadeSelf ? 0f : 1f, role.skeletonAnimation!.Color.A);
        Assert.Equal(withOther ? 0f : 1f, role.m_driverSkeleton!.Color.A);
    }
}
