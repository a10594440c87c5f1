/*
 * Plays a story beat on fixed waits. Start starts PlayerRoutine, which hands over to ScreenRoutine
 * after the scan, and that starts BossRoutine beside itself as the chain is pulled back. From that
 * moment the two keep separate clocks that are meant to agree: the chain runs from 2.5 to 6.5 s,
 * the boss doubts at 2.5, interacts at 4, works the switches at 5.5 and the question comes at 6.5.
 * A wait changed in one routine needs its counterpart in the other checked.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child scans and sends the wave; the screen opens, the camera pulls back, the chain comes back and runs while
/// the bridge and the gear turn; the boss doubts, works its switches, and the card comes.
/// </summary>
public class SnowField1Node4 : PerformanceNode, ISnowField1WaveNode
{
    public const float FarZ = -14f;
    public const float ZoomTime = 2.5f;
    public const float FollowY = -0.35f;
    public const float FollowTime = 2f;
    public const float TurnTime = 4f;
    /// <summary>
    /// Shared by the bridge and the gear as the local rotation to end at, not as an amount to add.
    /// </summary>
    public static readonly Vector3 TurnedEuler = new(0f, 0f, -45f);

    public const string Idle1 = "idle1";
    public const float Idle1Mix = 0.75f;
    public const string Pull = "pull";
    public const string Ignition = "ignition";

    private Transform? cameraTrans;
    public float playerStartDelay;
    public GameObject? elecWave;
    public float otherRoutineDelay;
    public SkeletonAnimation? screenSkeleton;
    public SnowFieldNight1Chain? chain;
    public Transform? bridgeTrans;
    public Transform? gearTrans;
    public SkeletonAnimation? switchAnim;
    public SkeletonAnimation? switchAnim2;
    public bool isTest;
    public Transform? playerStartTrans;
    public Transform? cameraFollowTarget;
    /// <summary>
    /// Start overwrites this with the level manager's follow point, so a value set beforehand is
    /// lost.
    /// </summary>
    public Transform? cameraFollowTrans;

    public GameObject? ElecWave => elecWave;

    protected override void Start()
    {
        base.Start();
        if (isTest)
        {
            PlaceForTest(playerStartTrans, movePlayer: true, detachFollow: true, cameraFollowTarget, setsCameraFollow: true);
        }
        cameraTrans = Camera.Main?.Transform;
        cameraFollowTrans = levelManager?.cameraFollowTrans;
        StartRoutine(PlayerRoutine());
    }

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        SnowField1Story.Scan(playerModel);
        yield return Wait.Seconds(1f);

        SnowField1Story.SendWave(elecWave);
        playerModel?.PlayIdle();
        yield return Wait.Seconds(1f);

        playerModel?.CloseRadar();
        // Comes two seconds after the scan, so the screen opens at 2 s plus otherRoutineDelay.
        StartRoutine(ScreenRoutine());
    }

    private IEnumerator ScreenRoutine()
    {
        yield return Wait.Seconds(otherRoutineDelay);
        SnowField1Story.Once(screenSkeleton, SnowField1Story.Open);
        CameraZoom(FarZ, ZoomTime);
        if (cameraFollowTrans != null)
        {
            // Runs together with the zoom and ends half a second before it, at 2 s against 2.5.
            Tween.MoveY(cameraFollowTrans, FollowY, FollowTime).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(0.5f);

        chain?.PullBack();
        StartRoutine(BossRoutine());
        // Gives the chain its time to come back before its tweens are switched on, and matches the
        // first wait in BossRoutine.
        yield return Wait.Seconds(2.5f);

        chain?.SetTweensEnabled(true);
        if (bridgeTrans != null)
        {
            Tween.LocalRotate(bridgeTrans, TurnedEuler, TurnTime).SetEase(Ease.Linear);
        }
        if (gearTrans != null)
        {
            Tween.LocalRotate(gearTrans, TurnedEuler, TurnTime).SetEase(Ease.Linear);
        }
        // The same TurnTime drives both rotations and this wait, so the chain stops as the bridge
        // and the gear come to rest. The wait runs even if either is missing.
        yield return Wait.Seconds(TurnTime);

        chain?.SetTweensEnabled(false);
    }

    private IEnumerator BossRoutine()
    {
        yield return Wait.Seconds(2.5f);
        bossModel?.Doubt();
        yield return Wait.Seconds(1.5f);

        bossModel?.PlayInteract();
        yield return Wait.Seconds(1.5f);

        bossModel?.PlayIdle();
        SnowField1Story.Once(switchAnim, Pull);
        SnowField1Story.Once(switchAnim2, Ignition);
        // The screen played its opening earlier; this replaces it, and the longer mix set below
        // blends the two poses over 0.75 s. A null entry means there is nothing to blend.
        TrackEntry? idle = SnowField1Story.Once(screenSkeleton, Idle1);
        if (idle != null)
        {
            idle.MixDuration = Idle1Mix;
        }
        yield return Wait.Seconds(1f);

        // Falls at the same time as the chain's stop in ScreenRoutine: 2.5 + 1.5 + 1.5 + 1 equals
        // 2.5 + 4.
        levelManager?.ShowQuestion(GameObject);
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Wave(this, problems);
        SnowField1Story.Chain(this, chain, problems);
        SnowField1Story.Skeleton(this, nameof(screenSkeleton), screenSkeleton, problems, SnowField1Story.Open, Idle1);
        SnowField1Story.Skeleton(this, nameof(switchAnim), switchAnim, problems, Pull);
        SnowField1Story.Skeleton(this, nameof(switchAnim2), switchAnim2, problems, Ignition);
        SnowField1Story.Need(this, nameof(bridgeTrans), bridgeTrans, problems);
        SnowField1Story.Need(this, nameof(gearTrans), gearTrans, problems);
        // Takes the manager's boss when the node has none of its own yet.
        SnowField1Story.Need(this, "boss", bossModel ?? SnowField1Story.Manager(this)?.bossModel, problems);
    }
}
