/*
 * Drags panels with simulated touches and checks how far they follow, where they stop and where
 * they glide once let go. The constructor prepares a DragMainPanel that may move between x = -1000
 * and 0; tests put it somewhere with PlaceAt, take hold with Grab, then move or release and read
 * X. Finger distances are in pixels and positions in local units, with UnitsPerPixel converting
 * between them. The long-page tests build their own fixture, because ScreenScaledDragPanel takes
 * its length from the screen size.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>Draggable panels under real touches: rubber band past the borders, and the glide on release.</summary>
public class DragPanelTests
{
    private readonly GuiFixture m_scene = new();
    private readonly GameObject m_panelObject;
    private readonly DragMainPanel m_panel;

    public DragPanelTests()
    {
        // Large enough that the fixed touch points still hit it wherever the tests place it.
        m_panelObject = m_scene.Element("map", Vector2.Zero, 3000, 1400);
        m_panel = m_panelObject.Add<DragMainPanel>();
        m_panel.canDrag = true;
        m_panel.minBorder = new Vector2(-1000f, 0f);
        m_panel.maxBorder = new Vector2(0f, 0f);
        m_scene.Frame();
    }

    private float X => m_panelObject.Transform.LocalPosition.X;

    private float UnitsPerPixel => m_scene.Root.PixelSizeAdjustment;

    private void PlaceAt(float x)
    {
        m_panelObject.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        m_scene.Frame();
    }

    /// <summary>
    /// Presses and makes the first move, which starts the drag. Tests take their starting position
    /// after this call, so that they measure only the moves that follow.
    /// </summary>
    private void Grab(int finger = 0)
    {
        m_scene.PressAt(new Vector2(640f, 360f), finger);
        m_scene.Move(new Vector2(finger == 0 ? 10f : 50f, 0f), finger); // past the drag threshold: the first sample
    }

    /// <summary>
    /// -1055 is 55 beyond the left border at -1000, so it gives the same share as 55 on the right;
    /// at 88 the share is 1 - 88/110 = 0.2.
    /// </summary>
    [Theory]
    // start x -> share of the finger's movement the panel follows
    [InlineData(-500f, 1f)]
    [InlineData(55f, 0.5f)] // 55 past the border: 1 - 55/110
    [InlineData(-1055f, 0.5f)]
    [InlineData(88f, 0.2f)]
    public void Past_a_border_the_panel_follows_the_finger_less(float startX, float share)
    {
        PlaceAt(startX);
        Grab();
        float before = X;
        // Kept short, because the share shrinks as the panel gets further out and the expected
        // value uses the share at startX.
        m_scene.Move(new Vector2(6f, 0f));

        Assert.Equal(6f * UnitsPerPixel * share, X - before, 2);
    }

    [Fact]
    public void A_horizontal_panel_ignores_vertical_finger_movement()
    {
        PlaceAt(-500f);
        Grab();
        m_scene.Move(new Vector2(0f, 80f), steps: 4);

        Assert.Equal(0f, m_panelObject.Transform.LocalPosition.Y);
        // The vertical factor itself is 0, so the panel's height is not merely being clamped back
        // by its equal y borders.
        Assert.Equal(0f, m_panel.m_dragScale.Y);
    }

    [Fact]
    public void Pulled_far_past_a_border_it_stops_a_buffer_beyond_and_glides_back_on_release()
    {
        PlaceAt(-10f);
        Grab();
        // Split into steps so the follow factor can fall as the panel moves out. It would reach 0
        // only at 110, so the stop at 100 comes from the outer limit.
        m_scene.Move(new Vector2(400f, 0f), steps: 10);
        Assert.True(X <= 100f, "stopped " + X);
        Assert.True(X > 50f, "moved " + X);

        Time.TimeScale = 0f; // the glide runs in real time
        m_scene.Release();
        m_scene.Host.StepSeconds(1.5f);
        Assert.Equal(0f, X, 3);
    }

    /// <summary>
    /// From -740 the points are 240 and 260 away, so -500 wins; from -760 it is 260 against 240 and
    /// -1000 wins. At 40, outside the border, the snap point at 0 is the target.
    /// </summary>
    [Theory]
    [InlineData(-740f, -500f)]
    [InlineData(-750f, -500f)] // equally near: the first listed point
    [InlineData(-760f, -1000f)]
    [InlineData(40f, 0f)]
    public void A_release_glides_to_the_nearest_snap_point(float releaseX, float expected)
    {
        m_panel.nearPoints = new List<Vector2> { new(0f, 0f), new(-500f, 0f), new(-1000f, 0f) };
        PlaceAt(releaseX);
        // Pressed and released without a move: letting go is enough to start the glide.
        m_scene.PressAt(new Vector2(640f, 360f));
        m_scene.Release();
        m_scene.Host.StepSeconds(1.5f);

        Assert.Equal(expected, X, 3);
    }

    [Fact]
    public void A_second_finger_neither_drags_nor_releases_a_held_panel()
    {
        PlaceAt(-500f);
        Grab(finger: 1);
        float held = X;

        m_scene.PressAt(new Vector2(300f, 300f), finger: 2);
        m_scene.Move(new Vector2(120f, 0f), finger: 2, steps: 3);
        m_scene.Release(finger: 2);
        Assert.Equal(held, X);
        Assert.True(m_panel.panelPressed);

        // Finger 1 still drives the panel after finger 2 has come and gone.
        m_scene.Move(new Vector2(10f, 0f), finger: 1);
        Assert.True(X > held);
        m_scene.Release(finger: 1);
        Assert.False(m_panel.panelPressed);
    }

    [Fact]
    public void Disabled_while_held_the_panel_lets_go_and_glides_inside()
    {
        PlaceAt(80f);
        Grab();
        // Disabling counts as a release: the hold ends at once, and the glide from 80 back to 0
        // still completes although the component is off.
        m_panel.Enabled = false;
        Assert.False(m_panel.panelPressed);
        m_scene.Host.StepSeconds(1.5f);
        Assert.Equal(0f, X, 3);

        m_panel.Enabled = true;
        // The earlier finger was never lifted, so this press is taken only because disabling
        // dropped its hold.
        Grab(finger: 3);
        Assert.Equal(3, m_panel.panelTouchId);
    }

    [Fact]
    public void A_panel_that_cannot_drag_ignores_touches()
    {
        m_panel.canDrag = false;
        PlaceAt(-500f);
        Grab();
        m_scene.Move(new Vector2(50f, 0f));

        Assert.Equal(-500f, X);
        Assert.False(m_panel.panelPressed);
    }

    [Fact]
    public void The_long_page_fits_the_screen_and_any_release_ends_its_hold()
    {
        // A fixture of its own, as the expected scale and length belong to a 1920 by 1080 screen.
        var scene = new GuiFixture(1920, 1080);
        Log.Enabled = true;
        GameObject page = scene.Element("page", Vector2.Zero, 1000, 1000);
        var startScale = new GameObject("scaled", page.Transform);
        var hint = new GameObject("JianTou", page.Transform);
        ScreenScaledDragPanel panel = page.Add<ScreenScaledDragPanel>();
        panel.canDrag = true;
        panel._Startscale = startScale;
        panel.JianTouHelp = hint;
        scene.Frame();

        // 1.33 * 6015 - 0.33 * 715 = 7764, the length DragMathTests expects for this screen.
        Assert.Equal(new Vector2(0f, 7764f), panel.maxBorder);
        Assert.Equal(new Vector3(1.33f), startScale.Transform.LocalScale);
        Assert.Contains(scene.Host.Log.Entries, e => e.Text == "scale :1.33  ,y :7764");

        scene.PressAt(new Vector2(960f, 540f), finger: 1);
        scene.PressAt(new Vector2(900f, 500f), finger: 2);
        // Finger 1 is still down, yet the hold ends. This differs from DragMainPanel, where the
        // release of another finger is ignored.
        scene.Release(finger: 2);
        Assert.False(panel.panelPressed);

        // Four units short of the end at 7764, which is near enough for the arrow hint to be
        // hidden.
        page.Transform.LocalPosition = new Vector3(0f, 7760f, 0f);
        scene.Frame();
        Assert.False(hint.ActiveSelf);
        Assert.False(panel.hintShown);
    }

    /// <summary>
    /// The shares fit a fade over 2.5 units: 1 - 1.25/2.5 = 0.5 and 1 - 2/2.5 = 0.2. Short of the
    /// border the page follows fully.
    /// </summary>
    [Theory]
    // distance past the top border -> share of the finger's movement the page follows (its buffer is the fade length)
    [InlineData(-100f, 1f)]
    [InlineData(1.25f, 0.5f)]
    [InlineData(2f, 0.2f)]
    public void Past_its_end_the_long_page_follows_the_finger_less_over_its_buffer(float pastTop, float share)
    {
        var scene = new GuiFixture(1920, 1080);
        // Half the height, 10000, exceeds the scroll end at 7764, so the page still lies under the
        // finger when scrolled there.
        GameObject page = scene.Element("page", Vector2.Zero, 1000, 20000);
        ScreenScaledDragPanel panel = page.Add<ScreenScaledDragPanel>();
        panel.canDrag = true;
        scene.Frame();
        page.Transform.LocalPosition = new Vector3(0f, panel.maxBorder.Y + pastTop, 0f);
        scene.Frame();

        scene.PressAt(new Vector2(960f, 540f));
        scene.Move(new Vector2(10f, 0f)); // the first sample
        float before = page.Transform.LocalPosition.Y;
        // A single pixel, because the fade is only a few units long and a larger move would cross
        // much of it.
        scene.Move(new Vector2(0f, 1f));

        Assert.Equal(scene.Root.PixelSizeAdjustment * share, page.Transform.LocalPosition.Y - before, 3);
    }
}
