namespace Orvane.Core;

/// <summary>The layers of the game's scenes. A toy's layer also tells its state.</summary>
public static class Layers
{
    /// <summary>Toys that lie free on the board.</summary>
    public static Layer Toys => new(1);

    /// <summary>Toys that are being dragged, or are inside the matcher's zone.</summary>
    public static Layer Grabbed => new(2);

    public static Layer OpponentToys => new(3);

    /// <summary>The invisible surface on which a lifted toy follows the pointer.</summary>
    public static Layer Drag => new(4);

    public static Layer OpponentDrag => new(5);

    public static Layer IgnoreShredderCollider => new(6);

    public static Layer ShowcaseToy => new(7);
}
