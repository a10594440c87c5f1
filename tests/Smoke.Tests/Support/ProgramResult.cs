namespace RoboIslands.Smoke.Tests.Support;

/// <summary>How a run of the program ended, and the folder it ran in.</summary>
public sealed record ProgramResult(int ExitCode, string Output, string Errors, string Folder)
{
    public string File(string name) => Path.Combine(Folder, name);

    /// <summary>The --log file, or empty when the run wrote none.</summary>
    public string LogText => System.IO.File.Exists(File(ProgramRun.LogName)) ? System.IO.File.ReadAllText(File(ProgramRun.LogName)) : string.Empty;

    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}
