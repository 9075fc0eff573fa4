using Orvane.Ads;
using Orvane.Content;
using Orvane.Core;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Tests.Screens;
using Orvane.Toys;
using Orvane.UI;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Roads;

/// <summary>
/// The whole game of one edition from its main menu, played by presses at points of the screen: what a press reaches
/// is what a player would reach, and a button that is covered or not yet there is waited for, never pressed through.
/// </summary>
internal sealed class Road : IDisposable
{
    private readonly MenuGame _menu;
    private readonly Hands _hands;

    /// <param name="arrange">What the player has when the menu is reached: gold, lives, boosters.</param>
    public Road(GameType edition, int level, Action<GameData>? arrange = null)
    {
        _menu = new MenuGame(edition).ToMenu();
        arrange?.Invoke(Data);
        Data.LevelProgress.CurrentLevel = level;
        _menu.SettleMenu();
        _hands = new Hands(Host, Journal);
        Player = new Player(Game, Journal);
    }

    public HeadlessGame Game => _menu.Game;

    public HeadlessHost Host => _menu.Host;

    public World World => Game.World;

    public GameData Data => Game.Data;

    public bool IsInMenu => _menu.IsInMenu;

    /// <summary>The player who picks toys and answers popups as one who wants to go on would.</summary>
    public Player Player { get; }

    public StringWriter Journal { get; } = new();

    public static PopupController Controller(Popup popup) => MenuGame.Controller(popup);

    public static bool IsOpen(Popup popup) => MenuGame.IsOpen(popup);

    public static bool IsPaused => LevelTimeManager.IsGamePaused;

    public static double TimeLeft => LevelTimeManager.Instance.LevelTime;

    public IEnumerable<PopupController> OpenPopups => Sight.OpenPopups(World);

    /// <summary>
    /// From the menu: its play button, then the boosters' choice, on which the chosen ones are armed; a level that
    /// takes no boosters goes straight to its board.
    /// </summary>
    public void Play(params PowerUpType[] armed)
    {
        Press(() => Sight.PlayButton(World), "the menu's play button");
        WaitUntil(() => IsOpen(PopupKeys.PowerUpChoicePreGame) || IsLaidOut, "the boosters' choice or the board");
        if (IsOpen(PopupKeys.PowerUpChoicePreGame))
            Start(PopupKeys.PowerUpChoicePreGame, armed);
        else
            WaitUntil(() => IsLaidOut, "the board to be laid out");
    }

    /// <summary>On the open boosters' choice: taps the chosen ones and plays, until the board is laid.</summary>
    public void Start(Popup choice, params PowerUpType[] armed)
    {
        WaitUntil(() => IsOpen(choice), $"{choice.Name} to open");
        foreach (var type in armed)
            Press(() => ChoiceButton(choice, type), $"{type} on {choice.Name}");
        Press(() => Sight.PlayButtonOn(Controller(choice)), $"the play button of {choice.Name}");
        WaitUntil(() => IsLaidOut, "the board to be laid out");
    }

    /// <summary>The board is there, the player's hands are free and nothing stands in front of it.</summary>
    public bool IsLaidOut =>
        MatchObjects.InstanceExists && ToyPool.InstanceExists && ToysOnBoard > 0 && !IsOpen(PopupKeys.DisableTouch)
        && !OpenPopups.Any();

    /// <summary>A booster's button on a choice popup.</summary>
    public ButtonWithJumpAnimation? ChoiceButton(Popup choice, PowerUpType type) =>
        Choice(choice, type)?.SceneObject.Get<ButtonWithJumpAnimation>();

    public PowerUpButtonController? Choice(Popup choice, PowerUpType type) =>
        ButtonsOf(type).FirstOrDefault(button => button.SceneObject.IsWithin(Controller(choice).SceneObject));

    /// <summary>The level's own button of a booster, under the board.</summary>
    public PowerUpButtonController LevelButton(PowerUpType type) =>
        ButtonsOf(type).Single(button => !button.preGameBoost && !OnAPopup(button.SceneObject));

    public void PressPause() =>
        Press(() => Sight.Everything<PauseButtonController>(World).Single().pauseButton, "the pause button");

    /// <summary>Presses the named button of an open popup once a press would reach it.</summary>
    public void Press(Popup popup, string name) =>
        Press(popup, () => ButtonsOn(popup).FirstOrDefault(button => button.SceneObject.Name == name), name);

    public void PressPositive(Popup popup) => Press(popup, () => Controller(popup).positiveButton, "yes");

    public void PressNegative(Popup popup) => Press(popup, () => Controller(popup).negativeButton, "no");

    /// <summary>Presses a button of the popup once the popup has opened and stands still.</summary>
    public void Press(Popup popup, Func<ButtonWithJumpAnimation?> button, string what)
    {
        WaitUntil(() => IsOpen(popup) && !IsMoving(popup), $"{popup.Name} to stand open");
        Press(button, $"{what} on {popup.Name}");
    }

