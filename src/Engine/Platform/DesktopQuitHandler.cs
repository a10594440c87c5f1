using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>Closes the window after the current frame; the program then runs the quit callbacks and saves preferences.</summary>
public sealed class DesktopQuitHandler : IQuitHandler
{
    public void Quit() => Application.Quit();
}
