using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>Writes downloaded bundle bytes to a new file; an existing file is never overwritten.</summary>
internal static class BundleFile
{
    public static void Write(string path, byte[]? bytes, int length)
    {
        if (Files.Exists(path))
        {
            App.Log(string.Format("file is exists ! path: {0}", path));
            return;
        }
        App.Log(string.Format("create ab file ! path: {0}", path));
        try
        {
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            App.Log(string.Format("write ab file ! path: {0}", path));
            // A length past the data would throw half way through the write.
            int count = bytes == null ? 0 : Math.Clamp(length, 0, bytes.Length);
            file.Write(bytes ?? Array.Empty<byte>(), 0, count);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            App.LogError("The bundle file " + path + " could not be written: " + ex.Message);
        }
    }
}
