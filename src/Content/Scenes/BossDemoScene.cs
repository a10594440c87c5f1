using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "boss_demo": the story's boss in six moods (idle, walking, in doubt, working a lever, running, stuck and facing
/// the other way) and the spider mecha crawling, waving and hanging from its rope, under a camera at the story's
/// usual distance, for looking at them in the window.
/// </summary>
public static class BossDemoScene
{
    public const string Name = "boss_demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryTemplates.LookAtCamera(new Color(0.8f, 0.92f, 1f));

        // The scene's objects wake after the build, so each actor starts in its mood through its first animation.
        string[] top = { BossView.Idle, BossView.Walk, BossView.Doubt, BossView.Interactive };
        for (int i = 0; i < top.Length; i++)
        {
            Boss(new Vector3(-6.3f + i * 4.2f, 0.4f, 0f), top[i]);
        }
        Boss(new Vector3(-7.2f, -4.4f, 0f), BossView.Run);
        Boss(new Vector3(-4.1f, -4.4f, 0f), BossView.Sticky1).bossView!.SetFacing(-1);

        Spider(new Vector3(-0.8f, -4.3f, 0f), SpiderMechaView.Crawl);
        Spider(new Vector3(2.8f, -4.3f, 0f), SpiderMechaView.Interactive);
        // One hangs from its rope, the hook caught up above it.
        SpiderMechaModel hanging = Spider(new Vector3(6.2f, -3.2f, 0f), SpiderMechaView.InAir2);
        HookRope rope = hanging.hookRope!;
        rope.GameObject.SetActive(true);
        rope.Transform.LocalEulerAngles = new Vector3(0f, 0f, 95f);
        rope.rightControl!.LocalPosition = new Vector3(3.6f, 0f, 0f);
    }

    private static BossModel Boss(Vector3 at, string animation)
    {
        BossModel boss = StoryBossTemplate.Create(at);
        Start(boss.bossView!.skeletonAnimation!, animation);
        return boss;
    }

    private static SpiderMechaModel Spider(Vector3 at, string animation)
    {
        SpiderMechaModel spider = StorySpiderMechaTemplate.Create(at);
        Start(spider.spiderView!.skeletonAnimation!, animation);
        return spider;
    }

    private static void Start(SkeletonAnimation skeleton, string animation)
    {
        skeleton.InitialAnimation = animation;
        skeleton.InitialLoop = true;
    }
}
