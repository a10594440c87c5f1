using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Plays skeleton animations on numbered tracks (0 the base; higher tracks pose over it), with queues, mixes and
/// listeners. Calls that set or queue entries only record them: every Start, Event, Complete and End is raised
/// inside <see cref="Update"/>. Per track and update: events passed (in time order, over every loop), Complete,
/// then, when a queued entry is due, End of the old entry and Start of the new one.
/// </summary>
public sealed class AnimationState
{
    private const int MaxSwitchesPerUpdate = 64;
    private const int MaxLoopsPerUpdate = 1000;

    private readonly List<TrackEntry?> m_tracks = new();
    private readonly List<TrackEntry> m_pendingEnds = new();
    private readonly List<(int Track, TrackEntry Entry)> m_settling = new();
    private float m_timeScale = 1f;

    public AnimationState(SkeletonData data)
    {
        Data = data;
    }

    /// <summary>Raised after the entry's own listener, for every entry of every track.</summary>
    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry>? End;

    public event Action<TrackEntry, SkeletonEvent>? Event;

    public SkeletonData Data { get; }

    /// <summary>Multiplies every entry's time scale: 0 freezes every track, 1 resumes them where they stood.</summary>
    public float TimeScale
    {
        get => m_timeScale;
        set => m_timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>The number of tracks that have ever been used.</summary>
    public int TrackCount => m_tracks.Count;

    /// <summary>The entry playing on the track; null when the track is empty.</summary>
    public TrackEntry? GetCurrent(int track) => track >= 0 && track < m_tracks.Count ? m_tracks[track] : null;

    /// <summary>Plays the animation now, replacing the current entry (which gets End) and dropping the track's queue.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        TrackEntry entry = NewEntry(track, Resolve(name), loop, isEmpty: false);
        SetCurrent(track, entry);
        return entry;
    }

    /// <summary>
    /// Queues the animation after the track's last entry. With delay &lt;= 0 it starts when that entry completes its
    /// pass (a looping one at the end of the loop under way); with delay &gt; 0, that many seconds after it started.
    /// </summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0f) =>
        Queue(track, NewEntry(track, Resolve(name), loop, isEmpty: false), delay);

    /// <summary>Blends the track out over <paramref name="mix"/> seconds, then leaves it empty.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mix)
    {
        TrackEntry entry = NewEmpty(track, mix);
        SetCurrent(track, entry);
        return entry;
    }

    /// <summary>Queues a blend-out of <paramref name="mix"/> seconds after the track's last entry, as <see cref="AddAnimation"/> queues.</summary>
    public TrackEntry AddEmptyAnimation(int track, float mix, float delay = 0f) => Queue(track, NewEmpty(track, mix), delay);

    /// <summary>Stops the track where it stands: the current entry gets End, the queue is dropped, the pose is kept.</summary>
    public void ClearTrack(int track)
    {
        TrackEntry? current = GetCurrent(track);
        if (current == null)
        {
            return;
        }
        current.Next = null;
        m_tracks[track] = null;
        Retire(current);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < m_tracks.Count; i++)
        {
            ClearTrack(i);
        }
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds times the state's and each entry's time scale, raising the listeners.</summary>
    public void Update(float delta)
    {
        if (!float.IsFinite(delta) || delta < 0f)
        {
            delta = 0f;
        }
        delta *= m_timeScale;
        DrainEnds();
        for (int i = 0; i < m_tracks.Count; i++)
        {
            UpdateTrack(i, delta);
            DrainEnds();
        }
    }

    /// <summary>Poses the skeleton's bones and slots from every track; properties no track keys keep their values.</summary>
    public void Apply(Skeleton skeleton)
    {
        StatePose.Apply(m_tracks, m_settling, skeleton);
        m_settling.Clear();
    }

    private AnimationData Resolve(string name)
    {
        AnimationData? animation = Data.FindAnimation(name);
        if (animation != null)
        {
            return animation;
        }
        Log.Warning(Data.MissingAnimationText(name));
        return new AnimationData(name, SkeletonData.StandInDuration) { IsStandIn = true };
    }

