using System.Collections;
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>
/// The mecha hooks a wooden board and pulls it down, and the bridge falls; the mecha drives over it, tilting up
/// and back, and the card comes at the end of the drive. When the boss's marker comes into view, the boss runs in
/// and the camera follows it for a while and then turns to the enemy turret.
/// </summary>
public class SnowField7Node7 : PerformanceNode
{
    public const string StartMoveLog = "Start Move";
    public const float Smoothness = 0.15f;
    public const float AfterGun = 0.5f;
    public const float AfterRecoil = 0.075f;
    public const float AfterHook = 1f;
    public const float BridgeDelay = 1f;
    public const float AfterBridge = 2.8f;
    public const float DriveZ = -10f;
    public const float ZoomDuration = 2f;
    public const float AfterDriveStart = 2f;
    public const float TiltAngle = 17f;
    public const float TiltDuration = 1f;
    public const float CardDelay = 1.5f;

    /// <summary>The drive's waypoints that carry an end action; the last of them ends the node.</summary>
    public const int TiltUpWaypoint = 0;
    public const int TiltBackWaypoint = 1;
    public const int DriveEndWaypoint = 3;
    public const int MinDriveWaypoints = DriveEndWaypoint + 1;

    public const float BossBlendIn = 2f;
    public const float BossFollowTime = 5f;
    public const float BossBlendOut = 1.5f;
    public const float TurretDelay = 1f;
    public const float TurretBlendIn = 1.5f;

    public float startDelay_mecha;
    public Vector3 gunTargetEuler;
    public float gunRotateDuration = 0.5f;
    private Vector3 gunOriginalEuler;
    private HookRope? hookRope;
    private MechaHook? mechaHook;
    public Transform? hookControl;
    public Transform? hookControlOriginal;
    public Transform? hookTarget;
    public float hookMoveDuration_go = 0.5f;
    public float hookMoveDuration_back = 0.5f;
    public Rigidbody2D? boardRigid;
    public Rigidbody2D[] boardRigids = Array.Empty<Rigidbody2D>();
    public Rigidbody2D? bridgeRigid;
    public Transform? AddForcePos;
    public Vector2 addForce;
    public float mechaMoveSpeed = 4f;
    public MoveStructure[] mechaMoveStructures = Array.Empty<MoveStructure>();
    public Transform? darkMaskTrans;
    public GameObject? bossEnterScreenGo;
    public Transform? bossStartTrans;
    public MoveStructure[] bossMoveStructures = Array.Empty<MoveStructure>();
    public float bossRunSpeed = BossModel.DefaultRunSpeed;
    public Transform? turretTrans;
    private CameraController? cameraController;
    private Transform? cameraTrans;

    /// <summary>The rope fired by this node; for the tests.</summary>
    public HookRope? HookRope => hookRope;

    protected override void Start()
    {
        base.Start();
        cameraTrans = Camera.Main?.Transform;
        cameraController = CameraController.Instance;
        SetSmoothness(Smoothness);
        StartRoutine(MainRoutine());
        Collider2D? bridge = bridgeRigid?.Get<Collider2D>();
        if (bridge == null)
        {
            return;
        }
        IgnoreBridge(boardRigid, bridge);
        foreach (Rigidbody2D piece in boardRigids)
        {
            IgnoreBridge(piece, bridge);
        }
    }

    private static void IgnoreBridge(Rigidbody2D? body, Collider2D bridge)
    {
        Collider2D? collider = body?.Get<Collider2D>();
        if (collider != null)
        {
            Physics2D.IgnoreCollision(collider, bridge);
        }
    }

    private IEnumerator MainRoutine()
    {
        yield return Wait.Seconds(startDelay_mecha);
        if (mechaModel?.gunTrans != null)
        {
            gunOriginalEuler = mechaModel.gunTrans.LocalEulerAngles;
        }
        mechaModel?.RotateGun(gunTargetEuler, gunRotateDuration);
        yield return Wait.Seconds(gunRotateDuration + AfterGun);

        hookRope = mechaModel?.SpawnHookRope();
        mechaModel?.GunRecoil();
        yield return Wait.Seconds(AfterRecoil);

        FireHook();
        yield return Wait.Seconds(hookMoveDuration_go + AfterHook);

        if (hookControl != null && hookControlOriginal != null)
        {
            Tween.Move(hookControl, hookControlOriginal.Position, hookMoveDuration_back).SetEase(Ease.Linear).OnComplete(RotateGunBack);
        }
        if (boardRigid != null)
        {
            boardRigid.Simulated = true;
            Vector3 at = AddForcePos?.Position ?? boardRigid.Transform.Position;
            boardRigid.AddForceAtPosition(addForce, new Vector2(at.X, at.Y), ForceMode2D.Impulse);
        }
        hookRope?.PlayClose();
        yield return Wait.Seconds(BridgeDelay);

        if (bridgeRigid != null)
        {
            bridgeRigid.Simulated = true;
        }
        yield return Wait.Seconds(AfterBridge);

        App.Log(StartMoveLog);
        SetSmoothness(1f);
        if (darkMaskTrans != null && cameraTrans != null)
        {
            darkMaskTrans.SetParent(cameraTrans, keepWorld: true);
            darkMaskTrans.LocalPosition = new Vector3(0f, 0f, darkMaskTrans.LocalPosition.Z);
        }
        if (cameraController != null)
        {
            cameraController.FollowHorizontally = true;
        }
        CameraZoom(DriveZ, ZoomDuration);
        hookRope?.GameObject.SetActive(false);
        AddEndAction(TiltUpWaypoint, TiltUp);
        AddEndAction(TiltBackWaypoint, TiltBack);
        AddEndAction(DriveEndWaypoint, OnDriveEnd);
        mechaModel?.MoveAtSpeed(mechaMoveStructures, mechaMoveSpeed);
        yield return Wait.Seconds(AfterDriveStart);

        SetSmoothness(Smoothness);
        bossEnterScreenGo?.SetActive(true);
    }

