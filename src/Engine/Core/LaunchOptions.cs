namespace RoboIslands.Engine.Core;

/// <summary>How the program was started, from its command line; the desktop sets it with <see cref="Host.SetService{T}"/>.</summary>
public sealed class LaunchOptions
{
    /// <summary>The store edition, named as the game names it; null leaves the choice to the game.</summary>
    public string? Edition { get; init; }

    /// <summary>"release" or "test".</summary>
    public string Build { get; init; } = "release";

    /// <summary>Where scenes and templates come from: "resource" or "bundle".</summary>
    public string Assets { get; init; } = "resource";

    /// <summary>The device language to report; null for the system's.</summary>
    public string? Language { get; init; }

    /// <summary>The persistent-data folder (a full path); null for the default.</summary>
    public string? DataDir { get; init; }

    /// <summary>Remote services pointed at other addresses, by service name.</summary>
    public IReadOnlyDictionary<string, Uri> Servers { get; init; } = new Dictionary<string, Uri>();
}
