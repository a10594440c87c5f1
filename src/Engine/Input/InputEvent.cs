using System.Numerics;

namespace RoboIslands.Engine.Input;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
}

/// <summary>A raw input event from the platform or a test, in screen pixels with the origin at the bottom left.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, int FingerId = 0, Vector2 Position = default);
