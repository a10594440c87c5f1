/*
 * Lends the robot extra jump force while it stands in the area and listens for its jump. Entering
 * sets jumpForce_additive and subscribes BounceSpring to jumpAction_Start; leaving undoes both.
 * When the robot raises that action, the spring rises and LowerSpring brings it down.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A jump pad: a jump made on it goes higher, and its spring bounces up.</summary>
public class SpecialArea_JumpBase : Behaviour, ITriggerListener
{
    public const float BounceSeconds = 1f;
    public const float LowerSeconds = 0.5f;

    public Vector2 additiveForce;
    public Transform? springTrans;
    /// <summary>
    /// Both heights are local to the spring's parent, as the tweens move local Y.
    /// </summary>
    public float upTargetPosY;
    public float downTargetPosY;
    public AnimationCurve? _curve;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other) || FirstGenContact.Robot(other) is not { } role)
        {
            return;
        }
        role.jumpForce_additive = additiveForce;
        role.jumpAction_Start += BounceSpring;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other) || FirstGenContact.Robot(other) is not { } role)
        {
            return;
        }
        role.jumpForce_additive = Vector2.Zero;
        // Must mirror the subscription on entry, or jumps made elsewhere would still bounce this
        // spring.
        role.jumpAction_Start -= BounceSpring;
    }

    public void BounceSpring()
    {
        if (springTrans == null)
        {
            return;
        }
        FirstGenContact.PlaySound(AudioNames.JumpHigherVoice);
        // Lowering starts only when the rise completes, so a full bounce takes 1.5 seconds.
        TweenHandle up = Tween.LocalMoveY(springTrans, upTargetPosY, BounceSeconds).OnComplete(LowerSpring);
        if (_curve != null)
        {
            up.SetEase(_curve);
        }
    }

    private void LowerSpring()
    {
        if (springTrans != null)
        {
            Tween.LocalMoveY(springTrans, downTargetPosY, LowerSeconds).SetEase(Ease.Linear);
        }
    }
}
