/*
 * Tests what a player gets for a taken product, and how products are priced and listed. Most tests
 * call ProductController.TakeProduct in the running game, run two frames and read the amounts in
 * Data or the popup that lists the rewards. They use a small catalogue that the constructor puts
 * into the game's ShopData once the remote configuration has been handed out. The wait for a late
 * catalogue is tested apart from that, on a RewardController whose steps the test takes itself.
 */
using Orvane.Content;
using Orvane.IAP;
using Orvane.RemoteConfig;
using Orvane.Tests.Backend;
using Orvane.UI;
using Orvane.UI.Shop;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Economy;

/// <summary>The rewards of a taken product, granted in the whole game from a catalogue of the test's own.</summary>
public sealed class ProductRewardTests : IDisposable
{
    /// <summary>
    /// Covers one, two and three rewards in a product. The amount of UnlimitedLives is in hours, so
    /// 2 comes out as 7200 seconds.
    /// </summary>
    private const string Catalogue = """
        {"productDatas":[
          {"title":"Trio","productID":"trio","productType":"Bundle","duration":-1,"rewards":[
            {"rewardType":"Gold","amount":1000},{"rewardType":"Hint","amount":3},{"rewardType":"FreezeTime","amount":3}]},
          {"title":"Coins","productID":"coins","productType":"Gold","rewards":[{"rewardType":"Gold","amount":200}]},
          {"title":"Few","productID":"few","productType":"Gold","rewards":[{"rewardType":"Gold","amount":5}]},
          {"title":"Lives","productID":"lives","productType":"Bundle","rewards":[{"rewardType":"UnlimitedLives","amount":2}]},
          {"title":"Old","productID":"old","productType":"Bundle","rewards":[
            {"rewardType":"PowerUps","amount":4},{"rewardType":"Magnet","amount":1}]}]}
        """;

    /// <summary>
    /// Started here because the constructor needs the game's data at once, to accept the policy
    /// before the restart.
    /// </summary>
    private readonly HeadlessGame _game = new HeadlessGame().Start();

    public ProductRewardTests()
    {
        Data.Policies.IsAccepted = true;
        _game.Restart();
        // After the catalogue of the remote configuration, which would replace the test's.
        _game.Host.RunUntil(
            () => ProductController.InstanceExists && PopupManager.InstanceExists
                && RemoteConfigFiles.IsDistributed(_game.Host),
            withinSeconds: 20);
        Data.ShopData.ProductDataJson = Catalogue;
    }

    private GameData Data => _game.Data;

    private static bool IsRewardPopupOpen => PopupManager.Instance.GetPopupController(PopupKeys.ProductRewards)!.IsOpen;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The product "nothing" is not in the catalogue and gives nothing. The product "old" has two
    /// rewards, so the list opens, but on this first taking only its magnet is counted.
    /// </summary>
    [Theory]
    [InlineData("trio", 1000, 3, 3, 0, true)]
    [InlineData("coins", 200, 0, 0, 0, false)]
    [InlineData("few", 5, 0, 0, 0, false)]
    [InlineData("nothing", 0, 0, 0, 0, false)]
    [InlineData("old", 0, 0, 0, 1, true)]
    public void Every_reward_is_granted_and_two_or_more_open_the_list_of_them(
        string id, int gold, int hints, int freezes, int magnets, bool isListed)
    {
        ProductController.Instance.TakeProduct(id);
        _game.Host.RunFrames(2);

        Assert.Equal((gold, hints, freezes, magnets),
            (Data.Gold.Amount, Data.Hint.Count, Data.FreezeTime.Count, Data.Magnet.Count));
        Assert.Equal(isListed, IsRewardPopupOpen);
    }

    [Fact]
    public void A_continuation_runs_before_the_grant_and_a_power_ups_reward_is_listed_and_later_granted_as_hints()
    {
        List<int> goldAtContinuation = [];
        // Notes the gold at the moment the continuation runs. A single 0 shows that it ran once,
        // and before the 200 were added.
        ProductController.Instance.TakeProduct("coins", () => goldAtContinuation.Add(Data.Gold.Amount));
        _game.Host.RunFrames(2);
        Assert.Equal([0], goldAtContinuation);

        ProductController.Instance.TakeProduct("old");
        _game.Host.RunFrames(2);
        // Single also checks that there is just one list in the loaded scenes. Only active rows
        // count as shown.
        var rows = _game.World.Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAllInChildren<PurchasedRewardController>()).Single().rewardsArea.Children
            .Where(row => row.IsActive).Select(row => row.Get<ShopBundleRewardController>()).ToList();
        Assert.Equal(["icons/hint", "icons/magnet"], rows.Select(row => row.icon.Sprite!.Name));
        // The PowerUps reward already has the icon of a hint here, but the hints go up by its 4
        // only at the second taking, below, when the magnets reach 2.
        Assert.Equal(0, Data.Hint.Count);

