namespace RoboIslands.Desktop;

/// <summary>What the script asks of the shell after a frame: a screenshot of it, the end of the run, or a failure.</summary>
internal readonly record struct ScriptFrame(string? Screenshot = null, bool Quit = false, int ExitCode = ExitCodes.Ok, string? Failure = null);
