using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// A tween component of the GUI toolkit (also used on scene objects). Enabled means playing: disabling pauses
/// it where it stands, enabling resumes from the current factor; a finished Once tween disables itself, and
/// enabling it again restarts it. It advances in the tween phase from the frame after it was enabled or begun.
/// </summary>
public abstract class WidgetTween : Component
{
    private const double SecondsEpsilon = 1e-6;

    public float Duration = 1f;

    /// <summary>Seconds before the tween moves, counted each time it starts from its beginning.</summary>
    public float Delay;

    public TweenStyle Style = TweenStyle.Once;

    public TweenMethod Method = TweenMethod.Linear;

    /// <summary>Maps the eased factor to the blend between From and To; linear by default.</summary>
    public AnimationCurve Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>False: scaled time, so the tween freezes while the game is paused. True: real time.</summary>
    public bool IgnoreTimeScale;

    private double m_factor;
    private int m_direction = 1;
    private bool m_finished;
    private bool m_delayArmed = true;
    private double m_delayElapsed;
    private long m_lastStepFrame = -1;
    private bool m_registered;

    /// <summary>Runs each time a Once tween reaches its end, after it has disabled itself.</summary>
    public event Action? OnFinished;

    /// <summary>How far the tween is from From (0) to To (1).</summary>
    public float Factor => (float)m_factor;

    public bool IsPlayingForward => m_direction > 0;

    /// <summary>Plays towards To from the current factor.</summary>
    public void PlayForward() => Play(1);

    /// <summary>Plays towards From from the current factor.</summary>
    public void PlayReverse() => Play(-1);

    /// <summary>Puts the factor back at the start of the current direction and writes that end's value.</summary>
    public void ResetToBeginning()
    {
        m_factor = m_direction > 0 ? 0.0 : 1.0;
        m_finished = false;
        ArmDelay();
        Sample((float)m_factor);
    }

    /// <summary>Writes the value of factor <paramref name="factor"/> (0 From, 1 To) without changing the play state.</summary>
    public void Sample(float factor)
    {
        float f = factor;
        float eased = Method switch
        {
            TweenMethod.EaseIn => Eases.Evaluate(Ease.InSine, f),
            TweenMethod.EaseOut => Eases.Evaluate(Ease.OutSine, f),
            TweenMethod.EaseInOut => Eases.Evaluate(Ease.InOutSine, f),
            _ => f,
        };
        Write(Curve.Evaluate(eased));
    }

    /// <summary>Writes the value at blend <paramref name="t"/> between From and To.</summary>
    protected abstract void Write(float t);

    protected static float Blend(float a, float b, float t) => t == 1f ? b : t == 0f ? a : a + (b - a) * t;

    protected static Vector3 Blend(Vector3 a, Vector3 b, float t) => t == 1f ? b : t == 0f ? a : a + (b - a) * t;

    /// <summary>
    /// The shared start of every Begin: the tween on the object (added when missing), first brought up to this
    /// frame when it is still playing, so that a chain of legs reaches each target exactly.
    /// </summary>
    protected static T Prepare<T>(GameObject gameObject) where T : WidgetTween, new()
    {
        T tween = gameObject.GetOrAdd<T>();
        if (tween.IsActiveAndEnabled && !tween.m_finished)
        {
            tween.StepFrame();
        }
        return tween;
    }

    /// <summary>Plays a fresh leg forward from factor 0 (From and To already set); a leg of no time and no delay is written at once.</summary>
    protected void StartLeg(float duration)
    {
        duration = Mathf.SanitizeDuration(duration, "Tween duration");
        Duration = duration;
        m_factor = 0.0;
        m_direction = 1;
        m_finished = false;
        ArmDelay();
        m_lastStepFrame = Time.FrameCount;
        if (!(duration > 0f) && !(Delay > 0f))
        {
            m_factor = 1.0;
            Sample(1f);
            if (Style == TweenStyle.Once)
            {
                Finish();
                return;
            }
        }
        Enabled = true;
    }

    protected internal override void OnEnable()
    {
        if (!m_registered)
        {
            m_registered = true;
            TweenSystem.Current.Register(this);
        }
        if (m_finished)
        {
            m_finished = false;
            m_factor = m_direction > 0 ? 0.0 : 1.0;
            ArmDelay();
        }
        m_lastStepFrame = Time.FrameCount;
    }

    protected internal override void OnCopied(Component original, CopyMap map)
    {
        var source = (WidgetTween)original;
        m_factor = source.m_factor;
        m_direction = source.m_direction;
        m_finished = source.m_finished;
        m_delayArmed = source.m_delayArmed;
        m_delayElapsed = source.m_delayElapsed;
    }

    /// <summary>This frame's update; runs at most once a frame.</summary>
    internal void StepFrame()
    {
        long frame = Time.FrameCount;
        if (m_lastStepFrame >= frame)
        {
            return;
        }
        m_lastStepFrame = frame;
        Advance(IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    private void Advance(double dt)
    {
        if (m_delayArmed)
        {
            m_delayElapsed += dt;
            if (m_delayElapsed + SecondsEpsilon < Delay)
            {
                return;
            }
            dt = Math.Max(0.0, m_delayElapsed - Delay);
            m_delayArmed = false;
        }
        double duration = float.IsFinite(Duration) && Duration > 0f ? Duration : 0.0;
        if (duration <= 0.0)
        {
            m_factor = m_direction > 0 ? 1.0 : 0.0;
        }
        else
        {
            m_factor += m_direction * dt / duration;
        }
        switch (Style)
        {
            case TweenStyle.Once:
                if (m_direction > 0 ? (1.0 - m_factor) * duration <= SecondsEpsilon : m_factor * duration <= SecondsEpsilon)
                {
                    m_factor = m_direction > 0 ? 1.0 : 0.0;
                    Sample((float)m_factor);
                    Finish();
                    return;
                }
                break;
            case TweenStyle.Loop:
                if (m_factor > 1.0 || m_factor < 0.0)
                {
                    m_factor -= Math.Floor(m_factor);
                }
                break;
            case TweenStyle.PingPong:
                while (m_factor > 1.0 || m_factor < 0.0)
                {
                    m_factor = m_factor > 1.0 ? 2.0 - m_factor : -m_factor;
                    m_direction = -m_direction;
                }
                break;
        }
        Sample((float)m_factor);
    }

    private void Play(int direction)
    {
        m_direction = direction;
        m_finished = false;
        Enabled = true;
    }

    private void Finish()
    {
        m_finished = true;
        Enabled = false;
        Safe.Raise(OnFinished);
    }

    private void ArmDelay()
    {
        m_delayArmed = true;
        m_delayElapsed = 0.0;
    }
}
