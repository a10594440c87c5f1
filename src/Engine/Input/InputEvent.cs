using System.Numerics;

namespace RoboIslands.Engine.Input;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    /// <summary>The mouse wheel turned; <see cref="InputEvent.Scroll"/> holds the delta (y up is away from the user).</summary>
    Scroll,
    /// <summary>A character was typed; <see cref="InputEvent.Codepoint"/> holds it.</summary>
    Character,
}

/// <summary>A raw input event from the platform or a test, in screen pixels with the origin at the bottom left.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    int FingerId = 0,
    Vector2 Position = default,
    Vector2 Scroll = default,
    int Codepoint = 0);
