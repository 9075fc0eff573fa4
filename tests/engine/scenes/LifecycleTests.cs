/*
 * Checks the order in which a world runs a frame, loads and unloads scenes, and creates, enables,
 * starts and destroys behaviours. Many tests attach Probes that write notes to the Diary, then run
 * frames and compare the notes with an expected list. Each AssertDiary names only the notes made
 * since the one before or since Diary.Clear, so an empty call states that nothing was noted. Scene
 * loads, unloads and destruction are requested by a call and carried out in a later frame, which
 * is why checks sit on both sides of RunFrame.
 */
using System.Globalization;
using Orvane.Engine.Tweening;

namespace Orvane.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_goes_through_its_stages_in_order()
    {
        var probe = Scene.Create("A").Add(new Probe("a", Diary) { NotesFrames = true });
        probe.After(Wait.NextFrame, () => Diary.Add("routine"));
        probe.After(Wait.EndOfFrame, () => Diary.Add("end of frame"));
        probe.Transform.TweenScale(2, 0).OnComplete(() => Diary.Add("tween"));
        World.MainThread.Post(() => Diary.Add("posted"));
        // Destroyed before its first frame, the object still goes through all the stages and is
        // gone only at the end of that frame.
        probe.SceneObject.Destroy();
        Diary.Clear();

        Host.RunFrame(() => Diary.Add("draw"));

        AssertDiary(
            "posted", "a.start", "a.step", "a.update", "routine", "tween", "a.late", "draw", "end of frame",
            "a.disable", "a.destroy");
        Assert.False(probe.Exists());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void Scenes_that_arrive_together_are_created_then_enabled_then_started_after_the_old_ones_have_gone()
    {
        var old = Host.Load(scene => scene.Create("Old").Add(new Probe("old", Diary)));
        // Probe a has the higher Order, so it starts after b although it is created and enabled
        // first.
        World.Scenes.Register(
            new SceneDefinition("a", scene => scene.Create("A").Add(new Probe("a", Diary) { Order = 1 })),
            new SceneDefinition("b", scene => scene.Create("B").Add(new Probe("b", Diary))));
        World.Scenes.SceneLoaded += scene => Diary.Add($"loaded {scene.Name}");
        Diary.Clear();

        World.Scenes.Load("a");
        World.Scenes.Load("b");
        World.Scenes.Unload(old.BuildIndex);
        // The answers change as soon as the request is made, while the empty diary shows that no
        // probe has been created or destroyed yet.
        Assert.True(World.Scenes.IsLoaded("a"));
        Assert.False(World.Scenes.IsLoaded(old.Path));
        AssertDiary();
        Host.RunFrame();

        AssertDiary(
            "old.disable", "old.destroy", "a.create", "b.create", "a.enable", "b.enable", "loaded a", "loaded b",
            "b.start", "a.start");
    }

    [Fact]
    public void A_load_that_is_held_back_replaces_the_others_only_once_it_is_let_go()
    {
        World.Scenes.Register(new SceneDefinition("next", static _ => { }));
        var load = World.Scenes.LoadAlone(World.Scenes.BuildIndexOf("next"));
        load.MayActivate = false;
        Host.RunFrames(3);
        // While held, the load waits at ReadyProgress and the old scene is still the only one
        // loaded.
        Assert.Equal((SceneLoad.ReadyProgress, Scene), (load.Progress, World.Scenes.Loaded.Single()));

        load.MayActivate = true;
        Host.RunFrame();

        Assert.Equal((true, "next"), (load.IsDone, World.Scenes.Active.Path));
        Assert.Single(World.Scenes.Loaded);
    }

    [Fact]
    public void A_behaviour_is_created_when_first_active_and_starts_only_once()
    {
        var parent = Scene.Create("Parent");
        parent.IsActive = false;
        var probe = parent.CreateChild("Child").Add(new Probe("a", Diary));
        Host.RunFrame();
        AssertDiary();

        parent.IsActive = true;
        Host.RunFrame();
        // Switching off and on repeats disable and enable, but neither create nor start.
        probe.Enabled = false;
        probe.Enabled = true;
        Host.RunFrame();
        probe.Remove();
        Host.RunFrame();

        AssertDiary("a.create", "a.enable", "a.start", "a.disable", "a.enable", "a.disable", "a.destroy");
        Assert.Empty(probe.SceneObject.Behaviours);
    }

    [Fact]
    public void A_copy_comes_to_life_complete_and_in_place()
    {
        var template = new Template("Toy", root =>
        {
            // The child is added after the probe, yet the probe's creation must see one child and
            // a height of 3, so a copy has to be built and placed in full before it wakes.
            root.Add(new Probe("a", Diary)
            {
                Creating = self => Diary.Add($"{self.SceneObject.Children.Count} at {self.Transform.Position.Y}"),
            });
            root.CreateChild("Part");
        });
        Assert.Single(template.Inspect().Children);
        AssertDiary();

        var copy = template.Instantiate(new Vector3(0, 3, 0), Quaternion.Identity);

        AssertDiary("a.create", "1 at 3", "a.enable");
        Assert.Equal(("Toy(Clone)", Scene), (copy.Name, copy.Scene));
    }

    [Fact]
    public void Nothing_can_be_brought_to_life_in_what_has_gone()
    {
        var gone = Host.Load(scene => scene.Create("Gone")).Roots[0];
        var template = new Template("Star", root => root.Add(new Probe("a", Diary)));
        World.Scenes.Unload(gone.Scene.BuildIndex);
        Host.RunFrame();

        Assert.Throws<InvalidOperationException>(() => template.Instantiate(gone));
        Assert.Throws<InvalidOperationException>(() => gone.Add(new Probe("b", Diary)));
        Assert.Throws<InvalidOperationException>(() => gone.Scene.Create("Late"));
        AssertDiary();
    }

    [Fact]
    public void What_is_made_after_the_active_scene_has_gone_leaves_with_the_newest_and_not_the_oldest()
    {
        var (level, overlay) = (Host.Load(static _ => { }), Host.Load(static _ => { }));
        World.Scenes.Active = overlay;
        // Three scenes are loaded, counting the test's own. With the active one leaving, the newer
        // of the other two takes the new object, though no frame has run since the request.
        World.Scenes.Unload(overlay.BuildIndex);

        var effect = new Template("Effect", static _ => { }).Instantiate(Vector3.Zero, Quaternion.Identity);

        Assert.Same(level, effect.Scene);
    }

    [Fact]
    public void A_fault_is_logged_and_the_frame_goes_on_but_a_fatal_one_ends_it()
    {
        Exception trouble = new InvalidOperationException("broken");
        // The lambda throws whatever trouble holds at that moment, so the assignment further down
        // switches it to the fatal exception.
        Scene.Create("A").Add(new Probe("a", []) { Updating = _ => throw trouble });
        Scene.Create("B").Add(new Probe("b", []) { Updating = _ => Diary.Add("b ran") });

        // RunFrame passes the fault on only after B has updated; with the fatal one B gets no
        // turn.
        Assert.Same(trouble, Assert.Throws<InvalidOperationException>(() => Host.RunFrame()));
        Assert.Contains(Host.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("broken"));
        AssertDiary("b ran");

        trouble = new FatalException("The end.");
        Assert.Throws<FatalException>(() => Host.RunFrame());
        AssertDiary();
    }

    [Fact]
    public void Quitting_always_tells_of_lost_focus_first_and_destroys_nothing()
    {
        Host.Load(scene => scene.Create("A").Add(new Probe("a", Diary)));
        // Focus is already lost before Quit, which is still expected to report it ahead of a.quit.
        World.Lifecycle.SetFocus(false);
        Diary.Clear();

        World.Lifecycle.Quit();

        AssertDiary("a.focus False", "a.quit");
    }

    [Fact]
    public void A_fresh_world_inherits_no_static_state_and_its_seed_replays_it()
    {
        var counter = new WorldLocal<int>(7) { Value = 8 };
        // A second world becomes the current one when made, so the counter shows its initial 7.
        // Running a frame of the first world brings back the 8.
        using var second = new HeadlessHost();

        Assert.Equal(7, counter.Value);
        Assert.Equal(World.Random.Value(), second.World.Random.Value());
        Host.RunFrame();
        Assert.Equal(8, counter.Value);
    }

    [Fact]
    public async Task A_world_and_its_workers_write_numbers_alike_on_every_machine()
    {
        // A clone can be changed, unlike InvariantCulture itself. The comma is set before the host
        // is made, because making the host must put the point back, for this thread and for pool
        // tasks.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        foreign.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = foreign;

        using var host = new HeadlessHost();

        Assert.Equal("0.5 0.5", $"{0.5f} {await Task.Run(static () => $"{0.5f}")}");
    }
}
