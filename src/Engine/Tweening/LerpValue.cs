namespace RoboIslands.Engine.Tweening;

/// <summary>A value blended from its start to its end through a getter and a setter.</summary>
internal sealed class LerpValue<T> : ITweenValue
{
    private readonly Func<T> m_get;
    private readonly Action<T> m_set;
    private readonly T m_value;
    private readonly Func<T, T, float, T> m_lerp;
    private readonly Func<T, T, T> m_add;
    private T m_start = default!;
    private T m_end = default!;

    public LerpValue(Func<T> get, Action<T> set, T value, Func<T, T, float, T> lerp, Func<T, T, T> add)
    {
        m_get = get;
        m_set = set;
        m_value = value;
        m_lerp = lerp;
        m_add = add;
        m_end = value;
    }

    public void Capture(bool relative)
    {
        m_start = m_get();
        m_end = relative ? m_add(m_start, m_value) : m_value;
    }

    // The ends are written as they are: a blend at 1 can miss the end by a rounding step.
    public void Apply(float progress) =>
        m_set(progress == 1f ? m_end : progress == 0f ? m_start : m_lerp(m_start, m_end, progress));
}
