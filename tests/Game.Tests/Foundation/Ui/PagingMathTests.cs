using System.Numerics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>Which page a paged scroll view centres after a drag, and where its spring may go.</summary>
public class PagingMathTests
{
    // Pages 500 apart along x; limits of a horizontal view: x = start limit, y = end limit.
    private static readonly Vector4 Limits = new(-1365f, -2865f, 0f, 0f);

    private static List<(Vector3, bool)> Row(params float[] xs) => xs.Select(x => (new Vector3(x, 0f, 0f), true)).ToList();

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(240f, 0)]
    [InlineData(250f, 0)] // exactly between two pages: the earlier keeps it
    [InlineData(260f, 1)]
    [InlineData(990f, 2)]
    [InlineData(5000f, 3)]
    [InlineData(-800f, 0)]
    public void The_nearest_active_page_wins_and_a_tie_keeps_the_earlier(float pickX, int expected)
    {
        Assert.Equal(expected, PagingMath.NearestPage(Row(0f, 500f, 1000f, 1500f), new Vector3(pickX, 0f, 0f)));
    }

    [Fact]
    public void Inactive_pages_are_skipped_and_none_active_gives_none()
    {
        var pages = Row(0f, 500f, 1000f);
        pages[1] = (pages[1].Item1, false);
        Assert.Equal(2, PagingMath.NearestPage(pages, new Vector3(600f, 0f, 0f)));
        Assert.Equal(-1, PagingMath.NearestPage(pages.Select(p => (p.Item1, false)).ToList(), Vector3.Zero));
    }

    [Theory]
    // nearest, hold, recorded before -> chosen, recorded after
    [InlineData(2, false, -1, 2, 2)] // first centring records the nearest
    [InlineData(3, true, 2, 2, 2)] // still coasting: the recorded page holds, a flick does not skip
    [InlineData(2, true, 2, 2, 2)]
    [InlineData(3, false, 2, 3, 2)] // no momentum left: the nearest
    [InlineData(0, true, -1, 0, 0)]
    public void A_flick_holds_the_recorded_page_while_momentum_remains(int nearest, bool hold, int recorded, int expected, int recordedAfter)
    {
        int pageIndex = recorded;
        Assert.Equal(expected, PagingMath.ChoosePage(nearest, hold, ref pageIndex));
        Assert.Equal(recordedAfter, pageIndex);
    }

    [Theory]
    // horizontal: x >= limits.X -> first, x <= limits.Y -> last; clear margins either side
    [InlineData(false, -1364f, true)]
    [InlineData(false, -1365f, true)]
    [InlineData(false, -1366f, null)]
    [InlineData(false, -2000f, null)]
    [InlineData(false, -2864f, null)]
    [InlineData(false, -2865f, false)]
    [InlineData(false, -4000f, false)]
    // vertical: y <= limits.Z -> first, y >= limits.W -> last
    [InlineData(true, -900f, true)]
    [InlineData(true, -768f, true)]
    [InlineData(true, -767f, null)]
    [InlineData(true, 99f, null)]
    [InlineData(true, 100f, false)]
    public void A_panel_dragged_past_a_limit_asks_for_the_edge_page(bool vertical, float panelPosition, bool? expectedFirst)
    {
        Vector4 limits = vertical ? new Vector4(0f, 0f, -768f, 100f) : Limits;
        Vector3 panel = vertical ? new Vector3(0f, panelPosition, 0f) : new Vector3(panelPosition, 0f, 0f);
        Assert.Equal(expectedFirst, PagingMath.ConstraintEdge(vertical, limits, panel));
    }

    public static TheoryData<float[], bool, bool, int> Edges => new()
    {
        { new[] { 0f, 500f, 1000f }, false, true, 0 },
        { new[] { 0f, 500f, 1000f }, false, false, 2 },
        { new[] { 1000f, 500f, 0f }, false, true, 2 },
        { new[] { 0f, 0f, 500f }, false, true, 1 }, // equal positions: the later page
        { new[] { 500f, 500f, 0f }, false, false, 1 },
        { new[] { 0f, -500f, -1000f }, true, true, 0 }, // vertical: first is the highest
        { new[] { 0f, -500f, -1000f }, true, false, 2 },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void Edge_pages_go_by_position_and_the_later_of_equals(float[] positions, bool vertical, bool first, int expected)
    {
        var pages = positions.Select(v => (vertical ? new Vector3(0f, v, 0f) : new Vector3(v, 0f, 0f), true)).ToList();
        Assert.Equal(expected, PagingMath.EdgePage(pages, vertical, first));
    }

    [Fact]
    public void No_active_page_has_no_edge()
    {
        Assert.Equal(-1, PagingMath.EdgePage(new List<(Vector3, bool)> { (Vector3.Zero, false) }, false, true));
    }

    [Theory]
    // panel x, page offset x -> target x (horizontal, limits [-2865, -1365] written as y..x)
    [InlineData(-1865f, 500f, true, -2365f)]
    [InlineData(-1365f, -600f, true, -1365f)] // would need -765: held at the start limit
    [InlineData(-2365f, 900f, true, -2865f)] // would need -3265: held at the end limit
    [InlineData(-1365f, -600f, false, -765f)] // Normal mode does not clamp
    public void In_constraint_mode_the_spring_target_never_leaves_the_limits(float panelX, float offsetX, bool constraint, float expectedX)
    {
        Vector3 target = PagingMath.SpringTarget(new Vector3(panelX, 7f, 3f), new Vector3(offsetX, 40f, 9f), canMoveX: true, canMoveY: false,
            constraint, vertical: false, Limits);
        Assert.Equal(new Vector3(expectedX, 7f, 3f), target);
    }

    [Theory]
    [InlineData(5f, 0f, 10f, 5f)]
    [InlineData(-1f, 0f, 10f, 0f)]
    [InlineData(11f, 0f, 10f, 10f)]
    // A reversed pair (content larger than the screen) still gives one of its bounds.
    [InlineData(5f, 10f, 0f, 10f)]
    [InlineData(-5f, 10f, 0f, 10f)]
    [InlineData(15f, 10f, 0f, 0f)]
    public void Clamping_to_a_pair_tests_the_low_bound_first(float value, float a, float b, float expected)
    {
        Assert.Equal(expected, PagingMath.ClampToPair(value, a, b));
    }

    [Theory]
    // 16:9: half width 1365.33 -> x = -1365 - p.x, y = 1365 - b.x - p.x (halves to even)
    [InlineData(false, 16f / 9f, 0f, 0f, 3000f, 0f, -1365f, -1635f, 0f, 0f)]
    [InlineData(false, 4f / 3f, 100f, 0f, 2000f, 0f, -1124f, -1076f, 0f, 0f)]
    [InlineData(false, 2.5f / 768f, 0f, 0f, 0f, 0f, -2f, 2f, 0f, 0f)] // 2.5 rounds to even 2
    [InlineData(true, 16f / 9f, 0f, -50f, 0f, 1200f, 0f, 0f, -718f, -382f)]
    public void Limits_follow_the_screen_aspect(bool vertical, float aspect, float px, float py, float bx, float by, float x, float y, float z, float w)
    {
        Assert.Equal(new Vector4(x, y, z, w), PagingMath.Limits(vertical, aspect, new Vector2(px, py), new Vector2(bx, by)));
    }
}
