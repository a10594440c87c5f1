using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Story;

/// <summary>
/// What story level 1's scene must hold that no single node can see: where the camera looks at each zoom, computed
/// from the scene's values, against where the laser machine, the actors and the props stand, and the timing of the
/// lasers against the child's walk. Each fault is one line; a scene without the level's nodes has none.
/// </summary>
public static class SnowField1SceneContent
{
    /// <summary>Room kept between a thing and the view's edge, in world units.</summary>
    public const float Margin = 0.5f;

    /// <summary>How tall the boss stands above its feet, kept in view with it.</summary>
    public const float BossHeight = 2.4f;

    public static void Check(List<string> problems)
    {
        BaseLevelManager? manager = BaseLevelManager.Find();
        SnowField1Node2? node2 = First<SnowField1Node2>();
        SnowField1Node3? node3 = First<SnowField1Node3>();
        SnowField1Node6? node6 = First<SnowField1Node6>();
        SnowField1Node8? node8 = First<SnowField1Node8>();
        Camera? camera = Camera.Main;
        if (manager == null || camera == null || node2 == null || node3 == null || node6 == null || node8 == null)
        {
            return;
        }
        if (manager.cameraFollowTrans == null || manager.playerModel == null
            || manager.cameraFollowTrans != manager.playerModel.Transform.Find(PerformanceNode.CameraFollowPlayerName))
        {
            problems.Add("the manager's cameraFollowTrans is not the child's \"" + PerformanceNode.CameraFollowPlayerName + "\"");
        }
        var view = new ViewSize(camera);
        CheckWatchCamera(node3, problems);
        CheckNode3End(node3, view, problems);
        CheckLaserMachine(manager, node2, node3, node6, view, problems);
        CheckLaserTiming(node6, problems);
        CheckNode8End(manager, node8, First<SnowField1Node9>(), view, problems);
    }

    private static T? First<T>() where T : PerformanceNode
    {
        List<T> nodes = Finder.FindAll<T>(includeInactive: true);
        return nodes.Count > 0 ? nodes[0] : null;
    }

    /// <summary>The view's half size on the actors' plane, in proportion to the camera's distance from it.</summary>
    public readonly struct ViewSize
    {
        private readonly float m_halfWidth10;
        private readonly float m_halfHeight10;

        public ViewSize(Camera camera)
        {
            m_halfWidth10 = BaseLevelManager.HalfViewWidth(camera);
            m_halfHeight10 = (camera.ViewportToWorld(0f, 1f, 10f).Y - camera.ViewportToWorld(0f, 0f, 10f).Y) * 0.5f;
        }

        public float HalfWidth(float z) => m_halfWidth10 * MathF.Abs(z) / 10f;

        public float HalfHeight(float z) => m_halfHeight10 * MathF.Abs(z) / 10f;

        /// <summary>True when the point lies inside the view centred there at the depth, the margin kept.</summary>
        public bool Holds(Vector2 centre, float z, Vector2 point) =>
            MathF.Abs(point.X - centre.X) <= HalfWidth(z) - Margin && MathF.Abs(point.Y - centre.Y) <= HalfHeight(z) - Margin;
    }

    // The close waits for the current loop to end: a loop without length never ends.
    private static void CheckWatchCamera(SnowField1Node3 node3, List<string> problems)
    {
        SkeletonAnimation? skeleton = node3.cameraSkeleton;
        string? first = skeleton?.InitialAnimation;
        float length = first == null ? 0f : skeleton?.SkeletonData?.FindAnimation(first)?.Duration ?? 0f;
        if (skeleton != null && !(length > 0f))
        {
            problems.Add("node '" + node3.GameObject.Name + "' has a cameraSkeleton whose first animation never ends, so \"" + SnowField1Node3.Close + "\" never starts");
        }
    }

    // Node3 parks the follow point at cameraTarget and Node4 scans before it zooms: the child must stay in that view.
    private static void CheckNode3End(SnowField1Node3 node3, ViewSize view, List<string> problems)
    {
        Vector3? end = LastPoint(node3.playerMoveStructures2);
        if (end == null || node3.cameraTarget == null)
        {
            return;
        }
        float reach = view.HalfWidth(SnowField1Node2.NearZ) - Margin;
        if (MathF.Abs(end.Value.X - node3.cameraTarget.Position.X) > reach)
        {
            problems.Add("node '" + node3.GameObject.Name + "' leaves the child " + MathF.Abs(end.Value.X - node3.cameraTarget.Position.X)
                + " from its cameraTarget, beyond the view's " + reach);
        }
    }

