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
/// What every first-generation scene is made of: the camera with its jump and attack buttons, island 1's meadow
/// ground and sky, the robot at the start, the level manager, the restart line at the far end and the back key.
/// </summary>
internal static class FirstGenStage
{
    public const string Look = "meadow";
    public const float CameraY = 5.5f;

    /// <summary>The camera's height over the robot's feet while it follows vertically.</summary>
    public static readonly Vector2 FollowOffset = new(0f, 1.2f);

    private const int HudOrder = 500;

    /// <summary>The camera following the robot sideways, with its buttons; returns the attack button.</summary>
    public static GameObject Camera(out CameraController controller)
    {
        PlayLayers.Ensure();
        int tapLayer = FirstGenRobotTemplate.EnsureTapLayer();
        int buttonLayer = Layers.NameToLayer(LevelNames.ButtonLayer);

        var cameraObject = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = Level1Scene.FieldOfView;
        camera.BackgroundColor = Palette.SkyTop;
        float offsetX = LevelManager_Base.CameraOffsetX(camera.ViewWidth(-Level1Scene.CameraZ));
        cameraObject.Transform.Position = new Vector3(offsetX, CameraY, Level1Scene.CameraZ);
        controller = cameraObject.Add<CameraController>();
        controller.FollowHorizontally = true;
        controller.FollowVertically = false;
        controller.OffsetY = CameraY - FollowOffset.Y;
        EventCamera taps = cameraObject.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = (1 << buttonLayer) | (1 << tapLayer);
        taps.Depth = 0;

        GameObject jump = Button(cameraObject.Transform, LevelManager_Base.JumpButtonName, LevelStartArt.JumpButton(), buttonLayer);
        jump.Add<JumpButton>();
        GameObject attack = Button(cameraObject.Transform, LevelManager_Base.AttackButtonName, LevelStartArt.ShootButton(), buttonLayer);
        attack.Add<AttackButton>();
        return attack;
    }

    /// <summary>The meadow's sky, its ground along the points, and one-way platforms (centre, half width).</summary>
    public static void Meadow(Vector2[] ground, (Vector2 At, float Half)[] platforms)
    {
        Place(LevelPieceTemplates.SkyPrefix + Look, Vector3.Zero);
        Terrain(LevelPieceTemplates.GroundPrefix + Look, Vector3.Zero, ground);
        foreach ((Vector2 at, float half) in platforms)
        {
            Terrain(LevelPieceTemplates.PlatformPrefix + Look, new Vector3(at, 0f), new[] { new Vector2(-half, 0f), new Vector2(half, 0f) });
        }
    }

    /// <summary>A template of the first-generation objects or enemies, its origin at the point.</summary>
    public static GameObject Spawn(string template, float x, float y) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + template)!, new Vector3(x, y, 0f), Quaternion.Identity);

    /// <summary>The robot standing at the start, followed by the camera.</summary>
    public static PlayerRole Robot(CameraController controller)
    {
        GameObject robot = EngineObject.Instantiate(Resources.Load<GameObject>(FirstGenRobotTemplate.Path)!, new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        robot.Name = FirstGenRobotTemplate.Id;
        PlayerRole role = robot.Get<PlayerRole>()!;
        role.needCameraFollow = true;
        controller.AddTarget(robot.Transform, 1f, 1f, 0f, FollowOffset);
        return role;
    }

    /// <summary>The level manager of the kind, set up by <paramref name="setUp"/> before it first runs, with the space key.</summary>
    public static T Manager<T>(PlayerRole role, Action<T>? setUp = null) where T : LevelManager_Base, new()
    {
        var managerObject = new GameObject("LevelManager") { Tag = LevelNames.LevelManagerTag };
        managerObject.SetActive(false);
        T manager = managerObject.Add<T>();
        manager.playerRole = role;
        setUp?.Invoke(manager);
        managerObject.Add<PlayerController>();
        managerObject.SetActive(true);
        return manager;
    }

    /// <summary>The line at the far end where the scene starts again, and the back key, which leads to the title.</summary>
    public static void Ends(float restartX)
    {
        var restart = new GameObject("RestartTrigger");
        restart.Transform.Position = new Vector3(restartX, 10f, 0f);
        BoxCollider2D line = restart.Add<BoxCollider2D>();
        line.IsTrigger = true;
        line.Size = new Vector2(1f, 40f);
        restart.Add<RestartTrigger_Demo>();
        new GameObject("QuitApp").Add<QuitApp>().LevelName = TitleScene.Name;
    }

    /// <summary>A trigger standing on the ground at x, tall enough that the robot cannot jump past it.</summary>
    public static GameObject Trigger(string name, float x, float y = 0f, float height = 12f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y + height / 2f, 0f);
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, height);
        return go;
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
