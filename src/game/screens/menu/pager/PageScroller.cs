using Orvane.Analytics;
using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>
/// Lays the menu's pages side by side on the content rectangle that it is on, and moves them by drag or by the bottom
/// row's buttons. A drag moves one page at most, however far it went.
/// </summary>
public sealed class PageScroller : Behaviour, IDragHandler
{
    private readonly int _currentIndex;

    public event Action? OnPageChanged;

    public required BottomRowController bottomRowController { get; init; }

    /// <summary>Only the editions whose backdrop slides and blurs have these.</summary>
    public BackGroundImageBlurController? backGroundImageBlurController { get; init; }

    public BackGroundImageMoveController? backGroundImageMoveController { get; init; }

    public int elementAtStart { get; init; } = 1;

    /// <summary>The share of a page's width that a drag must cover to change the page.</summary>
    public float threshold { get; init; } = 0.1f;

    /// <summary>Seconds for a snap over one whole page.</summary>
    public float smoothScrollDuration { get; init; } = 0.5f;

    public required UserData userData { get; init; }

    public required CanvasScaler canvasScaler { get; init; }

    public int CurrentIndex
    {
        get => _currentIndex;
        set => throw new NotImplementedException();
    }

    public void OnScrollButtonClicked(int index) => throw new NotImplementedException();

    public void RefreshSideScroller() => throw new NotImplementedException();

    public void OnPotentialDrag(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) => throw new NotImplementedException();

    public void OnDrag(PointerEvent pointer) => throw new NotImplementedException();

    public void OnEndDrag(PointerEvent pointer) => throw new NotImplementedException();
}
