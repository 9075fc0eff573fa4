using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Fades the blurred copy of the backdrop in behind the shop and the leaderboard, and out for home.</summary>
public sealed class BackGroundImageBlurController : Behaviour
{
    public required CanvasGroup imageCanvasGroup { get; init; }

    public float duration { get; init; } = 0.3f;

    public void SetAlpha(int index) => throw new NotImplementedException();

    public void SetDOAlpha(float alpha) => throw new NotImplementedException();
}
