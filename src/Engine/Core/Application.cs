namespace RoboIslands.Engine.Core;

/// <summary>The running program: quit requests.</summary>
public static class Application
{
    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => EngineState.Current.QuitRequested = true;

    public static bool IsQuitRequested => EngineState.Current.QuitRequested;
}
