using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>How the editor's panels bind their controls when they start.</summary>
public static class PanelControls
{
    /// <summary>
    /// At the end of an edit the field is cleared first, so its placeholder shows again, then a number read from the
    /// text goes to <paramref name="apply"/> with the text as typed (trimmed). A field that keeps what was typed passes
    /// <paramref name="clear"/> false.
    /// </summary>
    public static void BindNumber(InputField? field, Action<float, string> apply, bool clear = true)
    {
        if (field == null)
        {
            return;
        }
        field.EndEdit += text =>
        {
            if (clear)
            {
                field.Text = string.Empty;
            }
            if (PanelNumbers.TryRead(text, out float value))
            {
                apply(value, text.Trim());
            }
        };
    }

    public static void BindToggle(Toggle? toggle, Action<bool> changed)
    {
        if (toggle != null)
        {
            toggle.ValueChanged += changed;
        }
    }

    public static void BindClick(Button? button, Action click)
    {
        if (button != null)
        {
            button.Click += click;
        }
    }
}
