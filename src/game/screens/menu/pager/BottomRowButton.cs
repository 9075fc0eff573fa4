/*
 * With iconUpEnable set, PageButton moves Rects and calls Light to swap the sprites; activation
 * also calls Grow, while deactivation shrinks Rects back to normalSize without calling anything
 * here.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A page button of the picnic menu: its icon, shadow and plate grow and turn red while its page shows.</summary>
public sealed class BottomRowButton : PageButton
{
    public required Image buttonShadow { get; init; }

    public required RectTransform buttonBG { get; init; }

    public required Sprite iconSpriteBlack { get; init; }

    public required Sprite iconSpriteRed { get; init; }

    public required Sprite buttonShadowİconSpriteBlack { get; init; }

    public required Sprite buttonShadowİconSpriteRed { get; init; }

    /// <summary>
    /// A part that Grow enlarges must be listed here too, or deactivation would leave it at
    /// largeSize.
    /// </summary>
    protected override IEnumerable<RectTransform> Rects => [icon.Rect, buttonShadow.Rect, buttonBG];

    protected override void Light(bool isLit)
    {
        icon.Sprite = isLit ? iconSpriteRed : iconSpriteBlack;
        buttonShadow.Sprite = isLit ? buttonShadowİconSpriteRed : buttonShadowİconSpriteBlack;
    }

    protected override void Grow(Sequence sequence)
    {
        sequence.Join(icon.Rect.TweenSizeDelta(largeSize, duration).Eased(ease));
        // Takes no ease, so changing ease alters the curves of the icon and the plate but not the
        // shadow's.
        sequence.Join(buttonShadow.Rect.TweenSizeDelta(largeSize, duration));
        sequence.Join(buttonBG.TweenSizeDelta(largeSize, duration).Eased(ease));
    }
}
