using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Helpers;

namespace Orvane.UI.Animations;

/// <summary>Two beats of the hint button, to say that a hint would help now.</summary>
public sealed class HintButtonAnimationController : Singleton<HintButtonAnimationController>
{
    private const float BeatScale = 1.1f;
    private const float BeatSeconds = 0.3f;

    public required RectTransform button { get; init; }

    public void HintButtonScaleAnimation()
    {
        var beats = new Sequence(button.SceneObject);
        beats.Append(Beat(BeatScale)).Append(Beat(1)).AppendInterval(0.5f).Append(Beat(BeatScale)).Append(Beat(1));
    }

    private Change Beat(float scale) => button.TweenScale(scale, BeatSeconds).Eased(Ease.Linear);
}
