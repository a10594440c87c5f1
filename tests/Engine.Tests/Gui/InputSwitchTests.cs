/*
 * Checks which switch on a camera lets a tap through and that a scene change brings input back on.
 * The first test sends one tap to an element through a fixture and looks for its click in the
 * shared log. The second builds two identical scenes by hand, turns input off in the first with a
 * delayed re-enable pending, then loads the second and taps again.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Gui;

public class InputSwitchTests
{
    /// <summary>
    /// Finger 0 obeys UseMouse and other fingers obey UseTouch: finger 0 with only touch on gives
    /// no click, while finger 1 with only touch on does.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, true)]
    [InlineData(false, true, 0, false)]
    [InlineData(false, true, 1, true)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, false, 0, true)]
    public void A_camera_takes_only_the_input_it_is_switched_on_for(bool useMouse, bool useTouch, int finger, bool clicked)
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", Vector2.Zero);
        fixture.Camera.UseMouse = useMouse;
        fixture.Camera.UseTouch = useTouch;
        fixture.Frame();

        fixture.Host.Input.Tap(fixture.ScreenOf(a), finger);
        fixture.Host.StepFrames(3);

        Assert.Equal(clicked, fixture.Log.Entries.Any(e => e.StartsWith("A.click", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_new_scene_starts_with_input_on_when_a_block_was_pending_at_the_change()
    {
        var host = new Host();
        var clicks = new List<string>();
        void Build(Scene scene)
        {
            var root = new GameObject(GuiRoot.PopupParentName);
            root.Add<GuiRoot>();
            new GameObject("Camera", root.Transform).Add<EventCamera>();
            var button = new GameObject("Button", root.Transform);
            button.Add<Label>().RaycastTarget = true;
            EventListener.Get(button).onClick = _ => clicks.Add(scene.Name);
        }
        SceneManager.Register("a", Build);
        SceneManager.Register("b", Build);
        SceneManager.LoadScene("a");
        host.StepFrames(2);
        // Block input with a re-enable that the scene change drops.
        foreach (EventCamera camera in EventCamera.All)
        {
            camera.UseMouse = false;
            camera.UseTouch = false;
        }
        // The blocker belongs to scene "a" and its callback is due after 5 seconds, so the change
        // to "b" comes first and the callback cannot be what restores input. The tap below falls
        // in the blocked time, hence "a" must not appear among the clicks.
        var blocker = new GameObject("Blocker").Add<Blocker>();
        blocker.Invoke(() => { foreach (EventCamera c in EventCamera.All) { c.UseMouse = true; } }, 5f);
        host.Input.Tap(new Vector2(640f, 360f));
        host.StepFrames(3);

        SceneManager.LoadScene("b");
        host.StepFrames(2);
        host.Input.Tap(new Vector2(640f, 360f));
        host.StepFrames(3);

        Assert.Equal(new[] { "b" }, clicks);
        Assert.All(EventCamera.All, c => Assert.True(c.UseMouse && c.UseTouch));
    }

    private sealed class Blocker : Behaviour
    {
    }
}
