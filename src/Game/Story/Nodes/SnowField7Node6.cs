/*
 * Runs a scene on two tracks that start together. MainRoutine goes by the clock: scan, a fixed
 * wait, the mecha's drive, the camera pan and the question. BoxRoutine waits for the scan to end
 * and then goes by events: the end of the box's animation throws the bomb, its landing starts the
 * collect animation, and the end of that hides it. The tracks never meet, so the mecha drives off
 * and the question appears even if the box or the bomb is missing, and BoxAndCollectTime has to
 * cover what the events take.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child scans a box, which throws it a bomb in an arc; the mecha collects it and drives off while the camera
/// pans on in two legs and zooms out.
/// </summary>
public class SnowField7Node6 : PerformanceNode
{
    public const string Open = "open";
    public const string Idle = "idle";
    public const string End = "end";
    public const string DarkMaskName = "DarkMask";
    public const float ZoomOutZ = -20f;
    public const float ZoomDuration = 2f;

    /// <summary>What the main routine waits after the radar closes besides the bomb's flight: the box and the collect animation.</summary>
    public const float BoxAndCollectTime = 2.5f + 1.7f;

    public float startDelay_player;
    public float playerInteractionDelay;
    public GameObject? elecWave;
    public SkeletonAnimation? boxSkeleton;
    public Transform? bombTrans;
    public Transform? bombTarget1;
    public Transform? bombTarget2;
    public float moveDuration1;
    public float moveDuration2;
    public SkeletonAnimation? collectAnim;
    public float mechaMoveSpeed = 4f;
    public MoveStructure[] mechaMoveStructures = Array.Empty<MoveStructure>();
    public Transform? cameraTargetPos1;
    public Transform? cameraTargetPos2;
    public float cameraMoveDuration1;
    public float cameraMoveDuration2;

    private Transform? cameraTrans;

    protected override void Start()
    {
        base.Start();
        // Replaces whatever the scene holds with the mecha's own animation, or with null if there
        // is none; CheckContent therefore looks at the mecha and not at this field.
        collectAnim = mechaModel?.collectAnim?.Get<SkeletonAnimation>();
        cameraTrans = Camera.Main?.Transform;
        StartRoutine(MainRoutine());
        StartRoutine(BoxRoutine());
    }

    private IEnumerator MainRoutine()
    {
        yield return Wait.Seconds(startDelay_player);
        playerModel?.PlayInteract();
        playerModel?.OpenRadar();
        yield return Wait.Seconds(1f);
        elecWave?.SetActive(true);
        // The rest of the scan after the wave. The radar closes as BoxRoutine starts only if
        // playerInteractionDelay is at least 1 s.
        yield return Wait.Seconds(playerInteractionDelay - 1f);
        playerModel?.PlayIdle();
        playerModel?.CloseRadar();
        // Not the box's own animation: the mecha sets off on this count however long "open" lasts.
        yield return Wait.Seconds(moveDuration1 + moveDuration2 + BoxAndCollectTime);

        mechaModel?.MoveAtSpeed(mechaMoveStructures, mechaMoveSpeed);
        float drive = mechaTrans == null ? 0f : TravelTime(mechaTrans, mechaMoveStructures, mechaMoveSpeed);
        // The drive is split in two so that the camera moves off at its midpoint: with a drive of
        // 4 s, 2 s after the mecha starts.
        yield return Wait.Seconds(drive * 0.5f);

        CameraController? controller = CameraController.Instance;
        if (controller != null)
        {
            // Horizontal following would pull against the pan below, which tweens the camera's X.
            controller.FollowHorizontally = false;
        }
        if (cameraTrans != null)
        {
            // Taken off the camera first, so the mask stays where it is in the world while the
            // camera moves on.
            cameraTrans.Find(DarkMaskName)?.SetParent(null, keepWorld: true);
            if (cameraTargetPos1 != null)
            {
                Tween.MoveX(cameraTrans, cameraTargetPos1.Position.X, cameraMoveDuration1).SetEase(Ease.Linear);
            }
            if (cameraTargetPos2 != null)
            {
                // The second leg starts 1 s after the first ends. With legs of 2 and 3 s it runs
                // from 3 to 6 s after the pan begins. The question comes half a drive plus 4 s
                // after that same moment, so the pan is over by then only if both legs and the
                // pause fit.
                Tween.MoveX(cameraTrans, cameraTargetPos2.Position.X, cameraMoveDuration2).SetEase(Ease.Linear).SetDelay(cameraMoveDuration1 + 1f);
            }
        }
        CameraZoom(ZoomOutZ, ZoomDuration);
        yield return Wait.Seconds(drive * 0.5f);

        mechaModel?.PlayIdle();
        yield return Wait.Seconds(4f);
        levelManager?.ShowQuestion();
    }

    private IEnumerator BoxRoutine()
    {
        // Starts as the child closes its radar.
        yield return Wait.Seconds(startDelay_player + playerInteractionDelay);
        TrackEntry? open = SnowField7Content.PlayOnce(boxSkeleton, Open);
        // PlayOnce can return null, and then nothing throws the bomb.
        if (open != null)
        {
            open.Complete += ThrowBomb;
        }
    }

    private void ThrowBomb(TrackEntry entry)
    {
        // Complete is raised at each end of the animation, so the handler takes itself off to
        // throw the bomb once.
        entry.Complete -= ThrowBomb;
        if (bombTrans == null || bombTarget1 == null || bombTarget2 == null)
        {
            return;
        }
        // X runs evenly over the whole flight while Y is split into two tweens. The rise slows to
        // a stop and the fall starts from rest, which joins them into a smooth arc. With 0.5 s
        // each, the bomb is at its highest halfway across.
        Tween.MoveX(bombTrans, bombTarget2.Position.X, moveDuration1 + moveDuration2).SetEase(Ease.Linear);
        Tween.MoveY(bombTrans, bombTarget1.Position.Y, moveDuration1).SetEase(Ease.OutSine);
        // The fall reads its start when its delay ends, at the top of the arc.
        Tween.MoveY(bombTrans, bombTarget2.Position.Y, moveDuration2).SetEase(Ease.InSine).SetDelay(moveDuration1).OnComplete(OnBombLanded);
    }

    private void OnBombLanded()
    {
        // The bomb vanishes in the same step that starts the collect animation, which takes its
        // place.
        bombTrans?.GameObject.SetActive(false);
        StartRoutine(CollectRoutine());
        playerModel?.PlayHappy();
    }

    private IEnumerator CollectRoutine()
    {
        collectAnim?.GameObject.SetActive(true);
        // Gives the object just switched on a frame to come up before its AnimationState is read.
        yield return Wait.Frame;
        if (collectAnim?.AnimationState is { } state)
        {
            state.SetAnimation(0, Idle, false);
            state.AddAnimation(0, Idle, false, 0f);
            // Only the last of the three queued animations carries the handler, so the object
            // stays visible through both rounds of idle and the end.
            state.AddAnimation(0, End, false, 0f).Complete += HideCollectAnim;
        }
    }

    private void HideCollectAnim(TrackEntry entry)
    {
        entry.Complete -= HideCollectAnim;
        collectAnim?.GameObject.SetActive(false);
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(mechaMoveStructures), mechaMoveStructures, problems);
        SnowField7Content.OwnWave(this, elecWave, problems);
        SnowField7Content.Needs(this, nameof(bombTrans), bombTrans, problems);
        SnowField7Content.Needs(this, nameof(boxSkeleton), boxSkeleton, problems);
        // The check does not count on levelManager or mechaModel being set: it falls back to
        // searching for the manager and taking the mecha from it.
        BaseLevelManager? manager = levelManager ?? BaseLevelManager.Find();
        MechaModel? mecha = mechaModel ?? manager?.mechaModel_player;
        StoryContentChecker.Skeleton("the mecha's \"" + MechaModel.CollectAnimName + "\"", mecha?.collectAnim?.Get<SkeletonAnimation>(), new[] { Idle, End }, problems);
    }
}
