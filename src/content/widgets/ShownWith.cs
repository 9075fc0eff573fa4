using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

/// <summary>Shows the images of its object only while a graphic that it goes with is switched on.</summary>
public sealed class ShownWith : Behaviour
{
    public required Graphic leader { get; init; }

    protected override void OnLateUpdate()
    {
        bool isShown = leader.Enabled;
        foreach (var image in SceneObject.Behaviours.OfType<Image>())
            image.Enabled = isShown;
    }
}
