using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// A small stage for one node of story level 1: the story stage with its board and camera controller, the child
/// (and the mecha or the boss when asked), skeletons of known durations, marks, and a timeline that notes the
/// first moment each watched condition holds, counted from the node's enabling, in frames of 1/64 s.
/// </summary>
public sealed class SnowField1Rig
{
    public const float Frame = 1f / 64f;

    /// <summary>One frame of tolerance per wait, and one for the card's own frame.</summary>
    public static float Tolerance(int waits) => (waits + 1) * Frame + 1e-4f;

    public readonly Host Host;
    public readonly StoryStageParts Stage;
    public readonly PlayerModel Child;
    public readonly MechaModel? Mecha;
    public readonly BossModel? Boss;
    private readonly List<(string Name, Func<bool> Holds)> m_watches = new();
    private readonly Dictionary<string, float> m_seen = new();
    private float m_start;

    public SnowField1Rig(bool mecha = false, bool boss = false)
    {
        Host = MenuTestHost.Boot();
        Stage = StoryStageBuilder.Build<SnowField1LevelManager>(new Color(0.8f, 0.9f, 1f), 9);
        Child = StoryChildTemplate.Create(new Vector3(0f, -3f, 0f));
        Child.jumpDelay = 0.2f;
        Manager.playerModel = Child;
        if (mecha)
        {
            Mecha = StoryMechaTemplate.Create(new Vector3(-6f, -3f, 0f));
            Manager.mechaModel_player = Mecha;
        }
        if (boss)
        {
            Boss = StoryBossTemplate.Create(new Vector3(6f, -3f, 0f));
            Manager.bossModel = Boss;
        }
        Host.Step(Frame);
    }

    public BaseLevelManager Manager => Stage.Manager;

    public static float Now => Time.TimeSinceStart;

    /// <summary>Seconds since the node was enabled.</summary>
    public float Elapsed => Now - m_start;

    /// <summary>The card is up one frame after it was asked for.</summary>
    public bool CardUp => Stage.Board.canTap;

    public static T Node<T>(string name) where T : PerformanceNode, new()
    {
        T node = new GameObject(name).Add<T>();
        node.Enabled = false;
        return node;
    }

    public static Transform Mark(float x, float y, Transform? parent = null)
    {
        var go = new GameObject("mark", parent);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Transform;
    }

    public static MoveStructure[] Path(params (Transform Mark, float Duration)[] points) =>
        points.Select(p => new MoveStructure(p.Mark, p.Duration, Ease.Linear, null, null)).ToArray();

    /// <summary>A skeleton whose animations have the given durations.</summary>
    public static SkeletonAnimation Skeleton(string name, params (string Animation, float Duration)[] animations)
    {
        var data = new SkeletonData(name);
        data.AddBone("root");
        data.AddSlot("body", "root");
        foreach ((string animation, float duration) in animations)
        {
            data.AddAnimation(animation, duration);
        }
        var go = new GameObject(name);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = data;
        skeleton.Initialize();
        return skeleton;
    }

    public static string Current(SkeletonAnimation? skeleton) =>
        skeleton?.AnimationState?.GetCurrent(0)?.AnimationName ?? string.Empty;

    public string ChildBody => Current(Child.playerView!.skeletonAnimation);

    /// <summary>An inactive electric-wave emitter of its own.</summary>
    public static GameObject Wave(string name = "ElecWave")
    {
        GameObject template = Resources.Load<GameObject>(SnowFieldPropTemplates.ElecWavePath)!;
        GameObject wave = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        wave.Name = name;
        wave.SetActive(false);
        return wave;
    }

    public void Watch(string name, Func<bool> holds) => m_watches.Add((name, holds));

    public bool Seen(string name) => m_seen.ContainsKey(name);

    /// <summary>When the watched condition first held, in seconds after the enabling.</summary>
    public float At(string name) =>
        m_seen.TryGetValue(name, out float t) ? t : throw new Xunit.Sdk.XunitException("'" + name + "' never happened; seen: " + string.Join(", ", m_seen.Keys));

    /// <summary>Enables the node and plays the seconds frame by frame, noting the watches.</summary>
    public void Play(PerformanceNode node, float seconds)
    {
        m_start = Now;
        node.Enabled = true;
        Run(seconds);
    }

    public void Run(float seconds)
    {
        float end = Now + seconds;
        while (Now < end - Frame * 0.5f)
        {
            Host.Step(Frame);
            foreach ((string name, Func<bool> holds) in m_watches)
            {
                if (!m_seen.ContainsKey(name) && holds())
                {
                    m_seen[name] = Elapsed;
                }
            }
        }
    }

    public static void Near(float expected, float actual, float tolerance, string what) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, what + ": expected " + expected + ", got " + actual);
}
