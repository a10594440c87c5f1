using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The zone in front of a turret: the robot's first touch wakes the turret.</summary>
public class Interaction_DetectStartFire : Behaviour, IPlayerTrigger
{
    public TurretNew_Base? turret;
    public Collider2D? selfCollider;
    public bool isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref isFirst))
        {
            return;
        }
        LevelObjectContact.SwitchOff(selfCollider);
        turret?.StartFire(player);
    }
}
