/*
 * Pins down the arithmetic between screen pixels, GUI units and world units. Each scaling rule is
 * applied to a GuiRoot built for a given screen size, and the root's derived values are read back
 * directly without stepping a frame. Drag scaling is checked on its own through GuiUnits.
 */
using System.Numerics;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Engine.Tests.Gui;

public class GuiUnitsTests
{
    /// <summary>
    /// Root height is screen height times units per pixel, and camera size is root height / 200, as
    /// in 1536 / 200 = 7.68. FixedWidth keeps 1024 units across: 1024 / 1280 = 0.8.
    /// </summary>
    public static TheoryData<int, int, ScalingRule, float, float, float> Roots => new()
    {
        // screen, rule, GUI units per pixel, root height in units, GUI camera size
        { 1280, 720, ScalingRule.FixedHeight, 2.13333f, 1536f, 7.68f },
        { 1024, 768, ScalingRule.FixedHeight, 2f, 1536f, 7.68f },
        { 1584, 720, ScalingRule.FixedHeight, 2.13333f, 1536f, 7.68f },
        { 1280, 720, ScalingRule.FixedWidth, 0.8f, 576f, 2.88f },
        { 1024, 768, ScalingRule.FixedWidth, 1f, 768f, 3.84f },
        { 1584, 720, ScalingRule.FixedWidth, 0.646465f, 465.4545f, 2.327273f },
        { 1280, 720, ScalingRule.ReferenceResolution, 1f, 720f, 3.6f },
        { 1024, 768, ScalingRule.ReferenceResolution, 1.082532f, 831.3846f, 4.156923f },
        { 1584, 720, ScalingRule.ReferenceResolution, 0.898933f, 647.2318f, 3.236159f },
    };

    [Theory]
    [MemberData(nameof(Roots))]
    public void Each_rule_gives_its_units_per_pixel_root_height_and_camera_size(int width, int height, ScalingRule rule, float unitsPerPixel, float rootHeight, float cameraSize)
    {
        var fixture = new GuiFixture(width, height);
        fixture.Root.Rule = rule;
        fixture.Root.ReferenceResolution = new Vector2(1280f, 720f);
        // Halfway between matching width and height is a geometric mean: at 1024x768 the ratios
        // 1.25 and 0.9375 give sqrt(1.171875) = 1.0825.
        fixture.Root.Match = 0.5f;

        Assert.Equal(unitsPerPixel, fixture.Root.PixelSizeAdjustment, 4);
        Assert.Equal(rootHeight, fixture.Root.Size.Y, 2);
        Assert.Equal(cameraSize, fixture.Root.OrthographicSize, 4);
    }

    [Theory]
    [InlineData(720, 100f, 213.3333f)]
    [InlineData(768, 100f, 200f)]
    [InlineData(1080, 100f, 142.2222f)]
    public void A_drag_of_rate_200_moves_content_by_delta_times_1536_over_screen_height(int screenHeight, float deltaPixels, float units)
    {
        // At height 720 and rate 200 the divisor is 720 / 1536 = 0.46875, so 100 pixels become
        // 213.33 units.
        Assert.Equal(units, deltaPixels / GuiUnits.DragDivisor(screenHeight, 200f), 3);
    }

    [Fact]
    public void A_reference_canvas_matched_to_width_is_as_wide_as_its_reference()
    {
        var fixture = new GuiFixture(1584, 720);
        fixture.Root.Rule = ScalingRule.ReferenceResolution;
        // Zero matches width alone, whatever the screen's height. The reference width of 1280 is
        // the root's default here.
        fixture.Root.Match = 0f;

        Assert.Equal(1280f, fixture.Root.Size.X, 3);
    }

    [Fact]
    public void The_root_centre_is_the_screen_centre_and_a_world_unit_holds_100_units()
    {
        var fixture = new GuiFixture();
        var child = fixture.Element("a", new Vector2(100f, -50f), logMessages: false);

        Assert.Equal(new Vector2(640f, 360f), fixture.ScreenOf(fixture.RootObject));
        Assert.Equal(1f, child.Transform.Position.X, 4);
        Assert.Equal(-0.5f, child.Transform.Position.Y, 4);
        Vector2 screen = fixture.ScreenOf(child);
        // 100 units / 2.1333 units per pixel is 46.875 pixels right of the centre.
        Assert.Equal(640f + 100f / fixture.Root.PixelSizeAdjustment, screen.X, 3);
    }
}
