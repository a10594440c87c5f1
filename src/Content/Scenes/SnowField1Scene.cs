using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "snowfield1": story level 1, a snowy night at the boss's mountain base. The mecha drives up and fires its rope
/// to a pillar over the ice canyon, a pulley carries the child across, the child's radar waves wake the base's
/// machines (a screen, a watching camera, a drawbridge, a laser gate and a box with a bomb), the bridge over the
/// chasm splits under the boss, and the child's bomb goes off. The low field is y = -3, the base's ledge y = 0.
/// </summary>
public static class SnowField1Scene
{
    public const string Name = "snowfield1";
    public const int Stations = 8;
    public const string NodesName = "Nodes";

    private const float Low = SnowField1Scenery.LowTop;
    private static readonly Color Night = SnowField7Art.SkyTop;

    /// <summary>Where the mecha parks at the start; the first view is centred on its follow point.</summary>
    public static readonly Vector3 MechaStart = new(-7f, Low, 0f);

    /// <summary>Sorting orders that draw the riding child in front of the pulley.</summary>
    public const int PulleyOrder = 12;
    public static readonly int[] RidingOrders = { 20, 21, 22 };

    public static void Register()
    {
        SnowField1Rigs.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        StoryStageParts stage = StoryStageBuilder.Build<SnowField1LevelManager>(Night, Stations);
        GameObject scenery = SnowField1Scenery.Build(stage.Camera.Transform);
        var props = new GameObject("Props");
        var marks = new GameObject("Marks");
        var nodes = new GameObject(NodesName);
        var cast = new SnowFieldSceneCast(props.Transform, marks.Transform);

        cast.Child = StoryChildTemplate.Create(new Vector3(3.5f, Low, 0f));
        cast.Mecha = StoryMechaTemplate.Create(MechaStart);
        cast.Boss = StoryBossTemplate.Create(new Vector3(42f, BossDeckTop, 0f));

        BaseLevelManager manager = stage.Manager;
        Transform mechaFollow = cast.Mecha.Transform.Find(MechaModel.CameraFollowName)!;
        // The first view is centred on the mecha's follow point, so the controller has nothing to move.
        manager.cameraStartLimit = cast.Mark("CameraStartLimit", mechaFollow.Position.X - BaseLevelManager.HalfViewWidth(stage.Camera), mechaFollow.Position.Y);
        manager.cameraFollowTrans = cast.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName);
        manager.playerModel = cast.Child;
        manager.bossModel = cast.Boss;
        manager.mechaModel_player = cast.Mecha;

        Transform nodeRoot = nodes.Transform;
        var start = SnowFieldSceneCast.Node<SnowField1StartNode>(nodeRoot, "SnowField1StartNode");
        start.continueChain = true;
        start.mechaDleay = 1f;
        start.mechaMoveSpeed = 3f;
        start.mechaMoveStructures = cast.Path("MechaDrivesIn", (-4f, Low));
        manager.startNode = start;

        SkeletonAnimation screen45 = cast.Machine("BridgeScreen", SnowField1Rigs.Screen, new Vector3(35f, 2.9f, 0.5f));
        SnowFieldNight1Chain chain = Chain(cast);
        Transform bridge = Drawbridge(cast);
        SnowField1Node2 node2 = Node2(cast, nodeRoot);
        SnowField1Node3 node3 = Node3(cast, nodeRoot);
        SnowField1Node4 node4 = Node4(cast, nodeRoot, screen45, chain, bridge);
        manager.performanceNodes = new PerformanceNode[]
        {
            node2,
            node3,
            node4,
            Node5(cast, nodeRoot, screen45, chain, bridge, node4.switchAnim2!),
            Node6(cast, nodeRoot),
            Node7(cast, nodeRoot),
            Node8(cast, nodeRoot),
            Node9(cast, nodeRoot),
        };

