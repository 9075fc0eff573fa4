/*
 * Checks how a level's number and the remote values decide its type, and when that type is worked
 * out again. The type is settled as the level number is set, so the tests change the remote values
 * before or after that step according to what they want to show.
 */
using Orvane.Enums;
using Orvane.Workbench.Hosting;
using static Orvane.Enums.LevelType;

namespace Orvane.Tests.Gameplay;

public sealed class LevelProgressTests
{
    /// <summary>
    /// With a period of 6, levels 9, 15, 21 and 27 are special and take their types in turn,
    /// starting over at 27. At level 9 the squid-game level wins over the extra-gold one, a period
    /// of zero or less leaves level 9 standard, and so does the Tavrin edition.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 6, Standard)]
    [InlineData(5, 5, 6, SquidGameConcept)]
    [InlineData(9, 5, 6, ExtraGoldConcept)]
    [InlineData(10, 5, 6, Standard)]
    [InlineData(15, 5, 6, LimitedToysType)]
    [InlineData(21, 5, 6, SameColorConcept)]
    [InlineData(27, 5, 6, ExtraGoldConcept)]
    [InlineData(9, 9, 6, SquidGameConcept)]
    [InlineData(9, 5, 0, Standard)]
    [InlineData(9, 5, -6, Standard)]
    [InlineData(9, 9, 6, Standard, GameType.Tavrin)]
    public void Special_levels_follow_the_remote_values(
        int level, int squidGameLevel, int period, LevelType type, GameType edition = GameType.Pellidor)
    {
        using var game = new HeadlessGame(new() { Edition = edition }).Start();
        game.Data.RemoteGameData.SquidGameLevel = squidGameLevel;
        game.Data.RemoteGameData.BonusLevelsRepeatPeriod = period;

        game.Data.LevelProgress.CurrentLevel = level;

        Assert.Equal(type, game.Data.LevelProgress.LevelType);
    }

    [Fact]
    public void A_win_is_one_level_and_late_remote_values_change_its_type_only_when_asked()
    {
        using var game = new HeadlessGame().Start();
        var progress = game.Data.LevelProgress;
        progress.CurrentLevel = 5;

        // The 3 goes into the level chest; the level itself rises by one, from 5 to 6.
        progress.Increase(3);
        game.Data.RemoteGameData.SquidGameLevel = 6;
        Assert.Equal((6, 3), (progress.CurrentLevel, game.Data.LevelChest.Amount));
        // Level 6 was typed before the remote value changed, so it stays standard until
        // RefreshLevelType is called, which leaves the previous type alone.
        Assert.Equal((Standard, SquidGameConcept), (progress.LevelType, progress.PreviousLevelType));

        progress.RefreshLevelType();
        Assert.Equal((SquidGameConcept, SquidGameConcept), (progress.LevelType, progress.PreviousLevelType));

        progress.CurrentLevel = 9;
        game.Restart();
        Assert.Equal(ExtraGoldConcept, game.Data.LevelProgress.LevelType);
    }
}
