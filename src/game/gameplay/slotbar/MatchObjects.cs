using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Core;
using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Toys;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Tavrin;

/// <summary>
/// The slot bar: a released toy flies in beside the toys of its kind, three alike merge and pay, and a bar that fills
/// up without a merge stops the level.
/// </summary>
/// <remarks>
/// Toys are followed by reference, never by a remembered index, since a toy may arrive while three others merge. A toy
/// counts for a merge once it has landed, and each merge owns its three toys until it has paid for them.
/// </remarks>
public sealed class MatchObjects : Singleton<MatchObjects>
{
    /// <summary>Of every move into or along the bar, in seconds.</summary>
    public const float ToyMoveDuration = 0.15f;

    private const float NudgeDistance = 0.2f;
    private const float NudgeDuration = 0.075f;
    private const float StarPitchPerCombo = 0.05f;
    private const float HintFirstPulseDelay = 6;
    private const float HintPulseInterval = 4;
    private const int PopupOrderUsual = 99;

    private readonly List<Transform> _toysInSlots = [];
    private readonly HashSet<Transform> _landing = [];
    private readonly HashSet<Transform> _merging = [];
    private readonly List<Sequence> _running = [];
    private readonly Dictionary<Transform, Tween> _slides = [];
    private int _merges;
    private bool _isFull;
    private Routine? _hintButtonRoutine;
    private GameplayController? _gameplay;

    /// <summary>Raised when three toys meet, with where they meet.</summary>
    public event Action<Vector3>? Matched;

    /// <summary>Raised when a toy is sent or restored into the bar, before it moves.</summary>
    public event Action<Transform>? ToySentToSlot;

    /// <summary>False when a move into the bar starts, true once every move has ended.</summary>
    public event Action<bool>? OnToyMovingToSlot;

    /// <summary>True while the hint may be used.</summary>
    public event Action<bool>? HintButtonStateChanges;

    public event Action? ClearSlots;

    public int toyCountToMerge { get; init; } = 3;

    /// <summary>First to last. Their number is the bar's size.</summary>
    public required IReadOnlyList<Transform> slots { get; init; }

    public required Settings settings { get; init; }

    public required UserData userData { get; init; }

    public required FailStatusHolder failStatusHolder { get; init; }

    public required Resource stars { get; init; }

    public required Resource collectedGoldsInLevel { get; init; }

    public required Popup failedPopup { get; init; }

    public required Popup outOfBoxPopup { get; init; }

    public required AudioClip starSound { get; init; }

    public required AudioClip moveToySoundClip { get; init; }

    public required AudioClip putSoundClip { get; init; }

    public required AudioSource toyAudioSource { get; init; }

    public required AudioSource starAudioSource { get; init; }

