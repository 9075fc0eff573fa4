using Orvane.Economy;
using Orvane.IAP;

namespace Orvane.UI;

/// <summary>The failed popup's replay: the level again if a life is left, else the offer of lives.</summary>
public sealed class FailedReplayButtonController : Behaviour
{
    public required Resource life { get; init; }

    public required PauseMenu pauseMenu { get; init; }

    public required Popup lifePopupExtended { get; init; }

    /// <summary>The failed popup's own.</summary>
    public required PopupController popupController { get; init; }

    public required UnlimitedLives unlimitedLives { get; init; }

    /// <summary>
    /// The failed popup goes either way: a level played again must not have it lying over the board. Declining the
    /// lives goes home.
    /// </summary>
    public void ReplayButtonClick()
    {
        popupController.Hide(isSoundPlay: true);
        if (life.Amount > 0 || unlimitedLives.HaveUnlimitedLives())
            pauseMenu.Replay();
        else
            PopupManager.Instance.Show(lifePopupExtended, null, pauseMenu.MainMenu, PopupOrder.Usual);
    }
}
