using Orvane.Ads;
using Orvane.Content;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Hosting;
using Orvane.Enums;
using Orvane.Tavrin;
using Orvane.Toys;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Workbench.Play;

/// <summary>
/// A patient player: it looks at the screen, presses what a person who wants to go on would press, and picks a toy
/// about every second and a half, or at a person's pace if asked. It knows the rules, not the game's insides: every
/// choice is made from what is on the screen, and every action is a press and a release at a point of it.
/// </summary>
public sealed class Player(HeadlessGame game, TextWriter journal)
{
    private const double PickPause = 1.5;

    /// <summary>The quickest and the slowest a person finds and taps the next toy in a pile that they can see.</summary>
    private const double PersonsQuickestPick = 0.6;
    private const double PersonsSlowestPick = 1.2;

    private const double PressPause = 0.8;
    private const double Glance = 0.25;

    /// <summary>The share of its turns in a level on which a player who spends on hints presses the hint.</summary>
    private const double HintShare = 0.25;
    private const int SlotCount = 7;

    /// <summary>Minutes of play that a level may take before the run counts as stuck.</summary>
    private const double MinutesPerLevel = 12;

    /// <summary>What a player without lives does: comes back once one has grown again.</summary>
    private static readonly TimeSpan LifeWait = TimeSpan.FromMinutes(31);

    private readonly Random _whims = new(game.World.Random.Range(0, int.MaxValue));
    private readonly HashSet<PopupController> _seenOpen = [];
    private readonly Hands _hands = new(game.Host, journal);
    private int _won;
    private int _lost;
    private int _claims;

    /// <summary>The adverts asked for on the claim that is open.</summary>
    private int _advertTries;

    /// <summary>When the last level was won, on the host's clock; time spent waiting for lives is added to it.</summary>
    private DateTimeOffset _lastProgress;

    /// <summary>
    /// Whether it picks at a person's pace, from 0.6 to 1.2 s a toy, in place of its own steady one and a half.
    /// </summary>
    public bool AtPersonsPace { get; init; }

    /// <summary>
    /// Whether it claims every won level's stars with the advert, pressing as the cursor crosses the largest
    /// multiplier, in place of now and then at whatever the cursor shows.
    /// </summary>
    public bool ClaimsWithAdvert { get; init; }

    /// <summary>
    /// Whether it uses the hint now and then on its turn, buys more with its gold when none is left, and takes a
    /// product from the shop that opens when the gold runs short.
    /// </summary>
    public bool SpendsOnHints { get; init; }

    /// <summary>The faults that its presses and waits met.</summary>
    public int Errors => _hands.Errors;

    private HeadlessHost Host => game.Host;

    private World World => game.World;

    private int Level => game.Data.LevelProgress.CurrentLevel;

    /// <summary>Zembric plays its one board again after each win.</summary>
    private bool IsOneBoard => game.Data.UserData.GameType == GameType.Zembric;

    /// <summary>Plays until so many levels are won.</summary>
    public Tally Play(int levels) => Play(() => _won >= levels, lossIsProgress: false);

    /// <summary>
    /// Plays until so many levels have ended, won or lost: a fair count of the share won without a rescue, since it
    /// declines every one.
    /// </summary>
    public Tally PlayTries(int tries) => Play(() => _won + _lost >= tries, lossIsProgress: true);

    private Tally Play(Func<bool> isDone, bool lossIsProgress)
    {
        int lastLevel = Level;
        int lastLost = _lost;
        _lastProgress = Host.Clock.GetUtcNow();
        while (!isDone())
        {
            if (Host.Clock.GetUtcNow() - _lastProgress > TimeSpan.FromMinutes(MinutesPerLevel))
            {
                _hands.Fail($"stuck on level {Level}");
                break;
            }

            Act();

            if (Level > lastLevel)
            {
                _won += Level - lastLevel;
                journal.WriteLine($"won level {lastLevel}");
                (lastLevel, _lastProgress) = (Level, Host.Clock.GetUtcNow());
            }
            else if (_claims > _won && IsOneBoard)
            {
                // The board that is won starts again at the same level, so the stars that it pays count the win.
                _won = _claims;
                journal.WriteLine($"won level {Level}");
                _lastProgress = Host.Clock.GetUtcNow();
            }
            else if (lossIsProgress && _lost > lastLost)
            {
                // Where tries are counted, a lost one ends a try as a win does, however long the tries take together.
                (lastLost, _lastProgress) = (_lost, Host.Clock.GetUtcNow());
            }
        }

        return new Tally(_won, _lost, Level, _hands.Errors);
    }

    /// <summary>
    /// Plays on until the condition holds, and leaves the screen as it is then; false if it did not within the
    /// minutes of play given.
    /// </summary>
    public bool PlayUntil(Func<bool> condition, double withinMinutes)
    {
        var end = Host.Clock.GetUtcNow() + TimeSpan.FromMinutes(withinMinutes);
        while (!condition())
        {
            if (Host.Clock.GetUtcNow() > end)
                return false;
            Act();
        }

        return true;
    }

