namespace RoboIslands.Engine.Core;

/// <summary>The program's window as the engine sees it; the desktop sets one with <see cref="Host.SetService{T}"/>, tests a fake.</summary>
public interface IWindow
{
    /// <summary>The window has the keyboard focus.</summary>
    bool IsFocused { get; }

    /// <summary>The window is minimised: nothing is seen, the game may pause.</summary>
    bool IsPaused { get; }
}
