using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>Installs the desktop's platform services on the current host in one call, and saves what must outlive the run.</summary>
public static class DesktopPlatform
{
    /// <summary>
    /// Folders (overridable), the preferences file in the data folder, the real web client, reachability, the system
    /// link opener, the review stub, the quit handler and the device language (<paramref name="language"/> replaces the system's).
    /// </summary>
    public static void Install(string? dataDir = null, string? streamingDir = null, string? language = null, bool allowHttpLinks = false)
    {
        FixedFolders folders = DesktopFolders.Create(dataDir, streamingDir);
        Host.SetService<IFolders>(folders);
        Host.SetService(new PlatformSettings { Kind = PlatformKind.Desktop, AllowHttpLinks = allowHttpLinks });
        Host.SetService<IPreferences>(new FilePreferences(Path.Combine(folders.PersistentDataPath, FilePreferences.DefaultFileName)));
        Host.SetService(WebService.CreateDesktop());
        Host.SetService<IReachability>(new DesktopReachability());
        Host.SetService<IUrlOpener>(new SystemUrlOpener());
        Host.SetService<IStoreReview>(new DesktopStoreReview());
        Host.SetService<IQuitHandler>(new DesktopQuitHandler());
        Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(language));
    }

    /// <summary>The same from the program's command line: its data folder and device language.</summary>
    public static void Install(LaunchOptions options, string? streamingDir = null) =>
        Install(options.DataDir, streamingDir, options.Language);

    /// <summary>Call once after <see cref="Host.Quit"/>: saves the preferences and stops requests still running.</summary>
    public static void Shutdown()
    {
        Host.GetService<IPreferences>()?.Save();
        Host.GetService<WebService>()?.Dispose();
    }
}
