/*
 * Checks components that react when a sprite enters or leaves the camera's view. The constructor
 * places the main camera; a test puts a sprite on or off the screen, steps the host so that
 * visibility is worked out, then moves the camera and steps again. Reactions come during a step,
 * never at the moment of the move, so a check made without a step in between would see the old
 * state.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Util;

/// <summary>Visibility-driven utilities under a perspective camera at z −10 (the view reaches x ≈ ±8.9 at z 0).</summary>
public class VisibilityUtilityTests
{
    private static readonly Vector3 OnScreen = Vector3.Zero;
    /// <summary>
    /// At 30 it is far outside the view from x = 0, and moving the camera to x = 30 brings it to
    /// the middle.
    /// </summary>
    private static readonly Vector3 OffScreen = new(30f, 0f, 0f);

    private readonly Host m_host = new();
    private readonly Camera m_camera;

    public VisibilityUtilityTests()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        m_camera = go.Add<Camera>();
    }

    /// <summary>
    /// Two frames follow each move, but only the first of them reports: the changes fall in frames
    /// 1, 3 and 5, and frames 2, 4 and 6 add nothing. The first sight of an object counts as
    /// becoming visible.
    /// </summary>
    [Fact]
    public void VisibleEvent_reports_the_camera_moving_an_object_out_of_and_into_view()
    {
        SpriteRenderer sign = Sprite("sign", OnScreen);
        var seen = new List<string>();
        VisibleEvent events = VisibleEvent.GetOrAdd(sign.GameObject);
        Assert.Same(events, VisibleEvent.GetOrAdd(sign.GameObject));
        events.Event_BecameVisible = () => seen.Add("visible@" + Time.FrameCount);
        events.Event_BecameInvisible = () => seen.Add("invisible@" + Time.FrameCount);
        m_host.StepFrames(2);

        m_camera.Transform.Position = new Vector3(-30f, 0f, -10f);
        m_host.StepFrames(2);
        m_camera.Transform.Position = new Vector3(0f, 0f, -10f);
        m_host.StepFrames(2);

        Assert.Equal(new[] { "visible@1", "invisible@3", "visible@5" }, seen);
    }

    /// <summary>
    /// The marker is off screen, where a range with a target would hide it and rename itself;
    /// without one, neither the name nor the shared root object may appear.
    /// </summary>
    [Fact]
    public void VisibleRange_without_a_target_does_nothing_at_all()
    {
        SpriteRenderer marker = Sprite("marker", OffScreen);
        marker.GameObject.Add<VisibleRange>();
        m_host.StepFrames(3);

        Assert.Equal("marker", marker.GameObject.Name);
        Assert.Null(GameObject.Find(VisibleRange.VisibleRootName));
    }

    /// <summary>
    /// The offset is the target's position minus the marker's, (1, 2, 0). The mark in front of the
    /// name is replaced at each change rather than added to, so the name ends as it was after the
    /// first step.
    /// </summary>
    [Fact]
    public void VisibleRange_starting_off_screen_hides_its_target_then_shows_and_renames_as_the_camera_comes()
    {
        SpriteRenderer marker = Sprite("enemyRange", OffScreen);
        var enemy = new GameObject("enemy");
        enemy.Transform.Position = OffScreen + new Vector3(1f, 2f, 0f);
        VisibleRange range = marker.GameObject.Add<VisibleRange>();
        range._Target = enemy;
        m_host.Step(1f / 60f);

        Assert.False(enemy.ActiveSelf);
        Assert.Equal("( -  - )   enemyRange", marker.GameObject.Name);
        Assert.NotNull(GameObject.Find(VisibleRange.VisibleRootName));
        Assert.Equal(new Vector3(1f, 2f, 0f), range._Offset);

        m_camera.Transform.Position = new Vector3(30f, 0f, -10f);
        m_host.StepFrames(2);
        Assert.True(enemy.ActiveSelf);
        Assert.Equal("( 0 0 )   enemyRange", marker.GameObject.Name);

        m_camera.Transform.Position = new Vector3(0f, 0f, -10f);
        m_host.StepFrames(2);
        Assert.False(enemy.ActiveSelf);
        Assert.Equal("( -  - )   enemyRange", marker.GameObject.Name);
    }

    /// <summary>
    /// The start offset is (0.5, 1, 0). When the cloud moves to (3, −1, 0), the marker goes to the
    /// cloud minus that offset, (2.5, −2, 0): the marker follows, and the target is left alone.
    /// </summary>
    [Fact]
    public void VisibleRange_following_keeps_the_start_offset_to_its_target()
    {
        SpriteRenderer marker = Sprite("cloudRange", OnScreen);
        var cloud = new GameObject("cloud");
        cloud.Transform.Position = new Vector3(0.5f, 1f, 0f);
        VisibleRange range = marker.GameObject.Add<VisibleRange>();
        range._Target = cloud;
        range.isFollow = true;
        m_host.Step(1f / 60f);

        cloud.Transform.Position = new Vector3(3f, -1f, 0f);
        m_host.Step(1f / 60f);

        Assert.Equal(new Vector3(2.5f, -2f, 0f), marker.Transform.Position);
    }

    /// <summary>
    /// Starting off screen covers the case where no leaving is ever seen: the animator must be off
    /// from the beginning, not only after a first visit.
    /// </summary>
    [Fact]
    public void AutoAnimatorEnable_runs_the_animator_only_on_screen()
    {
        SpriteRenderer flag = Sprite("flag", OffScreen);
        Animator animator = flag.GameObject.Add<Animator>();
        flag.GameObject.Add<AutoAnimatorEnable>();
        m_host.StepFrames(2);
        Assert.False(animator.Enabled);

        m_camera.Transform.Position = new Vector3(30f, 0f, -10f);
        m_host.StepFrames(2);
        Assert.True(animator.Enabled);

        m_camera.Transform.Position = new Vector3(0f, 0f, -10f);
        m_host.StepFrames(2);
        Assert.False(animator.Enabled);
    }

    /// <summary>
    /// The texture gives the renderer an area to test against the view.
    /// </summary>
    private static SpriteRenderer Sprite(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        SpriteRenderer sr = go.Add<SpriteRenderer>();
        sr.Sprite = new Sprite(new Texture2D(100, 100, name));
        return sr;
    }
}
