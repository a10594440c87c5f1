namespace RoboIslands.Desktop;

/// <summary>What the program's exit code tells a person or a test run.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>An exception escaped the frame loop.</summary>
    public const int Crash = 1;

    /// <summary>A bad option, or a script that does not parse; nothing was started.</summary>
    public const int BadArguments = 2;

    /// <summary>An expect-scene line found another scene.</summary>
    public const int SceneMismatch = 3;

    /// <summary>A script line could not be carried out (a screenshot could not be written).</summary>
    public const int ScriptFailed = 4;

    /// <summary>There is no display to open the window on.</summary>
    public const int NoDisplay = 5;
}
