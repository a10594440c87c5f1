using System.Numerics;
using RoboIslands.Game.Foundation;
using Side = RoboIslands.Game.Foundation.DragRangeObject.SideType;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>Drag ranges against the view, the rubber band past a panel's borders, and where a release glides.</summary>
public class DragMathTests
{
    // An orthographic view of size 5 at 16:10: 16 wide, 10 high.
    private const float Size = 5f;
    private const float Aspect = 1.6f;

    [Theory]
    // move range, side, centre x -> range x, start x (object placed at x = 3)
    [InlineData(10f, Side.Center, 1f, 1f, 1f, 3f)] // narrower than the view: pinned to the centre
    [InlineData(15.99f, Side.Left, 1f, 1f, 1f, 3f)]
    [InlineData(16f, Side.Center, 1f, 1f, 1f, 3f)] // as wide as the view: no slack, centre ± 0
    [InlineData(20f, Side.Center, 1f, -1f, 3f, 3f)] // view width + 4: centre ± 2
    [InlineData(20f, Side.Left, 1f, -1f, 3f, 5f)] // the left end shows first: the object starts 2 to the right
    [InlineData(20f, Side.Right, 1f, -1f, 3f, 1f)]
    [InlineData(36f, Side.Left, 0f, -10f, 10f, 13f)]
    public void The_x_range_is_the_centre_plus_or_minus_half_the_excess(float moveX, Side side, float centreX, float minX, float maxX, float startX)
    {
        (Vector2 rangeX, _, Vector3 position) = DragRangeMath.Compute(new Vector2(moveX, 0f), Size, Aspect, new Vector3(centreX, 0f, 0f), side, new Vector3(3f, 4f, 7f));

        Assert.Equal(new Vector2(minX, maxX), rangeX);
        Assert.Equal(startX, position.X, 4);
        Assert.Equal(4f, position.Y);
        // A side start also puts the object on z 0; Center and pinned ranges leave it where it was.
        Assert.Equal(side != Side.Center && moveX >= 16f ? 0f : 7f, position.Z);
    }

    [Theory]
    [InlineData(8f, 2f, 2f, 2f)]
    [InlineData(10f, 2f, 2f, 2f)]
    [InlineData(14f, 2f, 0f, 4f)]
    public void The_y_range_compares_with_the_view_height(float moveY, float centreY, float minY, float maxY)
    {
        (_, Vector2 rangeY, _) = DragRangeMath.Compute(new Vector2(0f, moveY), Size, Aspect, new Vector3(0f, centreY, 0f), Side.Center, Vector3.Zero);
        Assert.Equal(new Vector2(minY, maxY), rangeY);
    }

    [Theory]
    // position x + delta x within [-1, 3]; a pinned range snaps to its centre whatever the drag
    [InlineData(0f, 1f, -1f, 3f, 1f)]
    [InlineData(2.5f, 1f, -1f, 3f, 3f)]
    [InlineData(-0.5f, -5f, -1f, 3f, -1f)]
    [InlineData(-4f, 0.1f, 1f, 1f, 1f)]
    [InlineData(9f, 0f, 1f, 1f, 1f)]
    public void A_drag_keeps_the_object_inside_its_range(float x, float dx, float min, float max, float expected)
    {
        Vector3 target = DragRangeMath.Clamp(new Vector3(x, 0f, 0f), new Vector3(dx, 0f, 0f), new Vector2(min, max), new Vector2(0f, 0f));
        Assert.Equal(expected, target.X, 4);
    }

    [Theory]
    // defaults: borders x in [0, 0], buffer 100, damping over 110
    [InlineData(0f, 0.25f, 0.25f)] // inside the borders the factor in use stays
    [InlineData(55f, 0.25f, 0.5f)] // 55 past the border: half the finger's movement
    [InlineData(-55f, 0.25f, 0.5f)]
    [InlineData(100f, 1f, 1f - 100f / 110f)]
    [InlineData(110f, 1f, 0f)]
    [InlineData(500f, 1f, 0f)]
    public void Past_a_border_the_finger_effect_fades_over_the_damp_length(float x, float current, float expected)
    {
        Assert.Equal(expected, RubberBand.DampedScale(x, 0f, 0f, 1f, 110f, current), 5);
    }

