using Orvane.Analytics;
using Orvane.Core;
using Orvane.RemoteConfig;
using Orvane.UI;

namespace Orvane.Levels;

/// <summary>Fills the bar of the claim-stars popup that shows how near the next toy unlock is.</summary>
public sealed class UnlockToysLevelData : Behaviour
{
    public required ToySpawner toySpawner { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public required ClaimStarPopupLogger claimStartPopupLogger { get; init; }

    public required Popup claimStarPopup { get; init; }

    public required Popup claimStarPopupOld { get; init; }

    /// <summary>The distinct unlock levels, ascending; filled as it starts.</summary>
    public IReadOnlyList<int> OpenToysLevel => throw new NotImplementedException();

    /// <summary>Runs when the claim-stars popup has finished showing; the level is already the next one.</summary>
    public void OpenToysControl() => throw new NotImplementedException();

    protected override void OnStart() => throw new NotImplementedException();
}
