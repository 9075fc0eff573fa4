using System.Diagnostics.CodeAnalysis;
using Orvane.Engine.Input;

namespace Orvane.Engine.UI;

/// <summary>
/// A line of text that the player edits. It draws the caret and the selection itself, in the colour of its label. A
/// long text shrinks, so all of it is always in view.
/// </summary>
public sealed class TextField : Graphic, IPressHandler, IDragHandler
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 1.1;

    private readonly TextEditor _editor = new();
    private double _touchedAt;

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field gives up the keyboard: on Enter or Back, a press elsewhere, or hiding.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It belongs on a child of the field's element.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Setting it raises no event. None counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => _editor.Text;
        set
        {
            _editor.Reset(value ?? "");
            if (IsRunning)
                ShowText();
        }
    }

    public bool HasFocus => World.Ui.FocusedField == this;

    public void Focus()
    {
        if (HasFocus || !IsRunning)
            return;

        World.Ui.FocusedField?.EndEdit();
        World.Ui.FocusedField = this;
        World.Device.AcceptsText = true;
    }

    public void EndEdit()
    {
        if (!HasFocus)
            return;

        World.Ui.FocusedField = null;
        World.Device.AcceptsText = false;
        EditEnded?.Invoke(Text);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        MoveCaretTo(pointer.Position, selects: false);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaretTo(pointer.Position, selects: true);

    protected internal override void Draw(Brush brush)
    {
        if (!HasFocus)
            return;

        var (start, end) = (CaretPoint(_editor.SelectionStart), CaretPoint(_editor.SelectionEnd));
        float height = Label.ShownFontSize * TextFormat.LineHeight;
        var span = new Rect(MathF.Min(start.X, end.X), start.Y - height / 2, MathF.Abs(end.X - start.X), height);
        if (_editor.HasSelection)
            brush.Fill(span, Label.Color with { A = 0.25f });
        else if ((Time.RealSeconds - _touchedAt) % BlinkSeconds < BlinkSeconds / 2)
            brush.Fill(span.Inset(new Insets(-CaretWidth / 2, 0)), Label.Color);
    }

    protected override void OnEnable()
    {
        (Label.IsRichText, Label.Wraps, Label.Overflow, Label.MinFontSize) = (false, false, TextOverflow.Shrink, 1);
        ShowText();
    }

    protected override void OnUpdate()
    {
        if (HasFocus && !World.Ui.Shows(SceneObject))
            EndEdit();

        var input = World.Input;
        for (int i = 0; i < input.Keystrokes.Count && HasFocus; i++)
            Take(input.Keystrokes[i]);

        if (input.WentDown(PointerButton.Left) && World.Pointer.Target?.IsWithin(SceneObject) != true)
            EndEdit();
    }

    protected override void OnDisable() => EndEdit();

    private void Take(Keystroke keystroke)
    {
        string before = Text;
        _touchedAt = Time.RealSeconds;
        if (keystroke.Key is Key.Enter or Key.Back)
            EndEdit();
        else
            _editor.Take(keystroke, World.Device, MaxLength);

        if (Text == before || !HasFocus)
            return;

        ShowText();
        Changed?.Invoke(Text);
    }

    private void ShowText()
    {
        Label.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
    }

    private void MoveCaretTo(Vector2 screenPoint, bool selects)
    {
        _touchedAt = Time.RealSeconds;
        if (this.Rect.FromScreenPoint(screenPoint) is { } point)
            _editor.MoveTo(_editor.Stops.MinBy(stop => MathF.Abs(CaretPoint(stop).X - point.X)), selects);
    }

    /// <summary>The middle of a caret that stands before a character, in the field's own space.</summary>
    private Vector2 CaretPoint(int index) =>
        this.Rect.FromScreenPoint(Label.Rect.ToScreenPoint(Label.CaretPoint(index))) ?? Vector2.Zero;
}
