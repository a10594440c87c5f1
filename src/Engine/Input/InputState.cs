using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>
/// This frame's keys and fingers, built from raw events. A finger that goes down and up within one frame
/// is reported as began this frame and ended the next, so the tap is never lost.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> m_held = new();
    private readonly HashSet<Key> m_down = new();
    private readonly HashSet<Key> m_up = new();
    private readonly HashSet<Key> m_downForFixed = new();
    private readonly Dictionary<int, Vector2> m_fingers = new();
    private readonly List<Touch> m_touches = new();
    private readonly List<InputEvent> m_carried = new();
    private readonly List<InputEvent> m_events = new();

    /// <summary>The raw events of this frame, in order (for the GUI and gestures).</summary>
    public IReadOnlyList<InputEvent> Events => m_events;

    public IReadOnlyList<Touch> Touches => m_touches;

    public Vector2 PointerPosition { get; private set; }

    public bool IsHeld(Key key) => m_held.Contains(key);

    public bool WentDown(Key key, bool forFixedStep) => forFixedStep ? m_downForFixed.Contains(key) : m_down.Contains(key);

    public bool WentUp(Key key) => m_up.Contains(key);

    /// <summary>The first fixed step after a key press sees it once; then the latch clears.</summary>
    public void ConsumeFixedLatch() => m_downForFixed.Clear();

    public void BeginFrame(IInputSource? source)
    {
        m_down.Clear();
        m_up.Clear();
        m_events.Clear();
        var incoming = new List<InputEvent>(m_carried);
        m_carried.Clear();
        source?.Poll(incoming);

        var previous = new Dictionary<int, Vector2>(m_fingers);
        var phases = new Dictionary<int, TouchPhase>();
        var wentDownThisFrame = new HashSet<int>();
        foreach (InputEvent e in incoming)
        {
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if (m_held.Add(e.Key))
                    {
                        m_down.Add(e.Key);
                        m_downForFixed.Add(e.Key);
                    }
                    m_events.Add(e);
                    break;
                case InputEventKind.KeyUp:
                    if (m_down.Contains(e.Key) && m_held.Contains(e.Key))
                    {
                        // Released in the frame it went down: keep it held until the next frame.
                        m_carried.Add(e);
                        break;
                    }
                    if (m_held.Remove(e.Key))
                    {
                        m_up.Add(e.Key);
                    }
                    m_events.Add(e);
                    break;
                case InputEventKind.PointerDown:
                    m_fingers[e.FingerId] = e.Position;
                    phases[e.FingerId] = TouchPhase.Began;
                    wentDownThisFrame.Add(e.FingerId);
                    PointerPosition = e.Position;
                    m_events.Add(e);
                    break;
                case InputEventKind.PointerMove:
                    PointerPosition = e.Position;
                    if (m_fingers.ContainsKey(e.FingerId))
                    {
                        m_fingers[e.FingerId] = e.Position;
                        if (!phases.ContainsKey(e.FingerId))
                        {
                            phases[e.FingerId] = TouchPhase.Moved;
                        }
                    }
                    m_events.Add(e);
                    break;
                case InputEventKind.PointerUp:
                    PointerPosition = e.Position;
                    if (wentDownThisFrame.Contains(e.FingerId))
                    {
                        m_carried.Add(e);
                        break;
                    }
                    if (m_fingers.Remove(e.FingerId))
                    {
                        phases[e.FingerId] = TouchPhase.Ended;
                        previous.TryGetValue(e.FingerId, out Vector2 before);
                        m_endedThisFrame.Add(new Touch(e.FingerId, e.Position, e.Position - before, TouchPhase.Ended));
                    }
                    m_events.Add(e);
                    break;
            }
        }
        m_touches.Clear();
        foreach ((int id, Vector2 pos) in m_fingers)
        {
            TouchPhase phase = phases.TryGetValue(id, out TouchPhase p) ? p : TouchPhase.Stationary;
            Vector2 delta = previous.TryGetValue(id, out Vector2 before) && phase != TouchPhase.Began ? pos - before : Vector2.Zero;
            m_touches.Add(new Touch(id, pos, delta, phase));
        }
        m_touches.AddRange(m_endedThisFrame);
        m_endedThisFrame.Clear();
    }

    private readonly List<Touch> m_endedThisFrame = new();
}
