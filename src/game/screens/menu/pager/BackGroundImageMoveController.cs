using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Slides the menu's backdrop a little the other way as the pages move.</summary>
public sealed class BackGroundImageMoveController : Behaviour
{
    private Tween? _sequence;

    public required RectTransform imageCanvas { get; init; }

    public float duration { get; init; } = 0.5f;

    /// <summary>How far it slides sideways for a page, in canvas units.</summary>
    public float moveCount { get; init; } = 120;

    public Vector2 basePosition { get; private set; }

    public void SetMove(int index)
    {
        switch (index)
        {
            case 0:
                SetDOMove(moveCount);
                break;
            case 1:
                SetDOMove(0);
                break;
            case 2:
                SetDOMove(-moveCount);
                break;
        }
    }

    public void SetDOMove(float moveValue)
    {
        _sequence?.Kill();
        var to = new Vector2(basePosition.X + moveValue, basePosition.Y);
        _sequence = imageCanvas.TweenAnchoredPosition(to, duration).OnRealTime();
    }

    protected override void OnStart() => basePosition = Vector2.Zero;
}
