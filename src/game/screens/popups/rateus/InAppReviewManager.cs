using Orvane.Services;

namespace Orvane.InAppReview;

/// <summary>
/// Asks the store for its review sheet. The store decides whether it is shown, and the game learns nothing of the
/// rating; where there is no store, the request fails and nothing is shown.
/// </summary>
public sealed class InAppReviewManager : Behaviour
{
    private IStoreReview? _reviewManager;
    private ReviewInfo? _playReviewInfo;

    public void TriggerInAppReview() => StartRoutine(RequestInAppReview());

    private IEnumerator<Wait> RequestInAppReview()
    {
        Log.Info("Test RequestInAppReview");
        _reviewManager = Outside.Services.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);

        if (!request.IsCompletedSuccessfully)
            yield break;

        _playReviewInfo = request.Result;
        var launch = _reviewManager.LaunchReviewFlow(_playReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);

        _playReviewInfo = null;
    }
}
