/*
 * Checks helpers that need a running game or a device: the singleton, shuffling, search by tag,
 * preferences, XML files and the version text. Each test gets a started headless game of its own,
 * which Dispose ends. Restart begins a further run of the same game, which shows what outlives a
 * run.
 */
using Orvane.Helpers;
using Orvane.Helpers.Utilities;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Foundation;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_manager_is_the_instance_until_its_scene_goes()
    {
        var first = _game.Host.Load(scene => scene.Create("First").Add(new Manager()));
        var second = _game.Host.Load(scene => scene.Create("Second").Add(new Manager()));

        Assert.Equal("First", Manager.Instance.SceneObject.Name);
        // The refused manager takes its whole object with it, so the second scene has no roots
        // left.
        Assert.Empty(second.Roots);
        Assert.Equal(
            [$"Trying to create a second instance of {typeof(Manager).FullName}"], _game.Host.Logged(LogLevel.Warning));

        _game.World.Scenes.Unload(first.BuildIndex);
        _game.Host.RunFrame();
        // The tuple is evaluated from left to right, so the call has set "left" before it is read.
        Assert.Equal((false, null), (Manager.TryGetInstance(out var left), left));
    }

    [Fact]
    public void Shuffling_gives_every_order_about_equally_often()
    {
        // Each of the six orders is expected 2000 times. Swapping every place with any of the
        // three would give some orders 4/27 of the runs, about 1778, and others 5/27, about 2222,
        // both outside the range below.
        var orders = Enumerable.Range(0, 12_000)
            .CountBy(_ => string.Concat(new List<int> { 1, 2, 3 }.ShuffleList()))
            .ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 1850, 2150));
    }

    [Fact]
    public void A_search_by_tag_asks_direct_children_only()
    {
        var parent = _game.World.Scenes.Active.Create("Parent");
        var (bare, holder) = (parent.CreateChild("Bare"), parent.CreateChild("Holder"));
        var grandchild = bare.CreateChild("Grandchild");
        (bare.Tag, holder.Tag, grandchild.Tag) = ("Toy", "Toy", "Part");
        var held = holder.Add(new ATTSupport());
        grandchild.Add(new ATTSupport());

        // The first child with the tag is Bare, which lacks the component, and the search does not
        // go on to Holder.
        Assert.Null(parent.FindComponentInChildWithTag<ATTSupport>("Toy"));
        Assert.Null(parent.FindComponentInChildWithTag<ATTSupport>("Part"));
        // The plural form gives one entry for each tagged child, null where the component is
        // missing.
        Assert.Equal([null, held], parent.FindComponentsInChildWithTag<ATTSupport>("Toy"));
    }

    [Fact]
    public void Preferences_outlive_a_run_until_they_are_cleared()
    {
        var preferences = PlayerPrefsHelper.Instance;
        string exitTime = preferences.GetExitTimeFromGame();
        preferences.SetExitTimeFromGame();
        preferences.SetPlayedAnyGame();

        _game.Restart();
        // The exit time read before it was set must equal the one that the next run reads back.
        Assert.Equal((exitTime, true), (preferences.GetExitTimeFromGame(), preferences.IsPlayedAnyGame()));

        preferences.ClearAll();
        _game.Restart();
        Assert.NotEqual(exitTime, preferences.GetExitTimeFromGame());
        Assert.False(preferences.IsPlayedAnyGame());
    }

    [Fact]
    public void An_xml_file_reads_back_and_may_not_bring_entities()
    {
        string path = Path.Combine(_game.DataFolder, "levels.xml");
        XMLOp.Serialize(new List<int> { 4, 5 }, path);
        Assert.Equal([4, 5], XMLOp.Deserialize<List<int>>(path));

        // If the document type were accepted, the entity would expand and the file would read as
        // the string "text".
        File.WriteAllText(path, """<!DOCTYPE string [<!ENTITY e "text">]><string>&e;</string>""");
        Assert.Throws<InvalidOperationException>(() => XMLOp.Deserialize<string>(path));
    }

    /// <summary>
    /// The dot goes in after the first digit, and a version that has dots only gets the "v".
    /// </summary>
    [Theory]
    [InlineData("110", "v1.10")]
    [InlineData("1.0.0", "v1.0.0")]
    public void A_version_gets_a_dot_only_if_it_has_none(string version, string shown)
    {
        using var host = new HeadlessHost(device: new HeadlessDevice { Version = version });

        Assert.Equal(shown, ApplicationExtensions.GetVersionNumber());
    }

    private sealed class Manager : Singleton<Manager>;
}
