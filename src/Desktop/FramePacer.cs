using System.Diagnostics;
using Raylib_cs;

namespace RoboIslands.Desktop;

/// <summary>Measures each frame from start to start and, when capped, waits out the rest of its share of a second.</summary>
internal sealed class FramePacer
{
    private readonly double m_frameSeconds;
    private long m_frameStart;
    private bool m_started;

    /// <param name="framesPerSecond">0 runs frames as fast as they come.</param>
    public FramePacer(int framesPerSecond)
    {
        m_frameSeconds = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0;
    }

    /// <summary>From the start of this frame to the end of its wait, in milliseconds.</summary>
    public double FrameMilliseconds => Stopwatch.GetElapsedTime(m_frameStart).TotalMilliseconds;

    /// <summary>Starts a frame; returns the seconds since the last one started (0 for the first).</summary>
    public float BeginFrame()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = m_started ? (float)Stopwatch.GetElapsedTime(m_frameStart, now).TotalSeconds : 0f;
        m_frameStart = now;
        m_started = true;
        return seconds;
    }

    /// <summary>Waits until the frame has had its share of a second (nothing when uncapped); returns the milliseconds waited.</summary>
    public double WaitForNextFrame()
    {
        double left = WaitSeconds(m_frameSeconds, Stopwatch.GetElapsedTime(m_frameStart).TotalSeconds);
        if (left <= 0.0)
        {
            return 0.0;
        }
        long waitStart = Stopwatch.GetTimestamp();
        Raylib.WaitTime(left);
        return Stopwatch.GetElapsedTime(waitStart).TotalMilliseconds;
    }

    /// <summary>What is left of a frame's share after it ran for <paramref name="elapsedSeconds"/>; 0 when uncapped or late.</summary>
    public static double WaitSeconds(double frameSeconds, double elapsedSeconds) =>
        frameSeconds <= 0.0 ? 0.0 : Math.Max(0.0, frameSeconds - elapsedSeconds);
}
