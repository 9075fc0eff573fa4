namespace Orvane.Engine.Input;

/// <summary>
/// The pointer and the keyboard as of this frame, fed by the host's queue. At most one button change is delivered a
/// frame, at its own position, so the shortest click is still a press and then a release. Positions are in
/// <see cref="Screen"/> pixels.
/// </summary>
public sealed class InputState
{
    private readonly Queue<ButtonChange> _buttonChanges = new();
    private readonly List<Keystroke> _queuedKeystrokes = [];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly bool[] _held = new bool[Enum.GetValues<PointerButton>().Length];
    private ButtonChange? _change;
    private Vector2? _queuedPosition;
    private Vector2 _queuedWheel;
    private Touch[] _queuedTouches = [];
    private Touch[] _touches = [];

    /// <summary>False until the pointer has been seen, and after it has left the window.</summary>
    public bool HasPointer { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The fingers on the screen. A mouse reports none.</summary>
    public ReadOnlySpan<Touch> Touches => MultiTouchEnabled || _touches.Length == 0 ? _touches : _touches.AsSpan(0, 1);

    /// <summary>The keys and text of this frame, in the order typed.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    public bool IsHeld(PointerButton button) => _held[(int)button];

    public bool WentDown(PointerButton button) => _change is { IsDown: true } change && change.Button == button;

    public bool WentUp(PointerButton button) => _change is { IsDown: false } change && change.Button == button;

    public bool WentDown(Key key)
    {
        foreach (var keystroke in _keystrokes)
        {
            if (keystroke.Key == key)
                return true;
        }

        return false;
    }

    public void QueueMove(Vector2 position) => _queuedPosition = position;

    public void QueueLeave() => _queuedPosition = null;

    public void QueueButton(PointerButton button, bool isDown, Vector2 position)
    {
        _buttonChanges.Enqueue(new ButtonChange(button, isDown, position));
        _queuedPosition = position;
    }

    public void QueueWheel(Vector2 notches) => _queuedWheel += notches;

    public void QueueKeystroke(Keystroke keystroke) => _queuedKeystrokes.Add(keystroke);

    /// <summary>Reports the fingers of the next frame.</summary>
    public void QueueTouches(params Touch[] touches) => _queuedTouches = touches;

    internal void BeginFrame()
    {
        _change = _buttonChanges.TryDequeue(out var change) ? change : null;
        if (_change is not null)
            _held[(int)change.Button] = change.IsDown;

        var position = _change?.Position ?? _queuedPosition;
        PointerDelta = HasPointer && position is { } moved ? moved - PointerPosition : Vector2.Zero;
        PointerPosition = position ?? PointerPosition;
        HasPointer = position is not null;

        (Wheel, _queuedWheel) = (_queuedWheel, Vector2.Zero);
        (_touches, _queuedTouches) = (_queuedTouches, []);

        _keystrokes.Clear();
        _keystrokes.AddRange(_queuedKeystrokes);
        _queuedKeystrokes.Clear();
    }

    private readonly record struct ButtonChange(PointerButton Button, bool IsDown, Vector2 Position);
}
