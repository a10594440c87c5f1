/*
 * Drives the built program from outside through ProgramRun and judges a run by its exit code and,
 * where needed, its log, output streams, screenshots and statistics file. Script plays timed taps,
 * keys and screenshots, while Options passes bare options for starts that need no script. The
 * program itself checks the expect-scene lines and ends with code 3 on a mismatch, so the tests
 * look at the exit code before they open the files a run should have left. Tap positions and pixel
 * boxes are written for a view of 1280 by 720.
 */
using System.Text.Json;
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The real program in a window under a virtual display, driven by scripts.</summary>
public class WindowSmokeTests
{
    // The first minutes of a child's play, step by step; each stop on the way is checked by an expect-scene
    // line, and new scenes join this list as they are built.
    private static readonly string[] s_firstRun =
    {
        "# boot: the studio's splash ignores taps and goes on to the game's logo by itself",
        "expect-scene splash",
        "wait 2.0",
        "screenshot splash.png",
        "tap 640 360",
        "wait 3.0",
        "expect-scene logo",
        "wait 0.5",
        "screenshot logo.png",
        "# a tap on the logo goes to the title",
        "tap 640 360",
        "wait 1.5",
        "expect-scene title",
        "wait 3.0",
        "screenshot title.png",
        "# the back key asks first; a second press closes the question",
        "key escape",
        "wait 0.5",
        "screenshot confirm.png",
        "key escape",
        "wait 0.5",
        "expect-scene title",
        "# the play button leads on to the map",
        "tap 640 390",
        "wait 3.0",
        "expect-scene choosemap",
        "# the map opens on the first island and sways towards the next one and back",
        "wait 3.5",
        "screenshot map-first-island.png",
        "# a tap on the first level leads to the robot chooser, whose back key returns to the map",
        "tap 201 519",
        "wait 4.0",
        "expect-scene chooserobot",
        "wait 2.0",
        "screenshot chooserobot.png",
        "key escape",
        "wait 4.0",
        "expect-scene choosemap",
        "# slow drags take the camera past the last island; it springs back to rest there",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "drag 1200 400 100 400 1.0",
        "wait 0.3",
        "wait 1.0",
        "screenshot map-last-island.png",
        "key escape",
        "wait 3.0",
        "expect-scene title",
        "quit",
    };

    /// <summary>
    /// The names from the script's screenshot lines, and end.png from the --screenshot option. A
    /// screenshot added to the script is checked only once its name is here too.
    /// </summary>
    private static readonly string[] s_screenshots = { "splash.png", "logo.png", "title.png", "confirm.png", "map-first-island.png", "chooserobot.png", "map-last-island.png", "end.png" };

