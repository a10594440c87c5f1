using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// A turret: its barrel follows its target while <see cref="needRotate"/>, and each "launch" of its "launch2" sends a
/// copy of its shot, tracking the target, on a set way, or along the shot's own direction. Broken, it smoulders and
/// shoots no more. It keeps the hit points set on it: it has no start step of the base.
/// </summary>
public class Turret_Base : Enemy_Base, IUpdate
{
    public const string AnimLaunch = "launch2";
    public const string LaunchEvent = "launch";

    public LevelManager_Base? levelManager;
    public bool canAttack;
    public bool needRotate;
    public Transform? attackTarget;
    public Transform? rotateTrans;
    public Transform? paoKouTrans;
    public Vector3 offsetEuler;
    [NonSerialized] public Vector2 _dir;
    public GameObject? bulletPrefab;
    public bool needTrack;
    public bool needFixedDir;
    public Vector3 fixedDir = new(-1f, 0f, 0f);
    public Vector3 rotationEuler;
    public GameObject? brokenFire1;
    public GameObject? brokenFire2;

    /// <summary>The clip heard as a shot leaves.</summary>
    public string launchSound = AudioNames.WaterShotLaunch;

    private AnimationState? m_events;

    protected override void Start()
    {
        levelManager ??= FirstGenContact.FindLevelManager();
        if (skeleton?.AnimationState is { } state)
        {
            m_events = state;
            state.Event += OnAnimationEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (m_events != null)
        {
            m_events.Event -= OnAnimationEvent;
        }
    }

    public virtual void Update() => Aim();

    /// <summary>Turns the barrel toward the target while it has one and may turn.</summary>
    protected void Aim()
    {
        if (!needRotate || attackTarget == null || rotateTrans == null)
        {
            return;
        }
        Vector3 muzzle = (paoKouTrans ?? Transform).Position;
        _dir = new Vector2(attackTarget.Position.X - muzzle.X, attackTarget.Position.Y - muzzle.Y);
        float degrees = MathF.Atan2(_dir.Y, _dir.X) * Mathf.Rad2Deg + offsetEuler.Z;
        rotateTrans.Rotation = Quaternion.CreateFromAxisAngle(rotateTrans.Forward, degrees * Mathf.Deg2Rad);
    }

    /// <summary>Starts a shot: the launch animation, whose "launch" sends it.</summary>
    public virtual void Fire() => skeleton?.AnimationState?.SetAnimation(0, AnimLaunch, false);

    /// <summary>A destroyed turret launches nothing, even from a launch animation it was killed in.</summary>
    public virtual void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (!isDestroyed && e.Name == LaunchEvent)
        {
            LaunchBullet();
        }
    }

    /// <summary>Sends a copy of the shot: after the target, on the set way, or along the shot's own direction.</summary>
    protected void LaunchBullet()
    {
        if (CloneBullet() is not { } shot)
        {
            return;
        }
        if (needTrack)
        {
            shot.attackTarget = attackTarget;
            shot.isTracking = true;
        }
        else if (needFixedDir)
        {
            shot.Transform.Rotation = Rotations.ToQuaternion(rotationEuler);
            shot.moveDir = fixedDir;
        }
        shot.GameObject.SetActive(true);
    }

    public override void Die()
    {
        if (isDestroyed)
        {
            return;
        }
        base.Die();
        attackTarget = null;
        Show(brokenFire1);
        Show(brokenFire2);
        FirstGenContact.PlaySound(AudioNames.TurretBreak);
    }

    /// <summary>A copy of the shot where the template waits, loose in the scene and not yet active.</summary>
    protected Bullet_Enemy? CloneBullet()
    {
        if (bulletPrefab == null)
        {
            return null;
        }
        GameObject copy = Instantiate(bulletPrefab, bulletPrefab.Transform.Parent, keepWorld: true);
        copy.Transform.SetParent(null, keepWorld: true);
        Bullet_Enemy? shot = copy.Get<Bullet_Enemy>();
        if (shot != null && bulletPrefab.Get<Bullet_Enemy>() is { } template)
        {
            // A copy drops the template's listeners: the hit action travels by hand.
            shot.action_hit = template.action_hit;
        }
        FirstGenContact.PlaySound(launchSound);
        return shot;
    }

    private static void Show(GameObject? go)
    {
        if (go != null)
        {
            go.SetActive(true);
        }
    }
}
