namespace RoboIslands.Engine.Platform;

/// <summary>The device the program runs on: its platform kind and settings, and the quit request.</summary>
public static class Device
{
    public static PlatformSettings Settings => Services.Get(() => new PlatformSettings());

    /// <summary>Desktop unless a test or the program says otherwise.</summary>
    public static PlatformKind Kind
    {
        get => Settings.Kind;
        set => Settings.Kind = value;
    }

    /// <summary>Asks the platform to end the program; on the desktop the window closes after the current frame.</summary>
    public static void Quit() => Services.Get<IQuitHandler>(() => new RecordingQuitHandler()).Quit();
}
