using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Content;

/// <summary>
/// "editor", the level editor (test builds only): the editor's canvas, the controller with its file store, a level
/// camera that stands still while editing, the inactive level manager whose start marker the robot "Player" appears
/// at when the play test starts, and the scene's own ground strip and camera boundary under and ahead of the marker.
/// </summary>
public static class EditorScene
{
    public const string Name = "editor";

    /// <summary>Where the scene's quick test leads.</summary>
    public const string QuickTestScene = "title";

    public const string ControllerName = "LevelManager_Edit";
    public const string LevelManagerName = "LevelManager";
    public const string PlayerStartTransName = "PlayerStartTrans";
    public const string AutoBoundariesName = "CameraAutoChangeBoundaries";

    /// <summary>The robot the play test creates, when no template of that name is registered.</summary>
    public const string PlayerRobot = "playerbianfu";

    /// <summary>The start marker stands a little above the strip's top, so the robot drops onto it.</summary>
    public static readonly Vector3 MarkerPosition = new(0f, 1f, 0f);

    /// <summary>The camera frames the marker as a level frames its start: five units in from the left edge, the ground low in the view.</summary>
    public const float StartLead = 5f;
    public const float CameraHeight = 2.7f;

    /// <summary>The automatic camera band is ten units either side of a point five above the ground.</summary>
    public const float BandCentreHeight = 5f;

    public static void Register()
    {
        string player = RobotTemplates.Folder + LevelManagerNew_Base.PlayerTemplate;
        if (!Resources.IsRegistered(player))
        {
            // The same template as the first robot, under the name the level manager creates.
            Resources.Register(player, () => Resources.Load<GameObject>(RobotTemplates.Folder + PlayerRobot)!);
        }
        // The panels' pictures, for the scene read from its bundle.
        EditorPanelsTemplate.Register();
        SceneManager.Register(Name, Build);
    }

    /// <summary>The camera's x for a start marker at <paramref name="markerX"/> with a view <paramref name="viewWidth"/> wide.</summary>
    public static float CameraX(float markerX, float viewWidth) => markerX + viewWidth / 2f - StartLead;

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        Camera camera = MainCamera();

        // The canvas first: the controller takes the scene's first common panel when it is created.
        GameObject canvas = Canvas();
        EditorCanvas.Fill(canvas);

        GameObject levelManager = LevelManagerObject(out Transform marker);

        var controllerObject = new GameObject(ControllerName);
        controllerObject.Add<LayoutFileStore>();
        controllerObject.Add<LevelManager_Edit>().levelManager = levelManager;

        // The scene's own pieces: never registered, so never saved; the play test takes them while nothing is.
        Strip(marker.Position);
        Piece(EditorPieceTemplates.CameraBoundary, BoundaryPosition);

        // After the level manager's input: it listens there for the robot the play test creates.
        var auto = new GameObject(AutoBoundariesName);
        auto.Transform.Position = new Vector3(MarkerPosition.X, GroundTop + BandCentreHeight, 0f);
        auto.Add<CameraAutoChangeBoundaries>();

        // The common panel's "Hide picture" hides the clouds, for a plain view of the pieces.
        canvas.GetInChildren<Panel_EditPrefabs>(includeInactive: true)!.m_picGo = Clouds();

