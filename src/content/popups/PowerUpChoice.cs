using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The popup before a level that arms extra time and the magnet: the pre-game one from the main menu, whose play button
/// starts the level itself and which has a close button, and the in-game one between levels, which goes on only
/// through its caller's callback. In both the play button is the positive one.
/// </summary>
public static class PowerUpChoice
{
    private const float CardWidth = 350;

    /// <returns>The pre-game popup's controller, then the in-game one's.</returns>
    public static IEnumerable<PopupController> Build(Scene scene, Theme theme, GameData data) =>
        [Build(scene, theme, data, PopupKeys.PowerUpChoicePreGame), Build(scene, theme, data, PopupKeys.PowerUpChoice)];

    private static PopupController Build(Scene scene, Theme theme, GameData data, Popup key)
    {
        bool isPreGame = key == PopupKeys.PowerUpChoicePreGame;
        var frame = new PopupFrame(scene, theme, key, "Level", height: 1060);
        frame.Title.SceneObject.Add(new PowerUpPopupTitleController { levelProgress = data.LevelProgress });
        theme.Text(frame.Panel, "Take a booster into the level", Place.Top(720, 90, down: 215), fontSize: 50);

        var (extraTime, extraTimeFace) = Toggle(frame.Panel, theme, data, data.ExtraTime, key, "Extra time", x: -200);
        var (magnet, magnetFace) = Toggle(frame.Panel, theme, data, data.Magnet, key, "Magnet", x: 200);

        var play = frame.Panel.Button("Play", Hue.Green, Place.Bottom(480, 170, up: 130));
        var close = isPreGame ? frame.AddCloseButton() : null;
        var controller = frame.Finish(data.Settings, positive: play, negative: close);
        close?.OnClick.Bind(controller.Close);

        var choice = frame.Root.Add(new PowerUpChoicePopup
        {
            extraTimePowerUp = data.ExtraTime,
            autoMatchPowerUp = data.Magnet,
            extraTimePowerUpButtonImage = extraTimeFace,
            autoMatchPowerUpButtonImage = magnetFace,
            buttonPressedSprite = Skins.Button(Hue.Green),
            buttonUnpressedSprite = Skins.Button(Hue.Blue),
            powerUpButtons = [extraTime, magnet],
            popupController = controller,
            powerupChoicePopupPreGame = PopupKeys.PowerUpChoicePreGame,
            powerupChoicePopupInGame = PopupKeys.PowerUpChoice,
        });

        // The toggles are bound here, before the buttons' own use binds itself as they are created.
        extraTime.SceneObject.Get<ButtonWithJumpAnimation>().OnClick.Bind(choice.ExtraTimePowerUpButton);
        magnet.SceneObject.Get<ButtonWithJumpAnimation>().OnClick.Bind(choice.AutoMatchPowerUpButton);
        if (isPreGame)
            play.OnClick.Bind(choice.PreGamePlayButton);

        // The level that the play button starts finds the toggles with nothing held against them.
        play.OnClick.Bind(extraTime.ResetFlags);
        play.OnClick.Bind(magnet.ResetFlags);
        return controller;
    }

    private static (PowerUpButtonController Button, Image Face) Toggle(
        SceneObject panel, Theme theme, GameData data, PowerUp powerUp, Popup key, string name, float x)
    {
        var card = theme.Card(panel, Place.Top(CardWidth, 440, down: 510, x: x));
        card.Caption(name, 56, theme.Frame, Place.Bottom(CardWidth - 40, 80, up: 70));
        var button = card.Booster(data, powerUp, Hue.Blue, Place.Top(230, 220, down: 150), tmpPopup: key);
        return (button, button.SceneObject.Get<ButtonWithJumpAnimation>().notInteractableImage!);
    }
}
