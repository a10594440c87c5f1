/*
 * Fixes when tweens move within a frame and against which clock, mostly by running a tween beside
 * a routine that waits equally long. In a frame, fixed updates come first, then waiting routines
 * resume, then normal and late tweens move; the expected values rest on this order. Hosts are
 * stepped by hand with chosen frame lengths, so each value can be worked out. The later tests
 * cover chained tweens, tweens made inside callbacks, and durations that are zero, negative or not
 * finite.
 */
using System.Collections;
using System.Globalization;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class TweenTimingTests
{
    public enum Mode
    {
        Scaled,
        RealTime,
        Late,
        Fixed,
    }

    /// <summary>
    /// Scaled needs no call, as a new tween runs on scaled time in the normal update.
    /// </summary>
    private static TweenHandle Configure(TweenHandle t, Mode mode) => mode switch
    {
        Mode.RealTime => t.SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true),
        Mode.Late => t.SetUpdate(TweenUpdate.Late),
        Mode.Fixed => t.SetUpdate(TweenUpdate.Fixed),
        _ => t,
    };

    // Frames of 0.02 s (one fixed step each); a linear tween of 0.1 s from 0 to 1 and a routine that waits 0.1 s
    // in the same clock. "seen" is what the routine reads when it resumes; "-" when it never does.
    [Theory]
    [InlineData(Mode.Scaled, 1f, "0.2 0.4 0.6 0.8 1 1", "0.8")]
    [InlineData(Mode.RealTime, 1f, "0.2 0.4 0.6 0.8 1 1", "0.8")]
    [InlineData(Mode.Late, 1f, "0.2 0.4 0.6 0.8 1 1", "0.8")]
    [InlineData(Mode.Fixed, 1f, "0.2 0.4 0.6 0.8 1 1", "1")]
    [InlineData(Mode.Scaled, 0f, "0 0 0 0 0 0", "-")]
    [InlineData(Mode.RealTime, 0f, "0.2 0.4 0.6 0.8 1 1", "0.8")]
    [InlineData(Mode.Late, 0f, "0 0 0 0 0 0", "-")]
    [InlineData(Mode.Fixed, 0f, "0 0 0 0 0 0", "-")]
    public void Tweens_advance_in_their_clock_frame_by_frame_beside_a_routine_waiting_as_long(
        Mode mode, float timeScale, string expectedValues, string expectedSeen)
    {
        var host = new Host();
        Time.TimeScale = timeScale;
        Runner runner = Runner.Make();
        float value = 0f;
        string seen = "-";
        bool completed = false;
        IEnumerator Leg()
        {
            Configure(Tween.To(runner, () => value, v => value = v, 1f, 0.1f).SetEase(Ease.Linear), mode)
                .OnComplete(() => completed = true);
            // The wait has to use the tween's clock: with a time scale of 0 a scaled wait never
            // ends, while the real-time pair still finishes.
            yield return mode == Mode.RealTime ? Wait.RealSeconds(0.1f) : Wait.Seconds(0.1f);
            // Runs in the fifth frame. A normal or late tween has not moved yet in that frame and
            // still reads 0.8, but a fixed one has already reached 1.
            seen = Format(value);
        }
        runner.StartRoutine(Leg());

        var values = new List<string>();
        for (int i = 0; i < 6; i++)
        {
            host.Step(0.02f);
            values.Add(Format(value));
        }

        Assert.Equal(expectedValues, string.Join(' ', values));
        Assert.Equal(expectedSeen, seen);
        // A tween completes in just those cases where the routine got past its wait.
        Assert.Equal(expectedSeen != "-", completed);
    }

    // "Start a tween of d, wait d": the routine resumes in the frame the tween completes, delays included.
    [Theory]
    [InlineData(0.1f, 0f, 1f / 60f)]
    [InlineData(0.09f, 0f, 1f / 60f)]
    [InlineData(0.34f, 0f, 1f / 30f)]
    [InlineData(1f / 60f, 0f, 1f / 60f)]
    [InlineData(0.5f, 0.2f, 0.0137f)]
    [InlineData(0.25f, 1f, 1f / 60f)]
    public void A_tween_and_a_wait_of_the_same_length_end_in_the_same_frame(float duration, float delay, float dt)
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float value = 0f;
        // Both start at -1, a frame number that cannot occur, to show that something never
        // happened.
        long completedFrame = -1, resumedFrame = -1;
        IEnumerator Leg()
        {
            Tween.To(runner, () => value, v => value = v, 1f, duration).SetDelay(delay)
                .OnComplete(() => completedFrame = Time.FrameCount);
            yield return Wait.Seconds(delay + duration);
            resumedFrame = Time.FrameCount;
        }
        runner.StartRoutine(Leg());

        // The 0.2 s on top lets both end even when the frames do not divide the duration evenly.
        host.StepSeconds(delay + duration + 0.2f, dt);

        // Without this check, two values left at -1 would pass as equal.
        Assert.True(resumedFrame > 0);
        Assert.Equal(resumedFrame, completedFrame);
    }

    [Fact]
    public void A_leg_started_when_the_previous_one_is_one_step_short_still_starts_at_its_exact_end()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float value = 0f;
        var log = new List<string>();
        IEnumerator Chain()
        {
            Tween.To(runner, () => value, v => value = v, 1f, 0.1f);
            yield return Wait.Seconds(0.1f);
            log.Add("resumed at " + Format(value));
            // The routine resumes before the first tween's last move. A relative tween must
            // therefore take its start at its own first update: taken here it would be 0.9722, and
            // the chain would end at 1.9722 instead of 2.
            Tween.To(runner, () => value, v => value = v, 1f, 0.1f).SetRelative()
                .OnStart(() => log.Add("second starts at " + Format(value)));
            yield return Wait.Seconds(0.1f);
        }
        runner.StartRoutine(Chain());

        host.StepSeconds(0.3f, 1f / 60f);

        // Five of six steps are done, so the default ease gives 1 - (1/6)² = 0.9722.
        Assert.Equal("resumed at 0.9722", log[0]); // default ease, one step of 1/60 s short
        Assert.Equal("second starts at 1", log[1]);
        Assert.Equal(2f, value);
    }

    [Fact]
    public void A_tween_made_during_the_tween_phase_first_moves_in_the_next_frame()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float a = 0f, b = 0f;
        var bValues = new List<float>();
        // The second tween is made in the fifth frame, while tweens are being updated, and must
        // not move in that same pass.
        Tween.To(runner, () => a, v => a = v, 1f, 0.1f)
            .OnComplete(() => Tween.To(runner, () => b, v => b = v, 1f, 0.1f).SetEase(Ease.Linear));
        host.StepFrames(5, 0.02f);
        Assert.Equal(1f, a);
        for (int i = 0; i < 5; i++)
        {
            // Read before the step, so the first value is the 0 left after the frame that made the
            // tween.
            bValues.Add(b);
            host.Step(0.02f);
        }
        Assert.Equal(new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f }, bValues.Select(v => MathF.Round(v, 4)));
    }

    /// <summary>
    /// The flag tells whether a message is logged. Zero and negative durations are accepted
    /// quietly, NaN and infinity are reported, and all four jump to the end.
    /// </summary>
    public static TheoryData<float, bool> OddDurations() => new()
    {
        { 0f, false },
        { -2f, false },
        { float.NaN, true },
        { float.PositiveInfinity, true },
    };

    [Theory]
    [MemberData(nameof(OddDurations))]
    public void A_zero_negative_or_broken_duration_jumps_to_the_end_at_the_first_update(float duration, bool logged)
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float value = 0f;
        int completions = 0;
        Tween.To(runner, () => value, v => value = v, 5f, duration).OnComplete(() => completions++);

        // Making the tween writes nothing; the jump waits for the first update, which leaves time
        // to attach OnComplete.
        Assert.Equal(0f, value);
        host.Step(0.02f);
        Assert.Equal(5f, value);
        // More frames show that completion is reported once and not again in each frame.
        host.StepFrames(3, 0.02f);
        Assert.Equal(1, completions);
        Assert.Equal(logged, host.Log.Contains("Tween duration is not a finite number"));
    }

    [Fact]
    public void A_zero_duration_tween_completes_even_while_the_game_is_paused()
    {
        var host = new Host();
        // Scaled time stands still, so a tween of 0.1 s would stay at 0 here; one of zero length
        // has no time to wait for and ends at the first update.
        Time.TimeScale = 0f;
        Runner runner = Runner.Make();
        float value = 0f;
        Tween.To(runner, () => value, v => value = v, 5f, 0f);
        host.Step(0.02f);
        Assert.Equal(5f, value);
    }

    /// <summary>
    /// Four decimals hide float noise, and the invariant culture keeps the decimal point on
    /// machines whose locale writes a comma.
    /// </summary>
    private static string Format(float v) => MathF.Round(v, 4).ToString(CultureInfo.InvariantCulture);
}
