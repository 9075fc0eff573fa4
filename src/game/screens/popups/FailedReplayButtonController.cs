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

    public void ReplayButtonClick() => throw new NotImplementedException();
}
