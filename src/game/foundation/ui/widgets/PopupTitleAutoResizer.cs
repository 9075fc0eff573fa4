using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Keeps a title's box, which is its own element, as large as the text needs.</summary>
public sealed class PopupTitleAutoResizer : Behaviour
{
    private bool _forceRefresh;
    private Mode _lastControlAxes;
    private Vector2 _lastSize;
    private string? _lastText;

    [Flags]
    public enum Mode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    public Label? text { get; init; }

    /// <summary>Whether the label's element is given the box's size too.</summary>
    public bool resizeTextObject { get; init; } = true;

    public Vector2 padding { get; init; }

    /// <summary>The largest that the text may be, before padding.</summary>
    public Vector2 maxSize { get; init; } = new(1000, float.PositiveInfinity);

    public Vector2 minSize { get; init; }

    public Mode controlAxes { get; set; } = Mode.Both;

    public float MinX => Limits(minSize).X;

    public float MinY => Limits(minSize).Y;

    public float MaxX => Limits(maxSize).X;

    public float MaxY => Limits(maxSize).Y;

    private bool IsFitted =>
        !_forceRefresh
        && text?.Text == _lastText
        && controlAxes == _lastControlAxes
        && Vector2.DistanceSquared(this.Rect.Size, _lastSize) < 1e-10f;

    /// <summary>Has the box fitted in the next update, whether or not anything has changed.</summary>
    public void Refresh() => _forceRefresh = true;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (!text.Exists() || IsFitted)
            return;

        var size = Vector2.Clamp(text.PreferredSize(Limits(maxSize)), Limits(minSize), Limits(maxSize)) + padding;
        this.Rect.Size = OnControlledAxes(size, elsewhere: this.Rect.Size);
        if (resizeTextObject)
            text.Rect.Size = OnControlledAxes(size, elsewhere: text.Rect.Size);

        (_lastText, _lastSize, _lastControlAxes, _forceRefresh) = (text.Text, this.Rect.Size, controlAxes, false);
    }

    /// <summary>Along an axis that is not controlled, the text has the room that the box gives it.</summary>
    private Vector2 Limits(Vector2 bound) => OnControlledAxes(bound, elsewhere: this.Rect.Size - padding);

    private Vector2 OnControlledAxes(Vector2 value, Vector2 elsewhere) => new(
        controlAxes.HasFlag(Mode.Horizontal) ? value.X : elsewhere.X,
        controlAxes.HasFlag(Mode.Vertical) ? value.Y : elsewhere.Y);
}
