/*
 * Tests the pool that registers the toys on the board: when it reports removals and the win, which
 * toys its queries hand out, how it holds toys inside the play area and what it saves. One
 * BoardTable serves each test, and the constructor subscribes to the pool's two events and writes
 * them to a shared list, whose order the tests compare. Tests of winning place real toys through
 * the spawner, while most others register bare scene objects directly. Removals are reported only
 * when a frame has run.
 */
using Orvane.Core;
using Orvane.DynamicData;

namespace Orvane.Tests.Gameplay;

public sealed class ToyPoolTests : IDisposable
{
    private readonly BoardTable _table = new(withPlayArea: false);
    private readonly List<string> _events = [];

    public ToyPoolTests()
    {
        Pool.PoolFinished += () => _events.Add("finished");
        Pool.OnToyRemovedFromPool += left => _events.Add($"{left} left");
    }

    private ToyPool Pool => _table.Pool;

    private HeadlessHost Host => _table.Host;

    public void Dispose() => _table.Dispose();

    /// <summary>
    /// Three kinds with one toy each empty one after another, so the number reported falls 2, 1, 0.
    /// ClearLevel ends in a win even though this test has not armed the pool, whereas destroying
    /// the toys one by one does so only after arming, and RestartLevel gives no win even then.
    /// </summary>
    [Theory]
    [InlineData("armed, then emptied", "2 left, 1 left, 0 left, finished")]
    [InlineData("armed, then restarted", "2 left, 1 left, 0 left")]
    [InlineData("cleared", "2 left, 1 left, 0 left, finished")]
    [InlineData("never armed, then emptied", "2 left, 1 left, 0 left")]
    public void The_board_is_won_once_when_its_last_toy_goes_and_only_when_armed(string what, string heard)
    {
        PlaceKinds(3);
        // Only the first two cases match, because "never armed" begins with another word.
        if (what.StartsWith("armed", StringComparison.Ordinal))
            Pool.ResetPoolFinishEventInvoking();

        switch (what)
        {
            case "armed, then restarted":
                Pool.RestartLevel();
                break;
            case "cleared":
                Pool.ClearLevel();
                break;
            default:
                foreach (var toy in _table.ToysByKind().Values.SelectMany(static toys => toys))
                    toy.Destroy();
                break;
        }

        // Right after the order the toys are still registered; they leave at the end of the frame.
        Assert.Empty(_events);
        Host.RunFrame();
        Assert.Equal(heard, string.Join(", ", _events));
        Assert.Equal(heard.EndsWith("finished", StringComparison.Ordinal), Pool.IsPoolFinished);
    }

    [Fact]
    public void Leaving_a_level_takes_its_toys_along_and_is_no_win()
    {
        PlaceKinds(2);
        Pool.ResetPoolFinishEventInvoking();

        // Unloading destroys the toys and the pool together. The table still holds its reference,
        // so IsPoolFinished can be read although InstanceExists is already false.
        Host.World.Scenes.Unload(_table.Scene.BuildIndex);
        Host.RunFrame();

        Assert.DoesNotContain("finished", _events);
        Assert.False(Pool.IsPoolFinished);
        Assert.False(ToyPool.InstanceExists);
    }

    [Fact]
    public void A_board_that_has_been_won_is_not_won_again_until_the_next_board_is_armed()
    {
        PlaceKinds(1);
        Pool.ResetPoolFinishEventInvoking();
        Pool.ClearLevel();
        Host.RunFrame();

        // This board is not armed after the win before it, so even ClearLevel adds only "0 left"
        // and no second "finished".
        PlaceKinds(1);
        Pool.ClearLevel();
        Host.RunFrame();
        Assert.Equal(["0 left", "finished", "0 left"], _events);

        PlaceKinds(1);
        // Arming also sets IsPoolFinished back to false, which is what lets the next clearing
        // count as a win.
        Pool.ResetPoolFinishEventInvoking();
        Assert.False(Pool.IsPoolFinished);
        Pool.ClearLevel();
        Host.RunFrame();
        Assert.Equal(["0 left", "finished", "0 left", "0 left", "finished"], _events);
    }

