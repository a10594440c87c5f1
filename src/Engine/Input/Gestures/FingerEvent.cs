using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>
/// A finger gesture event in screen pixels (origin bottom left). <see cref="Finger"/> is 0 for the mouse and never -1;
/// <see cref="Delta"/> is the move since the finger's previous event; <see cref="StartPosition"/> is where it went down.
/// </summary>
public readonly record struct FingerEvent(int Finger, Vector2 Position, Vector2 Delta, Vector2 StartPosition);
