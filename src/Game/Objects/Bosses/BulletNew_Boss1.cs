using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The boss's aimed and sweeping shot: tweens fly it; on the robot it bursts, and the robot flashes and drops coins.</summary>
public class BulletNew_Boss1 : BulletNew_Base
{
    public const string HitLog = "Hit Player";

    [NonSerialized] public Boss_Base? m_boss;

    public void SetBoss(Boss_Base boss) => m_boss = boss;

    // The template's flight speed is a setting of the scene; each copy flies at it.
    protected override void OnCopied(Component original, CopyMap map)
    {
        base.OnCopied(original, map);
        if (original is BulletNew_Boss1 template)
        {
            moveSpeed = template.moveSpeed;
        }
    }

    protected override void Start()
    {
    }

    public override void Update()
    {
    }

    public override void OnHit()
    {
        if (m_boss != null && m_boss.hp_cur <= 0)
        {
            return;
        }
        base.OnHit();
        App.Log(HitLog);
        BossBullets.ShakeOnBossHit();
        BossBullets.Burst(go_explode, Transform.Parent);
        BossBullets.PunishRobot(targetPlayer);
        App.Audio.PlayMultAudio(AudioNames.RandomCannonHit(), 1f, 1f);
        GameObject.SetActive(false);
        Destroy(GameObject, SpentLifetime);
    }
}
