/*
 * Checks the camera triggers, which change the controller's boundaries or vertical offset when the
 * robot or a tagged collider enters. Tests set the starting boundaries, build a trigger with
 * Trigger, call its enter method directly and step the rig while the tween runs; the last one lets
 * a running robot reach the trigger through the physics. The setter's boundary values are relative
 * to the trigger's own height. Several tests enter twice, since the triggers differ in whether
 * they fire once, after a pause or on each entry.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The camera triggers' changes to the controller's boundaries and offset, and the tween ids they use.</summary>
public class CameraTriggerTests
{
    private readonly PlayRig m_rig = new();

    private CameraController Controller => m_rig.Camera;

    private CameraBoundaries Boundaries => m_rig.Camera.Boundaries;

    /// <summary>
    /// The component is added to an active object, so tests set its fields afterwards. The y given
    /// here matters to the boundary setter, which adds it to its values.
    /// </summary>
    private static T Trigger<T>(float x = 0f, float y = 0f) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Add<T>();
    }

    private static Collider2D Collider(string tag)
    {
        var go = new GameObject("Body") { Tag = tag };
        return go.Add<BoxCollider2D>();
    }

    /// <summary>
    /// Both sides are switched on, so a trigger that releases or drops one shows up as a flag going
    /// false.
    /// </summary>
    private void SetBoundaries(float bottom, float top)
    {
        Boundaries.UseBottomBoundary = true;
        Boundaries.BottomBoundary = bottom;
        Boundaries.UseTopBoundary = true;
        Boundaries.TopBoundary = top;
    }

    /// <summary>
    /// From -10 and 20, a released bottom ends at -10 - 10 = -20 and a released top at 20 + 10 =
    /// 30; a side whose flag is false keeps its value and stays in use.
    /// </summary>
    public static TheoryData<bool, bool, float, float, bool, bool> DisableTopCases => new()
    {
        // top flag, bottom flag, bottom and top after the tween, bottom and top still in use
        { true, true, -20f, 30f, false, false },
        { true, false, -10f, 30f, true, false },
        { false, true, -20f, 20f, false, true },
    };

    [Theory]
    [MemberData(nameof(DisableTopCases))]
    public void Releasing_a_boundary_eases_it_ten_outward_and_then_switches_it_off(bool top, bool bottom, float endBottom, float endTop, bool bottomOn, bool topOn)
    {
        SetBoundaries(-10f, 20f);
        TriggerBoundariesDisableTop trigger = Trigger<TriggerBoundariesDisableTop>();
        trigger.m_disableTop = top;
        trigger.m_disableBottom = bottom;
        m_rig.Steps(1);
        PlayerRoleNew robot = PlayRig.Spawn(new Vector2(0f, 0f));

        trigger.OnPlayerEnter(robot);
        Assert.True(Tween.IsTweening(CameraTweenIds.Boundaries));
        m_rig.Seconds(0.5f);
        // Halfway through, both sides must still be in use; switching one off before its tween
        // ends would let the view jump.
        Assert.True(Boundaries.UseBottomBoundary && Boundaries.UseTopBoundary);
        m_rig.Seconds(0.6f);

        Assert.Equal(endBottom, Boundaries.BottomBoundary, 3);
        Assert.Equal(endTop, Boundaries.TopBoundary, 3);
        Assert.Equal(bottomOn, Boundaries.UseBottomBoundary);
        Assert.Equal(topOn, Boundaries.UseTopBoundary);

        SetBoundaries(-10f, 20f);
        // The trigger has been used up, so the restored boundaries must survive a second entry.
        trigger.OnPlayerEnter(robot);
        m_rig.Seconds(1.1f);
        Assert.True(Boundaries.UseBottomBoundary && Boundaries.UseTopBoundary);
        Assert.Equal(-10f, Boundaries.BottomBoundary);
    }

    [Fact]
    public void Handing_the_height_to_the_follow_keeps_the_view_and_eases_the_offset_to_zero_once()
    {
        SetBoundaries(-10f, 20f);
        Controller.Transform.Position = new Vector3(0f, 6f, -13f);
        TriggerBoundariesMyTool trigger = Trigger<TriggerBoundariesMyTool>();
        trigger.m_disableTop = true;
        trigger.m_selfCollider = trigger.GameObject.Add<BoxCollider2D>();
        trigger.m_selfCollider.IsTrigger = true;
        m_rig.Steps(1);
        PlayerRoleNew robot = PlayRig.Spawn(new Vector2(0f, 0f));
        // The offset is the camera's height minus that of the point it follows, so follow point
        // plus offset still gives 6 and the view does not jump when the top boundary is dropped.
        float expected = 6f - (robot.trans_CameraFollow ?? robot.Transform).Position.Y;
        // The result is discarded; only the access matters, and it comes before logging is
        // switched on and captured.
        _ = App.Instance;
        Log.Enabled = true;
        var log = new LogCapture();
        log.Attach();

        trigger.OnPlayerEnter(robot);

        Assert.Equal(expected, Controller.OffsetY, 3);
        Assert.False(Boundaries.UseTopBoundary);
        Assert.True(Boundaries.UseBottomBoundary);
        Assert.True(Tween.IsTweening(CameraTweenIds.OffsetY));
        Assert.True(log.Contains("_curOffset:  "));
        m_rig.Seconds(0.6f);
        Assert.Equal(0f, Controller.OffsetY, 3);
        Assert.True(log.Contains("Update："));
        log.Detach();
        // The trigger destroys itself once the offset has eased out, so it cannot fire again.
        Assert.False(EngineObject.Exists(trigger));
    }

    [Fact]
    public void The_offset_reset_eases_to_the_first_offset_then_after_its_delay_to_the_second_without_ids()
    {
        CameraOffsetResetTrigger trigger = Trigger<CameraOffsetResetTrigger>();
        trigger.m_targetOffsetY1 = 4f;
        trigger.m_targetOffsetY2 = -2f;
        trigger.m_delayReset = 1f;
        m_rig.Steps(1);
        PlayerRoleNew robot = PlayRig.Spawn(new Vector2(0f, 0f));

        trigger.OnPlayerEnter(robot);
        // Neither shared id is in use, so code that looks up tweens by those ids will not find
        // this one.
        Assert.False(Tween.IsTweening(CameraTweenIds.OffsetY));
        Assert.False(Tween.IsTweening(CameraTweenIds.Boundaries));
        // The first ease has finished at 0.8 s, before the 1 s delay is over; by 1.6 s the second
        // has finished too.
        m_rig.Seconds(0.8f);
        Assert.Equal(4f, Controller.OffsetY, 3);
        m_rig.Seconds(0.8f);
        Assert.Equal(-2f, Controller.OffsetY, 3);

        // A second entry must do nothing; if it fired again, the offset would leave -2 for 4.
        trigger.OnPlayerEnter(robot);
        m_rig.Seconds(1f);
        Assert.Equal(-2f, Controller.OffsetY, 3);
    }

    [Fact]
    public void Entering_the_boundary_setter_twice_within_its_reset_time_changes_the_boundaries_once()
    {
        SetBoundaries(-10f, 20f);
        TriggerBoundariesMyTriggerBoundaries trigger = Trigger<TriggerBoundariesMyTriggerBoundaries>(0f, 5f);
        trigger.m_useTopBoundaries = true;
        trigger.m_useBottomBoundaries = true;
        Collider2D player = Collider(LevelNames.PlayerTag);

        trigger.OnTriggerEnter2D(player);
        Assert.True(Tween.IsTweening(CameraTweenIds.Boundaries));
        m_rig.Seconds(0.6f);
        // The trigger sits at y 5, so its default values of -10 and 10 become -5 and 15.
        Assert.Equal(-5f, Boundaries.BottomBoundary, 3);
        Assert.Equal(15f, Boundaries.TopBoundary, 3);

        trigger.m_topBoundaries = 30f;
        // This entry comes 0.6 s after the first, within the reset time, so the new value of 30 is
        // not used yet.
        trigger.OnTriggerEnter2D(player);
        m_rig.Seconds(0.3f);
        Assert.Equal(15f, Boundaries.TopBoundary, 3);
        m_rig.Seconds(0.2f);

        // Re-armed once its reset time has run out.
        trigger.OnTriggerEnter2D(player);
        m_rig.Seconds(0.6f);
        // The changed value is now read and again added to the trigger's height: 5 + 30 = 35.
        Assert.Equal(35f, Boundaries.TopBoundary, 3);
    }

    [Fact]
    public void A_boundary_that_was_off_starts_its_tween_at_the_views_edge()
    {
        Boundaries.UseTopBoundary = false;
        // A boundary that is off may hold an old value far from the view; starting the tween from
        // 500 would leave the camera unbounded for most of its run.
        Boundaries.TopBoundary = 500f;
        Controller.Transform.Position = new Vector3(0f, 3f, -13f);
        TriggerBoundariesMyTriggerBoundaries trigger = Trigger<TriggerBoundariesMyTriggerBoundaries>(0f, 0f);
        trigger.m_useTopBoundaries = true;
        trigger.m_topBoundaries = 10f;
        trigger.m_duration = 1f;
        float edge = 3f + MyUtility.GetCameraWorldHeight() * 0.5f;

        trigger.OnTriggerEnter2D(Collider(LevelNames.PlayerTag));

        Assert.True(Boundaries.UseTopBoundary);
        // The start value is written on entry, before any step: camera height 3 plus half the
        // view's height.
        Assert.Equal(edge, Boundaries.TopBoundary, 3);
        Assert.False(Boundaries.UseBottomBoundary);
        m_rig.Seconds(0.5f);
        // Half of the 1 s duration has passed, so the boundary is about midway between the view's
        // edge and 10.
        Assert.Equal((edge + 10f) / 2f, Boundaries.TopBoundary, 1);
    }

    [Fact]
    public void Only_a_collider_tagged_Player_fires_the_boundary_setter_and_the_vertical_follow_switch()
    {
        SetBoundaries(-10f, 20f);
        TriggerBoundariesMyTriggerBoundaries setter = Trigger<TriggerBoundariesMyTriggerBoundaries>();
        ResetCamera_Start reset = Trigger<ResetCamera_Start>();
        Controller.HorizontalFollowSmoothness = 0.5f;

        setter.OnTriggerEnter2D(Collider("Untagged"));
        reset.OnTriggerEnter2D(Collider("Untagged"));
        // The setter has both use flags off, so firing would switch both boundaries off; their
        // staying on proves the untagged collider was ignored.
        Assert.True(Boundaries.UseTopBoundary && Boundaries.UseBottomBoundary);
        Assert.True(Controller.FollowVertically);

        reset.OnTriggerEnter2D(Collider(LevelNames.PlayerTag));
        Assert.False(Controller.FollowVertically);
        Assert.Equal(0.15f, Controller.HorizontalFollowSmoothness);
        // Vertical follow is turned back on by hand to show that this trigger works on each entry
        // and is not used up by the first.
        Controller.FollowVertically = true;
        reset.OnTriggerEnter2D(Collider(LevelNames.PlayerTag));
        Assert.False(Controller.FollowVertically);
    }

    [Fact]
    public void A_running_robot_fires_the_boundary_setter_through_the_physics()
    {
        SetBoundaries(-10f, 20f);
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew robot = m_rig.Landed(new Vector2(0f, 0.3f));
        TriggerBoundariesMyTriggerBoundaries trigger = Trigger<TriggerBoundariesMyTriggerBoundaries>(5f, 1f);
        trigger.GameObject.Add<BoxCollider2D>().IsTrigger = true;
        // The trigger is stretched upwards so that the robot running along the ground at 0 passes
        // through it.
        trigger.Transform.LocalScale = new Vector3(1f, 4f, 1f);
        trigger.m_useTopBoundaries = true;

        // The robot runs without input; x 7 lies beyond the trigger at 5, and the 3 s limit makes
        // a stuck robot fail the test instead of hanging it.
        Assert.True(m_rig.Host.StepUntil(() => robot.Transform.Position.X > 7f, 3f, PlayRig.Step));
        m_rig.Seconds(0.6f);

        Assert.Equal(11f, Boundaries.TopBoundary, 3);
        // The bottom was on at the start, but the setter's bottom flag is false, and an unset flag
        // switches that side off instead of leaving it alone.
        Assert.False(Boundaries.UseBottomBoundary);
    }
}
