/*
 * Checks the two moves of the hook rope, ShootHook and PullTo, by stepping the stage to just
 * before and just after each phase should end. Positions are compared through Near, and the
 * animation on track 0 tells whether the hook has opened or closed.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;

namespace RoboIslands.Game.Tests.Story;

/// <summary>A rope from the real template, shot at a target and pulled in to a new holder.</summary>
public class HookRopeTests
{
    private readonly StoryStage m_stage = new();
    private readonly HookRope m_rope;

    /// <summary>
    /// The stage is a field initializer and so exists before this body runs, giving the template a
    /// host to load in.
    /// </summary>
    public HookRopeTests()
    {
        GameObject template = Resources.Load<GameObject>(HookRopeTemplate.Path)!;
        m_rope = EngineObject.Instantiate(template, new Vector3(1f, 1f, 0f), Quaternion.Identity).Get<HookRope>()!;
        m_stage.Host.Step(Frame);
    }

    private string Track0() => m_rope.skeletonAnimation!.AnimationState!.GetCurrent(0)?.AnimationName ?? string.Empty;

    [Fact]
    public void A_shot_turns_the_hook_and_flies_it_after_the_delay_to_where_the_target_was_at_the_call_then_opens()
    {
        Transform right = m_rope.rightControl!;
        Vector3 home = right.Position;
        Transform target = Mark(6f, 3f);
        m_rope.ShootHook(target, 1f, new Vector3(0f, 0f, 30f), 0.5f);
        // Moved right after the call, so a hook that followed the target would miss the expected
        // end point.
        target.Position = new Vector3(-5f, -5f, 0f);

        Assert.Equal(30f, right.LocalEulerAngles.Z, 3);
        m_stage.Wait(0.5f - Frame);
        Near(home, right.Position);
        // Now 1 s after the call: 0.5 s of delay and half of the 1 s flight, so the hook is under
        // way and not yet open.
        m_stage.Wait(0.5f + Frame);
        Assert.InRange(right.Position.X, home.X + 1f, 5.5f);
        Assert.NotEqual(HookRope.Open, Track0());
        m_stage.Wait(0.5f + Frame);
        Near(new Vector3(6f, 3f, 0f), right.Position);
        Assert.Equal(HookRope.Open, Track0());
    }

    [Fact]
    public void A_pull_moves_the_launcher_end_then_changes_holder_closes_turns_straight_in_0_5_s_and_reels_in()
    {
        Transform left = m_rope.leftControl!;
        Transform right = m_rope.rightControl!;
        right.LocalPosition = new Vector3(5f, 2f, 0f);
        right.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        Transform holder = Mark(3f, -2f);
        var point = new Vector3(4f, 0f, 0f);
        m_rope.PullTo(point, 1f, 2f, holder);

        m_stage.Wait(1f - 2 * Frame);
        Assert.Null(m_rope.Transform.Parent);
        Assert.NotEqual(HookRope.Close, Track0());
        Vector3 ropeAt = m_rope.Transform.Position;
        m_stage.Wait(2 * Frame);
        Near(point, left.Position);
        Assert.Same(holder, m_rope.Transform.Parent);
        Near(ropeAt, m_rope.Transform.Position);
        Assert.Equal(HookRope.Close, Track0());
        // Read only after the change of holder, as the end point for the 2 s reel.
        Vector3 reelTo = left.LocalPosition;

        m_stage.Wait(0.25f);
        // The turn is even: 60 degrees over 0.5 s leaves 30 after 0.25 s. The reel takes longer,
        // so the hook is straight while still more than 1 unit away.
        Assert.Equal(30f, right.LocalEulerAngles.Z, 0);
        m_stage.Wait(0.25f);
        Assert.Equal(0f, Mathf.DeltaAngle(right.LocalEulerAngles.Z, 0f), 2);
        Assert.True(Vector3.Distance(right.LocalPosition, reelTo) > 1f);
        m_stage.Wait(1.5f + Frame);
        Near(reelTo, right.LocalPosition);
    }
}
