using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Toys;
using Orvane.UI.Animations;

namespace Orvane.Core;

/// <summary>
/// The two-slot matcher over the hatch. A toy dropped into its zone goes to the first slot; one of the same kind goes
/// to the second, and the two merge and pay; any other is thrown back. In Zembric the pair sinks and is gone; elsewhere
/// the kind's merged toy falls from the merge point into the shredder.
/// </summary>
public sealed class Matcher : Behaviour, ITriggerHandler
{
    /// <summary>The kind in an empty first slot.</summary>
    public const string EmptySlotId = "";

    private const float NopeVibrationInterval = 1;
    private const float SinkDelay = 0.1f;
    private const float SinkDuration = 1;
    private const float SinkDepth = 5;

    private readonly Dictionary<AssetReference, AssetHandle> _asyncOperationHandles = [];
    private readonly Dictionary<AssetReference, List<SceneObject>> _mergedToys = [];
    private readonly Dictionary<AssetReference, Queue<Vector3>> _queuedSpawnRequests = [];
    private readonly SortedDictionary<int, SceneObject> _toysBeingShredded = [];
    private readonly HashSet<Transform> _sinking = [];
    private AudioSource? _audioSource;
    private bool _isCleaningProcedureActive;
    private double _lastNopeVibrationTime;
    private int _toyInstanceInFirstSlot;
    private ToyMovement? _toyInSecondSlot;
    private ToyPool? _toyPool;
    private GameplayController? _gameplay;

    /// <summary>When a toy starts to move into the first slot, and again when a merge completes.</summary>
    public event Action? ToyMovedOntoMatcher;

    /// <summary>When a toy lands in a slot, with the slot's pose.</summary>
    public event Action<Vector3, Quaternion>? ToyPlaced;

    /// <summary>When both toys reach the merge point.</summary>
    public event Action? Matched;

    public AudioClip? correctMatchAudioClip { get; init; }

    public required Settings settings { get; init; }

