/*
 * Hands a scene over from the spider mecha to the child and then to the parked mecha. Start places
 * the boss, freezes the parked mecha and adds up how long the spider's part takes, then starts
 * SpiderRoutine and PlayerRoutine together. PlayerRoutine sits out that sum, since nothing signals
 * the landing, while MechaRoutine is started directly when the climb is over and needs no sum. The
 * question comes at the end of MechaRoutine.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The spider mecha jumps down in front of the scene; the child walks to the parked mecha and climbs in while the
/// camera passes from the child to the mecha, which then wakes and drives to its mark.
/// </summary>
public class SnowField7Node5 : PerformanceNode
{
    public const int SpiderFrontOrder = 1400;

    public Transform? bossStartTrans;
    public float startDelay_spider;
    public float spiderMechaMoveSpeed = 2f;
    public MoveStructure[] spiderMoveStructures = Array.Empty<MoveStructure>();
    public MoveStructure[] spiderJumpStrucures = Array.Empty<MoveStructure>();
    public Transform? spiderParent;
    public float playerMoveSpeed = PlayerModel.DefaultWalkSpeed;
    public MoveStructure[] playerMoveStructures = Array.Empty<MoveStructure>();
    public Transform? playerParent;
    public float playerMoveDuration;
    /// <summary>
    /// Counted from the end of the climb, not from the start of the scene.
    /// </summary>
    public float startDelay_mecha;
    public float mechaMoveSpeed = 4f;
    public MoveStructure[] mechaMoveStructures = Array.Empty<MoveStructure>();

    private CameraController? cameraController;
    private float spiderCrawlTime;
    private float playerStartDelay;
    private float afterSpiderJumpDelay = 0.5f;

    protected override void Start()
    {
        base.Start();
        if (bossTrans != null && bossStartTrans != null)
        {
            bossTrans.Position = bossStartTrans.Position;
        }
        bossModel?.SetFacing(1);
        // Holds the parked mecha still until MechaRoutine sets the scale back to 1.
        mechaModel?.SetTimeScale(0f);
        cameraController = CameraController.Instance;
        spiderCrawlTime = spiderMechaTrans == null ? 0f : TravelTime(spiderMechaTrans, spiderMoveStructures, spiderMechaMoveSpeed);
        // Mirrors the waits in SpiderRoutine and adds 0.5 s. With a crawl of 2 s, a start delay of
        // 1 s, a jump delay of 0.3 s and two legs of 0.4 s, the mecha lands at 4.1 s and the child
        // sets off at 4.6 s. A wait added to SpiderRoutine must be added here as well.
        playerStartDelay = spiderCrawlTime + startDelay_spider + (spiderMechaModel?.jumpDelay ?? 0f)
            + Leg(spiderJumpStrucures, 0) + Leg(spiderJumpStrucures, 1) + afterSpiderJumpDelay;
        StartRoutine(SpiderRoutine());
        StartRoutine(PlayerRoutine());
    }

    /// <summary>
    /// A leg the path does not have takes 0 s, so a short or empty jump path shortens the waits
    /// instead of throwing.
    /// </summary>
    private static float Leg(MoveStructure[] path, int index) => path.Length > index ? path[index].moveDuration : 0f;

    private IEnumerator SpiderRoutine()
    {
        yield return Wait.Seconds(startDelay_spider);
        spiderMechaModel?.CrawlAtSpeed(spiderMoveStructures, spiderMechaMoveSpeed);
        yield return Wait.Seconds(spiderCrawlTime);
        spiderMechaModel?.Jump(spiderJumpStrucures);
        // The apex: from there it falls in front of the scene.
        yield return Wait.Seconds(Leg(spiderJumpStrucures, 0) + (spiderMechaModel?.jumpDelay ?? 0f));
        // Changed at the apex and not at take-off, so the mecha keeps its old drawing order on the
        // way up.
        spiderMechaModel?.SetSortingOrder(SpiderFrontOrder);
        yield return Wait.Seconds(Leg(spiderJumpStrucures, 1));
        spiderMechaTrans?.SetParent(spiderParent, keepWorld: true);
    }

    private IEnumerator PlayerRoutine()
    {
        playerModel?.PlayCommand();
        yield return Wait.Seconds(playerStartDelay);

        playerModel?.WalkPath(playerMoveStructures, playerMoveSpeed);
        // Taken before the routine next yields, while the child is still at the start of the walk.
        // Both halves of the camera's change-over are cut from it: a walk of 4 s gives 2 s to
        // bring the mecha in and 2 s to let the old target go.
        float walkTime = playerTrans == null ? 0f : TravelTime(playerTrans, playerMoveStructures, playerMoveSpeed);
        Transform? mechaFollow = mechaTrans?.Find(MechaModel.CameraFollowName);
        if (cameraController != null && mechaFollow != null)
        {
            // Joins the targets already followed. The removal at index 0 further down counts on an
            // earlier target standing in front of this one.
            cameraController.AddTarget(mechaFollow, 1f, 1f, walkTime * 0.5f, Vector2.Zero);
        }
        yield return Wait.Seconds(walkTime * 0.5f);

        // Whatever the camera followed until now leaves over the second half of the walk.
        cameraController?.RemoveTargetAt(0, walkTime * 0.5f);
        yield return Wait.Seconds(walkTime * 0.5f);

        playerModel?.PlayIdle();
        if (playerTrans != null)
        {
            // Must come before the tween: the local zero it moves to is then the origin of
            // playerParent. Keeping the world position makes the child glide there instead of
            // jumping.
            playerTrans.SetParent(playerParent, keepWorld: true);
            Tween.LocalMove(playerTrans, Vector3.Zero, playerMoveDuration).SetEase(Ease.Linear);
        }
        // The extra 0.2 s lets the climb finish before the mecha stirs.
        yield return Wait.Seconds(playerMoveDuration + 0.2f);

        if (cameraController != null)
        {
            cameraController.HorizontalFollowSmoothness = 0.15f;
        }
        StartRoutine(MechaRoutine());
    }

    private IEnumerator MechaRoutine()
    {
        yield return Wait.Seconds(startDelay_mecha);
        mechaModel?.SetTimeScale(1f);
        // The mecha is animated again for 0.3 s before it starts to move.
        yield return Wait.Seconds(0.3f);
        mechaModel?.MoveAtSpeed(mechaMoveStructures, mechaMoveSpeed);
        yield return Wait.Seconds(mechaTrans == null ? 0f : TravelTime(mechaTrans, mechaMoveStructures, mechaMoveSpeed));
        mechaModel?.PlayIdle();
        yield return Wait.Seconds(0.5f);
        levelManager?.ShowQuestion();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(spiderMoveStructures), spiderMoveStructures, problems);
        SnowField7Content.Path(this, nameof(spiderJumpStrucures), spiderJumpStrucures, problems, jump: true);
        SnowField7Content.Path(this, nameof(playerMoveStructures), playerMoveStructures, problems);
        SnowField7Content.Path(this, nameof(mechaMoveStructures), mechaMoveStructures, problems);
        // With no playerParent the child would be left without a parent, and its climb would take
        // it to the world origin.
        SnowField7Content.Needs(this, nameof(playerParent), playerParent, problems);
    }
}
