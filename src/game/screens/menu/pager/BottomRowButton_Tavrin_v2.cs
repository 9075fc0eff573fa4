using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A page button of the workshop menu: its icon lights up and grows while its page shows.</summary>
public sealed class BottomRowButton_Tavrin_v2 : PageButton
{
    private const float DimAlpha = 0.3f;

    protected override IEnumerable<RectTransform> Rects => [icon.Rect];

    protected override void Light(bool isLit) => icon.Color = isLit ? Color.White : Color.White with { A = DimAlpha };

    protected override void Grow(Sequence sequence) =>
        sequence.Join(icon.Rect.TweenSizeDelta(largeSize, duration).Eased(ease));
}
