/*
 * Checks how the platform layer picks folders, forms the streaming address, keeps preferences and
 * behaves with no platform installed. Services are reached through static members, so the tests
 * that use them make a new host first and then install or replace what they need. The data folder
 * rule is tested apart from that, as a plain function of an environment lookup.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class DesktopPlatformTests
{
    /// <summary>
    /// Only an absolute XDG_DATA_HOME is used; null, empty and relative values fall back to
    /// .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/home/kid/.data", "/home/kid", "/home/kid/.data/RoboIslands")]
    [InlineData(null, "/home/kid", "/home/kid/.local/share/RoboIslands")]
    [InlineData("", "/home/kid", "/home/kid/.local/share/RoboIslands")]
    [InlineData("relative/data", "/home/kid", "/home/kid/.local/share/RoboIslands")]
    public void The_data_folder_follows_xdg_data_home(string? dataHome, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };

        // The lookup is passed in as a function, so the process's real environment plays no part,
        // and unknown names give null.
        Assert.Equal(expected, DesktopFolders.PersistentDataPath(name => environment.GetValueOrDefault(name)));
    }

    /// <summary>
    /// Each root gains a closing slash. Android gets the folder's path back without the file
    /// scheme, the other two with it.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, "file:///games/ri/StreamingAssets/")]
    [InlineData(PlatformKind.IPhone, "file:///games/ri/StreamingAssets/")]
    [InlineData(PlatformKind.Android, "/games/ri/StreamingAssets/")]
    public void The_streaming_root_is_a_file_url_except_where_the_path_is_one_already(PlatformKind kind, string expected)
    {
        new Host();
        Host.SetService<IFolders>(new FixedFolders("/data", "/games/ri/StreamingAssets"));
        Device.Kind = kind;

        Assert.Equal(expected, Folders.StreamingRootUrl);
    }

    [Fact]
    public void Install_puts_preferences_in_the_data_folder_and_shutdown_saves_them()
    {
        var host = new Host();
        using var folder = new TempFolder();
        // This subfolder has not been created by the test, and its name contains a space.
        string data = Path.Combine(folder.Dir, "data dir");

        DesktopPlatform.Install(dataDir: data, streamingDir: folder.Dir, language: "de-DE");
        Preferences.SetString("FirstRun", "false");
        host.Quit();
        DesktopPlatform.Shutdown();

        Assert.Equal(data, Folders.PersistentDataPath);
        Assert.Equal(PlatformKind.Desktop, Device.Kind);
        Assert.Equal(SystemLanguage.German, DeviceLanguage.Language);
        // A fresh FilePreferences reads the value back from disk, so a value held only in memory
        // would not pass.
        Assert.Equal("false", new FilePreferences(Path.Combine(data, "prefs.json")).GetString("FirstRun"));
    }

    [Fact]
    public void Without_a_platform_the_services_are_harmless_stand_ins()
    {
        new Host();

        Device.Quit();
        ReviewOperation review = StoreReview.RequestReviewFlow();

        // The quit request is only counted by the default handler and does not reach the
        // application's own quit flag.
        Assert.Equal(1, Assert.IsType<RecordingQuitHandler>(Host.GetService<IQuitHandler>()).QuitCount);
        Assert.False(Application.IsQuitRequested);
        // The review request is already complete when it returns and carries an error, so a caller
        // waiting on it does not hang.
        Assert.True(review.IsDone);
        Assert.NotNull(review.Error);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Reachability.Current);
    }
}
