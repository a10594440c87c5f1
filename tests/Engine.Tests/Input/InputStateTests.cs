/*
 * Checks what game code reads from the static input class, frame by frame, after input is queued
 * on Host.Input. The main rule is that a finger or key which goes down in a frame goes up in a
 * later one, so a press is visible for a full frame even when both were queued at once. Its later
 * events wait in order, while other fingers and keys go ahead. The last test replaces the source
 * with ListSource to send raw events.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Engine.Tests.Input;

public class InputStateTests
{
    private static readonly Vector2 A = new(100, 200);

    private static string Describe(InputEvent e) => e.Kind switch
    {
        InputEventKind.PointerDown => $"down{e.FingerId}",
        InputEventKind.PointerUp => $"up{e.FingerId}",
        InputEventKind.PointerMove => $"move{e.FingerId}",
        InputEventKind.KeyDown => $"+{e.Key}",
        InputEventKind.KeyUp => $"-{e.Key}",
        _ => e.Kind.ToString(),
    };

    /// <summary>
    /// Runs one frame and returns just that frame's events, so successive calls show how queued
    /// input is spread out.
    /// </summary>
    private static List<string> FrameEvents(Host host)
    {
        host.Step(1f / 60f);
        return EngineInput.Events.Select(Describe).ToList();
    }

    [Fact]
    public void A_tap_inside_one_frame_gives_the_press_this_frame_and_the_release_the_next()
    {
        var host = new Host();
        host.Input.Tap(A);

        host.Step(1f / 60f);
        Assert.True(EngineInput.GetPointerDown());
        Assert.True(EngineInput.GetPointer());
        Assert.False(EngineInput.GetPointerUp());
        Assert.Equal(new[] { "down0" }, EngineInput.Events.Select(Describe));

        host.Step(1f / 60f);
        Assert.False(EngineInput.GetPointerDown());
        Assert.True(EngineInput.GetPointerUp());
        Assert.Equal(new[] { "up0" }, EngineInput.Events.Select(Describe));
        // A released finger stays in Touches during the frame of its up, so its last position can
        // still be read; a frame later it is gone.
        Assert.Equal(A, EngineInput.Touches.Single().Position);

        host.Step(1f / 60f);
        Assert.Empty(EngineInput.Touches);
        Assert.Empty(EngineInput.Events);
    }

    [Fact]
    public void Later_events_of_a_waiting_finger_or_key_keep_their_order_in_the_next_frames()
    {
        // Finger 0 has down, up, down, up queued. Frame one takes the first down and holds the
        // rest back, without delaying finger 1 or Space. Frame two takes the up and the second
        // down, since an up followed by a down may share a frame. Frame three takes the last up.
        var host = new Host();
        host.Input.Tap(A);
        host.Input.Tap(A);
        host.Input.Press(A, finger: 1);
        host.Input.KeyPress(Key.Space);
        host.Input.KeyPress(Key.Space);

        Assert.Equal(new[] { "down0", "down1", "+Space" }, FrameEvents(host));
        Assert.Equal(new[] { "up0", "down0", "-Space", "+Space" }, FrameEvents(host));
        Assert.True(EngineInput.GetPointerUp(0) && EngineInput.GetPointerDown(0));
        Assert.Equal(new[] { "up0", "-Space" }, FrameEvents(host));
        // Finger 0 is still listed as Ended in this frame, so it is filtered out. Finger 1 was
        // never released and must remain.
        Assert.Equal(new[] { 1 }, EngineInput.Touches.Where(t => t.Phase != TouchPhase.Ended).Select(t => t.FingerId));
        Assert.Empty(FrameEvents(host));
    }

    [Fact]
    public void A_key_tapped_inside_one_frame_reads_down_and_held_then_up()
    {
        var host = new Host();
        host.Input.KeyPress(Key.Escape);
        host.Step(1f / 60f);
        // The tuples read down, held, up; in the frame of the release the key no longer counts as
        // held.
        Assert.Equal((true, true, false), (EngineInput.GetKeyDown(Key.Escape), EngineInput.GetKey(Key.Escape), EngineInput.GetKeyUp(Key.Escape)));
        host.Step(1f / 60f);
        Assert.Equal((false, false, true), (EngineInput.GetKeyDown(Key.Escape), EngineInput.GetKey(Key.Escape), EngineInput.GetKeyUp(Key.Escape)));
    }

    [Fact]
    public void A_held_finger_that_moves_reports_moved_with_its_delta_then_stationary()
    {
        var host = new Host();
        host.Input.Press(A);
        // The press gets its own frame, so the move that follows is reported as Moved with its
        // delta.
        host.Step(1f / 60f);
        host.Input.Move(A + new Vector2(30, -10));
        host.Step(1f / 60f);
        Touch moved = EngineInput.Touches.Single();
        Assert.Equal((TouchPhase.Moved, new Vector2(30, -10)), (moved.Phase, moved.DeltaPosition));
        host.Step(1f / 60f);
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (EngineInput.Touches.Single().Phase, EngineInput.Touches.Single().DeltaPosition));
    }

    [Fact]
    public void Wheel_turns_add_up_within_a_frame_and_reset_the_next()
    {
        var host = new Host();
        host.Input.Scroll(new Vector2(0, 1));
        host.Input.Scroll(new Vector2(0, 2));
        host.Step(1f / 60f);
        Assert.Equal(new Vector2(0, 3), EngineInput.ScrollDelta);
        host.Step(1f / 60f);
        Assert.Equal(Vector2.Zero, EngineInput.ScrollDelta);
    }

    /// <summary>
    /// Backspace and newline are control characters and are left out. The robot is one codepoint
    /// but two UTF-16 chars, so it must come back as a whole pair.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("岛屿 1", "岛屿 1")]
    [InlineData("a\bb\nc", "abc")]
    [InlineData("🤖", "🤖")]
    public void Typed_text_keeps_printable_characters_in_order(string typed, string expected)
    {
        var host = new Host();
        host.Input.Type(typed);
        host.Step(1f / 60f);
        Assert.Equal(expected, EngineInput.TypedText);
        host.Step(1f / 60f);
        Assert.Equal(string.Empty, EngineInput.TypedText);
    }

    [Fact]
    public void Invalid_codepoints_from_a_device_are_dropped()
    {
        // 0xD800 is half of a surrogate pair and -5 is below the Unicode range. Neither can become
        // text, and char.ConvertFromUtf32 would throw on both, so they must be dropped while the
        // valid 'y' after them still arrives.
        var source = new ListSource(
            new InputEvent(InputEventKind.Character, Codepoint: 0xD800),
            new InputEvent(InputEventKind.Character, Codepoint: -5),
            new InputEvent(InputEventKind.Character, Codepoint: 'y'));
        var host = new Host();
        Host.SetService<IInputSource>(source);
        host.Step(1f / 60f);
        Assert.Equal("y", EngineInput.TypedText);
    }

    private sealed class ListSource : IInputSource
    {
        private readonly InputEvent[] m_events;

        public ListSource(params InputEvent[] events)
        {
            m_events = events;
        }

        /// <summary>
        /// Hands out the same events at every poll, so its test steps just once.
        /// </summary>
        public void Poll(List<InputEvent> events) => events.AddRange(m_events);
    }
}
