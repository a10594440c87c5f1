using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// A crawling enemy: it crawls along the ground at <see cref="Enemy_Base.moveSpeed"/> (nought until its wake-up trigger
/// sets it), facing its way. Killed or stomped it bursts into a puff and is gone; a dashing robot crashing into it
/// does the same, any other crash only stops it.
/// </summary>
public class Enemy_Move_Demo : Enemy_Base
{
    public const string AnimCrawl = "crawl2";
    public const string DestroyParticleName = "DestroyParticle";
    public const float RemoveDelay = 0.2f;

    [NonSerialized] public EnemyMoveState enemyState = EnemyMoveState.EnemyState_Move;
    public Rigidbody2D? selfRigid;
    public Vector2 moveDir = new(-1f, 0f);
    public float moveAnimTimeScale = 1f;
    [NonSerialized] public Vector3 skeletonScale = Vector3.One;

    protected override void Start()
    {
        base.Start();
        if (skeleton?.AnimationState?.SetAnimation(0, AnimCrawl, true) is { } crawl)
        {
            crawl.TimeScale = moveAnimTimeScale;
        }
        if (skeleton != null)
        {
            skeletonScale = skeleton.Transform.LocalScale;
        }
        selfRigid = GameObject.Get<Rigidbody2D>();
    }

    public override void FixedUpdate()
    {
        if (enemyState != EnemyMoveState.EnemyState_Move || isDestroyed)
        {
            return;
        }
        if (moveDir.X * skeletonScale.X < 0f)
        {
            skeletonScale.X = -skeletonScale.X;
            if (skeleton != null)
            {
                skeleton.Transform.LocalScale = skeletonScale;
            }
        }
        if (selfRigid != null)
        {
            selfRigid.Velocity = new Vector2(moveSpeed * moveDir.X, selfRigid.Velocity.Y);
        }
    }

    public override void Die()
    {
        if (isDestroyed)
        {
            return;
        }
        base.Die();
        GameObject.Layer = Layers.NameToLayer(LevelNames.DestroyedLayer);
        OnDestroyed();
    }

    /// <summary>Throws its objects, stops for good, and, with its puff, bursts and is removed a moment later.</summary>
    public override void OnDestroyed()
    {
        DropObjects();
        if (selfRigid != null)
        {
            selfRigid.Simulated = false;
        }
        isDestroyed = true;
        if (Transform.FindChild(DestroyParticleName) is not { } puff)
        {
            return;
        }
        puff.SetParent(null, keepWorld: true);
        puff.GameObject.SetActive(true);
        FirstGenContact.PlaySound(AudioNames.KillEnemy);
        StartRoutine(DestroyRoutine());
    }

    private IEnumerator DestroyRoutine()
    {
        yield return Wait.Seconds(RemoveDelay);
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    /// <summary>A dashing robot ends it; any other robot only stops it, and it throws its objects.</summary>
    public override void OnHitPlayer(GameObject? player)
    {
        if (player == null)
        {
            return;
        }
        if (player.Get<PlayerRole>()?.playerState == PlayerState.Dash)
        {
            OnDestroyed();
            return;
        }
        if (selfRigid != null)
        {
            selfRigid.Simulated = false;
        }
        DropObjects();
    }
}
