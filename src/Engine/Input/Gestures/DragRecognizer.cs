namespace RoboIslands.Engine.Input;

/// <summary>
/// Raises <see cref="OnDragStart"/> once a finger has moved more than <see cref="Threshold"/> pixels from where it
/// went down, then <see cref="OnDragMove"/> for each move, and <see cref="OnDragEnd"/> when it is lifted.
/// </summary>
public sealed class DragRecognizer : GestureDetector
{
    /// <summary>Pixels a finger must move from its down position before a drag starts; as far as a tap may stray.</summary>
    public float Threshold = 20f;

    private readonly HashSet<int> m_dragging = new();

    /// <summary>Position where the threshold was crossed; the delta is measured from the down position.</summary>
    public event Action<FingerEvent>? OnDragStart;

    public event Action<FingerEvent>? OnDragMove;

    public event Action<FingerEvent>? OnDragEnd;

    internal override bool IsRecognizer => true;

    /// <summary>True while the finger is dragging for this recognizer.</summary>
    public bool IsDragging(int finger) => m_dragging.Contains(finger);

    internal override void Forget() => m_dragging.Clear();

    internal override void Handle(in FingerSample sample)
    {
        FingerEvent e = sample.Event;
        switch (sample.Kind)
        {
            case InputEventKind.PointerDown:
                m_dragging.Remove(e.Finger);
                break;
            case InputEventKind.PointerMove when m_dragging.Contains(e.Finger):
                Core.Safe.Raise(OnDragMove, e);
                break;
            case InputEventKind.PointerMove when sample.MaxDistance > Threshold:
                m_dragging.Add(e.Finger);
                Core.Safe.Raise(OnDragStart, e with { Delta = e.Position - e.StartPosition });
                break;
            case InputEventKind.PointerUp when m_dragging.Remove(e.Finger):
                Core.Safe.Raise(OnDragEnd, e);
                break;
        }
    }
}
