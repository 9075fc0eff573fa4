namespace Orvane.Tavrin;

/// <summary>Lifts a UI element above the slot bar, by less on a screen that is taller than 16:9.</summary>
public sealed class BottomUIPositionController : Behaviour
{
    public float tavrinAreaHeight { get; init; } = 140;

    public float tavrinAreaPadding { get; init; } = 100;

    /// <summary>How far the element is lifted on a screen of this shape.</summary>
    public float Lift(Screen screen) => tavrinAreaHeight + tavrinAreaPadding / TavrinScaler.Stretch(screen);

    protected override void OnStart()
    {
        float height = Lift(World.Screen);
        Log.Info($"calculated height = {height}");
        Transform.LocalPosition += new Vector3(0, height, 0);
    }
}