        StoryCameraTarget first = stage.Camera.GameObject.Add<StoryCameraTarget>();
        first.target = mechaFollow;
        first.offset = Vector2.Zero;

        foreach (GameObject root in new[] { scenery, props, cast.Child.GameObject, cast.Boss.GameObject, cast.Mecha.GameObject })
        {
            StoryStageBuilder.IgnoreRaycasts(root);
        }
    }

    // The mecha drives to the canyon and fires its rope to the pillar; a pulley comes down it and the child rides over.
    private static SnowField1Node2 Node2(SnowFieldSceneCast cast, Transform nodes)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node2>(nodes, "SnowField1Node2");
        node.mechaDelay = 0.5f;
        node.mechaMoveSpeed = 3f;
        node.mechaMoveStructures = cast.Path("MechaToPost", (6.5f, Low));
        node.cameraFollowTargetTrans = cast.Mark("CameraOverCanyon", 8f, 3.5f);
        node.cameraFollowTargetTrans2 = cast.Mark("CameraOverCanyonLow", 8f, 2f);
        // The gun's world angle is its mount's 115 degrees plus this: up along the rope to the pillar's top.
        node.gunTargetEuler = new Vector3(0f, 0f, -80f);
        node.gunRotateDuration = 1f;
        SnowField7Scenery.Picture(cast.Props, "HookPillar", SnowField1Art.Pillar(), new Vector3(HookPillarX, 5f, 0.4f), SnowField7Scenery.DecorOrder + 6)
            .Transform.LocalScale = new Vector3(1f, 1.25f, 1f);
        node.hookTarget = cast.Mark("HookOnPillar", HookPillarX, 9.6f);
        node.hookMoveDuration_go = 0.8f;

        var pulley = new GameObject("Pulley", cast.Props);
        pulley.Transform.Position = new Vector3(9f, 2.6f, 0f);
        node.pulleySkeleton = StoryTemplates.Skeleton(pulley, SnowField7Rigs.Pulley, SnowField1Rigs.Idle, loop: true, PulleyOrder);
        node.pulleyTrans = pulley.Transform;
        node.playerParent = cast.Hang(pulley.Transform, "PulleyHang", SnowField1Rigs.HangDepth);
        node.pulleyEndTrans = cast.Mark("PulleyEnd", 12f, 6.8f);
        node.pulleyParticle = cast.Burst("PulleySparkles", new Vector3(9f, 2.6f, -0.1f), Palette.SunGlow, playOnAwake: false).Get<ParticleSystem>();
        pulley.SetActive(false);
        node.activePulleyDealy = 0.8f;
        node.pulleyMoveDuration = 4f;
        node.targetOrders = RidingOrders;
        node.nightVisionOrder = 24;
        node.backpackRaderOrder = 21;
        node.backpackShootOrder = 21;
        node.playerBeforeJumpDelay = 0.2f;
        node.playerJumpMoveStructures = cast.Jump("ChildOntoPulley", (6f, 1.5f, 0.45f), (9f, 2.6f - SnowField1Rigs.HangDepth, 0.35f));
        node.playerJumpMoveStructures2 = cast.Jump("ChildOffPulley", (12.8f, 4.2f, 0.35f), (13.9f, 0f, 0.4f));
        node.cameraDelay = 1.5f;
        return node;
    }

    // The child wakes the base's screen and its watching camera shuts its eye; the camera pans on to the bridge.
    private static SnowField1Node3 Node3(SnowFieldSceneCast cast, Transform nodes)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node3>(nodes, "SnowField1Node3");
        node.continueChain = true;
        node.playerStartDelay = 1.5f;
        node.playerInteractionDelay = 3f;
        node.playerMoveSpeed = 1.5f;
        node.playerMoveStructures1 = cast.Path("ChildToScreen", (20f, 0f));
        node.playerMoveStructures2 = cast.Path("ChildToBridge", (Node3End, 0f));
        node.elecWave = cast.Wave("ScreenWave", new Vector3(20.6f, 1.3f, -0.1f));
        node.screenSkeleton = cast.Machine("GateScreen", SnowField1Rigs.Screen, new Vector3(23f, 3.4f, 0.5f));
        var watcher = new GameObject("WatchCamera", cast.Props);
        watcher.Transform.Position = new Vector3(25.5f, 5.2f, 0.4f);
        node.cameraSkeleton = StoryTemplates.Skeleton(watcher, SnowField1Rigs.WatchCamera, SnowField1Rigs.Idle, loop: true, SnowField7Scenery.DecorOrder + 12);
        node.otherRoutineDelay = 0.5f;
        node.cameraDelay = 0.5f;
        node.cameraTarget = cast.Mark("CameraAtBridge", BridgeViewX, 0f);
        return node;
    }

    // The wave starts the bridge's machine: the chain runs and the bridge swings up; the boss works its switches.
    private static SnowField1Node4 Node4(SnowFieldSceneCast cast, Transform nodes, SkeletonAnimation screen, SnowFieldNight1Chain chain, Transform bridge)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node4>(nodes, "SnowField1Node4");
        node.playerStartDelay = 1.5f;
        node.elecWave = cast.Wave("BridgeWave", new Vector3(Node3End + 0.6f, 1.3f, -0.1f));
        node.otherRoutineDelay = 0.5f;
        node.screenSkeleton = screen;
        node.chain = chain;
        node.bridgeTrans = bridge;
        var gear = SnowField7Scenery.Picture(cast.Props, "BridgeGear", SnowField1Art.Gear(), new Vector3(BridgePivotX + 0.6f, 1.4f, 0.2f), SnowField7Scenery.DecorOrder + 14);
        node.gearTrans = gear.Transform;
        SnowField7Scenery.Rock(cast.Props, "BossDeck", 42f, BossDeckTop);
        node.switchAnim = cast.Machine("LeverSwitch", SnowField1Rigs.LeverSwitch, new Vector3(40.6f, BossDeckTop + 0.35f, 0.1f));
        node.switchAnim2 = cast.Machine("IgnitionSwitch", SnowField1Rigs.IgnitionSwitch, new Vector3(43.5f, BossDeckTop + 0.4f, 0.1f));
        node.playerStartTrans = cast.Mark("Node4TestStart", Node3End, 0f);
        node.cameraFollowTarget = cast.Mark("Node4TestCamera", BridgeViewX, 0f);
        return node;
    }

    // The second wave fires the ignition: the chain runs back, the bridge comes down, and the child walks over it.
    private static SnowField1Node5 Node5(SnowFieldSceneCast cast, Transform nodes, SkeletonAnimation screen, SnowFieldNight1Chain chain, Transform bridge, SkeletonAnimation ignition)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node5>(nodes, "SnowField1Node5");
        node.continueChain = true;
        node.playerStartDelay = 1.5f;
        node.elecWave = cast.Wave("IgnitionWave", new Vector3(Node3End + 0.6f, 1.3f, -0.1f));
        node.screenSkeleton = screen;
        node.chain = chain;
        node.bridgeTrans = bridge;
        node.switchAnim2 = ignition;
        node.playerMoveSpeed = 1.5f;
        node.playerMoveStructures = cast.Path("ChildOverBridge", (Node5End, 0f));
        node.cameraMoveSpeed = 0.05f;
        return node;
    }

    // The child stops before the laser gate, and its wave switches the lasers off one by one.
    private static SnowField1Node6 Node6(SnowFieldSceneCast cast, Transform nodes)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node6>(nodes, "SnowField1Node6");
        node.continueChain = true;
        node.playerStartDelay = 1.5f;
        node.playerInteractionDelay = 3f;
        node.playerMoveSpeed = 1.5f;
        node.playerMoveStructures1 = cast.Path("ChildToLasers", (55f, 0f));
        node.playerMoveStructures2 = cast.Path("ChildThroughLasers", (Node6End, 0f));
        node.elecWave = cast.Wave("LaserWave", new Vector3(55.6f, 1.3f, -0.1f));
        node.otherDelay = 2f;
        node.screenSkeleton = cast.Machine("LaserScreen", SnowField1Rigs.Screen, new Vector3(53f, 2.9f, 0.5f));
        GameObject machine = StoryTemplates.Create(SnowFieldPropTemplates.LazerMachinePath, new Vector3(LaserX, LaserBarY, 0f), cast.Props);
        node.lazerMachine = machine.Get<SnowFieldLazerMachine>();
        node.lazerMachine!.canShow = true;
        node.playerStartTrans = cast.Mark("Node6TestStart", Node5End, 0f);
        return node;
    }

    // A box on a rock opens at the wave and throws the child a bomb.
    private static SnowField1Node7 Node7(SnowFieldSceneCast cast, Transform nodes)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node7>(nodes, "SnowField1Node7");
        node.playerStartDelay = 1.5f;
        node.playerInteractionDelay = 3f;
        node.playerMoveSpeed = 1.5f;
        node.playerMoveStructures1 = cast.Path("ChildToBox", (69f, 0f));
        node.playerMoveStructures2 = cast.Path("ChildToChasm", (Node7End, 0f));
        node.elecWave = cast.Wave("BoxWave", new Vector3(69.6f, 1.3f, -0.1f));
        node.otherDelay = 0.8f;
        SnowField7Scenery.Rock(cast.Props, "BoxRock", 73f, 1.2f);
        node.boxSkeleton = cast.Machine("BombBox", SnowField1Rigs.Box, new Vector3(73f, 1.8f, 0f));
        node.bombTrans = SnowField7Scenery.Picture(cast.Props, "BoxBombThrown", SnowField7Art.Bomb(), new Vector3(73f, 2.6f, -0.01f), 30).Transform;
        node.bombTrans.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        node.bombTarget1 = cast.Mark("BoxBombTop", 71f, 4.6f);
        node.bombTarget2 = cast.Mark("BoxBombCaught", 69.5f, 1.1f);
        node.moveDuration1 = 0.6f;
        node.moveDuration2 = 0.6f;
        // Drawn by nobody: only its colour counts, handed to the box's bomb as it fades.
        SpriteRenderer fade = new GameObject("BoxBombFade", node.Transform).Add<SpriteRenderer>();
        fade.Color = Color.White;
        node.hideSprite = fade;
        node.playerDelay2 = 1f;
        node.playerStartTrans = cast.Mark("Node7TestStart", Node6End, 0f);
        return node;
    }

    // At the chasm: the boss waits on the bridge deep below, the camera pulls back, and the wave splits the bridge apart.
    private static SnowField1Node8 Node8(SnowFieldSceneCast cast, Transform nodes)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node8>(nodes, "SnowField1Node8");
        node.playerStartDelay = 1.5f;
        node.playerInteractionDelay = 3f;
        node.elecWave = cast.Wave("ChasmWave", new Vector3(Node7End + 0.6f, 1.3f, -0.1f));
        node.screenSkeleton = cast.Machine("ChasmScreen", SnowField1Rigs.Screen, new Vector3(75.5f, 3.8f, 0.5f));
        var halves = new GameObject("ChasmBridge", cast.Props);
        node.bridgeLeft = BridgeHalf(halves.Transform, "BridgeLeft", ChasmSeam - 2f);
        node.bridgeRight = BridgeHalf(halves.Transform, "BridgeRight", ChasmSeam + 2f);
        node.bridgeLeftTargetX = ChasmSeam - 4.5f;
        node.bridgeRightTargetX = ChasmSeam + 4.5f;
        node.otherDelay = 0.5f;
        node.enemyParent = cast.Mark("BossOverChasm", ChasmSeam, ChasmBridgeY);
        node.playerStartTrans = cast.Mark("Node8TestStart", Node7End, 0f);
        return node;
    }

    // The child throws its bomb over the gap at the boss, and it goes off.
    private static SnowField1Node9 Node9(SnowFieldSceneCast cast, Transform nodes)
    {
        var node = SnowFieldSceneCast.Node<SnowField1Node9>(nodes, "SnowField1Node9");
        node.continueChain = true;
        node.playerStartDelay = 1.5f;
        GameObject bomb = SnowField7Scenery.Picture(cast.Props, "ChildBomb", SnowField7Art.Bomb(), new Vector3(Node7End + 0.4f, 0.9f, -0.02f), 30);
        bomb.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        bomb.SetActive(false);
        node.bombTrans = bomb.Transform;
        node.bombTarget1 = cast.Mark("ChildBombTop", ChasmSeam - 3f, 3.4f);
        node.bombTarget2 = cast.Mark("ChildBombAtBoss", ChasmSeam, ChasmBridgeY + 0.9f);
        var explosion = new GameObject("Explosion", cast.Props);
        explosion.Transform.Position = new Vector3(ChasmSeam, ChasmBridgeY + 0.9f, -0.05f);
        SnowField7Scenery.Picture(explosion.Transform, "Bang", MechaArt.Bang(), explosion.Transform.Position, 40).Transform.LocalScale = new Vector3(3f, 3f, 1f);
        cast.Burst("Stars", explosion.Transform.Position, Palette.RobotYellow, playOnAwake: true).Transform.SetParent(explosion.Transform, keepWorld: true);
        explosion.SetActive(false);
        node.explodeParticleSystem = explosion;
        return node;
    }

    public const float HookPillarX = 15f;
    public const float Node3End = 26f;
    public const float BridgeViewX = 32f;
    public const float BridgePivotX = 38f;
    public const float BossDeckTop = 1.3f;
    public const float Node5End = 47f;
    public const float LaserX = 60f;
    public const float Node6End = 66f;
    public const float Node7End = 78f;
    public const float ChasmSeam = 86f;

    /// <summary>The bridge deep in the chasm, where Node8's camera looks down to.</summary>
    public const float ChasmBridgeY = -5f;

    /// <summary>The emitters' sparks land on the ledge's surface.</summary>
    public const float LaserBarY = 0.93f + SnowFieldPropRigs.BeamLength;

    private static SnowFieldNight1Chain Chain(SnowFieldSceneCast cast)
    {
        GameObject chain = StoryTemplates.Create(SnowFieldPropTemplates.ChainPath, new Vector3(BridgePivotX - 5.6f, 4.1f, 0.1f), cast.Props);
        return chain.Get<SnowFieldNight1Chain>()!;
    }

    // The drawbridge pivots at its far end: turning it to -45 degrees lifts its near end, zero lays it down.
    private static Transform Drawbridge(SnowFieldSceneCast cast)
    {
        var pivot = new GameObject("Drawbridge", cast.Props);
        pivot.Transform.Position = new Vector3(BridgePivotX, -0.15f, 0f);
        GameObject deck = SnowField7Scenery.Picture(pivot.Transform, "Deck", SnowField1Art.BridgeDeck(), new Vector3(BridgePivotX - 3f, -0.15f, 0f), SnowField7Scenery.GroundOrder + 5);
        deck.Transform.LocalScale = new Vector3(1.55f, 1f, 1f);
        return pivot.Transform;
    }

    private static Transform BridgeHalf(Transform parent, string name, float x)
    {
        // Behind the chasm's walls: the halves slide into them.
        GameObject half = SnowField7Scenery.Picture(parent, name, SnowField1Art.BridgeDeck(), new Vector3(x, ChasmBridgeY - 0.15f, 0f), SnowField7Scenery.GroundOrder - 5);
        return half.Transform;
    }
}
