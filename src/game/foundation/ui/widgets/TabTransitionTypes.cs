namespace Orvane.UI;

/// <summary>How tabs show their state.</summary>
public enum TabTransitionTypes
{
    ColorTint = 0,
    SpriteSwap = 1,
}
