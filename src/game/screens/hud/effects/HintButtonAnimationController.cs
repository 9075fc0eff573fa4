using Orvane.Engine.UI;
using Orvane.Helpers;

namespace Orvane.UI.Animations;

/// <summary>Two beats of the hint button, to say that a hint would help now.</summary>
public sealed class HintButtonAnimationController : Singleton<HintButtonAnimationController>
{
    public required RectTransform button { get; init; }

    public void HintButtonScaleAnimation() => throw new NotImplementedException();
}
