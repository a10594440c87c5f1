namespace RoboIslands.Engine.Platform;

/// <summary>The current host's store review flow (the desktop's error-reporting stub until the platform installs another).</summary>
public static class StoreReview
{
    public static IStoreReview Service => Services.Get<IStoreReview>(() => new DesktopStoreReview());

    public static ReviewOperation RequestReviewFlow() => Service.RequestReviewFlow();

    public static ReviewOperation LaunchReviewFlow(ReviewInfo info) => Service.LaunchReviewFlow(info);
}
