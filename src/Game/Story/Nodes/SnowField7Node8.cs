using System.Collections;
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The mecha aims, a shell slides out of its gun and flies at the target; on impact it bursts with a camera
/// shake and smoke, the gun goes back down, the camera lets the turret go and the card comes.
/// </summary>
public class SnowField7Node8 : PerformanceNode
{
    public const string SmokeName = "Smoke";
    public static readonly Vector3 AimEuler = new(0f, 0f, -52f);
    public static readonly Vector3 RestEuler = new(0f, 0f, -90f);
    public const float AfterRecoil = 0.075f;
    public const float SmokeDelay = 0.05f;
    public const float GunBackDelay = 0.5f;
    public const float ShakeDuration = 1.5f;
    public const float TurretLeaveDelay = 1f;
    public const float TurretBlendOut = 1.5f;
    public const float CardDelay = 2f;

    public float startDelay_mecha;
    public float rotateGunDuration = 0.5f;
    public float bulletLocalMoveX = 1.2f;
    public float bulletLocalMoveDuration = 0.3f;
    public Transform? bulletTarget;
    public float bulletMoveDuration = 0.6f;
    public ParticleSystem? explodeParticle;
    public GameObject[] brokenSomkes = Array.Empty<GameObject>();

    /// <summary>The turret target that node 7 left on the camera.</summary>
    public Transform? cameraFollowTarget_turret;
    private Transform? bulletTemplate;
    private Transform? bulletCopy;

    /// <summary>The fired copy; for the tests.</summary>
    public Transform? BulletCopy => bulletCopy;

    protected override void Start()
    {
        base.Start();
        StartRoutine(MainRoutine());
    }

    private IEnumerator MainRoutine()
    {
        yield return Wait.Seconds(startDelay_mecha);
        mechaModel?.RotateGun(AimEuler, rotateGunDuration);
        yield return Wait.Seconds(rotateGunDuration);

        bulletTemplate = levelManager?.mechaModel_player?.bullet;
        bulletCopy = SnowField7Content.LoadShell(bulletTemplate, bulletLocalMoveX, bulletLocalMoveDuration, ReleaseBullet);
        yield return Wait.Seconds(bulletLocalMoveDuration);

        mechaModel?.GunRecoil();
        yield return Wait.Seconds(AfterRecoil);

        if (bulletCopy != null && bulletTarget != null)
        {
            Tween.Move(bulletCopy, bulletTarget.Position, bulletMoveDuration).SetEase(Ease.Linear).OnComplete(OnBulletHit);
        }
        yield return Wait.Seconds(SmokeDelay);

        bulletCopy?.Find(SmokeName)?.GameObject.SetActive(true);
        yield return Wait.Seconds(bulletLocalMoveDuration + GunBackDelay);

        mechaModel?.RotateGun(RestEuler, rotateGunDuration);
    }

    private void ReleaseBullet() => bulletCopy?.SetParent(null, keepWorld: true);

    private void OnBulletHit()
    {
        if (bulletCopy == null)
        {
            return;
        }
        SnowField7Content.Burst(bulletCopy);
        CameraController.Instance?.Shake(ShakeDuration, Vector2.One, 10, 0.1f, -1f, Vector3.Zero, 0.1f, ignoreTimeScale: false);
        explodeParticle?.Play();
        StartRoutine(FinishRoutine());
        foreach (GameObject smoke in brokenSomkes)
        {
            smoke?.SetActive(true);
        }
    }

    private IEnumerator FinishRoutine()
    {
        yield return Wait.Seconds(TurretLeaveDelay);
        if (cameraFollowTarget_turret != null)
        {
            CameraController.Instance?.RemoveTarget(cameraFollowTarget_turret, TurretBlendOut);
        }
        yield return Wait.Seconds(CardDelay);
        levelManager?.ShowQuestion();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Needs(this, nameof(bulletTarget), bulletTarget, problems);
        SnowField7Content.Needs(this, nameof(cameraFollowTarget_turret), cameraFollowTarget_turret, problems);
        foreach (SnowField7Node7 node7 in Finder.FindAll<SnowField7Node7>(includeInactive: true))
        {
            if (node7.turretTrans != cameraFollowTarget_turret)
            {
                problems.Add("node '" + GameObject.Name + "' cameraFollowTarget_turret is not the turretTrans of node '" + node7.GameObject.Name + "'");
            }
        }
        BaseLevelManager? manager = levelManager ?? BaseLevelManager.Find();
        SnowField7PropContent.MechaBullet(this, manager?.mechaModel_player, problems);
    }
}
