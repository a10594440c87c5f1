using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// A turret's shot: it flies straight along <see cref="moveDir"/>, or keeps turning toward its target while
/// <see cref="isTracking"/>, and bursts on the robot. This plain one only bursts; the trap shots hold the robot too.
/// </summary>
public class Bullet_Enemy : Behaviour, IFixedUpdate, ITriggerListener
{
    public const string HitLog = "HIt";
    public const float ExplodeLifetime = 5f;
    public const float SpentLifetime = 3f;

    public Vector3 moveDir = new(-1f, 0f, 0f);
    public float moveSpeed = 5f;
    public GameObject? explodeGo;
    [NonSerialized] public Transform? attackTarget;
    [NonSerialized] public bool isTracking;
    [NonSerialized] public Action? action_hit;
    public bool ifDestroySelf;
    public float duration_DestroySelf = 10f;

    /// <summary>The clip heard when the shot bursts.</summary>
    public string hitSound = AudioNames.WaterShotHit;

    protected override void Start()
    {
        if (ifDestroySelf)
        {
            StartRoutine(SelfDestroyRoutine());
        }
    }

    public virtual void FixedUpdate() => Move();

    public virtual void OnTriggerEnter2D(Collider2D other) => BurstOnRobot(other);

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>
    /// For the trap shots: the robot behind <paramref name="other"/> when it can be hit, which the shot then bursts on
    /// and leaves unhittable; none otherwise, and the shot flies on.
    /// </summary>
    protected PlayerRole? CatchRobot(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other) || FirstGenContact.Robot(other) is not { canBeAttacked: true } role)
        {
            return null;
        }
        BurstOnRobot(other);
        role.canBeAttacked = false;
        return role;
    }

    private void BurstOnRobot(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        Explode();
        App.Log(HitLog);
    }

    public virtual void Move()
    {
        float step = moveSpeed * Time.DeltaTime;
        if (!isTracking)
        {
            Transform.Position += moveDir * step;
            return;
        }
        // A target that is gone leaves the shot flying on the way it faces.
        if (attackTarget != null)
        {
            Vector3 toTarget = attackTarget.Position - Transform.Position;
            toTarget.Z = 0f;
            moveDir = Mathf.Normalize(toTarget);
            if (Log.Enabled)
            {
                App.Log(moveDir);
            }
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Transform.Forward, MathF.Atan2(moveDir.Y, moveDir.X));
        }
        Transform.Position += Transform.Right * step;
    }

    /// <summary>The burst where the shot is; the shot goes out of sight and is removed a little later.</summary>
    public virtual void Explode()
    {
        if (explodeGo != null)
        {
            GameObject bang = Instantiate(explodeGo, explodeGo.Transform.Parent, keepWorld: true);
            bang.Transform.SetParent(null, keepWorld: true);
            bang.SetActive(true);
            Destroy(bang, ExplodeLifetime);
        }
        FirstGenContact.PlaySound(hitSound);
        GameObject.SetActive(false);
        Destroy(GameObject, SpentLifetime);
        action_hit?.Invoke();
    }

    private IEnumerator SelfDestroyRoutine()
    {
        yield return Wait.Seconds(duration_DestroySelf);
        Destroy(GameObject);
    }
}
