/*
 * Drives the child through its operations and reads back what they leave on the Spine-like
 * animation tracks, in the wink flag and in the sorting orders. The tests share one pattern: call
 * an operation on m_child, let m_stage run for some time or until a condition holds, then read
 * track 0 for the body and track 1 for the wink. Some checks read the tracks straight after the
 * call with no frame in between, so they see the queue as the operation built it. The timing
 * checks allow a frame or two of slack, because events can be noticed only at frame ends.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The child from its real template: what each operation plays, the wink, the stuck loop and the radar.</summary>
public class PlayerModelTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the stage exists when the constructor
    /// asks it for the child. xUnit builds a new instance for each test case, so no case sees
    /// another's tracks.
    /// </summary>
    private readonly StoryStage m_stage = new();
    private readonly PlayerModel m_child;

    public PlayerModelTests()
    {
        m_child = m_stage.Child();
    }

    private PlayerView View => m_child.playerView!;

    private AnimationState Body => View.skeletonAnimation!.AnimationState!;

    /// <summary>
    /// Keyed by the names in Operations, which the theory uses for its lookup. A row there without
    /// a matching key here fails with KeyNotFoundException before any assertion runs.
    /// </summary>
    private static readonly Dictionary<string, Action<PlayerModel>> s_operations = new()
    {
        ["PlayIdle"] = c => c.PlayIdle(),
        ["PlayInteract"] = c => c.PlayInteract(),
        ["MoveTimed"] = c => c.MoveTimed(Array.Empty<MoveStructure>()),
        ["WalkPath"] = c => c.WalkPath(Array.Empty<MoveStructure>(), 3f),
        ["Jump take-off"] = c => c.Jump(new[] { Waypoint(Mark(1f, 1f), 1f), Waypoint(Mark(2f, 0f), 1f) }),
        ["PlayJumpDown"] = c => c.playerView!.PlayJumpDown(),
        ["GetStuck"] = c => c.GetStuck(),
        ["PlayAmazed"] = c => c.PlayAmazed(),
        ["PlayAmazedLoop"] = c => c.PlayAmazedLoop(),
        ["PlayHappy"] = c => c.PlayHappy(),
        ["PlayCommand"] = c => c.PlayCommand(),
        ["PlayHit"] = c => c.PlayHit(),
        ["PlayBrake"] = c => c.PlayBrake(),
    };

    /// <summary>Operation, then track 0 as it stands: each entry's name with "*" for a loop, and the wink flag (null: left as it was).</summary>
    public static TheoryData<string, string, bool?> Operations => new()
    {
        { "PlayIdle", "1_idle*", true },
        { "PlayInteract", "2_Interactive*", null },
        { "MoveTimed", "3_walk*", true },
        { "WalkPath", "3_walk*", true },
        { "Jump take-off", "6_jump_up 6_inAir_idle*", null },
        { "PlayJumpDown", "6_jump_down 1_idle*", null },
        { "GetStuck", "12_amazed 10_sticky1 10_sticky2", false },
        { "PlayAmazed", "12_amazed 1_idle*", false },
        { "PlayAmazedLoop", "12_amazed2*", false },
        { "PlayHappy", "8_happy 1_idle*", false },
        { "PlayCommand", "16_command 1_idle*", true },
        { "PlayHit", "15_hit 1_idle*", false },
        { "PlayBrake", "14_brake 1_idle*", false },
    };

    /// <summary>
    /// Follows Next from the entry now playing, so queued animations appear in playing order. For
    /// example, a happy clip with a looping idle behind it reads "8_happy 1_idle*". An entry that
    /// is only blending out is reached through MixingFrom and does not appear.
    /// </summary>
    private string Track0()
    {
        var names = new List<string>();
        for (TrackEntry? e = Body.GetCurrent(0); e != null; e = e.Next)
        {
            names.Add(e.AnimationName + (e.Loop ? "*" : string.Empty));
        }
        return string.Join(" ", names);
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_sets_or_queues_its_body_animations_and_sets_the_wink(string operation, string track0, bool? wink)
    {
        // Running with both starting values is what tells "left as it was" from "set": with a null
        // wink the flag must come back false, then true. The second pass starts on the queue left
        // by the first, so an operation that appended instead of replacing would give a longer
        // string and fail.
        foreach (bool before in new[] { false, true })
        {
            View.ifCanWink = before;
            s_operations[operation](m_child);
            Assert.Equal(track0, Track0());
            Assert.Equal(wink ?? before, View.ifCanWink);
        }
    }

    [Theory]
    [InlineData("OpenRadar", "radar", "open scanning*")]
    [InlineData("CloseRadar", "radar", "idle")]
    [InlineData("PutOnNightVision", "goggles", "down")]
    [InlineData("NightVisionIdle on", "goggles", "idle2")]
    [InlineData("NightVisionIdle off", "goggles", "idle")]
    public void The_backpack_and_goggle_operations_play_on_their_own_skeletons(string operation, string skeleton, string expected)
    {
        switch (operation)
        {
            case "OpenRadar": m_child.OpenRadar(); break;
            case "CloseRadar": m_child.CloseRadar(); break;
            case "PutOnNightVision": m_child.PutOnNightVision(); break;
            case "NightVisionIdle on": m_child.SetNightVisionIdle(true); break;
            case "NightVisionIdle off": m_child.SetNightVisionIdle(false); break;
        }
        // Anything other than "radar" selects the goggles, so a new row for a third skeleton needs
        // its own case here.
        SkeletonAnimation target = skeleton == "radar" ? View.backpack_Rader! : View.nightVisionAnim!;
        var names = new List<string>();
        for (TrackEntry? e = target.AnimationState!.GetCurrent(0); e != null; e = e.Next)
        {
            names.Add(e.AnimationName + (e.Loop ? "*" : string.Empty));
        }
        Assert.Equal(expected, string.Join(" ", names));
        // The body must still be on its plain idle, which shows that the prop operations leave the
        // main skeleton's track 0 alone.
        Assert.Equal("1_idle*", Track0());
    }

    [Fact]
    public void Winking_comes_back_only_when_the_queued_idle_starts_and_not_if_the_queue_was_replaced()
    {
        // The happy clip is still running after 1 s and has given way to the idle by 1.6 s, so the
        // two waits bracket the moment at which the flag returns.
        m_child.PlayHappy();
        m_stage.Wait(1f);
        Assert.False(View.ifCanWink);
        m_stage.Wait(0.6f);
        Assert.Equal("1_idle*", Track0());
        Assert.True(View.ifCanWink);

        // The hit queues an idle that would bring winking back, but the amazed loop replaces that
        // queue before a frame runs. The 8 s wait is longer than the largest wink interval of 5 s,
        // so a flag restored by the dropped idle would have had time to show.
        m_child.PlayHit();
        m_child.PlayAmazedLoop();
        m_stage.Wait(8f);
        Assert.False(View.ifCanWink);
        Assert.Null(Body.GetCurrent(1));
    }

    [Fact]
    public void No_wink_plays_while_happy_and_the_first_comes_3_to_5_s_after_the_idle_starts()
    {
        m_child.PlayHappy();
        float? idleStart = null;
        var winks = new List<float>();
        for (int i = 0; i < (int)(20f / Frame); i++)
        {
            m_stage.Host.Step(Frame);
            string body = Body.GetCurrent(0)!.AnimationName;
            TrackEntry? wink = Body.GetCurrent(1);
            // A wink is counted in the frame where it starts, recognised by a track time of at
            // most one frame. Counting the same wink twice would give a gap near 0 and fail the
            // check on whole seconds below.
            if (wink is { IsEmpty: false } && wink.TrackTime <= Frame)
            {
                Assert.NotEqual(PlayerView.Happy, body);
                winks.Add(Now);
            }
            if (idleStart == null && body == PlayerView.Idle)
            {
                idleStart = Now;
            }
        }

        Assert.NotNull(idleStart);
        // Measured from the first frame in which the idle is seen, not from the PlayHappy call, so
        // the length of the happy clip does not enter the range.
        Assert.InRange(winks[0] - idleStart!.Value, 3f, 5f + 2 * Frame);
        // Later winks keep to whole seconds of 3, 4 or 5.
        for (int i = 1; i < winks.Count; i++)
        {
            // Frame steps blur the whole second slightly: a gap of 4.02 rounds to 4, and the 0.02
            // left over must lie within two frames.
            float gap = winks[i] - winks[i - 1];
            Assert.Contains(MathF.Round(gap), new[] { 3f, 4f, 5f });
            Assert.InRange(gap - MathF.Round(gap), -2 * Frame, 2 * Frame);
        }
        // Even the slowest draw fits three winks into the 20 s: about 1.6 s of happy and three
        // intervals of 5 s come to 16.6 s.
        Assert.True(winks.Count >= 3);
    }

    [Fact]
    public void The_wink_plays_on_track_1_and_then_empties_it_leaving_the_body_alone()
    {
        // Shortens the pending interval so that the wink comes after half a second. The range
        // check at the end then proves that a new interval was drawn, since 0.5 lies outside 3 to
        // 5.
        View.winkInterval = 0.5f;
        m_stage.Wait(0.5f + 2 * Frame);
        Assert.Equal(PlayerView.Wink, Body.GetCurrent(1)!.AnimationName);
        Assert.Equal(0f, Body.GetCurrent(1)!.MixDuration);
        Assert.Equal("1_idle*", Track0());
        m_stage.Wait(0.5f);
        Assert.Null(Body.GetCurrent(1));
        Assert.InRange(View.winkInterval, 3f, 5f);
    }

    [Fact]
    public void The_first_wink_interval_is_drawn_when_the_scene_starts()
    {
        var seen = new HashSet<float>();
        for (int seed = 1; seed <= 12; seed++)
        {
            var stage = new StoryStage(seed);
            seen.Add(stage.Child().playerView!.winkInterval);
        }
        // Comparing the sorted set as a sequence demands that 3, 4 and 5 all turn up over the
        // twelve seeds and that no other value does.
        Assert.Equal(new[] { 3f, 4f, 5f }, seen.Order());
    }

    [Fact]
    public void Unsticking_lets_the_running_pair_finish_and_stop_and_sticking_again_restarts_nothing()
    {
        m_child.GetStuck();
        Assert.True(m_stage.Host.StepUntil(() => Body.GetCurrent(0)!.AnimationName == PlayerView.Sticky2, 5f, Frame));
        // While stuck, a finished struggle starts over.
        Assert.True(m_stage.Host.StepUntil(() => Body.GetCurrent(0)!.AnimationName == PlayerView.Sticky1, 5f, Frame));

        // Released during the first half of the struggle, the child must still go on to the second
        // half, and only then come to rest.
        m_child.SetStuck(false);
        Assert.True(m_stage.Host.StepUntil(() => Body.GetCurrent(0)!.AnimationName == PlayerView.Sticky2, 5f, Frame));
        TrackEntry last = Body.GetCurrent(0)!;
        m_stage.Wait(3f);
        // The same entry object, complete and with nothing after it, means that the pair was not
        // started again during the 3 s.
        Assert.Same(last, Body.GetCurrent(0));
        Assert.True(last.IsComplete);
        Assert.Null(last.Next);

        // SetStuck changes the condition for repeating but queues nothing itself, so a pair that
        // has already ended stays ended.
        m_child.SetStuck(true);
        m_stage.Wait(3f);
        Assert.Same(last, Body.GetCurrent(0));
        Assert.False(View.ifCanWink);
    }

    [Fact]
    public void Closing_the_radar_blends_from_the_scan_to_idle_over_half_a_second()
    {
        m_child.OpenRadar();
        AnimationState radar = View.backpack_Rader!.AnimationState!;
        Assert.True(m_stage.Host.StepUntil(() => radar.GetCurrent(0)!.AnimationName == PlayerView.RadarScanning, 3f, Frame));
        m_stage.Wait(0.5f);

        m_child.CloseRadar();
        TrackEntry idle = radar.GetCurrent(0)!;
        Assert.Equal(0.5f, idle.MixDuration);
        // At 0.25 s the half-second blend is half done and the scan is still mixed in. At 0.55 s
        // it is over and MixingFrom is cleared.
        m_stage.Wait(0.25f);
        Assert.Equal(PlayerView.RadarScanning, idle.MixingFrom?.AnimationName);
        m_stage.Wait(0.3f);
        Assert.Null(idle.MixingFrom);
    }

    [Fact]
    public void A_walk_at_1_5_over_3_units_takes_2_s_and_then_holds_the_walk()
    {
        // 3 units at 1.5 units a second take 2 s, so the child is at x = 1.5 after the first
        // second. WalkPath queues no idle, which is why the walk loop is still there after
        // arrival.
        m_child.WalkPath(new[] { Waypoint(Mark(3f, 0f)) }, 1.5f);
        m_stage.Wait(1f);
        Assert.Equal(1.5f, m_child.Transform.Position.X, 1);
        m_stage.Wait(1f + 2 * Frame);
        Assert.Equal(new Vector3(3f, 0f, 0f), m_child.Transform.Position);
        Assert.Equal("3_walk*", Track0());
    }

    [Fact]
    public void The_sorting_operations_reach_the_parts_the_goggles_and_the_backpack()
    {
        // All six numbers differ, so a value sent to the wrong renderer, or the two backpack
        // arguments swapped, would show.
        m_child.SetPartsSortingOrder(new[] { 101, 102, 103 });
        m_child.SetNightVisionSortingOrder(104);
        m_child.SetBackpackSortingOrder(105, 106);

        Assert.Equal(new[] { 101, 102, 103 }, View.partsRenderers.Select(p => p.SortingOrder));
        Assert.Equal(104, View.nightVisionAnim!.SortingOrder);
        Assert.Equal(105, View.backpack_Rader!.SortingOrder);
        Assert.Equal(106, View.backpack_shoot!.SortingOrder);
    }
}
