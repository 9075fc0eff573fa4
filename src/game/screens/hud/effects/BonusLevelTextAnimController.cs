using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The banner that announces an extra-gold level.</summary>
public sealed class BonusLevelTextAnimController : Behaviour
{
    public required RectTransform bonusLevelRect { get; init; }

    public void CanvasOn() => throw new NotImplementedException();
}
