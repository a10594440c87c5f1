namespace RoboIslands.Engine.Platform;

/// <summary>Where the program keeps its files: the per-user persistent-data folder and the read-only streaming data next to the program.</summary>
public interface IFolders
{
    string PersistentDataPath { get; }

    string StreamingDataPath { get; }
}
