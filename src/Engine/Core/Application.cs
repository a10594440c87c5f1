namespace RoboIslands.Engine.Core;

/// <summary>The running program: quit requests, window focus and pause.</summary>
public static class Application
{
    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => EngineState.Current.QuitRequested = true;

    public static bool IsQuitRequested => EngineState.Current.QuitRequested;

    /// <summary>Whether the window has the focus; true without a window.</summary>
    public static bool IsFocused => Host.GetService<IWindow>()?.IsFocused ?? true;

    /// <summary>Whether the window is minimised; false without a window.</summary>
    public static bool IsPaused => Host.GetService<IWindow>()?.IsPaused ?? false;
}
