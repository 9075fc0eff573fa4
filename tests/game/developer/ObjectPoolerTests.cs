/*
 * Checks how a pool hands out its ready-made copies, using a headless scene that holds one shelf
 * and one pooler. The constructor loads a "crate" pool of two copies, and the tests then read the
 * pooler's own queue to follow order and use. A copy counts as free while it is inactive, so the
 * tests switch copies on by hand to mark them as taken.
 */
namespace Orvane.Tests.Developer;

public sealed class ObjectPoolerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ObjectPooler _pooler;
    private readonly SceneObject _shelf;

    public ObjectPoolerTests()
    {
        // Readonly fields can't be assigned inside a lambda, so the load callback fills these
        // locals and the constructor copies them afterwards.
        SceneObject shelf = null!;
        ObjectPooler pooler = null!;
        _host.Load(scene =>
        {
            shelf = scene.Create("Shelf");
            pooler = scene.Create("Pooler").Add(new ObjectPooler
            {
                pools =
                [
                    new ObjectPooler.Pool
                    {
                        tag = "crate",
                        templateObject = new Template("Crate", static _ => { }),
                        startParent = shelf.Transform,
                        size = 2,
                    },
                ],
            });
        });
        (_shelf, _pooler) = (shelf, pooler);
    }

    /// <summary>
    /// Looked up on each use, so the tests see the live queue in its present order.
    /// </summary>
    private Queue<SceneObject> Crates => _pooler.poolDictionary["crate"];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Copies_wait_inactive_on_their_shelf_and_the_oldest_free_one_goes_next()
    {
        var (first, second) = (Crates.ElementAt(0), Crates.ElementAt(1));
        Assert.Equal([first, second], _shelf.Children);
        Assert.All(_shelf.Children, static crate => Assert.False(crate.IsActive));

        // Switching the first crate on marks it as in use, so the spawn has to pass over it and
        // return the second.
        first.IsActive = true;
        var parent = _host.World.Scenes.Active.Create("Parent");
        var spawned = _pooler.SpawnFromPool("crate", parent.Transform, new Vector3(1, 2, 3), isActive: true);

        Assert.Same(second, spawned);
        Assert.Equal([first, second], Crates);
        Assert.Equal(
            (parent, new Vector3(1, 2, 3), true), (second.Parent, second.Transform.LocalPosition, second.IsActive));
        Assert.Same(ObjectPooler.Instance, _pooler);
    }

    [Fact]
    public void A_pool_whose_copies_are_all_in_use_hands_out_none_and_keeps_its_order()
    {
        foreach (var crate in Crates)
            crate.IsActive = true;
        // A snapshot is needed because Crates is the live queue, and comparing that with itself
        // would prove nothing.
        var inOrder = Crates.ToList();

        Assert.Null(_pooler.GetNext("crate"));
        Assert.Null(_pooler.SpawnFromPool("crate", null, Vector3.Zero, isActive: true));
        Assert.Equal(inOrder, Crates);

        // Disabling the pool frees both copies at once, after which the crate at the front is
        // handed out first again.
        _pooler.DisablePool("crate");
        Assert.All(Crates, static crate => Assert.False(crate.IsActive));
        Assert.Same(inOrder[0], _pooler.SpawnFromPool("crate", null, Vector3.Zero, isActive: false));
    }

    [Fact]
    public void A_tag_without_a_pool_is_logged_and_gives_nothing()
    {
        Assert.Null(_pooler.SpawnFromPool("barrel", null, Vector3.Zero, isActive: true));

        string line = Assert.Single(_host.Logged(LogLevel.Info), static line => line.Contains("Pool with tag"));
        Assert.EndsWith("Pool with tag doesn't exist : Tag -> barrel", line);
    }
}
