namespace Orvane.Engine.UI;

/// <summary>The canvases of a world.</summary>
public sealed class UiSystem(World world)
{
    /// <summary>The canvases to draw in this frame, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases { get; } = [];

    internal void UpdateLayout() => _ = world;
}
