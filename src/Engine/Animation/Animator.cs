using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Plays named states, each a small code-made clip, on its own object's transform and alpha, in the
/// frame's animation phase. Disabled, it holds the pose. Clip events go to the object's animation-event handlers.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    [Serialized] private Dictionary<string, AnimatorClip> m_states = new(StringComparer.Ordinal);

    /// <summary>The state played when the animator is first enabled; none to wait for <see cref="Play"/>.</summary>
    public string? DefaultState;

    public AnimatorUpdateMode UpdateMode = AnimatorUpdateMode.Normal;

    private AnimatorClip? m_clip;
    private float m_time;
    private float m_lastEventTime;
    private bool m_defaultPlayed;

    /// <summary>The state playing (or held at its end); null before the first play.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Seconds since the state started.</summary>
    public float StateTime => m_time;

    /// <summary>True while a state plays: a looping one always, a one-shot one until its end.</summary>
    public bool IsPlaying => m_clip != null && (m_clip.Loop || m_time < m_clip.Duration);

    public IReadOnlyCollection<string> StateNames => m_states.Keys;

    public void AddState(string name, AnimatorClip clip) => m_states[name] = clip;

    public bool HasState(string name) => m_states.ContainsKey(name);

    /// <summary>Starts the state from its beginning at the next animation phase; logs a warning and does nothing for an unknown state.</summary>
    public void Play(string state)
    {
        if (!m_states.TryGetValue(state, out AnimatorClip? clip))
        {
            Log.Warning("Animator on '" + Name + "' has no state '" + state + "'");
            return;
        }
        CurrentState = state;
        m_clip = clip;
        m_time = 0f;
        m_lastEventTime = -1f;
        AnimationSystem.Current.Add(this);
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Current.Add(this);
        if (!m_defaultPlayed && !string.IsNullOrEmpty(DefaultState) && CurrentState == null)
        {
            m_defaultPlayed = true;
            Play(DefaultState);
        }
    }

    void IAnimated.Animate()
    {
        if (m_clip == null)
        {
            return;
        }
        float dt = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        AnimatorClip clip = m_clip;
        float last = m_lastEventTime;
        m_time += dt;
        m_lastEventTime = m_time;
        float d = clip.Duration;
        float sampleAt = d <= 0f ? 0f : clip.Loop ? m_time % d : Math.Min(m_time, d);
        Pose(clip, sampleAt);
        RaiseEvents(clip, last, m_time, d);
    }

    private void Pose(AnimatorClip clip, float t)
    {
        Transform transform = Transform;
        if (clip.Position.Count > 0)
        {
            transform.LocalPosition = clip.Position.Sample(t);
        }
        if (clip.Rotation.Count > 0)
        {
            transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = clip.Rotation.Sample(t) };
        }
        if (clip.Scale.Count > 0)
        {
            transform.LocalScale = clip.Scale.Sample(t);
        }
        if (clip.Alpha.Count > 0)
        {
            // The same target an alpha tween picks: an own alpha first, else the colour's.
            float alpha = clip.Alpha.Sample(t);
            if (GameObject.Get<IAlphaTarget>() is { } own)
            {
                own.Alpha = alpha;
            }
            else if (GameObject.Get<IColorTarget>() is { } tinted)
            {
                tinted.Color = tinted.Color with { A = alpha };
            }
        }
    }

    private void RaiseEvents(AnimatorClip clip, float last, float now, float d)
    {
        if (clip.Events.Count == 0)
        {
            return;
        }
        if (!clip.Loop || d <= 0f)
        {
            foreach (AnimatorEvent e in clip.Events)
            {
                if (e.Time > last && e.Time <= now && m_clip == clip)
                {
                    AnimationEvents.Raise(GameObject, e.Name, e.Argument);
                }
            }
            return;
        }
        for (float start = last < 0f ? 0f : MathF.Floor(last / d) * d; start <= now && m_clip == clip; start += d)
        {
            foreach (AnimatorEvent e in clip.Events)
            {
                float at = start + e.Time;
                if (at > last && at <= now && m_clip == clip)
                {
                    AnimationEvents.Raise(GameObject, e.Name, e.Argument);
                }
            }
        }
    }
}
