using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The robot's shot at the boss: the robot flies <see cref="moveTrans"/> through the boss's hit point; on its first
/// target it stops hitting and explodes there.
/// </summary>
public class BulletNew_Player_Base : Behaviour, IPlayerBullet
{
    public const float SpentLifetime = 3f;

    /// <summary>Flight speed in units per second.</summary>
    public float moveSpeed = 10f;

    /// <summary>The moving part of the shot.</summary>
    public Transform? moveTrans;

    [NonSerialized] public bool m_canHit = true;
    public Collider2D? selfCollider;
    public GameObject? go_Explode;

    public virtual void OnTargetEnter(IBulletTarget target)
    {
        if (!m_canHit)
        {
            return;
        }
        m_canHit = false;
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
        Execute(target);
    }

    public virtual void Execute(IBulletTarget target)
    {
        if (go_Explode != null)
        {
            go_Explode.Transform.SetParent(target.GetOwnerObject().Transform, keepWorld: true);
            go_Explode.SetActive(true);
            Destroy(go_Explode, SpentLifetime);
        }
        if (moveTrans != null)
        {
            moveTrans.GameObject.SetActive(false);
            Destroy(moveTrans.GameObject, SpentLifetime);
        }
    }
}
