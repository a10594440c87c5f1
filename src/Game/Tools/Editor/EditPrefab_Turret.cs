using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The turret piece: a layout sets the turret's bullet speed and cooldown and where its start trigger stands.</summary>
public class EditPrefab_Turret : EditPrefab, IUpdate
{
    public Panel_Information_Turret? panel;
    public TurretNew_Base? _turret;
    public Transform? trans_Board_Trigger;
    public Transform? trans_Trigger;
    public float bulletSpeed;
    public float cd_shoot;

    protected override Action ClickOnlyHandler => Select;

    public void Select() => panel = SelectAndShow(panel);

    public override void CancelSelect() => panel?.GameObject.SetActive(false);

    // While editing, the trigger stays on the board the designer drags.
    public void Update() => TriggerBoard.Follow(trans_Board_Trigger, trans_Trigger);

    public override void ResetPrefab()
    {
        SwitchPickOff();
        trans_Board_Trigger?.GameObject.SetActive(false);
        Enabled = false;
    }

    /// <summary>Takes the turret's values, and puts the drag board where the trigger is.</summary>
    public override void InitSelf()
    {
        if (_turret != null)
        {
            bulletSpeed = _turret.bulletSpeed;
            cd_shoot = _turret.cd_shoot;
        }
        TriggerBoard.Follow(trans_Trigger, trans_Board_Trigger);
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        if (trans_Trigger != null)
        {
            trans_Trigger.Position = new Vector3((float)record.triggerX, (float)record.triggerY, 0f);
        }
        if (_turret != null)
        {
            _turret.cd_shoot = (float)record.shootCooldown;
            _turret.bulletSpeed = (float)record.bulletSpeed;
        }
    }

    public void SetTriggerX(float x) => TriggerBoard.SetX(trans_Board_Trigger, trans_Trigger, x);

    public void SetTriggerY(float y) => TriggerBoard.SetY(trans_Board_Trigger, trans_Trigger, y);

    public void SetBulletSpeed(float v)
    {
        bulletSpeed = v;
        if (_turret != null)
        {
            _turret.bulletSpeed = v;
        }
    }

    public void SetShootCooldown(float v)
    {
        cd_shoot = v;
        if (_turret != null)
        {
            _turret.cd_shoot = v;
        }
    }
}
