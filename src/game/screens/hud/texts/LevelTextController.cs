using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The level caption: "Level 7", or its own prefix before the number.</summary>
public sealed class LevelTextController : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public string text { get; init; } = "";

    public bool hasPrefix { get; init; }

    public void OnCurrentLevelChanged() => throw new NotImplementedException();
}
