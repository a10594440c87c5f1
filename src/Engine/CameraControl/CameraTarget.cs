using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>One followed transform with its current influences (0 to 1 per axis) and its offset; blends ramp the influences linearly.</summary>
public sealed class CameraTarget
{
    private float m_fromHorizontal;
    private float m_fromVertical;
    private float m_toHorizontal;
    private float m_toVertical;
    private float m_blendDuration;
    private float m_blendElapsed;
    private long m_blendStartFrame;

    internal CameraTarget(Transform transform, Vector2 offset)
    {
        Transform = transform;
        Offset = offset;
    }

    public Transform Transform { get; }

    /// <summary>Added to the target's position before weighting.</summary>
    public Vector2 Offset { get; internal set; }

    public float HorizontalInfluence { get; private set; }

    public float VerticalInfluence { get; private set; }

    /// <summary>True once removal was asked for: the entry blends to 0 and then leaves the list.</summary>
    public bool IsLeaving { get; private set; }

    internal bool IsGone => IsLeaving && !IsBlending;

    private bool IsBlending => m_blendElapsed < m_blendDuration;

    /// <summary>The followed position of this entry: the transform's world x and y plus the offset.</summary>
    public Vector2 Point
    {
        get
        {
            Vector3 p = Transform.Position;
            return new Vector2(p.X, p.Y) + Offset;
        }
    }

    internal void BlendTo(float horizontal, float vertical, float duration, bool leaving)
    {
        IsLeaving = leaving;
        m_fromHorizontal = HorizontalInfluence;
        m_fromVertical = VerticalInfluence;
        m_toHorizontal = horizontal;
        m_toVertical = vertical;
        m_blendDuration = duration;
        m_blendElapsed = 0f;
        m_blendStartFrame = Time.FrameCount;
        if (duration <= 0f)
        {
            HorizontalInfluence = horizontal;
            VerticalInfluence = vertical;
        }
    }

    /// <summary>Blends first advance in the frame after the one that asked for them, like tweens and waits.</summary>
    internal void Advance(float deltaTime)
    {
        if (!IsBlending || Time.FrameCount <= m_blendStartFrame)
        {
            return;
        }
        m_blendElapsed = MathF.Min(m_blendDuration, m_blendElapsed + deltaTime);
        float t = m_blendElapsed / m_blendDuration;
        HorizontalInfluence = Mathf.LerpUnclamped(m_fromHorizontal, m_toHorizontal, t);
        VerticalInfluence = Mathf.LerpUnclamped(m_fromVertical, m_toVertical, t);
    }

    /// <summary>
    /// The influence-weighted mean of the entries' points: x weighted by horizontal influence, y by vertical.
    /// An axis whose influences add up to (nearly) 0 has no value.
    /// </summary>
    public static (float? X, float? Y) WeightedPoint(IReadOnlyList<CameraTarget> targets)
    {
        float sumX = 0f, sumY = 0f, weightX = 0f, weightY = 0f;
        // Indexed: asked every frame, and a foreach over the interface would box its enumerator.
        for (int i = 0; i < targets.Count; i++)
        {
            CameraTarget t = targets[i];
            Vector2 p = t.Point;
            sumX += p.X * t.HorizontalInfluence;
            weightX += t.HorizontalInfluence;
            sumY += p.Y * t.VerticalInfluence;
            weightY += t.VerticalInfluence;
        }
        return (weightX > 1e-5f ? sumX / weightX : null, weightY > 1e-5f ? sumY / weightY : null);
    }
}
