/*
 * Builds the shop's data for GameData and, as JSON text, the product catalogue. Prices, Catalogue
 * and BundleImages each ask ProductIds for the edition's ids, and those ids are what tie a product
 * to its price and its pictures, so all three must be called with the same edition. The catalogue
 * is put together from anonymous objects by Product, Gold, Boosters and Reward, while RewardIcons
 * describes how the kinds of reward named there are drawn.
 */
using System.Text.Json;
using Orvane.Content.Art;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.UI.Shop;

namespace Orvane.Content;

/// <summary>
/// What the shop ships with: the catalogue of each edition, the prices, and the pictures of gold, offers and rewards.
/// </summary>
public static class ShopTables
{
    /// <summary>The pictures of gold amounts: a few coins for a handful, a chest for a fortune.</summary>
    public static GoldIconList GoldIcons(string name) => new()
    {
        Name = name,
        goldIconList =
        [
            new IconRange(0, 299, Pictures.Get("shop/gold-1")),
            new IconRange(300, 799, Pictures.Get("shop/gold-2")),
            new IconRange(800, 1999, Pictures.Get("shop/gold-3")),
            new IconRange(2000, 4999, Pictures.Get("shop/gold-4")),
            new IconRange(5000, 9999, Pictures.Get("shop/gold-5")),
            new IconRange(10000, int.MaxValue, Pictures.Get("shop/gold-6")),
        ],
    };

    /// <summary>The prices shown on the products. Nothing is ever charged: taking a product simply grants it.</summary>
    public static PriceTable Prices(GameType edition)
    {
        // The table is written against the id names, so one list of prices serves whichever
        // edition is asked for. A product added to the catalogue needs a row here as well.
        var ids = ProductIds.Of(edition);
        (string Id, decimal Price)[] table =
        [
            (ids.NoAds, 3.99m), (ids.Bundle, 1.99m), (ids.SuperBundle, 4.99m), (ids.MegaBundle, 9.99m),
            (ids.GiantBundle, 19.99m), (ids.LegendaryBundle, 39.99m), (ids.Gold200, 0.99m), (ids.Gold500, 1.99m),
            (ids.Gold1000, 3.49m), (ids.Gold2500, 7.99m), (ids.Gold5000, 14.99m), (ids.Gold10000, 27.99m),
            (ids.SpecialOffer, 2.99m), (ids.DiamondOffer, 9.99m), (ids.PiggyBank, 2.99m),
        ];
        // ToDictionary throws on a repeated key, so two rows with the same id would stop GameData
        // from being constructed.
        return new PriceTable
        {
            Name = "PriceTable",
            prices = table.ToDictionary(entry => entry.Id, entry => new ProductPrice(entry.Price, "USD")),
        };
    }

    /// <summary>
    /// The catalogue that the game ships with for an edition: all fifteen of its products, in the order of the shop's
    /// cards. The operators may send another.
    /// </summary>
    public static string Catalogue(GameType edition)
    {
        // The same ids that Prices and BundleImages use as keys.
        var ids = ProductIds.Of(edition);
        // Durations are in seconds and must agree with the text beside them: 7200 is the two hours
        // of the special offer, 86400 the one day of the diamond offer. Lives are counted in
        // hours, so the mega bundle's 6 matches its "Six hours". The piggy bank's reward takes its
        // amount from GameData.PiggyBankSize, so a change of size carries over to the product.
        object[] products =
        [
            Product("Special offer", ids.SpecialOffer, ProductType.SpecialOffer, Boosters(1000, 3, lives: 2),
                outside: "Everything for a winning streak, for two hours only", duration: 7200, reachLevel: 5),
            Product("Diamond offer", ids.DiamondOffer, ProductType.DiamondOffer, Boosters(5000, 10, lives: 24),
                outside: "The richest offer of all, for one day only", duration: 86400, reachLevel: 10),
            Product("Bundle", ids.Bundle, ProductType.Bundle, [Reward("Gold", 500), Reward("Hint", 2),
                Reward("FreezeTime", 2)], outside: "A little help for the next few levels"),
            Product("Super bundle", ids.SuperBundle, ProductType.Bundle, Boosters(1000, 3),
                outside: "Every booster, three times over"),
            Product("Mega bundle", ids.MegaBundle, ProductType.ExtendedBundle, Boosters(2500, 5, lives: 6),
                outside: "Six hours of lives that never run out"),
            Product("Giant bundle", ids.GiantBundle, ProductType.ExtendedBundle, Boosters(5000, 8, lives: 12),
                outside: "Half a day of endless lives"),
            Product("Legendary bundle", ids.LegendaryBundle, ProductType.ExtendedBundle, Boosters(10000, 15, lives: 24),
                outside: "A whole day of endless lives"),
            Product("No ads", ids.NoAds, ProductType.NoAds, [Reward("NoAds", 0)],
                inside: "Banners and breaks between levels go away for good."),
            Gold(ids.Gold200, 200),
            Gold(ids.Gold500, 500),
            Gold(ids.Gold1000, 1000),
            Gold(ids.Gold2500, 2500),
            Gold(ids.Gold5000, 5000),
            Gold(ids.Gold10000, 10000),
            Product("Piggy bank", ids.PiggyBank, ProductType.PiggyBank, [Reward("Gold", GameData.PiggyBankSize)]),
        ];
        // The anonymous members become the JSON names exactly as they are spelled, so renaming one
        // changes the format. The array's elements are declared as object, which the serializer
        // writes by their runtime type, so their members do come out.
        return JsonSerializer.Serialize(new { productDatas = products });
    }

