namespace Orvane.Engine.UI;

/// <summary>How a sprite's colours are changed as it is drawn.</summary>
/// <param name="Color">Multiplies them.</param>
/// <param name="IsGreyed">Whether they are drained first.</param>
/// <param name="Glows">Whether they add light to what lies behind instead of covering it.</param>
public readonly record struct Tint(Color Color, bool IsGreyed = false, bool Glows = false)
{
    public static implicit operator Tint(Color color) => new(color);
}
