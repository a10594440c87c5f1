namespace RoboIslands.Engine.Platform;

/// <summary>The desktop's folders: $XDG_DATA_HOME/RoboIslands (or ~/.local/share/RoboIslands) and StreamingAssets beside the program.</summary>
public static class DesktopFolders
{
    public const string AppFolderName = "RoboIslands";

    public const string StreamingFolderName = "StreamingAssets";

    /// <summary>The per-user data folder, from the environment given (the process's when null).</summary>
    public static string PersistentDataPath(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string? dataHome = environment("XDG_DATA_HOME");
        // XDG treats a relative value as invalid: it is ignored.
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, AppFolderName);
    }

    public static string StreamingDataPath() => Path.Combine(AppContext.BaseDirectory, StreamingFolderName);

    /// <summary>The desktop's folders, each replaced by its override when one is given.</summary>
    public static FixedFolders Create(string? dataDir = null, string? streamingDir = null) =>
        new(string.IsNullOrEmpty(dataDir) ? PersistentDataPath() : Path.GetFullPath(dataDir),
            string.IsNullOrEmpty(streamingDir) ? StreamingDataPath() : Path.GetFullPath(streamingDir));
}
