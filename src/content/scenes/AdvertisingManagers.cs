using Orvane.Ads;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The advertising facade for the persistent scene, with the screen that the adverts are shown on: full-screen
/// adverts over everything, the banner at the foot of the screen, and the panel that waits for an advert.
/// </summary>
public static class AdvertisingManagers
{
    /// <summary>Over every popup, and over the panel that waits for an advert.</summary>
    private const int AdvertOrder = PopupOrder.Alert + 20;

    private const int WaitOrder = PopupOrder.Alert + 10;

    /// <summary>Over every popup, beneath the waiting panel.</summary>
    private const int PendingOrder = PopupOrder.Alert + 9;

    /// <summary>Over the level's screen, beneath every popup.</summary>
    private const int BannerOrder = PopupOrder.Beneath - 8;

    private static readonly (string, string) LocalApplication =
        ("0f3c2a9e-5d41-4b7e-9a26-1c8e7d5b4a01", "0f3c2a9e-5d41-4b7e-9a26-1c8e7d5b4a02");

    private static readonly string[] Pictures = ["adverts/boosters", "adverts/toy-box", "adverts/treasure"];

    public static AdmostAds AddTo(Scene scene, GameData data)
    {
        var theme = data.UserData.GameType == GameType.Pellidor ? Theme.Picnic : Theme.Workshop;
        var overlay = AddOverlay(scene, AddBanner(scene));
        var waiting = scene.CreateCanvas("Waiting for an advert", order: WaitOrder);
        var pending = scene.CreateCanvas("Advert on its way", order: PendingOrder);
        pending.CreateElement("Cover").Add(new Image { Color = Color.Clear });

        var manager = scene.Create("AdmostAds");
        var tracker = manager.Add(new InterstitialAdTracker { remoteGameData = data.RemoteGameData });
        return manager.Add(new AdmostAds
        {
            WaitPanel = WaitPanel(theme),
            waitPanelParent = waiting,
            pendingCover = pending.Get<Canvas>(),
            remoteGameData = data.RemoteGameData,
            levelProgress = data.LevelProgress,
            noAds = data.NoAds,
            settings = data.Settings,
            userData = data.UserData,
            interstitialAdTracker = tracker,
            adUnitIds = new AdUnitIds(
                Application: LocalApplication,
                Banner: ("6a7d1e33-2b90-4f5c-8e11-3d4c5b6a7e01", "6a7d1e33-2b90-4f5c-8e11-3d4c5b6a7e02"),
                Interstitial: ("b2e4c6d8-1a3f-4e5d-9c7b-8a6f4e2d0c01", "b2e4c6d8-1a3f-4e5d-9c7b-8a6f4e2d0c02"),
                Rewarded: ("c9d8e7f6-5a4b-4c3d-8e2f-1a0b9c8d7e01", "c9d8e7f6-5a4b-4c3d-8e2f-1a0b9c8d7e02")),
            advertScreen = overlay,
        });
    }

    private static SceneObject AddBanner(Scene scene)
    {
        var canvas = scene.CreateCanvas("Banner", order: BannerOrder);
        var banner = canvas.CreateElement("Banner", RectTransform.At(Anchor.Bottom, default, new Vector2(1080, 120)));
        banner.Rect.Pivot = Anchor.Bottom;
        banner.Add(new Image(Art.Pictures.Get("adverts/banner")));
        Mark(banner, "Ad", width: 80, down: 28);
        return banner;
    }

    private static AdvertOverlay AddOverlay(Scene scene, SceneObject banner)
    {
        var canvas = scene.CreateCanvas("Advert", order: AdvertOrder);
        canvas.CreateElement("Cover").Add(new Image { Color = Color.Rgb(0x0C0A16) });
        var picture = canvas.CreateElement("Picture").Add(new Image { KeepsAspect = true, TakesPointer = false });

        Mark(canvas, "Advertisement", width: 330, down: 92);
        var left = canvas.Caption("", 50, Hue.Grey, Place.Top(300, 90, down: 92, x: 260));
        var close = canvas.RoundButton("glyphs/close", Hue.Red, Place.Corner(Anchor.TopRight, size: 128, inward: 90));

        return canvas.Add(new AdvertOverlay
        {
            canvas = canvas.Get<Canvas>(),
            picture = picture,
            adverts = [.. Pictures.Select(Art.Pictures.Get)],
            closeButton = close,
            countdownText = left,
            banner = banner,
        });
    }

    /// <summary>A pale tab at the top left that tells what this is.</summary>
    private static void Mark(SceneObject parent, string text, float width, float down)
    {
        var place = RectTransform.At(Anchor.TopLeft, new Vector2(width / 2 + 24, -down), new Vector2(width, 56));
        var tab = parent.CreateElement($"{text} mark", place);
        tab.Add(new Image(Skins.Pill(Hue.Grey)) { Color = Color.Rgb(0xFFFFFF, 0.9f) });
        tab.Caption(text, 36, Hue.Grey, Place.Fill(16, 4, 16, 8));
    }

    private static Template WaitPanel(Theme theme) => new("Wait panel", root =>
    {
        root.Add(new Image { Color = theme.Dimmer });
        var panel = theme.Panel(root, Place.Middle(760, 560));
        panel.Spinner(Place.Top(190, 190, down: 150)).Get<Image>().Color = Color.Clear;
        theme.Text(panel, "Finding an advert for you…", Place.Bottom(640, 140, up: 110), fontSize: 52);
    }, () => RectTransform.Filling());
}
