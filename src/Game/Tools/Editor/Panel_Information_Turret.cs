/*
 * Shows and edits one turret by polling it. Start binds the four fields to the turret's setters,
 * and Update then reads the turret and its trigger board each frame, so the labels also follow
 * changes made outside the panel. The edit callbacks write no label themselves.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A turret's panel: where its start trigger stands, its bullets' speed and the time between its shots.</summary>
public class Panel_Information_Turret : Behaviour, IUpdate, IPiecePanel
{
    public EditPrefab_Turret? turret;
    public InputField? posX;
    public InputField? posY;
    public Label? placeholder_PosX;
    public Label? placeholder_PosY;
    public InputField? bulletSpeed;
    public InputField? bulletCd;
    public Label? placeholder_BulletSpeed;
    public Label? placeholder_BulletCd;

    /// <summary>
    /// One per label, since each remembers the last number written to it. ShownNumber is a mutable
    /// struct: made readonly, these fields would be copied on each call and forget what they
    /// showed.
    /// </summary>
    private ShownNumber m_shownX;
    private ShownNumber m_shownY;
    private ShownNumber m_shownSpeed;
    private ShownNumber m_shownCd;

    public void Serve(EditPrefab piece)
    {
        if (piece is EditPrefab_Turret served)
        {
            turret = served;
        }
    }

    protected override void Start()
    {
        placeholder_PosX = posX?.Placeholder;
        placeholder_PosY = posY?.Placeholder;
        placeholder_BulletSpeed = bulletSpeed?.Placeholder;
        placeholder_BulletCd = bulletCd?.Placeholder;
        // The callbacks read the turret field when an edit arrives, so Serve can switch pieces
        // without binding again; with no turret an edit does nothing.
        PanelControls.BindNumber(posX, (x, _) => turret?.SetTriggerX(x));
        PanelControls.BindNumber(posY, (y, _) => turret?.SetTriggerY(y));
        PanelControls.BindNumber(bulletSpeed, (v, _) => turret?.SetBulletSpeed(v));
        PanelControls.BindNumber(bulletCd, (v, _) => turret?.SetShootCooldown(v));
    }

    public void Update() => RefreshFields();

    /// <summary>Shows the board's world x and y and the piece's bullet speed and cooldown.</summary>
    public void RefreshFields()
    {
        if (turret == null || !turret.IsAlive)
        {
            return;
        }
        // Without a board only the position labels are skipped; speed and cooldown below still
        // refresh.
        if (turret.trans_Board_Trigger is { } board)
        {
            Vector3 at = board.Position;
            m_shownX.Show(placeholder_PosX, at.X);
            m_shownY.Show(placeholder_PosY, at.Y);
        }
        m_shownSpeed.Show(placeholder_BulletSpeed, turret.bulletSpeed);
        m_shownCd.Show(placeholder_BulletCd, turret.cd_shoot);
    }
}
