using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A page button of a menu's bottom row: it rises, lights up and grows while its page shows.</summary>
public abstract class PageButton : Behaviour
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

    public Label? titleText { get; init; }

    public Ease ease { get; init; } = Ease.OutBack;

    /// <summary>What rises, sinks and shrinks with the icon.</summary>
    protected abstract IEnumerable<RectTransform> Rects { get; }

    public void ActivateButton()
    {
        var sequence = Restart();
        if (iconUpEnable)
        {
            foreach (var rect in Rects)
                sequence.Join(rect.TweenAnchoredPosition(iconAnchorTopPos, RiseSeconds));
            Light(true);
        }

        if (shouldEnableButtonTexts && titleText is not null)
            titleText.Enabled = true;

        Grow(sequence);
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
            Light(false);
        }

        foreach (var rect in Rects)
            sequence.Join(rect.TweenSizeDelta(normalSize, duration));
    }

    /// <summary>Shows the button as the one whose page shows, or as one of the others.</summary>
    protected abstract void Light(bool isLit);

    /// <summary>Joins to <paramref name="sequence"/> what grows the button to its large size.</summary>
    protected abstract void Grow(Sequence sequence);

    private Sequence Restart()
    {
        _sequence?.Kill();
        return _sequence = new Sequence(SceneObject).OnRealTime();
    }
}
