using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>Opening web and store pages through the system: only absolute https links (http when the platform allows it).</summary>
public static class UrlOpener
{
    public static IUrlOpener Opener => Services.Get<IUrlOpener>(() => new RecordingUrlOpener());

    /// <summary>True when the link may be handed to the system: absolute, https (or http when allowed), with a host.</summary>
    public static bool IsAllowed(string? url, bool allowHttp)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out Uri? uri))
        {
            return false;
        }
        bool scheme = uri.Scheme == Uri.UriSchemeHttps || (allowHttp && uri.Scheme == Uri.UriSchemeHttp);
        return scheme && !string.IsNullOrEmpty(uri.Host) && !url.Any(char.IsControl);
    }

    /// <summary>Opens the link, or logs and returns false when it is refused. The system opener's own failure is thrown.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!IsAllowed(url, Device.Settings.AllowHttpLinks))
        {
            Log.Warning("Refused to open the link \"" + url + "\": only https addresses are opened");
            return false;
        }
        Opener.Open(new Uri(url!, UriKind.Absolute));
        return true;
    }
}
