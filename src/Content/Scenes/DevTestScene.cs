using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Terrain;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "devtest", the development scene the test build's quick test leads to from the map: a stretch of island 1's
/// meadow with a bouncing ball and its shadow, the soft ice strip (Space), the test robot on the keys 1, 2, 3 and
/// the mouse, its reskinned twin, and a few coins, a spike and a spring for the authors' tools. Escape goes back to
/// the title.
/// </summary>
public static class DevTestScene
{
    public const string Name = "devtest";
    public const string BackScene = "title";
    public const string Look = "meadow";
    public const string LevelName = "Level";
    public const string SourcesName = "Sources";
    public const string CoinsName = "Coins";
    public const string ToolsName = "DevTools";

    public static readonly Vector3 CameraPosition = new(0.5f, 4.2f, Level1Scene.CameraZ);

    /// <summary>The meadow's path: a hill for the ball and a dip for the ice strip to sag into.</summary>
    public static readonly Vector2[] GroundPoints =
    {
        new(-18f, 0f), new(-11f, 0f), new(-8.5f, 1.4f), new(-6f, 1.4f), new(-3.5f, 0f), new(2f, 0f), new(3f, 0.9f),
        new(5f, -0.3f), new(7f, 0.9f), new(8f, 0f), new(18f, 0f),
    };

    public static readonly Vector3 IceStripPosition = new(5f, 4.2f, 0f);
    public const float IceNodeRadius = 0.15f;
    public static readonly Vector3 RobotPosition = new(11.2f, 0f, 0f);
    public static readonly Vector3 TwinPosition = new(-1.6f, 0f, 0f);
    public static readonly Vector3 SpikePosition = new(0.5f, 0f, 0f);
    public static readonly Vector3 SpringPosition = new(9.3f, 0f, 0f);
    public static readonly Vector3[] CoinPositions = { new(-0.5f, 1.9f, 0f), new(0.5f, 2.5f, 0f), new(1.5f, 1.9f, 0f) };

    /// <summary>The ball's roll, from left to right and back, and its bounce above its roll line.</summary>
    public static readonly Vector3 BallFrom = new(-13f, 0f, 0f), BallTo = new(-7.25f, 1.4f, 0f);
    public const float BallLow = 0.8f, BallHigh = 2.8f, RollSeconds = 5f, BounceSeconds = 0.7f;

    /// <summary>The shadow lies just on the grass.</summary>
    public static readonly Vector2 ShadowOffset = new(0f, 0.1f);

    private const int ShadowOrder = 5;
    private const int BallOrder = 30;
    private const int RobotOrder = 60;

    /// <summary>Built in, so that the scene's bundle file names them instead of dropping them.</summary>
    public const string IceMaterialPath = "Materials/devtest_ice_strip";
    public const string TwinMaterialPath = "Materials/devtest_twin";

    public static void Register()
    {
        DevTestRig.Register();
        Resources.Register(IceMaterialPath, () => new Material(name: "devtest ice strip") { MainTexture = DevTestArt.IceStrip() });
        Resources.Register(TwinMaterialPath, () => new Material(name: "devtest twin pictures"));
        SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        if (!SortingLayers.Names.Contains(Distort_Test.SortingLayerName))
        {
            SortingLayers.Define(SortingLayers.Names.Append(Distort_Test.SortingLayerName).ToArray());
        }
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = CameraPosition;
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = Level1Scene.FieldOfView;
        camera.BackgroundColor = Palette.SkyTop;

        // Inactive: what the authors' tools copy from.
        var sources = new GameObject(SourcesName);
        sources.SetActive(false);
        var level = new GameObject(LevelName);
        Place(LevelPieceTemplates.SkyPrefix + Look, Vector3.Zero, level.Transform);
        TerrainPath ground = Place(LevelPieceTemplates.GroundPrefix + Look, Vector3.Zero, level.Transform).Get<EditPrefab_TerrainPath>()!.terrainPath!;
        ground.SetPoints(GroundPoints);
        ground.Rebuild();
        Place(LevelObjectTemplates.GroundSpike, SpikePosition, level.Transform);
        Place(LauncherTemplates.VerticalSpring, SpringPosition, level.Transform);
        var coins = new GameObject(CoinsName, level.Transform);
        foreach (Vector3 at in CoinPositions)
        {
            Place(LevelObjectTemplates.Coin, at, coins.Transform);
        }

        TestMyTool tool = level.Add<TestMyTool>();
        tool.m_skeleton = Robot(level.Transform, "DevBot", RobotPosition);
        var hand = new GameObject("AimFollower", tool.m_skeleton.Transform);
        BoneFollower follower = hand.Add<BoneFollower>();
        follower.SkeletonAnimation = tool.m_skeleton;
        follower.BoneName = DevTestRig.AimBone;
        tool.m_bone = follower;
        tool.m_transAttackTarget = hand.Transform;
        tool._goCoin = Source(LevelObjectTemplates.Coin, "Coin", sources.Transform);
        tool.m_goSpring = Source(LauncherTemplates.VerticalSpring, "Spring", sources.Transform);
        tool.m_goGroundSpike = Source(LevelObjectTemplates.GroundSpike, "Spike", sources.Transform);

        Twin(level.Transform);
        Ball(level.Transform);
        IceStrip(level.Transform);
        Tools(coins, tool._goCoin);
        MapBackKey.Add(BackScene);
    }

