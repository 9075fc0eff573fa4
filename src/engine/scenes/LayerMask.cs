/*
 * Keeps one bit per layer, so sets combine and test bitwise.
 */
namespace Orvane.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Index 3 gives 8; the shift count wraps at 32.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public LayerMask Without(LayerMask layers) => new(Bits & ~layers.Bits);

    /// <summary>
    /// The shift binds before the mask, leaving the layer's bit lowest.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
