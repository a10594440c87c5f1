namespace RoboIslands.Game.Foundation;

/// <summary>Release build or test build.</summary>
public enum ExportModel
{
    Release = 0,
    Debug = 1,
}
