using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tests.Roads;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Workbench;

/// <summary>The bot at a person's pace, counting levels played: a level lost is a try, and no rescue is taken.</summary>
public sealed class PersonsPaceTests
{
    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void A_level_lost_to_the_clock_counts_as_a_try_and_the_next_try_is_played_on_without_a_rescue(
        GameType edition)
    {
        using var road = new Road(edition, level: 7, data => (data.Gold.Amount, data.Life.Amount) = (250, 5));
        road.Play();
        var player = new Player(road.Game, road.Journal) { AtPersonsPace = true };

        // Three seconds are too few for this board even at a person's pace.
        LevelTimeManager.Instance.SetLevelTime(3);
        var lost = player.PlayTries(1);
        Assert.Equal((0, 1, 7, 0.0), (lost.Won, lost.Lost, lost.Level, lost.WonWithoutRescue));
        Assert.EndsWith("level 7: TimeIsUp", road.Journal.ToString().TrimEnd(), StringComparison.Ordinal);

        var both = player.PlayTries(2);
        Assert.Equal((1, 1, 8, 0.5), (both.Won, both.Lost, both.Level, both.WonWithoutRescue));
        Assert.Contains("level 7: Failed", road.Journal.ToString(), StringComparison.Ordinal);
        Assert.Empty(road.Faults);
    }
}
