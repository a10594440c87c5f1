using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// The six boss levels "1_6" ... "6_6", one scene each in its island's look. On the island's first visit the boss
/// shoots a house to pieces, drops in, roars and chases the robot away; otherwise the fight: the boss drives in,
/// the robot runs after it, and the shoot and jump buttons come in.
/// </summary>
public static class BossLevelScene
{
    public const int IslandCount = 6;
    public const float PlayerStartX = 0f;
    public const float BossHeight = BossStage.GroundTop + 4.6f;
    public const float GroundStartX = -40f;
    /// <summary>The play camera's view width at the ground's depth: 15.36 units high, 16:9.</summary>
    public const float ViewWidth = 15.36f * 16f / 9f;

    // The cut-scene's places: the house stands just right of the first view, the boss lands right of the middle.
    public const float HouseX = 6f;
    public const float CutSceneBossX = 5f;

    public static string Name(int island) => island.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_6";

    public static void Register()
    {
        BossFightTemplate.Register();
        BossSceneRigs.Register();
        for (int k = 1; k <= IslandCount; k++)
        {
            int island = k;
            SceneManager.Register(Name(island), _ => Build(island));
        }
    }

    private static void Build(int island)
    {
        PlayLayers.Ensure();
        LevelLook look = BossSceneArt.Look(island);
        Camera camera = BossStage.MainCamera(look.SkyTop);
        Transform cameraTransform = camera.Transform;
        Backdrop(cameraTransform, look, LevelEffectTemplates.IslandCloudTints[island - 1]);
        List<SceneLoopTrigger> loops = BossStage.LoopedGround(look, GroundStartX, (piece, index) => Dress(piece, island, index));
        GameObject bullets = BossStage.Bullets(cameraTransform);
        GuiRoot uiRoot = MenuStage.UiRoot();

        // Asleep until the boss manager below chooses between the cut-scene and the fight.
        var managerObject = new GameObject("BossManager");
        managerObject.SetActive(false);
        BossManager manager = managerObject.Add<BossManager>();
        manager.m_islandIndex = island;

        LevelManagerLoadLevel driver = BossStage.Driver(bullets, Name(island));
        driver.m_settlementScene = SettlementTemplate.CreateUnder(cameraTransform);
        BossManagerNew fight = Fight(island, loops);
        driver.m_bossManager = fight;
        Boss_Test boss = Boss(island, "Boss", new Vector3(PlayerStartX + 20f, BossHeight, 0f));
        fight.m_boss = boss;
        manager.m_arrayBoss.Add(fight.GameObject);
        manager.m_arrayBoss.Add(boss.GameObject);
        manager.m_arrayBoss.Add(driver.GameObject);

        // The back key leads to the map while nothing has registered for it, as during the cut-scene.
        QuitApp quit = new GameObject("QuitApp", uiRoot.Transform).Add<QuitApp>();
        quit._BackType = QuitApp.BackKind.Title;
        quit.LevelName = LevelManagerLoadLevel.ChooseMapScene;
        Level1Scene.BackButton(uiRoot, driver);
        GameObject back = uiRoot.Transform.FindChild(LevelManagerLoadLevel.BackButtonParentName)!.GameObject;

        BossManagerPerformance performance = CutScene(island, back);
        manager.m_arrayPerformance.Add(performance.GameObject);
        managerObject.SetActive(true);
    }

    private static BossManagerNew Fight(int island, List<SceneLoopTrigger> loops)
    {
        var go = new GameObject("BossFight");
        go.SetActive(false);
        BossManagerNew fight = go.Add<BossManagerNew>();
        fight.m_transPlayerStart = Mark(go.Transform, "PlayerStart", new Vector3(PlayerStartX, BossStage.GroundTop + 1f, 0f));
        float offset = LevelManagerLoadLevel.CameraFollowOffsetX(ViewWidth);
        fight.m_transCameraStart = Mark(go.Transform, "CameraStart", new Vector3(PlayerStartX + offset, BossStage.GroundTop + 5f, Level1Scene.CameraZ));
        fight.m_transBossStart = Mark(go.Transform, "BossStart", new Vector3(0f, BossHeight, 0f));
        fight.loopTriggers = loops;
        fight.m_shootBtnCurve = MenuArt.ButtonGrowCurve();
        return fight;
    }

    private static Boss_Test Boss(int island, string name, Vector3 at)
    {
        Boss_Test boss = BossFightTemplate.Create(at);
        boss.GameObject.Name = name;
        if (boss.skeleton_Ship != null)
        {
            boss.skeleton_Ship.InitialSkinName = MapArtBoss.SkinName(island);
        }
        boss.m_isIdle = true;
        boss.GameObject.SetActive(false);
        return boss;
    }

