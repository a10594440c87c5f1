namespace RoboIslands.Engine.Input;

/// <summary>Raises <see cref="OnFingerMove"/> for each move of a finger that is down, with the delta since its previous event.</summary>
public sealed class FingerMotionDetector : GestureDetector
{
    public event Action<FingerEvent>? OnFingerMove;

    internal override void Handle(in FingerSample sample)
    {
        if (sample.Kind == InputEventKind.PointerMove)
        {
            Core.Safe.Raise(OnFingerMove, sample.Event);
        }
    }
}
