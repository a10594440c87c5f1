namespace RoboIslands.Engine.Core;

/// <summary>The game view's size in pixels (1280x720 by default); screen points have their origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => EngineState.Current.ScreenWidth;

    public static int Height => EngineState.Current.ScreenHeight;

    public static float Aspect => Height == 0 ? 1f : Width / (float)Height;

    /// <summary>Set by the host from its window or test configuration.</summary>
    public static void SetSize(int width, int height)
    {
        EngineState.Current.ScreenWidth = Math.Max(1, width);
        EngineState.Current.ScreenHeight = Math.Max(1, height);
    }
}
