namespace Orvane.Engine.UI;

/// <summary>Fades its element and all below it, or lets the pointer pass through them.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>Independent of <see cref="Alpha"/>: what cannot be seen may still stop the pointer.</summary>
    public bool TakesPointer { get; set; } = true;
}
