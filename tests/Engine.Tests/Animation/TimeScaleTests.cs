/*
 * Checks how an entry's speed follows from the state's scale times its own, and what happens when
 * either is zero or unusable. The tests drive an AnimationState by hand with Update and read the
 * outcome from the Complete callback, from TrackTime or from a TimelineRecorder.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Animation;

public class TimeScaleTests
{
    /// <summary>
    /// A power of two, so adding it up in floats stays exact and the completion times come out as
    /// whole multiples of 1/64.
    /// </summary>
    private const float Dt = 1f / 64f;

    /// <summary>
    /// The expected time is 0.5 / (entry * state) rounded up to a whole step. Scales 6 and 1 need
    /// 0.0833 s, or 5.33 steps, so the sixth step completes at 6/64 = 0.09375. A product of zero
    /// leaves completedAt at -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 0.25f)]
    [InlineData(6f, 1f, 0.09375f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(2f, 0.5f, 0.5f)]
    [InlineData(6f, 0.5f, 0.171875f)]
    [InlineData(0.9f, 2f, 0.28125f)]
    [InlineData(1f, 0f, -1f)]
    [InlineData(0f, 1f, -1f)]
    [InlineData(0f, 0f, -1f)]
    public void A_half_second_one_shot_completes_at_its_length_over_both_scales(float entryScale, float stateScale, float expected)
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot()) { TimeScale = stateScale };
        TrackEntry entry = state.SetAnimation(0, "jump", false);
        entry.TimeScale = entryScale;
        float clock = 0f;
        float completedAt = -1f;
        entry.Complete += _ => completedAt = clock;
        for (int i = 0; i < 3 * 64 && completedAt < 0f; i++)
        {
            // The clock moves before the update, so a callback reads the time at the end of its
            // step.
            clock += Dt;
            state.Update(Dt);
        }
        Assert.Equal(expected, completedAt, 5);
    }

    [Fact]
    public void A_frozen_state_holds_every_track_and_resumes_where_it_stood()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var recorder = new TimelineRecorder(state);
        TrackEntry walk = state.SetAnimation(0, "walk", true);
        TrackEntry aim = state.SetAnimation(1, "aim", false);
        recorder.StepUntil(0.375f, 0.125f);
        recorder.Lines.Clear();

        state.TimeScale = 0f;
        // Forty steps with the state frozen. On resuming, aim has 0.125 s left and walk 0.375 s to
        // its second footstep, hence 5.5 and 5.75.
        recorder.StepUntil(5.375f, 0.125f);
        Assert.Empty(recorder.Lines);
        Assert.Equal(0.375f, walk.TrackTime);
        Assert.Equal(0.375f, aim.TrackTime);

        state.TimeScale = 1f;
        recorder.StepUntil(6f, 0.125f);
        Assert.Equal(new[] { "5.5 Complete aim", "5.75 Event footstep right", "6 Complete walk" }, recorder.Lines);
    }

    [Fact]
    public void An_entry_held_at_zero_plays_on_when_its_scale_is_raised()
    {
        // The ice: set once and held at its start, then broken by a tap.
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        TrackEntry ice = state.SetAnimation(0, "jump", false);
        ice.TimeScale = 0f;
        bool broken = false;
        ice.Complete += _ => broken = true;
        for (int i = 0; i < 100; i++)
        {
            state.Update(0.1f);
        }
        Assert.False(broken);
        ice.TimeScale = 1f;
        for (int i = 0; i < 5; i++)
        {
            state.Update(0.1f);
        }
        Assert.True(broken);
    }

    [Fact]
    public void Writing_to_a_replaced_entry_changes_nothing_that_plays()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        TrackEntry first = state.SetAnimation(0, "jump", false);
        state.Update(0.125f);
        TrackEntry second = state.SetAnimation(0, "jump", false);
        state.Update(0.125f);

        first.TimeScale = 0f;
        first.TrackTime = 0f;
        first.Loop = true;

        Assert.NotSame(first, second);
        Assert.Same(second, state.GetCurrent(0));
        Assert.Equal(1f, second.TimeScale);
        bool completed = false;
        second.Complete += _ => completed = true;
        // The second entry has already played 0.125 s, so this reaches exactly 0.5 s; had the
        // writes to the first entry leaked over, it would not complete.
        state.Update(0.375f);
        Assert.True(completed);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-2f)]
    public void A_scale_that_is_not_a_finite_positive_number_holds_the_entry(float scale)
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        TrackEntry entry = state.SetAnimation(0, "walk", true);
        entry.TimeScale = scale;
        state.Update(0.5f);
        Assert.Equal(0f, entry.TrackTime);
    }
}
