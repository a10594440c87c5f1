/*
 * Withdraws the robot's ability to jump on a single contact, then leaves it withdrawn.
 * InterAction_Lift sets canJump again when it releases the robot.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>A no-jump zone before a lift: the jump button goes off until the lift gives it back.</summary>
public class InterAction_StopJump : Behaviour, ITriggerListener
{
    public LevelManager_Base? levelManager;
    public Collider2D? selfCollider;

    protected override void OnEnable() => levelManager ??= FirstGenContact.FindLevelManager();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        FirstGenContact.SwitchOff(selfCollider);
        if (FirstGenContact.JumpButtonOf(levelManager) is { } button)
        {
            button.canJump = false;
        }
        if (FirstGenContact.Robot(other) is { } role)
        {
            // With canJump off, letting go of the button no longer clears a held request, so it is
            // cleared here.
            role.isJump = false;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
