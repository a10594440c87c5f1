using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>An enemy's body contact: the robot running into it is bumped, and the enemy answers.</summary>
public class EnemyCrash_Base : Behaviour, ITriggerListener
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        GameObject robot = other.GameObject;
        if (FirstGenContact.Robot(other) is { } role)
        {
            FirstGenContact.PlaySound(AudioNames.PlayerBump);
            role.OnCrashByEnemy();
        }
        GameObject.GetInParent<Enemy_Base>()?.OnHitPlayer(robot);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