    /// <summary>The rope's copy leaves the gun, and its hook end follows the control point out to the board.</summary>
    private void FireHook()
    {
        if (hookRope == null)
        {
            return;
        }
        Transform rope = hookRope.Transform;
        rope.SetParent(rope.Parent?.Parent, keepWorld: true);
        hookRope.GameObject.SetActive(true);
        mechaHook = hookRope.mechaHook;
        if (mechaHook == null)
        {
            return;
        }
        hookControl = mechaHook.target;
        hookControlOriginal = mechaHook.original;
        if (hookControl == null)
        {
            return;
        }
        hookControl.SetParent(null, keepWorld: true);
        mechaHook.Enabled = true;
        if (hookTarget != null)
        {
            Tween.Move(hookControl, hookTarget.Position, hookMoveDuration_go).SetEase(Ease.OutSine).OnComplete(OnHookArrived);
        }
    }

    private void OnHookArrived() => hookRope?.PlayOpen();

    private void RotateGunBack() => mechaModel?.RotateGun(gunOriginalEuler, gunRotateDuration);

    private void AddEndAction(int index, Action action)
    {
        if (index < mechaMoveStructures.Length && mechaMoveStructures[index] != null)
        {
            mechaMoveStructures[index].endAction += action;
        }
    }

    private void TiltUp()
    {
        if (mechaTrans != null)
        {
            Tween.LocalRotate(mechaTrans, new Vector3(0f, 0f, TiltAngle), TiltDuration).SetEase(Ease.Linear);
        }
        mechaModel?.DriveFast();
    }

    private void TiltBack()
    {
        if (mechaTrans != null)
        {
            Tween.LocalRotate(mechaTrans, Vector3.Zero, TiltDuration).SetEase(Ease.Linear);
        }
        mechaModel?.DriveNormal();
    }

    private void OnDriveEnd() => StartRoutine(FinishRoutine());

    private IEnumerator FinishRoutine()
    {
        yield return Wait.Seconds(CardDelay);
        levelManager?.ShowQuestion();
    }

    /// <summary>The boss's run, started by its marker's first sight; the camera follows the boss, then the turret.</summary>
    public void StartBossEntrance()
    {
        SetSmoothness(Smoothness);
        StartRoutine(BossEntranceRoutine());
    }

    private IEnumerator BossEntranceRoutine()
    {
        yield return Wait.Frame;
        if (bossTrans != null && bossStartTrans != null)
        {
            bossTrans.Position = bossStartTrans.Position;
        }
        bossModel?.SetFacing(1);
        bossModel?.Run(bossMoveStructures, bossRunSpeed);
        if (bossTrans != null)
        {
            cameraController?.AddTarget(bossTrans, 1f, 1f, BossBlendIn, Vector2.Zero);
        }
        yield return Wait.Seconds(BossFollowTime);

        if (bossTrans != null)
        {
            cameraController?.RemoveTarget(bossTrans, BossBlendOut);
        }
        yield return Wait.Seconds(TurretDelay);

        if (turretTrans != null)
        {
            cameraController?.AddTarget(turretTrans, 1f, 1f, TurretBlendIn, Vector2.Zero);
        }
    }

    private void SetSmoothness(float smoothness)
    {
        if (cameraController != null)
        {
            cameraController.HorizontalFollowSmoothness = smoothness;
        }
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(mechaMoveStructures), mechaMoveStructures, problems);
        if (mechaMoveStructures.Length < MinDriveWaypoints)
        {
            problems.Add("node '" + GameObject.Name + "' " + nameof(mechaMoveStructures) + " has " + mechaMoveStructures.Length
                + " waypoints; waypoint " + DriveEndWaypoint + " ends the drive, so it needs at least " + MinDriveWaypoints);
        }
        SnowField7Content.Path(this, nameof(bossMoveStructures), bossMoveStructures, problems);
        SnowField7Content.Needs(this, nameof(hookTarget), hookTarget, problems);
        SnowField7Content.Needs(this, nameof(boardRigid), boardRigid, problems);
        SnowField7Content.Needs(this, nameof(bridgeRigid), bridgeRigid, problems);
        SnowField7Content.Needs(this, nameof(AddForcePos), AddForcePos, problems);
        SnowField7Content.Needs(this, nameof(darkMaskTrans), darkMaskTrans, problems);
        SnowField7Content.Needs(this, nameof(bossStartTrans), bossStartTrans, problems);
        SnowField7Content.Needs(this, nameof(turretTrans), turretTrans, problems);
        SnowField7Content.Needs(this, nameof(bossEnterScreenGo), bossEnterScreenGo, problems);
        EnemyEnterScreen? marker = bossEnterScreenGo?.Get<EnemyEnterScreen>();
        if (bossEnterScreenGo != null && (marker == null || marker.node7 != this || bossEnterScreenGo.Get<Renderer>() == null))
        {
            problems.Add("node '" + GameObject.Name + "' bossEnterScreenGo needs a renderer and an EnemyEnterScreen whose node7 is this node");
        }
        BaseLevelManager? manager = levelManager ?? BaseLevelManager.Find();
        MechaModel? mecha = mechaModel ?? manager?.mechaModel_player;
        SnowField7Content.Needs(this, "mecha with a hookRope", mecha?.hookRope, problems);
        SnowField7Content.Needs(this, "boss", bossModel ?? manager?.bossModel, problems);
    }
}
