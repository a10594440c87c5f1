using System.Collections;
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "boss_test": the fighting boss over an endless meadow, for looking at it and for its tests. The level driver runs a
/// boss level with the chosen robot (the bat robot when none is chosen); once the robot is there the fight starts
/// straight away: the robot runs, the boss drives ahead of it and attacks, and the shoot button is shown.
/// </summary>
public static class BossTestScene
{
    public const string Name = "boss_test";
    public const string DefaultRobot = "playerbianfu";
    public const float GroundTop = BossStage.GroundTop;
    public const float BossHeight = 1.5f;

    public static void Register()
    {
        BossFightTemplate.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        Camera camera = BossStage.MainCamera(Palette.SkyTop);
        BossStage.LoopedGround(LevelLook.Island1[0], -30f);
        GameObject bullets = BossStage.Bullets(camera.Transform);
        var start = new GameObject("BossStart");
        start.Transform.Position = new Vector3(0f, BossHeight, 0f);
        Boss_Test boss = BossFightTemplate.Create(new Vector3(12f, BossHeight, 0f));
        boss.m_isIdle = true;

        // Woken before the driver, which reads the level kind when it is first enabled.
        BossTestFight fight = new GameObject("BossTestFight").Add<BossTestFight>();
        LevelManagerLoadLevel driver = BossStage.Driver(bullets, Name);
        fight.boss = boss;
        fight.driver = driver;
        fight.bossStart = start.Transform;
        driver.GameObject.SetActive(true);
    }
}

/// <summary>
/// What the boss level's opening leaves behind, done at once for the test scene: the boss knows the driver and is
/// the driver's boss, it drives and may attack, the level has started and the shoot and jump buttons are shown.
/// </summary>
public sealed class BossTestFight : Behaviour
{
    public Boss_Test? boss;
    public LevelManagerLoadLevel? driver;
    public Transform? bossStart;

    // Before the driver wakes: it reads the level kind and the robot when it is first enabled.
    protected override void Awake()
    {
        App.Data.m_isBossLevel = true;
        if (string.IsNullOrEmpty(App.Data.m_curRobotName))
        {
            App.Data.m_curRobotName = BossTestScene.DefaultRobot;
        }
    }

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        PlayerRoleNew? role = null;
        while (role == null)
        {
            role = Finder.FindFirst<PlayerRoleNew>();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        if (boss == null || driver == null)
        {
            yield break;
        }
        role.SetPlayerState(PlayerStateNew.Run);
        role.PlayRunAnimation();
        // The camera is about to follow the robot: the boss goes where the view will show it, near its right edge.
        float offset = 0f;
        if (CameraController.Instance is { } camera)
        {
            camera.FollowHorizontally = true;
            offset = camera.OffsetX;
        }
        float width = MyUtility.GetCameraWorldWidth();
        boss.Transform.Position = new Vector3(role.Transform.Position.X + offset + 0.3f * width, BossTestScene.BossHeight, 0f);
        boss.m_startTrans = bossStart;
        boss.SetLevelManager(driver);
        driver.boss = boss;
        boss.m_isIdle = false;
        driver.m_levelState = LevelState.start;
        boss.canShoot = true;
        driver.m_bossShootTargetHeight = role.beAimedTrans?.Position.Y ?? role.Transform.Position.Y;
        if (driver.playerController is { } input)
        {
            input.shootButton?.SetActive(true);
            input.jumpButton?.SetActive(true);
        }
        MyUtility.EnableUIInput();
    }
}
