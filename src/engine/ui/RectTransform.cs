namespace Orvane.Engine.UI;

/// <summary>
/// The place of a UI element: a rectangle tied to its parent's by two anchors. Lengths are in canvas units and y runs
/// upward. World space is <see cref="Screen"/> pixels, whichever canvas the element is on.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>The lower-left anchor, as shares of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that it stands on, and turns and scales about, as shares of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the space between its anchors; its size, if they are together.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>The pivot, measured from the parent's. The UI is flat, so z is always 0.</summary>
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    /// <summary>The lower-left corner, measured from its anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The width and height before scaling. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The middle of the rectangle, in screen pixels.</summary>
    public Vector2 ScreenCenter => ToScreenPoint(LocalRect.Center);

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.LocalRect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>A rectangle that covers its parent but for a margin.</summary>
    public static RectTransform Filling(Insets margin = default) => new()
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.TopRight,
        OffsetMin = new Vector2(margin.Left, margin.Bottom),
        OffsetMax = new Vector2(-margin.Right, -margin.Top),
    };

    /// <summary>A rectangle of a fixed size whose middle lies at a distance from one point of its parent.</summary>
    public static RectTransform At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = position, SizeDelta = size };

    /// <summary>A rectangle as wide as its parent that grows downward from its top, as a list's content does.</summary>
    public static RectTransform HangingFromTop(float height = 0) => new()
    {
        AnchorMin = Anchor.TopLeft,
        AnchorMax = Anchor.TopRight,
        Pivot = Anchor.Top,
        SizeDelta = new Vector2(0, height),
    };

    /// <summary>The corners in world space: lower left, upper left, upper right, lower right.</summary>
    public Vector3[] WorldCorners()
    {
        var (min, max) = (LocalRect.Min, LocalRect.Max);
        return [Corner(min.X, min.Y), Corner(min.X, max.Y), Corner(max.X, max.Y), Corner(max.X, min.Y)];

        Vector3 Corner(float x, float y) => ToWorldPoint(new Vector3(x, y, 0));
    }

    public Vector2 ToScreenPoint(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>A point of the screen in this element's own space; none while it is scaled to nothing.</summary>
    public Vector2? FromScreenPoint(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool Contains(Vector2 screenPoint) => FromScreenPoint(screenPoint) is { } local && LocalRect.Contains(local);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
