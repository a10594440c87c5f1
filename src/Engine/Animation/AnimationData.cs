namespace RoboIslands.Engine.Animation;

/// <summary>A named skeleton animation: its duration, timed events, and the bone and slot keys it poses.</summary>
public sealed class AnimationData
{
    private readonly List<SkeletonEvent> m_events = new();
    internal readonly Dictionary<string, BoneTimeline> m_bones = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, SlotTimeline> m_slots = new(StringComparer.Ordinal);

    public AnimationData(string name, float duration)
    {
        Name = name;
        Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Made for a name the skeleton lacks: no keys, no events.</summary>
    public bool IsStandIn { get; internal init; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<SkeletonEvent> Events => m_events;

    public IReadOnlyDictionary<string, BoneTimeline> Bones => m_bones;

    public IReadOnlyDictionary<string, SlotTimeline> Slots => m_slots;

    public AnimationData AddEvent(string name, float time, string text = "", int number = 0, float value = 0f)
    {
        var e = new SkeletonEvent(name, time, text, number, value);
        int i = m_events.FindIndex(x => x.Time > time);
        m_events.Insert(i < 0 ? m_events.Count : i, e);
        return this;
    }

    /// <summary>The keys of a bone, made on first use.</summary>
    public BoneTimeline Bone(string name)
    {
        if (!m_bones.TryGetValue(name, out BoneTimeline? timeline))
        {
            timeline = new BoneTimeline(name);
            m_bones[name] = timeline;
        }
        return timeline;
    }

    /// <summary>The keys of a slot, made on first use.</summary>
    public SlotTimeline Slot(string name)
    {
        if (!m_slots.TryGetValue(name, out SlotTimeline? timeline))
        {
            timeline = new SlotTimeline(name);
            m_slots[name] = timeline;
        }
        return timeline;
    }
}
