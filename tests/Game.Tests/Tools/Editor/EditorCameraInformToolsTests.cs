/*
 * Checks how SaveCameraInform reads and rewrites its JSON list, using real files in a temporary
 * folder. The constructor points the host's IFolders service at that folder; a test then writes a
 * file if it needs one, makes a component through Tool and calls LoadAll or SaveCurrent directly,
 * with no host frames. Results are read from the file, the component's array and the host's log. A
 * save that fails has to leave the file's text unchanged.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The camera information tool: one record per level in "caminform.json", the others kept, a damaged file never written over.</summary>
public sealed class EditorCameraInformToolsTests : IDisposable
{
    private const string Two =
        "[{\"levelName\":\"1_1\",\"startX\":1.0,\"startY\":2.0,\"startZ\":-13.0,\"bottom\":-5.0,\"left\":0.0},"
        + "{\"levelName\":\"1_2\",\"startX\":3.0,\"startY\":4.0,\"startZ\":-13.0,\"bottom\":-6.0,\"left\":-1.0}]";

    private readonly string m_root = Path.Combine(Path.GetTempPath(), "ri-caminform-" + Guid.NewGuid().ToString("N")[..8]);
    private readonly Host m_host = new();

    public EditorCameraInformToolsTests()
    {
        Directory.CreateDirectory(Streaming);
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Streaming));
    }

    private string Streaming => Path.Combine(m_root, "streaming");

    private string FilePath => Path.Combine(Streaming, SaveCameraInform.FileName);

    public void Dispose()
    {
        // The hook is static and would outlive this test, so a throwing one would break saves in
        // later tests.
        SaveCameraInform.BeforeReplace = null;
        Directory.Delete(m_root, recursive: true);
    }

    /// <summary>
    /// The default y of 1.1f is not exact: widened to double and written with 15 significant digits
    /// it becomes 1.10000002384186, the number the tests expect.
    /// </summary>
    private static SaveCameraInform Tool(string level, float x = 7.5f, float y = 1.1f, float z = -13f, float bottom = -4f, float left = 2f)
    {
        SaveCameraInform tool = new GameObject("SaveCameraInform").Add<SaveCameraInform>();
        (tool.m_levelName, tool.m_startPosX, tool.m_startPosY, tool.m_startPosZ, tool.m_bottom, tool.m_left) = (level, x, y, z, bottom, left);
        return tool;
    }

    private bool Logged(string text) => m_host.Log.Entries.Any(e => e.Text == text);

    [Fact]
    public void The_file_sits_in_the_streaming_folder()
    {
        Assert.Equal(Streaming + "/caminform.json", SaveCameraInform.FilePath);
    }

    [Theory]
    [InlineData("1_1", new[] { "1_1", "1_2" }, 0)]
    [InlineData("1_2", new[] { "1_1", "1_2" }, 1)]
    [InlineData("2_4", new[] { "1_1", "1_2", "2_4" }, 2)]
    public void Saving_replaces_the_level_s_record_in_place_or_appends_one_and_keeps_the_others(string level, string[] levels, int at)
    {
        File.WriteAllText(FilePath, Two);
        SaveCameraInform tool = Tool(level);

        Assert.True(tool.SaveCurrent());

        // A second component reads the file back, so the check covers what was stored, not what
        // the saving tool holds.
        SaveCameraInform reader = Tool("");
        Assert.True(reader.LoadAll());
        Assert.Equal(levels, reader.m_camInformArray.Select(r => r.levelName));
        CameraLimitInfo saved = reader.m_camInformArray[at];
        Assert.Equal((7.5, 1.10000002384186, -13.0, -4.0, 2.0), (saved.startX, saved.startY, saved.startZ, saved.bottom, saved.left));
        // Picks a record the save did not touch: index 0 when 1_2 was saved, otherwise index 1,
        // whose startX is still 3.0.
        CameraLimitInfo other = reader.m_camInformArray[at == 1 ? 0 : 1];
        Assert.Equal(other.levelName == "1_1" ? 1.0 : 3.0, other.startX);
        Assert.Same(tool.m_camInform, tool.m_camInformArray[at]);
        // These are the old numbers of 1_2. In the case that saves 1_2 they are gone from the file
        // afterwards, so the line must come from the read SaveCurrent does before it replaces the
        // record.
        Assert.Contains(m_host.Log.Entries, e => e.Text.StartsWith("关卡名:  1_2    起始坐标：  (3.00, 4.00, -13.00)", StringComparison.Ordinal));
    }

    [Fact]
    public void The_written_file_is_one_line_in_the_layout_writer_s_form()
    {
        Assert.True(Tool("1_1", x: 3f, y: 1.1f).SaveCurrent());

        Assert.Equal("[{\"levelName\":\"1_1\",\"startX\":3.0,\"startY\":1.10000002384186,\"startZ\":-13.0,\"bottom\":-4.0,\"left\":2.0}]",
            File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_missing_file_is_logged_and_read_as_none_and_a_save_writes_the_one_record()
    {
        SaveCameraInform tool = Tool("3_3");

        // Absence counts as success with an empty array, which lets the save below go on and
        // create the file.
        Assert.True(tool.LoadAll());
        Assert.Empty(tool.m_camInformArray);
        Assert.True(Logged("没有file:  " + SaveCameraInform.FilePath));

        Assert.True(tool.SaveCurrent());
        Assert.Equal(new[] { "3_3" }, tool.m_camInformArray.Select(r => r.levelName));
        Assert.StartsWith("[{\"levelName\":\"3_3\"", File.ReadAllText(FilePath));
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void An_empty_file_reads_as_none()
    {
        File.WriteAllText(FilePath, "");
        SaveCameraInform tool = Tool("1_1");

        Assert.True(tool.SaveCurrent());

        Assert.Equal(new[] { "1_1" }, tool.m_camInformArray.Select(r => r.levelName));
    }

    /// <summary>
    /// A row is a label for the assert messages and the file's text. The key "startx" differs from
    /// the field by case alone, 1e300 fits a double but not a float, and the last row is
    /// well-formed JSON that fails by size: 40000 records of 32 characters, with commas and
    /// brackets, make 1,320,001 characters.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles() => new()
    {
        { "not JSON", "[{\"levelName\":\"1_1\",\"startX\":1.0" },
        { "an object, not a list", "{\"levelName\":\"1_1\"}" },
        { "a key that is no field", "[{\"levelName\":\"1_1\",\"startx\":1.0}]" },
        { "text where a number goes", "[{\"levelName\":\"1_1\",\"startX\":\"far\"}]" },
        { "a null record", "[null]" },
        { "a null level name", "[{\"levelName\":null}]" },
        { "a number out of range", "[{\"levelName\":\"1_1\",\"left\":1e300}]" },
        { "bigger than a data file may be", "[" + string.Join(",", Enumerable.Repeat("{\"levelName\":\"1_1\",\"startX\":1.0}", 40000)) + "]" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_does_not_read_is_left_as_it_was_and_the_save_fails_with_its_error(string damage, string text)
    {
        File.WriteAllText(FilePath, text);
        SaveCameraInform tool = Tool("1_1");

        Assert.False(tool.LoadAll(), damage);
        Assert.Empty(tool.m_camInformArray);
        Assert.False(tool.SaveCurrent(), damage);

        Assert.Equal(text, File.ReadAllText(FilePath));
        // LoadAll and SaveCurrent both failed, yet one error is expected: the failed load by
        // itself logs none of this kind.
        Assert.Equal(new[] { "存储失败" }, m_host.Log.OfKind(LogKind.Error).Select(e => e.Text));
        Assert.Equal(new[] { SaveCameraInform.FileName }, Directory.GetFiles(Streaming).Select(Path.GetFileName));
    }

    [Fact]
    public void A_write_that_fails_before_the_replace_leaves_the_old_file_whole()
    {
        File.WriteAllText(FilePath, Two);
        // SaveCurrent has to catch this exception itself and turn it into a false result and a log
        // entry.
        SaveCameraInform.BeforeReplace = _ => throw new IOException("disk full");

        Assert.False(Tool("2_1").SaveCurrent());

        Assert.Equal(Two, File.ReadAllText(FilePath));
        Assert.Equal(new[] { "存储失败" }, m_host.Log.OfKind(LogKind.Error).Select(e => e.Text));
        Assert.Equal(new[] { SaveCameraInform.FileName }, Directory.GetFiles(Streaming).Select(Path.GetFileName));
    }

    [Fact]
    public void A_value_a_file_cannot_hold_writes_nothing()
    {
        File.WriteAllText(FilePath, Two);

        // JSON has no number for NaN, so the save has to fail before the existing file is touched.
        Assert.False(Tool("1_1", bottom: float.NaN).SaveCurrent());

        Assert.Equal(Two, File.ReadAllText(FilePath));
        Assert.Contains(m_host.Log.OfKind(LogKind.Error), e => e.Text == "存储失败");
    }
}
