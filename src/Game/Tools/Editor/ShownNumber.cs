using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A label that shows a number every frame, rewritten only when the number changes, so a steady panel makes no new text.</summary>
public struct ShownNumber
{
    private double m_shown;
    private bool m_hasShown;

    public void Show(Label? label, float value) => Show(label, value, isWhole: false);

    public void Show(Label? label, int value) => Show(label, value, isWhole: true);

    /// <summary>The next show writes its text whatever it was (after someone else wrote the label).</summary>
    public void Forget() => m_hasShown = false;

    private void Show(Label? label, double value, bool isWhole)
    {
        if (label == null || (m_hasShown && BitConverter.DoubleToInt64Bits(m_shown) == BitConverter.DoubleToInt64Bits(value)))
        {
            return;
        }
        label.Text = isWhole ? PanelNumbers.Show((int)value) : PanelNumbers.Show((float)value);
        m_shown = value;
        m_hasShown = true;
    }
}
