/*
 * Feeds pointer input to the gesture detectors and compares the log their handlers write. xUnit
 * builds a new instance for each test case, so each one starts with its own GestureRig and an
 * empty log. GestureRig.Run queues input and ends with one frame of its own. When a down and an up
 * are queued together, the up arrives a frame later, which is why many tests step once more before
 * they look at the log.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Input.Gestures;

public class GestureTests
{
    private readonly GestureRig m_rig = new();

    /// <summary>
    /// Each entry is a name, a script for GestureRig.Run and the whole expected log. In the drag
    /// case the first move, 15 from the press, starts nothing; the second brings it to 30, and drag
    /// start reports that full distance, while drag move reports just its own step of 10,10. The
    /// slow press lasts 30 frames of 1/60 s, about half a second, which is too long for a tap.
    /// </summary>
    public static TheoryData<string, string, string[]> Scripts => new()
    {
        {
            "fast tap: down and up inside one frame",
            "down 0 100 50; up 0 100 50",
            new[] { "down 0 100,50", "up 0 100,50", "tap 0 100,50" }
        },
        {
            "quick tap with a small wobble",
            "down 0 100 50; step 5; move 0 110 50; step 5; up 0 110 50",
            new[] { "down 0 100,50", "move 0 10,0", "up 0 110,50", "tap 0 110,50" }
        },
        {
            "slow press: no tap",
            "down 0 100 50; step 30; up 0 100 50",
            new[] { "down 0 100,50", "up 0 100,50" }
        },
        {
            "drag: starts past the threshold, moves, ends at the up, no tap",
            "down 0 100 50; step 1; move 0 115 50; step 1; move 0 130 50; step 1; move 0 140 60; step 1; up 0 140 60",
            new[]
            {
                "down 0 100,50",
                "move 0 15,0",
                "move 0 15,0", "drag start 0 30,0",
                "move 0 10,10", "drag move 0 10,10",
                "up 0 140,60", "drag end 0",
            }
        },
        {
            "second finger while the first is held",
            "down 0 10 10; step 1; down 1 500 300; up 1 500 300; step 1; up 0 10 10",
            new[] { "down 0 10,10", "down 1 500,300", "up 1 500,300", "tap 1 500,300", "up 0 10,10", "tap 0 10,10" }
        },
        {
            "a move without a finger down and an up without a down raise nothing",
            "move 0 10 10; step 1; up 0 10 10",
            Array.Empty<string>()
        },
        {
            "-1 is never a finger",
            "down -1 10 10; up -1 10 10",
            Array.Empty<string>()
        },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Scripted_pointer_sequences_give_the_expected_finger_events(string name, string script, string[] expected)
    {
        m_rig.Run(script);
        // Extra frames let a waiting up come through and would also show events raised too late.
        m_rig.Host.StepFrames(2, GestureRig.Dt);
        Assert.True(expected.SequenceEqual(m_rig.Log.Entries), name + ": " + string.Join(" | ", m_rig.Log.Entries));
    }

    /// <summary>
    /// Frames last 0.05 s, so 4 held frames are about 0.2 s and still a tap, while 20 are about a
    /// second and not. A stray of 19 is allowed and one of 25 is not.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, true)]
    [InlineData(20, 0f, false)]
    [InlineData(1, 19f, true)]
    [InlineData(1, 25f, false)]
    public void A_tap_needs_a_short_press_that_stays_put(int heldFrames, float moved, bool tap)
    {
        m_rig.Host.Input.Press(new Vector2(100f, 100f));
        m_rig.Host.Step(0.05f);
        // The finger goes out and straight back, and is released where it began. The 25 case
        // therefore fails if just the end position is compared with the start.
        m_rig.Host.Input.Move(new Vector2(100f + moved, 100f));
        m_rig.Host.Input.Move(new Vector2(100f, 100f));
        m_rig.Host.StepFrames(heldFrames, 0.05f);
        m_rig.Host.Input.Release(new Vector2(100f, 100f));
        m_rig.Host.Step(0.05f);
        Assert.Equal(tap, m_rig.Log.Entries.Any(e => e.StartsWith("tap", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_long_frame_does_not_turn_a_tap_inside_it_into_a_slow_press()
    {
        // The release is read one frame of 0.5 s after the press, as long as the slow press that
        // gives no tap. The tap must still be recognised, so frame time alone can't decide its
        // length.
        m_rig.Host.Input.Tap(new Vector2(5f, 5f));
        m_rig.Host.Step(0.5f);
        m_rig.Host.Step(0.5f);
        Assert.Contains("tap 0 5,5", m_rig.Log.Entries);
    }

    [Fact]
    public void Switching_the_gesture_input_off_drops_every_event_until_it_is_on_again()
    {
        m_rig.Switch.Enabled = false;
        m_rig.Run("down 0 1 1; up 0 1 1");
        // Delivers the waiting up while gestures are still off, so it can't reach the second half
        // of the test.
        m_rig.Host.Step(GestureRig.Dt);
        Assert.Empty(m_rig.Log.Entries);

        m_rig.Switch.Enabled = true;
        m_rig.Run("down 0 2 2; up 0 2 2");
        m_rig.Host.Step(GestureRig.Dt);
        Assert.Equal(new[] { "down 0 2,2", "up 0 2,2", "tap 0 2,2" }, m_rig.Log.Entries);
    }

    [Fact]
    public void A_press_that_began_while_gestures_were_off_raises_nothing_when_they_come_back()
    {
        m_rig.Switch.Enabled = false;
        m_rig.Run("down 0 1 1");
        m_rig.Switch.Enabled = true;
        // The finger moves 49 units, enough for a drag, but its down was never raised, so neither
        // the move, a drag nor the up may appear.
        m_rig.Run("move 0 50 1; step 1; up 0 50 1");
        Assert.Empty(m_rig.Log.Entries);
    }

    [Fact]
    public void A_handler_that_switches_gestures_off_silences_the_rest_of_the_frame()
    {
        var go = new GameObject("first");
        go.Add<FingerDownDetector>().OnFingerDown += _ => m_rig.Switch.Enabled = false;
        // Both downs arrive in the same frame. Finger 0 triggers the handler, and finger 1 comes
        // after it and must stay silent.
        m_rig.Run("down 0 1 1; down 1 2 2");
        Assert.DoesNotContain(m_rig.Log.Entries, e => e.StartsWith("down 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_gesture_input_nothing_is_raised()
    {
        EngineObject.DestroyImmediate(m_rig.Switch.GameObject);
        m_rig.Run("down 0 1 1; up 0 1 1");
        m_rig.Host.Step(GestureRig.Dt);
        Assert.Empty(m_rig.Log.Entries);
    }

    [Fact]
    public void Detectors_hear_only_while_enabled_on_an_active_object()
    {
        // Uses one finger for each state: 0 while the object is inactive, 1 while the detector is
        // disabled, 2 with both on. The separate log keeps the rig's own listeners out of the
        // result.
        var go = new GameObject("extra");
        var log = new EventLog();
        FingerDownDetector down = go.Add<FingerDownDetector>();
        down.OnFingerDown += e => log.Add("extra " + e.Finger);
        go.SetActive(false);
        m_rig.Run("down 0 1 1; up 0 1 1");
        go.SetActive(true);
        down.Enabled = false;
        m_rig.Run("down 1 1 1; up 1 1 1");
        down.Enabled = true;
        m_rig.Run("down 2 1 1; up 2 1 1");
        Assert.Equal(new[] { "extra 2" }, log.Entries);
    }

    [Fact]
    public void Finger_events_are_raised_in_the_input_phase_before_updates()
    {
        var go = new GameObject("order");
        go.Add<UpdateLogger>().log = m_rig.Log;
        m_rig.Host.Step(GestureRig.Dt);
        // Drops what the first frame logged, so the comparison covers exactly the one frame that
        // Run steps.
        m_rig.Log.Clear();
        m_rig.Run("down 0 3 4");
        Assert.Equal(new[] { "down 0 3,4", "update" }, m_rig.Log.Entries);
    }

    [Fact]
    public void After_a_scene_load_the_kept_gesture_input_is_found_and_events_come_back()
    {
        // The new scene brings its own listeners, writing into the same log. If the old ones had
        // survived the load, each entry below would appear twice.
        SceneManager.Register("next", _ => m_rig.AddListeners(new GameObject("next listeners")));
        // As the foundation does around a scene change: off before, on after the load.
        m_rig.Switch.Enabled = false;
        SceneManager.LoadScene("next");
        m_rig.Host.Step(GestureRig.Dt);
        GestureInput? found = Finder.FindFirst<GestureInput>();
        Assert.Same(m_rig.Switch, found);
        found!.Enabled = true;

        m_rig.Run("down 0 7 7; up 0 7 7");
        m_rig.Host.Step(GestureRig.Dt);
        Assert.Equal(new[] { "down 0 7,7", "up 0 7,7", "tap 0 7,7" }, m_rig.Log.Entries);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_hear_the_event()
    {
        var go = new GameObject("faulty");
        // This detector sits on a different object from the rig's listeners. Its exception must
        // end up in the host's log and not keep them from hearing the same down.
        go.Add<FingerDownDetector>().OnFingerDown += _ => throw new InvalidOperationException("boom");
        m_rig.Run("down 0 1 1");
        Assert.Contains("down 0 1,1", m_rig.Log.Entries);
        Assert.Contains(m_rig.Host.Log.Entries, e => e.Text.Contains("boom", StringComparison.Ordinal));
    }

    private sealed class UpdateLogger : Component, IUpdate
    {
        /// <summary>
        /// Null until the test assigns it after Add, hence the null check in Update.
        /// </summary>
        public EventLog? log;

        public void Update() => log?.Add("update");
    }
}
