using System.Text;
using RoboIslands.Engine.Core;

namespace RoboIslands.Desktop;

/// <summary>Writes every log line to stdout and, when asked, to a UTF-8 file that is flushed line by line, so a crash keeps it.</summary>
internal sealed class LogMirror : IDisposable
{
    private readonly object m_lock = new();
    private readonly StreamWriter? m_file;

    /// <summary>Opens (and empties) the file; throws when it cannot be written.</summary>
    public LogMirror(string? filePath)
    {
        if (filePath == null)
        {
            return;
        }
        string? folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        m_file = new StreamWriter(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
    }

    /// <summary>Listens to the current host's log; call after the host is made, since a new host starts a new log.</summary>
    public void Attach() => Log.MessageLogged += OnMessage;

    /// <summary>A line of the shell's own (script steps, screenshots), written whatever the log switch says.</summary>
    public void Write(string line)
    {
        lock (m_lock)
        {
            Console.Out.WriteLine(line);
            m_file?.WriteLine(line);
        }
    }

    public static string Format(string text, string stackTrace, LogKind kind) => kind switch
    {
        LogKind.Log => text,
        LogKind.Exception => $"Exception: {text}{Environment.NewLine}{stackTrace.TrimEnd()}",
        _ => $"{kind}: {text}",
    };

    public void Dispose()
    {
        lock (m_lock)
        {
            m_file?.Dispose();
        }
    }

    private void OnMessage(string text, string stackTrace, LogKind kind) => Write(Format(text, stackTrace, kind));
}
