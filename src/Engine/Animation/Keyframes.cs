namespace RoboIslands.Engine.Animation;

/// <summary>Values keyed over time, sampled linearly between keys and held before the first and after the last.</summary>
public sealed class Keyframes<T>
{
    private readonly List<(float Time, T Value)> m_keys = new();
    private readonly Func<T, T, float, T> m_lerp;

    public Keyframes(Func<T, T, float, T> lerp)
    {
        m_lerp = lerp;
    }

    public int Count => m_keys.Count;

    /// <summary>The time of the last key; 0 without keys.</summary>
    public float LastTime => m_keys.Count == 0 ? 0f : m_keys[^1].Time;

    /// <summary>Adds a key, keeping keys in time order; a key at an existing time replaces it.</summary>
    public void Add(float time, T value)
    {
        int i = m_keys.FindIndex(k => k.Time >= time);
        if (i < 0)
        {
            m_keys.Add((time, value));
        }
        else if (m_keys[i].Time == time)
        {
            m_keys[i] = (time, value);
        }
        else
        {
            m_keys.Insert(i, (time, value));
        }
    }

    /// <summary>The value at a time; callers check <see cref="Count"/> first.</summary>
    public T Sample(float time)
    {
        if (m_keys.Count == 0)
        {
            throw new InvalidOperationException("No keys to sample.");
        }
        if (time <= m_keys[0].Time)
        {
            return m_keys[0].Value;
        }
        for (int i = 1; i < m_keys.Count; i++)
        {
            (float t1, T v1) = m_keys[i];
            if (time < t1)
            {
                (float t0, T v0) = m_keys[i - 1];
                return m_lerp(v0, v1, (time - t0) / (t1 - t0));
            }
        }
        return m_keys[^1].Value;
    }
}
