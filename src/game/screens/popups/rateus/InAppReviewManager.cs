namespace Orvane.InAppReview;

/// <summary>
/// Asks the store for its review sheet. The desktop has no store, so every request ends as one that the store turned
/// down does: the player has still been asked, and is not asked again.
/// </summary>
public sealed class InAppReviewManager : Behaviour
{
    public void TriggerInAppReview() => StartRoutine(RequestInAppReview());

    private static IEnumerator<Wait> RequestInAppReview()
    {
        Log.Info("Test RequestInAppReview");

        // No store answers here, and a flow that could not be asked for shows nothing and says nothing.
        yield break;
    }
}
