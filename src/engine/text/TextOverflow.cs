namespace Orvane.Engine.UI;

/// <summary>What a <see cref="Label"/> does with a text that is too large for its element.</summary>
public enum TextOverflow
{
    /// <summary>It is set smaller and, if the smallest size is still too large, cut short as well.</summary>
    Shrink,

    /// <summary>It keeps its size and is cut short with an ellipsis.</summary>
    Ellipsis,

    /// <summary>It keeps its size and runs over the edges.</summary>
    Spill,
}
