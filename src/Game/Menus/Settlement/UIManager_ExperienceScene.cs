using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Menus;

/// <summary>The level's pause panel ("backmenu"): continue, restart, back to the map.</summary>
public class UIManager_ExperienceScene : Behaviour
{
    /// <summary>Stops time and shows the panel.</summary>
    public void ShowMenu()
    {
    }

    /// <summary>The panel's back action: leaves for the map.</summary>
    public void OnBackPressed()
    {
    }
}
