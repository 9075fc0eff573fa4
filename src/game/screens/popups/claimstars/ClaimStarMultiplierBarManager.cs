using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// The cursor that sweeps to and fro across the claim-stars bar; the nearer the middle it stops, the more the
/// advertisement multiplies. It runs on real time, since the game is stopped beneath the popup.
/// </summary>
public sealed class ClaimStarMultiplierBarManager : Behaviour
{
    private Sequence? _moveSequence;

    /// <summary>The largest multiplier first; equal ones keep their order.</summary>
    private CursorData[] _zones = [];

    public required RectTransform cursorRect { get; init; }

    /// <summary>Seconds for one half of a sweep.</summary>
    public float movementDuration { get; init; } = 0.5f;

    public float minAnchorPos { get; init; } = -350;

    public float maxAnchorPos { get; init; } = 350;

    public required ButtonWithJumpAnimation adsClaimButton { get; init; }

    public required ButtonWithJumpAnimation claimButton { get; init; }

    public required PopupController popupController { get; init; }

    public required ClaimMultipleStars claimMultipleStars { get; init; }

    /// <summary>They must cover the whole sweep.</summary>
    public required IReadOnlyList<CursorData> cursorDataList { get; init; }

    /// <summary>The cursor is live, and the multiplier under it may be claimed.</summary>
    public bool IsCollectable { get; private set; }

    public void StartToMove()
    {
        IsCollectable = true;
        cursorRect.AnchoredPosition = Vector2.Zero;
        Sweep();
        EnableButtons();
    }

    /// <summary>The multiplier under the cursor stays as it is.</summary>
    public void StopMove()
    {
        _moveSequence?.Pause();
        IsCollectable = false;
    }

    public void DisableButtons() => adsClaimButton.Interactable = claimButton.Interactable = false;

    public void EnableButtons() => adsClaimButton.Interactable = claimButton.Interactable = true;

    protected override void OnStart()
    {
        popupController.PopupShownEnd += StartToMove;
        popupController.OnPopupHide += StopMove;
        _zones = [.. cursorDataList.OrderByDescending(static zone => zone.multiplier)];
    }

    protected override void OnLateUpdate()
    {
        if (!IsCollectable || _zones.Length == 0)
            return;

        float distance = MathF.Abs(cursorRect.AnchoredPosition.X);
        foreach (var zone in _zones)
        {
            if (zone.maxDistance >= distance)
            {
                claimMultipleStars.ClaimMultiplier = zone.multiplier;
                return;
            }
        }
    }

    protected override void OnDestroy()
    {
        popupController.PopupShownEnd -= StartToMove;
        popupController.OnPopupHide -= StopMove;
    }

    /// <summary>A second showing goes on from where the first stopped.</summary>
    private void Sweep()
    {
        if (_moveSequence is { IsActive: true })
        {
            _moveSequence.Play();
            return;
        }

        cursorRect.AnchoredPosition = cursorRect.AnchoredPosition with { X = minAnchorPos };
        _moveSequence = new Sequence(SceneObject).OnRealTime().Looped();
        _moveSequence
            .Append(cursorRect.TweenAnchoredX(maxAnchorPos, movementDuration).Eased(Ease.InOutSine))
            .Append(cursorRect.TweenAnchoredX(minAnchorPos, movementDuration).Eased(Ease.InOutSine));
    }
}
