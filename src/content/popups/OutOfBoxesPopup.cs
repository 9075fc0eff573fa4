/*
 * Builds the popup for a full slot bar, with two ways to clear it and two buttons for each, one
 * large and one small. All four are created here, and the layout controller receives them together
 * with the log of rewarded advertisements. Clicks on them go to one OutOfBoxShopController, so
 * both sizes of a choice do the same thing. The frame is finished before the countdown is added,
 * because its timer needs the popup's controller.
 */
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The slot bar is full: clear it for gold or an advertisement, earn gold, or give up. The choice that is put forward
/// is the large one; the other waits beneath it.
/// </summary>
public static class OutOfBoxesPopup
{
    /// <summary>The gold that the advertisement pays.</summary>
    public const int AdvertGold = 100;

    private const float Height = 1500;
    /// <summary>
    /// Heights of button centres above the panel's bottom edge. The large button, 170 high at 470,
    /// spans 385 to 555; the small one, 120 high at 290, spans 230 to 350; "Give up" ends at 170,
    /// so none overlap.
    /// </summary>
    private const float FocusedUp = 470;
    private const float UnfocusedUp = 290;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.OutOfBoxes, "No room left!", Height);
        var panel = frame.Panel;
        theme.GoldCounter(panel, data.Gold, Place.Top(300, 90, down: 250, x: -120));
        var earnGold = Named(
            "Gold for an advert",
            panel.Button($"+{AdvertGold}", Hue.Blue, Place.Top(230, 100, down: 250, x: 180), "icons/video"));
        panel.Picture("illustrations/slots-full", Place.Top(380, 380, down: 500));
        theme.Text(panel, "Clear the slots and keep playing?", Place.Top(780, 80, down: 730));

        // Formatted once, while the popup is built, and used on both gold buttons so that they
        // show the same price.
        string price = $"{data.Costs.CleanAllBoxesCost}";
        var adFocused = Named("Advert, put forward", panel.Button("Clear free", Hue.Green, Focused(), "icons/video"));
        // The mark is a child of the large advertisement button and so moves with it; a negative
        // inward pushes it out past the corner.
        var adNotification = adFocused.SceneObject.Picture(
            "icons/notification", Place.Corner(Anchor.TopRight, size: 84, inward: -8)).SceneObject;
        adNotification.Add(new NotificationMarkAnimator());
        var goldUnfocused = Named(
            "Gold, held back", panel.Button($"Clear for {price}", Hue.Orange, Unfocused(), "icons/gold"));
        var goldFocused = Named(
            "Gold, put forward", panel.Button($"Clear for {price}", Hue.Green, Focused(), "icons/gold"));
        // Shifted by -90, the button spans -320 to 140, and its countdown tag runs on to 398,
        // still inside the panel's half width of 450.
        var adUnfocused = Named("Advert, held back", panel.Button("Clear free", Hue.Blue, Unfocused(x: -90), "icons/video"));
        var giveUp = panel.Button("Give up", Hue.Red, Place.Bottom(400, 120, up: 110));
        var loading = theme.LoadingCircle(panel);

        var controller = frame.Finish(data.Settings, negative: giveUp);
        giveUp.OnClick.Bind(controller.Close);
        Countdown(theme, adUnfocused.SceneObject, data, controller);
        var shop = frame.Root.Add(new OutOfBoxShopController
        {
            loadingCircle = loading,
            rewardedAdsLog = data.WatchedRewardedAdsLog,
            gold = data.Gold,
            costs = data.Costs,
            shopPopup = PopupKeys.Shop,
            rewardedAdLog = data.OutOfBoxesRewardedAdLog,
        });
        // Both sizes need the handler, since either may be the one the player is offered.
        foreach (var byAd in (ButtonWithJumpAnimation[])[adFocused, adUnfocused])
            byAd.OnClick.Bind(shop.ShowRewardedAdToCleanAllBoxes);
        foreach (var byGold in (ButtonWithJumpAnimation[])[goldFocused, goldUnfocused])
        {
            byGold.OnClick.Bind(shop.BuyCleanAllBoxes);
            byGold.SceneObject.Add(new OutOfBoxPopupButtonController { costs = data.Costs, gold = data.Gold });
        }

        // The caption above and the sum paid here use the same constant, so the button pays what
        // it promises.
        earnGold.OnClick.Bind(() => shop.ShowRewardedAdToAddGold(AdvertGold));
        frame.Root.Add(new OutOfBoxesPopupLayoutController
        {
            rewardedAdLog = data.OutOfBoxesRewardedAdLog,
            continueWithAdFocusedButton = adFocused.SceneObject,
            continueWithGoldUnfocusedButton = goldUnfocused.SceneObject,
            continueWithAdUnfocusedButton = adUnfocused.SceneObject,
            continueWithGoldFocusedButton = goldFocused.SceneObject,
            continueWithAdFocusedButtonNotificationIcon = adNotification,
        });
        return controller;
    }

    /// <summary>
    /// Two pairs of buttons have the same captions, so the object names tell them apart. The button
    /// is handed back so that the call can wrap its creation.
    /// </summary>
    private static ButtonWithJumpAnimation Named(string name, ButtonWithJumpAnimation button)
    {
        button.SceneObject.Name = name;
        return button;
    }

    private static RectTransform Focused() => Place.Bottom(620, 170, FocusedUp);

    /// <param name="x">The advertisement stands a little to the left, to leave room for its countdown.</param>
    private static RectTransform Unfocused(float x = 0) => Place.Bottom(460, 120, UnfocusedUp, x);

    /// <summary>A tag on the button: how long until the advertisement is the better offer again.</summary>
    private static void Countdown(Theme theme, SceneObject button, GameData data, PopupController popup)
    {
        // A negative inward puts the tag's centre 136 beyond the button's right edge. At 244 wide
        // it starts 14 clear of the button.
        var tag = theme.Card(button, Place.Right(244, 74, inward: -136), Hue.Blue);
        tag.Picture("icons/clock", Place.Left(60, 60, inward: 36));
        // The clock, 60 wide and centred at 36, ends at 66, which is where the text begins.
        var time = tag.Caption("08:00:00", 40, Hue.Blue, Place.Fill(66, 0, 12, 4));
        time.HasEqualDigits = true;
        time.SceneObject.Add(new OutOfBoxesRewardedAdCountDownTimer
        {
            adLog = data.OutOfBoxesRewardedAdLog,
            popupController = popup,
        });
    }
}
