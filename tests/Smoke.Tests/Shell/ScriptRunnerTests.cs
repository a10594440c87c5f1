/*
 * Plays short scripts against a headless host and checks what the game's input reports in each
 * frame. `Run` joins the parts: the parsed script drives a `ScriptRunner`, which a
 * `DeviceInputSource` offers to the host as its input. Each `Step` first steps the host and then
 * advances the script, so input that a line produces is seen by the game one step later. The
 * returned `ScriptFrame` carries what the script asks of the program: a screenshot, or an end with
 * its exit code and failure.
 */
using System.Numerics;
using RoboIslands.Desktop;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Smoke.Tests.Shell;

/// <summary>The script as the window's device, through a headless host: what the game sees, frame by frame.</summary>
public class ScriptRunnerTests
{
    private const float Frame = 1f / 60f;

    private sealed class Run
    {
        public Run(string script, string scene = "splash")
        {
            Scene = scene;
            // The scene is passed as a function, so the runner reads the value current at the time
            // of asking. `Reported` has its list by now, since property initializers run before
            // the constructor's body.
            Runner = new ScriptRunner(ScriptParser.Parse(script, out _)!, () => Scene, Reported.Add);
            Host = new Host();
            Host.SetService<IInputSource>(new DeviceInputSource(Runner));
        }

        public ScriptRunner Runner { get; }

        public Host Host { get; }

        public string Scene { get; set; }

        public List<string> Reported { get; } = new();

        /// <summary>One frame as the program runs it: the step, then the script.</summary>
        public ScriptFrame Step()
        {
            // The order matters: swapped, the game would see a line's input in the same step, and
            // the frame counts in these tests would shift.
            Host.Step(Frame);
            return Runner.Advance(Frame);
        }
    }

    [Fact]
    public void A_tap_reaches_the_game_as_a_press_then_a_release_at_the_point_from_the_bottom_left()
    {
        var run = new Run("tap 100 20");
        // This step only reads the line; the press shows in the second step and the release in the
        // third.
        run.Step();
        run.Step();
        Assert.True(EngineInput.GetPointerDown());
        // Scripts measure y from the top of the 720-high view and the engine from the bottom: 720
        // - 20 = 700.
        Assert.Equal(new Vector2(100, 700), EngineInput.PointerPosition);
        run.Step();
        Assert.True(EngineInput.GetPointerUp());
        run.Step();
        Assert.Empty(EngineInput.Touches);
    }

    [Fact]
    public void A_drag_presses_moves_over_its_seconds_and_releases_at_the_end()
    {
        var run = new Run("drag 0 360 600 360 0.1\nquit");
        var downs = new List<float>();
        var moves = new List<float>();
        var ups = new List<float>();
        ScriptFrame frame = default;
        // The limit of 20 steps keeps a drag that never ends from hanging the test; the assertion
        // on `Quit` then fails.
        for (int i = 0; i < 20 && !frame.Quit; i++)
        {
            frame = run.Step();
            foreach (InputEvent e in EngineInput.Events)
            {
                (e.Kind == InputEventKind.PointerDown ? downs : e.Kind == InputEventKind.PointerUp ? ups : moves).Add(e.Position.X);
            }
        }
        Assert.True(frame.Quit);
        Assert.Equal(new[] { 0f }, downs);
        Assert.Equal(new[] { 600f }, ups);
        Assert.Equal(moves.Order(), moves);
        // 0.1 s at 60 frames a second is about six moves; the range leaves room for rounding at
        // either end.
        Assert.InRange(moves.Count, 5, 7);
        Assert.Equal(600f, moves[^1]);
    }

    [Fact]
    public void A_wait_counts_the_frames_seconds()
    {
        // The step that returns `Quit` leaves the loop before it is counted, so 61 steps give 60.
        var run = new Run("wait 1\nquit");
        int frames = 0;
        while (!run.Step().Quit)
        {
            frames++;
            Assert.True(frames < 100);
        }
        // The frame that reads the wait, then sixty frames of 1/60 s.
        Assert.Equal(60, frames);
    }

    [Fact]
    public void A_key_goes_down_in_the_next_frame_and_up_in_the_one_after()
    {
        var run = new Run("key escape\nkey p");
        run.Step();
        run.Step();
        Assert.True(EngineInput.GetKeyDown(Key.Escape));
        run.Step();
        Assert.True(EngineInput.GetKeyUp(Key.Escape));
        // A key occupies one frame: the next line's key goes down in the same frame in which the
        // first comes up.
        Assert.True(EngineInput.GetKeyDown(Key.P));
    }

    [Fact]
    public void Typed_text_arrives_in_the_next_frame_as_the_keyboard_s_characters_and_only_once()
    {
        // The comma, the inner spaces and an emoji made of two UTF-16 units must arrive unchanged,
        // and the whole text in a single frame.
        var run = new Run("type a 2,5 森😀\nkey enter");
        run.Step();
        Assert.Equal(string.Empty, EngineInput.TypedText);
        run.Step();
        Assert.Equal("a 2,5 森😀", EngineInput.TypedText);
        run.Step();
        Assert.Equal(string.Empty, EngineInput.TypedText);
        Assert.True(EngineInput.GetKeyDown(Key.Enter));
    }

    [Fact]
    public void Expect_scene_passes_through_the_right_scene_and_fails_the_run_on_another()
    {
        var run = new Run("expect-scene splash\nwait 0.05\nexpect-scene title\nquit");
        Assert.Null(run.Step().Failure);
        ScriptFrame frame;
        do
        {
            // The wait of 0.05 s takes about three frames, and the loop runs on until the third
            // line fails.
            frame = run.Step();
        }
        while (frame.Failure == null && !frame.Quit);
        Assert.Equal((true, ExitCodes.SceneMismatch), (frame.Quit, frame.ExitCode));
        Assert.Equal("Script line 3: expected the scene 'title', but 'splash' is active", frame.Failure);
        // The failure ends the run, so the `quit` line after it never starts.
        Assert.DoesNotContain(run.Reported, r => r.Contains("quit"));
    }

    [Fact]
    public void A_screenshot_asks_for_this_frame_and_each_line_is_reported_as_it_starts()
    {
        var run = new Run("screenshot a.png\nscreenshot b.png\nquit");
        // Each screenshot takes a frame of its own, so two in a row cannot overwrite each other's
        // request.
        Assert.Equal(Path.GetFullPath("a.png"), run.Step().Screenshot);
        Assert.Equal(Path.GetFullPath("b.png"), run.Step().Screenshot);
        Assert.True(run.Step().Quit);
        Assert.Equal(new[] { "Script line 1: screenshot a.png", "Script line 2: screenshot b.png", "Script line 3: quit" }, run.Reported);
        Assert.True(run.Runner.Finished);
    }
}
