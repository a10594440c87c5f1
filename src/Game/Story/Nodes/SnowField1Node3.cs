/*
 * Plays a story beat in which the first half runs on timed waits and the second half hangs on an
 * animation event. Start starts PlayerRoutine, which starts ScreenRoutine once the wave is sent
 * and carries on beside it to close the radar. ScreenRoutine queues the camera's closing
 * animation, and the start of that animation launches SecondWalkRoutine, which starts
 * CameraRoutine. Without a cameraSkeleton the event never comes, so neither do the second walk,
 * the pan and the question.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child walks, scans and sends the wave; the base's screen opens and its camera closes; the child walks on
/// while the camera pans ahead.
/// </summary>
public class SnowField1Node3 : PerformanceNode, ISnowField1WaveNode
{
    public const string Close = "close";
    public const float SecondWalkWait = 1.5f;
    public const float PanTime = 3f;

    private Transform? playerCameraFollow;
    public bool isTest;
    public float playerStartDelay;
    public float playerInteractionDelay;
    public float playerMoveSpeed = 2f;
    public MoveStructure[] playerMoveStructures1 = Array.Empty<MoveStructure>();
    public MoveStructure[] playerMoveStructures2 = Array.Empty<MoveStructure>();
    public GameObject? elecWave;
    public SkeletonAnimation? screenSkeleton;
    public SkeletonAnimation? cameraSkeleton;
    public float otherRoutineDelay;
    public float cameraDelay;
    public Transform? cameraTarget;

    /// <summary>On (the shipped scene): the card comes a beat after the second walk, which the node alone never shows.</summary>
    public bool continueChain;

    public GameObject? ElecWave => elecWave;

    protected override void Start()
    {
        base.Start();
        if (isTest)
        {
            PlaceForTest(null, movePlayer: false, detachFollow: false, null, setsCameraFollow: false);
        }
        playerCameraFollow = playerTrans?.Find(CameraFollowPlayerName);
        StartRoutine(PlayerRoutine());
    }

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        // The call starts the walk and also returns the seconds it takes, so the scan begins on
        // arrival.
        yield return Wait.Seconds(SnowField1Story.Walk(playerModel, playerMoveStructures1, playerMoveSpeed));

        SnowField1Story.Scan(playerModel);
        yield return Wait.Seconds(1f);

        SnowField1Story.SendWave(elecWave);
        StartRoutine(ScreenRoutine());
        playerModel?.PlayIdle();
        // Measured from the scan, of which one second has already passed: a delay of 2.5 leaves
        // 1.5 here. The sum holds from a value of 1 upwards.
        yield return Wait.Seconds(playerInteractionDelay - 1f);

        playerModel?.CloseRadar();
    }

    private IEnumerator ScreenRoutine()
    {
        yield return Wait.Seconds(otherRoutineDelay);
        SnowField1Story.Once(screenSkeleton, SnowField1Story.Open);
        // Queued rather than set, so it follows what the camera's track 0 is playing; its start
        // time therefore depends on that animation.
        TrackEntry? close = cameraSkeleton?.AnimationState?.AddAnimation(0, Close, false, 0f);
        if (close != null)
        {
            close.Start += OnCameraCloseStart;
        }
    }

    private void OnCameraCloseStart(TrackEntry entry) => StartRoutine(SecondWalkRoutine());

    private IEnumerator SecondWalkRoutine()
    {
        yield return Wait.Seconds(SecondWalkWait);
        // PlayerRoutine closes the radar on its own clock and may not have got there yet, so it is
        // closed here too before the child walks.
        playerModel?.CloseRadar();
        float walk = SnowField1Story.Walk(playerModel, playerMoveStructures2, playerMoveSpeed);
        // Started between the walk and its wait, so the pan runs during the walk after cameraDelay
        // and doesn't lengthen it.
        StartRoutine(CameraRoutine());
        yield return Wait.Seconds(walk);

        playerModel?.PlayIdle();
        if (continueChain)
        {
            yield return Wait.Seconds(SnowField1Story.CardBeat);
            levelManager?.ShowQuestion(GameObject);
        }
    }

    private IEnumerator CameraRoutine()
    {
        yield return Wait.Seconds(cameraDelay);
        if (playerCameraFollow == null || cameraTarget == null)
        {
            yield break;
        }
        // Left where it ends: the camera stays ahead of the child.
        playerCameraFollow.SetParent(null, keepWorld: true);
        // X alone is tweened; the point keeps the height it had when it was detached.
        Tween.MoveX(playerCameraFollow, cameraTarget.Position.X, PanTime).SetEase(Ease.Linear);
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Walk(this, nameof(playerMoveStructures1), playerMoveStructures1, problems);
        SnowField1Story.Walk(this, nameof(playerMoveStructures2), playerMoveStructures2, problems);
        SnowField1Story.Wave(this, problems);
        SnowField1Story.Skeleton(this, nameof(screenSkeleton), screenSkeleton, problems, SnowField1Story.Open);
        SnowField1Story.Skeleton(this, nameof(cameraSkeleton), cameraSkeleton, problems, Close);
        SnowField1Story.Need(this, nameof(cameraTarget), cameraTarget, problems);
        PlayerModel? child = SnowField1Story.Child(this);
        if (child != null)
        {
            // CameraRoutine looks for this child object and ends without a pan if it is missing,
            // so the gap is reported here.
            SnowField1Story.Rule(this, child.Transform.Find(CameraFollowPlayerName) != null, "a child without a child \"" + CameraFollowPlayerName + "\"", problems);
        }
    }
}
