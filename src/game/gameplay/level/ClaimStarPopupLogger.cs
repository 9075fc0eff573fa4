/*
 * Keeps a stored flag that GameplayController reads once, in OnStart, so a later change shows only
 * when a new controller starts.
 */
using Orvane.Helpers;

namespace Orvane.RemoteConfig;

/// <summary>Which of the two claim-stars popups the operators want.</summary>
public sealed class ClaimStarPopupLogger : StoredScriptableObject
{
    private bool _isOldClaimStarPopup;

    public bool IsOldClaimStarPopup
    {
        get => _isOldClaimStarPopup;
        set => Store(ref _isOldClaimStarPopup, value);
    }

    /// <summary>
    /// Reading sets the field directly, so loading does not pass through Store as the setter does.
    /// </summary>
    protected override void OnEnable() => Open(
        reader => _isOldClaimStarPopup = reader.ReadBool(),
        writer => writer.Write(_isOldClaimStarPopup));
}
