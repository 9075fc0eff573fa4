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
    public static BoardManagers AddTo(Scene scene, GameData data)
    {
        var toys = data.Toys;
        return new BoardManagers(
            scene.Create("ToyPool").Add(new ToyPool
            {
                gameZone = data.GameZone,
                toyDataLogger = data.ToyDataLogger,
                toyDataInSlotLogger = data.ToyDataInSlotLogger,
            }),
            scene.Create("ToySpawner").Add(new ToySpawner
            {
                levelProgress = data.LevelProgress,
                userData = data.UserData,
                currentSkillRank = data.SkillRank,
                gameZone = data.GameZone,
                toyDataLogger = data.ToyDataLogger,
                toyDataInSlotLogger = data.ToyDataInSlotLogger,
                toyList = toys.ToyList,
                fastFoodObjects = toys.FastFoodObjects,
                orvaneFastFoodObjects = toys.OrvaneFastFoodObjects,
                squidGameToys = toys.SquidGameToys,
                extraGoldToy = toys.ExtraGoldToy,
                fastFoodTutorialObjects = toys.FastFoodTutorialObjects,
                orvaneTutorialObjects = toys.OrvaneTutorialObjects,
            }),
            scene.Create("ToyScaleDataController").Add(new ToyScaleDataController { toyScaleData = data.ToyScaleData }),
            scene.Create("GameDataBaseController").Add(new GameDataBaseController
            {
                saveDataLogger = data.SaveDataLogger,
                levelTimeLogger = data.LevelTimeLogger,
                levelProgress = data.LevelProgress,
            }));
    }
}
