using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Objects;

/// <summary>
/// Runs a boss level's fight from its opening to its end: places robot, camera and boss, lets the boss drive in,
/// starts the robot, brings in the shoot and jump buttons and starts the level; at the boss's defeat it hands the
/// level to the driver's boss-win settlement, shown once the falling boss lands.
/// </summary>
public class BossManagerNew : Behaviour
{
    public const string MarkerName = "bossreference";
    public const string StartLogPrefix = "LevelState = Start  ";
    public const float FadeWait = 0.5f;
    public const float BossStartViewportX = -0.2f;
    public const float BossStopViewportX = 0.9f;
    public const float MarkerViewportX = 0.8f;
    public const float BossScale = 1.5f;
    public const float ButtonPopSeconds = 1f;
    public const float InputDelay = 1f;
    public const float FightSettleSeconds = 2f;
    /// <summary>The camera's band around the ground under its start: from 5 below to 15 above it.</summary>
    public const float BottomBelowGround = 5f, TopAboveGround = 15f;

    [NonSerialized] public BossFightState m_fightState = BossFightState.none;
    [NonSerialized] public LevelManagerLoadLevel? m_levelManager;
    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public CameraController? m_camera2D;
    [NonSerialized] public Transform? m_transCamera;
    public Boss_Base? m_boss;
    [NonSerialized] public GameObject? m_shootBtn;
    [NonSerialized] public GameObject? m_jumpButton;

    public Transform? m_transPlayerStart;
    public Transform? m_transCameraStart;
    public Transform? m_transBossStart;
    public List<SceneLoopTrigger> loopTriggers = new();
    public AnimationCurve? m_shootBtnCurve;

    public Transform? m_transCameraMoveTarget;
    public Transform? m_transCameraNear;
    public SkeletonAnimation? m_skeletonBuilding;
    public SkeletonAnimation? m_skeletonBullet;
    public SkeletonAnimation? m_skeletonBulletExplode;
    public SkeletonAnimation? m_skeletonAttackAnim;
    public Transform? m_transBulletTarget;
    public float m_bulletMoveDuration = 0.6f;
    public float m_shakeStrength = 0.6f;
    public float m_shakeDuration = 0.6f;
    public int m_vibrato = 12;
    public float m_durationBossEnter = 1f;
    public AnimationCurve? m_curveBossEnter;
    public float m_shakeStrength_Attack = 0.15f;
    public float m_shakeDuration_Attack = 1.2f;
    public int m_vibrato_Attack = 20;
    public AnimationCurve? m_curveShakeAttack;

    /// <summary>Where the boss stops after its drive-in (the x of 90 % of the starting view).</summary>
    [NonSerialized] public float m_bossStopX;

    [NonSerialized] public Transform? m_marker;

    private readonly RaycastHit2D[] m_groundHits = new RaycastHit2D[1];

    /// <summary>The level driver hands the start of the level to the boss fight.</summary>
    public void StartFight() => StartRoutine(IntroRoutine());

    /// <summary>The robot change brought a new robot into the fight; the fight goes on as it is.</summary>
    public void OnPlayerCreated(PlayerRoleNew role)
    {
    }

    public void StartLoopTriggers(Transform follow)
    {
        foreach (SceneLoopTrigger trigger in loopTriggers)
        {
            trigger.StartLoop(follow.GameObject);
        }
    }