    /// <summary>A level piece in its play configuration: its colliders stay on.</summary>
    private static GameObject Place(string piece, Vector3 at, Transform parent)
    {
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + piece)!, at, Quaternion.Identity, parent);
        go.Get<EditPrefab>()!.m_needInit = false;
        return go;
    }

    // The playing child of a piece, kept under the inactive sources.
    private static GameObject Source(string piece, string child, Transform sources)
    {
        GameObject holder = Place(piece, Vector3.Zero, sources);
        GameObject source = holder.Transform.FindChild(child)!.GameObject;
        source.Transform.SetParent(sources, keepWorld: false);
        holder.Name = piece[LevelPieceTemplates.Folder.Length..] + " (emptied)";
        return source;
    }

    private static SkeletonAnimation Robot(Transform parent, string name, Vector3 at)
    {
        SkeletonAnimation robot = RobotTemplates.Skeleton(parent.GameObject, name, DevTestRig.Name, at, RobotOrder);
        robot.InitialAnimation = TestMyTool.RunAnimation;
        return robot;
    }

    // The same robot in an orange body and a purple head.
    private static void Twin(Transform parent)
    {
        SkeletonAnimation twin = Robot(parent, "DevBotTwin", TwinPosition);
        twin.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        Test2 reskin = twin.GameObject.Add<Test2>();
        reskin.m_skeleton = twin;
        reskin.m_sourceMaterial = Resources.Load<Material>(TwinMaterialPath);
        reskin.m_slotName1 = DevTestRig.BodySlot;
        reskin._key1 = DevTestRig.BodySlot;
        reskin.m_sprite = DevTestArt.Body("orange", Palette.QuillOrange, Palette.QuillOrangeShade);
        reskin.m_slotName2 = DevTestRig.HeadSlot;
        reskin._key2 = DevTestRig.HeadSlot;
        reskin.m_sprite2 = DevTestArt.Head("purple", Palette.QuillPurple);
        reskin.templateSkin = SkeletonData.DefaultSkinName;
    }

    // A beach ball that rolls over the hill and bounces; its shadow follows it on the ground.
    private static void Ball(Transform parent)
    {
        var roll = new GameObject("ShadowBall", parent);
        roll.Transform.LocalPosition = BallFrom;
        Bounce(roll, BallFrom, BallTo, RollSeconds, TweenMethod.EaseInOut);
        var ball = new GameObject("Ball", roll.Transform);
        ball.Transform.LocalPosition = new Vector3(0f, BallLow, 0f);
        Bounce(ball, new Vector3(0f, BallLow, 0f), new Vector3(0f, BallHigh, 0f), BounceSeconds, TweenMethod.EaseOut);
        SpriteRenderer picture = ball.Add<SpriteRenderer>();
        picture.Sprite = DevTestArt.Ball();
        picture.SortingOrder = BallOrder;

        TestShadow shadow = roll.Add<TestShadow>();
        shadow.m_transMiddle = ball.Transform;
        shadow.m_transCheckShowPoint = Point(ball, "CheckShowPoint", -0.6f);
        shadow.m_transCheckHidePoint = Point(ball, "CheckHidePoint", 0.6f);
        var shadowObject = new GameObject("Shadow", roll.Transform);
        var shadowPicture = new GameObject("Sprite", shadowObject.Transform);
        SpriteRenderer renderer = shadowPicture.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(PlayRobotArt.ShadowRecipe());
        renderer.Color = new Color(0.1f, 0.12f, 0.3f, 0.8f);
        renderer.SortingOrder = ShadowOrder;
        shadow.m_transShadow = shadowObject.Transform;
        shadow.m_spriteShadow = renderer;
        shadow.m_shadowOffset = ShadowOffset;
    }

    private static Transform Point(GameObject parent, string name, float x)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return go.Transform;
    }

    private static void Bounce(GameObject go, Vector3 from, Vector3 to, float seconds, TweenMethod method)
    {
        TweenPosition tween = go.Add<TweenPosition>();
        tween.From = from;
        tween.To = to;
        tween.Duration = seconds;
        tween.Style = TweenStyle.PingPong;
        tween.Method = method;
    }

    private static void IceStrip(Transform parent)
    {
        var strip = new GameObject("IceStrip", parent);
        strip.Transform.LocalPosition = IceStripPosition;
        strip.Add<MeshFilter>();
        strip.Add<MeshRenderer>().SharedMaterial = Resources.Load<Material>(IceMaterialPath);
        // Balls big enough that a fall from the strip's height cannot step through the ground's edge.
        strip.Add<Distort_Test>().colliderRadius = IceNodeRadius;
    }

    // The authors' other tools, on one object in the scene's middle.
    private static void Tools(GameObject coins, GameObject newCoin)
    {
        var tools = new GameObject(ToolsName);
        tools.Transform.Position = new Vector3(0.5f, 5f, 0f);
        Test coinTool = tools.Add<Test>();
        coinTool.m_go = coins;
        coinTool.m_goParent = coins;
        coinTool._newCoin = newCoin;
        tools.Add<MyTest>();
        tools.Add<MyTool_GetAngle>();
        tools.Add<MyTool_ResetPosY>();
        tools.Add<MyWdsCompoment>().layer = WdsLayer.Layer2 | WdsLayer.Layer3;
        tools.Add<RoomsEventsExample>();
    }
}
