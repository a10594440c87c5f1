using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// Starting web requests on the current host's <see cref="WebService"/> (an offline one until the platform installs
/// the real client). Remote requests take only http and https URLs; bundle requests (started where bundles are read)
/// also take "file://" paths.
/// </summary>
public static class WebRequests
{
    public static WebService Service => Services.Get(() => new WebService(new OfflineHttpHandler()));

    public static WebOperation GetText(string url, TimeSpan? timeout = null, EngineObject? owner = null) =>
        Service.Start(url, WebRequestKind.Text, timeout, owner, form: null);

    public static WebOperation GetBytes(string url, TimeSpan? timeout = null, EngineObject? owner = null) =>
        Service.Start(url, WebRequestKind.Bytes, timeout, owner, form: null);

    /// <summary>A PNG or JPEG download decoded into <see cref="WebOperation.Texture"/>; data that does not decode fails the request.</summary>
    public static WebOperation GetPicture(string url, TimeSpan? timeout = null, EngineObject? owner = null) =>
        Service.Start(url, WebRequestKind.Picture, timeout, owner, form: null);

    /// <summary>A form POST in UTF-8 (application/x-www-form-urlencoded); the answer comes back as text.</summary>
    public static WebOperation PostForm(string url, IEnumerable<KeyValuePair<string, string>> form, TimeSpan? timeout = null, EngineObject? owner = null) =>
        Service.Start(url, WebRequestKind.Text, timeout, owner, form ?? Array.Empty<KeyValuePair<string, string>>());
}
