using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>Base of the finger detectors and recognizers: subscribed to finger events while enabled on an active object.</summary>
public abstract class GestureDetector : Component
{
    /// <summary>Recognizers (tap, drag) hear each pointer event after the plain finger detectors.</summary>
    internal virtual bool IsRecognizer => false;

    protected internal sealed override void OnEnable() => GestureSystem.Current.Add(this);

    protected internal sealed override void OnDisable()
    {
        GestureSystem.Current.Remove(this);
        Forget();
    }

    /// <summary>Drops what the detector remembers of fingers; it hears nothing until it is enabled again.</summary>
    internal virtual void Forget()
    {
    }

    internal abstract void Handle(in FingerSample sample);
}
