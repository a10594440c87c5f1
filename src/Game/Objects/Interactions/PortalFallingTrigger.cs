using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>A pit: the robot falls in, is hurt and comes back through a respawn portal.</summary>
public class PortalFallingTrigger : Behaviour
{
    private Action? m_fallStartListeners;
    private Action? m_portalShownListeners;

    /// <summary>Runs when a pit fall is handled, before the portal shows.</summary>
    public void AddFallStartListener(Action listener) => m_fallStartListeners += listener;

    /// <summary>Runs when the respawn portal shows.</summary>
    public void AddPortalShownListener(Action listener) => m_portalShownListeners += listener;
}
