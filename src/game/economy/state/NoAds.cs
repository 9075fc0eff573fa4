using Orvane.Helpers;

namespace Orvane.IAP;

/// <summary>Whether the player has bought the end of banners and interstitials. Rewarded adverts stay.</summary>
public sealed class NoAds : StoredScriptableObject
{
    private bool _isPurchasedNoAds;

    public bool IsPurchasedNoAds
    {
        get => _isPurchasedNoAds;
        set
        {
            _isPurchasedNoAds = value;
            Save();
        }
    }

    protected override void OnEnable() =>
        Open(reader => _isPurchasedNoAds = reader.ReadBool(), writer => writer.Write(_isPurchasedNoAds));
}
