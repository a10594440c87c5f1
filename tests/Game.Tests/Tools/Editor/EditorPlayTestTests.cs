/*
 * Drives the editor scene on a booted test host and checks what editing shows, what pressing G
 * starts, and what saving writes. A test that needs its own layout calls Load, which writes
 * records to a file, has the scene's LevelManager_Edit read it and steps two frames; PressG then
 * starts play, and Robot finds the player that came with it. The small finders search the live
 * scene on each call, so they stay valid after the scene is replaced. Time passes only when a test
 * steps m_host, and the tests end by reading its log or the scene objects.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>
/// The editor scene as a designer opens it, and its play test: layouts loaded through the controller, then G. The
/// layouts stand well away from the scene's own strip, so what catches the robot is the layout's.
/// </summary>
public class EditorPlayTestTests
{
    private const float Frame = TestBuildHost.Frame;
    private readonly Host m_host = TestBuildHost.Boot();

    /// <summary>
    /// xUnit makes a new instance for each test, so a test gets its own host, already in the editor
    /// scene, and nothing carries over through m_host.
    /// </summary>
    public EditorPlayTestTests() => TestBuildHost.Enter(m_host, EditorScene.Name);

    private static LevelManager_Edit Controller() => Finder.FindFirst<LevelManager_Edit>()!;

    private static GameObject LevelManager() => Controller().levelManager!;

    private static Transform Marker() => Controller().StartMarker!;

    /// <summary>
    /// Returns null until play has started, which the editing test relies on to show that no robot
    /// exists yet.
    /// </summary>
    private static PlayerRoleNew? Robot() => Finder.FindFirst<PlayerRoleNew>();

    /// <summary>
    /// Returns false when the seconds run out before the condition holds, so callers assert the
    /// result with a message instead of going on with a robot that never arrived.
    /// </summary>
    private bool RunUntil(Func<bool> done, float seconds) => m_host.StepUntil(done, seconds, Frame);

    private static Json_EditPrefab MarkerRecord(float x, float y) =>
        new() { type = EditPrefabType.playerStart, pieceId = 1, pieceName = LevelPieceTemplates.PlayerStart, posX = x, posY = y };

    /// <summary>A strip whose top picture is <paramref name="width"/> wide, starting at <paramref name="left"/>, its grass top at <paramref name="top"/>.</summary>
    private static Json_EditPrefab StripRecord(float left, float width, float top) => new()
    {
        type = EditPrefabType.land, pieceId = 50, pieceName = EditorPieceTemplates.LandStrip,
        posX = left, posY = top - EditorScene.StripTopHalf, landOffsetX = width / 2f, landScaleX = width, landScaleY = 1,
    };

    /// <summary>
    /// Sets only type, name and position; the other record fields keep their defaults, so this
    /// suits pieces that need no size or force.
    /// </summary>
    private static Json_EditPrefab Piece(EditPrefabType type, string name, float x, float y) =>
        new() { type = type, pieceName = name, posX = x, posY = y };

    /// <summary>Writes the records as the editor's own file <paramref name="name"/> and loads it through the controller.</summary>
    private void Load(string name, params Json_EditPrefab[] records)
    {
        // The folder may not exist on a clean run, and WriteAllText does not create it.
        Directory.CreateDirectory(Folders.StreamingDataPath);
        File.WriteAllText(Path.Combine(Folders.StreamingDataPath, name + LayoutFileStore.Extension), Json_EditPrefab.WriteArray(records));
        Controller().Func_ReadAndSetPrefabs(name);
        // The pieces start in editing first, as they do before a designer presses the key.
        m_host.StepFrames(2);
    }

    private void PressG()
    {
        // The two frames let the scene see the key and build the robot, so Robot() can be read
        // right after this call.
        m_host.Input.KeyPress(Key.G);
        m_host.StepFrames(2);
    }

    [Fact]
    public void Editing_the_camera_stands_still_the_level_manager_waits_and_the_marker_sits_under_it()
    {
        Camera camera = Camera.Main!;
        Assert.False(camera.Orthographic);
        Assert.Equal(-13f, camera.Transform.Position.Z);
        Assert.False(CameraController.Instance!.Enabled);
        Assert.False(LevelManager().ActiveSelf);
        Assert.NotNull(LevelManager().Get<PlayerControllerNew>()!.jumpButton);

        Transform marker = Marker();
        Assert.NotNull(marker.GameObject.Get<EditPrefab_PlayerStart>());
        // Exactly one collider, and a trigger, so the marker can be picked without blocking
        // anything that moves.
        Collider2D pick = Assert.Single(marker.GameObject.GetAll<Collider2D>());
        Assert.True(pick.IsTrigger);
        Assert.Equal(Layers.NameToLayer(LevelNames.PropLayer), marker.GameObject.Layer);
        Assert.Same(LevelManager().Transform, marker.Parent);

        LayoutFileStore store = Controller().fileStore!;
        Assert.Equal(Path.Combine(Folders.StreamingDataPath, EditorScene.Name + LayoutFileStore.Extension), store.path_json);
        Assert.NotNull(Finder.FindFirst<CameraAutoChangeBoundaries>());
        // The scene's own strip and boundary, active and unregistered.
        Assert.Empty(Controller().editPrefabs);
        // Both exist although editPrefabs is empty; pressing G is what registers them, as the next
        // test shows.
        Assert.NotNull(Finder.FindFirst<EditPrefab_Land>());
        Assert.NotNull(Finder.FindFirst<EditPrefab_CameraFollow>());
        Assert.Null(Robot());
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void G_in_a_fresh_scene_plays_its_own_strip_the_robot_runs_there_and_the_camera_follows()
    {
        // Read before G, because play lets the camera move and the later check needs its resting
        // place.
        Vector3 cameraBefore = Camera.Main!.Transform.Position;
        EditPrefab_Land strip = Finder.FindFirst<EditPrefab_Land>()!;
        EditPrefab_CameraFollow boundary = Finder.FindFirst<EditPrefab_CameraFollow>()!;

        PressG();

        PlayerRoleNew robot = Robot()!;
        // The robot sits two levels below the marker, so the parent of its parent is compared.
        Assert.Same(Marker(), robot.Transform.Parent!.Parent);
        // The robot may already have run during the two frames of PressG, so the range allows half
        // a unit ahead but almost nothing behind.
        Assert.InRange(robot.Transform.Position.X, EditorScene.MarkerPosition.X - 0.01f, EditorScene.MarkerPosition.X + 0.5f);
        // Starting play added the strip and the boundary to the list, which was empty while
        // editing.
        Assert.Equal(2, Controller().editPrefabs.Count);
        Assert.Contains(strip, Controller().editPrefabs);
        Assert.Contains(boundary, Controller().editPrefabs);
        Assert.False(strip.Enabled || boundary.Enabled);
        Assert.True(CameraController.Instance!.Enabled);
        // The automatic boundaries frame the run as in a level: they follow this robot.
        Assert.Same(robot.Transform, Finder.FindFirst<CameraAutoChangeBoundaries>()!.m_transTarget);

        Assert.True(RunUntil(() => robot.isOnGround, 3f), "the robot never landed");
        // The band around the grass top leaves room for how the robot's origin settles on landing.
        Assert.InRange(robot.Transform.Position.Y, EditorScene.GroundTop - 0.3f, EditorScene.GroundTop + 0.1f);
        m_host.StepFrames(120);
        Assert.True(robot.Transform.Position.X > EditorScene.MarkerPosition.X + 5f, "the robot does not run");
        Assert.True(Camera.Main!.Transform.Position.X > cameraBefore.X + 3f, "the camera does not follow");
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_layout_with_a_strip_a_slant_spring_and_the_marker_lands_the_robot_on_its_strip_and_the_spring_throws_it()
    {
        // The strip runs from x = 28 to 28 + 30 = 58 with its grass at y = 5. The marker stands at
        // x = 30, one unit above the grass, so the robot drops first and then has six units to run
        // before the spring at x = 36.
        Load("playtest",
            StripRecord(28f, 30f, 5f),
            new Json_EditPrefab { type = EditPrefabType.slantSpring, pieceName = LauncherTemplates.SlantSpring, posX = 36f, posY = 5f, addForce = LauncherTemplates.SlantForce },
            MarkerRecord(30f, 6f));

        PressG();
        PlayerRoleNew robot = Robot()!;
        Assert.Same(Marker(), robot.Transform.Parent!.Parent);
        Assert.InRange(robot.Transform.Position.X, 30f, 30.5f);

        Assert.True(RunUntil(() => robot.isOnGround, 3f), "the robot never landed");
        // On the layout's strip, not on the scene's far below.
        Assert.InRange(robot.Transform.Position.Y, 4.6f, 5.1f);
        Assert.True(RunUntil(() => robot.playerState_abnormal == PlayerAbnormalState.SlantSpring, 3f), "the spring never threw the robot");
        // Taken in the frame the thrown state is first seen, so the rise measured below comes from
        // the throw and not from the run.
        float launchedAt = robot.Transform.Position.Y;
        m_host.StepFrames(20);
        Assert.True(robot.Transform.Position.Y > launchedAt + 1f, "the robot did not fly up");
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Without_the_level_driver_the_finish_does_nothing_and_the_pit_and_the_change_box_each_warn_once()
    {
        // The strip covers x = 197 to 215. Running right from x = 200 the robot meets the finish
        // at 203, then the box at 207, and drops at the strip's end, where the pit stands.
        Load("pits",
            MarkerRecord(200f, 6f),
            StripRecord(197f, 18f, 5f),
            Piece(EditPrefabType.basic, LevelPieceTemplates.End1, 203f, 5f),
            Piece(EditPrefabType.basic, LauncherTemplates.ChangeRoleBox, 207f, 5f),
            Piece(EditPrefabType.basic, LauncherTemplates.Pit, 215f, 5f));
        // Held from before play, so the checks below concern this very box and can tell whether it
        // was destroyed.
        Interaction_ChangePlayerRole box = Finder.FindFirst<Interaction_ChangePlayerRole>()!;
        PressG();
        PlayerRoleNew robot = Robot()!;

        // A height of -4 is nine units below the grass at y = 5, which the robot can reach only by
        // falling off the strip.
        Assert.True(RunUntil(() => robot.Transform.Position.Y < -4f, 8f), "the robot never fell into the pit");
        // Keeps running after the fall, so a warning repeated on later frames would raise the
        // counts below above one.
        m_host.StepFrames(120);

        Assert.Equal(1, m_host.Log.Entries.Count(e => e.Kind == LogKind.Warning && e.Text == PortalFallingTrigger.NoDriverWarning));
        Assert.Equal(1, m_host.Log.Entries.Count(e => e.Kind == LogKind.Warning && e.Text == Interaction_ChangePlayerRole.NoDriverWarning));
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
        // The finish was crossed, and that was all.
        Assert.False(Finder.FindFirst<Interaction_End1>()!.m_isFirst);
        Assert.True(box.m_goBox!.ActiveSelf, "the box opened");
        Assert.True(EngineObject.Exists(box.GameObject));
        // No respawn began: the camera still follows and no portal opened.
        Assert.True(CameraController.Instance!.FollowHorizontally && CameraController.Instance.FollowVertically);
        Assert.Null(Finder.FindFirst<Interaction_Portal>());
        Assert.Same(robot, Robot());
    }

    [Fact]
    public void The_start_marker_record_saves_the_markers_own_position_name_and_id_and_loads_its_position_back()
    {
        // The id, description and rotation are made to differ from the marker's own, so the checks
        // can show that loading takes the position and leaves the rest.
        Json_EditPrefab loaded = MarkerRecord(12.5f, 3f);
        loaded.pieceId = 77;
        loaded.description = "somewhere else";
        loaded.rotZ = 90;
        Load("marker", loaded, StripRecord(10f, 6f, 2f));
        Assert.Equal(new Vector3(12.5f, 3f, 0f), Marker().Position);
        // The load leaves the marker without a parent, whereas in the fresh scene it hangs under
        // the level manager.
        Assert.Null(Marker().Parent);
        Assert.Equal(Quaternion.Identity, Marker().Rotation);

        // Moved away from the loaded position, so the saved file must hold where the marker is now
        // and not an echo of the record.
        Marker().Position = new Vector3(11f, 4f, 0f);
        Assert.True(Controller().Func_SaveData("marker_saved"));
        JsonArray saved = JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.StreamingDataPath, "marker_saved.json")))!.AsArray();

        // The marker is written first, before the strip, and the code below reads it by that
        // index.
        JsonObject marker = saved[0]!.AsObject();
        Assert.Equal((int)EditPrefabType.playerStart, (int)marker["type"]!);
        Assert.Equal(LevelPieceTemplates.PlayerStart, (string)marker["pieceName"]!);
        EditPrefab_PlayerStart piece = Marker().GameObject.Get<EditPrefab_PlayerStart>()!;
        Assert.Equal(piece.prefabId, (int)marker["pieceId"]!);
        Assert.Equal(piece.description, (string)marker["description"]!);
        Assert.Equal((11.0, 4.0, 0.0), ((double)marker["posX"]!, (double)marker["posY"]!, (double)marker["rotZ"]!));
        // Pins the number of fields in a saved record; adding or dropping one in Json_EditPrefab
        // makes this fail.
        Assert.Equal(37, marker.Count);
        Assert.Equal(2, saved.Count);

        // Loaded again, in a fresh scene: the marker is where it was saved.
        m_host.Input.KeyPress(Key.R);
        // The reload needs some frames to finish. Controller() and Marker() search again
        // afterwards, so they return the new scene's objects and not the old ones.
        m_host.StepFrames(5);
        Controller().Func_ReadAndSetPrefabs("marker_saved");
        Assert.Equal(new Vector3(11f, 4f, 0f), Marker().Position);
    }

    [Fact]
    public void The_quick_test_leads_from_the_editor_to_the_title()
    {
        // Run only starts the way to the title, so four seconds are stepped before the active
        // scene is read.
        Finder.FindFirst<QuickTest>()!.Run();
        m_host.StepSeconds(4f);

        Assert.Equal(EditorScene.QuickTestScene, SceneManager.ActiveScene.Name);
    }
}
