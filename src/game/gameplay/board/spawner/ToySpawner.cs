using Orvane.Analytics;
using Orvane.DynamicData;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.Toys;

namespace Orvane.Core;

/// <summary>
/// Builds the board of a level: which kinds appear, three toys of each, spread over half a second, and tells its
/// caller when the board is complete. It also rebuilds the board of an interrupted level and lays out the tutorials.
/// </summary>
public sealed class ToySpawner : Behaviour
{
    public const int PairCount = 2;
    public const int TavrinMatchedToyCount = 3;

    /// <summary>The pause between groups, in seconds of game time.</summary>
    public const float Interval = 0.05f;

    /// <summary>About how long a large board takes to be placed, in seconds.</summary>
    public const float TotalSpawnTime = 0.5f;

    /// <summary>The keys that kinds can be sorted by.</summary>
    public enum Order
    {
        Id = 0,
        Name = 1,
        Level = 2,
        SpawnProbability = 3,
    }

    /// <summary>How the rows of a tutorial board run from one column to the next.</summary>
    public enum TutorialToyOrder
    {
        Same = 0,
        Random = 1,
        Reverse = 2,
    }

    /// <summary>Where the second toy of a pair goes, against the first.</summary>
    public enum ToySpawnLogic
    {
        FullRandom = 0,
        CenterMirror = 1,
        AxisMirror = 2,
        RandomMirror = 3,
        RandomOppositeSide = 4,
    }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    /// <summary>Its box for new toys is where boards are laid out.</summary>
    public required GameZone gameZone { get; init; }

    public required ToyDataLogger toyDataLogger { get; init; }

    public required ToyDataInSlotLogger toyDataInSlotLogger { get; init; }

    /// <summary>The kinds that every edition's boards are drawn from.</summary>
    public required IReadOnlyList<ToyMetadata> toyList { get; init; }

    /// <summary>Pellidor's and Zembric's second list.</summary>
    public required IReadOnlyList<ToyMetadata> fastFoodObjects { get; init; }

    /// <summary>Tavrin's second list.</summary>
    public required IReadOnlyList<ToyMetadata> orvaneFastFoodObjects { get; init; }

    public required IReadOnlyList<ToyMetadata> squidGameToys { get; init; }

    /// <summary>The one kind of an extra-gold board.</summary>
    public required ToyMetadata extraGoldToy { get; init; }

    public required IReadOnlyList<ToyMetadata> fastFoodTutorialObjects { get; init; }

    public required IReadOnlyList<ToyMetadata> orvaneTutorialObjects { get; init; }

    /// <summary>The kinds on Zembric's tutorial board.</summary>
    public int tutorialToyCount { get; init; } = 4;

    /// <summary>The kinds on Tavrin's and Pellidor's tutorial boards.</summary>
    public int tavrinTutorialToyCount { get; init; } = 3;

    /// <summary>A sort key that no board goes by.</summary>
    public Order orderBy { get; init; } = Order.Name;

    public TutorialToyOrder tutorialToyOrder { get; init; } = TutorialToyOrder.Same;

    public ToySpawnLogic toySpawnLogic { get; init; } = ToySpawnLogic.FullRandom;

    /// <summary>The live toys made from each asset. An asset stays listed, empty, after its last toy has gone.</summary>
    public IReadOnlyDictionary<AssetReference, List<SceneObject>> SpawnedToys => throw new NotImplementedException();

    /// <summary>Starts a fresh board of so many kinds, and calls back once it is complete.</summary>
    public void SpawnToys(int toyCount, Action? allToysSpawned) => throw new NotImplementedException();

    /// <summary>After how many kinds a board pauses: one in ten of the kinds that can appear.</summary>
    public int GetDelayConstant(int toyCount, IReadOnlyList<ToyMetadata> toys) => throw new NotImplementedException();

    public Vector3 GetRandomPositionInBounds() => throw new NotImplementedException();

    public void SpawnToyByMetadata(ToyMetadata metaData) => throw new NotImplementedException();

    /// <summary>The toys of the kinds that open at the next level.</summary>
    public List<AssetReference> GetToysForNextLevel() => throw new NotImplementedException();

    public static void SortToysList(Order order, ref List<ToyMetadata> toys) => throw new NotImplementedException();

    public static void SortToysListForPellidor(Order order, ref List<ToyMetadata> toys) =>
        throw new NotImplementedException();

    public void StartTutorial(Action? afterAction) => throw new NotImplementedException();

    public void StartTutorialTavrin(Action? afterAction) => throw new NotImplementedException();

    public void StartTutorialPellidor(Action? afterAction) => throw new NotImplementedException();

    /// <summary>Rebuilds the board of an interrupted level, and calls back once every toy of it is there.</summary>
    public void SpawnSavedObjects(Action? afterAction) => throw new NotImplementedException();

    /// <summary>Puts a rebuilt toy back into the bar.</summary>
    public void GameLoadSendToyToSlots(Transform toyTransform) => throw new NotImplementedException();

    /// <summary>Places the first toy of a pair anywhere in the box, and returns its x.</summary>
    public float SpawnMainToy(Bounds bounds, ToyMetadata metaData, out float posZ) =>
        throw new NotImplementedException();

    public void SpawnPairToy(Bounds bounds, float posX, float posZ, ToyMetadata metaData) =>
        throw new NotImplementedException();

    /// <summary>Places one toy, loading its kind's asset only if no toy of it is alive or on its way.</summary>
    public void Spawn(ToyMetadata toyMetadata, Vector3 position, Action<Transform>? onSpawned = null) =>
        throw new NotImplementedException();

    public void LoadAndSpawn(ToyMetadata toyMetadata, Vector3 position, Action<Transform>? onSpawned = null) =>
        throw new NotImplementedException();

    public void EnqueueSpawnForAfterInitialization(ToyMetadata toyMetadata, Vector3 position) =>
        throw new NotImplementedException();

    public void SpawnToyFromLoadedReference(
        ToyMetadata toyMetadata, Vector3 position, Action<Transform>? onSpawned = null) =>
        throw new NotImplementedException();

    /// <summary>Lets go of a toy that has gone, and of its asset with the last toy of it.</summary>
    public void Remove(AssetReference assetReference, NotifyOnDestroy notifyOnDestroy, string toyId) =>
        throw new NotImplementedException();
}
