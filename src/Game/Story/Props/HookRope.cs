using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// A grappling rope between a launcher end and a hook end. Ropes in play are copies, fired at a target or pulled
/// in to a new holder.
/// </summary>
public class HookRope : Behaviour
{
    public const string Open = "open";
    public const string Close = "close";

    /// <summary>Seconds the hook takes to turn straight again once the rope is pulled in.</summary>
    public const float TurnBackTime = 0.5f;

    /// <summary>The control point of the launcher end.</summary>
    public Transform? leftControl;

    /// <summary>The control point of the hook end.</summary>
    public Transform? rightControl;

    /// <summary>The hook, with "open" and "close".</summary>
    public SkeletonAnimation? skeletonAnimation;
    public MechaHook? mechaHook;

    /// <summary>The hook flies to where the target is now, turned by the angles, after the delay; it opens on arrival.</summary>
    public void ShootHook(Transform target, float duration, Vector3 euler, float delay)
    {
        rightControl!.LocalEulerAngles = euler;
        Tween.Move(rightControl, target.Position, duration).SetEase(Ease.Linear).SetDelay(delay).OnComplete(PlayOpen);
    }

    /// <summary>
    /// The launcher end goes to the point; there the rope changes holder, the hook closes, turns straight and is
    /// reeled in to the launcher end.
    /// </summary>
    public void PullTo(Vector3 position, float duration, float pullDuration, Transform parent)
    {
        Tween.Move(leftControl!, position, duration).SetEase(Ease.Linear).OnComplete(() =>
        {
            Transform.SetParent(parent, keepWorld: true);
            PlayClose();
            Tween.LocalRotate(rightControl!, Vector3.Zero, TurnBackTime).SetEase(Ease.Linear);
            Tween.LocalMove(rightControl!, leftControl!.LocalPosition, pullDuration).SetEase(Ease.Linear);
        });
    }

    public void PlayOpen() => skeletonAnimation?.AnimationState?.SetAnimation(0, Open, false);

    public void PlayClose() => skeletonAnimation?.AnimationState?.SetAnimation(0, Close, false);
}
