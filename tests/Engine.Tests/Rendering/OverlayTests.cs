/*
 * Checks the overlay, whose OnOverlay callbacks run twice a frame: a layout pass, then a draw
 * pass. Small probe behaviours at the end of the class call the overlay and record what it
 * returns, while the tests feed input through the host, step it, and read the probe or the overlay
 * items of the render list. Input given before a step is seen by that step, so the order of Press,
 * Move, Release and Step is part of each case. Probes do not look at which pass they are in, so
 * work done in both passes shows up in their counts.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Rendering;

public class OverlayTests
{
    // Overlay rectangles are top-left, y down; input positions are bottom-left, y up (720 high).
    private static readonly Rect s_button = new(1140f, 650f, 50f, 50f);
    /// <summary>
    /// The centre of the button: 1140 + 25 across and 650 + 25 = 675 down, which is y 45 for the
    /// input. The outside point has the same height but lies 40 pixels left of the button's edge.
    /// </summary>
    private static readonly Vector2 s_inside = new(1165f, 720f - 675f);
    private static readonly Vector2 s_outside = new(1100f, 720f - 675f);

    [Fact]
    public void Every_frame_runs_exactly_a_layout_pass_then_a_draw_pass()
    {
        var host = new Host();
        var log = new EventLog();
        new GameObject("a").Add<PassProbe>().Log = log;
        host.StepFrames(2);

        Assert.Equal(new[] { "1 Layout", "1 Draw", "2 Layout", "2 Draw" }, log.Entries);
    }

    /// <summary>
    /// Two passes a frame at 60 frames a second add 2 * 3 / 60 = 0.1, so 5 frames give 0.5 and 10
    /// give 1. Twenty frames check the clamp, and time scale 0 checks that the fade stands still.
    /// </summary>
    [Theory]
    [InlineData(5, 1f, 0.5f)]
    [InlineData(10, 1f, 1f)]
    [InlineData(20, 1f, 1f)]
    [InlineData(10, 0f, 0f)]
    public void A_fade_stepped_every_pass_turns_white_in_a_sixth_of_a_second(int frames, float timeScale, float alpha)
    {
        var host = new Host();
        FadeLike fade = new GameObject("Fade Scene").Add<FadeLike>();
        host.Step(0f); // starts the component
        Time.TimeScale = timeScale;
        host.StepFrames(frames);

        Assert.Equal(alpha, fade.Alpha, 3);
        // The fade calls DrawTexture in both passes, yet a single quad is expected, because the
        // layout pass must not add items.
        RenderItem quad = Graphics.RenderList.InPass(RenderPass.Overlay).Single();
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), quad.ScreenRect);
        Assert.Equal(alpha, quad.Tint.A, 3);
        Assert.Same(fade.Texture, quad.Texture);
    }

    /// <summary>
    /// Name, press point, release point and expected clicks. An empty release array means that the
    /// finger stays down for some frames and is then lifted at the press point; otherwise press and
    /// release fall in the same frame.
    /// </summary>
    public static TheoryData<string, Vector2[], Vector2[], int> Clicks => new()
    {
        { "tap inside", new[] { s_inside }, new[] { s_inside }, 1 },
        { "press and release inside over frames", new[] { s_inside }, Array.Empty<Vector2>(), 1 },
        { "press inside, release outside", new[] { s_inside }, new[] { s_outside }, 0 },
        { "press outside, release inside", new[] { s_outside }, new[] { s_inside }, 0 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_button_reports_a_click_once_when_press_and_release_are_inside(string _, Vector2[] press, Vector2[] releaseSameFrame, int clicks)
    {
        var host = new Host();
        ButtonProbe probe = new GameObject("console").Add<ButtonProbe>();
        host.Step(1f / 60f);

        host.Input.Press(press[0]);
        if (releaseSameFrame.Length > 0)
        {
            host.Input.Release(releaseSameFrame[0]);
        }
        host.Step(1f / 60f);
        if (releaseSameFrame.Length == 0)
        {
            host.StepFrames(3);
            host.Input.Release(press[0]);
        }
        // The extra frames would raise the count if the click were reported again. The probe also
        // counts in both passes, so 1 means that Button returned true in just one of them.
        host.StepFrames(5);

        Assert.Equal(clicks, probe.Clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_starts_on_a_button_is_the_overlays_alone(bool onButton)
    {
        var host = new Host();
        ButtonProbe probe = new GameObject("console").Add<ButtonProbe>();
        host.Step(1f / 60f);
        Vector2 at = onButton ? s_inside : s_outside;
        List<Engine.Input.InputEventKind> seen = new GameObject("beneath").Add<EventProbe>().Seen;

        host.Input.Press(at);
        host.Step(1f / 60f);
        // Read while the finger is still down, since after the release the count would say nothing
        // about who got the press.
        bool touched = Engine.Input.Input.TouchCount > 0;
        host.Input.Release(at);
        host.StepFrames(2);

        Assert.Equal(onButton ? 1 : 0, probe.Clicks);
        Assert.Equal(!onButton, touched);
        // Off the button, the object beneath gets two events, the press and the release; on the
        // button it gets neither.
        Assert.Equal(onButton ? 0 : 2, seen.Count);
    }

    [Fact]
    public void A_button_is_drawn_with_its_label_in_the_draw_pass()
    {
        var host = new Host();
        new GameObject("console").Add<ButtonProbe>();
        host.StepFrames(2);

        List<RenderItem> overlay = Graphics.RenderList.InPass(RenderPass.Overlay).ToList();
        // The list uses y up, so the button's lower edge is 720 - 650 - 50 = 20. Its background
        // comes first, with the label over it.
        Assert.Equal(new Rect(1140f, 20f, 50f, 50f), overlay[0].ScreenRect);
        RenderItem label = Assert.Single(overlay, i => i.Kind == RenderItemKind.Text);
        Assert.Equal("Clear", label.Text);
        Assert.True(new Rect(1140f, 20f, 50f, 50f).Contains(label.ScreenRect.Center));
    }

    [Fact]
    public void Dragging_inside_a_scroll_view_scrolls_it_within_its_content_and_clips_what_it_shows()
    {
        var host = new Host();
        ScrollProbe probe = new GameObject("list").Add<ScrollProbe>();
        host.Step(1f / 60f);

        // Finger down in the view, then up the screen by 100 pixels: the content follows the finger.
        host.Input.Press(new Vector2(100f, 720f - 100f));
        host.Step(1f / 60f);
        host.Input.Move(new Vector2(100f, 720f - 40f));
        host.Step(1f / 60f);
        host.Input.Move(new Vector2(100f, 720f));
        host.Step(1f / 60f);
        Assert.Equal(new Vector2(0f, 100f), probe.Scroll);

        RenderItem label = Graphics.RenderList.InPass(RenderPass.Overlay).First(i => i.Text == "row 5");
        // Row 5 sits at content y 150, so 30 pixels from 50 + 150 - 100 = 100 down the screen: its ink lies there.
        Assert.InRange(label.ScreenRect.Y, 720f - 130f, 720f - 100f);
        Assert.InRange(label.ScreenRect.YMax, 720f - 130f, 720f - 100f);
        // The view spans 50 to 250 down the screen, so with y up its lower edge is 720 - 250 =
        // 470.
        Assert.Equal(new Rect(25f, 720f - 250f, 400f, 200f), label.Clip);

        host.Input.Move(new Vector2(100f, 720f + 5000f));
        host.Step(1f / 60f);
        // The drag goes far past the end, and the scroll stops at content height less view height,
        // 800.
        Assert.Equal(new Vector2(0f, 1000f - 200f), probe.Scroll);
    }

    [Fact]
    public void Turning_the_wheel_over_a_scroll_view_scrolls_it_and_elsewhere_does_not()
    {
        var host = new Host();
        ScrollProbe probe = new GameObject("list").Add<ScrollProbe>();
        host.Input.Move(new Vector2(100f, 720f - 100f));
        host.Input.Scroll(new Vector2(0f, -3f)); // towards the user: further down the list
        host.Step(1f / 60f);
        // Three notches scroll 120 pixels, so one is 40; the notch back then leaves 80.
        Assert.Equal(new Vector2(0f, 120f), probe.Scroll);

        host.Input.Scroll(new Vector2(0f, 1f));
        host.Step(1f / 60f);
        Assert.Equal(new Vector2(0f, 80f), probe.Scroll);

        // X 900 is outside the view, which spans 25 to 425, so the same wheel turn must leave the
        // scroll at 80.
        host.Input.Move(new Vector2(900f, 720f - 100f));
        host.Input.Scroll(new Vector2(0f, -3f));
        host.Step(1f / 60f);
        Assert.Equal(new Vector2(0f, 80f), probe.Scroll);
    }

    [Fact]
    public void Drawing_outside_the_passes_adds_nothing()
    {
        var host = new Host();
        host.Step(1f / 60f);
        // The step has ended, so no pass is running: the label must be dropped and the button must
        // report no click.
        Overlay.Label(new Rect(0f, 0f, 100f, 20f), "stray");
        Assert.False(Overlay.Button(new Rect(0f, 0f, 100f, 20f), "stray"));

        Assert.Empty(Graphics.RenderList.InPass(RenderPass.Overlay));
    }

    private sealed class PassProbe : Behaviour, IOverlay
    {
        public EventLog Log = new();

        public void OnOverlay(OverlayPass pass) => Log.Add(Time.FrameCount + " " + pass);
    }

    /// <summary>The full-screen fade's rule: alpha moves by 3 per second of game time per pass.</summary>
    private sealed class FadeLike : Behaviour, IOverlay
    {
        public Texture2D Texture = new(1, 1);
        public float Alpha;

        protected internal override void Awake()
        {
            // A white pixel leaves the colour on screen to the overlay tint alone.
            Texture.SetPixel(0, 0, Color.White);
            Texture.Apply();
        }

        public void OnOverlay(OverlayPass pass)
        {
            // Advances in both passes, so the fade runs at 6 per second in effect. DeltaTime
            // follows the time scale, so a scale of 0 halts it.
            Alpha = Mathf.Clamp01(Alpha + 3f * Time.DeltaTime);
            Overlay.Color = Color.White.WithAlpha(Alpha);
            Overlay.DrawTexture(new Rect(0f, 0f, Screen.Width, Screen.Height), Texture);
        }
    }

    private sealed class ButtonProbe : Behaviour, IOverlay
    {
        public int Clicks;

        public void OnOverlay(OverlayPass pass)
        {
            if (Overlay.Button(s_button, "Clear", new Style { FontSize = 20, Alignment = TextAnchor.MiddleCenter }))
            {
                Clicks++;
            }
        }
    }

    /// <summary>What the GUI and gestures get each frame.</summary>
    private sealed class EventProbe : Behaviour, IUpdate
    {
        public readonly List<Engine.Input.InputEventKind> Seen = new();

        /// <summary>
        /// Adds to the list over all frames, so a test can count a press and a release that came in
        /// different frames.
        /// </summary>
        public void Update() => Seen.AddRange(Engine.Input.Input.Events.Select(e => e.Kind));
    }

    private sealed class ScrollProbe : Behaviour, IOverlay
    {
        public Vector2 Scroll;

        public void OnOverlay(OverlayPass pass)
        {
            // The scroll position lives here between passes: the last value goes in and the moved,
            // limited one comes back. The 20 rows take up 600 of the 1000 pixels, so the scroll
            // limit comes from the content rectangle, not from the rows.
            Scroll = Overlay.BeginScrollView(new Rect(25f, 50f, 400f, 200f), Scroll, new Rect(0f, 0f, 400f, 1000f));
            for (int i = 0; i < 20; i++)
            {
                Overlay.Label(new Rect(0f, i * 30f, 400f, 30f), "row " + i);
            }
            Overlay.EndScrollView();
        }
    }
}
