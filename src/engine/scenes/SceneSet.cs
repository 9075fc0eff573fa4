namespace Orvane.Engine;

/// <summary>
/// The scenes of a world. Loads and unloads complete at the beginning of the next frame, unloads first. Scenes that
/// arrive together run every creation step, then every enable, and only then start.
/// </summary>
public sealed class SceneSet(World world)
{
    private readonly List<SceneDefinition> _definitions = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<Scene> _leaving = [];
    private readonly List<SceneLoad> _requests = [];

    /// <summary>Raised for each scene that has arrived, after its enable steps and before its starts.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scenes that have arrived and have not been asked to leave, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>
    /// The scene that new objects without a parent go into: the oldest, until one is chosen. When that one leaves, the
    /// newest takes its place, so that a level's objects do not end up in a scene that stays for good.
    /// </summary>
    public Scene Active
    {
        get => (field is null ? _loaded.FirstOrDefault() : _loaded.Contains(field) ? field : _loaded.LastOrDefault())
            ?? _leaving.FirstOrDefault()
            ?? throw new InvalidOperationException("No scene is loaded.");
        set;
    }

    /// <summary>Makes scenes known. The order of registration gives their build indices, from 0.</summary>
    public void Register(params IEnumerable<SceneDefinition> definitions) => _definitions.AddRange(definitions);

    /// <summary>The build index of the scene at a path, or -1.</summary>
    public int BuildIndexOf(string path) => _definitions.FindIndex(definition => definition.Path == path);

    /// <summary>Whether the scene is loaded or on its way.</summary>
    public bool IsLoaded(string path) =>
        _loaded.Exists(scene => scene.Path == path)
        || _requests.Exists(request => _definitions[request.BuildIndex].Path == path);

    /// <summary>Loads a scene beside those that are there.</summary>
    public SceneLoad Load(string path) =>
        BuildIndexOf(path) is var index and >= 0
            ? Request(index, replacesOthers: false)
            : throw new ArgumentException($"There is no scene at \"{path}\".", nameof(path));

    /// <summary>Loads a scene in place of all that are there.</summary>
    public SceneLoad LoadAlone(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, _definitions.Count);
        return Request(buildIndex, replacesOthers: true);
    }

    /// <summary>Unloads a scene that has arrived; does nothing for any other.</summary>
    public void Unload(int buildIndex)
    {
        _leaving.AddRange(_loaded.Where(scene => scene.BuildIndex == buildIndex));
        _loaded.RemoveAll(_leaving.Contains);
    }

    /// <summary>A new list of every object there is.</summary>
    public List<SceneObject> AllObjects() =>
        [.. _loaded.Concat(_leaving).SelectMany(scene => scene.Roots).SelectMany(Hierarchy.SelfAndDescendants)];

    public SceneObject? FindWithTag(string tag) =>
        AllObjects().Find(candidate => candidate.Tag == tag && candidate.IsActiveInHierarchy);

    internal void CompleteRequests()
    {
        if (_requests.Count == 0 && _leaving.Count == 0)
            return;

        var due = _requests.FindAll(static request => request.MayActivate);
        _requests.ForEach(static request => request.Progress = SceneLoad.ReadyProgress);
        if (due.Exists(static request => request.ReplacesOthers))
        {
            _leaving.AddRange(_loaded);
            _loaded.Clear();
        }

        while (_leaving.Count > 0)
        {
            _leaving[0].TearDown();
            _leaving.RemoveAt(0);
        }

        var arrivals = due.ConvertAll(Build);
        Lifecycle.FinishConstruction([.. arrivals.SelectMany(static scene => scene.Roots)]);
        foreach (var scene in arrivals)
            world.Faults.Guard(scene, arrived => SceneLoaded?.Invoke(arrived));
    }

    private SceneLoad Request(int buildIndex, bool replacesOthers)
    {
        var request = new SceneLoad(buildIndex, replacesOthers);
        _requests.Add(request);
        return request;
    }

    private Scene Build(SceneLoad request)
    {
        var scene = new Scene(world, _definitions[request.BuildIndex], request.BuildIndex);
        _requests.Remove(request);
        _loaded.Add(scene);
        scene.Build();
        request.Progress = 1;
        return scene;
    }
}