    /// <summary>Takes one turn: answers what is on the screen, or moves a toy; true if a toy was moved.</summary>
    public bool Act()
    {
        if (Sight.Advert(World) is { } advert)
        {
            WatchThrough(advert);
            return false;
        }

        var popups = Sight.OpenPopups(World);
        _seenOpen.IntersectWith(popups);
        if (popups.Count > 0)
        {
            // Of popups drawn at one order, the one on top is the one whose answer a press reaches.
            Answer(popups.Find(popup => Sight.CanPress(World, Choose(World, popup, Level))) ?? popups[0]);
            return false;
        }

        var camera = Sight.LevelCamera(World);
        bool isLevel = camera is not null && (Sight.Matcher(World) is not null || MatchObjects.InstanceExists);
        if (!isLevel && Sight.PlayButton(World) is { } play)
        {
            _hands.Press(play);
            _hands.Wait(PressPause);
            return false;
        }

        if (isLevel && SpendsOnHints && _whims.NextDouble() < HintShare && HintButton() is { } hint)
        {
            _hands.Press(hint);
            _hands.Wait(PressPause);
            return false;
        }

        bool moved = isLevel && (Sight.Matcher(World) is { } matcher ? DragToy(camera!, matcher) : PickToy(camera!));
        _hands.Wait(moved ? NextPickPause() : Glance);
        return moved;
    }

    /// <summary>Sits an advert out, as a player who wants its reward does, and closes it once it says it is over.</summary>
    private void WatchThrough(AdvertOverlay advert)
    {
        bool isOver = !advert.countdownText.SceneObject.IsActiveInHierarchy
            || advert.countdownText.Text.StartsWith("Reward earned", StringComparison.Ordinal);
        if (isOver && Sight.CanPress(World, advert.closeButton))
            _hands.Press(advert.closeButton);
        _hands.Wait(PressPause);
    }

    private double NextPickPause() => AtPersonsPace
        ? PersonsQuickestPick + _whims.NextDouble() * (PersonsSlowestPick - PersonsQuickestPick)
        : PickPause + _whims.NextDouble() * 0.4 - 0.2;

    private void Answer(PopupController popup)
    {
        string name = popup.Popup.Name;
        if (_seenOpen.Add(popup))
        {
            journal.WriteLine($"level {Level}: {name}");
            if (popup.Popup == PopupKeys.TimeIsUp || popup.Popup == PopupKeys.OutOfBoxes)
                _lost++;
            if (popup.Popup == PopupKeys.ClaimStar || popup.Popup == PopupKeys.OldClaimStar)
                (_claims, _advertTries) = (_claims + 1, 0);
            if ((popup.Popup == PopupKeys.Life || popup.Popup == PopupKeys.LifeExtended) && game.Data.Life.Amount == 0)
            {
                game.Clock.Advance(LifeWait);
                _lastProgress += LifeWait;
            }
        }

        if (ClaimAtBest(popup))
            return;

        var button = Wants(popup) ?? Choose(World, popup, Level);
        if (button is not null && Sight.CanPress(World, button))
        {
            _hands.Press(button);
            _hands.Wait(PressPause);
        }
        else
        {
            _hands.Wait(Glance);
        }
    }

    /// <summary>
    /// The button that its own leanings press on a popup, where they differ from those of a player who only wants to go
    /// on; null to go on as that player.
    /// </summary>
    private ButtonWithJumpAnimation? Wants(PopupController popup)
    {
        var key = popup.Popup;
        if (SpendsOnHints && key == PopupKeys.BuyHint)
            return popup.positiveButton;

        if (SpendsOnHints && key == PopupKeys.Shop)
        {
            var offers = Sight.PressableButtons(World)
                .FindAll(button => button.SceneObject.IsWithin(popup.SceneObject) && button != popup.negativeButton);
            return offers.Count > 0 ? offers[_whims.Next(offers.Count)] : null;
        }

        return null;
    }

    /// <summary>
    /// Claims with the advert as the cursor crosses the largest multiplier, which the advert's button shows as it
    /// passes; until then it watches the cursor frame by frame. False where the popup is not a claim with a cursor.
    /// </summary>
    private bool ClaimAtBest(PopupController popup)
    {
        if (!ClaimsWithAdvert || popup.Popup != PopupKeys.ClaimStar && popup.Popup != PopupKeys.OldClaimStar
            || popup.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>() is not { } bar
            || popup.SceneObject.FindInChildren<ClaimMultipleStars>() is not { } stars)
        {
            return false;
        }

        // An advert that does not come is tried once more, and then the stars are claimed as they are.
        string best = $"x{bar.cursorDataList.Max(static zone => zone.multiplier)}";
        var plain = popup.negativeButton;
        if (_advertTries >= 2 && Sight.CanPress(World, plain))
        {
            _hands.Press(plain!);
            _hands.Wait(PressPause);
        }
        else if (_advertTries < 2 && stars.multiplierText.Text == best && Sight.CanPress(World, popup.positiveButton))
        {
            _advertTries++;
            _hands.Press(popup.positiveButton!);
            _hands.Wait(PressPause);
        }
        else
        {
            _hands.Wait(1.0 / HeadlessHost.FramesPerSecond);
        }

        return true;
    }

