/*
 * Checks how CameraController follows its targets: the weighted point, blending entries in and
 * out, smoothing, the axes it leaves alone, and the static Instance. Tests add targets through the
 * rig, step frames of 0.02 s, then read the camera's transform. The rig's camera starts at the
 * origin with z -13, where the view is 13 high. CameraWriter components move a camera or a target
 * in late update, ahead of the controller, to show what it reads and what it leaves untouched.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.CameraControl;

public class CameraFollowTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts with a fresh
    /// rig and host.
    /// </summary>
    private readonly CameraRig m_rig = new();

    private CameraController Controller => m_rig.Controller;

    /// <summary>
    /// With no smoothing a frame lands exactly on the followed point, so tests can compare
    /// positions without waiting for the camera to catch up.
    /// </summary>
    private void Snap()
    {
        Controller.HorizontalFollowSmoothness = 0f;
        Controller.VerticalFollowSmoothness = 0f;
    }

    [Fact]
    public void Smoothness_zero_snaps_to_the_target_plus_both_offsets_and_keeps_z()
    {
        Snap();
        Controller.OffsetX = 5f;
        Controller.OffsetY = 0.735f;
        Controller.AddTarget(CameraRig.Point(10f, 2f), offset: new Vector2(0f, -1.05f));
        m_rig.Step();
        Assert.Equal(15f, m_rig.Position.X, 4);
        Assert.Equal(2f - 1.05f + 0.735f, m_rig.Position.Y, 4);
        Assert.Equal(-13f, m_rig.Position.Z);
    }

    /// <summary>
    /// Each axis is a weighted mean with its own weights. In the second row x is (3 * 0 + 1 * 10) /
    /// 4 = 2.5, while y has weight only on the first target and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 5f, 10f)]
    [InlineData(3f, 1f, 1f, 0f, 2.5f, 0f)]
    [InlineData(0f, 1f, 1f, 1f, 10f, 10f)]
    [InlineData(1f, 0f, 0f, 1f, 0f, 20f)]
    public void Two_targets_give_the_influence_weighted_point(float h1, float v1, float h2, float v2, float x, float y)
    {
        Snap();
        Controller.AddTarget(CameraRig.Point(0f, 0f, "a"), h1, v1);
        Controller.AddTarget(CameraRig.Point(10f, 20f, "b"), h2, v2);
        m_rig.Step();
        Assert.Equal(x, m_rig.Position.X, 4);
        Assert.Equal(y, m_rig.Position.Y, 4);
    }

    [Fact]
    public void An_axis_without_influence_holds_still_and_no_targets_hold_both()
    {
        Snap();
        m_rig.Camera.Transform.Position = new Vector3(3f, 4f, -13f);
        m_rig.Step(3);
        Assert.Equal(new Vector3(3f, 4f, -13f), m_rig.Position);

        // The vertical influence is 0, so there is no weight to divide by on y; the camera must
        // keep its 4 instead of falling to 0 or turning into NaN.
        Controller.AddTarget(CameraRig.Point(10f, 20f), horizontal: 1f, vertical: 0f);
        m_rig.Step();
        Assert.Equal(new Vector3(10f, 4f, -13f), m_rig.Position);
    }

    [Fact]
    public void A_target_blends_in_linearly_over_its_duration()
    {
        Snap();
        Controller.AddTarget(CameraRig.Point(0f, 0f, "a"));
        m_rig.Step();
        // The new entry starts at influence 0, so adding it doesn't make the camera jump.
        CameraTarget b = Controller.AddTarget(CameraRig.Point(10f, 0f, "b"), blendDuration: 1f);
        Assert.Equal(0f, b.HorizontalInfluence);
        Assert.Equal(0f, m_rig.Position.X, 4);

        m_rig.StepSeconds(0.5f);
        Assert.Equal(0.5f, b.HorizontalInfluence, 3);
        // Half-way through the blend the weights are 1 and 0.5, so x is 10 * 0.5 / 1.5, about
        // 3.33.
        Assert.Equal(10f * 0.5f / 1.5f, m_rig.Position.X, 2);

        // The steps now add up to 1.1 s, past the 1 s blend, so rounding in the summed frame times
        // can't leave the influence just short of 1.
        m_rig.StepSeconds(0.6f);
        Assert.Equal(1f, b.HorizontalInfluence);
        Assert.Equal(5f, m_rig.Position.X, 4);
    }

    [Fact]
    public void A_target_blending_out_stops_counting_as_an_entry_at_once_and_goes_after_the_blend()
    {
        Snap();
        Transform a = CameraRig.Point(0f, 0f, "a");
        Transform b = CameraRig.Point(10f, 0f, "b");
        Controller.AddTarget(a);
        Controller.AddTarget(b);
        m_rig.Step();
        Assert.Equal(5f, m_rig.Position.X, 4);

        // The entry leaves Targets at once but goes on pulling while its influence falls. At 0.5 s
        // the weights are about 0.5 and 1, which puts x near 6.67; dropping the pull at once would
        // give 10.
        Controller.RemoveTargetAt(0, blendDuration: 1f);
        Assert.Equal(new[] { b }, Controller.Targets.Select(t => t.Transform));
        m_rig.StepSeconds(0.5f);
        Assert.InRange(m_rig.Position.X, 6f, 8f);

        m_rig.StepSeconds(0.6f);
        Assert.Equal(10f, m_rig.Position.X, 4);
        Assert.Single(Controller.Targets);
        // Without a blend duration the entry goes immediately, with no frame needed.
        Controller.RemoveTarget(b);
        Assert.Empty(Controller.Targets);
    }

    [Fact]
    public void Adding_a_target_that_is_leaving_brings_it_back_from_its_current_influence()
    {
        Transform a = CameraRig.Point(0f, 0f);
        Controller.AddTarget(a);
        Controller.RemoveTarget(a, 1f);
        m_rig.StepSeconds(0.5f);
        // The transform is still blending out here, at about half influence. Adding it again must
        // leave one entry for it, at full influence once the blend is over, and the old removal
        // must not take it away later.
        CameraTarget entry = Controller.AddTarget(a, blendDuration: 1f);
        m_rig.StepSeconds(1.5f);
        Assert.Equal(new[] { a }, Controller.Targets.Select(t => t.Transform));
        Assert.Equal(1f, entry.HorizontalInfluence);
    }

    [Fact]
    public void RemoveAllTargets_blends_every_entry_out()
    {
        Controller.AddTarget(CameraRig.Point(0f, 0f, "a"));
        Controller.AddTarget(CameraRig.Point(1f, 0f, "b"));
        Controller.RemoveAllTargets(0.5f);
        Assert.Empty(Controller.Targets);
        // Targets is already empty, yet the leaving entries still define a point to follow.
        // FollowedPoint.X turns null only when the last of them has blended out.
        Assert.NotNull(Controller.FollowedPoint.X);
        m_rig.StepSeconds(0.6f);
        Assert.Null(Controller.FollowedPoint.X);
    }

    [Fact]
    public void A_destroyed_target_is_dropped_without_moving_the_camera()
    {
        Snap();
        Transform a = CameraRig.Point(7f, 0f);
        Controller.AddTarget(a);
        m_rig.Step();
        EngineObject.Destroy(a.GameObject);
        // Destroy takes effect at the end of a frame, so the first step still has the object and
        // the second runs the controller without it.
        m_rig.Step(2);
        Assert.Empty(Controller.Targets);
        Assert.Equal(7f, m_rig.Position.X, 4);
    }

    /// <summary>
    /// Each case frees one axis and follows the other. The free axis must end 30 units away after
    /// 30 frames, beyond a boundary that is switched on, while the followed one is still clamped.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_axis_that_is_not_followed_is_left_to_whoever_moves_the_camera_even_outside_the_boundaries(bool horizontalOff)
    {
        Snap();
        Controller.FollowHorizontally = !horizontalOff;
        Controller.FollowVertically = horizontalOff;
        CameraBoundaries b = Controller.Boundaries;
        b.UseLeftBoundary = true;
        b.LeftBoundary = 0f;
        b.UseTopBoundary = true;
        b.TopBoundary = 10f;
        b.UseBottomBoundary = true;
        b.BottomBoundary = -10f;
        Controller.AddTarget(CameraRig.Point(20f, -20f));
        // A tween moving the camera far outside the boundaries on the free axis, one unit a frame.
        m_rig.Camera.Add<CameraWriter>().write = p => horizontalOff ? p with { X = p.X - 1f } : p with { Y = p.Y + 1f };

        m_rig.Step(30);

        if (horizontalOff)
        {
            Assert.Equal(-30f, m_rig.Position.X, 3);
            Assert.Equal(-3.5f, m_rig.Position.Y, 3); // followed y, held up by the bottom boundary (half height 6.5)
        }
        else
        {
            Assert.Equal(30f, m_rig.Position.Y, 3);
            // The target's x of 20 is already further than half a view width (about 11.56) from
            // the left boundary at 0, so no clamping shows here.
            Assert.Equal(20f, m_rig.Position.X, 3);
        }
    }

    [Fact]
    public void The_controller_reads_where_late_update_left_the_target()
    {
        Snap();
        Transform a = CameraRig.Point(0f, 0f);
        // The target itself moves by 2 in late update. A controller that read it any earlier in
        // the frame would leave the camera at 0.
        a.GameObject.Add<CameraWriter>().write = p => p with { X = p.X + 2f };
        Controller.AddTarget(a);
        m_rig.Step();
        Assert.Equal(2f, m_rig.Position.X, 4);
    }

    [Fact]
    public void A_disabled_controller_leaves_the_camera_alone_and_resumes_from_where_it_stands()
    {
        Controller.HorizontalFollowSmoothness = 0.5f;
        Controller.AddTarget(CameraRig.Point(10f, 0f));
        Controller.Enabled = false;
        // The camera is moved by hand while the controller is off. After switching on, the first
        // frame must start from -4 and cover less than one unit, not jump to the target or to an
        // older position.
        m_rig.Camera.Transform.Position = new Vector3(-4f, 3f, -13f);
        m_rig.Step(20);
        Assert.Equal(new Vector3(-4f, 3f, -13f), m_rig.Position);

        Controller.Enabled = true;
        m_rig.Step();
        Assert.InRange(m_rig.Position.X, -4f, -3f);
        m_rig.StepSeconds(4f);
        Assert.Equal(10f, m_rig.Position.X, 1);
    }

    /// <summary>
    /// After one smoothing time (0.2 s) the camera has covered 50 to 70 percent of the way, after
    /// four of them at least 99 percent, and it must not overshoot 10.
    /// </summary>
    [Fact]
    public void Smoothness_is_a_damped_follow_that_catches_up_after_a_few_smoothing_times()
    {
        Controller.HorizontalFollowSmoothness = 0.2f;
        Controller.AddTarget(CameraRig.Point(10f, 0f));
        m_rig.StepSeconds(0.2f);
        Assert.InRange(m_rig.Position.X, 5f, 7f);
        m_rig.StepSeconds(0.6f);
        Assert.InRange(m_rig.Position.X, 9.9f, 10f);
    }

    [Fact]
    public void Larger_smoothness_is_slower_and_a_stopped_clock_holds_the_camera()
    {
        // Each rig is a run of its own, so they are measured one after the other.
        static float Reach(float smoothness, float timeScale = 1f)
        {
            var rig = new CameraRig();
            rig.Controller.HorizontalFollowSmoothness = smoothness;
            rig.Controller.AddTarget(CameraRig.Point(10f, 0f));
            // The clock is set after the rig is built and before the first step; at a scale of 0
            // the frames still run but no follow time passes, so the result is exactly 0.
            Time.TimeScale = timeScale;
            rig.StepSeconds(0.3f);
            return rig.Position.X;
        }
        Assert.True(Reach(0.15f) > Reach(1f) + 3f);
        Assert.Equal(0f, Reach(0.15f, timeScale: 0f));
    }

    [Fact]
    public void The_controller_never_writes_z_and_measures_the_view_where_the_zoom_put_it()
    {
        Snap();
        Controller.Boundaries.UseTopBoundary = true;
        Controller.Boundaries.TopBoundary = 20f;
        Controller.AddTarget(CameraRig.Point(0f, 100f));
        // The writer pulls the camera back to z -25 before the controller runs, so half the view
        // is 12.5 high and y ends at 7.5. Measured at the old z of -13 it would be 13.5.
        m_rig.Camera.Add<CameraWriter>().write = p => p with { Z = -25f };
        m_rig.Step();
        Assert.Equal(-25f, m_rig.Position.Z);
        Assert.Equal(20f - 12.5f, m_rig.Position.Y, 3);
    }

    [Fact]
    public void MoveTo_places_the_camera_at_once_and_keeps_z()
    {
        // The controller is disabled and no frame is stepped, so the position can only come from
        // MoveTo itself.
        Controller.Enabled = false;
        Controller.MoveTo(new Vector2(18.9f, 2f));
        Assert.Equal(new Vector3(18.9f, 2f, -13f), m_rig.Position);
    }

    [Fact]
    public void Instance_is_set_at_creation_even_while_disabled_and_cleared_with_its_object()
    {
        Assert.Same(Controller, CameraController.Instance);

        var other = new GameObject("other camera");
        // The object is inactive while the component is added and disabled, so the controller
        // never gets an enabled frame. Instance must still point to it, which means being enabled
        // is no condition for registering.
        other.SetActive(false);
        CameraController second = other.Add<CameraController>();
        second.Enabled = false;
        other.SetActive(true);
        Assert.Same(second, CameraController.Instance);

        EngineObject.DestroyImmediate(other);
        // The first controller still exists, but Instance doesn't fall back to it: code using
        // Instance has to cope with null after the newest camera is destroyed.
        Assert.Null(CameraController.Instance);

        _ = new Host();
        Assert.Null(CameraController.Instance);
    }

    /// <summary>
    /// Boundaries must be copied deeply, or moving a side on one camera would move it on the other.
    /// Target transforms stay shared because they are scene objects outside the copied camera. The
    /// copy also takes over Instance, like any newly created controller.
    /// </summary>
    [Fact]
    public void A_copied_camera_gets_its_own_boundaries_and_the_same_targets()
    {
        Transform a = CameraRig.Point(1f, 2f);
        Controller.AddTarget(a, 1f, 0.5f, offset: new Vector2(0f, -1f));
        Controller.Boundaries.UseTopBoundary = true;
        Controller.Boundaries.TopBoundary = 9f;

        CameraController copy = EngineObject.Instantiate(Controller);

        Assert.NotSame(Controller.Boundaries, copy.Boundaries);
        Assert.True(copy.Boundaries.UseTopBoundary);
        Assert.Equal(9f, copy.Boundaries.TopBoundary);
        CameraTarget entry = Assert.Single(copy.Targets);
        Assert.Same(a, entry.Transform);
        Assert.Equal((1f, 0.5f, new Vector2(0f, -1f)), (entry.HorizontalInfluence, entry.VerticalInfluence, entry.Offset));
        Assert.Same(copy, CameraController.Instance);
    }
}
