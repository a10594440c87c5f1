/*
 * Tests the on-screen console of a test build, from the lines it keeps to the buttons it draws.
 * Tests boot a host through TestBuildHost, mostly write through Log, and read the static lists of
 * MyDebug, where names and messages run in parallel with one entry per index. Starting the console
 * already adds entries, so tests that count either note the number first or call Clear.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tools;
using MyDebug = RoboIslands.Game.Tools.TestConsole.MyDebug;

namespace RoboIslands.Game.Tests.Tools;

public class TestConsoleTests
{
    /// <summary>
    /// Sends the message through the Log call that belongs to the kind. An exception is wrapped in
    /// InvalidOperationException, which is why its row in Kinds expects the type name before the
    /// text.
    /// </summary>
    private static void Write(LogKind kind, string message)
    {
        switch (kind)
        {
            case LogKind.Log: Log.Info(message); break;
            case LogKind.Warning: Log.Warning(message); break;
            case LogKind.Error: Log.Error(message); break;
            case LogKind.Assert: Log.Assert(message); break;
            case LogKind.Exception: Log.Exception(new InvalidOperationException(message)); break;
        }
    }

    public static TheoryData<LogKind, string, string?, bool> Kinds => new()
    {
        // kind, the message as logged, colour tag (none: not kept), opens the list
        { LogKind.Log, "seven", "<color=#000000FF>", false },
        { LogKind.Warning, "seven", "<color=#0002FFFF>", false },
        { LogKind.Error, "seven", "<color=#A90404FF>", true },
        { LogKind.Exception, "InvalidOperationException: seven", "<color=#A90404FF>", true },
        { LogKind.Assert, "seven", null, false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_line_is_kept_in_its_colour_and_errors_open_the_list(LogKind kind, string text, string? tag, bool opens)
    {
        TestBuildHost.Boot();
        // Counted after Boot, whose own entries are already in the list; for an assert line the
        // number must stay the same.
        int before = MyDebug.names.Count;

        Write(kind, "seven");

        if (tag == null)
        {
            Assert.Equal(before, MyDebug.names.Count);
        }
        else
        {
            Assert.Equal(tag + text + "</color>", MyDebug.names[^1]);
            // A message is checked just at its two ends, since it may hold more than the text
            // between the colour tags.
            Assert.StartsWith(tag, MyDebug.messages[^1], StringComparison.Ordinal);
            Assert.EndsWith("</color>", MyDebug.messages[^1], StringComparison.Ordinal);
        }
        Assert.Equal(opens, MyDebug.Show);
        Assert.Equal(opens ? "Hide" : "Show", MyDebug.btnstr);
        // Holds for all rows: a list opened by an error does not count as opened by hand.
        Assert.False(MyDebug.openedByHand);
    }

    [Fact]
    public void A_test_build_starts_the_console_with_its_first_entry_and_a_release_build_has_none()
    {
        TestBuildHost.Boot();
        Assert.Equal("调试测试程序", MyDebug.names[0]);
        Assert.Equal("已启动！isLog : True; isWarning : True; isError : True; isException : True", MyDebug.messages[0]);
        Assert.NotNull(Finder.FindFirst<ShowFPS>());

        TestBuildHost.Boot("release");
        Assert.Null(Finder.FindFirst<TestConsole>());
        Assert.Null(Finder.FindFirst<ShowFPS>());
        // The lists are static and the first boot in this test filled them, so an empty list shows
        // that nothing carries over into the release build.
        Assert.Empty(MyDebug.names);
    }

    /// <summary>
    /// The scale is the width divided by 720 with the fraction cut: 719 gives 0, 1439 still gives
    /// 1, and 2340 (3.25) gives 3.
    /// </summary>
    [Theory]
    [InlineData(719, 0f)]
    [InlineData(720, 1f)]
    [InlineData(1280, 1f)]
    [InlineData(1439, 1f)]
    [InlineData(1440, 2f)]
    [InlineData(2340, 3f)]
    public void The_overlay_grows_in_whole_steps_of_720_pixels_of_width(int width, float scale)
    {
        TestBuildHost.Boot(width: width, height: 720);
        Assert.Equal(scale, Finder.FindFirst<MyDebug>()!.scale);
    }

    [Fact]
    public void On_a_screen_2340_pixels_wide_the_corner_buttons_are_150_pixels_and_Clear_starts_420_from_the_right()
    {
        // A width of 2340 gives scale 3. Clear starts at 2340 - 420 = 1920 and the next button 210
        // further at 2130; that one ends at 2280, leaving 60 to the right edge.
        TestBuildHost.Boot(width: 2340, height: 1080);
        List<Rect> buttons = Graphics.RenderList.InPass(RenderPass.Overlay).Where(i => i.Name == "Button").Select(i => i.ScreenRect).ToList();
        // Render rectangles count from the bottom left: the top-left y 1080 - 210 is 60 from the bottom.
        Assert.Equal(new[] { new Rect(1920f, 60f, 150f, 150f), new Rect(2130f, 60f, 150f, 150f) }, buttons);
    }

    public static TheoryData<string, string, string> Cycles => new()
    {
        // enabled languages, current, after the language button
        { "French,German,English", "French", "German" },
        { "French,German,English", "German", "English" },
        { "French,German,English", "English", "French" },
        { "English", "English", "English" },
        { "", "French", "French" },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void The_language_button_goes_to_the_next_enabled_language(string enabled, string current, string next)
    {
        Host host = TestBuildHost.Boot();
        MgrLanguage language = App.Language;
        language.selectLanguage = -1;
        // RemoveEmptyEntries turns the empty row into a list without languages instead of a list
        // with one empty name.
        language._CurrentSupportLanguageList = enabled.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        language.type = LanguageMode.Player;
        language.languageType = Enum.Parse<LanguageType>(current);
        MyDebug.Open();
        host.StepFrames(2);

        // Tap counts y from the top, so 675 is 45 pixels above the bottom of the 720-pixel view.
        // The list is opened and given two frames first, so that the button is there to be hit.
        TestBuildHost.Tap(host, 95f, 675f);

        Assert.Equal(Enum.Parse<LanguageType>(next), language.languageType);
        // The language name is logged whenever a language is enabled, even if English alone leads
        // back to itself. With none enabled the language stays and no such line appears.
        Assert.Equal(enabled.Length > 0, host.Log.Entries.Any(e => e.Text == next));
    }

    [Fact]
    public void At_200_entries_the_oldest_gives_way()
    {
        TestBuildHost.Boot();
        MyDebug.Clear();
        for (int i = 1; i <= 200; i++)
        {
            Log.Info("line " + i);
        }
        Assert.Equal(200, MyDebug.names.Count);
        Assert.Equal("<color=#000000FF>line 1</color>", MyDebug.names[0]);

        Log.Info("line 201");

        Assert.Equal(200, MyDebug.names.Count);
        // The oldest entry has to leave both lists together, or names and messages would no longer
        // match by index.
        Assert.Equal(200, MyDebug.messages.Count);
        Assert.Equal("<color=#000000FF>line 2</color>", MyDebug.names[0]);
        Assert.Equal("<color=#000000FF>line 201</color>", MyDebug.names[^1]);
    }

    [Fact]
    public void The_entries_and_the_open_list_survive_a_scene_change()
    {
        Host host = TestBuildHost.Boot();
        // An error is used because it also opens the list, which must still be open after the
        // scene change.
        Log.Error("before the change");
        TestBuildHost.Enter(host, "title");
        Log.Info("after the change");

        Assert.Contains("<color=#A90404FF>before the change</color>", MyDebug.names);
        // Exactly one copy is expected: a second console listening to the log after the change
        // would keep the line twice.
        Assert.Single(MyDebug.names, n => n == "<color=#000000FF>after the change</color>");
        Assert.True(MyDebug.Show);
        Assert.Single(Finder.FindAll<TestConsole>());
    }

    [Fact]
    public void A_console_destroyed_and_made_again_keeps_each_later_line_once()
    {
        Host host = TestBuildHost.Boot();
        GameObject console = Finder.FindFirst<TestConsole>()!.GameObject;
        EngineObject.Destroy(console);
        // Destruction is carried out during this frame. Until a new console exists, a line still
        // reaches the host's log but is not kept in MyDebug.
        host.StepFrames(1);
        Log.Info("while there is none");
        Assert.Contains(host.Log.Entries, e => e.Text == "Destroy test");
        Assert.Null(console.Get<MyDebug>());
        Assert.DoesNotContain("<color=#000000FF>while there is none</color>", MyDebug.names);

        EngineObject.Instantiate(App.Instance._DebugConsole!);
        host.StepFrames(1);
        Log.Info("once");

        // A handler left behind by the destroyed console would add this line a second time.
        Assert.Single(MyDebug.names, n => n == "<color=#000000FF>once</color>");
    }

    [Fact]
    public void Outside_text_shows_as_typed_in_its_line_colour_and_the_app_lines_keep_their_colours()
    {
        TestBuildHost.Boot();
        // Escaped text must appear as typed characters, so the red tag inside it may not change
        // the colour of the line.
        Log.Info("ICP备案号：" + TextTags.Escape("<color=red>x</color>"));
        SafePaths.ResolveUnder(Path.GetTempPath(), "a<b>c.png");

        AssertShown("<color=#000000FF>", "ICP备案号：<color=red>x</color>", Color.Black);
        AssertShown("<color=#0002FFFF>", "Refused an unsafe file name: \"a<b>c.png\"", new Color(0f, 2f / 255f, 1f));
        // The entry begins with the black line tag, but a colour set inside the text wins over it
        // for the glyphs.
        AssertShown("<color=#000000FF>", "Test Model !", Color.FromBytes(0xDC, 0x00, 0xFF));
    }

    // The glyphs of the first entry that starts with the tag, read as the list draws them: the characters and their colour.
    private static void AssertShown(string tag, string shown, Color color)
    {
        // Matches on the first four characters alone, because tags or escapes later in the entry
        // would break a search for the whole text; the expected text therefore needs at least
        // four.
        string entry = MyDebug.names.First(n => n.StartsWith(tag, StringComparison.Ordinal) && n.Contains(shown[..4], StringComparison.Ordinal));
        TextLayout layout = TextLayout.Build(entry, new TextSettings(10, RichText: true));
        string text = string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Glyph.Codepoint)));
        // Spaces are removed on both sides, so the result does not depend on whether the layout
        // makes glyphs for them.
        Assert.Equal(shown.Replace(" ", ""), text.Replace(" ", ""));
        Assert.All(layout.Glyphs, g => Assert.Equal(color, g.Color));
    }
}
