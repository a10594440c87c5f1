/*
 * Moves a bridge body to a target height once, when the robot enters the trigger. The trigger is
 * spent even if the body or target is not set.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Play;

/// <summary>The robot's approach lowers a bridge into place, moved through its body on the physics step.</summary>
public class JumpShoot5_7BridgeTrigger : Behaviour, ITriggerListener
{
    public Transform? bridgeTrans;
    public Rigidbody2D? bridgeRigid;
    public Transform? bridgeTargetTrans;
    public float bridgeMoveSpeed = 2f;
    [NonSerialized] public bool isFirst = true;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFirst || !FirstGenContact.IsPlayer(other))
        {
            return;
        }
        isFirst = false;
        GameObject.SetActive(false);
        if (bridgeRigid == null || bridgeTargetTrans == null)
        {
            return;
        }
        Rigidbody2D body = bridgeRigid;
        float fromY = (bridgeTrans ?? body.Transform).Position.Y;
        float toY = bridgeTargetTrans.Position.Y;
        // Going from height 5 to 1 at speed 2 takes 2 seconds; a speed of zero or less gives zero
        // duration instead of a division by zero.
        float seconds = bridgeMoveSpeed > 0f ? MathF.Abs(toY - fromY) / bridgeMoveSpeed : 0f;
        // Tied to the body because this trigger's object is already inactive; X keeps its starting
        // value.
        Tween.To(body, () => body.Position, p => body.Position = p, new Vector2(body.Position.X, toY), seconds)
            .SetEase(Ease.Linear).SetUpdate(TweenUpdate.Fixed);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
