/*
 * Four coroutines start together and keep in step only through their waits, all counted from
 * Start: the child's freeing, the spider's escape, the boss at its post and the camera's pan.
 * CameraRoutine leads: at the pan's end it halts both walkers, snaps them to their parents and
 * then sets off the quake and the bridge. The bridge's tween calls OnBridgeDown, which starts the
 * two crossings, and the camera's last tween calls OnCameraArrived, which shows the card.
 * CheckContent works out from the same constants whether the walks fit in before the snap.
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
/// The bubble bursts and frees the spider mecha and the child; the camera pans to the boss at its post, the ground
/// shakes, a bridge drops, and the two cross while the camera goes on to its end mark.
/// </summary>
public class SnowField7Node2 : PerformanceNode
{
    /// <summary>
    /// Equals SpiderBurstDelay + SpiderIdleDelay (1.8 + 2.5), so the child is freed just as the
    /// spider falls idle. Change them together.
    /// </summary>
    public const float PlayerStartDelay = 4.3f;
    /// <summary>
    /// Counted from the end of happyDelay, not from the child's freeing. The child sets off
    /// happyDelay + 4.3 s after Start and the pan begins at happyDelay + 5.3 s, so the child has
    /// walked for 1 s by then.
    /// </summary>
    public const float CameraDelayAfterHappy = 5.3f;
    public const float SpiderBurstDelay = 1.8f;
    public const float SpiderIdleDelay = 2.5f;
    public const float ScreenDelay = 2f;
    public const float QuakeDelay = 3.5f;
    public const float QuakeDuration = 2.5f;
    public const float CameraToEndDuration = 1.5f;
    public const string Open = "open";
    public const string Disappear = "disappear";

    public float startDelay_player;
    public float cameraDelay;
    public float happyDelay;
    public float playerWalkSpeed = PlayerModel.DefaultWalkSpeed;
    public Transform? playerParent;
    public MoveStructure[] playerMoveStructures_1 = Array.Empty<MoveStructure>();
    public Transform? playerTarget1_2;
    public MoveStructure[] playerMoveStructures_2 = Array.Empty<MoveStructure>();
    public Transform? enemyStartTrans;
    public Transform? spiderParent;
    public MoveStructure[] spiderMoveSturctures_1 = Array.Empty<MoveStructure>();
    public MoveStructure[] spiderMoveSturctures_2 = Array.Empty<MoveStructure>();
    public MoveStructure[] spiderMoveSturctures_3 = Array.Empty<MoveStructure>();
    public float spiderMechaWalkSpeed = 2f;
    public AnimationCurve? cameraMoveCurve1;
    public float cameraMoveDuration1;
    public Transform? cameraTargetTrans;
    public Transform? darkSpriteTrans;
    public Transform? bridgeTrans;
    public Transform? bridgeTarget;
    public float bridgeMoveDuration;
    public SkeletonAnimation? screenSkeleton;
    public SkeletonAnimation? bubbleAnim;
    public GameObject? mine;
    public GameObject? bubbleParticle;

    private Transform? cameraTrans;
    private CameraController? cameraController;

    protected override void Start()
    {
        base.Start();
        cameraTrans = Camera.Main?.Transform;
        cameraController = CameraController.Instance;
        // The scene's values of these two are not used: the freeing and the pan keep their own rhythm.
        startDelay_player = PlayerStartDelay;
        // Both delays must be set before the routines start, since those read them in their waits.
        cameraDelay = happyDelay + CameraDelayAfterHappy;
        StartRoutine(PlayerRoutine());
        StartRoutine(BossRoutine());
        StartRoutine(CameraRoutine());
        StartRoutine(SpiderEscapeRoutine());
    }

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(startDelay_player);
        // The new parent changes nothing yet, as the world position is kept; it matters at the
        // pan's end, when the local position is zeroed. With no parent that snap would go to the
        // world's origin.
        playerTrans?.SetParent(playerParent, keepWorld: true);
        playerModel?.SetStuck(false);
        playerModel?.PlayHappy();
        yield return Wait.Seconds(happyDelay);
        playerModel?.WalkPath(playerMoveStructures_1, playerWalkSpeed);
    }

    private IEnumerator BossRoutine()
    {
        bossModel?.StopMove();
        if (bossTrans != null && enemyStartTrans != null)
        {
            // The boss is stopped first and then placed, so that a movement left from before does
            // not carry it off its post. The pan aims at the X of this same mark.
            bossTrans.Position = enemyStartTrans.Position;
        }
        bossModel?.PlayIdle();
        bossModel?.SetFacing(-1);
        // The same sum that CameraRoutine waits in two parts, so the boss acts just as the camera
        // reaches it.
        yield return Wait.Seconds(cameraDelay + cameraMoveDuration1);
        bossModel?.PlayInteract();
        yield return Wait.Seconds(ScreenDelay);
        // The screen opens 2 s after the pan ends, which leaves 1.5 s until the quake at 3.5 s.
        SnowField7Content.PlayOnce(screenSkeleton, Open);
        bossModel?.PlayIdle();
    }

    private IEnumerator CameraRoutine()
    {
        yield return Wait.Seconds(cameraDelay);
        if (cameraTrans != null && enemyStartTrans != null)
        {
            TweenHandle pan = Tween.MoveX(cameraTrans, enemyStartTrans.Position.X, cameraMoveDuration1);
            if (cameraMoveCurve1 != null)
            {
                pan.SetEase(cameraMoveCurve1);
            }
            else
            {
                pan.SetEase(Ease.Linear);
            }
        }
        yield return Wait.Seconds(cameraMoveDuration1);

        // Movement is stopped before the snap, so that a walk still under way cannot pull its
        // walker off the parent again.
        playerModel?.StopMoving();
        spiderMechaModel?.StopMoving();
        // The parents stand where the walks end, so the snap is not seen.
        if (playerTrans != null)
        {
            playerTrans.LocalPosition = Vector3.Zero;
        }
        if (spiderMechaTrans != null)
        {
            spiderMechaTrans.LocalPosition = Vector3.Zero;
        }
        playerModel?.PlayIdle();
        spiderMechaModel?.PlayIdle();
        if (playerTrans != null && playerTarget1_2 != null)
        {
            Transform? first = playerMoveStructures_1.Length > 0 ? playerMoveStructures_1[0].targetTrans : null;
            // Signed on purpose; the content checker keeps the slide's mark to the right of the walk's end.
            float duration = first == null ? 0f : (playerTarget1_2.Position.X - first.Position.X) / playerWalkSpeed;
            // The child slides in its idle pose. The duration is taken from the walk's first
            // waypoint, not from where the child stands: marks at X 3 and 5 with speed 2 give 1 s.
            // The slide runs within the wait for the quake.
            Tween.MoveX(playerTrans, playerTarget1_2.Position.X, duration).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(QuakeDelay);

        if (cameraController != null)
        {
            // This node switches the camera controller on only now, with its own pan over, because
            // the shake goes through it.
            cameraController.HorizontalFollowSmoothness = 1f;
            cameraController.Enabled = true;
            cameraController.Shake(QuakeDuration, new Vector2(1f, 1f), 10, 0.1f, -1f, Vector3.Zero, 0.1f, ignoreTimeScale: false);
        }
        playerModel?.PlayAmazedLoop();
        if (bridgeTrans != null && bridgeTarget != null)
        {
            // OnBridgeDown is reached from this tween alone: without the bridge or its target
            // nobody crosses and the card does not come.
            Tween.MoveY(bridgeTrans, bridgeTarget.Position.Y, bridgeMoveDuration).SetEase(Ease.OutSine).OnComplete(OnBridgeDown);
        }
    }

    private IEnumerator SpiderEscapeRoutine()
    {
        spiderMechaModel?.JumpWithoutTakeoff(spiderMoveSturctures_1);
        // The bubble bursts 1.8 s into the jump; the mine, the particles and the spider's
        // animation all change in the same step.
        yield return Wait.Seconds(SpiderBurstDelay);
        mine?.SetActive(false);
        spiderMechaModel?.PlayDestroy();
        bubbleParticle?.SetActive(true);
        SnowField7Content.PlayOnce(bubbleAnim, Disappear);
        yield return Wait.Seconds(SpiderIdleDelay);
        spiderMechaModel?.PlayIdle();
        // The spider crawls off 4.8 s + happyDelay after Start, half a second behind the child,
        // and so has half a second less before the pan ends.
        yield return Wait.Seconds(happyDelay + 0.5f);
        spiderMechaTrans?.SetParent(spiderParent, keepWorld: true);
        spiderMechaModel?.CrawlAtSpeed(spiderMoveSturctures_2, spiderMechaWalkSpeed);
    }

    private void OnBridgeDown()
    {
        StartRoutine(ExitRoutine());
        StartRoutine(SpiderCrossRoutine());
    }

    private IEnumerator ExitRoutine()
    {
        // Measured before the walk starts, because the time depends on where the child stands now;
        // it covers the way to the first waypoint.
        float travel = playerTrans == null ? 0f : TravelTime(playerTrans, playerMoveStructures_2, playerWalkSpeed);
        playerModel?.WalkPath(playerMoveStructures_2, playerWalkSpeed);
        if (cameraController != null)
        {
            // Horizontal following has to be off before the tween below, or the controller and the
            // tween would both drive the camera's X.
            cameraController.FollowHorizontally = false;
        }
        // Left in the world, the dark sprite stays behind while the camera moves on;
        // OnCameraArrived fetches it back.
        darkSpriteTrans?.SetParent(null, keepWorld: true);
        if (cameraTrans != null && cameraTargetTrans != null)
        {
            // The card follows the camera's arrival after 1.5 s and not the end of the walks: with
            // a travel of 2 s the child would still be walking for 0.5 s when it shows.
            Tween.Move(cameraTrans, cameraTargetTrans.Position, CameraToEndDuration).SetEase(Ease.Linear).OnComplete(OnCameraArrived);
        }
        yield return Wait.Seconds(travel);
        playerModel?.PlayIdle();
    }

    private void OnCameraArrived()
    {
        if (darkSpriteTrans != null && cameraTrans != null)
        {
            darkSpriteTrans.SetParent(cameraTrans, keepWorld: true);
            // Centres the sprite on the camera but keeps its depth: the Z is read after the
            // reparenting, so it is already relative to the camera.
            darkSpriteTrans.LocalPosition = new Vector3(0f, 0f, darkSpriteTrans.LocalPosition.Z);
        }
        levelManager?.ShowQuestion(GameObject);
    }

    private IEnumerator SpiderCrossRoutine()
    {
        // As with the child, the time is measured before the crawl begins to move the spider.
        float travel = spiderMechaTrans == null ? 0f : TravelTime(spiderMechaTrans, spiderMoveSturctures_3, spiderMechaWalkSpeed);
        spiderMechaModel?.CrawlAtSpeed(spiderMoveSturctures_3, spiderMechaWalkSpeed);
        yield return Wait.Seconds(travel);
        spiderMechaModel?.PlayIdle();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(playerMoveStructures_1), playerMoveStructures_1, problems);
        SnowField7Content.Path(this, nameof(playerMoveStructures_2), playerMoveStructures_2, problems);
        SnowField7Content.Path(this, nameof(spiderMoveSturctures_1), spiderMoveSturctures_1, problems, jump: true);
        SnowField7Content.Path(this, nameof(spiderMoveSturctures_2), spiderMoveSturctures_2, problems);
        SnowField7Content.Path(this, nameof(spiderMoveSturctures_3), spiderMoveSturctures_3, problems);
        SnowField7Content.Needs(this, nameof(playerParent), playerParent, problems);
        SnowField7Content.Needs(this, nameof(spiderParent), spiderParent, problems);
        string name = "node '" + GameObject.Name + "' ";
        Transform? first = playerMoveStructures_1.Length > 0 ? playerMoveStructures_1[0]?.targetTrans : null;
        // Marks at the same X are reported as well, since the slide would then last 0 s. When the
        // first waypoint is missing, only the target's presence is judged here; Path reports the
        // waypoint.
        if (playerTarget1_2 == null || (first != null && !(playerTarget1_2.Position.X > first.Position.X)))
        {
            problems.Add(name + "playerTarget1_2 must lie right of the first waypoint of playerMoveStructures_1, or the slide is instant");
        }
        // The snap to the parents' origins at the pan's end is hidden only when the walks have ended by then.
        float playerLimit = CameraDelayAfterHappy - PlayerStartDelay + cameraMoveDuration1;
        // Each limit is the pan's end minus the walker's start; happyDelay is in both and cancels
        // out. With a pan of 2 s the child may take 5.3 - 4.3 + 2 = 3 s and the spider 5.3 - 4.8 +
        // 2 = 2.5 s.
        float spiderLimit = CameraDelayAfterHappy - (SpiderBurstDelay + SpiderIdleDelay + 0.5f) + cameraMoveDuration1;
        WalkWithin(name, nameof(playerMoveStructures_1), playerParent, playerMoveStructures_1, playerWalkSpeed, playerLimit, problems);
        WalkWithin(name, nameof(spiderMoveSturctures_2), spiderParent, spiderMoveSturctures_2, spiderMechaWalkSpeed, spiderLimit, problems);
    }

    /// <summary>
    /// The walk must end within the limit and on the parent, whose origin the walker snaps to when the pan ends.
    /// Where the walker stands when it sets off is the earlier nodes' doing, so only the legs between waypoints count.
    /// </summary>
    private static void WalkWithin(string name, string field, Transform? parent, MoveStructure[] path, float speed, float limit, List<string> problems)
    {
        // Nothing can be timed without a first mark or with a speed that is not above zero, which
        // would also spoil the division below.
        if (path.Length == 0 || path[0]?.targetTrans == null || !(speed > 0f))
        {
            return;
        }
        Vector3 at = path[0].targetTrans!.Position;
        float length = 0f;
        foreach (MoveStructure step in path)
        {
            if (step?.targetTrans == null)
            {
                return;
            }
            // The first step adds 0, as the sum starts at its own mark. Marks at X 0, 3 and 5 give
            // a length of 5, which takes 2.5 s at speed 2.
            length += Vector3.Distance(at, step.targetTrans.Position);
            at = step.targetTrans.Position;
        }
        if (length / speed > limit + 1e-3f)
        {
            problems.Add(name + field + " takes " + (length / speed) + " s, over the " + limit + " s it may before the pan ends");
        }
        // After the loop this is the last waypoint. Only X and Y are compared, so a difference in
        // depth is not reported, and up to 0.05 units are let through.
        if (parent != null && Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(parent.Position.X, parent.Position.Y)) > 0.05f)
        {
            problems.Add(name + field + " ends away from its parent's origin, so the snap there is seen");
        }
    }
}
