/*
 * Drives the level editor through EditorFixture, which gives a layout name two paths: Shipped for
 * the game's file and Own for the editor's. A load by name tries the own file first and falls back
 * to the shipped one, while a save goes to the own path. The tests tell which file was used from
 * the log lines and the pieces' positions, and compare the shipped file's bytes before and after a
 * save.
 */
using RoboIslands.Content;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The shipped layouts in the editor: opened read only, saved only to the editor's own files, checked after each save.</summary>
public sealed class LevelManager_EditShippedTests : IDisposable
{
    private readonly EditorFixture m_fx = new();

    public void Dispose() => m_fx.Dispose();

    public static TheoryData<string> ShippedLayouts() => new(LayoutRig.Island1.Concat(LayoutRig.Island2).Concat(LayoutRig.Island3)
        .Concat(LayoutRig.Island4).Concat(LayoutRig.Island5).Concat(LayoutRig.Island6));

    /// <summary>
    /// Comparing records by their written text covers every key, extra ones included, and shows the
    /// differing JSON when a test fails.
    /// </summary>
    private static string Text(Json_EditPrefab record) => Json_EditPrefab.WriteArray(new[] { record })!;

    [Theory]
    [MemberData(nameof(ShippedLayouts))]
    public void A_shipped_layout_loaded_and_saved_under_a_new_name_keeps_every_record_and_leaves_the_shipped_file_alone(string key)
    {
        // Taken before the editor opens the layout, so that a write during the load would be
        // noticed as well as one during the save.
        byte[] shipped = File.ReadAllBytes(m_fx.Shipped(key));
        List<Json_EditPrefab> records = LevelLayoutLoader.Read(key)!;

        m_fx.Editor.Func_ReadAndSetPrefabs(key);
        m_fx.Steps(1);
        Assert.True(m_fx.Editor.Func_SaveData("edited_" + key));

        // Parsed with the game's own loader, which shows that the game can read what the editor
        // wrote.
        List<Json_EditPrefab> saved = LevelLayoutLoader.Parse(File.ReadAllText(m_fx.Own("edited_" + key)), out _)!;
        Assert.Equal(records.Select(Text), saved.Select(Text));
        Assert.Equal(shipped, File.ReadAllBytes(m_fx.Shipped(key)));
        Assert.Contains("Opening the shipped layout " + m_fx.Shipped(key) + " (read only: a save writes " + m_fx.Own(key) + ")", m_fx.Lines);
        Assert.Empty(m_fx.Warnings);
        m_fx.AssertNoErrors();
    }

    /// <summary>
    /// An own file wins whether or not a shipped one exists. The coin sits at x = 1 in the own file
    /// and at x = 2 in the shipped one, so its position reveals which was read.
    /// </summary>
    [Theory]
    [InlineData(true, true, "own")]
    [InlineData(true, false, "own")]
    [InlineData(false, true, "shipped")]
    [InlineData(false, false, "none")]
    public void A_named_load_opens_the_editors_own_file_else_the_shipped_one_else_fails(bool own, bool shipped, string opened)
    {
        const string Name = "forest";
        if (own)
        {
            m_fx.WriteOwn(Name, new[] { new Json_EditPrefab { type = EditPrefabType.basic, pieceName = LevelObjectTemplates.Coin, posX = 1.0 } });
        }
        if (shipped)
        {
            File.WriteAllText(m_fx.Shipped(Name), Json_EditPrefab.WriteArray(new[] { new Json_EditPrefab { type = EditPrefabType.basic, pieceName = LevelObjectTemplates.Coin, posX = 2.0 } })!);
        }

        m_fx.Editor.Func_ReadAndSetPrefabs(Name);

        string[] lines = m_fx.Lines.ToArray();
        switch (opened)
        {
            case "own":
                Assert.Contains("Opening the layout " + m_fx.Own(Name), lines);
                Assert.Equal(new[] { 1f }, m_fx.Editor.editPrefabs.Select(p => p.Transform.Position.X));
                break;
            case "shipped":
                Assert.Contains("Opening the shipped layout " + m_fx.Shipped(Name) + " (read only: a save writes " + m_fx.Own(Name) + ")", lines);
                Assert.Equal(new[] { 2f }, m_fx.Editor.editPrefabs.Select(p => p.Transform.Position.X));
                break;
            default:
                // The miss is reported with the own path, although the shipped path had no file
                // either.
                Assert.Equal(new[] { "StartRead", "没有file:  " + m_fx.Own(Name), "读取失败" }, lines);
                Assert.Empty(m_fx.Editor.editPrefabs);
                break;
        }
        // Rules out a second file being opened along the way.
        Assert.DoesNotContain(lines, l => l.StartsWith("Opening") && !l.Contains(opened == "own" ? m_fx.Own(Name) : m_fx.Shipped(Name)));
    }

    [Fact]
    public void Saving_a_shipped_layout_under_its_own_name_writes_the_editors_file_and_the_next_load_opens_that()
    {
        byte[] shipped = File.ReadAllBytes(m_fx.Shipped("1_1"));
        m_fx.Editor.Func_ReadAndSetPrefabs("1_1");
        // The move makes the saved layout differ from the shipped one, so a save to the wrong file
        // would change the bytes compared below.
        m_fx.Editor.editPrefabs[0].Transform.Position += new System.Numerics.Vector3(1f, 0f, 0f);

        Assert.True(m_fx.Editor.Func_SaveData("1_1"));

        Assert.Equal(shipped, File.ReadAllBytes(m_fx.Shipped("1_1")));
        Assert.True(File.Exists(m_fx.Own("1_1")));
        Assert.Contains("Layout saved: " + m_fx.Own("1_1"), m_fx.Lines);
        // Cleared so that the line found next can only come from the second load.
        m_fx.Host.Log.Clear();
        m_fx.Editor.Func_ReadAndSetPrefabs("1_1");
        Assert.Contains("Opening the layout " + m_fx.Own("1_1"), m_fx.Lines);
    }

    [Fact]
    public void A_save_that_breaks_a_rule_of_a_playable_layout_logs_the_rule_as_a_warning_and_still_succeeds()
    {
        List<Json_EditPrefab> records = LevelLayoutLoader.Read("1_1")!;
        // Leaves a layout that loads normally but lacks a child the check asks for.
        records.RemoveAll(r => r.pieceName == LevelPieceTemplates.EndFireWorkPlace);
        m_fx.WriteOwn("nofireworks", records);
        m_fx.Editor.Func_ReadAndSetPrefabs("nofireworks");
        m_fx.Host.Log.Clear();

        // The check is advisory: the file is written with all its records, and the broken rule
        // shows up only as a warning.
        Assert.True(m_fx.Editor.Func_SaveData("nofireworks"));

        Assert.Equal(new[] { "Layout check: " + m_fx.Own("nofireworks") + ": no child \"EndFireWorkPlace\"" }, m_fx.Warnings);
        Assert.Equal(records.Count, LevelLayoutLoader.Parse(File.ReadAllText(m_fx.Own("nofireworks")), out _)!.Count);
    }
}
