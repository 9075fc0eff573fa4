using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Moves the top bar down by as much of the screen's height as cut-outs take.</summary>
public sealed class TopRowSafeAreaAdapter : Behaviour
{
    public void Refresh()
    {
        var scaler = SceneObject.FindInParents<CanvasScaler>()
            ?? throw new InvalidOperationException($"{this} is on no scaled canvas.");
        var screen = World.Screen;
        float y = scaler.ReferenceResolution.Y / screen.Height * (screen.SafeArea.Height - screen.Height);
        this.Rect.AnchoredPosition = this.Rect.AnchoredPosition with { Y = y };
    }

    protected override void OnCreate() => Refresh();
}
