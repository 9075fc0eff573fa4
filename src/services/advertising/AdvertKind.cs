namespace Orvane.Services;

public enum AdvertKind
{
    /// <summary>Can be closed after a short while.</summary>
    Interstitial,

    /// <summary>Earns its reward when watched to the end, and can be abandoned before.</summary>
    Rewarded,
}