    [Theory]
    [InlineData(DragMainPanel.DragDirection.Normal, 2f, 3f)]
    [InlineData(DragMainPanel.DragDirection.Horizontal, 2f, 0f)]
    [InlineData(DragMainPanel.DragDirection.Vertical, 0f, 3f)]
    [InlineData((DragMainPanel.DragDirection)7, 0f, 0f)]
    public void The_direction_setting_picks_the_axes_that_follow(DragMainPanel.DragDirection direction, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), RubberBand.AxisScale(direction, new Vector2(2f, 3f)));
    }

    [Theory]
    [InlineData(150f, 30f, 100f, 30f)]
    [InlineData(-150f, 300f, -100f, 120f)]
    [InlineData(20f, -5f, 20f, -5f)]
    public void The_panel_never_leaves_the_outer_borders(float x, float y, float expectedX, float expectedY)
    {
        Vector3 local = RubberBand.ClampOuter(new Vector3(x, y, 5f), new Vector2(-100f, -100f), new Vector2(100f, 120f));
        Assert.Equal(new Vector3(expectedX, expectedY, 0f), local);
    }

    public static TheoryData<Vector2, Vector2[]?, Vector3?> Releases => new()
    {
        // Inside the borders [0, 0]-[100, 120] without snap points: no glide.
        { new Vector2(50f, 60f), null, null },
        // Outside: back to the nearest border point.
        { new Vector2(160f, 60f), null, new Vector3(100f, 60f, 0f) },
        { new Vector2(-30f, 200f), Array.Empty<Vector2>(), new Vector3(0f, 120f, 0f) },
        // Snap points replace the border target; the first of equally near points wins.
        { new Vector2(-740f, 0f), new[] { new Vector2(0f, 0f), new Vector2(-500f, 0f), new Vector2(-1000f, 0f) }, new Vector3(-500f, 0f, 0f) },
        { new Vector2(-750f, 0f), new[] { new Vector2(0f, 0f), new Vector2(-500f, 0f), new Vector2(-1000f, 0f) }, new Vector3(-500f, 0f, 0f) },
        { new Vector2(-760f, 0f), new[] { new Vector2(0f, 0f), new Vector2(-500f, 0f), new Vector2(-1000f, 0f) }, new Vector3(-1000f, 0f, 0f) },
        { new Vector2(50f, 60f), new[] { new Vector2(40f, 40f) }, new Vector3(40f, 40f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void A_release_glides_to_the_nearest_snap_point_or_back_inside(Vector2 position, Vector2[]? snapPoints, Vector3? expected)
    {
        Assert.Equal(expected, RubberBand.ReleaseTarget(position, Vector2.Zero, new Vector2(100f, 120f), snapPoints));
    }

    [Theory]
    [InlineData(1920f, 1080f, 1.33f, 7764f)]
    [InlineData(2048f, 1536f, 1f, 6015f)]
    [InlineData(2340f, 1080f, 1.62f, 9301f)]
    [InlineData(1024f, 768f, 1f, 6015f)]
    public void The_long_page_scales_with_the_screen_against_the_reference(float width, float height, float scale, float length)
    {
        float s = RubberBand.ScreenScale(new Vector2(2048f, 1536f), width, height);
        Assert.Equal(scale, s, 5);
        Assert.Equal(length, RubberBand.ScrollLength(s, 6015, 715), 2);
    }

    [Theory]
    // drag d along x, content offset off (how far it must move back inside), constraint 200
    [InlineData(30f, 0f, 30f)] // inside: the full drag
    [InlineData(300f, 0f, 200f)] // at most the allowed overshoot
    [InlineData(-50f, 120f, -50f)]
    [InlineData(-100f, 120f, -80f)] // 80 of the overshoot left
    [InlineData(-10f, 200f, 0f)] // already 200 out: no further outward
    [InlineData(-10f, 260f, 0f)]
    [InlineData(50f, 200f, 50f)] // inward: 200 - |200 - 50| = 50
    [InlineData(150f, 260f, 90f)] // inward: 200 - |260 - 150| = 90
    public void The_limited_scroll_drag_stops_the_content_at_the_constraint(float dx, float offX, float expected)
    {
        Vector2 move = MyUIDragScrollView.LimitedDrag(new Vector2(dx, 0f), new Vector2(offX, 0f), 200f, vertical: false);
        Assert.Equal(expected, move.X, 3);
        Assert.Equal(0f, move.Y);
    }
}
