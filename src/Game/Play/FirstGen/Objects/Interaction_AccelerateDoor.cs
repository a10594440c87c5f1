/*
 * Hands the robot a timed speed boost on one contact, after ending the routines and tweens it was
 * running.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A speed door: the robot shoots through it fast, shielded, for a while.</summary>
public class Interaction_AccelerateDoor : Behaviour, ITriggerListener
{
    public float moveSpeed = 15f;
    public float duration = 2f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        // Comes before the robot lookup, so a player collider without a PlayerRole also uses up
        // the door.
        FirstGenContact.SwitchOff(GameObject.Get<BoxCollider2D>());
        if (FirstGenContact.Robot(other) is not { } role)
        {
            return;
        }
        // Old routines and tweens end before the boost begins; stopped afterwards, they could take
        // the boost's own with them.
        role.StopRoutines(true, true, true, true);
        role.KillTweens(true, true, true);
        role.EnterAccelerateDoor(moveSpeed, duration);
        FirstGenContact.PlaySound(AudioNames.SpeedUpItem);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
