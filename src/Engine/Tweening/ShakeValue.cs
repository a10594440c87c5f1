/*
 * Offsets a transform from its captured local position by interpolating through precomputed
 * waypoints, so Capture has to run before Apply.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>A local-position shake along the waypoints of <see cref="ShakePath"/>, ending exactly at its start.</summary>
internal sealed class ShakeValue : ITweenValue
{
    private readonly Transform m_transform;
    private readonly Vector3[] m_offsets;
    private readonly bool m_snapping;
    private Vector3 m_start;

    public ShakeValue(Transform transform, Vector3[] offsets, bool snapping)
    {
        m_transform = transform;
        m_offsets = offsets;
        m_snapping = snapping;
    }

    public void Capture(bool relative) => m_start = m_transform.LocalPosition;

    public void Apply(float progress)
    {
        // Overshooting progress also lands on the unrounded start.
        if (progress >= 1f || progress <= 0f)
        {
            m_transform.LocalPosition = m_start;
            return;
        }
        int segments = m_offsets.Length - 1;
        float along = progress * segments;
        // The cap keeps i + 1 in range if the product rounds up to segments. With 4 segments,
        // progress 0.6 gives along 2.4: 0.4 of the way from offset 2 to 3.
        int i = Math.Min((int)along, segments - 1);
        Vector3 offset = Vector3.Lerp(m_offsets[i], m_offsets[i + 1], along - i);
        Vector3 position = m_start + offset;
        if (m_snapping)
        {
            // Rounds the final position, not the offset.
            position = new Vector3(MathF.Round(position.X), MathF.Round(position.Y), MathF.Round(position.Z));
        }
        m_transform.LocalPosition = position;
    }
}
