/*
 * Exercises skeleton animation on live game objects by stepping a Host: when entry callbacks fire
 * within a frame, where skeleton events go, how time scale and enabling affect playback, and what
 * creation, copying, bone following and loading by name do. Each test creates its Host first, then
 * sets up its rig and steps frames, with the static Time supplying the frame count. The private
 * behaviours stand in for game code: one sets an entry inside Update, one listens for footsteps
 * and one waits in a routine. Steps of 0.125 s are exact in binary, so track times add up without
 * rounding.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Animation;

public class SkeletonComponentTests
{
    private sealed class SetsInUpdate : Behaviour, IUpdate
    {
        public SkeletonAnimation? Skeleton;
        public EventLog? Log;
        public bool Done;

        public void Update()
        {
            // Without this guard the second frame would set "land" again and log a second pair of
            // lines.
            if (Done)
            {
                return;
            }
            Done = true;
            // The handler is attached after SetAnimation has returned, so it can only hear a Start
            // raised later than that call. Time.FrameCount is read when the handler runs, which is
            // how the log shows the frame of each step.
            Skeleton!.AnimationState!.SetAnimation(0, "land", false).Start += _ => Log!.Add("Start at frame " + Time.FrameCount);
            Log!.Add("set at frame " + Time.FrameCount);
        }
    }

    private sealed class Footsteps : Behaviour
    {
        public List<string> Heard = new();

        /// <summary>
        /// Subscribes on the component's own GameObject, so a Footsteps on another object hears
        /// nothing. What is collected is the string sent with the event, such as "left", not the
        /// event's name.
        /// </summary>
        protected internal override void Awake() => GameObject.AnimationEvents.On("footstep", this, s => Heard.Add(s));
    }

    private sealed class Waiter : Behaviour
    {
        public List<string> Seen = new();

        public IEnumerator WatchLanding(SkeletonAnimation skeleton)
        {
            // Shared between the Complete handler, which sets it, and the loop, which reads it
            // each time the routine resumes.
            bool landed = false;
            skeleton.AnimationState!.SetAnimation(0, "land", false).Complete += _ => landed = true;
            // Runs before the first yield, while StartRoutine is still being called, which is why
            // the first line expected is for frame 0.
            Seen.Add("frame " + Time.FrameCount + " landed " + landed);
            while (!landed)
            {
                yield return null;
                Seen.Add("frame " + Time.FrameCount + " landed " + landed);
            }
        }
    }

    [Fact]
    public void Start_of_an_entry_set_in_an_update_fires_in_the_same_frames_animation_phase()
    {
        var host = new Host();
        var log = new EventLog();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        SetsInUpdate setter = skeleton.GameObject.Add<SetsInUpdate>();
        setter.Skeleton = skeleton;
        setter.Log = log;
        // The setter acts in frame 1; the second frame shows that neither line is logged again.
        host.StepFrames(2);
        Assert.Equal(new[] { "set at frame 1", "Start at frame 1" }, log.Entries);
    }

    [Fact]
    public void A_routine_sees_a_completion_in_the_frame_after_the_update_that_raised_it()
    {
        var host = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        Waiter waiter = skeleton.GameObject.Add<Waiter>();
        waiter.StartRoutine(waiter.WatchLanding(skeleton));
        host.StepFrames(3, 0.125f);
        // "land" is 0.25 s: it completes in the animation phase of frame 2; the routine ran before it there.
        Assert.Equal(new[] { "frame 0 landed False", "frame 1 landed False", "frame 2 landed False", "frame 3 landed True" }, waiter.Seen);
    }

    [Fact]
    public void Skeleton_events_reach_handlers_on_the_animated_object_only()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        Footsteps own = skeleton.GameObject.Add<Footsteps>();
        Footsteps other = new GameObject("other").Add<Footsteps>();
        skeleton.AnimationState!.SetAnimation(0, "walk", true);
        host.StepSeconds(1f, 0.125f);
        // One second of "walk" raises the footstep event twice. The empty log further down shows
        // that a handler on the object is enough to keep the unheard-event warning away.
        Assert.Equal(new[] { "left", "right" }, own.Heard);
        Assert.Empty(other.Heard);
        Assert.Empty(host.Log.Entries);
    }

    /// <summary>
    /// The places where a handler can be attached: the animation state, a single track entry, or
    /// the object through Footsteps. None is the case that has to warn.
    /// </summary>
    public enum Listener { None, OnState, OnEntry, OnObject }

    [Theory]
    [InlineData(Listener.None, 1)]
    [InlineData(Listener.OnState, 0)]
    [InlineData(Listener.OnEntry, 0)]
    [InlineData(Listener.OnObject, 0)]
    public void Only_a_skeleton_event_that_nobody_hears_warns(Listener listener, int warnings)
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        var heard = new List<string>();
        if (listener == Listener.OnState)
        {
            skeleton.AnimationState!.Event += (_, e) => heard.Add(e.Name);
        }
        if (listener == Listener.OnObject)
        {
            skeleton.GameObject.Add<Footsteps>();
        }
        TrackEntry walk = skeleton.AnimationState!.SetAnimation(0, "walk", true);
        // The entry exists only once SetAnimation has returned, so this listener is attached last.
        // It misses nothing, because no frame has been stepped yet.
        if (listener == Listener.OnEntry)
        {
            walk.Event += (_, e) => heard.Add(e.Name);
        }
        host.StepSeconds(1f, 0.125f);
        // In the None case the walk raises its event twice within the second, yet one warning is
        // expected, so the warning must not repeat for each event.
        Assert.Equal(warnings, host.Log.Entries.Count(e => e.Text.Contains("no handler for the animation event")));
    }

    [Fact]
    public void The_state_advances_by_scaled_time_and_a_disabled_component_holds()
    {
        var host = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        TrackEntry walk = skeleton.AnimationState!.SetAnimation(0, "walk", true);
        // Half speed turns 4 frames of 0.125 s into 4 x 0.125 x 0.5 = 0.25 s on the track.
        Time.TimeScale = 0.5f;
        host.StepFrames(4, 0.125f);
        Assert.Equal(0.25f, walk.TrackTime, 5);
        skeleton.Enabled = false;
        host.StepFrames(4, 0.125f);
        Assert.Equal(0.25f, walk.TrackTime, 5);
        // The scale drops to 0 before the component is enabled again, so the last four frames test
        // a stopped clock on a running component, apart from the disabled case above.
        Time.TimeScale = 0f;
        skeleton.Enabled = true;
        host.StepFrames(4, 0.125f);
        Assert.Equal(0.25f, walk.TrackTime, 5);
    }

    [Fact]
    public void Only_a_created_component_with_data_has_an_animation_state()
    {
        _ = new Host();
        SkeletonData data = TestRigs.Robot();
        var noData = new GameObject("empty").Add<SkeletonAnimation>();
        Assert.False(noData.IsValid);

        GameObject template = GameObject.CreateTemplate("bubble");
        SkeletonAnimation onTemplate = template.Add<SkeletonAnimation>();
        onTemplate.SkeletonData = data;
        // Assigning data on a template builds no state; the state appears on the instantiated
        // copy.
        Assert.Null(onTemplate.AnimationState);

        SkeletonAnimation copy = EngineObject.Instantiate(onTemplate);
        Assert.True(copy.IsValid);
        Assert.Same(data, copy.SkeletonData);

        // The copy is given an animation and a colour before it is copied in turn. The second copy
        // must still have an empty track 0 and a white skeleton, so Instantiate builds fresh
        // runtime state instead of carrying over the running one.
        copy.AnimationState!.SetAnimation(0, "walk", true);
        copy.Skeleton!.Color = Color.Red;
        SkeletonAnimation second = EngineObject.Instantiate(copy);
        Assert.NotSame(copy.AnimationState, second.AnimationState);
        Assert.Null(second.AnimationState!.GetCurrent(0));
        Assert.Equal(Color.White, second.Skeleton!.Color);
    }

    [Fact]
    public void Initial_skin_and_animation_are_applied_at_creation_without_raising_start_early()
    {
        var host = new Host();
        GameObject template = GameObject.CreateTemplate("robot");
        SkeletonAnimation skeleton = template.Add<SkeletonAnimation>();
        skeleton.SkeletonData = TestRigs.Robot();
        // These settings are made on the template, which has no state to apply them to, and take
        // effect when Instantiate creates the copy.
        skeleton.InitialSkinName = "red";
        skeleton.InitialAnimation = "jump";
        skeleton.InitialLoop = false;

        SkeletonAnimation copy = EngineObject.Instantiate(skeleton);
        TrackEntry jump = copy.AnimationState!.GetCurrent(0)!;
        Assert.Equal("jump", jump.AnimationName);
        // The entry is current and its pose is applied before any frame has run, but it has not
        // started, so a caller still has time to attach a Start handler.
        Assert.False(jump.HasStarted);
        Assert.Equal(2f, copy.Skeleton!.FindBone("body")!.Y);
        Assert.Equal("red", copy.Skeleton.Skin!.Name);
        host.StepFrames(1);
        Assert.True(jump.HasStarted);
    }

    [Fact]
    public void A_bone_follower_keeps_its_object_at_the_bone_in_the_late_update()
    {
        var host = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        skeleton.Transform.Position = new Vector3(10f, 0f, 0f);
        skeleton.AnimationState!.SetAnimation(0, "walk", true);
        var marker = new GameObject("marker");
        // The marker's z differs from the skeleton's z of 0. It is still -1 at the end, so the
        // follower sets x and y and leaves depth alone.
        marker.Transform.Position = new Vector3(0f, 0f, -1f);
        BoneFollower follower = marker.Add<BoneFollower>();
        follower.SkeletonAnimation = skeleton;
        follower.BoneName = "arm";
        host.StepFrames(2, 0.125f);
        // Body at y 0.5 after 0.25 s, arm one unit above it.
        Assert.Equal(new Vector3(10f, 1.5f, -1f), marker.Transform.Position);
    }

    [Fact]
    public void Skeleton_data_is_loaded_by_name_from_the_animations_folder()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonData data = TestRigs.Robot();
        // The key includes the folder, while Load is given the bare name and adds the folder
        // itself.
        Resources.Register("Animations/robot", () => data);
        Assert.Same(data, SkeletonData.Load("robot"));
        Assert.Null(SkeletonData.Load("ghost"));
        // The one warning comes from "ghost": missing data gives null and a log entry, not an
        // exception.
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void A_new_host_starts_without_the_animated_components_of_the_last()
    {
        var first = new Host();
        SkeletonAnimation old = TestRigs.Spawn(TestRigs.Robot());
        TrackEntry walk = old.AnimationState!.SetAnimation(0, "walk", true);
        first.StepFrames(1, 0.125f);

        var second = new Host();
        SkeletonAnimation fresh = TestRigs.Spawn(TestRigs.Robot());
        TrackEntry jump = fresh.AnimationState!.SetAnimation(0, "jump", false);
        second.StepFrames(2, 0.125f);
        // The walk keeps the 0.125 s it got from the first host. Had the second host updated it
        // too, it would read 0.375.
        Assert.Equal(0.125f, walk.TrackTime);
        Assert.Equal(0.25f, jump.TrackTime);
    }
}
