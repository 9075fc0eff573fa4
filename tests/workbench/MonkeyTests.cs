using Orvane.Enums;
using Orvane.Workbench.Monkey;

namespace Orvane.Tests.Workbench;

/// <summary>The bot's play with mischief mixed in, for a short while in each edition.</summary>
public sealed class MonkeyTests
{
    /// <remarks>Seed 9, as every third, plays as a keen player.</remarks>
    [Theory]
    [InlineData(GameType.Pellidor, 36, 7)]
    [InlineData(GameType.Tavrin, 36, 7)]
    [InlineData(GameType.Zembric, 11, 7)]
    [InlineData(GameType.Tavrin, 36, 9)]
    public void A_short_seed_plays_clean_and_a_seed_replays_the_same_run(GameType edition, int popupsTotal, int seed)
    {
        var (journal, again) = (new StringWriter(), new StringWriter());

        var figures = new Monkey(edition, minutes: 2, seed, journal).Run();
        var replayed = new Monkey(edition, minutes: 2, seed, again).Run();

        Assert.Equal((0, 0, popupsTotal), (figures.Errors, figures.Stuck, figures.PopupsTotal));
        // A turn that has begun is played out; the longest, a game left running through levels, takes ten minutes.
        Assert.InRange(figures.Frames, 2 * 60 * 60, (2 + 10) * 60 * 60);
        Assert.InRange(figures.PopupsSeen, 2, popupsTotal);
        Assert.Equal(figures, replayed);
        Assert.Equal(journal.ToString(), again.ToString());
    }
}
