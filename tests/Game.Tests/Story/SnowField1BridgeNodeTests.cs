/*
 * Plays three story nodes one at a time on small hand-built stages and compares when things happen
 * with the expected timeline. Each stage class creates a rig, a node and the props it uses, and
 * fills in the node's fields. A test then registers named conditions with Watch, runs the node
 * with Play, and compares the times given by At, mostly as differences between two events. Watches
 * have to be registered before Play, and some depend on others through Seen. Setting isTest makes
 * a node prepare its own starting positions, and continueChain decides whether a question card
 * follows.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField1Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The bridge, the bridge's return and the laser node, each played alone on a small stage.</summary>
public class SnowField1BridgeNodeTests
{
    private static SnowFieldNight1Chain Chain()
    {
        GameObject template = Resources.Load<GameObject>(SnowFieldPropTemplates.ChainPath)!;
        return EngineObject.Instantiate(template, new Vector3(4f, 1f, 0f), Quaternion.Identity).Get<SnowFieldNight1Chain>()!;
    }

    private sealed class BridgeStage
    {
        /// <summary>
        /// Initializers run from top to bottom, so the rig exists before the node and the props are
        /// created. The boss is requested because the bridge timeline reads his animations.
        /// </summary>
        public readonly SnowField1Rig Rig = new(boss: true);
        public readonly SnowField1Node4 Node = Node<SnowField1Node4>("SnowField1Node4");
        public readonly SkeletonAnimation Screen = Skeleton("Screen", ("open", 1f), ("idle1", 1f));
        public readonly SkeletonAnimation Switch = Skeleton("Switch", ("pull", 1f));
        public readonly SkeletonAnimation Switch2 = Skeleton("Switch2", ("ignition", 1f));
        public readonly SnowFieldNight1Chain Chain = SnowField1BridgeNodeTests.Chain();
        public readonly Transform Follow = Mark(0f, 2f);

        public BridgeStage()
        {
            Node.playerStartDelay = 0.5f;
            Node.elecWave = Wave();
            Node.otherRoutineDelay = 0.5f;
            Node.screenSkeleton = Screen;
            Node.chain = Chain;
            Node.bridgeTrans = Mark(5f, 0f);
            Node.gearTrans = Mark(6f, 0f);
            Node.switchAnim = Switch;
            Node.switchAnim2 = Switch2;
            Node.playerStartTrans = Mark(-2f, -3f);
            Node.cameraFollowTarget = Mark(1f, 0f);
            Rig.Manager.cameraFollowTrans = Follow;
        }
    }

    [Fact]
    public void The_bridge_keeps_its_timeline_from_the_screen_to_the_card()
    {
        var s = new BridgeStage();
        SnowField1Rig rig = s.Rig;
        SkeletonAnimation boss = rig.Boss!.bossView!.skeletonAnimation!;
        Transform lastLink = s.Chain.chains[^1];
        rig.Watch("screen", () => Current(s.Screen) == "open");
        Vector3 parked = Vector3.Zero;
        // Kept for its side effect: it stores the last link's position, from which "pulled"
        // measures a shift of more than 0.0001.
        rig.Watch("parked", () => { parked = lastLink.Position; return true; });
        // Waits for the screen first, so that a shift of the chain before it opens does not count
        // as the pull.
        rig.Watch("pulled", () => rig.Seen("screen") && Vector3.Distance(parked, lastLink.Position) > 1e-4f);
        rig.Watch("runs", () => s.Chain.tweenPositions[1].Enabled);
        // The tween is also disabled before it starts, so without the "runs" condition this would
        // be true from the beginning.
        rig.Watch("stops", () => rig.Seen("runs") && !s.Chain.tweenPositions[1].Enabled);
        rig.Watch("doubt", () => Current(boss) == BossView.Doubt);
        rig.Watch("interact", () => Current(boss) == BossView.Interactive);
        // All three skeletons must show their clips in the same frame, so this time is that of the
        // last one to change.
        rig.Watch("switches", () => Current(s.Switch) == "pull" && Current(s.Switch2) == "ignition" && Current(s.Screen) == "idle1");
        rig.Watch("card", () => rig.CardUp);

        rig.Play(s.Node, 14f);

        // 0.5 s, the scan's second, the wave's second, then 0.5 s.
        Near(3f, rig.At("screen"), Tolerance(4), "screen");
        // The boss's beats are counted from half a second after the screen opens. With the screen
        // at 3 s this gives 3.5 s, so doubt falls near 6 s and the card near 10 s, well inside the
        // 14 s played.
        float boss0 = rig.At("screen") + 0.5f;
        Near(0.5f, rig.At("pulled") - rig.At("screen"), Tolerance(2), "pull back");
        Near(3f, rig.At("runs") - rig.At("screen"), Tolerance(2), "chain runs");
        Near(7f, rig.At("stops") - rig.At("screen"), Tolerance(3), "chain stops");
        // The argument to Tolerance grows from 2 to 5 along these beats, because frame rounding
        // can add up over a chain of waits.
        Near(2.5f, rig.At("doubt") - boss0, Tolerance(2), "doubt");
        Near(4f, rig.At("interact") - boss0, Tolerance(3), "interact");
        Near(5.5f, rig.At("switches") - boss0, Tolerance(4), "switches");
        Near(6.5f, rig.At("card") - boss0, Tolerance(5), "card");
        Assert.Equal(SnowField1Node4.FollowY, s.Follow.Position.Y, 3);
        Assert.Equal(-14f, Camera.Main!.Transform.Position.Z, 3);
        // Euler angles may be reported from 0 to 360, so a value above 180 is brought back to its
        // negative form: 315 - 360 = -45.
        Assert.Equal(-45f, s.Node.bridgeTrans!.LocalEulerAngles.Z is > 180f and var z ? z - 360f : s.Node.bridgeTrans.LocalEulerAngles.Z, 2);
        Assert.Equal(BossView.Idle, Current(boss));
    }

    [Fact]
    public void The_bridge_on_its_own_detaches_the_follow_point_under_the_target_and_hands_it_to_the_manager()
    {
        var s = new BridgeStage();
        s.Node.isTest = true;
        Transform follow = s.Rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        // The height of the follow point above the child is taken before Play, because the node
        // moves the child and detaches the point.
        float y = follow.Position.Y - s.Rig.Child.Transform.Position.Y;

        // A quarter of a second ends before the 0.5 s start delay does, so the positions read
        // below come from the node's own setup.
        s.Rig.Play(s.Node, 0.25f);

        Assert.Null(follow.Parent);
        Assert.Equal(-2f, s.Rig.Child.Transform.Position.X, 3);
        Assert.Equal(1f, follow.Position.X, 3);
        // The child is put at y = -3, the point keeps its old height above it, and FollowDrop is
        // then taken off. Its x comes from the camera target instead, which is why it is 1 and not
        // -2.
        Assert.Equal(-3f + y - PerformanceNode.FollowDrop, follow.Position.Y, 3);
        Assert.Same(follow, s.Rig.Manager.cameraFollowTrans);
        Assert.Same(follow, s.Rig.Stage.Controller.Targets.Single().Transform);
    }

    private sealed class ReturnStage
    {
        public readonly SnowField1Rig Rig = new();
        public readonly SnowField1Node5 Node = Node<SnowField1Node5>("SnowField1Node5");
        public readonly SkeletonAnimation Screen = Skeleton("Screen", ("open", 1f));
        public readonly SkeletonAnimation Switch2 = Skeleton("Switch2", ("ignition2", 1f));
        public readonly Transform Follow = Mark(3f, 2f);

        public ReturnStage()
        {
            Node.playerStartDelay = 0.5f;
            Node.elecWave = Wave();
            Node.screenSkeleton = Screen;
            Node.chain = Chain();
            Node.bridgeTrans = Mark(5f, 0f);
            // Starts the bridge at the angle where the bridge node leaves it, so that the return
            // has a turn to undo.
            Node.bridgeTrans.LocalEulerAngles = new Vector3(0f, 0f, -45f);
            Node.switchAnim2 = Switch2;
            Node.playerMoveSpeed = 2f;
            Node.playerMoveStructures = Path((Mark(8f, -3f), 4f));
            Node.cameraMoveSpeed = 0.1f;
            Rig.Manager.cameraFollowTrans = Follow;
        }
    }

    [Fact]
    public void The_return_glides_the_follow_point_back_by_a_tenth_a_frame_and_snaps_it_to_the_child()
    {
        var s = new ReturnStage();
        SnowField1Rig rig = s.Rig;
        var lengths = new List<float>();
        rig.Watch("wave", () => s.Node.elecWave!.ActiveSelf);
        rig.Watch("screen", () => Current(s.Screen) == "open");
        rig.Watch("ignition", () => Current(s.Switch2) == "ignition2");
        rig.Watch("walk", () => rig.ChildBody == PlayerView.Walk);
        // Besides marking the start of the return, this samples the follow point's distance from
        // its parent while the glide is running.
        rig.Watch("returning", () =>
        {
            if (s.Node.FollowReturning)
            {
                lengths.Add(s.Follow.LocalPosition.Length());
            }
            return s.Node.FollowReturning;
        });
        // FollowReturning is false before the glide as well as after it, so the end counts only
        // once the start has been seen.
        rig.Watch("settled", () => rig.Seen("returning") && !s.Node.FollowReturning);

        rig.Play(s.Node, 16f);

        // The expected times add up to 1.5 s for the wave, 6.5 s more to the walk and 2 s more to
        // the return, about 10 s in all. The 16 s played leave room for the glide to settle.
        Near(1.5f, rig.At("wave"), Tolerance(2), "wave");
        Near(1.5f, rig.At("screen") - rig.At("wave"), Tolerance(1), "screen");
        Near(3f, rig.At("ignition") - rig.At("wave"), Tolerance(2), "ignition");
        Near(6.5f, rig.At("walk") - rig.At("wave"), Tolerance(4), "walk");
        Near(2f, rig.At("returning") - rig.At("walk"), Tolerance(1), "return");
        Assert.Same(rig.Child.Transform, s.Follow.Parent);
        // Shrinking by a tenth at a time gets close to zero without reaching it, so an exact zero
        // needs the final snap.
        Assert.Equal(Vector3.Zero, s.Follow.LocalPosition);
        // The remainder lets a full turn of 360 count as 0.
        Assert.Equal(0f, s.Node.bridgeTrans!.EulerAngles.Z % 360f, 2);
        for (int i = 1; i < lengths.Count; i++)
        {
            // A cameraMoveSpeed of 0.1 leaves nine tenths of the distance after a frame: 2 becomes
            // 1.8, then 1.62.
            Assert.Equal(0.9f, lengths[i] / lengths[i - 1], 3);
        }
        Assert.Contains(rig.Host.Log.Entries, e => e.Text.Contains("  0.000", StringComparison.Ordinal));
        Assert.Equal(PlayerView.Idle, rig.ChildBody);
        Assert.False(rig.CardUp);
    }

    private sealed class LaserStage
    {
        public readonly SnowField1Rig Rig = new();
        public readonly SnowField1Node6 Node = Node<SnowField1Node6>("SnowField1Node6");
        public readonly SkeletonAnimation Screen = Skeleton("Screen", ("open", 1f));
        public readonly SnowFieldLazerMachine Machine = new GameObject("LazerMachine").Add<SnowFieldLazerMachine>();

        public LaserStage()
        {
            // Four lasers and four sparks are made with matching indices, and the timing test
            // relies on there being four.
            Machine.lazerSkeletons = Enumerable.Range(0, 4).Select(i => Skeleton("Laser" + i, ("open", 0.5f), ("close", 0.5f))).ToArray();
            Machine.sparks = Enumerable.Range(0, 4).Select(i => new GameObject("Spark" + i)).ToArray();
            Node.playerStartTrans = Mark(-1f, -3f);
            Node.playerStartDelay = 0.5f;
            Node.playerInteractionDelay = 3f;
            Node.playerMoveSpeed = 2f;
            Node.playerMoveStructures1 = Path((Mark(2f, -3f), 1f));
            Node.playerMoveStructures2 = Path((Mark(4f, -3f), 1f));
            Node.elecWave = Wave();
            Node.otherDelay = 2f;
            Node.screenSkeleton = Screen;
            Node.lazerMachine = Machine;
        }
    }

    [Fact]
    public void The_lasers_close_in_turn_after_the_wave_and_the_child_walks_on_three_seconds_after_the_radar()
    {
        var s = new LaserStage();
        SnowField1Rig rig = s.Rig;
        SkeletonAnimation radar = rig.Child.playerView!.backpack_Rader!;
        rig.Watch("wave", () => s.Node.elecWave!.ActiveSelf);
        rig.Watch("screen", () => Current(s.Screen) == "open");
        for (int i = 0; i < 4; i++)
        {
            // The local is new in each turn of the loop, so each lambda keeps its own laser.
            // Capturing i instead would leave them all with its final value, 4, which is past the
            // end of the array.
            SkeletonAnimation laser = s.Machine.lazerSkeletons[i];
            rig.Watch("laser" + i, () => Current(laser) == "close");
        }
        // The radar can be idle before it is ever opened, so the wave must have been seen first.
        // The second walk waits for this event in the same way, so that the first walk is not
        // taken for it.
        rig.Watch("radar closed", () => rig.Seen("wave") && Current(radar) == PlayerView.RadarIdle);
        rig.Watch("second walk", () => rig.Seen("radar closed") && rig.ChildBody == PlayerView.Walk);

        rig.Play(s.Node, 12f);

        Near(1.5f, rig.At("screen") - rig.At("wave"), Tolerance(1), "screen");
        for (int i = 0; i < 4; i++)
        {
            // The first laser closes 2 s after the wave, as set by otherDelay, and the others
            // follow half a second apart, at 2.5, 3 and 3.5 s.
            Near(2f + 0.5f * i, rig.At("laser" + i) - rig.At("wave"), Tolerance(2 + i), "laser " + i);
        }
        Near(3f, rig.At("second walk") - rig.At("radar closed"), Tolerance(2), "second walk");
        Assert.Equal(PlayerView.Idle, rig.ChildBody);
        Assert.False(rig.CardUp);
    }

    [Fact]
    public void The_laser_node_on_its_own_arms_the_machine_and_puts_the_child_on_its_mark()
    {
        var s = new LaserStage();
        s.Node.isTest = true;
        s.Rig.Play(s.Node, 0.25f);

        // Arming may already have led to the opening clip by the time this is read, so either
        // state proves that the machine was armed.
        Assert.True(s.Machine.canShow || Current(s.Machine.lazerSkeletons[0]) == "open");
        Assert.Equal(-1f, s.Rig.Child.Transform.Position.X, 1);
        Assert.Same(s.Rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName), s.Rig.Stage.Controller.Targets.Single().Transform);
        // LaserStage gives the manager no follow point and this node must not set one, while the
        // bridge node started on its own does hand its point over.
        Assert.Null(s.Rig.Manager.cameraFollowTrans);
    }

    /// <summary>With the chain continued, the return and the laser node ask a beat after the child's last idle.</summary>
    [Theory]
    [InlineData("return", false)]
    [InlineData("return", true)]
    [InlineData("laser", false)]
    [InlineData("laser", true)]
    public void Continuing_the_chain_asks_half_a_second_after_the_last_step(string node, bool continueChain)
    {
        SnowField1Rig rig;
        PerformanceNode played;
        float endX;
        // endX is the x of the last mark on the node's path, 8 for the return and 4 for the laser
        // node, and it tells the final idle from earlier ones.
        if (node == "return")
        {
            var s = new ReturnStage();
            s.Node.continueChain = continueChain;
            (rig, played, endX) = (s.Rig, s.Node, 8f);
        }
        else
        {
            var s = new LaserStage();
            s.Node.continueChain = continueChain;
            (rig, played, endX) = (s.Rig, s.Node, 4f);
        }
        // Both conditions are needed: the child also idles before its last walk, and it passes
        // close to the mark while still walking.
        rig.Watch("last idle", () => MathF.Abs(rig.Child.Transform.Position.X - endX) < 1e-3f && rig.ChildBody == PlayerView.Idle);
        rig.Watch("card", () => rig.CardUp);

        rig.Play(played, 20f);

        Assert.Equal(continueChain, rig.Seen("card"));
        if (continueChain)
        {
            // The card may not come before the idle, and may follow it by at most half a second
            // plus the frame slack.
            Assert.InRange(rig.At("card") - rig.At("last idle"), 0f, 0.5f + Tolerance(1));
        }
    }
}
