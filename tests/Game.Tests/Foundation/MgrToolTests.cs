/*
 * Exercises the shared tool object: delayed calls, random timers, the press effect, random numbers
 * with an exclusion, and the switches for sound, gestures, colliders and input. Each test makes a
 * fresh host, calls the tool and steps time by hand, so delays are exact to a frame. Setting the
 * time scale to zero separates work that follows game time from work that follows real time.
 * ClearAll is the common way to drop whatever is pending.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation;

public class MgrToolTests
{
    private readonly Host m_host = new();

    public MgrToolTests() => GameContent.RegisterAll();

    /// <summary>
    /// With the time scale at zero a normal delay never elapses, so only the real-time call runs;
    /// at scale one the normal call runs within the second as well.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    public void A_delayed_call_under_time_scale_zero_runs_only_in_real_time(bool realtime, float timeScale, bool expectedRun)
    {
        MgrTool tool = App.Tool;
        Time.TimeScale = timeScale;
        bool ran = false;
        tool.DelayCall(0.5f, () => ran = true, realtime);
        m_host.StepSeconds(1f);
        Assert.Equal(expectedRun, ran);
    }

    [Fact]
    public void A_zero_delay_never_runs_inside_the_call()
    {
        bool ran = false;
        App.Tool.DelayCall(0f, () => ran = true);
        Assert.False(ran);
        m_host.Step(1f / 60f);
        Assert.True(ran);
    }

    [Fact]
    public void ClearAll_drops_pending_calls_timers_and_effects()
    {
        MgrTool tool = App.Tool;
        int runs = 0;
        // Queues one of each kind of pending work: a delay, an end-of-frame call, a timer and an
        // effect. All of them would act within the second stepped below, so a count of 0 shows
        // that ClearAll reached them.
        tool.DelayCall(0.1f, () => runs++);
        tool.CallAtEndOfFrame(() => runs++);
        tool.AddRandomTimer(tool.GameObject, () => runs++, 0.01f, 0.01f);
        var button = new GameObject("button");
        tool.PressScale(button);
        tool.ClearAll();
        m_host.StepSeconds(1f);
        Assert.Equal(0, runs);
        Assert.Empty(tool._ShakeLists);
        Assert.Empty(tool._RandomTimers);
    }

    [Fact]
    public void A_random_timer_fires_after_its_interval_and_goes_with_its_owner()
    {
        MgrTool tool = App.Tool;
        var owner = new GameObject("cloud");
        var fired = new List<float>();
        // Equal bounds make the random interval exactly 1 s, and the callback receives that
        // interval. In 2.2 s the timer fires twice, and the zero time scale shows that it runs on
        // real time.
        tool.AddRandomTimer(owner, interval => fired.Add(interval), 1f, 1f);
        Time.TimeScale = 0f;
        m_host.StepSeconds(2.2f, 0.1f);
        Assert.Equal(new[] { 1f, 1f }, fired);
        EngineObject.Destroy(owner);
        // The timer is dropped on the step after its owner is destroyed, so a caller need not
        // remove it.
        m_host.Step(0.1f);
        Assert.Empty(tool._RandomTimers);
    }

    /// <summary>
    /// The upper bound is exclusive: 0 to 2 without 0 leaves only 1. An exclusion outside the
    /// range, such as 7, changes nothing. If no other value is left, as in 5 to 6 without 5, or if
    /// the range is empty or reversed, the lower bound is returned.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, new[] { 1 })]
    [InlineData(0, 3, 7, new[] { 0, 1, 2 })]
    [InlineData(0, 4, 2, new[] { 0, 1, 3 })]
    [InlineData(5, 6, 5, new[] { 5 })]
    [InlineData(3, 3, 0, new[] { 3 })]
    [InlineData(4, 1, 2, new[] { 4 })]
    public void RandomExcept_draws_the_whole_range_but_the_excluded_and_never_hangs(int min, int max, int excluded, int[] allowed)
    {
        MgrTool tool = App.Tool;
        var seen = new HashSet<int>();
        // With at most three allowed values, 300 draws make it practically certain that each one
        // turns up.
        for (int i = 0; i < 300; i++)
        {
            seen.Add(tool.RandomExcept(min, max, excluded));
        }
        Assert.Equal(allowed.ToHashSet(), seen);
    }

    [Fact]
    public void PressScale_is_relative_to_the_scale_and_ends_where_it_began()
    {
        MgrTool tool = App.Tool;
        var button = new GameObject("button");
        button.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        tool.PressScale(button);
        var atLegEnds = new List<float>();
        // These are the ends of four legs lasting 0.1, 0.09, 0.08 and 0.07 s. At them the scale is
        // 1.1, 0.9, 1.05 and 1 times the starting value of 2.
        foreach (float end in new[] { 0.1f, 0.19f, 0.27f, 0.34f })
        {
            // The small margin keeps rounding in the summed time from stopping the wait a frame
            // before the leg has ended.
            m_host.StepUntil(() => Time.UnscaledTime >= end + 1e-4f, 1f, 0.01f);
            atLegEnds.Add(button.Transform.LocalScale.X);
        }
        Assert.Equal(new[] { 2.2f, 1.8f, 2.1f, 2f }, atLegEnds.Select(v => MathF.Round(v, 2)));
        m_host.StepSeconds(0.1f);
        Assert.Empty(tool._ShakeLists);
        Assert.Equal(new Vector3(2f, 2f, 2f), button.Transform.LocalScale);
    }

    /// <summary>
    /// There are two separate guards. At 0.2 s a is refused because its 0.34 s effect still runs,
    /// although b was last. At 0.5 s b is refused because it was the last object and started only
    /// 0.4 s before, although its effect has ended. At 0.7 s both conditions are met and b starts
    /// again.
    /// </summary>
    [Fact]
    public void A_guarded_effect_is_refused_within_half_a_second_or_while_running()
    {
        MgrTool tool = App.Tool;
        var a = new GameObject("a");
        var b = new GameObject("b");
        tool.PressScale(a);
        m_host.StepSeconds(0.1f, 0.01f);
        tool.PressScale(b);
        m_host.StepSeconds(0.1f, 0.01f);
        tool.PressScale(a); // b was last, but a's wobble still runs
        Assert.Equal(new[] { a, b }, tool._ShakeLists);
        m_host.StepSeconds(0.3f, 0.01f);
        tool.PressScale(b); // b was the last object, 0.4 s ago
        Assert.DoesNotContain(b, tool._ShakeLists);
        m_host.StepSeconds(0.2f, 0.01f);
        tool.PressScale(b);
        Assert.Contains(b, tool._ShakeLists);
    }
}

public class MgrToolAudioTests
{
    private readonly Host m_host = new();

    [Fact]
    public void MuteAllAudio_mutes_every_active_source_and_keeps_its_volume()
    {
        GameContent.RegisterAll();
        var a = new GameObject("a").Add<Engine.Audio.AudioSource>();
        var b = new GameObject("b").Add<Engine.Audio.AudioSource>();
        a.Volume = 0.5f;
        App.Tool.MuteAllAudio(true);
        Assert.True(a.Mute && b.Mute);
        // Muting uses a flag of its own and leaves the volume alone, so unmuting needs no
        // remembered value.
        Assert.Equal(0.5f, a.Volume);
        App.Tool.MuteAllAudio(false);
        Assert.False(a.Mute || b.Mute);
    }
}

public class MgrToolSwitchTests
{
    private readonly Host m_host = new();

    public MgrToolSwitchTests() => GameContent.RegisterAll();

    [Fact]
    public void Gesture_switches_act_only_when_asked_with_true()
    {
        var gestures = new GameObject("gestures").Add<Engine.Input.GestureInput>();
        // False means "do nothing", not "enable", so the gestures stay as they were.
        App.Tool.DisableGestures(false);
        Assert.True(gestures.Enabled);
        App.Tool.DisableGestures(true);
        Assert.False(gestures.Enabled);
        App.Tool.EnableGestures(true);
        Assert.True(gestures.Enabled);
    }

    [Fact]
    public void Blocked_colliders_come_back_after_a_tenth_of_a_second_of_real_time_even_those_off_before()
    {
        var popup = new GameObject("popup");
        var on = popup.Add<Engine.Physics.BoxCollider2D>();
        var off = new GameObject("child", popup.Transform).Add<Engine.Physics.BoxCollider2D>();
        // Starts switched off to show that the earlier state is not remembered: when the block
        // ends, this collider is on too. Callers with colliders meant to stay off must switch them
        // off again.
        off.Enabled = false;
        Time.TimeScale = 0f;
        App.Tool.BlockColliders(popup);
        Assert.False(on.Enabled);
        m_host.StepSeconds(0.15f);
        Assert.True(on.Enabled && off.Enabled);
    }
}

public class MgrToolInputBlockTests
{
    private readonly Host m_host = new();

    [Theory]
    [InlineData(Engine.Gui.EventCameraKind.Gui)]
    [InlineData(Engine.Gui.EventCameraKind.World)]
    public void Overlapping_blocks_give_input_back_at_the_earlier_expiry(Engine.Gui.EventCameraKind kind)
    {
        GameContent.RegisterAll();
        var camera = new GameObject("camera").Add<Engine.Gui.EventCamera>();
        camera.Kind = kind;
        Time.TimeScale = 0f;
        // The first block would last until 2 s, and the second, made at 0.5 s, until 1.5 s. Input
        // is still off at 1.4 s and back at 1.6 s, so a shorter later block cuts a longer one
        // short.
        App.Tool.BlockUIInput(2f);
        m_host.StepSeconds(0.5f);
        App.Tool.BlockUIInput(1f);
        m_host.StepSeconds(0.9f);
        Assert.False(camera.UseMouse || camera.UseTouch);
        m_host.StepSeconds(0.2f);
        Assert.True(camera.UseMouse && camera.UseTouch);
    }
}
