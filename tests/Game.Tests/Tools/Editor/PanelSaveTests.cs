/*
 * Presses the common panel's buttons and judges the result by the log and by the files in the
 * rig's streaming folder. Registered adds a piece to the editor's list, which a save works from;
 * Press enters the name, clicks and runs a frame; Said and Saved then read the outcome from the
 * log and from disk. Press empties the log first, so Said reports only on the last button pressed.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The common panel's file name, save and load, and what a save writes after the panels' edits.</summary>
public sealed class PanelSaveTests : IDisposable
{
    private readonly EditorPanelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private Panel_EditPrefabs Panel => m_rig.Common;

    /// <summary>
    /// Creating a piece through the rig does not put it in the editor's list, so it is added by
    /// hand; without that a save has nothing to write.
    /// </summary>
    private T Registered<T>(string path, Vector3 at = default) where T : EditPrefab
    {
        T piece = m_rig.Piece<T>(path, at);
        m_rig.Editor.editPrefabs.Add(piece);
        return piece;
    }

    private void Press(string button, string name)
    {
        Panel.inputField_jsonPath!.Text = name;
        // Cleared just before the click, so messages from building and editing the pieces are not
        // taken for the button's.
        m_rig.Rig.Host.Log.Clear();
        EditorPanelRig.Button(Panel, button).OnClick();
        m_rig.Rig.Steps(1);
    }

    private List<Json_EditPrefab> Saved(string name)
    {
        string text = File.ReadAllText(Path.Combine(m_rig.Streaming, name + LayoutFileStore.Extension));
        // The reader's own error becomes the assertion message when the file cannot be read.
        Assert.True(Json_EditPrefab.TryReadArray(text, 1000, out List<Json_EditPrefab>? records, out string? error), error);
        return records!;
    }

    /// <summary>
    /// Other log entries are dropped, but the two outcomes keep their order and number, so a save
    /// that reports twice fails the comparison.
    /// </summary>
    private string[] Said() => m_rig.LogEntries.Where(e => e.Text is Panel_EditPrefabs.SaveSuccess or Panel_EditPrefabs.SaveFailed).Select(e => e.Text).ToArray();

    [Fact]
    public void An_empty_file_name_is_only_logged_by_save_and_load_does_nothing()
    {
        // With a piece registered, the empty name is the only reason left for not saving.
        Registered<EditPrefab_Turret>(EnemyTemplates.Turret[0]);

        Press("Save", string.Empty);
        Assert.Equal(new[] { string.Empty }, m_rig.LogEntries.Select(e => e.Text));
        Press("Load", string.Empty);
        Assert.Empty(m_rig.LogEntries);

        Assert.Empty(Directory.GetFiles(m_rig.Streaming));
    }

    [Theory]
    [InlineData("t4p-layout", true)]
    [InlineData("../t4p-out", false)]
    [InlineData("a/b", false)]
    [InlineData("caminform", false)]
    [InlineData("two words", false)]
    public void A_save_says_whether_it_wrote_the_named_file(string name, bool saved)
    {
        Registered<EditPrefab_Turret>(EnemyTemplates.Turret[0], new Vector3(2f, 1f, 0f));

        Press("Save", name);

        Assert.Equal(new[] { saved ? Panel_EditPrefabs.SaveSuccess : Panel_EditPrefabs.SaveFailed }, Said());
        // Compares the whole folder listing, so a refused name must leave no file at all, not even
        // under a changed name.
        Assert.Equal(saved ? new[] { name + LayoutFileStore.Extension } : Array.Empty<string>(),
            Directory.GetFiles(m_rig.Streaming).Select(Path.GetFileName));
        // The listing above does not see the parent folder, where "../t4p-out" would land.
        Assert.False(File.Exists(Path.Combine(m_rig.Streaming, "..", "t4p-out" + LayoutFileStore.Extension)));
    }

    [Fact]
    public void A_save_with_nothing_registered_fails()
    {
        // Created but deliberately not registered: the piece exists in the scene, yet the save
        // must still fail.
        m_rig.Piece<EditPrefab_Turret>(EnemyTemplates.Turret[0]);

        Press("Save", "t4p-empty");

        Assert.Equal(new[] { Panel_EditPrefabs.SaveFailed }, Said());
    }

    [Fact]
    public void A_piece_switched_off_with_the_delete_button_is_not_saved_and_a_load_brings_back_the_rest()
    {
        EditPrefab_Turret kept = Registered<EditPrefab_Turret>(EnemyTemplates.Turret[0], new Vector3(3f, 1f, 0f));
        EditPrefab_SlantSpring dropped = Registered<EditPrefab_SlantSpring>(LauncherTemplates.SlantSpring, new Vector3(6f, 1f, 0f));
        m_rig.Click(dropped);
        EditorPanelRig.Button(Panel, "Delete").OnClick();

        Press("Save", "t4p-kept");
        Press("Load", "t4p-kept");

        Assert.Equal(new[] { kept.prefabName }, Saved("t4p-kept").Select(r => r.pieceName));
        // Loading adds to the list and leaves earlier pieces in it: the kept turret and the one
        // built from its record make 2.
        Assert.Equal(2, m_rig.Editor.editPrefabs.Count(p => p is EditPrefab_Turret));
    }

    [Fact]
    public void A_force_typed_as_2_50_is_saved_as_2_5()
    {
        EditPrefab_SlantSpring spring = Registered<EditPrefab_SlantSpring>(LauncherTemplates.SlantSpring);
        m_rig.Click(spring);

        m_rig.EndEdit(EditorPanelRig.Field(spring.panel!, "AddForce"), "2.50");
        Press("Save", "t4p-spring");

        Assert.Equal(2.5, Assert.Single(Saved("t4p-spring")).addForce);
    }

    [Fact]
    public void A_save_after_the_panels_edits_writes_the_edited_values()
    {
        EditPrefab_Turret turret = Registered<EditPrefab_Turret>(EnemyTemplates.Turret[2], new Vector3(1f, 2f, 0f));
        m_rig.Click(turret);
        m_rig.EndEdit(EditorPanelRig.Field(Panel, "PosX"), "5");
        m_rig.EndEdit(EditorPanelRig.Field(Panel, "EulerZ"), "90");
        // From here the turret's own panel is used. Its PosY moves the trigger and not the piece,
        // so posY stays at the placed 2 while triggerY becomes -3.
        m_rig.EndEdit(EditorPanelRig.Field(turret.panel!, "BulletCd"), "1.5");
        m_rig.EndEdit(EditorPanelRig.Field(turret.panel!, "PosY"), "-3");

        Press("Save", "t4p-turret");

        Json_EditPrefab record = Assert.Single(Saved("t4p-turret"));
        // Angle and trigger height are rounded because they come back through float transforms and
        // may miss 90 or -3 by a tiny amount.
        Assert.Equal((5.0, 2.0, 90.0, 1.5, -3.0), (record.posX, record.posY, Math.Round(record.rotZ, 3), record.shootCooldown, Math.Round(record.triggerY, 4)));
    }
}
