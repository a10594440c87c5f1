using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Objects;

/// <summary>The hit part of a spawn that crashes into the robot; its carrier moves it.</summary>
public class BulletNew_Boss2 : BulletNew_Base
{
    public const string CrashSound = "act_player_zhuang";

    protected override void Start()
    {
    }

    public override void Move()
    {
    }

    public override void OnHit()
    {
        base.OnHit();
        BossBullets.ShakeOnBossHit();
        BossBullets.Burst(go_explode, targetPlayer?.Transform);
        BossBullets.PunishRobot(targetPlayer);
        App.Audio.PlayMultAudio(CrashSound, 1f, 1f);
        App.Audio.PlayMultAudio(AudioNames.RandomCrash(), 1f, 1f);
        BossBullets.RetireCarrier(GameObject);
    }
}
