/*
 * Runs the spider mecha that StoryStage supplies and reads the outcome from three places: track 0
 * of its skeleton, the time scale of that animation state, and the transform. Some tests look
 * right after the call, since the operation sets its animation at once; others step the host and
 * note the game time at which something changes. Theory rows name an operation by string, which
 * s_operations or a switch turns into the call. The constructor fetches the spider anew for each
 * test case, so time scale and position do not carry over between cases.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The spider mecha from its real template: what each operation plays, its animation speed, its jumps and its rope.</summary>
public class SpiderMechaModelTests
{
    /// <summary>
    /// A change is seen only at the end of a frame, so times may be off by two frames, plus a
    /// little for float rounding.
    /// </summary>
    private const float Tolerance = 2 * Frame + 1e-4f;

    private readonly StoryStage m_stage = new();
    private readonly SpiderMechaModel m_spider;

    public SpiderMechaModelTests()
    {
        m_spider = m_stage.Spider();
    }

    private SpiderMechaView View => m_spider.spiderView!;

    private AnimationState Body => View.skeletonAnimation!.AnimationState!;

    /// <summary>
    /// Two legs, up to (1, 2) in d1 seconds and down to (2, 0) in d2 seconds.
    /// </summary>
    private static MoveStructure[] JumpTo(float d1, float d2) => new[] { Waypoint(Mark(1f, 2f), d1), Waypoint(Mark(2f, 0f), d2) };

    /// <summary>
    /// Lets theory rows carry plain strings instead of delegates. The keys must match the first
    /// column of Operations, or the lookup throws. Crawls and hangs get no waypoints, because only
    /// the animation is checked here.
    /// </summary>
    private static readonly Dictionary<string, Action<SpiderMechaModel>> s_operations = new()
    {
        ["CrawlAtSpeed"] = s => s.CrawlAtSpeed(Array.Empty<MoveStructure>(), 2f),
        ["Crawl"] = s => s.Crawl(Array.Empty<MoveStructure>()),
        ["PlayIdle"] = s => s.PlayIdle(),
        ["PlayInteract"] = s => s.PlayInteract(),
        ["HangAlong"] = s => s.HangAlong(Array.Empty<MoveStructure>()),
        ["LandAlong"] = s => s.LandAlong(null),
        ["Jump"] = s => s.Jump(JumpTo(1f, 1f)),
        ["JumpWithoutTakeoff"] = s => s.JumpWithoutTakeoff(JumpTo(1f, 1f)),
        ["JumpAndLand"] = s => s.JumpAndLand(JumpTo(1f, 1f)),
        ["ShootHookRope"] = s => s.ShootHookRope(Mark(3f, 3f), 1f, 0f, 0f, -15f, 0f),
        ["PlayDestroy"] = s => s.PlayDestroy(),
    };

    /// <summary>Operation from the idle, then track 0 as it stands ("*" for a loop) and the time scale it leaves, from 2 (null: left at 2).</summary>
    public static TheoryData<string, string, float?> Operations => new()
    {
        { "CrawlAtSpeed", "crawl2*", 3f },
        { "Crawl", "crawl2*", null },
        { "PlayIdle", "idle2*", 1f },
        { "PlayInteract", "2_Interactive*", 1f },
        { "HangAlong", "inAir_idle2*", 1f },
        { "LandAlong", "jump_down idle2*", 1f },
        { "Jump", "jump_up inAir_idle*", 1f },
        { "JumpWithoutTakeoff", "idle2* inAir_idle*", 1f },
        { "JumpAndLand", "jump_up inAir_idle*", 1f },
        { "ShootHookRope", "shot2 idle2*", 1f },
        { "PlayDestroy", "destroy*", 1f },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_plays_its_animations_and_sets_the_time_scale(string operation, string track0, float? timeScale)
    {
        // Starts from 2 because a start from 1 would hide whether an operation sets the scale to 1
        // or leaves it alone.
        Body.TimeScale = 2f;
        s_operations[operation](m_spider);
        Assert.Equal(track0, Track0(Body));
        // A null row, as for Crawl, falls back to the 2 set above and so demands an untouched
        // scale.
        Assert.Equal(timeScale ?? 2f, Body.TimeScale);
    }

    [Fact]
    public void CrawlAtSpeed_2_over_4_units_lasts_2_s_at_three_times_the_animation_speed_and_the_idle_returns_to_1()
    {
        float? arrived = null;
        float start = Now;
        m_spider.CrawlAtSpeed(new[] { Waypoint(Mark(4f, 0f), end: () => arrived = Now) }, 2f);
        TrackEntry crawl = Body.GetCurrent(0)!;
        m_stage.Wait(0.5f);
        // At scale 3, half a second advances the track by 1.5 s, and a timing error of one frame
        // grows threefold too, hence the tripled tolerance.
        Assert.InRange(crawl.TrackTime, 1.5f - 3 * Tolerance, 1.5f + 3 * Tolerance);
        Near(new Vector3(1f, 0f, 0f), m_spider.Transform.Position, 0.05f);
        // Brings the total to 2.1 s, just past the arrival expected at 4 / 2 = 2 s.
        m_stage.Wait(1.6f);
        Assert.InRange(arrived!.Value - start, 2f - Tolerance, 2f + Tolerance);

        m_spider.PlayIdle();
        Assert.Equal(1f, Body.TimeScale);
    }

    [Fact]
    public void A_shot_at_time_scale_0_freezes_the_spider_when_it_completes_and_the_next_operation_but_Crawl_unfreezes_it()
    {
        m_spider.ShootHookRope(Mark(3f, 3f), 1f, 0f, 0f, -15f, 0f);
        TrackEntry shot = Body.GetCurrent(0)!;
        // The length comes from the track entry, so the waits below land 0.1 s before and 0.1 s
        // after the end of the shot, whatever the animation's length.
        float shotLength = shot.Duration;
        m_stage.Wait(shotLength - 0.1f);
        Assert.Equal(1f, Body.TimeScale);
        Assert.Equal(SpiderMechaView.Shot, Body.GetCurrent(0)!.AnimationName);

        m_stage.Wait(0.2f);
        Assert.Equal(0f, Body.TimeScale);
        TrackEntry frozen = Body.GetCurrent(0)!;
        float held = frozen.TrackTime;
        m_stage.Wait(1f);
        // Exact equality is intended: at time scale 0 the track does not advance at all.
        Assert.Equal(held, frozen.TrackTime);

        // Crawl leaves the time scale as it finds it, so the freeze persists until PlayIdle sets
        // it to 1.
        m_spider.Crawl(Array.Empty<MoveStructure>());
        Assert.Equal(0f, Body.TimeScale);
        m_spider.PlayIdle();
        Assert.Equal(1f, Body.TimeScale);
    }

    [Fact]
    public void ShootHookRope_fires_a_shown_copy_of_its_own_rope_from_where_the_rope_sits_and_keeps_the_template_off()
    {
        // Away from the origin, a copy placed by mistake at the world origin or at a local offset
        // would be noticed.
        m_spider.Transform.Position = new Vector3(1f, -2f, 0f);
        HookRope template = m_spider.hookRope!;
        Transform target = Mark(4f, 3f);

        HookRope? rope = m_spider.ShootHookRope(target, 1f, 0f, 0f, -15f, 0f);

        Assert.NotNull(rope);
        Assert.NotSame(template, rope);
        Assert.Same(template.Transform.Parent, rope!.Transform.Parent);
        Near(template.Transform.Position, rope.Transform.Position);
        Assert.True(rope.GameObject.ActiveInHierarchy);
        Assert.False(template.GameObject.ActiveSelf);
        // Needs the tolerant comparer because -15 degrees may be read back as 345.
        Assert.Equal(new Vector3(0f, 0f, -15f), rope.rightControl!.LocalEulerAngles, new Vec3Comparer());

        // The hook waits 0.3 s, then flies for the duration.
        Vector3 hookStart = rope.rightControl.Position;
        // 0.25 s is still inside the 0.3 s wait; the next wait brings the total to 1.35 s, past
        // the landing at 0.3 + 1 = 1.3 s.
        m_stage.Wait(0.25f);
        Near(hookStart, rope.rightControl.Position);
        m_stage.Wait(1.1f);
        Near(target.Position, rope.rightControl.Position);
    }

    /// <summary>Operation, jump delay, the two durations, the animation that ends the jump, when it starts, and when the movement ends.</summary>
    public static TheoryData<string, float, float, float, string, float, float> Jumps => new()
    {
        { "Jump", 0.3f, 0.6f, 0.6f, SpiderMechaView.Close, 1.0f, 1.5f },
        { "JumpAndLand", 0.3f, 0.6f, 0.6f, SpiderMechaView.JumpDown, 1.0f, 1.5f },
        { "JumpWithoutTakeoff", 0.3f, 0.5f, 0.5f, SpiderMechaView.JumpDown, 0.5f, 1.0f },
        { "JumpWithoutTakeoff", 0f, 0.5f, 0.5f, SpiderMechaView.JumpDown, 0.5f, 1.0f },
        // Below half a second in all, the ending comes in the next frame.
        { "Jump", 0.1f, 0.1f, 0.1f, SpiderMechaView.Close, Frame, 0.3f },
        { "JumpAndLand", 0.1f, 0.1f, 0.1f, SpiderMechaView.JumpDown, Frame, 0.3f },
        { "JumpWithoutTakeoff", 0.3f, 0.2f, 0.2f, SpiderMechaView.JumpDown, Frame, 0.4f },
    };

    /// <summary>
    /// The ending is due at the total time minus 0.5 s. A Jump with delay 0.3 and legs of 0.6 and
    /// 0.6 lasts 1.5 s and ends its animation at 1.0 s. With 0.1 for each, the total of 0.3 s is
    /// below half a second, so the ending comes in the next frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Jumps))]
    public void Each_jump_ends_half_a_second_before_its_movement_does(
        string operation, float jumpDelay, float d1, float d2, string ending, float endingAt, float movementEnds)
    {
        m_spider.jumpDelay = jumpDelay;
        float start = Now;
        MoveStructure[] jump = JumpTo(d1, d2);
        // JumpWithoutTakeoff sets off at once whatever jumpDelay holds, so its total is the two
        // legs alone: 0.5 + 0.5 = 1 s.
        float moveStarts = operation == "JumpWithoutTakeoff" ? 0f : jumpDelay;
        switch (operation)
        {
            case "Jump": m_spider.Jump(jump); break;
            case "JumpAndLand": m_spider.JumpAndLand(jump); break;
            default: m_spider.JumpWithoutTakeoff(jump); break;
        }
        // Makes sure the ending is not already playing, so that its first sighting in the loop is
        // a real change.
        Assert.NotEqual(ending, Body.GetCurrent(0)!.AnimationName);

        float? endingSeen = null;
        float? lastMove = null;
        Vector3 last = m_spider.Transform.Position;
        float? firstMove = null;
        // Runs half a second beyond the expected end, so that a movement that went on too long
        // would push lastMove out of range.
        for (int i = 0; i < (int)((movementEnds + 0.5f) / Frame); i++)
        {
            m_stage.Host.Step(Frame);
            if (endingSeen == null && Body.GetCurrent(0)!.AnimationName == ending)
            {
                endingSeen = Now - start;
            }
            Vector3 now = m_spider.Transform.Position;
            // lastMove is overwritten in each frame that moves and ends as the final one, whereas
            // firstMove is set once.
            if (now != last)
            {
                firstMove ??= Now - start;
                lastMove = Now - start;
            }
            last = now;
        }

        Assert.NotNull(endingSeen);
        Assert.InRange(endingSeen!.Value, endingAt - Tolerance, endingAt + Tolerance);
        // Allows one frame more at the upper end, because a move shows only once the position
        // differs.
        Assert.InRange(firstMove!.Value, moveStarts - Tolerance, moveStarts + Frame + Tolerance);
        Assert.InRange(lastMove!.Value, movementEnds - Tolerance, movementEnds + Tolerance);
        Near(new Vector3(2f, 0f, 0f), m_spider.Transform.Position);
        // Nothing follows "close"; the landing goes on into the idle.
        Assert.Equal(ending == SpiderMechaView.Close ? "close" : "idle2*", Track0(Body));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JumpAndLand_logs_the_end_of_each_leg_with_the_game_time_but_not_on_a_curve(bool curve)
    {
        // The time is stored along with the text, since the message contains the game time and
        // must match it exactly.
        var lines = new List<(string Text, float At)>();
        LogListener listen = (text, _, _) => lines.Add((text, Now));
        Log.MessageLogged += listen;
        // MessageLogged is a static event, so the listener is removed even if the run throws;
        // otherwise it would go on receiving messages from later tests.
        try
        {
            m_spider.jumpDelay = 0.25f;
            m_spider.JumpAndLand(JumpTo(0.5f, 0.75f), curve ? AnimationCurve.Linear(0f, 0f, 1f, 1f) : null);
            m_stage.Wait(2f);
        }
        finally
        {
            Log.MessageLogged -= listen;
        }

        List<(string Text, float At)> moves = lines.FindAll(l => l.Text.StartsWith("MoveY", StringComparison.Ordinal));
        if (curve)
        {
            Assert.Empty(moves);
            return;
        }
        Assert.Equal(2, moves.Count);
        // The time follows the prefix without a space, so a second leg ending at exactly 1.5 would
        // read "MoveY 21.5".
        Assert.Equal("MoveY" + moves[0].At, moves[0].Text);
        Assert.Equal("MoveY 2" + moves[1].At, moves[1].Text);
        // The first leg ends at 0.25 + 0.5 = 0.75 s and the second 0.75 s later, at 1.5 s.
        Assert.InRange(moves[0].At, 0.75f - Tolerance, 0.75f + Tolerance);
        Assert.InRange(moves[1].At, 1.5f - Tolerance, 1.5f + Tolerance);
    }

    [Fact]
    public void StopMoving_ends_the_crawl_but_not_a_hang_whose_current_move_it_only_kills()
    {
        var begun = new List<string>();
        m_spider.CrawlAtSpeed(new[] { Waypoint(Mark(2f, 0f)), Waypoint(Mark(4f, 0f), start: () => begun.Add("crawl 1")) }, 2f);
        m_stage.Wait(0.5f);
        m_spider.StopMoving();
        // The first leg had only half a second left, so in 2 s the second would have begun if the
        // crawl had gone on.
        m_stage.Wait(2f);
        Assert.Empty(begun);
        // Half a second at speed 2 covers 1 unit, and the spider stays there.
        Near(new Vector3(1f, 0f, 0f), m_spider.Transform.Position, 0.05f);

        m_spider.HangAlong(new[] { Waypoint(Mark(1f, 2f), 1f), Waypoint(Mark(3f, 2f), 1f, start: () => begun.Add("hang 1")) });
        m_stage.Wait(0.5f);
        m_spider.StopMoving();
        // Reaches 1.5 s after the start of the hang, past the end of its 1 s first leg, so the
        // second leg's start callback has had time to run.
        m_stage.Wait(1f);
        Assert.Equal(new[] { "hang 1" }, begun);
    }

    [Fact]
    public void SetSortingOrder_sets_the_body_renderers_order()
    {
        // The model and the view are both tried, and both must reach the same skeleton renderer.
        m_spider.SetSortingOrder(1900);
        Assert.Equal(1900, View.skeletonAnimation!.SortingOrder);
        View.SetSortingOrder(1400);
        Assert.Equal(1400, View.skeletonAnimation.SortingOrder);
    }

    private sealed class Vec3Comparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Accepts two vectors that agree either directly or after wrapping. The direct test is
        /// needed near zero, where 0 and -0.0001 wrap to 0 and 359.9999.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f || Vector3.Distance(Wrap(a), Wrap(b)) < 1e-3f;

        /// <summary>
        /// Equality is approximate, so vectors that count as equal could hash differently; a
        /// constant keeps the two methods consistent.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;

        /// <summary>
        /// Maps -15 to 345 and leaves 345 as it is. Components must be at least -360, because the
        /// remainder of a negative number stays negative.
        /// </summary>
        private static Vector3 Wrap(Vector3 v) => new((v.X + 360f) % 360f, (v.Y + 360f) % 360f, (v.Z + 360f) % 360f);
    }
}
