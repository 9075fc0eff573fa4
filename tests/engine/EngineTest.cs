namespace Orvane.Tests.Engine;

/// <summary>A world with one empty scene, and a diary in which to note the order of things.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Scene = Host.Load(static _ => { });

    protected HeadlessHost Host { get; } = new();

    protected World World => Host.World;

    protected Scene Scene { get; }

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertDiary(params string[] expected)
    {
        Assert.Equal(expected, Diary);
        Diary.Clear();
    }

    /// <summary>A behaviour that has started and notes nothing, to own routines and requests.</summary>
    protected Behaviour NewOwner()
    {
        var owner = Scene.Create("Owner").Add(new Probe("owner", []));
        Host.RunFrame();
        return owner;
    }
}
