/*
 * Builds the shop popups for the hint, freeze, magnet and extra time, all from one layout. The
 * public Build calls the private one for each power-up, and that takes its title and text from
 * Describe and its key and icon from BoosterButton. A BuyPowerUpPopupController on the frame's
 * root then receives the labels, the gold and the power-up, and both the buy and the advert button
 * call into it.
 */
using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The popups that sell a pack of one power-up for gold, one for each power-up.</summary>
public static class BuyPowerUp
{
    /// <summary>The gold that the advert button earns.</summary>
    public const int AdvertGold = 100;

    /// <summary>
    /// The spread runs the query at once and keeps the results. A bare Select would build the four
    /// popups again each time the sequence was walked.
    /// </summary>
    public static IEnumerable<PopupController> Build(Scene scene, Theme theme, GameData data) =>
        [.. new[] { data.Hint, data.FreezeTime, data.Magnet, data.ExtraTime }.Select(powerUp =>
            Build(scene, theme, data, powerUp))];

    private static PopupController Build(Scene scene, Theme theme, GameData data, PowerUp powerUp)
    {
        // Describe throws for a type it has no words for, and it comes first, so such a power-up
        // fails before a frame is added to the scene.
        var (name, use) = Describe(powerUp.PowerUpType, data.UserData.GameType);
        var frame = new PopupFrame(scene, theme, BoosterButton.BuyPopupOf(powerUp.PowerUpType), name, height: 1260);
        var panel = frame.Panel;

        var well = theme.Well(panel, Place.Top(520, 420, down: 430));
        well.Picture(BoosterButton.IconOf(powerUp.PowerUpType), Place.Middle(300, 300, y: 10));
        var count = well.Caption("3", 110, theme.Frame, Place.Corner(Anchor.BottomRight, 150, inward: 70));
        theme.Text(panel, use, Place.Top(760, 130, down: 740));

        // The 0 only fills the label until the cost is written: the button's own text goes to the
        // seller as powerUpCostText.
        var buy = panel.Button("0", Hue.Orange, Place.Bottom(560, 170, up: 330), icon: "icons/gold");
        var advert = panel.Button($"+{AdvertGold} gold", Hue.Blue, Place.Bottom(560, 140, up: 150), icon: "icons/video");
        var loading = advert.SceneObject.Spinner(Place.Fill());
        var close = frame.AddCloseButton();

        var controller = frame.Finish(data.Settings, positive: buy, negative: close);
        close.OnClick.Bind(controller.Close);
        var seller = frame.Root.Add(new BuyPowerUpPopupController
        {
            shopPopup = PopupKeys.Shop,
            loadingCircle = loading,
            buyPowerUpButton = buy,
            powerUpCostText = buy.notInteractableText!,
            powerUpCountText = count,
            rewardedAdsLog = data.WatchedRewardedAdsLog,
            powerUp = powerUp,
            gold = data.Gold,
        });
        buy.OnClick.Bind(seller.BuyPowerUp);
        // The button's caption is made from the same constant, so the gold promised and the gold
        // asked for here stay equal.
        advert.OnClick.Bind(() => seller.ShowRewardedAdToAddGold(AdvertGold));
        return controller;
    }

    /// <param name="edition">Zembric's hint fills its matcher, as it has no bar.</param>
    private static (string Name, string Use) Describe(PowerUpType type, GameType edition) => type switch
    {
        PowerUpType.Hint when edition == GameType.Zembric => ("Hint", "Puts a pair of alike toys onto the hatch for you."),
        PowerUpType.Hint => ("Hint", "Puts alike toys into the bar for you."),
        PowerUpType.FreezeTime => ("Freeze", "Stops the clock for a while."),
        PowerUpType.Magnet => ("Magnet", "Pulls sets of alike toys off the board as the level begins."),
        PowerUpType.ExtraTime => ("Extra time", "Starts the level with more time on the clock."),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
