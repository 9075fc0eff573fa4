namespace Orvane.Services;

/// <summary>The app store's review sheet. The store decides whether it is shown; the game learns no rating.</summary>
public interface IStoreReview
{
    /// <summary>Asks whether a review may be left now.</summary>
    /// <returns>Faults with a <see cref="StoreReviewException"/> where there is no store to review in.</returns>
    Task<ReviewInfo> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewInfo info);
}
