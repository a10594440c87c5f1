using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Animation;

public class UnknownAnimationTests
{
    private sealed class WaitsForVanish : Behaviour
    {
        public SkeletonAnimation? Skeleton;
        public bool Vanished;
        public bool Recovered;

        public void Begin()
        {
            TrackEntry entry = Skeleton!.AnimationState!.SetAnimation(0, "disappear", false);
            entry.TimeScale = 1f;
            entry.Complete += _ => Vanished = true;
            Skeleton.AnimationState.AddAnimation(0, "fly_missing", true).Start += _ => Recovered = true;
        }
    }

    [Fact]
    public void A_chain_waiting_on_a_missing_animation_goes_on_after_the_stand_in_length()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        WaitsForVanish waiter = skeleton.GameObject.Add<WaitsForVanish>();
        waiter.Skeleton = skeleton;
        waiter.Begin();

        // The two steps bracket the completion between 0.45 and 0.55 s. Each missing name adds one
        // warning, hence two.
        host.StepSeconds(0.45f);
        Assert.False(waiter.Vanished);
        host.StepSeconds(0.1f);
        Assert.True(waiter.Vanished);
        Assert.True(waiter.Recovered);
        Assert.Equal(2, host.Log.OfKind(LogKind.Warning).Count());

        Assert.True(host.Log.Contains("'disappear'"));
        Assert.True(host.Log.Contains("'fly_missing'"));
    }

    [Fact]
    public void A_missing_animation_keeps_the_pose_and_raises_start_complete_and_end()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        AnimationState state = skeleton.AnimationState!;
        state.SetAnimation(0, "jump", false);
        host.StepFrames(2);
        float heldY = skeleton.Skeleton!.FindBone("body")!.Y;

        var seen = new List<string>();
        TrackEntry missing = state.SetAnimation(0, "nope", false);
        missing.Start += _ => seen.Add("Start");
        missing.Complete += _ => seen.Add("Complete");
        missing.End += _ => seen.Add("End");
        Assert.True(missing.IsStandIn);
        host.StepSeconds(0.55f);
        Assert.Equal(heldY, skeleton.Skeleton.FindBone("body")!.Y);
        Assert.Equal(new[] { "Start", "Complete" }, seen);
        state.SetAnimation(0, "walk", true);
        host.StepFrames(1);
        Assert.Equal(new[] { "Start", "Complete", "End" }, seen);
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void The_duration_of_a_missing_name_reads_as_the_stand_in_length_with_a_warning()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonData data = TestRigs.Robot();
        Assert.Equal(0.5f, data.GetDuration("jump"));
        // A known name logs nothing, so the single warning further down belongs to the missing
        // one.
        Assert.Empty(host.Log.Entries);
        Assert.Equal(SkeletonData.StandInDuration, data.GetDuration("zt3"));
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void A_routine_waiting_the_length_of_a_missing_animation_still_ends()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        var runner = skeleton.GameObject.Add<RoutineRunner>();
        bool done = false;
        IEnumerator WaitForLength()
        {
            skeleton.AnimationState!.SetAnimation(0, "zt3", false);
            yield return Wait.Seconds(skeleton.SkeletonData!.GetDuration("zt3"));
            done = true;
        }
        runner.StartRoutine(WaitForLength());
        // The limit of 1 s makes a wait that never ends fail the test instead of hanging it.
        Assert.True(host.StepUntil(() => done, 1f));
    }

    /// <summary>
    /// Adds nothing of its own; it only gives the test a component to start a routine on.
    /// </summary>
    private sealed class RoutineRunner : Behaviour
    {
    }
}
