/*
 * Checks Ui.DrawList, the ordered GUI items left after one frame, for order, visibility, clipping
 * and colour. Panels and labels come from the fixture, and a frame must run before the list is
 * read.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Engine.Tests.Gui;

public class DrawListTests
{
    private readonly GuiFixture m_fixture = new();

    [Fact]
    public void Widgets_are_drawn_by_panel_depth_then_widget_depth_and_hidden_ones_are_left_out()
    {
        Panel front = m_fixture.Panel("Front", 2);
        Panel back = m_fixture.Panel("Back", 1);
        m_fixture.Element("F0", Vector2.Zero, depth: 0, parent: front.Transform, logMessages: false);
        m_fixture.Element("B9", Vector2.Zero, depth: 9, parent: back.Transform, logMessages: false);
        m_fixture.Element("B3", Vector2.Zero, depth: 3, parent: back.Transform, logMessages: false);
        Panel faded = m_fixture.Panel("Faded", 3);
        faded.Alpha = 0f;
        m_fixture.Element("Invisible", Vector2.Zero, parent: faded.Transform, logMessages: false);
        m_fixture.Element("Off", Vector2.Zero, logMessages: false).SetActive(false);
        m_fixture.Frame();

        // F0 has the lowest widget depth but comes last because its panel is at depth 2, and panel
        // depth is compared first.
        Assert.Equal(new[] { "B3", "B9", "F0" }, Ui.DrawList.Select(i => i.Name));
    }

    [Fact]
    public void A_clipping_panel_gives_its_widgets_a_scissor_rectangle_in_screen_pixels()
    {
        Panel clip = m_fixture.Panel("Clip", 0);
        clip.Clipping = true;
        clip.ClipCenter = new Vector2(0f, -100f);
        clip.ClipSize = new Vector2(640f, 320f);
        GameObject inside = m_fixture.Element("Inside", Vector2.Zero, width: 1000, parent: clip.Transform, logMessages: false);
        inside.Get<Label>()!.Alpha = 0.5f;
        clip.Alpha = 0.5f;
        m_fixture.Frame();

        GuiDrawItem item = Assert.Single(Ui.DrawList);
        // Pixels per GUI unit, 720 / 1536 = 0.46875 here. The clip spans -260 to 60 units
        // vertically (centre -100, half height 160), giving 238.125 to 388.125 pixels.
        float k = 1f / m_fixture.Root.PixelSizeAdjustment;
        (Vector2 min, Vector2 max) = item.Scissor!.Value;
        Assert.Equal(640f - 320f * k, min.X, 2);
        Assert.Equal(360f - 260f * k, min.Y, 2);
        Assert.Equal(640f + 320f * k, max.X, 2);
        Assert.Equal(360f + 60f * k, max.Y, 2);
        // The corner lies outside the scissor: geometry keeps its full 1000 unit width and is not
        // cut to the panel.
        Assert.Equal(640f - 500f * k, item.Corners[0].X, 2);
        // Panel and widget alpha multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, item.Color.A, 3);
    }
}
