using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Terrain;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// "firstgen_level", a first-generation level on island 1's meadow with one of each of its objects in a row a child can
/// run through: coins, a jump pad under homing coins, spikes, a crate, falling stones, two springs, a speed door, a land
/// mine, and a lift up to a ledge behind a no-jump sign; the camera with its jump and attack buttons, the level
/// manager, and the robot standing at the start. There is no pit and no end of its own: at the far end the level
/// starts again. Opened only with --scene.
/// </summary>
public static class FirstGenLevelScene
{
    public const string Name = "firstgen_level";
    public const string Look = "meadow";
    public const float CameraY = 5.5f;
    public const float RestartX = 250f;

    /// <summary>The camera's height over the robot's feet while it follows vertically.</summary>
    public static readonly Vector2 FollowOffset = new(0f, 1.2f);

    /// <summary>The ground's path: no gaps, so this robot can never fall out of the level. The lift climbs to the ledge.</summary>
    public static readonly Vector2[] GroundPoints =
    {
        new(-20f, 0f), new(LiftX + FirstGenObjectTemplates.Values.LiftBoardHalf, 0f),
        new(LiftX + FirstGenObjectTemplates.Values.LiftBoardHalf + 0.1f, FirstGenObjectTemplates.Values.LiftHeight),
        new(204f, FirstGenObjectTemplates.Values.LiftHeight), new(214f, 0f), new(290f, 0f),
    };

    /// <summary>One-way platforms: centre and half width.</summary>
    public static readonly (Vector2 At, float Half)[] Platforms =
    {
        (new(58f, 3f), 3f), (new(235f, 3f), 3.5f),
    };

    public const float LiftX = 184f;

    /// <summary>
    /// The level's objects in the order the robot meets them: template, x, height over the ground. The first stretch
    /// holds nothing that changes the run's speed, so the test builds' dash and door keys run there undisturbed.
    /// </summary>
    public static readonly (string Template, float X, float Y)[] Objects =
    {
        (FirstGenObjectTemplates.Coin, 6f, 0f), (FirstGenObjectTemplates.Coin, 7.5f, 0f), (FirstGenObjectTemplates.Coin, 9f, 0f),
        (FirstGenObjectTemplates.Coin, 10.5f, 0f), (FirstGenObjectTemplates.Coin, 12f, 0f),
        (FirstGenObjectTemplates.Floor, 16f, 0f),
        (FirstGenObjectTemplates.JumpPad, 22f, 0f),
        (FirstGenObjectTemplates.HomingCoin, 26f, 3.4f), (FirstGenObjectTemplates.HomingCoin, 27.5f, 3.9f),
        (FirstGenObjectTemplates.HomingCoin, 29f, 3.4f),
        (FirstGenObjectTemplates.StoneWall, 40f, 0f),
        (FirstGenObjectTemplates.Spikes, 75f, 0f),
        (FirstGenObjectTemplates.Crate, 90f, 0f),
        (FirstGenObjectTemplates.SlantSpring, 102f, 0f),
        (FirstGenObjectTemplates.VerticalSpring, 118f, 0f),
        (FirstGenObjectTemplates.Door, 134f, 0f),
        (FirstGenObjectTemplates.LandMine, 164f, 0f),
        (FirstGenObjectTemplates.CameraFollowOn, 172f, 0f),
        (FirstGenObjectTemplates.StopJump, 178f, 0f),
        (FirstGenObjectTemplates.Lift, LiftX, 0f),
        (FirstGenObjectTemplates.Floor, 192f, FirstGenObjectTemplates.Values.LiftHeight),
        (FirstGenObjectTemplates.CameraFollowOff, 222f, 0f),
    };

