namespace RoboIslands.Engine.Core;

/// <summary>What a host is made with; the defaults give a headless test host.</summary>
public sealed class HostOptions
{
    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Seed of the one random source; null for a time-based seed.</summary>
    public int? Seed { get; init; } = 1;

    /// <summary>Capture every log line into <see cref="Host.Log"/>.</summary>
    public bool CaptureLog { get; init; } = true;
}
