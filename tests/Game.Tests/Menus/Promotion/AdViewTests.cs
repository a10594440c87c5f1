/*
 * Checks the opened promotion wall: where posters and icons stand, and how PosterMove pages the
 * poster row by drag, by timer and around its ends. A test serves a document, enters the title and
 * calls OpenWall with the numbers of posters and icons it expects, then compares positions before
 * and after a move. Fixed poster lists are used where the order matters, because random picks
 * would change it. The last test builds a bare row without a wall to check the wrapping alone.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.AdWallRig;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AdViewTests : IDisposable
{
    private readonly AdWallRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Consecutive ids from first on: Apps(21, 13) gives 21 to 33.
    /// </summary>
    private static object[] Apps(int first, int count) => Enumerable.Range(first, count).Select(id => (object)AppItem(id)).ToArray();

    /// <summary>
    /// Positions come in list order, not from left to right, so an index keeps meaning the same
    /// poster after the row has moved.
    /// </summary>
    private List<float> PosterXs(AdView wall) =>
        wall._PosterMove!.Get<PosterMove>()!._PosterLists.Select(p => p.Transform.LocalPosition.X).ToList();

    [Fact]
    public void Thirteen_icons_fill_rows_of_six_six_and_one_and_the_marker_goes_under_them()
    {
        m_rig.Serve(Document(1, 4, Apps(21, 13), googleMax: 13));
        m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(4, 13);

        List<Vector3> places = m_rig.Slots<AdItem>().Select(i => i.Transform.LocalPosition).ToList();
        Assert.Equal(13, places.Count);
        Assert.Equal(6, places.Count(p => p.Y == -345f));
        Assert.Equal(6, places.Count(p => p.Y == -473f));
        // Icon 13 stands alone in the third row, at -345 - 2 * 128 = -601.
        Assert.Equal(new Vector3(-310f, -601f, 0f), Assert.Single(places, p => p.Y == -601f));
        Assert.Equal(576f, wall.WindowHeight, 3);
        // Three rows reach 739, deeper than the window's 576, so the rows and not the window
        // decide the marker's place.
        Assert.Equal(1f - 739f, wall._Down!.LocalPosition.Y, 3);
        Assert.Equal(AdItem.IconSize, m_rig.Slots<AdItem>()[0].GameObject.Get<GuiTexture>()!.Width);
    }

    [Fact]
    public void Posters_stand_in_slot_order_and_a_fixed_list_loses_one_id_per_opening()
    {
        // "PosterNum" 3, five ids: four posters at the first opening, three after.
        m_rig.Serve(Document(0, 3, Apps(21, 5), posterList: new[] { 21, 22, 23, 24, 25 }, googleList: new[] { 21 }));
        AdButton button = m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(4, 1);

        // Slots 0, -1, 1 and -2 at 570 apart.
        Assert.Equal(new[] { 0f, -570f, 570f, -1140f }, PosterXs(wall));
        Assert.All(m_rig.Slots<AdPoster>(), p => Assert.Equal(-145f, p.Transform.LocalPosition.Y));
        // The opening shortens the list in the shared message itself, from five ids to four, so
        // the next opening starts from the shorter list.
        Assert.Equal(new[] { 21, 22, 23, 24 }, AdView.Message!.PosterList);

        wall.DestroyView();
        // Gives the closed wall time to go, so that the next opening is not confused with it.
        m_rig.Host.StepFrames(2);
        wall = m_rig.OpenWall(3, 1);
        Assert.Equal(3, PosterXs(wall).Count);
        Assert.Equal(new[] { 21, 22, 23 }, AdView.Message.PosterList);
        Assert.True(button.IsAlive);
    }

    [Fact]
    public void Two_posters_never_move_by_drag_or_by_timer()
    {
        m_rig.Serve(Document(0, 4, Apps(21, 2), posterList: new[] { 21, 22 }));
        m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(2, 0);
        List<float> before = PosterXs(wall);

        // 60 is far past the drag limit of 20, so with more posters this would page the row. Both
        // directions are tried.
        m_rig.Slots<AdPoster>()[0].OnDrag(new Vector2(60f, 0f));
        // Longer than the five idle seconds after which a longer row moves by itself.
        m_rig.Host.StepSeconds(7f);
        m_rig.Slots<AdPoster>()[1].OnDrag(new Vector2(-60f, 0f));
        m_rig.Host.StepSeconds(7f);

        Assert.Equal(before, PosterXs(wall));
    }

    /// <summary>
    /// The limit itself does not page: 20 leaves the row, 21 moves it by one step of 532 in the
    /// direction of the drag.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(-20f, 0f)]
    [InlineData(21f, 532f)]
    [InlineData(-21f, -532f)]
    public void A_drag_pages_only_past_twenty(float dragX, float moved)
    {
        m_rig.Serve(Document(0, 4, Apps(21, 4), posterList: new[] { 21, 22, 23, 24 }));
        m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(4, 0);
        List<float> before = PosterXs(wall);

        m_rig.Slots<AdPoster>()[0].OnDrag(new Vector2(dragX, 0f));
        // A step takes about 1.2 s, so the move is over, yet the row has not been idle long enough
        // to start one by itself.
        m_rig.Host.StepSeconds(1.3f);

        // The middle poster never wraps: it moved by one step or not at all.
        Assert.Equal(before[0] + moved, PosterXs(wall)[0], 2);
        Assert.False(wall._PosterMove!.Get<PosterMove>()!.isMove);
    }

    [Fact]
    public void The_row_steps_right_by_itself_after_five_seconds_without_paging()
    {
        m_rig.Serve(Document(0, 4, Apps(21, 4), posterList: new[] { 21, 22, 23, 24 }));
        m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(4, 0);
        PosterMove carousel = wall._PosterMove!.Get<PosterMove>()!;
        // Counted from now: the loads above took their own time.
        carousel._IdleTimer = 0f;
        // With the idle timer at 0, no move at 4.9 s and one within the next 0.3 s enclose the
        // five seconds.
        m_rig.Host.StepSeconds(4.9f);
        Assert.False(carousel.isMove);

        Assert.True(m_rig.Host.StepUntil(() => carousel.isMove, 0.3f));
        float started = Time.TimeSinceStart;
        Assert.True(m_rig.Host.StepUntil(() => !carousel.isMove, 3f), "still moving " + (Time.TimeSinceStart - started));
        Assert.InRange(Time.TimeSinceStart - started, 1.15f, 1.25f);

        Assert.False(carousel.isMove);
        // 0, −570, 570, −1140 moved right by 532; the rightmost (1102) wrapped to the left end.
        Assert.Equal(new[] { 532f, -38f, -1140f, -608f }, PosterXs(wall).Select(x => MathF.Round(x)));
    }

    /// <summary>
    /// With d = 1 the leftmost poster goes one step of 532 beyond the rightmost: -100 becomes 100 +
    /// 532 = 632. With d = -1 the rightmost goes beyond the leftmost: 100 becomes -100 - 532 =
    /// -632. In a tie only the first in the list moves, as with the two at -100, where the first
    /// becomes 50 + 532 = 582.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, -100f, 100f }, new[] { 0f, 632f, 100f })]
    [InlineData(-1, new[] { 0f, -100f, 100f }, new[] { 0f, -100f, -632f })]
    [InlineData(1, new[] { -100f, -100f, 50f }, new[] { 582f, -100f, 50f })]
    [InlineData(-1, new[] { 50f, 50f, -100f }, new[] { -632f, 50f, -100f })]
    public void The_poster_that_leaves_one_end_comes_in_at_the_other_ties_taking_the_first(int d, float[] xs, float[] expected)
    {
        var carousel = new GameObject("Row").Add<PosterMove>();
        for (int i = 0; i < xs.Length; i++)
        {
            var poster = new GameObject("P" + i, carousel.Transform);
            poster.Transform.LocalPosition = new Vector3(xs[i], i, 0f);
            carousel._PosterLists.Add(poster);
        }

        // Called directly with no frames stepped, so neither the timer nor a slide changes the
        // positions.
        carousel.WrapAround(d);

        Assert.Equal(expected, carousel._PosterLists.Select(p => p.Transform.LocalPosition.X));
    }
}
