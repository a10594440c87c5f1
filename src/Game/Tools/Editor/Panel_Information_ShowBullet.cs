using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A bullet launcher's panel: where its trigger stands, the bullet's speed, and which one bullet it launches.</summary>
public class Panel_Information_ShowBullet : Behaviour, IUpdate, IPiecePanel
{
    public EditPrefab_ShowBullet? m_showBullet;
    public InputField? posX;
    public InputField? posY;
    public Label? placeholder_PosX;
    public Label? placeholder_PosY;
    public InputField? bulletSpeed;
    public Label? placeholder_BulletSpeed;
    public Toggle? m_toggleUseBubble;
    public Toggle? m_toggleUseElec;
    public Toggle? m_toggleUseFrozen;

    private ShownNumber m_shownX;
    private ShownNumber m_shownY;
    private ShownNumber m_shownSpeed;

    public void Serve(EditPrefab piece)
    {
        if (piece is EditPrefab_ShowBullet served)
        {
            m_showBullet = served;
        }
    }

    protected override void Start()
    {
        placeholder_PosX = posX?.Placeholder;
        placeholder_PosY = posY?.Placeholder;
        placeholder_BulletSpeed = bulletSpeed?.Placeholder;
        PanelControls.BindNumber(posX, (x, _) => m_showBullet?.SetTriggerX(x));
        PanelControls.BindNumber(posY, (y, _) => m_showBullet?.SetTriggerY(y));
        PanelControls.BindNumber(bulletSpeed, (v, _) => m_showBullet?.SetBulletSpeed(v));
        // One bullet at a time: switching one on switches the other two off; switching the one that is on off
        // lasts only until the next refresh.
        PanelControls.BindToggle(m_toggleUseBubble, on => Choose(on, bubble: true, elec: false, frozen: false));
        PanelControls.BindToggle(m_toggleUseElec, on => Choose(on, bubble: false, elec: true, frozen: false));
        PanelControls.BindToggle(m_toggleUseFrozen, on => Choose(on, bubble: false, elec: false, frozen: true));
    }

    public void Update() => RefreshFields();

    /// <summary>Shows the board's world x and y and the bullet speed, and sets the three toggles from the piece.</summary>
    public void RefreshFields()
    {
        if (m_showBullet == null || !m_showBullet.IsAlive)
        {
            return;
        }
        if (m_showBullet.trans_Board_Trigger is { } board)
        {
            Vector3 at = board.Position;
            m_shownX.Show(placeholder_PosX, at.X);
            m_shownY.Show(placeholder_PosY, at.Y);
        }
        m_shownSpeed.Show(placeholder_BulletSpeed, m_showBullet.bulletSpeed);
        SetToggle(m_toggleUseBubble, m_showBullet.m_useBubble);
        SetToggle(m_toggleUseElec, m_showBullet.m_useElec);
        SetToggle(m_toggleUseFrozen, m_showBullet.m_useFrozen);
    }

    private void Choose(bool on, bool bubble, bool elec, bool frozen)
    {
        if (!on)
        {
            return;
        }
        if (m_showBullet != null)
        {
            m_showBullet.SetUseBubble(bubble);
            m_showBullet.SetUseElectric(elec);
            m_showBullet.SetUseFrozen(frozen);
        }
        SetToggle(m_toggleUseBubble, bubble);
        SetToggle(m_toggleUseElec, elec);
        SetToggle(m_toggleUseFrozen, frozen);
    }

    private static void SetToggle(Toggle? toggle, bool on)
    {
        if (toggle != null)
        {
            toggle.IsOn = on;
        }
    }
}
