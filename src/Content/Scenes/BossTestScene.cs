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
/// "boss_test": the fighting boss over a long meadow, for looking at it and for its tests. The level driver runs a
/// boss level with the chosen robot (the bat robot when none is chosen); once the robot is there the fight starts
/// straight away: the robot runs, the boss drives ahead of it and attacks, and the shoot button is shown.
/// </summary>
public static class BossTestScene
{
    public const string Name = "boss_test";
    public const string DefaultRobot = "playerbianfu";
    public const float GroundTop = -3f;
    public const float GroundLength = 2000f;
    public const float BossHeight = 1.5f;

    public static void Register()
    {
        BossFightTemplate.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 2f, Level1Scene.CameraZ);
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = Level1Scene.FieldOfView;
        camera.BackgroundColor = Palette.SkyTop;
        cameraObject.Add<CameraController>();
        Meadow();

        var bullets = new GameObject("BulletParent", cameraObject.Transform);
        bullets.Add<BulletParent>();
        var start = new GameObject("BossStart");
        start.Transform.Position = new Vector3(0f, BossHeight, 0f);
        Boss_Test boss = BossFightTemplate.Create(new Vector3(12f, BossHeight, 0f));
        boss.m_isIdle = true;

        // Woken before the driver, which reads the level kind when it is first enabled.
        BossTestFight fight = new GameObject("BossTestFight").Add<BossTestFight>();
        var driverObject = new GameObject("LevelManager");
        driverObject.SetActive(false);
        driverObject.Add<FingerDownDetector>();
        LevelManagerLoadLevel driver = driverObject.Add<LevelManagerLoadLevel>();
        PlayerControllerNew input = driverObject.Add<PlayerControllerNew>();
        input.jumpButton = Level1Scene.Button("JumpButton", LevelStartArt.JumpButton(), new Vector2(2.2f, 2.2f), new Vector2(4f, 4f), new Vector2(2.2f, 2.2f));
        input.shootButton = Level1Scene.Button("ShootButton", LevelStartArt.ShootButton(), Vector2.Zero, new Vector2(2.8f, 2.8f), Vector2.Zero);
        input.shootButton.SetActive(false);
        input.jumpButton.SetActive(false);
        input.curve_Button = MenuArt.ButtonGrowCurve();
        driver.bulletParent = bullets;
        driver.m_levelName = Name;

        fight.boss = boss;
        fight.driver = driver;
        fight.bossStart = start.Transform;
        driverObject.SetActive(true);
    }

    /// <summary>Soil under a strip of grass, far enough for a long fight.</summary>
    private static void Meadow()
    {
        LevelLook look = LevelLook.Island1[0];
        var ground = new GameObject("Ground") { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        ground.Transform.Position = new Vector3(GroundLength / 2f - 30f, GroundTop - 5f, 0f);
        ground.Add<BoxCollider2D>().Size = new Vector2(GroundLength, 10f);
        Sprite grass = Pictures.Load(LevelGroundArt.GrassRecipe(look));
        Sprite soil = Pictures.Load(LevelGroundArt.SoilRecipe(look));
        float tile = LevelGroundArt.GrassWidth / 100f;
        for (int i = 0; i < 160; i++)
        {
            float x = -30f + i * tile;
            for (int row = 0; row < 3; row++)
            {
                Tile(soil, new Vector3(x, GroundTop - 1.28f - row * 2.56f, 0.1f), -20);
            }
            Tile(grass, new Vector3(x, GroundTop - 0.3f, 0f), -10);
        }
    }

    private static void Tile(Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject("Tile");
        go.Transform.Position = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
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
