/*
 * Builds a level's managers into the scene and ties them to one GameplayController. The toy
 * spawner, timer, unlock bar and outline hint are made first, because the controller holds them by
 * reference; the rest of what it needs comes from GameData. The finished controller then goes to
 * the panel that blocks touches, and back to the caller.
 */
using Orvane.Content.Props;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>The level's managers, in both editions: the board's, the timer, the combo, and their conductor.</summary>
public static class GameScene
{
    public const string Path = "game";

    public static GameplayController Build(Scene scene, GameData data)
    {
        // The board has to come before the unlock bar and the controller, since both are given its
        // spawner.
        var board = BoardManagers.AddTo(scene, data);
        var timer = LevelRules.AddTo(scene, data);
        EconomyManagers.AddComboTo(scene);
        // This also adds the pair hint and the idle timer, but only the outline hint comes back,
        // for the controller to hold.
        var hints = HintManagers.AddTo(scene, data);
        var unlockBar = LevelRules.AddUnlockBar(scene, data, board.Spawner);

        var level = scene.Create("GameplayController").Add(new GameplayController
        {
            levelProgress = data.LevelProgress,
            userData = data.UserData,
            toySpawner = board.Spawner,
            timeManager = timer,
            currentSkillRank = data.SkillRank,
            stars = data.Stars,
            collectedGoldsInLevel = data.CollectedGoldsInLevel,
            opponentStars = data.OpponentStars,
            goldResource = data.Gold,
            life = data.Life,
            piggyBankChest = data.PiggyBank,
            levelChest = data.LevelChest,
            starChest = data.StarChest,
            revenue = data.Revenue,
            autoMatcherPowerUp = data.Magnet,
            extraTime = data.ExtraTime,
            magnet = MagnetBooster.Template(data),
            unlockToysLevelData = unlockBar,
            showPiggyBankLevelData = data.ShowPiggyBankLevelData,
            piggyBankShowedLevels = data.PiggyBankShowedLevels,
            outlineHint = hints,
            saveDataLogger = data.SaveDataLogger,
            levelTimeLogger = data.LevelTimeLogger,
            claimStartPopupLogger = data.ClaimStarPopupLogger,
            testCustomGameVariables = data.TestCustomGameVariables,
            openChestLevelEnd = true,
        });

        // Hands stay off a board that is being laid out, at every start of a level.
        scene.Create("DisableTouchPanel").Add(new DisableTouchPanelController
        {
            disableTouchPanel = PopupKeys.DisableTouch,
            gameplayController = level,
        });
        return level;
    }
}
