using RoboIslands.Engine.Input;
using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tests.TestSupport;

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

    private void Build()
    {
        var go = new GameObject("all");
        go.SetActive(false);
        go.Add<Everything>().log = m_log;
        go.SetActive(true);
        m_host.SlotStarting = slot =>
        {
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
        m_host.Step(0.02f);
        m_log.Clear();
    }

    private void DoomOne()
    {
        var d = new GameObject("doomed");
        d.Add<Doomed>().log = m_log;
        EngineObject.Destroy(d);
    }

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
        for (int i = 0; i < fixedSteps; i++)
        {
            expected.Add("fixed");
            expected.Add("physics");
        }
        expected.AddRange(new[] { "update", "routine", "tween", "late", "camera", "visibility", "overlay", "endOfFrame", "destroy" });
        Assert.Equal(expected, m_log.Entries);
    }

    [Fact]
    public void Time_in_fixed_callbacks_is_the_fixed_step()
    {
        var seen = new List<float>();
        var go = new GameObject("probe");
        go.Add<FixedProbe>().seen = seen;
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
        m_host.Step(0.005f);
        m_host.Input.KeyPress(Engine.Input.Key.Space);
        m_host.Step(0.005f); // no fixed step in this frame
        m_host.Step(0.015f); // this frame's fixed step sees the press
        m_host.Step(0.02f);
        Assert.Single(seen);
        Assert.Equal(4, seen[0]);
    }

    private sealed class FixedProbe : Behaviour, IFixedUpdate
    {
        public List<float>? seen;

        public void FixedUpdate() => seen!.Add(Time.DeltaTime);
    }

    private sealed class KeyProbe : Behaviour, IFixedUpdate
    {
        public List<long>? seen;

        public void FixedUpdate()
        {
            if (Engine.Input.Input.GetKeyDown(Engine.Input.Key.Space))
            {
                seen!.Add(Time.FrameCount);
            }
        }
    }
}
