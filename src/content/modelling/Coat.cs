namespace Orvane.Content.Modelling;

/// <summary>A colour and a finish. A bare 0xRRGGBB is the glossy plastic that most toys are made of.</summary>
public readonly record struct Coat(Color Color, float Gloss, float Metal)
{
    public static implicit operator Coat(int rgb) => new(Color.Rgb(rgb), Gloss: 0.65f, Metal: 0);

    /// <summary>Bread, fur, rubber, cloth.</summary>
    public static Coat Matte(int rgb) => new(Color.Rgb(rgb), Gloss: 0.25f, Metal: 0);

    /// <summary>Eyes, glass, icing, lacquer.</summary>
    public static Coat Shiny(int rgb) => new(Color.Rgb(rgb), Gloss: 0.95f, Metal: 0);

    public static Coat Metallic(int rgb) => new(Color.Rgb(rgb), Gloss: 0.8f, Metal: 1);
}