    public IEnumerator IntroRoutine()
    {
        // Step 1: the driver and the robot.
        m_fightState = BossFightState.init;
        m_levelManager = Finder.FindFirst<LevelManagerLoadLevel>();
        if (m_levelManager != null)
        {
            m_levelManager.m_playerNeedIdle = true;
        }
        m_player = Finder.FindFirst<PlayerRoleNew>();
        if (m_player != null)
        {
            if (m_transPlayerStart != null)
            {
                m_player.Transform.Position = m_transPlayerStart.Position;
            }
            m_player.EnterIdle();
            StartLoopTriggers(m_player.Transform);
        }

        // Step 2: the camera, held right of the start and around the ground below it.
        m_camera2D = CameraController.Instance;
        m_transCamera = Camera.Main?.Transform;
        if (m_transCamera != null && m_transCameraStart != null)
        {
            m_transCamera.Position = m_transCameraStart.Position;
        }
        if (m_transCamera != null && m_camera2D != null)
        {
            CameraBoundaries bounds = m_camera2D.Boundaries;
            Vector3 at = m_transCamera.Position;
            bounds.UseLeftBoundary = true;
            bounds.LeftBoundary = at.X - 0.5f * MyUtility.GetCameraWorldWidth();
            if (Physics2D.Raycast(new Vector2(at.X, at.Y), -Vector2.UnitY, LevelManagerLoadLevel.UnlimitedRay,
                    Layers.GetMask(LevelNames.GroundLayer), m_groundHits) > 0)
            {
                float ground = m_groundHits[0].Point.Y;
                bounds.UseBottomBoundary = true;
                bounds.BottomBoundary = ground - BottomBelowGround;
                bounds.UseTopBoundary = true;
                bounds.TopBoundary = ground + TopAboveGround;
            }
        }

        // Step 3: the boss, just off the left edge, facing the way it will drive in.
        m_boss = Finder.FindFirst<Boss_Base>() ?? m_boss;
        if (m_boss != null)
        {
            float startY = m_transBossStart?.Position.Y ?? m_boss.Transform.Position.Y;
            m_boss.Transform.Position = new Vector3(ViewportPoint(BossStartViewportX, 0f).X, startY, 0f);
            m_boss.m_startTrans = m_transBossStart;
            m_boss.m_isIdle = true;
            m_boss._StartDestroyEvent = OnBossDefeated;
            m_boss.Transform.LocalScale = new Vector3(-BossScale, BossScale, 1f);
            m_boss.SetLevelManager(m_levelManager);
        }

        // Step 4.
        FadeScene.FadeFromWhite();
        yield return Wait.Seconds(FadeWait);

        // Step 5: the boss drives in at its own speed.
        m_bossStopX = ViewportPoint(BossStopViewportX, 0f).X;
        if (m_boss != null)
        {
            float duration = DriveInSeconds(m_boss.Transform.Position.X, m_bossStopX, m_boss.moveSpeed_Horizontal_Init);
            Tween.MoveX(m_boss.Transform, m_bossStopX, duration).SetEase(Ease.OutSine);
            yield return Wait.Seconds(duration);
        }

        // Step 6: it turns to the robot, and the robot runs.
        if (m_boss != null)
        {
            m_boss.Transform.LocalScale = new Vector3(BossScale, BossScale, 1f);
        }
        if (m_player != null)
        {
            m_player.SetPlayerState(PlayerStateNew.Run);
            m_player.PlayRunAnimation();
        }
        m_fightState = BossFightState.playerStartRun;
        if (m_camera2D != null)
        {
            m_camera2D.FollowHorizontally = true;
        }
        var marker = new GameObject(MarkerName);
        if (m_transCamera != null)
        {
            marker.Transform.SetParent(m_transCamera, keepWorld: true);
        }
        marker.Transform.Position = ViewportPoint(MarkerViewportX, 0f);
        m_marker = marker.Transform;

        // Step 7: once the view has caught up with the boss it drives off, and the buttons come in.
        while (m_fightState != BossFightState.playerStartRun || m_marker.Position.X < m_bossStopX)
        {
            yield return Wait.Frame;
        }
        if (m_levelManager != null)
        {
            m_levelManager.boss = m_boss;
        }
        if (m_boss != null)
        {
            m_boss.m_isIdle = false;
        }
        m_fightState = BossFightState.bossStartRun;
        PlayerControllerNew? input = m_levelManager?.playerController ?? Finder.FindFirst<PlayerControllerNew>();
        m_shootBtn = input?.shootButton;
        m_jumpButton = input?.jumpButton;
        if (m_shootBtn != null)
        {
            m_shootBtn.Transform.LocalScale = Vector3.Zero;
            m_shootBtn.SetActive(true);
            TweenHandle pop = Tween.Scale(m_shootBtn.Transform, 1f, ButtonPopSeconds);
            if (m_shootBtnCurve != null)
            {
                pop.SetEase(m_shootBtnCurve);
            }
        }
        m_jumpButton?.SetActive(true);
        yield return Wait.Seconds(InputDelay);

        // Step 8: the fight is on.
        App.Tool.EnableGestures(true);
        MyUtility.EnableUIInput();
        m_levelManager?.SetLevelState(LevelState.start);
        if (m_boss != null)
        {
            m_boss.canShoot = true;
        }
        if (m_levelManager != null && m_player != null)
        {
            m_levelManager.m_bossShootTargetHeight = (m_player.beAimedTrans ?? m_player.Transform).Position.Y;
        }
        App.Log(StartLogPrefix + Time.TimeSinceStart);
        yield return Wait.Seconds(FightSettleSeconds);
    }

