namespace RoboIslands.Game.Menus;

/// <summary>What the map does with the boss figure of one island when it opens.</summary>
public enum BossWalkKind
{
    /// <summary>No island qualifies, or its boss is already beaten.</summary>
    None,
    /// <summary>The boss stands on its button from the start.</summary>
    ShowFigure,
    /// <summary>The boss walks from the next level's button to its own.</summary>
    Walk,
}
