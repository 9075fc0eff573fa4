namespace Orvane.Engine;

/// <summary>
/// A recipe for an object that is made while the game runs. Each copy is built afresh and comes to life once it is
/// complete and in place. A template holds no state, so worlds can share it.
/// </summary>
/// <param name="build">Fills the new, empty object.</param>
/// <param name="createTransform">Makes the object's transform, if it needs a special one, as UI elements do.</param>
public sealed class Template(string name, Action<SceneObject> build, Func<Transform>? createTransform = null)
{
    public string Name => name;

    /// <summary>Makes a copy under a parent, with the local pose that the builder gave it.</summary>
    public SceneObject Instantiate(SceneObject parent) => Instantiate(parent.Scene, parent, pose: null);

    /// <summary>Makes a copy in the active scene.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation) =>
        Instantiate(World.Current.Scenes.Active, parent: null, (position, rotation));

    /// <summary>Makes a copy that is in no loaded scene and never comes to life, to read its settings from.</summary>
    public SceneObject Inspect()
    {
        var nowhere = new Scene(World.Current, new SceneDefinition(name, static _ => { }), buildIndex: -1);
        return Build(nowhere, parent: null);
    }

    public override string ToString() => name;

    internal SceneObject Instantiate(Scene scene, SceneObject? parent, (Vector3, Quaternion)? pose)
    {
        var copy = Build(scene, parent);
        if (pose is var (position, rotation))
            (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);

        // A copy made by another builder comes to life with the rest of that builder's work.
        if (!(parent?.IsUnderConstruction ?? scene.IsUnderConstruction))
            Lifecycle.FinishConstruction([copy]);
        return copy;
    }

    private SceneObject Build(Scene scene, SceneObject? parent)
    {
        var copy = new SceneObject($"{name}(Clone)", scene, parent, createTransform?.Invoke())
        {
            IsUnderConstruction = true,
        };
        build(copy);
        return copy;
    }
}
