namespace Orvane.Engine;

/// <summary>
/// One of 32 groups of objects that cameras, rays and collisions can tell apart. The game names them.
/// </summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    public static Layer Default => default;

    public static LayerMask operator |(Layer left, Layer right) => (LayerMask)left | right;
}
