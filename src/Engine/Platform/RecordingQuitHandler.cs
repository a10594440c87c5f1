namespace RoboIslands.Engine.Platform;

/// <summary>Counts quit requests instead of ending anything; the default when no platform was installed.</summary>
public sealed class RecordingQuitHandler : IQuitHandler
{
    public int QuitCount { get; private set; }

    public void Quit() => QuitCount++;
}
