/*
 * Makes the game lose focus at chosen moments, reads back what was stored and checks that the next
 * run takes it up. Pick plays toys into the bar, SetFocus(false) stores the level, and Snapshot.Of
 * gathers the stored toys, bar and time for comparison with the living board, as counted by
 * KindsInPool and KindsInBar. The snapshot has to be read before the level is entered again,
 * because taking it up clears the saved flag.
 */
using Orvane.Core;
using Orvane.DynamicData;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Toys;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// The level kept when the game loses focus, taken at the awkward moments: a merge, the magnet, and a board that is
/// itself still being taken up. Whatever the moment, what is kept is a board that can be won.
/// </summary>
public sealed class LevelSnapshotTests
{
    [Theory]
    [InlineData(GameType.Tavrin)]
    [InlineData(GameType.Pellidor)]
    public void In_the_middle_of_a_merge_the_three_are_left_out_and_the_rest_of_the_bar_goes_back_into_it(
        GameType edition)
    {
        using var play = new LevelPlay(edition, level: 7);
        var bar = MatchObjects.Instance;
        // One toy of another kind goes in first, so that the bar still holds something besides the
        // three that merge.
        string other = Pick(play, static _ => true);
        string merged = Pick(play, kind => kind != other);
        Pick(play, kind => kind == merged);
        Pick(play, kind => kind == merged);
        // The third toy of the kind has just landed; the test goes on only once the merge is under
        // way.
        play.Host.RunUntil(() => bar.IsMatching, what: "the merge");
        var before = KindsInPool(play);

        play.Game.World.Lifecycle.SetFocus(false);

        var snapshot = Snapshot.Of(play.Data);
        Assert.True(play.Data.SaveDataLogger.HaveSavedObjectData);
        Assert.Equal([other], snapshot.Bar);
        Assert.Equal(snapshot.Bar.Count, play.Data.ToyDataInSlotLogger.Count);
        // The three merging toys are still in the pool when counted, so they are taken off by
        // hand. If they were the last of their kind, the zero is dropped by Whole, as the snapshot
        // has no entry for it.
        before[merged] -= 3;
        Assert.Equal(Whole(before), snapshot.Kinds);
        Assert.Equal(LevelTimeManager.Instance.LevelTime, snapshot.Time);

        play.Restart();
        Assert.Equal(snapshot.Kinds, KindsInPool(play));
        Assert.Equal(snapshot.Bar, KindsInBar());
        Assert.Equal(snapshot.Time, LevelTimeManager.Instance.LevelTime);
        Assert.False(play.Data.SaveDataLogger.HaveSavedObjectData);
    }

