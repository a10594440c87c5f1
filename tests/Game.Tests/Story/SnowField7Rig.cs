using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// A small stage for the nodes of story level 7: the chain rig's camera, controller, manager and board, with the
/// real child, boss, spider mecha and mecha; the node under test is made disabled and played by <see cref="Play"/>.
/// </summary>
internal sealed class SnowField7Rig
{
    public const float Frame = StoryChainRig.Frame;

    public readonly StoryChainRig Chain = new();
    public readonly PlayerModel Child;
    public readonly BossModel Boss;
    public readonly SpiderMechaModel Spider;
    public readonly MechaModel Mecha;
    private float m_start;

    public SnowField7Rig()
    {
        Chain.MakeManager(nodes: 0);
        Chain.MakeBoard(stations: 6, cardAt: new Vector3(0f, 0f, 0f));
        Child = StoryChildTemplate.Create(new Vector3(-4f, -2f, 0f));
        Boss = StoryBossTemplate.Create(new Vector3(6f, -2f, 0f));
        Spider = StorySpiderMechaTemplate.Create(new Vector3(-6f, -2f, 0f));
        Mecha = StoryMechaTemplate.Create(new Vector3(2f, -2f, 0f));
        Chain.Manager.playerModel = Child;
        Chain.Manager.bossModel = Boss;
        Chain.Manager.spiderMechaModel = Spider;
        Chain.Manager.mechaModel_player = Mecha;
        Chain.Step();
    }

    public bool CardShown => Chain.Board.answerCard!.ActiveSelf;

    public T Node<T>(string name) where T : PerformanceNode, new()
    {
        T node = new GameObject(name).Add<T>();
        node.Enabled = false;
        return node;
    }

    /// <summary>Enables the node and steps its first frame; times then count from that frame.</summary>
    public void Play(PerformanceNode node)
    {
        node.Enabled = true;
        m_start = Time.TimeSinceStart;
        Chain.Step();
    }

    public float Since => Time.TimeSinceStart - m_start;

    /// <summary>Steps until that much time has passed since the node started (no step when it already has).</summary>
    public void At(float seconds)
    {
        while (Since < seconds - 1e-5f)
        {
            Chain.Step();
        }
    }

    /// <summary>A frame either side of the moment: the check fails before it and holds after it.</summary>
    public void Around(float seconds, Func<bool> happened, string what)
    {
        At(seconds - Frame * 1.5f);
        Assert.False(happened(), what + " before " + seconds + " s");
        At(seconds + Frame * 1.5f);
        Assert.True(happened(), what + " by " + seconds + " s");
    }

    /// <summary>
    /// As <see cref="Around"/>, allowing that many frames after the moment for the waits and tweens that lead to it;
    /// returns the time it came.
    /// </summary>
    public float Within(float seconds, Func<bool> happened, string what, int frames)
    {
        At(seconds - Frame * 1.5f);
        Assert.False(happened(), what + " before " + seconds + " s");
        while (!happened() && Since < seconds + 1f)
        {
            Chain.Step();
        }
        Assert.True(Since <= seconds + Frame * (frames + 0.5f), what + " by " + seconds + " s, not at " + Since);
        return Since;
    }

    public static Transform Mark(string name, float x, float y, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Transform;
    }

    public static MoveStructure[] Path(params (float X, float Y, float Duration)[] points)
    {
        var path = new MoveStructure[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            path[i] = new MoveStructure(Mark("wp" + i, points[i].X, points[i].Y), points[i].Duration, Ease.Linear, null, null);
        }
        return path;
    }

    /// <summary>A skeleton whose animations last the given seconds.</summary>
    public static SkeletonAnimation Skeleton(string name, params (string Animation, float Duration)[] animations)
    {
        var rig = new Rig(name, defaultMix: 0f).Bone("root");
        foreach ((string animation, float duration) in animations)
        {
            rig.Animation(animation, duration);
        }
        var go = new GameObject(name);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = rig.Build();
        skeleton.Initialize();
        return skeleton;
    }

    public static string Track0(SkeletonAnimation skeleton) => StoryStage.Track0(skeleton.AnimationState!);
}
