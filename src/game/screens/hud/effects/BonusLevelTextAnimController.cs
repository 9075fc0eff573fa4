using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The banner that announces an extra-gold level.</summary>
public sealed class BonusLevelTextAnimController : Behaviour
{
    private Canvas _canvas = null!;
    private GameplayController? _gameplayController;

    public required RectTransform bonusLevelRect { get; init; }

    public void CanvasOn() => throw new NotImplementedException();
}
