/*
 * Plays the start node, the pulley ride and the radar walk one at a time and checks when each step
 * happens and what state is left at the end. The ride and the radar walk have a stage class that
 * builds the rig, the node and its skeletons, while the start node is set up within its test.
 * Watches go in before Play, and many of them ask Seen about an earlier one, so the order in which
 * they are registered matters within a frame. Most checks measure from one event to another, which
 * keeps earlier waiting from widening the tolerance.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField1Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The start node, the pulley ride and the radar walk, each played alone on a small stage.</summary>
public class SnowField1OpeningNodeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_node_asks_only_when_it_continues_the_chain_and_then_with_the_mecha_idle(bool continueChain)
    {
        var rig = new SnowField1Rig(mecha: true);
        var node = Node<SnowField1StartNode>("SnowField1StartNode");
        node.mechaDleay = 0.5f;
        node.mechaMoveSpeed = 4f;
        node.mechaMoveStructures = Path((Mark(-2f, -3f), 1f));
        node.continueChain = continueChain;
        string mechaAtCard = string.Empty;
        // The animation is stored on each frame until the card is up, so the value left over is
        // the one the mecha had when the card appeared.
        rig.Watch("card", () =>
        {
            mechaAtCard = Current(rig.Mecha!.mechaView!.skeletonAnimation);
            return rig.CardUp;
        });
        rig.Watch("drives", () => Current(rig.Mecha!.mechaView!.skeletonAnimation) == MechaView.Drive);

        rig.Play(node, 4f);

        Assert.Equal(PlayerView.Idle, rig.ChildBody);
        Assert.Equal(continueChain, rig.Seen("card"));
        Assert.Equal(continueChain, rig.Seen("drives"));
        if (continueChain)
        {
            // 0.5 s, then 4 units at 4 a second.
            Near(1.5f, rig.At("card"), Tolerance(2), "card");
            Assert.Equal(MechaView.CarIdle, mechaAtCard);
        }
        else
        {
            // Without the chain the mecha stays where the rig created it, at x = -6.
            Assert.Equal(-6f, rig.Mecha!.Transform.Position.X, 3);
        }
    }

    private sealed class RideStage
    {
        public readonly SnowField1Rig Rig = new(mecha: true);
        public readonly SnowField1Node2 Node = Node<SnowField1Node2>("SnowField1Node2");
        public readonly SkeletonAnimation Pulley = Skeleton("Pulley", ("pull", 0.5f), ("pull2", 0.5f), ("turn", 1f), ("idle", 1f));
        public readonly Transform Hang;

        public RideStage()
        {
            Node.mechaDelay = 0.5f;
            Node.mechaMoveSpeed = 4f;
            Node.mechaMoveStructures = Path((Mark(-4f, -3f), 0.5f));
            Node.cameraFollowTargetTrans = Mark(2f, 0f);
            Node.cameraFollowTargetTrans2 = Mark(2f, -1f);
            Node.gunRotateDuration = 0.5f;
            Node.gunTargetEuler = new Vector3(0f, 0f, 30f);
            Node.hookTarget = Mark(4f, 2f);
            Node.hookMoveDuration_go = 0.5f;
            Node.pulleySkeleton = Pulley;
            Node.pulleyTrans = Pulley.Transform;
            Pulley.Transform.Position = new Vector3(1f, 1f, 0f);
            // Mark sets a world position under the pulley, so the pulley must be in its place
            // first; moving it afterwards would carry the hanging point away from (1, -1).
            Hang = Mark(1f, -1f, Pulley.Transform);
            Node.playerParent = Hang;
            Pulley.GameObject.SetActive(false);
            Node.activePulleyDealy = 0.5f;
            Node.pulleyEndTrans = Mark(9f, 1f);
            Node.pulleyMoveDuration = 4f;
            Node.targetOrders = new[] { 1500, 1501 };
            Node.nightVisionOrder = 1502;
            Node.playerBeforeJumpDelay = 0.2f;
            Node.playerJumpMoveStructures = Path((Mark(0.5f, -1f), 0.3f), (Mark(1f, -2f), 0.4f));
            Node.playerJumpMoveStructures2 = Path((Mark(9.5f, -1f), 0.3f), (Mark(10f, -3f), 0.4f));
            Node.cameraDelay = 1f;
        }
    }

    [Fact]
    public void The_ride_keeps_its_timeline_from_the_pan_to_the_card()
    {
        var s = new RideStage();
        SnowField1Rig rig = s.Rig;
        Transform mechaFollow = rig.Mecha!.Transform.Find(MechaModel.CameraFollowName)!;
        Transform childFollow = rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        SkeletonAnimation mechaBody = rig.Mecha.mechaView!.skeletonAnimation!;
        rig.Watch("drives", () => Current(mechaBody) == MechaView.Drive);
        // The mecha may be idle before it sets off as well, so idle counts only after the drive
        // has been seen.
        rig.Watch("pan", () => rig.Seen("drives") && Current(mechaBody) == MechaView.CarIdle);
        rig.Watch("pan end", () => MathF.Abs(mechaFollow.Position.Y) < 1e-4f);
        // The follow point is first brought to y = 0, the height of cameraFollowTargetTrans, and
        // then lowered towards -1. A point that has not yet reached 0 may also lie below it, hence
        // the wait for "pan end".
        rig.Watch("lower", () => rig.Seen("pan end") && mechaFollow.Position.Y < -1e-4f);
        rig.Watch("interact", () => rig.ChildBody == PlayerView.Interactive);
        rig.Watch("pulley shown", () => s.Pulley.GameObject.ActiveSelf);
        rig.Watch("ride", () => Current(s.Pulley) == "turn");
        rig.Watch("frozen", () => s.Pulley.AnimationState!.TimeScale == 0f);
        // Being registered after "frozen", this can hold in the very frame of the freeze. It shows
        // that the pulley stops by its time scale, with the looping "turn" still on the track.
        rig.Watch("turning when frozen", () => rig.Seen("frozen") && Current(s.Pulley) == "turn" && s.Pulley.AnimationState!.GetCurrent(0)!.Loop);
        rig.Watch("zoom back", () => rig.Stage.Controller.Targets.Any(t => t.Transform == childFollow));
        // JumpUp counts only once the ride has begun, which leaves out the jump that takes the
        // child onto the pulley.
        rig.Watch("jump off", () => rig.Seen("ride") && rig.ChildBody == PlayerView.JumpUp);
        rig.Watch("card", () => rig.CardUp);

        rig.Play(s.Node, 30f);

        // The mecha waits 0.5 s and drives 2 units at 4 a second.
        Near(1f, rig.At("pan"), Tolerance(2), "pan");
        Near(5f, rig.At("lower") - rig.At("pan"), Tolerance(1), "second lowering after the pan");
        Near(1f + Frame, rig.At("pulley shown") - rig.At("interact"), Tolerance(1), "one frame, then the particle's second");
        Near(1f, rig.At("zoom back") - rig.At("ride"), Tolerance(1), "zoom back into the ride");
        // The freeze matches the 4 s of pulleyMoveDuration, and the child leaves the pulley half a
        // second after it, at 4.5 s.
        Near(4f, rig.At("frozen") - rig.At("ride"), Tolerance(1), "pulley frozen at the ride's end");
        Assert.True(rig.Seen("turning when frozen"));
        Near(4.5f, rig.At("jump off") - rig.At("ride"), Tolerance(1), "jump off into the ride");
        Near(1.4f, rig.At("card") - rig.At("jump off"), Tolerance(1), "card after the jump off");
        // The child is still parented to the hanging point after it has jumped off.
        Assert.Same(s.Hang, rig.Child.Transform.Parent);
        Assert.Equal(0.15f, rig.Stage.Controller.HorizontalFollowSmoothness, 4);
        Assert.Equal(0.15f, rig.Stage.Controller.VerticalFollowSmoothness, 4);
        Assert.Equal(-10f, Camera.Main!.Transform.Position.Z, 3);
        Assert.Equal(1500, rig.Child.playerView!.partsRenderers[0].SortingOrder);
    }

    [Fact]
    public void The_smoothness_eases_out_and_the_vertical_follows_the_horizontal()
    {
        var s = new RideStage();
        SnowField1Rig rig = s.Rig;
        Transform childFollow = rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        rig.Watch("zoom back", () => rig.Stage.Controller.Targets.Any(t => t.Transform == childFollow));
        var samples = new List<(float H, float V)>();
        // Sampling starts in the frame where the child's follow point becomes a target, as "zoom
        // back" is registered first. At 64 frames a second, 32 samples cover half of the 1 s
        // easing; the watch then holds and is not called again, so the last sample is the one at
        // the half.
        rig.Watch("half", () =>
        {
            if (rig.Seen("zoom back"))
            {
                samples.Add((rig.Stage.Controller.HorizontalFollowSmoothness, rig.Stage.Controller.VerticalFollowSmoothness));
            }
            return samples.Count == 32;
        });

        rig.Play(s.Node, 25f);

        Assert.All(samples, p => Assert.Equal(p.H, p.V));
        // Ease-out quadratic from 1 to 0.15 over 1 s: three quarters of the way at the half.
        Assert.Equal(1f - 0.85f * 0.75f, samples[^1].H, 1);
    }

    private sealed class RadarStage
    {
        public readonly SnowField1Rig Rig = new();
        public readonly SnowField1Node3 Node = Node<SnowField1Node3>("SnowField1Node3");
        public readonly SkeletonAnimation Screen = Skeleton("Screen", ("open", 1f));
        public readonly SkeletonAnimation Watcher = Skeleton("WatchCamera", ("look", 2f), ("close", 1f));

        public RadarStage(bool looping)
        {
            Node.playerStartDelay = 0.5f;
            Node.playerInteractionDelay = 3f;
            Node.playerMoveSpeed = 2f;
            Node.playerMoveStructures1 = Path((Mark(2f, -3f), 1f));
            Node.playerMoveStructures2 = Path((Mark(4f, -3f), 1f));
            Node.elecWave = Wave();
            Node.screenSkeleton = Screen;
            Node.cameraSkeleton = Watcher;
            Node.otherRoutineDelay = 0.5f;
            Node.cameraDelay = 0.5f;
            Node.cameraTarget = Mark(10f, 0f);
            // Without looping the watch camera has nothing on its track when the node starts, and
            // so no loop to finish before "close".
            if (looping)
            {
                Watcher.AnimationState!.SetAnimation(0, "look", true);
            }
        }
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 2f)]
    public void The_radar_walk_closes_the_radar_and_walks_on_after_the_watch_camera_closes(bool looping, float loopRest)
    {
        var s = new RadarStage(looping);
        SnowField1Rig rig = s.Rig;
        SkeletonAnimation radar = rig.Child.playerView!.backpack_Rader!;
        Transform follow = rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        rig.Watch("wave", () => s.Node.elecWave!.ActiveSelf);
        // The radar can be idle before the scan too, so the wave has to come first.
        rig.Watch("radar closed", () => rig.Seen("wave") && Current(radar) == PlayerView.RadarIdle);
        rig.Watch("screen", () => Current(s.Screen) == "open");
        rig.Watch("close", () => Current(s.Watcher) == "close");
        rig.Watch("second walk", () => rig.Seen("close") && rig.ChildBody == PlayerView.Walk);
        // The pan is recognised by the follow point losing its parent, after which the child's
        // second walk no longer carries it along.
        rig.Watch("pan", () => follow.Parent == null);

        // The looping camera began its loop one frame before the node; it closes at its loop's end.
        rig.Play(s.Node, 12f);

        // 0.5 s, a 1 s walk and the scan's second.
        Near(2.5f, rig.At("wave"), Tolerance(3), "wave");
        Near(2f, rig.At("radar closed") - rig.At("wave"), Tolerance(1), "radar closed after the wave");
        Near(0.5f, rig.At("screen") - rig.At("wave"), Tolerance(1), "screen");
        // Without a loop "close" starts together with the screen, give or take the tolerance. With
        // one it waits for the current 2 s turn of "look" to end: the screen opens near 3 s, when
        // the second turn has about 1 s left, and a full turn is the upper bound.
        Assert.InRange(rig.At("close") - rig.At("screen"), 0f, loopRest + Tolerance(1));
        Near(1.5f, rig.At("second walk") - rig.At("close"), Tolerance(1), "second walk after close begins");
        Near(0.5f, rig.At("pan") - rig.At("second walk"), Tolerance(1), "pan");
        // The follow point rests on cameraTarget at x = 10, while the child's second walk leads
        // only to x = 4.
        Assert.Equal(10f, follow.Position.X, 3);
        Assert.Equal(PlayerView.Idle, rig.ChildBody);
        Assert.False(rig.CardUp);
    }

    [Fact]
    public void The_radar_walk_continuing_the_chain_asks_half_a_second_after_its_second_walk()
    {
        // With no loop to wait out, "close" comes at about 3 s and the card at about 6 s, well
        // within the 10 s played.
        var s = new RadarStage(looping: false);
        s.Node.continueChain = true;
        SnowField1Rig rig = s.Rig;
        rig.Watch("close", () => Current(s.Watcher) == "close");
        rig.Watch("idle after walk", () => rig.Seen("close") && rig.Elapsed > rig.At("close") + 1.6f && rig.ChildBody == PlayerView.Idle);
        rig.Watch("card", () => rig.CardUp);

        rig.Play(s.Node, 10f);

        // 1.5 s after close, a 1 s walk, then the beat.
        Near(3f, rig.At("card") - rig.At("close"), Tolerance(3), "card");
    }

    [Fact]
    public void The_radar_walk_on_its_own_puts_the_camera_on_the_child()
    {
        var s = new RadarStage(looping: false);
        s.Node.isTest = true;
        s.Rig.Play(s.Node, 0.5f);

        Transform follow = s.Rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        Assert.Single(s.Rig.Stage.Controller.Targets);
        Assert.Same(follow, s.Rig.Stage.Controller.Targets[0].Transform);
        // The camera is aimed through the controller's targets alone; the opening bridge's node,
        // by contrast, is expected to set cameraFollowTrans.
        Assert.Null(s.Rig.Manager.cameraFollowTrans);
    }
}
