namespace RoboIslands.Engine.Core;

/// <summary>What a routine waits for. Wait objects hold no state, so one instance can be yielded again and again.</summary>
public abstract class WaitInstruction
{
    internal WaitInstruction()
    {
    }
}

internal sealed class WaitFrame : WaitInstruction
{
}

internal sealed class WaitFixedStep : WaitInstruction
{
}

internal sealed class WaitEndOfFrame : WaitInstruction
{
}

internal sealed class WaitSeconds : WaitInstruction
{
    public WaitSeconds(float seconds, bool realTime)
    {
        Seconds = seconds;
        RealTime = realTime;
    }

    public float Seconds { get; }

    public bool RealTime { get; }
}

internal sealed class WaitCondition : WaitInstruction
{
    public WaitCondition(Func<bool> resumeWhen)
    {
        ResumeWhen = resumeWhen;
    }

    public Func<bool> ResumeWhen { get; }
}

/// <summary>An operation that finishes at a later frame (web request, scene load, bundle load); routines poll it once a frame.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}

/// <summary>The waits a routine can yield. <c>yield return null</c> waits one frame too.</summary>
public static class Wait
{
    /// <summary>Resumes in the next frame's routine phase.</summary>
    public static readonly WaitInstruction Frame = new WaitFrame();

    /// <summary>Resumes at the next fixed step, after its fixed callbacks and before the world step.</summary>
    public static readonly WaitInstruction FixedStep = new WaitFixedStep();

    /// <summary>Resumes at the end of this frame, after drawing.</summary>
    public static readonly WaitInstruction EndOfFrame = new WaitEndOfFrame();

    /// <summary>Scaled seconds: stands still at time scale 0. Zero or less resumes next frame.</summary>
    public static WaitInstruction Seconds(float seconds) => new WaitSeconds(seconds, realTime: false);

    /// <summary>Unscaled seconds: goes on while the game is paused.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new WaitSeconds(seconds, realTime: true);

    /// <summary>Resumes in the first routine phase in which the condition holds.</summary>
    public static WaitInstruction Until(Func<bool> condition) => new WaitCondition(condition);

    /// <summary>Resumes in the first routine phase in which the condition no longer holds.</summary>
    public static WaitInstruction While(Func<bool> condition) => new WaitCondition(() => !condition());
}
