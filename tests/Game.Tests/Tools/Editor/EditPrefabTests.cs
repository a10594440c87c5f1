/*
 * Tests the editable level pieces through their life: set up for editing, selected, dragged,
 * switched to play, and turned into records and back. Pieces come from real templates, from
 * BasePiece, which builds a bare one with known colliders, or from Loaded, which sends a record
 * through the level builder. PlayRig steps the frames and supplies the input. A piece's start step
 * waits for the next frame, so the moment at which a test calls ResetPrefab or changes a field,
 * before or after the first step, decides which path it takes. Editor and panel are joined to a
 * piece by hand.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The editable pieces: editing set-up, selection, dragging, the trigger boards, play mode and records given back.</summary>
public class EditPrefabTests
{
    private readonly PlayRig m_rig = new();

    private static GameObject Template(string path) => Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + path)!;

    /// <summary>A piece from its template in the scene, editing (its start step runs at the next frame).</summary>
    private T Editing<T>(string path, Vector3 at = default) where T : EditPrefab
    {
        // No frame runs here. A test that wants to change m_needInit or other fields ahead of the
        // start step does so before its first call to Steps.
        GameObject go = EngineObject.Instantiate(Template(path), at, Quaternion.Identity);
        return go.Get<T>()!;
    }

    /// <summary>
    /// Makes an editor with its piece panel, but ties no piece to it: a test has to set
    /// levelManager on each piece that should be selectable.
    /// </summary>
    private (LevelManager_Edit Editor, Panel_EditPrefabs Panel) Editor()
    {
        var go = new GameObject("LevelManager_Edit");
        LevelManager_Edit editor = go.Add<LevelManager_Edit>();
        editor.panel_EditPrefabs = new GameObject("Panel_EditPrefabs").Add<Panel_EditPrefabs>();
        return (editor, editor.panel_EditPrefabs);
    }

    /// <summary>A base piece with its own pick collider and three child colliders, the last of them <paramref name="thirdOn"/>.</summary>
    private static (EditPrefab Piece, BoxCollider2D Own, BoxCollider2D[] Children) BasePiece(bool thirdOn)
    {
        var root = new GameObject("Piece");
        // Kept inactive while it is put together, so the start step cannot run before the children
        // exist. The test activates it when its own changes are done.
        root.SetActive(false);
        EditPrefab piece = root.Add<EditPrefab>();
        BoxCollider2D own = root.Add<BoxCollider2D>();
        var children = new BoxCollider2D[3];
        for (int i = 0; i < 3; i++)
        {
            children[i] = new GameObject("Part" + i, root.Transform).Add<BoxCollider2D>();
        }
        // A child that is off from the beginning shows whether the piece remembers which colliders
        // were on or simply switches all of them.
        children[2].Enabled = thirdOn;
        return (piece, own, children);
    }

    /// <summary>
    /// With the third child off, the piece lists just the first two. Play mode then turns on what
    /// is listed and leaves the third off; turning on every child would fail the second case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Editing_leaves_only_the_pick_collider_on_and_play_switches_the_listed_ones_back(bool thirdOn)
    {
        (EditPrefab piece, BoxCollider2D own, BoxCollider2D[] children) = BasePiece(thirdOn);
        piece.GameObject.SetActive(true);
        m_rig.Steps(1);

        Assert.True(own.Enabled);
        Assert.All(children, c => Assert.False(c.Enabled));
        Assert.Equal(thirdOn ? children : children[..2], piece.colliders);
        Assert.NotNull(piece.GameObject.Get<EventListener>()?.onClick);

        piece.ResetPrefab();

        Assert.False(own.Enabled);
        Assert.Equal(new[] { true, true, thirdOn }, children.Select(c => c.Enabled));
    }

    [Fact]
    public void A_piece_set_for_play_before_it_starts_keeps_its_colliders_binds_no_click_and_switches_its_listed_ones_on()
    {
        (EditPrefab piece, BoxCollider2D own, BoxCollider2D[] children) = BasePiece(thirdOn: false);
        // The third child is off and is listed by hand. The first two are on already, so this one
        // shows that ResetPrefab works from the list even when the start step has not filled it.
        piece.colliders.Add(children[2]);
        piece.m_needInit = false;
        // Runs before the object is active, so the start step comes afterwards. With m_needInit
        // false that step must neither switch the pick collider back on nor add a click listener.
        piece.ResetPrefab();
        piece.GameObject.SetActive(true);
        m_rig.Steps(1);

        Assert.False(own.Enabled);
        Assert.Equal(new[] { true, true, true }, children.Select(c => c.Enabled));
        Assert.Null(piece.GameObject.Get<EventListener>());
    }

    /// <summary>
    /// Templates whose click listener is bound even when m_needInit is false, unlike the base piece
    /// in the test above.
    /// </summary>
    public static TheoryData<string> ClickOnlyPieces() => new()
    {
        EnemyTemplates.Turret[0], EnemyTemplates.ShowBullet, LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, EnemyTemplates.Bug,
        LevelPieceTemplates.PlayerStart,
    };

    [Theory]
    [MemberData(nameof(ClickOnlyPieces))]
    public void A_piece_that_only_binds_its_click_keeps_the_binding_on_the_shipped_path_and_its_click_there_does_nothing(string path)
    {
        EditPrefab piece = Editing<EditPrefab>(path);
        // ToList takes the states down now. A lazy query would read Enabled during the final check
        // and compare each collider with itself.
        var wrapped = piece.GetAllInChildren<Collider2D>().Where(c => c.GameObject != piece.GameObject).Select(c => (c, c.Enabled)).ToList();
        piece.m_needInit = false;
        piece.ResetPrefab();
        m_rig.Steps(1);

        EventListener listener = piece.GameObject.Get<EventListener>()!;
        Assert.NotNull(listener.onClick);
        // The piece has no levelManager, so the bound click has to return without throwing and
        // without changing what is checked below.
        listener.OnClick();

        Assert.False(piece.Enabled);
        Assert.False(piece.GameObject.Get<Collider2D>()!.Enabled);
        Assert.All(wrapped, w => Assert.Equal(w.Enabled, w.c.Enabled));
    }

    [Fact]
    public void A_click_on_a_piece_without_an_editor_does_nothing_and_with_one_selects_it()
    {
        (LevelManager_Edit editor, Panel_EditPrefabs panel) = Editor();
        EditPrefab_Turret turret = Editing<EditPrefab_Turret>(EnemyTemplates.Turret[1]);
        turret.panel = new GameObject("Panel_Information_Turret").Add<Panel_Information_Turret>();
        turret.panel.GameObject.SetActive(false);
        m_rig.Steps(1);

        // With levelManager still unset, the click must leave both the current piece and the
        // information panel as they were.
        turret.GameObject.Get<EventListener>()!.OnClick();
        Assert.Null(panel.editPrefab_Cur);
        Assert.False(turret.panel.GameObject.ActiveSelf);

        turret.levelManager = editor;
        turret.GameObject.Get<EventListener>()!.OnClick();
        Assert.Same(turret, panel.editPrefab_Cur);
        Assert.True(turret.panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Selecting_another_piece_hides_the_panel_of_the_one_before_and_selecting_the_same_one_shows_it_again()
    {
        (LevelManager_Edit editor, Panel_EditPrefabs panel) = Editor();
        EditPrefab_SlantSpring first = Editing<EditPrefab_SlantSpring>(LauncherTemplates.SlantSpring);
        EditPrefab_VerticalSpring second = Editing<EditPrefab_VerticalSpring>(LauncherTemplates.VerticalSpring);
        first.panel = new GameObject("P1").Add<Panel_Information_SlantSpring>();
        second.panel_VerticalSpring = new GameObject("P2").Add<Panel_Information_VerticalSpring>();
        first.levelManager = second.levelManager = editor;
        m_rig.Steps(1);

        first.Select();
        second.Select();
        Assert.Equal((false, true), (first.panel.GameObject.ActiveSelf, second.panel_VerticalSpring.GameObject.ActiveSelf));
        Assert.Same(second, panel.editPrefab_Cur);

        // Selecting the current piece again must end with its panel visible. If the new panel were
        // shown first and the previous one hidden afterwards, the two would be the same here and
        // it would vanish.
        second.Select();
        Assert.True(second.panel_VerticalSpring.GameObject.ActiveSelf);

        // Without a piece panel there is nowhere to record a selection, so the call must not throw
        // and the old current piece stays.
        editor.panel_EditPrefabs = null;
        first.Select();
        Assert.Same(second, panel.editPrefab_Cur);
    }

    /// <summary>
    /// Turns taps on the main camera into events for world objects on the pick layer. Without it,
    /// the presses and drags of the rig's input would not reach the pieces.
    /// </summary>
    private EventCamera WorldTaps()
    {
        EventCamera taps = Camera.Main!.GameObject.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = Layers.GetMask(LevelNames.PropLayer);
        return taps;
    }

    /// <summary>
    /// Finds where the ray through a screen point meets the plane at height z, by solving origin.Z
    /// + t * direction.Z = z. From origin z -10 with direction z 0.5, the plane z 0 gives t = 20.
    /// The ray must not run parallel to the plane, as direction.Z is the divisor.
    /// </summary>
    private static Vector3 OnPlane(EventCamera camera, Vector2 screen, float z)
    {
        Ray ray = camera.ScreenPointToRay(screen);
        float t = (z - ray.Origin.Z) / ray.Direction.Z;
        return ray.Origin + ray.Direction * t;
    }

    /// <summary>
    /// Drops the depth and keeps the pixel position, which is what the input calls take.
    /// </summary>
    private Vector2 ScreenOf(Vector3 world)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Presses at <paramref name="from"/>, passes the drag threshold, moves on by <paramref name="by"/> and lets go; the world move after the threshold.</summary>
    private Vector3 Drag(EventCamera taps, Vector2 from, Vector2 by, float z)
    {
        // Press, threshold, move and release each get a frame of their own, so the event system
        // meets them one after another and not as a single jump.
        m_rig.Host.Input.Press(from);
        m_rig.Steps(1);
        Vector2 past = from + new Vector2(30f, 0f);
        m_rig.Host.Input.Move(past);
        m_rig.Steps(1);
        m_rig.Host.Input.Move(past + by);
        m_rig.Steps(1);
        m_rig.Host.Input.Release(past + by);
        m_rig.Steps(1);
        // Measured from the point after the threshold, since the first 30 pixels start the drag
        // without moving the piece. From x 100 with a move of 120, the finger ends at 250, and the
        // stretch from 130 to 250 counts.
        return OnPlane(taps, past + by, z) - OnPlane(taps, past, z);
    }

    [Fact]
    public void A_drag_moves_a_piece_by_the_fingers_world_movement_without_selecting_it_and_a_tap_selects_it()
    {
        EventCamera taps = WorldTaps();
        (LevelManager_Edit editor, Panel_EditPrefabs panel) = Editor();
        EditPrefab piece = Editing<EditPrefab>(LevelPieceTemplates.Destination, new Vector3(1f, 1f, 0f));
        piece.levelManager = editor;
        m_rig.Steps(1);

        Vector3 moved = Drag(taps, ScreenOf(piece.Transform.Position), new Vector2(120f, -60f), 0f);

        Assert.Equal(new Vector3(1f, 1f, 0f) + moved, piece.Transform.Position, new Vector3Comparer(1e-3f));
        // Guards against a drag that did nothing: with moved near zero, the comparison above would
        // pass for a piece that stayed put.
        Assert.True(moved.X > 1f);
        // The release that ends a drag must not count as a click too.
        Assert.Null(panel.editPrefab_Cur);

        m_rig.Host.Input.Tap(ScreenOf(piece.Transform.Position));
        m_rig.Steps(2);
        Assert.Same(piece, panel.editPrefab_Cur);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_camera_boundary_handle_moves_up_and_down_and_sideways_only_when_allowed(bool horizontal, bool movesSideways)
    {
        EventCamera taps = WorldTaps();
        // A bare handle with the two things picking needs, the pick layer and a trigger collider.
        // It has no EditPrefab, so the board component does the moving alone.
        var handle = new GameObject("Top") { Layer = Layers.NameToLayer(LevelNames.PropLayer) };
        handle.Add<BoxCollider2D>().IsTrigger = true;
        Board_CameraFollow board = handle.Add<Board_CameraFollow>();
        board.allow_horizontal = horizontal;
        m_rig.Steps(1);

        Vector3 moved = Drag(taps, ScreenOf(Vector3.Zero), new Vector2(120f, -60f), 0f);

        // The finger moves sideways in both cases. When that is not allowed, x has to stay at 0
        // while y still follows.
        Assert.Equal(movesSideways ? moved.X : 0f, handle.Transform.Position.X, 3);
        Assert.Equal(moved.Y, handle.Transform.Position.Y, 3);
        Assert.True(moved.Y < -0.5f);
    }

    public static TheoryData<string> BoardPieces() => new() { EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet };

    /// <summary>
    /// Gives both board kinds one shape for the shared tests. Another kind throws, so a wrong entry
    /// in BoardPieces shows up at once.
    /// </summary>
    private static (Transform Board, Transform Trigger) Boards(EditPrefab piece) => piece switch
    {
        EditPrefab_Turret t => (t.trans_Board_Trigger!, t.trans_Trigger!),
        EditPrefab_ShowBullet s => (s.trans_Board_Trigger!, s.trans_Trigger!),
        _ => throw new ArgumentException(piece.Name),
    };

    [Theory]
    [MemberData(nameof(BoardPieces))]
    public void Setting_the_trigger_x_or_y_puts_board_and_trigger_on_the_ground_plane_at_the_value(string path)
    {
        EditPrefab piece = Editing<EditPrefab>(path);
        (Transform board, Transform trigger) = Boards(piece);
        // The z of -3 is there to be flattened: setting x to 5 must give (5, 2, 0), with y kept
        // and z put on the ground. No frame is stepped, so the setter has to move the trigger
        // itself and cannot leave it to the follow step.
        board.Position = new Vector3(1f, 2f, -3f);

        (piece as EditPrefab_Turret)?.SetTriggerX(5f);
        (piece as EditPrefab_ShowBullet)?.SetTriggerX(5f);
        Assert.Equal((new Vector3(5f, 2f, 0f), new Vector3(5f, 2f, 0f)), (board.Position, trigger.Position));

        // Starts from the same place again, so the result (1, -4, 0) cannot owe its x to the call
        // before.
        board.Position = new Vector3(1f, 2f, -3f);
        (piece as EditPrefab_Turret)?.SetTriggerY(-4f);
        (piece as EditPrefab_ShowBullet)?.SetTriggerY(-4f);
        Assert.Equal((new Vector3(1f, -4f, 0f), new Vector3(1f, -4f, 0f)), (board.Position, trigger.Position));
    }

    [Theory]
    [MemberData(nameof(BoardPieces))]
    public void The_trigger_follows_its_board_by_the_next_frame_and_in_play_the_board_hides_and_the_trigger_stays(string path)
    {
        EditPrefab piece = Editing<EditPrefab>(path);
        (Transform board, Transform trigger) = Boards(piece);
        m_rig.Steps(1);

        board.Position = new Vector3(-7f, 1.5f, 0f);
        m_rig.Steps(1);
        Assert.Equal(board.Position, trigger.Position);

        piece.ResetPrefab();
        // Moved after play mode began: a trigger that still followed would be at x 20 two frames
        // later, not at -7.
        board.Position = new Vector3(20f, 0f, 0f);
        m_rig.Steps(2);

        Assert.False(board.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(-7f, 1.5f, 0f), trigger.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_road_block_robots_body_falls_in_play_and_one_without_a_body_does_the_base_work_only(bool hasBody)
    {
        (EditPrefab _, BoxCollider2D own, BoxCollider2D[] children) = BasePiece(thirdOn: true);
        GameObject root = own.GameObject;
        // Swaps the base piece for the robot kind while the root is still inactive. The immediate
        // removal matters, since a delayed one would leave two pieces on the object when it
        // starts.
        EngineObject.DestroyImmediate(root.Get<EditPrefab>()!);
        EditPrefab_RoadlockRobot robot = root.Add<EditPrefab_RoadlockRobot>();
        Rigidbody2D? body = null;
        if (hasBody)
        {
            // Put on a child, so the robot has to search below itself. It begins kinematic, which
            // makes the change to dynamic visible.
            body = children[0].GameObject.Add<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
        }
        root.SetActive(true);
        m_rig.Steps(1);

        robot.ResetPrefab();

        Assert.False(own.Enabled);
        Assert.All(children, c => Assert.True(c.Enabled));
        if (body != null)
        {
            Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
        }
    }

    /// <summary>
    /// Sends one record through the real level builder and takes the piece from the first child of
    /// the built root, so it covers creation, the record's values and the switch to play together.
    /// </summary>
    private static EditPrefab Loaded(Json_EditPrefab record) =>
        LevelLayoutBuilder.Build("t", new[] { record }, null).Transform.GetChild(0).GameObject.Get<EditPrefab>()!;

    [Fact]
    public void A_slant_spring_loaded_with_no_direction_keeps_none_so_the_spring_takes_its_own()
    {
        // The record leaves dirX and dirY out, so they are 0. The zero has to reach the spring
        // unchanged, because a default filled in on the way would hide that no direction was
        // given.
        var spring = (EditPrefab_SlantSpring)Loaded(new Json_EditPrefab { type = EditPrefabType.slantSpring, pieceName = LauncherTemplates.SlantSpring, addForce = 25 });

        Assert.Equal(Vector2.Zero, spring.slantSpring!.m_newDir);
        Assert.Equal((Vector2.Zero, 25f), (spring.m_dir, spring.addForce));
    }

    /// <summary>
    /// Each record sets the fields of its own kind to values that differ from one another, so two
    /// swapped fields show. The fractions, such as 4.25 and 0.75, are exact in binary and so
    /// survive the way from double to float and back without a rounding difference.
    /// </summary>
    public static TheoryData<string, Json_EditPrefab> Records() => new()
    {
        { EnemyTemplates.Turret[0], new Json_EditPrefab { type = EditPrefabType.turret, bulletSpeed = 4.5, shootCooldown = 1.25, triggerX = -9, triggerY = 2 } },
        { EnemyTemplates.ShowBullet, new Json_EditPrefab { type = EditPrefabType.showBullet, bulletSpeed = 6.5, triggerX = -3, triggerY = 1, useBubble = false, useElec = true, useFrozen = true } },
        { LauncherTemplates.SlantSpring, new Json_EditPrefab { type = EditPrefabType.slantSpring, addForce = 33, dirX = 0.5, dirY = 0.75 } },
        { LauncherTemplates.VerticalSpring, new Json_EditPrefab { type = EditPrefabType.verticalSpring, addForce = 9, verticalSpeedLimit = 14, targetVelocity = 3, verticalVelocityDuration = 0.5, horizontalVelocityDuration = 0.75, horizontalVelocityDelay = 0.25 } },
        { EnemyTemplates.Bug, new Json_EditPrefab { type = EditPrefabType.moveLeftRobot, moveSpeedX = 4.25, animScale = 1.5 } },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_given_to_a_piece_comes_back_in_its_copies_and_in_a_record_taken_from_it(string path, Json_EditPrefab record)
    {
        // Standing at x 10 separates world from local places: a trigger asked for at x -9 must be
        // at world -9, whereas an offset from the piece would put it at 1.
        EditPrefab piece = Editing<EditPrefab>(path, new Vector3(10f, 0f, 0f));
        record.pieceName = path;

        piece.InitByJson(record);
        // Runs after the record is applied, and the values checked below must still be the
        // record's, not the template's.
        piece.InitSelf();

        Json_EditPrefab back = new(piece);
        // Compares the written text, so a field that the piece's kind should have left alone shows
        // up as well as one that was lost.
        Assert.Equal(Json_EditPrefab.WriteArray(new[] { record }), Json_EditPrefab.WriteArray(new[] { Common(back, record) }));
        switch (piece)
        {
            case EditPrefab_Turret t:
                Assert.Equal((4.5f, 1.25f, new Vector3(-9f, 2f, 0f)), (t.bulletSpeed, t.cd_shoot, t.trans_Board_Trigger!.Position));
                break;
            case EditPrefab_ShowBullet s:
                Assert.Equal((6.5f, false, true, true, new Vector3(-3f, 1f, 0f)), (s.bulletSpeed, s.m_useBubble, s.m_useElec, s.m_useFrozen, s.trans_Board_Trigger!.Position));
                break;
            case EditPrefab_SlantSpring sl:
                Assert.Equal((33f, new Vector2(0.5f, 0.75f)), (sl.addForce, sl.m_dir));
                break;
            case EditPrefab_VerticalSpring v:
                Assert.Equal((9f, 14f, 3f, 0.5f, 0.75f, 0.25f), (v.addForce, v.moveSpeed_Vertical_Limit, v.velocity_target, v.duration_velocity_Vertical,
                    v.duration_velocity_Horizontal, v.delay_velocity_Horizontal));
                break;
            case EditPrefab_MoveLeftRobot m:
                Assert.Equal((4.25f, 1.5f), (m._enemy!.moveSpeedX, m._enemy.animScale));
                break;
        }
    }

    // The fields that are not the kind's own come from the piece's placement and template: copy them over for the comparison.
    private static Json_EditPrefab Common(Json_EditPrefab back, Json_EditPrefab record)
    {
        // Changes back itself and returns it. posX is among the copied fields because the piece
        // stands at 10 while the record leaves it unset; whatever is not copied here has to match
        // by itself.
        back.pieceId = record.pieceId;
        back.description = record.description;
        back.posX = record.posX;
        back.pieceName = record.pieceName;
        return back;
    }

    /// <summary>A strip as its own editor gives a record back: the top picture's place and size.</summary>
    private sealed class TestLand : EditPrefab_Land
    {
        public override void InitByJson(Json_EditPrefab record)
        {
            // Writes z as 0, so a scale that went through a record comes back as (4, 1, 0) from
            // (4, 1, 1). That is how the test below can tell that this method ran.
            trans_Sprite1!.LocalScale = new Vector3((float)record.landScaleX, (float)record.landScaleY, 0f);
            trans_Sprite1.LocalPosition = new Vector3((float)record.landOffsetX, (float)record.landOffsetY, 0f);
        }
    }

    [Fact]
    public void A_strip_typed_anything_but_land_keeps_its_shape_through_its_own_save_and_load()
    {
        var go = new GameObject("Platform");
        TestLand land = go.Add<TestLand>();
        land.type = EditPrefabType.basic;
        land.trans_Sprite1 = new GameObject("Sprite1", go.Transform).Transform;
        land.trans_Sprite1.LocalScale = new Vector3(6f, 1f, 1f);
        land.trans_Sprite1.LocalPosition = new Vector3(0.5f, 0f, 0f);

        // Typed basic, the strip writes no land size into its record. Had the load handed that
        // record to InitByJson, the picture would have shrunk to scale 0, so the unchanged (6, 1,
        // 1) shows that it was not called.
        Json_EditPrefab saved = new(land);
        saved.SetEditPrefab(land, saved);

        Assert.Equal((0.0, 0.0), (saved.landScaleX, saved.landScaleY));
        Assert.Equal(new Vector3(6f, 1f, 1f), land.trans_Sprite1.LocalScale);

        land.type = EditPrefabType.land;
        land.trans_Sprite1.LocalScale = new Vector3(4f, 1f, 1f);
        saved = new(land);
        // Changed after saving, so that a load which does nothing leaves (1, 1, 1) and fails.
        land.trans_Sprite1.LocalScale = Vector3.One;
        saved.SetEditPrefab(land, saved);
        Assert.Equal(new Vector3(4f, 1f, 0f), land.trans_Sprite1.LocalScale);
    }

    [Theory]
    [InlineData(EditPrefabType.basic)]
    [InlineData(EditPrefabType.showBullet)]
    [InlineData((EditPrefabType)99)]
    public void A_turret_given_a_record_of_another_kind_keeps_its_cooldown_speed_and_trigger(EditPrefabType kind)
    {
        var turret = (EditPrefab_Turret)Loaded(new Json_EditPrefab
        {
            type = EditPrefabType.turret, pieceName = EnemyTemplates.Turret[0], bulletSpeed = 8, shootCooldown = 2.5, triggerX = -6, triggerY = 1,
        });
        // Taken from the turret itself and then given another kind and zeros, so any turret value
        // that is wrongly applied shows as 0.
        Json_EditPrefab other = new(turret) { type = kind, bulletSpeed = 0, shootCooldown = 0, triggerX = 0, triggerY = 0 };

        other.SetEditPrefab(turret, other);

        // The values live twice, in the wrapped turret that shoots and in the piece's own editing
        // copies, and both must be left alone.
        Assert.Equal((8f, 2.5f), (turret._turret!.bulletSpeed, turret._turret.cd_shoot));
        Assert.Equal((8f, 2.5f), (turret.bulletSpeed, turret.cd_shoot));
        Assert.Equal(new Vector3(-6f, 1f, 0f), turret.trans_Trigger!.Position);
    }

    /// <summary>
    /// Treats two points as equal when they lie no farther apart than the tolerance, since a
    /// dragged position goes through camera projection and carries rounding.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal and must share a hash, which a hash of the
        /// coordinates could not promise. A constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
