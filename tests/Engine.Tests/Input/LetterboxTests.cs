/*
 * Checks how Letterbox fits a 1280 by 720 view into a window and maps positions to screen points.
 * Window and view positions count y down from the top, while screen points count it up from the
 * bottom.
 */
using System.Numerics;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Input;

public class LetterboxTests
{
    /// <summary>
    /// The smaller of the two scales wins and the spare space is halved. For 800 by 1200 the scale
    /// is 800/1280 = 0.625, the height 450 and each bar (1200 - 450) / 2 = 375.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1440, 0, 0, 2560, 1440)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    [InlineData(1920, 720, 320, 0, 1280, 720)]
    [InlineData(640, 480, 0, 60, 640, 360)]
    [InlineData(800, 1200, 0, 375, 800, 450)]
    public void The_view_keeps_its_aspect_centred_between_bars(float windowW, float windowH, float x, float y, float w, float h)
    {
        Letterbox fit = Letterbox.Fit(windowW, windowH, 1280, 720);
        Assert.Equal((x, y, w, h), fit.Destination);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(1920, 720)]
    [InlineData(640, 480)]
    public void Window_pixels_map_to_screen_points_with_the_origin_at_the_bottom_left(float windowW, float windowH)
    {
        Letterbox fit = Letterbox.Fit(windowW, windowH, 1280, 720);
        (float x, float y, float w, float h) = fit.Destination;
        AssertNear(new Vector2(0, 720), fit.WindowToScreen(new Vector2(x, y)));
        AssertNear(new Vector2(1280, 0), fit.WindowToScreen(new Vector2(x + w, y + h)));
        AssertNear(new Vector2(640, 360), fit.WindowToScreen(new Vector2(x + w / 2, y + h / 2)));
        // A quarter of the way down is 720 - 180 = 540. Unlike the centre, this point shows a
        // missing y flip.
        AssertNear(new Vector2(320, 540), fit.WindowToScreen(new Vector2(x + w / 4, y + h / 4)));
    }

    [Fact]
    public void A_click_on_a_bar_lands_outside_the_view()
    {
        Letterbox fit = Letterbox.Fit(1920, 720, 1280, 720);
        // The left bar is 320 wide, so pixel 100 maps to x = -220.
        Assert.True(fit.WindowToScreen(new Vector2(100, 360)).X < 0);
    }

    /// <summary>
    /// A scale of zero used as a divisor would give infinity or NaN.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(-5, 100)]
    public void A_window_without_a_size_keeps_the_mapping_finite(float windowW, float windowH)
    {
        Vector2 p = Letterbox.Fit(windowW, windowH, 1280, 720).WindowToScreen(new Vector2(10, 10));
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }

    [Fact]
    public void Script_pixels_count_from_the_top_left()
    {
        Letterbox fit = Letterbox.Fit(1280, 720, 1280, 720);
        // The flip gives y = 720 - 100 = 620.
        Assert.Equal(new Vector2(100, 620), fit.ViewToScreen(new Vector2(100, 100)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
