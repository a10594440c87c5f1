namespace RoboIslands.Game.Objects;

/// <summary>Animation water only moves its surface; Interaction water also splashes, sounds and carries floating things.</summary>
public enum WaterType
{
    Animation = 0,
    Interaction = 1,
}
