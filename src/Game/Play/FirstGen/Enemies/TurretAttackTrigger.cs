using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>The robot passing it gives its turret the robot as the target and lets the turret fire, once.</summary>
public class TurretAttackTrigger : Behaviour, ITriggerListener
{
    public Turret_Base? turret;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        GameObject.SetActive(false);
        if (turret != null)
        {
            turret.attackTarget = other.Transform;
            turret.Fire();
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
