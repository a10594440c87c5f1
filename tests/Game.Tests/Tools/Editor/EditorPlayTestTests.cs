using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The editor scene, and its play test: the robot at the marker, the camera after it, and what a level without its driver does.</summary>
public class EditorPlayTestTests
{
    private const float Frame = TestBuildHost.Frame;
    private readonly Host m_host = TestBuildHost.Boot();

    public EditorPlayTestTests() => TestBuildHost.Enter(m_host, EditorScene.Name);

    private static LevelManager_Edit Controller() => Finder.FindFirst<LevelManager_Edit>()!;

    private static GameObject LevelManager() => Finder.FindFirst<LevelManagerNew_Base>(includeInactive: true)!.GameObject;

    private static Transform Marker() => Finder.FindFirst<LevelManagerNew_Base>(includeInactive: true)!.playerStartTrans!.Parent!;

    /// <summary>A piece created under the controller and registered with it, as the palette and a load do.</summary>
    private static EditPrefab Place(string template, Vector3 at)
    {
        LevelManager_Edit controller = Controller();
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + template)!, controller.Transform, keepWorld: false);
        go.Transform.Position = at;
        EditPrefab piece = go.Get<EditPrefab>()!;
        piece.levelManager = controller;
        controller.editPrefabs.Add(piece);
        return piece;
    }

    private void PlayTest()
    {
        // The pieces start in editing first, as they do before a designer presses the key.
        m_host.StepFrames(2);
        foreach (EditPrefab piece in Controller().editPrefabs)
        {
            piece.ResetPrefab();
        }
        LevelManager().SetActive(true);
        m_host.StepFrames(2);
    }

    private static PlayerRoleNew? Robot() => Finder.FindFirst<PlayerRoleNew>();

    private bool RunUntil(Func<bool> done, float seconds) => m_host.StepUntil(done, seconds, Frame);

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
        Collider2D pick = Assert.Single(marker.GameObject.GetAll<Collider2D>());
        Assert.True(pick.IsTrigger);
        Assert.Equal(Layers.NameToLayer(LevelNames.PropLayer), marker.GameObject.Layer);
        Assert.Same(LevelManager().Transform, marker.Parent);

        LayoutFileStore store = Controller().Get<LayoutFileStore>()!;
        Assert.EndsWith("/" + EditorScene.Name + LayoutFileStore.Extension, store.path_json);
        Assert.NotNull(Finder.FindFirst<CameraAutoChangeBoundaries>());
        Assert.Null(Robot());
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_play_test_creates_the_player_robot_under_the_marker_and_the_camera_follows_it()
    {
        PlayRig.Box("Ground", -10f, 60f, 0f);
        Vector3 cameraBefore = Camera.Main!.Transform.Position;

        PlayTest();

        PlayerRoleNew robot = Robot()!;
        Assert.Same(Marker(), robot.Transform.Parent!.Parent);
        Assert.InRange(robot.Transform.Position.X, EditorScene.MarkerPosition.X - 0.01f, EditorScene.MarkerPosition.X + 0.5f);
        Assert.True(CameraController.Instance!.Enabled);
        // The automatic boundaries frame the run as in a level: they follow this robot.
        Assert.Same(robot.Transform, Finder.FindFirst<CameraAutoChangeBoundaries>()!.m_transTarget);
        Assert.True(RunUntil(() => robot.isOnGround, 3f), "the robot never landed");
        m_host.StepFrames(120);
        Assert.True(robot.Transform.Position.X > EditorScene.MarkerPosition.X + 5f, "the robot does not run");
        Assert.True(Camera.Main!.Transform.Position.X > cameraBefore.X + 3f, "the camera does not follow");
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Without_the_level_driver_the_finish_does_nothing_and_the_pit_and_the_change_box_each_warn_once()
    {
        PlayRig.Box("Ground", -10f, 12f, 0f);
        Place(LevelPieceTemplates.End1, new Vector3(3f, 0f, 0f));
        Interaction_ChangePlayerRole box = Place(LauncherTemplates.ChangeRoleBox, new Vector3(6f, 0f, 0f)).GetInChildren<Interaction_ChangePlayerRole>()!;
        Place(LauncherTemplates.Pit, new Vector3(12f, 0f, 0f));
        PlayTest();
        PlayerRoleNew robot = Robot()!;

        Assert.True(RunUntil(() => robot.Transform.Position.Y < -4f, 6f), "the robot never fell into the pit");
        m_host.StepFrames(120);

        Assert.Equal(1, m_host.Log.Entries.Count(e => e.Kind == LogKind.Warning && e.Text == PortalFallingTrigger.NoDriverWarning));
        Assert.Equal(1, m_host.Log.Entries.Count(e => e.Kind == LogKind.Warning && e.Text == Interaction_ChangePlayerRole.NoDriverWarning));
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
        Assert.True(box.m_goBox!.ActiveSelf, "the box opened");
        Assert.True(EngineObject.Exists(box.GameObject));
        // No respawn began: the camera still follows and no portal opened.
        Assert.True(CameraController.Instance!.FollowHorizontally && CameraController.Instance.FollowVertically);
        Assert.Null(Finder.FindFirst<Interaction_Portal>());
        Assert.Same(robot, Robot());
    }

    [Fact]
    public void The_quick_test_leads_from_the_editor_to_the_title()
    {
        Finder.FindFirst<QuickTest>()!.Run();
        m_host.StepSeconds(4f);

        Assert.Equal(EditorScene.QuickTestScene, SceneManager.ActiveScene.Name);
    }
}
