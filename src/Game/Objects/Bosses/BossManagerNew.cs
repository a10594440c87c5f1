using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>Runs a boss level: the intro, the fight and its end.</summary>
public class BossManagerNew : Behaviour
{
    /// <summary>The level driver hands the start of the level to the boss fight.</summary>
    public void StartFight()
    {
    }

    /// <summary>The robot change brought a new robot into the fight.</summary>
    public void OnPlayerCreated(RoboIslands.Game.Play.PlayerRoleNew role)
    {
    }
}
