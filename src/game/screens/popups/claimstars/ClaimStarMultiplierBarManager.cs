using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// The cursor that sweeps to and fro across the claim-stars bar; the nearer the middle it stops, the more the
/// advertisement multiplies. It runs on real time, since the game is stopped beneath the popup.
/// </summary>
public sealed class ClaimStarMultiplierBarManager : Behaviour
{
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

    public void StartToMove() => throw new NotImplementedException();

    public void StopMove() => throw new NotImplementedException();

    public void DisableButtons() => throw new NotImplementedException();

    public void EnableButtons() => throw new NotImplementedException();
}
