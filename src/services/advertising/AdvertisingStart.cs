namespace Orvane.Services;

/// <param name="Consent">"1" when the player lets adverts be fitted to them, "0" when not.</param>
public sealed record AdvertisingStart(
    string ApplicationIdAndroid,
    string ApplicationIdIos,
    string BannerIdAndroid,
    string BannerIdIos,
    string Consent);
