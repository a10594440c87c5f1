/*
 * Runs the robot's physics step on simple ground and checks jumps, the hover, landings, one-way
 * platforms and camera following. A jump request is just the isJump flag: a press sets it, and a
 * later step either uses it up or leaves it waiting, so tests press, step and then read. The jump
 * counter allows two jumps between landings, after which a press can only hover or wait. Ground
 * has to be laid before the robot is spawned, and Role can be used only after that.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using Values = RoboIslands.Content.FirstGenRobotTemplate.Values;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The first-generation robot's physics step on test ground: jumps, the hover, landings, platforms and edges.</summary>
public class PlayerRoleMovementTests
{
    private readonly FirstGenRig m_rig = new();

    private PlayerRole Role => m_rig.Role;

    private void Flat() => PlayRig.Box("Flat", -20f, 400f, 0f);

    /// <summary>A press of the jump control: the request the button and the space key set.</summary>
    private void Press() => Role.isJump = true;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ground_jump_and_an_air_jump_come_first_and_a_third_press_hovers_only_when_allowed(bool canSuspend)
    {
        Flat();
        m_rig.Landed(new Vector2(0f, 0.3f), r => r.canSuspend = canSuspend);

        Press();
        m_rig.Steps(1);
        Assert.Equal((PlayerState.Jump, 1), (Role.playerState, Role.counter_JumpTwice));
        // One step of gravity may already have been taken off the jump speed, hence nine tenths of
        // it.
        Assert.True(m_rig.Velocity.Y > Values.JumpForce.Y * 0.9f);
        Assert.False(Role.isJump);

        m_rig.Seconds(0.3f);
        Press();
        m_rig.Steps(1);
        Assert.Equal(2, Role.counter_JumpTwice);
        Assert.True(m_rig.Velocity.Y > Values.JumpForce.Y * 0.9f, "the air jump starts from a vertical speed of 0");

        // The third press comes after HoverDelay has passed, so in the row without canSuspend the
        // missing hover is due to that flag and not to the wait.
        m_rig.Seconds(Values.HoverDelay + 0.1f);
        Press();
        m_rig.Steps(1);
        Assert.Equal(2, Role.counter_JumpTwice);
        Assert.Equal(canSuspend ? JumpState.JumpState_Suspend : JumpState.JumpState_StartJump, Role.jumpState);
        // Checked in both rows: without a hover, gravity alone must have slowed the rise this far
        // by now.
        Assert.True(m_rig.Velocity.Y <= Values.HoverRiseLimit + 0.01f);
        Assert.True(Role.isJump, "the third press is held");
    }

    [Fact]
    public void A_hover_ends_when_the_energy_runs_out_with_the_button_held_and_the_energy_refills_in_every_other_state()
    {
        Flat();
        m_rig.Landed(new Vector2(0f, 0.3f));
        Press();
        m_rig.Steps(1);
        m_rig.Seconds(0.3f);
        Press();
        m_rig.Seconds(Values.HoverDelay + 0.05f);
        // Nothing releases this press, so the flag stays set through the hover and only the empty
        // energy can end it.
        Press();
        Assert.True(m_rig.Until(() => Role.jumpState == JumpState.JumpState_Suspend, 0.5f));
        float start = FirstGenRig.Now;

        Assert.True(m_rig.Until(() => Role.jumpState != JumpState.JumpState_Suspend, 5f));
        // A full store lasts HoverEnergy / HoverDrain seconds, give or take 0.1.
        Assert.InRange(FirstGenRig.Now - start, Values.HoverEnergy / Values.HoverDrain - 0.1f, Values.HoverEnergy / Values.HoverDrain + 0.1f);
        Assert.Equal(0f, Role.currentValue_suspend);
        // Running dry also drops the request; left set, it would turn into a jump right after the
        // landing.
        Assert.False(Role.isJump);

        m_rig.Seconds(0.5f);
        Assert.InRange(Role.currentValue_suspend, 0.5f * Values.HoverRefill - 0.05f, 0.5f * Values.HoverRefill + 0.05f);
        Assert.True(m_rig.Until(() => Role.isOnGround));
        Assert.True(m_rig.Until(() => Role.currentValue_suspend >= Values.HoverEnergy, 4f), "the energy refills on the ground too");
        m_rig.Steps(3);
        // Three steps after the store is full it must not have grown past HoverEnergy.
        Assert.Equal(Values.HoverEnergy, Role.currentValue_suspend);
    }

    [Fact]
    public void A_request_made_without_ground_waits_in_the_run_and_the_robot_jumps_right_after_landing()
    {
        Flat();
        // Spawned in the air with the request already set, so the usual helper that waits for the
        // landing would not do here.
        m_rig.Spawn(new Vector2(0f, 2f), r => r.isJump = true);
        m_rig.Steps(5);
        Assert.Equal(PlayerState.Run_Normal, Role.playerState);
        Assert.True(Role.isJump);

        Assert.True(m_rig.Until(() => Role.playerState == PlayerState.Jump));
        Assert.True(m_rig.Velocity.Y > 0f);
        Assert.True(m_rig.LogLines("StartJump") > 0);
        // The delayed jump counts as the ground jump, which leaves one air jump.
        Assert.Equal(1, Role.counter_JumpTwice);
    }

    [Fact]
    public void Running_off_an_edge_leaves_two_air_jumps()
    {
        // The ledge ends at x = 3, four units above the floor, which gives a fall long enough for
        // three presses.
        PlayRig.Box("Ledge", -20f, 3f, 4f);
        PlayRig.Box("Floor", -20f, 400f, 0f);
        m_rig.Landed(new Vector2(0f, 4.3f));
        Assert.True(m_rig.Until(() => Role.playerState == PlayerState.Jump));
        // Leaving the ground without a jump uses up none of the two.
        Assert.Equal(0, Role.counter_JumpTwice);

        for (int jump = 1; jump <= 3; jump++)
        {
            m_rig.Seconds(0.15f);
            Press();
            m_rig.Steps(1);
            // The counter reads 1, 2 and 2 again: the third press is not counted.
            Assert.Equal(Math.Min(jump, 2), Role.counter_JumpTwice);
        }
        Assert.True(Role.isJump, "the third press is left waiting");
        Assert.True(m_rig.Until(() => Role.isOnGround && Role.playerState == PlayerState.Run_Normal, 5f));
    }

    [Theory]
    [InlineData(false, PlayerState.Run_Normal, "6_tiao_luodi4")]
    [InlineData(true, PlayerState.Dash, "4_tiao_chixu")]
    public void A_landing_queues_the_run_and_raises_dust_but_a_dash_keeps_its_state_and_animation(bool dash, PlayerState after, string animation)
    {
        Flat();
        m_rig.Landed(new Vector2(0f, 0.3f));
        int landings = 0;
        // Added after the robot has landed for the first time, so only the landing that ends the
        // jump below is counted.
        Role.action_fallOnGround += () => landings++;
        Press();
        m_rig.Steps(1);
        if (dash)
        {
            // Ten seconds outlast the jump, so the dash is still on when the robot lands.
            Role.Dash(10f);
        }
        Assert.True(m_rig.Until(() => Role.isOnGround));

        Assert.Equal(1, landings);
        Assert.Equal(after, Role.playerState);
        Assert.Equal(animation, m_rig.Track0);
        Assert.Equal(0, Role.counter_JumpTwice);
        Assert.Equal(Values.GravityJumpUp, Role.selfRigid!.GravityScale);
        TrackEntry? next = Role.skeleton!.AnimationState!.GetCurrent(0)!.Next;
        // After a normal landing the looping run waits behind the landing pose; in a dash nothing
        // is queued, as the air animation goes on.
        Assert.Equal(dash ? null : "9_run2", next?.AnimationName);
        Assert.Equal(!dash, Role.landDust1!.IsPlaying && Role.landDust2!.IsPlaying);
        if (!dash)
        {
            Assert.True(next!.Loop);
            // The queued run takes the current movement time scale, so it starts at the pace that
            // goes with the robot's speed.
            Assert.Equal(Role.moveTImeScale, next.TimeScale);
        }
    }

    [Fact]
    public void The_robot_passes_up_through_a_one_way_platform_and_lands_on_it()
    {
        Flat();
        var platform = PlayRig.Chain("Platform", new Vector2(-20f, 2f), new Vector2(60f, 2f));
        platform.Tag = LevelNames.PlatformTag;
        m_rig.Landed(new Vector2(0f, 0.3f));
        Press();
        m_rig.Steps(1);

        // At 2.2 the feet are clear of the platform's line at 2, and the robot must not have
        // counted as grounded on the way up.
        Assert.True(m_rig.Until(() => Role.Transform.Position.Y > 2.2f));
        Assert.False(Role.isOnGround);
        Assert.True(m_rig.Until(() => Role.isOnGround));
        // Ten more steps show that the robot rests on the platform and does not sink through after
        // the first contact.
        m_rig.Steps(10);
        Assert.InRange(Role.Transform.Position.Y, 1.9f, 2.1f);
        Assert.Equal(PlayerState.Run_Normal, Role.playerState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_follow_request_turns_vertical_following_on_at_the_next_ground_jump_only(bool fromGround)
    {
        Flat();
        m_rig.Landed(new Vector2(0f, 0.3f));
        CameraController camera = m_rig.Play.Camera;
        camera.FollowVertically = false;
        if (!fromGround)
        {
            // This press uses up the ground jump, so the one after the request is an air jump,
            // which must leave both the request and the camera as they were.
            Press();
            m_rig.Steps(5);
        }
        Role.needCameraFollow = true;
        Press();
        m_rig.Steps(1);

        Assert.Equal(fromGround, camera.FollowVertically);
        Assert.Equal(!fromGround, Role.needCameraFollow);
        if (fromGround)
        {
            // Following starts with a smoothness of about 0.3, which runs down to 0 within 0.6
            // seconds, so the camera eases in rather than snapping to the robot.
            Assert.InRange(camera.VerticalFollowSmoothness, 0.25f, 0.35f);
            m_rig.Seconds(0.6f);
            Assert.Equal(0f, camera.VerticalFollowSmoothness);
        }
    }
}
