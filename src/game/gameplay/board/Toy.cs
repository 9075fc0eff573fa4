namespace Orvane.Toys;

/// <summary>Ties a toy in the scene to its kind.</summary>
public sealed class Toy : Behaviour
{
    public required ToyMetadata ToyMetadata { get; set; }
}
