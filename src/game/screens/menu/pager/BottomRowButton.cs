using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A page button of the picnic menu: its icon, shadow and plate grow and turn red while its page shows.</summary>
public sealed class BottomRowButton : Behaviour
{
    /// <summary>The icon rises quicker than it grows, so that it is up before the plate is full size.</summary>
    private const float RiseSeconds = 0.1f;

    private Sequence? _sequence;

    public Vector2 normalSize { get; init; } = new(150, 150);

    public Vector2 largeSize { get; init; } = new(200, 200);

    public Vector2 iconAnchorTopPos { get; init; } = new(0, 55);

    public Vector2 iconAnchorBotPos { get; init; } = new(0, -5);

    public float duration { get; init; } = 0.1f;

    public bool shouldEnableButtonTexts { get; init; }

    public bool iconUpEnable { get; init; }

    public required Image icon { get; init; }

    public required Image buttonShadow { get; init; }

    public required RectTransform buttonBG { get; init; }

    public required Sprite iconSpriteBlack { get; init; }

    public required Sprite iconSpriteRed { get; init; }

    public required Sprite buttonShadowİconSpriteBlack { get; init; }

    public required Sprite buttonShadowİconSpriteRed { get; init; }

    public Label? titleText { get; init; }

    public Ease ease { get; init; } = Ease.OutBack;

    public void ActivateButton()
    {
        var sequence = Restart();
        if (iconUpEnable)
        {
            foreach (var rect in Rects)
                sequence.Join(rect.TweenAnchoredPosition(iconAnchorTopPos, RiseSeconds));
            icon.Sprite = iconSpriteRed;
            buttonShadow.Sprite = buttonShadowİconSpriteRed;
        }

        if (shouldEnableButtonTexts && titleText is not null)
            titleText.Enabled = true;

        sequence.Join(icon.Rect.TweenSizeDelta(largeSize, duration).Eased(ease));
        sequence.Join(buttonShadow.Rect.TweenSizeDelta(largeSize, duration));
        sequence.Join(buttonBG.TweenSizeDelta(largeSize, duration).Eased(ease));
    }

    public void DeactivateButton()
    {
        var sequence = Restart();
        if (shouldEnableButtonTexts && titleText is not null)
            titleText.Enabled = false;

        if (iconUpEnable)
        {
            foreach (var rect in Rects)
                rect.AnchoredPosition = iconAnchorBotPos;
            icon.Sprite = iconSpriteBlack;
            buttonShadow.Sprite = buttonShadowİconSpriteBlack;
        }

        foreach (var rect in Rects)
            sequence.Join(rect.TweenSizeDelta(normalSize, duration));
    }

    private IEnumerable<RectTransform> Rects => [icon.Rect, buttonShadow.Rect, buttonBG];

    private Sequence Restart()
    {
        _sequence?.Kill();
        return _sequence = new Sequence(SceneObject).OnRealTime();
    }
}
