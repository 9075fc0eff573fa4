/*
 * Lays out the menu's switches, buttons and labels, then hands them to one SettingsMenu that
 * receives the presses. The edition decides first which switches exist, and that choice runs
 * through the layout, the menu's fields and the bindings. The popup's controller is made before
 * the menu, which holds it, and the bindings come last because they need the menu.
 */
using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The settings of the main menu: a round switch for each sound, the two pages, and the game's version.</summary>
public static class SettingsPopup
{
    private const float SwitchSize = 210;
    /// <summary>
    /// Measured from centre to centre, so switches of 210 have 60 between them.
    /// </summary>
    private const float Spacing = 270;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.Settings, "Settings", height: 1180);
        var close = frame.AddCloseButton();

        // Only the editions with tunes have a switch for them.
        bool hasMusic = data.UserData.GameType == GameType.Pellidor;
        string[] switches = hasMusic ? ["sound", "music", "vibration"] : ["sound", "vibration"];
        // The row is centred for either count: three switches stand at -270, 0 and 270, two at
        // -135 and 135. The division has to be by 2f, since whole-number division would put the
        // two at 0 and 270.
        var icons = switches.Index().ToDictionary(
            entry => entry.Item,
            entry => Switch(frame.Panel, theme, entry.Item, x: (entry.Index - (switches.Length - 1) / 2f) * Spacing));

        var privacy = frame.Panel.Button("Privacy", Hue.Blue, Place.Top(370, 140, down: 720, x: -200));
        var terms = frame.Panel.Button("Terms", Hue.Blue, Place.Top(370, 140, down: 720, x: 200));

        var name = frame.Panel.Caption("", 60, theme.Frame, Place.Bottom(600, 80, up: 190));
        name.SceneObject.Add(new AppNameSetterForText());
        var version = theme.Text(frame.Panel, "", Place.Bottom(600, 60, up: 120), fontSize: 40);
        version.Alpha = 0.7f;

        var controller = frame.Finish(data.Settings, negative: close);
        var menu = frame.Root.Add(new SettingsMenu
        {
            policies = data.Policies,
            settings = data.Settings,
            soundButton = icons["sound"].Icon,
            soundOn = Pictures.Get("glyphs/sound-on"),
            soundOff = Pictures.Get("glyphs/sound-off"),
            musicButton = hasMusic ? icons["music"].Icon : null,
            musicOn = Pictures.Get("glyphs/music-on"),
            musicOff = Pictures.Get("glyphs/music-off"),
            vibrationButton = icons["vibration"].Icon,
            vibrationOn = Pictures.Get("glyphs/vibration-on"),
            vibrationOff = Pictures.Get("glyphs/vibration-off"),
            versionText = version,
            popupController = controller,
        });

        icons["sound"].Button.OnClick.Bind(menu.ToggleSound);
        // Without tunes the dictionary has no "music" entry, and looking it up would throw.
        if (hasMusic)
            icons["music"].Button.OnClick.Bind(menu.ToggleMusic);
        icons["vibration"].Button.OnClick.Bind(menu.ToggleVibration);
        privacy.OnClick.Bind(menu.ShowPrivacyPolicy);
        terms.OnClick.Bind(menu.ShowTermsOfUse);
        close.OnClick.Bind(menu.Close);
        return controller;
    }

    /// <returns>The button, and the glyph on it that shows whether the switch is on.</returns>
    private static (ButtonWithJumpAnimation Button, Image Icon) Switch(SceneObject panel, Theme theme, string what, float x)
    {
        // The picture's path is also the name by which the glyph's object is found again below. If
        // RoundButton named that object otherwise, the lookup would find nothing and building the
        // popup would fail.
        string glyph = $"glyphs/{what}-on";
        var button = panel.RoundButton(glyph, Hue.Blue, Place.Top(SwitchSize, SwitchSize, down: 380, x: x));
        // Only the title gets a capital, so "sound" reads "Sound" while the path above keeps the
        // lower case. The name must not be empty.
        string title = char.ToUpperInvariant(what[0]) + what[1..];
        theme.Text(panel, title, Place.Top(260, 70, down: 530, x: x), fontSize: 44);
        return (button, button.SceneObject.FindNamed(glyph)!.Get<Image>());
    }
}
