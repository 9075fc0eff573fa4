namespace Orvane.Engine.UI;

/// <summary>Something to see on a UI element. It is drawn before the element's children.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at its rectangle, however transparent it is there.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Where it was last drawn, from which the painter tells whether it is at rest.</summary>
    internal (Matrix3x2 ToPixels, Rect Rect)? LastPlace { get; set; }

    /// <summary>Called for every frame in which it is shown, so it must not allocate.</summary>
    protected internal abstract void Draw(Brush brush);

    internal virtual bool Catches(Vector2 screenPoint) => TakesPointer && this.Rect.Contains(screenPoint);

    /// <summary>A graphic on an object with no rectangle fails here, where the mistake is made.</summary>
    private protected override void OnAttached() => _ = this.Rect;
}
