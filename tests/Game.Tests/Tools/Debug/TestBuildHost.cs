using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools;

/// <summary>A host with the real content and App made as a test build (or a release build), with the log on.</summary>
public static class TestBuildHost
{
    public const float Frame = 1f / 60f;

    public static Host Boot(string build = "test", int width = 1280, int height = 720, string assets = "resource")
    {
        var host = new Host(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        Host.SetService(new LaunchOptions { Build = build, Assets = assets });
        GameContent.RegisterAll();
        _ = App.Instance;
        // A release build turns the log off as App starts.
        Log.Enabled = true;
        host.StepFrames(2);
        return host;
    }

    /// <summary>Loads a registered scene and lets it start.</summary>
    public static void Enter(Host host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.StepFrames(3);
    }

    /// <summary>A tap at a point of the 1280 x 720 view (pixels from the top left), then a few frames.</summary>
    public static void Tap(Host host, float x, float y)
    {
        host.Input.Tap(new Vector2(x, Engine.Core.Screen.Height - y));
        host.StepFrames(3);
    }

    /// <summary>The tool bar's panel of the current scene while it is shown, else null.</summary>
    public static InAppButtonView? ToolBar() => Finder.FindFirst<InAppButtonView>();
}
