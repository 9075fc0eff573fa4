using Orvane.Economy;

namespace Orvane.Content.Scenes;

/// <summary>The economy's managers, for the scenes that carry them.</summary>
public static class EconomyManagers
{
    /// <summary>The lives countdown, which lives as long as the game runs.</summary>
    public static LifeManager AddTo(Scene scene, GameData data) => scene.Create("LifeManager").Add(new LifeManager
    {
        life = data.Life,
        unlimitedLives = data.UnlimitedLives,
        freeLifeLog = data.FreeLifeLog,
        lifePopup = PopupKeys.Life,
        lifePopupExtended = PopupKeys.LifeExtended,
        levelProgress = data.LevelProgress,
    });

    /// <summary>The merge combo of the level being played.</summary>
    public static ComboManager AddComboTo(Scene scene) => scene.Create("ComboManager").Add(new ComboManager());
}
