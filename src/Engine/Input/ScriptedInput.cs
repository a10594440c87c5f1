using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>Input queued by tests and scripts; delivered at the next frame's input phase.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<InputEvent> m_queued = new();

    public void Press(Vector2 position, int finger = 0) => m_queued.Add(new InputEvent(InputEventKind.PointerDown, FingerId: finger, Position: position));

    public void Move(Vector2 position, int finger = 0) => m_queued.Add(new InputEvent(InputEventKind.PointerMove, FingerId: finger, Position: position));

    public void Release(Vector2 position, int finger = 0) => m_queued.Add(new InputEvent(InputEventKind.PointerUp, FingerId: finger, Position: position));

    /// <summary>A press and release in the same frame; it still counts as a tap.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        Release(position, finger);
    }

    public void KeyDown(Key key) => m_queued.Add(new InputEvent(InputEventKind.KeyDown, key));

    public void KeyUp(Key key) => m_queued.Add(new InputEvent(InputEventKind.KeyUp, key));

    /// <summary>Down and up in the same frame.</summary>
    public void KeyPress(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    /// <summary>A turn of the mouse wheel.</summary>
    public void Scroll(Vector2 delta) => m_queued.Add(new InputEvent(InputEventKind.Scroll, Scroll: delta));

    /// <summary>Characters typed into the focused text field.</summary>
    public void Type(string text)
    {
        foreach (System.Text.Rune rune in text.EnumerateRunes())
        {
            m_queued.Add(new InputEvent(InputEventKind.Character, Codepoint: rune.Value));
        }
    }

    public void Poll(List<InputEvent> events)
    {
        events.AddRange(m_queued);
        m_queued.Clear();
    }
}
