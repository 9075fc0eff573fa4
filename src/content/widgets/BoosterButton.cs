/*
 * Assembles one power-up's button and the controller that runs it. Booster builds the face, badge
 * and plus from the shared button widgets, hands them to the controller, and only then binds the
 * plus to one of the controller's buying methods. The two lookups turn a power-up's type into its
 * picture and its buying popup.
 */
using Orvane.Content.Art;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>
/// The square button of one power-up: its icon, its count on a red badge, a green plus that buys more when none are
/// left, and below its unlock level a lock with the level.
/// </summary>
public static class BoosterButton
{
    extension(SceneObject parent)
    {
        /// <param name="tmpPopup">The choice popup that the button sits in, if it does.</param>
        /// <returns>The controller, on the button's own object.</returns>
        public PowerUpButtonController Booster(
            GameData data, PowerUp powerUp, Hue hue, RectTransform place, Popup? tmpPopup = null)
        {
            // Looked up before anything is created, so an unknown type throws without leaving half
            // a button behind.
            string icon = IconOf(powerUp.PowerUpType);
            var button = parent.SquareButton(icon, hue, place);
            var face = button.notInteractableImage!.SceneObject;
            // The picture's element is found by its icon path; Single throws unless exactly one
            // child of the face has that name.
            var picture = face.Children.Single(child => child.Name == icon).Get<Image>();

            // All measures below are shares of the height, so the width of the place does not
            // affect them.
            float size = place.Size.Y;
            var level = face.Caption("", size * 0.2f, Hue.Grey, Place.Bottom(size * 0.9f, size * 0.42f, up: size * 0.2f));
            level.LineSpacing = 0.9f;

            var corner = Place.Corner(Anchor.TopRight, size * 0.4f, inward: -size * 0.06f);
            var count = button.SceneObject.Badge("0", Hue.Red, corner);
            // Badge returns the label, whose parent is the red disc, so this ties the disc to the
            // label that the controller holds.
            count.SceneObject.Parent!.Add(new ShownWith { leader = count });
            // Takes the same corner as the badge and is slightly larger, 0.42 against 0.4.
            var buy = button.SceneObject.RoundButton("glyphs/plus", Hue.Green, Place.Corner(
                Anchor.TopRight, size * 0.42f, inward: -size * 0.07f));

            var controller = button.SceneObject.Add(new PowerUpButtonController
            {
                levelProgress = data.LevelProgress,
                powerUp = powerUp,
                powerUpIcon = picture,
                lockedIcon = Pictures.Get("icons/lock"),
                buyPowerUpButton = buy.SceneObject,
                powerUpLevelText = level,
                powerUpCountText = count,
                buyPowerUpPopup = BuyPopupOf(powerUp.PowerUpType),
                tmpPopup = tmpPopup,
                gold = data.Gold,
                preGameBoost = tmpPopup is not null,
            });
            // No popup means a button in the level, as in BoosterBar; any popup other than
            // PowerUpChoice buys for before the game.
            buy.OnClick.Bind(tmpPopup is null ? controller.BuyInGamePowerUp
                : tmpPopup == PopupKeys.PowerUpChoice ? controller.BuyChoicePopupInGamePowerUp
                : controller.BuyChoicePopupPreGamePowerUp);
            return controller;
        }
    }

    public static string IconOf(PowerUpType type) => type switch
    {
        PowerUpType.Hint => "icons/hint",
        PowerUpType.FreezeTime => "icons/freeze",
        PowerUpType.Magnet => "icons/magnet",
        PowerUpType.ExtraTime => "icons/extra-time",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// A new type needs an arm here and in IconOf, since both throw on a type they do not list.
    /// </summary>
    public static Popup BuyPopupOf(PowerUpType type) => type switch
    {
        PowerUpType.Hint => PopupKeys.BuyHint,
        PowerUpType.FreezeTime => PopupKeys.BuyFreezeTime,
        PowerUpType.Magnet => PopupKeys.BuyMagnet,
        PowerUpType.ExtraTime => PopupKeys.BuyExtraTime,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
