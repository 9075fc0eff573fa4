/*
 * Checks how the shop's catalogue text becomes product data and how a gold amount finds its
 * picture. Assigning ProductDataJson decodes the text at once and either replaces the products or,
 * when the text cannot be taken whole, logs an error and keeps what was there. The wallet gives
 * each ShopData its saved file, so reopening it and storing a new object of the same name shows
 * what survives a restart.
 */
using Orvane.Content.Art;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.RemoteConfig;

namespace Orvane.Tests.Economy;

public sealed class ShopDataTests : IDisposable
{
    /// <summary>
    /// Holds a key that no test reads back, a hint ahead of two golds, and a second product that
    /// leaves out most of its fields, so that order, defaults and the picture rule each have a
    /// case.
    /// </summary>
    private const string Catalogue = """
        {"productDatas":[
          {"title":"Big","productID":"big","productType":"Bundle","duration":-1,"reachLevel":4,"extra":1,
           "rewards":[{"rewardType":"Hint","amount":2},{"rewardType":"Gold","amount":500},
                      {"rewardType":"Gold","amount":5000}]},
          {"productID":"coins","productType":"Gold","rewards":[{"rewardType":"Gold","amount":99999}]}]}
        """;

    private readonly Wallet _wallet = new();

    public void Dispose() => _wallet.Dispose();

    /// <summary>
    /// The two ranges share 400 to 500, so an amount there tells whether list order decides.
    /// </summary>
    private static readonly IconRange Small = new(0, 500, Pictures.Get("icons/gold"));
    private static readonly IconRange Large = new(400, 10000, Pictures.Get("icons/hint"));

    private ShopData NewShopData() => _wallet.Stored(new ShopData
    {
        Name = "ShopData",
        goldIconList = new GoldIconList { Name = "GoldIconList", goldIconList = [Small, Large] },
    });

    [Fact]
    public void A_catalogue_is_decoded_in_order_with_a_picture_for_the_first_gold_only_and_kept_across_a_restart()
    {
        var shop = NewShopData();
        Assert.False(shop.isLoadedProductData);
        Assert.Empty(shop.ProductDatas);

        shop.ProductDataJson = Catalogue;

        Assert.True(shop.isLoadedProductData);
        var (big, coins) = (shop.ProductDatas[0], shop.ProductDatas[1]);
        Assert.Equal(("Big", "big", ProductType.Bundle, -1, 4), (big.title, big.productID, big.pType, big.duration,
            big.reachLevel));
        Assert.Equal([RewardType.Hint, RewardType.Gold, RewardType.Gold], big.rewards.Select(reward => reward.rType));
        // The first gold reward alone gets a picture: 500 lies in Small, while 5000 would fit
        // Large and still gets none.
        Assert.Equal([null, Small.icon, null], big.rewards.Select(reward => reward.image));
        Assert.Equal(("", "", 0, ProductType.Gold), (coins.title, coins.outsideCardContent, coins.duration, coins.pType));
        // This is the product's first gold, but 99999 lies above the upper end of both ranges.
        Assert.Null(coins.rewards[0].image);

        _wallet.Reopen(TimeSpan.Zero);
        var reopened = NewShopData();
        Assert.True(reopened.isLoadedProductData);
        Assert.Equal(["big", "coins"], reopened.ProductDatas.Select(product => product.productID));
    }

    /// <summary>
    /// Covers blank text, broken JSON, a missing productDatas list, type names in the wrong case or
    /// given as a number, and a duration that is no number. In the fifth case the first product is
    /// good, which shows that a catalogue is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not a catalogue")]
    [InlineData("""{"products":[]}""")]
    [InlineData("""{"productDatas":[{"productID":"a","productType":"Bundle"},{"productID":"b","productType":"bundle"}]}""")]
    [InlineData("""{"productDatas":[{"productID":"a","productType":"5"}]}""")]
    [InlineData("""{"productDatas":[{"productID":"a","productType":"Gold","rewards":[{"rewardType":"gold"}]}]}""")]
    [InlineData("""{"productDatas":[{"productID":"a","productType":"Gold","duration":"long"}]}""")]
    public void A_text_that_is_not_a_whole_catalogue_is_logged_and_leaves_the_one_in_use_and_its_file(string text)
    {
        var shop = NewShopData();
        shop.ProductDataJson = Catalogue;
        // Read after the good catalogue is saved, so that the comparison at the end shows whether
        // the refused text was written.
        var file = Wallet.FileOf(shop);

        shop.ProductDataJson = text;

        Assert.Single(_wallet.Host.Logged(LogLevel.Error));
        Assert.True(shop.isLoadedProductData);
        Assert.Equal(["big", "coins"], shop.ProductDatas.Select(product => product.productID));
        Assert.Equal(Catalogue, shop.ProductDataJson);
        Assert.Equal(file, Wallet.FileOf(shop));
    }

    [Fact]
    public void A_text_sent_as_null_reads_as_no_text()
    {
        var shop = NewShopData();
        shop.ProductDataJson = """
            {"productDatas":[{"title":null,"productID":null,"productType":"NoAds","outsideCardContent":null,
              "insideCardContent":null,"rewards":[{"rewardType":"NoAds","amount":0}]}]}
            """;

        var product = Assert.Single(shop.ProductDatas);
        Assert.Equal(("", "", "", ""), (product.title, product.productID, product.outsideCardContent,
            product.insideCardContent));
    }

    [Fact]
    public void A_broken_first_catalogue_leaves_the_shop_waiting()
    {
        var shop = NewShopData();
        shop.ProductDataJson = "{";
        Assert.False(shop.isLoadedProductData);
        Assert.Empty(shop.ProductDatas);
        Assert.Empty(Wallet.FileOf(shop));
    }

    /// <summary>
    /// Both ends of a range belong to it: 500 is still Small and 10000 still Large. 400 lies in
    /// both and takes Small, the earlier one; 501 passes to Large, and amounts outside both give
    /// null.
    /// </summary>
    [Theory]
    [InlineData(500, "icons/gold")]
    [InlineData(400, "icons/gold")]
    [InlineData(501, "icons/hint")]
    [InlineData(10000, "icons/hint")]
    [InlineData(10001, null)]
    [InlineData(-1, null)]
    public void A_gold_picture_is_the_first_range_holding_the_amount(int amount, string? picture)
    {
        var list = new GoldIconList { Name = "GoldIconList", goldIconList = [Small, Large] };
        Assert.Equal(picture is null ? null : Pictures.Get(picture), list.GetGoldIcon(amount));
    }
}
