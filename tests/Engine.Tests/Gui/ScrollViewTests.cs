/*
 * Exercises a scroll view with five pages in a clipped panel: flicking, centring on a page,
 * coasting, springing back and resetting. The constructor builds the tree afresh for each test,
 * and Flick plays a drag frame by frame so that its speed is well defined. Scrolling moves the
 * panel itself while its clip offset moves the opposite way, so the window stays put on screen.
 * Tests step simulated seconds until motion has ended and then read the panel's position. The last
 * tests check the constrain and dampening calculations on their own.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Gui;

public class ScrollViewTests
{
    private const float PageSpacing = 500f;
    private readonly GuiFixture m_fixture = new();
    private readonly ScrollView m_view;
    private readonly Panel m_panel;
    private readonly GameObject m_content;

    /// <summary>
    /// Pages are 400 wide and 500 apart, so the content reaches from -200 to 2200 while the window
    /// shows 500 of it. Each page needs RaycastTarget to be hit and DragScrollView to hand its
    /// drags to the view.
    /// </summary>
    public ScrollViewTests()
    {
        var viewObject = new GameObject("View", m_fixture.RootObject.Transform);
        m_panel = viewObject.Add<Panel>();
        m_panel.Clipping = true;
        m_panel.ClipSize = new Vector2(500f, 300f);
        m_view = viewObject.Add<ScrollView>();
        m_content = new GameObject("Content", viewObject.Transform);
        for (int i = 0; i < 5; i++)
        {
            var page = new GameObject("Page" + i, m_content.Transform);
            page.Transform.LocalPosition = new Vector3(i * PageSpacing, 0f, 0f);
            Label widget = page.Add<Label>();
            widget.Width = 400;
            widget.Height = 300;
            widget.RaycastTarget = true;
            page.Add<DragScrollView>();
        }
    }

    /// <summary>Presses the window's centre, moves the finger by dx pixels per frame, and lets go.</summary>
    private void Flick(float dxPerFrame, int frames)
    {
        var at = new Vector2(640f, 360f);
        m_fixture.Host.Input.Press(at);
        m_fixture.Frame();
        // One move per frame makes dxPerFrame the finger's speed; joining the moves into one frame
        // would change the momentum at release.
        for (int i = 0; i < frames; i++)
        {
            at.X += dxPerFrame;
            m_fixture.Host.Input.Move(at);
            m_fixture.Frame();
        }
        m_fixture.Host.Input.Release(at);
        m_fixture.Frame();
    }

    /// <summary>
    /// Speed matters more than distance: 10 frames of -6 drag 60 pixels and fall back to Page0,
    /// while 3 frames of -30 drag only 90, under half a page, yet reach Page1.
    /// </summary>
    [Theory]
    [InlineData(-6f, 10, "Page0")]
    [InlineData(-30f, 3, "Page1")]
    [InlineData(-60f, 3, "Page2")]
    [InlineData(-100f, 3, "Page4")]
    public void A_flick_of_a_given_speed_lands_on_its_page(float dxPerFrame, int frames, string page)
    {
        CenterOnChild centre = m_content.Add<CenterOnChild>();
        m_fixture.Frame();

        Flick(dxPerFrame, frames);
        m_fixture.Host.StepSeconds(3f);

        Assert.Equal(page, centre.CenteredObject?.Name);
        float pageX = m_content.Transform.FindChild(page)!.LocalPosition.X;
        // Centring a page moves the panel by the negative of the page's x, for example -1000 for
        // Page2.
        Assert.Equal(-pageX, m_panel.Transform.LocalPosition.X, 0);
        Assert.Equal(Vector3.Zero, m_view.CurrentMomentum);
    }

    [Fact]
    public void Centring_registers_on_enable_and_recentres_after_each_drag_and_at_rest()
    {
        CenterOnChild centre = m_content.Add<CenterOnChild>();
        var centred = new List<string?>();
        // Page0 was already centred when the component was added, so the callback set here hears
        // only later centrings.
        centre.OnCenter = go => centred.Add(go?.Name);
        Assert.Same(centre, m_view.CenterOnChild);
        Assert.Equal("Page0", centre.CenteredObject?.Name);

        Flick(-30f, 3);
        m_fixture.Host.StepSeconds(3f);
        centre.Enabled = false;

        Assert.Null(m_view.CenterOnChild);
        // The same page is reported twice, once when the drag ends and once when the motion comes
        // to rest.
        Assert.Equal(new[] { "Page1", "Page1" }, centred);
        // Negative thresholds are clamped to 0.
        centre.NextPageThreshold = -5f;
        Assert.Equal(0f, centre.NextPageThreshold);
    }

    [Fact]
    public void Without_centring_a_flick_coasts_to_rest_and_springs_back_within_the_window()
    {
        m_fixture.Frame();
        // Gives a known resting position within the window, to which the spring must bring the
        // content back.
        m_view.ResetPosition();
        float start = m_panel.Transform.LocalPosition.X;

        Flick(-20f, 3);
        float released = m_panel.Transform.LocalPosition.X;
        m_fixture.Host.StepSeconds(0.3f);
        Assert.True(m_panel.Transform.LocalPosition.X < released - 50f, "the content coasts on after the release");
        // Drags 600 pixels to the right, well past the first page, so the content has to be pulled
        // back rather than just stop.
        Flick(200f, 3);
        m_fixture.Host.StepSeconds(4f);

        (Vector2 min, Vector2 max) = m_view.Bounds;
        Assert.Equal(Vector3.Zero, m_panel.CalculateConstrainOffset(min, max));
        Assert.Equal(start, m_panel.Transform.LocalPosition.X, 0);
    }

    [Fact]
    public void Reset_puts_the_content_pivot_on_the_window_pivot_and_the_clip_stays_on_screen()
    {
        m_view.ContentPivot = WidgetPivot.TopLeft;
        // Scrolls far away first, so the reset has something to undo. The corners saved next are
        // the window's place in the world, which must be the same afterwards.
        m_view.MoveRelative(new Vector3(-1234f, 0f, 0f));
        Vector3[] before = m_panel.WorldCorners;

        m_view.ResetPosition();

        (Vector2 min, Vector2 max) = m_view.Bounds;
        (Vector2 windowMin, Vector2 windowMax) = m_panel.WindowRect;
        Assert.Equal(windowMin.X, min.X, 3);
        Assert.Equal(windowMax.Y, max.Y, 3);
        Vector3[] after = m_panel.WorldCorners;
        for (int i = 0; i < before.Length; i++)
        {
            Assert.True(Vector3.Distance(before[i], after[i]) < 1e-3f, $"corner {i}: {before[i]} then {after[i]}");
        }
    }

    [Fact]
    public void A_spring_move_reaches_its_target_in_real_time_and_reports_once()
    {
        // With game time stopped, the spring can only finish if it runs on real time.
        Time.TimeScale = 0f;
        int finished = 0;

        SpringPanel.SpringMove(m_panel.GameObject, new Vector3(-1000f, 0f, 0f), 8f, () => finished++);
        m_fixture.Host.StepSeconds(3f);

        Assert.Equal(new Vector3(-1000f, 0f, 0f), m_panel.Transform.LocalPosition);
        Assert.Equal(new Vector2(1000f, 0f), m_panel.ClipOffset);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// Content smaller than the window is moved inside: 200..300 against an edge at 250 gives -50.
    /// Larger content must cover the window: -100..700 leaves a gap on the left, closed by -250 -
    /// (-100) = -150. Content of -400..400 covers it already and gives 0.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Constrain => new()
    {
        // content min and max, window min and max, offset that brings the content within
        { -100f, 100f, -250f, 250f, 0f },
        { 200f, 300f, -250f, 250f, -50f },
        { -300f, -200f, -250f, 250f, 50f },
        { -400f, 400f, -250f, 250f, 0f },
        { -100f, 700f, -250f, 250f, -150f },
        { -700f, 100f, -250f, 250f, 150f },
    };

    [Theory]
    [MemberData(nameof(Constrain))]
    public void The_constrain_offset_brings_small_content_inside_and_large_content_over_the_window(float contentMin, float contentMax, float windowMin, float windowMax, float offset)
    {
        m_panel.ClipSize = new Vector2(windowMax - windowMin, 300f);
        m_panel.ClipCenter = new Vector2((windowMin + windowMax) * 0.5f, 0f);

        Vector3 result = m_panel.CalculateConstrainOffset(new Vector2(contentMin, -10f), new Vector2(contentMax, 10f));

        Assert.Equal(offset, result.X, 3);
        Assert.Equal(0f, result.Y);
    }

    [Fact]
    public void Spring_dampening_coasts_velocity_over_strength_in_the_long_run()
    {
        var velocity = new Vector3(90f, 0f, 0f);

        // This overload takes the velocity by value, so the next call still starts from 90. Over a
        // long time the distance tends to 90 / 9 = 10, of which a tenth of a second covers more
        // than half. The ref overload also decays the velocity to zero.
        Vector3 shortRun = ScrollMath.SpringDampen(velocity, 9f, 0.1f);
        Vector3 longRun = ScrollMath.SpringDampen(ref velocity, 9f, 10f);

        Assert.Equal(10f, longRun.X, 3);
        Assert.InRange(shortRun.X, 5f, 6f);
        Assert.Equal(0f, velocity.X, 3);
    }
}
