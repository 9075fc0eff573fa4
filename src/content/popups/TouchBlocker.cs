using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Interaction;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The popup that cannot be seen or heard, and only keeps the pointer off what lies beneath.</summary>
internal static class TouchBlocker
{
    public static PopupController Build(Scene scene, Settings settings)
    {
        var root = scene.CreateCanvas(PopupKeys.DisableTouch.Name);
        root.CreateElement("Blocker").Add(new Image { Color = Color.Clear });
        root.Add(new AudioSource());
        return root.Add(new PopupController
        {
            popup = PopupKeys.DisableTouch,
            panel = root.CreateElement("Panel").Rect,
            settings = settings,
        });
    }
}