    [Fact]
    public void While_the_magnet_works_the_sets_it_has_taken_are_kept_as_gone()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 7, arrange: static data =>
        {
            data.Magnet.Count = 1;
            data.Magnet.IsInUse = true;
        });
        MagnetPowerUp? magnet = null;
        // Waits for more than the magnet's arrival: it must already have claimed at least one toy,
        // or there would be nothing to leave out.
        play.Host.RunUntil(
            () => (magnet = Sight.Everything<MagnetPowerUp>(play.Game.World).SingleOrDefault()) is { } found
                && Sight.Everything<Toy>(play.Game.World).Exists(toy => found.IsTaking(toy.Transform)),
            what: "the magnet to take its sets");

        play.Game.World.Lifecycle.SetFocus(false);
        var snapshot = Snapshot.Of(play.Data);
        Assert.True(play.Data.SaveDataLogger.HaveSavedObjectData);

        // The same run goes on after the snapshot. Once the magnet has finished, the toys left on
        // the board must be those that were stored earlier.
        play.Host.RunUntil(() => !magnet!.Exists(), what: "the magnet to leave");
        play.Host.RunFrames(2);
        Assert.Equal(KindsInPool(play), snapshot.Kinds);
        // Rounding down to threes changes nothing, so each stored kind can still be merged away
        // completely.
        Assert.Equal(Whole(snapshot.Kinds), snapshot.Kinds);
    }

    [Fact]
    public void A_level_closed_while_it_is_being_taken_up_is_taken_up_again_on_the_next_run()
    {
        using var play = new LevelPlay(GameType.Tavrin, level: 7);
        Pick(play, static _ => true);
        play.Host.RunSeconds(0.5);
        play.Game.World.Lifecycle.SetFocus(false);
        var kept = Snapshot.Of(play.Data);

        // Enters by hand with the steps that LevelPlay uses, because play.Restart would wait until
        // the whole board is laid out, and this test needs the moment before that.
        play.Game.Restart();
        SceneLoader.Instance.LoadPersistentScenes();
        play.Host.RunFrames(2);
        SceneLoader.Instance.LoadGameplay();
        play.Host.RunUntil(() => GameplayController.InstanceExists, what: "the level to start");
        // Confirms that the board is still incomplete; otherwise the second loss of focus would be
        // an ordinary one.
        Assert.False(ToyPool.Instance.IsBoardComplete);
        play.Game.World.Lifecycle.SetFocus(false);
        Assert.True(play.Data.SaveDataLogger.HaveSavedObjectData);
        // A half-built board must not replace the full one, so the stored toys, bar and time are
        // all unchanged.
        Assert.Equal(kept, Snapshot.Of(play.Data));

        play.Restart();
        Assert.Equal(kept.Kinds, KindsInPool(play));
        Assert.Equal(kept.Bar, KindsInBar());
        Assert.Equal(kept.Time, LevelTimeManager.Instance.LevelTime);
        Assert.False(play.Data.SaveDataLogger.HaveSavedObjectData);
    }

    [Theory]
    [InlineData("one second left")]
    [InlineData("an extra-gold level")]
    public void Losing_focus_at_a_moment_not_worth_keeping_drops_the_older_snapshot(string moment)
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 7, arrange: data =>
        {
            // Moves on level by level until an extra-gold one is reached. In the other case the
            // condition is false at once and level 7 stays.
            while (moment == "an extra-gold level" && data.LevelProgress.LevelType != LevelType.ExtraGoldConcept)
                data.LevelProgress.CurrentLevel++;
        });
        // Set by hand to stand for a snapshot kept earlier, which the loss of focus must then
        // withdraw.
        play.Data.SaveDataLogger.HaveSavedObjectData = true;
        if (moment == "one second left")
            LevelTimeManager.Instance.SetLevelTime(1);

        play.Game.World.Lifecycle.SetFocus(false);

        Assert.False(play.Data.SaveDataLogger.HaveSavedObjectData);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_snapshot_of_which_a_file_cannot_be_read_gives_a_fresh_board_with_its_full_time(bool isTheTime)
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 7);
        Pick(play, static _ => true);
        play.Host.RunSeconds(0.5);
        play.Game.World.Lifecycle.SetFocus(false);
        // The path is taken while the run is alive, and the file is overwritten after Kill, when
        // that run can no longer write to it.
        string broken = isTheTime ? play.Data.LevelTimeLogger.FilePath : play.Data.ToyDataLogger.FilePath;
        play.Game.Kill();
        File.WriteAllBytes(broken, [1, 2, 3, 4, 5, 6, 7, 8]);

        play.Game.Start();
        // The flag survives because it is not in the broken file; the unreadable part itself loads
        // as zero time or no toys.
        Assert.True(play.Data.SaveDataLogger.HaveSavedObjectData);
        Assert.Equal(0, isTheTime ? play.Data.LevelTimeLogger.Time : play.Data.ToyDataLogger.ToyDatas.Count);
        play.Restart();

        // One unreadable part discards the rest as well: the toy count is full, the bar is empty
        // although a toy had been picked, and the time is at most two seconds short of full.
        Assert.Equal(play.Data.SkillRank.GetLevelToyCount(7), ToyPool.Instance.ToyCount);
        Assert.Empty(KindsInBar());
        int full = play.Data.SkillRank.GetLevelTime(7, 0);
        Assert.InRange(LevelTimeManager.Instance.LevelTime, full - 2, full);
    }

    /// <summary>Clicks a toy of a kind that passes, lying free where a press can reach it, and lets it land.</summary>
    private static string Pick(LevelPlay play, Func<string, bool> kind)
    {
        var world = play.Game.World;
        (Toy Toy, Vector2 Point)? found = null;
        // The cast to a nullable pair makes FirstOrDefault give null when no toy fits; without it
        // a default pair would end the wait at once.
        play.Host.RunUntil(
            () => (found = Sight.ReachableToys(world, Sight.LevelCamera(world)!)
                .Where(reachable => kind(reachable.Toy.ToyMetadata.ToyId)
                    && reachable.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false })
                .Select(static reachable => ((Toy, Vector2)?)reachable)
                .FirstOrDefault()) is not null,
            what: "a toy to pick");
        var (toy, point) = found!.Value;
        play.Host.Click(point);
        // Waiting until no toy moves lets callers pick again, or store the level, with the bar at
        // rest.
        play.Host.RunUntil(
            () => toy.SceneObject.Find<ToyPicker>() is { isInSlot: true } && !MatchObjects.Instance.IsAnyToyMoving,
            what: "the toy to land in the bar");
        return toy.ToyMetadata.ToyId;
    }

    /// <summary>
    /// Counts running toys that the pool still lists, so one already removed from the pool is left
    /// out even if its object remains. Toys in the bar are included as long as the pool holds them.
    /// </summary>
    private static Dictionary<string, int> KindsInPool(LevelPlay play) => Sight.Everything<Toy>(play.Game.World)
        .Where(static toy => toy.IsRunning && ToyPool.Instance.TryGetToyTransforms(toy.ToyMetadata.ToyId, out var all)
            && all.Contains(toy.Transform))
        .GroupBy(static toy => toy.ToyMetadata.ToyId)
        .ToDictionary(static kind => kind.Key, static kind => kind.Count());

    /// <summary>
    /// Sorted, as Snapshot.Bar is, so that the slot order does not matter; duplicates stay.
    /// </summary>
    private static List<string> KindsInBar() =>
        [.. MatchObjects.Instance.ToysInSlots.Select(static toy => toy.SceneObject.Get<Toy>().ToyMetadata.ToyId).Order()];

    /// <summary>
    /// Integer division rounds each count down to whole sets of three: 7 becomes 6 and 3 stays 3.
    /// Kinds already at zero are removed first.
    /// </summary>
    private static Dictionary<string, int> Whole(Dictionary<string, int> kinds) =>
        kinds.Where(static kind => kind.Value > 0).ToDictionary(static kind => kind.Key, static kind => kind.Value / 3 * 3);

    /// <summary>What the stored snapshot holds, toy by toy and kind by kind.</summary>
    private sealed record Snapshot(List<ToyData> Toys, List<string> Bar, int Time)
    {
        public Dictionary<string, int> Kinds => Toys.GroupBy(static toy => toy.toyId)
            .ToDictionary(static kind => kind.Key, static kind => kind.Count());

        /// <summary>
        /// The bar's toys come before the board's, and both keep their stored order, on which
        /// Equals depends.
        /// </summary>
        public static Snapshot Of(Orvane.Content.GameData data) => new(
            [.. data.ToyDataInSlotLogger.ToyDatas, .. data.ToyDataLogger.ToyDatas],
            [.. data.ToyDataInSlotLogger.ToyDatas.Select(static toy => toy.toyId).Order()],
            data.LevelTimeLogger.Time);

        /// <summary>
        /// A record would compare its lists by reference, so two snapshots read separately would
        /// differ. Comparing item by item makes equal content equal.
        /// </summary>
        public bool Equals(Snapshot? other) => other is not null && Toys.SequenceEqual(other.Toys)
            && Bar.SequenceEqual(other.Bar) && Time == other.Time;

        /// <summary>
        /// Equal snapshots have equal times, so the time alone keeps the hash in step with Equals.
        /// </summary>
        public override int GetHashCode() => Time;
    }
}
