namespace Orvane.Engine.Graphics;

/// <summary>How a mesh is painted, over and above what its vertices say.</summary>
public sealed class Material
{
    /// <summary>Multiplies the colours of the vertices and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>It repeats where a vertex's place on it lies outside 0..1.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Shown in its own colours, untouched by light and shadow.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Blended by its alpha over what lies behind, after everything solid. It casts no shadow.</summary>
    public bool IsTransparent { get; init; }
}
