using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The level is lost: play it again, or go home. Both go through a pause menu of its own, which asks nothing first:
/// the pause popup's would lead back to that popup, and from there into the lost level.
/// </summary>
public static class FailedPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.Failed, "Level failed", height: 1180);
        var panel = frame.Panel;
        panel.Picture("illustrations/level-failed", Place.Top(480, 480, down: 420));
        theme.Text(panel, "So close! Have another go.", Place.Top(760, 90, down: 720));
        var replay = panel.Button("Try again", Hue.Green, Place.Bottom(560, 170, up: 330), "glyphs/restart");
        var home = panel.Button("Home", Hue.Orange, Place.Bottom(400, 130, up: 130), "glyphs/home");

        var controller = frame.Finish(data.Settings);
        var pauseMenu = frame.Root.Add(new PauseMenu
        {
            pausePopup = PopupKeys.Pause,
            saveDataLogger = data.SaveDataLogger,
        });
        var replayButton = replay.SceneObject.Add(new FailedReplayButtonController
        {
            life = data.Life,
            pauseMenu = pauseMenu,
            lifePopupExtended = PopupKeys.LifeExtended,
            popupController = controller,
            unlimitedLives = data.UnlimitedLives,
        });
        replay.OnClick.Bind(replayButton.ReplayButtonClick);
        home.OnClick.Bind(pauseMenu.MainMenu);
        return controller;
    }
}
