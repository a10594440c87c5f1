using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>What a story scene's builder gets from the stage, to fill with actors, marks and nodes.</summary>
public sealed record StoryStageParts(Camera Camera, CameraController Controller, BaseLevelManager Manager, QuestionBoard Board, AppUIButton BackButton);

/// <summary>
/// The stage both story scenes stand on: the main camera at z -10 with its controller, the question board in front
/// of it, the scene's manager tagged "LevelManager", and two ways back to the map, the back key and a corner button.
/// It starts no tweens and sets no actions: neither would travel in the scene's bundle file.
/// </summary>
public static class StoryStageBuilder
{
    public const string MapScene = BaseLevelManager.MapScene;
    public const string BackName = "Back";
    public const float CameraZ = -10f;

    /// <summary>The layer of the world's own colliders, so that of everything on screen only the card answers a tap.</summary>
    public const string WorldColliderLayer = "Ignore Raycast";

    public static StoryStageParts Build<TManager>(Color sky, int stations) where TManager : BaseLevelManager, new()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, CameraZ);
        Camera camera = cameraObject.Add<Camera>();
        // 2·atan(0.5): the view is 10 units tall on the actors' plane.
        camera.FieldOfView = Camera.DefaultFieldOfView;
        camera.BackgroundColor = sky;
        CameraController controller = cameraObject.Add<CameraController>();

        QuestionBoard board = QuestionBoardTemplate.Create(camera, stations);

        var managerObject = new GameObject("LevelManager") { Tag = BaseLevelManager.LevelManagerTag };
        TManager manager = managerObject.Add<TManager>();
        manager.questionBoard = board;
        board.levelManager = manager;

        MapBackKey.Add(MapScene);
        AppUIButton back = BackButton(MenuStage.UiRoot());
        return new StoryStageParts(camera, controller, manager, board, back);
    }

    /// <summary>Puts every collider under the root on "Ignore Raycast"; the board's own stay where they are.</summary>
    public static void IgnoreRaycasts(GameObject root)
    {
        int layer = Layers.NameToLayer(WorldColliderLayer);
        foreach (Collider2D collider in root.GetAllInChildren<Collider2D>(activeOnly: false))
        {
            if (collider.GetInParent<QuestionBoard>() == null)
            {
                collider.GameObject.Layer = layer;
            }
        }
    }

    // As in the levels: a back button at the top left, for devices without a back key; it stores nothing.
    private static AppUIButton BackButton(GuiRoot root)
    {
        GameObject corner = ParentsTemplates.Corner(root.GameObject, BackName, WidgetPivot.TopLeft);
        var go = new GameObject("BackButton", corner.Transform);
        go.Add<BoxCollider2D>().Size = new Vector2(114f, 114f);
        AppUIButton button = go.Add<AppUIButton>();
        button._Side = AppUIButton.SideType.TopLeft;
        button._NextLevel = MapScene;
        button.back = PopupPieces.Picture("back", go, new Vector2(AppUIButton.Inset, -AppUIButton.Inset), new Vector2(114f, 114f), 10, QuestionBoardArt.BackBadge()).GameObject;
        return button;
    }
}
