using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child scans and sends the wave; the screen opens, a switch ignites and the chain runs while the bridge turns
/// back level; the child walks on and the camera closes in on it again.
/// </summary>
public class SnowField1Node5 : PerformanceNode, ISnowField1WaveNode, IUpdate
{
    public const string Ignition2 = "ignition2";
    public const float NearZ = -10f;
    public const float ZoomTime = 2.5f;
    public const float LevelTime = 3f;

    /// <summary>Squared distance below which the gliding follow point snaps home.</summary>
    public const float SettleSquared = 0.001f;

    private Transform? cameraTrans;
    private Transform? cameraFollowTrans;
    private bool followReturning;
    public float playerStartDelay;
    public GameObject? elecWave;
    public SkeletonAnimation? screenSkeleton;
    public SnowFieldNight1Chain? chain;
    public Transform? bridgeTrans;
    public SkeletonAnimation? switchAnim2;
    public float playerMoveSpeed = 2f;
    public MoveStructure[] playerMoveStructures = Array.Empty<MoveStructure>();

    /// <summary>The share of the remaining way the follow point covers each frame, in (0, 1].</summary>
    public float cameraMoveSpeed = 0.1f;

    /// <summary>On (the shipped scene): the card comes a beat after the walk, which the node alone never shows.</summary>
    public bool continueChain;

    public GameObject? ElecWave => elecWave;

    public bool FollowReturning => followReturning;

    protected override void Start()
    {
        base.Start();
        cameraTrans = Camera.Main?.Transform;
        cameraFollowTrans = levelManager?.cameraFollowTrans;
        StartRoutine(MainRoutine());
    }

    private IEnumerator MainRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        SnowField1Story.Scan(playerModel);
        yield return Wait.Seconds(1f);

        SnowField1Story.SendWave(elecWave);
        playerModel?.PlayIdle();
        yield return Wait.Seconds(1.5f);

        SnowField1Story.Once(screenSkeleton, SnowField1Story.Open);
        yield return Wait.Seconds(1.5f);

        playerModel?.CloseRadar();
        SnowField1Story.Once(switchAnim2, Ignition2);
        yield return Wait.Seconds(0.5f);

        chain?.SetTweensEnabled(true);
        if (bridgeTrans != null)
        {
            Tween.Rotate(bridgeTrans, Vector3.Zero, LevelTime).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(LevelTime);

        chain?.SetTweensEnabled(false);
        SnowField1Story.Walk(playerModel, playerMoveStructures, playerMoveSpeed);
        yield return Wait.Seconds(2f);

        CameraZoom(NearZ, ZoomTime);
        if (cameraFollowTrans != null && playerTrans != null)
        {
            cameraFollowTrans.SetParent(playerTrans, keepWorld: true);
            followReturning = true;
        }
        yield return Wait.Seconds(playerTrans != null ? TravelTime(playerTrans, playerMoveStructures, playerMoveSpeed) : 0f);

        playerModel?.PlayIdle();
        if (continueChain)
        {
            yield return Wait.Seconds(SnowField1Story.CardBeat);
            levelManager?.ShowQuestion(GameObject);
        }
    }

    // A fixed share per frame, not scaled by the frame time: the game runs at 60 frames a second everywhere.
    public void Update()
    {
        if (!followReturning || cameraFollowTrans == null)
        {
            return;
        }
        Vector3 local = Vector3.Lerp(cameraFollowTrans.LocalPosition, Vector3.Zero, cameraMoveSpeed);
        cameraFollowTrans.LocalPosition = local;
        float squared = local.LengthSquared();
        if (squared < SettleSquared)
        {
            App.Log(local + "  " + squared);
            cameraFollowTrans.LocalPosition = Vector3.Zero;
            followReturning = false;
        }
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Walk(this, nameof(playerMoveStructures), playerMoveStructures, problems);
        SnowField1Story.Wave(this, problems);
        SnowField1Story.Chain(this, chain, problems);
        SnowField1Story.Skeleton(this, nameof(screenSkeleton), screenSkeleton, problems, SnowField1Story.Open);
        SnowField1Story.Skeleton(this, nameof(switchAnim2), switchAnim2, problems, Ignition2);
        SnowField1Story.Need(this, nameof(bridgeTrans), bridgeTrans, problems);
        SnowField1Story.Rule(this, cameraMoveSpeed > 0f && cameraMoveSpeed <= 1f, "cameraMoveSpeed " + cameraMoveSpeed + ", not within (0, 1]", problems);
    }
}
