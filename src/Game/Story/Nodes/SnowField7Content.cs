using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>What the nodes of story level 7 ask of their scene paths, one line per fault for the content checker.</summary>
public static class SnowField7Content
{
    /// <summary>A path needs a first waypoint with a mark; a jump needs exactly its two legs.</summary>
    public static void Path(PerformanceNode node, string field, MoveStructure[]? path, List<string> problems, bool jump = false)
    {
        string name = "node '" + node.GameObject.Name + "' ";
        if (path == null || path.Length == 0 || path[0] == null || path[0].targetTrans == null)
        {
            problems.Add(name + field + " has no first waypoint with a mark");
            return;
        }
        if (jump && (path.Length != 2 || path[1] == null || path[1].targetTrans == null))
        {
            problems.Add(name + field + " is a jump and needs exactly two waypoints, has " + path.Length);
        }
    }

    /// <summary>A walk waited for at the speed: only its first waypoint counts, and the child's default walk goes at 2.</summary>
    public static void TimedWalk(PerformanceNode node, string field, MoveStructure[]? path, float speed, List<string> problems)
    {
        Path(node, field, path, problems);
        string name = "node '" + node.GameObject.Name + "' ";
        if (path != null && path.Length > 1)
        {
            problems.Add(name + field + " has " + path.Length + " waypoints; the wait covers only the first");
        }
        if (MathF.Abs(speed - PlayerModel.DefaultWalkSpeed) > 1e-4f)
        {
            problems.Add(name + "playerMoveSpeed is " + speed + "; the child's default walk goes at " + PlayerModel.DefaultWalkSpeed);
        }
    }

    public static void Needs(PerformanceNode node, string field, object? value, List<string> problems)
    {
        if (value == null)
        {
            problems.Add("node '" + node.GameObject.Name + "' has no " + field);
        }
    }

    /// <summary>Each node sends its own electric wave: a shared one would already be showing, or be switched off under another.</summary>
    public static void OwnWave(PerformanceNode node, GameObject? wave, List<string> problems)
    {
        Needs(node, "elecWave", wave, problems);
        if (wave == null)
        {
            return;
        }
        foreach (PerformanceNode other in Finder.FindAll<PerformanceNode>(includeInactive: true))
        {
            if (other != node && other.GetType().GetField("elecWave")?.GetValue(other) == wave)
            {
                problems.Add("node '" + node.GameObject.Name + "' shares its elecWave with node '" + other.GameObject.Name + "'");
            }
        }
    }

    /// <summary>
    /// Loads the mecha's shell: a copy of the template beside it, placed as it stands, slides along the gun to the
    /// local x; <paramref name="loaded"/> runs when it is there.
    /// </summary>
    public static Transform? LoadShell(Transform? template, float localX, float duration, Action? loaded = null)
    {
        if (template == null)
        {
            return null;
        }
        Transform copy = EngineObject.Instantiate(template.GameObject, template.Parent, keepWorld: true).Transform;
        TweenHandle slide = Tween.LocalMoveX(copy, localX, duration).SetEase(Ease.Linear);
        if (loaded != null)
        {
            slide.OnComplete(loaded);
        }
        return copy;
    }

    /// <summary>
    /// A shell's hit: a copy of its first child (the explosion) is left in the world where it stands and shown, and
    /// the shell is hidden, taking its other children with it.
    /// </summary>
    public static void Burst(Transform shell)
    {
        if (shell.ChildCount > 0)
        {
            GameObject explosion = EngineObject.Instantiate(shell.GetChild(0).GameObject, shell, keepWorld: true);
            explosion.Transform.SetParent(null, keepWorld: true);
            explosion.SetActive(true);
        }
        shell.GameObject.SetActive(false);
    }

    /// <summary>Sets the animation on track 0 once when the skeleton has a state.</summary>
    public static TrackEntry? PlayOnce(SkeletonAnimation? skeleton, string animation) =>
        skeleton?.AnimationState?.SetAnimation(0, animation, false);
}
