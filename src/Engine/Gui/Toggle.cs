using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>An on/off box of the canvas. <see cref="ValueChanged"/> runs only when the value really changes, so panels may set it every frame.</summary>
public sealed class Toggle : Behaviour, IClickHandler
{
    [Serialized] private bool m_isOn;
    /// <summary>Shown while on.</summary>
    public Widget? Checkmark;
    public bool Interactable = true;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => m_isOn;
        set
        {
            if (m_isOn == value)
            {
                return;
            }
            m_isOn = value;
            RefreshCheckmark();
            Action<bool>? handlers = ValueChanged;
            if (handlers != null)
            {
                foreach (Delegate d in handlers.GetInvocationList())
                {
                    Safe.Call((Action<bool>)d, value);
                }
            }
        }
    }

    public void OnClick()
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }

    protected internal override void OnEnable() => RefreshCheckmark();

    private void RefreshCheckmark()
    {
        if (Checkmark != null && EngineObject.Exists(Checkmark))
        {
            Checkmark.Enabled = m_isOn;
        }
    }
}
