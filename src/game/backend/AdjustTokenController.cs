/*
 * Holds the attribution values that are set once at construction, and picks among them by edition
 * and, for the app token, by platform. AttributionStartup asks for the app token when it starts
 * the service. Later it compares the referral tracking token with the tracker of an attribution,
 * to tell a friend's invitation from a campaign.
 */
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Analytics;

/// <summary>What the attribution service knows each edition by: its app, its referral tracker and that tracker's impressions.</summary>
public sealed class AdjustTokenController : Singleton<AdjustTokenController>
{
    public required string HaskeluneappTokenAndroid { get; init; }

    public required string HaskeluneappTokenIOS { get; init; }

    public required string TavrinappTokenAndroid { get; init; }

    public required string TavrinappTokenIOS { get; init; }

    public required string PellidorAppTokenAndroid { get; init; }

    public required string PellidorAppTokenIOS { get; init; }

    /// <summary>Empty: this edition invites nobody.</summary>
    public required string ReferralTrackingTokenZembric { get; init; }

    public required string ReferralTrackingTokenTavrin { get; init; }

    public required string ReferralTrackingTokenPellidor { get; init; }

    public required string ReferralImpressionLinkZembric { get; init; }

    public required string ReferralImpressionLinkTavrin { get; init; }

    public required string ReferralImpressionLinkPellidor { get; init; }

    /// <summary>
    /// A platform other than Android gets the iOS token. Zembric has no arm here and reaches the
    /// fallback: (Zembric, Android) becomes (Zembric, true), passes the four named arms and ends at
    /// HaskeluneappTokenAndroid.
    /// </summary>
    public string GetAppToken(GameType gameType, Platform platform) => (gameType, platform == Platform.Android) switch
    {
        (GameType.Pellidor, true) => PellidorAppTokenAndroid,
        (GameType.Pellidor, false) => PellidorAppTokenIOS,
        (GameType.Tavrin, true) => TavrinappTokenAndroid,
        (GameType.Tavrin, false) => TavrinappTokenIOS,
        (_, true) => HaskeluneappTokenAndroid,
        (_, false) => HaskeluneappTokenIOS,
    };

    /// <summary>
    /// Pellidor is the fallback here, unlike in GetAppToken, so a new GameType gets Pellidor's
    /// token until it has an arm.
    /// </summary>
    public string GetReferralTrackingToken(GameType gameType) => gameType switch
    {
        GameType.Zembric => ReferralTrackingTokenZembric,
        GameType.Tavrin => ReferralTrackingTokenTavrin,
        _ => ReferralTrackingTokenPellidor,
    };

    public string GetImpressiınUrl(GameType gameType) => gameType switch
    {
        GameType.Zembric => ReferralImpressionLinkZembric,
        GameType.Tavrin => ReferralImpressionLinkTavrin,
        _ => ReferralImpressionLinkPellidor,
    };
}
