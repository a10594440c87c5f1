/*
 * Checks the tween components that live on a GameObject and play by themselves while enabled,
 * stepping a simulated Host instead of waiting. Two ways of starting one are covered: adding the
 * component and setting its fields, as Slider does, and the static Begin calls, which set up and
 * play in one go. The state that matters is the factor, the played share from 0 to 1, together
 * with Enabled, which pauses, resumes and signals the end. The order of steps and switches of
 * Enabled within a test therefore decides the expected value.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class WidgetTweenTests
{
    /// <summary>
    /// Makes a slide from x 0 to 10 over one second, so x is ten times the factor and 0.1 s of play
    /// moves it by 1. The component plays without a start call, from the next step on.
    /// </summary>
    private static TweenPosition Slider(out GameObject go, TweenStyle style = TweenStyle.Once)
    {
        go = new GameObject("slider");
        var tween = go.Add<TweenPosition>();
        tween.From = Vector3.Zero;
        tween.To = new Vector3(10f, 0f, 0f);
        tween.Duration = 1f;
        tween.Style = style;
        return tween;
    }

    /// <summary>
    /// Disabling part-way keeps the factor: 0.4 s of play, a pause of 0.5 s that doesn't count,
    /// then 0.3 s more gives 7. Enabling after a finished play restarts instead, as the next test
    /// shows.
    /// </summary>
    [Fact]
    public void Disabling_pauses_where_it_stands_and_enabling_resumes_from_there()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        host.StepFrames(4, 0.1f);
        Assert.Equal(4f, go.Transform.LocalPosition.X, 4);

        tween.Enabled = false;
        host.StepFrames(5, 0.1f);
        Assert.Equal(4f, go.Transform.LocalPosition.X, 4);

        tween.Enabled = true;
        host.StepFrames(3, 0.1f);
        Assert.Equal(7f, go.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void A_finished_once_tween_disables_itself_and_restarts_from_the_beginning_when_enabled()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        int finished = 0;
        tween.OnFinished += () => finished++;
        host.StepSeconds(1.2f, 0.1f);
        // Disabling itself is how a Once tween shows its end, and OnFinished has run a single time
        // although two more frames were stepped.
        Assert.Equal((10f, false, 1), (go.Transform.LocalPosition.X, tween.Enabled, finished));

        go.Transform.LocalPosition = Vector3.Zero; // the spring is put back by its owner
        tween.Enabled = true;
        host.StepFrames(3, 0.1f);
        Assert.Equal(3f, go.Transform.LocalPosition.X, 4);
        // The second play needs 0.7 s more. The handler stays subscribed across plays, so the
        // count goes from 1 to 2.
        host.StepSeconds(1f, 0.1f);
        Assert.Equal(2, finished);
    }

    /// <summary>
    /// Quarter-second steps over 2.5 periods. A factor of exactly 1 still shows the end value 10,
    /// and only going past it wraps: 1.25 becomes 0.25 for Loop, giving 2.5, and 0.75 for PingPong,
    /// giving 7.5. Neither style finishes or disables itself.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, "0 2.5 5 7.5 10 2.5 5 7.5 10 2.5 5")]
    [InlineData(TweenStyle.PingPong, "0 2.5 5 7.5 10 7.5 5 2.5 0 2.5 5")]
    public void Loop_and_ping_pong_repeat_over_several_periods(TweenStyle style, string expected)
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go, style);
        int finished = 0;
        tween.OnFinished += () => finished++;
        var xs = new List<string> { "0" };
        for (int i = 0; i < 10; i++)
        {
            host.Step(0.25f);
            xs.Add(MathF.Round(go.Transform.LocalPosition.X, 3).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(expected, string.Join(' ', xs));
        Assert.True(tween.Enabled);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void A_big_frame_folds_back_into_the_ping_pong_range()
    {
        var host = new Host();
        Slider(out GameObject go, TweenStyle.PingPong);
        host.Step(0.1f);
        host.Step(2.5f); // factor 0.1 + 2.5 = 2.6: there, back, and 0.6 out again
        Assert.Equal(6f, go.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void ResetToBeginning_writes_the_from_value_and_plays_again_from_factor_0()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        host.StepFrames(5, 0.1f);

        // The From value has to be in place when the call returns, without a step. The tween was
        // still playing, so it goes on from 0 and shows 2 after two frames.
        tween.ResetToBeginning();
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        Assert.Equal(0f, tween.Factor);
        host.StepFrames(2, 0.1f);
        Assert.Equal(2f, go.Transform.LocalPosition.X, 4);
    }

    /// <summary>
    /// A change of direction keeps the factor: from 1 back to 0.5, forward to 0.7, then back to 0.
    /// PlayReverse also enables the finished tween again. Reaching 0 in reverse ends the play just
    /// as reaching 1 does forwards, so the component is disabled at the end.
    /// </summary>
    [Fact]
    public void PlayReverse_and_PlayForward_go_on_from_the_current_factor()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        host.StepSeconds(1.2f, 0.1f);
        Assert.False(tween.Enabled);

        tween.PlayReverse(); // slides out again
        host.StepFrames(5, 0.1f);
        Assert.Equal(5f, go.Transform.LocalPosition.X, 4);
        tween.PlayForward();
        host.StepFrames(2, 0.1f);
        Assert.Equal(7f, go.Transform.LocalPosition.X, 4);
        tween.PlayReverse();
        host.StepSeconds(1f, 0.1f);
        Assert.Equal((0f, false), (go.Transform.LocalPosition.X, tween.Enabled));
    }

    /// <summary>
    /// The order is delay, ease, then curve. After the 0.5 s delay and half of the play, the sine
    /// ease turns 0.5 into about 0.293, the curve doubles that to 0.586, and x is about 5.86.
    /// Applying the curve before the ease would give another result.
    /// </summary>
    [Fact]
    public void Delay_and_method_shape_the_play_and_the_curve_maps_the_eased_factor()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        tween.Delay = 0.5f;
        tween.Method = TweenMethod.EaseIn;
        tween.Curve = AnimationCurve.Linear(0f, 0f, 1f, 2f);
        host.StepSeconds(0.5f, 0.1f);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        host.StepSeconds(0.5f, 0.1f);
        Assert.Equal(10f * 2f * Eases.Evaluate(Ease.InSine, 0.5f), go.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// With the time scale at 0 the host's steps still count as real time, so only a tween that
    /// ignores the scale gets to its end.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void Widget_tweens_freeze_while_paused_unless_they_ignore_the_time_scale(bool ignoreTimeScale, float expected)
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        tween.IgnoreTimeScale = ignoreTimeScale;
        Time.TimeScale = 0f;
        host.StepSeconds(1.2f, 0.1f);
        Assert.Equal(expected, go.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Begin takes the component that is already there, sets From to the scale shown at that moment
    /// and keeps settings it isn't given, here the method. Adding a second component would leave
    /// two tweens writing the same scale.
    /// </summary>
    [Fact]
    public void Begin_reuses_the_objects_tween_and_plays_from_the_current_value()
    {
        var host = new Host();
        var go = new GameObject("logo");
        go.Transform.LocalScale = new Vector3(0.5f);
        TweenScale first = TweenScale.Begin(go, 0.5f, Vector3.One);
        first.Method = TweenMethod.EaseInOut;
        host.StepFrames(2, 0.1f);

        TweenScale second = TweenScale.Begin(go, 0.2f, new Vector3(0.85f));
        Assert.Same(first, second);
        Assert.Single(go.Components.OfType<TweenScale>());
        Assert.Equal(go.Transform.LocalScale, second.From);
        Assert.Equal(TweenMethod.EaseInOut, second.Method);
        host.StepSeconds(0.3f, 0.1f);
        Assert.Equal(new Vector3(0.85f), go.Transform.LocalScale);
    }

    // The button press wobble on a button of scale 2, each leg begun from a routine that waits the leg's length.
    [Theory]
    [InlineData(true, 1f / 60f)]
    [InlineData(true, 1f / 30f)]
    [InlineData(false, 1f / 60f)]
    public void A_chain_of_begun_legs_reaches_each_target_exactly(bool paused, float dt)
    {
        var host = new Host();
        Runner runner = Runner.Make();
        var button = new GameObject("button");
        button.Transform.LocalScale = new Vector3(2f);
        var peaks = new List<float>();
        (float Factor, float Seconds)[] steps = { (1.1f, 0.1f), (0.9f, 0.09f), (1.05f, 0.08f), (1f, 0.07f) };
        IEnumerator Press()
        {
            // The base scale is read once, before the first leg. Read again for each leg, the
            // factors would compound: 2.2 × 0.9 = 1.98 instead of 2 × 0.9 = 1.8.
            Vector3 s = button.Transform.LocalScale;
            foreach ((float factor, float seconds) in steps)
            {
                TweenScale leg = TweenScale.Begin(button, seconds, s * factor);
                // The tween and the wait below must run on the same clock. With the time scale at
                // 0, a leg on scaled time would stand still while the routine went on to the next
                // one.
                leg.IgnoreTimeScale = true;
                // The first leg has no leg before it to check. Comparing factors works as the test
                // for it because 1.1 occurs once in the list.
                if (factor != steps[0].Factor)
                {
                    peaks.Add(leg.From.X); // where the previous leg ended
                }
                yield return Wait.RealSeconds(seconds);
            }
        }
        if (paused)
        {
            Time.TimeScale = 0f;
        }
        runner.StartRoutine(Press());
        // The four legs take 0.34 s, which leaves room for the frames that waits and tweens round
        // up to.
        host.StepSeconds(0.5f, dt);

        // A wait that returned before its leg's last write would show up here as a start short of
        // 2.2, 1.8 or 2.1.
        Assert.Equal(new[] { 2.2f, 1.8f, 2.1f }, peaks.Select(p => MathF.Round(p, 5)));
        Assert.Equal(new Vector3(2f), button.Transform.LocalScale);
    }

    [Fact]
    public void Begin_with_no_time_writes_the_target_at_once()
    {
        new Host();
        var go = new GameObject("shell");
        var sprite = go.Add<FakeSprite>();
        sprite.Color = Color.White.WithAlpha(0f);
        int finished = 0;
        // With a duration of 0 the work is done inside Begin, and the host is never stepped here.
        // A handler added to the returned tween comes too late to hear the finish.
        TweenAlpha.Begin(go, 0f, 1f).OnFinished += () => finished++;
        Assert.Equal(1f, sprite.Color.A);
        Assert.False(go.Get<TweenAlpha>()!.Enabled);
        Assert.Equal(0, finished); // subscribed after the at-once finish
    }

    /// <summary>
    /// The panel has both a widget and a sprite, and only the widget's alpha changes. The icon has
    /// no widget, so its sprite colour takes the alpha instead.
    /// </summary>
    [Fact]
    public void Alpha_tweens_write_a_widgets_own_alpha_before_a_colour()
    {
        var host = new Host();
        var panel = new GameObject("panel");
        var widget = panel.Add<FakeWidget>();
        var sprite = panel.Add<FakeSprite>();
        var icon = new GameObject("icon");
        var iconSprite = icon.Add<FakeSprite>();
        TweenAlpha.Begin(panel, 0.3f, 0f);
        TweenAlpha.Begin(icon, 0.3f, 0.25f);
        host.StepSeconds(0.4f, 0.1f);
        Assert.Equal((0f, 1f), (widget.Alpha, sprite.Color.A));
        Assert.Equal(0.25f, iconSprite.Color.A);
    }

    [Fact]
    public void Colour_and_rotation_tweens_write_their_targets()
    {
        var host = new Host();
        var jeep = new GameObject("jeep");
        var sprite = jeep.Add<FakeSprite>();
        var tint = jeep.Add<TweenColor>();
        tint.From = Color.White;
        tint.To = Color.Black;
        var wheel = new GameObject("wheel");
        var spin = wheel.Add<TweenRotation>();
        // From is left at its default. The turn is followed in full and not shortened: half of
        // -360 is -180, which reads as 180, whereas a shortest way to -360 would not move at all.
        spin.To = new Vector3(0f, 0f, -360f);
        spin.Style = TweenStyle.Loop;
        host.StepSeconds(0.5f, 0.05f);
        Assert.Equal(0.5f, sprite.Color.R, 4);
        Assert.Equal(180f, wheel.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_removed_tween_stops_at_once_and_a_copy_carries_the_play_state()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        host.StepFrames(3, 0.1f);
        // The copy is taken at factor 0.3 and plays on from there to x 5, while the original stays
        // at 3 once its tween is destroyed.
        GameObject copy = EngineObject.Instantiate(go);
        EngineObject.DestroyImmediate(tween);
        host.StepFrames(2, 0.1f);
        Assert.Equal(3f, go.Transform.LocalPosition.X, 4);
        Assert.Equal(5f, copy.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Tweens_on_inactive_objects_wait_until_the_object_is_active()
    {
        var host = new Host();
        TweenPosition tween = Slider(out GameObject go);
        go.SetActive(false);
        // These frames must not count. Otherwise the slide would be at 6 after the three active
        // ones.
        host.StepFrames(3, 0.1f);
        go.SetActive(true);
        host.StepFrames(3, 0.1f);
        Assert.Equal(3f, go.Transform.LocalPosition.X, 4);
        Assert.True(tween.Enabled);
    }
}
