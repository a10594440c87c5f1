using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// Runs the library tweens and the widget tweens of the current engine state. Made, and hooked into the frame,
/// the first time it is needed after a host was made, so every host starts without tweens. New tweens queue
/// and join at the start of a phase; finished ones leave at its end.
/// </summary>
internal sealed class TweenSystem
{
    private static TweenSystem? s_current;
    private static EngineState? s_owner;

    private readonly List<TweenHandle> m_tweens = new();
    private readonly List<TweenHandle> m_newTweens = new();
    private readonly List<WidgetTween> m_widgets = new();
    private readonly List<WidgetTween> m_newWidgets = new();

    private TweenSystem()
    {
        FrameHooks.Add(FramePhase.FixedAfterCallbacks, RunFixedStep);
        FrameHooks.Add(FramePhase.Tweens, RunTweenPhase);
        FrameHooks.Add(FramePhase.LateTweens, RunLatePhase);
    }

    public static TweenSystem Current
    {
        get
        {
            EngineState state = EngineState.Current;
            if (s_current == null || !ReferenceEquals(s_owner, state))
            {
                s_owner = state;
                s_current = new TweenSystem();
            }
            return s_current;
        }
    }

    /// <summary>Fixed steps run so far; a fixed-step tween first advances in the step after the one it was made in.</summary>
    public long FixedPass { get; private set; }

    /// <summary>The library tweens that are still active, in creation order.</summary>
    public IEnumerable<TweenHandle> ActiveTweens => m_tweens.Concat(m_newTweens).Where(t => t.IsActive);

    public TweenHandle Add(EngineObject? target, ITweenValue value, float duration)
    {
        var tween = new TweenHandle(target, value, duration, Time.FrameCount, FixedPass);
        m_newTweens.Add(tween);
        return tween;
    }

    public void Register(WidgetTween widget) => m_newWidgets.Add(widget);

    private void RunFixedStep()
    {
        FixedPass++;
        JoinNew();
        double dt = Time.FixedDeltaTime;
        int count = m_tweens.Count;
        for (int i = 0; i < count; i++)
        {
            TweenHandle t = m_tweens[i];
            if (t.UpdateMode == TweenUpdate.Fixed && t.CreatedFixedPass < FixedPass)
            {
                t.Advance(dt);
            }
        }
        m_tweens.RemoveAll(t => !t.IsActive);
    }

    private void RunTweenPhase()
    {
        RunFramePhase(TweenUpdate.Normal);
        m_widgets.AddRange(m_newWidgets);
        m_newWidgets.Clear();
        int count = m_widgets.Count;
        for (int i = 0; i < count; i++)
        {
            WidgetTween w = m_widgets[i];
            if (w.IsActiveAndEnabled)
            {
                Safe.Call(w.StepFrame);
            }
        }
        m_widgets.RemoveAll(w => !EngineObject.Exists(w));
    }

    private void RunLatePhase() => RunFramePhase(TweenUpdate.Late);

    private void RunFramePhase(TweenUpdate mode)
    {
        JoinNew();
        long frame = Time.FrameCount;
        double scaled = Time.DeltaTime;
        double unscaled = Time.UnscaledDeltaTime;
        int count = m_tweens.Count;
        for (int i = 0; i < count; i++)
        {
            TweenHandle t = m_tweens[i];
            if (t.UpdateMode == mode && t.CreatedFrame < frame)
            {
                t.Advance(t.IgnoreTimeScale ? unscaled : scaled);
            }
        }
        m_tweens.RemoveAll(t => !t.IsActive);
    }

    private void JoinNew()
    {
        m_tweens.AddRange(m_newTweens);
        m_newTweens.Clear();
    }
}
