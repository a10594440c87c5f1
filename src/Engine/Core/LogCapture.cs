namespace RoboIslands.Engine.Core;

/// <summary>One captured log line.</summary>
public readonly record struct LogEntry(string Text, string StackTrace, LogKind Kind);

/// <summary>Collects log lines, for tests and for tools that show the log.</summary>
public sealed class LogCapture
{
    private readonly List<LogEntry> m_entries = new();

    public IReadOnlyList<LogEntry> Entries => m_entries;

    /// <summary>Starts listening to the current log.</summary>
    public void Attach() => Log.MessageLogged += OnMessage;

    public void Detach() => Log.MessageLogged -= OnMessage;

    public void Clear() => m_entries.Clear();

    public bool Contains(string fragment) => m_entries.Any(e => e.Text.Contains(fragment, StringComparison.Ordinal));

    public IEnumerable<LogEntry> OfKind(LogKind kind) => m_entries.Where(e => e.Kind == kind);

    private void OnMessage(string text, string stackTrace, LogKind kind) => m_entries.Add(new LogEntry(text, stackTrace, kind));
}
