/*
 * Drives CameraAutoChangeBoundaries over box terrain and checks the camera band it derives, whose
 * bottom target lies 5 below the ground's top and whose top target lies 15 above it. Tests lay
 * ground with PlayRig.Box, place the robot and step the rig, which lets the component probe ahead,
 * choose a state and move its targets, while the controller's boundaries ease after them. The
 * robot does not move by itself here, so a ledge or drop is passed only when a test calls
 * MoveRobot.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The band over the ground, stepped by what lies ahead, with a stand-in robot moved by hand.</summary>
public class CameraAutoChangeBoundariesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the rig and robot fields are not
    /// shared between tests.
    /// </summary>
    private readonly PlayRig m_rig = new();
    private readonly GameObject m_robot = new("Robot");

    private CameraBoundaries Boundaries => m_rig.Camera.Boundaries;

    /// <summary>
    /// The robot is placed first because ResetAt takes its position. The null level leaves no
    /// camera-end list to join. SetTarget hands over the transform itself, so a later MoveRobot is
    /// seen on the next step.
    /// </summary>
    private CameraAutoChangeBoundaries Auto(float x, float y)
    {
        m_robot.Transform.Position = new Vector3(x, y, 0f);
        CameraAutoChangeBoundaries auto = new GameObject("CameraAuto").Add<CameraAutoChangeBoundaries>();
        auto.ResetAt(m_robot.Transform.Position, null);
        auto.SetTarget(m_robot.Transform);
        return auto;
    }

    private void MoveRobot(float x, float y) => m_robot.Transform.Position = new Vector3(x, y, 0f);

    [Fact]
    public void On_flat_ground_the_targets_are_the_band_and_the_boundaries_converge_onto_it()
    {
        PlayRig.Box("Flat", -50f, 200f, 2f, depth: 5f);
        CameraAutoChangeBoundaries auto = Auto(0f, 2.5f);
        // Both boundaries start outside the band, 17 below and 23 above their targets, so the
        // exact values at the end show that the easing lands on the target and does not just come
        // near it.
        Boundaries.BottomBoundary = -20f;
        Boundaries.TopBoundary = 40f;

        m_rig.Seconds(3f);

        Assert.Equal(CameraBoundaryState.cameraState1, auto.GetState());
        // X holds the bottom target and Y the top one: 2 - 5 = -3 and 2 + 15 = 17.
        Assert.Equal(new Vector2(-3f, 17f), auto.GetTargets());
        Assert.Equal(-3f, Boundaries.BottomBoundary);
        Assert.Equal(17f, Boundaries.TopBoundary);
    }

    [Fact]
    public void Reset_at_the_spawn_puts_the_band_on_at_once_and_the_camera_end_switches_it_off()
    {
        PlayRig.Box("Flat", -50f, 200f, 1f, depth: 5f);
        Boundaries.UseTopBoundary = false;
        Boundaries.UseBottomBoundary = false;
        m_robot.Transform.Position = new Vector3(3f, 1.5f, 0f);
        CameraAutoChangeBoundaries auto = new GameObject("CameraAuto").Add<CameraAutoChangeBoundaries>();
        LevelManagerLoadLevel level = PlayRig.Level(LevelState.start);

        auto.ResetAt(m_robot.Transform.Position, level);
        // The second reset must not subscribe again; the single OnCameraEnd entry checked below
        // depends on that.
        auto.ResetAt(m_robot.Transform.Position, level);

        Assert.True(Boundaries.UseTopBoundary && Boundaries.UseBottomBoundary);
        // No step has run yet, so 1 - 5 = -4 and 1 + 15 = 16 were written by ResetAt itself,
        // without easing.
        Assert.Equal(-4f, Boundaries.BottomBoundary);
        Assert.Equal(16f, Boundaries.TopBoundary);
        Assert.Equal(new Vector3(3f, 1.5f, -13f), auto.Transform.Position);
        Assert.Single(level.OnCameraEnd);
        level.OnCameraEnd[0]();
        Assert.False(auto.Enabled);
    }

    /// <summary>
    /// The limit is exclusive in both directions: a change of exactly 3 keeps cameraState1, while 4
    /// up gives camera7 and 4 down gives camera6.
    /// </summary>
    [Theory]
    [InlineData(4f, CameraBoundaryState.camera7)]
    [InlineData(3f, CameraBoundaryState.cameraState1)]
    [InlineData(-3f, CameraBoundaryState.cameraState1)]
    [InlineData(-4f, CameraBoundaryState.camera6)]
    public void Only_a_rise_or_fall_of_more_than_three_ahead_starts_a_step(float rise, CameraBoundaryState expected)
    {
        PlayRig.Box("Low", -50f, 11f, 0f, depth: 10f);
        PlayRig.Box("Ahead", 11f, 200f, rise, depth: 10f);
        CameraAutoChangeBoundaries auto = Auto(0f, 0.5f);

        m_rig.Steps(1);

        Assert.Equal(expected, auto.GetState());
    }

    [Fact]
    public void A_ledge_ahead_tweens_the_top_first_and_the_bottom_only_once_the_robot_has_passed_it()
    {
        PlayRig.Box("Low", -50f, 11f, 0f, depth: 10f);
        PlayRig.Box("Ledge", 11f, 200f, 4f, depth: 10f);
        CameraAutoChangeBoundaries auto = Auto(0f, 0.5f);

        m_rig.Steps(1);
        Assert.Equal(CameraBoundaryState.camera7, auto.GetState());
        m_rig.Seconds(0.3f);
        // The top target is on its way from 15 to 19, so about halfway through it should be near
        // 17.
        Assert.InRange(auto.GetTopTarget(), 16.5f, 18.5f);

        // 12 / 20 = 0.6 s to the ledge's band top; the bottom target waits.
        m_rig.Seconds(0.4f);
        Assert.Equal(19f, auto.GetTopTarget(), 3);
        Assert.Equal(-5f, auto.GetBottomTarget());

        // The robot is already beyond the ledge's edge at 11 but does not yet count as past it;
        // that happens somewhere between 11.9 and 12.5.
        MoveRobot(11.9f, 4.5f);
        m_rig.Steps(1);
        Assert.Equal(CameraBoundaryState.camera7, auto.GetState());
        Assert.Equal(-5f, auto.GetBottomTarget());

        MoveRobot(12.5f, 4.5f);
        m_rig.Steps(1);
        Assert.Equal(CameraBoundaryState.cameraState1, auto.GetState());
        Assert.Equal(new Vector2(-1f, 19f), auto.GetTargets());
        // The bottom target jumps from -5 to 4 - 5 = -1 in one step, but the boundary itself must
        // still be easing towards it.
        float eased = Boundaries.BottomBoundary;
        Assert.InRange(eased, -5f, -1.1f);
        m_rig.Seconds(3f);
        Assert.Equal(-1f, Boundaries.BottomBoundary);
    }

    [Fact]
    public void A_drop_ahead_lowers_the_bottom_early_and_probing_resumes_past_the_step()
    {
        PlayRig.Box("High", -50f, 11f, 6f, depth: 10f);
        PlayRig.Box("Below", 11f, 200f, 0f, depth: 10f);
        CameraAutoChangeBoundaries auto = Auto(0f, 6.5f);

        m_rig.Steps(1);
        Assert.Equal(CameraBoundaryState.camera6, auto.GetState());
        m_rig.Seconds(1f);
        // The robot still stands on the high ground, yet both targets have left its band of 1 and
        // 21 for the lower one, 0 - 5 and 0 + 15.
        Assert.Equal(-5f, auto.GetBottomTarget(), 3);
        Assert.Equal(15f, auto.GetTopTarget(), 3);

        MoveRobot(13f, 0.5f);
        m_rig.Steps(1);
        Assert.Equal(CameraBoundaryState.cameraState1, auto.GetState());
        Assert.Equal(new Vector2(-5f, 15f), auto.GetTargets());
    }

    [Fact]
    public void A_pit_before_a_higher_platform_tweens_both_targets_with_the_bottom_at_the_last_ground_before_the_pit()
    {
        PlayRig.Box("Start", -50f, 4f, 0f, depth: 3f);
        PlayRig.Box("Kerb", 4f, 8.5f, 1.5f, depth: 4.5f);
        PlayRig.Box("Platform", 13f, 200f, 6f, depth: 3f);
        CameraAutoChangeBoundaries auto = Auto(0f, 0.5f);

        m_rig.Steps(1);
        Assert.Equal(CameraBoundaryState.camera5, auto.GetState());
        m_rig.Seconds(1.5f);

        // The kerb is the last ground before the gap from 8.5 to 13, so the bottom is 1.5 - 5 =
        // -3.5 and not -5 from the start box. The top comes from the platform, 6 + 15 = 21.
        Assert.Equal(-3.5f, auto.GetBottomTarget(), 3);
        Assert.Equal(21f, auto.GetTopTarget(), 3);
    }

    [Fact]
    public void Without_ground_under_the_robot_no_step_is_seen()
    {
        PlayRig.Box("Ledge", 11f, 200f, 5f, depth: 3f);
        CameraAutoChangeBoundaries auto = Auto(0f, 0.5f);
        // These targets match no ground in the scene, so finding them unchanged shows that a
        // missing ground leaves them alone.
        auto.SetTargets(new Vector2(-7f, 13f));

        m_rig.Steps(3);

        Assert.Equal(CameraBoundaryState.cameraState1, auto.GetState());
        Assert.Equal(new Vector2(-7f, 13f), auto.GetTargets());
    }

    [Fact]
    public void The_portal_holds_a_fixed_band_until_resumed()
    {
        PlayRig.Box("Flat", -50f, 50f, 0f, depth: 5f);
        PlayRig.Box("Far", 60f, 200f, 8f, depth: 2f);
        CameraAutoChangeBoundaries auto = Auto(0f, 0.5f);
        m_rig.Steps(2);

        // The band comes from the ground at the portal's x, not from its y of -30: 8 - 5 = 3 and 8
        // + 15 = 23. The boundaries take it at once, before any step.
        auto.EnterPortalMode(new Vector3(70f, -30f, 0f));
        Assert.Equal(CameraBoundaryState.cameraPortal, auto.GetState());
        Assert.Equal(3f, Boundaries.BottomBoundary, 3);
        Assert.Equal(23f, Boundaries.TopBoundary, 3);
        // Flat ground at 0 would give -5 and 15 here, so the unchanged targets show that probing
        // is suspended until ResumeAuto.
        MoveRobot(20f, 0.5f);
        m_rig.Seconds(1f);
        Assert.Equal(new Vector2(3f, 23f), auto.GetTargets());

        auto.ResumeAuto();
        m_rig.Steps(1);
        Assert.Equal(new Vector2(-5f, 15f), auto.GetTargets());
    }
}
