using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Platform;

/// <summary>The one check for names that come from outside (server answers, typed names) before they touch a path.</summary>
public static class SafePaths
{
    public const int MaxFileNameLength = 100;

    /// <summary>One path segment of letters, digits, '.', '_' and '-', 1 to 100 characters, and not "." or "..".</summary>
    public static bool IsSafeFileName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxFileNameLength || name == "." || name == "..")
        {
            return false;
        }
        foreach (char c in name)
        {
            bool allowed = c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9') or '.' or '_' or '-';
            if (!allowed)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The full path of a safe name inside the folder; null with a log line for any name that is unsafe or would leave it.</summary>
    public static string? ResolveUnder(string folder, string? name)
    {
        if (!IsSafeFileName(name))
        {
            Log.Warning("Refused an unsafe file name: \"" + TextTags.Escape(name) + "\"");
            return null;
        }
        try
        {
            string root = Path.GetFullPath(folder);
            string full = Path.GetFullPath(Path.Combine(root, name!));
            string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
            if (!full.StartsWith(prefix, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            {
                Log.Warning("Refused a file name outside " + folder + ": \"" + TextTags.Escape(name) + "\"");
                return null;
            }
            return full;
        }
        catch (Exception ex) when (Files.IsFileError(ex))
        {
            Log.Warning("Refused the file name \"" + TextTags.Escape(name) + "\": " + ex.Message);
            return null;
        }
    }
}
