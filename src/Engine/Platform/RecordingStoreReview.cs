namespace RoboIslands.Engine.Platform;

/// <summary>A review flow for tests: records the calls and answers as configured (success by default).</summary>
public sealed class RecordingStoreReview : IStoreReview
{
    public int RequestCount { get; private set; }

    public List<ReviewInfo> Launched { get; } = new();

    /// <summary>When set, requests fail with this text.</summary>
    public string? RequestError { get; set; }

    /// <summary>When set, launches fail with this text.</summary>
    public string? LaunchError { get; set; }

    public ReviewOperation RequestReviewFlow()
    {
        RequestCount++;
        return RequestError != null ? ReviewOperation.Failed(RequestError) : ReviewOperation.Succeeded(new ReviewInfo("review-" + RequestCount));
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        Launched.Add(info);
        return LaunchError != null ? ReviewOperation.Failed(LaunchError) : ReviewOperation.Succeeded();
    }
}
