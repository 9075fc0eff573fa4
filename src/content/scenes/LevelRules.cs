using Orvane.Core;
using Orvane.Levels;

namespace Orvane.Content.Scenes;

/// <summary>The rules of a level that live in the game scene: the timer, and the bar towards the next toy.</summary>
public static class LevelRules
{
    /// <summary>The gold price of sixty more seconds when the time is up.</summary>
    public const int ExtraOneMinuteCost = 100;

    /// <summary>Adds the level timer, wired to the player's data and the popups it opens.</summary>
    public static LevelTimeManager AddTo(Scene scene, GameData data) =>
        scene.Create("LevelTimeManager").Add(new LevelTimeManager
        {
            extraOneMinuteCost = ExtraOneMinuteCost,
            gold = data.Gold,
            freezeTime = data.FreezeTime,
            extraTime = data.ExtraTime,
            currentSkillRank = data.SkillRank,
            levelProgress = data.LevelProgress,
            userData = data.UserData,
            failStatusHodler = data.FailStatusHolder,
            timeIsUpPopup = PopupKeys.TimeIsUp,
            failedPopup = PopupKeys.Failed,
        });

    /// <summary>Adds the bar towards the next toy unlock, which reads the kinds of the board's spawner.</summary>
    public static UnlockToysLevelData AddUnlockBar(Scene scene, GameData data, ToySpawner toySpawner) =>
        scene.Create("UnlockToysLevelData").Add(new UnlockToysLevelData
        {
            toySpawner = toySpawner,
            levelProgress = data.LevelProgress,
            userData = data.UserData,
            claimStartPopupLogger = data.ClaimStarPopupLogger,
            claimStarPopup = PopupKeys.ClaimStar,
            claimStarPopupOld = PopupKeys.OldClaimStar,
        });
}
