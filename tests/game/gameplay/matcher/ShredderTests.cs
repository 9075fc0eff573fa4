/*
 * Drives a matcher table with an open shaft and checks the ways a merged toy ends: torn apart in
 * the blades, pushed out when a fifth arrives, or cleared once the last ordinary toy is gone. Each
 * test builds its own table, gets merged toys by dropping a pair, by AutoMatch or by instantiating
 * the asset, and runs the host until a condition or a time is reached. PiecesOf looks among a
 * toy's children, so a test takes that list before pieces come loose and keeps it to follow them
 * afterwards.
 */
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
        using var table = new MatcherTable(kinds: 1, edition: GameType.Tavrin, openShaft: true);
        var pair = table.OfKind(0);
        table.Drop(pair[0], table.Hatch);
        table.Host.RunSeconds(0.5);
        table.Drop(pair[1], table.Hatch);
        table.Host.RunUntil(() => table.Matcher.ToysBeingShredded.Count == 1, 3);
        var merged = table.Matcher.ToysBeingShredded.Values.Single();
        var pieces = PiecesOf(merged);
        var size = pieces[0].Transform.LocalScale;
        // Fetched once and read later, so the test counts on the zone updating this same
        // dictionary, keyed by piece id.
        var passes = table.Rig.ShredZone.ToyEnterCounter;

        // On its first pass a piece bounces its whole toy up, and stays on it.
        bool bounced = false;
        table.Host.RunUntil(() =>
        {
            // The default of -1 tells a piece that has not entered from one on its first pass,
            // which counts 0. The upward speed is brief, so it is latched whenever it is seen.
            bounced |= pieces.Exists(piece => passes.GetValueOrDefault(piece.Id, -1) == 0)
                && merged.Get<Body>().Velocity.Y > 0;
            return pieces.Exists(static piece => piece.Parent is null);
        }, 10);
        Assert.True(bounced);
        // A count of 1 means a second entry, so no piece may come loose on its first pass.
        Assert.All(
            pieces.FindAll(static piece => piece.IsAlive && piece.Parent is null),
            piece => Assert.True(passes[piece.Id] >= 1));

        table.Host.RunUntil(() => !merged.IsAlive, 10);
        Assert.Empty(table.Matcher.ToysBeingShredded);
        // Pieces outlive their toy, and each survivor needs a body of its own to go on falling.
        Assert.All(pieces.FindAll(static piece => piece.IsAlive), static piece =>
        {
            Assert.Null(piece.Parent);
            Assert.NotNull(piece.Find<Body>());
        });

        table.Host.RunSeconds(1.1);
        // Needs a living piece, which proves that pieces shrink before they go: one that began at
        // scale 1 must be below 0.81.
        Assert.Contains(pieces, piece => piece.IsAlive && piece.Transform.LocalScale.X < size.X * 0.81f);
        table.Host.RunUntil(() => pieces.TrueForAll(static piece => !piece.IsAlive), 11);
    }

    [Fact]
    public void A_fifth_merged_toy_in_a_full_shredder_comes_apart_at_once()
    {
        using var table = new MatcherTable(kinds: 5, edition: GameType.Tavrin, openShaft: true);

        // Nothing is cut or taken away, so that the shredder fills up.
        table.Rig.ShredZone.SceneObject.Get<BoxCollider>().Enabled = false;
        table.Rig.Shredder.Root.FindNamed("Kill floor")!.Get<BoxCollider>().Enabled = false;
        var made = new List<SceneObject>();
        for (int kind = 0; kind < 5; kind++)
        {
            var pair = table.OfKind(kind);
            table.Matcher.AutoMatch(table.Kinds[kind].ToyId, pair.Select(static toy => toy.Transform));
            table.Host.RunUntil(() => !pair[0].IsAlive && table.Matcher.ToyIdInFirstSlot == Matcher.EmptySlotId, 3);
            table.Host.RunFrames(10);
            // Recorded after each merge, because the fifth toy drives the first out of the
            // dictionary: made ends with five toys, the dictionary with four.
            made.AddRange(table.Matcher.ToysBeingShredded.Values.Except(made));
        }

        // The one that has been in the blades longest makes room, not the one just made.
        var merged = table.Matcher.ToysBeingShredded.Values.ToList();
        Assert.Equal(made[1..], merged);
        Assert.False(made[0].IsAlive);
        Assert.All(merged, static toy => Assert.All(PiecesOf(toy), piece => Assert.Same(toy, piece.Parent)));
        // With the cutting collider off, loose pieces can come only from the toy that was pushed
        // out.
        var loose = table.World.Scenes.AllObjects()
            .Where(static node => node.Tag == Tags.ToyPart && node.Parent is null)
            .ToList();
        Assert.NotEmpty(loose);
        Assert.All(loose, static piece => Assert.NotNull(piece.Find<Body>()));
    }

    [Fact]
    public void When_the_last_toy_goes_the_pieces_in_the_matchers_zone_are_cleared_in_one_step()
    {
        using var table = new MatcherTable(kinds: 1, edition: GameType.Tavrin, openShaft: true);
        var lying = Spawn(table, table.Kinds[0].MergedToy);
        table.Pool.ResetPoolFinishEventInvoking();

        foreach (var toy in table.OfKind(0))
            toy.Destroy();
        table.Host.RunFrames(3);
        // Made after the clearing, this toy must keep its pieces, which shows that the zone is not
        // cleared again and again.
        var later = Spawn(table, table.Kinds[0].MergedToy);

        Assert.False(lying.IsAlive);
        Assert.True(table.Pool.IsPoolFinished);
        Assert.NotEmpty(PiecesOf(later));
    }

    /// <summary>A merged toy held still at the merge point, inside the matcher's zone.</summary>
    private static SceneObject Spawn(MatcherTable table, AssetReference merged)
    {
        // The toy arrives through a callback, perhaps frames later, so the host runs until it is
        // there.
        SceneObject? spawned = null;
        table.World.Assets.Instantiate(
            merged, table.Matcher.MergePosition, Quaternion.Identity, table.Matcher, toy => spawned = toy);
        table.Host.RunUntil(() => spawned is not null, 2);
        table.Host.RunFrames(3);
        return spawned!;
    }

    /// <summary>
    /// A snapshot that still holds pieces destroyed later, so callers filter by IsAlive.
    /// </summary>
    private static List<SceneObject> PiecesOf(SceneObject merged) =>
        [.. merged.FindAllInChildren<MeshRenderer>().Select(static piece => piece.SceneObject)];
}
