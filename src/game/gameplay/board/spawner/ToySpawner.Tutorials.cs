using Orvane.Analytics;
using Orvane.DynamicData;
using Orvane.Enums;
using Orvane.Helpers.Utilities;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Core;

/// <summary>The small fixed boards of the first level, and the board of an interrupted level rebuilt.</summary>
public sealed partial class ToySpawner
{
    public void StartTutorial(Action? afterAction)
    {
        var kinds = new List<ToyMetadata>([.. toyList, .. fastFoodObjects]);
        SortToysList(Order.Level, ref kinds);
        StartRoutine(TutorialBoard(kinds, tutorialToyCount, copies: PairCount, columnStep: 0.5f, afterAction));
    }

    public void StartTutorialTavrin(Action? afterAction) => StartTutorialInThrees(orvaneTutorialObjects, afterAction);

    public void StartTutorialPellidor(Action? afterAction) =>
        StartTutorialInThrees(fastFoodTutorialObjects, afterAction);

    /// <summary>Rebuilds the board of an interrupted level, and calls back once every toy of it is there.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An edition that the game does not know.</exception>
    public void SpawnSavedObjects(Action? afterAction)
    {
        World.Scenes.Active = SceneObject.Scene;
        IReadOnlyList<ToyMetadata> second = userData.GameType switch
        {
            GameType.Zembric or GameType.Pellidor => fastFoodObjects,
            GameType.Tavrin => orvaneFastFoodObjects,
            _ => throw UnknownEdition(userData.GameType),
        };
        var kinds = toyList.Concat(second).ToList();
        var records = toyDataInSlotLogger.ToyDatas.Select(static record => (record, toSlot: true))
            .Concat(toyDataLogger.ToyDatas.Select(static record => (record, toSlot: false)))
            .ToList();

        List<PendingToy> rebuilt = [];
        if (WhyNotWhole(records.ConvertAll(static pair => pair.record), kinds) is not { } fault)
        {
            foreach (var (record, toSlot) in records)
            {
                var kind = kinds.Find(kind => kind.ToyId == record.toyId)!;
                if (Request(kind, record.Position, toSlot ? GameLoadSendToyToSlots : null, freshLoad: true) is { } toy)
                    rebuilt.Add(toy);
            }
        }
        else
        {
            Log.Warning($"The interrupted level cannot be taken up: {fault}.");
        }

        if (rebuilt.Count > 0)
        {
            StartRoutine(RebuiltBoard(rebuilt, afterAction));
            return;
        }

        // A board that could not be won is no level to go back to: it starts afresh, with its full time.
        Log.Warning("The interrupted level starts afresh.");
        if (LevelTimeManager.TryGetInstance(out var timer))
            timer.ResetTimer();
        SpawnToys(currentSkillRank.GetLevelToyCount(CurrentLevel), afterAction);
    }

    /// <summary>Puts a rebuilt toy back into the bar.</summary>
    public void GameLoadSendToyToSlots(Transform toyTransform)
    {
        if (MatchObjects.TryGetInstance(out var bar))
            bar.GameLoadSendToyToSlots(toyTransform);
    }

    /// <summary>Places the first toy of a pair anywhere in the box, and returns its x.</summary>
    public float SpawnMainToy(Bounds bounds, ToyMetadata metaData, out float posZ)
    {
        var at = Random.Inside(bounds);
        Spawn(metaData, at);
        posZ = at.Z;
        return at.X;
    }

    /// <summary>Places the second toy of a pair against the first, as the pair logic says.</summary>
    public void SpawnPairToy(Bounds bounds, float posX, float posZ, ToyMetadata metaData)
    {
        var (min, max, centre) = (bounds.Min, bounds.Max, bounds.Center);
        float y = Random.Range(min.Y, max.Y);
        float MirroredX() => 2 * centre.X - posX;
        float MirroredZ() => 2 * centre.Z - posZ;
        float AnyX() => Random.Range(min.X, max.X);
        float AnyZ() => Random.Range(min.Z, max.Z);
        float OtherSide(float from, float middle, float low, float high) =>
            from < middle ? Random.Range(middle, high) : Random.Range(low, middle);

        (float x, float z) = toySpawnLogic switch
        {
            ToySpawnLogic.FullRandom => (AnyX(), AnyZ()),
            ToySpawnLogic.CenterMirror => (MirroredX(), MirroredZ()),
            ToySpawnLogic.AxisMirror => Random.Value() < 0.5f ? (posX, MirroredZ()) : (MirroredX(), posZ),
            ToySpawnLogic.RandomMirror => Random.Value() switch
            {
                < 0.33f => (MirroredX(), MirroredZ()),
                < 0.66f => (posX, MirroredZ()),
                _ => (MirroredX(), posZ),
            },
            ToySpawnLogic.RandomOppositeSide => Random.Value() < 0.5f
                ? (AnyX(), OtherSide(posZ, centre.Z, min.Z, max.Z))
                : (OtherSide(posX, centre.X, min.X, max.X), AnyZ()),
            _ => throw new InvalidOperationException($"No pair logic is called {toySpawnLogic}."),
        };
        Spawn(metaData, new Vector3(x, y, z));
    }

