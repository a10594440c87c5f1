using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// One library tween, configured fluently right after it is made. It first advances in the next frame's phase
/// (or the next fixed step), counting the same deltas as a wait begun now; after its delay it reads its start
/// value, then writes a value each update until it sets the exact end and completes.
/// </summary>
public sealed class TweenHandle
{
    private const double SecondsEpsilon = 1e-6;

    private readonly ITweenValue m_value;
    private readonly float m_duration;
    private float m_delay;
    private Ease m_ease = Eases.Default;
    private AnimationCurve? m_curve;
    private int m_loops = 1;
    private LoopType m_loopType;
    private bool m_relative;
    private Action? m_onStart;
    private Action? m_onUpdate;
    private Action? m_onComplete;
    private double m_delayElapsed;
    private double m_elapsed;
    private bool m_started;

    internal TweenHandle(EngineObject? target, ITweenValue value, float duration, long createdFrame, long createdFixedPass)
    {
        Target = target;
        m_value = value;
        m_duration = Mathf.SanitizeDuration(duration, "Tween duration");
        CreatedFrame = createdFrame;
        CreatedFixedPass = createdFixedPass;
    }

    /// <summary>The object or component the tween writes; the tween is dropped once it no longer exists. Null for none.</summary>
    public EngineObject? Target { get; }

    /// <summary>The label that <see cref="Tween.Kill(string, bool)"/> matches; many tweens may share one.</summary>
    public string? Id { get; private set; }

    /// <summary>True until the tween completes, is killed, or its target goes.</summary>
    public bool IsActive { get; private set; } = true;

    public float Duration => m_duration;

    public TweenUpdate UpdateMode { get; private set; }

    /// <summary>True when the tween counts unscaled time and so runs on while the game is paused.</summary>
    public bool IgnoreTimeScale { get; private set; }

    internal long CreatedFrame { get; }

    internal long CreatedFixedPass { get; }

    public TweenHandle SetId(string? id)
    {
        Id = id;
        return this;
    }

    /// <summary>Seconds to wait before the start value is read and the tween begins.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        m_delay = Mathf.SanitizeDuration(seconds, "Tween delay");
        return this;
    }

    public TweenHandle SetEase(Ease ease)
    {
        m_ease = ease;
        m_curve = null;
        return this;
    }

    /// <summary>Eases by a curve from elapsed fraction to progress; progress may overshoot 0 or 1.</summary>
    public TweenHandle SetEase(AnimationCurve curve)
    {
        m_curve = curve;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> loops; -1 loops for ever (until killed).</summary>
    public TweenHandle SetLoops(int count, LoopType type = LoopType.Restart)
    {
        m_loops = count < 0 ? -1 : Math.Max(1, count);
        m_loopType = type;
        return this;
    }

    /// <summary>The end becomes start + value, computed when the tween starts.</summary>
    public TweenHandle SetRelative(bool relative = true)
    {
        m_relative = relative;
        return this;
    }

    /// <summary>The phase it advances in; <paramref name="ignoreTimeScale"/> counts unscaled time (not for fixed-step tweens).</summary>
    public TweenHandle SetUpdate(TweenUpdate update, bool ignoreTimeScale = false)
    {
        UpdateMode = update;
        IgnoreTimeScale = ignoreTimeScale && update != TweenUpdate.Fixed;
        return this;
    }

    /// <summary>Runs at the first update after the delay, after the start value was read.</summary>
    public TweenHandle OnStart(Action action)
    {
        m_onStart += action;
        return this;
    }

    /// <summary>Runs after each value the tween writes, the end value included.</summary>
    public TweenHandle OnUpdate(Action action)
    {
        m_onUpdate += action;
        return this;
    }

    /// <summary>Runs once, after the exact end value is set; not on a kill unless the kill completes.</summary>
    public TweenHandle OnComplete(Action action)
    {
        m_onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to the end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }
        IsActive = false;
    }

    /// <summary>Jumps to the end value (the final loop's end) and completes now.</summary>
    public void Complete()
    {
        if (!KeepsRunning())
        {
            return;
        }
        if (!m_started)
        {
            m_started = true;
            if (!Capture())
            {
                return;
            }
        }
        Finish();
    }

    internal bool TargetExists() => Target is null || EngineObject.Exists(Target);

    // A tween whose target was destroyed ends quietly the next time it is touched.
    private bool KeepsRunning()
    {
        if (IsActive && !TargetExists())
        {
            IsActive = false;
        }
        return IsActive;
    }

    /// <summary>One update by <paramref name="dt"/> seconds of the tween's clock.</summary>
    internal void Advance(double dt)
    {
        if (!KeepsRunning())
        {
            return;
        }
        if (!m_started)
        {
            m_delayElapsed += dt;
            if (m_delayElapsed + SecondsEpsilon < m_delay)
            {
                return;
            }
            dt = Math.Max(0.0, m_delayElapsed - m_delay);
            m_started = true;
            if (!Capture())
            {
                return;
            }
            Safe.Call(m_onStart ?? Nothing);
            if (!IsActive)
            {
                return;
            }
        }
        m_elapsed += dt;
        if (m_duration <= 0f || (m_loops > 0 && m_elapsed + SecondsEpsilon >= (double)m_duration * m_loops))
        {
            Finish();
            return;
        }
        double loopsDone = Math.Floor(m_elapsed / m_duration);
        float fraction = (float)(m_elapsed / m_duration - loopsDone);
        bool backwards = m_loopType == LoopType.Yoyo && loopsDone % 2 == 1;
        if (Write(Progress(backwards ? 1f - fraction : fraction)))
        {
            Safe.Call(m_onUpdate ?? Nothing);
        }
    }

    private void Finish()
    {
        bool endsAtStart = m_loopType == LoopType.Yoyo && m_loops > 0 && m_loops % 2 == 0 && m_duration > 0f;
        if (!Write(Progress(endsAtStart ? 0f : 1f)))
        {
            return;
        }
        IsActive = false;
        Safe.Call(m_onUpdate ?? Nothing);
        Safe.Call(m_onComplete ?? Nothing);
    }

    private float Progress(float fraction) => m_curve != null ? m_curve.Evaluate(fraction) : Eases.Evaluate(m_ease, fraction);

    // A getter or setter that throws ends the tween, so it is not logged again every frame.
    private bool Capture()
    {
        try
        {
            m_value.Capture(m_relative);
            return true;
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            IsActive = false;
            return false;
        }
    }

    private bool Write(float progress)
    {
        try
        {
            m_value.Apply(progress);
            return true;
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            IsActive = false;
            return false;
        }
    }

    private static void Nothing()
    {
    }
}
