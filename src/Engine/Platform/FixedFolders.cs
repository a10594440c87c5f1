namespace RoboIslands.Engine.Platform;

/// <summary>Folders given outright: the desktop's command-line overrides and tests' temporary folders.</summary>
public sealed class FixedFolders : IFolders
{
    public FixedFolders(string persistentDataPath, string streamingDataPath)
    {
        PersistentDataPath = persistentDataPath;
        StreamingDataPath = streamingDataPath;
    }

    public string PersistentDataPath { get; }

    public string StreamingDataPath { get; }
}
