/*
 * Runs a door scene on a timetable fixed in Start. Each of the three coroutines first waits out
 * its own offset from the start of the scene, and the offsets build on one another: the door's on
 * the child's walk and scan, the mecha's on the door's. No routine checks on another, so a wait
 * changed inside one has to be changed in the sums too. DoorRoutine also switches the camera
 * controller off for the shake, and ResumeCameraFollow switches it back on. SpiderRoutine ends the
 * scene with the question.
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
/// The child scans a door and sends its wave; a screen opens, the door rises while the ground shakes, the child
/// walks through and the spider mecha crawls after it.
/// </summary>
public class SnowField7Node4 : PerformanceNode
{
    public const string Open = "open";
    public const float ShakeDuration = 1.5f;

    public float startDelay_player;
    public float playerMoveSpeed = PlayerModel.DefaultWalkSpeed;
    public MoveStructure[] playerMoveStructures_1 = Array.Empty<MoveStructure>();
    public MoveStructure[] playerMoveStructures_2 = Array.Empty<MoveStructure>();
    public float playerInteractionDelay;
    public GameObject? elecWave;
    public SkeletonAnimation? sceneSkeleton;
    public Transform? doorTrans;
    public Transform? doorTarget;
    public float doorStartDelay;
    public float doorMoveDuration;
    public float spiderMoveSpeed = 2f;
    public MoveStructure[] spiderMoveStructures_1 = Array.Empty<MoveStructure>();

    private CameraController? cameraController;
    private float playerWalkTime1;
    private float playerWalkTime2;
    private float doorRoutineDelay;
    private float spiderStartDelay;
    private float spiderCrawlTime;
    private int spiderSortingOrder = 1900;
    private float afterDoorDelay = 1f;
    private float spiderAfterPlayerDelay = 0.5f;

    protected override void Start()
    {
        base.Start();
        cameraController = CameraController.Instance;
        playerWalkTime1 = playerTrans == null ? 0f : TravelTime(playerTrans, playerMoveStructures_1, playerMoveSpeed);
        Transform? walk1 = First(playerMoveStructures_1);
        Transform? walk2 = First(playerMoveStructures_2);
        // The child is not yet at the start of its second walk, so the distance is taken between
        // the first targets of the two paths. Later entries do not count, and a missing target
        // gives 0.
        playerWalkTime2 = walk1 == null || walk2 == null ? 0f : TravelTime(Vector3.Distance(walk2.Position, walk1.Position), playerMoveSpeed);
        // The moment PlayerRoutine closes the radar. With a start delay of 0.5 s, a walk of 2 s
        // and a scan of 3 s it is 5.5 s.
        doorRoutineDelay = startDelay_player + playerWalkTime1 + playerInteractionDelay;
        // Continues the sum to 0.5 s after the child sets off through the door. From 5.5 s, with a
        // door delay of 1 s and a rise of 2 s, the child leaves at 9.5 s and the mecha at 10 s.
        spiderStartDelay = doorRoutineDelay + doorStartDelay + doorMoveDuration + afterDoorDelay + spiderAfterPlayerDelay;
        spiderCrawlTime = spiderMechaTrans == null ? 0f : TravelTime(spiderMechaTrans, spiderMoveStructures_1, spiderMoveSpeed);
        StartRoutine(PlayerRoutine());
        StartRoutine(DoorRoutine());
        StartRoutine(SpiderRoutine());
    }

    /// <summary>
    /// Gives null for an empty path as well as for an entry without a target, so the caller has one
    /// case to test.
    /// </summary>
    private static Transform? First(MoveStructure[] path) => path.Length > 0 ? path[0].targetTrans : null;

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(startDelay_player);
        playerModel?.MoveTimed(playerMoveStructures_1);
        yield return Wait.Seconds(playerWalkTime1);
        playerModel?.PlayInteract();
        playerModel?.OpenRadar();
        yield return Wait.Seconds(1f);
        elecWave?.SetActive(true);
        // The wave comes 1 s into the scan, and this waits for the rest. The scan lasts as long as
        // doorRoutineDelay assumes only if playerInteractionDelay is at least 1 s.
        yield return Wait.Seconds(playerInteractionDelay - 1f);
        playerModel?.CloseRadar();
        playerModel?.PlayIdle();
        // Repeats the door's part of spiderStartDelay, all but the last 0.5 s, so the child stays
        // ahead of the mecha.
        yield return Wait.Seconds(doorStartDelay + doorMoveDuration + afterDoorDelay);
        playerModel?.MoveTimed(playerMoveStructures_2);
        yield return Wait.Seconds(playerWalkTime2);
        playerModel?.PlayIdle();
    }

    private IEnumerator DoorRoutine()
    {
        // Starts as the child closes its radar.
        yield return Wait.Seconds(doorRoutineDelay);
        SnowField7Content.PlayOnce(sceneSkeleton, Open);
        yield return Wait.Seconds(doorStartDelay);
        Transform? door = doorTrans?.Parent;
        if (door != null && doorTarget != null)
        {
            // The parent of doorTrans is moved, so everything under it rises too, and only in Y.
            // It stops at the world height of doorTarget.
            Tween.MoveY(door, doorTarget.Position.Y, doorMoveDuration).SetEase(Ease.Linear);
        }
        if (cameraController != null)
        {
            // The controller is off during the shake so that its following does not compete for
            // the camera's position.
            cameraController.Enabled = false;
        }
        Transform? camera = Camera.Main?.Transform;
        if (camera != null)
        {
            // The strength in Z is 0, which leaves the camera's depth, and so the zoom, alone. The
            // shake starts with the door but lasts ShakeDuration, whatever doorMoveDuration is.
            Tween.ShakePosition(camera, ShakeDuration, new Vector3(1.5f, 1.5f, 0f), 20, 90f, snapping: false, fadeOut: true).OnComplete(ResumeCameraFollow);
        }
        else
        {
            // With no camera there is no tween to call back, and the controller would stay off.
            ResumeCameraFollow();
        }
    }

    private void ResumeCameraFollow()
    {
        if (cameraController != null)
        {
            cameraController.Enabled = true;
        }
    }

    private IEnumerator SpiderRoutine()
    {
        yield return Wait.Seconds(spiderStartDelay);
        spiderMechaModel?.SetSortingOrder(spiderSortingOrder);
        spiderMechaModel?.CrawlAtSpeed(spiderMoveStructures_1, spiderMoveSpeed);
        yield return Wait.Seconds(spiderCrawlTime);
        spiderMechaModel?.PlayIdle();
        yield return Wait.Seconds(0.5f);
        // Timed by the mecha's crawl alone; playerWalkTime2 is not part of the wait.
        levelManager?.ShowQuestion();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.TimedWalk(this, nameof(playerMoveStructures_1), playerMoveStructures_1, playerMoveSpeed, problems);
        // Both walks go through MoveTimed but are waited for by playerMoveSpeed, so each path is
        // checked against that speed.
        SnowField7Content.TimedWalk(this, nameof(playerMoveStructures_2), playerMoveStructures_2, playerMoveSpeed, problems);
        SnowField7Content.Path(this, nameof(spiderMoveStructures_1), spiderMoveStructures_1, problems);
        SnowField7Content.OwnWave(this, elecWave, problems);
        if (doorTrans == null || doorTrans.Parent == null)
        {
            problems.Add("node '" + GameObject.Name + "' doorTrans needs a parent: the parent is what rises");
        }
    }
}
