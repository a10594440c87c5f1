using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>A canvas button: <see cref="Click"/> runs when a touch presses and releases on it.</summary>
public sealed class Button : Behaviour, IPressHandler, IClickHandler
{
    public bool Interactable = true;

    /// <summary>Listeners are added at run time.</summary>
    public event Action? Click;

    /// <summary>A touch holds the button down.</summary>
    public bool IsPressed { get; private set; }

    public void OnPress(bool pressed) => IsPressed = pressed && Interactable;

    public void OnClick()
    {
        if (Interactable)
        {
            Safe.Raise(Click);
        }
    }

    protected internal override void OnDisable() => IsPressed = false;
}
