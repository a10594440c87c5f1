/*
 * Turns the argument list into a ProgramOptions record, or into null with one error sentence.
 * Parse walks the arguments left to right, taking each option with the value after it, and hands
 * the value to a small checker that returns null when it is good or the tail of an error sentence
 * when it is not. The first bad argument ends the walk, so later ones go unread. Rules that span
 * two options are checked after the loop, once every value is known.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Desktop;

/// <summary>Reads the program's options into one checked record; the first problem found is the answer.</summary>
internal static partial class CommandLine
{
    /// <summary>
    /// Parse does not read this text, so a new option or a changed default has to be written here
    /// by hand as well as in KnownOptions and the switch.
    /// </summary>
    public const string Usage = """
        Usage: RoboIslands [options]
          --edition NAME        store edition: GoogleFree (default), GooglePaid, AmazonFree, AmazonPaid,
                                HuaWeiFree, HuaWeiPaid, ApplePay
          --build release|test  release build (default) or test build
          --assets resource|bundle  where scenes and templates come from (default resource)
          --language NAME       the device language to report (default: the system's): English,
                                ChineseSimplified ..., a culture code (zh-CN, zh) or a POSIX locale (zh_CN.UTF-8)
          --data-dir DIR        the persistent-data folder
          --log FILE            also write every log line to FILE (UTF-8)
          --server NAME=URL     point a remote service at another http(s) address (repeatable)
          --fixed-dt S          advance every frame by exactly S seconds
          --scene NAME          start at the named scene (look-at scenes, tests)
          --frames N            quit after N frames
          --screenshot FILE     save the last frame as PNG when quitting
          --script FILE         run a script of input and checks, one command a line
          --stats FILE          on quit, write frame statistics as JSON
          --help                show this text
        """;

    /// <summary>The options, or null with the reason in <paramref name="error"/>.</summary>
    public static ProgramOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        error = string.Empty;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Names compare by exact case, so "Shop" and "shop" count as two services.
        var servers = new Dictionary<string, Uri>(StringComparer.Ordinal);
        var options = new ProgramOptions();
        // Build and assets start from the launch record's own defaults, so leaving an option out
        // gives the same result as never parsing it.
        var defaults = new LaunchOptions();
        string edition = Editions.Default.ToString(), build = defaults.Build, assets = defaults.Assets;
        string? language = null, dataDir = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "--help" or "-h")
            {
                // Help wins over whatever follows it but not over an error before it. The options
                // return without the launch settings built at the end, so a caller should look at
                // ShowHelp first.
                return options with { ShowHelp = true };
            }
            if (!name.StartsWith("--", StringComparison.Ordinal))
            {
                error = $"Unexpected argument '{name}'.";
                return null;
            }
            // Repeats of --server are let through here; the Server method refuses a repeated
            // service name instead.
            if (name != "--server" && !seen.Add(name))
            {
                error = $"{name} is given twice.";
                return null;
            }
            // The whole argument must match, so "--frames=5" is unknown while "--frames 5" is
            // accepted.
            if (!KnownOptions.Contains(name))
            {
                error = $"Unknown option {name}.";
                return null;
            }
            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value.";
                return null;
            }
            // The step past the value keeps the loop from reading it as an option. Any text is
            // taken, even one with dashes: in "--log --help" the second word is the log path and
            // no help is shown.
            string value = args[++i];
            string? problem = null;
            switch (name)
            {
                case "--edition":
                    problem = OneOf(value, out edition, Editions.Names);
                    break;
                case "--build":
                    problem = OneOf(value, out build, "release", "test");
                    break;
                case "--assets":
                    problem = OneOf(value, out assets, "resource", "bundle");
                    break;
                case "--language":
                    problem = LanguageMap.IsLanguageName(value) ? null : "is not a language name; give " + LanguageMap.AcceptedForms;
                    language = value;
                    break;
                case "--data-dir":
                    problem = FullPath(value, out string dir);
                    dataDir = dir;
                    break;
                case "--server":
                    problem = Server(value, servers);
                    break;
                case "--log":
                    problem = FullPath(value, out string log);
                    options = options with { LogFile = log };
                    break;
                case "--fixed-dt":
                    // The invariant culture makes "0.02" mean the same on a system that writes
                    // decimals with a comma. The finite check refuses NaN and infinity; 0 fails
                    // and 1 passes.
                    bool dtOk = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float dt) && float.IsFinite(dt) && dt > 0f && dt <= 1f;
                    problem = dtOk ? null : "must be a number of seconds above 0 and at most 1";
                    options = options with { FixedDeltaTime = dt };
                    break;
                case "--scene":
                    problem = SceneName().IsMatch(value) ? null : "is not a scene name";
                    options = options with { Scene = value };
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "+5", "-5" and " 5" fail, as does a
                    // number too large for an int.
                    bool framesOk = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0;
                    problem = framesOk ? null : "must be a whole number above 0";
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    // The extension is looked at only when the path itself is usable; otherwise
                    // the path's problem is the one reported.
                    problem = FullPath(value, out string shot) ?? PngName(shot);
                    options = options with { Screenshot = shot };
                    break;
                case "--script":
                    problem = FullPath(value, out string script);
                    options = options with { Script = script };
                    break;
                case "--stats":
                    problem = FullPath(value, out string stats);
                    options = options with { Stats = stats };
                    break;
            }
            // A case may already have stored a bad value in the options, which is harmless because
            // returning null drops them. For "--frames 0" the message reads: --frames '0' must be
            // a whole number above 0.
            if (problem != null)
            {
                error = $"{name} '{value}' {problem}.";
                return null;
            }
        }
        // Checked after the loop because --scene and --build may come in either order. OneOf has
        // already turned "Release" into "release", so a plain comparison is enough.
        if (build == "release" && options.Scene == RoboIslands.Content.EditorScene.Name)
        {
            error = $"--scene '{options.Scene}': the level editor is a test-build tool; start it with --build test.";
            return null;
        }
        var launch = new LaunchOptions { Edition = edition, Build = build, Assets = assets, Language = language, DataDir = dataDir, Servers = servers };
        return options with { Launch = launch };
    }

    /// <summary>A file name that the image writer turns into a PNG; null when it is one.</summary>
    public static string? PngName(string path) =>
        Path.GetExtension(path).Equals(".png", StringComparison.OrdinalIgnoreCase) ? null : "must name a .png file";

    /// <summary>The full form of a path from outside; null when it is usable.</summary>
    public static string? FullPath(string value, out string full)
    {
        full = string.Empty;
        if (string.IsNullOrWhiteSpace(value) || value.Contains('\0'))
        {
            return "is not a path";
        }
        try
        {
            // A relative path is resolved against the current directory. Nothing is created, and
            // the path need not exist.
            full = Path.GetFullPath(value);
            return null;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "is not a path";
        }
    }

    /// <summary>
    /// Must agree with the switch in Parse: a name missing here is refused before its case is
    /// reached, and a name without a case would swallow its value silently.
    /// </summary>
    private static readonly HashSet<string> KnownOptions = new(StringComparer.Ordinal)
    {
        "--edition", "--build", "--assets", "--language", "--data-dir", "--log", "--server",
        "--fixed-dt", "--scene", "--frames", "--screenshot", "--script", "--stats",
    };

    // Any case is accepted; the canonical spelling is kept.
    private static string? OneOf(string value, out string chosen, params string[] allowed)
    {
        string? match = allowed.FirstOrDefault(a => a.Equals(value, StringComparison.OrdinalIgnoreCase));
        // The first entry only fills the out parameter when nothing matches, so the allowed list
        // must not be empty.
        chosen = match ?? allowed[0];
        return match != null ? null : "must be one of " + string.Join(", ", allowed);
    }

    // Only plain web addresses: a service address must never reach the file system or another scheme.
    private static string? Server(string value, Dictionary<string, Uri> servers)
    {
        int eq = value.IndexOf('=');
        // Splits at the first '=', so later ones stay in the address: "a=b=c" gives the name "a"
        // and the rest "b=c". With no '=' or a leading one the name is empty, which the pattern
        // refuses.
        string name = eq > 0 ? value[..eq] : string.Empty;
        if (!ServiceName().IsMatch(name))
        {
            return "must be NAME=URL with a name of letters, digits, '.', '_' or '-'";
        }
        if (!Uri.TryCreate(value[(eq + 1)..], UriKind.Absolute, out Uri? uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host)
            || !string.IsNullOrEmpty(uri.UserInfo))
        {
            return "needs an http or https address without credentials";
        }
        if (!servers.TryAdd(name, uri))
        {
            return $"names the service '{name}' twice";
        }
        return null;
    }

    /// <summary>
    /// One letter or digit, then up to 63 more characters that may include '.', '_' and '-'.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9._-]{0,63}$")]
    private static partial Regex ServiceName();

    /// <summary>
    /// Like a service name but without the dot; slashes are refused too, so a scene name cannot be
    /// a file path.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9_-]{0,63}$")]
    private static partial Regex SceneName();
}
