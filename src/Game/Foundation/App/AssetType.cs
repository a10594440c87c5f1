namespace RoboIslands.Game.Foundation;

/// <summary>Where scenes and templates come from.</summary>
public enum AssetType
{
    Resource = 0,
    Bundle = 1,
}
