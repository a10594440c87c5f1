using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>A linear move of one boundary value over a duration, started by a trigger area.</summary>
internal sealed class BoundaryTransition
{
    private float m_from;
    private float m_to;
    private float m_duration;
    private float m_elapsed;

    public bool IsActive { get; private set; }

    /// <summary>Starts a move; false (and nothing to advance) when the duration is 0, so the caller sets the end at once.</summary>
    public bool Start(float from, float to, float duration)
    {
        m_from = from;
        m_to = to;
        m_duration = duration;
        m_elapsed = 0f;
        IsActive = duration > 0f;
        return IsActive;
    }

    public void Cancel() => IsActive = false;

    /// <summary>The value after <paramref name="deltaTime"/> more seconds; the exact end value on the last step.</summary>
    public float Advance(float deltaTime)
    {
        m_elapsed = MathF.Min(m_duration, m_elapsed + deltaTime);
        if (m_elapsed >= m_duration)
        {
            IsActive = false;
            return m_to;
        }
        return Mathf.LerpUnclamped(m_from, m_to, m_elapsed / m_duration);
    }
}
