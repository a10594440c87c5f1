using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The grappling rope "Prefabs/HookRope", also built into the mecha's gun: the launcher end, the hook end with the
/// hook's skeleton and its follower (off), the follower's target and home beside it, and a rope drawn between the
/// two ends every frame, a dark cord round a golden core. The hook points along the rope's +x.
/// </summary>
public static class HookRopeTemplate
{
    public const string Path = "Prefabs/HookRope";
    public const string LeftControlName = "leftControl";
    public const string RightControlName = "rightControl";
    public const string TargetName = "target";
    public const string OriginalName = "original";

    public const int LineOrder = 16;
    public const int HookOrder = 21;

    /// <summary>Where the two ends start, along the rope's +x.</summary>
    public static readonly Vector3 LeftStart = new(0.3f, 0f, 0f);
    public static readonly Vector3 RightStart = new(1.75f, 0f, 0f);

    public static void Register() => Resources.Register(Path, Build);

    /// <summary>Builds the rope's parts under the object and gives the object its <see cref="HookRope"/>.</summary>
    public static HookRope Fill(GameObject rope)
    {
        HookRope hookRope = rope.Add<HookRope>();
        var left = new GameObject(LeftControlName, rope.Transform);
        left.Transform.LocalPosition = LeftStart;
        var right = new GameObject(RightControlName, rope.Transform);
        right.Transform.LocalPosition = RightStart;
        SkeletonAnimation hook = StoryTemplates.Skeleton(right, MechaRigs.Hook, null, loop: false, HookOrder);
        MechaHook follower = right.Add<MechaHook>();
        follower.Enabled = false;
        var target = new GameObject(TargetName, rope.Transform);
        target.Transform.LocalPosition = RightStart;
        var original = new GameObject(OriginalName, rope.Transform);
        original.Transform.LocalPosition = RightStart;
        follower.target = target.Transform;
        follower.original = original.Transform;

        Cord(rope, "Cord", 0.16f, Palette.Outline, LineOrder, left, right);
        Cord(rope, "CordCore", 0.07f, Palette.RobotYellow, LineOrder + 1, left, right);

        hookRope.leftControl = left.Transform;
        hookRope.rightControl = right.Transform;
        hookRope.skeletonAnimation = hook;
        hookRope.mechaHook = follower;
        return hookRope;
    }

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("HookRope");
        Fill(root);
        return root;
    }

    private static void Cord(GameObject rope, string name, float width, Color color, int order, GameObject from, GameObject to)
    {
        var go = new GameObject(name, rope.Transform);
        LineRenderer line = go.Add<LineRenderer>();
        line.PositionCount = 2;
        line.StartWidth = width;
        line.EndWidth = width;
        line.Color = color;
        line.SortingOrder = order;
        ControlLine control = go.Add<ControlLine>();
        control.m_line = line;
        control.point1 = from;
        control.point2 = to;
    }
}
