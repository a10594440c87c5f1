/*
 * Frees a robot held by a spark shot when its shell is tapped. BulletNew_Electric stops the robot
 * and calls Attach, which stores it and takes its jump away; OnEnable binds the tap. OnTap then
 * restores the jump, the run animation and the speed, and adds a spell of invincibility.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The electric shell around a caught robot: one tap switches it off and the robot runs on at once.</summary>
public class Click_Electric : Behaviour
{
    [NonSerialized] public PlayerRoleNew? trappedPlayer;
    public Collider2D? selfCollider;
    [NonSerialized] public bool canTap = true;
    private bool m_bound;

    protected override void OnEnable()
    {
        // Binds once per shell, so switching it off and on again does not register OnTap twice.
        if (!m_bound)
        {
            m_bound = true;
            TrapTools.BindTap(GameObject, OnTap);
        }
    }

    public void Attach(PlayerRoleNew robot)
    {
        trappedPlayer = robot;
        TrapTools.SetCanJump(robot, false);
    }

    public void OnTap()
    {
        if (!canTap)
        {
            return;
        }
        canTap = false;
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
        PlayerRoleNew? robot = trappedPlayer;
        TrapTools.SetCanJump(robot, true);
        if (robot != null && Exists(robot))
        {
            robot.skeletonAnimation?.AnimationState?.SetAnimation(0, robot.m_strRun, true);
            TrapTools.RunAgain(robot);
            // The bullet had set this speed to 0; here the full value returns in one step, without
            // the bubble's 1 s ramp.
            robot.moveVelocity_horizontal = robot.moveVelocity_horizontal_init;
            robot.StartInvincible(TrapTools.ReleaseInvincible);
            robot.Flash(TrapTools.ReleaseInvincible, TrapTools.ReleaseFlashInterval);
        }
        Destroy(GameObject, TrapTools.TrapLifetimeAfterTap);
    }
}
