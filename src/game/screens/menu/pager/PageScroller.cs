using Orvane.Analytics;
using Orvane.Engine.Input;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.UI.PageScroll;

/// <summary>
/// Lays the menu's pages side by side on the content rectangle that it is on, and moves them by drag or by the bottom
/// row's buttons. A drag moves one page at most, however far it went, and never beyond the first or the last.
/// </summary>
public sealed class PageScroller : Behaviour, IDragHandler
{
    private int _currentIndex;
    private float _dragEndIndex;
    private int _elementCount;
    private float _ratio;
    private float _width;
    private RectTransform _rect = null!;
    private Tween? _snap;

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

    /// <summary>The page shown. Setting it tells <see cref="OnPageChanged"/>, also when it stays the same.</summary>
    public int CurrentIndex
    {
        get => _currentIndex;
        set
        {
            _currentIndex = value;
            OnPageChanged?.Invoke();
        }
    }

    /// <summary>The width of a page, in canvas units.</summary>
    public float PageWidth => _width;

    /// <summary>How far the pages have moved, in canvas units: 0 on the first, one page width less on each next.</summary>
    public float ContentX => _rect.AnchoredPosition.X;

    public void OnScrollButtonClicked(int index)
    {
        Log.Info($"Page changing from {_currentIndex} to {index}");

        // The drag that has just ended chose this page already.
        if (_dragEndIndex >= threshold && index == _currentIndex)
            return;

        if (index != _currentIndex)
        {
            bottomRowController.ActivateButtonImage(index);
            MoveBackground(index);
        }

        CurrentIndex = index;

        _snap?.Kill();
        float target = -(_width * index);
        float seconds = MathF.Abs(target - ContentX) / (_width / smoothScrollDuration);
        _snap = _rect.TweenAnchoredX(target, seconds).OnRealTime();
    }

    /// <summary>Lays the pages out for the screen as it is, and shows the first page without a slide.</summary>
    public void RefreshSideScroller()
    {
        // Canvas units of one screen pixel, so that a page is exactly as wide as the canvas.
        _ratio = 1 / canvasScaler.ScaleFactor;
        _elementCount = SceneObject.Children.Count;
        _width = _ratio * World.Screen.Size.X;
        _rect.SizeDelta = new Vector2(_width * _elementCount, _rect.SizeDelta.Y);
        foreach (var (index, page) in SceneObject.Children.Index())
        {
            var place = page.Rect;
            (place.AnchorMin, place.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
            place.Pivot = Anchor.Center;
            place.SizeDelta = new Vector2(_width, 0);
            place.AnchoredPosition = new Vector2(_width * (index + 0.5f), 0);
        }

        _snap?.Kill();
        _rect.AnchoredPosition = new Vector2(-(_width * elementAtStart), _rect.AnchoredPosition.Y);
        bottomRowController.OnPageScrolled(elementAtStart);
        MoveBackground(elementAtStart);
        CurrentIndex = elementAtStart;
    }

    public void OnPotentialDrag(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) => _snap?.Kill();

    /// <summary>Past the first or the last page the pages do not follow at all: there is no give.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        float x = ContentX + _ratio * pointer.Delta.X;
        if (x <= 0 && x >= -(_width * (_elementCount - 1)))
            _rect.AnchoredPosition = new Vector2(x, _rect.AnchoredPosition.Y);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        float position = ContentX / -_width;
        _dragEndIndex = MathF.Abs(position - _currentIndex);

        int target = _currentIndex;
        if (_dragEndIndex >= threshold)
            target += position > _currentIndex ? 1 : position < _currentIndex ? -1 : 0;
        OnScrollButtonClicked(Math.Clamp(target, 0, _elementCount - 1));
    }

    protected override void OnCreate()
    {
        _rect = this.Rect;
        RefreshSideScroller();
    }

    protected override void OnDestroy() => _snap?.Kill();

    /// <summary>Only the picnic's backdrop slides and blurs.</summary>
    private void MoveBackground(int index)
    {
        if (userData.GameType.Choose(zembric: false, tavrin: false, pellidor: true))
        {
            backGroundImageMoveController?.SetMove(index);
            backGroundImageBlurController?.SetAlpha(index);
        }
    }
}
