namespace Orvane.Engine.UI;

/// <summary>The way in which an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
