/*
 * Checks the file helpers on real files in a temporary folder, mainly how they behave when the
 * disk does not cooperate. Failures are expected to come back as null or false with a log line,
 * not as exceptions. Tests that look at the log create their host first, so that the helpers have
 * a log to write to.
 */
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class FilesTests
{
    [Fact]
    public void Text_is_written_without_and_read_without_a_byte_order_mark()
    {
        using var folder = new TempFolder();
        string written = folder.File("a.json");
        string bom = folder.File("bom.json");
        // The three bytes EF BB BF are the UTF-8 byte order mark, placed in front by hand so that
        // reading has something to strip.
        File.WriteAllBytes(bom, new byte[] { 0xEF, 0xBB, 0xBF }.Concat(Encoding.UTF8.GetBytes("[\"关卡\"]")).ToArray());

        Assert.True(Files.WriteAllTextAtomic(written, "[\"关卡\"]"));

        Assert.Equal(Encoding.UTF8.GetBytes("[\"关卡\"]"), File.ReadAllBytes(written));
        Assert.Equal("[\"关卡\"]", Files.ReadAllText(bom));
    }

    [Fact]
    public void Reading_a_missing_file_gives_null_and_a_log_line()
    {
        var host = new Host();
        using var folder = new TempFolder();

        Assert.Null(Files.ReadAllBytes(folder.File("missing.json")));
        // A folder path is the second kind of unreadable file, which brings the warnings to two.
        Assert.Null(Files.ReadAllText(folder.Dir));
        Assert.Equal(2, host.Log.OfKind(LogKind.Warning).Count());
    }

    [Fact]
    public void A_failed_atomic_write_returns_false_keeps_the_old_file_and_leaves_no_temporary_file()
    {
        var host = new Host();
        using var folder = new TempFolder();
        string path = folder.File("layout.json");
        File.WriteAllText(path, "old");

        // The callback throws in the middle of the write, and the helper has to turn that into
        // false.
        bool replaced = Files.WriteAllBytesAtomic(path, "new"u8, _ => throw new IOException("disk full"));
        bool intoMissingFolder = Files.WriteAllTextAtomic(folder.File("no/such/folder/x.json"), "x");

        Assert.False(replaced);
        Assert.False(intoMissingFolder);
        Assert.Equal("old", File.ReadAllText(path));
        // The listing covers the whole folder, so a leftover temporary file under whatever name
        // would fail here.
        Assert.Equal(new[] { path }, Directory.GetFiles(folder.Dir));
        Assert.True(host.Log.Contains("disk full"));
    }

    [Fact]
    public void Writing_over_a_folder_fails_instead_of_throwing()
    {
        new Host();
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("taken"));

        Assert.False(Files.WriteAllTextAtomic(folder.File("taken"), "x"));
        Assert.True(Files.CreateDirectory(folder.File("a/b/c")));
        Assert.True(Files.DirectoryExists(folder.File("a/b/c")));
    }
}
