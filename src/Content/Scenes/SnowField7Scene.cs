using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "snowfield7": story level 7 on a snowy night outside the boss's fort. The child and the boss ride in on pulleys
/// and the child is caught in a sticky bubble; the spider mecha bursts it, a bridge drops, the child rides a pulley
/// over an ice canyon and opens the fort's gate, climbs into the mecha, and a crate throws it a bomb. The chain
/// here runs from the start node to Node6; the ground's surface is y = 0 and the view starts on x = 0.
/// </summary>
public static class SnowField7Scene
{
    public const string Name = "snowfield7";
    public const int Stations = 10;
    public const string MechaTag = StoryMechaTemplate.Tag;
    public const string DarkMaskName = SnowField7Node6.DarkMaskName;
    public const string FadeSpriteName = "FadeSprite";
    public const string SeatName = "Seat";
    public const string NodesName = "Nodes";

    /// <summary>Where the finale's stretch starts: the mecha's drive ends two units short of it, under the turret.</summary>
    public const float FinaleX = SnowField7SceneGuns.DriveEndX + SnowField7SceneFinale.MechaStartOffset;

    /// <summary>The camera's follow point is the child's, looking down to its feet.</summary>
    public static readonly Vector2 FollowOffset = new(0f, -PerformanceNode.FollowDrop);

    /// <summary>The camera's height until the follow takes over, which holds it at the child's feet (y = 0).</summary>
    public const float StartCameraY = 1.5f;

    public const int DarkMaskOrder = 3000;
    public const int FadeSpriteOrder = 3001;

    /// <summary>The pulley cables' height, and how far below the wheel the child's and the boss's feet hang.</summary>
    public const float CableY = 4.2f;
    public const float ChildHang = 3.9f;
    public const float BossHang = 4.0f;

    private static readonly Color Night = SnowField7Art.SkyTop;
    private static readonly Color DarkMaskColor = new(0.05f, 0.08f, 0.25f, 0.2f);
    private static readonly Color FadeSpriteColor = new(0.02f, 0.03f, 0.12f, 0.12f);

    public static void Register()
    {
        SnowField7Rigs.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        StoryStageParts stage = StoryStageBuilder.Build<SnowField7LevelManager>(Night, Stations);
        Transform camera = stage.Camera.Transform;
        stage.Controller.Enabled = false;
        SnowField7Scenery.Veil(camera, DarkMaskName, DarkMaskColor, 9.6f, DarkMaskOrder);
        SnowField7Scenery.Veil(camera, FadeSpriteName, FadeSpriteColor, 9.5f, FadeSpriteOrder);
        GameObject scenery = SnowField7Scenery.Build(camera);
        var props = new GameObject("Props");
        var marks = new GameObject("Marks");
        var nodes = new GameObject(NodesName);
        var cast = new SnowFieldSceneCast(props.Transform, marks.Transform);

        BaseLevelManager manager = stage.Manager;
        // A little above the height the follow holds, so the pulleys ride in under the board's map.
        manager.cameraStartLimit = cast.Mark("CameraStartLimit", -BaseLevelManager.HalfViewWidth(stage.Camera), StartCameraY);

        SnowFiled7StartNode start = StartNode(cast, nodes.Transform);
        manager.playerModel = cast.Child;
        manager.bossModel = cast.Boss;
        manager.spiderMechaModel = cast.Spider;
        manager.mechaModel_player = cast.Mecha;
        manager.startNode = start;
        SnowField7Node2 node2 = Node2(cast, nodes.Transform, start.bubbleAnim!, camera.Find(DarkMaskName)!);
        SnowField7Node3 node3 = Node3(cast, nodes.Transform);
        SnowField7Node4 node4 = Node4(cast, nodes.Transform);
        SnowField7Node5 node5 = Node5(cast, nodes.Transform);
        SnowField7Node6 node6 = Node6(cast, nodes.Transform);
        var level = (SnowField7LevelManager)manager;
        Turret turret = SnowField7SceneGuns.Turret(new Vector3(SnowField7SceneGuns.TurretX, SnowField7SceneGuns.TurretRockTop, 0f), level, props.Transform);
        SnowField7Node7 node7 = SnowField7SceneGuns.Node7(cast, nodes.Transform, level, camera.Find(DarkMaskName)!, turret, node5.bossStartTrans!);
        SnowField7Node8 node8 = SnowField7SceneGuns.Node8(cast, nodes.Transform, node7, turret);
        SnowField7SceneFinale.Parts finale = SnowField7SceneFinale.Build(cast, nodes.Transform, scenery.Transform, manager, FinaleX);
        // Night vision belongs with the last scenes: it lifts the dark the mecha's jump has just zoomed out over.
        manager.performanceNodes = new PerformanceNode[]
        {
            node2, node3, node4, node5, node6, node7, node8, finale.Node9, finale.NightVision, finale.Node10,
        };

        StoryCameraTarget first = stage.Camera.GameObject.Add<StoryCameraTarget>();
        first.target = cast.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName);
        first.offset = FollowOffset;

