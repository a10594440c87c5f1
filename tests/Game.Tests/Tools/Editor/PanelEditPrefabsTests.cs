/*
 * Exercises the common property panel the way a user would, by typing into its fields and clicking
 * its toggles and buttons, and then reads the piece, the camera and the widgets. A turret is
 * placed and clicked first, so that the panel has a current piece; one test leaves that out on
 * purpose. The panel refreshes itself from the piece as frames pass, so a step is needed wherever
 * a test changes the piece directly and then reads the panel.
 */
using System.Globalization;
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The common property panel, driven through its widgets: moving, turning, switching off, the camera's depth, typed numbers.</summary>
public sealed class PanelEditPrefabsTests : IDisposable
{
    private readonly EditorPanelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private Panel_EditPrefabs Panel => m_rig.Common;

    /// <summary>
    /// The turn is set before the click, so the panel meets the piece in its final state. The check
    /// on the current piece makes a failed click show here and not in a later assertion.
    /// </summary>
    private EditPrefab_Turret SelectedTurret(Vector3 at, Vector3 euler = default)
    {
        EditPrefab_Turret turret = m_rig.Piece<EditPrefab_Turret>(EnemyTemplates.Turret[0], at);
        turret.Transform.EulerAngles = euler;
        m_rig.Click(turret);
        Assert.Same(turret, Panel.editPrefab_Cur);
        return turret;
    }

    /// <summary>
    /// Each key names a theory row and finds its action. Every action starts with a selected turret
    /// at (1, 2, 3) that the panel has already refreshed from.
    /// </summary>
    private static readonly Dictionary<string, Action<EditorPanelRig, EditPrefab_Turret>> s_edgeCases = new()
    {
        ["x 5 on a piece at (1, 2, 3)"] = (rig, piece) =>
        {
            Assert.Equal("1", rig.Common.placeholder_PosX!.Text);
            rig.EndEdit(EditorPanelRig.Field(rig.Common, "PosX"), "5");
            Assert.Equal(new Vector3(5f, 2f, 3f), piece.Transform.Position);
            // The field is emptied after a successful edit and the new value moves to the
            // placeholder, which must be enabled again to be seen.
            Assert.Equal(string.Empty, rig.Common.inputField_PosX!.Text);
            Assert.Equal("5", rig.Common.placeholder_PosX.Text);
            Assert.True(rig.Common.placeholder_PosX.Enabled);
        },
        ["Euler z 90 on a flipped piece"] = (rig, piece) =>
        {
            piece.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
            rig.Rig.Steps(1);
            Assert.True(rig.Common.toggle_Opposite!.IsOn);
            rig.EndEdit(EditorPanelRig.Field(rig.Common, "EulerZ"), "90");
            // Typing z replaces the whole rotation: the half turn about y is lost, (0, 180, 0)
            // becomes (0, 0, 90), and the toggle goes off with it.
            AssertEuler(new Vector3(0f, 0f, 90f), piece);
            Assert.False(rig.Common.toggle_Opposite.IsOn);
            Assert.Equal("90", rig.Common.placeholder_EulerZ!.Text);
        },
        ["the opposite toggle turns the piece round and back"] = (rig, piece) =>
        {
            piece.Transform.EulerAngles = new Vector3(0f, 0f, 30f);
            EditorPanelRig.Toggle(rig.Common, "Opposite").OnClick();
            AssertEuler(new Vector3(0f, 180f, 30f), piece);
            // Lets the panel refresh from the turned piece before the second click.
            rig.Rig.Steps(1);
            EditorPanelRig.Toggle(rig.Common, "Opposite").OnClick();
            AssertEuler(new Vector3(0f, 0f, 30f), piece);
        },
        ["a turn about y of 90 becomes a half turn at the next refresh"] = (rig, piece) =>
        {
            // The panel knows only flipped or not. It takes 90 as flipped, switches its toggle on
            // and writes the full half turn back to the piece, so a refresh can change a rotation.
            piece.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
            rig.Rig.Steps(1);
            Assert.True(rig.Common.toggle_Opposite!.IsOn);
            AssertEuler(new Vector3(0f, 180f, 0f), piece);
        },
        ["delete twice"] = (rig, piece) =>
        {
            Engine.Gui.Button delete = EditorPanelRig.Button(rig.Common, "Delete");
            delete.OnClick();
            Assert.False(piece.GameObject.ActiveSelf);
            // Delete switches the piece off without destroying it, so a second click brings it
            // back.
            delete.OnClick();
            Assert.True(piece.GameObject.ActiveSelf);
        },
        ["camera depth -20 kept in its field"] = (rig, piece) =>
        {
            Vector3 before = Camera.Main!.Transform.Position;
            rig.EndEdit(EditorPanelRig.Field(rig.Common, "CameraPosZ"), "-20");
            // Only the camera's z changes, and the piece stays where it is. Unlike the position
            // fields, this one keeps its text.
            Assert.Equal(before with { Z = -20f }, Camera.Main.Transform.Position);
            Assert.Equal("-20", rig.Common.inputField_cameraPosZ!.Text);
            Assert.Equal(new Vector3(1f, 2f, 3f), piece.Transform.Position);
        },
        ["hide picture"] = (rig, piece) =>
        {
            var picture = new GameObject("Picture");
            rig.Common.m_picGo = picture;
            Engine.Gui.Toggle hide = EditorPanelRig.Toggle(rig.Common, "HidePic");
            hide.OnClick();
            Assert.False(picture.ActiveSelf);
            hide.OnClick();
            Assert.True(picture.ActiveSelf);
        },
    };

