using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Menus;

/// <summary>A host with the real content and App made, with logging kept on so the game's log lines can be read.</summary>
public static class MenuTestHost
{
    public const float Frame = 1f / 60f;

    public static Host Boot(string edition = "GoogleFree", IReadOnlyDictionary<string, Uri>? servers = null, int width = 1280, int height = 720)
    {
        var host = new Host(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        Host.SetService(new LaunchOptions { Edition = edition, Servers = servers ?? new Dictionary<string, Uri>() });
        GameContent.RegisterAll();
        _ = App.Instance;
        // A release build turns the log off as App starts.
        Log.Enabled = true;
        return host;
    }
}
