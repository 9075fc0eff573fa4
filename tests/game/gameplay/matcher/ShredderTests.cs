using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Enums;

namespace Orvane.Tests.Gameplay;

/// <summary>Merged toys fall from the matcher into the shredder's blades and come apart to nothing.</summary>
public sealed class ShredderTests
{
    [Fact]
    public void A_merged_pair_is_torn_into_pieces_that_shrink_and_go_and_the_toy_goes_with_its_last_piece()
    {
        using var bench = new MatcherBench(kinds: 1, edition: GameType.Tavrin, withShredder: true);
        var pair = bench.OfKind(0);
        bench.Drop(pair[0], bench.Hatch);
        bench.Host.RunSeconds(0.5);
        bench.Drop(pair[1], bench.Hatch);
        bench.Host.RunUntil(() => bench.Matcher.ToysBeingShredded.Count == 1, 3);
        var merged = bench.Matcher.ToysBeingShredded.Values.Single();
        var pieces = PiecesOf(merged);
        var size = pieces[0].Transform.LocalScale;

        bench.Host.RunUntil(() => !merged.IsAlive, 10);
        Assert.Empty(bench.Matcher.ToysBeingShredded);
        Assert.All(pieces.FindAll(static piece => piece.IsAlive), static piece =>
        {
            Assert.Null(piece.Parent);
            Assert.NotNull(piece.Find<Body>());
        });

        bench.Host.RunSeconds(1.1);
        Assert.Contains(pieces, piece => piece.IsAlive && piece.Transform.LocalScale.X < size.X * 0.81f);
        bench.Host.RunUntil(() => pieces.TrueForAll(static piece => !piece.IsAlive), 11);
    }

    [Fact]
    public void A_fifth_merged_toy_in_a_full_shredder_comes_apart_at_once()
    {
        using var bench = new MatcherBench(kinds: 5, edition: GameType.Tavrin, withShredder: true);

        // Nothing is cut or taken away, so that the shredder fills up.
        bench.Rig.ShredZone!.SceneObject.Get<BoxCollider>().Enabled = false;
        bench.Rig.Shredder!.Root.FindNamed("Kill floor")!.Get<BoxCollider>().Enabled = false;
        for (int kind = 0; kind < 5; kind++)
        {
            var pair = bench.OfKind(kind);
            bench.Matcher.AutoMatch(bench.Kinds[kind].ToyId, pair.Select(static toy => toy.Transform));
            bench.Host.RunUntil(() => !pair[0].IsAlive && bench.Matcher.ToyIdInFirstSlot == Matcher.EmptySlotId, 3);
            bench.Host.RunFrames(10);
        }

        var merged = bench.Matcher.ToysBeingShredded.Values.ToList();
        Assert.Equal(4, merged.Count);
        Assert.All(merged, static toy => Assert.All(PiecesOf(toy), piece => Assert.Same(toy, piece.Parent)));
        var loose = bench.World.Scenes.AllObjects()
            .Where(static node => node.Tag == Tags.ToyPart && node.Parent is null)
            .ToList();
        Assert.NotEmpty(loose);
        Assert.All(loose, static piece => Assert.NotNull(piece.Find<Body>()));
    }

    [Fact]
    public void When_the_last_toy_goes_the_pieces_in_the_matchers_zone_are_cleared_in_one_step()
    {
        using var bench = new MatcherBench(kinds: 1, edition: GameType.Tavrin, withShredder: true);
        var lying = Spawn(bench, bench.Kinds[0].MergedToy);
        bench.Pool.ResetPoolFinishEventInvoking();

        foreach (var toy in bench.OfKind(0))
            toy.Destroy();
        bench.Host.RunFrames(3);
        var later = Spawn(bench, bench.Kinds[0].MergedToy);

        Assert.False(lying.IsAlive);
        Assert.True(bench.Pool.IsPoolFinished);
        Assert.NotEmpty(PiecesOf(later));
    }

    /// <summary>A merged toy held still at the merge point, inside the matcher's zone.</summary>
    private static SceneObject Spawn(MatcherBench bench, AssetReference merged)
    {
        SceneObject? spawned = null;
        bench.World.Assets.Instantiate(
            merged, bench.Matcher.MergePosition, Quaternion.Identity, bench.Matcher, toy => spawned = toy);
        bench.Host.RunUntil(() => spawned is not null, 2);
        bench.Host.RunFrames(3);
        return spawned!;
    }

    private static List<SceneObject> PiecesOf(SceneObject merged) =>
        [.. merged.FindAllInChildren<MeshRenderer>().Select(static piece => piece.SceneObject)];
}
