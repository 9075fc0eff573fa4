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
