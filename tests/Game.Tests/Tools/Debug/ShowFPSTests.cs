/*
 * Steps ShowFPS for 300 frames of 1/60 second, five seconds in all, so that its smoothed reading
 * settles at 1000 / 60 = 16.7 ms, then checks its Text and the item it draws.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools;

public class ShowFPSTests
{
    [Fact]
    public void A_frame_time_steady_at_a_sixtieth_of_a_second_settles_on_16_7_ms_and_60_fps_in_blue_at_the_top_right()
    {
        var host = new Host();
        ShowFPS fps = new GameObject("fps").Add<ShowFPS>();

        host.StepFrames(300, 1f / 60f);

        Assert.Equal("16.7 ms (60 fps)", fps.Text);
        RenderItem text = Graphics.RenderList.InPass(RenderPass.Overlay).First(i => i.Kind == RenderItemKind.Text);
        Assert.Equal("16.7 ms (60 fps)", text.Text);
        // The text must start in the right 15 percent, from x 1088; y counts from the bottom, so
        // 680 to 720 is the top edge.
        Assert.InRange(text.ScreenRect.X, 0.85f * 1280f, 1280f);
        Assert.InRange(text.ScreenRect.Y, 720f - 40f, 720f);
        Assert.All(text.Colors, c => Assert.Equal(new Color(0f, 0f, 1f, 1f), c));
    }
}
