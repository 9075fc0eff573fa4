namespace Orvane.UI;

/// <summary>
/// Asks whether the player really means to go home or start again. What each answer does comes from whoever showed it.
/// </summary>
public sealed class SecondThoughtPopup : Behaviour
{
    private PopupController _popupController = null!;

    public required Popup pausePopup { get; init; }

    public void ConfirmButton() => _popupController.Hide(isSoundPlay: false);

    public void RejectButton() => _popupController.Hide(isSoundPlay: false);

    /// <summary>Back to the pause popup.</summary>
    public void CloseButton()
    {
        _popupController.Hide(isSoundPlay: false);
        PopupManager.Instance.Show(pausePopup, null, null, PopupOrder.Usual);
    }

    protected override void OnCreate() => _popupController = SceneObject.Get<PopupController>();
}
