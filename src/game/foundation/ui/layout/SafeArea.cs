using Orvane.Engine.UI;

namespace Orvane.Helpers.UI;

/// <summary>Anchors its element to the part of the screen that no cut-out hides.</summary>
public sealed class SafeArea : Behaviour
{
    public void ApplySafeArea()
    {
        var screen = World.Screen;
        this.Rect.AnchorMin = screen.SafeArea.Min / screen.Size;
        this.Rect.AnchorMax = screen.SafeArea.Max / screen.Size;
    }

    protected override void OnStart() => ApplySafeArea();
}
