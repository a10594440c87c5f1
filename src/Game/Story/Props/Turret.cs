using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>
/// The enemy gun turret of story level 7: once it has a target its barrel tracks it every frame, and each "launch"
/// event of its "launch2" animation fires one copy of its bullet at the target.
/// </summary>
public class Turret : Behaviour, IUpdate
{
    public const string Launch2 = "launch2";
    public const string LaunchEvent = "launch";
    public const string BulletActionLog = "bulletAction";
    public const string BulletExplodeActionLog = "bulletExplodeAction";

    public SkeletonAnimation? skeletonAnimation;

    /// <summary>The bullet template, kept inactive; each shot starts where it stands.</summary>
    public GameObject? bullet;

    /// <summary>The point a shot's direction is taken from.</summary>
    public Transform? bulletParent;
    public Transform? attackTarget;
    public Transform? rotateTrans;

    /// <summary>Where the aim of <see cref="AttackTarget"/> is worked out before the barrel takes it.</summary>
    public Transform? rotateExample;

    /// <summary>The muzzle; the per-frame aim is measured from it.</summary>
    public Transform? paoKouTrans;
    public float direction = 1f;
    public Vector3 offsetEuler;

    /// <summary>Runs once at the next "launch", then is cleared.</summary>
    public Action? bulletAction;

    /// <summary>Added to the explode action of every shot fired while it is set.</summary>
    public Action? bulletExplodeAction;

    private AnimationState? m_subscribed;

    protected override void Start()
    {
        m_subscribed = skeletonAnimation?.AnimationState;
        if (m_subscribed != null)
        {
            m_subscribed.Event += OnAnimationEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (m_subscribed != null)
        {
            m_subscribed.Event -= OnAnimationEvent;
        }
    }

    /// <summary>Aims at the target and plays one shot; a given launch action runs at that shot's "launch".</summary>
    public void AttackTarget(Transform target, Action? launchAction)
    {
        if (launchAction != null)
        {
            bulletAction = launchAction;
        }
        attackTarget = target;
        if (rotateExample != null && rotateTrans != null)
        {
            rotateExample.Right = Mathf.Normalize(rotateExample.Position - target.Position) * direction;
            rotateTrans.Rotation = Rotations.ToQuaternion(rotateExample.LocalEulerAngles + offsetEuler);
        }
        skeletonAnimation?.AnimationState?.SetAnimation(0, Launch2, false);
    }

    public void Update()
    {
        if (attackTarget == null || rotateTrans == null || paoKouTrans == null)
        {
            return;
        }
        Vector3 v = attackTarget.Position - paoKouTrans.Position;
        float degrees = MathF.Atan2(v.Y, v.X) * 57.29578f + offsetEuler.Z;
        rotateTrans.Rotation = Quaternion.CreateFromAxisAngle(rotateTrans.Forward, degrees * Mathf.Deg2Rad);
    }

    private void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name != LaunchEvent)
        {
            return;
        }
        if (bulletAction != null)
        {
            bulletAction();
            App.Log(BulletActionLog + Time.TimeSinceStart);
            bulletAction = null;
        }
        if (bullet == null)
        {
            return;
        }
        GameObject copy = Instantiate(bullet, bullet.Transform.Parent, keepWorld: true);
        if (bulletParent != null && attackTarget != null)
        {
            // The shot flies backwards along its right axis, so that axis points away from the target.
            copy.Transform.Right = Mathf.Normalize(bulletParent.Position - attackTarget.Position);
        }
        copy.Transform.SetParent(null, keepWorld: true);
        App.Log(BulletExplodeActionLog + Time.TimeSinceStart);
        Bullet? shot = copy.Get<Bullet>();
        if (bulletExplodeAction != null && shot != null)
        {
            shot.explodeAction += bulletExplodeAction;
        }
        copy.SetActive(true);
    }
}
