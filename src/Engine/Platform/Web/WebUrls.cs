namespace RoboIslands.Engine.Platform;

/// <summary>The URL checks of the web layer: remote requests take only http and https; file URLs serve bundles only.</summary>
public static class WebUrls
{
    public const string FilePrefix = "file://";

    /// <summary>An absolute http or https URL with a host.</summary>
    public static bool IsRemote(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    /// <summary>
    /// The path of a "file://" URL, taken literally (not URL-decoded) so spaces, '#' and drive letters survive; null
    /// for any other URL or an empty path.
    /// </summary>
    public static string? FilePath(string? url)
    {
        if (url == null || !url.StartsWith(FilePrefix, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }
        string path = url[FilePrefix.Length..];
        // "file:///C:/x" carries the drive after the third slash.
        if (path.Length >= 3 && path[0] == '/' && char.IsAsciiLetter(path[1]) && path[2] == ':')
        {
            path = path[1..];
        }
        return path.Length == 0 ? null : path;
    }
}
