/*
 * Drives one 200 by 100 button through simulated finger input and checks its size, its pressed
 * state and the listeners it calls. The constructor builds the button in a GuiFixture scene and
 * records each press and release in one ordered list, so a test can check both the number of
 * events and their order. Input methods act on the scene, while StepSeconds lets the press
 * animation advance.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

public class MyUIButtonTests
{
    private readonly GuiFixture m_scene = new();
    private readonly MyUIButton m_button;
    private readonly List<string> m_events = new();

    public MyUIButtonTests()
    {
        GameObject go = m_scene.Element("pause", Vector2.Zero, 200, 100);
        m_button = go.Add<MyUIButton>();
        m_button.AddPressListener(() => m_events.Add("press"));
        m_button.AddReleaseListener(() => m_events.Add("release"));
        m_scene.Frame();
    }

    private GuiSprite Picture => m_button.GameObject.Get<GuiSprite>()!;

    [Fact]
    public void A_held_button_shrinks_to_seventy_percent_in_real_time_and_grows_back()
    {
        // With game time stopped, the size can change only if the animation runs on real time.
        Time.TimeScale = 0f;
        m_scene.Press(m_button.GameObject);
        m_scene.Host.StepSeconds(0.1f);
        // 70 percent of 200 by 100 is 140 by 70, reached within the 0.1 s step.
        Assert.Equal(new Vector2(140f, 70f), Picture.Size);
        Assert.Equal(MyUIButton.MaxPressFactor, m_button.pressFactor);

        m_scene.Release();
        m_scene.Host.StepSeconds(0.1f);
        Assert.Equal(new Vector2(200f, 100f), Picture.Size);
        Assert.Equal(new[] { "press", "release" }, m_events);
    }

    [Theory]
    // world distance dragged -> whether the release is still raised
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    [InlineData(2f, false)]
    public void A_press_dragged_half_a_unit_is_cancelled_without_a_release(float distance, bool released)
    {
        m_scene.Press(m_button.GameObject);
        m_scene.Move(new Vector2(5f, 0f)); // the first sample
        // Turns the world distance into screen pixels, since Move takes pixels. The 0.6 and 0.4
        // parts add up to the whole: for 0.5 they give 0.3 and 0.2, so neither alone reaches the
        // limit but both together do.
        float pixels = distance / m_scene.WorldPerPixel;
        m_scene.Move(new Vector2(pixels * 0.6f, 0f));
        m_scene.Move(new Vector2(pixels * 0.4f, 0f));
        m_scene.Frame();
        m_scene.Release();

        Assert.Equal(released ? new[] { "press", "release" } : new[] { "press" }, m_events);
        Assert.False(m_button.IsPressed());
        // Dragging only decides whether the release counts; the button itself stays where it was.
        Assert.Equal(Vector3.Zero, m_button.Transform.LocalPosition);
    }

    [Fact]
    public void A_button_disabled_while_held_forgets_the_press_and_takes_the_next_one()
    {
        m_scene.Press(m_button.GameObject, finger: 1);
        m_scene.Move(new Vector2(50f, 0f), finger: 1);
        m_scene.Move(new Vector2(10f, 0f), finger: 1);
        Assert.True(m_button.dragDistance > 0f);

        m_button.Enabled = false;
        Assert.False(m_button.IsPressed());
        Assert.Equal(0f, m_button.dragDistance);
        m_button.Enabled = true;
        // This finger went down before the button was disabled, so its release must add no
        // "release" to the list, and it must not block finger 2.
        m_scene.Release(finger: 1);
        m_scene.Press(m_button.GameObject, finger: 2);

        Assert.Equal(new[] { "press", "press" }, m_events);
        Assert.True(m_button.IsPressed());
    }

    [Fact]
    public void SetPressed_false_clears_the_drag_distance_and_removed_listeners_stay_silent()
    {
        m_button.dragDistance = 0.3f;
        m_button.SetPressed(true);
        // Only SetPressed(false) resets the distance; SetPressed(true) keeps the value set before
        // it.
        Assert.Equal(0.3f, m_button.dragDistance);
        m_button.SetPressed(false);
        Assert.Equal(0f, m_button.dragDistance);

        var other = new List<string>();
        Action handler = () => other.Add("x");
        m_button.AddPressListener(handler);
        // Removal is given the same delegate instance that was added; a second lambda with the
        // same body would not be equal to it.
        m_button.RemovePressListener(handler);
        m_scene.Press(m_button.GameObject);
        Assert.Empty(other);
    }
}
