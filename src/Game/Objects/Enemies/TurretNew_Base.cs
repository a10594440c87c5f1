using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A turret of the layouts: asleep until its start trigger wakes it, then one shot at once and one every
/// <see cref="cd_shoot"/> seconds while it is on screen or still ahead of the robot.
/// </summary>
public class TurretNew_Base : Behaviour, IUpdate
{
    public const float BulletLifetime = 10f;

    public GameObject? bulletPrefab;
    public Transform? trans_ShootDir;
    public float bulletSpeed = 6f;
    public float cd_shoot = 3f;
    public SpriteRenderer? _sprite;
    [NonSerialized] public bool isFiring;
    [NonSerialized] public float nextFireTime;
    [NonSerialized] public PlayerRoleNew? targetPlayer;
    public SkeletonAnimation? m_skeletonAnim;
    public string m_strShoot = "shoot";
    public string m_strIdle = "idle";

    /// <summary>Whether the idle after a shot loops (the electric turret's does).</summary>
    protected virtual bool LoopIdleAfterShot => false;

    /// <summary>The launch sound of this kind, or none.</summary>
    protected virtual string? LaunchSound => null;

    public virtual void StartFire(PlayerRoleNew player)
    {
        isFiring = true;
        targetPlayer = player;
        nextFireTime = Time.TimeSinceStart + cd_shoot;
        Fire();
    }

    public bool CanFire()
    {
        if (!isFiring)
        {
            return false;
        }
        if (_sprite != null && _sprite.IsVisible)
        {
            return true;
        }
        return targetPlayer != null && Exists(targetPlayer) && Transform.Position.X > targetPlayer.Transform.Position.X;
    }

    public virtual void Update()
    {
        if (targetPlayer == null || !CanFire())
        {
            return;
        }
        if (Time.TimeSinceStart > nextFireTime)
        {
            nextFireTime = Time.TimeSinceStart + cd_shoot;
            Fire();
        }
    }

    /// <summary>One shot: the shoot animation, a copy of the bullet sent along the aim, the launch sound, a 10 s life.</summary>
    public virtual void Fire()
    {
        if (m_skeletonAnim?.AnimationState is { } state)
        {
            state.SetAnimation(0, m_strShoot, false);
            state.AddAnimation(0, m_strIdle, LoopIdleAfterShot);
        }
        if (bulletPrefab == null || trans_ShootDir == null)
        {
            return;
        }
        GameObject clone = Instantiate(bulletPrefab, bulletPrefab.Transform.Parent, keepWorld: true);
        clone.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        clone.Transform.SetParent(null, keepWorld: true);
        System.Numerics.Vector3 right = trans_ShootDir.Right;
        // The bullet art faces backwards: its right axis points against the flight.
        clone.Transform.EulerAngles = new System.Numerics.Vector3(0f, 0f, MathF.Atan2(-right.Y, -right.X) * 180f / MathF.PI);
        BulletNew_Base? bullet = clone.Get<BulletNew_Base>();
        if (bullet != null)
        {
            bullet.moveDir = right;
            bullet.moveSpeed = bulletSpeed;
            bullet.canMove = true;
        }
        clone.SetActive(true);
        if (LaunchSound is { } sound)
        {
            LevelObjectContact.PlaySound(sound);
        }
        bullet?.DestroyAfter(BulletLifetime);
    }
}
