using System.Numerics;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Objects;

/// <summary>What the three turret bullets share: they swell to full size in their first second.</summary>
public abstract class TurretBullet : BulletNew_Base
{
    public static readonly Vector3 FullScale = new(3f, 3f, 1f);
    public const float GrowTime = 1f;

    protected override void Start() => Tween.Scale(Transform, FullScale, GrowTime);
}
