using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>An ice block the robot breaks.</summary>
public class Interaction_Ice : Behaviour
{
    /// <summary>The other blocks of its group, filled while the layout is prepared.</summary>
    public List<Interaction_Ice> m_neighbours = new();
}
