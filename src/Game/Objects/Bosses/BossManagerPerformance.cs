using System.Collections;
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The island's first-visit cut-scene: the boss shoots a building to pieces, drops in, roars and chases the robot off
/// the screen; then the level chosen on the map is loaded. The robot binds its step sounds and poses to its moments.
/// </summary>
public class BossManagerPerformance : Behaviour
{
    public const string DefaultRobot = "playerbianfu";
    public const string DefaultLevelScene = "level1";
    public const float CameraAboveGround = 5f;
    public const float CameraNearZ = -10f;
    public const float CameraFarZ = -13f;
    public const float SceneChangeDelay = 1f;

    public Action? OnPlayerCreated;
    public Action? OnPlayerStartMove;
    public Action? OnPlayerStopMove;
    public Action? OnPlayerStarChase;
    public Action? OnPlayerEnd;

    [NonSerialized] public BossFightState m_fightState = BossFightState.none;
    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public Transform? m_transCamera;
    public Boss_Base? m_boss;

    public Transform? m_transCameraStart;
    public Transform? m_transBossStart;
    public Transform? m_transCameraMoveTarget;
    public SkeletonAnimation? m_skeletonBuilding;
    public SkeletonAnimation? m_skeletonBullet;
    public SkeletonAnimation? m_skeletonBulletExplode;
    public Transform? m_transBulletTarget;
    public float m_bulletMoveDuration = 0.6f;
    public float m_shakeStrength = 0.6f;
    public float m_shakeDuration = 0.6f;
    public int m_vibrato = 12;
    public float m_durationBossEnter = 1f;
    public AnimationCurve? m_curveBossEnter;
    public GameObject? m_goQuit;
    public GameObject? m_goPauseButton;
    public int m_indexBoss = 1;

    [NonSerialized] public bool m_isPlayerLoaded;

    private readonly RaycastHit2D[] m_groundHits = new RaycastHit2D[1];

    protected override void Start()
    {
        StartRoutine(PerformanceRoutine());
        m_goQuit?.SetActive(false);
        m_goPauseButton?.SetActive(false);
    }

    public IEnumerator PerformanceRoutine()
    {
        // Step 1: the camera over the ground at its start.
        m_fightState = BossFightState.init;
        m_transCamera = Camera.Main?.Transform;
        if (m_transCamera != null && m_transCameraStart != null)
        {
            m_transCamera.Position = m_transCameraStart.Position;
            Vector3 at = m_transCamera.Position;
            if (Physics2D.Raycast(new Vector2(at.X, at.Y), -Vector2.UnitY, LevelManagerLoadLevel.UnlimitedRay,
                    Layers.GetMask(LevelNames.GroundLayer), m_groundHits) > 0)
            {
                m_transCamera.Position = new Vector3(at.X, m_groundHits[0].Point.Y + CameraAboveGround, CameraNearZ);
            }
        }

        // Step 2: the chosen robot, off the screen to the left.
        string robot = string.IsNullOrEmpty(App.Data.m_curRobotName) ? DefaultRobot : App.Data.m_curRobotName;
        App.Prefab.CreatePrefab(null, robot, PlayerLoadedClosure);

        // Step 3: the boss waits up and to the right of its place.
        m_boss = Finder.FindFirst<Boss_Base>() ?? m_boss;
        if (m_boss != null && m_transBossStart != null)
        {
            m_boss.Transform.Position = m_transBossStart.Position + new Vector3(10f, 10f, 0f);
            m_boss.m_startTrans = m_transBossStart;
            m_boss.m_isIdle = true;
        }

        // Step 4.
        while (!m_isPlayerLoaded)
        {
            yield return Wait.Frame;
        }
        FadeScene.FadeFromWhite();
        yield return Wait.Seconds(0.5f);

        // Step 5.
        StartRoutine(BossEnterRoutine());
        while (m_fightState != BossFightState.cameraStartReturn)
        {
            yield return Wait.Frame;
        }

        // Step 6: the robot runs into the view.
        m_fightState = BossFightState.playerStartRun;
        float stopX = BossManagerNew.ViewportPoint(0.2f, 0f).X;
        OnPlayerStartMove?.Invoke();
        while (m_player != null && Exists(m_player) && m_player.Transform.Position.X < stopX)
        {
            yield return Wait.Frame;
        }

        // Step 7: it stops, sees the boss, and the boss sets off.
        OnPlayerStopMove?.Invoke();
        if (m_boss != null)
        {
            m_boss.m_isIdle = false;
        }
        m_fightState = BossFightState.bossStartRun;
        yield return Wait.Seconds(1f);

        // Step 8: the chase, out of the right edge.
        OnPlayerStarChase?.Invoke();
        float edgeX = BossManagerNew.ViewportPoint(1f, 0f).X;
        while (m_player != null && Exists(m_player) && m_player.Transform.Position.X < edgeX)
        {
            yield return Wait.Frame;
        }

        // Step 9: the level chosen on the map.
        OnPlayerEnd?.Invoke();
        string scene = string.IsNullOrEmpty(App.Data.m_levelSceneName) ? DefaultLevelScene : App.Data.m_levelSceneName;
        App.Level.LoadLevel(scene, SceneChangeDelay, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);
    }

