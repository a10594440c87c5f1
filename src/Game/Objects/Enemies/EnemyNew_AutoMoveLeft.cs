using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Objects;

/// <summary>
/// An enemy that waits where it stands until the robot comes near, then crawls left and is gone 10 s later. Inside a
/// level-editor piece it takes the piece with it.
/// </summary>
public class EnemyNew_AutoMoveLeft : EnemyNew_Base, IFixedUpdate
{
    public const string AnimCrawl = "crawl2";
    public const float WalkLifetime = 10f;

    [NonSerialized] public Rigidbody2D? selfRigid;
    public float moveSpeedX;
    public float animScale = 1f;
    public Vector2 moveDir = new(-1f, 0f);
    public SkeletonAnimation? skeleton;
    public List<Collider2D> colliders = new();
    [NonSerialized] public EnemyVisibleNew? m_visible;
    [NonSerialized] public bool m_isMoving;
    [NonSerialized] public bool m_isStarted;

    protected override void Awake()
    {
        selfRigid = Get<Rigidbody2D>();
        m_visible = GetInChildren<EnemyVisibleNew>(includeInactive: true);
    }

    public override void OnStomped(PlayerRoleNew player)
    {
        if (!isDestroyed)
        {
            moveSpeedX = 0f;
            if (selfRigid != null)
            {
                selfRigid.Velocity = new Vector2(0f, selfRigid.Velocity.Y);
            }
        }
        base.OnStomped(player);
    }

    /// <summary>Starts the walk, once: a dynamic body, the crawl, the body colliders on, and the removal in 10 s.</summary>
    public void StartMoving()
    {
        if (m_isStarted)
        {
            return;
        }
        m_isStarted = true;
        m_isMoving = true;
        if (selfRigid != null)
        {
            selfRigid.BodyType = RigidbodyType2D.Dynamic;
        }
        if (skeleton?.AnimationState is { } state)
        {
            state.SetAnimation(0, AnimCrawl, true).TimeScale = animScale;
        }
        if (Get<Collider2D>() is { } own)
        {
            own.Enabled = false;
        }
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] != null)
            {
                colliders[i].Enabled = true;
            }
        }
        DestroyAfter(WalkLifetime);
    }

    public void FixedUpdate()
    {
        if (!m_isMoving || isDestroyed || selfRigid == null)
        {
            return;
        }
        selfRigid.Velocity = new Vector2(moveDir.X * moveSpeedX, selfRigid.Velocity.Y);
    }

    /// <summary>The removal takes the level-editor piece around the enemy, when there is one.</summary>
    public override Routine? DestroyAfter(float seconds)
    {
        Transform? parent = Transform.Parent;
        GameObject target = parent != null && parent.GameObject.Get<EditPrefab_MoveLeftRobot>() != null ? parent.GameObject : GameObject;
        return StartRoutine(RemoveAfter(seconds, target));
    }
}
