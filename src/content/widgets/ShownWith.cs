using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

/// <summary>Shows the images of its object only while a graphic that it goes with is switched on.</summary>
public sealed class ShownWith : Behaviour
{
    public required Graphic leader { get; init; }

    protected override void OnLateUpdate()
    {
        // By index, since this runs in every frame and a frame at rest allocates nothing.
        bool isShown = leader.Enabled;
        var behaviours = SceneObject.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Image image)
                image.Enabled = isShown;
        }
    }
}
