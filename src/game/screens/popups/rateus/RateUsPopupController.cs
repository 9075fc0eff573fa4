using Orvane.Engine.UI;
using Orvane.InAppReview;

namespace Orvane.UI;

/// <summary>Asks the player whether they like the game, and takes them to a review if they say so.</summary>
public sealed class RateUsPopupController : Behaviour
{
    private InAppReviewManager _inAppReviewManager = null!;

    public required Label contentText { get; init; }

    public required Analytics.RateUs rateUs { get; init; }

    /// <summary>Whatever the store then does, the player has been asked for good.</summary>
    public void RateUs()
    {
        rateUs.IsAlreadyRateUs = true;
        _inAppReviewManager.TriggerInAppReview();
    }

    protected override void OnCreate()
    {
        contentText.Text = $"Do you like\n<color=#FFAA23>{World.Device.ProductName}</color> ?";
        _inAppReviewManager = SceneObject.Get<InAppReviewManager>();
    }
}
