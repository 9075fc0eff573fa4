/*
 * Builds popups that differ in four values alone: key, title, picture and message. Each static
 * property holds one such set, and Build turns it into a frame with an OK button, whose click
 * closes the popup through the controller that Finish returns.
 */
using Orvane.Content.Widgets;
using Orvane.Interaction;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>A popup that tells the player one thing and has one button, which closes it.</summary>
public sealed record Notice(Popup Key, string Title, string Illustration, string Message)
{
    public static Notice NoInternet { get; } = new(
        PopupKeys.NoInternet,
        "No internet",
        "illustrations/no-internet",
        "This needs a connection. Check yours, then try again.");

    public static Notice SaveFailed { get; } = new(
        PopupKeys.SaveFailed,
        "Not saved",
        "illustrations/level-failed",
        "Your progress could not be saved. The disk may be full. You can play on: the game will keep trying.");

    /// <summary>
    /// The prize is put into the text once, when the type's static properties are initialised, and
    /// not each time the popup is built.
    /// </summary>
    public static Notice InviteShared { get; } = new(
        PopupKeys.InviteShared,
        "Invite friends",
        "illustrations/invite-friends",
        $"Your invitation is copied. Paste it to a friend: when they start the game with it, you get {GameData.InvitePrize} gold.");

    public PopupController Build(Scene scene, Theme theme, Settings settings)
    {
        var frame = new PopupFrame(scene, theme, Key, Title, height: 1130);
        frame.Panel.Picture(Illustration, Place.Top(520, 520, down: 390));
        theme.Text(frame.Panel, Message, Place.Top(720, 200, down: 750));
        var ok = frame.Panel.Button("OK", Hue.Green, Place.Bottom(460, 170, up: 160));

        // Finish comes before the binding, since it creates the controller that OK closes.
        var controller = frame.Finish(settings, positive: ok);
        ok.OnClick.Bind(controller.Close);
        return controller;
    }
}
