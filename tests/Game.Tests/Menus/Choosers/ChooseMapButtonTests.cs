/*
 * Checks the level buttons of the map: what they show for the saved progress, and what a tap on
 * them does. Each test first stores results, visits or a camera position, because the map reads
 * them while it opens, then calls OpenMap and taps through the host's input. A tap is judged by
 * the level handed over in App.Data, the clips in Played, the map's state and the scene that is
 * active after some stepped time.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

public class ChooseMapButtonTests : MapTestBase
{
    /// <summary>
    /// A button is reached when it is 1_1, when its own level is won or when the level just before
    /// it is won. With "1_1=1;1_2=2", 1_3 is reached through 1_2, while 1_4 stays closed because
    /// 1_3 has no result. The crown goes with a result on the button's own level.
    /// </summary>
    public static TheoryData<string, string, MapButtonState, int, bool> Progress => new()
    {
        // stored results ("level=result;..."), button, state, stars shown, crown
        { "", "1_1", MapButtonState.reached, 0, false },
        { "", "1_2", MapButtonState.notReached, 0, false },
        { "1_1=3", "1_1", MapButtonState.reached, 3, true },
        { "1_1=3", "1_2", MapButtonState.reached, 0, false },
        { "1_1=1;1_2=2", "1_2", MapButtonState.reached, 2, true },
        { "1_1=1;1_2=2", "1_3", MapButtonState.reached, 0, false },
        { "1_1=1;1_2=2", "1_4", MapButtonState.notReached, 0, false },
        // Only the level just before counts: a gap does not close what follows a won level.
        { "1_1=2;1_3=1", "1_4", MapButtonState.reached, 0, false },
        { "1_1=2;1_3=1", "1_3", MapButtonState.notReached, 0, false },
        // Across islands: the first level of an island follows the boss level of the one before.
        { "1_6=2", "2_1", MapButtonState.reached, 0, false },
        { "1_5=3", "2_1", MapButtonState.notReached, 0, false },
        { "5_6=3;6_5=1", "6_6", MapButtonState.reached, 0, false },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void Buttons_show_reach_stars_and_crown_from_the_saved_progress(string results, string level, MapButtonState state, int stars, bool crown)
    {
        // The results must be stored before OpenMap. The empty string gives no pairs at all, which
        // is the case of a new game.
        foreach (string pair in results.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('=');
            Won((parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)));
        }
        OpenMap();
        ChooseMapButton button = Button(level);

        Assert.Equal(state, button.m_buttonState);
        bool open = state == MapButtonState.reached;
        Assert.Equal(open, button.m_unlockObj!.ActiveSelf);
        Assert.Equal(!open, button.m_lockObj!.ActiveSelf);
        // A star sits under a parent that is on only while the button is open. A locked button
        // therefore shows no stars whatever the stars' own flags say, which is why the next check
        // counts those active in the hierarchy.
        Assert.All(button.m_starArray, s => Assert.Equal(open, s!.Transform.Parent!.GameObject.ActiveSelf));
        Assert.Equal(stars, button.m_starArray.Count(s => s!.ActiveInHierarchy));
        Assert.Equal(crown, button.m_spriteCrown!.Enabled);
    }

    [Fact]
    public void The_36_buttons_stand_in_level_order_and_name_their_scenes()
    {
        OpenMap();
        List<ChooseMapButton> buttons = Map.m_buttonArray;
        Assert.Equal(GameData.m_allLevelNames, buttons.Select(b => b.m_levelName));
        for (int k = 1; k <= 6; k++)
        {
            for (int j = 1; j <= 6; j++)
            {
                // The list has to follow ButtonIndex as well as the level names, since other tests
                // and the map find a button by its place in the list.
                ChooseMapButton b = buttons[ChooseMapLevelManager.ButtonIndex(k, j)];
                // Only the sixth level of an island is a boss level, and it names a scene of its
                // own, such as "2_6".
                Assert.Equal((k, j == 6), (b.m_islandIndex, b.m_isBoss));
                // "3_1" and "3_2" are played as story scenes of their own.
                string expected = j == 6 ? k + "_6" : b.m_levelName switch
                {
                    "3_1" => SnowField1Scene.Name,
                    "3_2" => SnowField7Scene.Name,
                    _ => "level1",
                };
                Assert.Equal(expected, b.m_targetLevelName);
            }
        }
    }

    [Theory]
    [InlineData("1_1", "level1", false, 1, 0.5f)]
    [InlineData("2_6", "2_6", true, 2, 2f)]
    public void A_tap_on_a_reached_level_hands_it_over_and_leads_to_the_robot_chooser_after_its_delay(
        string level, string scene, bool boss, int island, float delay)
    {
        WonIslandsUpTo(1);
        // The boss button 2_6 is open only because 2_5 has a result.
        Won(("2_1", 3), ("2_2", 3), ("2_3", 3), ("2_4", 3), ("2_5", 3));
        SkipFirstVisit();
        OpenMap();
        ChooseMapButton button = Button(level);

        Tap(button);

        MgrData data = App.Data;
        // All four values must be set as soon as the tap is handled, well before the scene
        // changes, because the next scene reads them from App.Data.
        Assert.Equal((level, scene, boss, island), (data.m_curLevelName, data.m_levelSceneName, data.m_isBossLevel, data.GetIslandIndex()));
        Assert.Equal(island, GameData.GetLastIslandId());
        Assert.Equal(ChooseMapState.startChangeLevel, Map.m_state);
        Assert.Contains("ui_button_unlock", Played);
        Assert.False(Finder.FindFirst<GestureInput>()!.Enabled);
        // Stops a tenth of a second short of the delay, at 0.4 s for a normal level and 1.9 s for
        // a boss, to show that the map is still there.
        m_host.StepSeconds(delay - 0.1f);
        Assert.Equal("choosemap", ActiveScene);
        Assert.True(m_host.StepUntil(() => ActiveScene == "chooserobot", 5f));
    }

    [Fact]
    public void A_tap_on_a_locked_level_only_sounds()
    {
        SkipFirstVisit();
        OpenMap();

        Tap(Button("1_3"));
        m_host.StepSeconds(3f);

        Assert.Equal(ChooseMapState.endAutoMove, Map.m_state);
        // The map's music also lands in Played, so it is filtered out to leave just the sounds of
        // the tap.
        Assert.Equal(new[] { "ui_button_unlock" }, Played.Where(c => c != "bgm_level_choose"));
        Assert.Equal("choosemap", ActiveScene);
        Assert.Equal(string.Empty, App.Data.m_curLevelName);
        Assert.True(Finder.FindFirst<GestureInput>()!.Enabled);
    }

    [Fact]
    public void A_locked_boss_button_with_its_boss_shown_roars_at_double_speed_and_stays()
    {
        // Island 2 is the one behind the first unvisited island, and four of its levels are won: its boss stands on its button.
        WonIslandsUpTo(1);
        Won(("2_1", 1), ("2_2", 1), ("2_3", 1), ("2_4", 1), ("2_5", 1));
        GameData.SetBossPerformance(2, true);
        Visited(1, 2);
        // Takes the last win back after the boss was marked as shown. Without a result on 2_5 the
        // button 2_6 is locked again, while its boss still stands on it.
        ClearResult("2_5");
        SkipFirstVisit();
        OpenMap();
        ChooseMapButton boss = Button("2_6");
        Assert.True(boss.m_skeletonAnim!.GameObject.ActiveInHierarchy);

        Tap(boss);

        // The order matters: the click sounds first, then the roar.
        Assert.Equal(new[] { "ui_button_unlock", "npc_roar2" }, Played.Where(c => c != "bgm_level_choose"));
        var track = boss.m_skeletonAnim.AnimationState!.GetCurrent(0)!;
        Assert.Equal(("houjiao", 2f, false), (track.AnimationName, track.TimeScale, track.Loop));
        // The idle is queued behind the roar at normal speed, so the boss goes back to looping
        // once the roar has played.
        Assert.Equal(("idle", 1f, true), (track.Next!.AnimationName, track.Next.TimeScale, track.Next.Loop));
        m_host.StepSeconds(3f);
        Assert.Equal("choosemap", ActiveScene);
    }

    [Fact]
    public void With_any_level_open_a_locked_button_sounds_twice_and_starts_its_level()
    {
        SkipFirstVisit();
        OpenMap();
        // Set after OpenMap, so the button is still drawn as locked and only the handling of the
        // tap changes.
        Map.CanEnterAnyLevel = true;

        Tap(Button("1_4"));

        // The click sounds once for the locked button and once more for the start of the level.
        Assert.Equal(new[] { "ui_button_unlock", "ui_button_unlock" }, Played.Where(c => c != "bgm_level_choose"));
        Assert.Equal("1_4", App.Data.m_curLevelName);
        Assert.True(m_host.StepUntil(() => ActiveScene == "chooserobot", 5f));
    }

    [Fact]
    public void Of_two_quick_taps_on_two_reached_buttons_only_the_first_counts()
    {
        Won(("1_1", 2));
        SkipFirstVisit();
        OpenMap();

        Tap(Button("1_2"));
        // Calls OnClick directly, past the gesture input that the first tap switches off, so the
        // button's own handling has to refuse the second level.
        Button("1_1").OnClick();

        Assert.Equal("1_2", App.Data.m_curLevelName);
    }

    [Fact]
    public void After_a_level_tap_neither_another_button_nor_a_prop_takes_a_tap()
    {
        WonIslandsUpTo(1);
        Won(("2_1", 2));
        SkipFirstVisit(23f);
        OpenMap();
        ChooseMapClickObj boat = Prop("Boat");

        Tap(Button("2_2"));
        // Forgets the sound of the first tap, so that whatever is in Played afterwards comes from
        // the taps that must be ignored.
        m_audio.Clear();
        Tap(Button("2_1"));
        LookAt(PropSpot(boat).X);
        TapAt(PropSpot(boat));

        Assert.Equal("2_2", App.Data.m_curLevelName);
        // A prop that took the tap would be in its cool-down now and could not be clicked.
        Assert.True(boat.m_canClick);
        Assert.DoesNotContain(Played, c => c is "ui_button_unlock" or ChooseMapClickObj.DefaultClip);
        Assert.True(m_host.StepUntil(() => ActiveScene == "chooserobot", 5f));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_the_map_and_does_not_start_the_level()
    {
        WonIslandsUpTo(1);
        SkipFirstVisit();
        OpenMap();
        ChooseMapButton button = Button("2_1");
        // The view has to show the button before its screen position is taken, or the drag would
        // not start on it.
        LookAt(button.Transform.Position.X);
        float before = CameraX;
        System.Numerics.Vector2 start = ScreenOf(button.GameObject);

        DragFinger(start, start + new System.Numerics.Vector2(-200f, 0f), steps: 10);
        m_host.StepSeconds(1f);

        // The finger goes left by 200 pixels, so the camera goes right and the picture moves left
        // with the finger.
        Assert.True(CameraX > before + 1f, "the map did not follow the finger");
        // The map carried the button along: the finger is still over it when it lifts.
        Assert.InRange(ScreenOf(button.GameObject).X, start.X - 210f, start.X - 190f);
        Assert.Equal(string.Empty, App.Data.m_curLevelName);
        Assert.NotEqual(ChooseMapState.startChangeLevel, Map.m_state);
    }

    [Fact]
    public void A_button_that_was_never_initialised_ignores_a_click()
    {
        // A bare object that no map has set up: it has a level name but no map to report to, and
        // the click must neither throw nor hand over the level.
        var go = new GameObject("loose");
        ChooseMapButton button = go.Add<ChooseMapButton>();
        button.m_levelName = "1_1";
        _ = App.Instance;

        button.OnClick();

        Assert.Equal(string.Empty, App.Data.m_curLevelName);
    }

    [Fact]
    public void The_map_music_fades_over_half_a_second_after_the_leaving_delay()
    {
        SkipFirstVisit();
        OpenMap();
        Engine.Audio.AudioSource music = Map.m_bgmSource!;

        Tap(Button("1_1"));
        // 0.45 s is still within the half-second leaving delay of a normal level, so the music has
        // its full volume.
        m_host.StepSeconds(0.45f);
        Assert.Equal(1f, music.Volume, 3);
        // Now at 0.75 s, which is 0.25 s into the half-second fade. The volume should be near 0.5,
        // and the wide range leaves room for the frames that the tap itself took.
        m_host.StepSeconds(0.3f);
        Assert.InRange(music.Volume, 0.3f, 0.7f);
    }

    private static void ClearResult(string level) => GameData.ClearLevelResult(level);
}
