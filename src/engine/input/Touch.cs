namespace Orvane.Engine.Input;

/// <summary>A finger on the screen: where it is and how far it has moved in this frame, in pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta = default);
