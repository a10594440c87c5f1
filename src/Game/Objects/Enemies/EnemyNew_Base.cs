using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The base of the current enemies (collider on layer and tag "Enemy"): stomped from above, shattered by a shield,
/// broken by a dash, each carrying one combo point that the reward zone or the death gives once.
/// </summary>
public class EnemyNew_Base : Behaviour, ITriggerListener
{
    public const float RemoveDelay = 0.2f;
    public const string ShieldTag = "Shield";

    public bool canDrop;
    public GameObject[] dropObjs = Array.Empty<GameObject>();
    public Vector2 addForce_dropObjHorizontal;
    public Vector2 addForce_dropObjVertical;
    public GameObject? destroyParticle;
    public Vector2 addForce_StepOn;
    [NonSerialized] public bool isDestroyed;
    public BoxCollider2D? m_headCollider;
    public List<GameObject> m_arrayHide = new();
    public List<GameObject> m_arrayShow = new();
    [NonSerialized] public Action? m_actionEncourage;
    public EncourageSystem_Right? m_encourageSystem_Right;
    private bool m_hasDied;

    protected override void Start()
    {
        m_actionEncourage += RewardCombo;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.Transform.Rotation = Quaternion.Identity;
            m_encourageSystem_Right.OnEnter += RewardCombo;
        }
    }

    /// <summary>Called by the robot's stomp rays on the enemy a ray hit from above, and by <see cref="CheckStomp"/>.</summary>
    public virtual void OnStomped(PlayerRoleNew player)
    {
        if (isDestroyed)
        {
            return;
        }
        LevelObjectContact.PlaySound(AudioNames.KillEnemy);
        Die();
        if (player.skeletonAnimation?.AnimationState is { } state)
        {
            state.SetAnimation(0, PlayerRoleNew.AnimJump, false).MixDuration = 0f;
        }
        if (player.selfRigid != null)
        {
            player.selfRigid.Velocity = Vector2.Zero;
            player.selfRigid.AddForce(addForce_StepOn, ForceMode2D.Impulse);
        }
    }

    /// <summary>Starts the removal after <paramref name="seconds"/>: the enemy's object goes.</summary>
    public virtual Routine? DestroyAfter(float seconds) => StartRoutine(RemoveAfter(seconds, GameObject));

    /// <summary>Dies once: the combo point, the drops fanned out, the death effect, and the removal 0.2 s later.</summary>
    public virtual void Die()
    {
        if (m_hasDied)
        {
            return;
        }
        m_hasDied = true;
        isDestroyed = true;
        SettleCombo();
        if (canDrop && dropObjs.Length > 0)
        {
            float h = RandomSource.Range(addForce_dropObjHorizontal.X, addForce_dropObjHorizontal.Y);
            float v = RandomSource.Range(addForce_dropObjVertical.X, addForce_dropObjVertical.Y);
            for (int i = 0; i < dropObjs.Length; i++)
            {
                GameObject drop = dropObjs[i];
                if (!Exists(drop))
                {
                    continue;
                }
                drop.Transform.SetParent(null, keepWorld: true);
                drop.SetActive(true);
                if (drop.Get<Rigidbody2D>() is { } body)
                {
                    body.Velocity = Vector2.Zero;
                    body.AddForce(DropImpulse(h, v, i), ForceMode2D.Impulse);
                }
            }
        }
        if (destroyParticle != null)
        {
            destroyParticle.Transform.SetParent(null, keepWorld: true);
            destroyParticle.SetActive(true);
        }
        DestroyAfter(RemoveDelay);
    }

    /// <summary>The fan of the drops: each one a little further and higher than the one before.</summary>
    public static Vector2 DropImpulse(float h, float v, int i) => new(h + 1.5f * i, v + i);

    /// <summary>
    /// The stomp that the robot's own rays missed in the frame of the contact: a ray that was above the head last
    /// step, is at or below its top now, while the robot's collider touches the head.
    /// </summary>
    public bool CheckStomp(PlayerRoleNew player)
    {
        if (m_headCollider == null || player.m_selfCollider == null)
        {
            return false;
        }
        float top = m_headCollider.Bounds.Max.Y;
        Vector3[] previous = player.m_vec3DetectEnemyRayPreFrame;
        for (int i = 0; i < previous.Length && i < player.trans_detectEnemyRays.Length; i++)
        {
            Transform? ray = player.trans_detectEnemyRays[i];
            if (ray == null)
            {
                continue;
            }
            if (previous[i].Y > top && ray.Position.Y <= top && player.m_selfCollider.IsTouching(m_headCollider))
            {
                OnStomped(player);
                return true;
            }
        }
        return false;
    }

    /// <summary>The robot hurt itself on the enemy: a point still pending is lost and the chain ends.</summary>
    public void BreakCombo()
    {
        EncourageSystem? counter = EncourageSystem.UnderMainCamera(includeInactive: true);
        if (counter == null || m_actionEncourage == null)
        {
            return;
        }
        counter.ResetCombo();
        m_actionEncourage = null;
        ClearZone();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(ShieldTag))
        {
            ShatterByShield();
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>A shield breaks the enemy to pieces: the debris flies off, no drops, and the enemy goes at once.</summary>
    public void ShatterByShield()
    {
        if (isDestroyed)
        {
            return;
        }
        SettleCombo();
        isDestroyed = true;
        LevelObjectContact.PlaySound(AudioNames.KillEnemy);
        Debris.Fling(m_arrayHide, m_arrayShow);
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    /// <summary>Gives the combo point once, whoever comes first: the zone or the death.</summary>
    public void RewardCombo()
    {
        EncourageSystem? counter = EncourageSystem.UnderMainCamera(includeInactive: true);
        if (counter == null)
        {
            return;
        }
        m_actionEncourage -= RewardCombo;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter -= RewardCombo;
        }
        counter.AddScore(1);
    }

    private void SettleCombo()
    {
        Action? pending = m_actionEncourage;
        m_actionEncourage = null;
        pending?.Invoke();
        ClearZone();
    }

    private void ClearZone()
    {
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter = null;
        }
    }

    protected static IEnumerator RemoveAfter(float seconds, GameObject target)
    {
        yield return Wait.Seconds(seconds);
        if (Exists(target))
        {
            target.SetActive(false);
            Destroy(target);
        }
    }
}
