namespace RoboIslands.Engine.Platform;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,
    /// <summary>No answer: unreachable host, refused URL, time-out, cancelled.</summary>
    ConnectionError,
    /// <summary>The server answered with a status outside 2xx.</summary>
    ProtocolError,
    /// <summary>An answer came but could not be used: too large, not a picture, not a bundle.</summary>
    DataProcessingError,
}
