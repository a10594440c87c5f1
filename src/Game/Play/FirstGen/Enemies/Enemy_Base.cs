using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>
/// The first-generation enemy with hit points: the robot's shot hurts it, a stomp or a crash ends it, and it can throw
/// out objects when it goes. Its collider tagged "Enemy" sits on it or under it; <see cref="beAttackPos"/> is where
/// shots aim. The virtual operations keep the design's slot order.
/// </summary>
public class Enemy_Base : Behaviour, IFixedUpdate, ICollisionListener
{
    public float hp_Max = 1f;
    public float hp_Cur = 1f;
    public SkeletonAnimation? skeleton;
    [NonSerialized] public EnemyVisible? enemyVisible;
    public Transform? beAttackPos;
    public float moveSpeed;
    public int curFloor;
    [NonSerialized] public Action? additiveDestroyAction;
    public bool canDrop;
    public List<GameObject> dropObjs = new();
    public Vector2 addForce_dropObjHorizontal;
    public Vector2 addForce_dropObjVertical;
    [NonSerialized] public bool isDestroyed;
    public EnemyCrash_Base? enemyCrash;

    private bool m_visibleLookedUp;

    /// <summary>The start step: full hit points, and the enemy itself as the aim point when none is set.</summary>
    protected override void Start()
    {
        hp_Cur = hp_Max;
        beAttackPos ??= Transform;
    }

    public virtual void TakeDamage(float damage)
    {
        hp_Cur -= damage;
        if (hp_Cur <= 0f)
        {
            GetEnemyVisible()?.Unregister();
            Die();
        }
    }

    /// <summary>The death, once: the aim point and the body contact go, and the extra destroy work runs.</summary>
    public virtual void Die()
    {
        if (isDestroyed)
        {
            return;
        }
        isDestroyed = true;
        if (beAttackPos != null)
        {
            beAttackPos.GameObject.SetActive(false);
        }
        additiveDestroyAction?.Invoke();
        if (enemyCrash != null)
        {
            enemyCrash.GameObject.SetActive(false);
        }
    }

    public virtual void FixedUpdate()
    {
    }

    public virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    /// <summary>Runs when the robot lands on the enemy, and when the enemy is killed.</summary>
    public virtual void OnDestroyed() => DropObjects();

    /// <summary>Throws out every object of <see cref="dropObjs"/> in order, each with a random push.</summary>
    public virtual void DropObjects()
    {
        if (!canDrop || dropObjs.Count == 0)
        {
            return;
        }
        for (int i = 0; i < dropObjs.Count; i++)
        {
            GameObject drop = dropObjs[i];
            if (drop == null)
            {
                continue;
            }
            drop.Transform.SetParent(null, keepWorld: true);
            drop.SetActive(true);
            drop.Get<Rigidbody2D>()?.AddForce(new Vector2(
                RandomSource.Range(addForce_dropObjHorizontal.X, addForce_dropObjHorizontal.Y),
                RandomSource.Range(addForce_dropObjVertical.X, addForce_dropObjVertical.Y)), ForceMode2D.Impulse);
        }
    }

    /// <summary>The robot ran into the enemy's body contact.</summary>
    public virtual void OnHitPlayer(GameObject? player)
    {
    }

    public EnemyVisible? GetEnemyVisible()
    {
        if (!m_visibleLookedUp)
        {
            m_visibleLookedUp = true;
            enemyVisible ??= GameObject.GetInChildren<EnemyVisible>(includeInactive: true);
        }
        return enemyVisible;
    }

    public void SetEnemyVisible(EnemyVisible? visible)
    {
        enemyVisible = visible;
        m_visibleLookedUp = true;
    }
}
