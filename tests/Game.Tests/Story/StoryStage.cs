using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// A story stage for the actors: the real content, a camera at the story's distance, a seeded random source,
/// and frames of exactly 1/64 s, so every time the tests name falls on a frame.
/// </summary>
internal sealed class StoryStage
{
    public const float Frame = 1f / 64f;

    public StoryStage(int seed = 7)
    {
        Host = new Host(new HostOptions { Seed = seed });
        GameContent.RegisterAll();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.Add<Camera>();
    }

    public Host Host { get; }

    /// <summary>Seconds of scaled game time since the host was made.</summary>
    public static float Now => Time.TimeSinceStart;

    public PlayerModel Child(Vector3 at = default)
    {
        PlayerModel child = StoryChildTemplate.Create(at);
        Host.Step(Frame);
        return child;
    }

    public MechaModel Mecha(Vector3 at = default)
    {
        MechaModel mecha = StoryMechaTemplate.Create(at);
        Host.Step(Frame);
        return mecha;
    }

    public BossModel Boss(Vector3 at = default)
    {
        BossModel boss = StoryBossTemplate.Create(at);
        Host.Step(Frame);
        return boss;
    }

    public SpiderMechaModel Spider(Vector3 at = default)
    {
        SpiderMechaModel spider = StorySpiderMechaTemplate.Create(at);
        Host.Step(Frame);
        return spider;
    }

    /// <summary>Track 0 as it stands: each entry's name, with "*" for a loop.</summary>
    public static string Track0(AnimationState body)
    {
        var names = new List<string>();
        for (TrackEntry? e = body.GetCurrent(0); e != null; e = e.Next)
        {
            names.Add(e.AnimationName + (e.Loop ? "*" : string.Empty));
        }
        return string.Join(" ", names);
    }

    /// <summary>A plain actor with nothing but a transform, for the motion alone.</summary>
    public BaseModel Actor(Vector3 at = default)
    {
        var go = new GameObject("actor");
        go.Transform.Position = at;
        return go.Add<BaseModel>();
    }

    public static Transform Mark(float x, float y, float z = 0f)
    {
        var go = new GameObject("mark");
        go.Transform.Position = new Vector3(x, y, z);
        return go.Transform;
    }

    public static MoveStructure Waypoint(Transform mark, float duration = 0f, Ease ease = Ease.Linear, Action? start = null, Action? end = null) =>
        new(mark, duration, ease, start, end);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "Expected " + expected + ", got " + actual);

    /// <summary>Steps whole frames until that much time has passed since now.</summary>
    public void Wait(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }
}
