using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Narrows its element on a screen that is narrower than the one it was laid out for.</summary>
public sealed class UIElementResizer : Behaviour
{
    private const float DesignWidth = 1080;

    /// <summary>The element's width on a screen of the design's shape.</summary>
    public float minChildSize { get; init; } = 1000;

    public float referenceScreenHeight { get; init; } = Screen.DesignHeight;

    public float maxScreenWidth { get; init; } = DesignWidth;

    public void ResizeUIElement()
    {
        float screenWidth = referenceScreenHeight / World.Screen.Height * World.Screen.Width;
        float width = MathF.Min(screenWidth, maxScreenWidth) * minChildSize / DesignWidth;
        this.Rect.SizeDelta = this.Rect.SizeDelta with { X = width };
    }

    protected override void OnCreate() => ResizeUIElement();
}
