/*
 * Runs LayoutFileStore against a LayoutRig, which supplies the streaming folder, the play loop and
 * the log. Each test gets its store from Store(), then saves or reads and compares three things as
 * needed: the return value, the files on disk and the lines logged. Failure is reported by false
 * or null, not by an exception. The static hook BeforeReplace is the one piece of state that
 * outlives a test, so Dispose resets it.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The editor's layout files: plain names in the streaming folder only, whole files or none, and clear misses.</summary>
public sealed class LayoutFileStoreTests : IDisposable
{
    /// <summary>
    /// Kept in the exact compact form the tree writes, because tests compare saved files and log
    /// lines with it character for character.
    /// </summary>
    private const string Text = "[{\"type\":10,\"pieceName\":\"Level/Coin\",\"posX\":1.5}]";

    private readonly LayoutRig m_rig = new();

    public void Dispose()
    {
        // The hook is static, so a throwing one left in place would make saves in later tests
        // fail.
        LayoutFileStore.BeforeReplace = null;
        m_rig.Dispose();
    }

    /// <summary>
    /// The path must be set before the step, because the step is what turns it into a full path. An
    /// empty value becomes the scene's file, and a refused one becomes an empty string.
    /// </summary>
    private LayoutFileStore Store(string pathJson = "")
    {
        var go = new GameObject("LevelManager_Edit");
        LayoutFileStore store = go.Add<LayoutFileStore>();
        store.path_json = pathJson;
        m_rig.Play.Steps(1);
        return store;
    }

    private static JsonTree Tree(string text) => JsonTree.Parse(text)!;

    private string InStreaming(string file) => Path.Combine(m_rig.Streaming, file);

    private int Warnings => m_rig.Play.Host.Log.Entries.Count(e => e.Kind == LogKind.Warning);

    /// <summary>
    /// The extension is appended even when the name already ends in it, so "x.json" becomes
    /// "x.json.json".
    /// </summary>
    [Theory]
    [InlineData("a", "a.json")]
    [InlineData("1_1", "1_1.json")]
    [InlineData("x.json", "x.json.json")]
    [InlineData("Level-2.b", "Level-2.b.json")]
    public void A_plain_name_is_saved_in_the_streaming_folder_itself_and_read_back(string name, string file)
    {
        LayoutFileStore store = Store();
        // The name "1_1" also belongs to a shipped layout, so its text is kept to show that the
        // save went to a different file.
        string shipped = File.ReadAllText(m_rig.LayoutPath("1_1"));

        Assert.True(store.SaveJson(Tree(Text), name));

        Assert.Equal(Text, File.ReadAllText(InStreaming(file)));
        Assert.Equal(Text, store.ReadJson(name));
        Assert.Equal(shipped, File.ReadAllText(m_rig.LayoutPath("1_1")));
        Assert.Equal(0, Warnings);
    }

    /// <summary>
    /// Covers path separators, drive and root prefixes, blanks, null, non-ASCII letters, a length
    /// of 101, and the reserved name "caminform" in several casings.
    /// </summary>
    public static TheoryData<string?> RefusedNames() => new()
    {
        "../x", "a/b", "C:\\x", "..\\x", "", " ", "  a", null, "caminform", "CAMINFORM", "CamInform", new string('a', 101), "Layouts/1_1", "/tmp/x", "a b", "终点",
    };

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void A_name_that_is_no_plain_file_name_is_refused_with_one_line_and_nothing_is_written_or_read(string? name)
    {
        LayoutFileStore store = Store();
        string[] before = Directory.GetFileSystemEntries(m_rig.Streaming, "*", SearchOption.AllDirectories);
        m_rig.Play.Host.Log.Clear();

        Assert.False(store.SaveJson(Tree(Text), name));
        Assert.Null(store.ReadJson(name));

        // One warning for the save and one for the read. The log was cleared after Store(), so
        // start-up lines don't count.
        Assert.Equal(2, Warnings);
        Assert.All(m_rig.Play.Host.Log.Entries, e => Assert.StartsWith("Layout name refused", e.Text));
        Assert.Equal(before, Directory.GetFileSystemEntries(m_rig.Streaming, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_default_file_is_the_scenes_name_in_the_streaming_folder()
    {
        // The scene has to be current before the store starts, since the default file takes its
        // name from it.
        SceneManager.Register("level1", _ => { });
        SceneManager.LoadScene("level1");
        m_rig.Play.Steps(1);

        LayoutFileStore store = Store();

        Assert.Equal(InStreaming("level1.json"), store.path_json);
        Assert.True(store.SaveJson(Tree(Text)));
        Assert.Equal(Text, store.ReadJson());
        Assert.Equal(Text, File.ReadAllText(InStreaming("level1.json")));
    }

    [Theory]
    [InlineData("mine.json", "mine.json")]
    [InlineData("../mine.json", null)]
    [InlineData("caminform.json", null)]
    [InlineData("Layouts/1_1.json", null)]
    public void A_configured_default_file_names_its_file_in_the_streaming_folder_or_none(string configured, string? file)
    {
        LayoutFileStore store = Store(configured);

        // A configured name already carries its extension and gets no second one. A refused name
        // leaves no default at all, so later calls without a name fail too.
        Assert.Equal(file == null ? string.Empty : InStreaming(file), store.path_json);
        Assert.Equal(file != null, store.SaveJson(Tree(Text)));
        Assert.Equal(file == null ? null : Text, store.ReadJson());
    }

    [Fact]
    public void A_save_logs_the_text_the_trees_own_form_and_the_full_path_and_a_read_logs_the_file_and_the_text()
    {
        LayoutFileStore store = Store();
        m_rig.Play.Host.Log.Clear();

        store.SaveJson(Tree(Text), "a");
        store.ReadJson("a");

        // The first two entries match only because Text is already in the tree's own form.
        Assert.Equal(new[] { Text, Text, "Layout saved: " + InStreaming("a.json"), "Opening the layout " + InStreaming("a.json"), Text },
            m_rig.Play.Host.Log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void A_missing_file_logs_its_full_path_and_gives_nothing()
    {
        LayoutFileStore store = Store();
        m_rig.Play.Host.Log.Clear();

        Assert.Null(store.ReadJson("nothere"));

        Assert.Equal("没有file:  " + InStreaming("nothere.json"), Assert.Single(m_rig.Play.Host.Log.Entries).Text);
    }

    [Fact]
    public void A_write_that_fails_before_the_replace_leaves_the_old_file_whole_and_reports_false()
    {
        LayoutFileStore store = Store();
        Assert.True(store.SaveJson(Tree(Text), "a"));
        // Throws at the last moment before the old file would be swapped out, when the new text
        // must not yet have touched it.
        LayoutFileStore.BeforeReplace = _ => throw new IOException("disk full");

        Assert.False(store.SaveJson(Tree("[]"), "a"));

        Assert.Equal(Text, File.ReadAllText(InStreaming("a.json")));
        // Finding only "a.json" also shows that no half-finished file stays behind.
        Assert.Equal(new[] { "a.json" }, Directory.GetFiles(m_rig.Streaming).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_that_is_gone_makes_the_save_report_false()
    {
        LayoutFileStore store = Store();
        Directory.Delete(m_rig.Streaming, recursive: true);

        Assert.False(store.SaveJson(Tree(Text), "a"));
        Assert.Null(store.ReadJson("a"));
    }

    [Fact]
    public void A_piece_holding_a_number_a_file_cannot_hold_is_not_saved_and_the_old_file_stays_whole()
    {
        LayoutFileStore store = Store();
        Assert.True(store.SaveJson(Tree(Text), "a"));
        GameObject layout = LevelLayoutBuilder.Build("t", new[] { new Json_EditPrefab { type = EditPrefabType.basic, pieceName = LevelPieceTemplates.Destination } }, null);
        // The bad number enters through the live piece, as an edit would bring it in. ToTree gives
        // null for such records, so SaveJson must also answer false for a null tree.
        layout.Transform.GetChild(0).Position = new System.Numerics.Vector3(float.NaN, 0f, 0f);
        m_rig.Play.Host.Log.Clear();

        Assert.False(store.SaveJson(Json_EditPrefab.ToTree(LayoutRig.RecordsOf(layout)), "a"));

        Assert.Equal(Text, File.ReadAllText(InStreaming("a.json")));
        Assert.Contains(m_rig.Play.Host.Log.Entries, e => e.Text.Contains("Destination") && e.Text.Contains("NaN in \"posX\""));
    }
}
