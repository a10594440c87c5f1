using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Serialization;

/// <summary>Bundle files fetched through the web layer, which hands their bytes to <see cref="AssetBundle.LoadFromBytes"/>.</summary>
public static class BundleRequests
{
    private static readonly BundleDecoder s_decoder = new();

    /// <summary>A bundle file, from a "file://" path (taken literally) or over http(s); it loads into the request's <c>Bundle</c>.</summary>
    public static WebOperation GetBundle(string url, EngineObject? owner = null) =>
        WebRequests.Service.Start(url, WebRequestKind.Bundle, timeout: null, owner, form: null, s_decoder);

    extension(WebOperation request)
    {
        /// <summary>The loaded bundle of a bundle request.</summary>
        public AssetBundle? Bundle => request.Asset as AssetBundle;
    }

    private sealed class BundleDecoder : IDownloadDecoder
    {
        public object? Decode(byte[] data, string source, out string? error) => AssetBundle.LoadFromBytes(data, source, out error);
    }
}
