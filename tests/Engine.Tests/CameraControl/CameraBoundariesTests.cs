/*
 * Checks how CameraBoundaries keeps a view rectangle inside the sides that are switched on, and
 * how the perspective and orthographic views report the size of that rectangle. The clamp is
 * tested first on its own with a fixed view size, then through a CameraController whose view size
 * follows from the camera's z. Positions are view centres, so a clamped centre lies half a view
 * away from the boundary that holds it.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;

namespace RoboIslands.Engine.Tests.CameraControl;

public class CameraBoundariesTests
{
    /// <summary>
    /// A side left null is switched off and its value falls back to 0, so passing 0 is different
    /// from passing nothing: it switches on a boundary at 0.
    /// </summary>
    private static CameraBoundaries Make(float? top = null, float? bottom = null, float? left = null, float? right = null) => new()
    {
        UseTopBoundary = top != null,
        TopBoundary = top ?? 0f,
        UseBottomBoundary = bottom != null,
        BottomBoundary = bottom ?? 0f,
        UseLeftBoundary = left != null,
        LeftBoundary = left ?? 0f,
        UseRightBoundary = right != null,
        RightBoundary = right ?? 0f,
    };

    /// <summary>
    /// Half the view is 10 wide and 5 high, so a top at 10 holds the centre at y 5 and a left at 0
    /// holds it at x 10. When a band is too small for the view, top beats bottom and left beats
    /// right.
    /// </summary>
    public static TheoryData<string, CameraBoundaries, Vector2, Vector2> Cases => new()
    {
        // case, boundaries, wanted centre, centre after clamping; the view is 20 wide and 10 high
        { "none", Make(), new(50f, 50f), new(50f, 50f) },
        { "top on, view inside", Make(top: 10f), new(0f, 5f), new(0f, 5f) },
        { "top on, view above", Make(top: 10f), new(0f, 8f), new(0f, 5f) },
        { "top off", Make(bottom: -100f), new(0f, 8f), new(0f, 8f) },
        { "bottom on, view below", Make(bottom: 0f), new(0f, 2f), new(0f, 5f) },
        { "left on, view left of it", Make(left: 0f), new(3f, 0f), new(10f, 0f) },
        { "left on, view right of it", Make(left: 0f), new(30f, 0f), new(30f, 0f) },
        { "right on", Make(right: 100f), new(95f, 0f), new(90f, 0f) },
        { "band wider than the view", Make(top: 10f, bottom: -10f), new(0f, -9f), new(0f, -5f) },
        { "band narrower than the view: top wins", Make(top: 10f, bottom: 4f), new(0f, 0f), new(0f, 5f) },
        { "narrow horizontal band: left wins", Make(left: 0f, right: 5f), new(50f, 0f), new(10f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_view_edges_stay_inside_the_boundaries_in_use(string name, CameraBoundaries boundaries, Vector2 wanted, Vector2 expected)
    {
        Vector2 clamped = boundaries.Clamp(wanted, new Vector2(20f, 10f));
        Assert.True(Vector2.Distance(expected, clamped) < 1e-4f, name + ": " + clamped);
    }

    /// <summary>
    /// The height equals the distance only if the tangent of half the default field of view is 0.5;
    /// changing that default breaks these rows and the half heights used in the other camera tests.
    /// </summary>
    [Theory]
    [InlineData(-13f, 13f)]
    [InlineData(-25f, 25f)]
    [InlineData(-10f, 10f)]
    public void A_perspective_view_at_the_default_field_of_view_is_as_high_as_its_distance(float cameraZ, float height)
    {
        var view = new PerspectiveView { Aspect = 16f / 9f };
        Vector2 size = view.ViewSizeAt(-cameraZ);
        Assert.Equal(height, size.Y, 2);
        Assert.Equal(height * 16f / 9f, size.X, 2);
    }

    /// <summary>
    /// At z -13 the view is 13 high and 23.11 wide, which gives the 6.5 and 11.5556. In the last
    /// row a view 25 high doesn't fit a band of 20, so the top wins and both targets end at -2.5.
    /// </summary>
    [Theory]
    // camera z, boundaries at ±band and left 0, then the clamped y (target far above, far below) and the clamped x
    [InlineData(-13f, 10f, 10f - 6.5f, -10f + 6.5f, 11.5556f)]
    [InlineData(-25f, 20f, 20f - 12.5f, -20f + 12.5f, 22.2222f)]
    [InlineData(-25f, 10f, 10f - 12.5f, 10f - 12.5f, 22.2222f)]
    public void The_controller_clamps_a_perspective_view_measured_on_the_plane_z_0(float cameraZ, float band, float topY, float bottomY, float leftX)
    {
        foreach ((float targetY, float expectedY) in new[] { (100f, topY), (-100f, bottomY) })
        {
            var rig = new CameraRig(cameraZ);
            // Without smoothing one step reaches the clamped position, so a single frame is enough
            // to compare.
            rig.Controller.HorizontalFollowSmoothness = 0f;
            rig.Controller.VerticalFollowSmoothness = 0f;
            CameraBoundaries b = rig.Controller.Boundaries;
            b.UseTopBoundary = b.UseBottomBoundary = b.UseLeftBoundary = true;
            b.TopBoundary = band;
            b.BottomBoundary = -band;
            b.LeftBoundary = 0f;
            rig.Controller.AddTarget(CameraRig.Point(-50f, targetY));
            rig.Step();
            Assert.Equal(expectedY, rig.Position.Y, 3);
            Assert.Equal(leftX, rig.Position.X, 3);
        }
    }

    [Fact]
    public void An_orthographic_view_measures_the_same_at_every_distance()
    {
        // Size is half the height: 5 gives 10 high, and the aspect of 2 makes that 20 wide.
        var view = new OrthographicView { Size = 5f, Aspect = 2f };
        Assert.Equal(new Vector2(20f, 10f), view.ViewSizeAt(13f));
        Assert.Equal(new Vector2(20f, 10f), view.ViewSizeAt(100f));
    }
}
