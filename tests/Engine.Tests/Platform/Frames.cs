using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Platform;

/// <summary>Steps a host while real time passes, for work that finishes on other threads.</summary>
public static class Frames
{
    /// <summary>Steps frames (with a short real pause each) until the condition holds or the wall-clock limit runs out.</summary>
    public static bool StepUntil(Host host, Func<bool> condition, double realSeconds = 10)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > realSeconds)
            {
                return false;
            }
            host.Step(1f / 60f);
            Thread.Sleep(2);
        }
        return true;
    }
}
