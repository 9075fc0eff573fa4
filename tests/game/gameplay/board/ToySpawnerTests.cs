/*
 * Tests which kinds the spawner chooses for a board, in what number and at what pace. Each test
 * sets up a BoardTable at some level and edition, has a board spawned and reads the result back as
 * toys grouped by kind. Standard boards spread over the colours and avoid the kinds of the board
 * before, which the spawner remembers, so tests of that build both boards on one table. Others
 * cover the special levels, their fallback to the standard board, the pauses while spawning and
 * the callback at the end.
 */
using Orvane.Core;
using Orvane.Enums;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

public sealed class ToySpawnerTests
{
    /// <summary>
    /// Serves as a level number. The test that uses it needs at least 28 kinds open at that level:
    /// 14 for the first board and 14 others for the second.
    /// </summary>
    private const int Everything = 60;

    [Fact]
    public void A_Pellidor_board_spreads_its_kinds_over_the_colours_and_differs_from_the_last()
    {
        using var table = new BoardTable(level: Everything);

        table.SpawnToys(14);
        var first = table.ToysByKind();
        Assert.All(first.Values, toys => Assert.Equal(3, toys.Count));
        // Fourteen kinds over twelve colours give each colour one, and the two left over go to the
        // first two colours, up to Green.
        Assert.Equal(
            Colours.Select(colour => colour <= ToyTypeGroup.Green ? 2 : 1),
            Colours.Select(colour => first.Keys.Count(id => ColourOf(table, id) == colour)));

        ClearBoard(table);
        table.SpawnToys(14);
        Assert.Equal(14, table.ToysByKind().Count);
        Assert.Empty(table.ToysByKind().Keys.Intersect(first.Keys));
    }

    [Theory]
    [InlineData(13, 25)]
    [InlineData(32, 32)]
    public void The_last_boards_kinds_come_back_only_when_the_board_would_come_out_short_without_them(
        int firstCount, int secondCount)
    {
        // On level 2 each colour has four kinds. After 13, red has two new kinds left and every other colour three,
        // enough for 25 if green gives the extra that red cannot; after 32 only 16 new kinds are left.
        using var table = new BoardTable(level: 2);
        table.SpawnToys(firstCount);
        var first = table.ToysByKind().Keys.ToHashSet();

        ClearBoard(table);
        table.SpawnToys(secondCount);

        var second = table.ToysByKind();
        Assert.Equal(secondCount, second.Count);
        Assert.All(second.Values, toys => Assert.Equal(3, toys.Count));
        var fresh = table.Data.Toys.ToyList.Select(static kind => kind.ToyId).Except(first).ToHashSet();
        // After 13 of 48 kinds, 35 are new, so a board of 25 must not repeat any. After 32 only 16
        // are new, so all of those have to be on the board and 16 old ones fill it up.
        // Assert.Subset takes the larger set first.
        if (fresh.Count >= secondCount)
            Assert.Empty(second.Keys.Intersect(first));
        else
            Assert.Subset(second.Keys.ToHashSet(), fresh);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(20, 9)]
    public void A_board_of_ten_kinds_or_more_pauses_after_each_tenth_of_them(int toyCount, int pauses)
    {
        using var table = new BoardTable(GameType.Tavrin);

        // With every asset loaded, a toy comes in the frame after it is asked for.
        foreach (var kind in table.Data.Toys.ToyList)
            table.Spawner.Spawn(kind, new Vector3(0, -20, 0));
        table.Host.RunUntil(() => Placed(table) == table.Data.Toys.ToyList.Count);

        List<double> arrivals = [];
        bool isDone = false;
        table.Spawner.SpawnToys(toyCount, () => isDone = true);
        // The frame is run in the loop's last clause, after the body, so each pass compares the
        // count with that of the frame before and notes the time only when toys have come.
        for (int seen = Placed(table); !isDone; table.Host.RunFrame())
        {
            if (Placed(table) > seen)
                arrivals.Add(table.Host.World.Time.Seconds);
            seen = Placed(table);
        }

        // The toys placed beforehand, one for each kind, are in the count and have to be taken
        // off.
        Assert.Equal(3 * toyCount, Placed(table) - table.Data.Toys.ToyList.Count);
        // Twenty kinds are placed two at a time, and between ten such groups lie nine pauses. Six
        // kinds are below the limit of ten and come without any. The tolerance is one frame of a
        // sixtieth of a second.
        Assert.Equal(pauses * ToySpawner.Interval, arrivals[^1] - arrivals[0], 1 / 60.0 + 1e-6);

        static int Placed(BoardTable table) => table.Spawner.SpawnedToys.Values.Sum(static toys => toys.Count);
    }

    [Fact]
    public void A_board_calls_back_a_second_after_its_last_toy_and_is_armed_after_that()
    {
        using var table = new BoardTable();
        List<string> heard = [];
        table.Pool.PoolFinished += () => heard.Add("won");
        table.Spawner.SpawnToys(6, () => heard.Add($"complete, armed: {!table.Pool.IsPoolFinished}"));

        // The two waits bracket the second: nothing may be heard by 0.9 seconds, and the callback
        // has to come within 0.2 seconds more.
        table.Host.RunSeconds(0.9);
        Assert.Empty(heard);
        table.Host.RunUntil(() => heard.Count > 0, withinSeconds: 0.2);
        // Clearing the board shows that the pool can still report a win after the callback; the
        // toys need the frame that follows to leave.
        table.Pool.ClearLevel();
        table.Host.RunFrame();

        Assert.Equal(["complete, armed: True", "won"], heard);
    }

