using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

// The traps that hold the robot until the child taps it: the bubble, the ice (also the electric trap) and the land
// mine's sticky goo.
public partial class PlayerRole
{
    public const string AnimBubbleIdle = "qipao-idle";
    public const string AnimBubbleBurst = "qipao-polie";
    public const string AnimIce = "animation";
    public const float BubbleBurstTimeScale = 2f;
    public const float ReleaseInvincible = 5f;
    public const float ReleaseFlashDuration = 2.5f;
    public const float ReleaseFlashInterval = 0.066f;
    public const float MineEffectLifetime = 1f;

    public GameObject? bubble;
    public SkeletonAnimation? bubbleAnim;
    public GameObject? frozen;
    public SkeletonAnimation? frozenAnim;
    public float height_bubbleSuspension_start;
    public float duration_bubbleSuspension_start;
    public float height_bubbleSuspension_loop;
    public float duration_bubbleSuspension_loop;
    public Transform? effectParent_LandMine;
    [NonSerialized] public Explode_LandMine? explode_LandMine;

    /// <summary>A tap on the robot: it frees the robot from a trap, and does nothing in any other state.</summary>
    public void OnClicked()
    {
        switch (playerState)
        {
            case PlayerState.Bubble:
                BreakBubble();
                break;
            case PlayerState.Frozen:
                ThawFrozen();
                break;
            case PlayerState.LandMine:
                RecoverFromLandMine();
                break;
            case PlayerState.Electric:
                ThawElectric();
                break;
        }
    }

    /// <summary>The run or the held idle again, for a lift that stops and releases the robot.</summary>
    public void RefreshAnimation()
    {
        if (playerState == PlayerState.Run_Normal)
        {
            PlayRun();
        }
        else if (playerState == PlayerState.Frozen)
        {
            Play(AnimIdle, true);
        }
    }

    // ----- bubble -----

    /// <summary>A bubble closes round the robot, lifts it and bobs with it until the child taps it.</summary>
    public void EnterBubble()
    {
        Show(bubble);
        action_bubble?.Invoke();
        canBeAttacked = false;
        moveVelocity = 0f;
        SetVelocity(Vector2.Zero);
        action_fallOnGround += ResetVelocityOnGround;
        isOnGround = false;
        if (selfRigid != null)
        {
            selfRigid.Simulated = false;
        }
        Play(AnimIdle, true);
        Tween.MoveY(Transform, Transform.Position.Y + height_bubbleSuspension_start, duration_bubbleSuspension_start)
            .SetEase(Ease.OutSine).SetId(BubbleMoveTweenId).OnComplete(BubbleBob);
        if (bubbleAnim?.AnimationState?.SetAnimation(0, AnimBubbleIdle, true) is { } idle)
        {
            idle.TimeScale = 1f;
        }
        playerState = PlayerState.Bubble;
    }

    private void BubbleBob()
    {
        Tween.MoveY(Transform, Transform.Position.Y - height_bubbleSuspension_loop, duration_bubbleSuspension_loop)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(BubbleMoveTweenId);
    }

    /// <summary>The tap pops the bubble: the robot falls and runs on once it lands, blinking and safe for a while.</summary>
    private void BreakBubble()
    {
        action_happy?.Invoke();
        Tween.Kill(BubbleMoveTweenId);
        if (selfRigid != null)
        {
            selfRigid.Simulated = true;
        }
        if (bubbleAnim?.AnimationState?.SetAnimation(0, AnimBubbleBurst, false) is { } burst)
        {
            burst.TimeScale = BubbleBurstTimeScale;
            burst.Complete += HideBubble;
        }
        Flash(ReleaseFlashDuration, ReleaseFlashInterval);
        StopRoutines(true, true, true, true);
        routine_Invincible = StartRoutine(InvincibleRoutine(ReleaseInvincible));
    }

    private void HideBubble(TrackEntry entry)
    {
        if (bubble != null)
        {
            bubble.SetActive(false);
        }
    }

    /// <summary>The landing of a robot freed from a bubble.</summary>
    private void ResetVelocityOnGround()
    {
        App.Log("ResetVelocity_FallOnGround");
        playerState = PlayerState.Run_Normal;
        moveVelocity = moveVelocity_original;
        PlayRun();
        action_fallOnGround -= ResetVelocityOnGround;
    }

    // ----- ice and the electric trap -----

    /// <summary>Ice closes over the robot and holds it until a tap has cracked it and the ice has fallen away.</summary>
    public void EnterFrozen(float seconds)
    {
        Show(frozen);
        action_frozen?.Invoke();
        playerState = PlayerState.Frozen;
        canBeAttacked = false;
        moveVelocity = 0f;
        SetHorizontal(0f);
        if (frozenAnim?.AnimationState?.SetAnimation(0, AnimIce, false) is { } ice)
        {
            ice.TimeScale = 0f;
        }
        Play(AnimIdle, true);
    }

    private void ThawFrozen() => Thaw();

    private void ThawElectric() => Thaw();

    private void Thaw()
    {
        action_happy?.Invoke();
        // A lift's Frozen has no ice: the tap only cheers.
        if (frozenAnim?.AnimationState?.GetCurrent(0) is not { } ice)
        {
            return;
        }
        ice.TimeScale = 1f;
        // A second tap while the ice falls away must not free the robot twice.
        ice.Complete -= RecoverFromTrap;
        ice.Complete += RecoverFromTrap;
    }

    private void RecoverFromTrap(TrackEntry entry)
    {
        entry.Complete -= RecoverFromTrap;
        playerState = PlayerState.Run_Normal;
        moveVelocity = moveVelocity_original;
        PlayRun();
        StopRoutines(true, true, true, true);
        routine_Invincible = StartRoutine(InvincibleRoutine(ReleaseInvincible));
        Flash(ReleaseFlashDuration, ReleaseFlashInterval);
    }

    // ----- land mine -----

    /// <summary>The robot stops stuck in the mine's goo until the child taps it.</summary>
    public void EnterLandMine()
    {
        moveVelocity = 0f;
        // The run step does not hold a stuck robot, and its body slides freely: it must stop here.
        SetHorizontal(0f);
        Play(AnimIdle, true);
        playerState = PlayerState.LandMine;
    }

    private void RecoverFromLandMine()
    {
        action_happy?.Invoke();
        playerState = PlayerState.Run_Normal;
        moveVelocity = moveVelocity_original;
        PlayRun();
        if (explode_LandMine != null && Exists(explode_LandMine))
        {
            explode_LandMine.GameObject.SetActive(false);
            Destroy(explode_LandMine.GameObject, MineEffectLifetime);
        }
    }

    private static void Show(GameObject? go)
    {
        if (go != null && !go.ActiveSelf)
        {
            go.SetActive(true);
        }
    }

    private void PlayRun()
    {
        if (Play(AnimRun, true) is { } run)
        {
            run.TimeScale = moveTImeScale;
        }
    }
}
