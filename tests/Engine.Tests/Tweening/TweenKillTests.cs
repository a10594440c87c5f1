/*
 * Covers how tweens are stopped: by id, by component, by object, through destruction of the
 * target, with KillAll and by making a new host. Each test makes a host first, starts tweens,
 * steps some frames, kills and then steps on, so that a tween which was not really stopped shows
 * up as a changed value or an extra callback. SlowedRobot gives the id tests two tweens under one
 * id that count their completions in the same field.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class TweenKillTests
{
    /// <summary>
    /// A plain object, not a component: its tweens write through delegates and belong to the Runner
    /// passed to Tween.To.
    /// </summary>
    private sealed class Robot
    {
        public float Speed = 2f;
        public float AnimationSpeed = 0.5f;
        public int Completions;
    }

    // The robot's speed and its animation speed recover together under one id.
    private static Robot SlowedRobot(Runner runner)
    {
        var robot = new Robot();
        // The second tween takes the same id without replacing this one. Both add to one counter,
        // so 2 means that both finished.
        Tween.To(runner, () => robot.Speed, v => robot.Speed = v, 8f, 1f).SetId("Velocity_Horizontal").OnComplete(() => robot.Completions++);
        Tween.To(runner, () => robot.AnimationSpeed, v => robot.AnimationSpeed = v, 1f, 1f).SetId("Velocity_Horizontal").OnComplete(() => robot.Completions++);
        return robot;
    }

    [Fact]
    public void Two_tweens_with_one_id_both_run_to_their_ends()
    {
        var host = new Host();
        Robot robot = SlowedRobot(Runner.Make());
        // A tenth of a second more than the tweens last.
        host.StepSeconds(1.1f, 0.1f);
        Assert.Equal((8f, 1f, 2), (robot.Speed, robot.AnimationSpeed, robot.Completions));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Killing_an_id_stops_every_tween_with_it_completing_only_when_asked(bool complete, int completions)
    {
        var host = new Host();
        Runner runner = Runner.Make();
        Robot robot = SlowedRobot(runner);
        float other = 0f;
        // A tween with another id but the same owner; it shows that the kill goes by id and not by
        // runner.
        Tween.To(runner, () => other, v => other = v, 1f, 1f).SetId("CameraMoveToEnd");
        host.StepSeconds(0.3f, 0.1f);
        (float speed, float anim) = (robot.Speed, robot.AnimationSpeed);

        // The return value is the number of tweens killed.
        Assert.Equal(2, Tween.Kill("Velocity_Horizontal", complete));
        Assert.False(Tween.IsTweening("Velocity_Horizontal"));
        host.StepSeconds(1f, 0.1f);

        Assert.Equal(completions, robot.Completions);
        // With complete, the fields jump to their ends, 8 and 1; otherwise they stay where they
        // were 0.3 s in. The tween with the other id runs on past its full second and reaches 1.
        Assert.Equal(complete ? (8f, 1f) : (speed, anim), (robot.Speed, robot.AnimationSpeed));
        Assert.Equal(1f, other);
    }

    [Fact]
    public void Killing_an_id_before_its_tweens_first_move_stops_them()
    {
        var host = new Host();
        Robot robot = SlowedRobot(Runner.Make());
        // No frame has run yet, so the fields must keep their first values, 2 and 0.5.
        Tween.Kill("Velocity_Horizontal");
        host.StepSeconds(1.5f, 0.1f);
        Assert.Equal((2f, 0.5f, 0), (robot.Speed, robot.AnimationSpeed, robot.Completions));
    }

    [Fact]
    public void Killing_an_object_kills_the_tweens_of_its_components_and_killing_a_component_only_its_own()
    {
        var host = new Host();
        var halo = new GameObject("halo");
        var sprite = halo.Add<FakeSprite>();
        var other = new GameObject("other");
        // This tween belongs to the halo's Transform and the fade to its sprite, so one object
        // holds two tweens with different owners.
        TweenHandle scale = Tween.Scale(halo.Transform, 2f, 1f);
        TweenHandle fade = Tween.Fade(sprite, 0f, 1f);
        TweenHandle elsewhere = Tween.Scale(other.Transform, 2f, 1f);

        Assert.Equal(1, Tween.Kill(sprite));
        Assert.True(scale.IsActive);
        Assert.False(fade.IsActive);
        // Returns 1 and not 2, because the fade is already gone; the scale tween is found through
        // the object's Transform.
        Assert.Equal(1, Tween.Kill(halo));
        Assert.False(scale.IsActive);
        Assert.True(elsewhere.IsActive);
        host.Step(0.1f);
        Assert.Equal(Vector3.One, halo.Transform.LocalScale);
    }

    [Fact]
    public void A_destroyed_target_drops_its_tweens_silently_even_an_endless_one_or_a_kill_that_completes()
    {
        var host = new Host();
        var bubble = new GameObject("bubble");
        int callbacks = 0;
        // Loops without end, so only the loss of its target can stop it here.
        TweenHandle bob = Tween.LocalMoveY(bubble.Transform, 0.5f, 1f).SetRelative().SetLoops(-1, LoopType.Yoyo)
            .OnUpdate(() => callbacks++).OnComplete(() => callbacks++);
        var halo = new GameObject("halo");
        TweenHandle fade = Tween.Fade(halo.Add<FakeSprite>(), 0f, 1f).SetId("Halo").OnComplete(() => callbacks++);
        host.StepFrames(3, 0.1f);
        // The frames before already counted updates; from here on, callbacks made after the
        // destruction are counted alone.
        callbacks = 0;

        EngineObject.Destroy(bubble);
        EngineObject.Destroy(halo);
        // Asking for completion must not run OnComplete or write to the destroyed sprite, and must
        // not log an exception.
        Tween.Kill("Halo", complete: true);
        host.StepFrames(3, 0.1f);

        Assert.Equal(0, callbacks);
        Assert.False(bob.IsActive);
        Assert.False(fade.IsActive);
        Assert.Empty(host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void Tweens_on_inactive_objects_go_on()
    {
        var host = new Host();
        var go = new GameObject("hidden");
        go.SetActive(false);
        Tween.LocalMoveX(go.Transform, 3f, 0.5f);
        // The object was inactive before the tween was made, and the tween still runs its full 0.5
        // s.
        host.StepSeconds(0.6f, 0.1f);
        Assert.Equal(3f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void KillAll_at_a_scene_change_stops_library_tweens_but_not_widget_tweens_on_kept_objects()
    {
        var host = new Host();
        SceneManager.Register("a", _ => { });
        SceneManager.Register("b", _ => { });
        SceneManager.LoadScene("a");
        host.Step(0.1f);

        var kept = new GameObject("App");
        EngineObject.KeepAcrossScenes(kept);
        int completions = 0;
        Tween.LocalMoveX(kept.Transform, 10f, 1f).OnComplete(() => completions++);
        // A component that drives the scale by itself and is not a library tween, so KillAll
        // leaves it running. PingPong keeps it moving for as long as the test looks.
        var pulse = kept.Add<TweenScale>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(2f);
        pulse.Style = TweenStyle.PingPong;
        var prop = new GameObject("prop");
        Tween.LocalMoveX(prop.Transform, 10f, 1f).OnComplete(() => completions++);
        host.StepFrames(2, 0.1f);

        Tween.KillAll();
        SceneManager.LoadScene("b");
        host.Step(0.1f);
        // Read after the scene change, so the comparison below shows only what still moves on the
        // kept object: its position rests while its scale goes on.
        float x = kept.Transform.LocalPosition.X;
        float scale = kept.Transform.LocalScale.X;
        host.StepSeconds(1.5f, 0.1f);

        Assert.Equal(x, kept.Transform.LocalPosition.X);
        Assert.NotEqual(scale, kept.Transform.LocalScale.X);
        Assert.Equal(0, completions);
        Assert.Empty(TweenSystem.Current.ActiveTweens);
    }

    [Fact]
    public void A_new_host_starts_without_tweens()
    {
        var host = new Host();
        var go = new GameObject("old");
        Tween.LocalMoveX(go.Transform, 10f, 1f).SetId("old");

        // Active tweens belong to the current host, so replacing the host leaves the old tween
        // behind and its id finds nothing.
        new Host();
        Assert.False(Tween.IsTweening("old"));
        Assert.Empty(TweenSystem.Current.ActiveTweens);
    }
}
