using Orvane.Economy;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The life popup's two ways to a life: an advertisement for one, or gold for a full set.</summary>
public sealed class LifeMenu : Behaviour
{
    public required FreeLifeLog freeLifeLog { get; init; }

    /// <summary>Shown while the advertisement is on its way.</summary>
    public required SceneObject loadingCircle { get; init; }

    public required Resource life { get; init; }

    public required Resource gold { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required Popup shopPopup { get; init; }

    public int fullLivesCost { get; init; } = 125;

    public int FullLivesCost => fullLivesCost;

    public void ShowRewardedAdToAddLife() => throw new NotImplementedException();

    public void BuyFullLives() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();
}
