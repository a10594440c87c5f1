/*
 * Start launches two endless yoyo tweens on its own transform, one for position and one for scale,
 * sharing m_moveDuration so that both turn back together.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Menus;

/// <summary>A wave that bobs by an offset and swells between two scales, for ever.</summary>
public class ChooseMapWave : Behaviour
{
    public float m_moveDuration = 1.5f;
    public Vector3 m_moveOffset = new(0f, 0.15f, 0f);
    public Vector3 m_scaleFrom = Vector3.One;
    public Vector3 m_scaleTo = new(1.1f, 1.1f, 1f);
    public AnimationCurve? m_curve;

    protected override void Start()
    {
        // The scale tween is given only its end value, so its start value is set here first.
        Transform.LocalScale = m_scaleFrom;
        Tween.Move(Transform, Transform.Position + m_moveOffset, m_moveDuration)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
        TweenHandle swell = Tween.Scale(Transform, m_scaleTo, m_moveDuration).SetLoops(-1, LoopType.Yoyo);
        // The curve shapes only the swell; the bob keeps InOutSine.
        if (m_curve != null)
        {
            swell.SetEase(m_curve);
        }
    }
}
