using Orvane.Engine.UI;
using Orvane.Helpers.UI;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>
/// The roots that a screen's widgets stand in, so that they keep clear of what the device takes: cut-outs, a notch
/// over the top bar, and the advertising banner.
/// </summary>
public static class LayoutWidgets
{
    /// <summary>A 3:4 screen's width, in pixels of a screen 1920 high. A wider one keeps the band as wide as there.</summary>
    private const float WidestBoard = 1440;

    extension(SceneObject canvas)
    {
        /// <summary>Covers the part of the screen that no cut-out hides. Not for a top bar, which moves itself.</summary>
        public SceneObject SafeRoot() => canvas.CreateElement("Safe area", Place.Fill()).With(new SafeArea());

        /// <summary>A bar across the top that moves down below a notch.</summary>
        public SceneObject TopBar(string name) =>
            canvas.CreateElement(name, Place.Fill()).With(new TopRowSafeAreaAdapter());

        /// <summary>
        /// A band hanging from the top, below a notch, as wide as the board is on the screen's shape, so that what
        /// stands at its ends lines up with the board's rim. For a canvas in screen pixels.
        /// </summary>
        public SceneObject TopBand(string name, float height)
        {
            var place = RectTransform.At(Anchor.Top, Vector2.Zero, new Vector2(0, height));
            place.Pivot = Anchor.Top;
            var band = canvas.CreateElement(name, place).With(new TopRowSafeAreaAdapter());
            return band.With(new UIElementResizer { maxScreenWidth = WidestBoard });
        }

        /// <summary>What lies above the advertising banner, which has the foot of the screen.</summary>
        public SceneObject AboveBanner() =>
            canvas.CreateElement("Above the banner", Place.Fill()).With(new BannerAreaController());
    }

    private static SceneObject With(this SceneObject element, Behaviour behaviour)
    {
        element.Add(behaviour);
        return element;
    }
}