        float viewWidth = LevelManagerNew_Base.ViewWidth(camera);
        camera.Transform.Position = new Vector3(CameraX(marker.Position.X, viewWidth), GroundTop + CameraHeight, Level1Scene.CameraZ);
    }

    /// <summary>A piece of the scene, as it comes from its template.</summary>
    private static GameObject Piece(string template, Vector3 at)
    {
        GameObject source = Resources.Load<GameObject>(RobotTemplates.Folder + template)!;
        GameObject go = EngineObject.Instantiate(source, at, Quaternion.Identity);
        go.Name = source.Name;
        return go;
    }

    /// <summary>The ground strip under the marker, its top at <see cref="GroundTop"/>, reaching far ahead for the robot to run on.</summary>
    private static void Strip(Vector3 marker)
    {
        EditPrefab_Land strip = Piece(EditorPieceTemplates.LandStrip, new Vector3(marker.X, GroundTop - StripTopHalf, 0f)).Get<EditPrefab_Land>()!;
        SetLocalX(strip.trans_LeftEdge!, StripLeft);
        SetLocalX(strip.trans_RightEdge!, StripRight);
        strip.RefreshShape();
    }

    private static void SetLocalX(Transform t, float x) => t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z);

    /// <summary>The top of the scene's strip, where the robot runs.</summary>
    public const float GroundTop = 0f;

    /// <summary>Half the height of the strip's top picture, which is centred on the strip.</summary>
    public const float StripTopHalf = 0.5f;

    /// <summary>The strip's edge handles, from the marker: a little behind it, and far ahead.</summary>
    public const float StripLeft = -8f, StripRight = 120f;

    /// <summary>The camera boundary stands ahead of the marker, within the first view.</summary>
    public static readonly Vector3 BoundaryPosition = new(14f, 3.5f, 0f);

    /// <summary>Clouds far behind, drifting past as the camera follows the robot (they are no pieces: nothing picks or saves them).</summary>
    private static GameObject Clouds()
    {
        var clouds = new GameObject("Clouds");
        for (int i = 0; i < CloudCount; i++)
        {
            float x = MarkerPosition.X - 6f + i * CloudSpacing;
            float y = GroundTop + (i % 2 == 0 ? 8.5f : 11f);
            MenuStage.Picture("Cloud" + i, Pictures.Load(LevelEffectArt.CloudRecipe(i)), new Vector3(x, y, CloudDepth), CloudOrder, clouds.Transform, 0.8f)
                .Color = new Engine.Core.Color(1f, 1f, 1f, 0.9f);
        }
        return clouds;
    }

    public const int CloudCount = 12;
    public const float CloudSpacing = 13f, CloudDepth = 12f;
    private const int CloudOrder = -90;

    private static Camera MainCamera()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, CameraHeight, Level1Scene.CameraZ);
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = Level1Scene.FieldOfView;
        camera.BackgroundColor = Palette.SkyTop;
        // Off while editing; the play test switches it on when the robot is there to follow.
        cameraObject.Add<CameraController>().Enabled = false;
        // Presses and clicks on pieces and their handles, all picked on "Prop", under the canvas's.
        EventCamera picks = cameraObject.Add<EventCamera>();
        picks.Kind = EventCameraKind.World;
        picks.EventMask = Layers.GetMask(LevelNames.PropLayer);
        picks.Depth = 0;
        return camera;
    }

    private static GameObject Canvas()
    {
        var canvas = new GameObject(GuiRoot.PopupParentName);
        GuiRoot root = canvas.Add<GuiRoot>();
        root.Rule = ScalingRule.ReferenceResolution;
        root.ReferenceResolution = TestBuildToolsTemplate.CanvasSize;
        root.Match = 0f;
        var cameraObject = new GameObject("Camera", canvas.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        cameraObject.Add<EventCamera>();
        return canvas;
    }

    /// <summary>
    /// The inactive level manager with the player input and its jump button, and under it the start marker: a load
    /// or the start-marker button takes the marker out (and registers it); the play test activates the manager.
    /// </summary>
    private static GameObject LevelManagerObject(out Transform marker)
    {
        var go = new GameObject(LevelManagerName);
        go.SetActive(false);
        LevelManagerNew_Base manager = go.Add<LevelManagerNew_Base>();
        PlayerControllerNew input = go.Add<PlayerControllerNew>();
        input.jumpButton = Level1Scene.Button("JumpButton", LevelStartArt.JumpButton(), new Vector2(2.2f, 2.2f), new Vector2(4f, 4f), new Vector2(2.2f, 2.2f));
        input.jumpButton.Transform.SetParent(go.Transform, keepWorld: false);

        GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + LevelPieceTemplates.PlayerStart)!;
        GameObject markerObject = EngineObject.Instantiate(template, MarkerPosition, Quaternion.Identity, go.Transform);
        markerObject.Name = template.Name;
        var start = new GameObject(PlayerStartTransName, markerObject.Transform);
        start.Transform.LocalPosition = Vector3.Zero;
        manager.playerStartTrans = start.Transform;
        marker = markerObject.Transform;
        return go;
    }
}
