namespace Orvane.Engine;

/// <summary>The objects that were loaded together and will be unloaded together.</summary>
public sealed class Scene
{
    private readonly SceneDefinition _definition;

    internal Scene(World world, SceneDefinition definition, int buildIndex)
    {
        World = world;
        _definition = definition;
        BuildIndex = buildIndex;
    }

    public World World { get; }

    public string Path => _definition.Path;

    public string Name => _definition.Name;

    /// <summary>The scene's place among those registered with the <see cref="SceneSet"/>.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsUnderConstruction { get; private set; }

    internal bool IsUnloaded { get; private set; }

    /// <summary>Creates an object at the top of the scene.</summary>
    public SceneObject Create(string name, Transform? transform = null) => new(name, this, parent: null, transform);

    public override string ToString() => Name;

    internal void Build()
    {
        IsUnderConstruction = true;
        World.Faults.Guard(this, _definition.Build);
        IsUnderConstruction = false;
    }

    internal void TearDown()
    {
        // What a destruction step creates here goes as well.
        while (RootList.Count > 0)
            Lifecycle.DestroyNow([.. RootList]);
        IsUnloaded = true;
    }
}
