using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The base of the current enemies (collider on layer and tag "Enemy").</summary>
public class EnemyNew_Base : Behaviour
{
    /// <summary>Called by the robot's stomp rays on the enemy a ray hit from above.</summary>
    public virtual void OnStomped(PlayerRoleNew player)
    {
    }
}
