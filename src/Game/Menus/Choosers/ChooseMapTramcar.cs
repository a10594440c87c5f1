/*
 * Moves one transform to and fro between two stops with a tween on X. Start hooks the tap, OnClick
 * picks the stop opposite to m_isLeft and closes m_canClick, and the tween's completion opens it
 * again.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Menus;

/// <summary>A tram car that rides to the other stop when tapped, and takes no tap until it has arrived.</summary>
public class ChooseMapTramcar : Behaviour
{
    public bool m_canClick = true;
    public float m_duration = 2f;
    public Transform? m_transMove;
    public Transform? m_transLeft;
    public Transform? m_transRight;
    public bool m_isLeft = true;
    public AnimationCurve? m_curve;

    protected override void Start()
    {
        if (m_transMove != null)
        {
            EventListener.Get(m_transMove.GameObject).onClick += _ => OnClick();
        }
    }

    public void OnClick()
    {
        if (!m_canClick || m_transMove == null)
        {
            return;
        }
        Transform? target = m_isLeft ? m_transRight : m_transLeft;
        // Checked before m_canClick is closed: with no ride there would be no completion to open
        // it again.
        if (target == null)
        {
            return;
        }
        m_canClick = false;
        // Flipped at departure, so during the ride it already names the stop ahead.
        m_isLeft = !m_isLeft;
        TweenHandle ride = Tween.MoveX(m_transMove, target.Position.X, m_duration).OnComplete(() => m_canClick = true);
        if (m_curve != null)
        {
            ride.SetEase(m_curve);
        }
    }
}
