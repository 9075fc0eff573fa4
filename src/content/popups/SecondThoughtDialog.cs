/*
 * Builds the question as a framed panel with a warning and three buttons, then leaves the answer
 * to a SecondThoughtPopup on the frame's root. The buttons have to exist before Finish, which
 * takes two of them, and before the bindings.
 */
using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>Are you sure? In front of leaving a level or starting it again.</summary>
public static class SecondThoughtDialog
{
    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.SecondThought, "Are you sure?", height: 1080);
        var panel = frame.Panel;
        panel.Picture("illustrations/are-you-sure", Place.Top(440, 440, down: 400));
        theme.Text(panel, "What you have done in this level will be lost.", Place.Top(760, 130, down: 700));
        var confirm = panel.Button("Yes", Hue.Red, Place.Bottom(340, 150, up: 150, x: -190));
        var reject = panel.Button("No", Hue.Green, Place.Bottom(340, 150, up: 150, x: 190));
        var close = frame.AddCloseButton();

        var controller = frame.Finish(data.Settings, positive: confirm, negative: reject);
        var dialog = frame.Root.Add(new SecondThoughtPopup { pausePopup = PopupKeys.Pause });
        // The three presses go to the dialog and none straight to the controller, so whatever a
        // press does starts there.
        confirm.OnClick.Bind(dialog.ConfirmButton);
        reject.OnClick.Bind(dialog.RejectButton);
        close.OnClick.Bind(dialog.CloseButton);
        return controller;
    }
}