    private void StartTutorialInThrees(IReadOnlyList<ToyMetadata> tutorialKinds, Action? afterAction)
    {
        var kinds = tutorialKinds.ToList();
        SortToysList(Order.Level, ref kinds);
        StartRoutine(TutorialBoard(
            kinds, tavrinTutorialToyCount, copies: TavrinMatchedToyCount, columnStep: 0.25f, afterAction));
    }

    /// <summary>
    /// The kinds in rows across the board, one column for each copy, so that the tutorial hand can point at equals.
    /// </summary>
    private IEnumerator<Wait> TutorialBoard(
        List<ToyMetadata> kinds, int kindCount, int copies, float columnStep, Action? afterAction)
    {
        World.Scenes.Active = SceneObject.Scene;

        // A list that is short of kinds makes a board of fewer rows rather than no board.
        kindCount = Math.Min(kindCount, kinds.Count);
        var rowOrders = Enumerable.Range(0, copies).Select(_ => Enumerable.Range(0, kindCount).ToList()).ToList();
        switch (tutorialToyOrder)
        {
            case TutorialToyOrder.Random:
                rowOrders.ForEach(static order => order.ShuffleList());
                break;
            case TutorialToyOrder.Reverse:
                rowOrders[1].Reverse();
                break;
        }

        if (EventKeyController.TryGetInstance(out var events))
            events.SetLevelStartEvent();
        EventSender.LogFirebaseEvent("spawn_tutorial_toys_begin", 1, EventSender.Count);

        var box = gameZone.spawnBounds;
        List<PendingToy> placed = [];
        for (int kind = 0; kind < kindCount; kind++)
        {
            for (int copy = 0; copy < copies; copy++)
            {
                var at = new Vector3(
                    box.Center.X + (copy * columnStep - 0.25f) * box.Size.X,
                    box.Min.Y,
                    box.Min.Z + box.Size.Z / kindCount * (rowOrders[copy][kind] + 0.5f));
                if (Request(kinds[kind], at, onSpawned: null, freshLoad: false) is { } toy)
                    placed.Add(toy);
            }
        }

        // Every toy is waited for, also on a board built again in the same scene, so that the hand has one to show.
        yield return Wait.Until(() => placed.TrueForAll(static toy => toy.IsSettled));
        EventSender.LogFirebaseEvent("spawn_tutorial_toys_completed", 1, EventSender.Count);
        afterAction?.Invoke();
        ArmPool();
    }

    /// <summary>What keeps the snapshot from being a board that can be won, or null if nothing does.</summary>
    private string? WhyNotWhole(List<ToyData> records, List<ToyMetadata> kinds)
    {
        if (records.Count == 0)
            return "it holds no toy";
        if (records.Find(record => !kinds.Exists(kind => kind.ToyId == record.toyId)) is { } unknown)
            return $"it holds a toy of a kind that the game does not have, {unknown.toyId}";

        int setSize = userData.GameType == GameType.Zembric ? PairCount : TavrinMatchedToyCount;
        var broken = records.GroupBy(static record => record.toyId).FirstOrDefault(kind => kind.Count() % setSize != 0);
        return broken is null ? null : $"it holds {broken.Count()} of {broken.Key}, which is no whole number of sets";
    }

    private static IEnumerator<Wait> RebuiltBoard(List<PendingToy> rebuilt, Action? afterAction)
    {
        yield return Wait.Until(() => rebuilt.TrueForAll(static toy => toy.IsSettled));
        afterAction?.Invoke();
        ArmPool();
    }
}
