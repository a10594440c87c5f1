using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// A turret whose barrel stops where it is as it fires: each shot flies straight out of the barrel, against the way
/// <see cref="shootDirTrans"/> points.
/// </summary>
public class TurretRotate : Turret_Base
{
    public Transform? shootDirTrans;

    public override void Fire()
    {
        base.Fire();
        needRotate = false;
    }

    public override void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (isDestroyed || e.Name != LaunchEvent || CloneBullet() is not { } shot)
        {
            return;
        }
        if (shootDirTrans != null)
        {
            shot.Transform.Right = shootDirTrans.Right;
            App.Log(shootDirTrans.Right);
            App.Log(-shootDirTrans.Right);
            shot.moveDir = -shootDirTrans.Right;
        }
        shot.GameObject.SetActive(true);
    }
}