    public required UserData userData { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required Transform firstSlot { get; init; }

    public required Transform secondSlot { get; init; }

    public required Transform mergePoint { get; init; }

    /// <summary>
    /// Toys in the zone go to a layer that the shredder's walls let through, and toys in a slot back to the toys'.
    /// </summary>
    public bool twoSidedShredder { get; init; }

    /// <summary>Of every flight into a slot or to the merge point, in seconds.</summary>
    public float animationDuration { get; init; } = 0.2f;

    /// <summary>The change of velocity that throws a rejected toy back.</summary>
    public Vector3 force { get; init; } = new(-1.25f, 0, 2);

    /// <summary>The player's stars, which each merge pays into.</summary>
    public required Resource starResource { get; init; }

    /// <summary>None where there is no shredder.</summary>
    public ToyShredZone? toyShredZone { get; init; }

    /// <summary>Merged toys allowed in the shredder at once.</summary>
    public int maxShredCapacity { get; init; } = 4;

    public ToyMovement? ToyInFirstSlot { get; private set; }

    /// <summary>The kind in the first slot; <see cref="EmptySlotId"/> when it is empty.</summary>
    public string ToyIdInFirstSlot { get; private set; } = EmptySlotId;

    /// <summary>A second toy is on its way to merge: until it does, nothing more can complete the pair.</summary>
    public bool IsSecondSlotTaken => _toyInSecondSlot.Exists();

    /// <summary>Whether the toy is the merged pair's, going down through the hatch: it is no longer the board's.</summary>
    public bool IsSinking(Transform toy)
    {
        _sinking.RemoveWhere(static sinking => !sinking.IsAlive);
        return _sinking.Contains(toy);
    }

    public Vector3 MergePosition => mergePoint.Position;

    public Quaternion MergeRotation => mergePoint.Rotation;

    /// <summary>The merged toys in the shredder, by the identity of their objects.</summary>
    public IReadOnlyDictionary<int, SceneObject> ToysBeingShredded => _toysBeingShredded;

    /// <summary>Takes a toy into the first slot, nearest first.</summary>
    public void SetFirstToy(ToyMovement toyMovement, string toyId)
    {
        ToyIdInFirstSlot = toyId;
        ToyInFirstSlot = toyMovement;
        _toyInstanceInFirstSlot = toyMovement.SceneObject.Id;
        PutIntoFirstSlot(toyMovement);
    }

    /// <summary>Takes a toy of the first slot's kind into the second slot, pays, and merges the two.</summary>
    public void SetSecondToy(ToyMovement toyMovement, bool playSoundEffect)
    {
        if (settings.IsSoundOn && playSoundEffect && correctMatchAudioClip is not null)
            _audioSource?.PlayOneShot(correctMatchAudioClip);

        PutIntoSecondSlot(toyMovement);

        var combo = ComboManager.TryGetInstance(out var comboManager) ? comboManager : null;
        starResource.Increase(combo?.ComboCount ?? 1);
        combo?.IncreaseCombo();
        if (AdmostAds.TryGetInstance(out var ads))
            ads.ShowInterstitial(InterstitialType.in_game_interstitial);
    }

    /// <summary>Fills the slots with the given toys of one kind, as the hint does.</summary>
    public void AutoMatch(string toyId, IEnumerable<Transform> toyTransforms)
    {
        foreach (var toy in toyTransforms)
        {
            if (!toy.Exists() || toy.SceneObject.Find<ToyMovement>() is not { } movement)
                continue;

            if (ToyInFirstSlot.Exists())
            {
                if (movement != ToyInFirstSlot)
                    SetSecondToy(movement, playSoundEffect: false);
            }
            else if (toyId != ToyIdInFirstSlot)
            {
                SetFirstToy(movement, toyId);
            }
        }
    }

    /// <summary>Forgets the first slot's toy, and lets go of it if it is still there.</summary>
    public void EmptyFirstSlot()
    {
        if (ToyInFirstSlot.Exists())
            ToyInFirstSlot.SceneObject.SetParent(null);

        ToyInFirstSlot = null;
        _toyInstanceInFirstSlot = 0;
        ToyIdInFirstSlot = EmptySlotId;
    }

    /// <summary>The two slots exchange their places, so that the nearer one is first.</summary>
    public void SwapSlots() => (firstSlot.Position, secondSlot.Position) = (secondSlot.Position, firstSlot.Position);

    /// <summary>A short buzz, at most once a second of game time.</summary>
    public void PlayNopeVibration()
    {
        if (!settings.IsVibrationOn || Time.Seconds - _lastNopeVibrationTime < NopeVibrationInterval)
            return;

        Outside.Services.Haptics.Play(HapticPattern.Nope);
        _lastNopeVibrationTime = Time.Seconds;
    }

    /// <summary>Half the collider's height, upwards, so that a toy stands on its slot; one unit without a collider.</summary>
    public static Vector3 GetSizeOffset(Collider? collider) =>
        collider is null ? Vector3.UnitY : Vector3.UnitY * (collider.Bounds.Size.Y / 2);

    /// <summary>When the board is empty: forgets the shredder's toys, and clears the zone of pieces for one step.</summary>
    public void EmptyShredder()
    {
        _toysBeingShredded.Clear();
        _isCleaningProcedureActive = true;
        if (SceneObject.IsActiveInHierarchy)
            StartRoutine(EndCleaning());
    }

    public void OnLevelRestart() => EmptyFirstSlot();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Toy || other.SceneObject.Find<ToyMovement>() is not { } movement)
            return;

