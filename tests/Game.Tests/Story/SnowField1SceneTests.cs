/*
 * Tests the scene "snowfield1" at two depths. The static tests call BuildOnly, which boots the
 * menu host and runs the registered builder on the active scene, then read the built objects or
 * hand them to StoryContentChecker. The play tests start a StoryChainHarness and pass RunUntil a
 * condition that first calls Watcher.Frame, so times and faults are recorded while the run
 * advances. A Watcher belongs to one run and must be called from its start, since it keeps only
 * the first sighting of each event. The expected times are worked out from the nodes' own fields,
 * not written down as numbers.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// The scene "snowfield1" as the game ships it: sound for the content checker as built, and played headless from
/// the start node to the explosion and the way back to the map through the real taps.
/// </summary>
public class SnowField1SceneTests
{
    /// <summary>
    /// In playing order, with the start node first. Runs are compared with the whole array, while
    /// the manager's performanceNodes are compared with s_chain[1..], because the manager holds the
    /// start node in a field of its own.
    /// </summary>
    private static readonly string[] s_chain =
    {
        "SnowField1StartNode", "SnowField1Node2", "SnowField1Node3", "SnowField1Node4", "SnowField1Node5",
        "SnowField1Node6", "SnowField1Node7", "SnowField1Node8", "SnowField1Node9",
    };

    /// <summary>
    /// The unit of tolerance for the timing test: two of these come to about 0.033 s.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Looked up anew on each call, so no manager is kept across a scene change. It needs the built
    /// scene to be active and throws when no object carries the tag.
    /// </summary>
    private static BaseLevelManager Manager() => GameObject.FindWithTag(BaseLevelManager.LevelManagerTag)!.Get<BaseLevelManager>()!;

    /// <summary>
    /// Takes the first match, inactive objects included, so it suits types that occur once in the
    /// scene. With no match the index throws, which is why Watcher.Frame stops before its lookups
    /// once another scene is active.
    /// </summary>
    private static T Node<T>() where T : PerformanceNode => Finder.FindAll<T>(includeInactive: true)[0];

    /// <summary>
    /// Runs the builder directly on the scene that the boot left active. No frame is stepped here,
    /// so what the tests read afterwards is the scene as built, before any node has played.
    /// </summary>
    private static void BuildOnly()
    {
        MenuTestHost.Boot();
        SceneManager.BuilderOf(SnowField1Scene.Name)!(SceneManager.ActiveScene);
    }

    [Fact]
    public void The_scene_as_built_passes_the_content_checker()
    {
        BuildOnly();

        Assert.Empty(StoryContentChecker.Check());
    }

    /// <summary>One way to break the built scene, and the start of the line the checker should write for it.</summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "machine in Node4's view", "the laser machine is in Node4's zoom to -14" },
        { "machine in the start view", "the laser machine is in the start view" },
        { "machine shut", "the laser machine has canShow off" },
        { "lasers close late", "node 'SnowField1Node6' closes its last laser" },
        { "camera target far", "node 'SnowField1Node3' leaves the child" },
        { "endless watch camera", "node 'SnowField1Node3' has a cameraSkeleton whose first animation never ends" },
        { "boss far below", "the boss is out of the view at Node8's end" },
        { "bridge slides away", "the right bridge half is out of the view at Node8's end" },
        { "follow point unset", "the manager's cameraFollowTrans" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void The_checker_catches_a_scene_whose_camera_or_lasers_break_the_story(string breakage, string fault)
    {
        // Each case starts from a fresh build that the test above shows to be free of problems, so
        // a matching line can only come from the one change made below.
        BuildOnly();
        var node6 = Node<SnowField1Node6>();
        var node3 = Node<SnowField1Node3>();
        var node8 = Node<SnowField1Node8>();
        Transform machine = node6.lazerMachine!.Transform;
        // A key without a case changes nothing. The sound scene then gives no line with the
        // expected start and the test fails, so a misspelt key in Breakages can't pass unnoticed.
        switch (breakage)
        {
            case "machine in Node4's view":
                // Ten units off the target is outside the 8.9 units of half width at z -10, but
                // inside the roughly 12.5 units at z -14 (8.9 * 14 / 10). The machine therefore
                // comes into a view centred there only through the zoom.
                machine.Position = new Vector3(node3.cameraTarget!.Position.X + 10f, machine.Position.Y, 0f);
                break;
            case "machine in the start view":
                // The start limit lies half a view width, 8.9 units, left of the mecha's follow
                // point. Twelve units to its right is thus about 3.1 units right of the centre of
                // the start view.
                machine.Position = new Vector3(Manager().cameraStartLimit!.Position.X + 12f, machine.Position.Y, 0f);
                break;
            case "machine shut":
                node6.lazerMachine.canShow = false;
                break;
            case "lasers close late":
                // Every closing time counts from the wave plus otherDelay, so a larger value
                // pushes back the whole row of lasers, the last one included.
                node6.otherDelay = 8f;
                break;
            case "camera target far":
                node3.cameraTarget!.Position += new Vector3(12f, 0f, 0f);
                break;
            case "endless watch camera":
                node3.cameraSkeleton!.InitialAnimation = null;
                break;
            case "boss far below":
                // Moves the parent rather than the boss, because the boss hangs under enemyParent
                // by the end of the chain and is carried along by it.
                node8.enemyParent!.Position += new Vector3(0f, -14f, 0f);
                break;
            case "bridge slides away":
                // Changes the local x at which the bridge half ends its slide, not where it stands
                // now, so the fault exists only in the state at Node8's end.
                node8.bridgeRightTargetX += 12f;
                break;
            case "follow point unset":
                Manager().cameraFollowTrans = null;
                break;
        }

        List<string> problems = StoryContentChecker.Check();
        // Only the start of the line is compared, so the checker may add measured values after it.
        // Other problems caused by the same change don't fail the test.
        Assert.Contains(problems, p => p.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_checker_counts_the_cards_of_the_chained_nodes_against_the_boards_stations()
    {
        BuildOnly();
        QuestionBoard board = Manager().questionBoard!;
        // Cuts the eight stations to seven while the chain still asks eight questions.
        board.triTargets = board.triTargets[..7];

        Assert.Contains("the question board has 7 stations for 8 questions", StoryContentChecker.Check());
        // Node 6 stands in the middle of the chain. Once it no longer continues, the nodes after
        // it drop out of the count, and seven stations are enough for the questions that remain.
        Node<SnowField1Node6>().continueChain = false;
        Assert.Empty(StoryContentChecker.Check());
    }

    [Fact]
    public void The_stage_holds_what_the_nodes_take_from_it()
    {
        BuildOnly();
        BaseLevelManager manager = Manager();
        Camera camera = Camera.Main!;
        CameraController controller = camera.Get<CameraController>()!;
        Transform mechaFollow = manager.mechaModel_player!.Transform.Find(MechaModel.CameraFollowName)!;

        Assert.IsType<SnowField1LevelManager>(manager);
        Assert.Equal(-10f, camera.Transform.Position.Z);
        Assert.True(controller.Enabled);
        // The camera starts on the mecha's follow point, while the manager's cameraFollowTrans,
        // checked below, is the child's. The two are different transforms and must not be mixed
        // up.
        Assert.Same(mechaFollow, camera.Get<StoryCameraTarget>()!.target);
        Assert.Equal(Vector2.Zero, camera.Get<StoryCameraTarget>()!.offset);
        Assert.Equal(s_chain[1..], manager.performanceNodes.Select(n => n.GameObject.Name));
        Assert.IsType<SnowField1StartNode>(manager.startNode);
        Assert.Equal(8, manager.questionBoard!.triTargets.Length);
        Assert.Null(manager.cameraEndLimit);
        Assert.Null(manager.spiderMechaModel);
        Assert.Same(manager.playerModel!.Transform.Find(PerformanceNode.CameraFollowPlayerName), manager.cameraFollowTrans);
        // Centred on the mecha's follow point: 8.9 units of half width on a 16:9 screen at z -10.
        Assert.Equal(mechaFollow.Position.X - BaseLevelManager.HalfViewWidth(camera), manager.cameraStartLimit!.Position.X, 3);
        Assert.Equal(mechaFollow.Position.Y, manager.cameraStartLimit.Position.Y, 3);

        bool[] chained =
        {
            Node<SnowField1StartNode>().continueChain, Node<SnowField1Node3>().continueChain, Node<SnowField1Node5>().continueChain,
            Node<SnowField1Node6>().continueChain, Node<SnowField1Node9>().continueChain,
        };
        Assert.All(chained, Assert.True);
        Assert.True(Node<SnowField1Node6>().lazerMachine!.canShow);
    }

    /// <summary>What one run saw, frame by frame, besides what the harness watches.</summary>
    private sealed class Watcher
    {
        /// <summary>
        /// The time at which each node was first seen in the harness's list, by node name. Like the
        /// other times here it is read from Time.TimeSinceStart.
        /// </summary>
        public readonly Dictionary<string, float> StartedAt = new();
        public readonly List<float> CardAt = new();
        public readonly List<string> Faults = new();
        /// <summary>
        /// In this and the next three fields -1 means "not seen yet". The checks test for a value
        /// below zero, so the first sighting stays.
        /// </summary>
        public float ExplosionAt = -1f;
        public float MapAt = -1f;
        public float WaveAt = -1f;
        public float ScreenOpenAt = -1f;
        /// <summary>
        /// Entry i is the closing time of laser i, so the count also tells which laser is watched
        /// next.
        /// </summary>
        public readonly List<float> LaserClosedAt = new();
        /// <summary>
        /// The child has walked on by the time the run stops, so its place at the start of node 6
        /// is kept for working out the length of that walk afterwards.
        /// </summary>
        public Vector3 ChildAtNode6;
        public bool MachineSeenBeforeClose;
        /// <summary>
        /// The board's canTap from the previous call, needed to count a card once when it opens and
        /// not again on each frame it stays open.
        /// </summary>
        private bool m_card;

        /// <summary>
        /// The order matters: start times are entered first because the node 6 part below reads
        /// them, and the scene test comes before any lookup of the level's objects.
        /// </summary>
        public void Frame(StoryChainHarness run)
        {
            float now = Time.TimeSinceStart;
            foreach (string name in run.Started)
            {
                // The whole list is walked on each call, and TryAdd leaves an existing entry
                // alone, so a node keeps the time of the first call that saw it.
                StartedAt.TryAdd(name, now);
            }
            if (SceneManager.ActiveScene.Name != SnowField1Scene.Name)
            {
                if (MapAt < 0f)
                {
                    MapAt = now;
                }
                return;
            }
            QuestionBoard board = Finder.FindFirst<QuestionBoard>()!;
            if (board.canTap && !m_card)
            {
                CardAt.Add(now);
                InView(board, run.Started[^1]);
            }
            // Stored on each call that gets this far, so after canTap has gone back to false the
            // next card counts as new.
            m_card = board.canTap;
            SnowField1Node9 node9 = Node<SnowField1Node9>();
            if (ExplosionAt < 0f && node9.explodeParticleSystem!.ActiveSelf)
            {
                ExplosionAt = now;
            }
            SnowField1Node6 node6 = Node<SnowField1Node6>();
            SnowFieldLazerMachine machine = node6.lazerMachine!;
            if (!StartedAt.ContainsKey("SnowField1Node6"))
            {
                return;
            }
            // An exact comparison of floats works here because the entry was written from this
            // same "now" earlier in this call. It is true only on the frame that first sees node
            // 6.
            if (StartedAt["SnowField1Node6"] == now)
            {
                ChildAtNode6 = Manager().playerModel!.Transform.Position;
            }
            if (WaveAt < 0f && node6.elecWave!.ActiveSelf)
            {
                WaveAt = now;
            }
            if (ScreenOpenAt < 0f && node6.screenSkeleton!.AnimationState!.GetCurrent(0)?.AnimationName == SnowField1Story.Open)
            {
                ScreenOpenAt = now;
            }
            // Looks only at the first laser not yet logged and repeats, so two lasers that close
            // within one long frame both get an entry. This relies on the lasers closing in array
            // order.
            while (LaserClosedAt.Count < machine.lazerSkeletons.Length
                && machine.lazerSkeletons[LaserClosedAt.Count].AnimationState!.GetCurrent(0)!.AnimationName == SnowFieldLazerMachine.Close)
            {
                LaserClosedAt.Add(now);
            }
            if (now - StartedAt["SnowField1Node6"] < 0.1f)
            {
                return;
            }
            Vector3 at = Camera.Main!.WorldToViewport(machine.Transform.Position);
            // The flag stays set once a single frame has the machine between the left and right
            // edges (viewport x from 0 to 1) while the first laser is not yet closing. Height is
            // not looked at.
            MachineSeenBeforeClose |= at.X > 0f && at.X < 1f && machine.lazerSkeletons[0].AnimationState!.GetCurrent(0)!.AnimationName != SnowFieldLazerMachine.Close;
        }

        // At each card, the child and the actors the node moved are on screen.
        private void InView(QuestionBoard board, string node)
        {
            BaseLevelManager m = Manager();
            // The points tested lie above the actors' own positions, 0.5 for the child and 1 for
            // the mecha and the boss, so the test is about the body and not the ground point.
            var actors = new List<(string, Vector3)> { ("child", m.playerModel!.Transform.Position + new Vector3(0f, 0.5f, 0f)) };
            if (node is "SnowField1StartNode" or "SnowField1Node2")
            {
                actors.Add(("mecha", m.mechaModel_player!.Transform.Position + new Vector3(0f, 1f, 0f)));
            }
            if (node is "SnowField1Node4" or "SnowField1Node8")
            {
                actors.Add(("boss", m.bossModel!.Transform.Position + new Vector3(0f, 1f, 0f)));
            }
            foreach ((string who, Vector3 at) in actors)
            {
                Vector3 v = Camera.Main!.WorldToViewport(at);
                // Leaves a margin of two per cent at each edge: a point at x 0.01 is on the screen
                // but still counts as a fault. Faults are collected, not thrown, so one run can
                // report several.
                if (v.X < 0.02f || v.X > 0.98f || v.Y < 0.02f || v.Y > 0.98f)
                {
                    Faults.Add("the " + who + " is out of view at " + node + "'s card: " + v);
                }
            }
        }
    }

    private static (StoryChainHarness Run, Watcher Seen) PlayToTheMap(float dt, float answerDelay)
    {
        var run = new StoryChainHarness(SnowField1Scene.Name, dt: dt, answerDelay: answerDelay,
            moreCardShowing: new HashSet<string> { "SnowField1StartNode", "SnowField1Node3", "SnowField1Node5", "SnowField1Node6" });
        var seen = new Watcher();
        // The watcher runs before the scene is compared, so the frame that arrives on the map is
        // recorded too. The time limit grows with the eight answers: a delay of 10 s gives 480 s.
        bool reached = run.RunUntil(() =>
        {
            seen.Frame(run);
            return SceneManager.ActiveScene.Name == BaseLevelManager.MapScene;
        }, 400f + 8 * answerDelay);
        Assert.True(reached, string.Join("\n", run.Problems.Concat(seen.Faults)) + "\nstarted: " + string.Join(", ", run.Started));
        return (run, seen);
    }

    [Fact]
    public void The_chain_plays_from_the_start_node_to_the_explosion_and_back_to_the_map()
    {
        var run = new StoryChainHarness(SnowField1Scene.Name,
            moreCardShowing: new HashSet<string> { "SnowField1StartNode", "SnowField1Node3", "SnowField1Node5", "SnowField1Node6" });
        var seen = new Watcher();
        // Stops at the explosion and not at the map, because the checks that follow read the
        // camera, the bridge and the machine while the level's scene is still there.
        bool exploded = run.RunUntil(() =>
        {
            seen.Frame(run);
            return seen.ExplosionAt >= 0f;
        }, 400f);
        Assert.True(exploded, string.Join("\n", run.Problems.Concat(seen.Faults)) + "\nstarted: " + string.Join(", ", run.Started));

        Assert.Equal(s_chain, run.Started);
        Assert.Equal(8, run.Answers);
        Assert.Equal(8, seen.CardAt.Count);
        Assert.Empty(seen.Faults);
        // About two to three minutes when every card is answered at once.
        Assert.InRange(seen.ExplosionAt, 120f, 180f);

        BaseLevelManager manager = Manager();
        Assert.Equal(-18f, Camera.Main!.Transform.Position.Z, 2);
        SnowField1Node8 node8 = Node<SnowField1Node8>();
        Assert.Same(node8.enemyParent, manager.bossModel!.Transform.Parent);
        Assert.Equal(node8.bridgeLeftTargetX, node8.bridgeLeft!.LocalPosition.X, 2);
        Assert.Equal(node8.bridgeRightTargetX, node8.bridgeRight!.LocalPosition.X, 2);
        SnowFieldLazerMachine machine = Node<SnowField1Node6>().lazerMachine!;
        Assert.All(machine.sparks, s => Assert.False(s.ActiveSelf));
        Assert.All(machine.lazerSkeletons, l => Assert.Equal(SnowFieldLazerMachine.Close, l.AnimationState!.GetCurrent(0)!.AnimationName));
        Assert.True(seen.MachineSeenBeforeClose, "the laser machine did not come into view before its close");
        Assert.True(Node<SnowField1Node9>().explodeParticleSystem!.ActiveSelf);
        // The result is already stored when the explosion shows, before the way back to the map
        // begins.
        Assert.Equal(3, GameData.GetLevelResult("3_1"));

        Assert.True(run.RunUntil(() =>
        {
            seen.Frame(run);
            return SceneManager.ActiveScene.Name == BaseLevelManager.MapScene;
        }, 15f), string.Join("\n", run.Problems));
        // The change starts after the pause; its fade comes before the scene goes.
        Assert.InRange(seen.MapAt - seen.ExplosionAt, BaseLevelManager.EndPause + 0.5f, BaseLevelManager.EndPause + 1f);
    }

    [Fact]
    public void Key_moments_fall_within_two_frames_of_the_times_the_scenes_values_give()
    {
        var run = new StoryChainHarness(SnowField1Scene.Name,
            moreCardShowing: new HashSet<string> { "SnowField1StartNode", "SnowField1Node3", "SnowField1Node5", "SnowField1Node6" });
        var seen = new Watcher();
        Assert.True(run.RunUntil(() =>
        {
            seen.Frame(run);
            return seen.ExplosionAt >= 0f;
        }, 400f), string.Join("\n", run.Problems));

        SnowField1Node6 node6 = Node<SnowField1Node6>();
        // TravelTime takes a transform as its starting point, so a new object is put where the
        // child stood when node 6 began.
        var child = new GameObject("Child at node 6").Transform;
        child.Position = seen.ChildAtNode6;
        float wave = seen.StartedAt["SnowField1Node6"] + node6.playerStartDelay
            + PerformanceNode.TravelTime(child, node6.playerMoveStructures1, node6.playerMoveSpeed) + 1f;
        SnowField1Node9 node9 = Node<SnowField1Node9>();
        // The screen and the lasers are timed from the wave as seen, not as calculated, so a frame
        // lost before the wave doesn't count against them as well.
        var moments = new List<(string What, float Expected, float Seen)>
        {
            ("the wave", wave, seen.WaveAt),
            ("the screen opening", seen.WaveAt + node6.otherDelay - SnowField1Node6.ScreenLead, seen.ScreenOpenAt),
            ("the explosion", seen.StartedAt["SnowField1Node9"] + node9.playerStartDelay + 1f + SnowField1Node9.FlightTime, seen.ExplosionAt),
        };
        for (int i = 0; i < node6.lazerMachine!.lazerSkeletons.Length; i++)
        {
            moments.Add(("laser " + i + " closing", seen.WaveAt + node6.otherDelay + i * SnowFieldLazerMachine.Step, seen.LaserClosedAt[i]));
        }
        foreach ((string what, float expected, float at) in moments)
        {
            // Allows two frames, plus a small amount for float rounding in the summed times.
            Assert.True(MathF.Abs(at - expected) <= 2f * Frame + 1e-4f, what + " at " + at + ", expected " + expected);
        }
    }

    [Theory]
    [InlineData(1f / 30f, 0f)]
    [InlineData(1f / 144f, 0f)]
    [InlineData(1f / 60f, 10f)]
    public void The_chain_reaches_the_map_at_other_frame_lengths_and_with_late_answers(float dt, float answerDelay)
    {
        (StoryChainHarness run, Watcher seen) = PlayToTheMap(dt, answerDelay);

        // These runs check order, answers, faults and the result but no times, since the timing
        // test covers only the harness's default frame length.
        Assert.Equal(s_chain, run.Started);
        Assert.Equal(8, run.Answers);
        Assert.Empty(seen.Faults);
        Assert.Equal(3, GameData.GetLevelResult("3_1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_mid_chain_by_the_back_key_or_the_corner_button_goes_to_the_map_and_stores_nothing(bool backKey)
    {
        var run = new StoryChainHarness(SnowField1Scene.Name);
        // The fourth entry in the list is SnowField1Node4, so the player leaves with part of the
        // chain played and the rest still to come.
        Assert.True(run.RunUntil(() => run.Started.Count == 4, 120f), string.Join("\n", run.Problems));

        if (backKey)
        {
            run.Host.Input.KeyPress(Key.Escape);
        }
        else
        {
            // The button is recognised by its parent's name, and buttons without a parent are
            // passed over. OnClick is called directly, so this path doesn't go through a tap on
            // the screen.
            Finder.FindAll<AppUIButton>().Find(b => b.Transform.Parent?.Name == StoryStageBuilder.BackName)!.OnClick();
        }
        Assert.True(run.RunUntil(() => SceneManager.ActiveScene.Name == BaseLevelManager.MapScene, 10f), string.Join("\n", run.Problems));
        // Asks whether an entry exists at all, so a stored result of zero would fail as well.
        Assert.False(GameData.HasLevelResult("3_1"));
    }
}
