using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Menus;

/// <summary>A second touch area (the boss figure) that acts as its map button.</summary>
public class ChooseMapButton_Boss : Engine.Core.Behaviour
{
    public ChooseMapButton? m_button;

    protected override void Start()
    {
        EventListener listener = EventListener.Get(GameObject);
        listener.onClick += _ => m_button?.OnClick();
        listener.onPress += (_, pressed) => ChooseMapButton.KeepDragsFromClicking(pressed);
    }
}
