using System.Globalization;
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.RemoteConfig;

namespace Orvane.IAP;

/// <summary>
/// The edition's products: their identifiers, their price texts and their taking. Taking a product costs nothing:
/// its rewards are simply granted.
/// </summary>
public sealed class ProductController : Singleton<ProductController>
{
    private ProductIds _ids = ProductIds.Of(GameType.Zembric);

    public required UserData userData { get; init; }

    public required RewardController rewardController { get; init; }

    /// <summary>Where the prices come from.</summary>
    public required PriceTable priceTable { get; init; }

    public string PiggyBankProductId => _ids.PiggyBank;

    /// <summary>
    /// "$" and the price for dollars, otherwise the currency's code and the price, with two decimals and group
    /// separators; empty for a product without a price.
    /// </summary>
    public static string GetPriceText(string productID) =>
        TryGetInstance(out var controller) && controller.priceTable.Find(productID) is { } price ? TextOf(price) : "";

    /// <summary>The text of one price, the same on every machine.</summary>
    public static string TextOf(ProductPrice price) => string.Format(
        CultureInfo.InvariantCulture,
        "{0}{1:N2}",
        price.currencyCode == "USD" ? "$" : price.currencyCode,
        price.price);

    public bool IsReady() => priceTable.IsReady;

    /// <summary>Whether the catalogue has come and the prices are known, so that products can be shown and taken.</summary>
    public static bool IsReadyToSell(ShopData shopData) =>
        shopData.isLoadedProductData && TryGetInstance(out var products) && products.IsReady();

    /// <summary>The price table is shipped with the game, so there is nothing to ask for again.</summary>
    public void Prepare() => Log.Info("Prices are ready: they are shipped with the game.");

    /// <param name="onTaken">Runs first, before any reward is granted.</param>
    public void TakeProduct(string productID, Action? onTaken = null)
    {
        onTaken?.Invoke();
        StartRoutine(rewardController.WaitAndGiveReward(productID));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ids = ProductIds.Of(userData.GameType);
    }
}

/// <summary>The price of one product, in one currency.</summary>
public sealed record ProductPrice(decimal price, string currencyCode);

/// <summary>The shipped prices of the products, by identifier.</summary>
public sealed class PriceTable : DataObject
{
    public required IReadOnlyDictionary<string, ProductPrice> prices { get; init; }

    public bool IsReady => true;

    public ProductPrice? Find(string productID) => prices.GetValueOrDefault(productID);
}

/// <summary>The fixed product identifiers of an edition.</summary>
public sealed record ProductIds(
    string NoAds,
    string Bundle,
    string SuperBundle,
    string MegaBundle,
    string GiantBundle,
    string LegendaryBundle,
    string Gold200,
    string Gold500,
    string Gold1000,
    string Gold2500,
    string Gold5000,
    string Gold10000,
    string SpecialOffer,
    string DiamondOffer,
    string PiggyBank)
{
    /// <summary>The application identifier of the slot-bar edition with the mascot.</summary>
    public const string PellidorAppId = "games.orvane.pellidor";

    public IReadOnlyList<string> All =>
    [
        NoAds, Bundle, SuperBundle, MegaBundle, GiantBundle, LegendaryBundle, Gold200, Gold500, Gold1000, Gold2500,
        Gold5000, Gold10000, SpecialOffer, DiamondOffer, PiggyBank,
    ];

    /// <summary>An edition that the game does not know takes the first edition's identifiers.</summary>
    public static ProductIds Of(GameType edition) => edition switch
    {
        GameType.Tavrin => new(
            "vorlance_no_ads",
            "vorlance_bundle",
            "vorlance_super_match_bundle",
            "vorlance_mega_bundle",
            "vorlance_giant_bundle",
            "vorlance_legendary_bundle",
            "200gold_orvane",
            "500gold_orvane",
            "1000gold_orvane",
            "2500gold_orvane",
            "5000gold_orvane",
            "10000gold_orvane",
            "vorlance_special_offer",
            "vorlance_special_diamond_offer",
            "vorlance_piggy_bank"),
        GameType.Pellidor => new(
            PellidorAppId + ".noads",
            PellidorAppId + ".bundle",
            PellidorAppId + ".superbundle",
            PellidorAppId + ".megabundle",
            PellidorAppId + ".giantbundle",
            PellidorAppId + ".legendarybundle",
            PellidorAppId + ".200coins",
            PellidorAppId + ".500coins",
            PellidorAppId + ".1000coins",
            PellidorAppId + ".2500coins",
            PellidorAppId + ".5000coins",
            PellidorAppId + ".10000coins",
            PellidorAppId + ".specialoffer",
            PellidorAppId + ".diamondoffer",
            PellidorAppId + ".piggybank"),
        _ => new(
            "no_ads",
            "haskelune_bundle",
            "haskelune_super_match_bundle",
            "haskelune_mega_bundle",
            "haskelune_giant_bundle",
            "haskelune_legendary_bundle",
            "200gold_puzzle",
            "500gold_puzzle",
            "1000gold_puzzle",
            "2500gold_puzzle",
            "5000gold_puzzle",
            "10000gold_puzzle",
            "haskelune_special_offer",
            "haskelune_special_diamond_offer",
            "match_piggy_bank"),
    };
}
