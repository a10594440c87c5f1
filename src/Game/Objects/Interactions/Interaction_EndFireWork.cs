/*
 * Plays the firework animation and its sound together on the robot's first accepted touch, with
 * m_isFirst as the gate.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>Fireworks over the finish: the robot's first touch sets them off.</summary>
public class Interaction_EndFireWork : Behaviour, IPlayerTrigger
{
    public const string AnimBurst = "idle";

    public SkeletonAnimation? m_skeletonAnim;
    public bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        // False plays the burst once instead of looping. A missing skeleton or animation state
        // skips only the picture; the sound still plays.
        m_skeletonAnim?.AnimationState?.SetAnimation(0, AnimBurst, false);
        LevelObjectContact.PlaySound(AudioNames.Firework);
    }
}