    public void PlayerLoadedClosure(GameObject go)
    {
        m_player = go.Get<PlayerRoleNew>();
        if (m_player == null)
        {
            App.LogError("The robot \"" + go.Name + "\" has no PlayerRoleNew");
            m_isPlayerLoaded = true;
            return;
        }
        go.Transform.Position = BossManagerNew.ViewportPoint(-0.2f, 0.5f) - new Vector3(2f * m_player.moveVelocity_horizontal_init, 0f, 0f);
        m_player.EnterIdle();
        m_isPlayerLoaded = true;
        m_player.BindBossPerformance(this);
        OnPlayerCreated?.Invoke();
    }

    public IEnumerator BossEnterRoutine()
    {
        // Step 1: the big shell flies to the building.
        if (m_skeletonBullet != null)
        {
            m_skeletonBullet.GameObject.SetActive(true);
            m_skeletonBullet.Transform.SetParent(null, keepWorld: true);
            if (m_transBulletTarget != null)
            {
                Tween.Move(m_skeletonBullet.Transform, m_transBulletTarget.Position, m_bulletMoveDuration).SetEase(Ease.Linear);
            }
        }
        yield return Wait.Seconds(m_bulletMoveDuration);

        // Step 2: the blast.
        App.Audio.PlayAudio(BossIntro.BoomSound, 1f);
        BossIntro.Explode(m_skeletonBulletExplode, m_skeletonBuilding, m_skeletonBullet);
        LevelObjectContact.ShakeCamera(m_shakeDuration, m_shakeStrength, m_vibrato);
        yield return Wait.Seconds(2f);

        // Step 3: the camera steps back to show where the boss will land.
        if (m_transCamera != null)
        {
            if (m_transCameraMoveTarget != null)
            {
                Tween.MoveX(m_transCamera, m_transCameraMoveTarget.Position.X, 0.5f).SetEase(Ease.Linear);
            }
            Tween.MoveZ(m_transCamera, CameraFarZ, 0.5f).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(0.5f);

        // Step 4: the boss drops in.
        if (m_boss != null)
        {
            m_boss.HideBloodSlot();
            BossIntro.DropIn(m_boss.Transform, m_durationBossEnter, m_curveBossEnter);
        }
        yield return Wait.Seconds(0.5f);

        // Step 5.
        m_boss?.PlayAngry();
        m_fightState = BossFightState.cameraStartReturn;
        yield return Wait.Seconds(0.5f);

        // Step 6: the roar of this island's boss.
        App.Audio.PlayMultAudio(BossIntro.RoarPrefix + m_indexBoss.ToString(CultureInfo.InvariantCulture), 1f, 1f);
    }
}
