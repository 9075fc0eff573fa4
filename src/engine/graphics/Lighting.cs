namespace Orvane.Engine.Graphics;

/// <summary>
/// The light in which a camera sees its scene: one key light that casts shadows, and a fill from all round.
/// </summary>
public sealed record Lighting
{
    /// <summary>The way the key light travels. By default it comes from the upper left of a view from above.</summary>
    public Vector3 KeyDirection { get; init; } = Vector3.Normalize(new Vector3(0.38f, -1, -0.34f));

    public Color Key { get; init; } = Color.Rgb(0xFFF1DC);

    /// <summary>The fill on surfaces that face up.</summary>
    public Color Sky { get; init; } = Color.Rgb(0xC4D8FF);

    /// <summary>The fill on surfaces that face down.</summary>
    public Color Ground { get; init; } = Color.Rgb(0x9A8878);

    public bool CastsShadows { get; init; } = true;
}
