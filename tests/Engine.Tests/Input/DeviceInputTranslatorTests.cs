/*
 * Checks how DeviceInputTranslator turns polled device state into input events. Most tests fill
 * one DeviceSample per frame through Run, which gives back that frame's events as short strings.
 * They keep one translator for a whole test, because what it reports depends on the frames before.
 * The last test goes through DeviceInputSource and a Host instead, with FakeDevice supplying the
 * state, and reads the result as game code would.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Engine.Tests.Input;

public class DeviceInputTranslatorTests
{
    // One frame of a device: pointer x (y stays 50), whether the button is held, whether a tap was seen.
    public readonly record struct Poll(float X, bool Held = false, bool Tap = false);

    /// <summary>
    /// Pointer events print just X, since the polls keep Y at 50, and a scroll prints just its Y.
    /// Two results that differ in the other axis would look equal here.
    /// </summary>
    private static string Describe(InputEvent e) => e.Kind switch
    {
        InputEventKind.PointerDown => $"down@{e.Position.X}",
        InputEventKind.PointerUp => $"up@{e.Position.X}",
        InputEventKind.PointerMove => $"move@{e.Position.X}",
        InputEventKind.KeyDown => $"+{e.Key}",
        InputEventKind.KeyUp => $"-{e.Key}",
        InputEventKind.Scroll => $"scroll{e.Scroll.Y}",
        InputEventKind.Character => $"'{char.ConvertFromUtf32(e.Codepoint)}'",
        _ => e.Kind.ToString(),
    };

    /// <summary>
    /// Clearing the sample first means that whatever fill leaves out is absent in that frame, so a
    /// key is released by not naming it. The translator keeps its memory between calls, so the
    /// order of calls is part of each test.
    /// </summary>
    private static List<string> Run(DeviceInputTranslator translator, DeviceSample sample, Action<DeviceSample> fill)
    {
        sample.Clear();
        fill(sample);
        var events = new List<InputEvent>();
        translator.Translate(sample, events);
        return events.Select(Describe).ToList();
    }

    /// <summary>
    /// Each string in the last array is one frame, its events joined by spaces, and "" is a frame
    /// without events. In the fast taps case the first tap gives down@10 and its up waits; frame
    /// two then gives up@10 at the old place before move@20 and down@20, and the second up falls
    /// into frame three.
    /// </summary>
    public static TheoryData<string, Poll[], string[]> PointerCases => new()
    {
        { "a click too fast to be seen held", new[] { new Poll(10, Tap: true), new Poll(10), new Poll(10) }, new[] { "down@10", "up@10", "" } },
        { "a seen click that also reports a tap", new[] { new Poll(10, Held: true, Tap: true), new Poll(10), new Poll(10) }, new[] { "down@10", "up@10", "" } },
        { "a tap reported just after a seen release", new[] { new Poll(10, Held: true), new Poll(10), new Poll(10, Tap: true), new Poll(10) }, new[] { "down@10", "up@10", "", "" } },
        { "fast taps in following frames", new[] { new Poll(10, Tap: true), new Poll(20, Tap: true), new Poll(20) }, new[] { "down@10", "up@10 move@20 down@20", "up@20" } },
        { "a drag", new[] { new Poll(10, Held: true), new Poll(30, Held: true), new Poll(30) }, new[] { "down@10", "move@30", "up@30" } },
        { "hovering", new[] { new Poll(10), new Poll(40), new Poll(40) }, new[] { "", "move@40", "" } },
        { "a press after a fast tap", new[] { new Poll(10, Tap: true), new Poll(10, Held: true), new Poll(10) }, new[] { "down@10", "up@10 down@10", "up@10" } },
    };

    [Theory]
    [MemberData(nameof(PointerCases))]
    public void The_mouse_plays_finger_zero(string name, Poll[] polls, string[] expected)
    {
        var translator = new DeviceInputTranslator();
        var sample = new DeviceSample();
        var frames = polls.Select(p => string.Join(" ", Run(translator, sample, s =>
        {
            s.PointerPosition = new Vector2(p.X, 50);
            s.PrimaryHeld = p.Held;
            s.TapDetected = p.Tap;
        }))).ToArray();
        Assert.True(expected.SequenceEqual(frames), name + ": " + string.Join(" | ", frames));
    }

    [Fact]
    public void Keys_come_from_the_queue_in_order_and_go_up_when_no_longer_held()
    {
        var translator = new DeviceInputTranslator();
        var sample = new DeviceSample();
        // Escape is queued but not held, so it goes down and up within this one frame. Z before A
        // shows that the order comes from the queue.
        Assert.Equal(new[] { "+Z", "+A", "+Escape", "-Escape" }, Run(translator, sample, s =>
        {
            s.KeysPressed.AddRange(new[] { Key.Z, Key.A, Key.Escape });
            s.KeysHeld.UnionWith(new[] { Key.Z, Key.A });
        }));
        Assert.Empty(Run(translator, sample, s => s.KeysHeld.UnionWith(new[] { Key.Z, Key.A })));
        // A is missing from the held keys this time, and that alone makes it go up.
        Assert.Equal(new[] { "-A" }, Run(translator, sample, s => s.KeysHeld.Add(Key.Z)));
        Assert.Equal(new[] { "-Z" }, Run(translator, sample, _ => { }));
    }

    [Fact]
    public void A_key_held_without_a_queued_press_still_goes_down()
    {
        var translator = new DeviceInputTranslator();
        var sample = new DeviceSample();
        Assert.Equal(new[] { "+LeftControl" }, Run(translator, sample, s => s.KeysHeld.Add(Key.LeftControl)));
        Assert.Empty(Run(translator, sample, s => s.KeysHeld.Add(Key.LeftControl)));
    }

    [Fact]
    public void Wheel_and_typed_characters_pass_through()
    {
        var translator = new DeviceInputTranslator();
        var sample = new DeviceSample();
        Assert.Equal(new[] { "scroll-1", "'a'", "'岛'" }, Run(translator, sample, s =>
        {
            s.Scroll = new Vector2(0, -1);
            s.Characters.AddRange(new[] { 'a', (int)'岛' });
        }));
        Assert.Empty(Run(translator, sample, _ => { }));
    }

    [Fact]
    public void A_fast_click_through_a_device_source_reads_as_press_then_release_in_the_game()
    {
        var device = new FakeDevice();
        var host = new Host();
        Host.SetService<IInputSource>(new DeviceInputSource(device));
        host.Step(1f / 60f);

        // PrimaryHeld stays false, so the tap flag is the sole sign of the click.
        device.Next = s =>
        {
            s.PointerPosition = new Vector2(300, 400);
            s.TapDetected = true;
        };
        host.Step(1f / 60f);
        Assert.True(EngineInput.GetPointerDown());
        Assert.Equal(new Vector2(300, 400), EngineInput.PointerPosition);

        device.Next = s => s.PointerPosition = new Vector2(300, 400);
        host.Step(1f / 60f);
        Assert.True(EngineInput.GetPointerUp());
        // Next is still the release frame's action. The ended touch was there for one frame and
        // must now be gone.
        host.Step(1f / 60f);
        Assert.Empty(EngineInput.Touches);
    }

    private sealed class FakeDevice : IDeviceReader
    {
        /// <summary>
        /// Stays in use until replaced, so further steps read the same state again.
        /// </summary>
        public Action<DeviceSample> Next { get; set; } = _ => { };

        public void Read(DeviceSample sample) => Next(sample);
    }
}
