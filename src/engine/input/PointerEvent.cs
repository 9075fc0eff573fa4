namespace Orvane.Engine.Input;

/// <summary>The pointer at the moment of an event, in screen pixels.</summary>
/// <param name="Delta">The movement in this frame; when a drag begins, the movement since the press.</param>
/// <param name="PressPosition">Where the left button last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