    /// <summary>How long the boss drives in from x to its stop at its own speed.</summary>
    public static float DriveInSeconds(float fromX, float toX, float speed) => speed > 0f ? Math.Max(0f, (toX - fromX) / speed) : 0f;

    /// <summary>The boss's health ran out: the robot stops, and the settlement waits for the falling boss to land.</summary>
    public void OnBossDefeated()
    {
        if (m_camera2D != null)
        {
            m_camera2D.FollowHorizontally = false;
            m_camera2D.FollowVertically = false;
        }
        m_player?.EnterIdle();
        m_fightState = BossFightState.bossDestroyed;
        m_levelManager?.SetLevelState(LevelState.playerEnd);
        if (m_boss != null)
        {
            m_boss.m_isIdle = true;
            m_boss._DestroyEvent = m_levelManager != null ? m_levelManager.ShowBossWinSettlement : null;
        }
    }

    // ----- the building opening -----

    public void StartDestroyBuilding()
    {
        if (m_transCamera == null && Camera.Main is { } camera)
        {
            m_transCamera = camera.Transform;
        }
        if (m_transCamera != null && m_transCameraMoveTarget != null)
        {
            Tween.Move(m_transCamera, m_transCameraMoveTarget.Position, 1f).SetEase(Ease.InOutSine);
        }
        StartRoutine(DestroyBuildingRoutine());
    }

    public IEnumerator DestroyBuildingRoutine()
    {
        yield return Wait.Seconds(0.5f);
        if (m_boss != null)
        {
            BossIntro.DropIn(m_boss.Transform, m_durationBossEnter, m_curveBossEnter);
        }
        yield return Wait.Seconds(m_durationBossEnter + 0.5f);
        if (m_transCamera != null && m_transCameraNear != null)
        {
            Tween.Move(m_transCamera, m_transCameraNear.Position, 0.8f).SetEase(Ease.InOutSine);
        }
        yield return Wait.Seconds(1f);
        if (m_transCamera != null && m_transCameraMoveTarget != null)
        {
            Tween.Move(m_transCamera, m_transCameraMoveTarget.Position, 0.95f).SetEase(Ease.Linear);
        }
        if (m_skeletonAttackAnim != null)
        {
            m_skeletonAttackAnim.GameObject.SetActive(true);
            m_skeletonAttackAnim.AnimationState?.SetAnimation(0, BossIntro.ChargeAnimation, false);
            if (m_boss != null)
            {
                TweenHandle shake = Tween.ShakePosition(m_boss.Transform, m_shakeDuration_Attack, new Vector3(m_shakeStrength_Attack, m_shakeStrength_Attack, 0f),
                    m_vibrato_Attack, 90f, snapping: false, fadeOut: false);
                if (m_curveShakeAttack != null)
                {
                    shake.SetEase(m_curveShakeAttack);
                }
            }
            App.Audio.PlayAudio(BossIntro.ChargeSound, 1f);
            yield return Wait.Seconds(1.4f);
        }
        (m_boss as Boss_Test)?.PlayRecoil();
        App.Audio.PlayAudio(BossIntro.FireSound, 1f);
        if (m_skeletonBullet != null && m_transBulletTarget != null && m_skeletonBullet.Transform.Parent is { } shell)
        {
            shell.GameObject.SetActive(true);
            Tween.Move(shell, m_transBulletTarget.Position, m_bulletMoveDuration).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(m_bulletMoveDuration);
        App.Audio.PlayAudio(BossIntro.BoomSound, 1f);
        BossIntro.Explode(m_skeletonBulletExplode, m_skeletonBuilding, m_skeletonBullet);
        LevelObjectContact.ShakeCamera(m_shakeDuration, m_shakeStrength, m_vibrato);
        yield return Wait.Seconds(2f);
        m_fightState = BossFightState.cameraStartReturn;
    }

    /// <summary>The world point the main camera shows at the viewport point, on the plane z = 0.</summary>
    public static Vector3 ViewportPoint(float x, float y)
    {
        Camera? camera = Camera.Main;
        return camera == null ? Vector3.Zero : camera.ViewportToWorld(x, y, camera.DistanceToPlane(0f));
    }
}
