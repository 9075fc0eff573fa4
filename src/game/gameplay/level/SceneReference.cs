namespace Orvane.Levels;

/// <summary>Names one scene of the build by its path.</summary>
public sealed class SceneReference
{
    private string scenePath = "";

    public SceneReference() { }

    public SceneReference(string path) => scenePath = path;

    public string ScenePath { get => scenePath; set => scenePath = value; }

    public static implicit operator string(SceneReference reference) => reference.scenePath;

    public override string ToString() => scenePath;
}
