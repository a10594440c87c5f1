/*
 * Start sets up one endless tween on world x, each leg lasting m_duration seconds, with m_delay
 * staggering clouds against each other; without a target the cloud stays where it is.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Menus;

/// <summary>A cloud drifting to its target's x and back, for ever.</summary>
public class ChooseMapCloud : Behaviour
{
    public Transform? m_transTarget;
    public float m_duration = 8f;
    public float m_delay;

    protected override void Start()
    {
        if (m_transTarget == null)
        {
            return;
        }
        Tween.MoveX(Transform, m_transTarget.Position.X, m_duration)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .SetDelay(m_delay);
    }
}
