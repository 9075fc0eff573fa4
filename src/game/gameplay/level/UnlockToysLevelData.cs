using Orvane.Analytics;
using Orvane.Core;
using Orvane.Enums;
using Orvane.RemoteConfig;
using Orvane.Toys;
using Orvane.UI;

namespace Orvane.Levels;

/// <summary>Fills the bar of the claim-stars popup that shows how near the next toy unlock is.</summary>
public sealed class UnlockToysLevelData : Behaviour
{
    /// <summary>Level 2 shows the bar half full, to tell a newcomer what it is for.</summary>
    private const float FirstWinBar = 0.5f;

    private List<int> _openToysLevel = [];
    private NewToysOpenedController? _newToysOpenedController;

    public required ToySpawner toySpawner { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public required ClaimStarPopupLogger claimStartPopupLogger { get; init; }

    public required Popup claimStarPopup { get; init; }

    public required Popup claimStarPopupOld { get; init; }

    /// <summary>The distinct unlock levels, ascending; filled as it starts.</summary>
    public IReadOnlyList<int> OpenToysLevel => _openToysLevel;

    /// <summary>Runs when the claim-stars popup has finished showing; the level is already the next one.</summary>
    public void OpenToysControl()
    {
        if (Bar() is not { } bar)
            return;

        // Zembric stays on its first board, where no toy is ever added.
        if (userData.GameType == GameType.Zembric)
        {
            bar.BarActive(false);
            return;
        }

        int level = levelProgress.CurrentLevel;
        if (level == 2)
        {
            bar.BarActive(true);
            bar.BarControl(FirstWinBar);
            return;
        }

        for (int at = 0; at < _openToysLevel.Count; at++)
        {
            int unlock = _openToysLevel[at];
            if (level == unlock)
            {
                bar.BarActive(true);
                bar.BarControl(1);
            }
            else if (unlock < level && at == _openToysLevel.Count - 1)
            {
                // Every toy is out: the widget shows that it is finished.
                bar.BarActive(false);
            }
            else if (unlock < level && level < _openToysLevel[at + 1])
            {
                int next = _openToysLevel[at + 1];
                bar.BarActive(true);
                bar.BarControl(1 - ((float)(next - level) / (next - unlock)));
            }
        }
    }

    protected override void OnStart()
    {
        var kinds = userData.GameType switch
        {
            GameType.Zembric => toySpawner.toyList,
            GameType.Tavrin or GameType.Pellidor => toySpawner.fastFoodObjects,
            _ => [],
        };
        _openToysLevel = [.. kinds.Select(UnlockLevelOf).Distinct().Order()];
    }

    private int UnlockLevelOf(ToyMetadata kind) =>
        userData.GameType == GameType.Pellidor ? kind.UnlockLevel : kind.Level;

    /// <summary>Found once, in whichever claim-stars popup the operators want.</summary>
    private NewToysOpenedController? Bar()
    {
        if (_newToysOpenedController is not null || !PopupManager.TryGetInstance(out var popups))
            return _newToysOpenedController;

        var key = claimStartPopupLogger.IsOldClaimStarPopup ? claimStarPopupOld : claimStarPopup;
        _newToysOpenedController = popups.GetPopupController(key) is { } controller
            ? FindIn(controller.SceneObject)
            : null;
        return _newToysOpenedController;
    }

    private static NewToysOpenedController? FindIn(SceneObject root) =>
        root.Find<NewToysOpenedController>()
        ?? root.Children.Select(FindIn).FirstOrDefault(static found => found is not null);
}