        ProductController.Instance.TakeProduct("old");
        _game.Host.RunFrames(2);
        Assert.Equal((4, 2), (Data.Hint.Count, Data.Magnet.Count));
    }

    [Fact]
    public void Unlimited_lives_lengthen_a_running_window_and_start_one_otherwise()
    {
        var lives = Data.UnlimitedLives;
        // An hour's window with half of it gone. Two more hours make its length 10800 seconds from
        // the same start, of which 9000 are left.
        lives.UnlimitedTimeDuration = 3600;
        lives.UnlimitedLivesStartTime = _game.World.Time.UtcNow.AddMinutes(-30);
        var start = lives.UnlimitedLivesStartTime;

        ProductController.Instance.TakeProduct("lives");
        _game.Host.RunFrames(2);
        Assert.Equal((start, 3600 + 7200), (lives.UnlimitedLivesStartTime, lives.UnlimitedTimeDuration));
        Assert.Equal(9000, lives.CalculateRemainingTimes(), tolerance: 1);

        // Four hours are more than the 9000 seconds left, so the window is over and the next
        // product starts a new one of 7200, not one added to the old length.
        _game.Clock.Advance(TimeSpan.FromHours(4));
        ProductController.Instance.TakeProduct("lives");
        _game.Host.RunFrames(2);
        Assert.Equal(7200, lives.UnlimitedTimeDuration);
        Assert.Equal(7200, lives.CalculateRemainingTimes(), tolerance: 1);
    }

    [Fact]
    public void A_product_taken_before_the_catalogue_has_come_is_granted_once_it_comes()
    {
        // Has no catalogue yet, unlike the game's own ShopData. The other parts are the game's, so
        // the grant shows in Data.
        var waiting = new ShopData { Name = "WaitingShopData", goldIconList = ShopTables.GoldIcons("Icons") };
        var rewards = new RewardController
        {
            rewardPopup = PopupKeys.ProductRewards,
            shopData = waiting,
            hint = Data.Hint,
            freezeTime = Data.FreezeTime,
            magnet = Data.Magnet,
            extraTime = Data.ExtraTime,
            gold = Data.Gold,
            noAds = Data.NoAds,
            unlimitedLives = Data.UnlimitedLives,
            purchasedProductData = Data.PurchasedProductData,
        };
        // Stepped by hand rather than by the game, so the test decides when the catalogue comes
        // between two steps.
        using var grant = rewards.WaitAndGiveReward("coins");

        Assert.True(grant.MoveNext());
        Assert.True(grant.MoveNext());
        Assert.Equal(0, Data.Gold.Amount);

        waiting.ProductDataJson = Catalogue;
        // The step that finds the catalogue also grants the reward and ends the wait, with no
        // further step needed.
        Assert.False(grant.MoveNext());
        Assert.Equal(200, Data.Gold.Amount);
    }

    /// <summary>
    /// Dollars get their sign and euros their code, with no space before the number. The price is
    /// given as a double and cast, since an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "USD", "$1,234.50")]
    [InlineData(1234.5, "EUR", "EUR1,234.50")]
    [InlineData(0.99, "USD", "$0.99")]
    public void A_price_reads_with_its_currency_two_decimals_and_group_separators(
        double price, string currency, string text) =>
        Assert.Equal(text, ProductController.TextOf(new ProductPrice((decimal)price, currency)));

    [Fact]
    public void The_shipped_catalogue_of_each_slot_bar_edition_has_all_its_products_priced_and_no_power_ups_reward()
    {
        foreach (var edition in new[] { Enums.GameType.Pellidor, Enums.GameType.Tavrin })
        {
            var shop = new ShopData { Name = $"Shipped{edition}", goldIconList = ShopTables.GoldIcons("Icons") };
            shop.ProductDataJson = ShopTables.Catalogue(edition);
            var ids = ProductIds.Of(edition);
            var prices = ShopTables.Prices(edition);

            Assert.Equal(15, shop.ProductDatas.Count);
            // Both sides are sorted, so the order in the catalogue is free, but a missing, extra
            // or doubled ID fails.
            Assert.Equal(ids.All.Order(), shop.ProductDatas.Select(product => product.productID).Order());
            // A product added to a catalogue needs its entry in the edition's price table too.
            Assert.All(shop.ProductDatas, product => Assert.NotNull(prices.Find(product.productID)));
            Assert.DoesNotContain(shop.ProductDatas.SelectMany(product => product.rewards),
                reward => reward.rType == Enums.RewardType.PowerUps);
        }
    }
}
