/*
 * Pins down the order in which Host.Step runs a frame: fixed steps with physics, updates,
 * routines, tweens, late updates, camera, visibility, overlay, end-of-frame routines and
 * destruction. Components write to a shared EventLog from their callbacks, and the host's
 * SlotStarting hook reports its own systems, so both kinds of event fall into one sequence.
 * Further tests check the order of GUI and gestures, the time seen in fixed callbacks, and key
 * presses that fall between fixed steps.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Tests.TestSupport;
using RoboIslands.Tests.Shared;

namespace RoboIslands.Engine.Tests.Core;

public class FrameOrderTests
{
    private readonly Host m_host = new();
    private readonly EventLog m_log = new();

    private sealed class Everything : Behaviour, IUpdate, IFixedUpdate, ILateUpdate
    {
        public EventLog? log;

        public void FixedUpdate() => log!.Add("fixed");

        public void Update() => log!.Add("update");

        public void LateUpdate() => log!.Add("late");

        /// <summary>
        /// Both routines loop for ever and yield before they log, so from the second frame on each
        /// one adds a single entry per frame at the point where it resumes.
        /// </summary>
        protected internal override void Start()
        {
            StartRoutine(Frames());
            StartRoutine(EndOfFrames());
        }

        private IEnumerator Frames()
        {
            while (true)
            {
                yield return null;
                log!.Add("routine");
            }
        }

        private IEnumerator EndOfFrames()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                log!.Add("endOfFrame");
            }
        }
    }

    private sealed class Doomed : Behaviour
    {
        public EventLog? log;

        protected internal override void OnDestroy() => log!.Add("destroy");
    }

    /// <summary>
    /// Prepares a scene that is already running, so the frame under test holds no start-up events.
    /// </summary>
    private void Build()
    {
        var go = new GameObject("all");
        // The object stays inactive until log is assigned, so no callback can run with a null log.
        go.SetActive(false);
        go.Add<Everything>().log = m_log;
        go.SetActive(true);
        m_host.SlotStarting = slot =>
        {
            // Only the slots that matter for the phase order get a name; the others give null and
            // stay out of the log. The complete slot order has its own test.
            string? name = slot switch
            {
                FrameSlot.Physics => "physics",
                FrameSlot.Tweens => "tween",
                FrameSlot.CameraControl => "camera",
                FrameSlot.Visibility => "visibility",
                FrameSlot.Overlay => "overlay",
                _ => null,
            };
            if (name != null)
            {
                m_log.Add(name);
            }
        };
        // This warm-up frame runs Start and brings both routines to a yield. Its entries are
        // cleared so they don't count.
        m_host.Step(0.02f);
        m_log.Clear();
    }

    /// <summary>
    /// Destroy only marks the object here; its OnDestroy must show up as the last entry of the next
    /// frame.
    /// </summary>
    private void DoomOne()
    {
        var d = new GameObject("doomed");
        d.Add<Doomed>().log = m_log;
        EngineObject.Destroy(d);
    }

    /// <summary>
    /// A time scale of 0 drops the fixed steps but no other phase. The long frame of 0.25 s takes
    /// its expected count from the host's own constant, not a literal.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 1)]
    [InlineData(0f, 0.02f, 0)]
    [InlineData(1f, 0.25f, Host.MaxFixedStepsPerFrame)]
    public void A_frame_runs_every_phase_in_order(float timeScale, float dt, int fixedSteps)
    {
        Build();
        Time.TimeScale = timeScale;
        DoomOne();
        m_host.Step(dt);

        var expected = new List<string>();
        // Physics follows each fixed update, so several steps give alternating pairs and not one
        // block of each.
        for (int i = 0; i < fixedSteps; i++)
        {
            expected.Add("fixed");
            expected.Add("physics");
        }
        expected.AddRange(new[] { "update", "routine", "tween", "late", "camera", "visibility", "overlay", "endOfFrame", "destroy" });
        Assert.Equal(expected, m_log.Entries);
    }

    /// <summary>
    /// A frame of zero length skips the three slots of the fixed step and still starts all the
    /// others, even though the scene is empty.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.02f, 1)]
    public void The_frame_systems_run_in_the_hosts_slot_order(float dt, int fixedSteps)
    {
        var slots = new List<FrameSlot>();
        m_host.SlotStarting = slots.Add;
        m_host.Step(dt);

        var expected = new List<FrameSlot>
        {
            FrameSlot.InputState, FrameSlot.AudioClocks, FrameSlot.GuiDispatch, FrameSlot.Gestures, FrameSlot.WebPolls,
        };
        for (int i = 0; i < fixedSteps; i++)
        {
            expected.AddRange(new[] { FrameSlot.FixedTweens, FrameSlot.Physics, FrameSlot.FixedKeyLatch });
        }
        expected.AddRange(new[]
        {
            FrameSlot.Tweens, FrameSlot.Animation,
            FrameSlot.LateTweens, FrameSlot.CameraControl, FrameSlot.Visibility, FrameSlot.Render, FrameSlot.Overlay,
        });
        Assert.Equal(expected, slots);
    }

    /// <summary>
    /// A gesture handler asks whether the finger is over the GUI, so the GUI has to handle the
    /// press first. Creation order in the scene must not change that.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_reaches_the_gui_before_the_gestures_whichever_the_scene_made_first(bool gesturesFirst)
    {
        var overGui = new List<bool>();
        void AddGestures(GuiFixture gui)
        {
            var gestures = new GameObject("Gestures");
            gestures.Add<GestureInput>();
            gestures.Add<FingerDownDetector>().OnFingerDown += e =>
            {
                gui.Log.Add("finger down");
                // The question is asked inside the callback, because the answer has to be right at
                // the moment the gesture is reported.
                overGui.Add(RoboIslands.Engine.Gui.Ui.IsOverGui(e.Position));
            };
        }
        // The hook creates the gesture objects before the GUI; in the other case they are added
        // once the button exists.
        var gui = new GuiFixture(beforeGui: gesturesFirst ? AddGestures : null);
        GameObject button = gui.Element("button", Vector2.Zero);
        if (!gesturesFirst)
        {
            AddGestures(gui);
        }
        gui.Frame();

        gui.Host.Input.Press(gui.ScreenOf(button));
        gui.Frame();

        Assert.Equal(new[] { "button.press", "finger down" }, gui.Log.Entries);
        Assert.Equal(new[] { true }, overGui);
    }

    [Fact]
    public void Time_in_fixed_callbacks_is_the_fixed_step()
    {
        var seen = new List<float>();
        var go = new GameObject("probe");
        go.Add<FixedProbe>().seen = seen;
        // A frame of 0.05 s holds two fixed steps of 0.02 s, with 0.01 s left over. DeltaTime is
        // switched to the step length inside the callbacks and must be back at 0.05 afterwards.
        m_host.Step(0.05f);
        Assert.Equal(new[] { 0.02f, 0.02f }, seen);
        Assert.Equal(0.05f, Time.DeltaTime);
    }

    [Fact]
    public void A_key_pressed_in_a_frame_without_a_fixed_step_is_seen_once_by_the_next_one()
    {
        var seen = new List<long>();
        var go = new GameObject("keys");
        go.Add<KeyProbe>().seen = seen;
        m_host.Step(0.02f);
        // Time left over carries into later frames: 0.005 + 0.005 is too short for a step, and the
        // 0.015 of the fourth frame brings it to 0.025, enough for one.
        m_host.Step(0.005f);
        m_host.Input.KeyPress(Engine.Input.Key.Space);
        m_host.Step(0.005f); // no fixed step in this frame
        m_host.Step(0.015f); // this frame's fixed step sees the press
        m_host.Step(0.02f);
        Assert.Single(seen);
        // The press was made for frame 3, is seen in frame 4, and must be gone again in the fixed
        // step of frame 5.
        Assert.Equal(4, seen[0]);
    }

    private sealed class FixedProbe : Behaviour, IFixedUpdate
    {
        public List<float>? seen;

        /// <summary>
        /// Adds one entry per fixed step, so the length of the list also gives the number of steps.
        /// </summary>
        public void FixedUpdate() => seen!.Add(Time.DeltaTime);
    }

    private sealed class KeyProbe : Behaviour, IFixedUpdate
    {
        public List<long>? seen;

        public void FixedUpdate()
        {
            // Asks for the key edge from a fixed callback, where a press could be missed in a
            // frame without steps or seen twice if it weren't held and then cleared.
            if (Engine.Input.Input.GetKeyDown(Engine.Input.Key.Space))
            {
                seen!.Add(Time.FrameCount);
            }
        }
    }
}
