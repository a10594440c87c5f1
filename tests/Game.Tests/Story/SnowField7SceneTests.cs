/*
 * Checks the snowfield7 stage in two ways: some tests boot an empty scene, run its builder and
 * inspect the objects, the others play it with a StoryChainHarness that steps time and answers the
 * cards. The longer played tests go through PlayToNode6Card, which runs until six nodes have
 * started and the board takes taps. On the way a Watcher notes start times, places and faults, and
 * the tests compare those notes with the values the nodes hold. Managers, boards and cameras are
 * found through global lookups, so a boot or a harness has to come before any of them.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// The scene "snowfield7" as the game ships it: sound for the content checker as built, and played headless from the
/// start node to Node6's card through the real taps, at several frame lengths and with late answers (the rest of the
/// story: <see cref="SnowField7StoryTests"/>).
/// </summary>
public class SnowField7SceneTests
{
    /// <summary>
    /// Node names in start order, matched exactly against the harness's list. The length is also
    /// the stop condition of PlayToNode6Card, so adding a name makes those runs go further.
    /// </summary>
    private static readonly string[] s_chain =
    {
        "SnowFiled7StartNode", "SnowField7Node2", "SnowField7Node3", "SnowField7Node4", "SnowField7Node5", "SnowField7Node6",
    };

    private const float Frame = 1f / 60f;

    [Fact]
    public void The_scene_as_built_passes_the_content_checker()
    {
        // Boot comes first because the builder on the next line fills whichever scene is active at
        // that moment.
        MenuTestHost.Boot();
        SceneManager.BuilderOf(SnowField7Scene.Name)!(SceneManager.ActiveScene);

        Assert.Empty(StoryContentChecker.Check());
    }

    [Fact]
    public void The_stage_holds_what_the_nodes_take_from_it()
    {
        MenuTestHost.Boot();
        SceneManager.BuilderOf(SnowField7Scene.Name)!(SceneManager.ActiveScene);
        // Asks for the scene's own manager type, so a stage that carries another manager fails
        // here and not in a later cast.
        BaseLevelManager manager = GameObject.FindWithTag(BaseLevelManager.LevelManagerTag)!.Get<SnowField7LevelManager>()!;
        Camera camera = Camera.Main!;
        CameraController controller = camera.Get<CameraController>()!;

        // The view before any node has run. The play to Node6's card ends at z -20, so a changed
        // start depth would show here first.
        Assert.Equal(-10f, camera.Transform.Position.Z);
        Assert.False(controller.Enabled);
        // The manager keeps the start node apart, so the range drops the first name:
        // performanceNodes[0] is Node2 and performanceNodes[3] is Node5. The casts by index in
        // these tests rely on that shift.
        Assert.Equal(SnowField7StoryTests.Chain[1..], manager.performanceNodes.Select(n => n.GameObject.Name));
        Assert.IsType<SnowFiled7StartNode>(manager.startNode);
        Assert.Equal(SnowField7Scene.Stations, manager.questionBoard!.triTargets.Length);
        // Node2's bubble is the start node's: the one that caught the child is the one that bursts.
        Assert.Same(((SnowFiled7StartNode)manager.startNode!).bubbleAnim, ((SnowField7Node2)manager.performanceNodes[0]).bubbleAnim);
        foreach (string name in new[] { SnowField7Scene.DarkMaskName, SnowField7Scene.FadeSpriteName })
        {
            // Both veils hang under the camera and must sort below the board's layer, or they
            // would cover the card. The name is passed along so that a failure tells which veil it
            // was.
            SpriteRenderer veil = camera.Transform.Find(name)!.Get<SpriteRenderer>()!;
            Assert.True(SortingLayers.IndexOf(veil.SortingLayerName) < SortingLayers.IndexOf(StoryContentChecker.BoardSortingLayer), name);
        }
        // Node2 has to hold the camera's own child, which moves along with the camera, and not
        // another object of the same name.
        Assert.Same(((SnowField7Node2)manager.performanceNodes[0]).darkSpriteTrans, camera.Transform.Find(SnowField7Scene.DarkMaskName));

        MechaModel mecha = manager.mechaModel_player!;
        Assert.Equal(SnowField7Scene.MechaTag, mecha.GameObject.Tag);
        // Node5 must point at this very seat, because the played tests expect the child to end up
        // parented to it.
        Assert.Same(mecha.Transform.Find(SnowField7Scene.SeatName), ((SnowField7Node5)manager.performanceNodes[3]).playerParent);
        foreach (Component actor in new Component[] { mecha, manager.bossModel! })
        {
            Assert.True(actor.Get<Collider2D>()!.IsTrigger);
            Assert.Equal(RigidbodyType2D.Kinematic, actor.Get<Rigidbody2D>()!.BodyType);
        }
        // Colliders outside the question board and the buttons must sit on the world layer, so
        // that scenery does not take a tap meant for a card. Inactive ones are searched too, since
        // a node may switch them on later.
        int ignore = Layers.NameToLayer(StoryStageBuilder.WorldColliderLayer);
        foreach (Collider2D collider in Finder.FindAll<Collider2D>(includeInactive: true))
        {
            if (collider.GetInParent<QuestionBoard>() == null && collider.GetInParent<AppUIButton>() == null)
            {
                Assert.True(collider.GameObject.Layer == ignore, collider.GameObject.Name + " answers taps");
            }
        }
    }

    [Fact]
    public void The_controller_follows_the_child_first_from_the_scene_start()
    {
        var run = new StoryChainHarness(SnowField7Scene.Name);
        // Two bare steps without waiting for a node, so the targets read below are those set at
        // the very start of the scene.
        run.Host.StepFrames(2, Frame);

        // The order of the targets counts: the child has to be at index 0, not just somewhere in
        // the list.
        CameraTarget first = CameraController.Instance!.Targets[0];
        Assert.Same(Manager().playerModel!.Transform.Find(PerformanceNode.CameraFollowPlayerName), first.Transform);
        Assert.Equal(SnowField7Scene.FollowOffset, first.Offset);
    }

    /// <summary>What one run saw, frame by frame, besides what the harness watches.</summary>
    private sealed class Watcher
    {
        /// <summary>
        /// Time of the first check that saw a node started, by node name.
        /// </summary>
        public readonly Dictionary<string, float> StartedAt = new();
        /// <summary>
        /// Where the child and the spider stood at that same check. The timing test needs these to
        /// work out how long their walks take.
        /// </summary>
        public readonly Dictionary<string, (Vector3 Child, Vector3 Spider)> PlacesAtStart = new();
        /// <summary>
        /// One entry for each time the board begins to take taps, so index 0 is the start node's
        /// card and index 3 is Node4's.
        /// </summary>
        public readonly List<float> CardAt = new();
        /// <summary>
        /// Faults are gathered and not asserted on the spot, so a run goes on and a failure can
        /// list all that was seen.
        /// </summary>
        public readonly List<string> Faults = new();
        /// <summary>
        /// Negative means not seen yet; a time since start cannot be below zero.
        /// </summary>
        public float SceneStartAt = -1f;
        public bool RideSeen;
        public bool BubbleSeenBefore;
        /// <summary>
        /// Counts the checks made after the burst. An empty fault list proves something only if
        /// this number is well above zero.
        /// </summary>
        public int BubbleChecks;

        // The bubble's "disappear", and a frame.
        private const float BurstLength = 0.4f + 1f / 30f;
        /// <summary>
        /// Whether the board took taps at the previous check, kept to find the moment it changes.
        /// </summary>
        private bool m_card;
        private bool m_riding;
        /// <summary>
        /// The pulley's place at rest. The zero vector stands for not recorded yet.
        /// </summary>
        private Vector3 m_pulleyStart;

        /// <summary>
        /// Has to be called on every check of a run: new cards and the ride are found by comparing
        /// with the call before, so a skipped call could miss a change.
        /// </summary>
        public void Frame(StoryChainHarness run)
        {
            float now = Time.TimeSinceStart;
            // The first check with a continueAction set is taken as the manager's first frame, the
            // zero point for the start node's times.
            if (SceneStartAt < 0f && Manager().continueAction != null)
            {
                SceneStartAt = now;
            }
            foreach (string name in run.Started)
            {
                // TryAdd succeeds once per name, so later checks do not overwrite the start time
                // or the places.
                if (StartedAt.TryAdd(name, now))
                {
                    BaseLevelManager m = Manager();
                    PlacesAtStart[name] = (m.playerModel!.Transform.Position, m.spiderMechaModel!.Transform.Position);
                }
            }
            QuestionBoard board = Finder.FindFirst<QuestionBoard>()!;
            // Only the change from closed to open counts. Checks that read false, true, true,
            // false, true add two cards.
            if (board.canTap && !m_card)
            {
                CardAt.Add(now);
            }
            m_card = board.canTap;
            BaseLevelManager manager = Manager();
            WatchBubble(manager, now);
            WatchRide(manager);
        }

        // Drawn before it bursts; from its burst's end on, never again while its place is on screen.
        private void WatchBubble(BaseLevelManager manager, float now)
        {
            if (!StartedAt.TryGetValue("SnowField7Node2", out float node2))
            {
                return;
            }
            SkeletonAnimation bubble = ((SnowFiled7StartNode)manager.startNode!).bubbleAnim!;
            Vector3 place = Camera.Main!.WorldToViewport(bubble.Transform.Position);
            // Outside 0 to 1 the place is off screen, where a missing bubble would prove nothing,
            // so the check is skipped and not counted.
            if (place.X < 0f || place.X > 1f || place.Y < 0f || place.Y > 1f)
            {
                return;
            }
            // Looks at what is handed to the renderer, so a bubble hidden by any means counts as
            // not drawn.
            bool drawn = Graphics.RenderList.Items.Any(i => i.Renderer == bubble);
            float since = now - node2;
            // Neither branch runs in the 0.43 s after the delay (0.4 plus one frame of 1/30),
            // while the burst plays and the bubble may or may not be drawn.
            if (since < SnowField7Node2.SpiderBurstDelay)
            {
                BubbleSeenBefore |= drawn;
            }
            else if (since > SnowField7Node2.SpiderBurstDelay + BurstLength)
            {
                BubbleChecks++;
                if (drawn)
                {
                    Faults.Add("the bubble is drawn " + since + " s into Node2");
                }
            }
        }

        // From the first frame the pulley moves to the one it stops, the child hangs on it.
        private void WatchRide(BaseLevelManager manager)
        {
            var node = (SnowField7Node3)manager.performanceNodes[1];
            // The pulley is followed only while Node3 is enabled, so the place recorded first is
            // where it stands when Node3 takes over.
            if (!node.Enabled || node.pulleyTrans == null)
            {
                return;
            }
            Vector3 at = node.pulleyTrans.Position;
            if (!m_riding && !RideSeen)
            {
                if (m_pulleyStart == default)
                {
                    m_pulleyStart = at;
                }
                // A move of more than 0.0001 counts as the start of the ride, which keeps rounding
                // noise from starting it.
                m_riding = Vector3.Distance(at, m_pulleyStart) > 1e-4f;
            }
            else if (m_riding && Vector3.Distance(at, node.pulleyEndTrans!.Position) < 1e-4f)
            {
                // Cleared before the parent check below, so the child may already be let go on the
                // frame the pulley arrives. RideSeen also keeps a second ride from being tracked.
                m_riding = false;
                RideSeen = true;
            }
            if (m_riding)
            {
                Transform child = manager.playerModel!.Transform;
                // Hanging on means two things: the right parent, and a local position within 0.05
                // of that parent's origin.
                if (child.Parent != node.playerParent || child.LocalPosition.Length() > 0.05f)
                {
                    Faults.Add("the child is off the pulley at " + Time.TimeSinceStart + ", under '" + child.Parent?.Name + "'");
                }
            }
        }
    }

    /// <summary>
    /// Looks the manager up on every call and keeps nothing, so it still fits after another scene
    /// has been built.
    /// </summary>
    private static BaseLevelManager Manager() => GameObject.FindWithTag(BaseLevelManager.LevelManagerTag)!.Get<BaseLevelManager>()!;

    private static QuestionBoard Board() => Finder.FindFirst<QuestionBoard>()!;

    /// <summary>Plays to Node6's card (shown, not yet answered); the watcher sees every frame.</summary>
    private static (StoryChainHarness Run, Watcher Seen) PlayToNode6Card(float dt, float answerDelay)
    {
        var run = new StoryChainHarness(SnowField7Scene.Name, dt: dt, answerDelay: answerDelay);
        var seen = new Watcher();
        // The watcher is fed from inside the condition, ahead of the result, so it also sees the
        // final frame. The time limit grows with the answers: a delay of 10 s gives 200 + 60 = 260
        // s.
        bool reached = run.RunUntil(() =>
        {
            seen.Frame(run);
            // The count alone would stop when Node6 starts and canTap alone at the first card;
            // together they mean Node6's card is up.
            return run.Started.Count == s_chain.Length && Board().canTap;
        }, 200f + 6 * answerDelay);
        Assert.True(reached, string.Join("\n", run.Problems.Concat(seen.Faults)) + "\nstarted: " + string.Join(", ", run.Started));
        return (run, seen);
    }

    [Fact]
    public void The_chain_plays_from_the_start_node_to_Node6s_card_through_real_taps()
    {
        (StoryChainHarness run, Watcher seen) = PlayToNode6Card(Frame, 0f);

        Assert.Equal(s_chain, run.Started);
        // One answer for each of the five nodes before Node6, whose card is still open here.
        Assert.Equal(5, run.Answers);
        Assert.Empty(seen.Faults);
        Assert.True(seen.RideSeen, "the pulley ride was not seen");
        // More than 60 checks is over a second at this frame length.
        Assert.True(seen.BubbleSeenBefore && seen.BubbleChecks > 60, "the bubble's place was not watched");

        // At Node6's card: zoomed out, the child in its seat, the mecha on screen.
        BaseLevelManager manager = Manager();
        Camera camera = Camera.Main!;
        Assert.Equal(-20f, camera.Transform.Position.Z, 3);
        MechaModel mecha = manager.mechaModel_player!;
        Assert.Same(mecha.Transform.Find(SnowField7Scene.SeatName), manager.playerModel!.Transform.Parent);
        // Tests a point 1.5 above the mecha's origin, and the limits below keep it 5 percent away
        // from each screen edge.
        Vector3 view = camera.WorldToViewport(mecha.Transform.Position + new Vector3(0f, 1.5f, 0f));
        Assert.InRange(view.X, 0.05f, 0.95f);
        Assert.InRange(view.Y, 0.05f, 0.95f);

        // The sixth card is Node6's, and its answer plays on into Node7.
        Assert.True(run.RunUntil(() => run.Answers == 6, 5f), string.Join("\n", run.Problems));
        // Half a second, enough for the sixth answer to start Node7.
        run.Host.StepFrames(30, Frame);
        Assert.Equal(SnowField7StoryTests.Chain[..7], run.Started);
        // Six is Node7's place in Chain when the start node counts as zero.
        Assert.Equal(6, manager.nodeIndex);
    }

    [Fact]
    public void Key_moments_fall_on_the_times_the_scene_values_give()
    {
        // Set up the way the nodes read them, then played.
        MenuTestHost.Boot();
        // The scene is built but not stepped, so the values read below are those from before any
        // node has run. They are copied into locals because the harness then plays a scene of its
        // own.
        SceneManager.BuilderOf(SnowField7Scene.Name)!(SceneManager.ActiveScene);
        BaseLevelManager built = Manager();
        var start = (SnowFiled7StartNode)built.startNode!;
        var node2 = (SnowField7Node2)built.performanceNodes[0];
        var node4 = (SnowField7Node4)built.performanceNodes[2];
        // The waits run one after the other, so the card's time is their plain sum. Node2's card
        // below is worked out the same way from its own start.
        float startCard = BaseLevelManager.StartNodeDelay + start.playerStartDelay + start.stickyDelay + SnowFiled7StartNode.QuestionDelay;
        float node2Card = node2.happyDelay + SnowField7Node2.CameraDelayAfterHappy + node2.cameraMoveDuration1
            + SnowField7Node2.QuakeDelay + node2.bridgeMoveDuration + SnowField7Node2.CameraToEndDuration;
        Vector3 gate = node4.playerMoveStructures_1[0].targetTrans!.Position;
        Vector3 spiderThrough = node4.spiderMoveStructures_1[0].targetTrans!.Position;
        (float delay, float interaction, float doorStart, float doorMove, float speed, float spiderSpeed) =
            (node4.startDelay_player, node4.playerInteractionDelay, node4.doorStartDelay, node4.doorMoveDuration, node4.playerMoveSpeed, node4.spiderMoveSpeed);

        (StoryChainHarness run, Watcher seen) = PlayToNode6Card(Frame, 0f);
        // Two frames and a millisecond, about 0.034 s. The card checks add one more frame at the
        // upper end, because a card shows late and not early.
        const float Tolerance = 2f * Frame + 1e-3f;

        // Counted from the manager's first frame; a card appears one frame after its node asks.
        float t0 = seen.SceneStartAt;
        Assert.InRange(seen.StartedAt["SnowFiled7StartNode"] - t0, BaseLevelManager.StartNodeDelay - Tolerance, BaseLevelManager.StartNodeDelay + Tolerance);
        Assert.InRange(seen.CardAt[0] - t0, startCard - Tolerance, startCard + Tolerance + Frame);
        float t2 = seen.StartedAt["SnowField7Node2"];
        Assert.InRange(seen.CardAt[1] - t2, node2Card - Tolerance, node2Card + Tolerance + Frame);
        // The sixth card is in the list because the watcher runs before the condition that ends
        // the play.
        Assert.Equal(6, seen.CardAt.Count);

        // Node4's card: its spider sets off after the door and the walk, and crawls from where Node3 left it.
        (Vector3 child, Vector3 spider) = seen.PlacesAtStart["SnowField7Node4"];
        // Distance over speed gives the walking time: 6 units at speed 3 would add 2 s. The
        // child's real place at Node4's start is used, since Node3 decides it.
        float doorRoutine = delay + Vector3.Distance(child, gate) / speed + interaction;
        float node4Card = doorRoutine + doorStart + doorMove + 1f + 0.5f + Vector3.Distance(spider, spiderThrough) / spiderSpeed + 0.5f;
        float t4 = seen.StartedAt["SnowField7Node4"];
        Assert.InRange(seen.CardAt[3] - t4, node4Card - Tolerance, node4Card + Tolerance + Frame);
    }

    /// <summary>
    /// Frames of 1/30 and 1/144 s show that the chain does not hang on one step length. The last
    /// case leaves each card open for 10 s to show that waiting breaks nothing.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f, 0f)]
    [InlineData(1f / 144f, 0f)]
    [InlineData(1f / 60f, 10f)]
    public void The_chain_reaches_Node6s_card_at_other_frame_lengths_and_with_late_answers(float dt, float answerDelay)
    {
        (StoryChainHarness run, Watcher seen) = PlayToNode6Card(dt, answerDelay);

        Assert.Equal(s_chain, run.Started);
        Assert.Empty(seen.Faults);
        Assert.True(seen.RideSeen);
        Assert.Same(Manager().mechaModel_player!.Transform.Find(SnowField7Scene.SeatName), Manager().playerModel!.Transform.Parent);
    }

    /// <summary>
    /// The number is how many nodes have started when the player leaves: 3 is Node3, 8 is Node8 and
    /// 10 is night vision.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    [InlineData(true, 8)] // while the mecha shoots the turret
    [InlineData(false, 10)] // during night vision
    public void Leaving_mid_chain_by_the_back_key_or_the_corner_button_goes_to_the_map_and_stores_nothing(bool backKey, int started)
    {
        var run = new StoryChainHarness(SnowField7Scene.Name);
        Assert.True(run.RunUntil(() => run.Started.Count == started, 200f), string.Join("\n", run.Problems));

        if (backKey)
        {
            run.Host.Input.KeyPress(Key.Escape);
        }
        else
        {
            // The button is found through its parent's name and its handler called directly, while
            // the other branch goes through the key input.
            Finder.FindAll<AppUIButton>().Find(b => b.Transform.Parent?.Name == StoryStageBuilder.BackName)!.OnClick();
        }
        Assert.True(run.RunUntil(() => SceneManager.ActiveScene.Name == BaseLevelManager.MapScene, 10f), string.Join("\n", run.Problems));
        // Playing to the end does store a result for this level, so an entry here would mean that
        // leaving early counted as finishing.
        Assert.False(GameData.HasLevelResult(StoryChainHarness.DefaultLevel(SnowField7Scene.Name)));
    }
}
