/*
 * Checks the editor's ground strip, platform and camera boundary on a PlayRig, without loading the
 * editor scene. A piece comes either straight from its template through Piece, or from a layout
 * record through Loaded, and the two paths leave some different values, such as a z scale of 1 or
 * 0. The shape tests move handles and then call RefreshShape, InitByJson or InitSelf, while the
 * picking tests first call WorldTaps and send screen points through the main camera. Tests of
 * selection build a small LevelManager_Edit with Editor and hand it to the piece. ResetPrefab
 * stands for the start of play throughout.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tests.Play.Level;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The ground strip, the platform and the camera boundary: their shapes from the handles, loads, play and picking.</summary>
public class EditorStripTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so a rig and the pieces placed in it serve
    /// one case only.
    /// </summary>
    private readonly PlayRig m_rig = new();
    /// <summary>
    /// Comparer for vectors that went through float arithmetic; comparisons without it demand exact
    /// equality.
    /// </summary>
    private static readonly Near s_near = new(1e-4f);

    /// <summary>
    /// Gives the piece as the template has it, with no record applied. No frame has run yet either,
    /// so tests that depend on the piece's start step the rig first.
    /// </summary>
    private static T Piece<T>(string path, Vector3 at = default) where T : EditPrefab
    {
        GameObject template = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + path)!;
        return EngineObject.Instantiate(template, at, Quaternion.Identity).Get<T>()!;
    }

    /// <summary>The piece a one-record layout places, its layout switched on as the editor shows it.</summary>
    private static T Loaded<T>(Json_EditPrefab record) where T : EditPrefab
    {
        // The layout is switched on after it is built, and child 0 is the wanted piece because the
        // layout has a single record.
        GameObject layout = LevelLayoutBuilder.Build("t", new[] { record }, null);
        layout.SetActive(true);
        return layout.Transform.GetChild(0).GameObject.Get<T>()!;
    }

    /// <summary>
    /// Platforms use the same land type as strips; the path in pieceName is what chooses the
    /// template. posX stays 0, so a record loaded through Loaded lies at the world's x origin.
    /// </summary>
    private static Json_EditPrefab StripRecord(string path, double scaleX, double offsetX, double posY = 0) => new()
    {
        type = EditPrefabType.land, pieceName = path, posY = posY, landScaleX = scaleX, landScaleY = 1, landOffsetX = offsetX,
    };

    /// <summary>
    /// Only the panel is attached, because the tests read the selected piece from its
    /// editPrefab_Cur. A piece does not get this editor by itself here: the test must assign
    /// levelManager.
    /// </summary>
    private static LevelManager_Edit Editor()
    {
        LevelManager_Edit editor = new GameObject("LevelManager_Edit").Add<LevelManager_Edit>();
        editor.panel_EditPrefabs = new GameObject("Panel_EditPrefabs").Add<Panel_EditPrefabs>();
        return editor;
    }

    /// <summary>
    /// Must run before PickedAt, which takes this component from the main camera, and before
    /// simulated taps or drags. The mask limits picking to the prop layer.
    /// </summary>
    private static EventCamera WorldTaps()
    {
        EventCamera taps = Camera.Main!.GameObject.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = Layers.GetMask(LevelNames.PropLayer);
        return taps;
    }

    /// <summary>
    /// Drops the depth, since input positions are plain screen points.
    /// </summary>
    private static Vector2 ScreenOf(Vector3 world)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The pick collider a tap at the world point reaches.</summary>
    private static Collider2D? PickedAt(Vector3 world)
    {
        // Casts the ray the event camera would cast for a tap, with the same layer mask, and
        // returns null when nothing is hit.
        Camera camera = Camera.Main!;
        Ray ray = camera.GameObject.Get<EventCamera>()!.ScreenPointToRay(ScreenOf(world));
        return Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, Layers.GetMask(LevelNames.PropLayer), out RaycastHit2D hit)
            ? hit.Collider
            : null;
    }

    // ----- the strip's shape -----

    [Theory]
    [InlineData(-2f, 3f, 6f, 0.5f)]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(-4.5f, -0.5f, 5f, -2.5f)]
    public void Refreshing_a_strip_spans_it_from_half_a_unit_outside_each_handle(float left, float right, float width, float centre)
    {
        // The width is right - left + 1 and the centre is the middle of the handles. For -2 and 3
        // that gives 3 + 2 + 1 = 6 and 0.5; with both handles at 1 the strip is still one unit
        // wide.
        EditPrefab_Land land = Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip);
        land.trans_LeftEdge!.LocalPosition = new Vector3(left, 1.5f, 0f);
        land.trans_RightEdge!.LocalPosition = new Vector3(right, 1.5f, 0f);
        // Read before the refresh, because the refresh may change the width and x of the picture
        // but must keep its height.
        float topY = land.trans_Sprite1!.LocalPosition.Y;

        land.RefreshShape();

        Assert.Equal(new Vector3(width, 1f, 1f), land.trans_Sprite1.LocalScale);
        Assert.Equal(new Vector3(centre, topY, 0f), land.trans_Sprite1.LocalPosition, s_near);
        Assert.Equal(land.trans_Sprite1.LocalScale, land.trans_Collider1!.LocalScale);
        // The collider follows the picture at the piece's own offset, so the offset has to be
        // added before comparing.
        Assert.Equal(land.trans_Sprite1.LocalPosition + land.offset_Collider1, land.trans_Collider1.LocalPosition, s_near);
        Assert.Equal(new Vector2(width, 2f), land.dragCollider!.Size);
        Assert.Equal(new Vector2(centre, land.trans_Collider1.LocalPosition.Y), land.dragCollider.Offset);
        Assert.Equal(new Vector3(width, 2f, 1f), land.sprite_dragArea!.Transform.LocalScale);
        Assert.Equal(new Vector3(width, 50f, 0f), land.trans_Sprite2!.LocalScale);
        // The body is 50 high, so its centre lies half of that, 25, below the top picture.
        Assert.Equal(new Vector3(centre, topY - 25f, 0f), land.trans_Sprite2.LocalPosition, s_near);
        Assert.Equal(new Vector3(1f, 50f, 0f), land.trans_Collider2!.LocalScale);
        // For width 6 and centre 0.5 this is 0.5 - (3 - 0.5) = -2, the x of the left handle: the
        // wall stands in the strip's first unit.
        Assert.Equal(centre - (width * 0.5f - 0.5f), land.trans_Collider2.LocalPosition.X, 4);
        // The handles stay where they were put.
        Assert.Equal((left, right), (land.trans_LeftEdge.LocalPosition.X, land.trans_RightEdge.LocalPosition.X));
    }

    /// <summary>
    /// States the wall's place relative to the body and not to the piece: half the width of 6 less
    /// half a unit is 2.5, to the left.
    /// </summary>
    [Fact]
    public void A_strip_with_handles_at_minus_2_and_3_has_its_wall_2_5_left_of_its_body_centre()
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip);
        land.trans_LeftEdge!.LocalPosition = new Vector3(-2f, 1.5f, 0f);
        land.trans_RightEdge!.LocalPosition = new Vector3(3f, 1.5f, 0f);

        land.RefreshShape();

        Assert.Equal(-2.5f, land.trans_Collider2!.LocalPosition.X - land.trans_Sprite2!.LocalPosition.X, 4);
        Assert.Equal(land.trans_Sprite2.LocalPosition.Y, land.trans_Collider2.LocalPosition.Y);
    }

    [Fact]
    public void A_strip_without_a_body_picture_skips_the_body_and_its_wall_collider()
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip);
        Transform body = land.trans_Sprite2!;
        Transform wall = land.trans_Collider2!;
        (Vector3 bodyScale, Vector3 wallScale, Vector3 wallAt) = (body.LocalScale, wall.LocalScale, wall.LocalPosition);
        // Only the picture reference is cleared; the body and wall transforms stay, so the test
        // can see that neither is touched.
        land.sprite2 = null;
        // The changed left handle would give a different width, so a body that was not skipped
        // would show it.
        land.trans_LeftEdge!.LocalPosition = new Vector3(-6f, 1.5f, 0f);

        land.RefreshShape();
        // Loading takes its own path to the shape, so the same skip is checked for it too. The top
        // picture's width of 9 below proves that the load did run.
        land.InitByJson(StripRecord(EditorPieceTemplates.LandStrip, 9, 2));

        Assert.Equal((bodyScale, wallScale, wallAt), (body.LocalScale, wall.LocalScale, wall.LocalPosition));
        Assert.Equal(new Vector3(9f, 1f, 0f), land.trans_Sprite1!.LocalScale);
    }

    /// <summary>
    /// Loading works backwards from picture to handles: offset - scale / 2 + 0.5 on the left and
    /// offset + scale / 2 - 0.5 on the right. Scale 4 at offset 1 gives -0.5 and 2.5. At scale 1
    /// both handles meet at the offset.
    /// </summary>
    [Theory]
    [InlineData(4.0, 1.0, -0.5f, 2.5f)]
    [InlineData(1.0, 0.0, 0f, 0f)]
    [InlineData(10.0, -3.0, -7.5f, 1.5f)]
    public void A_loaded_strip_puts_its_handles_half_a_unit_inside_its_top_pictures_ends(double scaleX, double offsetX, float left, float right)
    {
        var land = Loaded<EditPrefab_Land>(StripRecord(EditorPieceTemplates.LandStrip, scaleX, offsetX));

        Assert.Equal((left, right), (land.trans_LeftEdge!.LocalPosition.X, land.trans_RightEdge!.LocalPosition.X));
        Assert.Equal(EditorPieceTemplates.EdgeHandleHeight, land.trans_LeftEdge.LocalPosition.Y);
        // A load leaves the z scale at 0, where a refresh gives 1. The last test of the class
        // shows that such a flat strip still collides and can be picked.
        Assert.Equal(new Vector3((float)scaleX, 1f, 0f), land.trans_Sprite1!.LocalScale);
        Assert.Equal(new Vector2((float)scaleX, 2f), land.dragCollider!.Size);
        Assert.Equal(new Vector3((float)scaleX, 50f, 0f), land.trans_Sprite2!.LocalScale);
        // With scale 4 and offset 1 the wall is at 1 - (2 - 0.5) = -0.5, again the left handle's
        // x.
        Assert.Equal((float)offsetX - ((float)scaleX * 0.5f - 0.5f), land.trans_Collider2!.LocalPosition.X, 4);
        Assert.Equal(new Vector3((float)scaleX, 2f, 1f), land.sprite_dragArea!.Transform.LocalScale);
    }

    [Fact]
    public void A_strip_keeps_its_shape_while_its_handles_move_until_it_is_refreshed()
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip);
        // One frame lets the piece start, so a change made by its start is not mistaken for a
        // reaction to the handle.
        m_rig.Steps(1);
        Vector3 before = land.trans_Sprite1!.LocalScale;

        land.trans_RightEdge!.LocalPosition += new Vector3(4f, 0f, 0f);
        m_rig.Steps(3);
        Assert.Equal(before, land.trans_Sprite1.LocalScale);

        land.RefreshShape();
        // Only the right handle moved, by 4, so the width grows by the same 4.
        Assert.Equal(before.X + 4f, land.trans_Sprite1.LocalScale.X);
    }

    // ----- the platform -----

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2f)]
    public void A_half_unit_platform_collider_hangs_from_the_pictures_top_and_its_pick_area_is_as_high_until_a_load(bool load, float pickHeight)
    {
        EditPrefab_Platform platform = Piece<EditPrefab_Platform>(EditorPieceTemplates.PlatformStrip, new Vector3(3f, 2f, 0f));
        // Set before the refresh or load, since both compute the collider from it.
        platform.colliderSize = new Vector2(1f, 0.5f);
        // The 0.25 below depends on this height: half of the picture, 0.5, less half of the
        // collider, 0.25, puts the two tops level.
        Assert.Equal(1f, platform.sprite1!.Bounds.Size.Y, 4);
        if (load)
        {
            platform.InitByJson(StripRecord(EditorPieceTemplates.PlatformStrip, 4, 0.5));
        }
        else
        {
            platform.RefreshShape();
        }

        Transform top = platform.trans_Sprite1!;
        Assert.Equal(top.LocalPosition.Y - 0.25f, platform.trans_Collider1!.LocalPosition.Y, 4);
        Assert.Equal(new Vector3(top.LocalScale.X, 0.5f, top.LocalScale.Z), platform.trans_Collider1.LocalScale);
        // The one value where the two paths differ: a refresh makes the pick area as high as the
        // collider, 0.5, while a load sets it to 2.
        Assert.Equal(pickHeight, platform.dragCollider!.Size.Y);
        Assert.Null(platform.trans_Sprite2);
    }

    [Fact]
    public void A_platform_is_refreshed_and_loaded_in_world_coordinates()
    {
        EditPrefab_Platform platform = Piece<EditPrefab_Platform>(EditorPieceTemplates.PlatformStrip, new Vector3(10f, 4f, 0f));
        // The handles are placed in world space around a piece at x = 10. The width is 13 - 8 + 1
        // = 6 and the centre 10.5, which would come out differently if local and world values were
        // mixed.
        platform.trans_LeftEdge!.Position = new Vector3(8f, 5.5f, 0f);
        platform.trans_RightEdge!.Position = new Vector3(13f, 5.5f, 0f);

        platform.RefreshShape();

        Assert.Equal(new Vector3(6f, 1f, 1f), platform.trans_Sprite1!.LocalScale);
        Assert.Equal(new Vector3(10.5f, 4f, 0f), platform.trans_Sprite1.Position, s_near);
        Assert.Equal(platform.trans_Sprite1.Position, platform.sprite_dragArea!.Transform.Position);
        Assert.Equal(platform.trans_Sprite1.LocalScale, platform.sprite_dragArea.Transform.LocalScale);

        // InitByJson does not move the piece: the record has posX 0, yet the handles land around
        // 10 - 1 = 9. A width of 3 puts them at 9 - 1 = 8 and 9 + 1 = 10.
        platform.InitByJson(StripRecord(EditorPieceTemplates.PlatformStrip, 3, -1));

        Assert.Equal(new Vector3(8f, 5.5f, 0f), platform.trans_LeftEdge.Position, s_near);
        Assert.Equal(new Vector3(10f, 5.5f, 0f), platform.trans_RightEdge.Position, s_near);
        Assert.Equal(new Vector3(3f, 2f, 1f), platform.sprite_dragArea.Transform.LocalScale);
    }

    // ----- the camera boundary -----

    [Theory]
    [InlineData(1f, 3f, -2f, 3.43f, -2.43f)]
    [InlineData(2f, 3f, -2f, 1.715f, -1.215f)]
    [InlineData(0.5f, 1f, 0f, 2.86f, -0.86f)]
    public void Setting_a_boundary_distance_places_its_handle_and_the_next_frame_reads_the_distance_back(float scaleY, float top, float bottom, float topY, float bottomY)
    {
        // A handle's local height is its distance plus or minus half the handle size, 0.43,
        // divided by the piece's y scale. For top 3 at scale 2 that is 3.43 / 2 = 1.715, and for
        // bottom -2 it is -2.43 / 2 = -1.215.
        EditPrefab_CameraFollow piece = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        piece.Transform.LocalScale = new Vector3(1f, scaleY, 1f);
        piece.InitSelf();
        TriggerBoundaries trigger = piece.triggerBoundaries!;

        piece.SetTopDistance(top);
        piece.SetBottomDistance(bottom);
        Assert.Equal(topY, piece.trans_Top!.LocalPosition.Y, 4);
        Assert.Equal(bottomY, piece.trans_Bottom!.LocalPosition.Y, 4);
        Assert.Equal((top, bottom), (piece.distance_Top, piece.distance_Bottom));

        // In this frame the piece computes the distances from its handles and writes them to the
        // trigger, so the checks after it cover the way back.
        m_rig.Steps(1);

        Assert.Equal(top, trigger.TopBoundary, 4);
        Assert.Equal(bottom, trigger.BottomBoundary, 4);
        Assert.Equal(top, piece.distance_Top, 4);
    }

    /// <summary>
    /// The handle size decides how far a boundary lies inside its handle: at 1.5 and height 6 the
    /// boundary is 6 - 0.75 = 5.25. InitSelf sets the size back to 0.86 and moves the handle to
    /// 5.25 + 0.43, so the boundary itself stays put.
    /// </summary>
    [Fact]
    public void A_boundary_piece_keeps_the_handle_size_it_was_made_with_until_its_first_own_copy()
    {
        EditPrefab_CameraFollow piece = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        Assert.Equal(0.86f, piece.handleSize);
        piece.handleSize = 1.5f;
        piece.trans_Top!.LocalPosition = new Vector3(0f, 6f, 0f);
        m_rig.Steps(2);

        Assert.Equal(1.5f, piece.handleSize);
        Assert.Equal(5.25f, piece.triggerBoundaries!.TopBoundary, 4);

        piece.InitSelf();
        Assert.Equal(0.86f, piece.handleSize);
        Assert.Equal(5.25f + 0.43f, piece.trans_Top.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The piece's own scale is divided out so that the pictures match the trigger. The area
    /// becomes 6.88 / 0.86 / 2 = 4 wide and 17.2 / 0.86 / 4 = 5 high, and a handle's thickness 1 /
    /// 4 = 0.25.
    /// </summary>
    [Fact]
    public void Its_own_copy_sizes_the_area_picture_and_the_handles_to_the_trigger_area()
    {
        EditPrefab_CameraFollow piece = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        piece.Transform.LocalScale = new Vector3(2f, 4f, 1f);
        piece.triggerBoundaries!.Transform.LocalScale = new Vector3(6.88f, 17.2f, 1f);

        piece.InitSelf();

        Assert.Equal((6.88f, 17.2f), (piece.scaleX_trigger, piece.scaleY_trigger));
        Assert.Equal(new Vector3(4f, 5f, 1f), piece.sprite_Show!.Transform.LocalScale, s_near);
        Assert.Equal(new Vector3(4f, 0.25f, 1f), piece.topHandleScale, s_near);
        Assert.Equal(piece.topHandleScale, piece.bottomHandleScale);
        Assert.Equal(piece.topHandleScale, piece.trans_Top!.LocalScale);
        Assert.Equal(piece.bottomHandleScale, piece.trans_Bottom!.LocalScale);
    }

    /// <summary>
    /// Presses, moves 30 pixels down to get the drag going, moves on by the given amount and
    /// releases, with a frame after each so that the steps are seen separately. The result is the
    /// world distance of the second move alone, so a handle is expected not to follow the first.
    /// Both points are taken at depth 13, which must be the handle's distance from the camera for
    /// the result to match its movement.
    /// </summary>
    private Vector3 Drag(Vector3 fromWorld, Vector2 by)
    {
        Vector2 from = ScreenOf(fromWorld);
        m_rig.Host.Input.Press(from);
        m_rig.Steps(1);
        Vector2 past = from + new Vector2(0f, -30f);
        m_rig.Host.Input.Move(past);
        m_rig.Steps(1);
        m_rig.Host.Input.Move(past + by);
        m_rig.Steps(1);
        m_rig.Host.Input.Release(past + by);
        m_rig.Steps(1);
        Vector3 a = Camera.Main!.ScreenToWorld(new Vector3(past, 13f));
        Vector3 b = Camera.Main.ScreenToWorld(new Vector3(past + by, 13f));
        return b - a;
    }

    [Fact]
    public void The_boundaries_follow_a_dragged_handle_and_keep_their_last_values_after_play_starts()
    {
        WorldTaps();
        EditPrefab_CameraFollow piece = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        m_rig.Steps(1);
        float topBefore = piece.triggerBoundaries!.TopBoundary;
        Vector3 handle = piece.trans_Top!.Position;

        // The drag has a sideways part as well, so the unchanged x below shows that the handle
        // ignores it.
        Vector3 moved = Drag(handle, new Vector2(80f, -60f));

        // Guards the checks that follow, which would also hold for a drag that moved nothing.
        Assert.True(moved.Y < -0.5f, "moved " + moved);
        Assert.Equal(handle.X, piece.trans_Top.Position.X, 4);
        Assert.Equal(topBefore + moved.Y, piece.triggerBoundaries.TopBoundary, 2);
        Assert.Equal(piece.triggerBoundaries.TopBoundary, piece.distance_Top);

        // From here the piece no longer reads its handles, so the shift of 3 below must leave both
        // the trigger and the distance at the kept value.
        piece.ResetPrefab();
        float kept = piece.triggerBoundaries.TopBoundary;
        piece.trans_Top.LocalPosition += new Vector3(0f, 3f, 0f);
        m_rig.Steps(2);

        Assert.Equal(kept, piece.triggerBoundaries.TopBoundary);
        Assert.Equal(kept, piece.distance_Top);
    }

    [Fact]
    public void A_dragged_edge_handle_slides_along_x_only()
    {
        WorldTaps();
        EditPrefab_Land land = Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip);
        m_rig.Steps(1);
        Vector3 handle = land.trans_RightEdge!.Position;

        // The vertical part of the drag has to be lost, so y is compared exactly while x gets a
        // tolerance for the screen conversion.
        Vector3 moved = Drag(handle, new Vector2(90f, -60f));

        Assert.True(moved.X > 0.5f, "moved " + moved);
        Assert.Equal(handle.Y, land.trans_RightEdge.Position.Y);
        Assert.Equal(handle.X + moved.X, land.trans_RightEdge.Position.X, 2);
    }

    /// <summary>
    /// The two records have opposite flags, and the second brings in a distance and a duration of
    /// 0, so a zero treated as not set would be noticed. Type and template name are filled in by
    /// the test.
    /// </summary>
    public static TheoryData<Json_EditPrefab> BoundaryRecords() => new()
    {
        new Json_EditPrefab { useTop = true, useBottom = false, distanceTop = 5.5, distanceBottom = -3, durationTransition = 0.75, triggerScaleX = 4, triggerScaleY = 12 },
        new Json_EditPrefab { useTop = false, useBottom = true, distanceTop = 0, distanceBottom = -6.25, durationTransition = 0, triggerScaleX = 1.5, triggerScaleY = 20 },
    };

    [Theory]
    [MemberData(nameof(BoundaryRecords))]
    public void A_loaded_boundary_sets_its_trigger_copies_it_back_and_saves_the_same_values(Json_EditPrefab record)
    {
        record.type = EditPrefabType.cameraFollow;
        record.pieceName = EditorPieceTemplates.CameraBoundary;
        var piece = Loaded<EditPrefab_CameraFollow>(record);
        TriggerBoundaries trigger = piece.triggerBoundaries!;

        Assert.Equal((record.useTop, record.useBottom), (trigger.UseTopBoundary, trigger.UseBottomBoundary));
        Assert.Equal(new Vector3((float)record.triggerScaleX, (float)record.triggerScaleY, 0f), trigger.Transform.LocalScale);
        // The piece has a scale of 1 here, so half a handle, 0.43, is added without any division.
        Assert.Equal((float)record.distanceTop + 0.43f, piece.trans_Top!.LocalPosition.Y, 4);
        Assert.Equal((float)record.distanceBottom - 0.43f, piece.trans_Bottom!.LocalPosition.Y, 4);
        // The trigger is read after a frame, once the piece has turned the handle's place back
        // into a distance.
        m_rig.Steps(1);
        Assert.Equal((float)record.distanceTop, trigger.TopBoundary, 4);

        // Builds a record from the piece's present state, which is how the saved values are
        // obtained.
        Json_EditPrefab saved = new(piece);
        Assert.Equal((record.useTop, record.useBottom, record.durationTransition, record.triggerScaleX, record.triggerScaleY),
            (saved.useTop, saved.useBottom, saved.durationTransition, saved.triggerScaleX, saved.triggerScaleY));
        // The distances went through a handle position and back in floats, so they are compared
        // rounded. The other fields are copied over and must match exactly.
        Assert.Equal(record.distanceTop, saved.distanceTop, 4);
        Assert.Equal(record.distanceBottom, saved.distanceBottom, 4);
    }

    [Fact]
    public void A_strip_saved_and_loaded_again_comes_back_with_the_same_shape()
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip, new Vector3(4f, -1f, 0f));
        land.trans_LeftEdge!.LocalPosition = new Vector3(-5f, 1.5f, 0f);
        land.RefreshShape();

        Json_EditPrefab saved = new(land);
        var again = Loaded<EditPrefab_Land>(saved);

        // The right handle is still at the template's 3.5, so the width is 3.5 + 5 + 1 = 9.5 and
        // the centre (3.5 - 5) / 2 = -0.75. Loading these gives the handles -5 and 3.5 again.
        Assert.Equal((9.5, -0.75), (saved.landScaleX, saved.landOffsetX));
        Assert.Equal(new Vector3(4f, -1f, 0f), again.Transform.Position);
        Assert.Equal((-5f, 3.5f), (again.trans_LeftEdge!.LocalPosition.X, again.trans_RightEdge!.LocalPosition.X));
        Assert.Equal(land.trans_Collider1!.LocalPosition, again.trans_Collider1!.LocalPosition);
        Assert.Equal(land.dragCollider!.Size, again.dragCollider!.Size);
    }

    // ----- editing, selection and play -----

    public static TheoryData<string> Templates() => new() { EditorPieceTemplates.LandStrip, EditorPieceTemplates.PlatformStrip, EditorPieceTemplates.CameraBoundary };

    /// <summary>
    /// A platform is covered by the land arm. Other kinds of piece give an empty array, so a loop
    /// over their handles checks nothing.
    /// </summary>
    private static IEnumerable<Transform> Handles(EditPrefab piece) => piece switch
    {
        EditPrefab_Land land => new[] { land.trans_LeftEdge!, land.trans_RightEdge! },
        EditPrefab_CameraFollow camera => new[] { camera.trans_Top!, camera.trans_Bottom! },
        _ => Array.Empty<Transform>(),
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void Each_template_is_typed_picked_by_a_tap_and_its_handles_by_their_own_colliders(string path)
    {
        WorldTaps();
        LevelManager_Edit editor = Editor();
        EditPrefab piece = Piece<EditPrefab>(path, new Vector3(-2f, -1f, 0f));
        piece.levelManager = editor;
        m_rig.Steps(1);

        Assert.Equal(path is EditorPieceTemplates.CameraBoundary ? EditPrefabType.cameraFollow : EditPrefabType.land, piece.type);
        Assert.Equal(path, piece.prefabName);
        // The handle's own collider must win over the piece's pick area, or a drag would take hold
        // of the piece instead.
        foreach (Transform handle in Handles(piece))
        {
            Collider2D? picked = PickedAt(handle.Position);
            Assert.Same(handle.GameObject, picked?.GameObject);
            Assert.NotNull(handle.GameObject.Get<Board_CameraFollow>());
        }

        // A strip's pick area is not centred on its origin, so the tap aims at the collider's
        // offset; a boundary is tapped at its position.
        m_rig.Host.Input.Tap(ScreenOf(piece.Transform.Position + (piece is EditPrefab_Land l ? new Vector3(l.dragCollider!.Offset, 0f) : Vector3.Zero)));
        m_rig.Steps(2);

        Assert.Same(piece, editor.panel_EditPrefabs!.editPrefab_Cur);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_edge_handles_move_along_x_only(bool platform)
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(platform ? EditorPieceTemplates.PlatformStrip : EditorPieceTemplates.LandStrip);
        foreach (Transform edge in Handles(land))
        {
            Board_CameraFollow board = edge.GameObject.Get<Board_CameraFollow>()!;
            Assert.Equal((true, false), (board.allow_horizontal, board.allow_vertical));
        }
        var camera = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        // Boundary handles are the opposite case, free vertically and locked horizontally, because
        // they set heights.
        Assert.All(Handles(camera), h => Assert.Equal((false, true), (h.GameObject.Get<Board_CameraFollow>()!.allow_horizontal, h.GameObject.Get<Board_CameraFollow>()!.allow_vertical)));
    }

    [Theory]
    [InlineData(false, LevelNames.GroundTag)]
    [InlineData(true, LevelNames.PlatformTag)]
    public void A_strips_game_colliders_are_tagged_and_layered_as_the_levels_ground(bool platform, string tag)
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(platform ? EditorPieceTemplates.PlatformStrip : EditorPieceTemplates.LandStrip);
        // A platform has no second collider, so null entries are dropped; the count below then
        // makes sure that nothing else went missing.
        var game = new[] { land.trans_Collider1, land.trans_Collider2 }.Where(t => t != null).Select(t => t!.GameObject).ToList();

        Assert.Equal(platform ? 1 : 2, game.Count);
        Assert.All(game, go => Assert.Equal((tag, Layers.NameToLayer(LevelNames.GroundLayer), false), (go.Tag, go.Layer, go.Get<Collider2D>()!.IsTrigger)));
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_selected_piece_shows_its_panel_and_hides_it_when_another_is_selected(string path)
    {
        LevelManager_Edit editor = Editor();
        EditPrefab piece = Piece<EditPrefab>(path);
        // Of another kind: a strip without a panel of its own would show the scene's strip panel, this one.
        EditPrefab other = Piece<EditPrefab>(LevelPieceTemplates.PlayerStart, new Vector3(20f, 0f, 0f));
        piece.levelManager = other.levelManager = editor;
        GameObject panel = new("Panel");
        // Hidden at first, so that finding it active later can only come from the click.
        panel.SetActive(false);
        // The panel field has a different name and type in the two kinds of piece, so it is
        // assigned per kind.
        switch (piece)
        {
            case EditPrefab_Land land:
                land.panel_Land = panel.Add<Panel_Information_Land>();
                break;
            case EditPrefab_CameraFollow camera:
                camera.panel = panel.Add<Panel_Information_CameraFollow>();
                break;
        }
        m_rig.Steps(1);

        // Calls the listener directly, so this test needs neither an event camera nor a screen
        // position.
        piece.GameObject.Get<EventListener>()!.OnClick();
        Assert.True(panel.ActiveSelf);
        Assert.Same(piece, editor.panel_EditPrefabs!.editPrefab_Cur);

        other.GameObject.Get<EventListener>()!.OnClick();
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_switches_a_strip_and_its_pick_area_off_hides_its_handles_and_leaves_its_ground_on(bool platform)
    {
        EditPrefab_Land land = Piece<EditPrefab_Land>(platform ? EditorPieceTemplates.PlatformStrip : EditorPieceTemplates.LandStrip);
        // The panel's object starts active, so the check that it is hidden tests ResetPrefab and
        // not the starting state.
        land.panel_Land = new GameObject("Panel").Add<Panel_Information_Land>();
        m_rig.Steps(1);

        land.ResetPrefab();

        Assert.False(land.Enabled);
        Assert.False(land.dragCollider!.Enabled);
        Assert.All(new[] { land.trans_LeftEdge!.GameObject, land.trans_RightEdge!.GameObject, land.sprite_dragArea!.GameObject, land.panel_Land.GameObject },
            go => Assert.False(go.ActiveSelf));
        // The ground has to stay solid and visible in play, since the robot runs on it; only the
        // editing parts are switched off.
        Assert.True(land.trans_Collider1!.GameObject.Get<Collider2D>()!.IsActiveAndEnabled);
        Assert.True(land.sprite1!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Play_switches_a_boundarys_colliders_and_pick_picture_off_and_hides_its_area_and_handles()
    {
        EditPrefab_CameraFollow piece = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        m_rig.Steps(1);
        // Counted after a frame has run. The fixed number keeps the two checks over the list from
        // passing on an empty one.
        Assert.Equal(3, piece.colliders.Count);
        Assert.All(piece.colliders, c => Assert.True(c.Enabled));

        piece.ResetPrefab();

        Assert.False(piece.Enabled);
        Assert.All(piece.colliders, c => Assert.False(c.Enabled));
        Assert.False(piece.sprite_Drag!.Enabled);
        Assert.All(new[] { piece.sprite_Show!, piece.sprite_Up!, piece.sprite_Down! }, s => Assert.False(s.GameObject.ActiveSelf));
        // The trigger has to outlive the editing parts, because it carries the boundaries into
        // play.
        Assert.True(piece.triggerBoundaries!.Transform.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_boundary_set_for_play_before_it_starts_still_switches_its_pick_colliders_off()
    {
        EditPrefab_CameraFollow piece = Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        // Play is set before the piece's first frame, so its start comes after ResetPrefab and
        // must not leave a collider on.
        piece.m_needInit = false;
        piece.ResetPrefab();
        m_rig.Steps(1);

        // Searches the children and not the piece's own list, and includes inactive ones, because
        // ResetPrefab hides the handles that carry colliders.
        Assert.All(piece.GetAllInChildren<Collider2D>(activeOnly: false), c => Assert.False(c.Enabled));
    }

    [Theory]
    [InlineData(EditorPieceTemplates.LandStrip, false)]
    [InlineData(EditorPieceTemplates.PlatformStrip, false)]
    [InlineData(EditorPieceTemplates.LandStrip, true)]
    [InlineData(EditorPieceTemplates.PlatformStrip, true)]
    public void A_strip_loaded_with_a_flat_z_scale_catches_the_robot_and_is_picked_while_editing(string path, bool play)
    {
        WorldTaps();
        LevelManager_Edit editor = Editor();
        // Scale 30 at offset 5 covers x = -10 to 20, so the robot set down at x = 0 has ground
        // under it and room to run.
        var land = Loaded<EditPrefab_Land>(StripRecord(path, 30, 5, posY: -2));
        land.levelManager = editor;
        if (play)
        {
            // As a shipped layout is shown: in play before the piece's first frame.
            land.m_needInit = false;
            land.ResetPrefab();
        }
        Assert.Equal(0f, land.trans_Sprite1!.LocalScale.Z);
        Assert.Equal(0f, land.trans_Collider1!.LocalScale.Z);

        PlayerRoleNew robot = PlayRig.Spawn(new Vector2(0f, 1f));
        Assert.True(m_rig.Host.StepUntil(() => robot.isOnGround, 3f, PlayRig.Step), "the robot never landed");

        Assert.Same(land.trans_Collider1.GameObject, robot.GroundCollider?.GameObject);
        // The collider is one unit high before scaling, so half its world scale above its centre
        // is the surface. The robot may be 0.2 off it.
        float top = land.trans_Collider1.Position.Y + land.trans_Collider1.LossyScale.Y * 0.5f;
        Assert.True(MathF.Abs(robot.Transform.Position.Y - top) < 0.2f, "the robot stands at " + robot.Transform.Position.Y + ", the strip's top at " + top);

        // Six units right of the pick area's centre, at x = 5 + 6 = 11, which is inside the strip
        // and well away from the edge handles at -9.5 and 19.5.
        Vector3 pick = land.Transform.Position + new Vector3(land.dragCollider!.Offset, 0f) + new Vector3(6f, 0f, 0f);
        // Once play has begun the pick area is off, so neither the ray nor the tap below may find
        // the strip, although its ground still carries the robot.
        Assert.Same(play ? null : land.dragCollider, PickedAt(pick));
        m_rig.Host.Input.Tap(ScreenOf(pick));
        m_rig.Steps(2);
        Assert.Same(play ? null : land, editor.panel_EditPrefabs!.editPrefab_Cur);
    }
}
