/*
 * Reports the robot's arrival to the level manager once, then ignores further touches. The manager
 * comes from the layout or is looked up on enable; without one the touch is still used up.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The level's finish line: the robot's first touch ends the level.</summary>
public class Interaction_End1 : Behaviour, IPlayerTrigger
{
    public LevelManagerLoadLevel? m_levelManager;
    public Collider2D? selfCollider;
    public bool m_isFirst = true;

    protected override void OnEnable() => m_levelManager ??= Finder.FindFirst<LevelManagerLoadLevel>();

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!m_isFirst)
        {
            return;
        }
        // Cleared before the manager is called, so a contact raised during that call cannot end
        // the level twice.
        m_isFirst = false;
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
        m_levelManager?.OnPlayerReachEnd();
    }
}
