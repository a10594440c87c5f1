/*
 * Checks how the map's camera moves: the sway on the first visit, drags, flings, the spring back
 * at both ends, and the x kept between visits. Islands stand 23 units apart, so the camera rests
 * between 0 and 115 and may overshoot by a sixth of the view. Most tests store a start x with
 * SkipFirstVisit, which must come before OpenMap, then move a finger and compare CameraX after
 * exact amounts of stepped time. The last ones cover the back key on the map and in the robot
 * chooser.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

public class ChooseMapCameraTests : MapTestBase
{
    // The map camera's view: twice the orthographic size, at the window's 16:9.
    private static readonly float s_viewWidth = 2f * ChooseMapScene.OrthographicSize * 1280f / 720f;

    /// <summary>
    /// A view 30 wide overshoots by 30 / 6 = 5, which turns the resting range 0 to 115 into -5 to
    /// 120. A width of 0 leaves the range as it is.
    /// </summary>
    [Theory]
    [InlineData(20.98f, -3.4967f, 118.4967f)]
    [InlineData(0f, 0f, 115f)]
    [InlineData(30f, -5f, 120f)]
    public void The_drag_range_overshoots_each_end_by_a_sixth_of_the_view(float width, float min, float max)
    {
        Vector2 range = ChooseMapDragCamera.CameraMoveRange(width);
        Assert.Equal(min, range.X, 3);
        Assert.Equal(max, range.Y, 3);
    }

    /// <summary>
    /// The values fit 11.5 divided by width / 20.96, with that ratio held between 1 and 1.5: 26.2
    /// gives 1.25 and so 9.2, 15 stays at 11.5, and 40 stops at 1.5 and gives 7.6667. On the last
    /// island the sign turns, since there is no island to the right.
    /// </summary>
    [Theory]
    [InlineData(20.96f, false, 11.5f)]
    [InlineData(15f, false, 11.5f)]
    [InlineData(26.2f, false, 9.2f)]
    [InlineData(40f, true, -7.6667f)]
    public void The_sway_is_shorter_on_wide_views_and_goes_left_from_the_last_island(float width, bool last, float amplitude) =>
        Assert.Equal(amplitude, ChooseMapLevelManager.SwayAmplitude(width, last), 3);

    [Fact]
    public void The_map_measures_its_orthographic_view()
    {
        OpenMap();
        Assert.Equal(s_viewWidth, Drag.m_viewWidth, 3);
        Assert.Equal(ChooseMapDragCamera.CameraMoveRange(s_viewWidth), Drag.m_cameraMoveRange);
    }

    /// <summary>
    /// The start is (island - 1) * 23, so island 3 gives 46 and island 6 gives 115. The extreme
    /// numbers also guard the arithmetic: taking one from int.MinValue would wrap round to the
    /// largest int and open the wrong end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0f, 1f)]
    [InlineData(3, 46f, 1f)]
    [InlineData(6, 115f, -1f)]
    // Saved numbers far out of range open the nearest end of the map.
    [InlineData(int.MinValue, 0f, 1f)]
    [InlineData(0, 0f, 1f)]
    [InlineData(int.MaxValue, 115f, -1f)]
    public void A_first_visit_starts_at_the_last_island_and_sways_towards_its_neighbour_and_back(int lastIsland, float start, float direction)
    {
        // -1 stands for a game that has never saved an island, so nothing is stored in that case.
        if (lastIsland != -1)
        {
            GameData.SetLastIslandId(lastIsland);
        }
        float amplitude = ChooseMapLevelManager.SwayAmplitude(s_viewWidth, start == 115f);
        OpenMap(waitForInput: false);
        Assert.Equal(new Vector3(start, 0f, -10f), CameraTransform.Position);
        Assert.False(App.Data.m_isFirstEnterChooseMap);

        // The sway begins after half a second and needs one duration to reach its far point. The
        // way back takes another, and the state turns to endAutoMove when it ends.
        m_host.StepSeconds(0.5f + Map.m_camAutoMoveDuration);
        Assert.Equal(ChooseMapState.startInit, Map.m_state);
        Assert.Equal(start + amplitude, CameraX, 1);
        Assert.Equal(MathF.Sign(amplitude), direction);
        Assert.True(m_host.StepUntil(() => Map.m_state == ChooseMapState.endAutoMove, 2f * Map.m_camAutoMoveDuration));
        Assert.Equal(start, CameraX, 2);
    }

    [Fact]
    public void The_camera_x_is_unset_until_the_map_is_left_and_then_kept_for_the_next_visit()
    {
        _ = App.Instance;
        // -5000 is what an unset x reads as.
        Assert.Equal(-5000f, App.Data.GetMapCameraX());
        // Wins up to 1_4 make 1_5 the furthest open button, which the tap below needs.
        Won(("1_1", 2), ("1_2", 2), ("1_3", 2), ("1_4", 2));
        OpenMap();
        Assert.Equal(-5000f, App.Data.GetMapCameraX());

        Tap(Button("1_5"));
        float left = CameraX;
        Assert.Equal(left, App.Data.GetMapCameraX());
        Assert.True(m_host.StepUntil(() => ActiveScene == "chooserobot", 5f));

        // Doesn't wait for input, to show that a return visit is in endAutoMove at once, at the
        // kept x and without a sway.
        OpenMap(waitForInput: false);
        Assert.Equal(ChooseMapState.endAutoMove, Map.m_state);
        Assert.Equal(left, CameraX);
        m_host.StepSeconds(2f);
        Assert.Equal(left, CameraX);
    }

    [Fact]
    public void A_saved_x_outside_the_range_is_clamped_when_the_map_opens()
    {
        // The stored number equals the mark for an unset x. With the first visit already over it
        // is still clamped like any other, to the left overshoot and not to the first island at 0.
        SkipFirstVisit(-5000f);
        OpenMap();
        Assert.Equal(Drag.m_cameraMoveRange.X, CameraX, 3);
    }

    [Fact]
    public void A_drag_past_the_right_end_holds_at_the_bound_and_a_slow_release_springs_back_in_the_set_time()
    {
        SkipFirstVisit(110f);
        OpenMap();
        // 800 of the window's 1280 pixels move the camera by five eighths of the view, enough to
        // run from 110 into the bound. The finger stays down so that the held position can be
        // read.
        DragFinger(new Vector2(1000f, 300f), new Vector2(200f, 300f), steps: 40, release: false);
        Assert.Equal(Drag.m_cameraMoveRange.Y, CameraX, 3);
        // The camera stood still in the last steps, so the release has no speed and springs back
        // at once instead of flinging.
        Assert.Equal(0f, Drag.m_lastDelta);

        m_host.Input.Release(new Vector2(200f, 300f));
        m_host.Step(Frame);
        m_host.Step(Frame);
        m_host.StepSeconds(Drag.m_moveDuration * 0.5f);
        // Half-way through the spring the camera must be strictly between the bound and 115. This
        // would catch a jump.
        Assert.InRange(CameraX, 115.01f, Drag.m_cameraMoveRange.Y - 0.01f);
        m_host.StepSeconds(Drag.m_moveDuration * 0.5f + 0.05f);
        Assert.Equal(115f, CameraX, 3);
    }

    [Fact]
    public void A_slow_release_past_the_left_end_springs_back_at_twenty_units_a_second()
    {
        SkipFirstVisit(2f);
        OpenMap();
        DragFinger(new Vector2(200f, 300f), new Vector2(1000f, 300f), steps: 40);
        // The drag ends at the bound, a sixth of the view left of 0, and the spring covers that
        // distance at 20 units a second.
        float back = (s_viewWidth / 6f) / 20f;

        m_host.StepSeconds(back * 0.5f);
        Assert.True(CameraX < -0.1f);
        m_host.StepSeconds(back * 0.5f + 0.05f);
        Assert.Equal(0f, CameraX, 3);
    }

    [Fact]
    public void A_fling_goes_on_the_way_the_map_moved_and_stops_where_the_throw_ends()
    {
        SkipFirstVisit(40f);
        OpenMap();
        // Three steps of 100 pixels each, so the last step is large enough to count as a throw.
        DragFinger(new Vector2(800f, 300f), new Vector2(500f, 300f), steps: 3);
        float released = CameraX;
        float speed = MathF.Abs(Drag.m_lastDelta);
        Assert.True(speed > 0.5f);
        // A throw travels five times the curve's value for the size of the last step. The finger
        // went left, so the camera goes on to the right and the distance is added.
        float end = released + 5f * Drag.m_curve!.Evaluate(speed);

        m_host.StepSeconds(0.5f * MathF.Abs(end - released) / 20f);
        Assert.InRange(CameraX, released + 0.1f, end - 0.1f);
        // Half the travel time is already spent, so a whole one more is time to spare for reaching
        // the end.
        m_host.StepSeconds(MathF.Abs(end - released) / 20f);
        Assert.Equal(end, CameraX, 2);
    }

    [Fact]
    public void A_fling_beyond_the_end_stops_at_the_bound_then_springs_back_to_the_first_island()
    {
        SkipFirstVisit(1f);
        OpenMap();
        DragFinger(new Vector2(400f, 300f), new Vector2(700f, 300f), steps: 3);
        float released = CameraX;
        float bound = Drag.m_cameraMoveRange.X;
        // The throw runs at 20 units a second and is cut off at the bound, so the time depends on
        // the distance to the bound and not on the curve. The spring back from there runs at the
        // same speed.
        float first = MathF.Abs(bound - released) / 20f;

        m_host.StepSeconds(first);
        Assert.Equal(bound, CameraX, 2);
        m_host.StepSeconds(MathF.Abs(bound) / 20f + 0.05f);
        Assert.Equal(0f, CameraX, 3);
    }

    [Fact]
    public void A_finger_on_a_prop_does_not_drag_but_stops_the_sway()
    {
        OpenMap();
        Assert.True(Tween.IsTweening(ChooseMapLevelManager.CamAutoMoveId));
        GameObject lighthouse = GameObject.Find("Lighthouse")!;
        Vector2 onProp = ScreenOf(lighthouse.Transform.Position + new Vector3(0f, 1.5f, 0f));

        DragFinger(onProp, onProp + new Vector2(-300f, 0f), steps: 10);

        Assert.False(Tween.IsTweening(ChooseMapLevelManager.CamAutoMoveId));
        Assert.False(Drag.m_isDragging);
        // The sway was cancelled, not finished, so the state doesn't move on to endAutoMove. The
        // map takes input in startInit too.
        Assert.Equal(ChooseMapState.startInit, Map.m_state);
        float x = CameraX;
        m_host.StepSeconds(2f);
        Assert.Equal(x, CameraX);
        Assert.Equal(ChooseMapState.startInit, Map.m_state);
    }

    [Fact]
    public void A_second_finger_while_one_drags_changes_nothing()
    {
        SkipFirstVisit(50f);
        OpenMap();
        m_host.Input.Press(new Vector2(600f, 300f), finger: 0);
        m_host.Step(Frame);
        m_host.Input.Move(new Vector2(500f, 300f), finger: 0);
        m_host.Step(Frame);
        float x = CameraX;

        m_host.Input.Press(new Vector2(300f, 300f), finger: 1);
        m_host.Step(Frame);
        m_host.Input.Move(new Vector2(900f, 300f), finger: 1);
        m_host.Step(Frame);
        // Lifting the second finger must not end the first one's drag, which is why the owner is
        // checked after this.
        m_host.Input.Release(new Vector2(900f, 300f), finger: 1);
        m_host.Step(Frame);
        m_host.Step(Frame);

        Assert.Equal(x, CameraX);
        Assert.True(Drag.m_isDragging);
        Assert.Equal(0, Drag.m_fingerIndex);
    }

    [Fact]
    public void The_back_key_leaves_for_the_title_and_keeps_the_camera_x()
    {
        SkipFirstVisit(30f);
        OpenMap();
        PressBack();
        Assert.Equal(ChooseMapState.startChangeLevel, Map.m_state);
        // The x is stored when the key is handled, not when the scene goes away.
        Assert.Equal(30f, App.Data.GetMapCameraX());
        m_host.StepSeconds(0.4f);
        Assert.Equal("choosemap", ActiveScene);
        Assert.True(m_host.StepUntil(() => ActiveScene == "title", 5f));
    }

    [Fact]
    public void A_back_key_in_the_first_half_second_is_used_up_and_the_next_one_leaves()
    {
        OpenMap(waitForInput: false);
        // Before the first half second is over the map is in state none and takes no input.
        Assert.Equal(ChooseMapState.none, Map.m_state);
        PressBack();
        // Long enough for a remembered key press to have left the map, which shows that the early
        // one was dropped.
        m_host.StepSeconds(1f);
        Assert.Equal("choosemap", ActiveScene);
        Assert.True(Map.AcceptsInput);

        PressBack();
        Assert.True(m_host.StepUntil(() => ActiveScene == "title", 5f));
    }

    [Fact]
    public void The_back_key_in_the_robot_chooser_returns_to_the_map()
    {
        SkipFirstVisit();
        OpenMap();
        Tap(Button("1_1"));
        Assert.True(m_host.StepUntil(() => ActiveScene == "chooserobot", 5f));
        // The manager may not exist in the first frames. The comparison is then false and the wait
        // goes on.
        Assert.True(m_host.StepUntil(() => Finder.FindFirst<ChooseRobotLevelManager>()?.m_state == ChooseRobotState.initComplete, 5f));

        PressBack();
        Assert.True(m_host.StepUntil(() => ActiveScene == "choosemap", 5f));
    }

    private void PressBack()
    {
        m_host.Input.KeyPress(Key.Escape);
        m_host.Step(Frame);
        m_host.Step(Frame);
    }
}
