using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>The robot passing it arms its turret, once: the turret then shoots on its own clock.</summary>
public class TurretFixed_AttackTrigger : Behaviour, ITriggerListener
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
            turret.canAttack = true;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
