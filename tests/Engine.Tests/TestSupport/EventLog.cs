namespace RoboIslands.Engine.Tests.TestSupport;

/// <summary>Records callbacks in the order they happen, for comparing against the expected sequence.</summary>
public sealed class EventLog
{
    public List<string> Entries { get; } = new();

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();
}
