/*
 * Drives whole levels through a Road, from the menu to a win, and compares what lies on the board
 * or on the stands with the ToyCatalogue. The special boards are found by moving the saved
 * progress forward until the wanted type comes up; the unlock test starts one level before the
 * lowest unlock level and plays on into the next. The scene is read anew by Board and Copies at
 * the moment of the call, so the board has to be sorted into kinds after Play and before the
 * picking that empties it.
 */
using Orvane.Content;
using Orvane.Content.Toys;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Toys;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Roads;

/// <summary>
/// The boards that a player meets on the way: the special boards of the edition that has them, and the level whose
/// win brings new toys, shown turning on their stands.
/// </summary>
public sealed class BoardRoadTests
{
    private static readonly ToyCatalogue Catalogue = new();

    [Theory]
    [InlineData(LevelType.SquidGameConcept)]
    [InlineData(LevelType.ExtraGoldConcept)]
    [InlineData(LevelType.LimitedToysType)]
    [InlineData(LevelType.SameColorConcept)]
    public void The_first_level_of_each_special_board_lays_it_out_and_is_won_by_picking(LevelType type)
    {
        using var road = new Road(GameType.Pellidor, level: 2, data => data.Life.Amount = 5);
        int level = FirstLevelOf(road.Data.LevelProgress, type);
        // The search has already left the progress here; setting it again keeps the test
        // independent of that side effect.
        road.Data.LevelProgress.CurrentLevel = level;
        road.Wait(1);
        int gold = road.Data.Gold.Amount;

        road.Play();
        var board = Board(road);
        var kinds = board.GroupBy(static toy => toy.ToyId)
            .ToDictionary(static kind => kind.Key, static kind => kind.Count());
        // Toys leave in sets of three, so a kind with 7 copies would leave one that can never be
        // cleared.
        Assert.All(kinds.Values, count => Assert.Equal(0, count % 3));
        switch (type)
        {
            case LevelType.SquidGameConcept:
                // Both sides are sorted because only the set of kinds matters: none missing and
                // none from outside.
                Assert.Equal(Catalogue.SquidGameToys.Select(static kind => kind.ToyId).Order(), kinds.Keys.Order());
                Assert.All(kinds.Values, count => Assert.Equal(3, count));
                break;
            case LevelType.ExtraGoldConcept:
                Assert.Equal(Catalogue.ExtraGoldToy.ToyId, Assert.Single(kinds.Keys));
                break;
            case LevelType.LimitedToysType:
                Assert.InRange(kinds.Count, 2, 3);
                // Together with the multiple of three above, this means at least two sets of a
                // kind; a single set of 3 fails.
                Assert.All(kinds.Values, count => Assert.True(count >= 6));
                break;
            case LevelType.SameColorConcept:
                // One colour after another, from a random one: far fewer colours than kinds.
                int colours = board.Select(static toy => toy.ToyType).Distinct().Count();
                Assert.True(colours < kinds.Count, $"{colours} colours for {kinds.Count} kinds");
                break;
        }

        road.PlayUntil(() => road.Data.LevelProgress.CurrentLevel > level, $"level {level} to be won");
        // The wait accepts any higher level; this pins the win to exactly one step.
        Assert.Equal(level + 1, road.Data.LevelProgress.CurrentLevel);
        if (type == LevelType.ExtraGoldConcept)
            Assert.True(road.Data.Gold.Amount > gold, "the gold picked up on the board was not paid");
        Assert.Empty(road.Faults);
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Winning_the_level_before_new_toys_shows_them_turning_on_their_stands_under_the_popup(GameType edition)
    {
        // With unlock levels 12, 12 and 20, opening is 12, two names are expected and play starts
        // at 11.
        int opening = Catalogue.FastFoodObjects.Min(static kind => kind.UnlockLevel);
        var unlocked = Catalogue.FastFoodObjects.Where(kind => kind.UnlockLevel == opening)
            .Select(static kind => $"{kind.ToyId}(Clone)").Order().ToList();
        using var road = new Road(edition, level: opening - 1, data => data.Life.Amount = 5);
        road.Play();
        road.PlayUntil(() => Road.IsOpen(PopupKeys.UnlockedToys), "the new toys");
        road.WaitUntil(() => Copies().Count == unlocked.Count, "the toys on their stands");
        road.Wait(0.5);

        Assert.Equal(unlocked, Copies().Select(static copy => copy.Name).Order());
        Assert.True(Road.IsPaused);
        // ToList takes the rotations now; a lazy query would read them after the wait and find
        // nothing turned.
        var facing = Copies().Select(static copy => copy.Transform.Rotation).ToList();
        road.Wait(1);
        Assert.All(Copies().Zip(facing), turned => Assert.NotEqual(turned.Second, turned.First.Transform.Rotation));

        road.PressPositive(PopupKeys.UnlockedToys);
        road.WaitUntil(() => !ShowcaseController.InstanceExists, "the stands to go");
        Assert.Equal(opening, road.Data.LevelProgress.CurrentLevel);
        road.PlayUntil(() => road.Data.LevelProgress.CurrentLevel > opening, "the level of the new toys to be won");
        Assert.Empty(road.Faults);
    }

    /// <summary>Of the levels ahead, the first that the game makes of that kind.</summary>
    private static int FirstLevelOf(LevelProgress progress, LevelType type)
    {
        // The loop ends only on a match, so the type must occur at some level from 2 on. It leaves
        // CurrentLevel at the level returned.
        for (int level = 2; ; level++)
        {
            progress.CurrentLevel = level;
            if (progress.LevelType == type)
                return level;
        }
    }

    private static List<ToyMetadata> Board(Road road) =>
    [
        .. Sight.Everything<ToyPicker>(road.World).Where(static toy => toy.IsRunning && !toy.isInSlot)
            .Select(static toy => toy.SceneObject.Get<Toy>().ToyMetadata),
    ];

    /// <summary>
    /// Empty while no showcase exists, so it can be polled before the stands appear.
    /// </summary>
    private static List<SceneObject> Copies() =>
        ShowcaseController.InstanceExists
            ? [.. ShowcaseController.Instance.slots.SelectMany(static slot => slot.SceneObject.Children)]
            : [];
}
