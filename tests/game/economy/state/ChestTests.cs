/*
 * Checks how a chest counts towards its target, both when it is opened and when it fills up.
 */
using Orvane.Economy;
using Orvane.Enums;

namespace Orvane.Tests.Economy;

public sealed class ChestTests
{
    /// <summary>
    /// With 13 of 10 gathered, only the star chest drops to 3. The growing chest keeps 13 and its
    /// bar runs from the old target to the new: (13 - 10) / (15 - 10) = 0.6.
    /// </summary>
    [Theory]
    [InlineData(ChestType.StarChest, false, 3, 10, 0.3f)]
    [InlineData(ChestType.LevelChest, true, 13, 15, 0.6f)]
    [InlineData(ChestType.GameModeChest, false, 13, 10, 1.3f)]
    public void Opening_keeps_the_progress_beyond_the_target(
        ChestType type, bool grows, int amount, int target, float bar)
    {
        var chest = new Chest
        {
            Name = "Chest",
            chestType = type,
            target = 10,
            shouldIncreaseTarget = grows,
            increaseTargetValue = 5,
        };

        chest.Increase(13);
        chest.OnChestOpened();

        Assert.Equal((amount, target), (chest.Amount, chest.Target));
        Assert.Equal(bar, chest.GetChestBarValue(), tolerance: 1e-6f);
    }

    [Fact]
    public void It_fills_to_its_maximum_and_then_stays_silent()
    {
        var chest = new Chest { Name = "Chest", chestType = ChestType.PiggyBank, target = 50, maximum = 50 };
        List<int> heard = [];
        chest.AmountChanged += () => heard.Add(chest.Amount);

        // Adding 0 still tells the listeners, 20 plus int.MaxValue must stop at 50 without
        // overflowing, and the last 1 finds the chest full.
        Array.ForEach([20, 0, int.MaxValue, 1], chest.Increase);

        Assert.Equal([20, 20, 50], heard);
    }
}
