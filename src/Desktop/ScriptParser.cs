/*
 * Turns script text into a list of checked commands that ScriptRunner later plays in order. Parse
 * strips comments and blank lines, splits the rest into words and hands them to ParseLine, which
 * picks the command by its first word. The small helpers Count, Seconds and Point check the
 * arguments and describe what is wrong through a shared problem text. A null command means
 * failure, and Parse then stops and returns that text with the line number instead of a partial
 * list.
 */
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>Reads a whole script before the window opens, so a typo fails the run at once with its line number.</summary>
internal static class ScriptParser
{
    /// <summary>
    /// ScriptRunner builds its letterbox from these same two constants, so the range accepted here
    /// and the mapping to the screen change together.
    /// </summary>
    public const float ViewWidth = 1280f;
    public const float ViewHeight = 720f;

    /// <summary>The commands, or null with the first bad line in <paramref name="error"/>.</summary>
    public static List<ScriptCommand>? Parse(string text, out string error)
    {
        error = string.Empty;
        var commands = new List<ScriptCommand>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            // A hash starts a comment anywhere on the line, even inside the text of a type or a
            // file name: "type a#b" types only "a".
            int hash = line.IndexOf('#');
            // Trimming also drops the carriage return that Windows line ends leave after the
            // split, and makes the body begin with the command word, which the type command relies
            // on.
            string body = (hash >= 0 ? line[..hash] : line).Trim();
            if (body.Length == 0)
            {
                continue;
            }
            // A null separator splits on any white space, so tabs and runs of spaces count as one
            // gap.
            string[] words = body.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            ScriptCommand? command = ParseLine(words, i + 1, body, out string problem);
            if (command == null)
            {
                error = $"Script line {i + 1}: '{body}': {problem}";
                return null;
            }
            commands.Add(command);
        }
        return commands;
    }

    /// <summary>The key a script names: escape, space, enter, a letter or a digit (any case).</summary>
    public static Key KeyNamed(string name)
    {
        string lower = name.ToLowerInvariant();
        if (lower.Length == 1 && lower[0] is >= 'a' and <= 'z')
        {
            // Relies on the letter keys being consecutive in the enum: "C" is lowered to "c" and
            // gives Key.A + 2. Digits work the same way from Digit0.
            return Key.A + (lower[0] - 'a');
        }
        if (lower.Length == 1 && lower[0] is >= '0' and <= '9')
        {
            return Key.Digit0 + (lower[0] - '0');
        }
        return lower switch
        {
            "escape" or "esc" => Key.Escape,
            "space" => Key.Space,
            "enter" or "return" => Key.Enter,
            "backspace" => Key.Backspace,
            "tab" => Key.Tab,
            "left" => Key.Left,
            "right" => Key.Right,
            "up" => Key.Up,
            "down" => Key.Down,
            "ctrl" or "control" => Key.LeftControl,
            _ => Key.None,
        };
    }

    /// <summary>
    /// Returns null exactly when the line is refused, with the reason in problem. The words must
    /// hold at least the command, which Parse ensures by skipping empty bodies.
    /// </summary>
    private static ScriptCommand? ParseLine(string[] words, int line, string source, out string problem)
    {
        problem = string.Empty;
        string[] args = words[1..];
        switch (words[0].ToLowerInvariant())
        {
            case "wait":
                // The short-circuit order matters: Count must pass before args[0] is read, and the
                // first check that fails leaves its own message.
                return Count(args, 1, ref problem) && Seconds(args[0], ref problem, out float wait)
                    ? new ScriptCommand(ScriptCommandKind.Wait, line, source, Seconds: wait) : null;
            case "tap":
            case "press":
            case "release":
                if (!Count(args, 2, ref problem) || !Point(args[0], args[1], ref problem, out Vector2 at))
                {
                    return null;
                }
                ScriptCommandKind kind = words[0].ToLowerInvariant() switch
                {
                    "tap" => ScriptCommandKind.Tap,
                    "press" => ScriptCommandKind.Press,
                    _ => ScriptCommandKind.Release,
                };
                return new ScriptCommand(kind, line, source, From: at);
            case "drag":
                return Count(args, 5, ref problem)
                    && Point(args[0], args[1], ref problem, out Vector2 from)
                    && Point(args[2], args[3], ref problem, out Vector2 to)
                    && Seconds(args[4], ref problem, out float over)
                    ? new ScriptCommand(ScriptCommandKind.Drag, line, source, from, to, over) : null;
            case "key":
                if (!Count(args, 1, ref problem))
                {
                    return null;
                }
                Key key = KeyNamed(args[0]);
                // Key.None doubles as the "not found" result of KeyNamed, so it can never be
                // scripted as a key.
                problem = key == Key.None ? $"unknown key '{args[0]}'" : problem;
                return key == Key.None ? null : new ScriptCommand(ScriptCommandKind.Key, line, source, Key: key);
            case "type":
                // The rest of the line, inner spaces kept: what a person would type there.
                string typed = source[words[0].Length..].TrimStart();
                // Source starts with the command word, so cutting its length leaves the text:
                // "type  a  b" gives "a  b". Joining the split words would lose the double space.
                problem = typed.Length == 0 ? "needs a text" : problem;
                return typed.Length == 0 ? null : new ScriptCommand(ScriptCommandKind.Type, line, source, Text: typed);
            case "screenshot":
                if (args.Length == 0)
                {
                    problem = "needs a file";
                    return null;
                }
                // Joining the words lets a path contain spaces, though a run of them becomes one.
                // Both checks return null when content, so the PNG name is examined only after the
                // full path was accepted.
                string? pathProblem = CommandLine.FullPath(string.Join(' ', args), out string file) ?? CommandLine.PngName(file);
                problem = pathProblem == null ? problem : "the file " + pathProblem;
                return pathProblem == null ? new ScriptCommand(ScriptCommandKind.Screenshot, line, source, Text: file) : null;
            case "expect-scene":
                return Count(args, 1, ref problem) ? new ScriptCommand(ScriptCommandKind.ExpectScene, line, source, Text: args[0]) : null;
            case "quit":
                return Count(args, 0, ref problem) ? new ScriptCommand(ScriptCommandKind.Quit, line, source) : null;
            default:
                problem = "unknown command";
                return null;
        }
    }

    /// <summary>
    /// Demands the exact number, so surplus words are refused as well as missing ones.
    /// </summary>
    private static bool Count(string[] args, int expected, ref string problem)
    {
        if (args.Length == expected)
        {
            return true;
        }
        problem = expected == 0 ? "takes no arguments" : $"needs {expected} argument{(expected == 1 ? "" : "s")}";
        return false;
    }

    private static bool Seconds(string word, ref string problem, out float seconds)
    {
        // The invariant culture makes "1.5" read the same on every machine. Zero is accepted;
        // negative, infinite and NaN values are not.
        if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && float.IsFinite(seconds) && seconds >= 0f)
        {
            return true;
        }
        problem = $"'{word}' is not a number of seconds";
        return false;
    }

    private static bool Point(string x, string y, ref string problem, out Vector2 point)
    {
        point = default;
        // The range test is written as a negated "inside" so that NaN, which fails every
        // comparison, is refused too. The edges count as inside: 1280 and 720 are valid.
        if (!float.TryParse(x, NumberStyles.Float, CultureInfo.InvariantCulture, out float px)
            || !float.TryParse(y, NumberStyles.Float, CultureInfo.InvariantCulture, out float py)
            || !(px >= 0f && px <= ViewWidth && py >= 0f && py <= ViewHeight))
        {
            problem = $"({x}, {y}) is not a point of the {ViewWidth}x{ViewHeight} view";
            return false;
        }
        point = new Vector2(px, py);
        return true;
    }
}
