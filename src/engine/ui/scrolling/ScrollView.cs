using Orvane.Engine.Input;

namespace Orvane.Engine.UI;

/// <summary>
/// Moves content inside its viewport, by dragging and by the wheel, on real time. It takes the pointer over its whole
/// element. Clipping is left to a <see cref="Mask"/> on the viewport.
/// </summary>
public class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float NotchLength = 200;

    private readonly ScrollMotion _across = new();
    private readonly ScrollMotion _down = new();
    private bool _isHeld;

    /// <summary>Content that is smaller than the viewport rests at its top and left.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>The content's parent: this element, or one inside it.</summary>
    public RectTransform Viewport => Content.SceneObject.Parent!.Rect;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>From (0, 0), which shows the content's lower left, to (1, 1). Setting it ends any glide.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Share(Travel.X, Range.X), 1 - Share(Travel.Y, Range.Y));
        set
        {
            // Callers fill a list and scroll it in one go.
            LayoutGroup.LayOutTree(Content.SceneObject);
            Stop();
            Travel = Vector2.Clamp(value with { Y = 1 - value.Y }, Vector2.Zero, Vector2.One) * Range;
        }
    }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the viewport is from the content's upper left, rightward and downward.</summary>
    private Vector2 Travel
    {
        get
        {
            var (view, content, pivot) = (Viewport.LocalRect, Content.LocalRect, Content.LocalPosition);
            return new Vector2(view.X - content.X - pivot.X, content.Max.Y + pivot.Y - view.Max.Y);
        }
        set
        {
            var step = value - Travel;
            if (step.LengthSquared() > 1e-5f)
                Content.AnchoredPosition += new Vector2(Horizontal ? -step.X : 0, Vertical ? step.Y : 0);
        }
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => Stop();

    public virtual void OnBeginDrag(PointerEvent pointer) => _isHeld = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var from = Viewport.FromScreenPoint(pointer.Position - pointer.Delta);
        if (_isHeld && Viewport.FromScreenPoint(pointer.Position) - from is { } by)
            Travel = new Vector2(_across.Pull(Travel.X, Range.X, -by.X), _down.Pull(Travel.Y, Range.Y, by.Y));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isHeld = false;

    public void OnWheel(Vector2 notches)
    {
        _across.Turn((Vertical ? notches.X : notches.X - notches.Y) * NotchLength);
        _down.Turn(-notches.Y * NotchLength);
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        if (seconds == 0)
            return;

        if (_isHeld)
        {
            _across.Hold(seconds);
            _down.Hold(seconds);
            return;
        }

        var (travel, range) = (Travel, Range);
        Travel = new Vector2(_across.Glide(travel.X, range.X, seconds), _down.Glide(travel.Y, range.Y, seconds));
    }

    protected override void OnDisable()
    {
        _isHeld = false;
        Stop();
    }

    private static float Share(float travel, float range) => range > 0 ? Math.Clamp(travel / range, 0, 1) : 0;

    private void Stop()
    {
        _across.Stop();
        _down.Stop();
    }
}
