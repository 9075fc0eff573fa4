namespace Orvane.Engine.UI;

public sealed class Canvas : Behaviour
{
    /// <summary>Cameras and canvases are drawn in one order, higher on top.</summary>
    public int Order { get; set; }
}
