namespace Orvane.Tavrin;

/// <summary>Stretches a background quad over the camera's view.</summary>
public sealed class TavrinGrillScaler : Behaviour
{
    /// <summary>Shares of the view's height and width.</summary>
    public required float offsety { get; init; }

    public required float offsetx { get; init; }

    public void SetScaler() => throw new NotImplementedException();
}
