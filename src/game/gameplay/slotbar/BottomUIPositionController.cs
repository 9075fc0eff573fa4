namespace Orvane.Tavrin;

/// <summary>Lifts a UI element above the slot bar, by more on a screen that is taller than 16:9.</summary>
public sealed class BottomUIPositionController : Behaviour
{
    public float tavrinAreaHeight { get; init; } = 140;

    public float tavrinAreaPadding { get; init; } = 100;
}
