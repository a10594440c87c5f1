using System.Numerics;
using System.Text;

namespace RoboIslands.Engine.Input;

/// <summary>
/// This frame's keys, fingers, wheel and typed text, built from raw events. A key or finger that goes down
/// and up within one frame is reported down this frame and up the next, so the press is never lost; later
/// events of that key or finger in the same frame wait with it, to keep their order.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> m_held = new();
    private readonly HashSet<Key> m_down = new();
    private readonly HashSet<Key> m_up = new();
    private readonly HashSet<Key> m_downForFixed = new();
    private readonly Dictionary<int, Vector2> m_fingers = new();
    private readonly Dictionary<int, Vector2> m_previous = new();
    private readonly Dictionary<int, TouchPhase> m_phases = new();
    private readonly HashSet<int> m_fingersDownThisFrame = new();
    private readonly HashSet<Key> m_deferredKeys = new();
    private readonly HashSet<int> m_deferredFingers = new();
    private readonly List<Touch> m_touches = new();
    private readonly List<Touch> m_endedThisFrame = new();
    private readonly List<InputEvent> m_carried = new();
    private readonly List<InputEvent> m_incoming = new();
    private readonly List<InputEvent> m_events = new();
    private readonly List<InputEvent> m_allEvents = new();
    private readonly HashSet<int> m_takenFingers = new();
    private readonly StringBuilder m_typed = new();

    /// <summary>The events applied this frame, in order (for the GUI and gestures), without the fingers the overlay took.</summary>
    public IReadOnlyList<InputEvent> Events => m_events;

    /// <summary>Every event applied this frame, the overlay's own presses included (for the overlay).</summary>
    public IReadOnlyList<InputEvent> AllEvents => m_allEvents;

    /// <summary>
    /// Asked at each finger's press (pixels from the bottom left): true takes the finger, down to its release, away from
    /// <see cref="Events"/> and <see cref="Touches"/>, so a press on the overlay reaches nothing beneath it.
    /// </summary>
    internal Func<Vector2, bool>? TakesPress { get; set; }

    /// <summary>Fingers down, or lifted this frame; finger 0 is the mouse.</summary>
    public IReadOnlyList<Touch> Touches => m_touches;

    /// <summary>The last pointer position, pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The wheel's turn this frame.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>The characters typed this frame, in order.</summary>
    public string TypedText { get; private set; } = string.Empty;

    public bool IsHeld(Key key) => m_held.Contains(key);

    public bool WentDown(Key key, bool forFixedStep) => forFixedStep ? m_downForFixed.Contains(key) : m_down.Contains(key);

    public bool WentUp(Key key) => m_up.Contains(key);

    /// <summary>The first fixed step after a key press sees it once; then the latch clears.</summary>
    public void ConsumeFixedLatch() => m_downForFixed.Clear();

    /// <summary>Applies the events carried from the last frame, then the source's new ones.</summary>
    public void BeginFrame(IInputSource? source)
    {
        m_down.Clear();
        m_up.Clear();
        m_events.Clear();
        m_allEvents.Clear();
        m_phases.Clear();
        m_fingersDownThisFrame.Clear();
        m_deferredKeys.Clear();
        m_deferredFingers.Clear();
        m_typed.Clear();
        ScrollDelta = Vector2.Zero;
        m_previous.Clear();
        foreach ((int id, Vector2 pos) in m_fingers)
        {
            m_previous[id] = pos;
        }

        m_incoming.Clear();
        m_incoming.AddRange(m_carried);
        m_carried.Clear();
        source?.Poll(m_incoming);
        foreach (InputEvent e in m_incoming)
        {
            if (!Defer(e))
            {
                Apply(e);
            }
        }
        TypedText = m_typed.Length == 0 ? string.Empty : m_typed.ToString();
        BuildTouches();
    }

    private bool Defer(InputEvent e)
    {
        bool defer = e.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp => m_deferredKeys.Contains(e.Key)
                || (e.Kind == InputEventKind.KeyUp && m_down.Contains(e.Key) && m_held.Contains(e.Key)),
            InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp => m_deferredFingers.Contains(e.FingerId)
                || (e.Kind == InputEventKind.PointerUp && m_fingersDownThisFrame.Contains(e.FingerId)),
            _ => false,
        };
        if (!defer)
        {
            return false;
        }
        if (e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp)
        {
            m_deferredKeys.Add(e.Key);
        }
        else
        {
            m_deferredFingers.Add(e.FingerId);
        }
        m_carried.Add(e);
        return true;
    }

    private void Apply(InputEvent e)
    {
        m_allEvents.Add(e);
        if (Taken(e))
        {
            return;
        }
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                if (m_held.Add(e.Key))
                {
                    m_down.Add(e.Key);
                    m_downForFixed.Add(e.Key);
                }
                break;
            case InputEventKind.KeyUp:
                if (m_held.Remove(e.Key))
                {
                    m_up.Add(e.Key);
                }
                break;
            case InputEventKind.PointerDown:
                m_fingers[e.FingerId] = e.Position;
                m_phases[e.FingerId] = TouchPhase.Began;
                m_fingersDownThisFrame.Add(e.FingerId);
                PointerPosition = e.Position;
                break;
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                if (m_fingers.ContainsKey(e.FingerId))
                {
                    m_fingers[e.FingerId] = e.Position;
                    m_phases.TryAdd(e.FingerId, TouchPhase.Moved);
                }
                break;
            case InputEventKind.PointerUp:
                PointerPosition = e.Position;
                if (m_fingers.Remove(e.FingerId))
                {
                    Vector2 before = m_previous.TryGetValue(e.FingerId, out Vector2 p) ? p : e.Position;
                    m_endedThisFrame.Add(new Touch(e.FingerId, e.Position, e.Position - before, TouchPhase.Ended));
                }
                break;
            case InputEventKind.Scroll:
                ScrollDelta += e.Scroll;
                break;
            case InputEventKind.Character:
                if (Rune.IsValid(e.Codepoint) && !Rune.IsControl(new Rune(e.Codepoint)))
                {
                    m_typed.Append(new Rune(e.Codepoint).ToString());
                }
                break;
        }
        m_events.Add(e);
    }

    // Only the pointer's position follows a taken finger; its press and release go to the overlay alone.
    private bool Taken(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown when TakesPress != null && TakesPress(e.Position):
                m_takenFingers.Add(e.FingerId);
                m_fingersDownThisFrame.Add(e.FingerId);
                break;
            case InputEventKind.PointerDown:
                m_takenFingers.Remove(e.FingerId);
                return false;
            case InputEventKind.PointerMove when m_takenFingers.Contains(e.FingerId):
                break;
            case InputEventKind.PointerUp when m_takenFingers.Remove(e.FingerId):
                break;
            default:
                return false;
        }
        PointerPosition = e.Position;
        return true;
    }

    private void BuildTouches()
    {
        m_touches.Clear();
        foreach ((int id, Vector2 pos) in m_fingers)
        {
            TouchPhase phase = m_phases.TryGetValue(id, out TouchPhase p) ? p : TouchPhase.Stationary;
            Vector2 delta = phase != TouchPhase.Began && m_previous.TryGetValue(id, out Vector2 before) ? pos - before : Vector2.Zero;
            m_touches.Add(new Touch(id, pos, delta, phase));
        }
        m_touches.AddRange(m_endedThisFrame);
        m_endedThisFrame.Clear();
    }
}
