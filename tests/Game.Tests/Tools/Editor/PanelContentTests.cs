/*
 * Checks that the piece templates and the editor's docked information panels fit together. A rig
 * supplies the editor canvas; one test clicks a piece of each template in turn and compares the
 * visible panels with the kind expected for the piece's class, the other looks at the canvas
 * before any selection. Panels are found through the interface they share, hidden ones included,
 * so both tests see the same set.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>Every registered piece template finds its docked panel: a click shows it, selecting another piece hides it.</summary>
public sealed class PanelContentTests : IDisposable
{
    private readonly EditorPanelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>The panel a piece of this class shows; null for the kinds with no values of their own.</summary>
    private static Type? PanelKind(EditPrefab piece) => piece switch
    {
        EditPrefab_Turret => typeof(Panel_Information_Turret),
        EditPrefab_ShowBullet => typeof(Panel_Information_ShowBullet),
        EditPrefab_SlantSpring => typeof(Panel_Information_SlantSpring),
        EditPrefab_VerticalSpring => typeof(Panel_Information_VerticalSpring),
        EditPrefab_MoveLeftRobot => typeof(Panel_Information_MoveLeftRobot),
        EditPrefab_Land => typeof(Panel_Information_Land),
        EditPrefab_CameraFollow => typeof(Panel_Information_CameraFollow),
        _ => null,
    };

    /// <summary>
    /// The search runs over all behaviours and filters afterwards. Hidden panels must be included,
    /// as a panel is inactive until its piece is selected.
    /// </summary>
    private static List<Behaviour> InformationPanels() =>
        Finder.FindAll<Behaviour>(includeInactive: true).Where(b => b is IPiecePanel).ToList();

    [Fact]
    public void A_click_on_each_piece_template_shows_only_its_own_panel_and_selecting_another_piece_hides_it()
    {
        // The templates are discovered and not listed, so a new piece template is tested without a
        // change here. Resources that are no piece are passed over.
        List<string> paths = Resources.PathsUnder(LevelLayoutBuilder.TemplateFolder).ToList()
            .Where(p => Resources.Load(p) is GameObject t && t.Get<EditPrefab>() != null).ToList();
        // The start marker has no panel of its own, so selecting it must leave none visible. It
        // stands well away from the tested pieces.
        EditPrefab other = m_rig.Piece<EditPrefab>(LevelPieceTemplates.PlayerStart, new Vector3(-20f, 0f, 0f));
        var problems = new List<string>();
        int withPanel = 0;

        foreach (string path in paths)
        {
            EditPrefab piece = m_rig.Piece<EditPrefab>(path[LevelLayoutBuilder.TemplateFolder.Length..]);
            m_rig.Click(piece);
            Type? kind = PanelKind(piece);
            string[] shown = InformationPanels().Where(p => p.GameObject.ActiveInHierarchy).Select(p => p.GetType().Name).ToArray();
            string expected = kind?.Name ?? "none";
            // Without a kind nothing may show; with one, exactly that panel and no second one
            // beside it.
            if (!(kind == null ? shown.Length == 0 : shown.Length == 1 && shown[0] == kind.Name))
            {
                problems.Add(path + ": shows [" + string.Join(", ", shown) + "], not " + expected);
            }
            else if (kind != null && InformationPanels().Single(p => p.GameObject.ActiveInHierarchy).Transform.Position.X <= 0f)
            {
                problems.Add(path + ": its panel is not docked on the right");
            }
            if (m_rig.Common.editPrefab_Cur != piece)
            {
                problems.Add(path + ": not selected by its click");
            }
            withPanel += kind == null ? 0 : 1;

            m_rig.Click(other);
            if (InformationPanels().Any(p => p.GameObject.ActiveInHierarchy))
            {
                problems.Add(path + ": its panel stays after another piece is selected");
            }
            // Removed at once, so the piece is gone before the next one is created.
            EngineObject.DestroyImmediate(piece.GameObject);
        }

        // Faults are collected over the whole loop, so one run names each template that fails.
        Assert.Empty(problems);
        // Guards against a pass without substance, such as a search that finds hardly any
        // templates.
        Assert.True(withPanel >= 5, "only " + withPanel + " piece templates with a panel");
    }

    [Fact]
    public void The_canvas_holds_one_common_panel_on_the_left_and_one_hidden_panel_of_each_kind()
    {
        m_rig.Rig.Steps(1);
        Assert.Single(Finder.FindAll<Panel_EditPrefabs>(includeInactive: true));
        Assert.True(m_rig.Common.GameObject.ActiveInHierarchy);
        List<Behaviour> panels = InformationPanels();
        // Equal counts mean that no panel type occurs twice.
        Assert.Equal(panels.Count, panels.Select(p => p.GetType()).Distinct().Count());
        Assert.All(panels, p => Assert.False(p.GameObject.ActiveSelf, p.GetType().Name + " shows before its piece"));
        Assert.True(m_rig.Common.Transform.Position.X < 0f);
    }
}
