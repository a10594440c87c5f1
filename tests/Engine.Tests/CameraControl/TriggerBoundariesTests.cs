/*
 * Checks TriggerBoundaries, an area that changes the controller's boundaries when the followed
 * robot walks into it. The constructor sets up a camera without smoothing that follows the robot,
 * plus one area that switches the top on and the bottom off. Tests then walk the robot in and out
 * by x and read the controller's Boundaries, which the trigger edits in place.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.CameraControl;

public class TriggerBoundariesTests
{
    private readonly CameraRig m_rig = new();
    private readonly Transform m_robot = CameraRig.Point(0f, 0f, "robot");
    private readonly TriggerBoundaries m_trigger;

    public TriggerBoundariesTests()
    {
        m_rig.Controller.HorizontalFollowSmoothness = 0f;
        m_rig.Controller.VerticalFollowSmoothness = 0f;
        m_rig.Controller.AddTarget(m_robot);
        // A piece whose colliders were switched off: the area alone counts, and its z scale of 0 is ignored.
        var area = new GameObject("camera boundary");
        area.Transform.Position = new Vector3(20f, 2f, 0f);
        // A width of 4 around x 20 makes the area span 18 to 22, and the height of 30 around y 2
        // includes the robot's y of 0.
        area.Transform.LocalScale = new Vector3(4f, 30f, 0f);
        m_trigger = area.Add<TriggerBoundaries>();
        m_trigger.UseTopBoundary = true;
        // The value is relative to the area's own y: 2 + 12 puts the final top at 14.
        m_trigger.TopBoundary = 12f;
        m_trigger.UseBottomBoundary = false;
        m_trigger.TransitionDuration = 1f;
        CameraBoundaries b = m_rig.Controller.Boundaries;
        b.UseBottomBoundary = true;
        b.BottomBoundary = -50f;
    }

    /// <summary>
    /// The step is part of the walk, because entering or leaving is only noticed when a frame runs.
    /// </summary>
    private void WalkTo(float x)
    {
        m_robot.Position = new Vector3(x, 0f, 0f);
        m_rig.Step();
    }

    [Fact]
    public void Entering_the_area_starts_an_off_top_at_the_view_edge_moves_it_over_the_transition_and_drops_the_bottom()
    {
        WalkTo(10f);
        Assert.False(m_rig.Controller.Boundaries.UseTopBoundary);
        Assert.True(m_rig.Controller.Boundaries.UseBottomBoundary);

        WalkTo(18.5f);
        CameraBoundaries b = m_rig.Controller.Boundaries;
        Assert.True(b.UseTopBoundary);
        Assert.Equal(0f + 6.5f, b.TopBoundary, 3); // camera y + half the view height at z -13
        Assert.False(b.UseBottomBoundary);

        m_rig.StepSeconds(0.5f);
        // Half-way through the 1 s transition the top is midway between 6.5 and 14, at 10.25.
        Assert.Equal((6.5f + 14f) / 2f, b.TopBoundary, 2);
        m_rig.StepSeconds(0.6f);
        Assert.Equal(2f + 12f, b.TopBoundary);
    }

    [Fact]
    public void A_side_already_on_moves_from_its_own_value_and_leaving_then_entering_applies_again()
    {
        CameraBoundaries b = m_rig.Controller.Boundaries;
        b.UseTopBoundary = true;
        b.TopBoundary = 40f;
        m_trigger.TransitionDuration = 0f;
        WalkTo(20f);
        Assert.Equal(14f, b.TopBoundary);

        // Overwriting the top while still inside shows that the trigger acts on entry only: moving
        // to 21 leaves 40 alone, and only the trip out to 30 and back sets 14 again.
        b.TopBoundary = 40f;
        WalkTo(21f);
        Assert.Equal(40f, b.TopBoundary);
        WalkTo(30f);
        WalkTo(21f);
        Assert.Equal(14f, b.TopBoundary);
    }

    [Fact]
    public void A_disabled_controller_does_not_react_to_the_area()
    {
        m_rig.Controller.Enabled = false;
        WalkTo(20f);
        Assert.False(m_rig.Controller.Boundaries.UseTopBoundary);
    }
}