    /// <summary>
    /// The cut-scene: its manager, and under it the house, the shell and its blast, the boss's landing place with
    /// the boss; the manager's children wake with it.
    /// </summary>
    private static BossManagerPerformance CutScene(int island, GameObject back)
    {
        var go = new GameObject("BossPerformance");
        go.SetActive(false);
        BossManagerPerformance performance = go.Add<BossManagerPerformance>();
        performance.m_indexBoss = island;
        performance.m_goPauseButton = back;
        performance.m_goQuit = back.Transform.GetChild(0).GameObject;
        performance.m_transCameraStart = Mark(go.Transform, "CameraStart", new Vector3(0f, BossStage.GroundTop + 5f, Level1Scene.CameraZ));
        performance.m_transCameraMoveTarget = Mark(go.Transform, "CameraMoveTarget", new Vector3(2f, 0f, Level1Scene.CameraZ));
        performance.m_curveBossEnter = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        SkeletonAnimation house = Skeleton(go.Transform, "House", BossSceneRigs.House(island), BossSceneRigs.Idle, -5,
            new Vector3(HouseX, BossStage.GroundTop, 0.5f));
        performance.m_skeletonBuilding = house;
        performance.m_transBulletTarget = Mark(go.Transform, "BulletTarget", new Vector3(HouseX, BossStage.GroundTop + 1.8f, 0f));
        SkeletonAnimation shell = Skeleton(go.Transform, "BigShell", BossSceneRigs.Shell, BossSceneRigs.Spin, BossFightTemplate.SortingBase + 10,
            new Vector3(HouseX + 14f, BossStage.GroundTop + 12f, 0f));
        shell.Transform.LocalEulerAngles = new Vector3(0f, 0f, 208f);
        performance.m_skeletonBullet = shell;
        SkeletonAnimation blast = Skeleton(shell.Transform, "Blast", BossSceneRigs.Blast, null, BossFightTemplate.SortingBase + 20, shell.Transform.Position);
        blast.Transform.LocalEulerAngles = Vector3.Zero;
        blast.GameObject.SetActive(false);
        performance.m_skeletonBulletExplode = blast;

        Transform landing = Mark(go.Transform, "BossStart", new Vector3(CutSceneBossX, BossHeight, 0f));
        performance.m_transBossStart = landing;
        Boss_Test boss = Boss(island, "BossPerformanceBoss", landing.Position);
        boss.Transform.SetParent(landing, keepWorld: true);
        boss.GameObject.SetActive(true);
        performance.m_boss = boss;
        return performance;
    }

    private static Transform Mark(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        return go.Transform;
    }

    private static SkeletonAnimation Skeleton(Transform parent, string name, string rig, string? animation, int order, Vector3 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.InitialAnimation = animation;
        skeleton.SortingOrder = order;
        skeleton.SkeletonData = SkeletonData.Load(rig) ?? throw new InvalidOperationException("No rig " + rig);
        return skeleton;
    }

    /// <summary>Where the far clouds drift, seen from the camera: as far back as a level's sky band.</summary>
    public const float FarCloudsY = 4f, FarCloudsDistance = 100f;

    /// <summary>The sky and two rows of hills travel with the camera, far behind the ground, with clouds in front of the sky.</summary>
    private static void Backdrop(Transform camera, LevelLook look, Color cloudTint)
    {
        Sprite sky = Pictures.Load(LevelSkyArt.SkyRecipe(look));
        // The gradient is 0.08 by 2.56 units: stretched over more than the whole view at its distance.
        Layer(camera, "Sky", sky, 90f, new Vector2(0f, 2f), new Vector2(60f / 0.08f, 24f / 2.56f), -100);
        Row(camera, look, far: true, distance: 45f, bottom: -3.2f, height: 4.2f, order: -98);
        Row(camera, look, far: false, distance: 28f, bottom: -4.2f, height: 3f, order: -96);
        // Far clouds drift through the sky that travels with the camera; the near ones keep around the camera themselves.
        var farClouds = new GameObject("FarClouds", camera);
        farClouds.Transform.LocalPosition = new Vector3(0f, FarCloudsY, FarCloudsDistance);
        LevelEffectTemplates.FarClouds(farClouds, look, LevelPieceTemplates.SkyBandWidth, cloudTint);
        LevelEffectTemplates.NearClouds(new GameObject("Sky"), look, LevelPieceTemplates.CloudDepth, cloudTint);
    }

    // Sizes and places are as seen on the ground's plane, 13 units in front of the camera.
    private static void Row(Transform camera, LevelLook look, bool far, float distance, float bottom, float height, int order)
    {
        Sprite hills = Pictures.Load(LevelSkyArt.HillsRecipe(look, far));
        float pictureHeight = LevelSkyArt.HillsHeight / 100f;
        float pictureWidth = LevelSkyArt.HillsWidth / 100f;
        float scale = height / pictureHeight;
        float tile = pictureWidth * scale;
        for (int i = -2; i <= 2; i++)
        {
            Layer(camera, far ? "HillsFar" : "Hills", hills, distance, new Vector2(i * tile * 0.98f, bottom + height / 2f), new Vector2(scale, scale), order);
        }
        // The hills' own colour below them, so no sky shows between them and the ground.
        float depth = 12f;
        Layer(camera, "HillsBase", Pictures.Load(LevelSkyArt.HillsBaseRecipe(look)), distance, new Vector2(0f, bottom + 0.2f - depth / 2f),
            new Vector2(5f * tile / 0.08f, depth / 0.08f), order);
    }

    private static void Layer(Transform camera, string name, Sprite sprite, float distance, Vector2 at, Vector2 scale, int order)
    {
        float factor = distance / -Level1Scene.CameraZ;
        var go = new GameObject(name, camera);
        go.Transform.LocalPosition = new Vector3(at.X * factor, at.Y * factor, distance);
        go.Transform.LocalScale = new Vector3(scale.X * factor, scale.Y * factor, 1f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }

    /// <summary>A few of the island's props along a ground piece, a little behind the robot's path.</summary>
    private static void Dress(Transform piece, int island, int index)
    {
        var random = new Random(island * 13 + index);
        for (float x = 3f; x < BossStage.PieceLength; x += 7f + random.Next(6))
        {
            int kind = random.Next(3);
            float scale = 0.8f + random.Next(4) * 0.12f;
            var go = new GameObject("Prop", piece);
            go.Transform.LocalPosition = new Vector3(x, BossStage.GroundTop + 1.5f * scale - 0.25f, 3f);
            go.Transform.LocalScale = new Vector3(scale, scale, 1f);
            SpriteRenderer renderer = go.Add<SpriteRenderer>();
            renderer.Sprite = BossSceneArt.Prop(island, kind);
            renderer.SortingOrder = -30;
        }
    }
}
