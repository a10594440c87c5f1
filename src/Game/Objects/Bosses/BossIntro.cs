using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Objects;

/// <summary>The steps the fight's building opening and the first-visit cut-scene share: the boss's drop-in and the big blast.</summary>
public static class BossIntro
{
    public const string BuildingAnimation = "broken";
    public const string ExplodeAnimation = "bz";
    public const string ChargeAnimation = "animation";
    public const string ChargeSound = "boos_attack_xuli";
    public const string FireSound = "boos_attack_fashe";
    public const string BoomSound = "boos_attack_boom";
    public const string RoarPrefix = "npc_roar";
    public const float BuildingTimeScale = 0.5f;

    /// <summary>The boss glides to its place under its start mark: straight across, and down along the curve.</summary>
    public static void DropIn(Transform boss, float duration, AnimationCurve? curve)
    {
        Tween.LocalMoveX(boss, 0f, duration).SetEase(Ease.Linear);
        TweenHandle down = Tween.LocalMoveY(boss, 0f, duration);
        if (curve != null)
        {
            down.SetEase(curve);
        }
    }

    /// <summary>The shell bursts where it landed, the building breaks (at half speed) and the shell is gone.</summary>
    public static void Explode(SkeletonAnimation? explode, SkeletonAnimation? building, SkeletonAnimation? bullet)
    {
        if (explode != null)
        {
            explode.Transform.SetParent(null, keepWorld: true);
            explode.GameObject.SetActive(true);
            explode.AnimationState?.SetAnimation(0, ExplodeAnimation, false);
        }
        if (building?.AnimationState?.SetAnimation(0, BuildingAnimation, false) is { } breaking)
        {
            breaking.TimeScale = BuildingTimeScale;
        }
        bullet?.GameObject.SetActive(false);
    }
}
