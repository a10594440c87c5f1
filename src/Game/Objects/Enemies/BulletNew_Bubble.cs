using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>A bubble shot: the robot it hits floats away in a bubble until the child taps it.</summary>
public class BulletNew_Bubble : TurretBullet
{
    public GameObject? bubblePrefab;

    public override void OnHit()
    {
        base.OnHit();
        // Without a combo counter only the reset has nothing to act on: the robot is still caught.
        EncourageSystem.UnderMainCamera(includeInactive: true)?.ResetCombo();
        ShakeOnHit();
        LevelObjectContact.PlaySound(AudioNames.WaterShotHit);
        if (targetPlayer == null)
        {
            return;
        }
        targetPlayer.canBeAttacked = false;
        if (bubblePrefab != null)
        {
            bubblePrefab.Transform.SetParent(targetPlayer.trans_BubblePos ?? targetPlayer.Transform, keepWorld: true);
            bubblePrefab.Transform.LocalPosition = Vector3.Zero;
            bubblePrefab.SetActive(true);
            bubblePrefab.Get<BubbleNew>()?.Trap(targetPlayer);
        }
        Explode();
        Retire();
    }
}