    private TrackEntry NewEntry(int track, AnimationData animation, bool loop, bool isEmpty)
    {
        if (track < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(track), "Track numbers start at 0.");
        }
        while (m_tracks.Count <= track)
        {
            m_tracks.Add(null);
        }
        return new TrackEntry(this, track, animation, loop, isEmpty) { MixDuration = Data.DefaultMix };
    }

    private TrackEntry NewEmpty(int track, float mix)
    {
        TrackEntry entry = NewEntry(track, new AnimationData("<empty>", 0f), loop: false, isEmpty: true);
        entry.MixDuration = float.IsFinite(mix) && mix > 0f ? mix : 0f;
        return entry;
    }

    private void SetCurrent(int track, TrackEntry entry)
    {
        TrackEntry? current = GetCurrent(track);
        if (current != null)
        {
            current.Next = null;
            if (current.HasStarted)
            {
                entry.MixingFrom = current;
                Retire(current);
            }
            else
            {
                // Never shown: the new entry blends from whatever was on screen instead.
                entry.MixingFrom = current.MixingFrom;
                current.HasEnded = true;
            }
        }
        if (entry.IsStandIn)
        {
            // A missing animation keeps the pose as it stands.
            entry.MixingFrom = null;
        }
        m_tracks[track] = entry;
    }

    private TrackEntry Queue(int track, TrackEntry entry, float delay)
    {
        TrackEntry? last = GetCurrent(track);
        if (last == null)
        {
            SetCurrent(track, entry);
            return entry;
        }
        while (last.Next != null)
        {
            last = last.Next;
        }
        if (!float.IsFinite(delay))
        {
            delay = 0f;
        }
        entry.Delay = delay > 0f ? delay : Math.Max(0f, PassEnd(last) + delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>The track time at which the entry's pass under way ends.</summary>
    private static float PassEnd(TrackEntry entry)
    {
        float d = entry.Duration;
        if (!entry.Loop || d <= 0f)
        {
            return d;
        }
        return (MathF.Floor(entry.TrackTime / d) + 1f) * d;
    }

    /// <summary>Ends an entry that has left its track; End is raised at the next drain, inside the update.</summary>
    private void Retire(TrackEntry entry)
    {
        entry.HasEnded = true;
        m_pendingEnds.Add(entry);
    }

    private void DrainEnds()
    {
        while (m_pendingEnds.Count > 0)
        {
            TrackEntry entry = m_pendingEnds[0];
            m_pendingEnds.RemoveAt(0);
            RaiseEnd(entry);
        }
    }

    private void UpdateTrack(int index, float delta)
    {
        TrackEntry? entry = GetCurrent(index);
        float remaining = delta;
        for (int switches = 0; entry != null && switches < MaxSwitchesPerUpdate; switches++)
        {
            if (!entry.HasStarted)
            {
                entry.HasStarted = true;
                RaiseStart(entry);
                if (GetCurrent(index) != entry)
                {
                    return;
                }
            }
            for (TrackEntry mixing = entry; mixing.MixingFrom is { } from; mixing = from)
            {
                mixing.MixTime += remaining;
                from.AdvanceTime(remaining * from.TimeScale);
            }
            float step = remaining * entry.TimeScale;
            entry.AdvanceTime(step);
            if (!RaiseTimeline(entry, index))
            {
                return;
            }

            TrackEntry? next = entry.Next;
            if (next == null)
            {
                if (entry.IsEmpty && entry.TrackTime >= entry.Duration)
                {
                    // The blend-out is done: pose it once more so what it faded settles, then the track is empty.
                    m_tracks[index] = null;
                    m_settling.Add((index, entry));
                    entry.HasEnded = true;
                    RaiseEnd(entry);
                }
                return;
            }
            if (entry.TrackTime < next.Delay)
            {
                return;
            }
            float over = entry.TrackTime - next.Delay;
            remaining = step > 0f ? remaining * Math.Clamp(over / step, 0f, 1f) : 0f;
            entry.Next = null;
            next.MixingFrom = next.IsStandIn ? null : entry;
            m_tracks[index] = next;
            entry.HasEnded = true;
            RaiseEnd(entry);
            if (GetCurrent(index) != next)
            {
                return;
            }
            entry = next;
        }
    }

    /// <summary>Raises the events and loop ends between the last update and now; false when a listener replaced the entry.</summary>
    private bool RaiseTimeline(TrackEntry entry, int index)
    {
        float last = entry.LastEventTime;
        float now = entry.TrackTime;
        entry.LastEventTime = now;
        float d = entry.Duration;
        // Indexed: a foreach over the read-only view would box its enumerator every update.
        IReadOnlyList<SkeletonEvent> events = entry.Animation.Events;

        if (d <= 0f)
        {
            if (last >= 0f && (!entry.Loop || now <= last))
            {
                return true;
            }
            for (int i = 0; i < events.Count; i++)
            {
                if (!RaiseEventChecked(entry, events[i], index))
                {
                    return false;
                }
            }
            RaiseComplete(entry);
            return GetCurrent(index) == entry;
        }

        if (!entry.Loop)
        {
            float end = Math.Min(now, d);
            for (int i = 0; i < events.Count; i++)
            {
                SkeletonEvent e = events[i];
                if (e.Time > last && e.Time <= end && !RaiseEventChecked(entry, e, index))
                {
                    return false;
                }
            }
            if (last < d && now >= d)
            {
                RaiseComplete(entry);
                return GetCurrent(index) == entry;
            }
            return true;
        }

        float pass = last < 0f ? 0f : MathF.Floor(last / d);
        for (int loops = 0; loops < MaxLoopsPerUpdate; loops++, pass++)
        {
            float start = pass * d;
            if (start > now)
            {
                break;
            }
            for (int i = 0; i < events.Count; i++)
            {
                SkeletonEvent e = events[i];
                float at = start + e.Time;
                if (at > last && at <= now && !RaiseEventChecked(entry, e, index))
                {
                    return false;
                }
            }
            float passEnd = start + d;
            if (passEnd > now)
            {
                break;
            }
            if (passEnd > last)
            {
                RaiseComplete(entry);
                if (GetCurrent(index) != entry)
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>True when an event listener other than <paramref name="own"/> is subscribed, on the state or the entry.</summary>
    internal bool HasEventListenerBesides(TrackEntry entry, Action<TrackEntry, SkeletonEvent> own) =>
        entry.HasEventListener || (Event != null && !Event.Equals(own));

    private bool RaiseEventChecked(TrackEntry entry, SkeletonEvent e, int index)
    {
        entry.RaiseEvent(e);
        Safe.Raise(Event, entry, e);
        return GetCurrent(index) == entry;
    }

    private void RaiseStart(TrackEntry entry)
    {
        entry.RaiseStart();
        Safe.Raise(Start, entry);
    }

    private void RaiseComplete(TrackEntry entry)
    {
        entry.RaiseComplete();
        Safe.Raise(Complete, entry);
    }

    private void RaiseEnd(TrackEntry entry)
    {
        entry.RaiseEnd();
        Safe.Raise(End, entry);
    }
}