    // The machine opens the moment it is first seen, so it stays out of every view before Node6's walk.
    private static void CheckLaserMachine(BaseLevelManager manager, SnowField1Node2 node2, SnowField1Node3 node3, SnowField1Node6 node6, ViewSize view, List<string> problems)
    {
        SnowFieldLazerMachine? machine = node6.lazerMachine;
        if (machine == null)
        {
            return;
        }
        if (!machine.canShow)
        {
            problems.Add("the laser machine has canShow off, so its lasers never open");
        }
        float half = 0f;
        Sprite? bar = machine.Get<SpriteRenderer>()?.Sprite;
        if (bar != null)
        {
            half = bar.Size.X * MathF.Abs(machine.Transform.LocalScale.X) * 0.5f;
        }
        var views = new List<(string Name, float X, float Z)>();
        if (manager.cameraStartLimit != null)
        {
            views.Add(("the start view", manager.cameraStartLimit.Position.X + view.HalfWidth(SnowField1Node2.NearZ), SnowField1Node2.NearZ));
        }
        if (node2.cameraFollowTargetTrans != null)
        {
            views.Add(("Node2's zoom to " + SnowField1Node2.FarZ, node2.cameraFollowTargetTrans.Position.X, SnowField1Node2.FarZ));
        }
        if (node3.cameraTarget != null)
        {
            views.Add(("Node4's zoom to " + SnowField1Node4.FarZ, node3.cameraTarget.Position.X, SnowField1Node4.FarZ));
        }
        float x = machine.Transform.Position.X;
        foreach ((string name, float centre, float z) in views)
        {
            if (MathF.Abs(x - centre) < view.HalfWidth(z) + half + Margin)
            {
                problems.Add("the laser machine is in " + name + ", so it opens before Node6's walk brings it in");
            }
        }
    }

    // The lasers close one after the other from the wave on; the child's second walk starts later and reaches the machine.
    private static void CheckLaserTiming(SnowField1Node6 node6, List<string> problems)
    {
        SnowFieldLazerMachine? machine = node6.lazerMachine;
        Vector3? stop = LastPoint(node6.playerMoveStructures1);
        if (machine == null || stop == null || !(node6.playerMoveSpeed > 0f))
        {
            return;
        }
        float nearest = float.MaxValue;
        foreach (SkeletonAnimation laser in machine.lazerSkeletons)
        {
            nearest = MathF.Min(nearest, MathF.Abs(laser.Transform.Position.X - stop.Value.X));
        }
        if (nearest == float.MaxValue)
        {
            return;
        }
        float lastClose = node6.otherDelay + SnowFieldLazerMachine.Step * (machine.lazerSkeletons.Length - 1);
        float childThere = node6.playerInteractionDelay - 1f + SnowField1Node6.BeforeSecondWalk + nearest / node6.playerMoveSpeed;
        if (lastClose >= childThere)
        {
            problems.Add("node '" + node6.GameObject.Name + "' closes its last laser " + lastClose + " s after the wave, but the child reaches it at " + childThere + " s");
        }
    }

    // At Node8's end the camera looks down from the child: the boss, both bridge halves and Node9's bomb path show.
    private static void CheckNode8End(BaseLevelManager manager, SnowField1Node8 node8, SnowField1Node9? node9, ViewSize view, List<string> problems)
    {
        Vector3? child = ChildAtNode8(node8);
        if (child == null || manager.playerModel == null)
        {
            return;
        }
        float scale = manager.playerModel.Transform.LocalScale.Y;
        var centre = new Vector2(child.Value.X, child.Value.Y + SnowField1Node8.FollowLocalY * scale - PerformanceNode.FollowDrop);
        const float Z = SnowField1Node8.FarZ;
        var things = new List<(string Name, Vector2 At)>();
        if (node8.enemyParent != null)
        {
            Vector2 feet = Flat(node8.enemyParent.Position);
            things.Add(("the boss", feet));
            things.Add(("the boss's head", feet + new Vector2(0f, BossHeight)));
        }
        if (node8.bridgeLeft != null)
        {
            things.Add(("the left bridge half", Slid(node8.bridgeLeft, node8.bridgeLeftTargetX)));
        }
        if (node8.bridgeRight != null)
        {
            things.Add(("the right bridge half", Slid(node8.bridgeRight, node8.bridgeRightTargetX)));
        }
        foreach (Transform? mark in new[] { node9?.bombTrans, node9?.bombTarget1, node9?.bombTarget2 })
        {
            if (mark != null)
            {
                things.Add(("Node9's bomb path at '" + mark.GameObject.Name + "'", Flat(mark.Position)));
            }
        }
        foreach ((string name, Vector2 at) in things)
        {
            if (!view.Holds(centre, Z, at))
            {
                problems.Add(name + " is out of the view at Node8's end");
            }
        }
    }

    // Where Node7 leaves the child, which Node8 does not move.
    private static Vector3? ChildAtNode8(SnowField1Node8 node8)
    {
        SnowField1Node7? node7 = First<SnowField1Node7>();
        return (node7 != null ? LastPoint(node7.playerMoveStructures2) : null) ?? node8.playerStartTrans?.Position;
    }

    private static Vector2 Slid(Transform half, float localX)
    {
        Vector3 local = half.LocalPosition;
        Vector3 world = half.Parent != null ? half.Parent.TransformPoint(new Vector3(localX, local.Y, local.Z)) : new Vector3(localX, local.Y, local.Z);
        return Flat(world);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector3? LastPoint(MoveStructure[] path) =>
        path.Length > 0 && path[^1]?.targetTrans != null ? path[^1].targetTrans!.Position : null;
}
