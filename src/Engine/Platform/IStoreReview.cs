namespace RoboIslands.Engine.Platform;

/// <summary>The store's in-app review flow: ask for a flow, then launch it with the info received.</summary>
public interface IStoreReview
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
