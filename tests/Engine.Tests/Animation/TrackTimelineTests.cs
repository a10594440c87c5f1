/*
 * Pins down which callbacks the tracks of an AnimationState raise, in what order and in which
 * update. Most tests attach a TimelineRecorder, make calls on the state, step it and compare the
 * recorded lines. The common rule behind them is that setting, queueing and clearing only prepare
 * a change, and the callbacks come out of the next Update.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Animation;

public class TrackTimelineTests
{
    /// <summary>
    /// An exact binary fraction that divides the rig's lengths and event times, so each of them
    /// falls on the end of a step and prints in full with three decimals.
    /// </summary>
    private const float Dt = 0.125f;

    /// <summary>A script: calls made on the state when the clock reads a time, then stepping to the end time.</summary>
    public sealed record Script(string Name, float Until, (float At, Action<AnimationState> Call)[] Calls, string[] Expected)
    {
        /// <summary>
        /// Shows a case by its name rather than by the record's generated list of members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A call made at one clock reading shows up one step later, because lines are stamped after
    /// the clock has moved: walk set at 0 gives "0.125 Start walk". Its time still counts from the
    /// call, so its footstep at 0.25 is stamped 0.25. A queued entry starts in the same step in
    /// which the one before gives way: jump ends at 0.5, walk starts at 0.5 and its first footstep
    /// comes at 0.75. An empty set at 0.5 with a mix of 0.25 starts at 0.625 and completes at 0.75.
    /// </summary>
    public static TheoryData<Script> Scripts => new()
    {
        new Script("looping entry over several loops", 2.25f,
            [(0f, s => s.SetAnimation(0, "walk", true))],
            [
                "0.125 Start walk", "0.25 Event footstep left", "0.75 Event footstep right", "1 Complete walk",
                "1.25 Event footstep left", "1.75 Event footstep right", "2 Complete walk", "2.25 Event footstep left",
            ]),
        new Script("one-shot then a queued loop", 1f,
            [(0f, s => { s.SetAnimation(0, "jump", false); s.AddAnimation(0, "walk", true); })],
            [
                "0.125 Start jump", "0.25 Event launch", "0.5 Complete jump", "0.5 End jump", "0.5 Start walk",
                "0.75 Event footstep left",
            ]),
        new Script("queued after a loop waits for the end of the loop under way", 1.75f,
            [(0f, s => s.SetAnimation(0, "walk", true)), (0.375f, s => s.AddAnimation(0, "jump", false))],
            [
                "0.125 Start walk", "0.25 Event footstep left", "0.75 Event footstep right", "1 Complete walk",
                "1 End walk", "1 Start jump", "1.25 Event launch", "1.5 Complete jump",
            ]),
        new Script("queued with a delay starts that long after the entry before started", 1f,
            [(0f, s => { s.SetAnimation(0, "walk", true); s.AddAnimation(0, "land", false, 0.375f); })],
            ["0.125 Start walk", "0.25 Event footstep left", "0.375 End walk", "0.375 Start land", "0.625 Complete land"]),
        new Script("empty animation blends out over its mix, then the track is empty", 1f,
            [(0f, s => s.SetAnimation(0, "walk", true)), (0.5f, s => s.SetEmptyAnimation(0, 0.25f))],
            ["0.125 Start walk", "0.25 Event footstep left", "0.625 End walk", "0.625 Start <empty>", "0.75 Complete <empty>", "0.75 End <empty>"]),
        new Script("setting replaces the queue: queued entries never start", 1f,
            [(0f, s => { s.SetAnimation(0, "jump", false); s.AddAnimation(0, "walk", true); }), (0.25f, s => s.SetAnimation(0, "land", false))],
            ["0.125 Start jump", "0.25 Event launch", "0.375 End jump", "0.375 Start land", "0.5 Complete land"]),
        new Script("a looping wink followed by an empty plays once and clears its track", 0.5f,
            [(0f, s => { s.SetAnimation(1, "land", true).MixDuration = 0f; s.AddEmptyAnimation(1, 0f); })],
            ["0.125 Start land", "0.25 Complete land", "0.25 End land", "0.25 Start <empty>", "0.25 Complete <empty>", "0.25 End <empty>"]),
        new Script("an entry set twice before an update never starts and never ends", 0.25f,
            [(0f, s => { s.SetAnimation(0, "walk", true); s.SetAnimation(0, "jump", false); })],
            ["0.125 Start jump", "0.25 Event launch"]),
        new Script("adding to an empty track plays at once", 0.25f,
            [(0f, s => s.AddAnimation(2, "land", false))],
            ["0.125 Start land", "0.25 Complete land"]),
        new Script("clearing a track ends its entry at the next update", 0.5f,
            [(0f, s => s.SetAnimation(0, "walk", true)), (0.25f, s => s.ClearTrack(0))],
            ["0.125 Start walk", "0.25 Event footstep left", "0.375 End walk"]),
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Callbacks_fire_in_time_order_at_their_times(Script script)
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var recorder = new TimelineRecorder(state);
        // Half-open in time: a call placed at Until itself would not be made, while the last step
        // still lands on Until.
        while (recorder.Clock < script.Until - 1e-6f)
        {
            foreach ((float at, Action<AnimationState> call) in script.Calls)
            {
                // Calls are matched before the step, so their times must be multiples of Dt; one
                // set at 0.3 would be skipped without any error. Calls that share a time run in
                // the order of the array.
                if (Math.Abs(at - recorder.Clock) < 1e-6f)
                {
                    call(state);
                }
            }
            recorder.Step(Dt);
        }
        Assert.Equal(script.Expected, recorder.Lines);
    }

    [Fact]
    public void One_long_update_raises_events_and_loop_ends_interleaved_in_time_order()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var recorder = new TimelineRecorder(state);
        state.SetAnimation(0, "walk", true);
        // Two whole loops and a quarter in one update. The clock moves once, so each line is
        // stamped 2.25 and only the order of the lines shows that loop ends fall between the right
        // events. The footstep lying exactly on the end of the update is included.
        recorder.Step(2.25f);
        Assert.Equal(
            new[]
            {
                "2.25 Start walk", "2.25 Event footstep left", "2.25 Event footstep right", "2.25 Complete walk",
                "2.25 Event footstep left", "2.25 Event footstep right", "2.25 Complete walk", "2.25 Event footstep left",
            },
            recorder.Lines);
    }

    [Fact]
    public void Nothing_is_raised_inside_the_call_that_sets_or_queues()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var recorder = new TimelineRecorder(state);
        state.SetAnimation(0, "walk", true);
        state.SetAnimation(0, "jump", false);
        state.AddAnimation(0, "land", false);
        state.SetEmptyAnimation(1, 0f);
        // No update has run, so replacing, queueing and emptying must all have left the recorder
        // without a line.
        Assert.Empty(recorder.Lines);
    }

    [Fact]
    public void Entry_listeners_run_before_state_wide_ones_and_a_subscriber_on_the_next_line_sees_start()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var order = new List<string>();
        state.Start += e => order.Add("state " + e.AnimationName);
        TrackEntry entry = state.SetAnimation(0, "jump", false);
        // Subscribed after the state-wide listener and after SetAnimation, yet it runs first: the
        // order does not depend on who subscribed earlier, and Start is still to come because only
        // Update raises it.
        entry.Start += e => order.Add("entry " + e.AnimationName);
        entry.Complete += e => order.Add("entry complete");
        state.Update(0.5f);
        Assert.Equal(new[] { "entry jump", "state jump", "entry complete" }, order);
    }

    [Fact]
    public void A_finished_one_shot_holds_and_stays_current_until_replaced()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var recorder = new TimelineRecorder(state);
        TrackEntry jump = state.SetAnimation(0, "jump", false);
        // Runs 2.5 s past the end of the jump, so a clock that ran on or a repeated Complete would
        // show: AnimationTime stays at the 0.5 s length and Complete is raised once.
        recorder.StepUntil(3f, Dt);
        Assert.Same(jump, state.GetCurrent(0));
        Assert.Equal(0.5f, jump.AnimationTime);
        Assert.Single(recorder.Lines, l => l.Contains("Complete"));
    }

    [Fact]
    public void A_listener_that_replaces_its_own_entry_on_complete_chains_without_losing_callbacks()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        var recorder = new TimelineRecorder(state);
        int repeats = 0;
        // Replaces the entry from inside its own Complete callback. The first two calls each start
        // another land and the third stops the chain, which gives three starts. There are only two
        // ends, since the last land is never replaced and stays current.
        void Again(TrackEntry e)
        {
            if (++repeats < 3)
            {
                state.SetAnimation(0, "land", false).Complete += Again;
            }
        }
        state.SetAnimation(0, "land", false).Complete += Again;
        // Three lands of 0.25 s need 0.75 s, so there is time to spare and a fourth start would be
        // recorded.
        recorder.StepUntil(1.5f, Dt);
        Assert.Equal(3, repeats);
        Assert.Equal(3, recorder.Lines.Count(l => l.EndsWith("Start land", StringComparison.Ordinal)));
        Assert.Equal(2, recorder.Lines.Count(l => l.EndsWith("End land", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        var state = new AnimationState(TestRigs.Robot());
        TrackEntry entry = state.SetAnimation(0, "land", false);
        bool completed = false;
        entry.Start += _ => throw new InvalidOperationException("boom");
        entry.Complete += _ => completed = true;
        // Covers the whole length of land, so the throwing Start and the later Complete fall in
        // the same update; the exception must reach the log and not the caller.
        state.Update(0.25f);
        Assert.True(completed);
        Assert.Single(host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void Tracks_beyond_two_are_made_on_request_and_negative_tracks_are_refused()
    {
        _ = new Host();
        var state = new AnimationState(TestRigs.Robot());
        state.SetAnimation(5, "land", false);
        // Asking for track 5 makes tracks 0 to 5, and those in between stay empty. Reading a
        // missing or negative track gives null, while setting a negative one throws.
        Assert.Equal(6, state.TrackCount);
        Assert.Null(state.GetCurrent(3));
        Assert.Null(state.GetCurrent(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => state.SetAnimation(-1, "land", false));
    }
}
