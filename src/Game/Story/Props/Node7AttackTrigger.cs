using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Story;

/// <summary>
/// A one-shot zone: when the mecha drives in, the turret fires two shots 3.5 s apart. The first makes the child
/// flinch; the second catches the mecha in a bubble, brakes it and makes the child brake too.
/// </summary>
public class Node7AttackTrigger : Behaviour, ITriggerListener
{
    public const float ShotInterval = 3.5f;

    public SnowField7LevelManager? levelManager;
    public Turret? turret;
    public bool isFirst = true;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFirst || !other.GameObject.CompareTag(Bullet.PlayerMechaTag))
        {
            return;
        }
        isFirst = false;
        if (turret != null)
        {
            turret.attackTarget = levelManager?.mechaModel_player?.Transform;
        }
        StartRoutine(AttackRoutine());
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    private IEnumerator AttackRoutine()
    {
        yield return Wait.Frame;
        Transform? mecha = levelManager?.mechaModel_player?.Transform;
        if (turret == null || mecha == null)
        {
            yield break;
        }
        turret.bulletExplodeAction = OnFirstShotHit;
        turret.AttackTarget(mecha, null);
        yield return Wait.Seconds(ShotInterval);
        turret.AttackTarget(mecha, ArmSecondShot);
    }

    private void OnFirstShotHit() => levelManager?.playerModel?.playerView?.PlayHit();

    /// <summary>Runs at the second "launch", before the shot is copied, so the copy carries the special event.</summary>
    private void ArmSecondShot()
    {
        if (turret == null)
        {
            return;
        }
        Bullet? template = turret.bullet?.Get<Bullet>();
        if (template != null)
        {
            template.triggerSpecialEvent = true;
        }
        turret.bulletExplodeAction = OnSecondShotHit;
        if (levelManager?.mechaModel_player is { } mecha)
        {
            mecha.specialEvent = OnMechaSpecialHit;
        }
    }

    private void OnMechaSpecialHit()
    {
        MechaModel? mecha = levelManager?.mechaModel_player;
        mecha?.ShowBubble();
        mecha?.Brake();
    }

    private void OnSecondShotHit() => levelManager?.playerModel?.playerView?.PlayBrake();
}
