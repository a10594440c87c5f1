using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The actors of a snow-field story and the folders its props and marks go in, shared by the builders of its nodes:
/// the scenes' own and the look-at scenes that show some of them.
/// </summary>
internal sealed class SnowFieldSceneCast
{
    public readonly Transform Props;
    public readonly Transform Marks;
    public PlayerModel Child = null!;
    public BossModel Boss = null!;
    public SpiderMechaModel Spider = null!;
    public MechaModel Mecha = null!;

    public SnowFieldSceneCast(Transform props, Transform marks)
    {
        Props = props;
        Marks = marks;
    }

    /// <summary>A node of the chain, off until the manager enables it.</summary>
    public static T Node<T>(Transform nodes, string name) where T : PerformanceNode, new()
    {
        T node = new GameObject(name, nodes).Add<T>();
        node.Enabled = false;
        return node;
    }

    public Transform Mark(string name, float x, float y)
    {
        var go = new GameObject(name, Marks);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Transform;
    }

    /// <summary>A walk or a drive: one waypoint per point, at the mover's own speed.</summary>
    public MoveStructure[] Path(string name, params (float X, float Y)[] points)
    {
        var path = new MoveStructure[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            path[i] = new MoveStructure(Mark(name + i, points[i].X, points[i].Y), 0f, Ease.Linear, null, null);
        }
        return path;
    }

    /// <summary>A jump: the apex and the landing, each with its own duration.</summary>
    public MoveStructure[] Jump(string name, (float X, float Y, float Duration) apex, (float X, float Y, float Duration) landing) => new[]
    {
        new MoveStructure(Mark(name + "Apex", apex.X, apex.Y), apex.Duration, Ease.Linear, null, null),
        new MoveStructure(Mark(name + "Landing", landing.X, landing.Y), landing.Duration, Ease.Linear, null, null),
    };

    /// <summary>One waypoint per point, its mark named after the path; speed routes ignore the durations.</summary>
    public MoveStructure[] Path(string name, params (float X, float Y, float Duration)[] points)
    {
        var path = new MoveStructure[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            path[i] = new MoveStructure(Mark(name + i, points[i].X, points[i].Y), points[i].Duration, Ease.Linear, null, null);
        }
        return path;
    }

    /// <summary>A prop from its template, placed in the props folder.</summary>
    public T Prop<T>(string path, float x, float y, float z = 0f) where T : Component =>
        StoryTemplates.Create(path, new Vector3(x, y, z), Props).Get<T>()!;

    public SkeletonAnimation Pulley(string name, float x, bool active, string animation)
    {
        var go = new GameObject(name, Props);
        go.Transform.Position = new Vector3(x, SnowField7Scene.CableY, 0f);
        SkeletonAnimation skeleton = StoryTemplates.Skeleton(go, SnowField7Rigs.Pulley, animation, loop: true, 12);
        go.SetActive(active);
        return skeleton;
    }

    /// <summary>Where an actor hangs below the pulley's wheel.</summary>
    public Transform Hang(Transform pulley, string name, float depth)
    {
        var go = new GameObject(name, pulley);
        go.Transform.LocalPosition = new Vector3(0f, -depth, 0f);
        return go.Transform;
    }

    public SkeletonAnimation Screen(string name, Vector3 at) => Machine(name, SnowField7Rigs.Screen, at);

    /// <summary>One of the base's machines, resting on its "idle".</summary>
    public SkeletonAnimation Machine(string name, string rig, Vector3 at)
    {
        var go = new GameObject(name, Props);
        go.Transform.Position = at;
        return StoryTemplates.Skeleton(go, rig, SnowField7Rigs.Idle, loop: false, SnowField7Scenery.DecorOrder + 12);
    }

    /// <summary>The node's own electric wave, off until the node sends it; it rolls out towards +x.</summary>
    public GameObject Wave(string name, Vector3 at)
    {
        GameObject wave = StoryTemplates.Create(SnowFieldPropTemplates.ElecWavePath, at, Props);
        wave.Name = name;
        wave.SetActive(false);
        return wave;
    }

    /// <summary>A one-off burst of sparkles of the colour.</summary>
    public GameObject Burst(string name, Vector3 at, Color color, bool playOnAwake)
    {
        var go = new GameObject(name, Props);
        go.Transform.Position = at;
        ParticleSystem burst = go.Add<ParticleSystem>();
        burst.Loop = false;
        burst.PlayOnAwake = playOnAwake;
        burst.Duration = 0.3f;
        burst.EmissionRate = 0f;
        burst.BurstCount = 24;
        burst.SprayAngle = 180f;
        burst.StartLifetime = 0.8f;
        burst.StartSpeed = 3.5f;
        burst.StartSize = 0.25f;
        burst.GravityModifier = 0.3f;
        burst.StartColor = color;
        burst.SortingOrder = 32;
        return go;
    }

    /// <summary>Grey puffs rising for good once shown: what a broken machine gives off.</summary>
    public GameObject Smoke(string name, Vector3 at)
    {
        var go = new GameObject(name, Props);
        go.Transform.Position = at;
        ParticleSystem smoke = go.Add<ParticleSystem>();
        smoke.Loop = true;
        smoke.PlayOnAwake = true;
        smoke.Duration = 1f;
        smoke.EmissionRate = 9f;
        smoke.SprayAngle = 25f;
        smoke.StartLifetime = 1.6f;
        smoke.StartSpeed = 1.4f;
        smoke.StartSize = 0.55f;
        smoke.GravityModifier = -0.05f;
        smoke.StartColor = new Color(0.62f, 0.64f, 0.72f, 0.85f);
        smoke.SortingOrder = 31;
        go.SetActive(false);
        return go;
    }
}
