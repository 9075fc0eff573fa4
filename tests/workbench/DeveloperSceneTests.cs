/*
 * Builds a developer scene in a windowless host, runs it for a set time or number of frames, and
 * asserts on the objects that the scene's Build returned. Each test captures that result inside
 * the load callback and uses it once Load has returned. Buttons are pressed through the host, at
 * the screen centre of their rectangles, so a click takes the same path as a pointer's. The test
 * framework makes a new instance, and with it a new host, for each test.
 */
using Orvane.Analytics;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.UI;
using Orvane.Workbench.Scenes;

namespace Orvane.Tests.Workbench;

/// <summary>The developer scenes, each run a while without a window as the window would run it.</summary>
public sealed class DeveloperSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>Quitting lets each scene's data folder go.</summary>
    public void Dispose()
    {
        _host.World.Lifecycle.Quit();
        _host.Dispose();
    }

    [Fact]
    public void The_toy_check_finds_every_kind_of_the_real_list_whole()
    {
        ToyCheck check = null!;
        _host.Load(scene => check = ToyCheck.Build(scene));
        _host.RunSeconds(6);

        // The expected count comes from the scene's own list, so a longer list needs no change
        // here. The same number on both sides of "of" means that the check got through the whole
        // list in the six seconds.
        int kinds = check.Spawner.toyList.Count;
        Assert.StartsWith($"Checked {kinds} of {kinds} kinds: 0 without a mesh, 0 without", check.Report.Text);
    }

    [Fact]
    public void Balls_from_the_pool_dent_the_plate_and_the_pool_runs_short_without_a_fault()
    {
        Toolbox toolbox = null!;
        _host.Load(scene => toolbox = Toolbox.Build(scene));
        _host.RunSeconds(6);

        // Single also fails the test if the scene holds no deformable object or more than one.
        var plate = _host.World.Scenes.AllObjects().Single(static node => node.Find<Deformable>() is not null);
        // A lowest point below zero is what counts as a dent here, so the mesh's bounds must have
        // been brought up to date with its moved vertices.
        Assert.True(plate.Get<MeshRenderer>().Mesh!.Bounds.Min.Y < 0);
        Assert.Contains(toolbox.Pooler.poolDictionary[Toolbox.BallTag], static ball => ball.IsActive);
        Assert.Contains("asks found none free", toolbox.Readout.Text);
    }

    [Fact]
    public void The_crates_stand_takes_itself_away_and_a_new_one_is_put_up_but_not_while_one_shrinks()
    {
        Toolbox toolbox = null!;
        _host.Load(scene => toolbox = Toolbox.Build(scene));
        _host.RunFrames(2);
        // The buttons are keyed by caption, so two with the same caption in one scene would throw
        // here.
        var buttons = Buttons();
        var stand = toolbox.Shelf.Children.Single();

        _host.Click(buttons["Remove"].Rect.ScreenCenter);
        _host.RunFrames(1);
        Assert.False(stand.Exists());
        Assert.Empty(toolbox.Shelf.Children);
        // The shelf is empty one frame after the click and holds exactly one stand 1.1 seconds
        // later, so the new stand comes after a delay, and within that time.
        _host.RunSeconds(1.1);
        var next = toolbox.Shelf.Children.Single();

        _host.Click(buttons["Shrink"].Rect.ScreenCenter);
        // Remove is pressed while the shrinking has just begun. The two seconds are longer than
        // the 1.1 in which a removed stand was replaced above, so finding the same stand shows
        // that the click had no effect.
        _host.Click(buttons["Remove"].Rect.ScreenCenter);
        _host.RunSeconds(2);
        Assert.Same(next, toolbox.Shelf.Children.Single());
        Assert.True(next.Children.Single().Transform.LocalScale.X < 0.5f);
    }

    [Fact]
    public void The_loader_waits_for_the_policy_and_then_gives_way_to_the_next_scene()
    {
        Loader loader = null!;
        _host.Load(scene => loader = LoaderScene.Build(scene));
        _host.RunSeconds(1);
        Assert.True(loader.policyArea.IsActiveInHierarchy);

        _host.Click(loader.policyArea.FindInChildren<ButtonWithJumpAnimation>()!.Rect.ScreenCenter);
        _host.RunSeconds(1);

        // Comparing the whole list of loaded scenes shows that the loader's own scene is gone, as
        // well as that the next one has come.
        Assert.Equal([LoaderScene.NextPath], _host.World.Scenes.Loaded.Select(static scene => scene.Path));
    }

    [Fact]
    public void The_test_panels_answer_their_buttons()
    {
        TestPanels panels = null!;
        _host.Load(scene => panels = TestPanels.Build(scene));
        var buttons = Buttons();

        // The crash would end the test's own process; the error is the frame's, and comes out of the host.
        foreach (var (_, button) in buttons.Where(static pair => pair.Key is not ("Crash" or "Error")))
            _host.Click(button.Rect.ScreenCenter);
        _host.RunSeconds(1);
        var error = Assert.ThrowsAny<Exception>(() => _host.Click(buttons["Error"].Rect.ScreenCenter));
        // The whole text of the exception is searched, so the message is found even if it sits in
        // an inner exception.
        Assert.Contains(ManualCrashReporter.CrashMessage, error.ToString(), StringComparison.Ordinal);

        // Up one rank, then a time-up at the last failure that it allows takes it down again.
        Assert.Equal("Rank: 0 TmpRank: 0 Fail: 3", panels.Rank.info.Text);
        Assert.All(panels.Reset.objs, static shape => Assert.Equal(Quaternion.Identity, shape.Transform.Rotation));
    }

    /// <summary>The scene's buttons, by their captions.</summary>
    private Dictionary<string, ButtonWithJumpAnimation> Buttons() => _host.World.Scenes.AllObjects()
        .Select(static node => node.Find<ButtonWithJumpAnimation>())
        .OfType<ButtonWithJumpAnimation>()
        .ToDictionary(static button => button.notInteractableText!.Text);
}
