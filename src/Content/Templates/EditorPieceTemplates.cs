using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// The editor's pieces with a shape of their own: a ground strip and a platform sized between two edge handles,
/// and a camera boundary with a top and a bottom handle. Each template is laid out once by its own piece, so a
/// fresh copy already shows the shape its handles give.
/// </summary>
public static class EditorPieceTemplates
{
    public const string LandStrip = LevelPieceTemplates.Folder + "LandStrip";
    public const string PlatformStrip = LevelPieceTemplates.Folder + "PlatformStrip";
    public const string CameraBoundary = LevelPieceTemplates.Folder + "CameraBoundary";

    /// <summary>Where a strip's edge handles float: above its pick area, so a tap on a handle never picks the strip.</summary>
    public const float EdgeHandleHeight = 1.5f;

    /// <summary>The top collider's drop below the top picture: the robot's feet sink a little into the grass.</summary>
    public const float GrassSink = 0.15f;

    /// <summary>The camera area and boundaries a new boundary piece starts with; a view at z -13 is 13 high.</summary>
    public static readonly Vector3 BoundaryArea = new(3f, 8f, 1f);
    public const float BoundaryTop = 4.5f, BoundaryBottom = -4.5f;

    private const int BodyOrder = LevelPieceTemplates.GroundOrder;
    private const int TopOrder = LevelPieceTemplates.GroundOrder + 1;
    private const int AreaOrder = EditPieceParts.HandleOrder - 10;

    public static void Register()
    {
        Resources.Register(RobotTemplates.Folder + LandStrip, BuildLandStrip);
        Resources.Register(RobotTemplates.Folder + PlatformStrip, BuildPlatformStrip);
        Resources.Register(RobotTemplates.Folder + CameraBoundary, BuildCameraBoundary);
    }

    private static GameObject BuildLandStrip()
    {
        GameObject root = GameObject.CreateTemplate("LandStrip");
        EditPrefab_Land land = root.Add<EditPrefab_Land>();
        LevelPieceTemplates.Describe(land, EditPrefabType.land, 50, LandStrip);
        land.sprite1 = Picture(root, "Sprite1", EditorPieceArt.StripTopRecipe(), TopOrder);
        land.sprite2 = Picture(root, "Sprite2", EditorPieceArt.StripBodyRecipe(), BodyOrder);
        land.trans_Collider2 = GameCollider(root, "Collider2", LevelNames.GroundTag);
        WireStrip(land, root, LevelNames.GroundTag, halfWidth: 3.5f);
        return root;
    }

    private static GameObject BuildPlatformStrip()
    {
        GameObject root = GameObject.CreateTemplate("PlatformStrip");
        EditPrefab_Platform platform = root.Add<EditPrefab_Platform>();
        LevelPieceTemplates.Describe(platform, EditPrefabType.land, 51, PlatformStrip);
        platform.sprite1 = Picture(root, "Sprite1", EditorPieceArt.PlatformRecipe(), LevelPieceTemplates.PlatformOrder);
        platform.colliderSize = new Vector2(1f, 0.8f);
        WireStrip(platform, root, LevelNames.PlatformTag, halfWidth: 1.5f);
        return root;
    }

    // The parts both strips share: the top collider, the two edge handles and the pick area; then the first layout.
    private static void WireStrip(EditPrefab_Land land, GameObject root, string groundTag, float halfWidth)
    {
        land.trans_Sprite1 = land.sprite1!.Transform;
        land.trans_Sprite2 = land.sprite2?.Transform;
        land.trans_Collider1 = GameCollider(root, "Collider1", groundTag);
        land.offset_Collider1 = new Vector3(0f, -GrassSink, 0f);
        land.trans_LeftEdge = EdgeHandle(root, "LeftEdge", -halfWidth);
        land.trans_RightEdge = EdgeHandle(root, "RightEdge", halfWidth);
        land.sprite_dragArea = Picture(root, "DragArea", EditorPieceArt.DragAreaRecipe(), AreaOrder);
        land.dragCollider = root.Get<BoxCollider2D>();
        land.RefreshShape();
    }

    private static GameObject BuildCameraBoundary()
    {
        GameObject root = GameObject.CreateTemplate("CameraBoundary");
        EditPrefab_CameraFollow piece = root.Add<EditPrefab_CameraFollow>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.cameraFollow, 52, CameraBoundary);
        root.Get<BoxCollider2D>()!.Size = new Vector2(1.2f, 1.2f);
        piece.sprite_Drag = root.Add<SpriteRenderer>();
        piece.sprite_Drag.Sprite = Pictures.Load(EditorPieceArt.BoundaryCameraRecipe());
        piece.sprite_Drag.SortingOrder = EditPieceParts.HandleOrder + 1;

        var trigger = new GameObject("Trigger", root.Transform);
        trigger.Transform.LocalScale = BoundaryArea;
        TriggerBoundaries boundaries = trigger.Add<TriggerBoundaries>();
        boundaries.TopBoundary = BoundaryTop;
        boundaries.BottomBoundary = BoundaryBottom;
        piece.triggerBoundaries = boundaries;

        piece.sprite_Show = Picture(root, "Show", EditorPieceArt.BoundaryAreaRecipe(), AreaOrder);
        piece.sprite_Up = BoundaryHandle(root, "Top", up: true);
        piece.sprite_Down = BoundaryHandle(root, "Bottom", up: false);
        piece.trans_Top = piece.sprite_Up.Transform;
        piece.trans_Bottom = piece.sprite_Down.Transform;
        piece.handleSize = EditPrefab_CameraFollow.HandlePictureSize;
        piece.InitSelf();
        // A layout's pieces are set for play before they start: their list is the template's.
        piece.colliders = root.GetAllInChildren<Collider2D>(activeOnly: false);
        return root;
    }

    private static SpriteRenderer Picture(GameObject root, string name, PictureRecipe recipe, int order)
    {
        var go = new GameObject(name, root.Transform);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(recipe);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A 1 by 1 box that the piece stretches, tagged and layered as the level's ground or platforms.</summary>
    private static Transform GameCollider(GameObject root, string name, string tag)
    {
        var go = new GameObject(name, root.Transform) { Tag = tag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        go.Add<BoxCollider2D>().Size = Vector2.One;
        return go.Transform;
    }

    /// <summary>A handle that slides along x only, picked on "Prop".</summary>
    private static Transform EdgeHandle(GameObject root, string name, float x)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = new Vector3(x, EdgeHandleHeight, 0f);
        Board_CameraFollow board = go.Add<Board_CameraFollow>();
        board.allow_horizontal = true;
        board.allow_vertical = false;
        LevelPieceTemplates.PickArea(go).Size = new Vector2(0.8f, 0.8f);
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = Pictures.Load(EditorPieceArt.EdgeHandleRecipe());
        picture.SortingOrder = EditPieceParts.HandleOrder;
        return go.Transform;
    }

    /// <summary>A bar that moves up and down only, as wide as the camera area after the piece's first layout.</summary>
    private static SpriteRenderer BoundaryHandle(GameObject root, string name, bool up)
    {
        var go = new GameObject(name, root.Transform);
        go.Add<Board_CameraFollow>();
        float size = EditPrefab_CameraFollow.HandlePictureSize;
        LevelPieceTemplates.PickArea(go).Size = new Vector2(size, size);
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = Pictures.Load(EditorPieceArt.BoundaryBarRecipe(up));
        picture.SortingOrder = EditPieceParts.HandleOrder;
        return picture;
    }
}
