using Orvane.DynamicData;
using Orvane.Economy;
using Orvane.UI;

namespace Orvane.Levels;

/// <summary>The home page's buttons: play, settings and the player's avatar.</summary>
public sealed class MainMenuManager : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public required SaveDataLogger saveDataLogger { get; init; }

    public required Popup settingsPopup { get; init; }

    public required Popup avatarSelectionPopup { get; init; }

    public required Popup powerUpChoicePopup { get; init; }

    public required ButtonWithJumpAnimation settingsPopupButtonWithJumpAnimation { get; init; }

    public required PlayerAvatarAmountTextController playerAvatarAmountTextController { get; init; }

    /// <summary>The pre-game boosters, which the choice popup arms for the coming level.</summary>
    public required PowerUp ExtraTime { get; init; }

    public required PowerUp AutoMatcher { get; init; }

    public void PlayTavrinProgressive() => throw new NotImplementedException();

    public void PlayDataLoad() => throw new NotImplementedException();

    public void ShowSettings() => throw new NotImplementedException();

    public void ChangeAvatar() => throw new NotImplementedException();
}
