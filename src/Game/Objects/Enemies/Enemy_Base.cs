using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The first-generation enemy: a collider tagged and layered "Enemy" on it or under it. The robot stomps it through
/// <see cref="OnDestroyed"/>; the floor it stands on lets the level manager pick targets.
/// </summary>
public class Enemy_Base : Behaviour
{
    public int curFloor;

    /// <summary>Runs when the robot lands on the enemy, and when the enemy is killed.</summary>
    public virtual void OnDestroyed()
    {
    }
}
