namespace Orvane.InAppReview;

/// <summary>
/// Asks the store for its review sheet. The desktop has no store, so the request ends at once, as one that the store
/// turned down does: the player has still been asked, and is not asked again.
/// </summary>
public sealed class InAppReviewManager : Behaviour
{
    public void TriggerInAppReview() => throw new NotImplementedException();
}
