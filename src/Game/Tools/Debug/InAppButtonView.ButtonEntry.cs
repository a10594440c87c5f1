using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

public partial class InAppButtonView
{
    /// <summary>One button of the tool bar: what a click does, and how its label is written again after it.</summary>
    public class ButtonEntry
    {
        private readonly Action? m_onClick;
        private readonly Action<Label>? m_refreshLabel;

        public ButtonEntry(Action? onClick, Action<Label>? refreshLabel)
        {
            m_onClick = onClick;
            m_refreshLabel = refreshLabel;
        }

        public Label? text { get; set; }

        public void OnClick()
        {
            m_onClick?.Invoke();
            if (m_refreshLabel != null && text != null)
            {
                m_refreshLabel(text);
            }
        }
    }
}
