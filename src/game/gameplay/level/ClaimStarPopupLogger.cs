using Orvane.Helpers;

namespace Orvane.RemoteConfig;

/// <summary>Which of the two claim-stars popups the operators want.</summary>
public sealed class ClaimStarPopupLogger : StoredScriptableObject
{
    public bool IsOldClaimStarPopup
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    protected override void OnEnable() => throw new NotImplementedException();
}
