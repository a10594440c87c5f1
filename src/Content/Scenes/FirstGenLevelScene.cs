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
/// "firstgen_level", a first-generation level on island 1's meadow: flat runs, gentle slopes and one-way platforms,
/// the camera with its jump and attack buttons, the level manager, and the robot standing at the start. There is no
/// pit and no end of its own: at the far end the level starts again. Opened only with --scene.
/// </summary>
public static class FirstGenLevelScene
{
    public const string Name = "firstgen_level";
    public const string Look = "meadow";
    public const float CameraY = 5.5f;
    public const float RestartX = 250f;

    /// <summary>The camera's height over the robot's feet while it follows vertically.</summary>
    public static readonly Vector2 FollowOffset = new(0f, 1.2f);

    /// <summary>The ground's path: no gaps, so this robot can never fall out of the level.</summary>
    public static readonly Vector2[] GroundPoints =
    {
        new(-20f, 0f), new(28f, 0f), new(40f, 1.5f), new(62f, 1.5f), new(74f, 0f), new(110f, 0f), new(118f, 1f),
        new(126f, 1f), new(134f, 0f), new(170f, 0f), new(184f, 2f), new(200f, 2f), new(214f, 0f), new(290f, 0f),
    };

    /// <summary>One-way platforms: centre and half width.</summary>
    public static readonly (Vector2 At, float Half)[] Platforms =
    {
        (new(18f, 3f), 3f), (new(50f, 4.5f), 3.5f), (new(90f, 3f), 3f), (new(98f, 5.5f), 2.5f), (new(150f, 3.2f), 4f),
        (new(192f, 5f), 3f), (new(230f, 3f), 3.5f),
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