    [Theory]
    [InlineData(5, 8, "squid")]
    [InlineData(9, 8, "gold")]
    [InlineData(15, 13, "limited")]
    [InlineData(21, 5, "colour")]
    public void Special_levels_have_boards_of_their_own(int level, int toyCount, string board)
    {
        using var table = new BoardTable(level: level);
        table.SpawnToys(toyCount);
        var toys = table.ToysByKind();
        var catalogue = table.Data.Toys;

        switch (board)
        {
            case "squid":
                Assert.Equal(catalogue.SquidGameToys.Select(static kind => kind.ToyId).Order(), toys.Keys.Order());
                Assert.All(toys.Values, kind => Assert.Equal(3, kind.Count));
                break;
            case "gold":
                // The number of kinds asked for turns into sets of the one gold toy: 8 give 24
                // toys.
                Assert.Equal([(catalogue.ExtraGoldToy.ToyId, 3 * toyCount)], toys.Select(static k => (k.Key, k.Value.Count)));
                break;
            case "limited":
                Assert.Contains(toys.Count, new[] { 2, 3 });
                // Whole division shares out the sets: 13 over two kinds is 6 sets or 18 toys each,
                // over three kinds 4 sets or 12 toys each. Both come to 36 toys, not 39.
                Assert.All(toys.Values, kind => Assert.Equal(3 * (toyCount / toys.Count), kind.Count));
                break;
            case "colour":
                var colours = toys.Keys.Select(id => (int)ColourOf(table, id)).Distinct().Order().ToList();
                // Only the number of colours and of sets is fixed here, as a kind may appear with
                // more than one set.
                Assert.InRange(colours.Count, 1, 2);
                Assert.Equal(toyCount, toys.Values.Sum(static kind => kind.Count) / 3);
                break;
        }
    }

    [Theory]
    [InlineData(15, "one red", 1)]
    [InlineData(15, "none", 0)]
    [InlineData(21, "pink", 1)]
    [InlineData(21, "none", 0)]
    public void A_special_board_that_cannot_be_built_from_the_open_kinds_is_the_standard_board_instead(
        int level, string open, int kinds)
    {
        // The limited-kinds board wants two or three kinds, and the same-colour board never visits pink.
        using var table = new BoardTable(level: level);
        var catalogue = table.Data.Toys;
        var opened = open switch
        {
            "one red" => [catalogue.ToyList.First(static kind => kind.ToyType == ToyTypeGroup.Red)],
            "pink" => catalogue.ToyList.Where(static kind => kind.ToyType == ToyTypeGroup.Pink).ToList(),
            _ => [],
        };
        // An unlock level above the current one closes each kind that is not in the opened list,
        // the fast food ones included.
        foreach (var kind in catalogue.ToyList.Concat(catalogue.FastFoodObjects).Except(opened))
            kind.UnlockLevel = level + 1;

        // Eight kinds over twelve colours come to at most one per colour, so the "pink" case ends
        // with one kind however many pink ones are open.
        table.SpawnToys(8);

        var toys = table.ToysByKind();
        Assert.Equal(kinds, toys.Count);
        Assert.All(toys, kind => Assert.Equal(3, kind.Value.Count));
        Assert.Subset(opened.Select(static kind => kind.ToyId).ToHashSet(), toys.Keys.ToHashSet());
    }

    [Fact]
    public void The_board_goes_by_the_type_that_the_level_was_given_and_not_by_values_that_arrive_later()
    {
        using var table = new BoardTable(level: 9);
        // These values arrive after the table has given level 9 its type. If the spawner worked
        // the type out again, it would take 9 for the squid level and the gold toy would be
        // missing.
        table.Data.RemoteGameData.SquidGameLevel = 9;
        table.Data.RemoteGameData.BonusLevelsRepeatPeriod = 0;

        table.SpawnToys(4);

        Assert.Equal([table.Data.Toys.ExtraGoldToy.ToyId], table.ToysByKind().Keys);
    }

    [Fact]
    public void The_kinds_that_open_at_the_next_level_are_those_of_the_showcase()
    {
        using var table = new BoardTable(level: 6);
        var opening = table.Data.Toys.FastFoodObjects.Where(static kind => kind.UnlockLevel == 7).ToList();

        // Without this check, two empty lists would compare as equal and the test would show
        // nothing.
        Assert.NotEmpty(opening);
        Assert.Equal(opening.Select(static kind => kind.Toy), table.Spawner.GetToysForNextLevel());
    }

    /// <summary>
    /// Leaves out the enum's first value, which the tests do not count as a colour.
    /// </summary>
    private static IEnumerable<ToyTypeGroup> Colours => Enum.GetValues<ToyTypeGroup>()[1..];

    private static ToyTypeGroup ColourOf(BoardTable table, string toyId) =>
        table.Data.Toys.All.First(kind => kind.ToyId == toyId).ToyType;

    /// <summary>
    /// Empties the board without a win and waits until the pool has let go of the last kind, so the
    /// next board's toys are not mixed with the old ones.
    /// </summary>
    private static void ClearBoard(BoardTable table)
    {
        table.Pool.RestartLevel();
        table.Host.RunUntil(() => table.Pool.ToyCount == 0);
    }
}