        movement.OnEnterMatchingZone();
        other.SceneObject.Layer = Layers.Grabbed;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Toy || other.SceneObject.Find<ToyMovement>() is not { } movement)
            return;

        movement.OnExitMatchingZone();
        other.SceneObject.Layer = Layers.Toys;
        if (other.SceneObject.Id == _toyInstanceInFirstSlot)
            EmptyFirstSlot();
    }

    public void OnTriggerStay(Collider other)
    {
        var toy = other.SceneObject;
        if (_isCleaningProcedureActive && toy.Tag == Tags.ToyPart)
            toy.Destroy();

        if (toy.Tag != Tags.Toy || toy.Find<ToyMovement>() is not { } movement)
            return;

        toy.Layer = twoSidedShredder ? Layers.IgnoreShredderCollider : Layers.Grabbed;
        if (movement.IsGrabbed || toy.Id == _toyInstanceInFirstSlot)
            return;

        if (!movement.IsControlled)
        {
            // It rolled or fell in, and was not dropped.
            movement.ThrowBack(force);
            PlayNopeVibration();
            return;
        }

        // A first toy that has gone by other means is no partner: its kind's next toy takes its place.
        string toyId = toy.Get<Toy>().ToyMetadata.ToyId;
        if (ToyIdInFirstSlot == EmptySlotId || toyId == ToyIdInFirstSlot && !ToyInFirstSlot.Exists())
        {
            SetFirstToy(movement, toyId);
        }
        else if (toyId == ToyIdInFirstSlot)
        {
            SetSecondToy(movement, playSoundEffect: true);
        }
        else if (!ToyInFirstSlot.Exists())
        {
            EmptyFirstSlot();
            PlayNopeVibration();
        }
        else
        {
            movement.ThrowBack(force);
            PlayNopeVibration();
        }
    }

    protected override void OnStart()
    {
        _audioSource = SceneObject.Find<AudioSource>();
        _lastNopeVibrationTime = Time.Seconds;
        if (ToyPool.TryGetInstance(out _toyPool))
            _toyPool.PoolFinished += EmptyShredder;
        if (GameplayController.TryGetInstance(out _gameplay))
            _gameplay.LevelRestart += OnLevelRestart;
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        if (_toyPool.Exists())
            _toyPool.PoolFinished -= EmptyShredder;
        if (_gameplay.Exists())
            _gameplay.LevelRestart -= OnLevelRestart;
    }

    private void PutIntoFirstSlot(ToyMovement toy)
    {
        if (twoSidedShredder)
            toy.SceneObject.Layer = Layers.Toys;

        var position = toy.Transform.Position;
        if (Vector3.Distance(position, secondSlot.Position) < Vector3.Distance(position, firstSlot.Position))
            SwapSlots();

        var slot = firstSlot;
        toy.SceneObject.SetParent(slot.SceneObject);
        toy.MoveToPoint(
            slot.Position + GetSizeOffset(toy.SceneObject.Find<Collider>()),
            slot.Rotation,
            animationDuration,
            () =>
            {
                ToyPlaced?.Invoke(slot.Position, slot.Rotation);
                PlayHaptic(HapticPattern.Pop);
            });
        ToyMovedOntoMatcher?.Invoke();
    }

    private void PutIntoSecondSlot(ToyMovement toy)
    {
        if (twoSidedShredder)
            toy.SceneObject.Layer = Layers.Toys;

        var first = ToyInFirstSlot;
        var collider = toy.SceneObject.Find<Collider>();
        var offset = GetSizeOffset(collider);
        collider?.Remove();
        if (first.Exists())
            first.SceneObject.Find<Collider>()?.Remove();

        var slot = secondSlot;
        _toyInSecondSlot = toy;
        toy.SceneObject.SetParent(slot.SceneObject);
        toy.MoveToPoint(slot.Position + offset, slot.Rotation, animationDuration, () => OnSecondLanded(first, toy));
    }

    private void OnSecondLanded(ToyMovement? first, ToyMovement second)
    {
        ToyPlaced?.Invoke(secondSlot.Position, secondSlot.Rotation);
        PlayHaptic(HapticPattern.Pop);
        if (first.Exists())
            first.MoveToPoint(MergePosition, MergeRotation, animationDuration, null);
        second.MoveToPoint(MergePosition, MergeRotation, animationDuration, () => Merge(first, second));
    }

    private void Merge(ToyMovement? first, ToyMovement second)
    {
        PlayHaptic(HapticPattern.Peek);
        Matched?.Invoke();
        _toyInSecondSlot = null;

        if (first.Exists())
            first.SceneObject.Destroy();
        EmptyFirstSlot();

        var kind = second.SceneObject.Get<Toy>().ToyMetadata;
        if (userData.GameType == GameType.Zembric)
        {
            Sink(second);
        }
        else
        {
            second.SceneObject.Destroy();
            Spawn(kind.MergedToy, MergePosition, firstSlot.Rotation);
        }

        int combo = ComboManager.TryGetInstance(out var comboManager) ? comboManager.ComboCount : 1;
        if (Singleton<UIAnimation>.TryGetInstance(out var flight))
            flight.InitComboStars(combo, MergePosition);
        ToyMovedOntoMatcher?.Invoke();
    }

    /// <summary>The merged pair goes down through the hatch, shrinking away.</summary>
    private void Sink(ToyMovement toy)
    {
        var body = toy.SceneObject.Get<Body>();
        body.IsKinematic = true;

        // Out of its slot, which may move while it sinks.
        toy.SceneObject.SetParent(null);
        var transform = toy.Transform;
        _sinking.Add(transform);
        new Sequence(toy.SceneObject)
            .AppendInterval(SinkDelay)
            .Append(transform.TweenPosition(MergePosition - SinkDepth * mergePoint.Up, SinkDuration))
            .Join(transform.TweenScale(0, SinkDuration))
            .Eased(Ease.InSine)
            .OnComplete(() => toy.SceneObject.Destroy());
    }

    private void Spawn(AssetReference reference, Vector3 position, Quaternion rotation)
    {
        if (!reference.IsValid)
        {
            Log.Error($"Invalid key: {reference.Key}");
            return;
        }

        if (!_asyncOperationHandles.TryGetValue(reference, out var load) || !load.IsValid)
            LoadAndSpawn(reference, position, rotation);
        else if (load.IsDone)
            SpawnToyFromLoadedReference(reference, position, rotation);
        else
            EnqueueSpawnForAfterInitialization(reference, position);
    }

    private void LoadAndSpawn(AssetReference reference, Vector3 position, Quaternion rotation)
    {
        _asyncOperationHandles[reference] = World.Assets.Load(reference, this, _ =>
        {
            SpawnToyFromLoadedReference(reference, position, rotation);
            if (_queuedSpawnRequests.Remove(reference, out var queue))
            {
                foreach (var queued in queue)
                    SpawnToyFromLoadedReference(reference, queued, rotation);
            }
        });
    }

    private void EnqueueSpawnForAfterInitialization(AssetReference reference, Vector3 position)
    {
        if (!_queuedSpawnRequests.TryGetValue(reference, out var queue))
            _queuedSpawnRequests.Add(reference, queue = new());
        queue.Enqueue(position);
    }

    private void SpawnToyFromLoadedReference(AssetReference reference, Vector3 position, Quaternion rotation)
    {
        World.Scenes.Active = SceneObject.Scene;
        World.Assets.Instantiate(reference, position, rotation, this, merged => OnMergedToySpawned(reference, merged));
    }

    private void OnMergedToySpawned(AssetReference reference, SceneObject merged)
    {
        if (!_mergedToys.TryGetValue(reference, out var spawned))
            _mergedToys.Add(reference, spawned = []);
        spawned.RemoveAll(static toy => !toy.IsAlive);
        spawned.Add(merged);

        // As big as the toys that it was made of.
        if (ToyScaleDataController.TryGetInstance(out var scales))
            merged.Transform.LocalScale = scales.DefaultToyScale;

        var body = merged.Get<Body>();
        if (twoSidedShredder)
            body.IsKinematic = false;
        else
            merged.Transform.TweenPosition(MergePosition, animationDuration).OnComplete(() => body.IsKinematic = false);

        int id = merged.Id;
        merged.Get<ChildExistenceChecker>().OnDestroyAction = () => _toysBeingShredded.Remove(id);
        _toysBeingShredded[id] = merged;
        if (_toysBeingShredded.Count <= maxShredCapacity || toyShredZone is null)
            return;

        // The shredder is full: the merged toy that has been in it longest comes apart at once. Identities count up,
        // so that is the smallest.
        var released = _toysBeingShredded.First().Value;
        foreach (var piece in released.FindAllInChildren<MeshRenderer>())
            toyShredZone.ReleaseToyPart(piece.SceneObject);
    }

    private void PlayHaptic(HapticPattern pattern)
    {
        if (settings.IsVibrationOn)
            Outside.Services.Haptics.Play(pattern);
    }

    private IEnumerator<Wait> EndCleaning()
    {
        yield return Wait.PhysicsStep;
        _isCleaningProcedureActive = false;
    }
}
