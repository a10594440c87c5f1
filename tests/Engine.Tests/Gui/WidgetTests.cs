/*
 * Checks widget basics: alpha and colour tweens, world corners and the length cap on text. The
 * tween test runs frames through the fixture with game time stopped. The other two set properties
 * and read the results directly, without running a frame.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Gui;

public class WidgetTests
{
    private readonly GuiFixture m_fixture = new();

    [Fact]
    public void Widget_tweens_drive_a_panels_subtree_alpha_and_a_widgets_colour_in_real_time()
    {
        Panel panel = m_fixture.Panel("Popup", 1);
        GameObject child = m_fixture.Element("Child", Vector2.Zero, parent: panel.Transform, logMessages: false);
        Label label = child.Get<Label>()!;
        Time.TimeScale = 0f;

        TweenAlpha.Begin(panel.GameObject, 0.3f, 0.5f).IgnoreTimeScale = true;
        TweenColor color = child.Add<TweenColor>();
        color.From = Color.White;
        color.To = Color.Red.WithAlpha(0.5f);
        color.Duration = 0.2f;
        color.IgnoreTimeScale = true;
        color.PlayForward();
        // Half a second outlasts both tweens, of 0.3 and 0.2 seconds, so the end values are exact.
        m_fixture.Host.StepSeconds(0.5f);

        Assert.Equal(0.5f, panel.Alpha, 3);
        // The panel's alpha multiplies the label's own: 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, label.FinalAlpha, 3);
        Assert.Equal(Color.Red.WithAlpha(0.5f), label.Color);
    }

    [Theory]
    [InlineData(WidgetPivot.Center, -50f, -20f, 50f, 20f)]
    [InlineData(WidgetPivot.TopLeft, 0f, -40f, 100f, 0f)]
    [InlineData(WidgetPivot.BottomRight, -100f, 0f, 0f, 40f)]
    public void World_corners_follow_the_pivot_and_the_objects_placement(WidgetPivot pivot, float minX, float minY, float maxX, float maxY)
    {
        GameObject go = m_fixture.Element("W", new Vector2(100f, 200f), width: 100, height: 40, logMessages: false);
        Label widget = go.Get<Label>()!;
        widget.Pivot = pivot;

        Vector3[] corners = widget.WorldCorners;

        // Corner 0 is the lower left and corner 2 the upper right. The root's scale of 0.01 turns
        // pixels into world units: with TopLeft the lower-left corner is (100 + 0, 200 - 40) / 100
        // = (1, 1.6).
        Assert.Equal((100f + minX) / 100f, corners[0].X, 4);
        Assert.Equal((200f + minY) / 100f, corners[0].Y, 4);
        Assert.Equal((100f + maxX) / 100f, corners[2].X, 4);
        Assert.Equal((200f + maxY) / 100f, corners[2].Y, 4);
    }

    /// <summary>
    /// A cap of 0 means no limit. The emoji takes two chars, so a cap of 2 would cut it in half and
    /// it is dropped whole. With markup off, tags count as ordinary text.
    /// </summary>
    [Theory]
    [InlineData("hello", 0, "hello")]
    [InlineData("hello", 3, "hel")]
    [InlineData("语言跟随", 2, "语言")]
    [InlineData("a😀b", 2, "a")]
    [InlineData("<color=red>x</color>", 5, "<colo")]
    public void A_length_cap_cuts_the_shown_text_without_splitting_a_character(string text, int cap, string shown)
    {
        var label = new GameObject("L").Add<Label>();
        label.Markup = false;
        label.MaxLength = cap;
        label.Text = text;

        Assert.Equal(shown, label.ShownText);
        Assert.False(label.IsEmpty);
    }
}