    public required PowerUp pairHint { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>The bar's toys in bar order, those still merging among them.</summary>
    public IReadOnlyList<Transform> ToysInSlots
    {
        get
        {
            Prune();
            return _toysInSlots;
        }
    }

    /// <summary>Whether a merge animation is running.</summary>
    public bool IsMatching => _merges > 0;

    /// <summary>Whether the toy is one of three that are merging, and so leaving.</summary>
    public bool IsMerging(Transform toy) => _merging.Contains(toy);

    /// <summary>Whether a toy is on its way into the bar.</summary>
    public bool IsAnyToyMoving => _landing.Count > 0;

    /// <summary>Whether the bar is full only of toys that include a merge, which will make room once it ends.</summary>
    public bool IsMakingRoom => IsMatching && ToysInSlots.Count >= slots.Count;

    public void SendToyToSlots(ToyPicker toyPicker)
    {
        Prune();
        if (toyPicker.isInSlot || _toysInSlots.Count >= slots.Count)
            return;

        var toy = toyPicker.Transform;
        ToySentToSlot?.Invoke(toy);
        if (settings.IsSoundOn)
            toyAudioSource.PlayOneShot(moveToySoundClip);
        Place([toy]);
        RestartHintButtonAnimation();
    }

    /// <summary>Puts a toy of a restored level into the bar.</summary>
    public void GameLoadSendToyToSlots(Transform toyTransform)
    {
        Prune();

        // A snapshot that holds more than the bar can is put right by leaving the rest on the board.
        if (toyTransform.SceneObject.Find<ToyPicker>() is { isInSlot: true } || _toysInSlots.Count >= slots.Count)
            return;

        ToySentToSlot?.Invoke(toyTransform);
        Place([toyTransform]);
        RestartHintButtonAnimation();
    }

    /// <summary>Places the hint's set, only when it has one and the bar has room for all of it.</summary>
    /// <returns>Whether the set was placed.</returns>
    public bool UseTavrinHint()
    {
        var toys = GetTavrinHintTransforms()?.FindAll(static toy => toy.Exists());
        if (toys is not { Count: > 0 } || toys.Count > slots.Count - _toysInSlots.Count)
            return false;

        PlaceToSlot(toys);
        RestartHintButtonAnimation();
        return true;
    }

    /// <summary>The board toys that the hint would place, or null when it has none.</summary>
    public List<Transform>? GetTavrinHintTransforms()
    {
        Prune();
        if (!ToyPool.TryGetInstance(out var pool))
            return null;

        // Toys that are merging still lie on the board's layer, so their kinds are passed over, or the draw could take
        // them again.
        var staying = _toysInSlots.FindAll(toy => !_merging.Contains(toy));
        if (staying.Count == 0)
        {
            var inBar = _toysInSlots.Select(KindOf).ToHashSet();
            return pool.TryGetToyTransforms(inBar, out _, out var free) ? free : null;
        }

        var kind = staying.GroupBy(KindOf).MaxBy(group => group.Count())!;
        if (!pool.TryGetToyTransforms(kind.Key, out var all) || all.Count == 0)
            return null;

        var outside = all.FindAll(toy => !_toysInSlots.Contains(toy));
        return all.Count < 4 ? outside : [.. outside.Take(Math.Max(0, toyCountToMerge - kind.Count()))];
    }

    /// <summary>Throws every toy of the bar back onto the board.</summary>
    public void TavrinZoneClearList()
    {
        Prune();
        foreach (var toy in _toysInSlots.ToArray())
        {
            if (TavrinZoneClear.Instance is { } clear)
                clear.ClearTavrinZone(toy);
        }

        ClearSlotsList();
    }

    /// <summary>Empties the bar's list and stops whatever was moving or merging in it.</summary>
    public void ClearSlotsList()
    {
        bool wasMoving = IsAnyToyMoving;
        _running.ForEach(static sequence => sequence.Kill());
        _running.Clear();
        foreach (var slide in _slides.Values)
            slide.Kill();
        _slides.Clear();
        _toysInSlots.Clear();
        _landing.Clear();
        _merging.Clear();
        _merges = 0;
        _isFull = false;

        if (ToyHolder.TryGetInstance(out var holder))
            holder.ClearHeldToy();
        if (wasMoving)
            OnToyMovingToSlot?.Invoke(true);
        ClearSlots?.Invoke();
        MatchHintButtonInteractable();
    }

    /// <summary>Never while a merge is running.</summary>
    public bool IsSlotsAreFull()
    {
        Prune();
        return !IsMatching && CountInSlots() == slots.Count;
    }

    public IReadOnlyList<Transform> GetTavrinObjectList() => ToysInSlots;

    public void MatchHintButtonInteractable()
    {
        int kinds = _toysInSlots.Where(static toy => toy.Exists()).Select(KindOf).Distinct().Count();
        HintButtonStateChanges?.Invoke(kinds < slots.Count - 1);
    }

    protected override void OnStart()
    {
        if (GameplayController.TryGetInstance(out _gameplay))
        {
            _gameplay.LevelRestart += ClearSlotsList;
            _gameplay.LevelRestart += MatchHintButtonInteractable;

            // Whatever ended the last level, the next begins with an empty bar.
            _gameplay.LevelStart += ClearSlotsList;
        }

        MatchHintButtonInteractable();
        RestartHintButtonAnimation();
    }

    protected override void OnLateUpdate()
    {
        // A toy destroyed in the bar by anyone else leaves it.
        if (_toysInSlots.Exists(static toy => !toy.IsAlive))
            Settle();
    }

    protected override void OnDestroy()
    {
        _running.ForEach(static sequence => sequence.Kill());
        if (_gameplay.Exists())
        {
            _gameplay.LevelRestart -= ClearSlotsList;
            _gameplay.LevelRestart -= MatchHintButtonInteractable;
            _gameplay.LevelStart -= ClearSlotsList;
        }

        base.OnDestroy();
    }

    private static string KindOf(Transform toy) => toy.SceneObject.Get<Toy>().ToyMetadata.ToyId;

    /// <summary>Where a toy of this kind goes: after the last of its kind, or else at the end.</summary>
    private int AddToyToList(Transform toy)
    {
        if (toy.SceneObject.Find<Toy>() is not { } found)
            return -1;

        string kind = found.ToyMetadata.ToyId;
        int index = _toysInSlots.FindLastIndex(other => KindOf(other) == kind) + 1;
        if (index == 0)
            index = _toysInSlots.Count;
        _toysInSlots.Insert(index, toy);
        return index;
    }

    private void PlaceToSlot(List<Transform>? toys)
    {
        Prune();
        if (toys is null || toys.Count == 0)
            return;

        Place([.. toys.Where(static toy => toy.Exists()).Take(slots.Count - _toysInSlots.Count)]);
    }

    private void Place(List<Transform> toys)
    {
        var placed = toys.FindAll(toy => AddToyToList(toy) >= 0);
        if (placed.Count == 0)
            return;

        _isFull = false;
        Move(placed);
        Shift();
    }

    /// <summary>Sends toys into their slots together, and sees to the bar when they land.</summary>
    private void Move(List<Transform> toys)
    {
        OnToyMovingToSlot?.Invoke(false);
        MatchHintButtonInteractable();

        var scale = ToyScaleDataController.TryGetInstance(out var scales) ? scales.DefaultToyScaleInSlot : Vector3.One;
        var move = new Sequence(SceneObject);
        foreach (var toy in toys)
        {
            toy.SceneObject.SetParent(SlotOf(toy).SceneObject);
            if (toy.SceneObject.Find<Collider>() is { } collider)
                collider.Enabled = false;
            if (toy.SceneObject.Find<Body>() is { } body)
                body.IsKinematic = true;
            if (toy.SceneObject.Find<ToyPicker>() is { } picker)
            {
                picker.CancelHoldingEffects();
                picker.isInSlot = true;
            }

            toy.KillTweens();
            _landing.Add(toy);
            move.Join(toy.TweenScale(scale, ToyMoveDuration));
            Slide(toy);
        }

        _running.Add(move);
        move.OnComplete(() => Land(move, toys));
    }

    private void Land(Sequence move, List<Transform> toys)
    {
        _running.Remove(move);
        toys.ForEach(toy => _landing.Remove(toy));
        if (!IsAnyToyMoving)
            OnToyMovingToSlot?.Invoke(true);
        if (settings.IsSoundOn)
            toyAudioSource.PlayOneShot(putSoundClip);

        Settle();
        foreach (var toy in toys)
        {
            if (toy.Exists() && toy.SceneObject.Find<Body>() is { } body)
                body.IsKinematic = true;
        }
    }

    /// <summary>Moves every toy that is not merging to the slot of its place in the list.</summary>
    private void Shift()
    {
        foreach (var toy in _toysInSlots)
        {
            var slot = SlotOf(toy);
            if (_merging.Contains(toy) || toy.Parent == slot)
                continue;

            toy.SceneObject.SetParent(slot.SceneObject);
            Slide(toy);
        }
    }

    private void Slide(Transform toy)
    {
        if (_slides.Remove(toy, out var old))
            old.Kill();
        _slides[toy] = toy.TweenLocalPosition(Vector3.Zero, ToyMoveDuration)
            .OnComplete(() => _slides.Remove(toy));
    }

    private Transform SlotOf(Transform toy) => slots[Math.Min(_toysInSlots.IndexOf(toy), slots.Count - 1)];

    /// <summary>After a landing or a merge: starts every merge that is due, and else sees whether the bar is full.</summary>
    private void Settle()
    {
        if (Prune())
        {
            Shift();
            MatchHintButtonInteractable();
        }

        while (FindTriple() is { } triple)
            MergeToys(triple);

        if (!IsMatching && !IsAnyToyMoving && CountInSlots() == slots.Count && !_isFull)
        {
            _isFull = true;
            SlotsAreFull();
        }
    }

    /// <summary>The first kind in bar order of which enough toys have landed and none is merging already.</summary>
    private List<Transform>? FindTriple()
    {
        foreach (var group in _toysInSlots.Where(toy => !_merging.Contains(toy)).GroupBy(KindOf))
        {
            var landed = group.Where(toy => !_landing.Contains(toy)).ToList();
            if (landed.Count >= toyCountToMerge)
                return landed[..toyCountToMerge];
        }

        return null;
    }

    private void MergeToys(List<Transform> matchedToys)
    {
        _merges++;
        foreach (var toy in matchedToys)
        {
            _merging.Add(toy);
            if (_slides.Remove(toy, out var slide))
                slide.Kill();
        }

        var (first, middle, last) = (matchedToys[0], matchedToys[1], matchedToys[^1]);
        var mergePosition = middle.Position;
        var merge = new Sequence(SceneObject)
            .Append(first.TweenPosition(first.Position - new Vector3(NudgeDistance, 0, 0), NudgeDuration))
            .Join(last.TweenPosition(last.Position + new Vector3(NudgeDistance, 0, 0), NudgeDuration))
            .Append(first.TweenPosition(mergePosition, ToyMoveDuration))
            .Join(last.TweenPosition(mergePosition, ToyMoveDuration));
        _running.Add(merge);
        merge.OnComplete(() => FinishMerge(merge, matchedToys, mergePosition));
    }

    private void FinishMerge(Sequence merge, List<Transform> matchedToys, Vector3 mergePosition)
    {
        _running.Remove(merge);
        Matched?.Invoke(mergePosition);
        int combo = ComboManager.TryGetInstance(out var comboManager) ? comboManager.ComboCount : 1;
        if (Singleton<UIAnimation>.TryGetInstance(out var flight))
            flight.InitComboStars(combo, mergePosition);
        if (settings.IsVibrationOn)
            Outside.Services.Haptics.Play(HapticPattern.Peek);
        if (settings.IsSoundOn)
        {
            starAudioSource.Pitch = 1 + combo * StarPitchPerCombo;
            starAudioSource.PlayOneShot(starSound);
        }

        bool isExtraGold = levelProgress.LevelType == LevelType.ExtraGoldConcept;
        if (isExtraGold && userData.GameType == GameType.Pellidor)
            collectedGoldsInLevel.Increase(combo);
        else
            stars.Increase(combo);
        if (!isExtraGold)
            comboManager?.IncreaseCombo();

        foreach (var toy in matchedToys)
        {
            _merging.Remove(toy);
            _toysInSlots.Remove(toy);
            if (toy.Exists())
                toy.SceneObject.Destroy();
        }

        if (AdmostAds.TryGetInstance(out var ads))
            ads.ShowInterstitial(InterstitialType.in_game_interstitial);

        _merges--;
        Shift();
        MatchHintButtonInteractable();
        Settle();
    }

    private void SlotsAreFull()
    {
        if (EventKeyController.TryGetInstance(out var keys))
        {
            EventSender.SendEvent(
                keys.GetEventName("fill_all_slots"), keys.GetEventValue("fill_all_slots"), EventSender.Count, 1, true);
        }

        EventSender.LogFirebaseEvent("fill_all_slots", levelProgress.CurrentLevel, "fill_all_slots_level");
        if (AdmostAds.TryGetInstance(out var ads))
            ads.HideBanner();
        World.Time.Scale = 0;
        LevelTimeManager.IsGamePaused = true;
        if (PopupManager.TryGetInstance(out var popups))
            popups.Show(outOfBoxPopup, null, GiveUp, PopupOrderUsual);
    }

    private void GiveUp()
    {
        failStatusHolder.SetFailStatus(true);
        if (EventKeyController.TryGetInstance(out var keys))
            keys.SetLevelFailEvent(ToyPool.TryGetInstance(out var pool) ? pool.ToyCount : 0, "filled_all_slots");
        if (PopupManager.TryGetInstance(out var popups))
            popups.Show(failedPopup, null, null, PopupOrderUsual);
        if (AdmostAds.TryGetInstance(out var ads))
            ads.TriggerBanner();
    }

    private int CountInSlots() =>
        _toysInSlots.Count(static toy => toy.SceneObject.Find<ToyPicker>() is not { isInSlot: false });

    /// <summary>Takes out toys that someone else destroyed. True if there were any.</summary>
    private bool Prune()
    {
        int removed = _toysInSlots.RemoveAll(static toy => !toy.IsAlive);
        if (removed == 0)
            return false;

        _landing.RemoveWhere(static toy => !toy.IsAlive);
        _merging.RemoveWhere(static toy => !toy.IsAlive);
        return true;
    }

    private void RestartHintButtonAnimation()
    {
        _hintButtonRoutine?.Stop();
        _hintButtonRoutine = StartRoutine(HintButtonAnim());
    }

    private IEnumerator<Wait> HintButtonAnim()
    {
        if (levelProgress.CurrentLevel < pairHint.LevelToUnlock || pairHint.Count < 1)
            yield break;

        yield return Wait.Seconds(HintFirstPulseDelay);
        while (true)
        {
            if (HintButtonAnimationController.TryGetInstance(out var button))
                button.HintButtonScaleAnimation();
            yield return Wait.Seconds(HintPulseInterval);
        }
    }
}
