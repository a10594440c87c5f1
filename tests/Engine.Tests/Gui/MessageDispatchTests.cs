/*
 * Checks which messages GUI objects receive for presses, drags, clicks and the wheel, and in what
 * order. Most tests place elements with a fixture, run one frame so they can be hit, play a script
 * through TouchScript, and compare the fixture's shared log with the expected entries. MessageLog
 * writes those entries, adding "#" and the id for touches other than the mouse. Tests that need
 * the touch state or delegates attach an EventListener instead.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Gui;

public class MessageDispatchTests
{
    /// <summary>
    /// Mouse moves of 3 pixels stay a press while 8 start a drag; for finger 1, 30 pixels do not
    /// and 50 do. By default a release over the pressed object still clicks after a drag, but one
    /// over B or empty space does not. With delta-based clicks the distance decides: 8 pixels still
    /// click, 20 do not. In the "move 30 f1" row no drag starts, so the switch never happens and
    /// the click remains.
    /// </summary>
    public static TheoryData<string, bool, string[]> Scripts => new()
    {
        // script, A switches its touch to delta-based clicks on its first drag, messages in order
        { "tap A", false, new[] { "A.press", "A.release", "A.click" } },
        { "down A; up", false, new[] { "A.press", "A.release", "A.click" } },
        { "down A; move 3; up", false, new[] { "A.press", "A.release", "A.click" } },
        { "down A; move 20; move 5; up", false, new[] { "A.press", "A.dragstart", "A.drag", "A.dragend", "A.release", "A.click" } },
        { "down A; move 20; up", true, new[] { "A.press", "A.dragstart", "A.drag", "A.dragend", "A.release" } },
        { "down A; move 8; up", true, new[] { "A.press", "A.dragstart", "A.drag", "A.dragend", "A.release", "A.click" } },
        { "down A; up B", false, new[] { "A.press", "A.dragstart", "A.drag", "A.dragend", "A.release" } },
        { "down A; up off", false, new[] { "A.press", "A.dragstart", "A.drag", "A.dragend", "A.release" } },
        { "down off; up A", false, Array.Empty<string>() },
        { "down A; down B f1; up; up f1", false, new[] { "A.press", "B.press#1", "A.release", "A.click", "B.release#1", "B.click#1" } },
        { "down A; down A f1; up f1; up", false, new[] { "A.press", "A.press#1", "A.release#1", "A.click#1", "A.release", "A.click" } },
        { "down A f1; move 30 f1; up f1", true, new[] { "A.press#1", "A.release#1", "A.click#1" } },
        { "down A f1; move 50 f1; up f1", true, new[] { "A.press#1", "A.dragstart#1", "A.drag#1", "A.dragend#1", "A.release#1" } },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_scripted_touch_gives_the_messages_in_order(string script, bool switchToDelta, string[] expected)
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", new Vector2(-300f, 0f));
        fixture.Element("B", new Vector2(300f, 0f));
        a.Get<MessageLog>()!.switchToDeltaOnDrag = switchToDelta;
        fixture.Frame();

        TouchScript.Run(fixture, script);

        Assert.Equal(expected, fixture.Log.Entries);
    }

    /// <summary>
    /// The drag that crosses the threshold reports the whole way since the press, 10,0, and nothing
    /// is lost; the next reports only its own 6,-2. Entries with deltas are not merged by the log.
    /// </summary>
    [Fact]
    public void Drag_deltas_are_screen_pixels_since_the_previous_drag()
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", Vector2.Zero);
        a.Get<MessageLog>()!.logDeltas = true;
        fixture.Frame();

        TouchScript.Run(fixture, "down A; move 10; move 6 -2; up");

        Assert.Equal(new[] { "A.press", "A.dragstart", "A.drag 10,0", "A.drag 6,-2", "A.dragend", "A.release", "A.click" }, fixture.Log.Entries);
    }

    [Fact]
    public void The_pressed_object_keeps_the_touch_when_it_is_left_and_a_handler_sees_the_touch()
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", Vector2.Zero, logMessages: false);
        var seen = new List<(int Id, Vector2 Screen, Vector3 Hit, EventCamera? Camera)>();
        EventListener listener = EventListener.Get(a);
        listener.onDrag = (_, _) => seen.Add((Ui.CurrentTouch!.Id, Ui.CurrentTouch.ScreenPos, Ui.CurrentTouch.LastWorldHit, Ui.CurrentCamera));
        fixture.Frame();
        Vector2 start = fixture.ScreenOf(a) + new Vector2(10f, 0f);

        // The press lands on the element and the move goes to an empty screen corner. The drag
        // must still reach the element, with the screen position following the finger while the
        // world hit stays where the press struck.
        fixture.Host.Input.Press(start);
        fixture.Frame();
        fixture.Host.Input.Move(new Vector2(5f, 5f));
        fixture.Frame();

        var only = Assert.Single(seen);
        Assert.Equal(Ui.MouseTouchId, only.Id);
        Assert.Equal(new Vector2(5f, 5f), only.Screen);
        Assert.Equal(fixture.Root.ScreenToWorld(start).X, only.Hit.X, 4);
        Assert.Same(fixture.Camera, only.Camera);
        // The current touch is set only while messages are being sent, so handlers must read it
        // during the call.
        Assert.Null(Ui.CurrentTouch);
    }

    [Fact]
    public void A_disabled_handler_gets_nothing_and_a_throwing_one_does_not_stop_the_others()
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", Vector2.Zero);
        var listener = EventListener.Get(a);
        // This listener shares its object with the MessageLog, so the "A.click" entry shows that
        // the exception did not keep the message from the other handler. The exception itself ends
        // up in the host's log.
        listener.onClick = _ => throw new InvalidOperationException("boom");
        var b = fixture.Element("B", new Vector2(400f, 0f));
        b.Get<MessageLog>()!.Enabled = false;
        fixture.Frame();

        TouchScript.Run(fixture, "tap A; tap B");

        Assert.Equal(new[] { "A.press", "A.release", "A.click" }, fixture.Log.Entries);
        Assert.True(fixture.Host.Log.Contains("boom"));
    }

    [Fact]
    public void Listener_delegates_can_be_set_added_removed_and_cleared()
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", Vector2.Zero, logMessages: false);
        var calls = new List<string>();
        Action<GameObject> first = _ => calls.Add("first");
        Action<GameObject> second = _ => calls.Add("second");
        EventListener listener = EventListener.Get(a);
        // Get returns the listener already on the object, so separate callers share the same
        // delegates.
        Assert.Same(listener, EventListener.Get(a));
        fixture.Frame();

        listener.onClick = first;
        listener.onClick += second;
        // Run steps extra frames at the end, so each tap has been delivered before the delegates
        // change. The taps call first and second, then second, then nothing.
        TouchScript.Run(fixture, "tap A");
        listener.onClick -= first;
        TouchScript.Run(fixture, "tap A");
        listener.onClick = null;
        TouchScript.Run(fixture, "tap A");

        Assert.Equal(new[] { "first", "second", "second" }, calls);
    }

    [Fact]
    public void The_wheel_goes_to_the_object_under_the_pointer()
    {
        var fixture = new GuiFixture();
        GameObject a = fixture.Element("A", new Vector2(-300f, 0f));
        fixture.Element("B", new Vector2(300f, 0f));
        fixture.Frame();

        // A move without a press is enough to make A the hovered object, and only the y part of
        // the scroll is passed on.
        fixture.Host.Input.Move(fixture.ScreenOf(a));
        fixture.Host.Input.Scroll(new Vector2(0f, -2f));
        fixture.Host.StepFrames(2);

        Assert.Equal(new[] { "A.scroll -2" }, fixture.Log.Entries);
    }
}
