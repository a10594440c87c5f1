using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Content;

/// <summary>
/// "layout_demo": the layout of <c>MgrData.m_curLevelName</c> ("1_1" when none is chosen), read from its file, in play,
/// with a robot dropped at its start that then runs through it under a following camera, for looking at levels in the
/// window.
/// </summary>
public static class LayoutDemoScene
{
    public const string Name = "layout_demo";
    public const string DefaultLevel = "1_1";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 2f, LevelLayoutValidator.CameraZ);
        cameraObject.Add<Camera>();
        CameraController controller = cameraObject.Add<CameraController>();

        // Found, not made: the bundle writer builds this scene without the game's managers.
        string? chosen = Finder.FindFirst<MgrData>(includeInactive: true)?.m_curLevelName;
        string level = string.IsNullOrEmpty(chosen) ? DefaultLevel : chosen;
        var levelParent = new GameObject(LevelLayoutBuilder.LevelParentName);
        if (LevelLayoutBuilder.BuildInto(levelParent, level) is not { } layout)
        {
            return;
        }
        // As the level driver shows a layout: active, every piece in play before its first frame.
        layout.SetActive(true);
        foreach (EditPrefab piece in layout.GetAllInChildren<EditPrefab>())
        {
            piece.m_needInit = false;
            piece.ResetPrefab();
        }
        Transform start = layout.Transform.FindChild(LevelLayoutBuilder.PlayerStartName)!;
        GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + RobotTemplates.Robots[0].Id)!;
        GameObject robot = EngineObject.Instantiate(template, start.Position, Quaternion.Identity);
        robot.Name = template.Name;

        float halfWidth = controller.ViewSize.X / 2f;
        if (layout.GetAllInChildren<Transform>().Find(t => t.GameObject.CompareTag(LevelNames.CameraStartTag)) is { } cameraStart)
        {
            cameraObject.Transform.Position = cameraStart.Position + new Vector3(halfWidth, 0f, 0f);
        }
        controller.OffsetX = 5f;
        controller.OffsetY = 0.735f;
        controller.AddTarget(robot.Get<PlayerRoleNew>()!.trans_CameraFollow ?? robot.Transform);
    }
}