    /// <summary>The big pictures of the bundles and offers, and the small ones of the menu's offer buttons.</summary>
    public static BundleImageList BundleImages(GameType edition)
    {
        // Only bundles and offers have a row; gold packs, the piggy bank and the no-ads product
        // have none. Bundles use one picture in both places, while the two offers have a separate
        // small icon for the menu.
        var ids = ProductIds.Of(edition);
        (string Id, string Picture, string MenuIcon)[] table =
        [
            (ids.Bundle, "shop/bundle", "shop/bundle"),
            (ids.SuperBundle, "shop/super-bundle", "shop/super-bundle"),
            (ids.MegaBundle, "shop/mega-bundle", "shop/mega-bundle"),
            (ids.GiantBundle, "shop/giant-bundle", "shop/giant-bundle"),
            (ids.LegendaryBundle, "shop/legendary-bundle", "shop/legendary-bundle"),
            (ids.SpecialOffer, "shop/special-offer", "icons/special-offer"),
            (ids.DiamondOffer, "shop/diamond-offer", "icons/diamond-offer"),
        ];
        // Each row becomes one entry with a single id in its list. The entry is named after its
        // picture path, not its product.
        return new BundleImageList
        {
            Name = "BundleImageList",
            bundleImageDatas =
            [
                .. table.Select(entry => new BundleImageData
                {
                    Name = entry.Picture,
                    productIds = [entry.Id],
                    bundleImage = Pictures.Get(entry.Picture),
                    bundleMenuIcon = Pictures.Get(entry.MenuIcon),
                }),
            ],
        };
    }

    /// <summary>The icon of each kind of reward in a reward row, and what follows its amount.</summary>
    public static BundleRewardList RewardIcons() => new()
    {
        Name = "BundleRewardList",
        bundleRewardDataList =
        [
            RewardIcon(RewardType.Gold, "icons/gold"),
            RewardIcon(RewardType.Hint, "icons/hint", "x"),
            RewardIcon(RewardType.FreezeTime, "icons/freeze", "x"),
            RewardIcon(RewardType.Magnet, "icons/magnet", "x"),
            RewardIcon(RewardType.ExtraTime, "icons/extra-time", "x"),
            RewardIcon(RewardType.PowerUps, "icons/all-boosters", "x"),
            RewardIcon(RewardType.UnlimitedLives, "icons/unlimited-lives", "h"),
            RewardIcon(RewardType.NoAds, "icons/no-ads"),
        ],
    };

    /// <summary>
    /// The suffix is text put after the amount: the giant bundle's 12 goes with "h" for hours, and
    /// a count of boosters with "x". Gold and no-ads leave it empty.
    /// </summary>
    private static BundleRewardData RewardIcon(RewardType type, string icon, string suffix = "") =>
        new() { Name = type.ToString(), rewardType = type, icon = Pictures.Get(icon), amountSuffix = suffix };

    /// <summary>
    /// Parameters left out are still written to the JSON, so a plain gold pack carries a duration
    /// of -1, a reachLevel of 0 and empty texts. The names title, rewards, duration and reachLevel
    /// come straight from the parameters, so renaming a parameter renames the JSON member. The type
    /// is written as its enum name, not its number, which makes that name part of the format too.
    /// </summary>
    private static object Product(
        string title,
        string id,
        ProductType type,
        object[] rewards,
        string outside = "",
        string inside = "",
        int duration = -1,
        int reachLevel = 0) => new
        {
            title,
            productID = id,
            productType = type.ToString(),
            rewards,
            outsideCardContent = outside,
            insideCardContent = inside,
            duration,
            reachLevel,
        };

    /// <summary>
    /// Title and reward come from the one amount, so they cannot disagree: 200 gives "200 gold" and
    /// a reward of 200.
    /// </summary>
    private static object Gold(string id, int amount) =>
        Product($"{amount} gold", id, ProductType.Gold, [Reward("Gold", amount)]);

    /// <summary>
    /// Gives gold and the same number of each of the four boosters. With lives at 0 the last entry
    /// is left out altogether, not written with a zero: Boosters(1000, 3) has five rewards, and
    /// Boosters(1000, 3, lives: 2) has six.
    /// </summary>
    private static object[] Boosters(int gold, int each, int lives = 0) =>
    [
        Reward("Gold", gold), Reward("Hint", each), Reward("FreezeTime", each), Reward("Magnet", each),
        Reward("ExtraTime", each), .. lives > 0 ? [Reward("UnlimitedLives", lives)] : Array.Empty<object>(),
    ];

    /// <summary>
    /// The type is free text that the compiler does not check; the names passed here are spelled
    /// like the RewardType members in RewardIcons. No-ads passes an amount of 0, since it has
    /// nothing to count.
    /// </summary>
    private static object Reward(string type, int amount) => new { rewardType = type, amount };
}
