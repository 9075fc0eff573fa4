namespace Orvane.Engine;

/// <summary>A scene that can be loaded: its path, and the builder that fills it each time it is.</summary>
public sealed record SceneDefinition(string Path, Action<Scene> Build)
{
    /// <summary>The last part of the path, without an extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
}
