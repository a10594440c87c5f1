/*
 * Tests how the jump button, the space key and taps on the screen set and clear the robot's single
 * jump request, isJump. The constructor lands a robot and then disables it, so the request keeps
 * the value the controls gave it. Tests either call the button directly or send input through the
 * host, and run steps afterwards because input is picked up during a step.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The jump button, the space key and the tap on the robot.</summary>
public class FirstGenControlsTests
{
    private readonly FirstGenRig m_rig = new();
    private readonly PlayerRole m_role;

    public FirstGenControlsTests()
    {
        PlayRig.Box("Flat", -20f, 600f, 0f);
        m_role = m_rig.Landed(new Vector2(0f, 0.3f));
        // Held still, so that nothing but the controls touches the request.
        m_role.Enabled = false;
    }

    /// <summary>One control action a frame: "down"/"up" the button, "off"/"on" its gate, "space"/"spaceup" the key.</summary>
    private void Act(string action)
    {
        switch (action)
        {
            case "down":
                m_rig.Button.OnJumpPress(m_rig.JumpButtonObject, true);
                break;
            case "up":
                m_rig.Button.OnJumpPress(m_rig.JumpButtonObject, false);
                break;
            case "off":
                m_rig.Button.canJump = false;
                break;
            case "on":
                m_rig.Button.canJump = true;
                break;
            case "space":
                m_rig.Host.Input.KeyDown(Key.Space);
                break;
            case "spaceup":
                m_rig.Host.Input.KeyUp(Key.Space);
                break;
        }
        m_rig.Steps(1);
    }

    /// <summary>
    /// Both controls share one request, so releasing either clears it even if the other is still
    /// held. While the button is off, presses and releases are both ignored: "down off up" leaves
    /// the request set, and "off down on" shows that an ignored press is not made up for later.
    /// </summary>
    [Theory]
    [InlineData("down", true)]
    [InlineData("down up", false)]
    [InlineData("down off up", true)]
    [InlineData("off down on", false)]
    [InlineData("space", true)]
    [InlineData("off space", false)]
    [InlineData("space down spaceup", false)]
    [InlineData("space up", false)]
    [InlineData("space off spaceup", true)]
    public void The_button_and_space_set_and_clear_one_request_only_while_the_button_allows_it(string actions, bool request)
    {
        foreach (string action in actions.Split(' '))
        {
            Act(action);
        }
        Assert.Equal(request, m_role.isJump);
    }

    [Fact]
    public void The_button_logs_every_press_and_release_even_while_it_is_off()
    {
        Act("off");
        Act("down");
        Act("up");
        // The two texts are Chinese for "pressed" and "released". One of each is expected although
        // the gate is off, so the logging does not depend on canJump.
        Assert.Equal((1, 1), (m_rig.LogLines("按下"), m_rig.LogLines("抬起")));
    }

    [Fact]
    public void Disabling_the_button_again_restarts_its_wait()
    {
        m_rig.Button.DisableJumpFor(0.3f);
        m_rig.Seconds(0.2f);
        // Called 0.2 seconds into the first wait. At 0.4 seconds the first wait would be over, but
        // the new one lasts until 0.5, so the button is still off there and on again at 0.54.
        m_rig.Button.DisableJumpFor(0.3f);
        m_rig.Seconds(0.2f);
        Assert.False(m_rig.Button.canJump);
        m_rig.Seconds(0.14f);
        Assert.True(m_rig.Button.canJump);
    }

    [Fact]
    public void A_release_call_clears_the_request_only_while_the_button_is_on()
    {
        // Set directly, so the test covers the release alone and does not depend on a press
        // getting through.
        m_role.isJump = true;
        m_rig.Button.canJump = false;
        m_rig.Button.ReleaseJump();
        Assert.True(m_role.isJump);
        m_rig.Button.canJump = true;
        m_rig.Button.ReleaseJump();
        Assert.False(m_role.isJump);
    }

    [Fact]
    public void A_tap_on_the_robot_outside_the_traps_only_logs()
    {
        // Aims 1.2 above the robot's position and converts that to screen coordinates, which the
        // input host takes.
        Vector3 screen = Camera.Main!.WorldToScreen(m_role.Transform.Position + new Vector3(0f, 1.2f, 0f));
        m_rig.Host.Input.Tap(new Vector2(screen.X, screen.Y));
        m_rig.Steps(2);
        Assert.Equal(1, m_rig.LogLines("PlayerClick!!!"));
        // The robot stays in its normal run with no jump requested, so the tap has no effect on
        // play here.
        Assert.Equal((PlayerState.Run_Normal, false), (m_role.playerState, m_role.isJump));
    }

    [Fact]
    public void A_tap_on_the_jump_button_presses_and_releases_it()
    {
        Vector3 screen = Camera.Main!.WorldToScreen(m_rig.JumpButtonObject.Transform.Position);
        m_rig.Host.Input.Press(new Vector2(screen.X, screen.Y));
        // The step between press and release lets the press be handled by itself, so that the
        // request can be seen set before it is cleared.
        m_rig.Steps(1);
        Assert.True(m_role.isJump);
        m_rig.Host.Input.Release(new Vector2(screen.X, screen.Y));
        m_rig.Steps(1);
        Assert.False(m_role.isJump);
    }
}
