using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The menu's scenery behind the pages. The picnic's slides a little against the pages and blurs away from home.
/// </summary>
internal static class MenuBackdrop
{
    /// <summary>How far the scenery slides for a page, in canvas units.</summary>
    private const float Slide = 90;

    public static (BackGroundImageMoveController?, BackGroundImageBlurController?) Build(Scene scene, GameType edition)
    {
        var canvas = scene.CreateCanvas("Backdrop");
        if (edition != GameType.Pellidor)
        {
            canvas.Backdrop($"backdrops/{edition.ToString().ToLowerInvariant()}-menu");
            return (null, null);
        }

        // Wider than the screen by the slide on either side, so that no edge comes into view.
        var size = canvas.Rect.Size;
        var scenery = canvas.CreateElement("Scenery", Place.Middle(size.X + 2 * Slide + 20, size.Y));
        scenery.Backdrop("backdrops/pellidor-menu");
        var blurred = scenery.CreateElement("Blurred");
        blurred.Backdrop("backdrops/pellidor-menu-blurred");
        var fade = blurred.Add(new CanvasGroup { Alpha = 0, TakesPointer = false });

        return (
            canvas.Add(new BackGroundImageMoveController { imageCanvas = scenery.Rect, moveCount = Slide }),
            canvas.Add(new BackGroundImageBlurController { imageCanvasGroup = fade }));
    }
}
