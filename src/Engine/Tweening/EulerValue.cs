using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Euler angles in degrees: to a target the shortest way round on each axis, or by a relative amount as given.</summary>
internal sealed class EulerValue : ITweenValue
{
    private readonly Func<Vector3> m_get;
    private readonly Action<Vector3> m_set;
    private readonly Vector3 m_value;
    private Vector3 m_start;
    private Vector3 m_end;

    public EulerValue(Func<Vector3> get, Action<Vector3> set, Vector3 value)
    {
        m_get = get;
        m_set = set;
        m_value = value;
    }

    public void Capture(bool relative)
    {
        m_start = m_get();
        m_end = relative
            ? m_start + m_value
            : m_start + new Vector3(
                Mathf.DeltaAngle(m_start.X, m_value.X),
                Mathf.DeltaAngle(m_start.Y, m_value.Y),
                Mathf.DeltaAngle(m_start.Z, m_value.Z));
    }

    public void Apply(float progress) =>
        m_set(progress == 1f ? m_end : progress == 0f ? m_start : m_start + (m_end - m_start) * progress);
}
