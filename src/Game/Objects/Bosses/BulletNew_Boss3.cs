/*
 * Plays the spawn's looping fall and crawl animations and handles its hit on the robot.
 * BulletRunable_Boss1 calls PlayFall when it starts and PlayCrawl when it lands.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Objects;

/// <summary>The hit part of the dropping spawn, with the spawn's skeleton: falling, then crawling away.</summary>
public class BulletNew_Boss3 : BulletNew_Base
{
    public const string FallAnimation = "inAir_idle";
    public const string CrawlAnimation = "crawl3";
    public const string HitLog = "Destroy BeAttacked";

    public SkeletonAnimation? skeletonAnimation;

    protected override void Start()
    {
    }

    public void PlayFall() => skeletonAnimation?.AnimationState?.SetAnimation(0, FallAnimation, true);

    public void PlayCrawl()
    {
        TrackEntry? entry = skeletonAnimation?.AnimationState?.SetAnimation(0, CrawlAnimation, true);
        if (entry != null)
        {
            // The crawl loop runs at double speed; without a skeleton or animation state there is
            // no entry to set.
            entry.TimeScale = 2f;
        }
    }

    public override void OnHit()
    {
        // The boss is looked up at the moment of the hit. With none found, or one out of hit
        // points, the method leaves before base.OnHit, so nothing of the hit takes place.
        if (Finder.FindFirst<Boss_Base>() is not { } boss || boss.hp_cur <= 0)
        {
            return;
        }
        base.OnHit();
        BossBullets.ShakeOnBossHit();
        BossBullets.Burst(go_explode, targetPlayer?.Transform);
        App.Log(HitLog);
        BossBullets.PunishRobot(targetPlayer);
        BossBullets.RetireCarrier(GameObject);
    }
}
