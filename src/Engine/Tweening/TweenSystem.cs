using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// Runs the library tweens and the widget tweens of the current engine state, in the fixed steps, after the
/// routines and after the late updates. New tweens queue and join at the start of a phase; finished ones leave
/// at its end.
/// </summary>
internal sealed class TweenSystem : FrameSystem
{
    private readonly List<TweenHandle> m_tweens = new();
    private readonly List<TweenHandle> m_newTweens = new();
    private readonly List<WidgetTween> m_widgets = new();
    private readonly List<WidgetTween> m_newWidgets = new();

    public static TweenSystem Current => EngineState.Current.System<TweenSystem>();

    public override void Join(FrameSchedule schedule)
    {
        schedule.Take(FrameSlot.FixedTweens, RunFixedStep);
        schedule.Take(FrameSlot.Tweens, RunTweenPhase);
        schedule.Take(FrameSlot.LateTweens, RunLatePhase);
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
                Safe.Call(static widget => widget.StepFrame(), w);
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
