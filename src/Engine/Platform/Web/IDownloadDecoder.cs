namespace RoboIslands.Engine.Platform;

/// <summary>
/// Turns a finished request's bytes into the asset it hands out as <see cref="WebOperation.Asset"/>; runs on the main
/// thread when the frame polls the request. The area that owns the asset's format supplies it.
/// </summary>
public interface IDownloadDecoder
{
    /// <summary>The asset, or null with the reason in <paramref name="error"/> when the bytes do not decode.</summary>
    object? Decode(byte[] data, string source, out string? error);
}
