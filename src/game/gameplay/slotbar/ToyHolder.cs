using Orvane.Analytics;
using Orvane.Core;
using Orvane.Engine.Input;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.Levels;

namespace Orvane.Tavrin;

/// <summary>
/// Knows the lifted toy, and sends it to the slot bar when the pointer lets go of it. A toy let go of while another
/// is still flying in, or while a merge makes room in a full bar, waits, lifted, for its turn; one that the bar cannot
/// take drops back.
/// </summary>
public sealed class ToyHolder : Singleton<ToyHolder>
{
    private readonly List<ToyPicker> _released = [];
    private bool _isAnyToyMoving;
    private MatchObjects? _matchObjects;

    public required UserData userData { get; init; }

    /// <summary>The level's, unless given, since it lives in another scene.</summary>
    public OutlineHint? outlineHint { get; set; }

    /// <summary>The toy under the pointer that was lifted, from a frame after the lift; null when none.</summary>
    public ToyPicker? HeldToy
    {
        get => field.Exists() && !field.isInSlot ? field : null;
        set;
    }

    /// <summary>Whether a finger is on the screen in this frame.</summary>
    public static bool IsTouchDevice => ToyPicker.IsTouchDevice;

    /// <summary>Whether a toy that was let go of is waiting for the one in flight to land.</summary>
    public bool HasWaitingToy => _released.Exists(static toy => toy.Exists() && !toy.isInSlot);

    /// <summary>Sends the held toy to the slot bar, or, while a toy is flying in, as soon as that one lands.</summary>
    public void SendToyToSlots()
    {
        if (HeldToy is { } held)
        {
            HeldToy = null;
            if (!_released.Contains(held))
                _released.Add(held);
        }

        SendWaitingToy();
    }

    public void OnToyMovingToSlot(bool isCompleted) => _isAnyToyMoving = !isCompleted;

    public void SetSelectedObject(ToyPicker toyPicker) => HeldToy = toyPicker;

    /// <summary>Forgets the held toy and those waiting, as the bar does when it is emptied.</summary>
    public void ClearHeldToy()
    {
        HeldToy = null;
        _released.Clear();
        _isAnyToyMoving = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (userData.GameType is not (GameType.Tavrin or GameType.Pellidor))
            Remove();
    }

    protected override void OnStart()
    {
        if (outlineHint is null && GameplayController.TryGetInstance(out var gameplay))
            outlineHint = gameplay.outlineHint;
        if (MatchObjects.TryGetInstance(out _matchObjects))
            _matchObjects.OnToyMovingToSlot += OnToyMovingToSlot;
    }

    protected override void OnLateUpdate()
    {
        if (HeldToy is { } held)
            Check(held);
        SendWaitingToy();
    }

    protected override void OnDestroy()
    {
        if (_matchObjects.Exists())
            _matchObjects.OnToyMovingToSlot -= OnToyMovingToSlot;
        base.OnDestroy();
    }

    private void Check(ToyPicker held)
    {
        var input = World.Input;
        if (input.Touches.Length > 0)
        {
            switch (input.Touches[0].Phase)
            {
                case TouchPhase.Began:
                    break;
                case TouchPhase.Ended:
                    SendToyToSlots();
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Canceled:
                    Drop(held);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(held), input.Touches[0].Phase, "An unknown touch.");
            }
        }
        else if ((!input.IsHeld(PointerButton.Left) && held.isPointerOverTheToy) || input.WentUp(PointerButton.Left))
        {
            SendToyToSlots();
        }
        else if (input.IsHeld(PointerButton.Left))
        {
            Drop(held);
        }
    }

    private void Drop(ToyPicker held)
    {
        held.RevertPosition();
        if (!held.isInSlot)
            outlineHint?.Stop(held);
    }

    private void SendWaitingToy()
    {
        _released.RemoveAll(static toy => !toy.Exists() || toy.isInSlot);
        if (_isAnyToyMoving || _released.Count == 0 || (_matchObjects.Exists() && _matchObjects.IsMakingRoom))
            return;

        var toy = _released[0];
        _released.RemoveAt(0);
        toy.CancelHoldingEffects();
        outlineHint?.Stop(null);
        if (_matchObjects.Exists())
            _matchObjects.SendToyToSlots(toy);

        // A full bar takes nothing, and the toy must not be left hanging in the air.
        if (!toy.isInSlot)
            toy.DropBack();
    }
}
