namespace Orvane.Engine.Graphics;

/// <summary>
/// While enabled, draws a line around the silhouette of the mesh on its object. What stands in front hides it.
/// </summary>
public sealed class Outline : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The thickness of the line, as a multiple of the usual one.</summary>
    public float Width { get; set; } = 1;

    protected override void OnEnable() => World.Stage.OutlineList.Add(this);

    protected override void OnDisable() => World.Stage.OutlineList.Remove(this);
}
