namespace Orvane.Toys;

/// <summary>The dominant colour of a kind of toy.</summary>
public enum ToyTypeGroup
{
    None = 0,
    Red = 1,
    Green = 2,
    Brown = 3,
    Black = 4,
    LightBrown = 5,
    Grey = 6,
    Orange = 7,
    Blue = 8,
    Yellow = 9,
    Purple = 10,
    Beige = 11,
    Pink = 12,
}
