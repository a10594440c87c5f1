namespace RoboIslands.Engine.Animation;

/// <summary>
/// One animation played on a track. Entries are never reused: writing to an entry that has been replaced
/// changes nothing that plays. Listeners run inside the skeletal update, never inside the call that made the entry.
/// </summary>
public sealed class TrackEntry
{
    private float m_timeScale = 1f;
    private float m_trackTime;

    internal TrackEntry(AnimationState state, int trackIndex, AnimationData animation, bool loop, bool isEmpty)
    {
        State = state;
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        IsEmpty = isEmpty;
    }

    /// <summary>Raised when the entry becomes current.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised at the end of every loop of a looping entry, once for a non-looping one.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when the entry is replaced or its track is cleared, only if it had started.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Raised for every event the animation passes, on every loop.</summary>
    public event Action<TrackEntry, SkeletonEvent>? Event;

    public AnimationState State { get; }

    public int TrackIndex { get; }

    public AnimationData Animation { get; }

    public string AnimationName => Animation.Name;

    public bool Loop { get; set; }

    /// <summary>An entry that blends its track out and then leaves it empty.</summary>
    public bool IsEmpty { get; }

    /// <summary>Played for a name the skeleton lacks: it poses nothing and completes after the stand-in length.</summary>
    public bool IsStandIn => Animation.IsStandIn;

    /// <summary>Multiplies the state's time scale; 0 holds the pose.</summary>
    public float TimeScale
    {
        get => m_timeScale;
        set => m_timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Seconds over which the picture blends in from the entry before; it never delays the start.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds of blending done so far.</summary>
    public float MixTime { get; internal set; }

    /// <summary>Seconds played, scaled by the entry's and the state's time scales; setting it skips events in between.</summary>
    public float TrackTime
    {
        get => m_trackTime;
        set
        {
            m_trackTime = float.IsFinite(value) && value > 0f ? value : 0f;
            LastEventTime = m_trackTime > 0f ? m_trackTime : -1f;
        }
    }

    /// <summary>Track time of the entry before at which this queued entry becomes current.</summary>
    public float Delay { get; internal set; }

    /// <summary>The length of one pass: the animation's duration, or the mix for an empty entry.</summary>
    public float Duration => IsEmpty ? MixDuration : Animation.Duration;

    /// <summary>The time the pose is sampled at: wrapped for a looping entry, held at the end for a finished one.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0f)
            {
                return 0f;
            }
            return Loop ? m_trackTime % d : Math.Min(m_trackTime, d);
        }
    }

    /// <summary>True once a non-looping entry has reached its end (or a looping one its first loop end).</summary>
    public bool IsComplete => m_trackTime >= Duration;

    /// <summary>The entry queued after this one; null when none.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>The entry this one is blending in from; null once the mix is done.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    public bool HasStarted { get; internal set; }

    internal bool HasEnded { get; set; }

    /// <summary>Events and loop ends after this track time are still to come.</summary>
    internal float LastEventTime { get; set; } = -1f;

    internal void AdvanceTime(float seconds) => m_trackTime += seconds;

    internal void RaiseStart() => Core.Safe.Raise(Start, this);

    internal void RaiseComplete() => Core.Safe.Raise(Complete, this);

    internal void RaiseEnd() => Core.Safe.Raise(End, this);

    internal void RaiseEvent(SkeletonEvent e) => Core.Safe.Raise(Event, this, e);

    internal bool HasEventListener => Event != null;

    public override string ToString() => AnimationName;
}
