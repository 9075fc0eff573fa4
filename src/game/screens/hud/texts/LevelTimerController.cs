using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The level's countdown as minutes and seconds. The first level is untimed and shows none of it.</summary>
public sealed class LevelTimerController : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public required Image background { get; init; }

    public Image? clockImage { get; init; }

    public Label? timeText { get; init; }

    public void OnLevelTimeManagerChanged(int value) => throw new NotImplementedException();
}
