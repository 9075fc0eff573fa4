using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A page button of the workshop menu: its icon lights up and grows while its page shows.</summary>
public sealed class BottomRowButton_Tavrin_v2 : Behaviour
{
    private const float RiseSeconds = 0.1f;
    private const float DimAlpha = 0.3f;

    private Sequence? _sequence;

    public Vector2 normalSize { get; init; } = new(150, 150);

    public Vector2 largeSize { get; init; } = new(200, 200);

    public Vector2 iconAnchorTopPos { get; init; } = new(0, 55);

    public Vector2 iconAnchorBotPos { get; init; } = new(0, -5);

    public float duration { get; init; } = 0.1f;

    public bool shouldEnableButtonTexts { get; init; }

    public bool iconUpEnable { get; init; }

    public required Image icon { get; init; }

    public Label? titleText { get; init; }

    public Ease ease { get; init; } = Ease.OutBack;

    public void ActivateButton()
    {
        var sequence = Restart();
        if (iconUpEnable)
        {
            sequence.Join(icon.Rect.TweenAnchoredPosition(iconAnchorTopPos, RiseSeconds));
            icon.Color = Color.White;
        }

        if (shouldEnableButtonTexts && titleText is not null)
            titleText.Enabled = true;

        sequence.Join(icon.Rect.TweenSizeDelta(largeSize, duration).Eased(ease));
    }

    public void DeactivateButton()
    {
        var sequence = Restart();
        if (shouldEnableButtonTexts && titleText is not null)
            titleText.Enabled = false;

        if (iconUpEnable)
        {
            icon.Rect.AnchoredPosition = iconAnchorBotPos;
            icon.Color = Color.White with { A = DimAlpha };
        }

        sequence.Join(icon.Rect.TweenSizeDelta(normalSize, duration));
    }

    private Sequence Restart()
    {
        _sequence?.Kill();
        return _sequence = new Sequence(SceneObject).OnRealTime();
    }
}
