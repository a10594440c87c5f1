/*
 * Plays a single node per test, for the box, the opening bridge or the thrown bomb, and compares
 * the moments things happen with a worked-out timeline. A private stage class builds the rig, the
 * node and its props, and sets the node's delays and marks. The test then registers watches, calls
 * Play, which enables the node and steps the frames, and only afterwards reads the times back with
 * At. Watches must be registered before Play, since they are tested after each frame and note just
 * the first one on which they hold.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField1Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The box's bomb, the opening bridge and the child's bomb, each played alone on a small stage.</summary>
public class SnowField1ClosingNodeTests
{
    private sealed class BoxStage
    {
        /// <summary>
        /// Field initializers run in the order written, and the rig's constructor boots the host,
        /// so it has to stay ahead of the node, skeleton and marks created below it.
        /// </summary>
        public readonly SnowField1Rig Rig = new();
        public readonly SnowField1Node7 Node = Node<SnowField1Node7>("SnowField1Node7");
        public readonly SkeletonAnimation Box = Skeleton("Box", ("open", 0.5f));
        public readonly Transform Bomb = Mark(3f, -2f);
        public readonly SpriteRenderer Hide = new GameObject("HideSprite").Add<SpriteRenderer>();

        public BoxStage()
        {
            SkeletonData data = Box.SkeletonData!;
            data.AddSlot(SnowField1Node7.FadeSlotName, "root");
            Box.SkeletonData = data;
            Node.playerStartTrans = Mark(-1f, -3f);
            Node.playerStartDelay = 0.5f;
            Node.playerInteractionDelay = 3f;
            Node.playerMoveSpeed = 2f;
            Node.playerMoveStructures1 = Path((Mark(2f, -3f), 1f));
            Node.playerMoveStructures2 = Path((Mark(4f, -3f), 1f));
            Node.elecWave = Wave();
            Node.otherDelay = 0.5f;
            Node.boxSkeleton = Box;
            Node.bombTrans = Bomb;
            Node.bombTarget1 = Mark(5f, 2f);
            Node.bombTarget2 = Mark(7f, -3f);
            Node.moveDuration1 = 0.6f;
            Node.moveDuration2 = 1f;
            Node.hideSprite = Hide;
            Node.playerDelay2 = 0.5f;
        }
    }

    [Fact]
    public void The_box_throws_its_bomb_in_an_arc_and_the_card_comes_after_the_cheer_and_the_walk()
    {
        var s = new BoxStage();
        SnowField1Rig rig = s.Rig;
        string scanPose = string.Empty;
        // A watch is no longer called once it has held, so scanPose keeps the child's animation
        // from the very frame in which the radar opened.
        rig.Watch("scan", () => { scanPose = rig.ChildBody; return Current(rig.Child.playerView!.backpack_Rader) == PlayerView.RadarOpen; });
        rig.Watch("box", () => Current(s.Box) == "open");
        rig.Watch("top", () => MathF.Abs(s.Bomb.Position.Y - 2f) < 1e-3f);
        rig.Watch("landed", () => !s.Bomb.GameObject.ActiveSelf);
        rig.Watch("cheer", () => rig.ChildBody == PlayerView.Happy);
        rig.Watch("fading", () => s.Node.FadeSlot!.Color.A < 0.999f);
        rig.Watch("faded", () => s.Node.FadeSlot!.Color.A <= 1e-4f);
        rig.Watch("card", () => rig.CardUp);

        rig.Play(s.Node, 14f);

        Assert.Equal(PlayerView.Interactive, scanPose);
        // The box's "open" lasts 0.5 s, so t0 is the moment it ends. The bomb then rises for
        // moveDuration1 and falls for moveDuration2, which gives the top at 0.6 and the landing at
        // 0.6 + 1 = 1.6.
        float t0 = rig.At("box") + 0.5f;
        Near(0.6f, rig.At("top") - t0, Tolerance(2), "top");
        Near(1.6f, rig.At("landed") - t0, Tolerance(2), "landed");
        Near(1.6f, rig.At("cheer") - t0, Tolerance(2), "cheer");
        // The fade overlaps the landing: it starts 0.5 s before the bomb is down and ends 0.5 s
        // after, 1 s in all.
        Near(1.1f, rig.At("fading") - t0, Tolerance(2), "fade start");
        Near(2.1f, rig.At("faded") - t0, Tolerance(2), "faded");
        // 0.5 s, a 1 s walk, and the beat.
        Near(2f, rig.At("card") - rig.At("landed"), Tolerance(3), "card");
        Assert.Equal(7f, s.Bomb.Position.X, 3);
    }

    [Fact]
    public void The_box_node_on_its_own_puts_the_child_on_its_mark_with_the_camera_on_it()
    {
        var s = new BoxStage();
        s.Node.isTest = true;
        // The rig places the child at x = 0, so finding it at -1 shows that the node moved it to
        // playerStartTrans. The run of 0.25 s stops short of the 0.5 s playerStartDelay.
        s.Rig.Play(s.Node, 0.25f);

        Assert.Equal(-1f, s.Rig.Child.Transform.Position.X, 3);
        Assert.Same(s.Rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName), s.Rig.Stage.Controller.Targets.Single().Transform);
    }

    private sealed class OpeningStage
    {
        public readonly SnowField1Rig Rig = new(boss: true);
        public readonly SnowField1Node8 Node = Node<SnowField1Node8>("SnowField1Node8");
        public readonly SkeletonAnimation Screen = Skeleton("Screen", ("open", 1f));
        public readonly Transform EnemyParent = Mark(8f, -2f);

        public OpeningStage()
        {
            Node.isTest = true;
            Node.playerStartTrans = Mark(-1f, -3f);
            Node.playerStartDelay = 1f;
            Node.playerInteractionDelay = 3f;
            Node.otherDelay = 1f;
            Node.elecWave = Wave();
            Node.screenSkeleton = Screen;
            Node.bridgeLeft = Mark(4f, 0f);
            Node.bridgeRight = Mark(5f, 0f);
            Node.bridgeLeftTargetX = 2f;
            Node.bridgeRightTargetX = 7f;
            Node.enemyParent = EnemyParent;
        }
    }

    [Fact]
    public void The_opening_bridge_keeps_its_timeline_and_puts_the_boss_in_its_place()
    {
        var s = new OpeningStage();
        SnowField1Rig rig = s.Rig;
        Transform camera = Camera.Main!.Transform;
        rig.Watch("zoom", () => camera.Position.Z < -10.0001f);
        rig.Watch("zoomed", () => camera.Position.Z <= -17.9999f);
        rig.Watch("scan", () => rig.ChildBody == PlayerView.Interactive);
        rig.Watch("wave", () => s.Node.elecWave!.ActiveSelf);
        rig.Watch("screen", () => Current(s.Screen) == "open");
        rig.Watch("slide", () => s.Node.bridgeLeft!.LocalPosition.X < 3.9999f);
        // Both halves must have arrived: the left goes from 4 down to 2 and the right from 5 up to
        // 7, each with a small margin for rounding.
        rig.Watch("slid", () => s.Node.bridgeLeft!.LocalPosition.X <= 2.0001f && s.Node.bridgeRight!.LocalPosition.X >= 6.9999f);
        rig.Watch("card", () => rig.CardUp);

        rig.Play(s.Node, 11f);

        // These times count from the enabling, so the frames lost at each wait add up and later
        // events get a wider tolerance: Tolerance(2) is three frames, about 0.047 s, and
        // Tolerance(6) is seven, about 0.11 s.
        Near(1f, rig.At("zoom"), Tolerance(2), "zoom");
        Near(4f, rig.At("zoomed"), Tolerance(2), "zoomed");
        Near(5f, rig.At("scan"), Tolerance(3), "scan");
        Near(6f, rig.At("wave"), Tolerance(4), "wave");
        Near(7f, rig.At("screen"), Tolerance(5), "screen");
        Near(7.5f, rig.At("slide"), Tolerance(6), "slide");
        Near(9.5f, rig.At("slid"), Tolerance(6), "slid");
        // The card is due at 8 s, while the bridge is still sliding until 9.5 s, so it does not
        // wait for the slide to end.
        Near(8f, rig.At("card"), Tolerance(5), "card");
        Transform follow = rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        Assert.Same(follow, rig.Manager.cameraFollowTrans);
        Assert.Equal(SnowField1Node8.FollowLocalY, follow.LocalPosition.Y, 3);
        Assert.Same(s.EnemyParent, rig.Boss!.Transform.Parent);
        // A zero local position puts the boss exactly on its new parent at (8, -2), away from the
        // (6, -3) where the rig created it.
        Assert.Equal(Vector3.Zero, rig.Boss.Transform.LocalPosition);
    }

    private sealed class ThrowStage
    {
        public readonly SnowField1Rig Rig = new();
        public readonly SnowField1Node9 Node = Node<SnowField1Node9>("SnowField1Node9");
        public readonly Transform Bomb = Mark(0.5f, -2f);
        public readonly GameObject Explosion = new("Explosion");

        public ThrowStage()
        {
            // Both start inactive because the test reads their activation as the moments of the
            // throw and the explosion.
            Bomb.GameObject.SetActive(false);
            Explosion.SetActive(false);
            Node.bombTrans = Bomb;
            Node.bombTarget1 = Mark(3f, 1f);
            Node.bombTarget2 = Mark(6f, -3f);
            Node.playerStartDelay = 0.5f;
            Node.explodeParticleSystem = Explosion;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_thrown_bomb_tops_out_lands_and_explodes_and_only_a_continued_chain_ends_the_story(bool continueChain)
    {
        var s = new ThrowStage();
        s.Node.continueChain = continueChain;
        SnowField1Rig rig = s.Rig;
        var xs = new List<float>();
        rig.Watch("throw", () => s.Bomb.GameObject.ActiveSelf);
        rig.Watch("top", () => MathF.Abs(s.Bomb.Position.Y - 1f) < 1e-3f);
        // The bomb is inactive before the throw too, so its state alone would not mark the end of
        // the flight.
        rig.Watch("explode", () => s.Explosion.ActiveSelf && !s.Bomb.GameObject.ActiveSelf);
        // Returning false keeps this watch running on each frame. It is registered after "throw"
        // and "explode", so it sees their result for the same frame: the frame of the throw is
        // sampled and that of the explosion is not.
        rig.Watch("x", () =>
        {
            if (rig.Seen("throw") && !rig.Seen("explode"))
            {
                xs.Add(s.Bomb.Position.X);
            }
            return false;
        });
        rig.Watch("ended", () => rig.Manager.StoryEnded);

        rig.Play(s.Node, 5f);

        Near(1.5f, rig.At("throw"), Tolerance(2), "throw");
        Near(0.5f, rig.At("top") - rig.At("throw"), Tolerance(1), "top");
        Near(2.5f, rig.At("explode") - rig.At("throw"), Tolerance(1), "explode");
        // Eased out: the first half of the flight covers three quarters of the way across.
        float half = xs[xs.Count / 2];
        // The flight goes from x = 0.5 to 6, so three quarters of the way is 0.5 + 4.125 = 4.625.
        // Precision 0 rounds both sides to whole numbers, so a sample between about 4.5 and 5.5
        // passes.
        Assert.Equal(0.5f + 5.5f * 0.75f, half, 0);
        Assert.Equal(continueChain, rig.Seen("ended"));
        if (continueChain)
        {
            // A frame is about 0.0156 s, so agreement to three decimals means the story ended in
            // the same frame as the explosion.
            Assert.Equal(rig.At("explode"), rig.At("ended"), 3);
        }
        Assert.False(rig.CardUp);
    }
}
