using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>A node of story level 1 that sends an electric wave of its own.</summary>
public interface ISnowField1WaveNode
{
    GameObject? ElecWave { get; }
}

/// <summary>
/// What the nodes of story level 1 share: the child's scan, the wave and the walks, and the scene rules their
/// content checks hold them to.
/// </summary>
public static class SnowField1Story
{
    public const string Open = "open";

    /// <summary>Seconds from a node's last step to its card, when the node continues the chain.</summary>
    public const float CardBeat = 0.5f;

    /// <summary>The interaction pose, then the radar.</summary>
    public static void Scan(PlayerModel? child)
    {
        child?.PlayInteract();
        child?.OpenRadar();
    }

    /// <summary>Shows the wave's object: its emitter starts the first time it is shown.</summary>
    public static void SendWave(GameObject? wave) => wave?.SetActive(true);

    /// <summary>The child walks the path; returns the travel time to its first waypoint, measured now.</summary>
    public static float Walk(PlayerModel? child, MoveStructure[] path, float speed)
    {
        if (child == null)
        {
            return 0f;
        }
        child.WalkPath(path, speed);
        return PerformanceNode.TravelTime(child.Transform, path, speed);
    }

    /// <summary>Sets the animation once on track 0.</summary>
    public static TrackEntry? Once(SkeletonAnimation? skeleton, string animation) =>
        skeleton?.AnimationState?.SetAnimation(0, animation, false);

    private static string Name(PerformanceNode node) => "node '" + node.GameObject.Name + "'";

    /// <summary>The child the node will cache: its own, else the manager's.</summary>
    public static PlayerModel? Child(PerformanceNode node) =>
        node.playerModel ?? Manager(node)?.playerModel;

    public static BaseLevelManager? Manager(PerformanceNode node) =>
        node.levelManager ?? BaseLevelManager.Find();

    public static void Need(PerformanceNode node, string field, object? value, List<string> problems)
    {
        if (value == null || (value is EngineObject o && !EngineObject.Exists(o)))
        {
            problems.Add(Name(node) + " has no " + field);
        }
    }

    /// <summary>A walk needs a first waypoint with a mark: its travel time is measured to it.</summary>
    public static void Walk(PerformanceNode node, string field, MoveStructure[]? path, List<string> problems)
    {
        if (path == null || path.Length == 0 || path[0] == null || path[0].targetTrans == null)
        {
            problems.Add(Name(node) + " has no first waypoint in " + field);
        }
    }

    /// <summary>A jump is an apex and a landing, exactly two waypoints with marks.</summary>
    public static void Jump(PerformanceNode node, string field, MoveStructure[]? jump, List<string> problems)
    {
        if (jump == null || jump.Length != 2 || jump[0]?.targetTrans == null || jump[1]?.targetTrans == null)
        {
            problems.Add(Name(node) + " has " + (jump?.Length ?? 0) + " waypoints in " + field + ", not exactly two");
        }
    }

    /// <summary>
    /// The wave's object is the node's own and inactive at the start: an emitter emits only at its first
    /// activation, so an active one would emit before the wave is sent, and a shared one leaves later waves silent.
    /// </summary>
    public static void Wave(PerformanceNode node, List<string> problems)
    {
        GameObject? wave = (node as ISnowField1WaveNode)?.ElecWave;
        if (wave == null)
        {
            Need(node, "elecWave", null, problems);
            return;
        }
        if (wave.ActiveSelf)
        {
            problems.Add(Name(node) + " has its elecWave '" + wave.Name + "' active at the start");
        }
        foreach (PerformanceNode other in Finder.FindAll<PerformanceNode>(includeInactive: true))
        {
            if (other != node && other is ISnowField1WaveNode o && o.ElecWave == wave)
            {
                problems.Add(Name(node) + " shares its elecWave '" + wave.Name + "' with node '" + other.GameObject.Name + "'");
            }
        }
    }

    /// <summary>The chain runs only while a node enables its tweens, so they start disabled.</summary>
    public static void Chain(PerformanceNode node, SnowFieldNight1Chain? chain, List<string> problems)
    {
        if (chain == null)
        {
            Need(node, "chain", null, problems);
            return;
        }
        foreach (var tween in chain.tweenPositions)
        {
            if (tween != null && tween.Enabled)
            {
                problems.Add(Name(node) + " has a chain whose tween on '" + tween.GameObject.Name + "' is enabled at the start");
            }
        }
    }

    public static void Skeleton(PerformanceNode node, string field, SkeletonAnimation? skeleton, List<string> problems, params string[] animations) =>
        StoryContentChecker.Skeleton(Name(node) + "'s " + field, skeleton, animations, problems);

    public static void Rule(PerformanceNode node, bool holds, string fault, List<string> problems)
    {
        if (!holds)
        {
            problems.Add(Name(node) + " has " + fault);
        }
    }
}
