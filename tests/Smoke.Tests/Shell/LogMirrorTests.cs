/*
 * Checks how log lines are worded and how they reach a file. Two tests call the pure
 * `LogMirror.Format` directly. The third attaches a mirror to a host, logs through `Log`, and
 * reads the file twice: once through `ReadShared` while the mirror is open, then as raw bytes
 * after it is disposed.
 */
using RoboIslands.Desktop;
using RoboIslands.Engine.Core;

namespace RoboIslands.Smoke.Tests.Shell;

public class LogMirrorTests
{
    /// <summary>
    /// Each case passes a stack too, and the exact comparison proves that it is left out for these
    /// kinds.
    /// </summary>
    [Theory]
    [InlineData(LogKind.Log, "Scene loaded: title")]
    [InlineData(LogKind.Warning, "Warning: Scene loaded: title")]
    [InlineData(LogKind.Error, "Error: Scene loaded: title")]
    [InlineData(LogKind.Assert, "Assert: Scene loaded: title")]
    public void A_line_is_marked_with_its_kind_unless_it_is_plain(LogKind kind, string expected) =>
        Assert.Equal(expected, LogMirror.Format("Scene loaded: title", "at Somewhere()", kind));

    /// <summary>
    /// The stack's own trailing "\n" is dropped, while the break between message and stack is the
    /// platform's newline.
    /// </summary>
    [Fact]
    public void An_exception_keeps_its_stack() =>
        Assert.Equal("Exception: Boom" + Environment.NewLine + "at A()", LogMirror.Format("Boom", "at A()\n", LogKind.Exception));

    [Fact]
    public void The_file_holds_every_line_of_the_current_host_in_utf8_as_it_is_written()
    {
        string folder = Path.Combine(Path.GetTempPath(), "roboislands-log", Guid.NewGuid().ToString("N"));
        // Neither folder exists yet, so the mirror has to create the whole path.
        string path = Path.Combine(folder, "deeper", "run.log");
        using (var mirror = new LogMirror(path))
        {
            _ = new Host(new HostOptions { CaptureLog = false });
            mirror.Attach();
            Log.Info("设置默认系统语音 English");
            Log.Warning("careful");
            mirror.Write("shell line");
            // Flushed line by line: readable while the program still runs.
            Assert.Equal(new[] { "设置默认系统语音 English", "Warning: careful", "shell line" }, ReadShared(path));
        }
        byte[] bytes = File.ReadAllBytes(path);
        // Checked on raw bytes because a `StreamReader` silently swallows the mark.
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, "no byte-order mark");
        Directory.Delete(folder, recursive: true);
    }

    private static string[] ReadShared(string path)
    {
        // The mirror still has the file open for writing, so sharing must allow `ReadWrite` or the
        // open fails on Windows.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
    }
}