    /// <summary>The level's hint button, or the plus beside it that buys more, where a press would reach it.</summary>
    private ButtonWithJumpAnimation? HintButton() => Sight.PressableButtons(World).Find(static button =>
        button.SceneObject.FindInParents<PowerUpButtonController>() is { preGameBoost: false } booster
        && booster.powerUp.PowerUpType == PowerUpType.Hint);

    /// <summary>Which button of a popup a player who wants to go on would press.</summary>
    internal static ButtonWithJumpAnimation? Choose(World world, PopupController popup, int level)
    {
        var key = popup.Popup;
        bool declines = key == PopupKeys.TimeIsUp || key == PopupKeys.OutOfBoxes || key == PopupKeys.PiggyBank
            || key == PopupKeys.RateUs || key == PopupKeys.Settings || key == PopupKeys.AvatarSelection
            || key == PopupKeys.NoInternet || key == PopupKeys.Life || key == PopupKeys.LifeExtended
            || key == PopupKeys.BuyHint || key == PopupKeys.BuyFreezeTime || key == PopupKeys.BuyMagnet
            || key == PopupKeys.BuyExtraTime;

        // Now and then the claim is made with an advert, which multiplies it.
        if (key == PopupKeys.ClaimStar || key == PopupKeys.OldClaimStar)
            declines = level % 4 != 0;

        return declines
            ? popup.negativeButton ?? popup.positiveButton
            : popup.positiveButton ?? Sight.PlayButtonOn(popup) ?? popup.negativeButton ?? OnlyButtonOn(world, popup);
    }

    /// <summary>
    /// Where to press for the toy that a player who wants to clear the board would pick next; null when no toy on the
    /// board can be reached.
    /// </summary>
    internal static Vector2? BestPick(World world, Camera camera, Random whims)
    {
        var reachable = Sight.ReachableToys(world, camera);
        var onBoard = reachable.FindAll(static seen => seen.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false });
        if (onBoard.Count == 0)
            return null;

        var inBar = new Dictionary<string, int>();
        foreach (var held in MatchObjects.Instance!.ToysInSlots)
        {
            string id = IdOf(held.SceneObject.Get<Toy>());
            inBar[id] = inBar.GetValueOrDefault(id) + 1;
        }

        int free = SlotCount - MatchObjects.Instance.ToysInSlots.Count;
        var byKind = onBoard.GroupBy(static seen => IdOf(seen.Toy)).ToList();

        // A kind that the bar already holds comes first; then one that a whole three of is in sight.
        var best = byKind
            .Select(kind => (Kind: kind, Held: inBar.GetValueOrDefault(kind.Key), Seen: kind.Count()))
            .Where(option => 3 - option.Held <= Math.Min(free, option.Seen) || option.Held > 0 && free > 1)
            .OrderByDescending(static option => option.Held)
            .ThenByDescending(static option => option.Seen)
            .Select(static option => option.Kind)
            .FirstOrDefault() ?? byKind[whims.Next(byKind.Count)];

        return best.ElementAt(whims.Next(best.Count())).Point;
    }

    /// <summary>What a player presses on a popup that has one button to press, such as a chest's open button.</summary>
    private static ButtonWithJumpAnimation? OnlyButtonOn(World world, PopupController popup) =>
        Sight.PressableButtons(world).Find(button => button.SceneObject.IsWithin(popup.SceneObject));

    private bool PickToy(Camera camera)
    {
        if (BestPick(World, camera, _whims) is not { } point)
            return false;

        _hands.Click(point);
        return true;
    }

    /// <summary>
    /// Drags a toy onto the matcher: the partner of the toy that waits on it, or else one of a kind of which two are
    /// in sight.
    /// </summary>
    private bool DragToy(Camera camera, Matcher matcher)
    {
        var waiting = matcher.ToyInFirstSlot?.Transform;
        var onBoard = Sight.ReachableToys(World, camera).FindAll(seen => seen.Toy.Transform != waiting);
        if (onBoard.Count == 0)
            return false;

        var partners = onBoard.FindAll(seen => IdOf(seen.Toy) == matcher.ToyIdInFirstSlot);
        var pairs = onBoard.GroupBy(static seen => IdOf(seen.Toy)).Where(static kind => kind.Count() >= 2).ToList();
        var choice = partners.Count > 0 ? partners
            : pairs.Count > 0 ? [.. pairs[_whims.Next(pairs.Count)]]
            : onBoard;

        var (_, point) = choice[_whims.Next(choice.Count)];
        var to = camera.WorldToScreen(matcher.Transform.Position);
        _hands.Drag(point, new Vector2(to.X, to.Y));
        return true;
    }

    private static string IdOf(Toy toy) => toy.ToyMetadata.ToyId;
}
