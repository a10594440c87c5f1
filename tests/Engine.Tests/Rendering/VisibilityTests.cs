/*
 * Checks when a renderer counts as visible, when its listeners are told, and how that ties in with
 * culling and drawing. Each test places a camera and some renderers, steps the host by whole
 * frames, then reads IsVisible, the render list or an event log. The small components at the end
 * record what the engine calls: VisibilityProbe logs callbacks with their frame number,
 * CountingRenderer counts work, and StartReader asks for visibility early. Expected frame numbers
 * follow from the number of frames stepped, so adding a step to a test shifts them.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tests.TestSupport;
using static RoboIslands.Engine.Tests.Rendering.RenderFixture;

namespace RoboIslands.Engine.Tests.Rendering;

public class VisibilityTests
{
    [Fact]
    public void Moving_into_and_out_of_view_fires_each_callback_once()
    {
        var host = new Host();
        var log = new EventLog();
        MakeCamera(-10f);
        SpriteRenderer sr = MakeSprite("enemy", new Vector3(20f, 0f, 0f));
        sr.GameObject.Add<VisibilityProbe>().Log = log;
        host.StepFrames(3);
        Assert.Empty(log.Entries);

        sr.Transform.Position = new Vector3(9f, 0f, 0f); // the view reaches 8.9; the sprite's left edge is at 8.5
        host.StepFrames(3);
        Assert.True(sr.IsVisible);
        // The left edge is now at 9.1, just past the 8.9 that the view reaches.
        sr.Transform.Position = new Vector3(9.6f, 0f, 0f);
        host.StepFrames(3);

        // Frames 1 to 3 pass out of view, the first move is seen in frame 4 and the second in
        // frame 7. The frames after each change add no entry, which proves the callbacks fire
        // once.
        Assert.Equal(new[] { "visible@" + 4, "invisible@" + 7 }, log.Entries);
        Assert.False(sr.IsVisible);
    }

    [Fact]
    public void A_renderer_in_view_from_the_start_reports_visible_in_its_first_frame()
    {
        var host = new Host();
        var log = new EventLog();
        MakeCamera(-10f);
        MakeSprite("coin", Vector3.Zero).GameObject.Add<VisibilityProbe>().Log = log;
        host.StepFrames(2);

        Assert.Equal(new[] { "visible@1" }, log.Entries);
    }

    [Fact]
    public void Disabling_turns_not_visible_silently_and_re_enabling_evaluates_afresh()
    {
        var host = new Host();
        var log = new EventLog();
        MakeCamera(-10f);
        SpriteRenderer sr = MakeSprite("prop", Vector3.Zero);
        sr.GameObject.Add<VisibilityProbe>().Log = log;
        host.StepFrames(2);

        sr.Enabled = false;
        host.StepFrames(2);
        Assert.False(sr.IsVisible);
        sr.Enabled = true;
        host.StepFrames(1);
        sr.GameObject.SetActive(false);
        host.StepFrames(1);
        sr.GameObject.SetActive(true);
        sr.Transform.Position = new Vector3(40f, 0f, 0f);
        // This is frame 7. The deactivation in frame 6 already made the sprite not visible without
        // a callback, so being out of view now is no change and logs nothing.
        host.StepFrames(1);

        // Back in view after the disable: visible again; back out of view after the deactivation: nothing.
        Assert.Equal(new[] { "visible@1", "visible@5" }, log.Entries);
    }

    [Fact]
    public void Visibility_asked_before_the_first_evaluation_is_worked_out_from_the_geometry()
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer inView = MakeSprite("in", Vector3.Zero);
        SpriteRenderer outOfView = MakeSprite("out", new Vector3(0f, 30f, 0f));
        StartReader reader = new GameObject("reader").Add<StartReader>();
        reader.Targets = new[] { inView, outOfView };
        host.Step(1f / 60f);

        Assert.Equal(new[] { true, false }, reader.SeenInStart);
    }

    /// <summary>
    /// The reach grows with distance, so the same camera sees twice as far sideways at z 10 as at z
    /// 0. Each pair straddles the limit: 18.2 puts the left edge at 17.7, inside 17.78, and 18.4
    /// puts it at 17.9, outside.
    /// </summary>
    [Theory]
    // The sprite is one unit wide, so its left edge is at x - 0.5.
    [InlineData(0f, 9.35f, true)]  // the view at distance 10 reaches x 8.89
    [InlineData(0f, 9.5f, false)]
    [InlineData(10f, 18.2f, true)] // at distance 20 it reaches 17.78
    [InlineData(10f, 18.4f, false)]
    public void Perspective_visibility_uses_the_view_at_the_renderer_own_depth(float z, float x, bool visible)
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer sr = MakeSprite("far", new Vector3(x, 0f, z));
        host.Step(1f / 60f);

        Assert.Equal(visible, sr.IsVisible);
    }

    [Fact]
    public void A_camera_sees_only_the_layers_of_its_culling_mask_and_only_while_enabled()
    {
        var host = new Host();
        Camera camera = MakeCamera(-10f);
        // All bits but bit 8 are set, so this camera skips layer 8 alone.
        camera.CullingMask = ~(1 << 8);
        SpriteRenderer hidden = MakeSprite("other_layer", Vector3.Zero);
        hidden.GameObject.Layer = 8;
        SpriteRenderer seen = MakeSprite("default_layer", Vector3.Zero);
        host.Step(1f / 60f);
        Assert.False(hidden.IsVisible);
        Assert.True(seen.IsVisible);

        // This is the only camera, so with it off nothing can be seen, though the sprite hasn't
        // moved.
        camera.Enabled = false;
        host.Step(1f / 60f);
        Assert.False(seen.IsVisible);
    }

    [Fact]
    public void Bounds_are_worked_out_once_a_frame_for_visibility_and_every_camera_culling()
    {
        var host = new Host();
        MakeCamera(-10f);
        Camera shaken = MakeCamera(-12f, "Shaken Camera");
        shaken.SetViewOffset(new Vector3(0.5f, 0f, 0f), Vector3.Zero);
        var counter = new GameObject("counter").Add<CountingRenderer>();
        host.StepFrames(3);

        // Three frames with two cameras: bounds are asked for once a frame, 3 in all, while
        // drawing happens once per camera and frame, 6 in all.
        Assert.Equal((3, 6), (counter.BoundsAsked, counter.Drawn));
        Assert.True(counter.IsVisible);
    }

    [Fact]
    public void A_listener_that_moves_its_object_away_is_culled_by_that_move_in_the_same_frame()
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer sr = MakeSprite("runaway", Vector3.Zero);
        sr.GameObject.Add<RunAway>();
        host.Step(1f / 60f);

        Assert.Null(Graphics.RenderList.Find("runaway"));
        // The callback moved the sprite after it was judged visible but before the render list was
        // built. It is therefore culled from drawing at once, while IsVisible keeps its value
        // until the next evaluation.
        Assert.True(sr.IsVisible);
    }

    private sealed class CountingRenderer : Renderer
    {
        public int BoundsAsked;
        public int Drawn;

        internal override bool HasContent => true;

        /// <summary>
        /// Counts each call and returns a box two units wide around the object, which at the origin
        /// lies in view of both cameras.
        /// </summary>
        internal override Bounds ComputeBounds()
        {
            BoundsAsked++;
            return new Bounds(Transform.Position - Vector3.One, Transform.Position + Vector3.One);
        }

        internal override void AddItems(RenderBuilder builder, CameraProjection view) => Drawn++;
    }

    private sealed class RunAway : Component, IVisibilityListener
    {
        public void OnBecameVisible() => Transform.Position = new Vector3(500f, 0f, 0f);

        public void OnBecameInvisible()
        {
        }
    }

    private sealed class VisibilityProbe : Component, IVisibilityListener
    {
        /// <summary>
        /// Tests replace this with their own log right after adding the probe, before the first
        /// frame is stepped.
        /// </summary>
        public EventLog Log = new();

        public void OnBecameVisible() => Log.Add("visible@" + Time.FrameCount);

        public void OnBecameInvisible() => Log.Add("invisible@" + Time.FrameCount);
    }

    private sealed class StartReader : Component
    {
        public SpriteRenderer[] Targets = Array.Empty<SpriteRenderer>();
        public List<bool> SeenInStart = new();

        /// <summary>
        /// The answers are stored here because Start runs before the first evaluation; reading
        /// IsVisible after the step would test the ordinary path instead.
        /// </summary>
        protected internal override void Start() => SeenInStart.AddRange(Targets.Select(t => t.IsVisible));
    }
}
