using RoboIslands.Engine.Core;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>The test build's `_DebugConsole`: the log console and the frame time on one object that App keeps.</summary>
public static class DebugConsoleTemplate
{
    public static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("DebugConsole");
        root.Add<TestConsole>();
        root.Add<ShowFPS>();
        return root;
    }
}
