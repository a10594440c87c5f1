namespace RoboIslands.Game.Menus;

/// <summary>Whether a map button's level can be played; fixed once the button is initialised.</summary>
public enum MapButtonState
{
    none = 0,
    notReached = 2,
    reached = 3,
}
