using Orvane.DynamicData;
using Orvane.Engine.Physics;
using Orvane.Helpers;
using Orvane.Interaction;
using Orvane.Tavrin;

namespace Orvane.Core;

/// <summary>
/// The live toys of the running level, by kind: those on the board and those waiting in the bar. It says when the last
/// one has gone, which is how a level is won.
/// </summary>
public sealed class ToyPool : Singleton<ToyPool>
{
    private const int HintedCount = 3;

    /// <summary>In the order in which the kinds came; a kind that comes after one has gone may take its place.</summary>
    private readonly Dictionary<string, List<Transform>> _pool = [];

    private bool _shouldInvokePoolFinishedEvent;

    /// <summary>The win signal. It is raised once, after the last toy of an armed board has gone.</summary>
    public event Action? PoolFinished;

    /// <summary>Raised as a kind's last toy goes, with the number of kinds left.</summary>
    public event Action<int>? OnToyRemovedFromPool;

    /// <summary>Only its box for loose toys is read here.</summary>
    public required GameZone gameZone { get; init; }

    public required ToyDataLogger toyDataLogger { get; init; }

    public required ToyDataInSlotLogger toyDataInSlotLogger { get; init; }

    /// <summary>Switches the win signal off altogether.</summary>
    public bool triggerToyFinishedAction { get; init; } = true;

    /// <summary>Set once the win signal has been raised, until the next board is armed.</summary>
    public bool IsPoolFinished { get; set; }

    /// <summary>From the end of the board's building until its last toy has gone.</summary>
    public bool IsBoardComplete => _shouldInvokePoolFinishedEvent && !IsPoolFinished;

    /// <summary>The number of kinds, not of toys.</summary>
    public int ToyCount => _pool.Count;

    public void AddToy(string toyId, Transform toy)
    {
        if (!_pool.TryGetValue(toyId, out var toys))
            _pool.Add(toyId, toys = []);
        toys.Add(toy);
    }

    public void OnToyDestroyed(string toyId, Transform toy)
    {
        if (!_pool.TryGetValue(toyId, out var toys))
            return;

        toys.Remove(toy);
        if (toys.Count == 0)
        {
            _pool.Remove(toyId);
            OnToyRemovedFromPool?.Invoke(ToyCount);
        }

        if (!IsPoolFinished && ToyCount == 0 && _shouldInvokePoolFinishedEvent && triggerToyFinishedAction)
        {
            IsPoolFinished = true;
            PoolFinished?.Invoke();
        }
    }

    /// <summary>The first toy of a kind that must be there.</summary>
    public SceneObject GetToy(string toyId) => _pool[toyId][0].SceneObject;

    public void DestroyToy(string toyId)
    {
        if (_pool.TryGetValue(toyId, out var toys))
            toys.ForEach(static toy => toy.SceneObject.Destroy());
    }

    /// <summary>A copy of the kind's toys; false if there are none.</summary>
    public bool TryGetToyTransforms(string toyId, out List<Transform> toyTransforms)
    {
        toyTransforms = _pool.TryGetValue(toyId, out var toys) ? [.. toys] : [];
        return toyTransforms.Count > 0;
    }

    /// <summary>A kind, chosen at random among those that all lie free, with at most three of its toys.</summary>
    public bool TryGetToyTransforms(out string toyId, out List<Transform> toyTransforms) =>
        TryGetToyTransforms([], out toyId, out toyTransforms);

    /// <summary>Like the plain draw, among the kinds that are not passed over.</summary>
    public bool TryGetToyTransforms(
        IReadOnlyCollection<string> passedOver, out string toyId, out List<Transform> toyTransforms)
    {
        (toyId, toyTransforms) = ("", []);
        var free = _pool.Where(kind => !passedOver.Contains(kind.Key) && AreAllInToysLayer(kind.Value)).ToList();
        if (free.Count == 0)
            return false;

        var (id, toys) = free[Random.Range(0, free.Count)];
        (toyId, toyTransforms) = (id, [.. toys.Take(HintedCount)]);
        return true;
    }

    /// <summary>All the toys of the first kind that has three or more, all lying free.</summary>
    public bool TryGetFullMatch(out List<Transform> toyTransforms)
    {
        var match = _pool.Values.FirstOrDefault(static toys => toys.Count >= HintedCount && AreAllInToysLayer(toys));
        toyTransforms = match is null ? [] : [.. match];
        return toyTransforms.Count >= HintedCount;
    }

