using Orvane.Ads;
using Orvane.Content;
using Orvane.Desktop.Rendering;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tavrin;
using Orvane.UI;
using Orvane.UI.PageScroll;
using Orvane.Workbench.Hosting;
using SkiaSharp;

namespace Orvane.Workbench.Play;

/// <summary>
/// Goes through an edition from its first run as a player would, and photographs each screen on the way; then opens
/// every popup over the menu and over a level, one at a time, and photographs that.
/// </summary>
internal sealed class Tour(HeadlessGame game, OffscreenView view, DirectoryInfo folder, int width, int height,
    TextWriter journal)
{
    /// <summary>A level that has every booster and the full HUD, for the pictures of a level being played.</summary>
    private const int LaterLevel = 9;

    private readonly Hands _hands = new(game.Host, journal);
    private readonly List<string> _shots = [];

    private World World => game.World;

    public object Walk()
    {
        folder.Create();
        Reach("the policy", () => Open(PopupKeys.PolicyPellidor) || Open(PopupKeys.PolicyTavrin));
        _hands.Wait(0.6);
        Take("policy");
        PressTopPopup();

        _hands.Wait(0.6);
        Take("loading");
        Reach("the advertising question", () => Open(PopupKeys.AdmostConsent));
        _hands.Wait(0.6);
        Take("consent");
        PressTopPopup();
        Reach("the menu", () => Sight.OpenPopups(World).Count == 0 && Find<PageScroller>() is not null);
        _hands.Wait(1);
        Take("menu-home");
        foreach (var (page, name) in new[] { (0, "menu-shop"), (2, "menu-leaderboard"), (1, "") })
        {
            Find<PageScroller>()!.OnScrollButtonClicked(page);
            _hands.Wait(1);
            if (name.Length > 0)
                Take(name);
            CloseAll();
        }

        ShopFurtherDown();
        EveryPopup("menu");

        game.Data.LevelProgress.CurrentLevel = 1;
        EnterLevel("level-1");
        DailyRewardAndWheel();
        SceneLoader.Instance!.LoadMainMenu(true);
        Reach("the menu again", () => Find<PageScroller>() is not null);

        game.Data.LevelProgress.CurrentLevel = LaterLevel;
        MenuOffers();
        EnterLevel($"level-{LaterLevel}");
        EveryPopup("level");
        Adverts("level");

        return new { Shots = _shots.Count, _hands.Errors };
    }

    /// <summary>The shop page scrolled to its middle and to its end, and a product's rewards for their popup.</summary>
    private void ShopFurtherDown()
    {
        Find<PageScroller>()!.OnScrollButtonClicked(0);
        _hands.Wait(1);
        foreach (var (position, name) in new[] { (0.6f, "menu-shop-middle"), (0.28f, "menu-shop-lower"), (0f, "menu-shop-end") })
        {
            Sight.Everything<ScrollRectNested>(World).ForEach(list => list.VerticalNormalizedPosition = position);
            _hands.Wait(0.5);
            Take(name);
        }

        Sight.Everything<ScrollRectNested>(World).ForEach(static list => list.VerticalNormalizedPosition = 1);
        Find<PageScroller>()!.OnScrollButtonClicked(1);
        _hands.Wait(1);
        game.Data.PurchasedProductData.SetProductData(game.Data.ShopData.ProductDatas[0]);
    }

    /// <summary>
    /// The buttons of the offers reached, which the shop page puts in the menu as it builds its cards; the special
    /// offer opens by itself the first time, and is closed as a player would.
    /// </summary>
    private void MenuOffers()
    {
        _hands.Wait(2);
        if (Open(PopupKeys.Bundle))
            Take("menu-special-offer");
        CloseAll();
        Take("menu-home-offers");
    }

    /// <summary>Presses play in the menu and the play of the popup that follows, and photographs the level.</summary>
    private void EnterLevel(string name)
    {
        _hands.Wait(1);
        if (Sight.PlayButton(World) is not { } play)
        {
            _hands.Fail("no play button in the menu");
            return;
        }

        _hands.Press(play);
        _hands.Wait(1);
        if (Sight.OpenPopups(World) is [var choice, ..] && Sight.PlayButtonOn(choice) is { } go)
        {
            Take($"{name}-before");
            _hands.Press(go);
        }

        Reach(name, () => MatchObjects.InstanceExists && Sight.OpenPopups(World).Count == 0);
        _hands.Wait(4);
        Take(name);
    }

    /// <summary>Opens each popup of the popup scene over what is on screen, and photographs it.</summary>
    private void EveryPopup(string over)
    {
        foreach (var popup in Sight.Everything<PopupController>(World))
        {
            if (popup.Popup == PopupKeys.DisableTouch || popup.IsOpen)
                continue;

            popup.Show(null, null, PopupOrder.Usual);
            _hands.Wait(0.8);
            Take($"{over}-popup-{popup.Popup.Name}");
            popup.Close();
            _hands.Wait(0.5);
            CloseAll();
        }
    }

    /// <summary>
    /// Comes back to the menu on the next day, five days into the chain, and photographs the daily reward that opens;
    /// then spins the prize wheel from its button.
    /// </summary>
    private void DailyRewardAndWheel()
    {
        game.Data.DailyRewardData.PlayGameCount = 5;
        game.Clock.Advance(TimeSpan.FromDays(1));
        SceneLoader.Instance!.LoadMainMenu(true);
        Reach("the daily reward", () => Open(PopupKeys.DailyReward));
        _hands.Wait(0.6);
        Take("menu-daily-reward");
        Reach("today's reward", () => Open(PopupKeys.DailyRewardCollect));
        _hands.Wait(0.6);
        Take("menu-daily-reward-collect");
        _hands.Wait(5);
        CloseAll();

        if (Sight.PressableButtons(World).Find(static button => button.SceneObject.Parent?.Name == "Wheel") is not { } wheel)
        {
            _hands.Fail("no wheel button in the menu");
            return;
        }

        _hands.Press(wheel);
        Reach("the wheel", () => Open(PopupKeys.SpinWheel));
        _hands.Wait(0.6);
        Take("menu-wheel");
        if (Sight.OpenPopups(World) is [var popup, ..] && popup.Popup == PopupKeys.SpinWheel
            && Sight.PressableButtons(World).Find(button => button.SceneObject.IsWithin(popup.SceneObject)
                && button != popup.negativeButton) is { } spin)
        {
            _hands.Press(spin);
            _hands.Wait(3);
            Take("menu-wheel-spinning");
            _hands.Wait(10);
            Take("menu-wheel-prize");
            _hands.Wait(4);
        }

        CloseAll();
    }

    /// <summary>The local network's banner, interstitial, rewarded advert, and the panel that waits for one.</summary>
    private void Adverts(string over)
    {
        var ads = AdmostAds.Instance;
        ads.TriggerBanner();
        _hands.Wait(0.5);
        Take($"{over}-advert-banner");
        ads.HideBanner();

        ads.interstitialAdTracker.IsAvailableForPauseButton = true;
        ads.ShowInterstitial(InterstitialType.level_pass_interstitial);
        _hands.Wait(AdvertOverlay.InterstitialSeconds + 0.3);
        Take($"{over}-advert-interstitial");
        CloseAdvert();

        // Closed with the network slowed, the next one is still loading when it is asked for.
        var network = (LocalAdvertising)Outside.Services.Advertising;
        var loadTime = network.LoadTime;
        ads.ShowRewardedVideo(RewardedVideoType.in_game_powerup_rewarded, true, null, null);
        Reach("a rewarded advert", () => Sight.Advert(World) is not null);
        _hands.Wait(1);
        Take($"{over}-advert-rewarded");
        _hands.Wait(AdvertOverlay.RewardedSeconds);
        Take($"{over}-advert-rewarded-earned");
        network.LoadTime = TimeSpan.FromSeconds(3);
        CloseAdvert();

        ads.ShowRewardedVideo(RewardedVideoType.in_game_powerup_rewarded, true, null, null);
        _hands.Wait(0.5);
        Take($"{over}-advert-waiting");
        network.LoadTime = loadTime;
        Reach("the rewarded advert after the wait", () => Sight.Advert(World) is not null);
        CloseAdvert();
    }

    private void CloseAdvert()
    {
        if (Sight.Advert(World) is { } advert)
            _hands.Press(advert.closeButton);
        _hands.Wait(1);
    }

    private bool Open(Popup key) => Sight.OpenPopups(World).Exists(popup => popup.Popup == key);

    private void PressTopPopup()
    {
        if (Sight.OpenPopups(World) is [var top, ..] && top.positiveButton is { } agree)
            _hands.Press(agree);
    }

    private void CloseAll()
    {
        foreach (var popup in Sight.OpenPopups(World))
            popup.Close();
        _hands.Wait(0.5);
    }

    private void Reach(string what, Func<bool> condition)
    {
        if (!_hands.WaitUntil(condition, withinSeconds: 30))
            _hands.Fail($"never reached {what}");
    }

    private T? Find<T>()
        where T : Behaviour => Sight.Everything<T>(World).Find(static found => found.IsRunning);

    private void Take(string name)
    {
        SKImage? image = null;
        game.Host.RunFrame(() => image = view.Capture(World, width, height));
        using (image)
        using (var data = image!.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(Path.Combine(folder.FullName, name + ".png")))
            data.SaveTo(file);
        _shots.Add(name);
        journal.WriteLine($"shot {name}");
    }
}
