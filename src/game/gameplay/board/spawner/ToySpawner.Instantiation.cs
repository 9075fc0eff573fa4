using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Core;

/// <summary>
/// Where every toy of a board is made: its kind's asset is loaded once while toys of it are alive, and let go with the
/// last of them.
/// </summary>
public sealed partial class ToySpawner
{
    /// <summary>One load for each asset; a new load of an asset takes the place of the one before.</summary>
    private readonly Dictionary<AssetReference, AssetHandle> _asyncOperationHandles = [];

    /// <summary>Toys asked for while their asset was still loading.</summary>
    private readonly Dictionary<AssetReference, Queue<(Vector3 Position, PendingToy Toy)>> _queuedSpawnRequests = [];

    private readonly Dictionary<AssetReference, List<SceneObject>> _spawnedToys = [];

    /// <summary>The live toys made from each asset. An asset stays listed, empty, after its last toy has gone.</summary>
    public IReadOnlyDictionary<AssetReference, List<SceneObject>> SpawnedToys => _spawnedToys;

    /// <summary>Places one toy, loading its kind's asset only if no toy of it is alive or on its way.</summary>
    public void Spawn(ToyMetadata toyMetadata, Vector3 position, Action<Transform>? onSpawned = null) =>
        Request(toyMetadata, position, onSpawned, freshLoad: false);

    /// <summary>Loads the kind's asset anew and places one toy once it is there.</summary>
    public void LoadAndSpawn(ToyMetadata toyMetadata, Vector3 position, Action<Transform>? onSpawned = null)
    {
        if (toyMetadata.Toy.IsValid)
            Load(toyMetadata, position, onSpawned, new PendingToy());
    }

    /// <summary>Keeps a place for a toy whose asset is loading. The load places it, in the order asked.</summary>
    public void EnqueueSpawnForAfterInitialization(ToyMetadata toyMetadata, Vector3 position) =>
        Enqueue(toyMetadata.Toy, position, new PendingToy());

    /// <summary>Makes a toy from an asset that has loaded, and gives it what a toy on the board needs.</summary>
    public void SpawnToyFromLoadedReference(
        ToyMetadata toyMetadata, Vector3 position, Action<Transform>? onSpawned = null) =>
        Instantiate(toyMetadata, position, onSpawned, new PendingToy());

    /// <summary>Lets go of a toy that has gone, and of its asset with the last toy of it.</summary>
    public void Remove(AssetReference assetReference, NotifyOnDestroy notifyOnDestroy, string toyId)
    {
        if (ToyPool.TryGetInstance(out var pool))
            pool.OnToyDestroyed(toyId, notifyOnDestroy.Transform);

        // The toy's own claim on the asset lapses as it goes; only the load's claim is left to let go of. A load still
        // under way is a restarted board's, asked for before the old toys went, and its toys are still to come.
        if (!_spawnedToys.TryGetValue(assetReference, out var toys))
            return;
        toys.Remove(notifyOnDestroy.SceneObject);
        if (toys.Count > 0 || !_asyncOperationHandles.TryGetValue(assetReference, out var load) || IsUnderWay(load))
            return;

        _asyncOperationHandles.Remove(assetReference);
        if (load.IsValid)
            load.Release();
        _queuedSpawnRequests.Remove(assetReference);
    }

    /// <summary>Asks for one toy, and returns what to watch to know that it is there; null if it never will be.</summary>
    private PendingToy? Request(ToyMetadata kind, Vector3 position, Action<Transform>? onSpawned, bool freshLoad)
    {
        var reference = kind.Toy;
        if (!reference.IsValid)
            return null;

        var pending = new PendingToy();
        if (freshLoad || !_asyncOperationHandles.TryGetValue(reference, out var load) || HasFailed(load))
        {
            Load(kind, position, onSpawned, pending);
        }
        else if (load.IsDone)
        {
            pending.Load = load;
            Instantiate(kind, position, onSpawned, pending);
        }
        else
        {
            pending.Load = load;
            Enqueue(reference, position, pending);
        }

        return pending;
    }

    private void Load(ToyMetadata kind, Vector3 position, Action<Transform>? onSpawned, PendingToy pending)
    {
        var reference = kind.Toy;
        AssetHandle? load = null;
        load = World.Assets.Load(reference, this, _ =>
        {
            Instantiate(kind, position, onSpawned, pending);
            if (_queuedSpawnRequests.Remove(reference, out var queue))
            {
                foreach (var (queuedAt, queuedToy) in queue)
                    Instantiate(kind, queuedAt, onSpawned, queuedToy);
            }

            // A load that another has replaced keeps nothing loaded: the newer one and the toys do.
            if (_asyncOperationHandles.GetValueOrDefault(reference) != load)
                load!.Release();
        });
        _asyncOperationHandles[reference] = load;
        pending.Load = load;
    }

    private void Instantiate(ToyMetadata kind, Vector3 position, Action<Transform>? onSpawned, PendingToy pending)
    {
        var reference = kind.Toy;
        World.Scenes.Active = SceneObject.Scene;
        World.Assets.Instantiate(reference, position, Quaternion.Identity, this, toy =>
        {
            if (!_spawnedToys.TryGetValue(reference, out var toys))
                _spawnedToys.Add(reference, toys = []);
            toys.Add(toy);

            if (ToyPool.TryGetInstance(out var pool))
                pool.AddToy(kind.ToyId, toy.Transform);

            var notify = toy.Add(new NotifyOnDestroy { AssetReference = reference, ToyId = kind.ToyId });
            notify.Destroyed += Remove;

            // Zembric's toys are dragged onto the matcher; the others' are picked into the slot bar.
            toy.Find<ToyPicker>()?.Enabled = userData.GameType != GameType.Zembric;
            toy.Find<ToyMovement>()?.Enabled = userData.GameType == GameType.Zembric;
            if (ToyScaleDataController.TryGetInstance(out var scales))
                toy.Transform.LocalScale = scales.DefaultToyScale;

            pending.IsCreated = true;
            onSpawned?.Invoke(toy.Transform);
        });
    }

    private static bool HasFailed(AssetHandle load) => load is { IsDone: false, IsValid: false };

    private static bool IsUnderWay(AssetHandle load) => load is { IsDone: false, IsValid: true };

    private void Enqueue(AssetReference reference, Vector3 position, PendingToy toy)
    {
        if (!_queuedSpawnRequests.TryGetValue(reference, out var queue))
            _queuedSpawnRequests.Add(reference, queue = new());
        queue.Enqueue((position, toy));
    }

    /// <summary>One toy asked for, which a board can wait for. A toy whose load failed will never come.</summary>
    private sealed class PendingToy
    {
        public AssetHandle? Load { get; set; }

        public bool IsCreated { get; set; }

        public bool IsSettled => IsCreated || Load is { } load && HasFailed(load);
    }
}
