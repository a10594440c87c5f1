namespace RoboIslands.Engine.Core;

internal enum WaitKind
{
    None,
    Frame,
    ScaledSeconds,
    RealSeconds,
    FixedStep,
    EndOfFrame,
    Condition,
    Routine,
    Async,
}

/// <summary>The routine's own record of its current wait (the wait objects themselves are stateless).</summary>
internal struct WaitState
{
    public WaitKind Kind;
    public long BeganFrame;
    public double Target;
    public double Elapsed;
    public Func<bool>? Condition;
    public IAsyncOperation? Operation;
}