    [Fact]
    public void The_queries_give_copies_of_free_kinds_only()
    {
        // On a miss the queries return false with an empty id and an empty list, not null, so a
        // caller may read both.
        Assert.False(Pool.TryGetToyTransforms(out string none, out var noToys));
        Assert.Equal(("", 0), (none, noToys.Count));
        Assert.False(Pool.TryGetFullMatch(out noToys));
        Assert.Empty(noToys);
        Assert.False(Pool.TryGetToyTransforms("six", out noToys));

        var six = Register("six", 6);
        var three = Register("three", 3);
        // One grabbed toy leaves only two free ones of this kind, too few for a set, so the draws
        // below can only give "six".
        three[1].SceneObject.Layer = Layers.Grabbed;

        // The draw is repeated so that a wrong pick by chance would have ten occasions to show.
        // Each set is the first three toys in order of registration.
        for (int draw = 0; draw < 10; draw++)
        {
            Assert.True(Pool.TryGetToyTransforms(out string id, out var drawn));
            Assert.Equal("six", id);
            Assert.Equal(six[..3], drawn);
        }

        // A full match hands out all the toys of a kind, here six, and not just a set of three.
        Assert.True(Pool.TryGetFullMatch(out var match));
        Assert.Equal(six, match);
        // Asked for by id, a kind comes back whole, the grabbed toy included. Clearing the
        // returned list must leave the pool's own list as it was.
        Assert.True(Pool.TryGetToyTransforms("three", out var copy));
        copy.Clear();
        Assert.True(Pool.TryGetToyTransforms("three", out copy));
        Assert.Equal(three, copy);
        // A toy on the Grabbed layer rules the kind out of the first query but not of the second,
        // which minds only the opponent's layer.
        Assert.False(Pool.TryGetUnGrabbedToyTransforms("three", out _));
        Assert.True(Pool.TryGetUnGrabbedByOpponentToyTransforms("three", out _));

        // The roles change: one toy with the opponent is enough to bar "six" from a full match,
        // although five others are free, and "three" is whole again.
        six[5].SceneObject.Layer = Layers.OpponentToys;
        three[1].SceneObject.Layer = Layers.Toys;
        Assert.True(Pool.TryGetFullMatch(out match));
        Assert.Equal(three, match);
        Assert.False(Pool.TryGetUnGrabbedByOpponentToyTransforms("six", out _));
        // Nine toys are registered, but ToyCount gives the two kinds; GetToy returns the first one
        // registered.
        Assert.Equal((2, six[0].SceneObject), (Pool.ToyCount, Pool.GetToy("six")));

        six[5].SceneObject.Layer = Layers.Toys;
        for (int draw = 0; draw < 10; draw++)
        {
            // The ids passed in are those to leave out, so naming "six" leaves only "three", and
            // naming both further down leaves nothing to draw.
            Assert.True(Pool.TryGetToyTransforms(["six"], out string id, out var drawn));
            Assert.Equal("three", id);
            Assert.Equal(three, drawn);
        }

        Assert.False(Pool.TryGetToyTransforms(["six", "three"], out none, out noToys));
        Assert.Equal(("", 0), (none, noToys.Count));
    }

    [Fact]
    public void A_toy_without_a_collider_of_its_own_is_held_inside_the_play_area()
    {
        // The two vectors are opposite corners. The loose toy at (-7, -3, 9) is moved on each axis
        // to the nearest bound, giving (-2, 0, 5), while the spawned toy has a collider and keeps
        // its x of -7.
        _table.Data.GameZone.bounds = new Bounds(new Vector3(-2, 0, -1), new Vector3(2, 10, 5));
        PlaceKinds(1);
        var solid = _table.ToysByKind().Values.Single()[0].Transform;
        var loose = Register("loose", 1)[0];
        loose.Position = new Vector3(-7, -3, 9);
        solid.Position = new Vector3(-7, 12, 9);

        Host.RunFrame();

        Assert.Equal(new Vector3(-2, 0, 5), loose.Position);
        Assert.Equal(-7, solid.Position.X);
    }

    [Fact]
    public void Without_a_slot_bar_every_toy_is_kept_as_a_board_toy_where_it_lies()
    {
        var toys = Register("a", 3).Concat(Register("b", 3)).ToList();
        for (int i = 0; i < toys.Count; i++)
            toys[i].Position = new Vector3(i, 0.5f, -i);

        Pool.GameDataSet();

        // The result is read through newly made loggers, so it has to come from what GameDataSet
        // stored and Enable reads back, not from the objects the table already holds.
        var board = new ToyDataLogger { Name = "ToyDataLogger" };
        var bar = new ToyDataInSlotLogger { Name = "ToyDataInSlotLogger" };
        board.Enable();
        bar.Enable();
        Assert.Equal((0, 0), (bar.Count, bar.ToyDatas.Count));
        Assert.Equal(
            toys.Select((toy, i) => (i < 3 ? "a" : "b", toy.Position)),
            board.ToyDatas.Select(static record => (record.toyId, record.Position)));
    }

    /// <summary>
    /// Makes bare objects without a Toy, body or collider and adds them to the pool without the
    /// spawner. The layer has to be Toys, or the queries would not count them as free.
    /// </summary>
    private List<Transform> Register(string toyId, int count)
    {
        var toys = Enumerable.Range(0, count).Select(i => _table.Scene.Create($"{toyId} {i}").Transform).ToList();
        toys.ForEach(toy => toy.SceneObject.Layer = Layers.Toys);
        toys.ForEach(toy => Pool.AddToy(toyId, toy));
        return toys;
    }

    /// <summary>Real toys of so many kinds, one of each, through the spawner.</summary>
    private void PlaceKinds(int kinds)
    {
        foreach (var kind in _table.Data.Toys.ToyList.Take(kinds))
            _table.Spawner.Spawn(kind, new Vector3(0, 1, 2));
        // Waiting for a number of kinds is enough here only because each kind gets a single toy.
        Host.RunUntil(() => Pool.ToyCount == kinds);
    }
}
