using System.Globalization;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>
/// How the editor's panels read typed numbers and show them: always with a point for decimals, whatever the machine's
/// language, so "2.5" never reads as 25 and a placeholder never shows "2,5".
/// </summary>
public static class PanelNumbers
{
    /// <summary>
    /// The number in the typed text. An empty (or blank) text is no edit: false, and nothing is said. Text that is no
    /// number, or a number no layout can hold (NaN, an infinity, one too big for the engine), is false with an error.
    /// </summary>
    public static bool TryRead(string? text, out float value)
    {
        value = 0f;
        string typed = text?.Trim() ?? string.Empty;
        if (typed.Length == 0)
        {
            return false;
        }
        if (float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
        {
            value = number;
            return true;
        }
        Log.Error("Not a number: \"" + TextTags.Escape(typed) + "\" (type digits with a point, such as 2.5); the value stays as it was");
        return false;
    }

    /// <summary>
    /// The number as the panels show it: six significant digits, so a turn read back from the engine as 90.00001
    /// shows as the 90 that was typed.
    /// </summary>
    public static string Show(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
