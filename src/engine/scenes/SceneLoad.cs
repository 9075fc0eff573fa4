namespace Orvane.Engine;

/// <summary>A request to load a scene.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits for nothing but <see cref="MayActivate"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int buildIndex, bool replacesOthers)
    {
        BuildIndex = buildIndex;
        ReplacesOthers = replacesOthers;
    }

    /// <summary>Switch this off to hold the scene back until it is switched on again.</summary>
    public bool MayActivate { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal int BuildIndex { get; }

    internal bool ReplacesOthers { get; }
}
