using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>
/// One camera shake, worked out when it starts. The duration is cut into max(1, vibrato) equal segments, one per
/// target point; point k has the amplitude strength × (1 − k / n), so the amplitude falls linearly to 0 at the end.
/// Point k's direction turns 180° ± randomness × 180° from point k − 1's; the first points along the initial angle
/// (random when it is -1). In each segment the offset holds its point and, over the last <c>smoothness</c> share of
/// the segment, eases to the next point (the rest position after the last one). Rotation alternates its sign from
/// point to point with the same amplitude fall. After the duration the offset is exactly zero.
/// </summary>
public sealed class CameraShake
{
    private readonly Vector2[] m_points;
    private readonly Vector3[] m_rotations;
    private readonly float m_smoothness;
    private readonly long m_startFrame;

    internal CameraShake(float duration, Vector2 strength, int vibrato, float randomness, float initialAngle, Vector3 rotation, float smoothness, bool ignoreTimeScale)
    {
        Duration = duration;
        IgnoreTimeScale = ignoreTimeScale;
        m_startFrame = Time.FrameCount;
        m_smoothness = Mathf.Clamp01(smoothness);
        int count = Math.Max(1, vibrato);
        m_points = new Vector2[count];
        m_rotations = new Vector3[count];
        float angle = initialAngle == -1f ? RandomSource.Range(0f, 360f) : initialAngle;
        for (int k = 0; k < count; k++)
        {
            if (k > 0)
            {
                angle += 180f + RandomSource.Range(-1f, 1f) * randomness * 180f;
            }
            float amplitude = 1f - k / (float)count;
            float radians = angle * Mathf.Deg2Rad;
            m_points[k] = new Vector2(MathF.Cos(radians) * strength.X, MathF.Sin(radians) * strength.Y) * amplitude;
            m_rotations[k] = rotation * amplitude * (k % 2 == 0 ? 1f : -1f);
        }
    }

    public float Duration { get; }

    /// <summary>Counted in unscaled time when true, so a paused game still shakes.</summary>
    public bool IgnoreTimeScale { get; }

    public float Elapsed { get; private set; }

    public bool IsDone => Elapsed >= Duration;

    /// <summary>The offset to add to the camera's view position now.</summary>
    public Vector2 Offset => Evaluate(m_points, Vector2.Zero, Vector2.Lerp);

    /// <summary>The offset to add to the camera's view rotation now, Euler degrees.</summary>
    public Vector3 Rotation => Evaluate(m_rotations, Vector3.Zero, Vector3.Lerp);

    /// <summary>Ends the shake at once; its offset is zero from then on.</summary>
    public void Stop() => Elapsed = Duration;

    /// <summary>Like tweens and waits, a shake first advances in the frame after the one that started it.</summary>
    internal void Advance(float deltaTime)
    {
        if (Time.FrameCount > m_startFrame)
        {
            Elapsed = MathF.Min(Duration, Elapsed + deltaTime);
        }
    }

    private T Evaluate<T>(T[] points, T rest, Func<T, T, float, T> lerp)
    {
        if (IsDone)
        {
            return rest;
        }
        int count = points.Length;
        float segment = Duration / count;
        int k = Math.Min(count - 1, (int)(Elapsed / segment));
        float u = (Elapsed - k * segment) / segment;
        T from = points[k];
        T to = k + 1 < count ? points[k + 1] : rest;
        float holdShare = 1f - m_smoothness;
        if (u <= holdShare)
        {
            return from;
        }
        float w = (u - holdShare) / m_smoothness;
        return lerp(from, to, w * w * (3f - 2f * w));
    }
}
