/*
 * Exercises the debug console's button strip from the outside: a host boots a test or release
 * build, taps land at fixed screen points, and the results are read from labels, preferences, the
 * active scene and the log. BootAt starts the host and enters a scene; OpenByHand then taps the
 * console open, which is what brings the strip up. Level starts that a quick test causes are
 * collected in m_changes through a listener. Scene loads run over several frames, so a test has to
 * step the host before it looks at the scene again.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tools;
using MyDebug = RoboIslands.Game.Tools.TestConsole.MyDebug;

namespace RoboIslands.Game.Tests.Tools;

public class ToolBarTests
{
    // The strip's three cells, pixels from the top left of the 1280 x 720 view.
    private const float StripY = 395f;
    /// <summary>
    /// Each x falls about the middle of a cell 426 wide: 213 is half a cell, 640 is the middle of
    /// the view, and 1066 is 640 + 426. A different cell width or button count moves these points.
    /// </summary>
    private const float LanguageFollowX = 213f;
    private const float NextLanguageX = 640f;
    private const float QuickTestX = 1066f;

    /// <summary>
    /// Scene names in the order their level starts were reported. xunit makes a new instance of the
    /// class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> m_changes = new();

    /// <summary>
    /// The listener is added after the boot and before the scene is entered. Entering a scene this
    /// way adds no name, which is why tests that load nothing further can expect an empty list.
    /// </summary>
    private Host BootAt(string scene, string build = "test")
    {
        Host host = TestBuildHost.Boot(build);
        App.Level.AddLevelStartListener(m_changes.Add);
        TestBuildHost.Enter(host, scene);
        return host;
    }

    /// <summary>
    /// The tap toggles the console list, so this expects a closed one, as after a plain BootAt.
    /// With the list already open, the same tap would close it.
    /// </summary>
    private static Host OpenByHand(Host host)
    {
        TestBuildHost.Tap(host, 1235f, 675f);
        return host;
    }

    /// <summary>
    /// Reads the text from the button's first child, so the strip must be up and the label must
    /// stay the first child. Buttons count from 0, left to right.
    /// </summary>
    private static string Label(int button) => TestBuildHost.ToolBar()!.m_buttons[button].Transform.Children[0].GameObject.Get<Label>()!.Text;

    /// <summary>
    /// Three cells of 426 take 1278 of the 1280 units, so a fourth cell or a wider one would no
    /// longer fit in the row.
    /// </summary>
    [Fact]
    public void The_strip_shares_a_canvas_1280_units_wide_between_three_cells_of_426_by_50()
    {
        OpenByHand(BootAt("title"));
        InAppButtonView bar = TestBuildHost.ToolBar()!;

        Assert.Equal(3, bar.m_buttons.Count);
        Assert.Equal(new Vector2(426f, 50f), bar.Get<GridLayout>()!.CellSize);
        Assert.Equal(1280f, bar.GetInParent<GuiRoot>()!.Size.X);
    }

    [Fact]
    public void The_language_follow_button_pressed_twice_returns_preference_and_mode_to_where_they_were()
    {
        Host host = OpenByHand(BootAt("title"));
        Assert.False(Preferences.HasKey(InAppButtonView.LanguageSystemKey));
        Assert.Equal("语言跟随\n<color=green>Player</color>", Label(0));

        TestBuildHost.Tap(host, LanguageFollowX, StripY);
        Assert.Equal("true", Preferences.GetString(InAppButtonView.LanguageSystemKey));
        Assert.Equal(LanguageMode.System, App.Language.type);
        Assert.Equal("语言跟随\n<color=green>System</color>", Label(0));

        // Switching back removes the key instead of storing "false", so the mere presence of the
        // key stands for the system mode.
        TestBuildHost.Tap(host, LanguageFollowX, StripY);
        Assert.False(Preferences.HasKey(InAppButtonView.LanguageSystemKey));
        Assert.Equal(LanguageMode.Player, App.Language.type);
        Assert.Equal("语言跟随\n<color=green>Player</color>", Label(0));
    }

    [Fact]
    public void The_next_language_button_runs_the_console_cycle_and_shows_the_new_language()
    {
        Host host = OpenByHand(BootAt("title"));
        Assert.Equal("系统语言\n<color=green>English</color>", Label(1));

        TestBuildHost.Tap(host, NextLanguageX, StripY);

        Assert.Equal(LanguageType.Chinese, App.Language.GetLanguage());
        Assert.Equal("系统语言\n<color=green>Chinese</color>", Label(1));
        Assert.Equal("快速测试\n<color=green>跳过</color>", Label(2));
    }

    [Fact]
    public void The_quick_test_button_leads_from_the_title_to_the_map_on_to_the_development_scene_and_back()
    {
        Host host = OpenByHand(BootAt("title"));

        TestBuildHost.Tap(host, QuickTestX, StripY);
        // Steps frames until the scene's name changes and fails if that takes more than 10
        // seconds.
        Assert.True(host.StepUntil(() => SceneManager.ActiveScene.Name == "choosemap", 10f));
        Assert.Contains(host.Log.Entries, e => e.Text == "quick test:  next level : choosemap   loadType: LoadingCacheStreamFadeAsync");
        // The changed name alone does not show that the new scene's strip can take a tap, so
        // another second of frames runs first.
        host.StepSeconds(1f);

        // A new strip in each new scene, its buttons working.
        TestBuildHost.Tap(host, QuickTestX, StripY);
        Assert.True(host.StepUntil(() => SceneManager.ActiveScene.Name == "devtest", 10f));
        host.StepSeconds(1f);

        TestBuildHost.Tap(host, QuickTestX, StripY);
        Assert.True(host.StepUntil(() => SceneManager.ActiveScene.Name == "title", 10f));
        Assert.Equal(new[] { "choosemap", "devtest", "title" }, m_changes);
    }

    [Fact]
    public void The_quick_test_button_in_a_scene_without_a_quick_test_says_so()
    {
        Host host = OpenByHand(BootAt("chooserobot"));
        // Makes sure of the precondition: if this scene gained a quick test, the tap below would
        // take another path.
        Assert.Null(Finder.FindFirst<QuickTest>());

        TestBuildHost.Tap(host, QuickTestX, StripY);

        Assert.Contains(host.Log.OfKind(LogKind.Error), e => e.Text == "该场景没有快速测试脚本");
        Assert.Empty(m_changes);
    }

    [Fact]
    public void A_quick_test_with_an_event_runs_it_and_never_loads_a_scene()
    {
        Host host = OpenByHand(BootAt("title"));
        int ran = 0;
        Finder.FindFirst<QuickTest>()!.Event = () => ran++;

        TestBuildHost.Tap(host, QuickTestX, StripY);
        // Two seconds of frames give a scene load started by mistake the time to show up in the
        // checks below.
        host.StepSeconds(2f);

        Assert.Equal(1, ran);
        Assert.Contains(host.Log.Entries, e => e.Text == "quick test : event");
        Assert.Empty(m_changes);
        Assert.Equal("title", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void In_a_release_build_a_quick_test_does_nothing_and_logs_nothing()
    {
        Host host = BootAt("title", "release");
        // Counted after the boot, so that entries written while starting do not matter. The count
        // is compared right after Run; once frames have passed, just entries beginning with "quick
        // test" are ruled out, since other code may log meanwhile.
        int before = host.Log.Entries.Count;

        Finder.FindFirst<QuickTest>()!.Run();
        Assert.Equal(before, host.Log.Entries.Count);
        host.StepSeconds(1f);

        Assert.DoesNotContain(host.Log.Entries, e => e.Text.StartsWith("quick test", StringComparison.Ordinal));
        Assert.Empty(m_changes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("level9")]
    public void A_quick_test_to_a_scene_that_does_not_exist_leaves_the_scene_and_a_later_one_still_works(string next)
    {
        Host host = BootAt("title");
        QuickTest quickTest = Finder.FindFirst<QuickTest>()!;
        quickTest.NextLevel = next;

        quickTest.Run();
        host.StepSeconds(1f);
        Assert.Equal("title", SceneManager.ActiveScene.Name);
        // The error has to name the scene in quotes, for example "level9" with its quotation
        // marks.
        Assert.Contains(host.Log.OfKind(LogKind.Error), e => e.Text.Contains("\"" + next + "\"", StringComparison.Ordinal));

        // The same component runs again, so a failed load that left a loading state behind would
        // make this wait time out.
        quickTest.NextLevel = "choosemap";
        quickTest.Run();
        Assert.True(host.StepUntil(() => SceneManager.ActiveScene.Name == "choosemap", 10f));
    }

    [Fact]
    public void Only_a_hand_on_Show_builds_the_strip_and_Hide_clears_it_in_every_scene()
    {
        Host host = BootAt("title");
        // A logged error raises Show by itself, which makes it possible to tell an automatic
        // opening from one by hand: the list is up, yet there is no strip.
        Log.Error("an error opens the list");
        host.StepFrames(2);
        Assert.True(MyDebug.Show);
        Assert.Null(TestBuildHost.ToolBar());

        // Hide, then Show by hand.
        TestBuildHost.Tap(host, 1235f, 675f);
        Assert.Null(TestBuildHost.ToolBar());
        TestBuildHost.Tap(host, 1235f, 675f);
        Assert.Equal(3, TestBuildHost.ToolBar()!.m_buttons.Count);

        // The opening by hand outlasts the scene change: the new scene gets its own strip without
        // another tap.
        TestBuildHost.Enter(host, "choosemap");
        Assert.Equal(3, TestBuildHost.ToolBar()!.m_buttons.Count);
        TestBuildHost.Tap(host, NextLanguageX, StripY);
        Assert.Equal(LanguageType.Chinese, App.Language.GetLanguage());

        TestBuildHost.Tap(host, 1235f, 675f);
        Assert.Null(TestBuildHost.ToolBar());
        // Looks at active buttons in the whole scene, so a strip that was merely detached from the
        // console but left on screen would fail here.
        Assert.Empty(Finder.FindAll<Button>(includeInactive: false));
        TestBuildHost.Enter(host, "title");
        Assert.Null(TestBuildHost.ToolBar());
    }

    /// <summary>
    /// For a test build the mode is first set to the opposite of the expected one, so the scene
    /// load itself has to change it: with a stored "true" it goes from Player to System, without
    /// one from System to Player.
    /// </summary>
    [Theory]
    [InlineData("test", true, LanguageMode.System)]
    [InlineData("test", false, LanguageMode.Player)]
    [InlineData("release", true, LanguageMode.Player)]
    [InlineData("release", false, LanguageMode.Player)]
    public void At_a_scene_load_a_test_build_takes_the_language_mode_from_the_preference(string build, bool stored, LanguageMode expected)
    {
        Host host = TestBuildHost.Boot(build);
        if (stored)
        {
            Preferences.SetString(InAppButtonView.LanguageSystemKey, "true");
        }
        // A release build would have chosen the device language; the player's choice shows that it is left alone.
        App.Language.type = build == "test" ? (stored ? LanguageMode.Player : LanguageMode.System) : LanguageMode.Player;

        TestBuildHost.Enter(host, "title");

        Assert.Equal(expected, App.Language.type);
        Assert.False(MyDebug.Show);
    }
}