        foreach (GameObject root in new[] { scenery, props, cast.Child.GameObject, cast.Boss.GameObject, cast.Spider.GameObject, cast.Mecha.GameObject })
        {
            StoryStageBuilder.IgnoreRaycasts(root);
        }
    }

    // The child and the boss ride in on two pulleys; the boss runs on over the first canyon, the bubble catches the child.
    private static SnowFiled7StartNode StartNode(SnowFieldSceneCast cast, Transform nodes)
    {
        SnowFiled7StartNode node = SnowFieldSceneCast.Node<SnowFiled7StartNode>(nodes, "SnowFiled7StartNode");
        SnowField7Scenery.Cable(cast.Props, "StartCable", -24f, -1.6f, CableY);

        SkeletonAnimation playerPulley = cast.Pulley("PlayerPulley", -15f, active: true, SnowField7Rigs.Turn);
        node.pulleyTrans_player = playerPulley.Transform;
        node.pulleySpine_player = playerPulley;
        node.pulleyPlayerParent = cast.Hang(playerPulley.Transform, "PlayerHang", ChildHang);
        node.pulleyPlayerTarget = cast.Mark("PlayerPulleyEnd", -3.2f, CableY);
        node.pulleyPlayerDuration = 4f;

        SkeletonAnimation enemyPulley = cast.Pulley("EnemyPulley", -19.5f, active: true, SnowField7Rigs.Turn);
        node.pulleyTrans_enemy = enemyPulley.Transform;
        node.pulleySpine_enemy = enemyPulley;
        node.pulleyEnemyParent = cast.Hang(enemyPulley.Transform, "EnemyHang", BossHang);
        node.pulleyEnemyTarget = cast.Mark("EnemyPulleyEnd", -7f, CableY);
        node.pulleyEnemyDuration = 4f;

        node.playerStartDelay = 0.3f;
        node.stickyDelay = 5.4f;
        node.bossStartDelay = 0.8f;
        node.bossRunDelay = 5.5f;
        node.playerMoveStructures_1 = cast.Path("StartChildJump", (-2.9f, 2f, 0.3f), (-2.5f, 0f, 0.35f));
        node.bossMoveStructures_1 = cast.Path("StartBossJump", (-6.6f, 2.2f, 0.3f), (-6f, 0f, 0.35f));
        // Over the first canyon in a leap, then on towards the fort.
        node.bossMoveStructures_2 = cast.Path("BossEscape", (1.9f, 0f, 0f), (4.5f, 2.4f, 0f), (7.2f, 0f, 0f), (15f, 0f, 0f));
        node.enemyRunSpeed = 3f;

        var bubble = new GameObject("StickyBubble", cast.Props);
        bubble.Transform.Position = new Vector3(-2.5f, 1.05f, -0.05f);
        node.bubbleAnim = StoryTemplates.Skeleton(bubble, SnowField7Rigs.StickyBubble, SnowField7Rigs.StickySmall, loop: true, 30);
        bubble.SetActive(false);

        // The child and the boss wait on their pulleys, off to the left.
        cast.Child = StoryChildTemplate.Create(Vector3.Zero, node.pulleyPlayerParent);
        cast.Child.Transform.LocalPosition = Vector3.Zero;
        cast.Boss = StoryBossTemplate.Create(Vector3.Zero, node.pulleyEnemyParent);
        cast.Boss.Transform.LocalPosition = Vector3.Zero;
        cast.Spider = StorySpiderMechaTemplate.Create(new Vector3(-7.4f, 0f, 0f));
        cast.Mecha = ParkedMecha(new Vector3(41f, 0f, 0f));
        return node;
    }

    // The mecha waits in car form in the fort's yard (its template tags it and gives it its trigger body), with a seat.
    private static MechaModel ParkedMecha(Vector3 at)
    {
        MechaModel mecha = StoryMechaTemplate.Create(at);
        GameObject go = mecha.GameObject;
        // Also set on its first frame; set here too, so the scene as built names the cheer its nodes will play.
        mecha.collectAnim = go.Transform.Find(MechaModel.CollectAnimName)?.GameObject;
        var seat = new GameObject(SeatName, go.Transform);
        seat.Transform.LocalPosition = new Vector3(-0.2f, 1f, 0f);
        return mecha;
    }

    // The spider bursts the bubble and frees the child; the camera pans to the boss, a bridge drops over the first canyon.
    private static SnowField7Node2 Node2(SnowFieldSceneCast cast, Transform nodes, SkeletonAnimation bubble, Transform darkMask)
    {
        SnowField7Node2 node = SnowFieldSceneCast.Node<SnowField7Node2>(nodes, "SnowField7Node2");
        node.happyDelay = 1.2f;
        node.playerWalkSpeed = 2f;
        node.playerParent = cast.Mark("ChildFreed", -1f, 0f);
        node.playerMoveStructures_1 = cast.Path("ChildFreedWalk", (-1f, 0f, 0f));
        node.playerTarget1_2 = cast.Mark("ChildSlide", 0.8f, 0f);
        node.playerMoveStructures_2 = cast.Path("ChildOverBridge", (10.5f, 0f, 0f));
        node.enemyStartTrans = cast.Mark("BossPost", 12.5f, 0f);
        node.spiderParent = cast.Mark("SpiderFreed", -3.4f, 0f);
        node.spiderMoveSturctures_1 = cast.Path("SpiderJumpOut", (-5.6f, 2.2f, 0.4f), (-4.6f, 0f, 0.4f));
        node.spiderMoveSturctures_2 = cast.Path("SpiderFreedCrawl", (-3.4f, 0f, 0f));
        node.spiderMoveSturctures_3 = cast.Path("SpiderOverBridge", (9f, 0f, 0f));
        node.spiderMechaWalkSpeed = 2f;
        node.cameraMoveCurve1 = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        node.cameraMoveDuration1 = 2.5f;
        node.cameraTargetTrans = cast.Mark("CameraAtFort", 11f, 0f);
        node.cameraTargetTrans.Position = new Vector3(11f, 0f, StoryStageBuilder.CameraZ);
        node.darkSpriteTrans = darkMask;

        GameObject bridge = SnowField7Scenery.Picture(cast.Props, "Bridge", SnowField7Art.Bridge(), new Vector3(4.5f, 6.5f, 0f), 5);
        node.bridgeTrans = bridge.Transform;
        node.bridgeTarget = cast.Mark("BridgeDown", 4.5f, -0.31f);
        node.bridgeMoveDuration = 1.5f;
        node.screenSkeleton = cast.Screen("FortScreen", new Vector3(13.7f, 3.2f, 0.5f));
        node.bubbleAnim = bubble;
        node.mine = SnowField7Scenery.Picture(cast.Props, "Mine", SnowField7Art.Mine(), new Vector3(-6f, 0.45f, 0f), 9);
        node.bubbleParticle = cast.Burst("BubbleBurst", bubble.Transform.Position, SnowField7Art.Bubble, playOnAwake: true);
        node.bubbleParticle.SetActive(false);
        return node;
    }

    // Over the ice canyon: the spider hooks its rope on the cable, the child rides the pulley across, the spider swings after.
    private static SnowField7Node3 Node3(SnowFieldSceneCast cast, Transform nodes)
    {
        SnowField7Node3 node = SnowFieldSceneCast.Node<SnowField7Node3>(nodes, "SnowField7Node3");
        SnowField7Scenery.Cable(cast.Props, "CanyonCable", 14.8f, 23.4f, CableY);
        node.startDelay_spider = 0.5f;
        node.spiderMoveSpeed = 2f;
        node.spiderMoveStructures_1 = cast.Path("SpiderToLedge", (14.6f, 0f, 0f));
        node.spiderMoveStructures_2 = cast.Path("SpiderSwing", (18.8f, 1.6f, 0.9f));
        node.spiderMoveStructures_3 = cast.Path("SpiderDrop", (23.2f, 0f, 0.8f));
        node.spiderMoveStructures_4 = cast.Path("SpiderOnCrawl", (24f, 0f, 0f));
        node.ropeTarget = cast.Mark("RopeHook", 18.8f, CableY - 0.05f);
        node.ropeMoveDuration = 0.6f;
        node.targetLocal_left = cast.Mark("RopeSwing", 18.8f, 1.6f);
        node.duration_left = 0.9f;
        node.duration_right = 0.6f;
        node.playerInteractionDuration = 1.6f;
        node.playerMoveSpeed = 2f;

        SkeletonAnimation pulley = cast.Pulley("CanyonPulley", 15.4f, active: false, SnowField7Rigs.Idle);
        node.pulleyTrans = pulley.Transform;
        node.pulleySkeleton = pulley;
        node.playerParent = cast.Hang(pulley.Transform, "CanyonHang", ChildHang);
        node.playerMoveStructures_1 = cast.Path("ChildOntoPulley", (13.2f, 3.8f, 0.45f), (15.4f, CableY - ChildHang, 0.35f));
        node.playerMoveStructures_3 = cast.Path("ChildOffPulley", (23f, 2.6f, 0.3f), (23.6f, 0f, 0.35f));
        node.playerMoveStructures_4 = cast.Path("ChildOnWalk", (25f, 0f, 0f));
        node.pulleyParticle = cast.Burst("PulleySparkles", new Vector3(15.4f, CableY - 1f, -0.1f), Palette.SunGlow, playOnAwake: false).Get<ParticleSystem>();
        node.activePulleyDealy = 1.5f;
        node.pulleyEndTrans = cast.Mark("CanyonPulleyEnd", 22.6f, CableY);
        node.pulleyMoveDuration = 3.5f;
        // Drawn by nobody: only its colour counts, handed to the pulley as it fades.
        SpriteRenderer fade = new GameObject("PulleyFade", node.Transform).Add<SpriteRenderer>();
        fade.Color = Color.White;
        node.fadeSprite = fade;
        return node;
    }

    // At the fort's inner gate: the child scans it, a screen opens, the gate rises and both go through.
    private static SnowField7Node4 Node4(SnowFieldSceneCast cast, Transform nodes)
    {
        SnowField7Node4 node = SnowFieldSceneCast.Node<SnowField7Node4>(nodes, "SnowField7Node4");
        node.startDelay_player = 0.5f;
        node.playerMoveSpeed = 2f;
        node.playerMoveStructures_1 = cast.Path("ChildToGate", (28.6f, 0f, 0f));
        node.playerMoveStructures_2 = cast.Path("ChildThroughGate", (33.6f, 0f, 0f));
        node.playerInteractionDelay = 2.5f;
        node.elecWave = cast.Wave("GateWave", new Vector3(29.1f, 1.3f, -0.1f));
        node.sceneSkeleton = cast.Screen("GateScreen", new Vector3(27.4f, 2.7f, 0.2f));

        SnowField7Scenery.Picture(cast.Props, "Gateway", SnowField7Art.Gateway(), new Vector3(30.2f, 2f, 0.3f), SnowField7Scenery.DecorOrder + 10);
        var gate = new GameObject("GateLift", cast.Props);
        gate.Transform.Position = new Vector3(30.2f, 0f, 0f);
        GameObject door = SnowField7Scenery.Picture(gate.Transform, "Gate", SnowField7Art.Door(), new Vector3(30.2f, 1.7f, 0f), 40);
        node.doorTrans = door.Transform;
        node.doorTarget = cast.Mark("GateUp", 30.2f, 3.6f);
        node.doorStartDelay = 1f;
        node.doorMoveDuration = 1.5f;
        node.spiderMoveSpeed = 2f;
        node.spiderMoveStructures_1 = cast.Path("SpiderThroughGate", (32.4f, 0f, 0f));
        return node;
    }

    // In the yard: the spider leaps down from a boulder, the child climbs into the mecha, and the mecha drives up.
    private static SnowField7Node5 Node5(SnowFieldSceneCast cast, Transform nodes)
    {
        SnowField7Node5 node = SnowFieldSceneCast.Node<SnowField7Node5>(nodes, "SnowField7Node5");
        SnowField7Scenery.Rock(cast.Props, "YardRock", 35.2f, 1.5f);
        node.bossStartTrans = cast.Mark("BossOnWatch", SnowField7SceneGuns.BossPostX, 0f);
        node.startDelay_spider = 0.3f;
        node.spiderMechaMoveSpeed = 2f;
        node.spiderMoveStructures = cast.Path("SpiderOntoRock", (35.2f, 1.5f, 0f));
        node.spiderJumpStrucures = cast.Path("SpiderLeap", (36.6f, 3.2f, 0.4f), (37.8f, 0f, 0.45f));
        node.spiderParent = cast.Mark("SpiderInYard", 37.8f, 0f);
        node.playerMoveSpeed = 2f;
        node.playerMoveStructures = cast.Path("ChildToMecha", (39.4f, 0f, 0f));
        node.playerParent = cast.Mecha.Transform.Find(SeatName);
        node.playerMoveDuration = 0.6f;
        node.startDelay_mecha = 0.5f;
        node.mechaMoveSpeed = 4f;
        node.mechaMoveStructures = cast.Path("MechaWakes", (46f, 0f, 0f));
        return node;
    }

    // A crate on a boulder throws the mecha a bomb; the mecha drives on while the camera pans out over the fort.
    private static SnowField7Node6 Node6(SnowFieldSceneCast cast, Transform nodes)
    {
        SnowField7Node6 node = SnowFieldSceneCast.Node<SnowField7Node6>(nodes, "SnowField7Node6");
        SnowField7Scenery.Rock(cast.Props, "CrateRock", 50.5f, 1.5f);
        node.startDelay_player = 0.5f;
        node.playerInteractionDelay = 2.5f;
        node.elecWave = cast.Wave("CrateWave", new Vector3(47.9f, 1.6f, -0.1f));
        var box = new GameObject("Crate", cast.Props);
        box.Transform.Position = new Vector3(50.5f, 2.15f, 0f);
        node.boxSkeleton = StoryTemplates.Skeleton(box, SnowField7Rigs.Box, SnowField7Rigs.Idle, loop: false, 9);
        node.bombTrans = SnowField7Scenery.Picture(cast.Props, "Bomb", SnowField7Art.Bomb(), new Vector3(50.5f, 2.2f, 0.01f), 8).Transform;
        node.bombTarget1 = cast.Mark("BombTop", 48.4f, 4.6f);
        node.bombTarget2 = cast.Mark("BombOnMecha", 46.3f, 2.6f);
        node.moveDuration1 = 0.6f;
        node.moveDuration2 = 0.5f;
        node.mechaMoveSpeed = 4f;
        node.mechaMoveStructures = cast.Path("MechaDrivesOn", (58f, 0f, 0f));
        node.cameraTargetPos1 = cast.Mark("CameraLeg1", 56f, 0f);
        node.cameraTargetPos2 = cast.Mark("CameraLeg2", 62f, 0f);
        node.cameraMoveDuration1 = 2f;
        node.cameraMoveDuration2 = 2f;
        return node;
    }
}
