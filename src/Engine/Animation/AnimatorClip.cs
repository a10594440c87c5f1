/*
 * Holds four separately keyed channels and a time-sorted event list, filled through chained calls
 * that each return the clip. It keeps no playback time: an Animator advances its own clock,
 * samples the channels that have keys and raises the events the clock has passed.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>A small clip made in code: keyed local position, z rotation (degrees), scale and alpha, a loop flag and events.</summary>
public sealed class AnimatorClip : IAsset
{
    private readonly List<AnimatorEvent> m_events = new();
    private float? m_duration;

    public AnimatorClip(bool loop = false)
    {
        Loop = loop;
    }

    public bool Loop { get; }

    public Keyframes<Vector3> Position { get; } = new(Vector3.Lerp);

    public Keyframes<float> Rotation { get; } = new(Lerp);

    public Keyframes<Vector3> Scale { get; } = new(Vector3.Lerp);

    public Keyframes<float> Alpha { get; } = new(Lerp);

    public IReadOnlyList<AnimatorEvent> Events => m_events;

    /// <summary>The clip's length: set explicitly, else the time of its last key or event.</summary>
    public float Duration
    {
        // Without a set length this is worked out on each read, so later keys still extend it: a
        // last key at 0.5 and an event at 0.8 give 0.8.
        get => m_duration ?? new[] { Position.LastTime, Rotation.LastTime, Scale.LastTime, Alpha.LastTime, m_events.Count == 0 ? 0f : m_events[^1].Time }.Max();
        // A negative, infinite or NaN value drops the set length and returns to the derived one;
        // zero is kept.
        set => m_duration = float.IsFinite(value) && value >= 0f ? value : null;
    }

    public AnimatorClip Move(float time, Vector3 localPosition)
    {
        Position.Add(time, localPosition);
        return this;
    }

    public AnimatorClip Rotate(float time, float degrees)
    {
        Rotation.Add(time, degrees);
        return this;
    }

    public AnimatorClip Resize(float time, Vector3 localScale)
    {
        Scale.Add(time, localScale);
        return this;
    }

    public AnimatorClip Fade(float time, float alpha)
    {
        Alpha.Add(time, alpha);
        return this;
    }

    public AnimatorClip AddEvent(float time, string name, string argument = "")
    {
        // Inserting before the first later event keeps equal times in the order added, and
        // Duration reads the last entry as the latest.
        int i = m_events.FindIndex(e => e.Time > time);
        m_events.Insert(i < 0 ? m_events.Count : i, new AnimatorEvent(time, name, argument));
        return this;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
