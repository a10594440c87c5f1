/*
 * Runs the finale as a chain of coroutines, each starting the next: MechaRoutine covers the shot,
 * the run and the jump, BossRoutine the escape, CarRoutine the chase. The lights go out beside
 * that chain, from the completion callback of the bullet's tween, and bulletCopy is the field that
 * hands the shell from the routine to the callback. Most waits repeat the duration of the movement
 * just started, so a changed duration shifts the steps after it. Missing references are skipped at
 * run time and reported by CheckContent.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The finale: the mecha shoots out the lights, and fire, smoke and sparks break out; it runs and jumps while the
/// camera holds, and the camera comes back to it. The boss jumps into the jeep and drives off, the mecha turns into
/// a car and chases it, and the camera stops at the level's end. No card: the story ends there.
/// </summary>
public class SnowField7Node10 : PerformanceNode
{
    public const string SmokeName = SnowField7Node8.SmokeName;
    public const string FireStart = "huo_hua1";
    public const string FireLoop = "huo_hua2";
    public const string SmokeLoop = "huo_hua4";
    public const int SmokeTrack = 1;

    /// <summary>
    /// The gun's local turn for the shot, 13.7 degrees past RestEuler, to which it returns
    /// afterwards.
    /// </summary>
    public static readonly Vector3 AimEuler = new(0f, 0f, -103.7f);
    public static readonly Vector3 RestEuler = new(0f, 0f, -90f);
    public const float AfterRecoil = 0.075f;
    public const float SmokeDelay = 0.07f;
    public const float GunBackDelay = 0.5f;
    public const float AfterJump = 0.5f;
    public const float ZoomInZ = -10f;
    public const float AfterBossJump = 0.5f;

    public float startDelay_mecha;
    public float rotateGunDuration = 0.5f;
    public float bulletLocalMoveX = 1.2f;
    public float bulletLocalMoveDuration = 0.3f;
    public Transform? bulletTarget;
    public float bulletMoveDuration = 0.6f;
    public GameObject[] turnOffLights = Array.Empty<GameObject>();
    public SkeletonAnimation? fireSkeleton;
    public SkeletonAnimation? flashSkeleton;
    public SkeletonAnimation? smokeSkeleton;
    public float mechaMoveDelay;
    public MoveStructure[] moveStructures = Array.Empty<MoveStructure>();
    public float mechaRunSpeed = 4f;
    public MoveStructure[] jumpMoveStructures = Array.Empty<MoveStructure>();
    public Transform? cameraFollow;
    public Transform? cameraOriginalPos;
    public float cameraMoveDuration = 2f;
    public float bossDelay;
    public MoveStructure[] bossJumpMoveStructures = Array.Empty<MoveStructure>();
    public Jeep? _jeep;
    public float mechaTransferDelay = 1f;
    public MoveStructure[] mechaMoveStructures2 = Array.Empty<MoveStructure>();
    public float mechaMoveSpeed = 6f;
    private Transform? bulletTemplate;
    /// <summary>
    /// Set when the shell is loaded and read again by LightsOut, which runs from a tween callback
    /// outside the routine.
    /// </summary>
    private Transform? bulletCopy;

    /// <summary>The fired copy; for the tests.</summary>
    public Transform? BulletCopy => bulletCopy;

    protected override void Start()
    {
        base.Start();
        StartRoutine(MechaRoutine());
    }

    private IEnumerator MechaRoutine()
    {
        yield return Wait.Seconds(startDelay_mecha);
        mechaModel?.RotateGun(AimEuler, rotateGunDuration);
        yield return Wait.Seconds(rotateGunDuration);

        // The template stays on the gun; LoadShell fires a copy of it. It is read from the
        // manager's mecha, while the gun is moved through this node's own mechaModel.
        bulletTemplate = levelManager?.mechaModel_player?.bullet;
        bulletCopy = SnowField7Content.LoadShell(bulletTemplate, bulletLocalMoveX, bulletLocalMoveDuration);
        yield return Wait.Seconds(bulletLocalMoveDuration);

        mechaModel?.GunRecoil();
        yield return Wait.Seconds(AfterRecoil);

        if (bulletCopy != null)
        {
            // Once out of the gun's hierarchy, the shell is no longer carried along when the gun
            // turns back or the mecha runs.
            bulletCopy.SetParent(null, keepWorld: true);
            if (bulletTarget != null)
            {
                // This tween's completion is the sole trigger for LightsOut. Without a
                // bulletTarget the lights stay on and no fire starts, yet the routine goes on.
                Tween.Move(bulletCopy, bulletTarget.Position, bulletMoveDuration).SetEase(Ease.Linear).OnComplete(OnBulletHit);
            }
        }
        yield return Wait.Seconds(SmokeDelay);

        // The smoke trail is a child of the shell, so it travels with it; it is shown 0.07 s after
        // the shell leaves the gun.
        bulletCopy?.Find(SmokeName)?.GameObject.SetActive(true);
        // With the default durations the gun starts back 0.07 + 0.3 + 0.5 = 0.87 s after the shot,
        // later than the hit at 0.6 s. A bulletMoveDuration above 0.87 would turn the gun back
        // before the lights go out.
        yield return Wait.Seconds(bulletLocalMoveDuration + GunBackDelay);

        mechaModel?.RotateGun(RestEuler, rotateGunDuration);
        // Only this delay separates the gun's turn from the run: if it is shorter than
        // rotateGunDuration, the mecha sets off with the gun still turning.
        yield return Wait.Seconds(mechaMoveDelay);

        mechaModel?.MoveAtSpeed(moveStructures, mechaRunSpeed);
        // TravelTime measures to the first waypoint, so any later ones in moveStructures would
        // still be ahead when the jump starts.
        yield return Wait.Seconds(mechaTrans == null ? 0f : TravelTime(mechaTrans, moveStructures, mechaRunSpeed));

        // Let go of the follow point, so the camera holds its place while the mecha is in the air.
        cameraFollow?.SetParent(null, keepWorld: true);
        mechaModel?.Jump(jumpMoveStructures);
        // Covers the delay before takeoff, the flight itself and a short rest, so that the follow
        // point is attached again only after the landing.
        yield return Wait.Seconds((mechaModel?.jumpDelay ?? 0f) + JumpDuration(jumpMoveStructures) + AfterJump);

        if (cameraFollow != null && mechaTrans != null)
        {
            // Back on the mecha, the follow point will be carried along in the chase. Keeping its
            // world position avoids a jump of the view; the two tweens below then bring it home.
            cameraFollow.SetParent(mechaTrans, keepWorld: true);
            if (cameraOriginalPos != null)
            {
                // The mark is read once, so the tweens aim at a fixed point in the world. They
                // count on the mecha standing still: the car sets off bossDelay, the boss's jump
                // and, by default, 0.5 + 1 s from now, against 2 s for the camera.
                Vector3 home = cameraOriginalPos.Position;
                Tween.MoveX(cameraFollow, home.X, cameraMoveDuration).SetEase(Ease.Linear);
                Tween.MoveY(cameraFollow, home.Y, cameraMoveDuration).SetEase(Ease.Linear);
            }
        }
        CameraZoom(ZoomInZ, cameraMoveDuration);
        // Starts together with the camera's return, not after it; bossDelay is the way to let the
        // view settle first.
        StartRoutine(BossRoutine());
    }

    private void OnBulletHit() => LightsOut();

    private void LightsOut()
    {
        if (bulletCopy != null)
        {
            // Burst leaves a copy of the shell's first child in the world, so the explosion
            // outlives the hidden shell.
            SnowField7Content.Burst(bulletCopy);
        }
        foreach (GameObject light in turnOffLights)
        {
            light?.SetActive(false);
        }
        Burn(fireSkeleton);
        if (smokeSkeleton != null)
        {
            smokeSkeleton.GameObject.SetActive(true);
            // The smoke has no flare-up: it loops from the start, and on track 1, where the two
            // burning skeletons use track 0.
            smokeSkeleton.AnimationState?.SetAnimation(SmokeTrack, SmokeLoop, true);
        }
        Burn(flashSkeleton);
    }

    /// <summary>Shown, it flares up once and then keeps burning.</summary>
    private static void Burn(SkeletonAnimation? skeleton)
    {
        if (skeleton == null)
        {
            return;
        }
        skeleton.GameObject.SetActive(true);
        if (skeleton.AnimationState is { } state)
        {
            state.SetAnimation(0, FireStart, false);
            // Queued behind the flare-up on the same track; setting it instead of adding it would
            // cut the flare-up off.
            state.AddAnimation(0, FireLoop, true, 0f);
        }
    }

    private IEnumerator BossRoutine()
    {
        yield return Wait.Seconds(bossDelay);
        bossModel?.Jump(bossJumpMoveStructures);
        yield return Wait.Seconds((bossModel?.jumpDelay ?? 0f) + JumpDuration(bossJumpMoveStructures));

        // Hiding the boss at the very moment of landing, as the jeep starts, makes it look as if
        // it had got in.
        bossModel?.GameObject.SetActive(false);
        _jeep?.StartMove();
        yield return Wait.Seconds(AfterBossJump);

        StartRoutine(CarRoutine());
    }

    private IEnumerator CarRoutine()
    {
        mechaModel?.ChangeState(MechaState.Car);
        // Gives the change into a car its time before the drive begins.
        yield return Wait.Seconds(mechaTransferDelay);

        mechaModel?.MoveAtSpeed(mechaMoveStructures2, mechaMoveSpeed);
        // The last step of the chain: nothing waits for the drive to end.
        levelManager?.StartCameraLimitWatch();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(moveStructures), moveStructures, problems);
        SnowField7Content.Path(this, nameof(jumpMoveStructures), jumpMoveStructures, problems, jump: true);
        SnowField7Content.Path(this, nameof(bossJumpMoveStructures), bossJumpMoveStructures, problems, jump: true);
        SnowField7Content.Path(this, nameof(mechaMoveStructures2), mechaMoveStructures2, problems);
        SnowField7Content.Needs(this, nameof(bulletTarget), bulletTarget, problems);
        SnowField7Content.Needs(this, nameof(cameraOriginalPos), cameraOriginalPos, problems);
        SnowField7Content.Needs(this, nameof(_jeep), _jeep, problems);
        // LightsOut would pass over a gap in silence, so an empty slot is reported here.
        if (turnOffLights.Length == 0 || Array.IndexOf(turnOffLights, null) >= 0)
        {
            problems.Add("node '" + GameObject.Name + "' turnOffLights is empty or has a gap");
        }
        string[] fire = { FireStart, FireLoop };
        StoryContentChecker.Skeleton("node '" + GameObject.Name + "' fireSkeleton", fireSkeleton, fire, problems);
        StoryContentChecker.Skeleton("node '" + GameObject.Name + "' flashSkeleton", flashSkeleton, fire, problems);
        StoryContentChecker.Skeleton("node '" + GameObject.Name + "' smokeSkeleton", smokeSkeleton, new[] { SmokeLoop }, problems);
        foreach (SkeletonAnimation? effect in new[] { fireSkeleton, flashSkeleton, smokeSkeleton })
        {
            // LightsOut is what shows these effects, so one that is active beforehand would give
            // the fire away.
            if (effect != null && effect.GameObject.ActiveSelf)
            {
                problems.Add("node '" + GameObject.Name + "' effect '" + effect.GameObject.Name + "' is shown before the lights go out");
            }
        }

        BaseLevelManager? manager = levelManager ?? BaseLevelManager.Find();
        MechaModel? mecha = mechaModel ?? manager?.mechaModel_player;
        Transform? follow = mecha?.Transform.Find(MechaModel.CameraFollowName);
        // MechaRoutine detaches this point and later hangs it on the mecha again, so it has to be
        // the very child that bears the follow name. When no mecha is found, this is reported too.
        if (cameraFollow == null || cameraFollow != follow)
        {
            problems.Add("node '" + GameObject.Name + "' cameraFollow is not the mecha's child \"" + MechaModel.CameraFollowName + "\"");
        }
        SnowField7Content.Needs(this, "boss", bossModel ?? manager?.bossModel, problems);
        SnowField7PropContent.MechaBullet(this, mecha, problems);
    }
}