    /// <summary>
    /// Plays the whole walk in one process, then checks what it left behind: scenes in the log, the
    /// log against stdout, the pictures, and the timing statistics.
    /// </summary>
    [Fact]
    public void The_first_run_reaches_every_scene_and_quits_cleanly()
    {
        ProgramResult run = ProgramRun.Script(s_firstRun, "--screenshot", "end.png", "--stats", "stats.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        string log = run.LogText;
        // The 13 characters cut off are "expect-scene " with its space, so "expect-scene title"
        // gives "title". Distinct drops the scenes the walk comes back to, such as title and
        // choosemap.
        foreach (string scene in s_firstRun.Where(l => l.StartsWith("expect-scene ", StringComparison.Ordinal)).Select(l => l[13..]).Distinct())
        {
            Assert.Contains("Scene loaded: " + scene, log);
        }
        // The quit is the last entry and comment entries count as lines too, so its line number
        // equals the array's length. Finding it shows that the script ran to its end.
        Assert.Contains($"Script line {s_firstRun.Length}: quit", log);
        Assert.DoesNotContain("Exception:", log);
        Assert.DoesNotContain("Error:", log);
        // Every log line also went to stdout.
        foreach (string line in log.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting at the line feed can leave a carriage return on the line, which would
            // spoil the comparison.
            Assert.Contains(line.TrimEnd('\r'), run.Output);
        }
        foreach (string name in s_screenshots)
        {
            Assert.True(File.Exists(run.File(name)), name + " is missing\n" + run);
            PngImage shot = PngImage.Load(run.File(name));
            // The other tests' coordinates depend on this size as well.
            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            Assert.False(shot.IsBlank, name + " is blank");
            // The program logs its own colour count for a screenshot. Comparing it with the count
            // from the decoded file ties the log line to the picture on disk, so both sides must
            // count alpha in the same way.
            Assert.Contains($"{name}: 1280x720, {shot.DistinctColours} colours", log);
        }
        using JsonDocument stats = JsonDocument.Parse(File.ReadAllText(run.File("stats.json")));
        Assert.True(stats.RootElement.GetProperty("frameCount").GetInt32() > 30);
        foreach (string measure in new[] { "updateMilliseconds", "drawMilliseconds", "presentMilliseconds", "waitMilliseconds", "frameMilliseconds", "allocatedBytesPerFrame" })
        {
            JsonElement m = stats.RootElement.GetProperty(measure);
            // The order max, 95th percentile, median holds for any set of samples, so these checks
            // need no machine-dependent limits.
            Assert.True(m.GetProperty("max").GetDouble() >= m.GetProperty("p95").GetDouble(), measure);
            Assert.True(m.GetProperty("p95").GetDouble() >= m.GetProperty("median").GetDouble(), measure);
            Assert.True(m.GetProperty("mean").GetDouble() >= 0, measure);
        }
        // A run with a fixed step never waits for the 60 Hz cap.
        Assert.Equal(0, stats.RootElement.GetProperty("waitMilliseconds").GetProperty("max").GetDouble());
        // ... and its frame time is the frame's own, not the time since the program started.
        double frameMedian = stats.RootElement.GetProperty("frameMilliseconds").GetProperty("median").GetDouble();
        // A frame includes its update, so its median cannot be the smaller one.
        Assert.True(frameMedian >= stats.RootElement.GetProperty("updateMilliseconds").GetProperty("median").GetDouble(), run.ToString());
        Assert.True(frameMedian < 1000, "frame median " + frameMedian + " ms");
    }

    /// <summary>
    /// Runs one script twice with only the language changed, then compares the same box of the
    /// confirmation in both pictures. The caller names --build here, so Script does not add its own
    /// test build.
    /// </summary>
    [Fact]
    public void A_chinese_device_gets_chinese_labels_drawn_from_the_font_chain()
    {
        // A release build follows the device language; the exit confirmation's question is a font label.
        string[] script = { "wait 9", "expect-scene title", "wait 2", "key escape", "wait 0.6", "screenshot confirm.png", "quit" };
        ProgramResult chinese = ProgramRun.Script(script, "--build", "release", "--language", "zh-CN");
        ProgramResult english = ProgramRun.Script(script, "--build", "release", "--language", "en-US");
        Assert.True(chinese.ExitCode == 0, chinese.ToString());
        Assert.True(english.ExitCode == 0, english.ToString());

        PngImage zh = PngImage.Load(chinese.File("confirm.png"));
        PngImage en = PngImage.Load(english.File("confirm.png"));
        int inked = 0, different = 0;
        // The box round the question is 340 by 65, or 22100 pixels.
        for (int y = 310; y < 375; y++)
        {
            for (int x = 470; x < 810; x++)
            {
                uint p = zh[x, y];
                // Dark means that red, green and blue average below 100; alpha is left out.
                if ((p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF) < 300)
                {
                    inked++;
                }
                // Any difference counts, alpha included, since both runs draw the same scene at
                // the same fixed time step.
                if (p != en[x, y])
                {
                    different++;
                }
            }
        }
        // The two limits catch different failures: an empty box has too few dark pixels, and a
        // label left in English gives nearly the same picture twice.
        Assert.True(inked > 300, $"only {inked} dark pixels in the question's box");
        Assert.True(different > 500, $"the Chinese question looks like the English one ({different} pixels differ)");
    }

    /// <summary>
    /// Plays the same taps on both builds and expects different ends. In the test build the
    /// quick-test button leads from title to choosemap, devtest and back to title; in the release
    /// build the same taps must leave the title scene in place. The bundle row repeats the test
    /// build with its content read from bundles written beforehand.
    /// </summary>
    [Theory]
    [InlineData("test", "resource", "choosemap", "devtest")]
    [InlineData("test", "bundle", "choosemap", "devtest")]
    [InlineData("release", "resource", "title", "title")]
    public void The_test_build_shows_its_console_frame_time_and_tool_bar_and_a_release_build_none(string build, string assets, string afterQuickTest, string afterSecond)
    {
        // The last expected scene is title for both builds, so the two scenes before it are what
        // tells them apart.
        string[] script =
        {
            "wait 3", "expect-scene title", "screenshot title.png",
            "# Show, then the tool bar's quick test along its road and back",
            "tap 1235 675", "wait 0.5", "screenshot open.png", "expect-scene title",
            "tap 1066 395", "wait 4", $"expect-scene {afterQuickTest}",
            "tap 1066 395", "wait 4", $"expect-scene {afterSecond}",
            "tap 1066 395", "wait 4", "expect-scene title", "quit",
        };
        if (assets == "bundle")
        {
            // The program's streaming data folder is next to it, here beside the tests: the bundles are written there.
            _ = new Engine.Core.Host();
            Content.GameContent.RegisterAll();
            // The bundles have to be on disk before the program starts, and a count of zero would
            // mean that this step had written none.
            Assert.True(Content.ContentBundles.WriteAll(Path.Combine(AppContext.BaseDirectory, "StreamingAssets")) > 0);
        }
        ProgramResult run = ProgramRun.Script(script, "--build", build, "--assets", assets, "--scene", "title");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Error:", run.LogText);

        // Serves as the expected answer of the pixel checks below: a count must pass its limit in
        // a test build and must not in a release build, so one assertion covers both.
        bool test = build == "test";
        PngImage title = PngImage.Load(run.File("title.png"));
        PngImage open = PngImage.Load(run.File("open.png"));
        // The frame time is pure blue text in the top right corner.
        Assert.Equal(test, title.CountWhere(1088, 0, 1280, 30, (r, g, b) => b > 200 && r < 60 && g < 60) > 40);
        // The open list is a dark panel with its lines on it ("Test Model !" in purple); the strip below it has the buttons' sunny rims.
        Assert.Equal(test, open.CountWhere(30, 15, 1040, 360, (r, g, b) => r + g + b < 250) > 150000);
        Assert.Equal(test, open.CountWhere(30, 60, 600, 120, (r, g, b) => r > 150 && g < 90 && b > 180) > 15);
        // The strip is 1280 by 50, or 64000 pixels, so about 3 percent in the rims' yellow is
        // enough.
        Assert.Equal(test, open.CountWhere(0, 370, 1280, 420, (r, g, b) => r > 240 && g > 200 && b < 90) > 2000);
    }

    /// <summary>
    /// Takes both looks in one run, before and after the tap on the close button, and compares the
    /// border at the same point of the card.
    /// </summary>
    [Fact]
    public void The_number_lock_shows_its_plain_look_and_after_a_close_its_rating_look()
    {
        // The look-at scene opens the plain lock; its close button (top right of the card) opens the rating look.
        string[] script = { "wait 1", "screenshot lock.png", "tap 977 172", "wait 0.8", "screenshot lock-rating.png", "quit" };
        ProgramResult run = ProgramRun.Script(script, "--scene", "numlock_demo");

        Assert.True(run.ExitCode == 0, run.ToString());
        // The script has no expect-scene line, so the log has to show that the demo scene was the
        // one loaded.
        Assert.Contains("Scene loaded: numlock_demo", run.LogText);
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage plain = PngImage.Load(run.File("lock.png"));
        PngImage rating = PngImage.Load(run.File("lock-rating.png"));
        Assert.False(plain.IsBlank);
        Assert.False(rating.IsBlank);
        // The card's left border: blue on the plain look, pink on the rating look.
        (int r, int g, int b) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));
        (int r, int g, int b) blue = Rgb(plain[287, 370]), pink = Rgb(rating[287, 370]);
        // Compares channels with each other and not with an exact colour, so small changes in
        // shade do not fail the test.
        Assert.True(blue.b > blue.r + 60, $"plain border {blue}");
        Assert.True(pink.r > pink.b + 30, $"rating border {pink}");
    }

    /// <summary>
    /// Starts straight in a named scene, twice: on the map, where a working button proves the setup
    /// was done, and in the combo demo, where a drawn picture is enough.
    /// </summary>
    [Fact]
    public void A_named_scene_opens_after_the_foundation_has_started()
    {
        // The foundation sets the map's buttons up once the scene has loaded: a tap on the first level, once the map
        // takes input (half a second on a first visit), must lead on.
        string[] script = { "wait 0.6", "tap 201 519", "wait 3.5", "expect-scene chooserobot", "quit" };
        // The process starts in a new folder of its own, so the relative name "data" brings no
        // progress from an earlier run and the map counts as a first visit.
        ProgramResult run = ProgramRun.Script(script, "--scene", "choosemap", "--data-dir", "data");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Scene loaded: choosemap", run.LogText);

        ProgramResult combo = ProgramRun.Script(new[] { "wait 1", "screenshot combo.png", "expect-scene combo_demo", "quit" }, "--scene", "combo_demo");
        Assert.True(combo.ExitCode == 0, combo.ToString());
        Assert.False(PngImage.Load(combo.File("combo.png")).IsBlank);
    }

    /// <summary>
    /// The frame limit makes the program end by itself even if the name were accepted; the exit
    /// code would then not be 2. The listed scenes are checked by two examples.
    /// </summary>
    [Fact]
    public void An_unknown_scene_name_stops_the_program_and_lists_the_scenes()
    {
        ProgramResult run = ProgramRun.Options(new[] { "--scene", "nowhere", "--frames", "1" });
        // Written as Assert.True with the run as message, so a failure prints both output streams
        // and not just two numbers.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("--scene 'nowhere' names no scene", run.Errors);
        Assert.Contains("choosemap", run.Errors);
        Assert.Contains("combo_demo", run.Errors);
    }

    /// <summary>
    /// Gives the language in the form of a Unix locale, with underscore and encoding, and expects
    /// it to be understood. Options adds no --log, so the checks read the output streams.
    /// </summary>
    [Fact]
    public void A_start_without_sound_keeps_the_sound_library_quiet_and_names_the_language()
    {
        ProgramResult run = ProgramRun.Options(new[] { "--frames", "3", "--language", "zh_CN.UTF-8" });
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("ALSA lib", run.Errors);
        Assert.DoesNotContain("AUDIO:", run.Output);
        Assert.Contains("Device language: Chinese (from 'zh_CN.UTF-8')", run.Output);
    }

    public static TheoryData<string, string[], int, string> Endings => new()
    {
        { "another scene than expected", new[] { "wait 0.1", "expect-scene title", "quit" }, 3, "expected the scene 'title', but 'splash' is active" },
        { "a line that does not parse", new[] { "wait 0.1", "jump 1 2" }, 2, "Script line 2: 'jump 1 2': unknown command" },
        { "a screenshot that cannot be written", new[] { $"screenshot {ProgramRun.ScriptName}/shot.png", "quit" }, 4, "could not be written" },
        { "escape, the back key, leaves the window open", new[] { "key escape", "wait 0.2", "key escape", "wait 0.2", "quit" }, 0, "Script line 5: quit" },
        { "a drag and presses", new[] { "press 10 10", "release 10 10", "drag 100 100 1200 700 0.3", "tap 1280 720", "quit" }, 0, "Script line 5: quit" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_script_ends_the_program_with_a_code_that_tells_how(string name, string[] script, int exitCode, string message)
    {
        ProgramResult run = ProgramRun.Script(script);
        Assert.True(run.ExitCode == exitCode, name + "\n" + run);
        // The two streams are joined, so a row need not say which one carries its message.
        Assert.Contains(message, run.Output + run.Errors);
    }

    /// <summary>
    /// The seventh frame has to be the last, and the statistics and the closing screenshot must
    /// still be written after it.
    /// </summary>
    [Fact]
    public void A_frame_limit_quits_after_exactly_that_many_frames()
    {
        // Options adds no --fixed-dt, so the frame cap applies. At 60 Hz a frame takes about 16.7
        // ms, and the limit of 15 below leaves some 1.7 ms for the clock.
        ProgramResult run = ProgramRun.Options(new[] { "--frames", "7", "--stats", "stats.json", "--screenshot", "last.png" });
        Assert.True(run.ExitCode == 0, run.ToString());
        using JsonDocument stats = JsonDocument.Parse(File.ReadAllText(run.File("stats.json")));
        Assert.Equal(7, stats.RootElement.GetProperty("frameCount").GetInt32());
        // A plain run keeps the 60 Hz cap: no frame is shorter than its share of a second, give or take the clock.
        Assert.True(stats.RootElement.GetProperty("frameMilliseconds").GetProperty("median").GetDouble() >= 15, run.ToString());
        Assert.False(PngImage.Load(run.File("last.png")).IsBlank);
    }

    /// <summary>
    /// Each row is one option with a value the program must refuse, naming the option and printing
    /// its usage.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--edition", "Nowhere")]
    [InlineData("--server", "promo=file:///etc/passwd")]
    [InlineData("--screenshot", "shot.bmp")]
    [InlineData("--scene", "../title")]
    public void A_bad_option_stops_the_program_before_the_window_opens(string option, string value)
    {
        // Started without the virtual display: on a machine that has no display, trying to open a
        // window would end with 5, as in the test below, so 2 shows that the options were checked
        // first.
        ProgramResult run = ProgramRun.Options(new[] { option, value }, underDisplay: false);
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(option, run.Errors);
        Assert.Contains("Usage:", run.Errors);
    }

    /// <summary>
    /// The adjust step runs last before the start, so it can take away the display settings the
    /// process would otherwise inherit from the machine.
    /// </summary>
    [Fact]
    public void Without_a_display_the_program_says_so_instead_of_crashing()
    {
        ProgramResult run = ProgramRun.Options(new[] { "--frames", "1" }, underDisplay: false, adjust: start =>
        {
            // Both have to go, or on a desktop the window could still open through X11 or Wayland.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        });
        // No xvfb-run is involved here, so this 5 is the program's own code and not one from that
        // tool.
        Assert.True(run.ExitCode == 5, run.ToString());
        Assert.Contains("no display", run.Errors);
    }
}
