/*
 * Plays the boss from its real template on a StoryStage and checks its animations, movement,
 * facing, stuck loop and trigger contact. BossModel starts routes and sets the speed, while its
 * BossView owns the skeleton, the body animation on track 0, the wink on track 1 and the flag that
 * permits winking. Tests start an operation, let stage time pass in fixed frames, and then read
 * positions, tracks or the actions logged by waypoints. Expected times follow from distance over
 * speed, so changing a speed also changes the waits.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The boss from its real template: what each operation plays, its routes, the facing, the stuck loop and its collider.</summary>
public class BossModelTests
{
    /// <summary>
    /// Arrival is only noticed on a frame, so a time may be off by up to two frames; the small
    /// extra absorbs float rounding.
    /// </summary>
    private const float Tolerance = 2 * Frame + 1e-4f;

    private readonly StoryStage m_stage = new();
    private readonly BossModel m_boss;

    public BossModelTests()
    {
        m_boss = m_stage.Boss();
    }

    private BossView View => m_boss.bossView!;

    private AnimationState Body => View.skeletonAnimation!.AnimationState!;

    /// <summary>
    /// The keys must match the first column of Operations, or the lookup throws. The routes of the
    /// walking and running entries are empty, which shows that animation, wink and speed are set
    /// even when there is nowhere to go.
    /// </summary>
    private static readonly Dictionary<string, Action<BossModel>> s_operations = new()
    {
        ["MoveTimed"] = b => b.MoveTimed(Array.Empty<MoveStructure>()),
        ["WalkAtSpeed"] = b => b.WalkAtSpeed(Array.Empty<MoveStructure>(), 2f),
        ["Run speed"] = b => b.Run(Array.Empty<MoveStructure>(), 4f),
        ["Run"] = b => b.Run(Array.Empty<MoveStructure>()),
        ["PlayIdle"] = b => b.PlayIdle(),
        ["PlayInteract"] = b => b.PlayInteract(),
        ["Jump take-off"] = b => b.Jump(new[] { Waypoint(Mark(1f, 1f), 1f), Waypoint(Mark(2f, 0f), 1f) }),
        ["PlayJumpDown"] = b => b.bossView!.PlayJumpDown(),
        ["Doubt"] = b => b.Doubt(),
        ["PlayStuck"] = b => b.bossView!.PlayStuck(),
    };

    /// <summary>Operation, then track 0 as it stands ("*" for a loop), the wink flag (null: left as it was) and the speed set (null: none).</summary>
    public static TheoryData<string, string, bool?, float?> Operations => new()
    {
        { "MoveTimed", "1_walk*", true, 1.5f },
        { "WalkAtSpeed", "1_walk*", true, 2f },
        { "Run speed", "5_run*", true, 4f },
        { "Run", "5_run*", true, 3f },
        { "PlayIdle", "2_idle*", true, null },
        { "PlayInteract", "10_interactive*", true, null },
        { "Jump take-off", "9_jump_up 9_inAir_idle*", true, null },
        { "PlayJumpDown", "9_jump_down 2_idle*", null, null },
        { "Doubt", "3_doubt 2_idle*", false, null },
        { "PlayStuck", "6_sticky1*", false, null },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_sets_or_queues_its_body_animations_the_wink_and_the_speed(string operation, string track0, bool? wink, float? speed)
    {
        // Running with both starting values tells an operation that leaves the wink flag alone
        // from one that sets it. The speed 9 is in no row, so finding it afterwards proves that
        // the operation set none.
        foreach (bool before in new[] { false, true })
        {
            View.ifCanWink = before;
            m_boss.currentSpeed = 9f;
            s_operations[operation](m_boss);
            Assert.Equal(track0, Track0(Body));
            Assert.Equal(wink ?? before, View.ifCanWink);
            Assert.Equal(speed ?? 9f, m_boss.currentSpeed);
        }
    }

    [Fact]
    public void MoveTimed_over_3_units_takes_2_s()
    {
        float? arrived = null;
        m_boss.MoveTimed(new[] { Waypoint(Mark(3f, 0f), end: () => arrived = Now) });
        // No frame runs between the call and this line, so the start time is the moment of the
        // call. At 1.5 units a second, 3 units take 2 s.
        float start = Now;
        m_stage.Wait(1f);
        Near(new Vector3(1.5f, 0f, 0f), m_boss.Transform.Position, 0.05f);
        m_stage.Wait(1.1f);
        Assert.NotNull(arrived);
        Assert.InRange(arrived!.Value - start, 2f - Tolerance, 2f + Tolerance);
        Near(new Vector3(3f, 0f, 0f), m_boss.Transform.Position);
    }

    [Fact]
    public void Doubt_during_a_walk_plays_while_the_boss_keeps_sliding_and_winking_returns_with_the_idle()
    {
        bool arrived = false;
        // Six units at 1.5 a second take 4 s. One second before the doubt, one during it and the
        // final 2.5 s already exceed that, so the boss arrives only if the doubt did not pause the
        // route.
        m_boss.MoveTimed(new[] { Waypoint(Mark(6f, 0f), end: () => arrived = true) });
        m_stage.Wait(1f);
        m_boss.Doubt();
        float x = m_boss.Transform.Position.X;
        m_stage.Wait(1f);

        Assert.Equal(BossView.Doubt, Body.GetCurrent(0)!.AnimationName);
        Assert.False(View.ifCanWink);
        Assert.InRange(m_boss.Transform.Position.X - x, 1.5f - 0.05f, 1.5f + 0.05f);

        Assert.True(m_stage.Host.StepUntil(() => Body.GetCurrent(0)!.AnimationName == BossView.Idle, 2f, Frame));
        Assert.True(View.ifCanWink);
        m_stage.Wait(2.5f);
        Assert.True(arrived);
        Near(new Vector3(6f, 0f, 0f), m_boss.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Run_with_a_speed_ends_the_old_route_but_lets_its_running_move_finish_and_Run_without_one_does_not(bool withSpeed)
    {
        var log = new List<string>();
        m_boss.WalkAtSpeed(new[]
        {
            Waypoint(Mark(3f, 0f), end: () => log.Add("old end 0")),
            Waypoint(Mark(3f, 5f), start: () => log.Add("old begin 1")),
        }, 1.5f);
        m_stage.Wait(0.5f);

        // The old move needs 2 s and is interrupted at 0.5 s. The new goal is more than 20 units
        // away and cannot be reached in the 3 s that follow, so the log holds only the run's
        // beginning and whatever the old route still does.
        MoveStructure[] run = { Waypoint(Mark(-20f, 0f), start: () => log.Add("run begin")) };
        if (withSpeed)
        {
            m_boss.Run(run, 4f);
        }
        else
        {
            m_boss.Run(run);
        }
        m_stage.Wait(3f);

        // The old move still completes at 2 s; only without a speed does the old route go on to its next waypoint
        // (due at the same moment as that completion, so in either order).
        string[] expected = withSpeed
            ? new[] { "run begin", "old end 0" }
            : new[] { "run begin", "old end 0", "old begin 1" };
        Assert.Equal(expected.Order(), log.Order());
    }

    [Fact]
    public void StopMove_ends_the_route_and_kills_its_move_without_its_end_action()
    {
        bool ended = false;
        m_boss.WalkAtSpeed(new[] { Waypoint(Mark(3f, 0f), end: () => ended = true) }, 1.5f);
        m_stage.Wait(1f);
        m_boss.StopMove();
        Vector3 stoppedAt = m_boss.Transform.Position;
        // The move would have ended 1 s from here, so waiting 2 s shows that it is dead and not
        // merely late.
        m_stage.Wait(2f);
        Assert.False(ended);
        Near(stoppedAt, m_boss.Transform.Position);
    }

    [Fact]
    public void SetFacing_mirrors_the_skeleton_without_moving_the_boss()
    {
        m_boss.Transform.Position = new Vector3(2f, 1f, 0f);
        Transform skeleton = View.skeletonAnimation!.Transform;
        Vector3 headBefore = View.skeletonAnimation.GetBoneWorldPosition("head")!.Value;

        m_boss.SetFacing(-1);
        m_stage.Host.Step(Frame);
        Assert.Equal(new Vector3(-1f, 1f, 1f), skeleton.LocalScale);
        Near(new Vector3(2f, 1f, 0f), m_boss.Transform.Position);
        Assert.Equal(StoryBossTemplate.RootScale, m_boss.Transform.LocalScale.X);
        // The head sits on the middle line, so mirroring keeps it where it was give or take its small offset.
        Vector3 headMirrored = View.skeletonAnimation.GetBoneWorldPosition("head")!.Value;
        // The offset from the boss changes sign: a head at x = 2.1 must end up between 1.85 and
        // 1.95.
        Assert.InRange(headMirrored.X - 2f, -(headBefore.X - 2f) - 0.05f, -(headBefore.X - 2f) + 0.05f);

        m_boss.SetFacing(1);
        Assert.Equal(Vector3.One, skeleton.LocalScale);
    }

    /// <summary>Each "6_sticky2" seen, as the completed-loop count when it started.</summary>
    private static List<int> StruggleStarts(int seed, float seconds)
    {
        // A fresh stage per call starts the random source from the seed again, so lists from two
        // calls can be compared.
        var stage = new StoryStage(seed);
        BossView view = stage.Boss().bossView!;
        AnimationState body = view.skeletonAnimation!.AnimationState!;
        view.PlayStuck();
        var starts = new List<int>();
        TrackEntry? last = null;
        for (int i = 0; i < (int)(seconds / Frame); i++)
        {
            stage.Host.Step(Frame);
            TrackEntry current = body.GetCurrent(0)!;
            // The entry is compared with that of the previous frame, so a heave lasting many
            // frames is counted once.
            if (current != last && current.AnimationName == BossView.Sticky2)
            {
                starts.Add(view.stuckLoops);
                // The tugging loop comes back after the heave.
                Assert.Equal("6_sticky2 6_sticky1*", Track0(body));
            }
            last = current;
            Assert.False(view.ifCanWink);
        }
        return starts;
    }

    [Fact]
    public void The_stuck_loop_draws_from_its_fourth_completion_on_from_the_seeded_source_and_then_tugs_again()
    {
        // With a threshold of S loops, heaving at every completion would give the counts S, S + 1,
        // S + 2 and so on, the last being S + Count - 1. A larger last count proves that at least
        // one completion passed without a heave.
        List<int> starts = StruggleStarts(seed: 7, seconds: 40f);
        Assert.True(starts.Count >= 3, "expected several heaves in 40 s, saw " + starts.Count);
        Assert.True(starts[0] >= BossView.StuckLoopsBeforeStruggle);
        // Not every completion heaves: the draw is an even chance.
        Assert.True(starts[^1] > starts.Count + BossView.StuckLoopsBeforeStruggle - 1);
        // Equal lists for one seed show that the draws depend on the seed alone, and the other
        // seed shows that they depend on it at all.
        Assert.Equal(starts, StruggleStarts(seed: 7, seconds: 40f));
        Assert.NotEqual(starts, StruggleStarts(seed: 8, seconds: 40f));
    }

    [Fact]
    public void The_wink_plays_on_track_1_over_the_walk_and_never_while_doubting()
    {
        // Thirty units at 1.5 a second take 20 s, so the boss is walking throughout the wink
        // checks.
        m_boss.MoveTimed(new[] { Waypoint(Mark(30f, 0f)) });
        View.winkInterval = 0.5f;
        m_stage.Wait(0.5f + 2 * Frame);
        Assert.Equal(BossView.Wink, Body.GetCurrent(1)!.AnimationName);
        Assert.Equal("1_walk*", Track0(Body));
        m_stage.Wait(0.5f);
        Assert.Null(Body.GetCurrent(1));

        m_boss.Doubt();
        View.winkInterval = 0.1f;
        // At this interval many winks would fall due. The wait has to end while the doubt still
        // plays, because the idle queued behind it permits winking again.
        m_stage.Wait(1.4f);
        Assert.Null(Body.GetCurrent(1));
        Assert.Equal(0f, View.winkTimer);
    }

    private sealed class Zone : Behaviour, ITriggerListener
    {
        public readonly List<string> Entered = new();

        public void OnTriggerEnter2D(Collider2D other) => Entered.Add(other.GameObject.Tag);

        public void OnTriggerExit2D(Collider2D other)
        {
        }
    }

    [Fact]
    public void A_trigger_zone_sees_the_boss_by_its_tag_when_it_walks_in()
    {
        var zoneObject = new GameObject("zone");
        // The zone covers x from 2.75 to 3.25, clear of the boss at 0 in the first frame. Two
        // seconds at 1.5 a second bring the boss to x = 3, inside the zone, and a single entry
        // must have been reported by then.
        zoneObject.Transform.Position = new Vector3(3f, 1f, 0f);
        BoxCollider2D box = zoneObject.Add<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 2f);
        box.IsTrigger = true;
        Zone zone = zoneObject.Add<Zone>();
        m_stage.Host.Step(Frame);
        Assert.Empty(zone.Entered);

        m_boss.MoveTimed(new[] { Waypoint(Mark(5f, 0f)) });
        m_stage.Wait(2f);
        Assert.Equal(new[] { StoryBossTemplate.Tag }, zone.Entered);
    }
}
