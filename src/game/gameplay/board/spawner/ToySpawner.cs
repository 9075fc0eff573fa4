using Orvane.Analytics;
using Orvane.DynamicData;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.Toys;

namespace Orvane.Core;

/// <summary>
/// Builds the board of a level: which kinds appear, three toys of each, spread over half a second, and tells its
/// caller when the board is complete. It also rebuilds the board of an interrupted level and lays out the tutorials.
/// </summary>
public sealed partial class ToySpawner : Behaviour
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

    /// <summary>Gives the size of a fresh board, for an interrupted level whose toys cannot be rebuilt.</summary>
    public required SkillRank currentSkillRank { get; init; }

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

    /// <summary>Kept on the scene object, so that a new board does not repeat the last one's kinds.</summary>
    private readonly List<ToyMetadata> _lastSelectedToys = [];

    private readonly Wait _spawnGroupDelay = Wait.Seconds(Interval);

    private int CurrentLevel => levelProgress.CurrentLevel;

    /// <summary>Starts a fresh board of so many kinds, and calls back once it is complete.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An edition that the game does not know.</exception>
    public void SpawnToys(int toyCount, Action? allToysSpawned)
    {
        World.Scenes.Active = SceneObject.Scene;
        var kinds = LevelKinds();
        EventSender.LogFirebaseEvent("spawn_toys_begin", 1, EventSender.Count);
        switch (userData.GameType)
        {
            case GameType.Zembric:
                // Zembric's boards are only its tutorial and the rebuilt board of an interrupted level.
                return;
            case GameType.Tavrin:
                StartRoutine(SpawnInDelayedGroups(toyCount, kinds, allToysSpawned));
                return;
            default:
                StartRoutine(PellidorBoard(toyCount, kinds, allToysSpawned));
                return;
        }
    }

    /// <summary>After how many kinds a board pauses: one in ten of the kinds that can appear.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An edition that the game does not know.</exception>
    public int GetDelayConstant(int toyCount, IReadOnlyList<ToyMetadata> toys)
    {
        int eligible = toys.Count(IsEligible);
        if (eligible < toyCount)
            Log.Info($"<color=red>{eligible}</color> toys can be spawned due to toyMetadata -> level");
        return Math.Min(eligible, toyCount) / 10;
    }

    public Vector3 GetRandomPositionInBounds()
    {
        var box = gameZone.spawnBounds;
        return new Vector3(
            Random.Range(box.Min.X, box.Max.X), Random.Range(box.Min.Y, box.Max.Y), Random.Range(box.Min.Z, box.Max.Z));
    }

    /// <summary>Places three toys of a kind, each at a point of its own.</summary>
    public void SpawnToyByMetadata(ToyMetadata metaData)
    {
        for (int i = 0; i < TavrinMatchedToyCount; i++)
            Spawn(metaData, GetRandomPositionInBounds());
    }

    /// <summary>The toys of the kinds that open at the next level, in the order of their lists.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An edition that the game does not know.</exception>
    public List<AssetReference> GetToysForNextLevel()
    {
        int next = CurrentLevel + 1;
        IEnumerable<ToyMetadata> opening = userData.GameType switch
        {
            GameType.Pellidor => fastFoodObjects.Concat(toyList).Where(kind => kind.UnlockLevel == next),
            GameType.Tavrin => toyList.Concat(orvaneFastFoodObjects).Where(kind => kind.Level == next),
            GameType.Zembric => toyList.Concat(fastFoodObjects).Where(kind => kind.Level == next),
            _ => throw UnknownEdition(userData.GameType),
        };
        return [.. opening.Select(static kind => kind.Toy)];
    }

    /// <summary>Sorts a copy of the list, keeping kinds with equal keys in their order.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A key that is not one of <see cref="Order"/>.</exception>
    public static void SortToysList(Order order, ref List<ToyMetadata> toys) =>
        toys = Sorted(toys, order, static kind => kind.Level);

    /// <summary>Like <see cref="SortToysList"/>, with Pellidor's unlock level for the level.</summary>
    public static void SortToysListForPellidor(Order order, ref List<ToyMetadata> toys) =>
        toys = Sorted(toys, order, static kind => kind.UnlockLevel);

    private static List<ToyMetadata> Sorted(List<ToyMetadata> toys, Order order, Func<ToyMetadata, int> level) =>
        order switch
        {
            Order.Id => [.. toys.OrderBy(static kind => kind.ToyId, StringComparer.Ordinal)],
            Order.Name => [.. toys.OrderBy(static kind => kind.Name, StringComparer.Ordinal)],
            Order.Level => [.. toys.OrderBy(level)],
            Order.SpawnProbability => [.. toys.OrderBy(static kind => kind.SpawnProbability)],
            _ => throw new ArgumentOutOfRangeException(nameof(order), order, null),
        };

    /// <summary>The kinds that a fresh board of the edition draws from, those that open last first.</summary>
    private List<ToyMetadata> LevelKinds()
    {
        var kinds = userData.GameType switch
        {
            GameType.Tavrin => [.. toyList, .. orvaneFastFoodObjects],
            GameType.Pellidor => [.. fastFoodObjects, .. toyList],
            GameType.Zembric => new List<ToyMetadata>(),
            _ => throw UnknownEdition(userData.GameType),
        };
        if (userData.GameType == GameType.Pellidor)
            SortToysListForPellidor(Order.Level, ref kinds);
        else
            SortToysList(Order.Level, ref kinds);
        kinds.Reverse();
        return kinds;
    }

    private bool IsEligible(ToyMetadata kind) => userData.GameType switch
    {
        GameType.Pellidor => CurrentLevel >= kind.UnlockLevel,
        GameType.Tavrin or GameType.Zembric => CurrentLevel >= kind.Level,
        _ => throw UnknownEdition(userData.GameType),
    };

    private void PlaceTriple(ToyMetadata kind)
    {
        for (int i = 0; i < TavrinMatchedToyCount; i++)
            Spawn(kind, GetRandomPositionInBounds());
    }

    /// <summary>A pause after every so many placements, which spreads a large board over about half a second.</summary>
    private static bool IsPauseDue(int placed, int groupSize) => groupSize > 0 && placed % groupSize == 0;

    /// <summary>The end of every fresh board: the win signal is armed last of all.</summary>
    private IEnumerator<Wait> Finish(int placed, Action? allToysSpawned)
    {
        Log.Info($"<color=yellow>{placed}</color> toys are spawned.");
        EventSender.LogFirebaseEvent("spawn_toys_completed", 1, EventSender.Count);
        yield return Wait.Seconds(1);
        allToysSpawned?.Invoke();
        ArmPool();
    }

    private static ArgumentOutOfRangeException UnknownEdition(GameType gameType) =>
        new(nameof(gameType), gameType, "The game does not know this edition.");

    private static void ArmPool()
    {
        if (ToyPool.TryGetInstance(out var pool))
            pool.ResetPoolFinishEventInvoking();
    }
}
