using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A zone that launches one bullet placed in the layout when the robot first touches it.</summary>
public class Interaction_ShowBullet : Behaviour, IPlayerTrigger
{
    public bool m_isFirst = true;
    public Collider2D? m_selfCollider;
    public bool m_isBubble;
    public bool m_isElec;
    public bool m_isFrozen;
    public GameObject? m_bubbleBullet;
    public GameObject? m_elecBullet;
    public GameObject? m_frozenBullet;
    public float m_moveSpeed = 6f;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.SwitchOff(m_selfCollider);
        GameObject? chosen = m_isBubble ? m_bubbleBullet : m_isElec ? m_elecBullet : m_isFrozen ? m_frozenBullet : null;
        BulletNew_Base? bullet = chosen?.Get<BulletNew_Base>();
        if (bullet == null)
        {
            return;
        }
        bullet.moveSpeed = m_moveSpeed;
        bullet.moveDir = LaunchDirection(Transform.Right);
        bullet.GameObject.SetActive(true);
        bullet.canMove = true;
    }

    /// <summary>The trigger's right axis mirrored in x: a trigger that stands unturned sends its bullet left, at the robot.</summary>
    public static Vector3 LaunchDirection(Vector3 right) => Vector3.Normalize(new Vector3(-right.X, right.Y, right.Z));
}
