using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>Keys and fingers as the game reads them. Inside a fixed step, a key pressed since the last fixed step reads as down once.</summary>
public static class Input
{
    private static InputState State => InputSystem.Current.State;

    public static bool GetKey(Key key) => State.IsHeld(key);

    public static bool GetKeyDown(Key key) => State.WentDown(key, Time.InFixedStep);

    public static bool GetKeyUp(Key key) => State.WentUp(key);

    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static int TouchCount => State.Touches.Count;

    /// <summary>The last pointer position, pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>The mouse wheel's turn this frame (y positive away from the user).</summary>
    public static Vector2 ScrollDelta => State.ScrollDelta;

    /// <summary>The characters typed this frame, in order (for text fields).</summary>
    public static string TypedText => State.TypedText;

    /// <summary>Whether the finger is down; finger 0 is also the mouse's primary button.</summary>
    public static bool GetPointer(int finger = 0) => HasTouch(finger, TouchPhase.Ended, inPhase: false);

    /// <summary>Whether the finger (0: the primary mouse button) went down this frame.</summary>
    public static bool GetPointerDown(int finger = 0) => HasTouch(finger, TouchPhase.Began, inPhase: true);

    /// <summary>Whether the finger (0: the primary mouse button) went up this frame.</summary>
    public static bool GetPointerUp(int finger = 0) => HasTouch(finger, TouchPhase.Ended, inPhase: true);

    // Asked every frame by game code: a loop, where a query would make a closure per call.
    private static bool HasTouch(int finger, TouchPhase phase, bool inPhase)
    {
        IReadOnlyList<Touch> touches = State.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == finger && (touches[i].Phase == phase) == inPhase)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>This frame's raw events in order, for the GUI and gesture layers.</summary>
    public static IReadOnlyList<InputEvent> Events => State.Events;
}
