/*
 * Plays tweens against a simulated Host clock and checks the values they write, so timing comes
 * from the step sizes and not from real time. A test makes its Host, creates a tween on a
 * property, steps the host and reads the property back. Where a value is checked mid-way the ease
 * is set to linear, so it can be worked out as start plus elapsed share times distance. Checks
 * past the end tend to compare without a tolerance, because the last write has to be the end value
 * itself and not a near miss.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class TweenValueTests
{
    /// <summary>
    /// The start value is read when the delay ends, not when the tween is made. The speed is
    /// changed from 2 to 4 half-way through the one-second delay, so half of the play gives 4 + 0.5
    /// × (10 - 4) = 7. A start read at creation would give 6 instead.
    /// </summary>
    [Fact]
    public void A_delayed_tween_starts_from_the_value_the_property_holds_after_the_delay()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        runner.Speed = 2f;
        Tween.To(runner, () => runner.Speed, v => runner.Speed = v, 10f, 1f).SetDelay(1f).SetEase(Ease.Linear);

        host.StepSeconds(0.5f, 0.1f);
        Assert.Equal(2f, runner.Speed);
        runner.Speed = 4f;
        // This brings the total to exactly the delay: the tween may begin here, but it must still
        // show its start value.
        host.StepSeconds(0.5f, 0.1f);
        Assert.Equal(4f, runner.Speed, 4);
        host.StepSeconds(0.5f, 0.1f);
        Assert.Equal(7f, runner.Speed, 4);
        host.StepSeconds(0.5f, 0.1f);
        Assert.Equal(10f, runner.Speed);
    }

    /// <summary>
    /// A relative end is worked out from the start read after the delay: 4 + 3 = 7. Adding to the
    /// height at creation would end at 1 + 3 = 4, which is also where the object is put during the
    /// delay, so a tween that did so would be caught here.
    /// </summary>
    [Fact]
    public void A_relative_tween_ends_at_its_own_start_plus_the_value()
    {
        var host = new Host();
        var go = new GameObject("bouncer");
        go.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Tween.LocalMoveY(go.Transform, 3f, 0.5f).SetRelative().SetDelay(0.5f);
        host.StepSeconds(0.2f, 0.1f);
        go.Transform.LocalPosition = new Vector3(0f, 4f, 0f); // moved by something else during the delay
        // Delay and duration need 1 second together. With the 0.2 already stepped the total is
        // 1.2, which leaves two frames of margin.
        host.StepSeconds(1f, 0.1f);
        Assert.Equal(7f, go.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_end_is_fixed_when_the_tween_is_made_and_a_moving_mark_is_not_followed()
    {
        var host = new Host();
        var actor = new GameObject("actor");
        var mark = new GameObject("mark");
        mark.Transform.Position = new Vector3(5f, 0f, 0f);
        // The position is passed as a plain Vector3 value, so the tween has no link to the mark
        // and the later move can't reach it.
        Tween.Move(actor.Transform, mark.Transform.Position, 0.5f);
        mark.Transform.Position = new Vector3(-5f, 2f, 0f);
        host.StepSeconds(0.6f, 0.1f);
        Assert.Equal(new Vector3(5f, 0f, 0f), actor.Transform.Position);
    }

    /// <summary>
    /// Each string holds the value before the first step and after each of seven half-second steps,
    /// with loops one second long. An inner Restart boundary already shows the next loop's 0, while
    /// the last loop stays on its end: three restarts read 0 at 1 s and 2 s but 1 at 3 s. An even
    /// Yoyo count ends back at the start. A count of -1 goes on without completing.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, "0 0.5 0 0.5 0 0.5 1 1", 3)]
    [InlineData(LoopType.Yoyo, 2, "0 0.5 1 0.5 0 0 0 0", 2)]
    [InlineData(LoopType.Yoyo, 3, "0 0.5 1 0.5 0 0.5 1 1", 3)]
    [InlineData(LoopType.Yoyo, -1, "0 0.5 1 0.5 0 0.5 1 0.5", -1)]
    [InlineData(LoopType.Restart, 1, "0 0.5 1 1 1 1 1 1", 1)]
    public void Loops_restart_or_go_there_and_back(LoopType type, int count, string expected, int completesAfterLoops)
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float value = 0f;
        int completions = 0;
        Tween.To(runner, () => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(count, type)
            .OnComplete(() => completions++);
        var values = new List<float> { value };
        for (int i = 0; i < 7; i++)
        {
            host.Step(0.5f);
            values.Add(MathF.Round(value, 4));
        }
        Assert.Equal(expected, string.Join(' ', values.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        // Only the sign of completesAfterLoops matters: a finite tween completes once for the
        // whole run, not once per loop, and the endless one not at all.
        Assert.Equal(completesAfterLoops > 0 ? 1 : 0, completions);
    }

    [Fact]
    public void Several_tweens_on_one_property_all_apply_in_creation_order_so_the_newest_wins()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float value = 0f;
        Tween.To(runner, () => value, v => value = v, 10f, 1f).SetEase(Ease.Linear);
        Tween.To(runner, () => value, v => value = v, 5f, 1f).SetEase(Ease.Linear);

        host.Step(0.1f);
        // The older writes 1, the newer starts from that 1 and writes 1 + 0.1 × (5 - 1).
        Assert.Equal(1.4f, value, 5);
        // Both tweens reach their ends in the tenth frame. The older writes 10 first and the newer
        // then overwrites it with 5.
        host.StepFrames(9, 0.1f);
        Assert.Equal(5f, value);
    }

    /// <summary>
    /// An absolute target is reached by the smaller turn: 350 to 10 goes up by 20 degrees through
    /// 0, and 10 to 350 goes down by 20 through 0. At exactly 180 degrees apart the turn goes
    /// upwards, so 90 to 270 passes 180. A relative value is turned in full: 360 passes 180 instead
    /// of standing still, and -90 is at -45, read as 315, half-way.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, false, 0f)]
    [InlineData(10f, 350f, false, 0f)]
    [InlineData(90f, 270f, false, 180f)]
    [InlineData(0f, 360f, true, 180f)]
    [InlineData(0f, -90f, true, 315f)]
    public void Rotations_take_the_shortest_way_to_a_target_and_turn_fully_by_a_relative_value(
        float from, float to, bool relative, float halfway)
    {
        var host = new Host();
        var go = new GameObject("wheel");
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, from);
        Tween.LocalRotate(go.Transform, new Vector3(0f, 0f, to), 1f).SetEase(Ease.Linear).SetRelative(relative);
        host.StepFrames(5, 0.1f);
        Assert.Equal(halfway, Normalized(go.Transform.LocalEulerAngles.Z), 3);
        host.StepFrames(5, 0.1f);
        // Both sides are normalized because a full turn may be stored as 0 or as 360.
        Assert.Equal(Normalized(relative ? from + to : to), Normalized(go.Transform.LocalEulerAngles.Z), 3);
    }

    [Fact]
    public void Fade_changes_only_the_alpha_and_colour_tweens_the_whole_tint()
    {
        var host = new Host();
        var go = new GameObject("coin");
        var sprite = go.Add<FakeSprite>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        Tween.Fade(sprite, 0f, 0.5f);
        host.StepSeconds(0.6f, 0.1f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), sprite.Color);

        Tween.Color(sprite, Color.Red, 0.5f);
        host.StepSeconds(0.6f, 0.1f);
        Assert.Equal(Color.Red, sprite.Color);
    }

    /// <summary>
    /// The second frame ends the delay and gives "start 0" and "update 0" together. The third and
    /// fourth give 0.5 and 1, with completion after the last update. The two frames left over must
    /// add nothing to the log.
    /// </summary>
    [Fact]
    public void Callbacks_run_start_once_after_the_delay_update_after_each_value_and_complete_after_the_end()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float value = 0f;
        var log = new List<string>();
        Tween.To(runner, () => value, v => value = v, 1f, 0.2f).SetDelay(0.2f).SetEase(Ease.Linear)
            .OnStart(() => log.Add("start " + value))
            .OnUpdate(() => log.Add("update " + MathF.Round(value, 3)))
            .OnComplete(() => log.Add("complete " + value));
        host.StepFrames(6, 0.1f);
        Assert.Equal(new[] { "start 0", "update 0", "update 0.5", "update 1", "complete 1" }, log);
    }

    /// <summary>
    /// Complete goes to where the whole run would end, not to the end of the current loop: two Yoyo
    /// loops finish back at 0, and OnComplete runs. Kill leaves b at 0.3 and runs no completion.
    /// The three extra frames show that neither tween writes again.
    /// </summary>
    [Fact]
    public void Complete_jumps_to_the_final_loops_end_and_a_plain_kill_stops_where_it_is()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        float a = 0f, b = 0f;
        int aDone = 0, bDone = 0;
        TweenHandle ta = Tween.To(runner, () => a, v => a = v, 1f, 1f).SetLoops(2, LoopType.Yoyo).OnComplete(() => aDone++);
        TweenHandle tb = Tween.To(runner, () => b, v => b = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => bDone++);
        host.StepFrames(3, 0.1f);

        ta.Complete();
        tb.Kill();
        host.StepFrames(3, 0.1f);

        Assert.Equal((0f, 1), (a, aDone));
        Assert.Equal((0.3f, 0), (MathF.Round(b, 4), bDone));
        Assert.False(ta.IsActive);
        Assert.False(tb.IsActive);
    }

    [Fact]
    public void Completing_a_tween_still_in_its_delay_reads_its_start_then_sets_the_end()
    {
        var host = new Host();
        var go = new GameObject("door");
        go.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        TweenHandle t = Tween.LocalMoveY(go.Transform, 1f, 1f).SetRelative().SetDelay(5f);
        host.Step(0.1f);
        // The tween is 0.1 s into a 5 s delay and has not read its start yet. Killing it with
        // complete reads the height 2 first and then writes 2 + 1 = 3, within this call and
        // without another step.
        t.Kill(complete: true);
        Assert.Equal(3f, go.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_setter_that_throws_is_logged_once_and_ends_its_tween()
    {
        var host = new Host();
        Runner runner = Runner.Make();
        int completions = 0;
        TweenHandle t = Tween.To(runner, () => 0f, _ => throw new InvalidOperationException("broken setter"), 1f, 1f)
            .OnComplete(() => completions++);
        // Five frames give the setter several chances to throw, so a single log entry means that
        // the first failure ended the tween. That end doesn't count as a completion.
        host.StepFrames(5, 0.1f);
        Assert.False(t.IsActive);
        Assert.Single(host.Log.Entries, e => e.Text.Contains("broken setter"));
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// Two frames of 0.04 s make four moves, so a fixed step is 0.02 s and a frame holds two of
    /// them. After 0.08 of 0.1 s the body is at 0.8, while the transform has not been written.
    /// </summary>
    [Fact]
    public void A_body_tween_moves_the_body_on_the_fixed_step_not_the_transform()
    {
        var host = new Host();
        var go = new GameObject("platform");
        var body = go.Add<FakeBody>();
        Tween.MoveBody(body, new Vector2(1f, 0f), 0.1f).SetEase(Ease.Linear).SetUpdate(TweenUpdate.Fixed);
        host.StepFrames(2, 0.04f);
        Assert.Equal(4, body.Moves);
        Assert.Equal(0.8f, body.Position.X, 4);
        Assert.Equal(Vector3.Zero, go.Transform.Position);
        host.StepFrames(2, 0.04f);
        Assert.Equal(1f, body.Position.X);
    }

    /// <summary>
    /// Folds an angle into 0 up to 360 so that equal directions compare equal: -45 becomes 315. The
    /// % operator keeps the sign of its left side, hence the added turn for negative results.
    /// Values just under a full turn, such as 359.9999 from rounding, count as 0, or they would
    /// miss an expected 0 by almost 360.
    /// </summary>
    private static float Normalized(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }
        return d > 359.999f ? 0f : d;
    }
}
