namespace RoboIslands.Engine.Core;

/// <summary>The kind of a log line, as listeners receive it.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
