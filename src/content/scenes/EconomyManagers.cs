using Orvane.Economy;

namespace Orvane.Content.Scenes;

/// <summary>The economy's managers, for the scenes that carry them.</summary>
public static class EconomyManagers
{
    /// <summary>The lives countdown, which lives as long as the game runs.</summary>
    public static LifeManager AddTo(Scene scene, GameData data) => throw new NotImplementedException();

    /// <summary>The merge combo of the level being played.</summary>
    public static ComboManager AddComboTo(Scene scene) => throw new NotImplementedException();
}
