namespace Orvane.UI;

/// <summary>Puts the clearing advertisement forward when the last one is long ago, and the gold otherwise.</summary>
public sealed class OutOfBoxesPopupLayoutController : Behaviour
{
    public required OutOfBoxesRewardedAdLog rewardedAdLog { get; init; }

    public required SceneObject continueWithAdFocusedButton { get; init; }

    public required SceneObject continueWithGoldUnfocusedButton { get; init; }

    public required SceneObject continueWithAdUnfocusedButton { get; init; }

    public required SceneObject continueWithGoldFocusedButton { get; init; }

    public required SceneObject continueWithAdFocusedButtonNotificationIcon { get; init; }

    public void ChangeLayout() => throw new NotImplementedException();
}
