using Orvane.Content.Widgets;
using Orvane.InAppReview;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>After some won levels: does the player like the game? One button takes them to a review.</summary>
public static class RateUsPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.RateUs, "Rate us", height: 1300);
        frame.Panel.Picture("illustrations/rate-us", Place.Top(440, 440, down: 350));
        var question = theme.Text(frame.Panel, "", Place.Top(760, 180, down: 680), fontSize: 64);
        for (int star = 0; star < 5; star++)
            frame.Panel.Picture("icons/rate-star-full", Place.Top(110, 110, down: 830, x: (star - 2) * 120));

        var rate = frame.Panel.Button("Rate", Hue.Green, Place.Bottom(360, 160, up: 150, x: 200));
        var later = frame.Panel.Button("Later", Hue.Red, Place.Bottom(360, 160, up: 150, x: -200));

        var controller = frame.Finish(data.Settings, positive: rate, negative: later);
        frame.Root.Add(new InAppReviewManager());
        var popup = frame.Root.Add(new RateUsPopupController { contentText = question, rateUs = data.RateUs });

        // Either way the level's end goes on, through the callbacks of whoever showed the popup.
        rate.OnClick.Bind(popup.RateUs);
        rate.OnClick.Bind(controller.Close);
        later.OnClick.Bind(controller.Close);
        return controller;
    }
}