    private const int HudOrder = 500;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        int tapLayer = FirstGenRobotTemplate.EnsureTapLayer();
        int buttonLayer = Layers.NameToLayer(LevelNames.ButtonLayer);

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = Level1Scene.FieldOfView;
        camera.BackgroundColor = Palette.SkyTop;
        float offsetX = LevelManager_Base.CameraOffsetX(camera.ViewWidth(-Level1Scene.CameraZ));
        cameraObject.Transform.Position = new Vector3(offsetX, CameraY, Level1Scene.CameraZ);
        CameraController controller = cameraObject.Add<CameraController>();
        controller.FollowHorizontally = true;
        controller.FollowVertically = false;
        controller.OffsetY = CameraY - FollowOffset.Y;
        EventCamera taps = cameraObject.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = (1 << buttonLayer) | (1 << tapLayer);
        taps.Depth = 0;

        GameObject jump = Button(cameraObject.Transform, LevelManager_Base.JumpButtonName, LevelStartArt.JumpButton(), buttonLayer);
        jump.Add<JumpButton>();
        Button(cameraObject.Transform, LevelManager_Base.AttackButtonName, LevelStartArt.ShootButton(), buttonLayer);

        Place(LevelPieceTemplates.SkyPrefix + Look, Vector3.Zero);
        Terrain(LevelPieceTemplates.GroundPrefix + Look, Vector3.Zero, GroundPoints);
        foreach ((Vector2 at, float half) in Platforms)
        {
            Terrain(LevelPieceTemplates.PlatformPrefix + Look, new Vector3(at, 0f), new[] { new Vector2(-half, 0f), new Vector2(half, 0f) });
        }

        int floor = 0;
        foreach ((string template, float x, float y) in Objects)
        {
            GameObject placed = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + template)!, new Vector3(x, y, 0f), Quaternion.Identity);
            if (placed.GetInChildren<ChangePlayerFloor>(includeInactive: true) is { } marker)
            {
                marker.targetFloor = ++floor;
            }
        }

        var restart = new GameObject("RestartTrigger");
        restart.Transform.Position = new Vector3(RestartX, 10f, 0f);
        BoxCollider2D line = restart.Add<BoxCollider2D>();
        line.IsTrigger = true;
        line.Size = new Vector2(1f, 40f);
        restart.Add<RestartTrigger_Demo>();

        GameObject robot = EngineObject.Instantiate(Resources.Load<GameObject>(FirstGenRobotTemplate.Path)!, new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        robot.Name = FirstGenRobotTemplate.Id;
        PlayerRole role = robot.Get<PlayerRole>()!;
        role.needCameraFollow = true;
        controller.AddTarget(robot.Transform, 1f, 1f, 0f, FollowOffset);

        var managerObject = new GameObject("LevelManager") { Tag = LevelNames.LevelManagerTag };
        managerObject.SetActive(false);
        LevelManager_Base manager = managerObject.Add<LevelManager_Base>();
        manager.playerRole = role;
        managerObject.Add<PlayerController>();
        managerObject.SetActive(true);

        new GameObject("QuitApp").Add<QuitApp>();
    }

    /// <summary>A big friendly button picture with a trigger on layer "Button", a child of the camera.</summary>
    private static GameObject Button(Transform camera, string name, Sprite face, int layer)
    {
        var go = new GameObject(name, camera) { Layer = layer };
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(3.2f, 3.2f);
        box.IsTrigger = true;
        var picture = new GameObject("Face", go.Transform);
        picture.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        SpriteRenderer renderer = picture.Add<SpriteRenderer>();
        renderer.Sprite = face;
        renderer.SortingOrder = HudOrder;
        return go;
    }

    /// <summary>A level piece in its play configuration: its colliders stay on.</summary>
    private static GameObject Place(string piece, Vector3 at)
    {
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + piece)!, at, Quaternion.Identity);
        go.Get<EditPrefab>()!.m_needInit = false;
        return go;
    }

    private static void Terrain(string piece, Vector3 at, Vector2[] points)
    {
        TerrainPath path = Place(piece, at).Get<EditPrefab_TerrainPath>()!.terrainPath!;
        path.SetPoints(points);
        path.Rebuild();
    }
}
