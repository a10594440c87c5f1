/*
 * Checks how engine routines wait, chain, stop and fail by counting the frames on which they
 * resume. Each test adds a bare Runner behaviour to a GameObject, starts an iterator or delayed
 * call on it, and then advances the engine by stepping m_host. Nothing resumes between steps, so
 * Time.FrameCount or a counter captured by the iterator shows exactly when a segment ran. Frame
 * expectations depend on the step length, so changing it shifts the expected numbers.
 */
using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Core;

public class WaitTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// Host. Some tests rely on that by comparing absolute frame numbers without subtracting a
    /// start frame.
    /// </summary>
    private readonly Host m_host = new();

    private sealed class Runner : Behaviour
    {
    }

    /// <summary>
    /// Calls done in the segment right after the single yield, so the frame on which done runs is
    /// the frame on which the wait ended.
    /// </summary>
    private static IEnumerator Once(object? wait, Action done)
    {
        yield return wait;
        done();
    }

    public static TheoryData<string, float, int?> Cases => new()
    {
        // wait, time scale, frame (after the start frame) on which it resumes; null = never within 100 frames
        { "frame", 1f, 1 },
        { "seconds 0", 1f, 1 },
        { "seconds -1", 1f, 1 },
        { "seconds NaN", 1f, 1 },
        { "seconds 0.1", 1f, 6 },
        { "seconds 1", 1f, 60 },
        { "seconds 0.1", 0f, null },
        { "real 0.1", 0f, 6 },
        { "fixed", 1f, 1 },
        { "fixed", 0f, null },
        { "until frame 3", 1f, 3 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_wait_resumes_on_the_expected_frame(string wait, float timeScale, int? resumeAfter)
    {
        var runner = new GameObject("runner").Add<Runner>();
        // This step runs before the time scale changes and before start is read, so the result is
        // measured relative to start and not from frame zero.
        m_host.Step(1f / 60f);
        Time.TimeScale = timeScale;
        long start = Time.FrameCount;
        // The theory data carries only names because the waits are built here, after start is
        // known: the Until case closes over start and turns true three frames later.
        object? instruction = wait switch
        {
            "frame" => null,
            "seconds 0" => Wait.Seconds(0f),
            "seconds -1" => Wait.Seconds(-1f),
            "seconds NaN" => Wait.Seconds(float.NaN),
            "seconds 0.1" => Wait.Seconds(0.1f),
            "seconds 1" => Wait.Seconds(1f),
            "real 0.1" => Wait.RealSeconds(0.1f),
            "fixed" => Wait.FixedStep,
            "until frame 3" => Wait.Until(() => Time.FrameCount >= start + 3),
            _ => throw new ArgumentException(wait),
        };
        long? resumed = null;
        runner.StartRoutine(Once(instruction, () => resumed = Time.FrameCount));
        // The limit turns a wait that never ends into a result. After 100 steps resumed is still
        // null, null minus start is null, and that matches the null in the case table. The longest
        // finite case needs 60 frames.
        for (int i = 0; i < 100 && resumed == null; i++)
        {
            m_host.Step(1f / 60f);
        }
        Assert.Equal(resumeAfter, resumed - start);
    }

    [Fact]
    public void One_wait_object_can_be_yielded_again_and_again()
    {
        var runner = new GameObject("runner").Add<Runner>();
        WaitInstruction tenth = Wait.Seconds(0.1f);
        var frames = new List<long>();
        runner.StartRoutine(Twice());
        m_host.StepFrames(20);
        // The second wait also takes six full frames, so the elapsed time of the first must not
        // stay in the shared wait object.
        Assert.Equal(new long[] { 6, 12 }, frames);

        IEnumerator Twice()
        {
            yield return tenth;
            frames.Add(Time.FrameCount);
            yield return tenth;
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void The_first_segment_runs_inside_start_and_a_routine_can_wait_for_another()
    {
        var runner = new GameObject("runner").Add<Runner>();
        var log = new List<string>();
        runner.StartRoutine(Outer());
        // No step has run yet: Outer runs up to its yield inside StartRoutine, and evaluating that
        // yield starts Inner, which logs at once.
        Assert.Equal(new[] { "outer", "inner" }, log);
        m_host.StepFrames(3);
        Assert.Equal(new[] { "outer", "inner", "inner done", "outer done" }, log);

        IEnumerator Outer()
        {
            log.Add("outer");
            yield return runner.StartRoutine(Inner());
            log.Add("outer done");
        }

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }
    }

    /// <summary>
    /// Two steps give two ticks, and reactivating must not revive the routine, so three more steps
    /// leave the count at 2. The loop never ends by itself, so its finally block can run only if
    /// the engine disposes the suspended iterator.
    /// </summary>
    [Fact]
    public void Deactivating_stops_routines_for_good_and_runs_their_finally_blocks()
    {
        var runner = new GameObject("runner").Add<Runner>();
        int ticks = 0;
        bool cleaned = false;
        runner.StartRoutine(Forever());
        m_host.StepFrames(2);
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        m_host.StepFrames(3);
        Assert.Equal(2, ticks);
        Assert.True(cleaned);

        IEnumerator Forever()
        {
            try
            {
                while (true)
                {
                    yield return null;
                    ticks++;
                }
            }
            finally
            {
                cleaned = true;
            }
        }
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_is_logged()
    {
        var runner = new GameObject("runner").Add<Runner>();
        int other = 0;
        runner.StartRoutine(Throws());
        runner.StartRoutine(Counts());
        m_host.StepFrames(3);
        Assert.Equal(3, other);
        // Exactly one entry means the failed routine is not resumed on the later frames, while
        // Counts still advances on all three.
        Assert.Single(m_host.Log.OfKind(LogKind.Exception));

        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }

        IEnumerator Counts()
        {
            while (true)
            {
                yield return null;
                other++;
            }
        }
    }

    [Fact]
    public void Starting_on_an_inactive_object_logs_and_does_nothing()
    {
        var runner = new GameObject("runner").Add<Runner>();
        runner.GameObject.SetActive(false);
        bool ran = false;
        // StartRoutine still returns a Routine here, one that reports IsDone, so callers can
        // inspect the result without a null check.
        Routine r = runner.StartRoutine(Once(null, () => ran = true));
        m_host.StepFrames(2);
        Assert.True(r.IsDone);
        Assert.False(ran);
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Warning && e.Text.Contains("inactive"));
    }

    [Fact]
    public void Delayed_calls_and_delayed_destroys_count_scaled_time()
    {
        var runner = new GameObject("runner").Add<Runner>();
        int calls = 0;
        runner.Invoke(() => calls++, 0.1f);
        var doomed = new GameObject("doomed");
        EngineObject.Destroy(doomed, 0.1f);
        // Five frames fall short of the 0.1 second delay and the sixth reaches it, for the call
        // and the destroy alike.
        m_host.StepFrames(5);
        Assert.Equal(0, calls);
        Assert.True(doomed.IsAlive);
        m_host.StepFrames(1);
        Assert.Equal(1, calls);
        Assert.False(doomed.IsAlive);
    }
}
