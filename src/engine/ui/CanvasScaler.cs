namespace Orvane.Engine.UI;

/// <summary>Scales the canvas on its object from the size that it was laid out for to the screen.</summary>
public sealed class CanvasScaler : Behaviour
{
    private readonly float? _match;

    public Vector2 ReferenceResolution { get; init; } = new(1080, Screen.DesignHeight);

    /// <summary>
    /// 0 gives the canvas the reference width, 1 the reference height. Unless it is set, it is whichever of the two
    /// keeps the whole reference size on the screen.
    /// </summary>
    public float Match
    {
        get => _match ?? (Ratio.X < Ratio.Y ? 0 : 1);
        init => _match = value;
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => MathF.Pow(Ratio.X, 1 - Match) * MathF.Pow(Ratio.Y, Match);

    private Vector2 Ratio => World.Screen.Size / ReferenceResolution;

    private protected override void OnAttached() => SceneObject.Find<Canvas>()?.CoverScreen();
}
