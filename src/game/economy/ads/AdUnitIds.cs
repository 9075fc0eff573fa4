namespace Orvane.Ads;

/// <summary>What the advertising network knows the game and its one banner, interstitial and rewarded unit by.</summary>
public sealed record AdUnitIds(
    (string Android, string Ios) Application,
    (string Android, string Ios) Banner,
    (string Android, string Ios) Interstitial,
    (string Android, string Ios) Rewarded);
