namespace Orvane.UI;

/// <summary>Puts the clearing advertisement forward when the last one is long ago, and the gold otherwise.</summary>
public sealed class OutOfBoxesPopupLayoutController : Behaviour
{
    private PopupController _popupController = null!;

    public required OutOfBoxesRewardedAdLog rewardedAdLog { get; init; }

    public required SceneObject continueWithAdFocusedButton { get; init; }

    public required SceneObject continueWithGoldUnfocusedButton { get; init; }

    public required SceneObject continueWithAdUnfocusedButton { get; init; }

    public required SceneObject continueWithGoldFocusedButton { get; init; }

    public required SceneObject continueWithAdFocusedButtonNotificationIcon { get; init; }

    public void ChangeLayout()
    {
        bool isAdFirst = rewardedAdLog.ShouldPrioritizeAds();
        continueWithAdFocusedButton.IsActive = isAdFirst;
        continueWithGoldUnfocusedButton.IsActive = isAdFirst;
        continueWithAdFocusedButtonNotificationIcon.IsActive = isAdFirst;
        continueWithAdUnfocusedButton.IsActive = !isAdFirst;
        continueWithGoldFocusedButton.IsActive = !isAdFirst;
    }

    protected override void OnCreate() => _popupController = SceneObject.Get<PopupController>();

    protected override void OnStart()
    {
        // Also as the popup begins to grow, so that its two arrangements never show at once.
        _popupController.PopupShownStart += ChangeLayout;
        _popupController.PopupShownEnd += ChangeLayout;
    }

    protected override void OnDestroy()
    {
        _popupController.PopupShownStart -= ChangeLayout;
        _popupController.PopupShownEnd -= ChangeLayout;
    }
}
