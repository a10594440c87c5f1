using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// A function of time made of keys joined by cubic Hermite segments, constant before the first key and after
/// the last. Shared between copies of an object, like any asset.
/// </summary>
public sealed class AnimationCurve : IAsset
{
    private readonly List<Keyframe> m_keys = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (Keyframe key in keys)
        {
            AddKey(key);
        }
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => m_keys;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>From (t0, v0) to (t1, v1), flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>The same value everywhere.</summary>
    public static AnimationCurve Constant(float value) =>
        new(new Keyframe(0f, value), new Keyframe(1f, value));

    /// <summary>Adds a key in time order; a key at the time of an existing one replaces it.</summary>
    public void AddKey(Keyframe key)
    {
        int index = m_keys.FindIndex(k => k.Time >= key.Time);
        if (index < 0)
        {
            m_keys.Add(key);
        }
        else if (m_keys[index].Time == key.Time)
        {
            m_keys[index] = key;
        }
        else
        {
            m_keys.Insert(index, key);
        }
    }

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        int count = m_keys.Count;
        if (count == 0)
        {
            return 0f;
        }
        if (count == 1 || !(time > m_keys[0].Time))
        {
            return m_keys[0].Value;
        }
        if (time >= m_keys[count - 1].Time)
        {
            return m_keys[count - 1].Value;
        }
        int right = 1;
        while (m_keys[right].Time < time)
        {
            right++;
        }
        return Segment(m_keys[right - 1], m_keys[right], time);
    }

    private static float Segment(Keyframe a, Keyframe b, float time)
    {
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return a.Value;
        }
        float span = b.Time - a.Time;
        float s = (time - a.Time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }
}
