/*
 * Checks the toy catalogue first as plain data, with its ids, effects and unlock levels, and then
 * in a running world, where a whole toy and its merged twin are made side by side. The world test
 * compares what the two look like, then destroys the merged toy piece by piece, running a frame
 * after each round so that the callback can write to the diary.
 */
using Orvane.Content.Toys;
using Orvane.Engine.Graphics;
using Orvane.Tests.Engine;
using Orvane.Toys;

namespace Orvane.Tests.Content;

public sealed class ToyCatalogueTests : EngineTest
{
    private readonly ToyCatalogue _toys = new();

    [Fact]
    public void Every_kind_has_an_id_of_its_own_and_all_that_the_shredder_asks_for()
    {
        Assert.Distinct(_toys.All.Select(kind => kind.ToyId));
        Assert.All(_toys.All, kind =>
        {
            Assert.NotEmpty(kind.Effects);
            Assert.NotNull(kind.SoundEffect);
        });
    }

    [Fact]
    public void Each_colour_starts_with_four_kinds_and_the_rest_open_four_at_a_time_every_four_or_five_levels()
    {
        // CountBy yields groups in the order they first appear, so the comparison below also
        // demands that the list follows the order of the enum, without its first value.
        var starters = _toys.ToyList.Where(kind => kind is { Level: 1, UnlockLevel: 1 }).CountBy(kind => kind.ToyType);
        var unlocks = _toys.FastFoodObjects.GroupBy(kind => kind.UnlockLevel).ToList();

        Assert.Equal(Enum.GetValues<ToyTypeGroup>()[1..].Select(group => KeyValuePair.Create(group, 4)), starters);
        // Groups keep the order of first appearance. As the gaps below must be 4 or 5, the levels
        // also have to rise from 3 upward.
        Assert.Equal((12, 3), (unlocks.Count, unlocks[0].Key));
        Assert.All(unlocks, unlock => Assert.Equal(4, unlock.Count(kind => kind.Level == unlock.Key)));
        Assert.All(unlocks.Zip(unlocks.Skip(1)), pair => Assert.InRange(pair.Second.Key - pair.First.Key, 4, 5));
        Assert.Distinct([.. _toys.FastFoodTutorialObjects, .. _toys.OrvaneTutorialObjects]);
    }

    [Fact]
    public void A_merged_toy_looks_like_the_whole_one_and_goes_when_its_last_piece_has()
    {
        var (kind, owner) = (_toys.ToyList[0], NewOwner());
        List<SceneObject> made = [];
        World.Assets.Instantiate(kind.Toy, Vector3.Zero, Quaternion.Identity, owner, made.Add);
        World.Assets.Instantiate(kind.MergedToy, Vector3.Zero, Quaternion.Identity, owner, made.Add);
        // Time stands still so that the frame does not carry the two toys apart before they are
        // compared.
        World.Time.Scale = 0;
        Host.RunFrame();
        var (whole, merged) = (made[0], made[1]);
        merged.Get<ChildExistenceChecker>().OnDestroyAction = () => Diary.Add("gone");

        // Entries are compared by index, so both toys must list their vertices in the same order.
        Assert.Equal(Seen(whole), Seen(merged), (a, b) => Vector3.Distance(a, b) < 1e-3f);

        // A piece that is torn off and destroyed later counts once.
        var tornOff = merged.Children[0];
        // Once it has left its parent, Children[0] is another piece, which the loop below spares.
        // The diary must stay empty until that one goes too.
        tornOff.SetParent(null);
        tornOff.Destroy();
        foreach (var piece in merged.Children.Skip(1))
            piece.Destroy();
        Host.RunFrame();
        AssertDiary();

        merged.Children[0].Destroy();
        Host.RunFrame();
        AssertDiary("gone");
    }

    /// <summary>The place and the colour of every vertex.</summary>
    private static List<Vector3> Seen(SceneObject toy) =>
    [
        .. toy.FindAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Vertices.ToArray().SelectMany(vertex =>
        {
            // The product is compared, so it doesn't matter whether a colour sits in the vertices
            // or in the material.
            var color = vertex.Color * part.Material.Color;
            return new[] { part.Transform.ToWorldPoint(vertex.Position), new Vector3(color.R, color.G, color.B) };
        })),
    ];
}
