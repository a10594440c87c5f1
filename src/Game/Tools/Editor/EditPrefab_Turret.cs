using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The turret piece: a layout sets the turret's bullet speed and cooldown and where its start trigger stands.</summary>
public class EditPrefab_Turret : EditPrefab
{
    public TurretNew_Base? _turret;
    public Transform? trans_Board_Trigger;
    public Transform? trans_Trigger;
    public float bulletSpeed;
    public float cd_shoot;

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

    /// <summary>Takes the turret's values, and puts the drag board where the trigger is.</summary>
    public override void InitSelf()
    {
        if (_turret != null)
        {
            bulletSpeed = _turret.bulletSpeed;
            cd_shoot = _turret.cd_shoot;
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
        cd_shoot = (float)record.shootCooldown;
        if (_turret != null)
        {
            _turret.cd_shoot = cd_shoot;
            _turret.bulletSpeed = bulletSpeed;
        }
    }
}
