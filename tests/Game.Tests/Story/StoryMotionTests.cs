/*
 * Tests the routes and jumps of StoryMotion, both directly on a plain actor and through the
 * child's WalkPath, StopMoving and Jump. Marks give the targets, waypoints wrap them with
 * durations and actions, and the stage is stepped in frames of 1/64 s. Note makes actions that
 * write their name and the game time to m_log, which AssertLog compares with the expected times.
 * Positions are read between waits, so the number of frames stepped before each assertion matters.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The shared moves of the story actors: routes by speed or by duration, the stop, and the two-leg jump.</summary>
public class StoryMotionTests
{
    private const string Id = "TestMoveRoutine";
    /// <summary>
    /// Two frames, about 0.031 s, plus a margin for float error. Times count from the making of the
    /// host, so for tests with a child, the frame that Child steps uses up one of the two.
    /// </summary>
    private const float Tolerance = 2 * Frame + 1e-4f;

    private readonly StoryStage m_stage = new();
    private readonly List<(string What, float At)> m_log = new();

    /// <summary>
    /// The time is read when the action runs, not when the waypoint is built.
    /// </summary>
    private Action Note(string what) => () => m_log.Add((what, Now));

    /// <summary>
    /// The actions that ran, each within two frames of its time, in order except among actions due at the same
    /// moment: a waypoint's end and the next one's begin may come in either order.
    /// </summary>
    private void AssertLog(params (string What, float At)[] expected)
    {
        // Comparing the sorted names first makes a missing, extra or repeated action fail before
        // any time is looked at.
        Assert.Equal(expected.Select(e => e.What).Order(), m_log.Select(e => e.What).Order());
        foreach ((string what, float at) in expected)
        {
            // Single needs every name to be unique within a test, hence the numbered names such as
            // "begin0" and "begin1".
            Assert.InRange(m_log.Single(e => e.What == what).At, at - Tolerance, at + Tolerance);
        }
        for (int i = 1; i < m_log.Count; i++)
        {
            Assert.True(m_log[i].At >= m_log[i - 1].At, "the actions ran out of time order");
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, "expected " + expected + ", was " + actual);

    [Theory]
    [InlineData(2f)]
    [InlineData(-2f)]
    public void A_speed_route_takes_distance_over_speed_per_waypoint_either_sign(float speed)
    {
        BaseModel actor = m_stage.Actor();
        MoveStructure[] route =
        {
            Waypoint(Mark(6f, 8f), start: Note("begin0"), end: Note("end0")),
            Waypoint(Mark(6f, 9f), start: Note("begin1"), end: Note("end1")),
        };
        StoryMotion.SpeedRoute(actor, route, () => speed, Id);

        // After 2.5 s at 2 units a second the actor has gone 5 of the 10 units to (6, 8), which is
        // the halfway point (3, 4).
        m_stage.Wait(2.5f);
        AssertNear(new Vector3(3f, 4f, 0f), actor.Transform.Position);
        // Brings the total to 5.75 s, a quarter second past the expected end at 5.5 s.
        m_stage.Wait(3.25f);

        // 10 units at 2 a second, then 1 unit; the next waypoint begins as the first arrives.
        AssertLog(("begin0", 0f), ("begin1", 5f), ("end0", 5f), ("end1", 5.5f));
        AssertNear(new Vector3(6f, 9f, 0f), actor.Transform.Position);
    }

    [Fact]
    public void A_timed_route_of_1_0_and_2_s_takes_3_s_with_the_middle_move_instant()
    {
        BaseModel actor = m_stage.Actor();
        MoveStructure[] route =
        {
            Waypoint(Mark(1f, 0f), 1f, start: Note("begin0")),
            Waypoint(Mark(5f, 0f), 0f, start: Note("begin1"), end: Note("end1")),
            Waypoint(Mark(5f, 2f), 2f, start: Note("begin2"), end: Note("end2")),
        };
        Routine routine = StoryMotion.TimedRoute(actor, route, Id);

        m_stage.Wait(1f + 2 * Frame);
        // The wide tolerance allows for the third move, which may already have run for two frames
        // at 1 unit a second, about 0.03 units.
        AssertNear(new Vector3(5f, 0f, 0f), actor.Transform.Position, 0.05f);
        // Stops one frame short of 3 s, where the routine must still be running; the next wait
        // ends one frame past it.
        m_stage.Wait(2f - 3 * Frame);
        Assert.False(routine.IsDone);
        m_stage.Wait(2 * Frame);

        Assert.True(routine.IsDone);
        AssertNear(new Vector3(5f, 2f, 0f), actor.Transform.Position);
        AssertLog(("begin0", 0f), ("begin1", 1f), ("end1", 1f), ("begin2", 1f), ("end2", 3f));
    }

    [Fact]
    public void A_mark_that_moves_after_its_waypoint_began_is_not_followed()
    {
        BaseModel actor = m_stage.Actor();
        Transform mark = Mark(4f, 0f);
        StoryMotion.TimedRoute(actor, new[] { Waypoint(mark, 2f) }, Id);
        m_stage.Wait(0.5f);
        // Moved a quarter of the way through the 2 s move: the target must have been taken when
        // the waypoint began, so the actor still ends at x 4.
        mark.Position = new Vector3(-4f, 3f, 0f);
        m_stage.Wait(2f);
        AssertNear(new Vector3(4f, 0f, 0f), actor.Transform.Position);
    }

    [Fact]
    public void Stopping_mid_waypoint_leaves_the_actor_there_and_runs_no_later_action()
    {
        PlayerModel child = m_stage.Child();
        child.WalkPath(new[]
        {
            Waypoint(Mark(4f, 0f), start: Note("begin0"), end: Note("end0")),
            Waypoint(Mark(8f, 0f), start: Note("begin1"), end: Note("end1")),
        }, 2f);
        m_stage.Wait(1f);
        child.StopMoving();
        Vector3 stoppedAt = child.Transform.Position;
        // The whole route would take 4 s, so 5 s is long enough for any surviving action to show
        // up in the log.
        m_stage.Wait(5f);

        Assert.InRange(stoppedAt.X, 1.9f, 2.1f);
        Assert.Equal(stoppedAt, child.Transform.Position);
        AssertLog(("begin0", 0f));
        // The tween must be gone as well as the routine, or it could go on moving the child.
        Assert.False(Tween.IsTweening(PlayerModel.MoveTweenId));
    }

    [Fact]
    public void A_second_walk_without_a_stop_runs_beside_the_first()
    {
        PlayerModel child = m_stage.Child();
        child.WalkPath(new[] { Waypoint(Mark(6f, 0f), end: Note("first")) }, 2f);
        m_stage.Wait(1f);
        // The first walk has brought the child to about x 2 by now, so this one has almost no
        // distance to cover and ends at once, at about 1 s.
        child.WalkPath(new[] { Waypoint(Mark(2f, 0f), end: Note("second")) }, 2f);
        m_stage.Wait(4f);

        // Both routes ran to their ends; the later tween writes last while both run.
        AssertLog(("second", 1f), ("first", 3f));
    }

    [Fact]
    public void An_end_action_added_to_a_waypoint_after_the_route_began_is_the_one_that_runs()
    {
        BaseModel actor = m_stage.Actor();
        MoveStructure[] route = { Waypoint(Mark(1f, 0f), 1f) };
        StoryMotion.TimedRoute(actor, route, Id);
        // Added after the route has started, so it runs only if the route reads endAction when the
        // move ends.
        route[0].endAction += Note("added");
        m_stage.Wait(1.1f);
        AssertLog(("added", 1f));
    }

    [Fact]
    public void A_jump_moves_x_over_both_legs_after_the_delay_rises_falls_and_lands_on_time()
    {
        PlayerModel child = m_stage.Child();
        child.jumpDelay = 0.2f;
        // Creating the child took a frame, so sample times are counted from here to make 0 the
        // moment of the jump.
        float t0 = Now;
        MoveStructure[] jump =
        {
            Waypoint(Mark(2f, 3f), 0.5f, start: Note("start0"), end: Note("end0")),
            Waypoint(Mark(6f, 1f), 0.7f, start: Note("start1"), end: Note("end1")),
            Waypoint(Mark(20f, 20f), 1f, start: Note("start2"), end: Note("end2")),
        };
        child.Jump(jump);
        var samples = new List<(float T, Vector3 P, string Body)>();
        for (int i = 0; i < (int)(2f / Frame); i++)
        {
            m_stage.Host.Step(Frame);
            samples.Add((Now - t0, child.Transform.Position, child.playerView!.skeletonAnimation!.AnimationState!.GetCurrent(0)!.AnimationName));
        }
        // Finds the sample less than half a frame from the time asked. 0.703125 is exactly frame
        // 45, while 0.8 falls between frames and picks frame 51.
        Vector3 At(float t) => samples.First(s => MathF.Abs(s.T - t) < Frame / 2).P;
        string BodyAt(float t) => samples.First(s => MathF.Abs(s.T - t) < Frame / 2).Body;

        Assert.Equal(Vector3.Zero, At(0.1875f));
        Assert.True(At(0.25f).X > 0f);
        // The rise ends at 0.2 + 0.5 = 0.7 s, and this is the first frame after it.
        Assert.InRange(At(0.703125f).Y, 2.98f, 3f);
        // X runs evenly to the second mark over both legs, 1.2 s in all, giving 6 * 0.5 / 1.2 =
        // 2.5 here. The first mark's x of 2 plays no part.
        Assert.Equal(6f * 0.5f / 1.2f, At(0.703125f).X, 1);
        Assert.True(At(0.8f).Y < 3f && At(0.8f).Y > 1f);
        // The landing is due at 0.2 + 0.5 + 0.7 = 1.4 s; this is frame 90, the first one past it.
        AssertNear(new Vector3(6f, 1f, 0f), At(1.40625f));
        AssertNear(new Vector3(6f, 1f, 0f), samples[^1].P);
        Assert.Equal(PlayerView.InAirIdle, BodyAt(1.375f));
        Assert.Equal(PlayerView.JumpDown, BodyAt(1.40625f));
        // Jump runs none of the waypoints' actions and ignores the third waypoint, so the child
        // ends at (6, 1).
        Assert.Empty(m_log);
    }

    [Fact]
    public void The_falling_leg_starts_from_the_height_the_rising_leg_reached()
    {
        BaseModel actor = m_stage.Actor();
        StoryMotion.JumpMoves(actor.Transform, Waypoint(Mark(1f, 3f), 0.5f), Waypoint(Mark(2f, 0f), 0.7f), null, 0f);
        // Seven frames into the fall the height should be about 2.5. A fall starting from the
        // actor's first height would read 0.
        m_stage.Wait(0.5f + 0.109375f);
        // Linear from 3 towards 0 over 0.7 s: about a seventh of the way down, not a jump back to the start.
        Assert.Equal(3f - 3f * (0.109375f / 0.7f), actor.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_curve_above_1_lifts_the_actor_above_the_landing_height()
    {
        BaseModel actor = m_stage.Actor();
        var arc = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1.6f), new Keyframe(1f, 1f));
        StoryMotion.JumpMoves(actor.Transform, Waypoint(Mark(1f, 0.2f), 0.4f), Waypoint(Mark(4f, 1f), 0.6f), arc, 0.1f);
        float highest = float.MinValue;
        for (int i = 0; i < 80; i++)
        {
            m_stage.Host.Step(Frame);
            highest = MathF.Max(highest, actor.Transform.Position.Y);
        }
        // Starting at height 0 and landing at 1, the curve's peak of 1.6 lifts the actor to about
        // 1.6. The first mark's height of 0.2 does not limit it.
        Assert.InRange(highest, 1.5f, 1.7f);
        AssertNear(new Vector3(4f, 1f, 0f), actor.Transform.Position);
    }
}
