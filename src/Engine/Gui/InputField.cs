using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// A one-line text field of the canvas: a click focuses it, typed characters go in at the caret, Backspace deletes,
/// and Enter or a press elsewhere ends the edit with the text of that moment. Escape is left to the game.
/// Setting <see cref="Text"/> from code raises nothing.
/// </summary>
public sealed class InputField : Behaviour, IClickHandler, IUpdate
{
    [Serialized] private string m_text = string.Empty;
    /// <summary>The label that shows the text.</summary>
    public Label? TextComponent;
    /// <summary>The label shown only while the text is empty; panels may rewrite its text at any time.</summary>
    public Label? Placeholder;
    /// <summary>At most this many characters; 0 for no limit.</summary>
    public int CharacterLimit;
    public bool Interactable = true;

    /// <summary>Raised once when an edit ends (Enter or focus loss) with the text at that moment; a handler may clear it.</summary>
    public event Action<string>? EndEdit;

    public string Text
    {
        get => m_text;
        set
        {
            m_text = value ?? string.Empty;
            CaretPosition = Math.Min(CaretPosition, m_text.Length);
            Refresh();
        }
    }

    /// <summary>Index in the text where typing goes in.</summary>
    public int CaretPosition { get; private set; }

    public bool IsFocused => GuiSystem.Current.Focus == this;

    /// <summary>Focuses the field with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !Interactable)
        {
            return;
        }
        CaretPosition = m_text.Length;
        GuiSystem.Current.SetFocus(this);
    }

    /// <summary>Ends the edit (raising <see cref="EndEdit"/>) when the field has focus.</summary>
    public void DeactivateInputField()
    {
        if (IsFocused)
        {
            GuiSystem.Current.SetFocus(null);
        }
    }

    public void OnClick() => ActivateInputField();

    public void Update() => Refresh();

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable() => DeactivateInputField();

    internal void FocusLost()
    {
        Action<string>? handlers = EndEdit;
        if (handlers == null)
        {
            return;
        }
        string text = m_text;
        foreach (Delegate d in handlers.GetInvocationList())
        {
            Safe.Call((Action<string>)d, text);
        }
        Refresh();
    }

    internal void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                DeactivateInputField();
                break;
            case Key.Backspace when CaretPosition > 0:
                int start = CaretPosition - 1;
                if (start > 0 && char.IsLowSurrogate(m_text[start]) && char.IsHighSurrogate(m_text[start - 1]))
                {
                    start--;
                }
                m_text = m_text.Remove(start, CaretPosition - start);
                CaretPosition = start;
                Refresh();
                break;
            case Key.Left when CaretPosition > 0:
                CaretPosition--;
                break;
            case Key.Right when CaretPosition < m_text.Length:
                CaretPosition++;
                break;
        }
    }

    internal void OnCharacter(int codepoint)
    {
        if (codepoint < 32 || codepoint == 127 || !System.Text.Rune.IsValid(codepoint))
        {
            return;
        }
        string piece = char.ConvertFromUtf32(codepoint);
        if (CharacterLimit > 0 && m_text.Length + piece.Length > CharacterLimit)
        {
            return;
        }
        m_text = m_text.Insert(CaretPosition, piece);
        CaretPosition += piece.Length;
        Refresh();
    }

    private void Refresh()
    {
        if (TextComponent != null && EngineObject.Exists(TextComponent))
        {
            TextComponent.Text = m_text;
        }
        if (Placeholder != null && EngineObject.Exists(Placeholder))
        {
            Placeholder.Enabled = m_text.Length == 0;
        }
    }
}
