namespace Orvane.Tests.Engine;

public sealed class AssetLoaderTests : EngineTest
{
    [Fact]
    public void An_asset_loads_once_off_the_main_thread_and_goes_with_its_last_claim()
    {
        var owner = NewOwner();
        List<int> loadingThreads = [];
        var toy = new AssetReference("toy", () =>
        {
            loadingThreads.Add(Environment.CurrentManagedThreadId);
            return new Template("Toy", static _ => { });
        });
        List<SceneObject> copies = [];

        var handle = World.Assets.Load(toy, owner);
        World.Assets.Instantiate(toy, Vector3.UnitX, Quaternion.Identity, owner, copies.Add);
        World.Assets.Instantiate(toy, Vector3.UnitY, Quaternion.Identity, owner, copies.Add);
        Assert.False(handle.IsDone);
        Host.RunFrame();

        Assert.True(handle.IsDone);
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], copies.Select(copy => copy.Transform.Position));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(loadingThreads));

        handle.Release();
        World.Assets.ReleaseInstance(copies[0]);
        Host.RunFrames(2);
        Assert.True(World.Assets.IsLoaded(toy));

        copies[1].Destroy();
        Host.RunFrames(2);
        Assert.Equal(0, World.Assets.Count);
    }

    [Fact]
    public void Requests_lapse_with_their_owner_and_with_a_failed_load()
    {
        var (leaving, staying) = (NewOwner(), NewOwner());
        var toy = new AssetReference("toy", static () => new Template("Toy", static _ => { }));
        leaving.After(Wait.NextFrame, () => World.Assets.Load(toy, leaving, _ => Diary.Add("loaded")));
        leaving.SceneObject.Destroy();
        Host.RunFrames(3);

        var handle = World.Assets.Load(AssetReference.None, staying, _ => Diary.Add("loaded"));
        Assert.Throws<InvalidOperationException>(() => Host.RunFrame());

        AssertDiary();
        Assert.Equal((false, 0), (handle.IsValid, World.Assets.Count));
    }
}
