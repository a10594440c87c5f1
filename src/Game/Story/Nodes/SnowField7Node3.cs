/*
 * Plays one story scene as three coroutines that keep in step by time alone. Start works out the
 * delays from the paths and durations, then runs PlayerRoutine and SpiderRoutine side by side;
 * SpiderRoutine starts PulleyRoutine once the rope is hooked and ends the scene by showing the
 * question. No routine checks where another has got to, so a wait changed in one must be matched
 * in the sums in Start and in the range tested by CheckContent. Missing scene objects are skipped
 * by null checks while the clock runs on.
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
/// The spider mecha hooks its rope at a ledge, a pulley comes, the child rides it across while the camera zooms in,
/// and the spider swings over on its rope after it.
/// </summary>
public class SnowField7Node3 : PerformanceNode
{
    public const string Pull = "pull";
    public const string Pull2 = "pull2";
    public const string Idle = "idle";
    public const string Turn = "turn";
    public const float RideZoomZ = -10f;
    public const float PulleyFadeDuration = 1.5f;

    /// <summary>The interaction lengths with which the child is on the pulley for the whole ride.</summary>
    public const float MinInteraction = 1.4f;
    /// <summary>
    /// At 1.8 s the child lands just as the ride starts, and at 1.4 s it jumps off just as the ride
    /// ends. At 1.6 s it lands 0.2 s before the start and leaves 0.2 s after the end.
    /// </summary>
    public const float MaxInteraction = 1.8f;

    public float startDelay_spider;
    public float spiderMoveSpeed = 2f;
    public MoveStructure[] spiderMoveStructures_1 = Array.Empty<MoveStructure>();
    public MoveStructure[] spiderMoveStructures_2 = Array.Empty<MoveStructure>();
    public MoveStructure[] spiderMoveStructures_3 = Array.Empty<MoveStructure>();
    public MoveStructure[] spiderMoveStructures_4 = Array.Empty<MoveStructure>();
    public float spiderMoveDelay;
    public float spiderWaitDealy;
    /// <summary>
    /// Filled by SpiderRoutine when it reaches the swing, so a value from the scene is replaced;
    /// spiderJumpDownDelay and spiderMoveDelay2 are filled the same way later on.
    /// </summary>
    public float spiderMoveDelayInAir;
    public float spiderJumpDownDelay;
    public float spiderMoveDelay2;
    public Transform? ropeTarget;
    public float ropeMoveDuration;
    public HookRope? tempRope;
    public Transform? targetLocal_left;
    public float duration_left;
    public float duration_right;
    public float playerInteractionDuration;
    public float playerMoveSpeed = PlayerModel.DefaultWalkSpeed;
    public MoveStructure[] playerMoveStructures_1 = Array.Empty<MoveStructure>();
    public MoveStructure[] playerMoveStructures_3 = Array.Empty<MoveStructure>();
    public MoveStructure[] playerMoveStructures_4 = Array.Empty<MoveStructure>();
    public float playerJumpDealy1;
    public float playerJumpDelay2;
    public float playerMoveDelay2;
    public Transform? playerParent;
    public Transform? pulleyTrans;
    public SkeletonAnimation? pulleySkeleton;
    public ParticleSystem? pulleyParticle;
    /// <summary>
    /// Counts in all three routines: the pulley's entry, the child's idling before its jump and the
    /// spider's long wait. The first second of it belongs to the particles, hence the minimum of 1
    /// s.
    /// </summary>
    public float activePulleyDealy;
    public float pulleyWaitDelay;
    public Transform? pulleyEndTrans;
    public float pulleyMoveDuration;
    public SpriteRenderer? fadeSprite;

    private CameraController? cameraController;
    private Transform? cameraTrans;
    private float playerStartDelay;
    private float playerIdleDelay;
    private float pulleyRideLeadIn = 0.2f;
    private float pulleyRideLeadOut = 0.2f;

    protected override void Start()
    {
        base.Start();
        cameraTrans = Camera.Main?.Transform;
        // These replace whatever the scene holds: every later wait follows from the paths and the durations.
        spiderMoveDelay = spiderMechaTrans == null ? 0f : TravelTime(spiderMechaTrans, spiderMoveStructures_1, spiderMoveSpeed);
        // The child starts interacting 1 s after the rope's travel time is over, which is 0.3 s
        // before PulleyRoutine begins. With a start delay of 1 s, a crawl of 3 s and a rope time
        // of 0.5 s, the child starts at 5.5 s and the pulley routine at 5.8 s.
        playerStartDelay = spiderMoveDelay + startDelay_spider + ropeMoveDuration + 1f;
        playerIdleDelay = activePulleyDealy;
        playerJumpDealy1 = JumpLegs(playerMoveStructures_1) + (playerModel?.jumpDelay ?? 0f);
        // Needs playerJumpDealy1 to be set first. The pulley waits out the child's jump and 1.5 s
        // more; with the 0.3 s head start of the interaction, that leaves 1.8 s for interacting
        // before the ride begins.
        pulleyWaitDelay = playerJumpDealy1 + 1.5f;
        playerJumpDelay2 = (playerModel?.jumpDelay ?? 0f) + JumpLegs(playerMoveStructures_3) + 0.2f;
        // Counted from the start of PulleyRoutine: the pulley's entry, its wait, the ride, the
        // child's jump off and a margin. With 2, 2.5, 3 and 1.2 s the sum is 8.9 s. While the
        // interaction length is in its range, the swing begins within 0.2 s of the end of the
        // child's jump-off wait. The terms are computed above, so this must stay below them.
        spiderWaitDealy = playerJumpDelay2 + activePulleyDealy + pulleyWaitDelay + pulleyMoveDuration + 0.2f;
        cameraController = CameraController.Instance;
        if (cameraController != null)
        {
            cameraController.HorizontalFollowSmoothness = 0.15f;
        }
        StartRoutine(PlayerRoutine());
        StartRoutine(SpiderRoutine());
    }

    /// <summary>
    /// Reads a jump as two legs and ignores further entries; a missing leg counts as 0. Legs of 0.4
    /// and 0.3 s give 0.7 s.
    /// </summary>
    private static float JumpLegs(MoveStructure[] jump) =>
        (jump.Length > 0 ? jump[0].moveDuration : 0f) + (jump.Length > 1 ? jump[1].moveDuration : 0f);

    /// <summary>
    /// The swing and the landing are waited for by their first entry only, and an empty path gives
    /// 0, so the routine goes straight on to the next move.
    /// </summary>
    private static float FirstDuration(MoveStructure[] path) => path.Length > 0 ? path[0].moveDuration : 0f;

    private IEnumerator SpiderRoutine()
    {
        // Cut loose from its parent with its world position kept, so that the parent no longer
        // moves it during the scene.
        spiderMechaTrans?.SetParent(null, keepWorld: true);
        yield return Wait.Seconds(startDelay_spider);
        spiderMechaModel?.CrawlAtSpeed(spiderMoveStructures_1, spiderMoveSpeed);
        yield return Wait.Seconds(spiderMoveDelay);
        spiderMechaModel?.PlayIdle();
        if (spiderMechaModel != null && ropeTarget != null)
        {
            tempRope = spiderMechaModel.ShootHookRope(ropeTarget, ropeMoveDuration, 0f, 0f, -15f, 0f);
        }
        // The 1.3 s on top of the rope's travel time is part of the child's timing:
        // playerStartDelay allows 1 s for the same stretch, and the interaction range rests on the
        // 0.3 s between them.
        yield return Wait.Seconds(ropeMoveDuration + 0.8f + 0.5f);
        // Not waited for: the pulley runs alongside, and spiderWaitDealy is measured from this
        // moment.
        StartRoutine(PulleyRoutine());
        yield return Wait.Seconds(spiderWaitDealy);

        if (fadeSprite != null)
        {
            // The sprite's fade also drives the skeleton's, through OnUpdate, so without
            // fadeSprite the pulley keeps its colour.
            Tween.Fade(fadeSprite, 0f, PulleyFadeDuration).SetEase(Ease.Linear).OnUpdate(CopyPulleyColor);
        }
        tempRope?.Transform.SetParent(null, keepWorld: true);
        spiderMechaModel?.spiderView?.SetTimeScale(1f);
        spiderMechaModel?.HangAlong(spiderMoveStructures_2);
        if (tempRope != null && targetLocal_left != null && spiderMechaTrans != null)
        {
            tempRope.PullTo(targetLocal_left.Position, duration_left, duration_right, spiderMechaTrans);
        }
        spiderMoveDelayInAir = FirstDuration(spiderMoveStructures_2);
        yield return Wait.Seconds(spiderMoveDelayInAir);

        spiderMechaModel?.LandAlong(spiderMoveStructures_3);
        spiderJumpDownDelay = FirstDuration(spiderMoveStructures_3) + 0.5f;
        yield return Wait.Seconds(spiderJumpDownDelay);

        spiderMechaModel?.CrawlAtSpeed(spiderMoveStructures_4, spiderMoveSpeed);
        // Worked out here and not in Start because the mecha's transform is an input, and only
        // after the landing is the mecha where this crawl begins.
        spiderMoveDelay2 = spiderMechaTrans == null ? 0f : TravelTime(spiderMechaTrans, spiderMoveStructures_4, spiderMoveSpeed);
        yield return Wait.Seconds(spiderMoveDelay2);

        spiderMechaModel?.PlayIdle();
        if (tempRope != null)
        {
            tempRope.GameObject.SetActive(false);
            Destroy(tempRope.GameObject);
        }
        yield return Wait.Seconds(0.5f);
        // The question follows the mecha's last crawl by 0.5 s and does not wait for PlayerRoutine
        // to finish.
        levelManager?.ShowQuestion();
    }

    /// <summary>The pulley's skeleton takes the sprite's whole colour as it fades, not only its alpha.</summary>
    private void CopyPulleyColor()
    {
        if (pulleySkeleton != null && fadeSprite != null)
        {
            pulleySkeleton.Color = fadeSprite.Color;
        }
    }

    private IEnumerator PulleyRoutine()
    {
        yield return Wait.Frame;
        pulleyParticle?.Play();
        yield return Wait.Seconds(1f);
        pulleyTrans?.GameObject.SetActive(true);
        // The second already spent on the particles comes off, so the pull animation starts
        // activePulleyDealy after the routine does, give or take a frame.
        yield return Wait.Seconds(activePulleyDealy - 1f);
        if (pulleySkeleton?.AnimationState is { } state)
        {
            state.SetAnimation(0, Pull, false);
            // Queued behind the pull; a mix duration of 0 switches to idle at once instead of
            // blending the two.
            state.AddAnimation(0, Idle, true, 0f).MixDuration = 0f;
        }
        yield return Wait.Seconds(pulleyWaitDelay);

        if (pulleyTrans != null && pulleyEndTrans != null)
        {
            Tween.Move(pulleyTrans, pulleyEndTrans.Position, pulleyMoveDuration).SetEase(Ease.Linear).OnComplete(StopPulley);
        }
        pulleySkeleton?.AnimationState?.SetAnimation(0, Turn, true);
        yield return Wait.Seconds(pulleyMoveDuration * 0.5f);

        // The zoom comes at the halfway point of the ride: for a ride of 3 s, 1.5 s after the
        // pulley sets off.
        CameraZoom(RideZoomZ, 1f);
        if (cameraController != null)
        {
            cameraController.HorizontalFollowSmoothness = 0.15f;
            cameraController.FollowHorizontally = true;
        }
    }

    /// <summary>
    /// Runs when the ride's tween completes. The turn animation loops, so it would go on after the
    /// pulley has stopped; a time scale of 0 freezes it in its current pose without clearing the
    /// track.
    /// </summary>
    private void StopPulley()
    {
        if (pulleySkeleton?.AnimationState is { } state)
        {
            state.TimeScale = 0f;
        }
    }

    private IEnumerator PlayerRoutine()
    {
        playerTrans?.SetParent(null, keepWorld: true);
        yield return Wait.Seconds(playerStartDelay);
        playerModel?.PlayInteract();
        yield return Wait.Seconds(playerInteractionDuration);
        playerModel?.PlayIdle();
        yield return Wait.Seconds(playerIdleDelay);
        // Nothing in this routine moves the child during the ride, so it is carried only by being
        // under playerParent.
        playerTrans?.SetParent(playerParent, keepWorld: true);
        playerModel?.Jump(playerMoveStructures_1);
        yield return Wait.Seconds(playerJumpDealy1);
        SnowField7Content.PlayOnce(pulleySkeleton, Pull2);
        // Counted from the child's landing, not from the start of the ride; the two lead times
        // give 0.4 s to share between waiting before the ride and standing after it.
        yield return Wait.Seconds(pulleyRideLeadIn + pulleyMoveDuration + pulleyRideLeadOut);
        playerModel?.Jump(playerMoveStructures_3);
        yield return Wait.Seconds(playerJumpDelay2);
        playerTrans?.SetParent(null, keepWorld: true);
        playerModel?.MoveTimed(playerMoveStructures_4);
        // MoveTimed is not given a speed, while this wait is derived from playerMoveSpeed. The
        // walk and the idle after it line up only if the path's durations fit that speed, which is
        // why CheckContent passes both to TimedWalk.
        playerMoveDelay2 = playerTrans == null ? 0f : TravelTime(playerTrans, playerMoveStructures_4, playerMoveSpeed);
        yield return Wait.Seconds(playerMoveDelay2);
        playerModel?.PlayIdle();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(spiderMoveStructures_1), spiderMoveStructures_1, problems);
        SnowField7Content.Path(this, nameof(spiderMoveStructures_2), spiderMoveStructures_2, problems);
        SnowField7Content.Path(this, nameof(spiderMoveStructures_3), spiderMoveStructures_3, problems);
        SnowField7Content.Path(this, nameof(spiderMoveStructures_4), spiderMoveStructures_4, problems);
        SnowField7Content.Path(this, nameof(playerMoveStructures_1), playerMoveStructures_1, problems, jump: true);
        SnowField7Content.Path(this, nameof(playerMoveStructures_3), playerMoveStructures_3, problems, jump: true);
        SnowField7Content.TimedWalk(this, nameof(playerMoveStructures_4), playerMoveStructures_4, playerMoveSpeed, problems);
        // The null checks in the routines would let these two pass silently: without pulleyTrans
        // there is no ride, and without playerParent nothing carries the child.
        SnowField7Content.Needs(this, nameof(pulleyTrans), pulleyTrans, problems);
        SnowField7Content.Needs(this, nameof(playerParent), playerParent, problems);
        string name = "node '" + GameObject.Name + "' ";
        if (activePulleyDealy < 1f)
        {
            problems.Add(name + "activePulleyDealy is " + activePulleyDealy + "; the pulley routine waits it less 1 s, so it needs at least 1 s");
        }
        // The child lands on the pulley at t0 + 1 + pID + A + J1 and the ride starts at t0 + 2.8 + A + J1; it
        // jumps off 0.4 s after the ride ends less (1.8 - pID). Only this range keeps the child on for the ride.
        if (playerInteractionDuration < MinInteraction - 1e-4f || playerInteractionDuration > MaxInteraction + 1e-4f)
        {
            problems.Add(name + "playerInteractionDuration is " + playerInteractionDuration + "; the child rides the whole pulley only with " + MinInteraction + " to " + MaxInteraction + " s");
        }
    }
}
