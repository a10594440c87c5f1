using Raylib_cs;
using RoboIslands.Engine.Core;

namespace RoboIslands.Desktop;

/// <summary>The window's focus and minimised state for the engine.</summary>
internal sealed class RaylibWindow : IWindow
{
    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsPaused => Raylib.IsWindowMinimized();
}
