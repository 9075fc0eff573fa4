using Orvane.Core;
using Orvane.DynamicData;
using Orvane.Toys;

namespace Orvane.Content.Scenes;

/// <summary>The managers of the board that live in the level's scene, where the rest of the level can reach them.</summary>
public sealed record BoardManagers(
    ToyPool Pool,
    ToySpawner Spawner,
    ToyScaleDataController Scales,
    GameDataBaseController Snapshots)
{
    public static BoardManagers AddTo(Scene scene, GameData data) => new(
        scene.Create("ToyPool").Add(NewPool(data)),
        scene.Create("ToySpawner").Add(NewSpawner(data)),
        scene.Create("ToyScaleDataController").Add(NewScales(data)),
        scene.Create("GameDataBaseController").Add(new GameDataBaseController
        {
            saveDataLogger = data.SaveDataLogger,
            levelTimeLogger = data.LevelTimeLogger,
            levelProgress = data.LevelProgress,
        }));

    /// <summary>The registry of the board's toys, wired to the game's data, for a scene that places it itself.</summary>
    public static ToyPool NewPool(GameData data) => new()
    {
        gameZone = data.GameZone,
        toyDataLogger = data.ToyDataLogger,
        toyDataInSlotLogger = data.ToyDataInSlotLogger,
    };

    /// <param name="toyList">The main kinds, if not the catalogue's.</param>
    public static ToySpawner NewSpawner(GameData data, IReadOnlyList<ToyMetadata>? toyList = null)
    {
        var toys = data.Toys;
        return new ToySpawner
        {
            levelProgress = data.LevelProgress,
            userData = data.UserData,
            currentSkillRank = data.SkillRank,
            gameZone = data.GameZone,
            toyDataLogger = data.ToyDataLogger,
            toyDataInSlotLogger = data.ToyDataInSlotLogger,
            toyList = toyList ?? toys.ToyList,
            fastFoodObjects = toys.FastFoodObjects,
            orvaneFastFoodObjects = toys.OrvaneFastFoodObjects,
            squidGameToys = toys.SquidGameToys,
            extraGoldToy = toys.ExtraGoldToy,
            fastFoodTutorialObjects = toys.FastFoodTutorialObjects,
            orvaneTutorialObjects = toys.OrvaneTutorialObjects,
        };
    }

    public static ToyScaleDataController NewScales(GameData data) => new() { toyScaleData = data.ToyScaleData };
}
