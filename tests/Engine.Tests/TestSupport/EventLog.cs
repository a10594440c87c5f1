using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.TestSupport;

/// <summary>Records callbacks in the order they happen, for comparing against the expected sequence.
/// Shared like an asset, so copies of a logging object write into the same log.</summary>
public sealed class EventLog : IAsset
{
    public List<string> Entries { get; } = new();

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();
}
