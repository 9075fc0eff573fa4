using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A list inside a page that hands the drags it cannot use, the sideways ones, to the pager.</summary>
public sealed class ScrollRectNested : ScrollView
{
    private bool _routeToParent;

    /// <summary>Set once the pager exists, which is built after its pages.</summary>
    public PageScroller? parentScrollRect { get; set; }

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        parentScrollRect?.OnPotentialDrag(pointer);
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        float across = MathF.Abs(pointer.Delta.X);
        float along = MathF.Abs(pointer.Delta.Y);
        _routeToParent = (!Horizontal && across > along) || (!Vertical && across < along);
        if (_routeToParent)
            parentScrollRect?.OnBeginDrag(pointer);
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_routeToParent)
            parentScrollRect?.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (_routeToParent)
            parentScrollRect?.OnEndDrag(pointer);
        else
            base.OnEndDrag(pointer);
        _routeToParent = false;
    }
}
