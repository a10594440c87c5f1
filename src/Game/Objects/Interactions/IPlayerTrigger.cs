using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// What the robot calls on a trigger it enters: a component on the trigger collider's own object. The robot calls
/// <see cref="OnPlayerEnter"/> again on every new entry, so each implementer guards itself with its one-shot flag.
/// </summary>
public interface IPlayerTrigger
{
    /// <summary>The implementer's own scene object: every implementer returns it (nothing in the game relies on it).</summary>
    GameObject GetOwnerObject();

    /// <summary>Runs inside the physics step in which the robot's collider entered this trigger.</summary>
    void OnPlayerEnter(PlayerRoleNew player);
}
