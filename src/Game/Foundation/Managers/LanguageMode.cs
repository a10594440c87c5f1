namespace RoboIslands.Game.Foundation;

/// <summary>Where the language comes from: the device, or the player's choice in the game.</summary>
public enum LanguageMode
{
    System = 0,
    Player = 1,
}
