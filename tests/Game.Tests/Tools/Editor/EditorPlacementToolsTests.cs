/*
 * Drives the editor's placement tools through simulated taps, presses and drags, and checks the
 * pieces, the start marker and the camera afterwards. The constructor builds the surroundings in
 * order: a layout folder, a canvas, an inactive level manager with the marker under it, and the
 * editor that refers to that manager. A test adds the tool it needs, runs a frame so that its
 * components are ready, sends input and runs more frames before it asserts. Widgets are aimed at
 * through the canvas with ScreenOf, and points in the level through the game camera with Screen.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The palette, the start-marker button and the camera drag, on an editor built in the test as the editor scene holds it.</summary>
public sealed class EditorPlacementToolsTests : IDisposable
{
    private const string TiltedPath = "Level/TestTiltedPiece";

    private readonly PlayRig m_rig = new();
    private readonly Camera m_camera;
    private readonly GameObject m_canvas;
    private readonly GuiRoot m_root;
    private readonly LevelManager_Edit m_editor;
    private readonly GameObject m_levelManager;
    private readonly Transform m_marker;
    private readonly string m_folders = Path.Combine(Path.GetTempPath(), "ri-editor-tools-" + Guid.NewGuid().ToString("N")[..8]);

    public EditorPlacementToolsTests()
    {
        Directory.CreateDirectory(Path.Combine(m_folders, "streaming"));
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_folders, "data"), Path.Combine(m_folders, "streaming")));
        // The rig's own camera controller could move the camera between frames; with it off, a
        // change of position comes from the tool under test.
        m_rig.Camera.Enabled = false;
        new GameObject("Gestures").Add<GestureInput>();
        m_camera = Camera.Main!;
        m_camera.Transform.Position = new Vector3(4f, 2f, -13f);

        m_canvas = new GameObject(GuiRoot.PopupParentName);
        m_root = m_canvas.Add<GuiRoot>();
        m_root.Rule = ScalingRule.ReferenceResolution;
        m_root.ReferenceResolution = new Vector2(1280f, 720f);
        m_root.Match = 0f;
        var eventCamera = new GameObject("Camera", m_canvas.Transform);
        eventCamera.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        eventCamera.Add<EventCamera>();

        // The inactive level manager, its start transform under the start marker.
        m_levelManager = new GameObject("LevelManager");
        m_levelManager.Transform.Position = new Vector3(5f, 0f, 0f);
        // While this parent is inactive, the marker under it is outside the active hierarchy, so
        // the start button has to detach it before it can be seen and edited.
        m_levelManager.SetActive(false);
        LevelManagerNew_Base manager = m_levelManager.Add<LevelManagerNew_Base>();
        GameObject marker = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + LevelPieceTemplates.PlayerStart)!, m_levelManager.Transform, keepWorld: false);
        marker.Transform.LocalPosition = new Vector3(1f, 1.5f, 0f);
        var start = new GameObject("PlayerStartTrans", marker.Transform);
        manager.playerStartTrans = start.Transform;
        m_marker = marker.Transform;

        var controller = new GameObject("LevelManager_Edit");
        controller.Add<LayoutFileStore>();
        m_editor = controller.Add<LevelManager_Edit>();
        m_editor.levelManager = m_levelManager;
        m_rig.Steps(1);
    }

    public void Dispose() => Directory.Delete(m_folders, recursive: true);

    /// <summary>A piece kind of the test's own: it counts the copies of its values and stands tilted and flipped in its template.</summary>
    public sealed class CountingPiece : EditPrefab
    {
        public int initSelfCalls;

        public override void InitSelf() => initSelfCalls++;
    }

    private static void RegisterTiltedTemplate() => Resources.Register(LevelLayoutBuilder.TemplateFolder + TiltedPath, () =>
    {
        GameObject root = GameObject.CreateTemplate("TestTiltedPiece");
        // The half turn about y is the flip and the 30 degrees about z the tilt; a Json_EditPrefab
        // made from the piece gives them as isFlipped = true and rotZ = 30.
        root.Transform.Rotation = Rotations.ToQuaternion(new Vector3(0f, 180f, 30f));
        CountingPiece piece = root.Add<CountingPiece>();
        (piece.type, piece.prefabId, piece.prefabName, piece.description) = (EditPrefabType.slantSpring, 9001, TiltedPath, "Tilted test piece");
        root.Add<BoxCollider2D>();
        return root;
    });

    /// <summary>
    /// The depth of 13 reaches from the camera's z of -13 to the plane z = 0 where pieces stand.
    /// With the camera at (4, 2, -13) the result is (4, 2, 0).
    /// </summary>
    private Vector3 ViewCentre => m_camera.ViewportToWorld(0.5f, 0.5f, 13f);

    private Vector2 ScreenOf(GameObject go) => m_root.WorldToScreen(go.Transform.Position);

    private void Tap(Vector2 screen)
    {
        m_rig.Host.Input.Tap(screen);
        m_rig.Steps(3);
    }

    /// <summary>
    /// A button is found by its object name, which is the template's path below the template
    /// folder; if there is none, the lookup ends in a null reference exception.
    /// </summary>
    private GameObject PaletteButton(string prefabName) =>
        m_canvas.Transform.FindChild(EditorToolsTemplate.ToolsName)!.FindChild(EditorToolsTemplate.PaletteName)!.FindChild(prefabName)!.GameObject;

    [Fact]
    public void A_palette_tap_puts_its_piece_at_the_view_s_centre_on_z_0_registered_with_its_template_s_values()
    {
        EditorToolsTemplate.Build(m_canvas);
        m_rig.Steps(1);
        GameObject template = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + EnemyTemplates.Turret[0])!;

        Tap(ScreenOf(PaletteButton(EnemyTemplates.Turret[0])));

        EditPrefab_Turret piece = Assert.IsType<EditPrefab_Turret>(Assert.Single(m_editor.editPrefabs));
        Assert.True(piece.GameObject.ActiveInHierarchy);
        Assert.Same(m_editor, piece.levelManager);
        Assert.Null(piece.Transform.Parent);
        Assert.Equal(0f, piece.Transform.Position.Z);
        // A small tolerance is allowed here because the centre comes out of a projection, while z
        // above has to be exactly 0.
        Assert.True(Vector3.Distance(ViewCentre, piece.Transform.Position) < 1e-4f, piece.Transform.Position.ToString());
        EditPrefab kept = template.Get<EditPrefab>()!;
        Assert.Equal((kept.type, kept.prefabId, kept.prefabName, kept.description), (piece.type, piece.prefabId, piece.prefabName, piece.description));
        // The next save writes it.
        Assert.True(m_editor.Func_SaveData("palette"));
        Json_EditPrefab record = Assert.Single(LevelLayoutLoader.Parse(File.ReadAllText(Path.Combine(m_folders, "streaming", "palette.json")), out _)!);
        Assert.Equal((EditPrefabType.turret, EnemyTemplates.Turret[0], (double)piece.Transform.Position.X, 0.0), (record.type, record.pieceName, record.posX, record.rotZ));
        Assert.True(m_rig.Host.Log.Contains("Click"));
    }

    [Fact]
    public void The_palette_offers_every_piece_template_by_its_description_a_later_one_too_and_its_piece_keeps_the_template_s_rotation()
    {
        // Has to come before the palette is filled, because buttons are made for the templates
        // registered by then.
        RegisterTiltedTemplate();
        EditorToolsTemplate.Build(m_canvas);
        m_rig.Steps(1);

        List<AddPrefabs> buttons = m_canvas.GetAllInChildren<AddPrefabs>();
        // The expected names come from the registry, not from a fixed list, so a new piece
        // template is covered without a change here. The paths are copied to a list before the
        // first load, so a load that registers something cannot disturb the enumeration. Resources
        // without an EditPrefab are left out.
        IEnumerable<string> expected = Resources.PathsUnder(LevelLayoutBuilder.TemplateFolder).ToList()
            .Where(p => (Resources.Load(p) as GameObject)?.Get<EditPrefab>() != null).Select(p => p[LevelLayoutBuilder.TemplateFolder.Length..]);
        Assert.Equal(expected.OrderBy(n => n, StringComparer.Ordinal), buttons.Select(b => b.prefabName).OrderBy(n => n, StringComparer.Ordinal));
        Assert.All(buttons, b =>
        {
            EditPrefab piece = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + b.prefabName)!.Get<EditPrefab>()!;
            Assert.Equal(piece.description, b.GameObject.GetInChildren<Label>()!.Text);
        });

        // Calls the trigger directly, so it does not matter whether the scrolling window shows
        // this button.
        PaletteButton(TiltedPath).Get<EventTrigger>()!.OnClick();

        CountingPiece tilted = Assert.IsType<CountingPiece>(Assert.Single(m_editor.editPrefabs));
        Assert.Equal(1, tilted.initSelfCalls);
        Assert.Equal(Rotations.ToQuaternion(new Vector3(0f, 180f, 30f)), tilted.Transform.Rotation);
        var record = new Json_EditPrefab(tilted);
        // The angle is worked back from a quaternion, so it is rounded to three decimals before
        // the compare.
        Assert.Equal((EditPrefabType.slantSpring, true, 30.0), (record.type, record.isFlipped, Math.Round(record.rotZ, 3)));
    }

    [Fact]
    public void The_tools_keep_to_a_band_along_the_bottom_between_the_panels_and_buttons_scrolled_out_take_no_touch()
    {
        EditorToolsTemplate.Build(m_canvas);
        m_rig.Steps(1);
        Transform tools = m_canvas.Transform.FindChild(EditorToolsTemplate.ToolsName)!;
        Panel window = tools.FindChild(EditorToolsTemplate.PaletteName)!.GameObject.Get<Panel>()!;

        foreach (Widget widget in tools.GameObject.GetAllInChildren<Widget>())
        {
            bool inWindow = widget.Transform.IsChildOf(window.Transform);
            foreach (Vector3 corner in widget.WorldCorners)
            {
                Vector2 at = m_root.WorldToScreen(corner);
                // Corners cut off by the scrolling window are not visible and may lie outside the
                // band; widgets outside the window are checked at all their corners.
                if (inWindow && !window.ClipContains(corner))
                {
                    continue;
                }
                // The band leaves 300 free on either side of a width of 1280: 1280 - 300 = 980.
                Assert.InRange(at.X, 300f, 980f);
                Assert.InRange(at.Y, 0f, 170f);
            }
        }
        // Between the palette's two lines of buttons the finger is on the tray: the UI, never the ground.
        List<AddPrefabs> buttons = m_canvas.GetAllInChildren<AddPrefabs>();
        Vector2 gap = (ScreenOf(buttons[0].GameObject) + ScreenOf(buttons[1].GameObject)) * 0.5f;
        Assert.Contains(tools.FindChild("Tray")!.GameObject, Ui.RaycastAll(gap));
        GameObject last = buttons[^1].GameObject;
        Vector2 hidden = ScreenOf(last);
        // Guards the next assert: if the whole palette fitted into the window, the last button
        // would be visible and a raycast would rightly hit it.
        Assert.True(hidden.X > 980f, "the last button shows at " + hidden);
        Assert.DoesNotContain(last, Ui.RaycastAll(hidden));
    }

    [Fact]
    public void A_palette_template_that_does_not_exist_registers_nothing()
    {
        AddPrefabs button = new GameObject("Missing", m_canvas.Transform).Add<AddPrefabs>();
        button.prefabName = "Level/NoSuchPiece";
        m_rig.Steps(1);

        // The test adds AddPrefabs alone, so the EventTrigger used here has to be put on the
        // object by that component, at the latest during the one frame.
        button.GameObject.Get<EventTrigger>()!.OnClick();
        m_rig.Steps(1);

        Assert.Empty(m_editor.editPrefabs);
        // The start marker carries an EditPrefab too, but it hangs under the inactive level
        // manager and is not counted, so a piece found here would be one the press made.
        Assert.Empty(Finder.FindAll<EditPrefab>());
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void A_created_object_without_a_piece_is_not_kept()
    {
        AddPrefabs button = new GameObject("Plain", m_canvas.Transform).Add<AddPrefabs>();
        var plain = new GameObject("NoPiece");

        button.OnPrefabCreated(plain);

        // Checked with no frame in between, so the object has to be gone when OnPrefabCreated
        // returns.
        Assert.False(plain.IsAlive);
        Assert.Empty(m_editor.editPrefabs);
    }

    [Fact]
    public void The_start_marker_button_registers_the_marker_once_and_puts_the_camera_at_it_each_time()
    {
        EditorToolsTemplate.Build(m_canvas);
        m_rig.Steps(1);
        GameObject buttonObject = m_canvas.Transform.FindChild(EditorToolsTemplate.ToolsName)!.FindChild(EditorToolsTemplate.StartButtonName)!.GameObject;
        Button_PlayerStartTrans button = buttonObject.Get<Button_PlayerStartTrans>()!;

        Tap(ScreenOf(buttonObject));

        Assert.Null(m_marker.Parent);
        Assert.True(m_marker.GameObject.ActiveInHierarchy);
        // Leaving the parent must keep the world position: the manager's (5, 0, 0) plus the local
        // (1, 1.5, 0).
        Assert.Equal(new Vector3(6f, 1.5f, 0f), m_marker.Position);
        Assert.Equal(new Vector3(6f, 1.5f, -13f), m_camera.Transform.Position);

        // The depth is changed as well, to -30, and the tap has to bring it back to -13: the
        // button sets z and does not keep the camera's own.
        m_camera.Transform.Position = new Vector3(-20f, 4f, -30f);
        m_marker.Position = new Vector3(12f, -3f, 0f);
        Tap(ScreenOf(buttonObject));
        Assert.Equal(new Vector3(12f, -3f, -13f), m_camera.Transform.Position);

        // Switched off by the delete button, the marker is out of the hierarchy again; it is still the editor's once.
        m_marker.GameObject.SetActive(false);
        button.OnClick();

        // The whole list is compared, so a second entry for the marker after three presses would
        // fail here.
        Assert.Equal(new EditPrefab[] { m_marker.GameObject.Get<EditPrefab>()! }, m_editor.editPrefabs);
        Assert.Same(m_marker, button.startMarker);
        Assert.Same(m_editor, button.editor);
    }

    /// <summary>
    /// The expected camera move is minus the finger's move times the scale, axis by axis: (1, 1)
    /// with scale (2, 0, 1) gives (-2, 0, 0). The rows with a zero camera move repeat the first
    /// row's finger move and scale, so what holds the camera there is the situation named in the
    /// row.
    /// </summary>
    public static TheoryData<string, Vector3, Vector2, Vector3> Drags() => new()
    {
        // Where the finger goes down, the move scale, the finger's move in world units, the camera's move.
        { "ground", Vector3.One, new Vector2(1f, 0f), new Vector3(-1f, 0f, 0f) },
        { "ground", Vector3.One, new Vector2(-0.5f, 2f), new Vector3(0.5f, -2f, 0f) },
        { "ground", new Vector3(2f, 0f, 1f), new Vector2(1f, 1f), new Vector3(-2f, 0f, 0f) },
        { "prop", Vector3.One, new Vector2(1f, 0f), Vector3.Zero },
        { "ui", Vector3.One, new Vector2(1f, 0f), Vector3.Zero },
        { "play test", Vector3.One, new Vector2(1f, 0f), Vector3.Zero },
        { "play test starts mid-drag", Vector3.One, new Vector2(1f, 0f), Vector3.Zero },
    };

    // The play test's robot is followed by the camera controller; held still here, only a drag could move the camera.
    private void StartPlayTest()
    {
        m_levelManager.SetActive(true);
        m_rig.Camera.Enabled = false;
    }

    [Theory]
    [MemberData(nameof(Drags))]
    public void The_camera_follows_a_drag_over_empty_ground_only_keeping_the_ground_under_the_finger(string where, Vector3 scale, Vector2 fingerMove, Vector3 cameraMove)
    {
        DragCamera drag = new GameObject(EditorToolsTemplate.DragCameraName, m_canvas.Transform).Add<DragCamera>();
        drag.moveScale = scale;
        var down = new Vector3(2f, 1f, 0f);
        if (where == "prop")
        {
            var prop = new GameObject("Prop") { Layer = Layers.NameToLayer(LevelNames.PropLayer) };
            prop.Transform.Position = down;
            prop.Add<BoxCollider2D>().IsTrigger = true;
        }
        if (where == "ui")
        {
            var control = new GameObject("Control", m_canvas.Transform);
            // Puts the control at the canvas point that falls on the same screen position as the
            // ground point, so the press lands on it.
            control.Transform.Position = m_root.ScreenToWorld(Screen(down));
            GuiTexture face = control.Add<GuiTexture>();
            (face.Width, face.Height, face.RaycastTarget) = (100, 100, true);
        }
        if (where == "play test")
        {
            StartPlayTest();
        }
        m_rig.Steps(1);
        Vector3 before = m_camera.Transform.Position;
        Vector2 from = Screen(down);
        // Both screen points are worked out before the press; once the camera has moved, the same
        // world point falls on another pixel.
        Vector2 to = Screen(down + new Vector3(fingerMove, 0f));

        m_rig.Host.Input.Press(from);
        m_rig.Steps(1);
        if (where == "play test starts mid-drag")
        {
            // The press has already been through a frame, so this row checks that a play test also
            // stops a drag that began before it.
            StartPlayTest();
        }
        m_rig.Host.Input.Move(to);
        m_rig.Steps(1);

        Assert.Null(drag.Transform.Parent);
        Vector3 moved = m_camera.Transform.Position - before;
        Assert.True(Vector3.Distance(cameraMove, moved) < 1e-3f, where + ": the camera moved by " + moved);
        // Checked only where the camera was to move; a press that starts no drag need not record a
        // start position.
        if (cameraMove != Vector3.Zero)
        {
            Assert.Equal(before, drag.dragStartCameraPos);
        }
        m_rig.Host.Input.Release(to);
        m_rig.Steps(1);
        Assert.False(drag.isDragging);
    }

    [Fact]
    public void A_finger_lifted_ends_the_drag_and_a_finger_down_on_a_piece_does_not_start_one()
    {
        DragCamera drag = new GameObject(EditorToolsTemplate.DragCameraName, m_canvas.Transform).Add<DragCamera>();
        var prop = new GameObject("Prop") { Layer = Layers.NameToLayer(LevelNames.PropLayer) };
        prop.Transform.Position = new Vector3(6f, 3f, 0f);
        prop.Add<BoxCollider2D>().IsTrigger = true;
        m_rig.Steps(1);
        Vector2 ground = Screen(new Vector3(2f, 1f, 0f));

        m_rig.Host.Input.Press(ground);
        m_rig.Steps(1);
        // The press alone starts the drag, before the finger has moved.
        Assert.True(drag.isDragging);
        m_rig.Host.Input.Release(ground);
        m_rig.Steps(1);
        Assert.False(drag.isDragging);

        m_rig.Host.Input.Press(Screen(prop.Transform.Position));
        m_rig.Steps(1);
        Assert.False(drag.isDragging);
    }

    private Vector2 Screen(Vector3 world)
    {
        Vector3 screen = m_camera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }
}
