using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The zone ahead of a walking enemy: the robot's first entry sets the enemy crawling.</summary>
public class EnemyNew_AutoMoveInteractionTrigger : Behaviour, ITriggerListener
{
    [NonSerialized] public bool m_isTriggered;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (m_isTriggered || other.GameObject.Get<PlayerRoleNew>() == null)
        {
            return;
        }
        m_isTriggered = true;
        GetInParent<EnemyNew_AutoMoveLeft>()?.StartMoving();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
