using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>
/// The demo's turret: it watches the robot until the robot has passed its muzzle, and once armed it shoots on its own
/// clock every <see cref="attackCD"/> seconds, with no launch animation.
/// </summary>
public class Turret_Fixed_Demo : Turret_Base
{
    public float attackCD = 2f;
    [NonSerialized] public float attackTimer;

    public override void Update()
    {
        if (needRotate && attackTarget != null && attackTarget.Position.X < (paoKouTrans ?? Transform).Position.X)
        {
            Aim();
        }
        if (isDestroyed || attackTimer > Time.TimeSinceStart)
        {
            return;
        }
        Fire();
        attackTimer = Time.TimeSinceStart + attackCD;
    }

    /// <summary>A shot at once, as a launch would send it, while the turret is armed.</summary>
    public override void Fire()
    {
        if (canAttack)
        {
            LaunchBullet();
        }
    }
}
