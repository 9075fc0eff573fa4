using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A list inside a page that hands the drags it cannot use, the sideways ones, to the pager.</summary>
public sealed class ScrollRectNested : ScrollView
{
    public PageScroller? parentScrollRect { get; init; }

    public override void OnPotentialDrag(PointerEvent pointer) => throw new NotImplementedException();

    public override void OnBeginDrag(PointerEvent pointer) => throw new NotImplementedException();

    public override void OnDrag(PointerEvent pointer) => throw new NotImplementedException();

    public override void OnEndDrag(PointerEvent pointer) => throw new NotImplementedException();
}
