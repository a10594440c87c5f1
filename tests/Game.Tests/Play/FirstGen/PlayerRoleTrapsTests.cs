/*
 * Puts the robot into each trap on flat ground and checks how it is held, what a tap does to it
 * and how it gets going again. Tests start from Landed, enter a trap through the robot's own Enter
 * methods or by writing playerState, then let game time pass through m_rig before looking again.
 * Taps go straight to OnClicked, except in the test that sends a screen tap through the input.
 * Checks made before any further step show what a call changes at once; those after Seconds or
 * Until show what needs falling, an animation or a timer.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using Values = RoboIslands.Content.FirstGenRobotTemplate.Values;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The bubble, the ice and the land mine on the robot, and the child's tap that frees it.</summary>
public class PlayerRoleTrapsTests
{
    private readonly FirstGenRig m_rig = new();
    /// <summary>
    /// Cheers raised by action_happy. xUnit builds a new instance of the class for each test case,
    /// so the count starts at zero.
    /// </summary>
    private int m_happy;

    private PlayerRole Landed(Action<PlayerRole>? before = null)
    {
        // The ground has to be there before the robot, which m_rig.Landed brings down onto it.
        PlayRig.Box("Flat", -20f, 600f, 0f);
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f), before);
        // Subscribed after the landing, so cheers raised earlier are not counted.
        role.action_happy += () => m_happy++;
        return role;
    }

    /// <summary>
    /// A missing skeleton, state or track entry gives null, so a comparison fails with a readable
    /// difference instead of a null reference.
    /// </summary>
    private static string? Track0(Engine.Animation.SkeletonAnimation? skeleton) => skeleton?.AnimationState?.GetCurrent(0)?.AnimationName;

    [Fact]
    public void A_bubble_lifts_the_robot_then_bobs_it_until_a_tap_after_which_it_falls_and_runs_on_only_after_landing()
    {
        PlayerRole role = Landed();
        float ground = role.Transform.Position.Y;
        role.EnterBubble();
        // With Simulated off, physics no longer moves the body, so the rise and bob checked below
        // come from the bubble code setting the position.
        Assert.Equal((PlayerState.Bubble, false, false), (role.playerState, role.canBeAttacked, role.selfRigid!.Simulated));
        Assert.True(role.bubble!.ActiveSelf);
        Assert.Equal((PlayerRole.AnimBubbleIdle, PlayerRole.AnimIdle), (Track0(role.bubbleAnim), m_rig.Track0));

        m_rig.Seconds(Values.BubbleRiseSeconds + 0.02f);
        float top = ground + Values.BubbleRise;
        Assert.Equal(top, role.Transform.Position.Y, 1);
        // low starts at the top and high at the smallest float, so the samples decide both. The
        // bob may reach BubbleBob below the top but not rise above it, and x must not drift.
        float low = top, high = float.MinValue, x = role.Transform.Position.X;
        for (int i = 0; i < 150; i++)
        {
            m_rig.Steps(1);
            low = MathF.Min(low, role.Transform.Position.Y);
            high = MathF.Max(high, role.Transform.Position.Y);
        }
        Assert.Equal(top - Values.BubbleBob, low, 1);
        Assert.True(high <= top + 0.01f);
        Assert.Equal(x, role.Transform.Position.X, 3);
        Assert.Equal(PlayerState.Bubble, role.playerState);

        role.OnClicked();
        Assert.Equal(1, m_happy);
        Assert.True(role.selfRigid.Simulated);
        Engine.Animation.TrackEntry burst = role.bubbleAnim!.AnimationState!.GetCurrent(0)!;
        Assert.Equal((PlayerRole.AnimBubbleBurst, PlayerRole.BubbleBurstTimeScale), (burst.AnimationName, burst.TimeScale));
        // The tap only starts the fall. Three steps later the state is still Bubble, but the robot
        // is already below the lowest point of the bob, so it is falling and not bobbing.
        m_rig.Steps(3);
        Assert.Equal(PlayerState.Bubble, role.playerState);
        Assert.True(role.Transform.Position.Y < top - Values.BubbleBob);

        Assert.True(m_rig.Until(() => role.isOnGround));
        Assert.Equal((PlayerState.Run_Normal, Values.RunSpeed, PlayerRole.AnimRun), (role.playerState, role.moveVelocity, m_rig.Track0));
        // One log line shows that the landing reset ran once, and the null action_fallOnGround
        // shows that the landing callback is cleared after use.
        Assert.Equal(1, m_rig.LogLines("ResetVelocity_FallOnGround"));
        Assert.Null(role.action_fallOnGround);
        Assert.False(role.bubble.ActiveSelf);
        m_rig.Steps(5);
        Assert.True(m_rig.Velocity.X > Values.RunSpeed - 0.1f);
    }

    [Fact]
    public void A_second_tap_during_the_fall_plays_the_burst_again_and_restarts_the_five_seconds()
    {
        PlayerRole role = Landed();
        role.EnterBubble();
        m_rig.Seconds(1.5f);
        role.OnClicked();
        Engine.Animation.TrackEntry first = role.bubbleAnim!.AnimationState!.GetCurrent(0)!;
        // Short enough that the robot is still in the air, so the second tap again meets the
        // Bubble state.
        m_rig.Seconds(0.2f);
        Assert.Equal(PlayerState.Bubble, role.playerState);

        role.OnClicked();
        Engine.Animation.TrackEntry second = role.bubbleAnim.AnimationState.GetCurrent(0)!;
        // A different track entry proves that the animation was started afresh, since the name
        // alone would be the same for a burst still playing.
        Assert.NotSame(first, second);
        Assert.Equal(PlayerRole.AnimBubbleBurst, second.AnimationName);
        Assert.Equal(2, m_happy);

        // This is 4.9 s after the second tap but 5.1 s after the first. Had the first tap's timer
        // been left running, the robot could already be attacked here; at 5.04 s after the second
        // tap it can.
        m_rig.Seconds(4.9f);
        Assert.False(role.canBeAttacked);
        m_rig.Seconds(0.14f);
        Assert.True(role.canBeAttacked);
        Assert.Equal(PlayerState.Run_Normal, role.playerState);
    }

    [Theory]
    [InlineData(PlayerState.Frozen)]
    [InlineData(PlayerState.Electric)]
    public void Ice_holds_the_robot_until_a_tap_and_the_end_of_the_ice_animation(PlayerState trap)
    {
        PlayerRole role = Landed();
        role.EnterFrozen(-1f);
        // EnterFrozen serves both cases; writing the state afterwards lets the Electric case go
        // through the same ice and the same release.
        role.playerState = trap;
        Assert.Equal((0f, false, PlayerRole.AnimIdle), (role.moveVelocity, role.canBeAttacked, m_rig.Track0));
        Assert.True(role.frozen!.ActiveSelf);
        Engine.Animation.TrackEntry ice = role.frozenAnim!.AnimationState!.GetCurrent(0)!;
        // A time scale of zero holds the ice on its first frame, which is why TrackTime is still 0
        // a second later. The tap frees the robot by letting this animation run.
        Assert.Equal((PlayerRole.AnimIce, 0f), (ice.AnimationName, ice.TimeScale));
        m_rig.Seconds(1f);
        Assert.Equal((trap, 0f), (role.playerState, ice.TrackTime));
        Assert.Equal(0f, m_rig.Velocity.X, 2);

        // The second tap cheers again but must leave the time scale at 1, so tapping more does not
        // speed up the thaw.
        role.OnClicked();
        role.OnClicked();
        Assert.Equal((2, 1f), (m_happy, ice.TimeScale));
        // Checks both sides of the end of the animation: 0.1 s before it the robot is still held,
        // and 0.06 s after it the robot runs.
        m_rig.Seconds(EnemyRigs.IceBreakDuration - 0.1f);
        Assert.Equal(trap, role.playerState);
        m_rig.Seconds(0.16f);
        Assert.Equal((PlayerState.Run_Normal, Values.RunSpeed, PlayerRole.AnimRun), (role.playerState, role.moveVelocity, m_rig.Track0));
        Assert.True(role.frozen.ActiveSelf, "the ice is not hidden: its animation ends with it gone");
        Assert.Equal(37, role.mechaFlash!.flashCount);

        // The ice ended 0.06 s earlier, so these checks fall about 4.96 s and 5.10 s after the
        // release, on either side of five seconds of invincibility.
        m_rig.Seconds(4.9f);
        Assert.False(role.canBeAttacked);
        m_rig.Seconds(0.14f);
        Assert.True(role.canBeAttacked);
    }

    [Fact]
    public void A_lifts_frozen_hold_tapped_only_cheers()
    {
        PlayerRole role = Landed();
        // Writing the state without EnterFrozen leaves the ice object inactive. The tap then has
        // no ice animation to start, so nothing ends the hold and the robot stays open to attack.
        role.playerState = PlayerState.Frozen;
        role.RefreshAnimation();
        Assert.Equal(PlayerRole.AnimIdle, m_rig.Track0);

        role.OnClicked();
        m_rig.Seconds(2f);
        Assert.Equal((1, PlayerState.Frozen, true), (m_happy, role.playerState, role.canBeAttacked));
        Assert.False(role.frozen!.ActiveSelf);
    }

    [Fact]
    public void A_land_mine_holds_the_robot_until_a_tap_frees_it_at_once_without_a_flash_or_invincibility()
    {
        PlayerRole role = Landed();
        var effect = new GameObject("Goo");
        Explode_LandMine goo = effect.Add<Explode_LandMine>();
        role.EnterLandMine();
        // Explode hangs the effect under the robot and records itself in explode_LandMine, which
        // ties the goo to the robot that the later tap frees.
        goo.Explode(role);
        Assert.Same(role.effectParent_LandMine, effect.Transform.Parent);
        Assert.Same(goo, role.explode_LandMine);
        Assert.Equal((PlayerState.LandMine, 0f, PlayerRole.AnimIdle), (role.playerState, role.moveVelocity, m_rig.Track0));
        m_rig.Seconds(1f);
        Assert.Equal(PlayerState.LandMine, role.playerState);
        Assert.Equal(0f, m_rig.Velocity.X, 2);
        // A marker value: finding -7 again after the tap shows that the release did not set a
        // flash count.
        role.mechaFlash!.flashCount = -7;

        role.OnClicked();
        Assert.Equal((PlayerState.Run_Normal, Values.RunSpeed, PlayerRole.AnimRun), (role.playerState, role.moveVelocity, m_rig.Track0));
        Assert.Equal((1, true, -7), (m_happy, role.canBeAttacked, role.mechaFlash.flashCount));
        // The goo is hidden by the tap itself, but the object is destroyed later, within the next
        // 1.1 s.
        Assert.False(effect.ActiveSelf);
        m_rig.Seconds(1.1f);
        Assert.False(Engine.Core.EngineObject.Exists(effect));
    }

    /// <summary>Traps the robot the way the state's trap does; other states are left alone.</summary>
    private static void Enter(PlayerRole role, PlayerState trap)
    {
        // There is no default case, so a state without a trap passes through untouched. The test
        // over all states relies on this.
        switch (trap)
        {
            case PlayerState.Bubble:
                role.EnterBubble();
                break;
            case PlayerState.Frozen:
            case PlayerState.Electric:
                role.EnterFrozen(-1f);
                break;
            case PlayerState.LandMine:
                role.EnterLandMine();
                break;
        }
    }

    public enum Trap
    {
        Bubble,
        Ice,
        LandMine,
    }

    [Theory]
    [InlineData(Trap.Bubble)]
    [InlineData(Trap.Ice)]
    [InlineData(Trap.LandMine)]
    public void A_childs_tap_on_the_trapped_robot_reaches_it(Trap trap)
    {
        PlayerRole role = Landed();
        // Ice stands for the Frozen state here, and the discard arm takes LandMine.
        Enter(role, trap switch { Trap.Bubble => PlayerState.Bubble, Trap.Ice => PlayerState.Frozen, _ => PlayerState.LandMine });
        m_rig.Seconds(2f);
        // Read after the wait, because the bubble moves the robot upwards. The point lies 1.2
        // units above the robot's origin and is projected by the main camera, so the tap has to
        // find the robot on screen.
        Vector3 screen = Engine.Rendering.Camera.Main!.WorldToScreen(role.Transform.Position + new Vector3(0f, 1.2f, 0f));
        m_rig.Host.Input.Tap(new Vector2(screen.X, screen.Y));
        m_rig.Steps(2);
        Assert.Equal((1, 1), (m_rig.LogLines("PlayerClick!!!"), m_happy));
    }

    /// <summary>
    /// Built from the enum itself, so a state added later is tested too. It is expected to ignore
    /// taps unless it is also listed as a trap in the test.
    /// </summary>
    public static IEnumerable<object[]> EveryState() => Enum.GetValues<PlayerState>().Select(s => new object[] { s });

    [Theory]
    [MemberData(nameof(EveryState))]
    public void A_tap_frees_the_robot_from_its_trap_and_does_nothing_in_any_other_state(PlayerState state)
    {
        PlayerRole role = Landed();
        Enter(role, state);
        // Needed for Electric, which Enter leaves to EnterFrozen, and for the states that Enter
        // does not handle.
        role.playerState = state;
        role.OnClicked();

        bool trap = state is PlayerState.Bubble or PlayerState.Frozen or PlayerState.LandMine or PlayerState.Electric;
        Assert.Equal(trap ? 1 : 0, m_happy);
        // No step runs after the tap, so only the land mine has let go by now. Bubble waits for
        // the landing, and the two ice states for their animation.
        PlayerState after = state == PlayerState.LandMine ? PlayerState.Run_Normal : state;
        Assert.Equal(after, role.playerState);
        if (state == PlayerState.Bubble)
        {
            Assert.True(role.selfRigid!.Simulated);
        }
    }

    [Fact]
    public void The_P_key_in_a_bubble_in_a_test_build_leaves_the_robot_hanging_in_the_air_where_no_tap_frees_it()
    {
        // Set before the robot is made; the TestKeysEnabled check confirms that the robot sees the
        // debug build.
        App.Instance._ExportModel = ExportModel.Debug;
        PlayerRole role = Landed();
        Assert.True(role.TestKeysEnabled);
        role.EnterBubble();
        m_rig.Seconds(1.5f);

        m_rig.Host.Input.KeyPress(Key.P);
        m_rig.Steps(2);
        // The key replaces Bubble with Dash while the body is still out of the simulation, and the
        // dash later ends in Run_Normal.
        Assert.Equal(PlayerState.Dash, role.playerState);
        m_rig.Seconds(4.1f);
        Assert.Equal(PlayerState.Run_Normal, role.playerState);
        float x = role.Transform.Position.X;
        // Run_Normal is not a trap state, so this tap neither cheers nor switches physics back on:
        // x stays fixed and the bubble stays visible.
        role.OnClicked();
        m_rig.Seconds(2f);
        Assert.False(role.selfRigid!.Simulated);
        Assert.True(role.bubble!.ActiveSelf);
        Assert.Equal(x, role.Transform.Position.X, 3);
        Assert.True(role.Transform.Position.Y > 1f);
        Assert.Equal(0, m_happy);
    }
}
