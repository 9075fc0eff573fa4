/*
 * Tests how a toy's kind gets from an asset reference onto the board and off it again: loading,
 * sharing, release, a rebuild within one frame, the input component each edition enables, and a
 * load that fails. Each test builds its own BoardTable, asks the spawner for toys and then steps
 * the headless host, because toys appear only as frames run. Loads are counted by a hand-made kind
 * whose loader raises a field of the test class.
 */
using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

public sealed class ToyInstantiationTests
{
    private int _loads;

    [Fact]
    public void A_kind_is_loaded_once_while_toys_of_it_live_and_again_after_the_last_has_gone()
    {
        using var table = new BoardTable();
        // With time standing still the bodies do not fall, so the positions can be compared
        // exactly below.
        table.Host.World.Time.Scale = 0;
        var kind = Counted("cube");
        Vector3[] places = [new(-1, 1, 2), new(0, 1, 2), new(1, 1, 2)];

        Array.ForEach(places, place => table.Spawner.Spawn(kind, place));
        // ToyCount counts kinds, not toys, so it reaches 1 with the first cube; the frame after it
        // lets the other two be there before the places are compared.
        table.Host.RunUntil(() => table.Pool.ToyCount == 1);
        table.Host.RunFrame();
        Assert.True(table.Pool.TryGetToyTransforms("cube", out var toys));
        Assert.Equal(places, toys.Select(static toy => toy.Position));
        Assert.Equal(1, _loads);

        table.Spawner.Spawn(kind, new Vector3(2, 1, 2));
        table.Host.RunUntil(() => table.Spawner.SpawnedToys[kind.Toy].Count == 4);
        Assert.Equal(1, _loads);

        // The toys leave at the end of a frame, and the kind's asset is let go only once the last
        // of them has gone. The spawn that follows therefore has to load again, which takes the
        // count from 1 to 2.
        table.Pool.RestartLevel();
        table.Host.RunFrames(2);
        Assert.Empty(table.Spawner.SpawnedToys[kind.Toy]);
        Assert.False(table.Host.World.Assets.IsLoaded(kind.Toy));

        table.Spawner.Spawn(kind, Vector3.Zero);
        table.Host.RunUntil(() => table.Pool.ToyCount == 1);
        Assert.Equal(2, _loads);
    }

    [Fact]
    public void A_board_built_again_in_the_frame_that_the_last_is_cleared_gets_every_toy_of_every_kind()
    {
        // A restart: the old toys let go of their assets at the end of the frame, as the new ones are on their way.
        using var table = new BoardTable(GameType.Tavrin);
        int everyKind = table.Data.Toys.ToyList.Count;
        for (int build = 0; build < 2; build++)
        {
            // On the second pass no frame is run between this and the new order, so the release of
            // the old toys and the loading of the new ones overlap.
            table.Pool.RestartLevel();
            table.SpawnToys(everyKind);

            Assert.Equal(everyKind, table.Pool.ToyCount);
            Assert.All(table.ToysByKind().Values, static toys => Assert.Equal(3, toys.Count));
            // The spawner's own lists must hold the new toys only; old ones left behind would push
            // the sum above three per kind.
            Assert.Equal(3 * everyKind, table.Spawner.SpawnedToys.Values.Sum(static toys => toys.Count));
        }
    }

    [Theory]
    [InlineData(GameType.Pellidor, true)]
    [InlineData(GameType.Tavrin, true)]
    [InlineData(GameType.Zembric, false)]
    public void A_toy_is_picked_in_the_editions_with_a_slot_bar_dragged_elsewhere_and_lies_at_the_board_scale(
        GameType edition, bool picks)
    {
        using var table = new BoardTable(edition, withPlayArea: edition != GameType.Zembric);
        table.Data.ToyScaleData.ScreenScaleMultiplier = 0.5f;
        table.Spawner.Spawn(table.Data.Toys.ToyList[0], new Vector3(0, 1, 2));
        table.Host.RunUntil(() => table.Pool.ToyCount == 1);

        var toy = table.ToysByKind().Values.Single().Single();
        Assert.Equal(picks, toy.Get<ToyPicker>().Enabled);
        Assert.Equal(!picks, toy.Get<ToyMovement>().Enabled);
        // The scale is the default toy scale times the screen multiplier, so 0.5 halves it on each
        // axis.
        Assert.Equal(new Vector3(table.Data.ToyScaleData.defaultToyScale * 0.5f), toy.Transform.LocalScale);
    }

    [Fact]
    public void A_kind_that_cannot_be_loaded_leaves_the_board_without_it_and_does_not_hold_it_up()
    {
        using var table = new BoardTable();
        var (whole, broken) = (table.Data.Toys.ToyList[0], table.Data.Toys.ToyList[1]);
        broken.Toy = new AssetReference("toys/broken", static () => throw new InvalidDataException("No such model."));
        var at = table.Scene.Create("Where").Transform;
        // Three records of each kind make whole sets, since a snapshot with a broken set is
        // discarded for a fresh board. Alternating them puts a failing load before and between
        // good ones.
        foreach (var kind in new[] { whole, broken, whole, broken, whole, broken })
            table.Data.ToyDataLogger.Init(kind.ToyId, at);

        bool isDone = false;
        table.Spawner.SpawnSavedObjects(() => isDone = true);
        var faults = new List<Exception>();
        // The failed load surfaces as an exception out of RunFrame, so frames are stepped by hand
        // and the fault is caught for each one. The limit of 120 frames ends the test if the
        // callback never comes.
        for (int frame = 0; frame < 120 && !isDone; frame++)
        {
            try
            {
                table.Host.RunFrame();
            }
            catch (InvalidDataException fault)
            {
                faults.Add(fault);
            }
        }

        Assert.True(isDone);
        Assert.NotEmpty(faults);
        Assert.Equal([(whole.ToyId, 3)], table.ToysByKind().Select(static kind => (kind.Key, kind.Value.Count)));
    }

    /// <summary>A kind whose toy is a plain cube, which counts how often it is loaded.</summary>
    private ToyMetadata Counted(string id)
    {
        var kind = new ToyMetadata { Name = id, ToyId = id };
        // The reference is set after the kind exists because its loader captures the kind and puts
        // it into each toy's metadata. The increment is atomic, so the count holds even if a
        // loader runs on another thread.
        kind.Toy = new AssetReference($"toys/{id}", () =>
        {
            Interlocked.Increment(ref _loads);
            return new Template(id, toy =>
            {
                toy.Tag = Tags.Toy;
                toy.Layer = Layers.Toys;
                toy.Add(new Toy { ToyMetadata = kind });
                toy.Add(new BoxCollider());
                toy.Add(new Body());
            });
        });
        return kind;
    }
}
