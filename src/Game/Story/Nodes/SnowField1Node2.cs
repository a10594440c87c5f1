/*
 * Plays one story beat as a chain of coroutines: Start starts MechaHookRoutine, which hands over
 * to PulleyRoutine, which runs PlayerJumpRoutine and CameraZoomRoutine beside itself and ends by
 * asking the level manager for the question. The routines are joined by waits added up from the
 * durations of the moves, not by completion callbacks, so changing a move means checking the wait
 * that covers it. They share the transforms looked up in Start. A missing scene object usually
 * skips its own step while the waits run on, but a missing mecha ends the chain. CheckContent
 * reports such gaps in advance.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The mecha drives to its post and fires its rope while the camera pans out; a pulley comes, the child jumps on,
/// rides it to its end, the camera closes in again, the child jumps off and the card comes.
/// </summary>
public class SnowField1Node2 : PerformanceNode
{
    public const float PanTime = 3f;
    public const float LowerDelay = 2f;
    public const float LowerTime = 2f;
    public const float FarZ = -20f;
    public const float NearZ = -10f;
    public const float ZoomTime = 3f;
    /// <summary>
    /// Counted from the start of the pan, so the gun starts turning at 4.5 s, 1.5 s after the pan
    /// ends at 3 s. The follow point sinks from 5 s (PanTime + LowerDelay) to 7 s, which means it
    /// is still moving while the gun is at work.
    /// </summary>
    public const float AfterPan = 4.5f;
    public const float AfterGun = 0.5f;
    public const float AfterRecoil = 0.075f;
    public const float AfterHook = 1f;
    public const float ParticleTime = 1f;
    public const float BeforeRide = 0.6f;
    public const float AfterRide = 0.5f;
    public const float AfterJumpOff = 0.5f;
    public const float RidingSmoothness = 0.15f;
    public const float SmoothnessTime = 1f;

    /// <summary>
    /// These four names must exist in the pulley's skeleton; CheckContent passes them to the
    /// skeleton check.
    /// </summary>
    public const string Pull = "pull";
    public const string Pull2 = "pull2";
    public const string Turn = "turn";
    public const string Idle = "idle";

    private CameraController? cameraController;
    public float mechaDelay;
    public float mechaMoveSpeed = 4f;
    public MoveStructure[] mechaMoveStructures = Array.Empty<MoveStructure>();
    private Transform? cameraTrans;
    private Transform? mechaCameraFollow;
    private Transform? playerCameraFollow;
    public Transform? cameraFollowTargetTrans;
    public Transform? cameraFollowTargetTrans2;
    public Vector3 gunTargetEuler;
    public float gunRotateDuration;
    private HookRope? hookRope;
    private MechaHook? mechaHook;
    private Transform? hookControl;
    public Transform? hookTarget;
    public float hookMoveDuration_go;
    public SkeletonAnimation? pulleySkeleton;
    public Transform? pulleyTrans;
    public ParticleSystem? pulleyParticle;
    public Transform? playerParent;

    /// <summary>Wait from the pulley's appearance to its first pull.</summary>
    public float activePulleyDealy;
    public Transform? pulleyEndTrans;
    public float pulleyMoveDuration;
    public int[] targetOrders = Array.Empty<int>();
    public int nightVisionOrder;
    public int backpackRaderOrder;
    public int backpackShootOrder;
    public float playerBeforeJumpDelay;
    public MoveStructure[] playerJumpMoveStructures = Array.Empty<MoveStructure>();
    public MoveStructure[] playerJumpMoveStructures2 = Array.Empty<MoveStructure>();
    private float playerJumpTime;
    public float cameraDelay;

    /// <summary>The camera the last zoom moves; for the tests.</summary>
    public Transform? CameraTrans => cameraTrans;

    protected override void Start()
    {
        base.Start();
        cameraController = CameraController.Instance;
        cameraTrans = Camera.Main?.Transform;
        mechaCameraFollow = mechaTrans?.Find(MechaModel.CameraFollowName);
        playerCameraFollow = playerTrans?.Find(CameraFollowPlayerName);
        playerModel?.PlayIdle();
        // Mirrors the timing of PlayerJumpRoutine so that PulleyRoutine can wait for the landing.
        // With a delay of 0.5, a jumpDelay of 0.2 and moves of 0.3 and 0.4 it is 1.4 s. It is
        // worked out once here, so later changes to those fields don't reach the wait.
        playerJumpTime = playerBeforeJumpDelay + (playerModel?.jumpDelay ?? 0f) + JumpTime(playerJumpMoveStructures);
        StartRoutine(MechaHookRoutine());
    }

    /// <summary>
    /// A jump counts as two moves, up and down. Moves of 0.3 and 0.4 give 0.7; a third move is not
    /// counted, and an array with fewer than two gives 0.
    /// </summary>
    private static float JumpTime(MoveStructure[] jump) =>
        jump.Length < 2 ? 0f : jump[0].moveDuration + jump[1].moveDuration;

    private IEnumerator MechaHookRoutine()
    {
        yield return Wait.Seconds(mechaDelay);
        // Leaving here also means that PulleyRoutine is never started, so this node shows no
        // question.
        if (mechaModel == null || mechaTrans == null)
        {
            yield break;
        }
        mechaModel.MoveAtSpeed(mechaMoveStructures, mechaMoveSpeed);
        // Takes the same moves and speed as the drive just started; the two calls must be changed
        // together or the idle pose comes too early or too late.
        yield return Wait.Seconds(TravelTime(mechaTrans, mechaMoveStructures, mechaMoveSpeed));

        mechaModel.PlayIdle();
        if (mechaCameraFollow != null && cameraFollowTargetTrans != null)
        {
            Transform follow = mechaCameraFollow;
            Tween.MoveX(follow, cameraFollowTargetTrans.Position.X, PanTime).SetEase(Ease.Linear);
            // The vertical tween alone carries the callback: both tweens last PanTime, and the
            // lowering must be queued once. It has to wait for the end of the pan because it moves
            // the same Y.
            Tween.MoveY(follow, cameraFollowTargetTrans.Position.Y, PanTime).SetEase(Ease.Linear).OnComplete(() =>
            {
                if (cameraFollowTargetTrans2 != null)
                {
                    Tween.MoveY(follow, cameraFollowTargetTrans2.Position.Y, LowerTime).SetEase(Ease.Linear).SetDelay(LowerDelay);
                }
            });
        }
        CameraZoom(FarZ, ZoomTime);
        yield return Wait.Seconds(AfterPan);

        mechaModel.RotateGun(gunTargetEuler, gunRotateDuration);
        yield return Wait.Seconds(gunRotateDuration + AfterGun);

        hookRope = mechaModel.SpawnHookRope();
        mechaModel.GunRecoil();
        yield return Wait.Seconds(AfterRecoil);

        if (hookRope != null)
        {
            HookRope rope = hookRope;
            // Lifted two levels up with its world position kept, so the rope no longer moves with
            // the parent it was spawned under. This happens before it is switched on.
            rope.Transform.SetParent(rope.Transform.Parent?.Parent, keepWorld: true);
            rope.GameObject.SetActive(true);
            mechaHook = rope.mechaHook;
            hookControl = mechaHook?.target;
            if (mechaHook != null && hookControl != null)
            {
                // Detached before the hook is enabled and the tween starts, so the control point
                // flies to the target in world space whatever the rope's transform does.
                hookControl.SetParent(null, keepWorld: true);
                mechaHook.Enabled = true;
                if (hookTarget != null)
                {
                    // The rope opens on the tween's completion; without a hookTarget the hook
                    // neither flies nor opens.
                    Tween.Move(hookControl, hookTarget.Position, hookMoveDuration_go).SetEase(Ease.OutSine).OnComplete(rope.PlayOpen);
                }
            }
        }
        // Stands outside the null checks, so the pulley still comes when there is no rope, after
        // the same wait.
        yield return Wait.Seconds(hookMoveDuration_go + AfterHook);
        StartRoutine(PulleyRoutine());
    }

    private IEnumerator PulleyRoutine()
    {
        playerModel?.PlayInteract();
        yield return Wait.Frame;

        pulleyParticle?.Play();
        yield return Wait.Seconds(ParticleTime);

        pulleyTrans?.GameObject.SetActive(true);
        playerModel?.PlayIdle();
        yield return Wait.Seconds(activePulleyDealy);

        PullOnce(Pull);
        // Started without waiting for it: the jump plays while this routine counts playerJumpTime,
        // so the second pull falls on the landing.
        StartRoutine(PlayerJumpRoutine());
        yield return Wait.Seconds(playerJumpTime);

        PullOnce(Pull2);
        yield return Wait.Seconds(BeforeRide);

        if (pulleyTrans != null && pulleyEndTrans != null)
        {
            // The freeze hangs on this tween, so the looping turn set below stops when the pulley
            // arrives. If either transform is missing, nothing moves and the turn goes on.
            Tween.Move(pulleyTrans, pulleyEndTrans.Position, pulleyMoveDuration).SetEase(Ease.Linear).OnComplete(FreezePulley);
        }
        pulleySkeleton?.AnimationState?.SetAnimation(0, Turn, true);
        StartRoutine(CameraZoomRoutine());
        yield return Wait.Seconds(pulleyMoveDuration + AfterRide);

        // Still attached to the frozen pulley: the jump moves the child in world space.
        playerModel?.Jump(playerJumpMoveStructures2);
        // Covers the whole jump off plus a pause: a jumpDelay of 0.2 and moves of 0.3 and 0.4 give
        // 0.9, and with AfterJumpOff 1.4 s.
        yield return Wait.Seconds((playerModel?.jumpDelay ?? 0f) + JumpTime(playerJumpMoveStructures2) + AfterJumpOff);

        levelManager?.ShowQuestion(GameObject);
    }

    /// <summary>
    /// Replaces what plays on track 0 with a single pull and queues the looping idle behind it. The
    /// zero mix makes the idle cut in without blending. Without an animation state it does nothing.
    /// </summary>
    private void PullOnce(string pull)
    {
        AnimationState? state = pulleySkeleton?.AnimationState;
        if (state == null)
        {
            return;
        }
        state.SetAnimation(0, pull, false);
        state.AddAnimation(0, Idle, true, 0f).MixDuration = 0f;
    }

    /// <summary>
    /// A time scale of 0 holds the pulley in its current pose instead of switching to another
    /// animation.
    /// </summary>
    private void FreezePulley()
    {
        if (pulleySkeleton?.AnimationState is { } state)
        {
            state.TimeScale = 0f;
        }
    }

    private IEnumerator PlayerJumpRoutine()
    {
        yield return Wait.Seconds(playerBeforeJumpDelay);
        if (playerModel == null || playerTrans == null)
        {
            yield break;
        }
        // Attached before the jump and with the world position kept, so the child doesn't shift
        // when its parent changes and is already under playerParent when the ride begins.
        playerTrans.SetParent(playerParent, keepWorld: true);
        playerModel.Jump(playerJumpMoveStructures);
        // Waits for the end of the first move, so the drawing order changes between going up and
        // coming down. With a jumpDelay of 0.2 and moves of 0.3 and 0.4 that is 0.5 s into the
        // jump, 0.4 s before landing.
        yield return Wait.Seconds((playerJumpMoveStructures.Length > 0 ? playerJumpMoveStructures[0].moveDuration : 0f) + playerModel.jumpDelay);

        playerModel.SetPartsSortingOrder(targetOrders);
        playerModel.SetNightVisionSortingOrder(nightVisionOrder);
        playerModel.SetBackpackSortingOrder(backpackRaderOrder, backpackShootOrder);
    }

    private IEnumerator CameraZoomRoutine()
    {
        yield return Wait.Seconds(cameraDelay);
        CameraZoom(NearZ, ZoomTime);
        CameraController? controller = cameraController;
        if (controller == null || playerCameraFollow == null)
        {
            yield break;
        }
        // The old targets go first, which leaves the child's follow point as the one target the
        // camera is given.
        controller.RemoveAllTargets(0f);
        controller.AddTarget(playerCameraFollow, 1f, 1f, 0f, new Vector2(0f, -FollowDrop));
        // Slow at first, then close behind the child.
        controller.HorizontalFollowSmoothness = 1f;
        controller.VerticalFollowSmoothness = 1f;
        // Just the horizontal value is tweened, from 1 to 0.15 within a second; the update
        // callback copies it to the vertical one, which keeps both axes equal.
        Tween.To(this, () => controller.HorizontalFollowSmoothness, v => controller.HorizontalFollowSmoothness = v, RidingSmoothness, SmoothnessTime)
            .SetEase(Eases.Default)
            .OnUpdate(() => controller.VerticalFollowSmoothness = controller.HorizontalFollowSmoothness);
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Walk(this, nameof(mechaMoveStructures), mechaMoveStructures, problems);
        SnowField1Story.Jump(this, nameof(playerJumpMoveStructures), playerJumpMoveStructures, problems);
        SnowField1Story.Jump(this, nameof(playerJumpMoveStructures2), playerJumpMoveStructures2, problems);
        SnowField1Story.Need(this, nameof(cameraFollowTargetTrans), cameraFollowTargetTrans, problems);
        SnowField1Story.Need(this, nameof(cameraFollowTargetTrans2), cameraFollowTargetTrans2, problems);
        SnowField1Story.Need(this, nameof(hookTarget), hookTarget, problems);
        SnowField1Story.Need(this, nameof(pulleyTrans), pulleyTrans, problems);
        SnowField1Story.Need(this, nameof(pulleyEndTrans), pulleyEndTrans, problems);
        SnowField1Story.Need(this, nameof(playerParent), playerParent, problems);
        SnowField1Story.Skeleton(this, nameof(pulleySkeleton), pulleySkeleton, problems, Pull, Pull2, Turn, Idle);
        // Falls back to the manager's mecha, so the check also works while the node's own
        // reference is not set.
        MechaModel? mecha = mechaModel ?? SnowField1Story.Manager(this)?.mechaModel_player;
        SnowField1Story.Need(this, "mecha", mecha, problems);
        if (mecha != null)
        {
            SnowField1Story.Rule(this, mecha.Transform.Find(MechaModel.CameraFollowName) != null, "a mecha without a child \"" + MechaModel.CameraFollowName + "\"", problems);
            SnowField1Story.Need(this, "mecha's hookRope", mecha.hookRope, problems);
        }
        PlayerModel? child = SnowField1Story.Child(this);
        if (child != null)
        {
            SnowField1Story.Rule(this, child.Transform.Find(CameraFollowPlayerName) != null, "a child without a child \"" + CameraFollowPlayerName + "\"", problems);
            int parts = child.playerView?.partsRenderers.Length ?? 0;
            // More renderers than orders pass, fewer fail: 6 renderers suit 5 orders, 4 do not. A
            // child without a playerView counts as 0.
            SnowField1Story.Rule(this, parts >= targetOrders.Length, targetOrders.Length + " targetOrders for the child's " + parts + " partsRenderers", problems);
        }
    }
}
