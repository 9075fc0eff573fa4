using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Helpers;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tavrin;

/// <summary>
/// The slot bar: a released toy flies in beside the toys of its kind, three alike merge and pay, and a bar that fills
/// up without a merge stops the level.
/// </summary>
public sealed class MatchObjects : Singleton<MatchObjects>
{
    /// <summary>Of every move into or along the bar, in seconds.</summary>
    public const float ToyMoveDuration = 0.15f;

    private readonly List<Transform> _toysInSlots = [];

    /// <summary>Raised when three toys meet, with where they meet.</summary>
    public event Action<Vector3>? Matched;

    /// <summary>Raised when a toy is sent or restored into the bar, before it moves.</summary>
    public event Action<Transform>? ToySentToSlot;

    /// <summary>False when a move into the bar starts, true when it ends.</summary>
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
    public IReadOnlyList<Transform> ToysInSlots => _toysInSlots;

    public void SendToyToSlots(ToyPicker toyPicker) => throw new NotImplementedException();

    /// <summary>Puts a toy of a restored level into the bar.</summary>
    public void GameLoadSendToyToSlots(Transform toyTransform) => throw new NotImplementedException();

    public void UseTavrinHint() => throw new NotImplementedException();

    /// <summary>The board toys that the hint would place, or null when it has none.</summary>
    public List<Transform>? GetTavrinHintTransforms() => throw new NotImplementedException();

    /// <summary>Throws every toy of the bar back onto the board.</summary>
    public void TavrinZoneClearList() => throw new NotImplementedException();

    public void ClearSlotsList() => throw new NotImplementedException();

    /// <summary>Never while a merge is running.</summary>
    public bool IsSlotsAreFull() => throw new NotImplementedException();

    public IReadOnlyList<Transform> GetTavrinObjectList() => _toysInSlots;

    public void MatchHintButtonInteractable() => throw new NotImplementedException();
}
