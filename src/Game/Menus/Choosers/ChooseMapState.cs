namespace RoboIslands.Game.Menus;

/// <summary>The map's phases; input is taken only in startInit and endAutoMove, and startChangeLevel is final.</summary>
public enum ChooseMapState
{
    none = 0,
    startInit = 10,
    endAutoMove = 20,
    startChangeLevel = 50,
}