    /// <summary>A copy of the kind's toys, and whether none of them is in the opponent's hand.</summary>
    public bool TryGetUnGrabbedByOpponentToyTransforms(string toyId, out List<Transform> toyTransforms) =>
        TryGetToyTransforms(toyId, out toyTransforms) && !IsAnyInOpponentsGrab(toyTransforms);

    /// <summary>A copy of the kind's toys, and whether none of them is in the player's hand.</summary>
    public bool TryGetUnGrabbedToyTransforms(string toyId, out List<Transform> toyTransforms) =>
        TryGetToyTransforms(toyId, out toyTransforms) && !IsAnyInUsersGrab(toyTransforms);

    /// <summary>The drag of the first toy that the player holds or that lies in the matcher's zone; null when none.</summary>
    public ToyMovement? GetUsersToyMovement() => _pool.Values.SelectMany(static toys => toys)
        .FirstOrDefault(static toy => toy.SceneObject.Layer == Layers.Grabbed)?.SceneObject.Find<ToyMovement>();

    /// <summary>Whether every one lies free on the board; true when there are none.</summary>
    public static bool AreAllInToysLayer(IEnumerable<Transform> toys) =>
        toys.All(static toy => toy.SceneObject.Layer == Layers.Toys);

    public static bool IsAnyInUsersGrab(IEnumerable<Transform> toys) =>
        toys.Any(static toy => toy.SceneObject.Layer == Layers.Grabbed);

    public static bool IsAnyInOpponentsGrab(IEnumerable<Transform> toys) =>
        toys.Any(static toy => toy.SceneObject.Layer == Layers.OpponentToys);

    /// <summary>Arms the win signal for a board that is complete.</summary>
    public void ResetPoolFinishEventInvoking()
    {
        _shouldInvokePoolFinishedEvent = true;
        IsPoolFinished = false;
    }

    /// <summary>Empties the board so that the level ends as won.</summary>
    public void ClearLevel()
    {
        _shouldInvokePoolFinishedEvent = true;
        DestroyAll();
    }

    /// <summary>Empties the board without a win.</summary>
    public void RestartLevel()
    {
        _shouldInvokePoolFinishedEvent = false;
        DestroyAll();
    }

    /// <summary>
    /// Writes what is on the board and in the bar, for the level to be taken up again. Only whole sets are written, so
    /// that the level can still be won: toys on their way out, merging in the bar or taken by the magnet, are left out
    /// with their set, and a kind's odd toys are dropped from the board rather than from the bar.
    /// </summary>
    /// <returns>Whether any toy was written.</returns>
    public bool GameDataSet()
    {
        toyDataLogger.ClearDatas();
        toyDataInSlotLogger.ClearDatas();
        var bar = MatchObjects.TryGetInstance(out var found) ? found : null;
        var inBar = bar?.GetTavrinObjectList() ?? [];
        var magnets = World.Scenes.AllObjects().Select(static node => node.Find<MagnetPowerUp>())
            .OfType<MagnetPowerUp>()
            .ToList();
        int setSize = bar?.toyCountToMerge ?? 1;

        foreach (var (toyId, toys) in _pool)
        {
            var staying = toys.Where(toy => toy.SceneObject.IsAlive
                    && bar?.IsMerging(toy) != true
                    && !magnets.Exists(magnet => magnet.IsTaking(toy)))
                .OrderBy(toy => inBar.Contains(toy) ? 0 : 1)
                .ToList();
            foreach (var toy in staying.Take(staying.Count - staying.Count % setSize))
            {
                if (inBar.Contains(toy))
                    toyDataInSlotLogger.Init(toyId, toy);
                else
                    toyDataLogger.Init(toyId, toy);
            }
        }

        toyDataInSlotLogger.SaveObjectListCount(toyDataInSlotLogger.ToyDatas.Count);
        toyDataLogger.SaveData();
        return toyDataInSlotLogger.ToyDatas.Count + toyDataLogger.ToyDatas.Count > 0;
    }

    /// <summary>Toys with a collider of their own are kept on the board by the walls and the floor.</summary>
    protected override void OnUpdate()
    {
        var box = gameZone.bounds;
        foreach (var toys in _pool.Values)
        {
            foreach (var toy in toys)
            {
                if (toy.SceneObject.Find<Collider>() is null)
                    toy.Position = box.Clamp(toy.Position);
            }
        }
    }

    /// <summary>
    /// A level that is left takes its toys with it, and that is never a win: the pool goes quiet before they do.
    /// </summary>
    protected override void OnDisable() => _shouldInvokePoolFinishedEvent = false;

    private void DestroyAll()
    {
        foreach (var toys in _pool.Values)
            toys.ForEach(static toy => toy.SceneObject.Destroy());
    }
}
