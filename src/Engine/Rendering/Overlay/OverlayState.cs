using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Rendering;

/// <summary>The overlay's per-run state: the passes, where each finger went down, and the open scroll views.</summary>
internal sealed class OverlayState
{
    private static readonly OverlayPass[] s_passes = { OverlayPass.Layout, OverlayPass.Draw };
    private readonly List<IOverlay> m_targets = new();
    private readonly Dictionary<int, Vector2> m_pressedAt = new();
    private readonly Dictionary<int, Vector2> m_lastPosition = new();
    private readonly List<(Vector2 Start, Vector2 End)> m_clicks = new();
    private readonly List<(int Finger, Vector2 Delta)> m_drags = new();
    private readonly Stack<(Rect Clip, Vector2 Offset)> m_scrolls = new();
    private readonly List<int> m_ups = new();
    // The rectangles that took presses in the layout pass running now, and in the last complete one.
    private List<Rect> m_takingNow = new();
    private List<Rect> m_taking = new();

    public OverlayState()
    {
        TakesPressAt = TakesPress;
    }

    /// <summary>The check the input asks at each press, kept as one delegate.</summary>
    public Func<Vector2, bool> TakesPressAt { get; }

    public OverlayPass Pass { get; private set; }

    /// <summary>True only while the passes run.</summary>
    public bool InPass { get; private set; }

    public Color Color = Color.White;

    public Rect? Clip => m_scrolls.Count > 0 ? m_scrolls.Peek().Clip : null;

    public Vector2 Offset => m_scrolls.Count > 0 ? m_scrolls.Peek().Offset : Vector2.Zero;

    /// <summary>True when a finger was released this frame inside the rectangle (and the open clip) after going down inside it; overlay pixels, y down.</summary>
    public bool ClickedInside(Rect rect)
    {
        Rect? clip = Clip;
        foreach ((Vector2 start, Vector2 end) in m_clicks)
        {
            if (rect.Contains(start) && rect.Contains(end) && (clip == null || (clip.Value.Contains(start) && clip.Value.Contains(end))))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The drag of fingers that went down inside the rectangle, this frame, overlay pixels.</summary>
    public Vector2 DragInside(Rect rect)
    {
        Vector2 total = Vector2.Zero;
        foreach ((int finger, Vector2 delta) in m_drags)
        {
            if (m_pressedAt.TryGetValue(finger, out Vector2 start) && rect.Contains(start))
            {
                total += delta;
            }
        }
        return total;
    }

    /// <summary>The wheel's turn this frame in pixels of scrolling (positive y: back towards the top), when the pointer is over the rectangle.</summary>
    public Vector2 WheelInside(Rect rect)
    {
        Vector2 pointer = Input.Input.PointerPosition;
        var overlayPointer = new Vector2(pointer.X, Screen.Height - pointer.Y);
        return rect.Contains(overlayPointer) ? Input.Input.ScrollDelta * WheelStep : Vector2.Zero;
    }

    /// <summary>Pixels scrolled per notch of the wheel.</summary>
    public const float WheelStep = 40f;

    /// <summary>A button or scroll view of this layout pass: presses that start inside it next frame are the overlay's alone.</summary>
    public void TakePresses(Rect rect)
    {
        if (Pass == OverlayPass.Layout && InPass)
        {
            Rect? clip = Clip;
            m_takingNow.Add(clip is { } c ? c.Intersect(rect) : rect);
        }
    }

    /// <summary>Whether a press at the input position (pixels from the bottom left) starts on the overlay.</summary>
    private bool TakesPress(Vector2 inputPosition)
    {
        var p = new Vector2(inputPosition.X, Screen.Height - inputPosition.Y);
        foreach (Rect rect in m_taking)
        {
            if (rect.Width > 0f && rect.Height > 0f && rect.Contains(p))
            {
                return true;
            }
        }
        return false;
    }

    public void PushScroll(Rect clip, Vector2 offset) => m_scrolls.Push((clip, offset));

    public bool PopScroll()
    {
        if (m_scrolls.Count == 0)
        {
            return false;
        }
        m_scrolls.Pop();
        return true;
    }

    public void RunPasses()
    {
        ReadPointer();
        m_targets.Clear();
        foreach (Component c in EngineState.Current.AllComponents)
        {
            if (c is IOverlay overlay && c.IsRunnable)
            {
                m_targets.Add(overlay);
            }
        }
        RenderState.Current.Builder.StartPass(RenderPass.Overlay);
        m_takingNow.Clear();
        InPass = true;
        try
        {
            foreach (OverlayPass pass in s_passes)
            {
                Pass = pass;
                foreach (IOverlay target in m_targets)
                {
                    if (target is Component { IsActiveAndEnabled: false })
                    {
                        continue;
                    }
                    Color = Color.White;
                    Safe.Call(static (t, p) => t.OnOverlay(p), target, pass);
                    if (m_scrolls.Count > 0)
                    {
                        Log.Warning("A scroll view was begun and not ended in " + target);
                        m_scrolls.Clear();
                    }
                }
            }
        }
        finally
        {
            InPass = false;
            (m_taking, m_takingNow) = (m_takingNow, m_taking);
        }
    }

    private void ReadPointer()
    {
        float h = Screen.Height;
        m_clicks.Clear();
        m_drags.Clear();
        m_ups.Clear();
        // The presses the overlay took are missing from Input.Events; it reads them all.
        IReadOnlyList<InputEvent> events = InputSystem.Current.State.AllEvents;
        for (int i = 0; i < events.Count; i++)
        {
            InputEvent e = events[i];
            var p = new Vector2(e.Position.X, h - e.Position.Y);
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    m_pressedAt[e.FingerId] = p;
                    m_lastPosition[e.FingerId] = p;
                    break;
                case InputEventKind.PointerMove:
                    if (m_lastPosition.TryGetValue(e.FingerId, out Vector2 last) && m_pressedAt.ContainsKey(e.FingerId))
                    {
                        m_drags.Add((e.FingerId, p - last));
                    }
                    m_lastPosition[e.FingerId] = p;
                    break;
                case InputEventKind.PointerUp:
                    if (m_pressedAt.TryGetValue(e.FingerId, out Vector2 start))
                    {
                        m_clicks.Add((start, p));
                        m_ups.Add(e.FingerId);
                    }
                    break;
            }
        }
        foreach (int finger in m_ups)
        {
            m_pressedAt.Remove(finger);
            m_lastPosition.Remove(finger);
        }
    }
}
