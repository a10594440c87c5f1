using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The one way a web or store page leaves the app. Callers test the kid lock themselves.</summary>
public static class SafeOpenURL
{
    /// <summary>
    /// Hands an absolute http or https address with a host to the system as one argument; anything else, and a
    /// failing system opener, is logged and swallowed, so callers go on as if the page had opened.
    /// </summary>
    public static void OpenURL(string? url)
    {
        if (!IsSafe(url))
        {
            App.LogError("Failed to open URL: " + url + ". Exception: only http and https addresses with a host are opened");
            return;
        }
        try
        {
            UrlOpener.Opener.Open(new Uri(url!, UriKind.Absolute));
        }
        catch (Exception ex)
        {
            App.LogError("Failed to open URL: " + url + ". Exception: " + ex.Message);
        }
    }

    /// <summary>Absolute http or https with a host, written exactly (no blanks around it, no control characters).</summary>
    public static bool IsSafe(string? url) =>
        url != null && url.Length > 0 && url.Trim() == url && UrlOpener.IsAllowed(url, allowHttp: true);
}
