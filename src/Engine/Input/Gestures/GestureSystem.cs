/*
 * Turns each finger's down, moves and up into samples for the detectors, with one FingerPress per
 * finger carrying start, last position and farthest distance between events. Step dispatches by
 * kind: a down creates the press, moves advance it, and the up advances and removes it. Whether a
 * press may raise anything is settled at its down, yet the switches are checked again at each
 * delivery. Switches, blockers and detectors enter and leave the lists through their own enable
 * and disable callbacks.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>
/// The gesture layer of one engine run: in the input phase it turns the frame's pointer events, in order, into
/// finger events for the subscribed detectors, after the GUI has seen them.
/// </summary>
internal sealed class GestureSystem : FrameSystem
{
    public readonly List<GestureInput> Switches = new();
    public readonly List<GestureBlocker> Blockers = new();
    private readonly List<GestureDetector> m_detectors = new();
    private readonly Dictionary<int, FingerPress> m_presses = new();

    public static GestureSystem Current => EngineState.Current.System<GestureSystem>();

    public override void Join(FrameSchedule schedule) => schedule.Take(FrameSlot.Gestures, Step);

    private bool IsOn => Switches.Count > 0;

    public void Add(GestureDetector detector) => m_detectors.Add(detector);

    public void Remove(GestureDetector detector) => m_detectors.Remove(detector);

    private void Step()
    {
        IReadOnlyList<InputEvent> events = Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            InputEvent e = events[i];
            if (e.FingerId < 0)
            {
                // -1 means "no finger" to the game: never track it as one.
                continue;
            }
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    OnDown(e);
                    break;
                case InputEventKind.PointerMove:
                    OnMove(e);
                    break;
                case InputEventKind.PointerUp:
                    OnUp(e);
                    break;
            }
        }
    }

    private void OnDown(InputEvent e)
    {
        // Live is never recomputed, so a blocker enabled mid-press leaves this press running, and
        // one removed mid-press does not revive it.
        var press = new FingerPress
        {
            Start = e.Position,
            Last = e.Position,
            DownFrameEnd = EngineState.Current.Time.UnscaledTime,
            Live = IsOn && Blockers.Count == 0,
        };
        // Stored even when not live, so later events find it and stay silent; a second down
        // without an up replaces the old press.
        m_presses[e.FingerId] = press;
        Raise(press, new FingerSample(InputEventKind.PointerDown, new FingerEvent(e.FingerId, e.Position, Vector2.Zero, e.Position), 0f, 0f));
    }

    private void OnMove(InputEvent e)
    {
        // Without a press this is a hovering mouse; an unchanged position raises nothing.
        if (!m_presses.TryGetValue(e.FingerId, out FingerPress? press) || e.Position == press.Last)
        {
            return;
        }
        FingerSample sample = Advance(press, e, InputEventKind.PointerMove, 0f);
        Raise(press, sample);
    }

    private void OnUp(InputEvent e)
    {
        if (!m_presses.Remove(e.FingerId, out FingerPress? press))
        {
            return;
        }
        TimeState time = EngineState.Current.Time;
        double frameStart = time.UnscaledTime - time.UnscaledDeltaTime;
        // Down in a frame ending at 10.0, up in one ending at 10.25 with delta 0.05: 10.2 - 10.0 =
        // 0.2 seconds. Within one frame the difference is negative, hence the clamp to 0.
        float held = (float)Math.Max(0.0, frameStart - press.DownFrameEnd);
        Raise(press, Advance(press, e, InputEventKind.PointerUp, held));
    }

    private static FingerSample Advance(FingerPress press, InputEvent e, InputEventKind kind, float held)
    {
        // Must be taken before Last is overwritten.
        Vector2 delta = e.Position - press.Last;
        press.Last = e.Position;
        // Never shrinks: a finger that strays 30 pixels and returns still reports 30, so it fails
        // a 20-pixel tap limit.
        press.MaxDistance = MathF.Max(press.MaxDistance, Vector2.Distance(press.Start, e.Position));
        return new FingerSample(kind, new FingerEvent(e.FingerId, e.Position, delta, press.Start), held, press.MaxDistance);
    }

    /// <summary>Plain detectors first, then recognizers, so a quick tap reads down, up, tap.</summary>
    private void Raise(FingerPress press, in FingerSample sample)
    {
        if (!press.Live || !IsOn)
        {
            return;
        }
        using var detectors = new ListSnapshot<GestureDetector>(m_detectors);
        foreach (bool recognizers in s_passes)
        {
            for (int i = 0; i < detectors.Count; i++)
            {
                GestureDetector detector = detectors[i];
                // Rechecked per detector because an earlier handler may have disabled this
                // detector or the last switch.
                if (detector.IsRecognizer == recognizers && detector.IsActiveAndEnabled && IsOn)
                {
                    detector.Handle(sample);
                }
            }
        }
    }

    private static readonly bool[] s_passes = { false, true };
}
