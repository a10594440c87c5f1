/*
 * Turns the callbacks of a state into text lines that a test can compare in one go. Step moves
 * Clock before it updates the state, so a line carries the time at the end of the step that raised
 * it.
 */
using System.Globalization;
using RoboIslands.Engine.Animation;

namespace RoboIslands.Engine.Tests.Animation;

/// <summary>Steps an animation state by a fixed delta and writes every state-wide callback as "time kind name".</summary>
internal sealed class TimelineRecorder
{
    private readonly AnimationState m_state;

    public TimelineRecorder(AnimationState state)
    {
        m_state = state;
        state.Start += e => Write("Start " + e.AnimationName);
        state.Complete += e => Write("Complete " + e.AnimationName);
        state.End += e => Write("End " + e.AnimationName);
        state.Event += (e, ev) => Write("Event " + ev.Name + " " + ev.String);
    }

    public List<string> Lines { get; } = new();

    public float Clock { get; private set; }

    public void Step(float dt)
    {
        Clock += dt;
        m_state.Update(dt);
    }

    public void StepUntil(float clock, float dt)
    {
        // The tolerance lets the last step land on the target despite rounding; a step that would
        // pass it is not taken.
        while (Clock + dt <= clock + 1e-6f)
        {
            Step(dt);
        }
    }

    /// <summary>
    /// TrimEnd drops the space left by an event without a payload, as in "0.25 Event launch".
    /// </summary>
    private void Write(string text) => Lines.Add(Clock.ToString("0.###", CultureInfo.InvariantCulture) + " " + text.TrimEnd());
}
