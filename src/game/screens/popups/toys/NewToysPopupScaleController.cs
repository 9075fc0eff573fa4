using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Makes the unlocked-toys popup as tall as the rows of toys it shows, two to a row.</summary>
public sealed class NewToysPopupScaleController : Behaviour
{
    private const float RowHeight = 300;

    private RectTransform _rectTransform = null!;
    private float _rectSizeY;
    private float _toyCount;

    public required PopupController _popupController { get; init; }

    public float _baseSizeY { get; init; } = 550;

    public void SetScale()
    {
        _rectSizeY = _baseSizeY + GetRowCount() * RowHeight;
        _rectTransform.SizeDelta = _rectTransform.SizeDelta with { Y = _rectSizeY };
    }

    /// <summary>Two toys to a row.</summary>
    public float GetRowCount()
    {
        _toyCount = ShowcaseController.TryGetInstance(out var showcase) ? showcase.GetSlots() : 0;
        return MathF.Ceiling(_toyCount / 2);
    }

    protected override void OnCreate() => _rectTransform = SceneObject.Rect;

    protected override void OnStart() => _popupController.PopupShownEnd += SetScale;

    protected override void OnDestroy() => _popupController.PopupShownEnd -= SetScale;
}
