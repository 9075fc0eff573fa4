/*
 * Checks how the gold counter picks its step and moves its text. StepFor is tested alone with
 * boundary values, then the whole counter is driven in a headless menu, where changes to the gold
 * amount reach it through the shared game data.
 */
using Orvane.Levels;
using Orvane.Tests.Screens;
using Orvane.UI;

namespace Orvane.Tests.Economy;

/// <summary>The gold counter of the menu, which counts up to a new amount and shows a drop at once.</summary>
public sealed class CounterTests
{
    /// <summary>
    /// Steps change at 11, 110, 1100 and so on: a gap of 109 still moves by 10, one of 110 by 100.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 10)]
    [InlineData(109, 10)]
    [InlineData(110, 100)]
    [InlineData(1099, 100)]
    [InlineData(1100, 1000)]
    [InlineData(int.MaxValue, 1_000_000_000)]
    public void A_step_is_the_power_of_ten_that_leaves_between_11_and_110_of_them(int gap, int step) =>
        Assert.Equal(step, ResourceAmountTextController.StepFor(gap));

    [Fact]
    public void The_gold_counts_up_a_step_a_tenth_and_drops_at_once()
    {
        using var menu = new MenuGame().ToMenu();
        var counter = menu.FindAll<ResourceAmountTextController>().First(shown => shown.resource == menu.Data.Gold);
        List<string> seen = [];

        // The step follows the gap that is left: 250 and 150 give steps of 100 up to 1200, then 50
        // gives steps of 10 up to 1250.
        menu.Data.Gold.Amount = 1250;
        for (int frame = 0; frame < 90 && counter._text.Text != "1.25K"; frame++)
        {
            menu.Host.RunFrame();
            if (seen.Count == 0 || seen[^1] != counter._text.Text)
                seen.Add(counter._text.Text);
        }

        Assert.Equal(["1.00K", "1.10K", "1.20K", "1.21K", "1.22K", "1.23K", "1.24K", "1.25K"], seen);

        // No frame runs before the check, so a drop has to be written by the change itself.
        menu.Data.Gold.Amount = 40;
        Assert.Equal("40", counter._text.Text);

        // While the game is paused even a rise shows without counting. The flag is static, so it
        // is put back for later tests.
        LevelTimeManager.IsGamePaused = true;
        menu.Data.Gold.Amount = 90;
        Assert.Equal("90", counter._text.Text);
        LevelTimeManager.IsGamePaused = false;
    }
}
