namespace RoboIslands.Engine.Platform;

/// <summary>The desktop has no store: every request reports an error.</summary>
public sealed class DesktopStoreReview : IStoreReview
{
    public const string NotAvailable = "The in-app review is not available on this platform";

    public ReviewOperation RequestReviewFlow() => ReviewOperation.Failed(NotAvailable);

    public ReviewOperation LaunchReviewFlow(ReviewInfo info) => ReviewOperation.Failed(NotAvailable);
}
