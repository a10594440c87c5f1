/*
 * Acts on the editor's information panels through their input fields, toggles and buttons, then
 * compares what the piece, the game component it wraps and a freshly built layout record hold.
 * Shown is the usual way in: it builds a piece from a template, clicks it and returns the panel
 * that now serves it. Held then reads one field in those three places, picked by the same string
 * that finds the input field on the panel. Values that a panel refreshes per frame are read only
 * after the rig has run a step.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The information panels, driven through their widgets: each handler, the shown values, the exclusive shot toggles.</summary>
public sealed class PanelInformationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every row of a theory gets
    /// its own rig, and the pieces, clicks and logged errors of one case do not count in the next.
    /// </summary>
    private readonly EditorPanelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>A piece from its template, clicked so that its docked panel shows and serves it.</summary>
    private (EditPrefab Piece, Behaviour Panel) Shown(string path, Vector3 at = default)
    {
        EditPrefab piece = m_rig.Piece<EditPrefab>(path, at);
        m_rig.Click(piece);
        // PanelOf returns null for a kind of piece it does not know, and the next line would then
        // fail on the null panel. A new kind has to be added there before it can be shown here.
        Behaviour panel = PanelOf(piece)!;
        // Checks the whole parent chain, not just the panel's own switch, because a panel under a
        // switched-off parent is not visible either.
        Assert.True(panel.GameObject.ActiveInHierarchy, path + " shows no panel");
        return (piece, panel);
    }

    /// <summary>
    /// The piece classes keep their panel in fields of different names and share no common member
    /// for it here, so the choice goes by type.
    /// </summary>
    private static Behaviour? PanelOf(EditPrefab piece) => piece switch
    {
        EditPrefab_Turret t => t.panel,
        EditPrefab_ShowBullet s => s.m_panelShowBullet,
        EditPrefab_SlantSpring s => s.panel,
        EditPrefab_VerticalSpring v => v.panel_VerticalSpring,
        EditPrefab_MoveLeftRobot m => m.panel,
        EditPrefab_Land l => l.panel_Land,
        EditPrefab_CameraFollow c => c.panel,
        _ => null,
    };

    /// <summary>What the piece's own copy, the wrapped game component and the piece's layout record hold for a field.</summary>
    private static (float Copy, float Component, double Record) Held(EditPrefab piece, string field)
    {
        // The record is built from the piece at the moment of the call, so Held must be called
        // after the edit; a result taken earlier keeps the old numbers.
        var record = new Json_EditPrefab(piece);
        // Piece type and field name choose the arm together, because names such as PosX,
        // BulletSpeed and AddForce occur for more than one type. An unknown pair throws, so a
        // mistyped row in Handlers fails instead of passing unchecked.
        return (piece, field) switch
        {
            (EditPrefab_Turret t, "PosX") => (t.trans_Board_Trigger!.Position.X, t.trans_Trigger!.Position.X, record.triggerX),
            (EditPrefab_Turret t, "PosY") => (t.trans_Board_Trigger!.Position.Y, t.trans_Trigger!.Position.Y, record.triggerY),
            (EditPrefab_Turret t, "BulletSpeed") => (t.bulletSpeed, t._turret!.bulletSpeed, record.bulletSpeed),
            (EditPrefab_Turret t, "BulletCd") => (t.cd_shoot, t._turret!.cd_shoot, record.shootCooldown),
            (EditPrefab_ShowBullet s, "PosX") => (s.trans_Board_Trigger!.Position.X, s.trans_Trigger!.Position.X, record.triggerX),
            (EditPrefab_ShowBullet s, "PosY") => (s.trans_Board_Trigger!.Position.Y, s.trans_Trigger!.Position.Y, record.triggerY),
            (EditPrefab_ShowBullet s, "BulletSpeed") => (s.bulletSpeed, s.m_showBullet!.m_moveSpeed, record.bulletSpeed),
            (EditPrefab_SlantSpring s, "AddForce") => (s.addForce, s.slantSpring!.addForce, record.addForce),
            (EditPrefab_SlantSpring s, "DirX") => (s.m_dir.X, s.slantSpring!.m_newDir.X, record.dirX),
            (EditPrefab_SlantSpring s, "DirY") => (s.m_dir.Y, s.slantSpring!.m_newDir.Y, record.dirY),
            (EditPrefab_VerticalSpring v, "AddForce") => (v.addForce, v.interaction_VerticalSpring!.addForce, record.addForce),
            (EditPrefab_VerticalSpring v, "SpeedLimit") => (v.moveSpeed_Vertical_Limit, v.interaction_VerticalSpring!.moveVelocity_Vertical_Limit.Y, record.verticalSpeedLimit),
            (EditPrefab_VerticalSpring v, "TargetVelocity") => (v.velocity_target, v.interaction_VerticalSpring!.velocity_target, record.targetVelocity),
            (EditPrefab_VerticalSpring v, "VerticalDuration") => (v.duration_velocity_Vertical, v.interaction_VerticalSpring!.duration_velocity_Vertical, record.verticalVelocityDuration),
            (EditPrefab_VerticalSpring v, "HorizontalDuration") => (v.duration_velocity_Horizontal, v.interaction_VerticalSpring!.duration_velocity_Horizontal, record.horizontalVelocityDuration),
            (EditPrefab_VerticalSpring v, "HorizontalDelay") => (v.delay_velocity_Horizontal, v.interaction_VerticalSpring!.delay_velocity_Horizontal, record.horizontalVelocityDelay),
            // The walking bot's panel and record work on the enemy itself.
            (EditPrefab_MoveLeftRobot m, "MoveSpeed") => (m._enemy!.moveSpeedX, m._enemy.moveSpeedX, record.moveSpeedX),
            (EditPrefab_MoveLeftRobot m, "AnimScale") => (m._enemy!.animScale, m._enemy.animScale, record.animScale),
            (EditPrefab_CameraFollow c, "ScaleX") => (c.scaleX_trigger, c.triggerBoundaries!.Transform.LocalScale.X, record.triggerScaleX),
            (EditPrefab_CameraFollow c, "ScaleY") => (c.scaleY_trigger, c.triggerBoundaries!.Transform.LocalScale.Y, record.triggerScaleY),
            (EditPrefab_CameraFollow c, "IntervalTop") => (c.distance_Top, c.triggerBoundaries!.TopBoundary, record.distanceTop),
            (EditPrefab_CameraFollow c, "IntervalBottom") => (c.distance_Bottom, c.triggerBoundaries!.BottomBoundary, record.distanceBottom),
            (EditPrefab_CameraFollow c, "Duration") => (c.duration_Transition, c.triggerBoundaries!.TransitionDuration, record.durationTransition),
            _ => throw new ArgumentException(piece.GetType().Name + " has no field " + field),
        };
    }

    /// <summary>
    /// Each row gives a template, a field name and the number to type. The name must match both an
    /// input field on the panel and an arm in Held. The rows include fractions and negative
    /// numbers, so sign and decimal point are exercised too.
    /// </summary>
    public static TheoryData<string, string, float> Handlers() => new()
    {
        { EnemyTemplates.Turret[1], "PosX", 5f },
        { EnemyTemplates.Turret[1], "PosY", -1.5f },
        { EnemyTemplates.Turret[1], "BulletSpeed", 11f },
        { EnemyTemplates.Turret[1], "BulletCd", 0.75f },
        { EnemyTemplates.ShowBullet, "PosX", -4f },
        { EnemyTemplates.ShowBullet, "PosY", 2.5f },
        { EnemyTemplates.ShowBullet, "BulletSpeed", 3.5f },
        { LauncherTemplates.SlantSpring, "AddForce", 12f },
        { LauncherTemplates.SlantSpring, "DirX", 0.5f },
        { LauncherTemplates.SlantSpring, "DirY", 2f },
        { LauncherTemplates.VerticalSpring, "AddForce", 21f },
        { LauncherTemplates.VerticalSpring, "SpeedLimit", 9f },
        { LauncherTemplates.VerticalSpring, "TargetVelocity", 8.5f },
        { LauncherTemplates.VerticalSpring, "VerticalDuration", 0.4f },
        { LauncherTemplates.VerticalSpring, "HorizontalDuration", 0.6f },
        { LauncherTemplates.VerticalSpring, "HorizontalDelay", 0.25f },
        { EnemyTemplates.Bug, "MoveSpeed", 4.5f },
        { EnemyTemplates.Bug, "AnimScale", 1.5f },
        { EditorPieceTemplates.CameraBoundary, "ScaleX", 14f },
        { EditorPieceTemplates.CameraBoundary, "ScaleY", 9f },
        { EditorPieceTemplates.CameraBoundary, "IntervalTop", 3f },
        { EditorPieceTemplates.CameraBoundary, "IntervalBottom", -2f },
        { EditorPieceTemplates.CameraBoundary, "Duration", 1.25f },
    };

    /// <summary>
    /// The piece stands at (3, 1) and not at the origin, so that a world position can be told from
    /// an offset. For the turret's PosX row, typing 5 must put the trigger at world X 5; taken as
    /// an offset it would end at 8.
    /// </summary>
    [Theory]
    [MemberData(nameof(Handlers))]
    public void An_edit_reaches_the_piece_its_game_component_and_its_record_and_clears_the_field(string path, string field, float value)
    {
        (EditPrefab piece, Behaviour panel) = Shown(path, new Vector3(3f, 1f, 0f));
        InputField input = EditorPanelRig.Field(panel, field);

        // The invariant culture always writes a point, so 0.75 is typed as "0.75" even on a
        // machine whose own format would give "0,75".
        m_rig.EndEdit(input, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

        (float copy, float component, double record) = Held(piece, field);
        // A boundary comes back from its handle's place, through the handle's size: equal to a few digits.
        Assert.Equal(value, copy, 4);
        Assert.Equal(value, component, 4);
        // Both sides are compared as double here. A float such as 0.4 widens to about 0.400000006,
        // and the four decimals keep that remainder from failing the test.
        Assert.Equal(value, record, 4);
        // The typed text has to go because the current value is shown by the placeholder, which is
        // checked below.
        Assert.Equal(string.Empty, input.Text);
        if (piece is EditPrefab_CameraFollow)
        {
            // The trigger takes a boundary from its handle in the piece's frame, which may come after the panel's.
            m_rig.Rig.Steps(1);
        }
        // The expected text comes from PanelNumbers.Show, so this compares the value shown and
        // does not pin down the number format.
        Assert.Equal(PanelNumbers.Show(value), input.Placeholder!.Text);
        Assert.True(input.Placeholder.Enabled);
        // An edit that works must also log nothing; an edit that cannot be read leaves one error,
        // as a later test shows.
        Assert.Empty(m_rig.Errors());
    }

    /// <summary>
    /// The kinds are passed as type names because the test finds its panel by comparing the name of
    /// the runtime type.
    /// </summary>
    public static TheoryData<string> PanelKinds() => new()
    {
        nameof(Panel_Information_Turret), nameof(Panel_Information_ShowBullet), nameof(Panel_Information_SlantSpring),
        nameof(Panel_Information_VerticalSpring), nameof(Panel_Information_MoveLeftRobot), nameof(Panel_Information_Land),
        nameof(Panel_Information_CameraFollow),
    };

    /// <summary>
    /// No piece is created or clicked here, so the handlers run with nothing to edit. They must
    /// accept that without throwing or logging an error, and a field must still be emptied.
    /// </summary>
    [Theory]
    [MemberData(nameof(PanelKinds))]
    public void A_panel_serving_no_piece_only_clears_its_fields(string kind)
    {
        // Inactive objects are included because the panel is only switched on in the next line.
        // Single also requires exactly one panel of the kind in the scene.
        Behaviour panel = Finder.FindAll<Behaviour>(includeInactive: true).Single(b => b.GetType().Name == kind);
        panel.GameObject.SetActive(true);
        // Runs a frame with the panel on and no piece, so its per-frame work is tested before any
        // widget is used.
        m_rig.Rig.Steps(1);

        foreach (InputField field in panel.GetAllInChildren<InputField>())
        {
            // "3" is a readable number, so an error logged here cannot be blamed on the text.
            m_rig.EndEdit(field, "3");
            Assert.Equal(string.Empty, field.Text);
        }
        foreach (Toggle toggle in panel.GetAllInChildren<Toggle>())
        {
            // Nothing is asserted about the toggles and buttons themselves; a handler that needs a
            // piece would show up as an exception or in the error check at the end.
            toggle.OnClick();
        }
        foreach (Button button in panel.GetAllInChildren<Button>())
        {
            button.OnClick();
        }
        // One more frame lets the panel refresh after the handlers have run, before the errors are
        // read.
        m_rig.Rig.Steps(1);

        Assert.Empty(m_rig.Errors());
    }

    [Fact]
    public void The_shot_toggles_stay_exclusive_and_the_one_on_comes_back_on_at_the_next_refresh()
    {
        (EditPrefab piece, Behaviour panel) = Shown(EnemyTemplates.ShowBullet);
        var bullet = (EditPrefab_ShowBullet)piece;
        Toggle bubble = EditorPanelRig.Toggle(panel, "UseBubble");
        Toggle elec = EditorPanelRig.Toggle(panel, "UseElec");
        Toggle frozen = EditorPanelRig.Toggle(panel, "UseFrozen");
        (bool, bool, bool) Toggles() => (bubble.IsOn, elec.IsOn, frozen.IsOn);
        (bool, bool, bool) Piece() => (bullet.m_useBubble, bullet.m_useElec, bullet.m_useFrozen);
        (bool, bool, bool) Launcher() => (bullet.m_showBullet!.m_isBubble, bullet.m_showBullet.m_isElec, bullet.m_showBullet.m_isFrozen);
        // The three local functions read live state in the order bubble, elec, frozen, so the
        // tuples can be compared directly. The template starts with bubble on.
        Assert.Equal((true, false, false), Toggles());

        // No frame is run after this click: the handler itself must switch bubble off and pass the
        // choice to the piece and the launcher.
        elec.OnClick();
        Assert.Equal(((false, true, false), (false, true, false), (false, true, false)), (Toggles(), Piece(), Launcher()));

        // A second click on the toggle that is on switches the widget off but leaves the
        // launcher's choice alone. The next frame sets the widget from the kept choice, so (false,
        // true, false) is back after one step.
        elec.OnClick();
        Assert.False(elec.IsOn);
        m_rig.Rig.Steps(1);
        Assert.Equal(((false, true, false), (false, true, false)), (Toggles(), Launcher()));

        frozen.OnClick();
        m_rig.Rig.Steps(1);
        // A frame has passed since the click, so this also shows that the refresh keeps the new
        // choice and does not return to elec.
        Assert.Equal(((false, false, true), (false, false, true), (false, false, true)), (Toggles(), Piece(), Launcher()));
        Assert.True(new Json_EditPrefab(piece).useFrozen);
    }

    [Fact]
    public void The_slant_springs_placeholder_shows_the_typed_force_while_the_spring_holds_its_value()
    {
        (EditPrefab piece, Behaviour panel) = Shown(LauncherTemplates.SlantSpring);
        var spring = (EditPrefab_SlantSpring)piece;
        InputField force = EditorPanelRig.Field(panel, "AddForce");

        // The trailing zero tells text from number: the placeholder must keep "2.50" as typed,
        // while the piece, the spring and the record hold 2.5. No frame is run between the edit
        // and the check.
        m_rig.EndEdit(force, "2.50");

        Assert.Equal(("2.50", 2.5f, 2.5f, 2.5), (force.Placeholder!.Text, spring.addForce, spring.slantSpring!.addForce, new Json_EditPrefab(piece).addForce));
    }

    [Fact]
    public void A_failed_edit_keeps_the_value_and_its_placeholder()
    {
        (EditPrefab piece, Behaviour panel) = Shown(LauncherTemplates.SlantSpring);
        InputField dirX = EditorPanelRig.Field(panel, "DirX");
        string shown = dirX.Placeholder!.Text;
        // Vector2 is a struct, so this is a copy that a later edit cannot change. It holds both
        // parts, so the check also covers DirY.
        Vector2 dir = ((EditPrefab_SlantSpring)piece).slantSpring!.m_newDir;

        m_rig.EndEdit(dirX, "left");

        // The unreadable text is cleared just like a good one; only the value and the placeholder
        // stay as they were.
        Assert.Equal((shown, dir, string.Empty), (dirX.Placeholder.Text, ((EditPrefab_SlantSpring)piece).slantSpring!.m_newDir, dirX.Text));
        // Exactly one error is expected, so a silent failure and a doubled message would both fail
        // the test.
        Assert.Single(m_rig.Errors());
    }

    [Theory]
    [InlineData(nameof(Panel_Information_Turret))]
    [InlineData(nameof(Panel_Information_VerticalSpring))]
    [InlineData(nameof(Panel_Information_ShowBullet))]
    public void A_refreshing_panel_follows_its_piece_each_frame(string kind)
    {
        // The last arm takes any other name as the vertical spring, so a new InlineData kind needs
        // its own arm here.
        string path = kind switch
        {
            nameof(Panel_Information_Turret) => EnemyTemplates.Turret[2],
            nameof(Panel_Information_ShowBullet) => EnemyTemplates.ShowBullet,
            _ => LauncherTemplates.VerticalSpring,
        };
        (EditPrefab piece, Behaviour panel) = Shown(path);
        // The test relies on the order of the children: the first input field must be the one for
        // the value changed below, which is the trigger's X for the two shooters and the force for
        // the spring.
        InputField first = panel.GetAllInChildren<InputField>()[0];

        // The value is set on the piece and not typed, so no panel handler runs and only the
        // refresh in the next frame can bring it to the placeholder. The same -6 in each case lets
        // one assertion serve them all.
        switch (piece)
        {
            case EditPrefab_Turret t:
                t.trans_Board_Trigger!.Position = new Vector3(-6f, 0f, 0f);
                break;
            case EditPrefab_ShowBullet s:
                s.trans_Board_Trigger!.Position = new Vector3(-6f, 0f, 0f);
                break;
            case EditPrefab_VerticalSpring v:
                v.addForce = -6f;
                break;
        }
        m_rig.Rig.Steps(1);

        Assert.Equal("-6", first.Placeholder!.Text);
    }

    [Fact]
    public void One_docked_panel_serves_each_walking_bot_in_turn_with_its_own_values()
    {
        EditPrefab_MoveLeftRobot slow = m_rig.Piece<EditPrefab_MoveLeftRobot>(EnemyTemplates.Bug);
        EditPrefab_MoveLeftRobot fast = m_rig.Piece<EditPrefab_MoveLeftRobot>(EnemyTemplates.Bug, new Vector3(4f, 0f, 0f));
        // Different speeds make it visible whose value the shared panel shows.
        slow._enemy!.moveSpeedX = 1f;
        fast._enemy!.moveSpeedX = 6f;
        Panel_Information_MoveLeftRobot panel = EditorPanelRig.Panel<Panel_Information_MoveLeftRobot>();

        m_rig.Click(slow);
        Assert.Equal("1", panel.placeholder_MoveSpeed!.Text);
        m_rig.Click(fast);
        Assert.Equal((true, "6", fast), (panel.GameObject.ActiveSelf, panel.placeholder_MoveSpeed.Text, panel.robot));

        // The edit must go to the bot clicked last: fast goes from 6 to 7 and slow stays at 1.
        m_rig.EndEdit(panel.inputField_MoveSpeed!, "7");

        Assert.Equal((1f, 7f), (slow._enemy.moveSpeedX, fast._enemy.moveSpeedX));
        // The first bot still refers to the shared panel while that panel serves the second, so
        // panel.robot, not a piece's panel field, tells which piece is being edited.
        Assert.Same(panel, slow.panel);
    }

    [Fact]
    public void The_camera_areas_switches_start_from_the_trigger_and_set_the_trigger_and_the_piece()
    {
        EditPrefab_CameraFollow area = m_rig.Piece<EditPrefab_CameraFollow>(EditorPieceTemplates.CameraBoundary);
        // Set before the click, because the switches take their start from the trigger then. One
        // on and one off shows that they are read and not just left at a common default.
        area.triggerBoundaries!.UseBottomBoundary = false;
        m_rig.Click(area);
        Behaviour panel = area.panel!;
        Toggle top = EditorPanelRig.Toggle(panel, "UseTop");
        Toggle bottom = EditorPanelRig.Toggle(panel, "UseBottom");
        Assert.Equal((true, false), (top.IsOn, bottom.IsOn));

        // Each click reverses its switch, so (true, false) becomes (false, true) and both
        // directions are covered.
        top.OnClick();
        bottom.OnClick();

        var record = new Json_EditPrefab(area);
        Assert.Equal((false, true), (area.triggerBoundaries.UseTopBoundary, area.triggerBoundaries.UseBottomBoundary));
        Assert.Equal((false, true, false, true), (area.useTop, area.useBottom, record.useTop, record.useBottom));
    }

    [Fact]
    public void The_ground_strips_button_fits_the_strip_between_its_handles()
    {
        EditPrefab_Land land = m_rig.Piece<EditPrefab_Land>(EditorPieceTemplates.LandStrip);
        m_rig.Click(land);
        // Only X changes; the handle keeps its Y and Z within its parent's frame.
        land.trans_LeftEdge!.LocalPosition = land.trans_LeftEdge.LocalPosition with { X = -2f };
        land.trans_RightEdge!.LocalPosition = land.trans_RightEdge.LocalPosition with { X = 3f };
        // Makes sure the strip is not at the expected scale already, so that the button must be
        // what sets it.
        Assert.NotEqual(6f, land.trans_Sprite1!.LocalScale.X);

        EditorPanelRig.Button(land.panel_Land!, "SetScale").OnClick();

        // The handles are 5 apart, from -2 to 3, yet the expected scale is 6: the fitted scale is
        // not the bare distance between them.
        Assert.Equal(6f, land.trans_Sprite1.LocalScale.X);
        Assert.Equal(6.0, new Json_EditPrefab(land).landScaleX);
    }
}
