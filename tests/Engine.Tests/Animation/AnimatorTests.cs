/*
 * Checks how an Animator advances, restarts, loops, sends events and writes poses. Each test makes
 * a Host, builds an object with clips added as named states, plays one and steps frames of a fixed
 * length before reading the pose or state time. Spawn supplies the two shared clips, a shake that
 * ends and a rotation that loops. Most expected values are the clip's linear interpolation at the
 * summed frame time.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Stands in for an object with its own alpha. It starts at 1, the same as the fade's first
    /// key, so only a later value shows that the animator wrote here.
    /// </summary>
    private sealed class Faded : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    private sealed class Sounds : Component
    {
        public List<string> Played = new();

        /// <summary>
        /// Subscribes in Awake, so the handler is in place before a clip plays; the event's
        /// argument becomes the entry in Played.
        /// </summary>
        protected internal override void Awake() => GameObject.AnimationEvents.On("PlayAudio", this, Played.Add);
    }

    /// <summary>A 0.4 s sideways shake that ends where it began.</summary>
    private static AnimatorClip Shake() => new AnimatorClip()
        .Move(0f, Vector3.Zero).Move(0.1f, new Vector3(0.2f, 0f, 0f)).Move(0.2f, Vector3.Zero)
        .Move(0.3f, new Vector3(-0.2f, 0f, 0f)).Move(0.4f, Vector3.Zero);

    private static Animator Spawn(AnimatorUpdateMode mode = AnimatorUpdateMode.Normal)
    {
        var go = new GameObject("popup");
        Animator animator = go.Add<Animator>();
        animator.AddState("Shake", Shake());
        // A full turn in 1 s makes one 0.125 s frame worth 45 degrees, the unit behind the angles
        // expected below.
        animator.AddState("Rotetion", new AnimatorClip(loop: true).Rotate(0f, 0f).Rotate(1f, 360f));
        animator.UpdateMode = mode;
        return animator;
    }

    [Fact]
    public void Shake_in_real_time_plays_under_a_zero_time_scale_and_ends_at_its_start_pose()
    {
        var host = new Host();
        Animator animator = Spawn(AnimatorUpdateMode.UnscaledTime);
        Time.TimeScale = 0f;
        animator.Play("Shake");
        // Four frames of 0.025 s reach the key at 0.1 s, where x is 0.2. The next 0.5 s runs past
        // the clip's 0.4 s end, so the last key's zero pose must hold.
        host.StepFrames(4, 0.025f);
        Assert.Equal(0.2f, animator.Transform.LocalPosition.X, 4);
        host.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, animator.Transform.LocalPosition);
        Assert.False(animator.IsPlaying);
    }

    [Fact]
    public void Shake_in_scaled_time_waits_while_the_time_scale_is_zero()
    {
        var host = new Host();
        Animator animator = Spawn();
        Time.TimeScale = 0f;
        animator.Play("Shake");
        host.StepFrames(4, 0.025f);
        // State time stays at 0 while the state still counts as playing: waiting is not the same
        // as having ended.
        Assert.Equal(0f, animator.StateTime);
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void Play_restarts_the_state_from_its_beginning()
    {
        var host = new Host();
        Animator animator = Spawn();
        animator.Play("Rotetion");
        host.StepFrames(3, 0.125f);
        // Exact equality works because 0.125 and its multiples have exact float values.
        Assert.Equal(0.375f, animator.StateTime);
        animator.Play("Rotetion");
        Assert.Equal(0f, animator.StateTime);
        host.StepFrames(1, 0.125f);
        // One frame after the restart gives 45 degrees; had the time run on from 0.375 s to 0.5 s,
        // it would be 180.
        Assert.Equal(45f, animator.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void A_looping_state_wraps_and_a_disabled_animator_holds_the_pose()
    {
        var host = new Host();
        Animator animator = Spawn();
        animator.Play("Rotetion");
        // Ten frames make 1.25 s, which wraps to 0.25 s of the loop, or 90 degrees.
        host.StepFrames(10, 0.125f);
        Assert.Equal(90f, animator.Transform.LocalEulerAngles.Z, 3);
        animator.Enabled = false;
        host.StepFrames(3, 0.125f);
        Assert.Equal(90f, animator.Transform.LocalEulerAngles.Z, 3);
        animator.Enabled = true;
        host.StepFrames(1, 0.125f);
        // The disabled frames are not caught up: time goes from 0.25 s to 0.375 s, giving 135
        // degrees.
        Assert.Equal(135f, animator.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void An_unknown_state_logs_a_warning_and_changes_nothing()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        Animator animator = Spawn();
        animator.Play("Rotetion");
        host.StepFrames(1, 0.125f);
        // No state has this name, so the running state must keep both its name and its time of
        // 0.125 s.
        animator.Play("Spin");
        Assert.Equal("Rotetion", animator.CurrentState);
        Assert.Equal(0.125f, animator.StateTime);
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void The_default_state_plays_when_first_enabled_and_only_then()
    {
        var host = new Host();
        GameObject template = GameObject.CreateTemplate("icon");
        Animator animator = template.Add<Animator>();
        animator.AddState("Rotetion", new AnimatorClip(loop: true).Rotate(0f, 0f).Rotate(1f, 360f));
        animator.DefaultState = "Rotetion";

        Animator copy = EngineObject.Instantiate(animator);
        host.StepFrames(2, 0.125f);
        Assert.Equal("Rotetion", copy.CurrentState);
        Assert.Equal(0.25f, copy.StateTime);
        // Switching the object off and on enables the animator a second time. A replayed default
        // state would put the time back to 0, so 0.25 shows that it went on.
        copy.GameObject.SetActive(false);
        copy.GameObject.SetActive(true);
        Assert.Equal(0.25f, copy.StateTime);
        // The template itself never started its default state; only the copy did.
        Assert.Null(animator.CurrentState);
    }

    [Fact]
    public void Clip_events_go_to_the_objects_handlers_with_their_argument_on_every_loop()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        var go = new GameObject("bird");
        Sounds sounds = go.Add<Sounds>();
        Animator animator = go.Add<Animator>();
        animator.AddState("Fly", new AnimatorClip(loop: true) { Duration = 0.5f }.AddEvent(0f, "PlayAudio", "wing").AddEvent(0.25f, "Missing"));
        animator.Play("Fly");
        // Eight frames cover 1 s, two loops of 0.5 s. "wing" fires at 0, 0.5 and 1 s, hence three
        // entries, while "Missing" is passed at 0.25 and 0.75 s yet warns only once.
        host.StepFrames(8, 0.125f);
        Assert.Equal(new[] { "wing", "wing", "wing" }, sounds.Played);
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void Alpha_keys_write_the_objects_own_alpha_before_a_colour()
    {
        var host = new Host();
        Animator animator = Spawn();
        Faded faded = animator.GameObject.Add<Faded>();
        animator.AddState("FadeOut", new AnimatorClip().Fade(0f, 1f).Fade(1f, 0f));
        animator.Play("FadeOut");
        host.StepFrames(2, 0.125f);
        // After 0.25 s of a 1 s fade the alpha is 0.75, and it lands on the component's own Alpha.
        Assert.Equal(0.75f, faded.Alpha, 4);

        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot(), "ghost");
        Animator onSkeleton = skeleton.GameObject.Add<Animator>();
        onSkeleton.AddState("FadeOut", new AnimatorClip().Fade(0f, 1f).Fade(1f, 0f));
        onSkeleton.Play("FadeOut");
        host.StepFrames(4, 0.125f);
        // This object has no alpha component of the test's making, so the fade shows in the
        // skeleton's colour: 0.5 after 0.5 s.
        Assert.Equal(0.5f, skeleton.Skeleton!.Color.A, 4);
    }
}
