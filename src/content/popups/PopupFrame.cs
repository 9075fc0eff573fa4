using Orvane.Content.Sound;
using Orvane.Content.Widgets;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Interaction;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// What every popup is built on: a canvas of its own, a dimmer that takes the pointer, and a panel with a title. Fill
/// the <see cref="Panel"/>, then <see cref="Finish"/> it.
/// </summary>
public sealed class PopupFrame
{
    private const float Width = 900;

    private readonly Popup _key;

    /// <param name="inScreenPixels">
    /// Whether its units are the screen's pixels, 1920 to its height, for a popup that lines up with something drawn
    /// in those; at 9:20 it is then 864 wide.
    /// </param>
    public PopupFrame(
        Scene scene, Theme theme, Popup key, string title, float height, float width = Width, bool inScreenPixels = false)
    {
        _key = key;
        Root = inScreenPixels ? scene.Create(key.Name, new RectTransform()) : scene.CreateCanvas(key.Name);
        if (inScreenPixels)
        {
            Root.Add(new CanvasScaler { Match = 1 });
            Root.Add(new Canvas());
        }

        Root.CreateElement("Dimmer").Add(new Image { Color = theme.Dimmer });
        Panel = theme.Panel(Root, Place.Middle(width, height));
        Title = theme.Ribbon(Panel, title);
    }

    public SceneObject Root { get; }

    public SceneObject Panel { get; }

    public Label Title { get; }

    /// <summary>The red cross on the panel's corner. Like any button, it closes nothing until it is wired to.</summary>
    public ButtonWithJumpAnimation AddCloseButton() =>
        Panel.RoundButton("glyphs/close", Hue.Red, Place.Corner(Anchor.TopRight, size: 128, inward: 26));

    public PopupController Finish(
        Settings settings, ButtonWithJumpAnimation? positive = null, ButtonWithJumpAnimation? negative = null)
    {
        Root.Add(new AudioSource());
        return Root.Add(new PopupController
        {
            popup = _key,
            panel = Panel.Rect,
            settings = settings,
            showSound = Sounds.PopupShow,
            hideSound = Sounds.PopupHide,
            positiveButton = positive,
            negativeButton = negative,
        });
    }
}
