using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A flying shot: it moves along <see cref="moveDir"/> while <see cref="canMove"/>, hits an attackable, unshielded
/// robot once (hurt by 1), and is removed 10 s after its launch if it never hits.
/// </summary>
public class BulletNew_Base : Behaviour, IPlayerTrigger, IUpdate
{
    public const float SpentLifetime = 3f;

    [NonSerialized] public bool canMove;
    public GameObject? go_explode;
    [NonSerialized] public Vector3 moveDir;
    [NonSerialized] public float moveSpeed;
    public Collider2D? selfCollider;
    [NonSerialized] public bool hasHit;
    [NonSerialized] public PlayerRoleNew? targetPlayer;

    public virtual GameObject GetOwnerObject() => GameObject;

    public virtual void OnPlayerEnter(PlayerRoleNew player)
    {
        targetPlayer = player;
        if (player.GetLevelManagerLoadLevel() is not { } level || level.m_levelState == LevelState.playerEnd || hasHit)
        {
            return;
        }
        if (player.canBeAttacked && !Exists(player.m_curShield))
        {
            OnHit();
            player.Hurt(1);
        }
    }

    public virtual void Update() => Move();

    public virtual void Move()
    {
        if (canMove && !hasHit)
        {
            Transform.Position += moveDir * moveSpeed * Time.DeltaTime;
        }
    }

    public bool IsFlying() => canMove && !hasHit;

    public virtual void OnHit()
    {
        hasHit = true;
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
        canMove = false;
    }

    public virtual Routine DestroyAfter(float seconds) => StartRoutine(DestroyAfterRoutine(seconds));

    private IEnumerator DestroyAfterRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!hasHit)
        {
            Destroy(GameObject);
        }
    }

    /// <summary>The shake of a turret bullet's hit.</summary>
    protected static void ShakeOnHit()
    {
        MgrData data = App.Data;
        LevelObjectContact.ShakeCamera(data.m_shakeDuration_turretBullet, data.m_shakeStrength_turretBullet.X, data.m_shakeVibrato_turretBullet);
    }

    /// <summary>The bang left where the bullet hit, turned to face back, gone 3 s later.</summary>
    protected void Explode()
    {
        if (go_explode == null)
        {
            return;
        }
        go_explode.Transform.SetParent(null, keepWorld: true);
        go_explode.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        go_explode.SetActive(true);
        Destroy(go_explode, SpentLifetime);
    }

    /// <summary>The spent bullet goes out of sight and is removed 3 s later.</summary>
    protected void Retire()
    {
        GameObject.SetActive(false);
        Destroy(GameObject, SpentLifetime);
    }
}
