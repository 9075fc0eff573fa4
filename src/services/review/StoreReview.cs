namespace Orvane.Services;

/// <summary>The review is left on the store's page from the settings, in the browser; without a page there is no store.</summary>
/// <param name="storePage">An http:// or https:// address, or empty.</param>
public sealed class StoreReview(string storePage, ILinkOpener links) : IStoreReview
{
    public Task<ReviewInfo> RequestReviewFlow() => WebAddress.TryParse(storePage, out var page)
        ? Task.FromResult(new ReviewInfo(page))
        : Task.FromException<ReviewInfo>(new StoreReviewException("There is no store to leave a review in."));

    public Task LaunchReviewFlow(ReviewInfo info)
    {
        links.Open(info.Page.AbsoluteUri);
        return Task.CompletedTask;
    }
}
