/*
 * Checks the robot chooser: the strip of buttons and its drag limits, the change of robot and
 * room, the robot chosen at the start, and the ways out to a level or back to the map. There are
 * twenty buttons, five to a room, so button i belongs to room i / 5. Tests put stored values into
 * App.Data before OpenChooser, because the chooser reads them while it starts, and then tap or
 * drag through the host's input. Registered marker scenes stand in for levels, so a change of
 * scene can be seen without loading a real one.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

public class ChooseRobotTests : MapTestBase
{
    private const string Marker = "chooser-test-level";

    /// <summary>
    /// Looked up on each use, so after a second OpenChooser it gives the new manager. A test that
    /// keeps the result in a variable must fetch it again after that.
    /// </summary>
    private ChooseRobotLevelManager Chooser => Finder.FindFirst<ChooseRobotLevelManager>() ?? throw new InvalidOperationException("The chooser is not open");

    private Transform Strip => Chooser.m_transDragParent!;

    public ChooseRobotTests()
    {
        // Scenes may be registered already when the next test's constructor runs, so each name is
        // checked first.
        if (!SceneManager.IsRegistered(Marker))
        {
            SceneManager.Register(Marker, _ => new GameObject("level marker"));
        }
        if (!SceneManager.IsRegistered("1_6"))
        {
            SceneManager.Register("1_6", _ => new GameObject("boss marker"));
        }
    }

    /// <summary>Opens the chooser the way the map does and, unless told otherwise, waits until it takes input.</summary>
    private void OpenChooser(bool waitForInput = true)
    {
        _ = App.Instance;
        // Some tests search the log for the chooser's messages.
        Log.Enabled = true;
        // Goes through another scene first, so a test that opens the chooser twice has left the
        // first one before the second loads.
        SceneManager.LoadScene("start");
        m_host.Step(Frame);
        SceneManager.LoadScene(ChooseRobotLevelManager.SceneName);
        m_host.Step(Frame);
        m_host.Step(Frame);
        if (waitForInput)
        {
            Assert.True(m_host.StepUntil(() => Chooser.m_state == ChooseRobotState.initComplete, 5f), "the chooser never took input");
            // Let the first entry's slide-in end.
            m_host.StepSeconds(0.6f);
        }
        // Drops the sounds of opening, so Played holds what the test itself causes.
        m_audio.Clear();
    }

    private ChooseRobotButton ButtonAt(int i) => Chooser.m_chooseRobotButtons[i];

    private Vector2 ScreenOfButton(int i) => ScreenOf(ButtonAt(i).Transform.Position);

    /// <summary>Brings the button to the middle of the view (its touch area follows at the next physics step).</summary>
    private void CentreButton(int i)
    {
        // The buttons move with the strip, so taking the button's x from the strip's x brings the
        // button to 0. With the strip at -9 and the button at 4, the strip goes to -13.
        Strip.Position = Strip.Position with { X = Strip.Position.X - ButtonAt(i).Transform.Position.X };
        m_host.Step(Frame);
        m_host.Step(Frame);
    }

    /// <summary>Brings the button to the middle of the view and taps it.</summary>
    private void TapButton(int i)
    {
        CentreButton(i);
        m_host.Input.Tap(ScreenOfButton(i));
        m_host.Step(Frame);
        m_host.Step(Frame);
    }

    /// <summary>
    /// With the coefficient 0.08 the glide is 12.5 times the throw: 0.08 moves the strip by 1, and
    /// -0.4 moves it by -5, from -12 to -17. A throw of -1.6 would go 20 units to -32, so it stops
    /// at the drag limit -22 and then springs back to -18.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Throws => new()
    {
        // strip x, throw (x change of the last drag step), coefficient, where the glide stops, where the strip rests
        { -12f, 0.08f, 0.08f, -11f, -11f },
        { -12f, -0.4f, 0.08f, -17f, -17f },
        // past the resting limits: springs back after the glide
        { -12f, 0.4f, 0.08f, -7f, -9f },
        { -15f, -0.4f, 0.08f, -20f, -18f },
        // past the drag limits: the glide stops at the limit, then springs back
        { -12f, -1.6f, 0.08f, -22f, -18f },
        { -6f, 0.8f, 0.08f, -5f, -9f },
        // no coefficient: no glide, but a strip left outside its resting limits still springs back
        { -12f, 0.4f, 0f, -12f, -12f },
        { -6f, 0.4f, 0f, -6f, -9f },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_throw_glides_stops_at_the_drag_limits_and_springs_back_into_the_resting_limits(
        float from, float delta, float coefficient, float glideEnd, float rest)
    {
        OpenChooser();
        ChooseRobotLevelManager chooser = Chooser;
        // Fixed limits replace the ones the chooser worked out for its view, so that the numbers
        // in Throws hold at any window size.
        chooser.m_dragRange = new Vector2(-22f, -5f);
        chooser.m_springBackMin = -18f;
        chooser.m_springBackMax = -9f;
        chooser.m_inertialCoefficient = coefficient;
        Strip.Position = new Vector3(from, 0f, 0f);

        chooser.ThrowDrag(delta);
        // The glide's end is where the strip went furthest in the throw's direction.
        float furthest = from;
        for (int i = 0; i < 180; i++)
        {
            m_host.Step(Frame);
            float x = Strip.Position.X;
            // Takes the smallest x when the glide goes left and the largest when it goes right.
            // When no glide is expected it stays at the start, so the spring back is not mistaken
            // for one.
            furthest = glideEnd < from ? MathF.Min(furthest, x) : glideEnd > from ? MathF.Max(furthest, x) : furthest;
            // The strip must stay between its start, the end of the glide and its resting place at
            // each frame, so an overshoot that is later undone fails too.
            Assert.InRange(x, MathF.Min(MathF.Min(from, glideEnd), rest) - 0.01f, MathF.Max(MathF.Max(from, glideEnd), rest) + 0.01f);
        }
        // Compared to one decimal only, because the strip is sampled once a frame and the furthest
        // sample may miss the exact turning point.
        Assert.Equal(glideEnd, furthest, 1);
        Assert.Equal(rest, Strip.Position.X, 3);
    }

    /// <summary>
    /// k falls in a straight line from 1 at a width of 20.48 to 0 at 34.13 and is held at these
    /// ends outside them. 27.305 lies in the middle and gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(20.48f, 1f)]
    [InlineData(16f, 1f)]
    [InlineData(27.305f, 0.5f)]
    [InlineData(34.13f, 0f)]
    [InlineData(40f, 0f)]
    public void Narrow_views_widen_the_strip_limits(float width, float k)
    {
        OpenChooser();
        ChooseRobotLevelManager chooser = Chooser;
        chooser.m_dragRange = new Vector2(-22f, -5f);
        chooser.m_springBackMin = -18f;
        chooser.m_springBackMax = -9f;

        chooser.AdjustRangesForWidth(width);

        // Both ranges grow at both ends, by 2k for dragging and 5k for resting. At k = 1 the
        // resting range becomes -23 to -4 and still lies inside the drag range of -24 to -3.
        Assert.Equal(-22f - 2f * k, chooser.m_dragRange.X, 3);
        Assert.Equal(-5f + 2f * k, chooser.m_dragRange.Y, 3);
        Assert.Equal(-18f - 5f * k, chooser.m_springBackMin, 3);
        Assert.Equal(-9f + 5f * k, chooser.m_springBackMax, 3);
    }

    [Theory]
    // pixels the finger moves over the strip, whether the robot is chosen
    [InlineData(0f, true)]
    [InlineData(10f, true)]
    [InlineData(200f, false)]
    public void Only_a_press_that_hardly_moves_the_strip_chooses_its_robot(float pixels, bool chooses)
    {
        // Starts on 6, so that 7 is another robot in the same room and no change of room gets in
        // the way.
        App.Data.m_idLastChooseRobotButton = 6;
        OpenChooser();
        ChooseRobotButton other = ButtonAt(7);
        CentreButton(7);
        float before = Strip.Position.X;
        Vector2 at = ScreenOfButton(7);

        // The press starts and, for the short moves, ends on the button. What tells a choice from
        // a drag is how far the strip moved in between.
        DragFinger(at, at + new Vector2(pixels, 0f), steps: 5);
        m_host.StepSeconds(0.5f);

        Assert.Equal(chooses, ReferenceEquals(Chooser.CurrentButton, other));
        // The stored number changes together with the choice, so a drag must leave it at 6.
        Assert.Equal(chooses ? 7 : 6, App.Data.m_idLastChooseRobotButton);
        if (!chooses)
        {
            Assert.True(Strip.Position.X > before + 1f, "a long drag moves the strip");
        }
    }

    [Fact]
    public void Another_robot_in_the_same_room_pops_in_after_the_old_one_fades_and_the_chosen_one_ignores_taps()
    {
        OpenChooser();
        GameObject first = Chooser.m_shownRobot!;
        Assert.Equal("playerbianfu", ButtonAt(0).m_strPrefabName);

        // Button 0 is the one already chosen, so the tap must not start a change or replace the
        // robot object.
        TapButton(0);
        Assert.Same(first, Chooser.m_shownRobot);
        Assert.False(Chooser.IsBusy);

        TapButton(1);
        Assert.True(Chooser.IsBusy);
        Assert.Contains("click_data", Played);
        // The old robot is still fading after 0.1 s. After half a second in all it has been
        // destroyed and the new one has grown to its full scale of 1.5.
        m_host.StepSeconds(0.1f);
        Assert.Same(first, Chooser.m_shownRobot);
        m_host.StepSeconds(0.4f);
        GameObject second = Chooser.m_shownRobot!;
        Assert.NotSame(first, second);
        Assert.False(EngineObject.Exists(first));
        Assert.Equal(1.5f, second.Transform.LocalScale.X, 3);
        Assert.Equal((true, false), (ButtonAt(1).m_isChosen, ButtonAt(0).m_isChosen));
        Assert.False(Chooser.IsBusy);
        Assert.Equal("16_command", Chooser.m_skeletonAnim_Driver!.AnimationState!.GetCurrent(0)!.AnimationName);
    }

    /// <summary>
    /// The side depends on the order of the rooms: from button 0 to 12 is room 0 to 2, which comes
    /// in from the right, and from 17 to 3 is room 3 to 0, from the left.
    /// </summary>
    [Theory]
    [InlineData(0, 12, true)]
    [InlineData(17, 3, false)]
    public void A_robot_in_another_room_slides_that_room_in_from_its_side(int from, int to, bool fromRight)
    {
        App.Data.m_idLastChooseRobotButton = from;
        OpenChooser();
        // Kept before the tap, since m_curRoomIndex changes with the choice.
        int oldRoom = Chooser.m_curRoomIndex;

        TapButton(to);
        Assert.True(m_host.Log.Contains("IsFromRight: " + (fromRight ? "True" : "False")));
        // By now the slide is over: the old room and its panel are off, and the new room stands at
        // 0.
        m_host.StepSeconds(0.4f);

        ChooseRobotLevelManager chooser = Chooser;
        Assert.Equal(to / 5, chooser.m_curRoomIndex);
        Assert.True(chooser.m_rooms[to / 5].m_room!.ActiveSelf);
        Assert.False(chooser.m_rooms[oldRoom].m_room!.ActiveSelf);
        Assert.False(chooser.m_panels[oldRoom].GameObject.ActiveSelf);
        Assert.True(chooser.m_panels[to / 5].GameObject.ActiveSelf);
        Assert.Equal(0f, chooser.m_rooms[to / 5].m_room!.Transform.Position.X, 3);
        Assert.Same(chooser.m_shownRobot, chooser.m_rooms[to / 5].m_curRobot);
        Assert.Equal(chooser.m_panels[to / 5].m_referenceColor, chooser.m_skeleton1!.Color);
        Assert.False(chooser.IsBusy);
    }

    /// <summary>
    /// The valid numbers are 0 to 19. -1 and 20 lie just outside them, and the extreme values must
    /// not break the index or the room worked out from it.
    /// </summary>
    [Theory]
    // stored button, the button chosen at the start
    [InlineData(-1, 0)]
    [InlineData(7, 7)]
    [InlineData(19, 19)]
    [InlineData(20, 0)]
    [InlineData(int.MaxValue, 0)]
    [InlineData(int.MinValue, 0)]
    public void The_last_robot_is_chosen_again_in_its_room_and_a_number_that_names_no_button_falls_back_to_the_first(int stored, int chosen)
    {
        App.Data.m_idLastChooseRobotButton = stored;
        // Switches off the slide of the first entry, which would otherwise leave the strip at its
        // upper resting limit and not at the room.
        App.Data.m_isFirstEnterChooseRobot = false;
        OpenChooser();

        ChooseRobotLevelManager chooser = Chooser;
        Assert.Same(ButtonAt(chosen), chooser.CurrentButton);
        Assert.Equal(chosen / 5, chooser.m_curRoomIndex);
        Assert.NotNull(chooser.m_shownRobot);
        // The strip goes to the x of the room but is held within the resting limits, so the first
        // and last rooms may not be centred.
        float expected = Mathf.Clamp(ChooseRobotLevelManager.RoomX(chosen / 5), chooser.m_springBackMin, chooser.m_springBackMax);
        Assert.Equal(expected, Strip.Position.X, 3);
    }

    [Fact]
    public void The_first_entry_slides_the_strip_from_its_lower_resting_limit_to_the_upper_and_later_entries_do_not()
    {
        OpenChooser(waitForInput: false);
        Assert.True(m_host.StepUntil(() => FadeSceneStarted(), 3f));
        float min = Chooser.m_springBackMin, max = Chooser.m_springBackMax;
        Assert.Equal(min, Strip.Position.X, 3);
        // After 0.45 s the strip still waits at its lower limit and the chooser takes no input.
        // The slide itself falls within the 0.7 s stepped after that.
        m_host.StepSeconds(0.45f);
        Assert.Equal(min, Strip.Position.X, 3);
        Assert.Equal(ChooseRobotState.init, Chooser.m_state);
        m_host.StepSeconds(0.7f);
        Assert.Equal(max, Strip.Position.X, 3);
        Assert.False(App.Data.m_isFirstEnterChooseRobot);

        // The second opening in the same session. Button 0 lies in room 0, so the strip goes
        // straight to x 0, held within the limits.
        OpenChooser(waitForInput: false);
        Assert.True(m_host.StepUntil(() => Chooser.m_state == ChooseRobotState.initComplete, 3f));
        Assert.Equal(Mathf.Clamp(0f, Chooser.m_springBackMin, Chooser.m_springBackMax), Strip.Position.X, 3);
    }

    /// <summary>
    /// False while no manager exists. The shown robot is part of the test because the state alone
    /// does not tell that the start has been prepared.
    /// </summary>
    private static bool FadeSceneStarted() => Finder.FindFirst<ChooseRobotLevelManager>() is { m_state: ChooseRobotState.init, m_shownRobot: not null };

    /// <summary>The go button's rule; the boss scenes' tests check that each scene it names is one the game holds.</summary>
    public static TheoryData<int, bool, string, string> GoScenes => new()
    {
        // island, visited before, the scene the map chose, the scene the go button loads
        { 1, true, "", "level1" },
        { 2, true, "", "level1" },
        { 1, true, "level1", "level1" },
        { 1, true, "snowfield1", "snowfield1" },
        { 3, true, "snowfield1", "snowfield1" },
        { 1, false, "level1", "1_6" },
        { 1, false, "", "1_6" },
        { 4, false, "4_6", "4_6" },
        // A chooser opened on its own, with no island: no boss scene.
        { 0, false, "level1", "level1" },
    };

    /// <summary>
    /// An island above 0 that was not visited leads to its boss scene, "1_6" for island 1, whatever
    /// the map chose. Otherwise the map's scene is taken as it is, and an empty name becomes
    /// "level1".
    /// </summary>
    [Theory]
    [MemberData(nameof(GoScenes))]
    public void Go_leads_to_the_island_boss_on_its_first_visit_else_to_the_level_the_map_chose(int island, bool visited, string levelScene, string expected)
    {
        App.Data.SetIslandIndex(island);
        if (visited)
        {
            Visited(island);
        }
        App.Data.m_levelSceneName = levelScene;
        Assert.Equal(expected, ChooseRobotLevelManager.GoScene(App.Data));
    }

    [Fact]
    public void Go_hands_the_chosen_robot_and_its_skin_to_the_level_and_loads_it_after_a_second()
    {
        // Without this visit the go button would load the boss scene of island 1 and not the
        // marker.
        Visited(1);
        App.Data.SetIslandIndex(1);
        App.Data.m_curLevelName = "1_1";
        App.Data.m_levelSceneName = Marker;
        OpenChooser();
        TapButton(11);
        m_host.StepSeconds(0.5f);

        Tap(Chooser.m_nextLevelButton!.GameObject);
        MgrData data = App.Data;
        // The robot, its skin and the button number are stored when the go is tapped, so they are
        // ready before the level loads.
        Assert.Equal(("playerxiaofang", "xiaofang", 11), (data.m_curRobotName, data.m_curRobotSkinName, data.m_idLastChooseRobotButton));
        Assert.Equal(ChooseRobotState.changeLevel, Chooser.m_state);
        Assert.Contains("click_button_factory_green", Played);
        Assert.Equal("16_command", Chooser.m_skeletonAnim_Driver!.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.Equal("2anjian", Chooser.m_nextLevelButton!.m_skeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        // Nothing else is taken once the go is on.
        TapButton(3);
        Assert.Equal(11, data.m_idLastChooseRobotButton);
        // Together with the frames of the taps above, this must still be less than the second that
        // the go button waits.
        m_host.StepSeconds(0.8f);
        Assert.Equal(ChooseRobotLevelManager.SceneName, ActiveScene);
        Assert.True(m_host.StepUntil(() => ActiveScene == Marker, 5f));
        Assert.Equal("1_1", data.m_curLevelName);
    }

    [Fact]
    public void On_an_island_not_visited_yet_go_loads_its_boss_scene()
    {
        // Island 1 is not marked as visited here, so its boss scene wins over the marker that the
        // map's choice names.
        App.Data.SetIslandIndex(1);
        App.Data.m_levelSceneName = Marker;
        OpenChooser();

        Tap(Chooser.m_nextLevelButton!.GameObject);
        Assert.True(m_host.StepUntil(() => ActiveScene == "1_6", 5f));
    }

    [Fact]
    public void A_go_to_a_scene_the_game_does_not_hold_leaves_the_chooser_taking_taps()
    {
        Visited(1);
        App.Data.SetIslandIndex(1);
        App.Data.m_levelSceneName = "no-such-scene";
        OpenChooser();

        Tap(Chooser.m_nextLevelButton!.GameObject);
        // Goes past the one-second wait, so the failed load has happened and the state has gone
        // back from changeLevel to initComplete.
        m_host.StepSeconds(1.5f);

        Assert.Equal(ChooseRobotLevelManager.SceneName, ActiveScene);
        Assert.Equal(ChooseRobotState.initComplete, Chooser.m_state);
        Assert.Contains(m_host.Log.OfKind(LogKind.Error), l => l.Text.Contains("no-such-scene", StringComparison.Ordinal));
        // A second choice shows that the chooser really takes taps again and has not only reset
        // its state.
        TapButton(3);
        m_host.StepSeconds(0.5f);
        Assert.Same(ButtonAt(3), Chooser.CurrentButton);
    }

    [Fact]
    public void Every_button_names_one_of_the_twenty_robots_and_carries_its_own_number_and_a_skin_of_that_robot()
    {
        OpenChooser();
        ChooseRobotButton[] buttons = Chooser.m_chooseRobotButtons;
        // CheckButtons returns one entry for each button that doesn't fit, so an empty result
        // means they all do.
        Assert.Empty(ChooseRobotLevelManager.CheckButtons(buttons, App.Data.m_robotIds));
        Assert.Equal(20, buttons.Length);
        // Flattens the rows of robot names, one row to a room, so the buttons must follow the same
        // order from the first room to the last.
        Assert.Equal(App.Data.m_robotIds.SelectMany(r => r), buttons.Select(b => b.m_strPrefabName));
        Assert.All(buttons, b => Assert.Equal(RoboIslands.Content.RobotTemplates.SkinOf(b.m_strPrefabName), b.m_skinName));
        Assert.Equal(new[] { 0, 1, 2, 3 }, buttons.Select(b => b.m_roomIndex).Distinct());

        // One button gets a robot name that does not fit, and another gets its neighbour's number.
        // Each of the two must give one entry.
        buttons[4].m_strPrefabName = "playerrobot";
        buttons[6].m_idButton = 5;
        Assert.Equal(2, ChooseRobotLevelManager.CheckButtons(buttons, App.Data.m_robotIds).Count);
    }

    [Fact]
    public void A_robot_that_cannot_be_made_falls_back_to_the_first_and_with_none_at_all_the_chooser_still_fades_in()
    {
        App.Data.m_idLastChooseRobotButton = 8;
        // Row 1, place 3 is button 1 * 5 + 3 = 8, the one stored above.
        Unmakeable(App.Data.m_robotIds[1][3]);
        OpenChooser();
        Assert.Same(ButtonAt(0), Chooser.CurrentButton);
        Assert.False(ButtonAt(8).m_isChosen);
        // The stored number is put right as well, so the next visit doesn't try the broken robot
        // first.
        Assert.Equal(0, App.Data.m_idLastChooseRobotButton);
        Assert.NotNull(Chooser.m_shownRobot);

        App.Data.m_idLastChooseRobotButton = 8;
        // The first registration still holds, so now both the stored robot and the fallback fail.
        // The chooser must finish opening with no robot and not stay busy.
        Unmakeable(App.Data.m_robotIds[0][0]);
        OpenChooser();
        Assert.Null(Chooser.m_shownRobot);
        Assert.False(Chooser.IsBusy);
        Assert.Contains(m_host.Log.OfKind(LogKind.Error), l => l.Text.Contains("No robot to show", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_before_the_chooser_takes_input_stays_armed_and_later_leads_to_the_map()
    {
        OpenChooser(waitForInput: false);
        Assert.Equal(ChooseRobotState.init, Chooser.m_state);
        m_host.Input.KeyPress(Key.Escape);
        m_host.Step(Frame);
        // The return button has to be refused in the same state as the key.
        Tap(GameObject.Find("ReturnButton")!);
        Assert.Equal(ChooseRobotState.init, Chooser.m_state);

        Assert.True(m_host.StepUntil(() => Chooser.m_state == ChooseRobotState.initComplete, 5f));
        m_host.Input.KeyPress(Key.Escape);
        m_host.Step(Frame);
        m_host.Step(Frame);
        Assert.Equal(ChooseRobotState.changeLevel, Chooser.m_state);
        // The change of scene takes longer than this, so the chooser must still be the active
        // scene.
        m_host.StepSeconds(0.3f);
        Assert.Equal(ChooseRobotLevelManager.SceneName, ActiveScene);
        Assert.True(m_host.StepUntil(() => ActiveScene == ChooseRobotLevelManager.BackScene, 5f));
    }

    [Fact]
    public void The_return_button_leads_to_the_map()
    {
        OpenChooser();
        Tap(GameObject.Find("ReturnButton")!);
        Assert.Equal(ChooseRobotState.changeLevel, Chooser.m_state);
        Assert.True(m_host.StepUntil(() => ActiveScene == ChooseRobotLevelManager.BackScene, 5f));
    }

    // The template's name then leads to something that is no object.
    private static void Unmakeable(string robot) => Resources.Register("Prefabs/" + robot, () => new object());

    /// <summary>
    /// Taps the object where it stands, without moving the strip as TapButton does, so it suits the
    /// buttons that are already in view. The two frames let the chooser handle the tap before the
    /// test goes on.
    /// </summary>
    private void Tap(GameObject go)
    {
        m_host.Input.Tap(ScreenOf(go));
        m_host.Step(Frame);
        m_host.Step(Frame);
    }
}
