namespace RoboIslands.Engine.Input;

/// <summary>
/// Raises <see cref="OnTap"/> (at the up, after the finger-up detectors) for a press that was short and stayed put.
/// The held time counts whole frames between the down's frame and the up's, so a down and up inside one frame is 0.
/// </summary>
public sealed class TapRecognizer : GestureDetector
{
    /// <summary>Longest press, in unscaled seconds, that still counts as a tap.</summary>
    public float MaxDuration = 0.3f;

    /// <summary>Farthest the finger may stray from where it went down, in pixels.</summary>
    public float MaxMovement = 20f;

    public event Action<FingerEvent>? OnTap;

    internal override bool IsRecognizer => true;

    internal override void Handle(in FingerSample sample)
    {
        if (sample.Kind == InputEventKind.PointerUp && sample.HeldSeconds <= MaxDuration && sample.MaxDistance <= MaxMovement)
        {
            Core.Safe.Raise(OnTap, sample.Event);
        }
    }
}
