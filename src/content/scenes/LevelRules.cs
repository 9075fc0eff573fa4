using Orvane.Core;
using Orvane.Levels;

namespace Orvane.Content.Scenes;

/// <summary>The rules of a level that live in the game scene: the timer, and the bar towards the next toy.</summary>
public static class LevelRules
{
    /// <summary>Adds the level timer, wired to the player's data and the popups it opens.</summary>
    public static LevelTimeManager AddTo(Scene scene, GameData data) => throw new NotImplementedException();

    /// <summary>Adds the bar towards the next toy unlock, which reads the kinds of the board's spawner.</summary>
    public static UnlockToysLevelData AddUnlockBar(Scene scene, GameData data, ToySpawner toySpawner) =>
        throw new NotImplementedException();
}
