using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Story;

/// <summary>A portal's trigger that gives one combo point at the robot's first entry.</summary>
public class EncourageSystem_PortalTrigger : Behaviour, ITriggerListener
{
    public bool m_canTrigger = true;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_canTrigger || !other.GameObject.CompareTag("Player"))
        {
            return;
        }
        m_canTrigger = false;
        EncourageSystem.UnderMainCamera(includeInactive: true)?.AddScore(1);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
