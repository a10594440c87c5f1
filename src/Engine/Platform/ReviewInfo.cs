namespace RoboIslands.Engine.Platform;

/// <summary>What the store hands back for a review flow; passed on to <see cref="IStoreReview.LaunchReviewFlow"/>.</summary>
public sealed record ReviewInfo(string Token);
