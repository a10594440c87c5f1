/*
 * Decides what a robot's contact with an enemy does while the level is not in its playerEnd state.
 * OnPlayerEnter checks the level and Execute picks the outcome: a stomp, a bump that hurts the
 * robot, or a kill by dash. An enemy already marked isDestroyed causes none of them.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The part of an enemy the robot runs into: a bump that slows and hurts it, unless it was a stomp or a dash.</summary>
public class CrashPart_Base : Behaviour, IPlayerTrigger
{
    public const float CrashAnimTimeScale = 0.7f;
    public const float FlashInterval = 0.1f;

    public EnemyNew_Base? enemyNew_Base;
    public float slowDownDuration = 2f;
    public float targetSpeed = 3f;

    protected override void Start() => enemyNew_Base ??= GetInParent<EnemyNew_Base>();

    public virtual GameObject GetOwnerObject() => GameObject;

    public virtual void OnPlayerEnter(PlayerRoleNew player)
    {
        if (player.GetLevelManagerLoadLevel() is { } level && level.m_levelState != LevelState.playerEnd)
        {
            Execute(player);
        }
    }

    public virtual void Execute(PlayerRoleNew player)
    {
        EnemyNew_Base? enemy = enemyNew_Base ??= GetInParent<EnemyNew_Base>();
        if (enemy == null)
        {
            return;
        }
        if (player.canBeAttacked && !enemy.isDestroyed && !Exists(player.m_curShield))
        {
            // Tested before any harm is done, because the contact can come before the robot's own
            // rays notice the landing. When it returns true, OnStomped has already run.
            if (enemy.CheckStomp(player))
            {
                return;
            }
            // Set without calling Die: this contact does not remove the enemy, but later contacts
            // here and EnemyNew_Base.OnStomped ignore it, so it hurts once.
            enemy.isDestroyed = true;
            MgrData data = App.Data;
            LevelObjectContact.ShakeCamera(data.m_shakeDuration_robot, data.m_shakeStrength_robot.X, data.m_shakeVibrato_robot);
            player.SlowDown(targetSpeed, slowDownDuration, CrashAnimTimeScale);
            // With the default 2 s slow-down the robot flashes for 1 s but stays invincible for
            // the full 2 s.
            player.Flash(slowDownDuration * 0.5f, FlashInterval);
            player.StartInvincible(slowDownDuration);
            player.DropCoins();
            player.Hurt(1);
            LevelObjectContact.PlaySound(AudioNames.PlayerBump);
            LevelObjectContact.PlaySound(AudioNames.RandomCrash());
            enemy.BreakCombo();
        }
        else if (player.playerState == PlayerStateNew.Dash && !enemy.isDestroyed)
        {
            enemy.Die();
        }
    }
}
