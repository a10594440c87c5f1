/*
 * Plays one timed step of the story with two coroutines. Start parks the boss and launches
 * PlayerRoutine, which runs the camera move, the scan and the wave, then starts BridgeRoutine
 * beside itself and goes on to the card. The two do not wait for each other, so the scene's delays
 * decide whether the bridge is open when the card shows. CheckContent reports missing scene
 * references, which the routines themselves would skip without a word.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The boss is put in its place and the camera pulls back and looks lower; the child scans and sends the wave; the
/// screen opens, the bridge's halves slide apart, and the card comes.
/// </summary>
public class SnowField1Node8 : PerformanceNode, ISnowField1WaveNode
{
    public const float FarZ = -18f;
    public const float ZoomTime = 3f;
    public const float FollowLocalY = -11f;
    public const float FollowTime = 2.6f;
    public const float AfterZoom = 4f;
    public const float SlideTime = 2f;

    private Transform? cameraFollowTrans;
    private Transform? cameraTrans;
    public bool isTest;
    public Transform? playerStartTrans;
    public float playerStartDelay;
    public float playerInteractionDelay;
    public GameObject? elecWave;
    public SkeletonAnimation? screenSkeleton;
    public Transform? bridgeLeft;
    public Transform? bridgeRight;
    public float bridgeLeftTargetX;
    public float bridgeRightTargetX;
    public float otherDelay;
    public Transform? enemyParent;

    public GameObject? ElecWave => elecWave;

    protected override void Start()
    {
        base.Start();
        if (isTest)
        {
            PlaceForTest(playerStartTrans, movePlayer: true, detachFollow: false, null, setsCameraFollow: true);
        }
        cameraTrans = Camera.Main?.Transform;
        cameraFollowTrans = levelManager?.cameraFollowTrans;
        StartRoutine(PlayerRoutine());
        if (bossTrans != null && enemyParent != null)
        {
            // Reparenting keeps the boss where it stands in the world; zeroing the local position
            // is what moves it onto enemyParent's origin.
            bossTrans.SetParent(enemyParent, keepWorld: true);
            bossTrans.LocalPosition = Vector3.Zero;
        }
    }

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        CameraZoom(FarZ, ZoomTime);
        if (cameraFollowTrans != null)
        {
            Tween.LocalMoveY(cameraFollowTrans, FollowLocalY, FollowTime).SetEase(Ease.Linear);
        }
        // Counted from the start of the two camera tweens, not from their end: the zoom takes 3 s
        // and the lowering 2.6 s, so the view has been still for 1 s when the scan begins.
        yield return Wait.Seconds(AfterZoom);

        SnowField1Story.Scan(playerModel);
        yield return Wait.Seconds(1f);

        SnowField1Story.SendWave(elecWave);
        StartRoutine(BridgeRoutine());
        playerModel?.PlayIdle();
        // playerInteractionDelay counts from the scan, and 1 s of it has already passed: a value
        // of 3 leaves 2 s here. A value below 1 would make this wait negative.
        yield return Wait.Seconds(playerInteractionDelay - 1f);

        playerModel?.CloseRadar();
        levelManager?.ShowQuestion(GameObject);
    }

    private IEnumerator BridgeRoutine()
    {
        yield return Wait.Seconds(otherDelay);
        SnowField1Story.Once(screenSkeleton, SnowField1Story.Open);
        // With this pause the halves come to rest otherDelay + 0.5 + 2 s after the wave is sent.
        yield return Wait.Seconds(0.5f);

        if (bridgeLeft != null)
        {
            Tween.LocalMoveX(bridgeLeft, bridgeLeftTargetX, SlideTime).SetEase(Ease.InSine);
        }
        if (bridgeRight != null)
        {
            Tween.LocalMoveX(bridgeRight, bridgeRightTargetX, SlideTime).SetEase(Ease.InSine);
        }
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Wave(this, problems);
        SnowField1Story.Skeleton(this, nameof(screenSkeleton), screenSkeleton, problems, SnowField1Story.Open);
        SnowField1Story.Need(this, nameof(bridgeLeft), bridgeLeft, problems);
        SnowField1Story.Need(this, nameof(bridgeRight), bridgeRight, problems);
        SnowField1Story.Need(this, nameof(enemyParent), enemyParent, problems);
        SnowField1Story.Need(this, "boss", bossModel ?? SnowField1Story.Manager(this)?.bossModel, problems);
    }
}