    /// <summary>
    /// Hands only the names to the theory; the test looks the action up again by its key.
    /// </summary>
    public static TheoryData<string> EdgeCases() => new(s_edgeCases.Keys);

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void An_edit_on_the_selected_piece(string edge)
    {
        EditPrefab_Turret piece = SelectedTurret(new Vector3(1f, 2f, 3f));
        m_rig.Rig.Steps(1);

        s_edgeCases[edge](m_rig, piece);

        Assert.Empty(m_rig.Errors());
    }

    [Fact]
    public void The_panel_shows_the_selected_pieces_id_name_place_and_turn()
    {
        EditPrefab_Turret piece = SelectedTurret(new Vector3(1.25f, -2f, 0f), new Vector3(0f, 0f, 45f));
        m_rig.Rig.Steps(1);

        Assert.Equal(
            (piece.prefabId.ToString(CultureInfo.InvariantCulture), piece.prefabName, "1.25", "-2", "0", "45", false),
            (Panel.text_Id!.Text, Panel.text_Name!.Text, Panel.placeholder_PosX!.Text, Panel.placeholder_PosY!.Text,
                Panel.placeholder_PosZ!.Text, Panel.placeholder_EulerZ!.Text, Panel.toggle_Opposite!.IsOn));
    }

    [Fact]
    public void With_no_piece_selected_each_handler_only_clears_its_field()
    {
        // The piece exists but is never clicked, so a handler that reached it without a selection
        // would move, turn or hide it.
        EditPrefab_Turret piece = m_rig.Piece<EditPrefab_Turret>(EnemyTemplates.Turret[0], new Vector3(1f, 2f, 3f));
        foreach (string name in new[] { "PosX", "PosY", "PosZ", "EulerZ" })
        {
            m_rig.EndEdit(EditorPanelRig.Field(Panel, name), "7");
            Assert.Equal(string.Empty, EditorPanelRig.Field(Panel, name).Text);
        }
        EditorPanelRig.Toggle(Panel, "Opposite").OnClick();
        EditorPanelRig.Button(Panel, "Delete").OnClick();
        m_rig.Rig.Steps(1);

        Assert.Equal((new Vector3(1f, 2f, 3f), Vector3.Zero, true), (piece.Transform.Position, piece.Transform.EulerAngles, piece.GameObject.ActiveSelf));
        Assert.Equal(string.Empty, Panel.placeholder_PosX!.Text);
        Assert.Empty(m_rig.Errors());
    }

    /// <summary>
    /// Blank input counts as no edit and stays quiet; what is no finite number changes nothing and
    /// logs one error. 1e39 belongs there because it is beyond the largest float, about 3.4e38. A
    /// decimal comma is refused too, even under a culture that uses it.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f, "2.5", true)]
    [InlineData(" -0.75 ", -0.75f, "-0.75", true)]
    [InlineData("1e3", 1000f, "1000", true)]
    [InlineData("2,5", 1f, "1", false)]
    [InlineData("", 1f, "1", true)]
    [InlineData(" ", 1f, "1", true)]
    [InlineData("abc", 1f, "1", false)]
    [InlineData("NaN", 1f, "1", false)]
    [InlineData("Infinity", 1f, "1", false)]
    [InlineData("-Infinity", 1f, "1", false)]
    [InlineData("1e39", 1f, "1", false)]
    public void A_typed_number_reads_with_a_point_on_a_comma_decimal_machine_and_only_real_numbers_count(string typed, float x, string shown, bool quiet)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            EditPrefab_Turret piece = SelectedTurret(new Vector3(1f, 2f, 3f));
            m_rig.Rig.Steps(1);
            // Clears what selecting and stepping may have logged, so the checks below see only the
            // lines of the edit itself.
            m_rig.Rig.Host.Log.Clear();

            m_rig.EndEdit(EditorPanelRig.Field(Panel, "PosX"), typed);

            Assert.Equal(new Vector3(x, 2f, 3f), piece.Transform.Position);
            Assert.Equal(shown, Panel.placeholder_PosX!.Text);
            Assert.Equal(string.Empty, Panel.inputField_PosX!.Text);
            if (quiet)
            {
                Assert.Empty(m_rig.LogEntries);
            }
            else
            {
                Assert.Contains(typed.Trim(), Assert.Single(m_rig.Errors()));
            }
        }
        finally
        {
            // The culture would otherwise stay on the thread and could change how later tests read
            // and write numbers.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_failed_camera_depth_keeps_its_text_and_the_camera()
    {
        Vector3 before = Camera.Main!.Transform.Position;

        m_rig.EndEdit(EditorPanelRig.Field(Panel, "CameraPosZ"), "deep");

        // The refused text stays in the field, whereas a position field is emptied even when its
        // input is refused.
        Assert.Equal((before, "deep"), (Camera.Main.Transform.Position, Panel.inputField_cameraPosZ!.Text));
        Assert.Single(m_rig.Errors());
    }

    private static void AssertEuler(Vector3 expected, EditPrefab piece)
    {
        Vector3 euler = piece.Transform.EulerAngles;
        // Compares within a small distance because angles read back from a rotation carry
        // rounding. Angles are not wrapped, so 0 and 360 count as different.
        Assert.True(Vector3.Distance(expected, euler) < 1e-3f, "Euler angles " + euler + ", expected " + expected);
    }
}
