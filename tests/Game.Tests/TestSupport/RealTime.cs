using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tests.TestSupport;

/// <summary>Stepping for work done off the main thread (web requests): frames with a short real pause each.</summary>
public static class RealTime
{
    public const float Frame = 1f / 60f;

    /// <summary>Steps frames until the condition holds (true) or the wall-clock limit runs out (false).</summary>
    public static bool StepUntil(Host host, Func<bool> condition, double realSeconds = 10)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > realSeconds)
            {
                return false;
            }
            host.Step(Frame);
            Thread.Sleep(2);
        }
        return true;
    }
}
