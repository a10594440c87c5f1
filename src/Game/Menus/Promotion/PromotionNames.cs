using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The rule for picture names from the promotion server before any of them names a file: a name is stored under the
/// part before "?" when it carries a "t=" query of letters, digits, '.', '_' or '-', else whole; the stored name must
/// be one plain file name (<see cref="SafePaths.IsSafeFileName"/>). Every other name is refused.
/// </summary>
public static class PromotionNames
{
    private const string VersionQuery = "t=";

    /// <summary>A name whose part before its first '.' is empty (".png"): never cached, never fetched by the cache.</summary>
    public static bool IsEmpty(string? file)
    {
        if (string.IsNullOrEmpty(file))
        {
            return true;
        }
        int dot = file.IndexOf('.');
        return dot == 0;
    }

    /// <summary>The name the cache stores the picture under, or null (logged) when the name is refused.</summary>
    public static string? StoredName(string? file)
    {
        string? stored = Accept(file);
        if (stored == null)
        {
            App.LogWarning("Skipped the promotion picture " + JsonText.Quote(file ?? string.Empty) + ": not a plain file name");
        }
        return stored;
    }

    /// <summary>As <see cref="StoredName"/>, without the log line.</summary>
    public static string? Accept(string? file)
    {
        if (string.IsNullOrEmpty(file))
        {
            return null;
        }
        int question = file.IndexOf('?');
        if (question < 0)
        {
            return SafePaths.IsSafeFileName(file) ? file : null;
        }
        string name = file[..question];
        string query = file[(question + 1)..];
        if (!query.StartsWith(VersionQuery, StringComparison.Ordinal) || !IsQueryValue(query.AsSpan(VersionQuery.Length)))
        {
            return null;
        }
        return SafePaths.IsSafeFileName(name) ? name : null;
    }

    private static bool IsQueryValue(ReadOnlySpan<char> value)
    {
        foreach (char c in value)
        {
            bool allowed = c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9') or '.' or '_' or '-';
            if (!allowed)
            {
                return false;
            }
        }
        return true;
    }
}
