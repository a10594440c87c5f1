using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>The tool manager's whole-file reader.</summary>
public static class ToolFileReader
{
    /// <summary>The whole file's bytes; null, with a log line, when it is missing, a folder or unreadable.</summary>
    public static byte[]? ReadFileBytes(string path)
    {
        App.Log(" texture path:   " + path);
        byte[]? bytes = string.IsNullOrEmpty(path) ? null : Files.ReadAllBytes(path);
        if (bytes == null)
        {
            App.LogError("Cannot read the file " + path);
            return null;
        }
        App.Log(bytes.Length);
        return bytes;
    }
}
