using System.Diagnostics;

namespace RoboIslands.Smoke.Tests.Support;

/// <summary>
/// Starts the built program as its own process, in a fresh folder, under a virtual display: the window and
/// its native library never load into the test process, so a crash fails a check instead of the runner.
/// </summary>
public static class ProgramRun
{
    public const string LogName = "run.log";
    public const string ScriptName = "script.txt";

    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(120);
    // One folder per checkout, so two checkouts testing at once never clear each other's runs.
    private static readonly string s_root = Path.Combine(Path.GetTempPath(), "roboislands-smoke", CheckoutKey());

    static ProgramRun()
    {
        // The folders of the last test run are kept for a look after a failure, until the next run starts.
        if (Directory.Exists(s_root))
        {
            Directory.Delete(s_root, recursive: true);
        }
    }

    /// <summary>The program's assembly, copied next to the tests by the project reference.</summary>
    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "RoboIslands.dll");

    /// <summary>Runs the script (one line per entry) with the repeatable-run options and a log file.</summary>
    public static ProgramResult Script(IEnumerable<string> lines, params string[] extraArgs) => Script(s_timeout, lines, extraArgs);

    /// <summary>The same, for a run that may take longer than the usual limit (a whole story level).</summary>
    public static ProgramResult Script(TimeSpan timeout, IEnumerable<string> lines, params string[] extraArgs)
    {
        string folder = NewFolder();
        File.WriteAllLines(Path.Combine(folder, ScriptName), lines);
        // A test build and 60 frames a second unless the caller names its own.
        var args = extraArgs.Contains("--build") ? new List<string>() : new List<string> { "--build", "test" };
        if (!extraArgs.Contains("--fixed-dt"))
        {
            args.AddRange(new[] { "--fixed-dt", "0.0166667" });
        }
        args.AddRange(new[] { "--script", ScriptName, "--log", LogName });
        args.AddRange(extraArgs);
        return Start(folder, args, underDisplay: true, timeout: timeout);
    }

    /// <summary>Runs the program with exactly these options.</summary>
    public static ProgramResult Options(IEnumerable<string> args, bool underDisplay = true, Action<ProcessStartInfo>? adjust = null) =>
        Start(NewFolder(), args.ToList(), underDisplay, adjust);

    private static ProgramResult Start(string folder, List<string> args, bool underDisplay, Action<ProcessStartInfo>? adjust = null, TimeSpan? timeout = null)
    {
        // xvfb-run -a can pick a display that another run takes at the same moment; that start never reached us.
        for (int attempt = 1; ; attempt++)
        {
            ProgramResult result = StartOnce(folder, args, underDisplay, adjust, timeout ?? s_timeout);
            if (!underDisplay || attempt == 3 || !result.Errors.Contains("Xvfb failed to start", StringComparison.Ordinal))
            {
                return result;
            }
        }
    }

    private static ProgramResult StartOnce(string folder, List<string> args, bool underDisplay, Action<ProcessStartInfo>? adjust, TimeSpan timeout)
    {
        Assert.True(File.Exists(ProgramPath), "The program is not built at " + ProgramPath);
        var start = new ProcessStartInfo
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Each run keeps its saved data in its own folder, so no run sees another's progress or the user's.
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "xdg-data");
        if (underDisplay)
        {
            Assert.True(OnPath("xvfb-run"), "xvfb-run is missing: run the tests through scripts/test, which installs it");
            start.FileName = "xvfb-run";
            // The display's key file in the run's own folder: xvfb-run then has no temporary folder of its own to
            // remove, whose removal can fail on a busy machine and replace the program's exit code with 5.
            string keys = Path.Combine(folder, "Xauthority");
            File.WriteAllBytes(keys, Array.Empty<byte>());
            foreach (string a in new[] { "-a", "-f", keys, "-s", "-screen 0 1280x720x24", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(ProgramPath);
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }
        adjust?.Invoke(start);

        using var process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The program did not end within {timeout.TotalSeconds} s");
        }
        process.WaitForExit();
        return new ProgramResult(process.ExitCode, output.Result, errors.Result, folder);
    }

    private static string NewFolder()
    {
        string folder = Path.Combine(s_root, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string CheckoutKey()
    {
        byte[] hash = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(AppContext.BaseDirectory));
        return Convert.ToHexString(hash, 0, 6).ToLowerInvariant();
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, tool)));
}
