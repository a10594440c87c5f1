/*
 * Starts springs, the speed door and the dash by direct calls on a landed robot and checks how
 * they override the normal run. A few steps follow each call so that the state and the rigid body
 * take it up; then time runs past the end to see what is given back. The flags for jumping and
 * being attacked, the gravity scale and the shield are what these moves borrow, and a new move
 * that changes them has to restore them too.
 */
using System.Numerics;
using RoboIslands.Game.Play;
using Values = RoboIslands.Content.FirstGenRobotTemplate.Values;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>Springs, the accelerate door and the dash, called directly as the level's objects call them.</summary>
public class PlayerRoleLaunchTests
{
    private readonly FirstGenRig m_rig = new();

    private PlayerRole Landed()
    {
        PlayRig.Box("Flat", -20f, 600f, 0f);
        return m_rig.Landed(new Vector2(0f, 0.3f));
    }

    [Theory]
    [InlineData(-4f, Values.RunSpeed)]
    [InlineData(9f, 9f)]
    public void A_slant_spring_keeps_at_least_the_start_speed_and_gives_the_controls_back_at_landing(float pushX, float expectedVx)
    {
        PlayerRole role = Landed();
        // The horizontal speed becomes the larger of the push and RunSpeed: -4 is raised to
        // RunSpeed, 9 is kept.
        role.SpringJump(new Vector2(pushX, 14f), isSlant: true);
        Assert.Equal((false, false), (m_rig.Button.canJump, role.canBeAttacked));
        m_rig.Steps(2);

        Assert.Equal(PlayerState.SlantSpring, role.playerState);
        Assert.Equal(expectedVx, m_rig.Velocity.X, 2);
        Assert.True(m_rig.Until(() => role.playerState == PlayerState.Jump));
        Assert.True(m_rig.Until(() => role.isOnGround));
        Assert.Equal((true, true, PlayerState.Run_Normal), (m_rig.Button.canJump, role.canBeAttacked, role.playerState));
        // Landing raises this callback, so a spring's handler left in it would run again at the
        // next ordinary landing.
        Assert.Null(role.action_fallOnGround);
    }

    [Fact]
    public void A_timed_vertical_spring_limits_the_rise_by_its_tween_and_holds_the_run_until_the_horizontal_delay()
    {
        PlayerRole role = Landed();
        role.SpringJumpTimed(new Vector2(0f, 25f), false, gravityScale_vertical: 1.5f, maxVelocity_vertical: 10f, delay: 0.3f,
            targetVelocity: 2f, duration: 1f, duration_horizontalVelocity: 0.5f, delay_horizontalVelocity: 0.4f);
        m_rig.Steps(1);
        Assert.Equal(PlayerState.VerticalSpring, role.playerState);
        // The push of 25 is cut to the limit of 10 from the first step on.
        Assert.True(m_rig.Velocity.Y <= 10f + 0.01f);
        Assert.Equal(0f, m_rig.Velocity.X);

        m_rig.Seconds(0.34f);
        Assert.Equal(0f, m_rig.Velocity.X);
        Assert.Equal(1.5f, role.selfRigid!.GravityScale);
        // The limit falls evenly from 10 to 2 over one second, counted from the call: after about
        // 0.35 seconds it is 10 - 8 × 0.35 = 7.2. Had it waited for the delay of 0.3 it would
        // still be near 9.6.
        Assert.InRange(role.maxVelocity_vertical, 6.8f, 7.6f);
        Assert.True(m_rig.Velocity.Y <= role.maxVelocity_vertical + 0.3f);

        // About 0.95 seconds after the call the horizontal delay of 0.4 and the ramp of 0.5 are
        // both over, so the run is back at full speed.
        m_rig.Seconds(0.6f);
        Assert.Equal(Values.RunSpeed, role.moveVelocity, 2);
        Assert.True(m_rig.Until(() => role.isOnGround, 8f));
        Assert.Equal((true, true), (m_rig.Button.canJump, role.canBeAttacked));
        Assert.Equal(Values.GravityJumpUp, role.selfRigid.GravityScale);
    }

    [Theory]
    [InlineData(true, PlayerState.Run_Normal)]
    [InlineData(false, PlayerState.Jump)]
    public void A_speed_door_carries_the_robot_and_ends_on_the_ground_or_in_the_air(bool onGround, PlayerState after)
    {
        PlayerRole role = Landed();
        // The second row enters the door in mid-jump, so that its end finds no ground and must
        // lead to Jump instead of the run.
        if (!onGround)
        {
            role.isJump = true;
            m_rig.Seconds(0.3f);
        }
        role.EnterAccelerateDoor(15f, 1f);
        m_rig.Steps(3);
        Assert.Equal(PlayerState.AccelerateDoor, role.playerState);
        Assert.Equal(15f, m_rig.Velocity.X, 2);
        // With no gravity the door carries the robot level, even when it was entered in the air.
        Assert.Equal(0f, role.selfRigid!.GravityScale);
        Assert.True(role.bonixAnim_Shield!.ActiveSelf);
        Assert.Equal((false, false), (m_rig.Button.canJump, role.canBeAttacked));

        m_rig.Seconds(1f);
        Assert.Equal(after, role.playerState);
        Assert.Equal(Values.RunSpeed, role.moveVelocity);
        Assert.Equal((true, true), (m_rig.Button.canJump, role.canBeAttacked));
        Assert.False(role.bonixAnim_Shield.ActiveSelf);
        Assert.Equal(Values.GravityJumpUp, role.selfRigid.GravityScale);
        Assert.Equal(1, m_rig.LogLines("加速门 结束"));
    }

    [Fact]
    public void A_dash_runs_at_the_dash_speed_with_the_shield_and_invincibility_then_runs_on()
    {
        PlayerRole role = Landed();
        role.Dash(1f);
        m_rig.Steps(2);
        Assert.Equal((PlayerState.Dash, false, true), (role.playerState, role.canBeAttacked, role.bonixAnim_Shield!.ActiveSelf));
        Assert.Equal(Values.DashSpeed, m_rig.Velocity.X, 2);

        m_rig.Seconds(1f);
        Assert.Equal((PlayerState.Run_Normal, true, false), (role.playerState, role.canBeAttacked, role.bonixAnim_Shield.ActiveSelf));
        Assert.Equal(Values.RunSpeed, m_rig.Velocity.X, 2);
    }

    [Fact]
    public void Stopping_the_routines_by_flags_leaves_the_others_running()
    {
        PlayerRole role = Landed();
        role.Dash(1f);
        // Only the routine that would make the robot attackable again is stopped. The flag
        // therefore stays false past the dash, while the dash's own reset still brings back the
        // run.
        role.StopRoutines(invincible: true, gravityReset: false, dashReset: false, accelerateDoor: false);
        m_rig.Seconds(1.1f);
        Assert.False(role.canBeAttacked);
        Assert.Equal(PlayerState.Run_Normal, role.playerState);
    }
}
