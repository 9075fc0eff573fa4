using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The pause popup: the three switches, and buttons to go on, play the level again or go home. Both of the last two
/// ask first, since one costs a life and the other the level.
/// </summary>
public static class PausePopup
{
    private const float SwitchSize = 170;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.Pause, "Paused", height: 980);
        var panel = frame.Panel;
        var close = frame.AddCloseButton();

        // As in the settings, only the editions with tunes have a switch for them.
        bool hasMusic = data.UserData.GameType == GameType.Pellidor;
        float apart = hasMusic ? 225 : 150;
        var switches = theme.Well(panel, Place.Top(720, 300, down: 320));
        var sound = Switch(theme, switches, "glyphs/sound-on", Hue.Blue, -apart, "Sound");
        (ButtonWithJumpAnimation Button, Image Icon)? music =
            hasMusic ? Switch(theme, switches, "glyphs/music-on", Hue.Orange, 0, "Music") : null;
        var vibration = Switch(theme, switches, "glyphs/vibration-on", Hue.Green, apart, "Vibration");
        var settings = panel.Add(new PausePopupSettings
        {
            settings = data.Settings,
            soundButton = sound.Icon,
            soundOn = Pictures.Get("glyphs/sound-on"),
            soundOff = Pictures.Get("glyphs/sound-off"),
            musicButton = music?.Icon,
            musicOn = Pictures.Get("glyphs/music-on"),
            musicOff = Pictures.Get("glyphs/music-off"),
            vibrationButton = vibration.Icon,
            vibrationOn = Pictures.Get("glyphs/vibration-on"),
            vibrationOff = Pictures.Get("glyphs/vibration-off"),
        });
        sound.Button.OnClick.Bind(settings.ToggleSound);
        music?.Button.OnClick.Bind(settings.ToggleMusic);
        vibration.Button.OnClick.Bind(settings.ToggleVibration);

        var resume = panel.Button("Resume", Hue.Green, Place.Top(600, 170, down: 595), "glyphs/play");
        var replay = panel.Button("Replay", Hue.Orange, Place.Bottom(340, 150, up: 140, x: -185), "glyphs/restart");
        var home = panel.Button("Home", Hue.Blue, Place.Bottom(340, 150, up: 140, x: 185), "glyphs/home");

        var controller = frame.Finish(data.Settings);
        var menu = frame.Root.Add(new PauseMenu
        {
            secondThoughtPopup = PopupKeys.SecondThought,
            pausePopup = PopupKeys.Pause,
            saveDataLogger = data.SaveDataLogger,
        });
        close.OnClick.Bind(menu.Close);
        resume.OnClick.Bind(menu.Close);
        replay.OnClick.Bind(menu.Replay);
        home.OnClick.Bind(menu.MainMenu);
        return controller;
    }

    /// <param name="name">Said under the switch, since a crossed-out picture alone is easy to misread.</param>
    private static (ButtonWithJumpAnimation Button, Image Icon) Switch(
        Theme theme, SceneObject row, string icon, Hue hue, float x, string name)
    {
        var button = row.RoundButton(icon, hue, Place.Middle(SwitchSize, SwitchSize, x: x, y: 24));
        theme.Text(row, name, Place.Bottom(215, 50, up: 42, x: x), fontSize: 36);
        var picture = button.SceneObject.FindNamed(icon)!.Get<Image>();
        return (button, picture);
    }
}
