using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>A snowball shot: the robot it hits is frozen in an ice block until the child taps it.</summary>
public class BulletNew_Ice : TurretBullet
{
    /// <summary>The ice block's size around the robot; z stays 1 so the block's transform can be inverted.</summary>
    public static readonly Vector3 IceScale = new(5.8f, 5.5f, 1f);

    public GameObject? icePrefab;

    public override void OnHit()
    {
        base.OnHit();
        EncourageSystem.UnderMainCamera(includeInactive: true)?.ResetCombo();
        ShakeOnHit();
        LevelObjectContact.PlaySound(AudioNames.IceShotHit);
        if (targetPlayer == null)
        {
            return;
        }
        targetPlayer.canBeAttacked = false;
        if (icePrefab != null)
        {
            icePrefab.Transform.SetParent(null, keepWorld: true);
            icePrefab.Transform.LocalScale = IceScale;
            icePrefab.Transform.SetParent(targetPlayer.trans_IcePos ?? targetPlayer.Transform, keepWorld: true);
            icePrefab.Transform.LocalPosition = Vector3.Zero;
            icePrefab.SetActive(true);
            icePrefab.Get<Click_Ice>()?.Freeze(targetPlayer);
        }
        Explode();
        Retire();
    }
}
