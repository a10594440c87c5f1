using RoboIslands.Engine.Core;

namespace RoboIslands.Desktop;

/// <summary>The command line, parsed and checked: what the engine and the game read, and how the shell runs.</summary>
internal sealed record ProgramOptions
{
    /// <summary>Handed to the engine as a service for the game to read.</summary>
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Full path of the log mirror file.</summary>
    public string? LogFile { get; init; }

    /// <summary>Every frame advances exactly this many seconds.</summary>
    public float? FixedDeltaTime { get; init; }

    /// <summary>The scene to start at instead of the first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Full path of the PNG written from the last frame.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Full path of the script to run.</summary>
    public string? Script { get; init; }

    /// <summary>Full path of the frame statistics written at quit.</summary>
    public string? Stats { get; init; }

    public bool ShowHelp { get; init; }
}
