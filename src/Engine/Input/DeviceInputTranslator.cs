using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>
/// Turns per-frame device samples into raw events: the mouse is finger 0, keys come in the order they were
/// pressed. A tap that the platform saw but whose press never showed as held (press and release between
/// two polls) becomes a press this frame and a release the next.
/// </summary>
public sealed class DeviceInputTranslator
{
    /// <summary>The finger id the mouse plays.</summary>
    public const int MouseFinger = 0;

    // Polls without the button held before a reported tap counts as one of its own.
    private const int TapQuietPolls = 2;

    private readonly HashSet<Key> m_keysDown = new();
    private readonly List<Key> m_released = new();
    private bool m_started;
    private Vector2 m_position;
    private bool m_pointerDown;
    private int m_pollsSinceHeld = TapQuietPolls;
    private bool m_tapReleasePending;

    public void Translate(DeviceSample sample, List<InputEvent> events)
    {
        TranslatePointer(sample, events);
        TranslateKeys(sample, events);
        if (sample.Scroll != Vector2.Zero)
        {
            events.Add(new InputEvent(InputEventKind.Scroll, Position: m_position, Scroll: sample.Scroll));
        }
        foreach (int codepoint in sample.Characters)
        {
            events.Add(new InputEvent(InputEventKind.Character, Codepoint: codepoint));
        }
    }

    private void TranslatePointer(DeviceSample sample, List<InputEvent> events)
    {
        if (m_tapReleasePending)
        {
            m_tapReleasePending = false;
            m_pointerDown = false;
            events.Add(Pointer(InputEventKind.PointerUp));
        }
        if (!m_started)
        {
            m_started = true;
            m_position = sample.PointerPosition;
        }
        else if (sample.PointerPosition != m_position)
        {
            m_position = sample.PointerPosition;
            events.Add(Pointer(InputEventKind.PointerMove));
        }

        if (sample.PrimaryHeld && !m_pointerDown)
        {
            m_pointerDown = true;
            events.Add(Pointer(InputEventKind.PointerDown));
        }
        else if (!sample.PrimaryHeld && m_pointerDown)
        {
            m_pointerDown = false;
            events.Add(Pointer(InputEventKind.PointerUp));
        }
        else if (sample.TapDetected && !sample.PrimaryHeld && m_pollsSinceHeld >= TapQuietPolls)
        {
            // The click came and went between two polls: nothing else saw it. A tap reported just after a
            // press we did see is that press's own.
            m_pointerDown = true;
            m_tapReleasePending = true;
            events.Add(Pointer(InputEventKind.PointerDown));
        }
        m_pollsSinceHeld = sample.PrimaryHeld ? 0 : Math.Min(m_pollsSinceHeld + 1, TapQuietPolls);
    }

    private void TranslateKeys(DeviceSample sample, List<InputEvent> events)
    {
        foreach (Key key in sample.KeysPressed)
        {
            if (key != Key.None)
            {
                m_keysDown.Add(key);
                events.Add(new InputEvent(InputEventKind.KeyDown, key));
            }
        }
        foreach (Key key in sample.KeysHeld)
        {
            // Held without a queued press (the queue overflowed, or the key was down at start).
            if (key != Key.None && m_keysDown.Add(key))
            {
                events.Add(new InputEvent(InputEventKind.KeyDown, key));
            }
        }
        m_released.Clear();
        foreach (Key key in m_keysDown)
        {
            if (!sample.KeysHeld.Contains(key))
            {
                m_released.Add(key);
            }
        }
        foreach (Key key in m_released)
        {
            m_keysDown.Remove(key);
            events.Add(new InputEvent(InputEventKind.KeyUp, key));
        }
    }

    private InputEvent Pointer(InputEventKind kind) => new(kind, FingerId: MouseFinger, Position: m_position);
}
