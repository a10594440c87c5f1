using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The piece around a bullet launcher: a layout places its trigger and picks the bullet and its speed.</summary>
public class EditPrefab_ShowBullet : EditPrefab
{
    public Interaction_ShowBullet? m_showBullet;
    public Transform? trans_Board_Trigger;
    public Transform? trans_Trigger;
    public float bulletSpeed;
    public bool m_useBubble;
    public bool m_useElec;
    public bool m_useFrozen;

    protected override void Start()
    {
    }

    public override void ResetPrefab()
    {
        if (GameObject.Get<Collider2D>() is { } own)
        {
            own.Enabled = false;
        }
        trans_Board_Trigger?.GameObject.SetActive(false);
        Enabled = false;
    }

    /// <summary>Takes the launcher's values, and puts the drag board where the trigger is.</summary>
    public override void InitSelf()
    {
        if (m_showBullet != null)
        {
            bulletSpeed = m_showBullet.m_moveSpeed;
            m_useBubble = m_showBullet.m_isBubble;
            m_useElec = m_showBullet.m_isElec;
            m_useFrozen = m_showBullet.m_isFrozen;
        }
        if (trans_Board_Trigger != null && trans_Trigger != null)
        {
            trans_Board_Trigger.Position = trans_Trigger.Position;
        }
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        base.InitByJson(record);
        if (trans_Trigger != null)
        {
            trans_Trigger.Position = new Vector3((float)record.triggerX, (float)record.triggerY, 0f);
        }
        bulletSpeed = (float)record.bulletSpeed;
        m_useBubble = record.useBubble;
        m_useElec = record.useElec;
        m_useFrozen = record.useFrozen;
        if (m_showBullet != null)
        {
            m_showBullet.m_moveSpeed = bulletSpeed;
            m_showBullet.m_isBubble = m_useBubble;
            m_showBullet.m_isElec = m_useElec;
            m_showBullet.m_isFrozen = m_useFrozen;
        }
    }
}
