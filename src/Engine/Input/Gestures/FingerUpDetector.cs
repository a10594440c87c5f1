namespace RoboIslands.Engine.Input;

/// <summary>Raises <see cref="OnFingerUp"/> when a finger whose down was raised is lifted.</summary>
public sealed class FingerUpDetector : GestureDetector
{
    public event Action<FingerEvent>? OnFingerUp;

    internal override void Handle(in FingerSample sample)
    {
        if (sample.Kind == InputEventKind.PointerUp)
        {
            Core.Safe.Raise(OnFingerUp, sample.Event);
        }
    }
}
