using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Fades the blurred copy of the backdrop in behind the shop and the leaderboard, and out for home.</summary>
public sealed class BackGroundImageBlurController : Behaviour
{
    private Tween? _sequence;

    public required CanvasGroup imageCanvasGroup { get; init; }

    public float duration { get; init; } = 0.3f;

    public void SetAlpha(int index)
    {
        switch (index)
        {
            case 0 or 2:
                SetDOAlpha(1);
                break;
            case 1:
                SetDOAlpha(0);
                break;
        }
    }

    public void SetDOAlpha(float alpha)
    {
        _sequence?.Kill();
        _sequence = imageCanvasGroup.TweenAlpha(alpha, duration).OnRealTime();
    }
}
