/*
 * Lays out three offers and a way to give up, and connects them to two components on the frame's
 * root. The shop controller receives the presses on the offers, along with the gold, the
 * advertisement logs and the hidden loading circle, while the coin animation gets the gold counter
 * as its target. Giving up goes past the shop and closes the popup through its controller.
 */
using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Popups;

/// <summary>The time has run out: sixty more seconds for an advertisement or for gold, or give up.</summary>
public static class TimeIsUpPopup
{
    /// <summary>The gold that the advertisement pays.</summary>
    public const int AdvertGold = 100;

    private const float Height = 1420;
    /// <summary>
    /// With buttons 140 high this puts their lower edge at 260, which clears the top of the give-up
    /// button at 175.
    /// </summary>
    private const float OffersUp = 330;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.TimeIsUp, "Time is up!", Height);
        var panel = frame.Panel;
        var goldCounter = theme.GoldCounter(panel, data.Gold, Place.Top(300, 90, down: 250));
        panel.Picture("illustrations/time-is-up", Place.Top(400, 400, down: 510));
        // The sixty is written out here and on two of the cards, tied to no constant, so a change
        // to the time must be made in each text.
        theme.Text(panel, "Keep going with 60 more seconds?", Place.Top(780, 80, down: 750));

        // Cards are 380 wide, so the pair at -210 and 210 has 40 between them and this one in the
        // middle would cover part of both. The row has room for this offer or for the pair.
        var watchForTime = theme.Offer(
            panel, "Minute for an advert", 0, OffersUp, "icons/extra-time", "+60 s", Hue.Green, "Free", "icons/video");
        var buyTime = theme.Offer(
            panel, "Minute for gold", -210, OffersUp, "icons/extra-time", "+60 s", Hue.Orange,
            $"{LevelRules.ExtraOneMinuteCost}", "icons/gold");
        var watchForGold = theme.Offer(
            panel, "Gold for an advert", 210, OffersUp, "icons/gold", $"+{AdvertGold}", Hue.Blue, "Free",
            "icons/video");
        var giveUp = panel.Button("Give up", Hue.Red, Place.Bottom(420, 130, up: 110));
        var loading = theme.LoadingCircle(panel);

        frame.Root.Add(new PopupGoldAnimationController
        {
            coinTemplate = Coin(),
            animationParent = panel.Rect,
            targetRect = goldCounter,
            audioSource = frame.Root.Add(new AudioSource()),
            audioClip = Sound.Sounds.Coins,
            settings = data.Settings,
        });
        var shop = frame.Root.Add(new TimeIsUpShopController
        {
            loadingCircle = loading,
            rewardedAdsLog = data.WatchedRewardedAdsLog,
            rewardedAdsForAdditionalTimeLog = data.WatchedRewardedAdsForAdditionalTimeLog,
            buySixtySecondsButton = buyTime,
            watchAdEarnSixtySecButton = watchForTime,
            watchAdEarnTenGoldButton = watchForGold,
            gold = data.Gold,
            shopPopup = PopupKeys.Shop,
        });
        buyTime.OnClick.Bind(shop.BuySixtySeconds);
        watchForTime.OnClick.Bind(shop.WatchAdEarnSixtySecButton);
        // The amount comes from the constant that also makes the card's "+100", so the promise and
        // the argument change together, whatever the shop's field name says.
        watchForGold.OnClick.Bind(() => shop.ShowRewardedAdToAddGold(AdvertGold));

        var controller = frame.Finish(data.Settings, negative: giveUp);
        giveUp.OnClick.Bind(controller.Close);
        return controller;
    }

    private static Template Coin() => new(
        "Coin",
        static coin => coin.Picture("icons/gold", Place.Middle(90, 90)),
        static () => new RectTransform());
}
