/*
 * Plays snowfield7 from its first node until the camera stops at the end, then checks the hits,
 * the timing, the end state and the return to the map. PlayToTheCameraStop is the shared route: it
 * makes a harness, then a Watcher, and steps until the watcher sees the camera controller switched
 * off after Node10 has started. The Watcher gathers times and faults during play, as much of what
 * it looks at is over by the end. The tests read nodes and manager after that stop but before the
 * map loads, while the scene still exists. One more test breaks a built scene on purpose to see
 * the content checker complain.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// The whole story of "snowfield7", played headless through the real taps from the start node to the camera's stop
/// at the fort's end and the way back to the map: the hits, the camera's view of the actors, the end state.
/// </summary>
public class SnowField7StoryTests
{
    /// <summary>
    /// The expected start order, shared with the scene tests, which take slices of it. Eleven nodes
    /// give ten cards, as Node10 asks nothing.
    /// </summary>
    public static readonly string[] Chain =
    {
        "SnowFiled7StartNode", "SnowField7Node2", "SnowField7Node3", "SnowField7Node4", "SnowField7Node5", "SnowField7Node6",
        "SnowField7Node7", "SnowField7Node8", "SnowField7Node9", "SnowField7NodeNightVision", "SnowField7Node10",
    };

    private const float Frame = 1f / 60f;

    private static BaseLevelManager Manager() => BaseLevelManager.Find()!;

    /// <summary>
    /// Searches inactive objects too, so a node is found whether or not it is its turn. With no
    /// such node the index throws.
    /// </summary>
    private static T Node<T>() where T : PerformanceNode => Finder.FindAll<T>(includeInactive: true)[0];

    /// <summary>What one run saw, frame by frame, besides what the harness watches.</summary>
    private sealed class Watcher
    {
        /// <summary>
        /// Filled at the first check that sees each node started; the other times below are also
        /// first sightings, with -1 for not seen.
        /// </summary>
        public readonly Dictionary<string, float> StartedAt = new();
        public readonly List<float> CardAt = new();
        public readonly List<string> Faults = new();
        /// <summary>
        /// Read once, at Node9's start, and kept because the bubble need not last until the end of
        /// the run.
        /// </summary>
        public bool BubbleAtNode9;
        /// <summary>
        /// Shows that the distance check had something to compare; without it an empty fault list
        /// could mean that two targets never came up.
        /// </summary>
        public int TwoTargetFrames;
        public float DriveEndAt = -1f;
        public float CameraStoppedAt = -1f;
        public float MapLoadAt = -1f;
        public float BossGoneAt = -1f;
        private bool m_card;
        /// <summary>
        /// Set at Node9's card and never cleared. The view check it opens ends when night vision
        /// starts.
        /// </summary>
        private bool m_node9Ended;

        /// <summary>
        /// Listens from construction on, so that the change to the map is caught when it begins and
        /// not when the new scene is already active.
        /// </summary>
        public Watcher() => App.Level.AddLevelStartListener(OnLevelStart);

        private void OnLevelStart(string name)
        {
            if (name == BaseLevelManager.MapScene && MapLoadAt < 0f)
            {
                MapLoadAt = Time.TimeSinceStart;
            }
        }

        public void Frame(StoryChainHarness run)
        {
            // Once the map is active, the manager and nodes looked up below are no longer there.
            if (SceneManager.ActiveScene.Name != SnowField7Scene.Name)
            {
                return;
            }
            float now = Time.TimeSinceStart;
            BaseLevelManager manager = Manager();
            foreach (string name in run.Started)
            {
                // The name is compared only after TryAdd succeeds, so the bubble is read on one
                // check alone, the first after Node9's start.
                if (StartedAt.TryAdd(name, now) && name == "SnowField7Node9")
                {
                    BubbleAtNode9 = EngineObject.Exists(manager.mechaModel_player!.mechaView!.bubbleCopy);
                }
            }
            QuestionBoard board = manager.questionBoard!;
            if (board.canTap && !m_card)
            {
                CardAt.Add(now);
                // The node started last is the one asking, so this tells whose card has just
                // opened.
                if (run.Started[^1] == "SnowField7Node9")
                {
                    m_node9Ended = true;
                    MechaInView("at Node9's card");
                }
            }
            m_card = board.canTap;
            // Runs on each check up to night vision. On the card's own frame both view checks run,
            // so a mecha out of view there is listed twice.
            if (m_node9Ended && !StartedAt.ContainsKey("SnowField7NodeNightVision"))
            {
                MechaInView("after Node9's card");
            }
            CameraController controller = CameraController.Instance!;
            // Only Node7 is watched for its two targets; the window closes when Node8 starts.
            if (StartedAt.ContainsKey("SnowField7Node7") && !StartedAt.ContainsKey("SnowField7Node8"))
            {
                WatchTwoTargets(controller, now);
            }
            Node7Drive(manager, now);
            // The controller is also off before the story starts, so a disabled one counts as the
            // stop only once Node10 has begun.
            if (CameraStoppedAt < 0f && StartedAt.ContainsKey("SnowField7Node10") && !controller.Enabled)
            {
                CameraStoppedAt = now;
            }
            if (BossGoneAt < 0f && StartedAt.ContainsKey("SnowField7Node10") && !manager.bossModel!.GameObject.ActiveSelf)
            {
                BossGoneAt = now;
            }
        }

        private void Node7Drive(BaseLevelManager manager, float now)
        {
            SnowField7Node7 node7 = Node<SnowField7Node7>();
            // The drive is over when the mecha is within 0.001 of its fourth target. Node7's card
            // time is counted from this moment, so later arrivals must not replace it.
            if (DriveEndAt < 0f && node7.Enabled && Vector3.Distance(manager.mechaModel_player!.Transform.Position, node7.mechaMoveStructures[3].targetTrans!.Position) < 1e-3f)
            {
                DriveEndAt = now;
            }
        }

        // The view at z -10 is 17.8 wide: two targets further apart would leave one of them out of it.
        private void WatchTwoTargets(CameraController controller, float now)
        {
            IReadOnlyList<CameraTarget> targets = controller.Targets;
            if (targets.Count < 2)
            {
                return;
            }
            TwoTargetFrames++;
            // Scales the width by the camera's depth, taking z -10 as the base: a half width of
            // 8.9 gives 17.8 there and 35.6 at z -20.
            float width = 2f * BaseLevelManager.HalfViewWidth(Camera.Main!) * MathF.Abs(Camera.Main!.Transform.Position.Z) / 10f;
            float apart = MathF.Abs(targets[0].Transform.Position.X - targets[^1].Transform.Position.X);
            // The smaller of the two widths is used, less a margin of 1, so zooming out never
            // allows more than 16.8 between the first and last target.
            if (apart > MathF.Min(width, 17.8f) - 1f)
            {
                Faults.Add("Node7's camera targets '" + targets[0].Transform.GameObject.Name + "' and '" + targets[^1].Transform.GameObject.Name
                    + "' are " + apart + " apart at " + now);
            }
        }

        private void MechaInView(string when)
        {
            // Tests a point 1.2 above the mecha's origin, with a margin of 5 percent at each edge.
            Vector3 v = Camera.Main!.WorldToViewport(Manager().mechaModel_player!.Transform.Position + new Vector3(0f, 1.2f, 0f));
            if (v.X < 0.05f || v.X > 0.95f || v.Y < 0.05f || v.Y > 0.95f)
            {
                Faults.Add("the mecha is out of view " + when + ": " + v);
            }
        }
    }

    private static (StoryChainHarness Run, Watcher Seen) PlayToTheCameraStop(float dt, float answerDelay)
    {
        // The harness comes before the watcher, whose constructor already adds a listener to the
        // level object.
        var run = new StoryChainHarness(SnowField7Scene.Name, dt: dt, answerDelay: answerDelay);
        var seen = new Watcher();
        // Stops on the very check that sees the camera stop, so the scene is still loaded for the
        // tests. Ten answers at 10 s each raise the limit from 420 to 520 s.
        bool stopped = run.RunUntil(() =>
        {
            seen.Frame(run);
            return seen.CameraStoppedAt >= 0f;
        }, 420f + 10 * answerDelay);
        Assert.True(stopped, string.Join("\n", run.Problems.Concat(seen.Faults)) + "\nstarted: " + string.Join(", ", run.Started));
        return (run, seen);
    }

    /// <summary>
    /// Counts the log entries of the whole run, so a hit too many shows as well as one missing.
    /// </summary>
    private static int Lines(StoryChainHarness run, Func<string, bool> match) => run.Host.Log.Entries.Count(e => match(e.Text));

    /// <summary>Two shots hit the mecha (none the ground), the second launch ran its action once, and the bubble is up when Node9 starts.</summary>
    private static void AssertTheHits(StoryChainHarness run, Watcher seen)
    {
        Assert.Equal(2, Lines(run, t => t == Bullet.HitLog));
        Assert.Equal(0, Lines(run, t => t == Bullet.HitGroundLog));
        // Compared by its beginning only, as the entry may carry more text after it. The two hit
        // logs above must match in full.
        Assert.Equal(1, Lines(run, t => t.StartsWith(Turret.BulletActionLog, StringComparison.Ordinal)));
        Assert.True(seen.BubbleAtNode9, "no bubble on the mecha when Node9 started");
    }

    [Fact]
    public void The_whole_story_plays_through_real_taps_to_the_camera_stop_and_back_to_the_map()
    {
        (StoryChainHarness run, Watcher seen) = PlayToTheCameraStop(Frame, 0f);

        Assert.Equal(Chain, run.Started);
        Assert.Equal(10, run.Answers);
        // Ten cards and ten answers together mean that no card opened twice or was left waiting.
        Assert.Equal(10, seen.CardAt.Count);
        Assert.Empty(seen.Faults);
        AssertTheHits(run, seen);
        // More than 60 frames is over a second at this frame length.
        Assert.True(seen.TwoTargetFrames > 60, "Node7's camera never had two targets");
        // Near three minutes when each card is answered at once.
        Assert.True(seen.CameraStoppedAt is >= 150f and <= 240f, string.Join(", ", seen.StartedAt.Select(p => p.Key + "=" + p.Value)) + " cards " + string.Join(", ", seen.CardAt) + " stop " + seen.CameraStoppedAt);

        BaseLevelManager manager = Manager();
        Transform camera = Camera.Main!.Transform;
        Assert.Equal(-10f, camera.Position.Z, 2);
        // The camera stops after passing the limit, not on it, so the comparison is strict.
        Assert.True(camera.Position.X > manager.cameraEndX, camera.Position.X + " <= " + manager.cameraEndX);
        Assert.False(CameraController.Instance!.Enabled);
        Assert.Equal(MechaState.Car, manager.mechaModel_player!.mechaState);
        Assert.False(manager.bossModel!.GameObject.ActiveSelf);
        SnowField7Node10 node10 = Node<SnowField7Node10>();
        // The jeep still has speed at the stop: the camera stays behind while the drive goes on.
        Assert.True(node10._jeep!.currentSpeed > 0f);
        // Asks for the state in the hierarchy, so a light also counts as off when its parent was
        // switched off.
        Assert.All(node10.turnOffLights, l => Assert.False(l.ActiveInHierarchy));
        Assert.Equal(SnowField7Node10.FireLoop, node10.fireSkeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.Equal(SnowField7Node10.FireLoop, node10.flashSkeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.Equal(SnowField7Node10.SmokeLoop, node10.smokeSkeleton!.AnimationState!.GetCurrent(SnowField7Node10.SmokeTrack)!.AnimationName);
        Node7DoorTrigger door = Finder.FindFirst<Node7DoorTrigger>()!;
        // Only the height is compared, to two decimals, so this holds once the door has reached
        // its target.
        Assert.Equal(door.doorTarget!.Position.Y, door.doorTrans!.Position.Y, 2);
        Assert.All(Node<SnowField7Node7>().boardRigids, p => Assert.True(p.Simulated));
        // The result is already stored when the camera stops, before the change to the map begins.
        Assert.Equal(BaseLevelManager.StoryResult, GameData.GetLevelResult("3_2"));

        // MapLoadAt comes from the level listener, so this wait ends when the change starts. The
        // map is active only later, which the last check waits for.
        Assert.True(run.RunUntil(() =>
        {
            seen.Frame(run);
            return seen.MapLoadAt >= 0f;
        }, 10f), string.Join("\n", run.Problems));
        // The change to the map starts after the end's pause, counted from the last check that stopped the camera.
        Assert.InRange(seen.MapLoadAt - seen.CameraStoppedAt, BaseLevelManager.EndPause - Frame, BaseLevelManager.EndPause + 0.5f + 2 * Frame);
        Assert.True(run.RunUntil(() => SceneManager.ActiveScene.Name == BaseLevelManager.MapScene, 10f), string.Join("\n", run.Problems));
    }

    [Fact]
    public void Key_moments_of_the_last_scenes_fall_within_two_frames_of_the_times_the_scene_values_give()
    {
        (StoryChainHarness run, Watcher seen) = PlayToTheCameraStop(Frame, 0f);
        // Read after the run but while the scene is still loaded; after the change to the map
        // these lookups would find nothing.
        SnowField7Node8 node8 = Node<SnowField7Node8>();
        SnowField7Node9 node9 = Node<SnowField7Node9>();
        SnowField7Node10 node10 = Node<SnowField7Node10>();
        float jumpDelay = Manager().mechaModel_player!.jumpDelay;
        float bossJumpDelay = Manager().bossModel!.jumpDelay;

        // A card shows a frame after its node asks for it.
        var moments = new (string What, float Expected, float Seen)[]
        {
            ("Node7's card", seen.DriveEndAt + SnowField7Node7.CardDelay + Frame, seen.CardAt[6]),
            ("Node8's card", seen.StartedAt["SnowField7Node8"] + node8.startDelay_mecha + node8.rotateGunDuration + node8.bulletLocalMoveDuration
                + SnowField7Node8.AfterRecoil + node8.bulletMoveDuration + SnowField7Node8.TurretLeaveDelay + SnowField7Node8.CardDelay + Frame, seen.CardAt[7]),
            ("Node9's card", seen.StartedAt["SnowField7Node9"] + node9.startDelay_mecha + SnowField7Node9.ChangeTime + jumpDelay
                + PerformanceNode.JumpDuration(node9.mechaMoveStructures) + SnowField7Node9.CardDelay + Frame, seen.CardAt[8]),
            ("night vision's card", seen.StartedAt["SnowField7NodeNightVision"] + Frame + SnowField7NodeNightVision.GogglesTime
                + SnowField7NodeNightVision.CardDelay + Frame, seen.CardAt[9]),
        };
        // Card indices follow Chain, so CardAt[6] is the seventh card and belongs to Node7. Three
        // expected times start from their node's own start, Node7's from the end of its drive, so
        // an early delay does not spread to later moments.
        foreach ((string what, float expected, float at) in moments)
        {
            // The limit is two frames and a little for rounding, about 0.033 s either way.
            Assert.True(MathF.Abs(at - expected) <= 2f * Frame + 1e-4f, what + " at " + at + ", expected " + expected);
        }
        // Only a lower bound: the boss may leave at any time after its jump could have begun.
        Assert.True(seen.BossGoneAt > seen.StartedAt["SnowField7Node10"] + node10.startDelay_mecha + bossJumpDelay, "the boss left before Node10's routines reached it");
    }

    /// <summary>
    /// Bullets and triggers are checked once per step, so a longer or shorter frame could miss a
    /// hit or count one twice. The same hit counts are asked for at each length and with answers 10
    /// s late.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f, 0f)]
    [InlineData(1f / 144f, 0f)]
    [InlineData(1f / 60f, 10f)]
    public void The_story_ends_at_other_frame_lengths_and_with_late_answers_with_the_same_hits(float dt, float answerDelay)
    {
        (StoryChainHarness run, Watcher seen) = PlayToTheCameraStop(dt, answerDelay);

        Assert.Equal(Chain, run.Started);
        Assert.Equal(10, run.Answers);
        Assert.Empty(seen.Faults);
        AssertTheHits(run, seen);
        Assert.Equal(BaseLevelManager.StoryResult, GameData.GetLevelResult("3_2"));
    }

    [Fact]
    public void The_checker_holds_the_scene_to_the_rules_of_its_last_scenes()
    {
        MenuTestHost.Boot();
        SceneManager.BuilderOf(SnowField7Scene.Name)!(SceneManager.ActiveScene);
        // Has to be empty first, so that the complaint below can only come from the reference
        // taken away.
        Assert.Empty(StoryContentChecker.Check());
        BaseLevelManager manager = Manager();

        manager.cameraEndLimit = null;
        // Matches the checker's message word for word, so rewording it there means changing it
        // here.
        Assert.Contains("a node starts the camera limit watch, but the manager has no cameraEndLimit", StoryContentChecker.Check());
    }
}
