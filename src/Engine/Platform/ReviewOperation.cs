using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>A step of the store's review flow: done with an error text, or done with review info (a request) or without (a launch).</summary>
public sealed class ReviewOperation : IAsyncOperation
{
    public bool IsDone { get; private set; }

    /// <summary>Null when the step succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The review info of a successful request.</summary>
    public ReviewInfo? Info { get; private set; }

    public static ReviewOperation Failed(string error) => new() { IsDone = true, Error = error };

    public static ReviewOperation Succeeded(ReviewInfo? info = null) => new() { IsDone = true, Info = info };

    /// <summary>A step that finishes later, through <see cref="Complete"/>.</summary>
    public static ReviewOperation Pending() => new();

    public void Complete(string? error, ReviewInfo? info = null)
    {
        Error = error;
        Info = error == null ? info : null;
        IsDone = true;
    }
}
