/*
 * Checks how a resource clamps its amount, tells its listeners, saves itself and passes its growth
 * on to a chest. Each case names a change from Actions, which runs on a resource prepared with a
 * starting amount, and the events and saved files of both objects then show what the change did.
 * The second test follows saved values over a restart.
 */
using Orvane.Economy;
using Orvane.Enums;

namespace Orvane.Tests.Economy;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// Attributes take only constants, so the cases name their change by a key and the delegate is
    /// looked up here.
    /// </summary>
    private static readonly Dictionary<string, Action<Resource>> Actions = new()
    {
        ["set to 30"] = static stars => stars.Amount = 30,
        ["set to 150"] = static stars => stars.Amount = 150,
        ["increased by 20"] = static stars => stars.Increase(20),
        ["increased by -5"] = static stars => stars.Increase(-5),
        ["decreased by 100"] = static stars => stars.Decrease(100),
        ["decreased by 1"] = static stars => stars.Decrease(1),
        ["reset"] = static stars => stars.ResetValue(),
    };

    private readonly Wallet _wallet = new();

    public void Dispose() => _wallet.Dispose();

    /// <summary>
    /// Increase feeds the chest, while setting the amount does not. An increase by -5 leaves the
    /// amount alone but still reaches the chest with 0, and one made at the maximum of 100 does not
    /// reach it at all.
    /// </summary>
    [Theory]
    [InlineData(30, "set to 30", 30, false, 0, false)]
    [InlineData(30, "set to 150", 100, true, 0, false)]
    [InlineData(30, "increased by 20", 50, true, 20, true)]
    [InlineData(30, "increased by -5", 30, false, 0, true)]
    [InlineData(100, "increased by 20", 100, false, 0, false)]
    [InlineData(30, "decreased by 100", 0, true, 0, false)]
    [InlineData(0, "decreased by 1", 0, false, 0, false)]
    [InlineData(30, "reset", 0, true, 0, false)]
    public void An_amount_stays_within_its_clamps_and_feeds_its_chest_what_it_grew_by(
        int start, string change, int amount, bool changed, int chestAmount, bool chestChanged)
    {
        var chest = _wallet.Stored(new Chest { Name = "StarChest", chestType = ChestType.StarChest, target = 50 });
        var stars = _wallet.Stored(new Resource { Name = "Stars", maximum = 100, chest = chest });
        // Set before the files are read and the listeners added, so the start does not count as a
        // change.
        stars.Amount = start;
        var (file, chestFile) = (Wallet.FileOf(stars), Wallet.FileOf(chest));
        List<int> heard = [];
        int chestHeard = 0;
        stars.ValueChanged += heard.Add;
        chest.AmountChanged += () => chestHeard++;

        Actions[change](stars);

        Assert.Equal(amount, stars.Amount);
        Assert.Equal(changed ? [amount] : [], heard);
        Assert.Equal(changed, !Wallet.FileOf(stars).SequenceEqual(file));
        Assert.Equal((chestAmount, chestChanged ? 1 : 0), (chest.Amount, chestHeard));
        Assert.Equal(chestChanged, !Wallet.FileOf(chest).SequenceEqual(chestFile));
    }

    [Fact]
    public void A_saved_amount_is_told_as_it_loads_and_revenue_keeps_its_defaults_until_it_is_tuned()
    {
        _wallet.Stored(new Resource { Name = "Stars" }).Amount = 30;
        var revenue = _wallet.Stored(new Revenue { Name = "Revenue" });
        Assert.Equal((50, 50), (revenue.GoldRevenue, revenue.PiggyBankRevenue));
        (revenue.GoldRevenue, revenue.PiggyBankRevenue) = (70, 20);

        _wallet.Reopen(TimeSpan.Zero);
        var stars = new Resource { Name = "Stars", maximum = 10 };
        List<int> heard = [];
        stars.ValueChanged += heard.Add;
        // Storing loads the saved 30, so the listener must be in place before it. The amount is
        // told as 30 although this object's maximum is 10.
        _wallet.Stored(stars);
        revenue = _wallet.Stored(new Revenue { Name = "Revenue" });

        Assert.Equal([30], heard);
        Assert.Equal((70, 20), (revenue.GoldRevenue, revenue.PiggyBankRevenue));
    }
}
