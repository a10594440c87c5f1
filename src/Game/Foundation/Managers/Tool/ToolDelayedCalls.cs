using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>The tool manager's delayed and end-of-frame calls, run as routines on the manager so that its ClearAll drops them.</summary>
public sealed class ToolDelayedCalls
{
    private readonly Behaviour m_host;

    public ToolDelayedCalls(Behaviour host) => m_host = host;

    /// <summary>Runs the action after the seconds, never inside this call (also for 0).</summary>
    public void DelayCall(float seconds, Action? action, bool realtime) => m_host.StartRoutine(DelayRoutine(seconds, action, realtime));

    public void CallAtEndOfFrame(Action? action) => m_host.StartRoutine(EndOfFrameRoutine(action));

    /// <summary>A wait of the seconds, in real time or in scaled game time.</summary>
    public static WaitInstruction Pause(float seconds, bool realtime) => realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private static IEnumerator DelayRoutine(float seconds, Action? action, bool realtime)
    {
        yield return Pause(seconds, realtime);
        action?.Invoke();
    }

    private static IEnumerator EndOfFrameRoutine(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }
}
