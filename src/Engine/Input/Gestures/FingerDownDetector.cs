namespace RoboIslands.Engine.Input;

/// <summary>Raises <see cref="OnFingerDown"/> for every finger that goes down anywhere, the mouse included.</summary>
public sealed class FingerDownDetector : GestureDetector
{
    public event Action<FingerEvent>? OnFingerDown;

    internal override void Handle(in FingerSample sample)
    {
        if (sample.Kind == InputEventKind.PointerDown)
        {
            Core.Safe.Raise(OnFingerDown, sample.Event);
        }
    }
}
