using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>Something the robot's shots can hit: told of the hit first, then asked where the explosion hangs.</summary>
public interface IBulletTarget
{
    void OnBulletHit();

    GameObject GetOwnerObject();
}

/// <summary>A robot's shot, told by its target that it has arrived.</summary>
public interface IPlayerBullet
{
    void OnTargetEnter(IBulletTarget target);
}
