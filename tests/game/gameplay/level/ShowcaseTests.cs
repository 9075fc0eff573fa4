/*
 * Checks that the showcase puts copies of the requested toys on its stands. The constructor builds
 * the scene in a headless host and then takes the controller from its static instance, so loading
 * has to come first. Each test sets the slots, lets frames or seconds pass while assets load, and
 * inspects the children of the slot transforms.
 */
using Orvane.Content.Scenes;
using Orvane.Content.Toys;
using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

public sealed class ShowcaseTests : IDisposable
{
    private static readonly ToyCatalogue Catalogue = new();

    private readonly HeadlessHost _host = new();
    private readonly ShowcaseController _showcase;

    public ShowcaseTests()
    {
        _host.Load(scene => ShowcaseScene.Build(scene));
        _showcase = ShowcaseController.Instance;
    }

    /// <summary>
    /// The same index gives the same asset, which is how a test asks for a duplicate.
    /// </summary>
    private static AssetReference Kind(int index) => Catalogue.FastFoodObjects[index].Toy;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_as_many_toys_as_there_are_stands_are_shown()
    {
        _showcase.SetSlots([Kind(0), Kind(1), Kind(2), Kind(3), Kind(4)]);
        _host.RunUntil(() => Copies().Count == 4);
        _host.RunFrame();

        // Five were asked for, so the count is capped at the four stands.
        Assert.Equal(4, _showcase.GetSlots());
        Assert.Equal(
            Catalogue.FastFoodObjects.Take(4).Select(kind => $"{kind.Name}(Clone)"),
            _showcase.slots.Select(slot => Assert.Single(CopiesOn(slot)).Name));
        Assert.All(_showcase.slots, slot => Assert.True(StandOf(slot).IsActive));
    }

    [Fact]
    public void An_asset_asked_for_again_while_it_loads_goes_twice_onto_the_first_stand_and_a_bad_one_nowhere()
    {
        _showcase.SetSlots([Kind(0), Kind(0), AssetReference.None]);
        // A fixed second instead of a wait for two copies, which could end before an unwanted
        // third appeared.
        _host.RunSeconds(1);

        // The count covers what was asked for, the duplicate and the empty reference included, not
        // the copies shown.
        Assert.Equal(3, _showcase.GetSlots());
        Assert.Equal([2, 0, 0, 0], _showcase.slots.Select(slot => CopiesOn(slot).Count));
        Assert.Equal([true, false, false, false], _showcase.slots.Select(slot => StandOf(slot).IsActive));
    }

    [Fact]
    public void A_copy_is_only_to_be_looked_at_and_turns_while_the_game_is_paused()
    {
        // Stopped before the request, so both the loading and the turning must work without game
        // time.
        _host.World.Time.Scale = 0;
        _showcase.SetSlots([Kind(0)]);
        _host.RunUntil(() => Copies().Count == 1);
        var copy = Copies()[0];
        var stand = _showcase.slots[0];
        var at = copy.Transform.Position;
        var facing = copy.Transform.Rotation;

        _host.RunSeconds(1);

        Assert.All(copy.SelfAndDescendants(), part => Assert.Equal(Layers.ShowcaseToy, part.Layer));
        Assert.Empty(copy.FindAllInChildren<Collider>());
        Assert.Null(copy.Find<Body>());
        Assert.Null(copy.Find<Toy>());
        Assert.Null(copy.Find<ToyPicker>());
        Assert.Null(copy.Find<ToyMovement>());
        // An unchanged position with a changed rotation shows that the copy turns on the spot.
        Assert.Equal(at, copy.Transform.Position);
        Assert.NotEqual(facing, copy.Transform.Rotation);
        Assert.Equal(Vector3.Zero, copy.Transform.LocalPosition);
        Assert.NotNull(stand.SceneObject.FindInParents<ShowcaseRotator>());
    }

    /// <summary>
    /// The stand is two levels above its slot in the hierarchy.
    /// </summary>
    private static SceneObject StandOf(Transform slot) => slot.SceneObject.Parent!.Parent!;

    private static List<SceneObject> CopiesOn(Transform slot) => [.. slot.SceneObject.Children];

    private List<SceneObject> Copies() => [.. _showcase.slots.SelectMany(CopiesOn)];
}
