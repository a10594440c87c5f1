namespace RoboIslands.Engine.Platform;

/// <summary>The current host's folders; a temporary pair under the system's temp folder until the platform installs its own.</summary>
public static class Folders
{
    public static IFolders Current => Services.Get<IFolders>(MakeTemporary);

    public static string PersistentDataPath => Current.PersistentDataPath;

    public static string StreamingDataPath => Current.StreamingDataPath;

    /// <summary>
    /// The URL root of files in the streaming folder: "file://" + path + "/" on desktop and iPhone; on Android the
    /// path is already a URL, so only "/" is added.
    /// </summary>
    public static string StreamingRootUrl => Device.Kind == PlatformKind.Android
        ? StreamingDataPath + "/"
        : WebUrls.FilePrefix + StreamingDataPath + "/";

    private static IFolders MakeTemporary()
    {
        string root = Path.Combine(Path.GetTempPath(), "RoboIslands-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8]);
        return new FixedFolders(Path.Combine(root, "data"), Path.Combine(root, "streaming"));
    }
}
