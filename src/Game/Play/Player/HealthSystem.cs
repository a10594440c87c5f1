using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>The robot's health bar, at the root of the "bloodbar" template made per robot.</summary>
public class HealthSystem : Behaviour
{
    private Action? m_deathListeners;

    /// <summary>Called by the robot right after the bar is made under it.</summary>
    public void Init(PlayerRoleNew player)
    {
    }

    public void AddDeathListener(Action listener) => m_deathListeners += listener;

    public void RemoveDeathListener(Action listener) => m_deathListeners -= listener;
}