    /// <summary>
    /// Waits for the button to be where a press reaches it, and presses it. An interstitial advert that comes between
    /// is sat out and closed, as the player would.
    /// </summary>
    public void Press(Func<ButtonWithJumpAnimation?> button, string what)
    {
        ButtonWithJumpAnimation? found = null;
        WaitUntil(
            () =>
            {
                if (Sight.Advert(World) is not null)
                {
                    Player.PlayUntil(() => Sight.Advert(World) is null, withinMinutes: 1);
                    return false;
                }

                return (found = button()) is not null && Sight.CanPress(World, found);
            },
            what,
            withinSeconds: 40);
        _hands.Press(found!);
        _hands.Wait(0.1);
    }

    /// <summary>Presses at a point of the screen, as a finger on a toy does.</summary>
    public void Click(Vector2 point) => _hands.Click(point);

    /// <summary>The buttons of a popup that the player can see.</summary>
    public static List<ButtonWithJumpAnimation> ButtonsOn(Popup popup) =>
    [
        .. Controller(popup).SceneObject.SelfAndDescendants()
            .Where(static part => part.IsActiveInHierarchy)
            .Select(static part => part.Find<ButtonWithJumpAnimation>())
            .OfType<ButtonWithJumpAnimation>()
            .Distinct(),
    ];

    /// <summary>Sits out a rewarded advert to its end and closes it.</summary>
    public void WatchAdvert()
    {
        WaitUntil(() => Sight.Advert(World) is not null, "the advert");
        var advert = Sight.Advert(World)!;
        Wait(AdvertOverlay.RewardedSeconds + 0.2);
        WaitUntil(() => Sight.CanPress(World, advert.closeButton), "the advert's close button");
        _hands.Press(advert.closeButton);
        Wait(1);
    }

    /// <summary>Lets the player play on until the condition holds.</summary>
    public void PlayUntil(Func<bool> done, string what, double withinMinutes = 15) =>
        Assert.True(Player.PlayUntil(done, withinMinutes), $"{what}, not within {withinMinutes} minutes:\n{Journal}");

    /// <summary>Picks toys of as many kinds as it takes, two at most of each, until the bar is full.</summary>
    public void FillTheBar()
    {
        var picked = new Dictionary<string, int>();
        while (!IsOpen(PopupKeys.OutOfBoxes))
        {
            List<(Toy Toy, Vector2 Point)> fit = [];
            WaitUntil(
                () => (fit = Reachable().FindAll(reachable =>
                    picked.GetValueOrDefault(reachable.Toy.ToyMetadata.ToyId) < 2)).Count > 0,
                "a toy of a kind that is not yet twice in the bar");
            var (toy, point) = fit[0];
            picked[toy.ToyMetadata.ToyId] = picked.GetValueOrDefault(toy.ToyMetadata.ToyId) + 1;
            Click(point);
            Wait(0.6);
        }

        WaitUntil(() => !IsMoving(PopupKeys.OutOfBoxes), "the out-of-boxes popup to stand");
    }

    /// <summary>The toys on the board that a press would lift, each with the point to press.</summary>
    public List<(Toy Toy, Vector2 Point)> Reachable() =>
        Sight.ReachableToys(World, Sight.LevelCamera(World)!)
            .FindAll(static seen => seen.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false });

    public static int ToysInBar => MatchObjects.Instance.ToysInSlots.Count;

    /// <summary>The toys that lie on the board, not those in the bar.</summary>
    public int ToysOnBoard =>
        Sight.Everything<ToyPicker>(World).Count(static toy => toy.IsRunning && !toy.isInSlot);

    /// <summary>
    /// What went wrong on the way: faults thrown in a frame, which the hands count and go on, and errors logged, but
    /// for the analytics keys that an edition lacks.
    /// </summary>
    public IEnumerable<string> Faults =>
    [
        .. Journal.ToString().Split('\n').Where(static line => line.StartsWith("error:", StringComparison.Ordinal)),
        .. Host.Logged(LogLevel.Error).Where(static line => !line.Contains("has no token", StringComparison.Ordinal)),
    ];

    public void Wait(double seconds) => _hands.Wait(seconds);

    public void WaitUntil(Func<bool> condition, string what, double withinSeconds = 20) =>
        Assert.True(
            _hands.WaitUntil(condition, withinSeconds),
            $"{what}; open: {string.Join(", ", OpenPopups.Select(static popup => popup.Popup.Name))}\n{Journal}");

    public void Dispose() => _menu.Dispose();

    private static bool IsMoving(Popup popup) => Controller(popup).panel.LocalScale.X < 1;

    private IEnumerable<PowerUpButtonController> ButtonsOf(PowerUpType type) =>
        Sight.Everything<PowerUpButtonController>(World).Where(button => button.powerUp.PowerUpType == type);

    private bool OnAPopup(SceneObject part) =>
        Sight.Everything<PopupController>(World).Any(popup => part.IsWithin(popup.SceneObject));
}
