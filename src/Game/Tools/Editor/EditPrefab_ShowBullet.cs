/*
 * Ties a bullet launcher's trigger position, bullet speed and three bullet flags to the level
 * editor, holding its own copies of the speed and flags beside the launcher's. A layout record is
 * written straight to the launcher and trigger by InitByJson; InitSelf then reads the launcher
 * back into the copies and moves the drag board to the trigger. From there control runs the other
 * way: the setters change copy and launcher together, and Update makes the trigger follow the
 * board until ResetPrefab switches the piece to play.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The piece around a bullet launcher: a layout places its trigger and picks the bullet and its speed.</summary>
public class EditPrefab_ShowBullet : EditPrefab, IUpdate
{
    public Interaction_ShowBullet? m_showBullet;
    public Panel_Information_ShowBullet? m_panelShowBullet;
    public Transform? trans_Board_Trigger;
    public Transform? trans_Trigger;
    public float bulletSpeed;
    public bool m_useBubble;
    public bool m_useElec;
    public bool m_useFrozen;

    protected override Action ClickOnlyHandler => Select;

    public void Select() => m_panelShowBullet = SelectAndShow(m_panelShowBullet);

    /// <summary>
    /// Hides the panel that Select stored; with none stored it does nothing.
    /// </summary>
    public override void CancelSelect() => m_panelShowBullet?.GameObject.SetActive(false);

    // While editing, the trigger stays on the board the designer drags.
    public void Update() => TriggerBoard.Follow(trans_Board_Trigger, trans_Trigger);

    public override void ResetPrefab()
    {
        SwitchPickOff();
        // The board is only an editing aid, so it is hidden for play; disabling the piece then
        // ends the per-frame follow and the trigger stays where it last was.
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
        // The arguments are the reverse of Update's: here the board goes to the trigger. Without
        // this, the next Update would drag the trigger to wherever the board happened to be.
        TriggerBoard.Follow(trans_Trigger, trans_Board_Trigger);
    }

    /// <summary>
    /// Leaves the copies and the board untouched, so InitSelf has to run afterwards, before an
    /// Update, for the recorded trigger position to hold during editing.
    /// </summary>
    public override void InitByJson(Json_EditPrefab record)
    {
        if (trans_Trigger != null)
        {
            // A world position, with depth set to 0 whatever it was before.
            trans_Trigger.Position = new Vector3((float)record.triggerX, (float)record.triggerY, 0f);
        }
        if (m_showBullet != null)
        {
            m_showBullet.m_moveSpeed = (float)record.bulletSpeed;
            m_showBullet.m_isBubble = record.useBubble;
            m_showBullet.m_isElec = record.useElec;
            m_showBullet.m_isFrozen = record.useFrozen;
        }
    }

    /// <summary>
    /// Passes the board as well as the trigger, because a trigger moved alone would be pulled back
    /// by the next Update.
    /// </summary>
    public void SetTriggerX(float x) => TriggerBoard.SetX(trans_Board_Trigger, trans_Trigger, x);

    public void SetTriggerY(float y) => TriggerBoard.SetY(trans_Board_Trigger, trans_Trigger, y);

    /// <summary>
    /// The copy is kept even when no launcher is wired.
    /// </summary>
    public void SetBulletSpeed(float v)
    {
        bulletSpeed = v;
        if (m_showBullet != null)
        {
            m_showBullet.m_moveSpeed = v;
        }
    }

    /// <summary>
    /// Changes this flag only; the other two keep their values, so several can be on at once.
    /// </summary>
    public void SetUseBubble(bool flag)
    {
        m_useBubble = flag;
        if (m_showBullet != null)
        {
            m_showBullet.m_isBubble = flag;
        }
    }

    public void SetUseElectric(bool flag)
    {
        m_useElec = flag;
        if (m_showBullet != null)
        {
            m_showBullet.m_isElec = flag;
        }
    }

    public void SetUseFrozen(bool flag)
    {
        m_useFrozen = flag;
        if (m_showBullet != null)
        {
            m_showBullet.m_isFrozen = flag;
        }
    }
}
