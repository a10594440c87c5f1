namespace RoboIslands.Engine.Core;

/// <summary>The engine's clocks. Inside fixed callbacks <see cref="DeltaTime"/> is the fixed step and <see cref="TimeSinceStart"/> the fixed time.</summary>
public static class Time
{
    private static TimeState S => EngineState.Current.Time;

    /// <summary>Scaled seconds of this frame (the fixed step inside fixed callbacks).</summary>
    public static float DeltaTime => S.InFixedStep ? S.FixedDeltaTime : S.DeltaTime;

    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;

    /// <summary>Scaled seconds since start (the fixed time inside fixed callbacks).</summary>
    public static float TimeSinceStart => (float)(S.InFixedStep ? S.FixedTime : S.Time);

    public static float UnscaledTime => (float)S.UnscaledTime;

    public static float RealTimeSinceStartup => (float)S.UnscaledTime;

    public static float FixedTime => (float)S.FixedTime;

    /// <summary>The fixed step, 0.02 s unless changed.</summary>
    public static float FixedDeltaTime
    {
        get => S.FixedDeltaTime;
        set => S.FixedDeltaTime = value > 0f && float.IsFinite(value) ? value : S.FixedDeltaTime;
    }

    public static long FrameCount => S.FrameCount;

    /// <summary>0 halts scaled waits, tweens and fixed steps; real-time ones go on.</summary>
    public static float TimeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = float.IsFinite(value) && value >= 0f ? value : 0f;
    }

    public static bool InFixedStep => S.InFixedStep;

    /// <summary>The frame rate the program asks of its window loop; -1 for the platform default.</summary>
    public static int TargetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }
}

internal sealed class TimeState
{
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public double Time;
    public double UnscaledTime;
    public double FixedTime;
    public float FixedDeltaTime = 0.02f;
    public double FixedAccumulator;
    public long FrameCount;
    public float TimeScale = 1f;
    public bool InFixedStep;
    public int TargetFrameRate = -1;
}
