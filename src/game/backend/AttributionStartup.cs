using Orvane.Services;

namespace Orvane.Analytics;

/// <summary>
/// Starts the attribution service for this edition, and takes its word on where the install came from: through a
/// friend's invitation, the friend is told of it.
/// </summary>
public sealed class AttributionStartup : Behaviour
{
    public const string DefaultTracker = "defaultTracker";

    public required UserData userData { get; init; }

    public required AdjustTokenController tokens { get; init; }

    public string environment { get; init; } = "production";

    /// <summary>Whether the game starts the service itself, later; as built, it starts when its object is made.</summary>
    public bool startManually { get; init; }

    protected override void OnStart()
    {
        if (startManually)
            return;

        var config = new AttributionConfig(
            tokens.GetAppToken(userData.GameType, userData.Platform), environment, DefaultTracker);
        Outside.Services.InstallAttribution.Start(
            config, attribution => World.MainThread.Post(() => OnAttributionChanged(attribution)));
    }

    /// <summary>Only the edition's referral tracker stands for a friend; any other is a campaign, and is only kept.</summary>
    public void OnAttributionChanged(InstallAttribution attribution)
    {
        userData.ReferralUserID = attribution.TrackerToken;
        string referralToken = tokens.GetReferralTrackingToken(userData.GameType);
        if (referralToken.Length > 0 && attribution.TrackerToken == referralToken
            && FirebaseRealtimeDB.TryGetInstance(out var database))
        {
            database.createAnonymousAccountWithReferrerInfo(attribution.ClickLabel);
        }
    }
}
