namespace RoboIslands.Engine.Platform;

/// <summary>What the transport brought back, handed from the worker to the main thread in one piece.</summary>
internal sealed record WebOutcome(WebResult Result, string? Error, long StatusCode, byte[]? Body)
{
    public static WebOutcome Fail(WebResult result, string error, long status = 0) => new(result, error, status, null);
}
