/*
 * Carries a caught robot from Trap until the first tap. Trap makes the robot a child of the
 * bubble, switches off its physics and its jump, and starts the bob, so the bubble's movement
 * moves the robot. OnTap gives the parent, physics and jump back, lets the robot speed up again
 * and schedules the bubble's removal. The robot, the sound routine and the hint are kept in fields
 * between the two, and canTap lets a single tap through.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The bubble that lifts a caught robot and bobs with it until the child taps it; then it pops.</summary>
public class BubbleNew : Behaviour
{
    public const string AnimIdle = "qipao-idle";
    public const string AnimBurst = "qipao-polie";
    public static readonly Vector3 BubbleScale = new(-2f, 2f, 1f);
    public static readonly Vector3 HintScale = new(-0.6f, 0.6f, 0.6f);
    public const float BobHeight = 3f;
    public const float BobTime = 1.5f;
    public const float SpeedUpTime = 1f;

    [NonSerialized] public PlayerRoleNew? trappedPlayer;
    public Collider2D? selfCollider;
    public SkeletonAnimation? skeletonAnimation;
    [NonSerialized] public bool canTap = true;
    [NonSerialized] public Routine? soundRoutine;
    [NonSerialized] public GameObject? tapHint;

    public void Trap(PlayerRoleNew robot)
    {
        StopRoutine(soundRoutine);
        soundRoutine = StartRoutine(TrapTools.StruggleLoop());
        skeletonAnimation?.AnimationState?.SetAnimation(0, AnimIdle, true);
        trappedPlayer = robot;
        robot.DropCoins();
        robot.PlayStruggleAnimation();
        // BulletNew_Bubble may have parented the bubble to the robot's own transform, so this link
        // must be cut before the robot becomes the bubble's child, or each would be the other's
        // ancestor. With no parent, BubbleScale is also the bubble's size in the world.
        Transform.SetParent(null, keepWorld: true);
        Transform.LocalScale = BubbleScale;
        robot.Transform.SetParent(Transform, keepWorld: true);
        robot.canBeAttacked = false;
        if (robot.selfRigid != null)
        {
            robot.selfRigid.Simulated = false;
        }
        TrapTools.SetCanJump(robot, false);
        robot.SetPlayerState(PlayerStateNew.AbnormalState);
        robot.playerState_abnormal = PlayerAbnormalState.Bubble_Bullet;
        // Yoyo without end between the height at the catch and 3 units above it, 1.5 s each way,
        // so one full bob takes 3 s.
        Tween.MoveY(Transform, Transform.Position.Y + BobHeight, BobTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        TrapTools.BindTap(GameObject, OnTap);
        TrapTools.LoadTapHint(GameObject, HintScale, OnTapHintLoaded);
    }

    public void OnTapHintLoaded(GameObject hint) => tapHint = hint;

    public void OnTap()
    {
        if (!canTap)
        {
            return;
        }
        canTap = false;
        StopRoutine(soundRoutine);
        soundRoutine = null;
        LevelObjectContact.PlaySound(AudioNames.LaughVoice1);
        skeletonAnimation?.AnimationState?.SetAnimation(0, AnimBurst, false);
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
        PlayerRoleNew? robot = trappedPlayer;
        // The robot may be gone by the time of the tap; the bubble still bursts and is removed,
        // and only the release is skipped.
        if (robot != null && Exists(robot))
        {
            // Keeping the world position lets the robot drop from wherever the bob had lifted it,
            // and it is out of the bubble before its body is simulated again.
            robot.Transform.SetParent(null, keepWorld: true);
            if (robot.selfRigid != null)
            {
                robot.selfRigid.Simulated = true;
            }
            TrapTools.SetCanJump(robot, true);
            TrapTools.RunAgain(robot);
            robot.jumpState = JumpState.JumpState_End;
            // The tween reads its start value from this field, so the zero has to be set first.
            // The speed then climbs evenly to moveVelocity_horizontal_init in 1 s, reaching half
            // of it after 0.5 s.
            robot.moveVelocity_horizontal = 0f;
            LevelObjectContact.PlaySound(AudioNames.BubbleTrapped);
            Tween.To(robot, () => robot.moveVelocity_horizontal, v => robot.moveVelocity_horizontal = v, robot.moveVelocity_horizontal_init, SpeedUpTime)
                .SetEase(Ease.Linear).SetId(PlayerRoleNew.VelocityTweenId);
            robot.StartInvincible(TrapTools.ReleaseInvincible);
            robot.Flash(TrapTools.ReleaseInvincible, TrapTools.ReleaseFlashInterval);
        }
        Destroy(GameObject, TrapTools.TrapLifetimeAfterTap);
        if (tapHint != null)
        {
            Destroy(tapHint);
            tapHint = null;
        }
    }
}
