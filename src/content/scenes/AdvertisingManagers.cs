using Orvane.Ads;
using Orvane.Content.Props;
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

    /// <summary>The banner advert's width on a screen of the design's shape, and at most.</summary>
    private const float AdvertWidth = 1080;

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
        manager.Add(new AdController { userData = data.UserData });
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
            advertScreen = overlay,
        });
    }

    /// <summary>
    /// A strip across the foot of the screen, in screen pixels as the level's screen is, so that it has exactly the
    /// room that the level leaves it. The advert stands in the middle, no wider than the screen, and keeps its shape;
    /// the strip takes the colour of its ends.
    /// </summary>
    private static SceneObject AddBanner(Scene scene)
    {
        var canvas = GameUiScene.ScreenCanvas(scene, "Banner", BannerOrder);
        var banner = canvas.CreateElement("Banner", new RectTransform
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.BottomRight,
            Pivot = Anchor.Bottom,
            SizeDelta = new Vector2(0, LevelLayout.BannerHeight),
        });
        banner.Add(new Image { Color = BannerEnds });

        var advert = banner.CreateElement("Advert", new RectTransform
        {
            AnchorMin = Anchor.Bottom,
            AnchorMax = Anchor.Top,
            SizeDelta = new Vector2(AdvertWidth, 0),
        });
        advert.Add(new UIElementResizer { minChildSize = AdvertWidth });
        advert.Picture("adverts/banner", Place.Fill());
        Mark(advert, "Ad", width: 80, down: 28);
        return banner;
    }

    /// <summary>The colour at either end of the banner's picture.</summary>
    private static Color BannerEnds => Color.Rgb(0x8039DC);

    private static AdvertOverlay AddOverlay(Scene scene, SceneObject banner)
    {
        var canvas = scene.CreateCanvas("Advert", order: AdvertOrder);
        canvas.CreateElement("Cover").Add(new Image { Color = Color.Rgb(0x0C0A16) });
        var picture = canvas.CreateElement("Picture").Add(new Image { KeepsAspect = true, TakesPointer = false });

        Mark(canvas, "Advertisement", width: 330, down: 92);
        var left = canvas.Caption("", 50, Hue.Grey, Place.Top(420, 90, down: 92, x: 110));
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
        var spinner = panel.Spinner(Place.Top(190, 190, down: 150));
        spinner.Get<Image>().Color = Color.Clear;
        spinner.Children.Single(static ring => ring.Name == "glyphs/spinner").Get<Image>().Color = theme.Ink;
        theme.Text(panel, "Finding an advert for you…", Place.Bottom(640, 140, up: 110), fontSize: 52);
    }, () => RectTransform.Filling());
}
