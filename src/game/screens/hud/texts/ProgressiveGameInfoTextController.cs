using Orvane.Levels;

namespace Orvane.UI;

/// <summary>A caption with the level number as it was when the caption started.</summary>
public sealed class ProgressiveGameInfoTextController : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public string? explanationText { get; init; }
}
