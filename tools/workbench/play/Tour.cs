using Orvane.Ads;
using Orvane.Content;
using Orvane.Core;
using Orvane.Desktop.Rendering;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tavrin;
using Orvane.Toys;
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

    /// <summary>A standard level in every edition, past the one that unlocks the magnet.</summary>
    private const int MagnetLevel = 10;

    /// <summary>A level whose win unlocks new toys, so that the showcase opens after it.</summary>
    private const int UnlockingLevel = 6;

    /// <summary>The levels of the special boards, which only the Pellidor edition has.</summary>
    private static readonly (int Level, string Name)[] SpecialBoards =
        [(5, "squid-game"), (LaterLevel, "extra-gold"), (15, "limited-kinds"), (21, "same-colour")];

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
        if (game.Data.UserData.GameType == GameType.Zembric)
            return WalkTheHatch();

        _hands.Wait(0.6);
        Take("loading");
        TakeOpened("the advertising question", PopupKeys.AdmostConsent, "consent");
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
            if (page == 2)
                Boards();
        }

        ShopFurtherDown();
        MenuChest();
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

        Magnet();
        Rescues();
        if (game.Data.UserData.GameType == GameType.Pellidor)
        {
            foreach (var (level, name) in SpecialBoards)
                EnterLevelFromMenu(level, $"level-{level}-{name}");
        }

        Showcase();
        return new { Shots = _shots.Count, _hands.Errors };
    }

    /// <summary>
    /// Zembric goes from the policy into its one board: the hand, a toy dragged onto the matcher, the merge under the
    /// opening hatch, the popups over the level, the win, and the board again.
    /// </summary>
    private object WalkTheHatch()
    {
        TakeOpened("the advertising question", PopupKeys.AdmostConsent, "consent");
        PressTopPopup();
        Reach("the board", () => Sight.Matcher(World) is not null && Sight.OpenPopups(World).Count == 0
            && ToyPool.InstanceExists && ToyPool.Instance.IsBoardComplete);
        _hands.Wait(1.9);
        Take("level-1");

        if (Sight.Matcher(World) is { } matcher && Sight.LevelCamera(World) is { } camera
            && Find<TutorialImageController>()?.Target is { } first)
        {
            var onMatcher = camera.WorldToScreen(matcher.Transform.Position);
            var at = camera.WorldToScreen(first.Position);
            _hands.Drag(new Vector2(at.X, at.Y), new Vector2(onMatcher.X, onMatcher.Y));
            _hands.Wait(1.6);
            Take("level-1-partner");
            if (Find<TutorialImageController>()?.Target is { } partner)
            {
                at = camera.WorldToScreen(partner.Position);
                _hands.Drag(new Vector2(at.X, at.Y), new Vector2(onMatcher.X, onMatcher.Y));
                _hands.Wait(0.4);
                Take("level-1-merge");
                _hands.Wait(0.6);
                Take("level-1-sinking");
            }
        }

        EveryPopup("level", PopupKeys.DailyReward, PopupKeys.DailyRewardCollect);
        Adverts("level");
        if (!new Player(game, journal).PlayUntil(() => Open(PopupKeys.ClaimStar) || Open(PopupKeys.OldClaimStar), 5))
            _hands.Fail("never won the board");
        _hands.Wait(3);
        Take("level-won");
        if (Sight.OpenPopups(World) is [var claim, ..] && claim.negativeButton is { } take)
            _hands.Press(take);
        Reach("the board again", () => Sight.OpenPopups(World).Count == 0 && ToyPool.Instance.IsBoardComplete);
        _hands.Wait(1.5);
        Take("level-1-again");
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

    /// <summary>The star chest's widget on the home page once it is full, and the chest opened from there.</summary>
    private void MenuChest()
    {
        game.Data.StarChest.Amount = game.Data.StarChest.Target;
        _hands.Wait(0.5);
        Take("menu-home-chest-full");
        var widget = Sight.Everything<ChestFillImageController>(World)
            .Find(static found => found.SceneObject.Name == "StarChest widget");
        if (widget?.chestOpener.SceneObject.FindInChildren<ButtonWithJumpAnimation>() is not { } open)
        {
            _hands.Fail("no star chest on the home page");
            return;
        }

        _hands.Press(open);
        TakeOpened("the star chest", PopupKeys.MenuStarChestOpen, "menu-chest-open");
        PressNamed(PopupKeys.MenuStarChestOpen, "Open button");
        TakeOpened("what came out of the chest", PopupKeys.ChestRewardClaim, "menu-chest-claim");
        PressTopPopup();
        Reach("the menu after the chest", () => Sight.OpenPopups(World).Count == 0);
        _hands.Wait(1.5);
        Take("menu-home-chest-opened");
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

    /// <summary>
    /// The leaderboard page without the avatar popup of its first visit: players, then teams, of the world and the
    /// country, and then the made-up boards that the operators can switch on in place of the real ones.
    /// </summary>
    private void Boards()
    {
        _hands.Wait(1);
        foreach (var (tab, name) in new[]
        {
            ("Players tab", "menu-leaderboard-players"), ("Country tab", "menu-leaderboard-country"),
            ("Teams tab", "menu-leaderboard-teams"), ("Country tab", "menu-leaderboard-teams-country"),
        })
        {
            if (!Tap(tab))
                return;
            Take(name);
        }

        game.Data.RemoteGameData.ActivateFakeLeaderBoard = true;
        UserDatabaseHandler.Instance.GetLeaderBoardDatas();
        TeamDatabaseHandler.Instance.GetLeaderBoardDatas();
        if (Tap("World tab"))
            Take("menu-leaderboard-teams-made-up");
        if (Tap("Players tab") && Tap("World tab"))
            Take("menu-leaderboard-made-up");
        game.Data.RemoteGameData.ActivateFakeLeaderBoard = false;
        Neighbours();

        bool Tap(string tab)
        {
            var button = Sight.Everything<TabButton>(World)
                .Find(found => found.SceneObject.Name == tab && found.SceneObject.IsActiveInHierarchy);
            if (button is null)
            {
                _hands.Fail($"no {tab} on the leaderboard");
                return false;
            }

            _hands.Click(((Orvane.Engine.UI.RectTransform)button.Transform).ScreenCenter);
            _hands.Wait(0.6);
            return true;
        }
    }

    /// <summary>
    /// The world board with players of other copies on it, the player among them below the top ten, scrolled to
    /// the player's own card.
    /// </summary>
    private void Neighbours()
    {
        var others = Enumerable.Range(0, 14).Select(static i => new Document($"other{i}", new User
        {
            name = $"Rival{i + 1}",
            level = 200 - (12 * i),
            avatarId = "",
            country = "Elsewhere",
            countryCode = Countries[i % Countries.Length],
        }.ToDocument()));
        foreach (var other in others)
            Outside.Services.Documents.Set("users", other.Id, other.Fields).Wait();

        game.Data.PlayerProfile.UserName = "Wren";
        game.Data.UserData.AnonymousUserID = "tour-player";
        game.Data.LevelProgress.CurrentLevel = 50;
        _hands.Wait(0.5);
        UserDatabaseHandler.Instance.GetLeaderBoardDatas();
        _hands.Wait(1);
        Sight.Everything<ScrollRectNested>(World).ForEach(static list => list.VerticalNormalizedPosition = 0);
        _hands.Wait(0.5);
        Take("menu-leaderboard-neighbours");
        Sight.Everything<ScrollRectNested>(World).ForEach(static list => list.VerticalNormalizedPosition = 1);
    }

    private static readonly string[] Countries = ["de", "jp", "br", "ca", "fr", "in", "gb"];

    /// <summary>Goes back to the menu, with lives to play, and enters the level from there.</summary>
    private void EnterLevelFromMenu(
        int level, string name, Action<PopupController>? choose = null, Action? whileStarting = null)
    {
        SceneLoader.Instance!.LoadMainMenu(true);
        Reach("the menu again", () => Find<PageScroller>() is not null);
        _hands.Wait(2);
        CloseAll();
        game.Data.LevelProgress.CurrentLevel = level;
        game.Data.Life.Increase(game.Data.Life.Maximum);
        EnterLevel(name, choose, whileStarting);
    }

    /// <summary>
    /// Arms the magnet before a level, and photographs it at work on the new board as it pulls its sets off.
    /// </summary>
    private void Magnet()
    {
        var magnet = game.Data.Magnet;
        magnet.Count = Math.Max(magnet.Count, 1);
        EnterLevelFromMenu(MagnetLevel, $"level-{MagnetLevel}", choice =>
        {
            if (Sight.Everything<PowerUpButtonController>(World).Find(button => button.powerUp == magnet
                    && button.SceneObject.IsWithin(choice.SceneObject)) is { } toggle)
            {
                _hands.Press(toggle.SceneObject.Get<ButtonWithJumpAnimation>());
            }

            _hands.Wait(0.5);
            Take("level-magnet-armed");
        }, whileStarting: () =>
        {
            Reach("the board", () => MatchObjects.InstanceExists && Sight.LevelCamera(World) is not null);
            _hands.Wait(1.2);
            for (int shot = 1; shot <= 4; shot++)
            {
                _hands.Wait(0.7);
                Take($"level-magnet-{shot}");
            }
        });
    }

    /// <summary>
    /// Runs out of time twice, for the advertisement of the day and then for the gold; gives up into the failed popup,
    /// plays again, and fills the bar twice, for the advertisement and then for the gold with its countdown.
    /// </summary>
    private void Rescues()
    {
        Reach("the level after the magnet", () => Sight.OpenPopups(World).Count == 0);
        game.Data.Gold.Increase(500);

        RunOutOfTime();
        Take("level-time-is-up-advert");

        // The day's advertisement is offered until the day's cap is reached; then gold, and gold for an advertisement.
        for (int advert = 0; advert < 3 && IsShown(PopupKeys.TimeIsUp, "Minute for an advert"); advert++)
        {
            PressNamed(PopupKeys.TimeIsUp, "Minute for an advert");
            SitOutAdvert();
            RunOutOfTime();
        }

        Take("level-time-is-up-gold");
        PressNegative(PopupKeys.TimeIsUp);

        Reach("the failed popup", () => Open(PopupKeys.Failed));
        _hands.Wait(0.8);
        Take("level-failed-lost");
        if (Sight.OpenPopups(World).Find(static popup => popup.Popup == PopupKeys.Failed)
                ?.SceneObject.FindInChildren<FailedReplayButtonController>() is { } replay)
        {
            _hands.Press(replay.SceneObject.Get<ButtonWithJumpAnimation>());
        }

        // Whatever asks on the way to the replayed level is agreed to.
        Reach("the replayed level", () =>
        {
            PressTopPopup();
            _hands.Wait(0.4);
            return MatchObjects.InstanceExists && Sight.OpenPopups(World).Count == 0;
        });
        _hands.Wait(1);

        FillBar();
        Take("level-out-of-boxes-advert");
        PressNamed(PopupKeys.OutOfBoxes, "Advert, put forward");
        SitOutAdvert();
        Reach("the cleared bar", () => Sight.OpenPopups(World).Count == 0);
        FillBar();
        Take("level-out-of-boxes-gold");
        PressNegative(PopupKeys.OutOfBoxes);
        _hands.Wait(1);
        CloseAll();
    }

    /// <summary>Wins a level as the player of the play verb does, and photographs the new toys turning on their stands.</summary>
    private void Showcase()
    {
        EnterLevelFromMenu(UnlockingLevel, $"level-{UnlockingLevel}");
        if (!new Player(game, journal).PlayUntil(() => Open(PopupKeys.UnlockedToys), withinMinutes: 10))
        {
            _hands.Fail("never reached the new toys");
            return;
        }

        _hands.Wait(0.8);
        Take("level-unlocked-toys");
        _hands.Wait(1.5);
        Take("level-unlocked-toys-turning");
        PressTopPopup();
        _hands.Wait(1);
    }

    private void RunOutOfTime()
    {
        LevelTimeManager.Instance.TakeToLastThreeSeconds();
        Reach("the end of the time", () => Open(PopupKeys.TimeIsUp));
        _hands.Wait(0.8);
    }

    /// <summary>Picks toys into the bar, never a third of a kind, until it is full and the popup says so.</summary>
    private void FillBar()
    {
        for (int pick = 0; pick < 2 * 7 && !Open(PopupKeys.OutOfBoxes); pick++)
        {
            if (Sight.LevelCamera(World) is not { } camera)
                break;

            var held = MatchObjects.Instance!.ToysInSlots
                .GroupBy(static toy => IdOf(toy.SceneObject.Get<Toy>()))
                .ToDictionary(static kind => kind.Key, static kind => kind.Count());
            var next = Sight.ReachableToys(World, camera)
                .Where(static seen => seen.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false })
                .Where(seen => held.GetValueOrDefault(IdOf(seen.Toy)) < 2)
                .OrderBy(seen => held.GetValueOrDefault(IdOf(seen.Toy)))
                .Select(static seen => (Vector2?)seen.Point)
                .FirstOrDefault();
            if (next is not { } point)
                break;

            _hands.Click(point);
            _hands.Wait(1.2);
        }

        Reach("a full bar", () => Open(PopupKeys.OutOfBoxes));
        _hands.Wait(0.8);
    }

    private void SitOutAdvert()
    {
        Reach("the rewarded advert", () => Sight.Advert(World) is not null);
        _hands.Wait(AdvertOverlay.RewardedSeconds + 0.5);
        CloseAdvert();
    }

    private void PressNamed(Popup key, string name)
    {
        if (Sight.OpenPopups(World).Find(popup => popup.Popup == key)?.SceneObject.SelfAndDescendants()
                .Find(part => part.Name == name)?.Find<ButtonWithJumpAnimation>() is { } button)
        {
            _hands.Press(button);
        }
        else
        {
            _hands.Fail($"no {name} on {key.Name}");
        }
    }

    private bool IsShown(Popup key, string name) =>
        Sight.OpenPopups(World).Find(popup => popup.Popup == key)?.SceneObject.SelfAndDescendants()
            .Find(part => part.Name == name) is { IsActiveInHierarchy: true };

    private void PressNegative(Popup key)
    {
        if (Sight.OpenPopups(World).Find(popup => popup.Popup == key)?.negativeButton is { } button)
            _hands.Press(button);
    }

    private static string IdOf(Toy toy) => toy.ToyMetadata.ToyId;

    /// <summary>Presses play in the menu and the play of the popup that follows, and photographs the level.</summary>
    /// <param name="choose">What is done on the popup before its play is pressed.</param>
    /// <param name="whileStarting">What is done as the level begins, in place of its picture.</param>
    private void EnterLevel(string name, Action<PopupController>? choose = null, Action? whileStarting = null)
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
            choose?.Invoke(choice);
            _hands.Press(go);
        }

        if (whileStarting is not null)
        {
            whileStarting();
            return;
        }

        Reach(name, () => MatchObjects.InstanceExists && Sight.OpenPopups(World).Count == 0);
        _hands.Wait(4);
        Take(name);
    }

    /// <summary>Opens each popup of the popup scene over what is on screen, and photographs it.</summary>
    /// <param name="besides">Popups that the edition never opens, and cannot fill.</param>
    private void EveryPopup(string over, params Popup[] besides)
    {
        foreach (var popup in Sight.Everything<PopupController>(World))
        {
            if (popup.Popup == PopupKeys.DisableTouch || popup.IsOpen || besides.Contains(popup.Popup))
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
        TakeOpened("the daily reward", PopupKeys.DailyReward, "menu-daily-reward");
        TakeOpened("today's reward", PopupKeys.DailyRewardCollect, "menu-daily-reward-collect");
        _hands.Wait(5);
        CloseAll();

        if (Sight.PressableButtons(World).Find(static button => button.SceneObject.Parent?.Name == "Wheel") is not { } wheel)
        {
            _hands.Fail("no wheel button in the menu");
            return;
        }

        _hands.Press(wheel);
        TakeOpened("the wheel", PopupKeys.SpinWheel, "menu-wheel");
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

    /// <summary>Waits for a popup, lets it finish growing, and photographs it.</summary>
    private void TakeOpened(string what, Popup key, string name)
    {
        Reach(what, () => Open(key));
        _hands.Wait(0.6);
        Take(name);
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
